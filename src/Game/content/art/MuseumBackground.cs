/*
 * Paints a 1080 × 1920 interior back to front in fixed coordinates. Draw lays the wall first,
 * hangs three paintings, has ReadingRoom cut its arch, and only then paints the floor, so whatever
 * spills below FloorY is covered. The last line hides the seam between wall and floor. No state is
 * kept between calls; the canvas carries everything.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The town museum's jewel gallery: a deep teal wall hung with gold-framed paintings, a parquet floor and, through
/// an arch on the right, the reading room with a lectern for the guest book.
/// </summary>
public static class MuseumBackground
{
    /// <summary>
    /// The arch base and the lectern's post and foot follow this value, but the paintings, arch top
    /// and lectern top are fixed numbers and stay put if it moves.
    /// </summary>
    public const float FloorY = 1160f;

    public static void Draw(SKCanvas c)
    {
        InteriorParts.Wall(c, FloorY, Palette.Hex("#2F6F73"), Palette.WithAlpha(Palette.Hex("#2A6266"), 0.7f));
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 140), Palette.Hex("#1F4E52"), Palette.Hex("#2F6F73"));
        Painting(c, 60, 300, 250, 200, Palette.Hex("#8ED6FF"), Palette.Grass, 0);
        Painting(c, 420, 250, 300, 240, Palette.Hex("#FFB38A"), Palette.Hex("#C38D9E"), 1);
        Painting(c, 120, 600, 170, 210, Palette.Hex("#FFD97D"), Palette.Hex("#7B5CFF"), 2);
        ReadingRoom(c);
        // parquet floor
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY, 1080, 1920), Palette.Hex("#C98B55"), Palette.Hex("#A8703F"));
        // Board seams fall at 1220, 1310 and so on to 1850.
        for (float y = FloorY + 60; y < 1920; y += 90)
            ArtPen.Line2(c, 0, y, 1080, y, Palette.WithAlpha(Palette.WoodDark, 0.5f), 4);
        // Odd rows start 90 px in, half the 180 px spacing, to stagger the joints. Each joint is
        // 60 px tall and ends on a seam: row 1 runs from 1250 to 1310.
        for (int row = 0; row < 9; row++)
            for (float x = (row % 2) * 90f; x < 1080; x += 180)
                ArtPen.Line2(c, x, FloorY + row * 90, x, FloorY + row * 90 + 60, Palette.WithAlpha(Palette.WoodDark, 0.35f), 3);
        ArtPen.Line2(c, 0, FloorY, 1080, FloorY, Palette.Hex("#1F4E52"), 10);
    }

    private static void Painting(SKCanvas c, float x, float y, float w, float h, SKColor sky, SKColor land, int kind)
    {
        using var frame = ArtShapes.RoundRect(x, y, w, h, 12);
        ArtPen.DropShadow(c, frame, 0, 10, 10, 0.25f);
        ArtPen.Shape(c, frame, Palette.Gold, 0.2f, true, 5f, Palette.CoinRim);
        // The 22 px inset on each side needs w and h above 44. The 250 × 200 painting keeps a 206
        // × 156 picture.
        var inner = new SKRect(x + 22, y + 22, x + w - 22, y + h - 22);
        ArtPen.VerticalGradient(c, inner, sky, Palette.Lighten(sky, 0.3f));
        using var hill = new SKPath();
        hill.MoveTo(inner.Left, inner.Bottom);
        // The kind moves the hill's control point 20 px left, nowhere or 20 px right of centre.
        // All points lie within the inner rectangle, so no clip is needed.
        hill.QuadTo(inner.MidX - 20 + kind * 20, inner.MidY - 10, inner.Right, inner.Bottom - inner.Height * 0.3f);
        hill.LineTo(inner.Right, inner.Bottom); hill.Close();
        ArtPen.Shape(c, hill, land, 0.15f, false, 0f);
        using (var sun = ArtShapes.Circle(inner.Left + inner.Width * 0.72f, inner.Top + inner.Height * 0.3f, inner.Width * 0.1f))
            ArtPen.Shape(c, sun, Palette.Lighten(Palette.Gold, 0.2f), 0f, false, 0f);
        using var edge = ArtShapes.RoundRect(inner, 4);
        ArtPen.Outline(c, edge, Palette.CoinRim, 4);
    }

    private static void ReadingRoom(SKCanvas c)
    {
        using var arch = new SKPath();
        arch.MoveTo(780, FloorY); arch.LineTo(780, 520); arch.QuadTo(930, 370, 1080, 520); arch.LineTo(1080, FloorY); arch.Close();
        ArtPen.Shape(c, arch, Palette.Hex("#C38D9E"), 0.1f, false, 6f, Palette.Hex("#7E5A6B"));
        // Starting at y 560 keeps the stripes below the curve, which is already at about y 501 at
        // x 800.
        for (float x = 800; x < 1080; x += 60)
            ArtPen.Line2(c, x, 560, x, FloorY, Palette.WithAlpha(Palette.Hex("#B07D8E"), 0.6f), 5);
        // the lectern the guest book rests on (its top at y 880)
        using var post = ArtShapes.RoundRect(905, 900, 50, FloorY - 900, 8);
        ArtPen.Shape(c, post, Palette.WoodDark, 0.15f);
        using var top = new SKPath();
        top.MoveTo(850, 880); top.LineTo(1010, 860); top.LineTo(1010, 900); top.LineTo(850, 915); top.Close();
        ArtPen.Shape(c, top, Palette.Wood, 0.2f, false, 5f);
        using var foot = ArtShapes.RoundRect(870, FloorY - 30, 120, 30, 10);
        ArtPen.Shape(c, foot, Palette.WoodDark, 0.15f);
    }
}
