/*
 * Paints small props and symbols onto the caller's canvas, each in its own local pixel space with
 * the origin at the top left. Layers go down back to front, so a later shape hides the joints and
 * loose ends of earlier ones. Coin, CheckMark and Flame come in pairs: the short form passes a
 * default place or size to the full form, whose measures scale with its arguments. No state is
 * kept, and paths and paints are disposed when a method returns.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Small hand-held and floating things: bag, phone, balloon, coin, marks and symbols.</summary>
public static class ItemProps
{
    public static void Bag(SKCanvas c)
    {
        var leather = Palette.Hex("#C2457A");
        using var strap = new SKPath();
        strap.MoveTo(40, 64); strap.CubicTo(40, 6, 120, 6, 120, 64);
        // The strap goes first because its ends at y 64 must vanish behind the body, which begins
        // at 60. The 18 px stroke under the 9 px one leaves a 4.5 px edge.
        using (var o = ArtPen.Stroke(Palette.Outline(leather), 18)) c.DrawPath(strap, o);
        using (var f = ArtPen.Stroke(Palette.Darken(leather, 0.1f), 9)) c.DrawPath(strap, f);
        using var body = new SKPath();
        body.MoveTo(26, 60); body.LineTo(134, 60); body.CubicTo(150, 60, 152, 140, 140, 146);
        body.LineTo(20, 146); body.CubicTo(8, 140, 10, 60, 26, 60); body.Close();
        ArtPen.Shape(c, body, leather, 0.16f, true);
        using var flap = new SKPath();
        flap.MoveTo(22, 62); flap.LineTo(138, 62); flap.QuadTo(132, 100, 80, 106); flap.QuadTo(28, 100, 22, 62); flap.Close();
        ArtPen.Shape(c, flap, Palette.Darken(leather, 0.08f), 0.15f, false, 4f);
        using var clasp = ArtShapes.RoundRect(70, 94, 20, 20, 6);
        ArtPen.Shape(c, clasp, Palette.Gold, 0.15f, true, 4f);
    }

    public static void Phone(SKCanvas c)
    {
        using var body = ArtShapes.RoundRect(10, 8, 76, 140, 16);
        ArtPen.Shape(c, body, Palette.Hex("#34384A"), 0.08f);
        using var screen = ArtShapes.RoundRect(18, 22, 60, 108, 8);
        ArtPen.GradientShape(c, screen, Palette.Hex("#9FE0FF"), Palette.Karma, 0f, 3f);
        ArtPen.Glint(c, 36, 46, 14, 5, 0.55f, -55);
        using var a = ArtShapes.RoundRect(28, 70, 18, 18, 5);
        using var b = ArtShapes.RoundRect(50, 70, 18, 18, 5);
        ArtPen.Paint(c, a, Palette.Gold);
        ArtPen.Paint(c, b, Palette.ButtonGreen);
        using var btn = ArtPen.Fill(Palette.Metal);
        // Centred in the strip below the screen: the screen ends at 130 and the body at 148, so
        // the middle is 139.
        c.DrawCircle(48, 139, 5, btn);
    }

    public static void Balloon(SKCanvas c)
    {
        using var str = new SKPath();
        str.MoveTo(70, 160); str.CubicTo(55, 190, 85, 205, 70, 236);
        using (var s = ArtPen.Stroke(Palette.Hex("#6B5A70"), 3)) c.DrawPath(str, s);
        using var body = new SKPath();
        body.MoveTo(70, 158);
        body.CubicTo(20, 140, 8, 90, 14, 64);
        body.CubicTo(22, 24, 50, 10, 70, 10);
        body.CubicTo(90, 10, 118, 24, 126, 64);
        body.CubicTo(132, 90, 120, 140, 70, 158);
        body.Close();
        ArtPen.Shape(c, body, Palette.Punish, 0.16f, true);
        // Painted last to cover two joints: it overlaps the balloon's lowest point at 158 by 4 px
        // and hides the start of the string at 160.
        using var knot = ArtShapes.Polygon(new SKPoint(70, 154), new SKPoint(80, 168), new SKPoint(60, 168));
        ArtPen.Shape(c, knot, Palette.Punish, 0f, false, 4f);
    }

    public static void Coin(SKCanvas c) => Coin(c, 48, 48, 42);

    /// <summary>
    /// Every measure is a fraction of r, so the coin keeps its look at any size: the default 42
    /// gives a 4.2 px rim line, and the icon's 54 gives 5.4.
    /// </summary>
    public static void Coin(SKCanvas c, float cx, float cy, float r)
    {
        using var rim = ArtShapes.Circle(cx, cy, r);
        ArtPen.Shape(c, rim, Palette.CoinRim, 0.08f, false, r * 0.1f, Palette.Darken(Palette.CoinRim, 0.5f));
        // The face sits slightly up and left of the rim's centre, which leaves the rim thicker at
        // the lower right, away from the glint. At r = 42 the shift is about 1.3 and 1.7 px.
        using var face = ArtShapes.Circle(cx - r * 0.03f, cy - r * 0.04f, r * 0.78f);
        ArtPen.Shape(c, face, Palette.Coin, 0.12f, false, 0f);
        using var star = ArtShapes.Star(cx - r * 0.03f, cy - r * 0.02f, r * 0.42f, r * 0.2f);
        ArtPen.Shape(c, star, Palette.Darken(Palette.Coin, 0.08f), 0f, false, r * 0.06f, Palette.CoinRim);
        ArtPen.Glint(c, cx - r * 0.4f, cy - r * 0.42f, r * 0.22f, r * 0.1f, 0.95f, -45);
        using var dot = ArtPen.Fill(SKColors.White);
        c.DrawCircle(cx - r * 0.12f, cy - r * 0.6f, r * 0.06f, dot);
    }

    public static void CheckMark(SKCanvas c) => CheckMark(c, 128);

    public static void CheckMark(SKCanvas c, float s)
    {
        // Scales the 128 px design, with corner radius, shadow and line included. At s = 64 the
        // first point (14, 66) becomes (7, 33) and the 6 px line becomes 3.
        float k = s / 128f;
        using var mark = ArtShapes.RoundedPolygon(6 * k,
            new SKPoint(14 * k, 66 * k), new SKPoint(36 * k, 44 * k), new SKPoint(54 * k, 62 * k),
            new SKPoint(96 * k, 16 * k), new SKPoint(118 * k, 38 * k), new SKPoint(54 * k, 108 * k));
        ArtPen.DropShadow(c, mark, 0, 6 * k, 4 * k, 0.3f);
        ArtPen.Shape(c, mark, Palette.Check, 0.12f, true, 6 * k);
    }

    public static void Heart(SKCanvas c)
    {
        using var h = ArtShapes.Heart(64, 66, 112);
        ArtPen.Shape(c, h, Palette.Punish, 0.12f, true, 6f);
    }

    public static void Skull(SKCanvas c)
    {
        var bone = Palette.Bone;
        using var head = new SKPath();
        head.AddCircle(64, 56, 46);
        head.AddRoundRect(new SKRect(36, 70, 92, 116), 16, 16);
        // Cranium and jaw overlap between y 70 and 102. Merging them drops the inner edges, which
        // the outline would otherwise draw across the face; if Simplify fails and gives null, a
        // copy of the raw path is used.
        using var merged = head.Simplify() ?? new SKPath(head);
        ArtPen.Shape(c, merged, bone, 0.12f, true);
        var hole = Palette.Hex("#4A3A4E");
        using var eye1 = ArtShapes.Ellipse(46, 60, 14, 16);
        using var eye2 = ArtShapes.Ellipse(82, 60, 14, 16);
        ArtPen.Paint(c, eye1, hole);
        ArtPen.Paint(c, eye2, hole);
        // The glints are painted after the sockets and both are moved 4 px right and 6 px up from
        // the socket centres, so the eyes catch light from one side.
        ArtPen.Glint(c, 50, 54, 5, 5, 0.95f, 0);
        ArtPen.Glint(c, 86, 54, 5, 5, 0.95f, 0);
        using var nose = ArtShapes.Heart(64, 82, 14);
        ArtPen.Paint(c, nose, hole);
        using var grin = new SKPath();
        grin.MoveTo(46, 94); grin.QuadTo(64, 106, 82, 94);
        using (var s = ArtPen.Stroke(hole, 5)) c.DrawPath(grin, s);
        // Tooth lines at x 54, 64 and 74, evenly placed around the skull's centre line.
        for (int i = 0; i < 3; i++) ArtPen.Line2(c, 54 + i * 10, 98, 54 + i * 10, 110, hole, 4);
    }

    public static void Flame(SKCanvas c) => Flame(c, 64, 166, 1f);

    /// <summary>Three layered tongues (red-orange, orange, yellow) with their base at (cx, bottom).</summary>
    public static void Flame(SKCanvas c, float cx, float bottom, float k)
    {
        // The order matters: the largest tongue is painted first and the smaller ones over it.
        // They share cx and bottom, so at k = 1 the heights 150, 108 and 66 leave a band of each
        // outer colour showing.
        var layers = new[] { (Palette.Hex("#F0552E"), 1f), (Palette.Flame, 0.72f), (Palette.FlameCore, 0.44f) };
        foreach (var (col, s) in layers)
        {
            float w = 52 * k * s, h = 150 * k * s;
            using var p = new SKPath();
            p.MoveTo(cx, bottom - h);
            p.CubicTo(cx + w * 0.2f, bottom - h * 0.7f, cx + w * 1.2f, bottom - h * 0.55f, cx + w, bottom - h * 0.22f);
            // The foot of the tongue: both control points lie 2 px above bottom whatever the
            // scale, which rounds the curve between the two sides.
            p.CubicTo(cx + w * 0.9f, bottom - 2, cx - w * 0.9f, bottom - 2, cx - w, bottom - h * 0.22f);
            p.CubicTo(cx - w * 1.15f, bottom - h * 0.5f, cx - w * 0.6f, bottom - h * 0.55f, cx - w * 0.55f, bottom - h * 0.75f);
            p.CubicTo(cx - w * 0.25f, bottom - h * 0.6f, cx - w * 0.15f, bottom - h * 0.85f, cx, bottom - h);
            p.Close();
            // The exact comparison works because 1f is written in the table above. Only that layer
            // gets an outline and the stronger shading, and only the one below 0.5 passes true; a
            // changed scale can switch these off.
            ArtPen.Shape(c, p, col, s == 1f ? 0.1f : 0f, s < 0.5f, s == 1f ? 5f * k : 0f);
        }
    }
}
