/*
 * Paints a fixed 1080 by 1920 scene onto the caller's canvas in one pass, back to front, so that
 * later layers hide the rough ends of earlier ones. Draw lays down the wall, ceiling and lamps,
 * then pillars and signs, then the platform, and last the track pit. The private helpers paint the
 * wall furniture where Draw tells them to, but some also rely on its fixed heights, such as the
 * ceiling ending at y 150. Nothing is kept between calls. PlatformTop and EdgeY tie the big layers
 * together, while wall items, sleepers and rails use literal coordinates.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>An underground metro platform: tiled wall with signs, pillars, the platform with its yellow line and the track pit.</summary>
public static class StationBackground
{
    public const float PlatformTop = 1100f;
    public const float EdgeY = 1560f;

    public static void Draw(SKCanvas c)
    {
        // tiled back wall
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, PlatformTop), Palette.Hex("#F3F1EC"), Palette.Hex("#E2DED6"));
        using (var grout = ArtPen.Stroke(Palette.Hex("#CFCAC0"), 3f))
        {
            for (float y = 0; y < PlatformTop; y += 48) c.DrawLine(0, y, 1080, y, grout);
            // The tiles are staggered: y / 48 % 2 is 0 on even rows and 1 on odd ones, so the row
            // at y = 48 starts its joints at x = 48 instead of 0. The last row runs from 1056 to
            // 1104, 4 px past PlatformTop, and the platform painted later covers the excess.
            for (float y = 0; y < PlatformTop; y += 48)
                for (float x = (y / 48 % 2) * 48; x < 1080; x += 96) c.DrawLine(x, y, x, y + 48, grout);
        }
        // Starting at -10 with a width of 1100 pushes both end edges off the canvas. Pillar
        // repeats the 640 and 70 for its stripe, so change them together.
        using (var band = ArtShapes.RoundRect(-10, 640, 1100, 70, 0)) ArtPen.Shape(c, band, Palette.ButtonBlue, 0.2f);
        using (var band2 = ArtShapes.RoundRect(-10, 720, 1100, 22, 0)) ArtPen.Shape(c, band2, Palette.Gold, 0.2f, false, 4f);
        // ceiling
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 150), Palette.Hex("#7E8796"), Palette.Hex("#A9B1BC"));
        using (var lamp = ArtPen.Fill(Palette.Hex("#FFFBE6")))
            foreach (var x in new[] { 100f, 440f, 780f })
            {
                ArtPen.Glow(c, x + 100, 160, 200, Palette.Hex("#FFF6CC"), 0.5f);
                using var tube = ArtShapes.RoundRect(x, 140, 200, 26, 13);
                ArtPen.Shape(c, tube, Palette.Hex("#FFFBE6"), 0.1f, false, 4f, Palette.Hex("#7E8796"));
            }
        Pillar(c, 140);
        Pillar(c, 940);
        Sign(c, 450, 290, 400, 130);
        MapBoard(c, 230, 330, 170, 230);
        ArrowSign(c, 560, 470);

        // platform
        ArtPen.VerticalGradient(c, new SKRect(0, PlatformTop, 1080, EdgeY), Palette.Hex("#C9C4BC"), Palette.Hex("#B5AFA6"));
        using (var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.15f))) c.DrawRect(0, PlatformTop, 1080, 28, shade);
        // Joints narrow toward x = 540 at the back: the one ending at x = -200 starts at 540 - 740
        // * 0.85 = -89. Starting beyond the canvas keeps the corners filled, and the lower ends
        // vanish under the yellow strip.
        using (var join = ArtPen.Stroke(Palette.Hex("#A8A198"), 3f))
            for (float x = -200; x < 1300; x += 160) c.DrawLine(540 + (x - 540) * 0.85f, PlatformTop, x, EdgeY - 40, join);
        // yellow safety line with tactile dots
        using (var line = ArtShapes.RoundRect(-10, EdgeY - 80, 1100, 44, 0)) ArtPen.Shape(c, line, Palette.Hex("#FFD23F"), 0.2f, false, 4f);
        using (var dots = ArtPen.Fill(Palette.Hex("#E8B820")))
            for (float x = 14; x < 1080; x += 30) { c.DrawCircle(x, EdgeY - 66, 5, dots); c.DrawCircle(x + 15, EdgeY - 50, 5, dots); }
        // Spans EdgeY - 36, where the yellow strip ends, to EdgeY + 4, where the pit begins.
        // Moving one of the three alone opens a gap or an overlap.
        using (var edge = ArtShapes.RoundRect(-10, EdgeY - 36, 1100, 40, 4)) ArtPen.Shape(c, edge, Palette.Hex("#E9E5DE"), 0.35f);

        // track pit
        ArtPen.VerticalGradient(c, new SKRect(0, EdgeY + 4, 1080, 1920), Palette.Hex("#3B3A45"), Palette.Hex("#5A5662"));
        using (var wall = ArtPen.Fill(Palette.Hex("#2A2933"))) c.DrawRect(0, EdgeY + 4, 1080, 70, wall);
        // Each stone takes four draws in argument order, so reordering the arguments or adding a
        // draw rearranges the whole scatter.
        var rnd = new ArtRandom(6);
        using (var gravel = ArtPen.Fill(Palette.Hex("#6E6A76")))
            for (int i = 0; i < 140; i++) c.DrawOval(rnd.Range(0, 1080), rnd.Range(EdgeY + 90, 1920), rnd.Range(5, 10), rnd.Range(3, 6), gravel);
        for (float x = -20; x < 1100; x += 120)
            using (var sleeper = ArtShapes.RoundRect(x, 1690, 70, 200, 8)) ArtPen.Shape(c, sleeper, Palette.Hex("#7A5A44"), 0.2f, false, 4f);
        // Rails go over the sleepers, which span y 1690 to 1890, so both rails must stay inside
        // that range to look supported.
        foreach (var y in new[] { 1720f, 1840f })
        {
            using var rail = ArtShapes.RoundRect(-10, y, 1100, 22, 4);
            ArtPen.Shape(c, rail, Palette.Metal, 0.35f, false, 4f);
            ArtPen.Line2(c, 0, y + 5, 1080, y + 5, Palette.MetalLight, 4f);
        }
    }

    private static void Pillar(SKCanvas c, float cx)
    {
        // Runs from the ceiling edge to 10 px below PlatformTop; the platform, painted afterwards,
        // trims the pillar and its foot to a clean line.
        using var p = ArtShapes.RoundRect(cx - 50, 150, 100, PlatformTop - 150 + 10, 6);
        ArtPen.Shape(c, p, Palette.Hex("#EDE7DD"), 0.25f);
        using var foot = ArtShapes.RoundRect(cx - 62, PlatformTop - 40, 124, 52, 8);
        ArtPen.Shape(c, foot, Palette.Hex("#D6CFC3"), 0.3f);
        using var stripe = ArtShapes.RoundRect(cx - 50, 640, 100, 70, 0);
        ArtPen.Shape(c, stripe, Palette.ButtonBlue, 0.25f, false, 4f);
    }

    private static void Sign(SKCanvas c, float x, float y, float w, float h)
    {
        // The hangers start at the ceiling edge, y 150, so y has to be greater than that.
        ArtPen.Line2(c, x + 60, 150, x + 60, y, Palette.Steel, 6);
        ArtPen.Line2(c, x + w - 60, 150, x + w - 60, y, Palette.Steel, 6);
        using var board = ArtShapes.RoundRect(x, y, w, h, 24);
        ArtPen.DropShadow(c, board, 0, 10, 8, 0.25f);
        ArtPen.Shape(c, board, Palette.Hex("#2F3D66"), 0.12f);
        using var m = ArtShapes.Circle(x + 70, y + h / 2, 42);
        ArtPen.Shape(c, m, Palette.Punish, 0.15f, true, 4f);
        using var letter = new SKPath();
        float lx = x + 70, ly = y + h / 2;
        // The path is left open, so stroking it gives four connected bars with no line along the
        // bottom.
        letter.MoveTo(lx - 22, ly + 20); letter.LineTo(lx - 22, ly - 20); letter.LineTo(lx, ly + 4); letter.LineTo(lx + 22, ly - 20); letter.LineTo(lx + 22, ly + 20);
        using (var s = ArtPen.Stroke(SKColors.White, 10)) c.DrawPath(letter, s);
        using var bars = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.9f));
        // The bars have fixed sizes: the longer one ends at x + 360, so a board narrower than that
        // would let it stick out.
        c.DrawRoundRect(x + 140, y + 36, 220, 22, 11, 11, bars);
        c.DrawRoundRect(x + 140, y + 74, 150, 22, 11, 11, bars);
    }

    private static void MapBoard(SKCanvas c, float x, float y, float w, float h)
    {
        using var board = ArtShapes.RoundRect(x, y, w, h, 14);
        ArtPen.Shape(c, board, SKColors.White, 0.06f, false, 5f, Palette.Steel);
        var lines = new[] { (Palette.Punish, 0.3f), (Palette.ButtonGreen, 0.55f), (Palette.Karma, 0.8f) };
        foreach (var (col, t) in lines)
        {
            using var route = new SKPath();
            route.MoveTo(x + 20, y + h * t);
            // With these control points the curve's midpoint is at x + w / 2 and at height
            // fraction t - 0.25 / 8, about t - 0.03. The stop below uses that value to sit on the
            // line, so changing a control point means recomputing it.
            route.CubicTo(x + w * 0.4f, y + h * (t - 0.2f), x + w * 0.6f, y + h * (t + 0.15f), x + w - 20, y + h * (t - 0.1f));
            using var s = ArtPen.Stroke(col, 9);
            c.DrawPath(route, s);
            using var stop = ArtPen.Fill(SKColors.White);
            using var ring = ArtPen.Stroke(col, 4);
            c.DrawCircle(x + w / 2, y + h * (t - 0.03f), 9, stop);
            c.DrawCircle(x + w / 2, y + h * (t - 0.03f), 9, ring);
        }
    }

    private static void ArrowSign(SKCanvas c, float x, float y)
    {
        using var board = ArtShapes.RoundRect(x, y, 180, 110, 20);
        ArtPen.Shape(c, board, Palette.ButtonGreen, 0.15f, true);
        // Shaft and head are both symmetric about y + 55, the middle of the 110 px board.
        using var arrow = ArtShapes.RoundedPolygon(4, new SKPoint(x + 40, y + 42), new SKPoint(x + 100, y + 42), new SKPoint(x + 100, y + 22),
            new SKPoint(x + 145, y + 55), new SKPoint(x + 100, y + 88), new SKPoint(x + 100, y + 68), new SKPoint(x + 40, y + 68));
        ArtPen.Flat(c, arrow, SKColors.White, 0f);
    }
}
