using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Input;

/// <summary>
/// Drags a UI object with a finger. The drag starts as soon as a finger goes down on the object (hit through
/// a raycast-target graphic on it or below it), moves <see cref="Target"/> with the finger keeping the grab
/// offset, and ends when that finger goes up. A disabled component never starts a drag; disabling it during
/// a drag stops it quietly, without an end event. Events are raised in the input phase.
/// </summary>
public sealed class UIDrag : Behaviour, IDragOnPressHandler, IDragHandler, IEndDragHandler
{
    private int _finger = -1;
    private Vector2 _grabOffset;

    /// <summary>The drag began (finger data with screen and world positions).</summary>
    public event Action<PointerEventData>? OnBeginDrag;

    /// <summary>The dragging finger moved (after the object followed).</summary>
    public event Action<PointerEventData>? OnDrag;

    /// <summary>The dragging finger went up (after the last move).</summary>
    public event Action<PointerEventData>? OnEndDrag;

    /// <summary>What moves; this object's transform unless set.</summary>
    public Transform? Target { get; set; }

    /// <summary>When false only the events are raised and nothing moves.</summary>
    public bool MoveWithFinger { get; set; } = true;

    public bool IsDragging => _finger >= 0;

    /// <summary>The finger dragging, or null.</summary>
    public Finger? Finger => _finger >= 0 ? World.Input.GetFinger(_finger) : null;

    /// <summary>World x-y offset from the finger to the target's position, kept during the drag.</summary>
    public Vector2 GrabOffset => _grabOffset;

    void IBeginDragHandler.OnBeginDrag(PointerEventData e)
    {
        if (_finger >= 0) return;
        _finger = e.PointerId;
        var p = MoveTarget.Position;
        _grabOffset = new Vector2(p.X - e.WorldPosition.X, p.Y - e.WorldPosition.Y);
        OnBeginDrag?.Invoke(e);
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (e.PointerId != _finger) return;
        Follow(e);
        OnDrag?.Invoke(e);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        if (e.PointerId != _finger) return;
        Follow(e);
        _finger = -1;
        OnEndDrag?.Invoke(e);
    }

    /// <summary>Removes every listener of the three events.</summary>
    public void RemoveAllListeners()
    {
        OnBeginDrag = null;
        OnDrag = null;
        OnEndDrag = null;
    }

    protected override void OnDisable() => _finger = -1;

    private Transform MoveTarget => Target is { IsAlive: true } t ? t : Transform;

    private void Follow(PointerEventData e)
    {
        if (!MoveWithFinger) return;
        var t = MoveTarget;
        t.Position = new Vector3(e.WorldPosition.X + _grabOffset.X, e.WorldPosition.Y + _grabOffset.Y, t.Position.Z);
    }
}
