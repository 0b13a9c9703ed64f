using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.Tweening;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// The object of a drag sequence. Released within <see cref="HitRadius"/> of its target collider it raises
/// <see cref="OnDraggableSuccess"/> and stays there (no longer draggable); released elsewhere it glides back to
/// its start in <see cref="ReturnSeconds"/>, during which it cannot be picked up.
/// </summary>
public sealed class DraggableKarmaObjectBehaviour : Behaviour
{
    public const float HitRadius = 1f;
    public const float ReturnSeconds = 0.3f;

    public event Action? OnDraggableSuccess;

    /// <summary>The drag component whose begin and end events are used (content-set).</summary>
    public UIDrag? draggableObjectDrag;
    public Collider2D? _targetCollider;
    public Vector3 _draggableObjectStartingPosition;
    public UIDrag? _draggableObjectLeanDrag;

    /// <summary>Listens to the drag, remembers where the object starts and takes the drag component on this object.</summary>
    public void Initialize()
    {
        draggableObjectDrag!.OnBeginDrag += HandleBegin;
        draggableObjectDrag.OnEndDrag += HandleEnd;
        _draggableObjectStartingPosition = Transform.LocalPosition;
        _draggableObjectLeanDrag = GetComponent<UIDrag>();
    }

    public void OnDragBegin() { }

    /// <summary>Checks the release point against the target (input phase, when the finger goes up).</summary>
    public void OnDragEnd()
    {
        var p = Transform.Position;
        var hits = Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), HitRadius);
        if (Array.IndexOf(hits, _targetCollider) >= 0)
        {
            if (_draggableObjectLeanDrag is not null) _draggableObjectLeanDrag.Enabled = false;
            OnDraggableSuccess?.Invoke();
            return;
        }

        if (_draggableObjectLeanDrag is not null) _draggableObjectLeanDrag.Enabled = false;
        Transform.TweenLocalMove(_draggableObjectStartingPosition, ReturnSeconds).OnComplete(() =>
        {
            if (_draggableObjectLeanDrag is { IsAlive: true } drag) drag.Enabled = true;
        });
    }

    protected override void OnDestroy()
    {
        if (draggableObjectDrag is null) return;
        draggableObjectDrag.OnBeginDrag -= HandleBegin;
        draggableObjectDrag.OnEndDrag -= HandleEnd;
    }

    private void HandleBegin(PointerEventData e) => OnDragBegin();

    private void HandleEnd(PointerEventData e) => OnDragEnd();
}
