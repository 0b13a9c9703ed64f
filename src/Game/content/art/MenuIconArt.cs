/*
 * Paints menu icons on a 128 × 128 grid, each method independent and without lasting state. Plain
 * symbols go through two helpers that give them one look, a white body with a dark rim and a soft
 * shadow: one takes closed shapes, the other open lines. Coloured icons call the drawing pens
 * directly. Parts are painted from back to front, and overlaps hide the joints and line ends.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>More 128 × 128 menu icons in the same white-glyph style: retry, pause, back, gift, shop, trophy, video.</summary>
public static class MenuIconArt
{
    private static readonly SKColor Ink = Palette.Hex("#2B2F6B");

    private static void Glyph(SKCanvas c, SKPath p)
    {
        ArtPen.DropShadow(c, p, 0, 5, 2, 0.25f);
        ArtPen.Shape(c, p, SKColors.White, 0.1f, false, 7f, Ink);
    }

    /// <summary>
    /// Strokes the same path three times: shadow 5 px lower, dark line, white line. The extra 14 px
    /// leaves a 7 px rim on each side, so width 16 gives a dark line of 30. The caller still owns
    /// the path and disposes of it.
    /// </summary>
    private static void Thick(SKCanvas c, SKPath p, float width)
    {
        using (var sh = ArtPen.Stroke(Palette.WithAlpha(Ink, 0.25f), width + 14)) { c.Save(); c.Translate(0, 5); c.DrawPath(p, sh); c.Restore(); }
        using (var o = ArtPen.Stroke(Ink, width + 14)) c.DrawPath(p, o);
        using (var f = ArtPen.Stroke(SKColors.White, width)) c.DrawPath(p, f);
    }

    public static void Retry(SKCanvas c)
    {
        using var arc = new SKPath();
        // Runs clockwise from -60 degrees to 230, leaving a 70 degree gap at the top. The
        // arrowhead, painted afterwards, covers the arc's start near (84, 29).
        arc.AddArc(new SKRect(24, 24, 104, 104), -60, 290);
        Thick(c, arc, 16);
        using var head = ArtShapes.RoundedPolygon(4, new SKPoint(80, 10), new SKPoint(112, 36), new SKPoint(74, 50));
        Glyph(c, head);
    }

    public static void Pause(SKCanvas c)
    {
        using var a = ArtShapes.RoundRect(28, 18, 28, 92, 10);
        using var b = ArtShapes.RoundRect(72, 18, 28, 92, 10);
        Glyph(c, a);
        Glyph(c, b);
    }

    public static void Back(SKCanvas c)
    {
        using var arrow = ArtShapes.RoundedPolygon(6, new SKPoint(114, 48), new SKPoint(62, 48), new SKPoint(62, 18), new SKPoint(12, 64),
            new SKPoint(62, 110), new SKPoint(62, 80), new SKPoint(114, 80));
        Glyph(c, arrow);
    }

    public static void Gift(SKCanvas c)
    {
        var box = Palette.Karma;
        var outline = Palette.Outline(box);
        foreach (var s in new[] { -1f, 1f })
        {
            using var loop = ArtShapes.Ellipse(0, 0, 22, 13);
            // The loop is built round the origin because it is tilted first and moved second; the
            // other way round, the rotation would swing it away from (44, 30) or (84, 30).
            loop.Transform(SKMatrix.CreateRotationDegrees(s * 25).PostConcat(SKMatrix.CreateTranslation(64 + s * 20, 30)));
            ArtPen.Shape(c, loop, Palette.Gold, 0.15f, false, 5f, Palette.Darken(Palette.CoinRim, 0.5f));
        }
        using var body = ArtShapes.RoundRect(20, 62, 88, 54, 8);
        ArtPen.Shape(c, body, box, 0.15f, false, 6f, outline);
        using var lid = ArtShapes.RoundRect(12, 40, 104, 28, 8);
        ArtPen.Shape(c, lid, Palette.Lighten(box, 0.15f), 0.15f, true, 6f, outline);
        using var ribbonV = ArtShapes.RoundRect(56, 40, 16, 76, 3);
        ArtPen.Shape(c, ribbonV, Palette.Gold, 0f, false, 4f, Palette.Darken(Palette.CoinRim, 0.5f));
    }

    public static void Shop(SKCanvas c)
    {
        using var basket = ArtShapes.RoundedPolygon(6, new SKPoint(14, 34), new SKPoint(114, 34), new SKPoint(100, 88), new SKPoint(30, 88));
        using var handle = new SKPath();
        handle.MoveTo(4, 18); handle.LineTo(18, 18); handle.LineTo(34, 96); handle.LineTo(104, 96);
        Thick(c, handle, 8);
        Glyph(c, basket);
        using var ink = ArtPen.Stroke(Palette.WithAlpha(Ink, 0.5f), 5);
        // The lines lean inwards with the basket's sides: from x = 39 to 42, straight down at 64,
        // and from 89 to 86.
        for (int i = 1; i < 4; i++) c.DrawLine(14 + i * 25, 44, 20 + i * 22, 80, ink);
        foreach (var x in new[] { 42f, 94f })
        {
            using var wheel = ArtShapes.Circle(x, 110, 11);
            ArtPen.Shape(c, wheel, Palette.ButtonOrange, 0f, false, 6f, Ink);
        }
    }

    public static void Trophy(SKCanvas c)
    {
        var gold = Palette.Gold;
        var outline = Palette.Darken(Palette.CoinRim, 0.5f);
        using var handles = new SKPath();
        // These are the left and right halves of two circles, added as separate contours. Their
        // open ends lie at x = 28 and x = 100, on the cup's sides, where the cup painted later
        // covers them.
        handles.AddArc(new SKRect(8, 24, 48, 64), 90, 180);
        handles.AddArc(new SKRect(80, 24, 120, 64), -90, 180);
        using (var o = ArtPen.Stroke(outline, 18)) c.DrawPath(handles, o);
        using (var f = ArtPen.Stroke(gold, 8)) c.DrawPath(handles, f);
        using var cup = new SKPath();
        cup.MoveTo(28, 16); cup.LineTo(100, 16); cup.CubicTo(100, 60, 86, 80, 64, 82); cup.CubicTo(42, 80, 28, 60, 28, 16); cup.Close();
        ArtPen.Shape(c, cup, gold, 0.15f, true, 6f, outline);
        using var stem = ArtShapes.RoundRect(56, 80, 16, 20, 3);
        ArtPen.Shape(c, stem, Palette.CoinRim, 0f, false, 5f, outline);
        using var foot = ArtShapes.RoundRect(34, 98, 60, 20, 8);
        ArtPen.Shape(c, foot, Palette.Karma, 0.15f, false, 5f);
        using var star = ArtShapes.Star(64, 44, 16, 7);
        ArtPen.Paint(c, star, SKColors.White);
    }

    public static void Video(SKCanvas c)
    {
        using var screen = ArtShapes.RoundRect(10, 26, 108, 76, 18);
        // Repeats the shadow and rim settings of Glyph by hand, because Glyph paints only white
        // bodies; a change to the shared look has to be made here too.
        ArtPen.DropShadow(c, screen, 0, 5, 2, 0.25f);
        ArtPen.Shape(c, screen, Palette.ButtonRed, 0.12f, true, 7f, Ink);
        using var tri = ArtShapes.RoundedPolygon(6, new SKPoint(50, 44), new SKPoint(84, 64), new SKPoint(50, 84));
        ArtPen.Flat(c, tri, SKColors.White, 0f);
    }
}
