/*
 * Draws a side-view dog in two poses, its mess with flies and stink lines, and a pictorial sign,
 * each onto a canvas the caller supplies. Trotting and Squatting both run through Dog, where one
 * flag changes tilt, hind legs, eyes and tongue. Leg and Fly are small helpers that place their
 * part from a given point. Shapes are painted from back to front, and the only shared state is
 * three fixed colours.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A little terrier seen from the side, trotting or squatting, what it leaves behind, and the sign about it.</summary>
public static class DogProps
{
    private static readonly SKColor Fur = Palette.Hex("#F2F0EA");
    /// <summary>
    /// Besides the ear and the body spot, this brown gives the outline tone for the whole dog, so
    /// changing it also recolours the lines round the white fur.
    /// </summary>
    private static readonly SKColor Patch = Palette.Hex("#8E5A34");
    private static readonly SKColor Mess = Palette.Hex("#8A5A32");

    /// <summary>Trotting to the right, tail up, tongue out (260 × 220, standing).</summary>
    public static void Trotting(SKCanvas c) => Dog(c, squat: false);

    /// <summary>Squatting on its haunches with a strained, pleased little face (260 × 220, standing).</summary>
    public static void Squatting(SKCanvas c) => Dog(c, squat: true);

    private static void Dog(SKCanvas c, bool squat)
    {
        float g = 220 - 16;
        var line = Palette.Outline(Patch);
        ArtPen.GroundShadow(c, 130, g, 100, 12);
        float tilt = squat ? -14f : 0f;
        c.Save();
        // A negative angle turns anticlockwise on screen. At -14 degrees about (110, 134) the rump
        // end at x 40 sinks by about 17 px and the chest end at x 200 rises by about 22 px. At 0
        // nothing moves.
        c.RotateDegrees(tilt, 110, g - 70);
        // tail
        using var tail = new SKPath();
        tail.MoveTo(52, g - 92); tail.QuadTo(20, g - 120, 30, g - 160);
        using (var o = ArtPen.Stroke(line, 24)) c.DrawPath(tail, o);
        using (var f = ArtPen.Stroke(Fur, 14)) c.DrawPath(tail, f);
        // legs behind the body
        Leg(c, 72, g - 70, squat ? 40 : 62, squat ? 30f : 0f, line);
        Leg(c, 168, g - 70, 62, 0, line);
        using var body = ArtShapes.RoundRect(40, g - 130, 160, 80, 40);
        ArtPen.Shape(c, body, Fur, 0.16f, true, 5f, line);
        using var patch = ArtShapes.Blob(100, g - 106, 34, 22, 4, 7, 0.15f);
        ArtPen.Paint(c, patch, Patch);
        Leg(c, 90, g - 60, squat ? 36 : 56, squat ? 40f : 0f, line);
        Leg(c, 186, g - 60, 56, 0, line);
        // The tilt ends here, so the head, collar and face keep the same place and stay level in
        // both poses. Anything that should lean with the body belongs above this line.
        c.Restore();
        // head up front
        float hx = 200, hy = g - 150;
        using var ear = ArtShapes.Ellipse(hx - 26, hy - 4, 14, 30);
        ArtPen.Shape(c, ear, Patch, 0.1f, false, 4f, line);
        using var head = ArtShapes.Circle(hx, hy, 40);
        ArtPen.Shape(c, head, Fur, 0.14f, true, 5f, line);
        using var snout = ArtShapes.Ellipse(hx + 36, hy + 12, 24, 17);
        ArtPen.Shape(c, snout, Fur, 0.1f, false, 4f, line);
        using var nose = ArtShapes.Ellipse(hx + 56, hy + 4, 9, 7);
        ArtPen.Paint(c, nose, Palette.Hex("#2A2030"));
        using var collar = ArtShapes.RoundRect(hx - 40, hy + 26, 40, 14, 7);
        ArtPen.Shape(c, collar, Palette.Punish, 0f, false, 3f);
        using var tag = ArtShapes.Circle(hx - 18, hy + 44, 7);
        ArtPen.Shape(c, tag, Palette.Gold, 0f, true, 3f);
        using var white = ArtPen.Fill(SKColors.White);
        using var pupil = ArtPen.Fill(Palette.Hex("#2A2030"));
        if (squat)
        {
            // screwed-up eyes: two happy arcs
            using var arc = ArtPen.Stroke(Palette.Hex("#2A2030"), 4);
            using var eye = new SKPath();
            // The control point at hy - 18 pulls the curve only halfway, so the arc peaks at hy -
            // 13, 5 px above its ends.
            eye.MoveTo(hx + 2, hy - 8); eye.QuadTo(hx + 12, hy - 18, hx + 22, hy - 8);
            c.DrawPath(eye, arc);
        }
        else
        {
            c.DrawOval(hx + 12, hy - 10, 10, 12, white);
            c.DrawOval(hx + 15, hy - 9, 6, 7, pupil);
            c.DrawCircle(hx + 17, hy - 12, 2.5f, white);
            using var ring = ArtPen.Stroke(line, 3);
            c.DrawOval(hx + 12, hy - 10, 10, 12, ring);
        }
        using var mouth = new SKPath();
        mouth.MoveTo(hx + 24, hy + 22); mouth.QuadTo(hx + 38, hy + 30, hx + 52, hy + 20);
        using (var m = ArtPen.Stroke(line, 3)) c.DrawPath(mouth, m);
        if (!squat)
        {
            // Drawn after the mouth, so its top edge at hy + 22 covers the middle of the smile,
            // which dips to about hy + 25, and the tongue seems to come out of it.
            using var tongue = ArtShapes.RoundRect(hx + 34, hy + 22, 14, 20, 7);
            ArtPen.Shape(c, tongue, Palette.Pink, 0f, false, 3f);
        }
    }

    /// <summary>
    /// Turns the canvas about the hip at (x, top) and draws a 24 px wide leg straight down from
    /// there. A positive bend swings the foot left, towards the tail. Save and Restore keep the
    /// turn to this leg, while any tilt set by the caller still applies.
    /// </summary>
    private static void Leg(SKCanvas c, float x, float top, float len, float bend, SKColor line)
    {
        c.Save();
        c.RotateDegrees(bend, x, top);
        using var leg = ArtShapes.RoundRect(x - 12, top, 24, len, 12);
        ArtPen.Shape(c, leg, Fur, 0.15f, false, 4f, line);
        c.Restore();
    }

    /// <summary>The dog's mess: a glossy brown swirl on the pavement with a fly over it (160 × 170, standing).</summary>
    public static void Pile(SKCanvas c)
    {
        float g = 170 - 16;
        ArtPen.GroundShadow(c, 80, g, 64, 9);
        // The layers are stacked from the ground up and overlap: the bottom one reaches up to g -
        // 46 and the middle one down to g - 30, so no gap shows between them.
        using var bottom = ArtShapes.Ellipse(80, g - 22, 62, 24);
        ArtPen.Shape(c, bottom, Mess, 0.2f, true);
        using var middle = ArtShapes.Ellipse(80, g - 50, 44, 20);
        ArtPen.Shape(c, middle, Mess, 0.2f, true);
        using var top = new SKPath();
        top.MoveTo(56, g - 66); top.QuadTo(70, g - 104, 96, g - 104); top.QuadTo(84, g - 90, 104, g - 70); top.Close();
        ArtPen.Shape(c, top, Mess, 0.15f, true);
        // The flies have fixed heights rather than ones taken from g, so they stay put if the
        // ground line moves.
        Fly(c, 126, 34);
        Fly(c, 30, 48);
    }

    /// <summary>Wavy green stink lines rising (160 × 160, pivot at the bottom).</summary>
    public static void Stink(SKCanvas c)
    {
        var green = Palette.WithAlpha(Palette.Hex("#8BC34A"), 0.85f);
        foreach (var x in new[] { 40f, 80f, 120f })
        {
            using var p = new SKPath();
            p.MoveTo(x, 150);
            // The two curves meet at y 60 with handles that both lead up and to the left, so the
            // line sways without a sharp corner.
            p.CubicTo(x - 20, 120, x + 20, 90, x, 60);
            p.CubicTo(x - 20, 40, x + 14, 20, x, 6);
            using (var o = ArtPen.Stroke(Palette.Outline(Palette.Hex("#8BC34A")), 12)) c.DrawPath(p, o);
            using (var s = ArtPen.Stroke(green, 7)) c.DrawPath(p, s);
        }
    }

    private static void Fly(SKCanvas c, float x, float y)
    {
        using var wing = ArtPen.Fill(Palette.WithAlpha(Palette.White, 0.85f));
        using var wingLine = ArtPen.Stroke(Palette.Hex("#6B7A90"), 2);
        // Both wings reach in under the body, which is painted last and hides where they meet.
        c.DrawOval(x - 7, y - 9, 8, 6, wing);
        c.DrawOval(x + 7, y - 9, 8, 6, wing);
        c.DrawOval(x - 7, y - 9, 8, 6, wingLine);
        c.DrawOval(x + 7, y - 9, 8, 6, wingLine);
        using var body = ArtShapes.Circle(x, y, 7);
        ArtPen.Shape(c, body, Palette.Hex("#3A3A48"), 0f, false, 2f);
    }

    /// <summary>A sign on a post by a little red bin: a dog and a bag, "clean up after your dog" in pictures (200 × 460, standing).</summary>
    public static void Sign(SKCanvas c)
    {
        float g = 460 - 16;
        ArtPen.GroundShadow(c, 100, g, 70, 10);
        // The post starts at y 180, 4 px above the lower edge of the plate, so the plate drawn
        // later hides its top end. The bin covers it further down in the same way.
        ArtPen.Line2(c, 100, 180, 100, g, Palette.Outline(Palette.Metal), 16);
        ArtPen.Line2(c, 100, 180, 100, g, Palette.Metal, 9);
        // the little red dog bin on the post
        using var bin = ArtShapes.RoundRect(62, 250, 76, 96, 14, 20);
        ArtPen.Shape(c, bin, Palette.Punish, 0.18f, true);
        using var slot = ArtShapes.RoundRect(76, 262, 48, 14, 7);
        ArtPen.Paint(c, slot, Palette.Darken(Palette.Punish, 0.45f));
        // the sign: a blue plate with a dog and a bag in white
        using var plate = ArtShapes.RoundRect(16, 16, 168, 168, 26);
        ArtPen.Shape(c, plate, Palette.ButtonBlue, 0.1f, true);
        using var ring = ArtShapes.RoundRect(28, 28, 144, 144, 18);
        ArtPen.Outline(c, ring, Palette.White, 5f);
        using var dogBody = ArtShapes.RoundRect(46, 92, 66, 34, 17);
        ArtPen.Paint(c, dogBody, Palette.White);
        using var dogHead = ArtShapes.Circle(112, 84, 18);
        ArtPen.Paint(c, dogHead, Palette.White);
        // The legs start at y 122, inside the body that ends at 126, so the white parts merge into
        // one silhouette.
        ArtPen.Line2(c, 54, 122, 54, 148, Palette.White, 9);
        ArtPen.Line2(c, 100, 122, 100, 148, Palette.White, 9);
        ArtPen.Line2(c, 50, 96, 40, 74, Palette.White, 8);
        using var bagShape = ArtShapes.RoundedPolygon(6, new SKPoint(130, 110), new SKPoint(160, 110), new SKPoint(156, 150), new SKPoint(134, 150));
        ArtPen.Paint(c, bagShape, Palette.Gold);
        ArtPen.Line2(c, 138, 110, 145, 98, Palette.Gold, 5);
        ArtPen.Line2(c, 152, 110, 145, 98, Palette.Gold, 5);
    }
}
