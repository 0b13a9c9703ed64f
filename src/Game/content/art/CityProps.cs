using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Small things of the town's streets and buses: a fat wallet.</summary>
public static class CityProps
{
    /// <summary>90 × 70: a brown leather wallet with a banknote peeking out; pivot at its centre.</summary>
    public static void Wallet(SKCanvas c)
    {
        var leather = Palette.Hex("#8E5A34");
        using var note = ArtShapes.RoundRect(20, 6, 56, 30, 4);
        ArtPen.Shape(c, note, Palette.Hex("#7CC36E"), 0f, false, 3f);
        using (var ring = ArtShapes.Circle(48, 20, 7)) ArtPen.Outline(c, ring, Palette.Hex("#3F8A4E"), 3f);
        using var body = ArtShapes.RoundRect(8, 18, 74, 46, 10);
        ArtPen.Shape(c, body, leather, 0.16f, true);
        using (var stitch = ArtPen.Stroke(Palette.Lighten(leather, 0.45f), 2.5f))
        {
            stitch.PathEffect = SKPathEffect.CreateDash(new[] { 6f, 5f }, 0);
            using var seam = ArtShapes.RoundRect(15, 25, 60, 32, 6);
            c.DrawPath(seam, stitch);
        }
        using var clasp = ArtShapes.RoundRect(62, 34, 20, 14, 5);
        ArtPen.Shape(c, clasp, Palette.Gold, 0.1f, true, 3f);
    }
}
