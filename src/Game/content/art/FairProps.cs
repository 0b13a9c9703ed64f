using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Fairground things: the balloon seller's cart, a hat pin, and what is left of a balloon once popped.</summary>
public static class FairProps
{
    private static readonly SKColor[] BalloonColors =
    {
        Palette.ButtonBlue, Palette.Gold, Palette.ButtonGreen, Palette.Pink, Palette.Karma, Palette.Punish,
    };

    /// <summary>A little cart with a bunch of balloons tied to it (360 × 560, standing).</summary>
    public static void BalloonCart(SKCanvas c)
    {
        float g = 560 - 16;
        ArtPen.GroundShadow(c, 180, g, 150, 14);
        // strings first, then the balloons over them
        var tops = new (float X, float Y)[] { (90, 120), (170, 80), (250, 110), (130, 200), (220, 190), (300, 210) };
        using (var s = ArtPen.Stroke(Palette.Hex("#6B5A70"), 3))
            foreach (var (x, y) in tops) c.DrawLine(x, y + 60, 180, g - 210, s);
        for (int i = 0; i < tops.Length; i++) Balloon(c, tops[i].X, tops[i].Y, 52, BalloonColors[i]);
        // the cart: a striped box on two wheels with a handle
        using var box = ArtShapes.RoundRect(60, g - 210, 240, 150, 18);
        ArtPen.Shape(c, box, Palette.Cream, 0.12f);
        c.Save();
        c.ClipPath(box, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(Palette.Punish))
            for (float x = 70; x < 300; x += 60) c.DrawRect(x, g - 210, 30, 150, stripe);
        c.Restore();
        ArtPen.Outline(c, box, Palette.Outline(Palette.Punish), 5f);
        using var lid = ArtShapes.RoundRect(48, g - 226, 264, 30, 12);
        ArtPen.Shape(c, lid, Palette.Gold, 0.2f, true);
        ArtPen.Line2(c, 300, g - 150, 350, g - 190, Palette.Steel, 8);
        foreach (var x in new[] { 110f, 250f })
        {
            using var wheel = ArtShapes.Circle(x, g - 40, 40);
            ArtPen.Shape(c, wheel, Palette.Steel, 0.1f, false, 5f);
            using var hub = ArtShapes.Circle(x, g - 40, 14);
            ArtPen.Shape(c, hub, Palette.MetalLight, 0.2f, true, 4f);
        }
    }

    /// <summary>A long pin with a pearl head, point to the right (120 × 40, pivot at the middle).</summary>
    public static void Pin(SKCanvas c)
    {
        ArtPen.Line2(c, 24, 20, 116, 20, Palette.Outline(Palette.MetalLight), 8);
        ArtPen.Line2(c, 24, 20, 114, 20, Palette.MetalLight, 4);
        using var head = ArtShapes.Circle(22, 20, 14);
        ArtPen.Shape(c, head, Palette.Punish, 0.2f, true, 4f);
        ArtPen.Glint(c, 106, 17, 6, 2, 0.9f, 0);
    }

    /// <summary>The bang: a white-and-gold burst with red scraps of rubber flying out (260 × 260, pivot at the centre).</summary>
    public static void Burst(SKCanvas c)
    {
        using var outer = ArtShapes.Star(130, 130, 124, 70, 10, 0.2f);
        ArtPen.Shape(c, outer, Palette.Gold, 0.1f, false, 5f);
        using var inner = ArtShapes.Star(130, 130, 82, 46, 10, 0.5f);
        ArtPen.Paint(c, inner, Palette.White);
        var rnd = new ArtRandom(5);
        for (int i = 0; i < 7; i++)
        {
            float a = i / 7f * MathF.Tau + 0.3f, r = rnd.Range(50, 96);
            float x = 130 + MathF.Cos(a) * r, y = 130 + MathF.Sin(a) * r;
            using var scrap = ArtShapes.RoundedPolygon(4, new SKPoint(x - 14, y - 8), new SKPoint(x + 12, y - 12),
                new SKPoint(x + 8, y + 10), new SKPoint(x - 10, y + 6));
            ArtPen.Shape(c, scrap, Palette.Punish, 0.2f, false, 3f);
        }
    }

    /// <summary>An empty string with a scrap of rubber on top (140 × 240, pivot at the string's end, as the balloon).</summary>
    public static void LimpString(SKCanvas c)
    {
        using var str = new SKPath();
        str.MoveTo(70, 236); str.CubicTo(90, 210, 50, 190, 70, 150);
        using (var s = ArtPen.Stroke(Palette.Hex("#6B5A70"), 3)) c.DrawPath(str, s);
        using var scrap = ArtShapes.RoundedPolygon(5, new SKPoint(56, 128), new SKPoint(86, 122), new SKPoint(96, 140),
            new SKPoint(78, 156), new SKPoint(62, 152));
        ArtPen.Shape(c, scrap, Palette.Punish, 0.2f, false, 4f);
    }

    /// <summary>Shreds of red rubber lying on the ground (200 × 60, standing).</summary>
    public static void Scraps(SKCanvas c)
    {
        float g = 60 - 16;
        var rnd = new ArtRandom(9);
        for (int i = 0; i < 5; i++)
        {
            float x = 30 + i * 36 + rnd.Range(-6, 6), y = g - rnd.Range(4, 16);
            using var scrap = ArtShapes.RoundedPolygon(4, new SKPoint(x - 16, y - 6), new SKPoint(x + 10, y - 12),
                new SKPoint(x + 16, y + 4), new SKPoint(x - 8, y + 8));
            ArtPen.Shape(c, scrap, Palette.Punish, 0.25f, true, 3f);
        }
    }

    private static void Balloon(SKCanvas c, float cx, float cy, float r, SKColor col)
    {
        using var body = ArtShapes.Ellipse(cx, cy, r * 0.85f, r);
        ArtPen.Shape(c, body, col, 0.16f, true, 4f);
        using var knot = ArtShapes.Polygon(new SKPoint(cx, cy + r - 2), new SKPoint(cx + 8, cy + r + 12), new SKPoint(cx - 8, cy + r + 12));
        ArtPen.Flat(c, knot, col, 3f);
    }
}
