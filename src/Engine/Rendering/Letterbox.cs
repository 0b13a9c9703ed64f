using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>Fits the 9:16 reference screen into a window of any size, centred, with bars on the long side.</summary>
public static class Letterbox
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>The largest centred 9:16 rectangle inside a window, in whole pixels.</summary>
    public static RectF Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new RectF(0, 0, 0, 0);
        float w = windowWidth, h = windowWidth * ReferenceHeight / ReferenceWidth;
        if (h > windowHeight)
        {
            h = windowHeight;
            w = windowHeight * ReferenceWidth / ReferenceHeight;
        }
        w = MathF.Round(w);
        h = MathF.Round(h);
        return new RectF(MathF.Floor((windowWidth - w) * 0.5f), MathF.Floor((windowHeight - h) * 0.5f), w, h);
    }

    /// <summary>Window pixels per reference (UI) unit for a viewport.</summary>
    public static float PixelsPerUnit(RectF viewport) => viewport.Height / ReferenceHeight;
}
