/*
 * Draws small props, each in the pixel box named in its summary, with the origin at the box's top
 * left. The methods don't call one another and keep no state; a caller picks one and passes a
 * canvas already placed where the prop should go. Parts are painted from back to front, and only
 * Football changes the canvas state, restoring it before it returns.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Things about the house: a porch rocking chair. Ground line 16 px above the bottom.</summary>
public static class HomeProps
{
    private const float Foot = StreetProps.Foot;

    /// <summary>240 × 280: a white rocking chair with a cushion, seat at knee height, facing right.</summary>
    public static void RockingChair(SKCanvas c)
    {
        // Heights are mostly measured up from this ground line, so a change to Foot moves the
        // chair as a whole, but the back's top stays at y = 30 and its height stretches instead.
        float g = 280 - Foot;
        var wood = Palette.Hex("#FFF6E8");
        ArtPen.GroundShadow(c, 120, g, 110, 10);
        // the rocker: one long curve under both legs
        using var rocker = new SKPath();
        // The control point lies below the ground, but the curve passes only halfway to it, so its
        // lowest point is g - 7. The legs end at g - 12, on the curve.
        rocker.MoveTo(16, g - 26); rocker.QuadTo(120, g + 12, 226, g - 26);
        using (var o = ArtPen.Stroke(Palette.Outline(wood), 22)) c.DrawPath(rocker, o);
        using (var f = ArtPen.Stroke(wood, 12)) c.DrawPath(rocker, f);
        foreach (var x in new[] { 60f, 176f })
        {
            using var leg = ArtShapes.RoundRect(x - 9, g - 116, 18, 104, 6);
            ArtPen.Shape(c, leg, wood, 0.25f, false, 4f);
        }
        // tall back with slats
        using var back = ArtShapes.RoundRect(34, 30, 40, g - 140, 14);
        ArtPen.Shape(c, back, wood, 0.2f);
        using (var slat = ArtPen.Stroke(Palette.Darken(wood, 0.18f), 4))
            for (float y = 60; y < g - 130; y += 34) c.DrawLine(42, y, 66, y, slat);
        // Painted after the legs and the back to hide where they end: the legs' tops at g - 116
        // and the back's foot at g - 110 both lie behind it.
        using var seat = ArtShapes.RoundRect(30, g - 136, 176, 28, 10);
        ArtPen.Shape(c, seat, wood, 0.25f);
        using var cushion = ArtShapes.RoundRect(44, g - 158, 150, 30, 14);
        ArtPen.Shape(c, cushion, Palette.Hex("#FF8FB1"), 0.2f, true, 4f);
        using var arm = ArtShapes.RoundRect(40, g - 212, 160, 18, 9);
        ArtPen.Shape(c, arm, wood, 0.25f, false, 4f);
        using var post = ArtShapes.RoundRect(178, g - 210, 16, 80, 6);
        ArtPen.Shape(c, post, wood, 0.25f, false, 4f);
    }

    /// <summary>120 × 120: three floating "z"s of a nap, drawn as strokes.</summary>
    public static void Snooze(SKCanvas c)
    {
        var ink = Palette.Hex("#5A6FB0");
        // Each entry is a centre and a size, so the letters grow as they rise to the right. One
        // path per letter lets the whole white border go down before the ink.
        foreach (var (x, y, s) in new[] { (20f, 96f, 22f), (52f, 62f, 28f), (88f, 22f, 34f) })
        {
            using var z = new SKPath();
            z.MoveTo(x - s / 2, y - s / 2); z.LineTo(x + s / 2, y - s / 2); z.LineTo(x - s / 2, y + s / 2); z.LineTo(x + s / 2, y + s / 2);
            using (var o = ArtPen.Stroke(SKColors.White, 14)) c.DrawPath(z, o);
            using (var f = ArtPen.Stroke(ink, 7)) c.DrawPath(z, f);
        }
    }

    /// <summary>100 × 100: a black-and-white football, pivot at its centre.</summary>
    public static void Football(SKCanvas c)
    {
        using var ball = ArtShapes.Circle(50, 50, 44);
        ArtPen.Shape(c, ball, SKColors.White, 0.14f, true);
        c.Save();
        // The outer patches are centred on the ball's rim, 44 px from the middle, so without this
        // clip they would stick out beyond it.
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        var patch = Palette.Hex("#34384A");
        using var centre = ArtShapes.RoundedPolygon(3, Pentagon(50, 50, 16));
        ArtPen.Paint(c, centre, patch);
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            using var side = ArtShapes.RoundedPolygon(3, Pentagon(50 + MathF.Cos(a) * 44, 50 + MathF.Sin(a) * 44, 14));
            ArtPen.Paint(c, side, patch);
        }
        c.Restore();
        ArtPen.Glint(c, 34, 30, 10, 6, 0.8f);
        // Drawn after Restore because the clip would cut off the line's outer half, and after the
        // patches because they cover its inner half.
        ArtPen.Outline(c, ball, Palette.Outline(Palette.Hex("#A9B4C2")));
    }

    /// <summary>
    /// Gives the five corners clockwise on screen in steps of 72°, starting at the top because y
    /// points down. Pentagon(50, 50, 16) begins with (50, 34), then about (65.2, 45.1).
    /// </summary>
    private static SKPoint[] Pentagon(float cx, float cy, float r) =>
        Enumerable.Range(0, 5).Select(i => new SKPoint(cx + MathF.Cos(-MathF.PI / 2 + i * 2 * MathF.PI / 5) * r,
            cy + MathF.Sin(-MathF.PI / 2 + i * 2 * MathF.PI / 5) * r)).ToArray();
}
