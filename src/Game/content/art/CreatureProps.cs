/*
 * Paints two sitting street animals with SkiaSharp onto a canvas the caller supplies, in fixed
 * pixel coordinates. Cat and Dog share one plan: shadow, tail, body and pale front, then the
 * shared Head, then the paws. Parts go down back to front, so the order of the calls decides what
 * hides what. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Friendly street animals, sitting, with the ground line 16 px above the bottom.</summary>
public static class CreatureProps
{
    public static void Cat(SKCanvas c)
    {
        // The height of 200 less the 16 px margin puts the ground at 184. Heights are measured up
        // from g, so changing it moves the whole figure.
        float g = 200 - 16;
        var fur = Palette.Hex("#F29B4B");
        ArtPen.GroundShadow(c, 100, g, 80, 10);
        using var tail = new SKPath();
        tail.MoveTo(140, g - 20); tail.CubicTo(200, g - 20, 200, g - 110, 170, g - 130);
        // One curve is stroked twice, 28 px wide in the outline colour and then 18 px in fur,
        // leaving a 5 px rim on each side. In the other order the fur would be covered.
        using (var o = ArtPen.Stroke(Palette.Outline(fur), 28)) c.DrawPath(tail, o);
        using (var f = ArtPen.Stroke(fur, 18)) c.DrawPath(tail, f);
        using var body = ArtShapes.Ellipse(100, g - 50, 58, 52);
        ArtPen.Shape(c, body, fur, 0.16f, true);
        using var belly = ArtShapes.Ellipse(96, g - 38, 28, 30);
        ArtPen.Paint(c, belly, Palette.Cream);
        Head(c, 92, g - 118, fur, true);
        foreach (var x in new[] { 78f, 114f })
        {
            using var paw = ArtShapes.Ellipse(x, g - 6, 16, 10);
            ArtPen.Shape(c, paw, Palette.Cream, 0f, false, 4f, Palette.Outline(fur));
        }
    }

    public static void Dog(SKCanvas c)
    {
        float g = 220 - 16;
        var fur = Palette.Hex("#C9935E");
        ArtPen.GroundShadow(c, 110, g, 90, 10);
        using var tail = new SKPath();
        tail.MoveTo(160, g - 40); tail.QuadTo(200, g - 60, 196, g - 110);
        using (var o = ArtPen.Stroke(Palette.Outline(fur), 26)) c.DrawPath(tail, o);
        using (var f = ArtPen.Stroke(fur, 16)) c.DrawPath(tail, f);
        using var body = ArtShapes.Ellipse(115, g - 56, 66, 56);
        ArtPen.Shape(c, body, fur, 0.16f, true);
        using var chest = ArtShapes.Ellipse(100, g - 44, 30, 32);
        ArtPen.Paint(c, chest, Palette.Cream);
        Head(c, 96, g - 130, fur, false);
        // The collar has to follow Head: the chin reaches g - 86, and the collar, from g - 96 to g
        // - 80, lies over that edge. The tag comes after it so that it hangs in front.
        using var collar = ArtShapes.RoundRect(66, g - 96, 64, 16, 8);
        ArtPen.Shape(c, collar, Palette.Punish, 0f, false, 4f);
        using var tag = ArtShapes.Circle(98, g - 76, 9);
        ArtPen.Shape(c, tag, Palette.Gold, 0f, true, 3f);
        foreach (var x in new[] { 78f, 122f })
        {
            using var paw = ArtShapes.Ellipse(x, g - 6, 18, 11);
            ArtPen.Shape(c, paw, Palette.Cream, 0f, false, 4f, Palette.Outline(fur));
        }
    }

    private static void Head(SKCanvas c, float cx, float cy, SKColor fur, bool cat)
    {
        var outline = Palette.Outline(fur);
        if (cat)
        {
            // Cat ears go down before the skull, which then covers their bases. The dog's ears
            // come after it, because they flop over its sides. The factor s mirrors each pair
            // about cx.
            foreach (var s in new[] { -1f, 1f })
            {
                using var ear = ArtShapes.RoundedPolygon(6, new SKPoint(cx + s * 18, cy - 30), new SKPoint(cx + s * 48, cy - 62), new SKPoint(cx + s * 50, cy - 16));
                ArtPen.Shape(c, ear, fur, 0.1f);
            }
        }
        using var head = ArtShapes.Ellipse(cx, cy, 50, 44);
        ArtPen.Shape(c, head, fur, 0.14f, true);
        if (!cat)
            foreach (var s in new[] { -1f, 1f })
            {
                using var ear = ArtShapes.Ellipse(cx + s * 48, cy + 4, 16, 32);
                ArtPen.Shape(c, ear, Palette.Darken(fur, 0.3f), 0.1f);
            }
        using var muzzle = ArtShapes.Ellipse(cx + 4, cy + 18, 26, 18);
        ArtPen.Paint(c, muzzle, Palette.Cream);
        using var white = ArtPen.Fill(SKColors.White);
        using var pupil = ArtPen.Fill(Palette.Hex("#2A2030"));
        foreach (var s in new[] { -1f, 1f })
        {
            c.DrawOval(cx + s * 18, cy - 8, 11, 13, white);
            // The 3 px shift is not multiplied by s, so both pupils sit right of centre and the
            // eyes look the same way. The ring comes last to tidy the edge of the white.
            c.DrawOval(cx + s * 18 + 3, cy - 6, 6, 8, pupil);
            c.DrawCircle(cx + s * 18 + 5, cy - 10, 2.5f, white);
            using var ring = ArtPen.Stroke(outline, 3);
            c.DrawOval(cx + s * 18, cy - 8, 11, 13, ring);
        }
        using var nose = ArtShapes.Heart(cx + 4, cy + 10, 14);
        ArtPen.Paint(c, nose, cat ? Palette.Pink : Palette.Hex("#3A2A30"));
        using var mouth = new SKPath();
        mouth.MoveTo(cx - 8, cy + 20); mouth.QuadTo(cx - 2, cy + 26, cx + 4, cy + 18); mouth.QuadTo(cx + 10, cy + 26, cx + 16, cy + 20);
        using (var m = ArtPen.Stroke(outline, 3)) c.DrawPath(mouth, m);
        if (cat)
            using (var wh = ArtPen.Stroke(Palette.WithAlpha(outline, 0.7f), 2))
                foreach (var s in new[] { -1f, 1f })
                {
                    c.DrawLine(cx + s * 22, cy + 18, cx + s * 50, cy + 12, wh);
                    c.DrawLine(cx + s * 22, cy + 22, cx + s * 50, cy + 26, wh);
                }
    }
}
