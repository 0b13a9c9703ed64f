using System.Globalization;
using System.Numerics;
using Glimward.Engine.Hosting;

namespace Glimward.Desktop;

/// <summary>
/// `shot --tap X,Y`: a press and release at a point of the 1080 × 1920 reference screen (x from the left, y from
/// the top), given a second after the start (once the screen has settled) and before the shot's own wait, so a
/// tap's feedback can be pictured.
/// </summary>
public static class ShotTap
{
    public const float SettleSeconds = 1f;

    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;

    /// <summary>The point, or null with a one-line error for text that is not two numbers inside the screen.</summary>
    public static Vector2? Parse(string text, out string? error)
    {
        error = null;
        var parts = text.Split(',');
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            && x is >= 0f and <= ReferenceWidth && y is >= 0f and <= ReferenceHeight)
            return new Vector2(x, y);
        error = $"--tap wants X,Y on the {ReferenceWidth:0} × {ReferenceHeight:0} screen (x from the left, y from the top), not '{text}'";
        return null;
    }

    public static void Tap(WindowHost host, Vector2 reference)
    {
        host.RunFor(SettleSeconds);
        var world = new Vector3((reference.X / ReferenceWidth - 0.5f) * 10.8f, (0.5f - reference.Y / ReferenceHeight) * 19.2f, 0f);
        var input = host.World.Input;
        var screen = input.WorldToScreen(world);
        bool feedsMouse = host.MouseFeedsPointer;
        host.MouseFeedsPointer = false;
        input.FeedPointer(screen, true);
        host.Step();
        input.FeedPointer(screen, false);
        host.Step();
        host.MouseFeedsPointer = feedsMouse;
    }
}
