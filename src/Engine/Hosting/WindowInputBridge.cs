using System.Numerics;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Hosting;

/// <summary>
/// Hands the window's raw mouse and keys to the world's input system each frame: the pointer in reference
/// screen units (origin bottom-left), the wheel, and every key's held state (a quick tap still counts).
/// </summary>
public static class WindowInputBridge
{
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Max(k => (int)k) + 1;

    /// <summary>Before a frame: the raw frame into the input system (a frame filled by hand feeds the same way).</summary>
    public static void Feed(RawInputFrame raw, InputSystem input, bool focused, bool pointer = true)
    {
        if (!focused) { input.ReleaseAll(); return; }
        if (pointer) FeedMouse(raw, input);
        FeedKeys(raw, input);
    }

    private static void FeedMouse(RawInputFrame raw, InputSystem input)
    {
        var p = raw.PointerReference;
        var screen = new Vector2(p.X, Letterbox.ReferenceHeight - p.Y);
        // Every edge in order, so a click inside one frame is a click; then the state polled now.
        if (raw.PointerEdges.Count > 0)
        {
            for (int i = 0; i < raw.PointerEdges.Count; i++) input.FeedPointer(screen, raw.PointerEdges[i]);
            input.FeedPointer(screen, raw.PointerDown);
        }
        else if (raw.PointerPressed && !raw.PointerDown)
        {
            input.FeedPointer(screen, true);
            input.FeedPointer(screen, false);
        }
        else input.FeedPointer(screen, raw.PointerDown);
        if (raw.Wheel != 0f) input.FeedWheel(raw.Wheel);
    }

    private static void FeedKeys(RawInputFrame raw, InputSystem input)
    {
        for (int i = 0; i < raw.KeysPressed.Count; i++) input.FeedKey(raw.KeysPressed[i], true);
        for (int k = 1; k < KeyCount; k++)
        {
            var key = (KeyCode)k;
            input.FeedKey(key, raw.IsDown(key));
        }
    }
}
