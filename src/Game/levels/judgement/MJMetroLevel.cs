/*
 * Runs the station as a chain of train animations, each ended by a one-shot handler on the back
 * skeleton's Complete event. Arrival leads to ReadyToEvacuate, which lets walkers board; each
 * innocent boarding comes back through CheckIfLevelCompleted, which starts the second train
 * operation at half the count and the departure at the full count. The departure's completion sets
 * off the bomb and the delayed EndLevel. Meanwhile a routine keeps spawning walkers, which read
 * the door state and entry point from here and report back through the Raise methods.
 */
using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The metro station under a bomb's threat: a train pulls in and the player drags the innocent passengers onto its
/// door. Half-way the train moves on to bring its second car's door to the platform; when all are aboard it leaves,
/// the bomb goes off, the check mark shows and two seconds later the lucky wheel opens. The back train skeleton's
/// completions drive the stages.
/// </summary>
public class MJMetroLevel : LevelBase
{
    public const int FrontArrive = 0, BackArrive = 1, FrontSecond = 2, BackSecond = 3, FrontLeave = 4, BackLeave = 5;
    public const int BombExplosionAnimation = 9;

    public Text? counterText;
    public RectTransform? leftUpPoint, rightUpPoint, leftDownPoint, rightDownPoint;
    /// <summary>The walker templates; each root carries an <see cref="MJMetroCharacter"/>.</summary>
    public List<Template> characters = new();
    public SkeletonAnimation? _trainFrontSkeletonAnimation;
    public SkeletonAnimation? _trainBackSkeletonAnimation;
    public SkeletonAnimation? _bombExplosionSkeletonAnimation;
    public Transform? _trainEntryTransform;
    public BoxCollider2D? _firstGateCollider, _secondGateCollider;
    public AudioClip? _mainAudioClip, _dieAudioClip;
    public AnimationState? _trainAnimationState;
    /// <summary>
    /// Destroyed walkers are not taken out, so loops over this list must test Exists before
    /// touching an entry.
    /// </summary>
    public List<MJMetroCharacter> _createdCharacters = new();
    public bool _canEvacuate;
    public bool _isFinished;
    public int goodCharacterCount;
    public int stepCount = 8;
    public bool _isSecondTrainOperationStarted;

    private bool _ended;

    public bool CanEvacuate => _canEvacuate;
    public int GoodCharacterCount => goodCharacterCount;
    public Transform? TrainEntryTransform => _trainEntryTransform;
    public bool IsFinished => _isFinished;

    public event Action<MJMetroCharacter>? Picked;
    public event Action<MJMetroCharacter>? Boarded;
    /// <summary>The train is ready for passengers (true) or moving (false).</summary>
    public event Action<bool>? DoorsChanged;
    /// <summary>The bomb went off.</summary>
    public event Action? Exploded;

    protected override void Start()
    {
        _createdCharacters = new List<MJMetroCharacter>();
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
        // One gate collider is enabled at a time: the first until half the passengers are aboard,
        // then the second. The first entry transform is not set here and must be assigned before
        // anyone boards.
        if (_firstGateCollider is not null) _firstGateCollider.Enabled = true;
        if (_secondGateCollider is not null) _secondGateCollider.Enabled = false;
        goodCharacterCount = 0;
        UpdateCounterText(goodCharacterCount);
        if (_trainBackSkeletonAnimation is not null) SpineTools.Switch(_trainBackSkeletonAnimation, BackArrive, false);
        if (_trainFrontSkeletonAnimation is not null) SpineTools.Switch(_trainFrontSkeletonAnimation, FrontArrive, false);
        _trainAnimationState = _trainBackSkeletonAnimation?.AnimationState;
        // The doors open from this completion, so without a back skeleton CanEvacuate is not set
        // and drops on the door are refused.
        if (_trainAnimationState is not null) _trainAnimationState.Complete += ReadyToEvacuate;
        StartRoutine(CreateCharacters());
    }

    public IEnumerator CreateCharacters()
    {
        // The count is tested once per pass, and a pass takes three waits of 0.7 to 1.1 seconds,
        // about 2.1 to 3.3 in total. If the round finishes during the first wait, two more walkers
        // still appear.
        while (goodCharacterCount < stepCount)
        {
            yield return new WaitForSeconds(Rand.Range(MJLevelBase.MinGap, MJLevelBase.MaxGap));
            CreateNewCharacter(leftUpPoint!, rightUpPoint!, true);
            yield return new WaitForSeconds(Rand.Range(MJLevelBase.MinGap, MJLevelBase.MaxGap));
            CreateNewCharacter(leftDownPoint!, rightDownPoint!, false);
            yield return new WaitForSeconds(Rand.Range(MJLevelBase.MinGap, MJLevelBase.MaxGap));
        }
    }

    public MJMetroCharacter? CreateNewCharacter(Transform start, Transform end, bool isPerspective)
    {
        if (characters.Count == 0) return null;
        var copy = characters[Rand.Range(0, characters.Count)].Instantiate(Transform, start.Position, Quaternion.Identity);
        var walker = copy.GetComponent<MJMetroCharacter>()!;
        // Covers walkers spawned by the pass that was under way when the round finished; the loop
        // in CheckIfLevelCompleted ran before they existed.
        if (_isFinished && walker.Drag is { } drag) drag.Enabled = false;
        _createdCharacters.Add(walker);
        walker.mjMetroLevel = this;
        CrowdWalk.Begin(walker, start, end, isPerspective, MJMetroCharacter.FarRowOrder, MJMetroCharacter.NearRowOrder);
        return walker;
    }

    public void ReadyToEvacuate(TrackEntry entry)
    {
        // Complete belongs to the animation state and not to one animation, so the handler removes
        // itself. Left in place, it would open the doors again when the departure animation
        // completes.
        if (_trainAnimationState is not null) _trainAnimationState.Complete -= ReadyToEvacuate;
        _canEvacuate = true;
        DoorsChanged?.Invoke(true);
    }

    /// <summary>
    /// Called by the walker in the middle of boarding, before it raises Boarded, so listeners to
    /// Boarded see the new count and, for the fourth of eight, doors that have already closed.
    /// </summary>
    public void CheckIfLevelCompleted(MJMetroCharacter character)
    {
        if (!character.isInnocent) return;
        goodCharacterCount += 1;
        // Integer division: 8 gives 4, and 7 gives 3. The count stays at or above half from then
        // on, so the flag is what keeps the operation from starting again with every later
        // passenger.
        if (goodCharacterCount >= stepCount / 2 && !_isSecondTrainOperationStarted) StartSecondTrainOperation();
        if (goodCharacterCount >= stepCount && !_isFinished)
        {
            _isFinished = true;
            foreach (var walker in _createdCharacters)
            {
                if (!Exists(walker)) continue;
                // LetGo comes before the drag is disabled and clears IsHeld, so a drag end raised
                // afterwards does nothing. The passenger who completed the count is no longer
                // marked as held and keeps its boarding move.
                if (walker.IsHeld) walker.LetGo();
                if (walker.Drag is { } drag) drag.Enabled = false;
            }
            _canEvacuate = false;
            DoorsChanged?.Invoke(false);
            if (_trainBackSkeletonAnimation is not null) SpineTools.Switch(_trainBackSkeletonAnimation, BackLeave, false);
            if (_trainFrontSkeletonAnimation is not null) SpineTools.Switch(_trainFrontSkeletonAnimation, FrontLeave, false);
            _trainAnimationState = _trainBackSkeletonAnimation?.AnimationState;
            // Subscribed once per round thanks to _isFinished; the bomb, the check mark and the
            // end of the level all wait for this completion.
            if (_trainAnimationState is not null) _trainAnimationState.Complete += BombExplodeAndLevelFinish;
        }
        UpdateCounterText(goodCharacterCount);
    }

    public void StartSecondTrainOperation()
    {
        // Closed at once, while the second car is still on its way. No drop is accepted until
        // ReadyToEvacuate runs again, so the count cannot rise during the move even though the
        // second gate's collider is already enabled.
        _canEvacuate = false;
        DoorsChanged?.Invoke(false);
        if (_firstGateCollider is not null) _firstGateCollider.Enabled = false;
        if (_secondGateCollider is not null) _secondGateCollider.Enabled = true;
        _isSecondTrainOperationStarted = true;
        if (_trainBackSkeletonAnimation is not null) SpineTools.Switch(_trainBackSkeletonAnimation, BackSecond, false);
        if (_trainFrontSkeletonAnimation is not null) SpineTools.Switch(_trainFrontSkeletonAnimation, FrontSecond, false);
        _trainAnimationState = _trainBackSkeletonAnimation?.AnimationState;
        if (_trainAnimationState is not null) _trainAnimationState.Complete += ReadyToEvacuate;
        // Later passengers enter here, and those still moving to their places are parented to it
        // when they arrive. It becomes null without a second gate collider, which boarding does
        // not allow for.
        _trainEntryTransform = _secondGateCollider?.Transform;
    }

    public void BombExplodeAndLevelFinish(TrackEntry entry)
    {
        // Removes itself so that one departure gives one explosion and one delayed EndLevel.
        if (_trainAnimationState is not null) _trainAnimationState.Complete -= BombExplodeAndLevelFinish;
        BombExplosion();
        MyUiManager?.GameplayPanel?.ActivateCheckMark();
        GenericTools.Delay(EndLevel, MJLevelBase.EndDelay);
    }

    public void BombExplosion()
    {
        if (_bombExplosionSkeletonAnimation is not null)
        {
            _bombExplosionSkeletonAnimation.Loop = false;
            SpineTools.Switch(_bombExplosionSkeletonAnimation, BombExplosionAnimation, false);
        }
        Exploded?.Invoke();
    }

    private void EndLevel()
    {
        // The call arrives two seconds after the explosion, when the level may already have been
        // removed by other means; in that case the game state must stay as it is.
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

    /// <summary>A walker was let go away from its target and walks on.</summary>
    public event Action<MJMetroCharacter>? Released;

    internal void RaiseReleased(MJMetroCharacter walker) => Released?.Invoke(walker);

    internal void RaisePicked(MJMetroCharacter walker) => Picked?.Invoke(walker);

    internal void RaiseBoarded(MJMetroCharacter walker) => Boarded?.Invoke(walker);

    public override void Dispose()
    {
        if (_trainAnimationState is not null)
        {
            // Either handler may be attached, depending on the stage. Removing one that is not
            // subscribed does nothing, so both are removed without checking.
            _trainAnimationState.Complete -= ReadyToEvacuate;
            _trainAnimationState.Complete -= BombExplodeAndLevelFinish;
        }
        foreach (var walker in _createdCharacters)
            if (Exists(walker)) Tweens.Kill(walker.Transform);
    }
}
