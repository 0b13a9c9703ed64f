/*
 * Draws separate beach props, each in its own small coordinate space and without keeping state.
 * The standing props take a ground line g, set StreetProps.Foot above a fixed y, and measure
 * upward by subtracting from it; the sand burst has no ground line and spreads from a fixed
 * centre. Shapes are painted back to front, so statement order decides what overlaps. The castle
 * and its ruin share colours and the flag's style, which makes them read as one object before and
 * after the kick.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Beach props: a proud sandcastle with a flag, what is left after a kick, a burst of sand, a bucket and spade.</summary>
public static class BeachProps
{
    private static readonly SKColor Sand = Palette.Hex("#F2C97A");
    /// <summary>
    /// Marks hollows and rings in the castle, and some clods in the burst, so they stand out from
    /// Sand.
    /// </summary>
    private static readonly SKColor SandDark = Palette.Hex("#D9A85A");

    public static void Sandcastle(SKCanvas c)
    {
        float g = 340 - StreetProps.Foot;
        ArtPen.GroundShadow(c, 180, g, 170, 16);
        using var mound = ArtShapes.RoundRect(20, g - 80, 320, 80, 30, 8);
        ArtPen.Shape(c, mound, Sand, 0.2f);
        // The side towers start 10 pixels below the mound's top and are painted over it, so no gap
        // shows at their feet.
        Tower(c, 70, g - 70, 70, 120);
        Tower(c, 290, g - 70, 70, 120);
        Tower(c, 180, g - 80, 100, 200);
        // arched gate and a shell on the keep
        using var gate = ArtShapes.RoundRect(156, g - 130, 48, 60, 24, 0);
        ArtPen.Shape(c, gate, SandDark, 0f, false, 4f);
        using var shell = ArtShapes.Circle(180, g - 200, 14);
        ArtPen.Shape(c, shell, Palette.Pink, 0.2f, true, 3f);
        // the flag
        ArtPen.Line2(c, 180, g - 290, 180, g - 380 + 60, Palette.Outline(Palette.Wood), 9);
        ArtPen.Line2(c, 180, g - 290, 180, g - 380 + 60, Palette.Wood, 5);
        using var flag = ArtShapes.RoundedPolygon(3, new SKPoint(182, g - 320), new SKPoint(240, g - 304), new SKPoint(182, g - 286));
        ArtPen.Shape(c, flag, Palette.Punish, 0.1f, false, 4f);
    }

    /// <summary>
    /// Here h measures up to the gap in the battlements; the raised parts add 18 more. The walls
    /// narrow from w at the bottom to 0.84 w at the top.
    /// </summary>
    private static void Tower(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var body = new SKPath();
        body.MoveTo(cx - w * 0.5f, bottom);
        body.LineTo(cx - w * 0.42f, bottom - h);
        for (int i = 0; i < 3; i++)
        {
            // Splits the top into thirds, raising the first and last. For w = 100 they run from
            // -42 to -14, -14 to 14 and 14 to 42 around cx, ending where the right wall starts
            // down.
            float x0 = cx - w * 0.42f + i * w * 0.84f / 3f, x1 = x0 + w * 0.84f / 3f;
            if (i % 2 == 0) { body.LineTo(x0, bottom - h - 18); body.LineTo(x1, bottom - h - 18); }
            body.LineTo(x1, bottom - h);
        }
        body.LineTo(cx + w * 0.5f, bottom);
        body.Close();
        ArtPen.Shape(c, body, Sand, 0.18f, true);
        // bucket-mould rings
        using var ring = ArtPen.Stroke(Palette.WithAlpha(SandDark, 0.8f), 4f);
        // Rings fall at 0.3, 0.6 and 0.9 of h. On the 120-high towers the middle one crosses the
        // window, which is therefore painted afterwards.
        for (float y = bottom - h * 0.3f; y > bottom - h; y -= h * 0.3f) c.DrawLine(cx - w * 0.44f, y, cx + w * 0.44f, y, ring);
        using var window = ArtShapes.RoundRect(cx - 8, bottom - h * 0.75f, 16, 22, 8, 2);
        ArtPen.Paint(c, window, SandDark);
    }

    /// <summary>The castle kicked flat: a lumpy heap, a broken tower stump and the flag on its side.</summary>
    public static void Ruin(SKCanvas c)
    {
        float g = 200 - StreetProps.Foot;
        ArtPen.GroundShadow(c, 180, g, 180, 14);
        using var heap = ArtShapes.Blob(190, g - 40, 160, 44, 5, 11, 0.18f);
        ArtPen.Shape(c, heap, Sand, 0.2f, true);
        // The uneven heights of the three upper points, 90, 70 and 96 above ground, make the
        // broken edge.
        using var stump = ArtShapes.RoundedPolygon(6, new SKPoint(60, g - 20), new SKPoint(70, g - 90), new SKPoint(92, g - 70),
            new SKPoint(110, g - 96), new SKPoint(124, g - 20));
        ArtPen.Shape(c, stump, Sand, 0.2f);
        var rnd = new ArtRandom(9);
        for (int i = 0; i < 7; i++)
        {
            // Takes four values from the generator per lump, so an extra call would shift the
            // lumps that follow.
            using var lump = ArtShapes.Blob(rnd.Range(30, 330), g - rnd.Range(4, 20), rnd.Range(12, 24), rnd.Range(8, 14), i, 7);
            ArtPen.Shape(c, lump, Sand, 0.25f, false, 4f);
        }
        ArtPen.Line2(c, 230, g - 34, 320, g - 60, Palette.Outline(Palette.Wood), 9);
        ArtPen.Line2(c, 230, g - 34, 320, g - 60, Palette.Wood, 5);
        using var flag = ArtShapes.RoundedPolygon(3, new SKPoint(300, g - 56), new SKPoint(322, g - 108), new SKPoint(326, g - 62));
        ArtPen.Shape(c, flag, Palette.Punish, 0.1f, false, 4f);
    }

    /// <summary>A spray of sand clods flying up from a kick.</summary>
    public static void SandBurst(SKCanvas c)
    {
        var rnd = new ArtRandom(3);
        for (int i = 0; i < 14; i++)
        {
            // Angles from -171 to -9 degrees have a negative sine, which is upward here, so clod
            // centres stay above y = 200. An angle of -90 with r = 100 gives the point (180, 100).
            float a = rnd.Range(-MathF.PI * 0.95f, -MathF.PI * 0.05f), r = rnd.Range(40, 130);
            float x = 180 + MathF.Cos(a) * r * 1.1f, y = 200 + MathF.Sin(a) * r;
            using var clod = ArtShapes.Blob(x, y, rnd.Range(10, 22), rnd.Range(8, 16), i, 6);
            ArtPen.Shape(c, clod, i % 3 == 0 ? SandDark : Sand, 0.2f, false, 4f);
        }
    }

    /// <summary>A red bucket with a yellow spade in it.</summary>
    public static void Bucket(SKCanvas c)
    {
        float g = 200 - StreetProps.Foot;
        ArtPen.GroundShadow(c, 80, g, 60, 10);
        // The shaft's lower end, at g - 90, is below the pail's top edge at g - 100; painting the
        // pail afterwards makes the spade stand inside it.
        ArtPen.Line2(c, 100, g - 90, 130, g - 176, Palette.Outline(Palette.Gold), 12);
        ArtPen.Line2(c, 100, g - 90, 130, g - 176, Palette.Gold, 6);
        using var blade = ArtShapes.RoundRect(114, g - 200, 36, 40, 14);
        ArtPen.Shape(c, blade, Palette.Gold, 0.2f, true, 4f);
        using var pail = ArtShapes.RoundedPolygon(8, new SKPoint(30, g - 100), new SKPoint(130, g - 100), new SKPoint(116, g), new SKPoint(44, g));
        ArtPen.Shape(c, pail, Palette.Punish, 0.16f, true);
        using var rim = ArtShapes.RoundRect(24, g - 108, 112, 16, 8);
        ArtPen.Shape(c, rim, Palette.Lighten(Palette.Punish, 0.15f), 0.2f, false, 4f);
        using var handle = new SKPath();
        // The control point at g - 160 lifts the handle to g - 130 at its middle.
        handle.MoveTo(34, g - 100); handle.QuadTo(80, g - 160, 126, g - 100);
        using (var s = ArtPen.Stroke(Palette.Outline(Palette.Punish), 5f)) c.DrawPath(handle, s);
    }
}
