using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// A street of passers-by on two rows (the far one smaller and slower) from which the player drags the criminals
/// into a killing machine (an object named "Grinder" or "Propeller"). When <see cref="stepCount"/> criminals are
/// dead the check mark shows, and two seconds later the level is removed and the lucky wheel opens.
/// </summary>
public class MJLevelBase : LevelBase
{
    public const float MinGap = 0.7f, MaxGap = 1.1f;
    public const float FarRowSeconds = 6f, NearRowSeconds = 4f, ReversedSeconds = 5f;
    public const float FarRowScale = 0.8f;
    public const int FarRowOrder = 204, NearRowOrder = 205, HeldOrder = 205;
    public const float EndDelay = 2f;

    public SkeletonAnimation? bloodAnimation;
    public Text? counterText;
    public RectTransform? leftUpPoint, rightUpPoint, leftDownPoint, rightDownPoint;
    public RectTransform? target;
    /// <summary>The walker templates; each root carries an <see cref="MJCharacter"/>.</summary>
    public List<Template> characters = new();
    public int _bloodAnimationIndex;
    public AudioClip? _mainAudioClip;
    public AudioClip? _dieAudioClip;
    public List<MJCharacter> _createdMJCharacters = new();
    public int badCharacterCount;
    public int stepCount = 8;

    private bool _isFinished;
    private bool _ended;

    public bool IsFinished => _isFinished;

    /// <summary>A walker was killed (before its object goes): where, and whether it counted.</summary>
    public event Action<MJCharacter, Vector3>? CharacterKilled;

    /// <summary>The required count was reached (the check mark shows now).</summary>
    public event Action? Completed;

    protected override void Start()
    {
        _createdMJCharacters = new List<MJCharacter>();
        OnLevelStart();
    }

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        badCharacterCount = 0;
        UpdateCounterText(badCharacterCount);
        StartRoutine(CreateCharacters());
        var audio = GameManager.Instance?.AudioManager;
        if (audio is not null && _mainAudioClip is not null)
        {
            audio.PlayMainAudio(_mainAudioClip);
            audio.SetLoopStatus(true);
        }
    }

    public IEnumerator CreateCharacters()
    {
        while (badCharacterCount < stepCount)
        {
            yield return new WaitForSeconds(Rand.Range(MinGap, MaxGap));
            CreateNewCharacter(leftUpPoint!, rightUpPoint!, true);
            yield return new WaitForSeconds(Rand.Range(MinGap, MaxGap));
            CreateNewCharacter(leftDownPoint!, rightDownPoint!, false);
            yield return new WaitForSeconds(Rand.Range(MinGap, MaxGap));
        }
    }

    public MJCharacter? CreateNewCharacter(Transform start, Transform end, bool isPerspective)
    {
        if (characters.Count == 0) return null;
        var template = characters[Rand.Range(0, characters.Count)];
        var copy = template.Instantiate(Transform, start.Position, Quaternion.Identity);
        var walker = copy.GetComponent<MJCharacter>()!;
        if (_isFinished && walker.Drag is { } drag) drag.Enabled = false;
        _createdMJCharacters.Add(walker);

        walker.mjLevelBase = this;
        walker.bloodAnimation = bloodAnimation;
        CrowdWalk.Begin(walker, start, end, isPerspective, FarRowOrder, NearRowOrder);
        return walker;
    }

    public void CheckIfLevelCompleted(MJCharacter character)
    {
        if (!character.isCriminal)
        {
            Log.Info("Not Criminal");
            return;
        }
        badCharacterCount += 1;
        if (badCharacterCount >= stepCount && !_isFinished)
        {
            _isFinished = true;
            MyUiManager?.GameplayPanel?.ActivateCheckMark();
            Completed?.Invoke();
            foreach (var walker in _createdMJCharacters)
            {
                if (!Exists(walker)) continue;
                // a walker still in the finger goes back to its walk rather than hang in the air
                if (walker.IsHeld) walker.LetGo();
                if (walker.Drag is { } drag) drag.Enabled = false;
            }
            GenericTools.Delay(EndLevel, EndDelay);
        }
        UpdateCounterText(badCharacterCount);
    }

    private void EndLevel()
    {
        // only the level that finished ends the round, and only once
        if (_ended || !Exists(this)) return;
        _ended = true;
        MyGameManager?.LevelManager?.DestroyCurrentLevel();
        if (GameManager.Instance is { } gm) gm.State = GameState.LuckyWheel;
    }

    public void UpdateCounterText(int amount)
    {
        if (counterText is not null) counterText.Value = amount + "/" + stepCount;
    }

    public void PlayDieSound()
    {
        if (_dieAudioClip is not null) GameManager.Instance?.AudioManager?.PlayMJDieAudio(_dieAudioClip);
    }

    public void ActivateBloodAnimationIfExists()
    {
        if (bloodAnimation is not null) SpineTools.Switch(bloodAnimation, _bloodAnimationIndex, false);
    }

    /// <summary>A walker was picked up.</summary>
    public event Action<MJCharacter>? Picked;

    /// <summary>A walker was let go away from its target and walks on.</summary>
    public event Action<MJCharacter>? Released;

    internal void RaiseReleased(MJCharacter walker) => Released?.Invoke(walker);

    internal void RaisePicked(MJCharacter walker) => Picked?.Invoke(walker);

    internal void RaiseKilled(MJCharacter walker) => CharacterKilled?.Invoke(walker, walker.Transform.Position);

    public override void Dispose()
    {
        foreach (var walker in _createdMJCharacters)
            if (Exists(walker)) Tweens.Kill(walker.Transform);
    }
}
