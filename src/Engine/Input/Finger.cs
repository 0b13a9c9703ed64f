using System.Numerics;
using Glimward.Engine.UI;

namespace Glimward.Engine.Input;

/// <summary>
/// One touch (the mouse is finger 0). The input system reuses one record per finger index, so a handler
/// that wants to keep values copies them; the record itself stays valid and is refreshed every frame.
/// </summary>
public sealed class Finger
{
    internal readonly List<Graphic> _uiHits = new(8);

    public int Index { get; }

    /// <summary>True from the frame it went down until the frame it went up (inclusive).</summary>
    public bool IsDown { get; internal set; }

    /// <summary>True only in the frame the finger went up.</summary>
    public bool Up { get; internal set; }

    /// <summary>Position in reference-screen units (1080 × 1920, origin bottom-left).</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Screen position at the moment it went down.</summary>
    public Vector2 StartScreenPosition { get; internal set; }

    /// <summary>Screen movement since the previous frame.</summary>
    public Vector2 ScreenDelta { get; internal set; }

    /// <summary>The world point under the finger (z = 0), through the current projection.</summary>
    public Vector3 WorldPosition { get; internal set; }

    public Vector3 StartWorldPosition { get; internal set; }

    /// <summary>Unscaled seconds since the finger went down.</summary>
    public float Age { get; internal set; }

    /// <summary>The UI raycast targets under the finger when it went down, topmost first.</summary>
    public IReadOnlyList<Graphic> UIHitsAtDown => _uiHits;

    /// <summary>True when the finger went down on at least one UI raycast target.</summary>
    public bool StartedOverUI => _uiHits.Count > 0;

    /// <summary>The world point under the finger at a distance in front of the camera; the camera is orthographic, so only x-y matter.</summary>
    public Vector3 GetWorldPosition(float distance) => WorldPosition;

    internal Finger(int index) => Index = index;

    public override string ToString() => $"Finger {Index} at {ScreenPosition} (world {WorldPosition.X:0.##}, {WorldPosition.Y:0.##})";
}
