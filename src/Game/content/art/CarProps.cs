/*
 * Draws three separate sprites in fixed pixel coordinates: a car with a bow on its roof, a scratch
 * and a key. SportsCar measures its heights upwards from a ground line g and layers shadow, body,
 * trim, wheels and bow in that order, using Rim and Bow for the last two. Scratch and Key stand
 * alone. No state is kept between calls.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The keyed-car props: a brand-new sports coupé with a gift bow, the key, and the scratch it leaves.</summary>
public static class CarProps
{
    public const int CarWidth = 560, CarHeight = 300;

    /// <summary>A low glossy yellow coupé seen from the side, a red bow on its roof: just bought.</summary>
    public static void SportsCar(SKCanvas c)
    {
        // The ground line: the wheels, the bow and the body curves are offsets from g, so changing
        // CarHeight or the foot margin moves the whole car together.
        float g = CarHeight - StreetProps.Foot;
        var paint = Palette.Hex("#FFC21A");
        ArtPen.GroundShadow(c, 280, g, 260, 18, 0.32f);
        using var body = new SKPath();
        body.MoveTo(36, g - 44);
        body.CubicTo(24, g - 96, 52, g - 112, 120, g - 118);
        body.CubicTo(170, g - 170, 230, g - 186, 300, g - 184);
        body.CubicTo(360, g - 182, 400, g - 150, 440, g - 118);
        body.CubicTo(510, g - 112, 540, g - 94, 536, g - 56);
        body.CubicTo(534, g - 34, 522, g - 28, 500, g - 28);
        body.LineTo(56, g - 28);
        body.CubicTo(42, g - 28, 36, g - 34, 36, g - 44);
        body.Close();
        ArtPen.Shape(c, body, paint, 0.16f, true);
        // racing stripe and door seam
        using (var stripe = new SKPath())
        {
            // The stripe is not clipped to the body, so these corners must be moved by hand if the
            // body curves change. The head and tail lamps, drawn later, cover its two ends.
            stripe.MoveTo(50, g - 92); stripe.LineTo(528, g - 86); stripe.LineTo(530, g - 72); stripe.LineTo(46, g - 78); stripe.Close();
            ArtPen.Paint(c, stripe, Palette.Hex("#2D2D2D"));
        }
        using var window = new SKPath();
        window.MoveTo(168, g - 122); window.CubicTo(200, g - 160, 240, g - 170, 296, g - 170);
        window.CubicTo(344, g - 168, 372, g - 146, 400, g - 122); window.Close();
        ArtPen.GradientShape(c, window, Palette.Hex("#DDF4FF"), Palette.Hex("#6FB6E6"), 0f, 4f, Palette.Outline(paint));
        ArtPen.Line2(c, 292, g - 168, 292, g - 122, Palette.Outline(paint), 6);
        ArtPen.Glint(c, 230, g - 146, 26, 7, 0.7f, -25);
        // The door seam comes after the stripe so that it cuts visibly across it, and starts below
        // the window pillar at the same x = 292.
        ArtPen.Line2(c, 292, g - 118, 300, g - 40, Palette.Outline(paint), 4);
        using (var handle = ArtShapes.RoundRect(318, g - 110, 34, 10, 5))
            ArtPen.Shape(c, handle, Palette.MetalLight, 0f, false, 3f);
        // long gloss streaks: it is spotless
        ArtPen.Glint(c, 150, g - 104, 60, 5, 0.75f, -3);
        ArtPen.Glint(c, 430, g - 100, 44, 4, 0.6f, 2);
        using (var head = ArtShapes.Ellipse(516, g - 78, 16, 12)) ArtPen.Shape(c, head, Palette.Hex("#FFF3B0"), 0f, true, 4f);
        using (var tail = ArtShapes.RoundRect(32, g - 84, 18, 24, 6)) ArtPen.Shape(c, tail, Palette.Punish, 0f, false, 4f);
        Rim(c, 130, g - 34, 44);
        Rim(c, 444, g - 34, 44);
        // The roof peaks at g - 184 and the bow's tails reach 2 px below the height passed in, so
        // they just touch the roof.
        Bow(c, 296, g - 186);
    }

    private static void Rim(SKCanvas c, float cx, float cy, float r)
    {
        // The sizes are fractions of r, so the wheel scales as a whole; with r = 44 the hub cap's
        // radius is about 7 px.
        using var tyre = ArtShapes.Circle(cx, cy, r);
        ArtPen.Shape(c, tyre, Palette.Hex("#33333D"), 0.1f);
        using var rim = ArtShapes.Star(cx, cy, r * 0.62f, r * 0.42f, 5);
        ArtPen.Shape(c, rim, Palette.MetalLight, 0.15f, true, 3f);
        using var cap = ArtShapes.Circle(cx, cy, r * 0.16f);
        ArtPen.Shape(c, cap, Palette.Punish, 0f, false, 3f);
    }

    private static void Bow(SKCanvas c, float cx, float bottom)
    {
        var red = Palette.Hex("#E5484D");
        using var left = ArtShapes.Ellipse(cx - 34, bottom - 36, 34, 22);
        // Turns each loop about its own centre, in opposite directions, so both outer ends droop.
        // Transform changes the path itself and therefore has to run before the path is drawn.
        left.Transform(SKMatrix.CreateRotationDegrees(-20, cx - 34, bottom - 36));
        using var right = ArtShapes.Ellipse(cx + 34, bottom - 36, 34, 22);
        right.Transform(SKMatrix.CreateRotationDegrees(20, cx + 34, bottom - 36));
        using var tails = ArtShapes.RoundedPolygon(4, new SKPoint(cx - 8, bottom - 30), new SKPoint(cx - 36, bottom + 2),
            new SKPoint(cx - 20, bottom + 2), new SKPoint(cx, bottom - 18), new SKPoint(cx + 20, bottom + 2),
            new SKPoint(cx + 36, bottom + 2), new SKPoint(cx + 8, bottom - 30));
        // Tails first, then the loops, then the knot, which hides the place where they meet.
        ArtPen.Shape(c, tails, Palette.Darken(red, 0.08f), 0.1f, false, 4f);
        ArtPen.Shape(c, left, red, 0.2f, true, 4f);
        ArtPen.Shape(c, right, red, 0.2f, true, 4f);
        using var knot = ArtShapes.Circle(cx, bottom - 34, 14);
        ArtPen.Shape(c, knot, red, 0.2f, true, 4f);
    }

    /// <summary>A jagged silver gouge in the paint, drawn from the left end (the sprite's pivot) to the right.</summary>
    public static void Scratch(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(8, 30);
        var rnd = new ArtRandom(28);
        // Steps of 22 from 30 give 16 points, the last at x = 360, each at most 12 px above or
        // below y = 30. The seed is constant, so the zigzag does not depend on the call.
        for (float x = 30; x <= 372; x += 22) path.LineTo(x, 30 + rnd.Range(-12, 12));
        // Both strokes follow the same path; 11 px under 5 px leaves a 3 px dark edge on either
        // side of the bare metal.
        using (var groove = ArtPen.Stroke(Palette.Hex("#6B5A30"), 11)) c.DrawPath(path, groove);
        using (var bare = ArtPen.Stroke(Palette.Hex("#E8ECF2"), 5)) c.DrawPath(path, bare);
    }

    /// <summary>A house key on a ring with a purple fob.</summary>
    public static void Key(SKCanvas c)
    {
        using var ring = ArtShapes.Circle(26, 30, 18);
        // The wider dark stroke goes down first and shows as a 2.5 px outline around the lighter
        // ring.
        using (var s = ArtPen.Stroke(Palette.Outline(Palette.Metal), 10)) c.DrawPath(ring, s);
        using (var s = ArtPen.Stroke(Palette.MetalLight, 5)) c.DrawPath(ring, s);
        using var head = ArtShapes.Circle(52, 46, 16);
        ArtPen.Shape(c, head, Palette.Gold, 0.2f, true, 4f);
        // The blade starts at x = 62, inside the head's right edge at 68, so the two join without
        // a gap. The points at y = 58 are the teeth, 6 px below the blade's edge.
        using var blade = ArtShapes.RoundedPolygon(3, new SKPoint(62, 40), new SKPoint(104, 40), new SKPoint(110, 46),
            new SKPoint(104, 52), new SKPoint(98, 52), new SKPoint(94, 58), new SKPoint(88, 52), new SKPoint(80, 58),
            new SKPoint(74, 52), new SKPoint(62, 52));
        ArtPen.Shape(c, blade, Palette.Gold, 0.15f, false, 4f);
        // Drawn last so that it covers the bottom of the ring, as if hanging from it.
        using var fob = ArtShapes.RoundRect(6, 44, 22, 30, 8);
        ArtPen.Shape(c, fob, Palette.Karma, 0.2f, true, 4f);
    }
}
