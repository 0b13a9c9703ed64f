/*
 * Paints interface pieces straight onto a caller's canvas, sized by the w, h or s passed in,
 * except the hand and lock, which use fixed coordinates. No state is kept between calls; a piece's
 * look follows from its arguments and the palette. Within a method the order of painting matters:
 * shadow first, then body, then highlights, so that each layer covers the edges of the one below.
 * Margins are fixed units, so a size must exceed the sum of the insets taken from it.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// Interface pieces: bevelled buttons, cards, ribbon, bars, badge, toggle, tabs, speech balloon, hand and lock.
/// Stretchable pieces keep their corners and bevel inside the nine-slice border.
/// </summary>
public static class UiArt
{
    public const float Radius = 32f;
    public const float Bevel = 20f;
    public const float PressDepth = 6f;

    /// <summary>A raised button: bevel below, face above, white inner highlight, dark outline.</summary>
    public static void Button(SKCanvas c, float w, float h, SKColor color, bool pressed)
    {
        const float m = 6;
        // Pressing moves the top edge down while the bottom edge stays at h - 6, so the whole
        // silhouette gets shorter.
        float faceTop = m + (pressed ? PressDepth : 0);
        float bottom = h - m;
        var face = pressed ? Palette.Darken(color, 0.1f) : color;
        var bevel = Palette.Darken(color, 0.2f);
        var outline = Palette.Outline(color);
        using var all = ArtShapes.RoundRect(m, faceTop, w - 2 * m, bottom - faceTop, Radius);
        if (!pressed) ArtPen.DropShadow(c, all, 0, 5, 5, 0.22f);
        ArtPen.Paint(c, all, bevel);
        // Adding PressDepth back keeps the face the same height in both states, h - 32. With h =
        // 100 it spans 6 to 74 when raised and 12 to 80 when pressed, so the visible bevel shrinks
        // from 20 to 14. The highlight further down takes 10 more, so h has to stay above 42.
        float faceH = bottom - faceTop - Bevel + (pressed ? PressDepth : 0);
        using var top = ArtShapes.RoundRect(m, faceTop, w - 2 * m, faceH, Radius);
        using (var f = ArtPen.Fill(face))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, faceTop), new SKPoint(0, faceTop + faceH),
                new[] { Palette.Lighten(face, 0.12f), face }, SKShaderTileMode.Clamp);
            c.DrawPath(top, f);
        }
        using (var seam = ArtPen.Stroke(Palette.Darken(color, 0.35f), 3f))
        {
            c.Save();
            // The seam is centred on the face's edge, which coincides with the button's edge at
            // the top and sides; clipping drops the half that would spill outside.
            c.ClipPath(all, SKClipOperation.Intersect, true);
            c.DrawPath(top, seam);
            c.Restore();
        }
        // The corner radius is half the gloss height (0.16 against 0.32 of faceH), which gives
        // fully round ends.
        using var gloss = ArtShapes.RoundRect(m + 18, faceTop + 9, w - 2 * m - 36, faceH * 0.32f, faceH * 0.16f);
        ArtPen.Paint(c, gloss, Palette.WithAlpha(SKColors.White, 0.22f));
        // Inset by 5 with a radius 5 smaller, so the highlight's corners stay concentric with the
        // face.
        using var inner = ArtShapes.RoundRect(m + 5, faceTop + 5, w - 2 * m - 10, faceH - 10, Radius - 5);
        using (var hl = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.75f), 2f)) c.DrawPath(inner, hl);
        ArtPen.Outline(c, all, outline, 5f);
    }

    /// <summary>A rounded card with a soft drop shadow and a thin inner rim.</summary>
    public static void Panel(SKCanvas c, float w, float h, SKColor color)
    {
        const float m = 18;
        // The card sits 12 from the top but 24 from the bottom, leaving more room on the side
        // where the shadow falls.
        using var card = ArtShapes.RoundRect(m, m - 6, w - 2 * m, h - 2 * m, 40);
        ArtPen.DropShadow(c, card, 0, 10, 10, 0.3f);
        using (var f = ArtPen.Fill(color))
        {
            // The gradient starts at y = 18 while the card starts at 12; Clamp fills that strip
            // with the lighter colour.
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, m), new SKPoint(0, h - m),
                new[] { Palette.Lighten(color, 0.1f), color }, SKShaderTileMode.Clamp);
            c.DrawPath(card, f);
        }
        // Runs 10 units inside the card on all four sides, from y = 22 to h - 34, with the radius
        // cut from 40 to 30 to match.
        using var rim = ArtShapes.RoundRect(m + 10, m + 4, w - 2 * m - 20, h - 2 * m - 20, 30);
        using (var r = ArtPen.Stroke(Palette.WithAlpha(Palette.Shadow(Palette.Shadow(color)), 0.6f), 4f)) c.DrawPath(rim, r);
        ArtPen.Outline(c, card, Palette.Outline(color), 5f);
    }

    /// <summary>
    /// Builds each end from a tail and a fold, then lays the band over both. The ends take 96 units
    /// each, so a w above 192 keeps them apart.
    /// </summary>
    public static void Ribbon(SKCanvas c, float w, float h, SKColor color)
    {
        var dark = Palette.Darken(color, 0.25f);
        float midTop = 14, midBottom = h - 34;
        foreach (var s in new[] { -1f, 1f })
        {
            // The sign s mirrors the ends: the left tail spans 8 to 96, the right one w - 96 to w
            // - 8.
            float x0 = s < 0 ? 8 : w - 8, x1 = s < 0 ? 96 : w - 96;
            using var tail = ArtShapes.Polygon(new SKPoint(x0, midTop + 30), new SKPoint(x1, midTop + 30), new SKPoint(x1, h - 10),
                new SKPoint(x0, h - 10), new SKPoint(x0 - s * 36, (midTop + 30 + h - 10) / 2));
            ArtPen.Shape(c, tail, dark, 0.1f);
            float bandEnd = s < 0 ? 60 : w - 60;
            // This darker triangle fills the corner between the band's lower edge and the tail's
            // inner end, so the ribbon seems to turn behind itself.
            using var fold = ArtShapes.Polygon(new SKPoint(bandEnd, midBottom), new SKPoint(x1, midBottom), new SKPoint(x1, h - 10));
            ArtPen.Shape(c, fold, Palette.Darken(color, 0.45f), 0f, false, 4f);
        }
        using var band = new SKPath();
        band.MoveTo(60, midTop);
        // A quadratic curve reaches halfway to its control point, so the band rises 5 units in the
        // middle; the lower edge bends equally, which keeps the height even.
        band.QuadTo(w / 2, midTop - 10, w - 60, midTop);
        band.LineTo(w - 60, midBottom);
        band.QuadTo(w / 2, midBottom - 10, 60, midBottom);
        band.Close();
        ArtPen.DropShadow(c, band, 0, 6, 5, 0.2f);
        ArtPen.Shape(c, band, color, 0.1f);
        using var hl = new SKPath();
        hl.MoveTo(78, midTop + 12); hl.QuadTo(w / 2, midTop + 2, w - 78, midTop + 12);
        using (var p = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.6f), 4)) c.DrawPath(hl, p);
    }

    /// <summary>
    /// The well and BarFill share the inset of 12 and the radius, so a fill drawn with the same w
    /// and h covers the well exactly. Change one and the other must follow.
    /// </summary>
    public static void BarFrame(SKCanvas c, float w, float h)
    {
        using var frame = ArtShapes.RoundRect(4, 4, w - 8, h - 8, (h - 8) / 2);
        ArtPen.Shape(c, frame, Palette.Hex("#3B3458"), 0f, false, 5f, Palette.Hex("#1E1A30"));
        using var well = ArtShapes.RoundRect(12, 12, w - 24, h - 24, (h - 24) / 2);
        ArtPen.Paint(c, well, Palette.Hex("#26213C"));
        using var shade = ArtShapes.RoundRect(12, 12, w - 24, 10, 5);
        ArtPen.Paint(c, shade, Palette.WithAlpha(SKColors.Black, 0.25f));
    }

    public static void BarFill(SKCanvas c, float w, float h, SKColor color)
    {
        using var fill = ArtShapes.RoundRect(12, 12, w - 24, h - 24, (h - 24) / 2);
        ArtPen.GradientShape(c, fill, Palette.Lighten(color, 0.25f), Palette.Darken(color, 0.1f), 0f, 4f);
        using var gloss = ArtShapes.RoundRect(24, 16, w - 48, (h - 24) * 0.3f, (h - 24) * 0.15f);
        ArtPen.Paint(c, gloss, Palette.WithAlpha(SKColors.White, 0.45f));
    }

    public static void Badge(SKCanvas c, float s, SKColor color)
    {
        using var ring = ArtShapes.Circle(s / 2, s / 2, s / 2 - 5);
        ArtPen.DropShadow(c, ring, 0, 3, 3, 0.25f);
        ArtPen.Shape(c, ring, SKColors.White, 0f, false, 4f, Palette.Outline(color));
        // The radius is 8 less than the ring's, leaving a white rim; s must exceed 26 for the dot
        // to have any size.
        using var dot = ArtShapes.Circle(s / 2, s / 2, s / 2 - 13);
        ArtPen.Shape(c, dot, color, 0.12f, true, 0f);
    }

    public static void Toggle(SKCanvas c, float w, float h, bool on)
    {
        var color = on ? Palette.ButtonGreen : Palette.Hex("#B7B1C4");
        using var track = ArtShapes.RoundRect(6, 6, w - 12, h - 12, (h - 12) / 2);
        ArtPen.Shape(c, track, color, 0f, false, 5f);
        using var inset = ArtShapes.RoundRect(12, 12, w - 24, 12, 6);
        ArtPen.Paint(c, inset, Palette.WithAlpha(Palette.Darken(color, 0.3f), 0.4f));
        // Leaves 6 units between knob and track on the near end, top and bottom. For w = 120, h =
        // 60 the radius is 18 and the centre sits at x = 30 when off, 90 when on.
        float r = (h - 12) / 2 - 6;
        float cx = on ? w - 6 - r - 6 : 6 + r + 6;
        using var knob = ArtShapes.Circle(cx, h / 2, r);
        ArtPen.DropShadow(c, knob, 0, 4, 3, 0.3f);
        ArtPen.Shape(c, knob, SKColors.White, 0.12f, true, 4f, Palette.Outline(color));
    }

    public static void Tab(SKCanvas c, float w, float h, bool active)
    {
        var color = active ? Palette.PanelLight : Palette.Hex("#C9BBA4");
        float top = active ? 4 : 18;
        // The shape runs on to h + 20 and the clip cuts it at h - 2, so the lower edge and its
        // outline never show and the tab looks open at the bottom.
        using var tab = ArtShapes.RoundRect(6, top, w - 12, h - top + 20, 28, 0);
        c.Save();
        c.ClipRect(new SKRect(0, 0, w, h - 2));
        ArtPen.Shape(c, tab, color, active ? 0f : 0.1f, false, 5f);
        c.Restore();
        if (active)
        {
            using var stripe = ArtShapes.RoundRect(30, top + 12, w - 60, 10, 5);
            ArtPen.Paint(c, stripe, Palette.WithAlpha(Palette.Warning, 0.9f));
        }
    }

    public static void SpeechBalloon(SKCanvas c, float w, float h)
    {
        using var bubble = ArtShapes.RoundRect(8, 8, w - 16, h - 70, 44);
        using var tail = new SKPath();
        tail.MoveTo(46, h - 80); tail.QuadTo(44, h - 30, 20, h - 10); tail.QuadTo(80, h - 30, 100, h - 80); tail.Close();
        // The tail starts 18 units inside the bubble, so the union gives one outline with no line
        // across the joint. If the operation yields null, a copy of the bubble serves without a
        // tail; copying lets each variable dispose its own path.
        using var shape = bubble.Op(tail, SKPathOp.Union) ?? new SKPath(bubble);
        ArtPen.DropShadow(c, shape, 0, 6, 5, 0.2f);
        ArtPen.Shape(c, shape, SKColors.White, 0f, false, 5f, Palette.TextDark);
    }

    public static void Hand(SKCanvas c)
    {
        var skin = Palette.Hex("#FFE3C8");
        var outline = Palette.Hex("#4A3426");
        using var cuff = ArtShapes.RoundRect(50, 150, 80, 44, 14);
        c.Save();
        // Turns the cuff about a point near its centre; Restore undoes this before the palm is
        // drawn over its top edge.
        c.RotateDegrees(-12, 90, 170);
        ArtPen.Shape(c, cuff, Palette.ButtonBlue, 0.15f);
        c.Restore();
        using var palm = new SKPath();
        palm.MoveTo(48, 150);
        palm.CubicTo(30, 120, 34, 86, 58, 80);
        palm.LineTo(58, 24);
        palm.CubicTo(58, 2, 92, 2, 92, 24);
        palm.LineTo(92, 72);
        palm.CubicTo(110, 64, 126, 72, 126, 84);
        palm.CubicTo(142, 80, 154, 92, 150, 104);
        palm.CubicTo(160, 104, 162, 126, 150, 134);
        palm.CubicTo(140, 150, 126, 158, 120, 160);
        palm.Close();
        ArtPen.Shape(c, palm, skin, 0.14f, true, 6f, outline);
        using var crease = ArtPen.Stroke(Palette.WithAlpha(outline, 0.6f), 4);
        c.DrawLine(94, 88, 96, 110, crease);
        c.DrawLine(126, 96, 126, 114, crease);
        using var thumb = ArtShapes.Ellipse(0, 0, 15, 26);
        // The ellipse is built around the origin, so it is rotated first and moved afterwards. In
        // the other order the rotation would swing it around the canvas corner.
        thumb.Transform(SKMatrix.CreateRotationDegrees(-35).PostConcat(SKMatrix.CreateTranslation(52, 112)));
        ArtPen.Shape(c, thumb, skin, 0.14f, false, 5f, outline);
        using var nail = ArtShapes.RoundRect(66, 12, 18, 16, 7);
        ArtPen.Paint(c, nail, Palette.Lighten(skin, 0.5f));
    }

    public static void Lock(SKCanvas c)
    {
        var gold = Palette.Gold;
        using var shackle = new SKPath();
        shackle.MoveTo(38, 62); shackle.LineTo(38, 44); shackle.CubicTo(38, 8, 90, 8, 90, 44); shackle.LineTo(90, 62);
        using (var o = ArtPen.Stroke(Palette.Outline(Palette.Metal), 22)) c.DrawPath(shackle, o);
        using (var f = ArtPen.Stroke(Palette.MetalLight, 12)) c.DrawPath(shackle, f);
        // The shackle ends at y = 62 and the body begins at 56, so drawing the body later hides
        // the open ends.
        using var body = ArtShapes.RoundRect(18, 56, 92, 64, 18);
        ArtPen.Shape(c, body, gold, 0.16f, true, 6f, Palette.Darken(Palette.CoinRim, 0.55f));
        using var hole = new SKPath();
        hole.AddCircle(64, 80, 10);
        hole.AddRoundRect(new SKRect(59, 82, 69, 104), 4, 4);
        // Merges the overlapping circle and slot into one contour; a null result falls back to a
        // copy of the unmerged path.
        using var keyhole = hole.Simplify() ?? new SKPath(hole);
        ArtPen.Paint(c, keyhole, Palette.Hex("#5A3E10"));
    }
}
