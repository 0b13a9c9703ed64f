/*
 * Paints the hell scene on a 1080 × 1920 canvas from back to front: cavern, stalactites, two rows
 * of spires, embers, lava, then the ledge with its details and flames. The order does the masking,
 * since the lava hides the feet of the spires and the ledge hides the lower lava. The helpers each
 * build their own ArtRandom from a constant seed, while Draw shares one among bubbles, cracks and
 * pebbles.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Hell, the cartoon kind: a smoky red cavern, jagged rocks, glowing lava below and a rocky ledge to stand on.</summary>
public static class HellBackground
{
    /// <summary>
    /// Nominal height only: the ledge's curved edge starts 40 px lower at the left and ends at this
    /// value on the right. The lava and bubbles use fixed heights and don't follow it.
    /// </summary>
    public const float LedgeTop = 1150f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1920),
            new[] { Palette.Hex("#3A1220"), Palette.Hex("#8A2530"), Palette.Hex("#E5552E") }, new[] { 0f, 0.5f, 0.75f });
        ArtPen.Glow(c, 540, 1150, 700, Palette.Hex("#FF8A3D"), 0.6f);
        Stalactites(c);
        // The far row is darker and 90 px higher than the near one, which must come second to
        // overlap it.
        Spires(c, 930, Palette.Darken(Palette.HellRock, 0.35f), 3);
        Spires(c, 1020, Palette.Darken(Palette.HellRock, 0.15f), 7);
        Embers(c);
        // lava sea
        using (var lava = ArtShapes.RoundRect(-20, 1080, 1120, 900, 0))
            ArtPen.GradientShape(c, lava, Palette.Hex("#FFD23F"), Palette.Lava, 0f, 0f);
        // Bubbles, cracks and pebbles draw from this one sequence in turn, so changing the number
        // of bubbles also moves every crack and pebble.
        var rnd = new ArtRandom(44);
        using (var bubble = ArtPen.Stroke(Palette.Hex("#FFF1A0"), 5))
            for (int i = 0; i < 14; i++) c.DrawCircle(rnd.Range(0, 1080), rnd.Range(1100, 1150), rnd.Range(8, 18), bubble);
        // ledge
        using var ledge = new SKPath();
        ledge.MoveTo(-20, LedgeTop + 40);
        ledge.CubicTo(200, LedgeTop - 20, 500, LedgeTop + 10, 700, LedgeTop - 10);
        ledge.CubicTo(880, LedgeTop - 30, 1000, LedgeTop + 10, 1100, LedgeTop);
        ledge.LineTo(1100, 1940); ledge.LineTo(-20, 1940); ledge.Close();
        ArtPen.Shape(c, ledge, Palette.HellRock, 0.02f, false, 6f);
        c.Save();
        // Keeps the shading, cracks and pebbles inside the ledge's curved outline. The Restore
        // must come before the flames, or they would be cut off at the edge.
        c.ClipPath(ledge, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, new SKRect(0, LedgeTop, 1080, 1920), Palette.WithAlpha(Palette.Lava, 0.35f), Palette.WithAlpha(Palette.Darken(Palette.HellRock, 0.3f), 0.6f));
        using (var crack = ArtPen.Stroke(Palette.Hex("#FF9A3D"), 6))
            for (int i = 0; i < 8; i++)
            {
                float x = rnd.Range(40, 1040), y = rnd.Range(LedgeTop + 150, 1880);
                using var p = new SKPath();
                p.MoveTo(x, y); p.LineTo(x + rnd.Range(20, 50), y + rnd.Range(-20, 20)); p.LineTo(x + rnd.Range(50, 100), y + rnd.Range(-10, 30));
                c.DrawPath(p, crack);
            }
        using (var pebble = ArtPen.Fill(Palette.Darken(Palette.HellRock, 0.25f)))
            for (int i = 0; i < 40; i++) c.DrawOval(rnd.Range(0, 1080), rnd.Range(LedgeTop + 60, 1900), rnd.Range(8, 22), rnd.Range(5, 12), pebble);
        c.Restore();
        ItemProps.Flame(c, 90, LedgeTop + 40, 1.3f);
        ItemProps.Flame(c, 990, LedgeTop + 30, 1.1f);
    }

    private static void Stalactites(SKCanvas c)
    {
        var rnd = new ArtRandom(3);
        var col = Palette.Darken(Palette.HellRock, 0.45f);
        // The step (90 to 150) and the width (80 to 140) are drawn separately, so neighbours may
        // overlap or leave a gap of up to 70 px.
        for (float x = -40; x < 1100; x += rnd.Range(90, 150))
        {
            float w = rnd.Range(80, 140), h = rnd.Range(120, 280);
            using var s = ArtShapes.RoundedPolygon(12, new SKPoint(x, -20), new SKPoint(x + w, -20), new SKPoint(x + w * 0.55f, h));
            ArtPen.Shape(c, s, col, 0.12f, false, 5f);
        }
    }

    private static void Spires(SKCanvas c, float baseY, SKColor col, int seed)
    {
        var rnd = new ArtRandom(seed);
        for (float x = -60; x < 1140; x += rnd.Range(120, 200))
        {
            float w = rnd.Range(140, 240), h = rnd.Range(200, 420);
            // Halves spires whose left edge, not centre, falls in this band, keeping the middle
            // lower. With x = 400, w = 200 and h = 300 the height becomes 150 and the peak stands
            // at x = 500, y = baseY - 150.
            if (x > 380 && x < 640) h *= 0.5f;
            using var s = ArtShapes.RoundedPolygon(14, new SKPoint(x, baseY + 160), new SKPoint(x + w * 0.35f, baseY - h * 0.6f),
                new SKPoint(x + w * 0.5f, baseY - h), new SKPoint(x + w * 0.7f, baseY - h * 0.5f), new SKPoint(x + w, baseY + 160));
            ArtPen.GradientShape(c, s, col, Palette.Mix(col, Palette.Lava, 0.45f), 0.14f, 5f, Palette.Outline(col));
        }
    }

    private static void Embers(SKCanvas c)
    {
        var rnd = new ArtRandom(77);
        for (int i = 0; i < 26; i++)
        {
            float x = rnd.Range(20, 1060), y = rnd.Range(380, 1080), r = rnd.Range(4, 9);
            ArtPen.Glow(c, x, y, r * 3, Palette.Hex("#FFB347"), 0.5f);
            using var e = ArtPen.Fill(Palette.Hex("#FFE08A"));
            c.DrawCircle(x, y, r * 0.6f, e);
        }
    }
}
