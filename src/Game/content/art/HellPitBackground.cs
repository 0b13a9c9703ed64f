/*
 * Paints the fire lake cavern on a 1080 × 1920 canvas, and also serves as the backdrop that
 * HellLadderBackground draws its ledge and ladder on. Draw works from back to front: gradient,
 * hanging rock with embers, stairs with their glow, smoke, then the lake, which covers anything
 * that reaches below its surface. Each helper that scatters things makes its own ArtRandom from a
 * constant seed, so editing one leaves the others' layout alone.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// Hell from above its fire lake: a smoky red cavern with dripping rock, a stone stairway winding down in the
/// distance, and a lake of fire with tall flames filling the lower part.
/// </summary>
public static class HellPitBackground
{
    /// <summary>Where the fire lake's surface begins, in pixels from the top.</summary>
    public const float LakeTop = 1380;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1920),
            new[] { Palette.Hex("#2A0E1E"), Palette.Hex("#5A1A2A"), Palette.Hex("#A8322E"), Palette.Hex("#FF7A2E") },
            new[] { 0f, 0.35f, 0.7f, 1f });
        Stalactites(c);
        DistantStairs(c);
        Smoke(c, 3);
        Lake(c);
    }

    private static void Stalactites(SKCanvas c)
    {
        var rock = Palette.Hex("#3E1622");
        var rnd = new ArtRandom(5);
        for (int i = 0; i < 10; i++)
        {
            float x = i * 118 + rnd.Range(-20, 20), w = rnd.Range(70, 130), h = rnd.Range(90, 230);
            using var p = ArtShapes.RoundedPolygon(8, new SKPoint(x - w / 2, -10), new SKPoint(x + w / 2, -10), new SKPoint(x + rnd.Range(-10, 10), h));
            ArtPen.Shape(c, p, rock, 0.12f, false, 5f);
        }
        // glowing embers drifting up
        using var ember = ArtPen.Fill(Palette.WithAlpha(Palette.FlameCore, 0.85f));
        // Uses the same generator as the rock above, so changing the number of stalactites also
        // moves the embers. Those below the lake's surface are painted over later.
        for (int i = 0; i < 40; i++)
            c.DrawCircle(rnd.Range(0, 1080), rnd.Range(200, 1400), rnd.Range(2.5f, 6f), ember);
    }

    /// <summary>A dark stone stairway far off, zig-zagging down into the glow.</summary>
    private static void DistantStairs(SKCanvas c)
    {
        var stone = Palette.Mix(Palette.Hex("#6E2A34"), Palette.Hex("#A8322E"), 0.3f);
        float x = 140, y = 420;
        for (int i = 0; i < 26; i++)
        {
            // Turns after every nine steps: 0 to 8 go right, 9 to 17 left, 18 to 25 right again.
            // The last step is drawn at y = 420 + 25 × 36 = 1320 and ends at 1346, just above
            // LakeTop.
            bool right = (i / 9) % 2 == 0;
            using var step = ArtShapes.RoundRect(x - 46, y, 92, 26, 6);
            ArtPen.Shape(c, step, stone, 0.2f, false, 4f);
            x += right ? 30 : -30;
            y += 36;
        }
        ArtPen.Glow(c, 540, 1300, 600, Palette.Hex("#FF6A2B"), 0.55f);
    }

    private static void Smoke(SKCanvas c, int seed)
    {
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 8; i++)
        {
            using var puff = ArtShapes.Cloud(rnd.Range(-80, 900), rnd.Range(380, 1250), rnd.Range(220, 340), rnd.Range(100, 150), 70 + i);
            // Made afresh for each puff because the opacity is drawn anew each time.
            using var f = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A36"), rnd.Range(0.35f, 0.55f)));
            c.DrawPath(puff, f);
        }
    }

    private static void Lake(SKCanvas c)
    {
        using var surface = new SKPath();
        surface.MoveTo(0, LakeTop);
        // Alternates crests and troughs. A quadratic curve reaches only half its control point's
        // offset, so the waves rise and fall 13 px, not 26. The thirteenth wave runs on to x =
        // 1170, which keeps the surface's right end off the canvas.
        for (int i = 0; i <= 12; i++) surface.QuadTo(i * 90 + 45, LakeTop + (i % 2 == 0 ? -26 : 26), (i + 1) * 90, LakeTop);
        surface.LineTo(1080, 1920);
        surface.LineTo(0, 1920);
        surface.Close();
        ArtPen.GradientShape(c, surface, Palette.Hex("#FFB23E"), Palette.Hex("#E0402B"), 0.06f, 6f, Palette.Hex("#7A1A1A"));
        var rnd = new ArtRandom(31);
        using var swirl = ArtPen.Stroke(Palette.WithAlpha(Palette.FlameCore, 0.7f), 8);
        for (int i = 0; i < 10; i++)
        {
            float x = rnd.Range(40, 1040), y = rnd.Range(LakeTop + 120, 1880);
            // Sweeps from 200° to 340°, which with y pointing down is the upper part of a flat 100
            // × 24 oval.
            c.DrawArc(new SKRect(x - 50, y - 12, x + 50, y + 12), 200, 140, false, swirl);
        }
        for (int i = 0; i < 8; i++)
            ItemProps.Flame(c, 60 + i * 138 + rnd.Range(-24, 24), LakeTop + 60 + rnd.Range(0, 40), rnd.Range(1.2f, 1.9f));
    }
}
