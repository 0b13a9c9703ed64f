/*
 * Handles one yard walker from pick-up to either a cell or the rest of its walk. The drag events
 * wired in Awake lead to CheckPrisonGateCollision, which hands a prisoner on a gate to
 * SendPrisonerToPrison and sends everyone else through LetGo. Movement is done by tweens targeted
 * on the walker's transform, killed at pick-up, release and capture so that two moves do not
 * compete. The level is told of pick-ups, releases and captures, and calls LetGo itself on a
 * walker still held when the round ends.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// A passer-by of the prison yard. An escaped prisoner dropped onto an open prison gate is captured: it shrinks
/// into the gate's next cell slot and stays there. Anyone else, or a drop elsewhere, goes back and walks on.
/// </summary>
public class MJPrisonCharacter : Behaviour, ICrowdWalker
{
    /// <summary>
    /// Captured (199) sorts below every other order here, and held (230) above. A near-row walker
    /// starts at 205 but takes 216 once it has been dropped and let go.
    /// </summary>
    public const int WalkingOrder = 205, FarRowOrder = 203, HeldOrder = 230, ReleasedOrder = 216, CapturedOrder = 199;
    public const float GateRadius = 1f;
    public const float BackSeconds = 0.25f, ScaleSeconds = 0.3f, IntoCellSeconds = 1f;
    public const int CellAnimation = 0;

    public SkeletonAnimation? meshRenderer;
    public int characterWalkAnimationIndex = 7;
    public int characterPanicAnimationIndex = 5;
    public MJPrisonLevel? mjPrisonLevel;
    public bool isPrisoner;
    public Transform? start, end;
    public SkeletonAnimation? _characterAnimation;
    public UIDrag? drag;
    public bool _isPerspective;
    public Vector3 _beforeDragPosition;
    public bool _isCaptured;
    /// <summary>What the walker carries, drawn with its body.</summary>
    public Renderer? heldProp;

    private Action? _walkEnded, _walkOn;

    public SkeletonAnimation? CharacterSkeletonAnimation => _characterAnimation;
    public UIDrag? Drag => drag;
    public bool IsHeld { get; private set; }
    public Transform? Visual => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    public void Initialize(bool isPerspective) => _isPerspective = isPerspective;

    protected override void Awake()
    {
        if (drag is null) return;
        drag.OnBeginDrag += _ => OnDragStart();
        drag.OnEndDrag += _ => OnDragEnd();
    }

    public void SetOrder(int order)
    {
        if (meshRenderer is not null) meshRenderer.SortingOrder = order;
        if (heldProp is not null) heldProp.SortingOrder = order;
    }

    public void SetRow(Transform start, Transform end, bool isPerspective)
    {
        this.start = start;
        this.end = end;
        _isPerspective = isPerspective;
    }

    /// <summary>
    /// The delegate is made on the first walk and reused when the walker sets off again after a
    /// drop.
    /// </summary>
    public void WalkTo(Transform to, float seconds) => CrowdWalk.To(Transform, to, seconds, _walkEnded ??= EndWalk);

    public void OnDragStart()
    {
        // The level sets IsLevelEnded before it lets held walkers go, so a new drag cannot begin
        // from that moment on.
        if (mjPrisonLevel is { IsLevelEnded: true } || _isCaptured) return;
        Tweens.Kill(Transform);
        _beforeDragPosition = Transform.Position;
        IsHeld = true;
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, characterPanicAnimationIndex, true);
        SetOrder(HeldOrder);
        mjPrisonLevel?.RaisePicked(this);
    }

    public void OnDragEnd()
    {
        // False when the drag start was refused or the level has already let the walker go; the
        // gate test must not run in either case.
        if (!IsHeld) return;
        IsHeld = false;
        CheckPrisonGateCollision();
    }

    public void CheckPrisonGateCollision()
    {
        var p = Transform.Position;
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), GateRadius))
        {
            // For a visitor this skips every collider, so the loop runs out and the walker is let
            // go even when it stands on a gate.
            if (!isPrisoner || collider.GameObject.Name != PrisonGateBehaviour.GateName) continue;
            if (collider.GetComponent<PrisonGateBehaviour>() is not { } gate) continue;
            SendPrisonerToPrison(gate);
            return;
        }
        LetGo();
        mjPrisonLevel?.RaiseReleased(this);
    }

    /// <summary>Back to where it was picked up, then on to its end at walking pace.</summary>
    internal void LetGo()
    {
        IsHeld = false;
        Tweens.Kill(Transform);
        SetOrder(_isPerspective ? FarRowOrder : ReleasedOrder);
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, characterWalkAnimationIndex, true);
        Transform.TweenMove(_beforeDragPosition, BackSeconds).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(_walkOn ??= WalkOn);
    }

    private void WalkOn()
    {
        if (end is null) return;
        WalkTo(end, CrowdWalk.OnSeconds(Transform.Position.X, end.Position.X));
    }

    public void SendPrisonerToPrison(PrisonGateBehaviour gate)
    {
        // Drag, captured flag and held flag are settled before the level counts the capture. On
        // the eighth one the level calls LetGo on walkers still marked as held, which would kill
        // the tweens and send this prisoner back to the yard.
        if (drag is not null) drag.Enabled = false;
        _isCaptured = true;
        IsHeld = false;
        Tweens.Kill(Transform);
        mjPrisonLevel?.PlayDieSound();
        // Fetched once and used for both scale and position, so the two tweens aim at the same
        // cell.
        var slot = gate.GetPrisonerTransform();
        Transform.TweenScale(slot.LocalScale, ScaleSeconds).SetTarget(Transform);
        mjPrisonLevel?.CheckIfLevelCompleted(this);
        SetOrder(CapturedOrder);
        var animation = _characterAnimation;
        // The prisoner reaches its slot size after 0.3 seconds but travels for a full second, and
        // changes animation on arrival. The skeleton is checked then because it may have been
        // destroyed during that second.
        Transform.TweenMove(slot.Position, IntoCellSeconds).SetTarget(Transform).OnComplete(() =>
        {
            if (animation is not null && Exists(animation)) SpineTools.Switch(animation, CellAnimation, true);
        });
        // Raised after the count, so on the eighth capture listeners get the level's Completed
        // before this Captured.
        mjPrisonLevel?.RaiseCaptured(this, gate);
    }

    private void EndWalk()
    {
        // The walk's completion can find the walker already destroyed, so nothing is touched
        // before this test.
        if (!Exists(this)) return;
        if (Visual is { } visual) visual.GameObject.SetActive(false);
        if (drag is not null) drag.Enabled = false;
        Destroy(this);
    }
}
