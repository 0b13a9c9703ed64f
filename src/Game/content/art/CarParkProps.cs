using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The show-off's open-top sports car, a wheelchair, and a key ring to twirl.</summary>
public static class CarParkProps
{
    public const int CarWidth = 540, CarHeight = 230;
    /// <summary>Where the driver's seat is, in the car's pixels from its pivot (bottom centre): x, height above the ground.</summary>
    public const float SeatX = -40f, SeatHeight = 58f;

    /// <summary>A low red roadster with a spoiler and a racing stripe, roof down (540 × 230, standing).</summary>
    public static void SportsCar(SKCanvas c)
    {
        float g = CarHeight - 16;
        var paint = Palette.Punish;
        ArtPen.GroundShadow(c, 270, g, 250, 16);
        // spoiler at the back (left)
        ArtPen.Line2(c, 60, g - 110, 70, g - 140, Palette.Outline(Palette.Steel), 10);
        using var wing = ArtShapes.RoundRect(22, g - 158, 110, 22, 10);
        ArtPen.Shape(c, wing, Palette.Steel, 0.2f, false, 4f);
        Body(c, g, paint);
        // windscreen leaning back over the cockpit
        using var screen = ArtShapes.Polygon(new SKPoint(300, g - 100), new SKPoint(318, g - 100), new SKPoint(276, g - 168), new SKPoint(262, g - 166));
        ArtPen.GradientShape(c, screen, Palette.Hex("#E8F8FF"), Palette.Hex("#9FD3F0"), 0f, 4f, Palette.Outline(Palette.Steel));
        // seat back showing above the door
        using var seat = ArtShapes.RoundRect(150, g - 150, 34, 50, 14);
        ArtPen.Shape(c, seat, Palette.Steel, 0.2f, false, 4f);
        ArtPen.Line2(c, 210, g - 96, 290, g - 96, Palette.Outline(paint), 4);
        using var handle = ArtShapes.RoundRect(236, g - 86, 28, 9, 4);
        ArtPen.Shape(c, handle, Palette.MetalLight, 0f, false, 3f);
        using var light = ArtShapes.Ellipse(508, g - 70, 14, 10);
        ArtPen.Shape(c, light, Palette.Hex("#FFF3B0"), 0f, true, 4f);
        using var tail = ArtShapes.RoundRect(30, g - 90, 16, 22, 6);
        ArtPen.Shape(c, tail, Palette.Warning, 0f, false, 4f);
        using var exhaust = ArtShapes.RoundRect(14, g - 44, 30, 14, 7);
        ArtPen.Shape(c, exhaust, Palette.MetalLight, 0.2f, false, 4f);
        StreetProps.Wheel(c, 120, g - 30, 42);
        StreetProps.Wheel(c, 430, g - 30, 42);
    }

    /// <summary>
    /// The car's door and sill on a canvas the car's size, so placed and moved with the same keys it lines up with the
    /// car: drawn in front of a seated driver it hides the legs that the cockpit would.
    /// </summary>
    public static void SportsCarDoor(SKCanvas c)
    {
        float g = CarHeight - 16;
        c.Save();
        c.ClipRect(new SKRect(166, g - 104, 330, g - 20));
        Body(c, g, Palette.Punish);
        ArtPen.Line2(c, 210, g - 96, 290, g - 96, Palette.Outline(Palette.Punish), 4);
        using var handle = ArtShapes.RoundRect(236, g - 86, 28, 9, 4);
        ArtPen.Shape(c, handle, Palette.MetalLight, 0f, false, 3f);
        c.Restore();
    }

    private static void Body(SKCanvas c, float g, SKColor paint)
    {
        using var body = new SKPath();
        body.MoveTo(34, g - 44);
        body.CubicTo(26, g - 96, 50, g - 112, 110, g - 114);
        body.LineTo(200, g - 112);
        body.CubicTo(230, g - 112, 240, g - 100, 300, g - 100);
        body.LineTo(420, g - 96);
        body.CubicTo(480, g - 92, 520, g - 80, 526, g - 52);
        body.CubicTo(530, g - 32, 516, g - 26, 496, g - 26);
        body.LineTo(52, g - 26);
        body.CubicTo(40, g - 26, 34, g - 32, 34, g - 44);
        body.Close();
        ArtPen.Shape(c, body, paint, 0.14f, true);
        // racing stripe
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(Palette.White)) c.DrawRect(20, g - 76, 520, 14, stripe);
        c.Restore();
        ArtPen.Outline(c, body, Palette.Outline(paint), 5f);
    }

    /// <summary>
    /// A wheelchair seen from its right side, facing right (260 × 260, standing): the big wheel is see-through
    /// between its spokes so the rider shows, the seat at knee height.
    /// </summary>
    public static void Wheelchair(SKCanvas c)
    {
        float g = 260 - 16;
        var frame = Palette.Hex("#3FA9F5");
        var line = Palette.Outline(frame);
        ArtPen.GroundShadow(c, 130, g, 110, 12);
        // frame: backrest with push handle, seat rail, leg rest and the little front wheel
        ArtPen.Line2(c, 70, g - 200, 84, g - 96, line, 14);
        ArtPen.Line2(c, 70, g - 200, 84, g - 96, frame, 8);
        ArtPen.Line2(c, 70, g - 200, 44, g - 204, line, 12);
        ArtPen.Line2(c, 84, g - 96, 180, g - 96, line, 14);
        ArtPen.Line2(c, 84, g - 96, 180, g - 96, frame, 8);
        ArtPen.Line2(c, 180, g - 96, 206, g - 26, line, 12);
        ArtPen.Line2(c, 180, g - 96, 206, g - 26, frame, 6);
        using var foot = ArtShapes.RoundRect(194, g - 34, 44, 12, 6);
        ArtPen.Shape(c, foot, Palette.Steel, 0f, false, 3f);
        using var caster = ArtShapes.Circle(200, g - 14, 14);
        ArtPen.Shape(c, caster, Palette.Steel, 0.2f, false, 4f);
        // the big wheel: tyre, hand rim and spokes, hollow in between
        using (var tyre = ArtPen.Stroke(Palette.Steel, 16)) c.DrawCircle(110, g - 80, 76, tyre);
        using (var tyreLine = ArtPen.Stroke(Palette.Hex("#1E1E26"), 3)) { c.DrawCircle(110, g - 80, 84, tyreLine); c.DrawCircle(110, g - 80, 68, tyreLine); }
        using (var rim = ArtPen.Stroke(Palette.MetalLight, 5)) c.DrawCircle(110, g - 80, 60, rim);
        using (var spoke = ArtPen.Stroke(Palette.WithAlpha(Palette.MetalLight, 0.9f), 3))
            for (int i = 0; i < 8; i++)
            {
                float a = i / 8f * MathF.Tau;
                c.DrawLine(110, g - 80, 110 + MathF.Cos(a) * 68, g - 80 + MathF.Sin(a) * 68, spoke);
            }
        using var hub = ArtShapes.Circle(110, g - 80, 12);
        ArtPen.Shape(c, hub, frame, 0.2f, true, 4f);
    }

    /// <summary>A key ring with a car key and a red fob (80 × 80, pivot at the ring).</summary>
    public static void Keys(SKCanvas c)
    {
        using (var ring = ArtPen.Stroke(Palette.Gold, 6)) c.DrawCircle(26, 26, 14, ring);
        using var key = ArtShapes.RoundRect(30, 30, 40, 16, 6);
        ArtPen.Shape(c, key, Palette.Steel, 0.1f, false, 3f);
        using var fob = ArtShapes.RoundRect(14, 40, 22, 32, 8);
        ArtPen.Shape(c, fob, Palette.Punish, 0.1f, true, 3f);
    }
}
