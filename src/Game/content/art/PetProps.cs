/*
 * Draws one cat in three poses, each on its own small canvas whose ground line is the height less
 * Foot. Every pose method sets out its own body, legs and tail, then shares TailStroke for the
 * tail, Stripes for the coat and Head for the face. Order does the joining: later shapes cover the
 * raw ends of earlier ones, so the head comes last. Mood picks the ears, eyes and mouth, while the
 * size and tilt of the head come from the pose.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A ginger house cat in the poses a story needs: curled up asleep, yanked back by its tail (stretched out, claws in
/// the boards) and puffed up hissing. Ground line 16 px above the bottom; the cat faces left.
/// </summary>
public static class PetProps
{
    private const float Foot = StreetProps.Foot;
    private static readonly SKColor Fur = Palette.Hex("#F29B4B");
    private static readonly SKColor Stripe = Palette.Hex("#D9782F");

    private enum Mood { Asleep, Yowl, Hiss }

    /// <summary>220 × 140: curled in a loaf, tail round its paws, eyes shut, a contented smile.</summary>
    public static void CatAsleep(SKCanvas c)
    {
        float g = 140 - Foot;
        ArtPen.GroundShadow(c, 110, g, 96, 10);
        using var body = ArtShapes.Ellipse(122, g - 44, 82, 46);
        ArtPen.Shape(c, body, Fur, 0.16f, true);
        Stripes(c, body, 90, 170, g - 88, 3);
        using var tail = new SKPath();
        tail.MoveTo(196, g - 22); tail.CubicTo(210, g + 4, 120, g + 2, 56, g - 6);
        // The tail goes over the body here so that it wraps round the front, and the head then
        // overlaps its region at the left.
        TailStroke(c, tail, 22);
        Head(c, 62, g - 56, 0.9f, Mood.Asleep, 0f);
    }

    /// <summary>300 × 180: stretched flat, front claws digging in, tail pulled taut to the right (its tip at (290, ground − 62)).</summary>
    public static void CatYanked(SKCanvas c)
    {
        float g = 180 - Foot;
        ArtPen.GroundShadow(c, 120, g, 110, 10);
        using var tail = new SKPath();
        tail.MoveTo(170, g - 46); tail.CubicTo(210, g - 56, 250, g - 60, 290, g - 62);
        // Drawn before the body, which reaches x 196 and so hides the tail's root at x 170.
        TailStroke(c, tail, 22);
        // bristles along the taut tail
        using (var o = ArtPen.Stroke(Palette.Outline(Fur), 4))
            for (float x = 200; x < 280; x += 18) c.DrawLine(x, g - 64 - (x - 200) * 0.04f, x + 6, g - 82 - (x - 200) * 0.04f, o);
        using var body = ArtShapes.Ellipse(118, g - 44, 78, 34);
        ArtPen.Shape(c, body, Fur, 0.16f, true);
        Stripes(c, body, 90, 180, g - 80, 3);
        // legs braced forward, claws scratching the boards
        foreach (var (x, lean) in new[] { (40f, -26f), (66f, -16f), (160f, 10f), (184f, 18f) })
        {
            using var leg = ArtShapes.RoundRect(x - 9, g - 40, 18, 40, 9);
            // Each leg turns about its own middle, 20 px above the ground. Without the Save and
            // Restore pair the leans would add up from leg to leg.
            c.Save();
            c.RotateDegrees(lean, x, g - 20);
            ArtPen.Shape(c, leg, Fur, 0.2f, false, 4f);
            c.Restore();
        }
        using (var claw = ArtPen.Stroke(Palette.Hex("#FFFFFF"), 4))
            for (int i = 0; i < 3; i++) c.DrawLine(14 + i * 9, g - 2, 8 + i * 9, g + 8, claw);
        using (var scratch = ArtPen.Stroke(Palette.WithAlpha(Palette.Hex("#6E4A2A"), 0.8f), 4))
            for (int i = 0; i < 3; i++) c.DrawLine(22 + i * 12, g + 2, 66 + i * 12, g + 4, scratch);
        Head(c, 48, g - 76, 0.95f, Mood.Yowl, -8f);
    }

    /// <summary>220 × 220: arched back, fur on end, tail up like a brush, hissing with its fangs out.</summary>
    public static void CatHiss(SKCanvas c)
    {
        float g = 220 - Foot;
        ArtPen.GroundShadow(c, 110, g, 90, 10);
        using var tail = new SKPath();
        tail.MoveTo(170, g - 90); tail.CubicTo(200, g - 120, 196, g - 170, 186, g - 196);
        TailStroke(c, tail, 34);
        foreach (var x in new[] { 56f, 80f, 148f, 170f })
        {
            using var leg = ArtShapes.RoundRect(x - 10, g - 80, 20, 80, 10);
            ArtPen.Shape(c, leg, Fur, 0.2f, false, 4f);
        }
        // The outline runs clockwise on screen, which Bristle relies on to push its tufts
        // outwards.
        using var arch = new SKPath();
        arch.MoveTo(44, g - 70);
        arch.CubicTo(40, g - 150, 180, g - 170, 186, g - 80);
        arch.CubicTo(150, g - 60, 70, g - 56, 44, g - 70);
        arch.Close();
        using var fluff = Bristle(arch, 9);
        ArtPen.Shape(c, fluff, Fur, 0.16f, true);
        // Clipped to the bristled shape and not to the smooth arch, so the stripes run out into
        // the tufts.
        Stripes(c, fluff, 80, 170, g - 160, 3);
        Head(c, 52, g - 104, 0.95f, Mood.Hiss, -4f);
    }

    private static void TailStroke(SKCanvas c, SKPath tail, float width)
    {
        // Three strokes along one path: the first is 10 px wider, leaving a 5 px rim on each side
        // once the fur covers it, and the dashed last one makes the rings.
        using (var o = ArtPen.Stroke(Palette.Outline(Fur), width + 10)) c.DrawPath(tail, o);
        using (var f = ArtPen.Stroke(Fur, width)) c.DrawPath(tail, f);
        using (var s = ArtPen.Stroke(Stripe, width)) { s.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 18f }, 4); c.DrawPath(tail, s); }
    }

    private static void Stripes(SKCanvas c, SKPath body, float x0, float x1, float top, int n)
    {
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var s = ArtPen.Stroke(Stripe, 10);
        for (int i = 0; i < n; i++)
        {
            // Spreads n stripes evenly from x0 to x1: 90 to 170 with three gives 90, 130 and 170.
            // The Max avoids dividing by zero for a single stripe, which lands on x0.
            float x = x0 + (x1 - x0) * i / Math.Max(1, n - 1);
            c.DrawLine(x, top, x - 10, top + 40, s);
        }
        c.Restore();
    }

    /// <summary>A path with its outline pushed out into tufts: fur standing on end.</summary>
    private static SKPath Bristle(SKPath path, float spike)
    {
        using var measure = new SKPathMeasure(path, true);
        var pts = new List<SKPoint>();
        float len = measure.Length;
        // One point for about every 22 px of outline. A path shorter than that yields no points at
        // all.
        int n = (int)(len / 22);
        for (int i = 0; i < n; i++)
        {
            measure.GetPositionAndTangent(len * i / n, out var p, out var t);
            float k = i % 2 == 0 ? spike : -spike * 0.2f;
            // (t.Y, −t.X) is the normal, pointing out of a path that runs clockwise on screen.
            // Points alternate between the full spike outwards and a fifth of it inwards, so 9
            // gives tips 9 px out and dips 1.8 px in.
            pts.Add(new SKPoint(p.X + t.Y * k, p.Y - t.X * k));
        }
        // The caller owns the new path and must dispose of it.
        return ArtShapes.RoundedPolygon(4, pts.ToArray());
    }

    private static void Head(SKCanvas c, float cx, float cy, float s, Mood mood, float tilt)
    {
        var outline = Palette.Outline(Fur);
        c.Save();
        // These three calls put the origin at the head's centre, so all that follows uses unscaled
        // face coordinates. The scale applies to line widths too.
        c.RotateDegrees(tilt, cx, cy);
        c.Translate(cx, cy);
        c.Scale(s);
        bool flat = mood == Mood.Yowl || mood == Mood.Hiss;
        // The sign k mirrors each feature about x 0. Ears are drawn before the head, which covers
        // their bases.
        foreach (var k in new[] { -1f, 1f })
        {
            // ears pinned back when frightened
            using var ear = flat
                ? ArtShapes.RoundedPolygon(6, new SKPoint(k * 16, -34), new SKPoint(k * 58, -40), new SKPoint(k * 46, -10))
                : ArtShapes.RoundedPolygon(6, new SKPoint(k * 16, -32), new SKPoint(k * 44, -62), new SKPoint(k * 48, -14));
            ArtPen.Shape(c, ear, Fur, 0.1f);
            using var inner = ArtShapes.Circle(k * 36, flat ? -30 : -32, 7);
            ArtPen.Paint(c, inner, Palette.Pink);
        }
        using var head = ArtShapes.Ellipse(0, 0, 50, 42);
        ArtPen.Shape(c, head, Fur, 0.14f, true);
        using (var st = ArtPen.Stroke(Stripe, 6))
        {
            c.DrawLine(-8, -40, -6, -26, st);
            c.DrawLine(8, -40, 6, -26, st);
        }
        using var muzzle = ArtShapes.Ellipse(0, 18, 26, 17);
        ArtPen.Paint(c, muzzle, Palette.Cream);
        using var white = ArtPen.Fill(SKColors.White);
        using var pupil = ArtPen.Fill(Palette.Hex("#2A2030"));
        using var line = ArtPen.Stroke(outline, 4);
        foreach (var k in new[] { -1f, 1f })
        {
            float ex = k * 19, ey = -6;
            if (mood == Mood.Asleep)
            {
                using var lid = new SKPath();
                lid.MoveTo(ex - 10, ey); lid.QuadTo(ex, ey + 8, ex + 10, ey);
                c.DrawPath(lid, line);
                // A sleeping eye is only the lid curve, so the eyeball, pupil and brow below are
                // skipped.
                continue;
            }
            c.DrawOval(ex, ey, 13, 15, white);
            // The pupil sits 2 px left of centre, towards the side the cat faces. A hiss narrows
            // it to a slit, 4 by 11 against 7 by 8.
            c.DrawOval(ex - 2, ey, mood == Mood.Hiss ? 4 : 7, mood == Mood.Hiss ? 11 : 8, pupil);
            c.DrawCircle(ex + 2, ey - 5, 2.5f, white);
            // The rim is stroked after the white and pupil so that neither covers it.
            c.DrawOval(ex, ey, 13, 15, line);
            // brows: up in fright, down in anger
            float lift = mood == Mood.Yowl ? -8 : 8;
            c.DrawLine(ex - k * 12, ey - 20 - (mood == Mood.Yowl ? 0 : 6), ex + k * 10, ey - 20 + lift * 0.4f, line);
        }
        using var nose = ArtShapes.Heart(0, 8, 13);
        ArtPen.Paint(c, nose, Palette.Pink);
        if (mood == Mood.Asleep)
        {
            using var mouth = new SKPath();
            mouth.MoveTo(-12, 20); mouth.QuadTo(-6, 27, 0, 19); mouth.QuadTo(6, 27, 12, 20);
            using (var m = ArtPen.Stroke(outline, 3)) c.DrawPath(mouth, m);
        }
        else
        {
            // wide open: a yowl, or a hiss showing fangs
            using var mouth = ArtShapes.Ellipse(0, 28, mood == Mood.Hiss ? 18 : 13, mood == Mood.Hiss ? 12 : 15);
            ArtPen.Shape(c, mouth, Palette.Hex("#8C2F3A"), 0f, false, 3f, outline);
            using var tongue = ArtShapes.Ellipse(0, 36, 8, 5);
            ArtPen.Paint(c, tongue, Palette.Pink);
            using var fang = ArtPen.Fill(SKColors.White);
            foreach (var k in new[] { -1f, 1f })
            {
                using var f = ArtShapes.Polygon(new SKPoint(k * 10, 18), new SKPoint(k * 4, 18), new SKPoint(k * 7, 27));
                c.DrawPath(f, fang);
            }
        }
        using (var wh = ArtPen.Stroke(Palette.WithAlpha(outline, 0.7f), 2))
            foreach (var k in new[] { -1f, 1f })
            {
                c.DrawLine(k * 22, 16, k * 52, 8, wh);
                c.DrawLine(k * 22, 21, k * 52, 24, wh);
            }
        // Undoes the tilt, shift and scale, so the caller's canvas is as it was.
        c.Restore();
    }
}
