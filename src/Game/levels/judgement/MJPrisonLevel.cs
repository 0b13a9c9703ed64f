/*
 * Spawns walkers in the prison yard, counts captures and closes the round. Start launches the
 * spawning routine; each walker gets a reference to this level and calls CheckIfLevelCompleted
 * when it goes into a cell. The eighth capture sets _isLevelEnded, which walkers and the spawner
 * both read to refuse further drags, and schedules EndLevel. Pick-ups, releases and captures come
 * back through the Raise methods for outside listeners.
 */
using System.Collections;
using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The prison yard: escaped prisoners mingle with visitors on two rows; the player drags the prisoners onto the
/// prison gates, whose cells fill and lock. The eighth capture shows the check mark, and two seconds later the
/// level is removed and the lucky wheel opens.
/// </summary>
public class MJPrisonLevel : LevelBase
{
    public const int Captures = 8;

    public Text? counterText;
    public RectTransform? leftUpPoint, rightUpPoint, leftDownPoint, rightDownPoint;
    /// <summary>The walker templates; each root carries an <see cref="MJPrisonCharacter"/>.</summary>
    public List<Template> characters = new();
    public AudioClip? _mainAudioClip;
    public AudioClip? _dieAudioClip;
    public int _keptPrisonerCount;
    /// <summary>
    /// Bounds the spawning loop alone; the counter text and the end of the round go by Captures.
    /// With 5 here, spawning would stop after five captures while the round still waited for eight.
    /// </summary>
    public int stepCount = 8;
    public List<MJPrisonCharacter> _createdCharacters = new();
    public bool _isLevelEnded;

    private bool _ended;

    public bool IsLevelEnded => _isLevelEnded;

    public event Action<MJPrisonCharacter>? Picked;
    public event Action<MJPrisonCharacter, PrisonGateBehaviour>? Captured;
    public event Action? Completed;

    protected override void Start()
    {
        _createdCharacters = new List<MJPrisonCharacter>();
        OnLevelStart();
    }

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        var audio = GameManager.Instance?.AudioManager;
        if (audio is not null && _mainAudioClip is not null)
        {
            audio.PlayMainAudio(_mainAudioClip);
            audio.SetLoopStatus(true);
        }
        StartRoutine(CreateCharacters());
    }

    public IEnumerator CreateCharacters()
    {
        // Tested once per pass of three waits, so up to two walkers can still appear after the
        // last capture.
        while (_keptPrisonerCount < stepCount)
        {
            yield return new WaitForSeconds(Rand.Range(MJLevelBase.MinGap, MJLevelBase.MaxGap));
            // Both rows are created with isPerspective false, so upper and lower walkers alike get
            // the near-row order on release.
            CreateNewCharacter(leftUpPoint!, rightUpPoint!, false);
            yield return new WaitForSeconds(Rand.Range(MJLevelBase.MinGap, MJLevelBase.MaxGap));
            CreateNewCharacter(leftDownPoint!, rightDownPoint!, false);
            yield return new WaitForSeconds(Rand.Range(MJLevelBase.MinGap, MJLevelBase.MaxGap));
        }
    }

    public MJPrisonCharacter? CreateNewCharacter(Transform start, Transform end, bool isPerspective)
    {
        if (characters.Count == 0) return null;
        var copy = characters[Rand.Range(0, characters.Count)].Instantiate(Transform, start.Position, Quaternion.Identity);
        var walker = copy.GetComponent<MJPrisonCharacter>()!;
        // A walker spawned after the end was not in the list when the drags were switched off, so
        // it is handled here.
        if (_isLevelEnded && walker.Drag is { } drag) drag.Enabled = false;
        _createdCharacters.Add(walker);
        walker.mjPrisonLevel = this;
        CrowdWalk.Begin(walker, start, end, isPerspective, MJPrisonCharacter.FarRowOrder, MJPrisonCharacter.WalkingOrder);
        return walker;
    }

    /// <summary>Counts a capture; the eighth ends the level whatever <see cref="stepCount"/> says.</summary>
    public void CheckIfLevelCompleted(MJPrisonCharacter character)
    {
        // Does not look at isPrisoner: the caller must have checked it, as the walker's gate test
        // does.
        _keptPrisonerCount += 1;
        if (counterText is not null) counterText.Value = _keptPrisonerCount + "/" + Captures;
        if (_keptPrisonerCount < Captures || _isLevelEnded) return;
        // Set before the loop and before Completed is raised, so a drag start during either is
        // already refused.
        _isLevelEnded = true;
        foreach (var walker in _createdCharacters)
        {
            if (!Exists(walker)) continue;
            // Puts a walker still in the finger back on its way before its drag is disabled.
            // Destroyed walkers stay in the list, hence the Exists test above.
            if (walker.IsHeld) walker.LetGo();
            if (walker.Drag is { } drag) drag.Enabled = false;
        }
        MyUiManager?.GameplayPanel?.ActivateCheckMark();
        Completed?.Invoke();
        GenericTools.Delay(EndLevel, MJLevelBase.EndDelay);
    }

    private void EndLevel()
    {
        // Two seconds pass before this runs. If the level has been removed meanwhile, it must
        // neither destroy whichever level is current by then nor change the game state.
        if (_ended || !Exists(this)) return;
        _ended = true;
        MyGameManager?.LevelManager?.DestroyCurrentLevel();
        if (GameManager.Instance is { } gm) gm.State = GameState.LuckyWheel;
    }

    public void PlayDieSound()
    {
        if (_dieAudioClip is not null) GameManager.Instance?.AudioManager?.PlayMJDieAudio(_dieAudioClip);
    }

    /// <summary>A walker was let go away from its target and walks on.</summary>
    public event Action<MJPrisonCharacter>? Released;

    internal void RaiseReleased(MJPrisonCharacter walker) => Released?.Invoke(walker);

    internal void RaisePicked(MJPrisonCharacter walker) => Picked?.Invoke(walker);

    internal void RaiseCaptured(MJPrisonCharacter walker, PrisonGateBehaviour gate) => Captured?.Invoke(walker, gate);

    public override void Dispose()
    {
        // Stops the tweens of walkers that are still alive, so none goes on moving a transform
        // after the level is disposed.
        foreach (var walker in _createdCharacters)
            if (Exists(walker)) Tweens.Kill(walker.Transform);
    }
}
