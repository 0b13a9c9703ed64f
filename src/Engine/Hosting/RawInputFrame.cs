using Glimward.Engine.Input;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Hosting;

/// <summary>
/// What the window saw since the last frame: the mouse (finger 0), wheel and keys. Filled by the window host
/// at the start of every frame, before <see cref="World.Frame"/>; one instance is reused, so copy what you keep.
/// </summary>
public sealed class RawInputFrame
{
    /// <summary>Mouse position in window pixels, origin top-left, y down.</summary>
    public Vector2 PointerWindow { get; internal set; }

    /// <summary>The letterboxed 9:16 viewport in window pixels.</summary>
    public RectF Viewport { get; internal set; } = new(0, 0, Letterbox.ReferenceWidth, Letterbox.ReferenceHeight);

    /// <summary>Mouse position on the 1080 × 1920 reference screen, origin top-left of the viewport, y down.</summary>
    public Vector2 PointerReference
    {
        get
        {
            var v = Viewport;
            if (v.Width <= 0 || v.Height <= 0) return Vector2.Zero;
            return new Vector2((PointerWindow.X - v.X) * Letterbox.ReferenceWidth / v.Width,
                (PointerWindow.Y - v.Y) * Letterbox.ReferenceHeight / v.Height);
        }
    }

    /// <summary>The world point under the mouse for the main camera (z = 0); zero without a camera.</summary>
    public Vector3 PointerWorld { get; internal set; }

    /// <summary>Whether the mouse is over the viewport (not the bars, not outside the window).</summary>
    public bool PointerInViewport => Viewport.Contains(PointerWindow);

    public bool PointerDown { get; internal set; }
    public bool PointerPressed { get; internal set; }
    public bool PointerReleased { get; internal set; }

    /// <summary>
    /// Every press (true) and release (false) of the button since the last frame, oldest first, where the window
    /// can see them; a click inside one frame shows here while <see cref="PointerDown"/> already reads up again.
    /// </summary>
    public List<bool> PointerEdges { get; } = new(32);

    /// <summary>Wheel movement this frame (positive away from the user).</summary>
    public float Wheel { get; internal set; }

    /// <summary>Keys that went down this frame, in the order they did.</summary>
    public List<KeyCode> KeysPressed { get; } = new();

    /// <summary>Keys held down now.</summary>
    public List<KeyCode> KeysDown { get; } = new();

    public int WindowWidth { get; internal set; }
    public int WindowHeight { get; internal set; }
    public bool Resized { get; internal set; }

    public bool WasPressed(KeyCode key) => KeysPressed.Contains(key);
    public bool IsDown(KeyCode key) => KeysDown.Contains(key);

    /// <summary>A frame filled by hand (tests, scripted input): the pointer in window pixels and its polled state.</summary>
    public void SetPointer(Vector2 window, RectF viewport, bool down, bool pressed = false, bool released = false)
    {
        PointerWindow = window;
        Viewport = viewport;
        PointerDown = down;
        PointerPressed = pressed;
        PointerReleased = released;
    }

    internal void Clear()
    {
        KeysPressed.Clear();
        KeysDown.Clear();
        PointerEdges.Clear();
        PointerPressed = PointerReleased = Resized = false;
        Wheel = 0f;
    }
}
