using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The hell ladder: a long, charred wooden ladder slanting from a ledge at the upper left down into the fire lake
/// of <see cref="HellPitBackground"/>; the damned climb down it rung by rung.
/// </summary>
public static class HellLadderBackground
{
    /// <summary>The line the climbers' feet follow, in pixels: from the ledge to under the flames.</summary>
    public static readonly SKPoint From = new(-60, 560), To = new(900, 1700);

    public static void Draw(SKCanvas c)
    {
        HellPitBackground.Draw(c);
        Ledge(c);
        Ladder(c);
    }

    private static void Ledge(SKCanvas c)
    {
        using var ledge = ArtShapes.RoundedPolygon(14, new SKPoint(-20, 540), new SKPoint(190, 560), new SKPoint(150, 640),
            new SKPoint(60, 700), new SKPoint(-20, 690));
        ArtPen.Shape(c, ledge, Palette.Hex("#5A2230"), 0.18f, false, 6f);
    }

    private static void Ladder(SKCanvas c)
    {
        var wood = Palette.Hex("#8E5A34");
        var dark = Palette.Darken(wood, 0.6f);
        var d = new SKPoint(To.X - From.X, To.Y - From.Y);
        float len = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        var n = new SKPoint(-d.Y / len, d.X / len); // across the ladder
        float half = 34;
        var a0 = new SKPoint(From.X + n.X * half, From.Y + n.Y * half);
        var b0 = new SKPoint(From.X - n.X * half, From.Y - n.Y * half);
        using var rungO = ArtPen.Stroke(dark, 22);
        using var rungF = ArtPen.Stroke(Palette.Hex("#B27A48"), 12);
        for (int i = 0; i < 24; i++)
        {
            float t = (i + 0.5f) / 24f;
            float x = From.X + d.X * t, y = From.Y + d.Y * t;
            c.DrawLine(x + n.X * (half + 8), y + n.Y * (half + 8), x - n.X * (half + 8), y - n.Y * (half + 8), rungO);
            c.DrawLine(x + n.X * (half + 8), y + n.Y * (half + 8), x - n.X * (half + 8), y - n.Y * (half + 8), rungF);
        }
        foreach (var p in new[] { a0, b0 })
        {
            using var rail = new SKPath();
            rail.MoveTo(p.X, p.Y);
            rail.LineTo(p.X + d.X, p.Y + d.Y);
            using (var o = ArtPen.Stroke(dark, 30)) c.DrawPath(rail, o);
            using (var f = ArtPen.Stroke(wood, 18)) c.DrawPath(rail, f);
            using (var hl = ArtPen.Stroke(Palette.Lighten(wood, 0.2f), 5)) { using var r2 = new SKPath(rail); r2.Offset(-4, -4); c.DrawPath(r2, hl); }
        }
        // the lower rungs are scorched and licked by flames
        for (int i = 0; i < 4; i++)
        {
            float t = 0.78f + i * 0.06f;
            ItemProps.Flame(c, From.X + d.X * t + 30, From.Y + d.Y * t + 40, 0.9f);
        }
    }
}
