using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Glimward.Engine.Input;

/// <summary>
/// What a UI handler learns about a finger. One instance per finger is reused across events (no garbage);
/// read it inside the call, copy what must outlive it.
/// </summary>
public sealed class PointerEventData
{
    public Finger Finger { get; }
    public int PointerId => Finger.Index;

    public Vector2 ScreenPosition { get; internal set; }
    public Vector3 WorldPosition { get; internal set; }
    public Vector2 PressScreenPosition { get; internal set; }

    /// <summary>Screen movement since the last event of this finger.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches for scroll events (positive = away from the user, content moves down).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost raycast target under the finger at the time of the event, or null.</summary>
    public Graphic? HitGraphic { get; internal set; }

    /// <summary>The object that received the press (down, up and click go to it), or null.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>The object receiving drag events, or null.</summary>
    public GameObject? DragObject { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>During pointer-up: true when a click will follow on the pressed object.</summary>
    public bool EligibleForClick { get; internal set; }

    internal PointerEventData(Finger finger) => Finger = finger;
}
