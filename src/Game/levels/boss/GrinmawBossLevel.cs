/*
 * Runs a villain's level as a chain of handlers, where each link swaps the main skeleton's
 * animation and then hooks the next link to the completion event. The intro opens the wheels, the
 * second wheel starts the run, the run opens the depot, and the depot leads through a timed wait
 * to the surrender and the offer of the figure. The wheel and depot methods are called from
 * outside the chain and check flags and button state, so a repeated or early call does nothing.
 * The links share _mainAnimationState, which Switch refreshes, so a handler is hooked after Switch
 * and taken off before it.
 */
using System.Collections;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;
using Tavrel.Scripts.UI;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The chase: the villain's truck races over the moving backgrounds; the player shoots its two wheels in either
/// order, which brings the backgrounds to a stop and the villain running for the water depot; a tap blows the depot
/// up and he surrenders. Each step waits for the main skeleton's completion event, so every handler subscribes right
/// after the switch it waits on and unsubscribes itself when called. Both targets take him (the wide drop circle).
/// </summary>
public class GrinmawBossLevel : NamedBossLevel
{
    /// <summary>
    /// Indexes handed to SpineTools.Switch, so they must match the skeleton's own numbering. Left
    /// wheel first plays 2, 4, 7, 8, 9, 10, 11; right first plays 3, 5, 6 and then the same from 8.
    /// The broken loop (4 or 5) is skipped if the second shot comes before the first wheel's
    /// animation ends.
    /// </summary>
    public const int Intro = 0, WheelsLoop = 1, LeftWheelFirst = 2, RightWheelFirst = 3, LeftBrokenLoop = 4,
        RightBrokenLoop = 5, LeftWheelSecond = 6, RightWheelSecond = 7, Run = 8, ShootLoop = 9, DepotBlown = 10,
        Surrender = 11;
    public const float FactorySeconds = 3f;
    public const float SurrenderSeconds = 3f;
    public const float ChaseScale = 2.2f;

    private static readonly WaitForSeconds SurrenderWait = new(SurrenderSeconds);

    // Designer-set
    /// <summary>Kept for the content's layout; nothing here reads it.</summary>
    public Image? weaponTargetButton;
    /// <summary>Element 0 shoots the left wheel, element 1 the right one.</summary>
    public List<Button> _wheelButtons = new();
    public Button? _waterDepotButton;
    public MovableBackgroundController? _movableBackgroundController;
    public Transform? _factoryTransform;
    public Transform? _factoryLastTransform;

    // Taken by code
    public AnimationState? _mainAnimationState;
    public RectTransform? _karmaTransform;
    /// <summary>
    /// Set only for the wheel shot first. The second shot leaves its own flag false, so this pair
    /// also tells which wheel is still to be shot.
    /// </summary>
    public bool _isLeftWheelBrokenFirst;
    public bool _isRightWheelBrokenFirst;

    private bool _depotBlown;
    /// <summary>
    /// Set by the second wheel and not cleared, so another call can't restart the stop or hook
    /// StartGrinmawRun twice.
    /// </summary>
    private bool _runPending;

    public override bool TakesKarma => true;
    protected override RectTransform? KarmaTarget => _karmaTransform;

    public override void OnLevelStart()
    {
        SetWheels(false);
        if (_waterDepotButton is not null)
        {
            _waterDepotButton.Enabled = false;
            if (_waterDepotButton.GetComponent<Image>() is { } depot) depot.RaycastTarget = false;
        }
        // No Switch has run yet to fetch the state, so it is fetched here. Without it the intro
        // handler would not be hooked and the wheels would stay closed.
        CacheState();
        if (_mainAnimationState is not null) _mainAnimationState.Complete += IntroAnimationEnded;
        base.OnLevelStart();
    }

    /// <summary>The content's own first animation stays on.</summary>
    protected override void OpeningPose() { }

    protected override void CopyTargets(DecisionPanel? decisions)
    {
        base.CopyTargets(decisions);
        // The panel's own karma target wins; the search by tag runs only when the panel or that
        // field is null.
        _karmaTransform = decisions?.karmaTransform ?? DropZones.Find(decisions, Constants_Tavrel.TAG_KARMA);
    }

    public void IntroAnimationEnded(TrackEntry _)
    {
        // The event belongs to the state, not to one animation, so a handler left on it would run
        // again when a later animation completes.
        if (_mainAnimationState is not null) _mainAnimationState.Complete -= IntroAnimationEnded;
        Switch(WheelsLoop, true);
        SetWheels(true);
    }

    public void LeftWheelBroken()
    {
        // The first shot needs its button open, while a second shot passes on the other wheel's
        // flag alone. A repeat of the wheel shot first stops here.
        if (_isLeftWheelBrokenFirst || (!_isRightWheelBrokenFirst && !WheelOpen(0))) return;
        if (_isRightWheelBrokenFirst) { SecondWheel(LeftWheelSecond); return; }
        _isLeftWheelBrokenFirst = true;
        Switch(LeftWheelFirst, false);
        SetWheels(false);
        if (_mainAnimationState is not null) _mainAnimationState.Complete += AfterLeftWheelBroken;
        // Only the other wheel reopens, and at once, so it can be shot while LeftWheelFirst is
        // still playing; SecondWheel allows for that.
        SetWheel(1, true);
    }

    public void RightWheelBroken()
    {
        if (_isRightWheelBrokenFirst || (!_isLeftWheelBrokenFirst && !WheelOpen(1))) return;
        if (_isLeftWheelBrokenFirst) { SecondWheel(RightWheelSecond); return; }
        _isRightWheelBrokenFirst = true;
        Switch(RightWheelFirst, false);
        SetWheels(false);
        if (_mainAnimationState is not null) _mainAnimationState.Complete += AfterRightWheelBroken;
        SetWheel(0, true);
    }

    public void AfterLeftWheelBroken(TrackEntry _)
    {
        if (_mainAnimationState is not null) _mainAnimationState.Complete -= AfterLeftWheelBroken;
        Switch(LeftBrokenLoop, true);
    }

    public void AfterRightWheelBroken(TrackEntry _)
    {
        if (_mainAnimationState is not null) _mainAnimationState.Complete -= AfterRightWheelBroken;
        Switch(RightBrokenLoop, true);
    }

    public void StartGrinmawRun(TrackEntry _)
    {
        if (_mainAnimationState is not null) _mainAnimationState.Complete -= StartGrinmawRun;
        Switch(Run, false);
        if (_factoryTransform is not null && _factoryLastTransform is not null)
            _factoryTransform.TweenMove(_factoryLastTransform.Position, FactorySeconds).SetEase(Ease.Linear).SetTarget(_factoryTransform);
        // The controller ignores the number passed and uses its own 2.2, so changing ChaseScale
        // alone does not change the tiles.
        _movableBackgroundController?.ScaleAllBackgrounds(ChaseScale);
        if (_mainAnimationState is not null) _mainAnimationState.Complete += GrinmawShoot;
    }

    public void GrinmawShoot(TrackEntry _)
    {
        if (_mainAnimationState is not null) _mainAnimationState.Complete -= GrinmawShoot;
        Switch(ShootLoop, true);
        if (_waterDepotButton is null) return;
        // Both switches are set because OnLevelStart turned both off; WaterDepotBlownUp reads
        // Enabled as its permission to go ahead.
        _waterDepotButton.Enabled = true;
        if (_waterDepotButton.GetComponent<Image>() is { } depot) depot.RaycastTarget = true;
    }

    public void WaterDepotBlownUp()
    {
        // the depot goes up once, and only once its button has been opened
        if (_depotBlown || _waterDepotButton is not { Enabled: true }) return;
        _depotBlown = true;
        _waterDepotButton.Enabled = false;
        Switch(DepotBlown, false);
        StartRoutine(GrinmawSurrendersCo());
    }

    public IEnumerator GrinmawSurrendersCo()
    {
        // This step goes by the clock, not the completion event: the surrender starts 3 s after
        // the depot is blown, whatever the length of DepotBlown.
        yield return SurrenderWait;
        Switch(Surrender, false);
        if (_mainAnimationState is not null) _mainAnimationState.Complete += IdleMove;
    }

    public void IdleMove(TrackEntry _)
    {
        if (_mainAnimationState is not null) _mainAnimationState.Complete -= IdleMove;
        Offer(Surrender, true, holdBone: false);
    }

    public override void OnCharacterIdleDragBegin()
    {
        characterUtilityBone?.SetOverrideMode();
        base.OnCharacterIdleDragBegin();
        if (characterIdleAnimation is not null) characterIdleAnimation.SortingOrder = DraggedOrder;
    }

    protected override void ComeBack()
    {
        base.ComeBack();
        if (characterIdleAnimation is null) return;
        characterIdleAnimation.SortingOrder = RestingOrder;
        SpineTools.Switch(characterIdleAnimation, 0, true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_mainAnimationState is null) return;
        // Whichever step was pending is unhooked so the state can't call into a destroyed level;
        // removing a handler that isn't attached does nothing.
        _mainAnimationState.Complete -= IntroAnimationEnded;
        _mainAnimationState.Complete -= AfterLeftWheelBroken;
        _mainAnimationState.Complete -= AfterRightWheelBroken;
        _mainAnimationState.Complete -= StartGrinmawRun;
        _mainAnimationState.Complete -= GrinmawShoot;
        _mainAnimationState.Complete -= IdleMove;
    }

    /// <summary>The second wheel: the truck stops, the backgrounds slow to rest, and the run follows its animation.</summary>
    private void SecondWheel(int animation)
    {
        if (_mainAnimationState is not null && !_runPending)
        {
            _runPending = true;
            // the first wheel's follow-on may not have come yet: the run replaces it
            _mainAnimationState.Complete -= AfterLeftWheelBroken;
            _mainAnimationState.Complete -= AfterRightWheelBroken;
            Switch(animation, false);
            SetWheels(false);
            // Scrolling starts at 12 units per second and loses 2 each second, so the row takes
            // about 6 s to rest and may still be moving when the run begins.
            _movableBackgroundController?.StopBackgrounds();
            _mainAnimationState.Complete += StartGrinmawRun;
        }
    }

    /// <summary>
    /// An index past the list or a null entry counts as closed, so a wheel without a button can't
    /// be the first one shot.
    /// </summary>
    private bool WheelOpen(int i) => i < _wheelButtons.Count && _wheelButtons[i] is { Enabled: true };

    private void SetWheels(bool on)
    {
        for (int i = 0; i < _wheelButtons.Count; i++) SetWheel(i, on);
    }

    private void SetWheel(int i, bool on)
    {
        if (i < _wheelButtons.Count && _wheelButtons[i] is { } b) b.Enabled = on;
    }

    private void CacheState()
    {
        if (levelMainAnimation is { IsValid: true } main) _mainAnimationState = main.AnimationState;
    }

    private void Switch(int animation, bool loop)
    {
        if (levelMainAnimation is not { IsValid: true } main) return;
        SpineTools.Switch(main, animation, loop);
        // Fetched again after each switch so the handler hooked next goes on the skeleton's
        // current state. With a missing or invalid skeleton the early return keeps the previous
        // value.
        _mainAnimationState = main.AnimationState;
    }
}
