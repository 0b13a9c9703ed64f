/*
 * Carries one passenger through walking, being held, gliding back and boarding. Awake ties the
 * drag events to OnDragStart and OnDragEnd, and the drop test then picks either
 * SendCharacterToTrain or LetGo. Walks, glides and boarding moves are tweens targeted on the
 * walker's own transform, so pick-up, release and boarding each kill the running ones first. The
 * level supplies the door state and the entry point, keeps the count, and itself calls LetGo on a
 * walker still held when the last passenger boards.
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
/// A passenger on the metro platform. Dropped onto a train door ("MetroGate") while a train stands ready, it is
/// taken aboard whoever it is (only innocents count); otherwise it goes back to where it was picked up and walks on.
/// </summary>
public class MJMetroCharacter : Behaviour, ICrowdWalker
{
    public const string GateName = "MetroGate";
    /// <summary>
    /// Held (230) sorts above both rows and boarded (202) below both; LetGo restores 203 or 216 by
    /// row.
    /// </summary>
    public const int FarRowOrder = 203, NearRowOrder = 216, HeldOrder = 230, BoardedOrder = 202;
    public const float DoorRadius = 1f, BackSeconds = 0.25f;
    public const int AboardAnimation = 0;

    public SkeletonAnimation? meshRenderer;
    public int characterWalkAnimationIndex = 7;
    public int characterPanicAnimationIndex = 5;
    public MJMetroLevel? mjMetroLevel;
    public bool isInnocent;
    public Transform? start, end;
    public SkeletonAnimation? _characterAnimation;
    public UIDrag? drag;
    public bool _isPerspective;
    public Vector3 _beforeDragPosition;
    public Renderer? heldProp;

    private Action? _walkEnded, _walkOn;

    public SkeletonAnimation? CharacterSkeletonAnimation => _characterAnimation;
    public UIDrag? Drag => drag;
    public bool IsHeld { get; private set; }
    public bool IsAboard { get; private set; }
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

    public void WalkTo(Transform to, float seconds) => CrowdWalk.To(Transform, to, seconds, _walkEnded ??= EndWalk);

    public void OnDragStart()
    {
        if (IsAboard) return;
        // The walk is stopped before the position is stored; otherwise its tween would go on
        // moving the walker while the finger holds it.
        Tweens.Kill(Transform);
        _beforeDragPosition = Transform.Position;
        IsHeld = true;
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, characterPanicAnimationIndex, true);
        SetOrder(HeldOrder);
        mjMetroLevel?.RaisePicked(this);
    }

    public void OnDragEnd()
    {
        // The level's LetGo clears IsHeld when the round finishes, so a drag end arriving
        // afterwards stops here instead of testing the door.
        if (!IsHeld) return;
        IsHeld = false;
        CheckMetroCollision();
    }

    public void CheckMetroCollision()
    {
        // CanEvacuate is false while the train moves, so a drop on the door then counts as a miss
        // and the walker goes back.
        if (mjMetroLevel is { CanEvacuate: true })
        {
            var p = Transform.Position;
            foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), DoorRadius))
            {
                if (collider.GameObject.Name != GateName) continue;
                SendCharacterToTrain();
                return;
            }
        }
        LetGo();
        mjMetroLevel?.RaiseReleased(this);
    }

    internal void LetGo()
    {
        IsHeld = false;
        Tweens.Kill(Transform);
        SetOrder(_isPerspective ? FarRowOrder : NearRowOrder);
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, characterWalkAnimationIndex, true);
        Transform.TweenMove(_beforeDragPosition, BackSeconds).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(_walkOn ??= WalkOn);
    }

    private void WalkOn()
    {
        if (end is null) return;
        // The time is worked out from the current x, since the walker resumes part-way along its
        // row.
        WalkTo(end, CrowdWalk.OnSeconds(Transform.Position.X, end.Position.X));
    }

    /// <summary>
    /// Needs a level with a non-null entry transform; the drop test has already established that
    /// the level exists.
    /// </summary>
    public void SendCharacterToTrain()
    {
        var level = mjMetroLevel!;
        if (drag is not null) drag.Enabled = false;
        IsAboard = true;
        IsHeld = false;
        Tweens.Kill(Transform);
        var entry = level.TrainEntryTransform!;
        // Placed before the count below, because counting can start the second train operation and
        // switch TrainEntryTransform to the other gate. With eight required, the fourth innocent
        // still enters by the first door.
        Transform.Position = entry.Position;
        if (isInnocent) level.CheckIfLevelCompleted(this);
        if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, characterWalkAnimationIndex, true);
        SetOrder(BoardedOrder);
        Transform.LocalScale = _isPerspective ? new Vector3(0.7f, 0.7f, 1f) : new Vector3(0.5f, 0.5f, 1f);
        var at = Transform.Position;
        Transform.TweenMoveY(at.Y - 0.7f, 0.1f).SetTarget(Transform);
        // The count already includes this passenger if innocent. Its remainder by four spreads the
        // places: counts 1, 2, 3 and 4 give x offsets of 3, 4, 5 and 2, and count 5 starts again
        // at 3. Anyone else leaves the count alone and gets the offset of its present value.
        Transform.TweenMoveX(at.X + level.GoodCharacterCount % 4 + 2f, 0.3f).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(() =>
        {
            if (!Exists(this)) return;
            if (_characterAnimation is not null) SpineTools.Switch(_characterAnimation, AboardAnimation, true);
            // ride with the car that stands at the platform now (the second one for whoever started its operation)
            if (level.TrainEntryTransform is { } car) Transform.SetParent(car, worldPositionStays: true);
        });
        level.RaiseBoarded(this);
    }

    private void EndWalk()
    {
        if (!Exists(this)) return;
        if (Visual is { } visual) visual.GameObject.SetActive(false);
        if (drag is not null) drag.Enabled = false;
        Destroy(this);
    }
}
