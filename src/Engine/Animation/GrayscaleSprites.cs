using System.Runtime.CompilerServices;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Engine.Animation;

/// <summary>
/// Grey twins of sprites: the same drawing rasterised through a luminance filter, made once per sprite and kept
/// as long as the sprite lives. Lets grey skeletons draw through the ordinary sprite path.
/// </summary>
public static class GrayscaleSprites
{
    private static readonly ConditionalWeakTable<Sprite, Sprite> Twins = new();

    // Rec. 709 luma weights in every colour row; alpha kept.
    private static readonly float[] LumaMatrix =
    {
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0, 0, 0, 1, 0,
    };

    public static Sprite Of(Sprite sprite)
    {
        if (Twins.TryGetValue(sprite, out var twin)) return twin;
        return Twins.GetValue(sprite, static s => Make(s));
    }

    public static Color Gray(Color c)
    {
        float l = 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
        return new Color(l, l, l, c.A);
    }

    private static Sprite Make(Sprite source) =>
        new(source.Name + "#gray", source.Width, source.Height, canvas =>
        {
            using var filter = SKColorFilter.CreateColorMatrix(LumaMatrix);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            source.Draw(canvas);
            canvas.Restore();
        })
        {
            Pivot = source.Pivot,
            Border = source.Border,
            PixelsPerUnit = source.PixelsPerUnit,
        };
}
