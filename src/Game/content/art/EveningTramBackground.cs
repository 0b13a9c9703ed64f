/*
 * Paints the full 1080 × 1920 interior of a tram in one call to Draw. It works from the back
 * forwards: wall and ceiling, then the windows with their skyline, the lower panel and floor, and
 * last the rail, straps and pole that stand in front. The private helpers each draw one fitting at
 * a given position. Window clips its scenery to the glass and takes its variety from a random
 * source of its own.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// Inside a city tram at dusk: a sunset over lit-up towers through the long windows, grab rails and hanging straps
/// above, a yellow pole, warm ceiling lamps and a ribbed floor (the seats are props, so riders can sit on them).
/// </summary>
public static class EveningTramBackground
{
    /// <summary>
    /// The windows, lower panel and floor are laid out from these heights. The panel is FloorY -
    /// WindowBottom - 70 tall, now 240 px, so the floor must stay more than 70 px below the
    /// windows. The pole has its own fixed numbers and does not follow.
    /// </summary>
    public const float WindowTop = 470f, WindowBottom = 930f, FloorY = 1240f;
    private static readonly SKColor Wall = Palette.Hex("#E8DCC8");
    private static readonly SKColor Trim = Palette.Hex("#3F7F8C");

    public static void Draw(SKCanvas c)
    {
        // ceiling and wall
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 380), Palette.Hex("#CFC3AE"), Palette.Hex("#E2D6C0"));
        ArtPen.VerticalGradient(c, new SKRect(0, 380, 1080, FloorY), Wall, Palette.Darken(Wall, 0.08f));
        for (float x = 140; x < 1080; x += 400) Lamp(c, x, 110);
        // advert strip above the windows
        using (var strip = ArtShapes.RoundRect(-10, 380, 1100, 64, 0)) ArtPen.Shape(c, strip, Trim, 0.15f);
        Advert(c, 60, 392, Palette.Gold, Palette.Punish);
        Advert(c, 420, 392, Palette.White, Palette.Karma);
        Advert(c, 780, 392, Palette.Pink, Palette.ButtonBlue);

        // Windows 320 px wide at a step of 350 start at x 30, 380 and 730, which leaves 30 px
        // between them and at both sides.
        for (int i = 0; i < 3; i++) Window(c, 30 + i * 350, WindowTop, 320, WindowBottom - WindowTop, i);
        using (var rail = ArtShapes.RoundRect(-10, WindowBottom + 20, 1100, 26, 12)) ArtPen.Shape(c, rail, Palette.MetalLight, 0.3f, true);
        // lower wall panel with rivets
        using (var panel = ArtShapes.RoundRect(-10, WindowBottom + 70, 1100, FloorY - WindowBottom - 70, 0))
            ArtPen.Shape(c, panel, Trim, 0.06f);
        using (var rivet = ArtPen.Fill(Palette.Lighten(Trim, 0.3f)))
            for (float x = 30; x < 1080; x += 70) c.DrawCircle(x, WindowBottom + 90, 5, rivet);

        // ribbed floor with a yellow safety edge
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY, 1080, 1920), Palette.Hex("#6F6A78"), Palette.Hex("#8A8494"));
        using (var rib = ArtPen.Stroke(Palette.WithAlpha(Palette.Hex("#5A5564"), 0.8f), 5f))
            for (float y = FloorY + 50; y < 1920; y += 46 + (y - FloorY) * 0.05f) c.DrawLine(0, y, 1080, y, rib);
        // Has to follow the floor and the panel, since it straddles the seam between them, from 6
        // px above FloorY to 16 px below.
        using (var edge = ArtShapes.RoundRect(-10, FloorY - 6, 1100, 22, 4)) ArtPen.Shape(c, edge, Palette.Warning, 0.2f);

        // overhead rail with straps, and a pole by the doors
        ArtPen.Line2(c, -10, 230, 1090, 230, Palette.Outline(Palette.MetalLight), 22);
        ArtPen.Line2(c, -10, 230, 1090, 230, Palette.MetalLight, 12);
        for (float x = 90; x < 1080; x += 180) Strap(c, x, 230);
        Pole(c, 930);
    }

    private static void Window(SKCanvas c, float x, float y, float w, float h, int i)
    {
        using var frame = ArtShapes.RoundRect(x, y, w, h, 28);
        ArtPen.Shape(c, frame, Palette.Hex("#4A5A78"), 0f);
        using var glass = ArtShapes.RoundRect(x + 14, y + 14, w - 28, h - 28, 20);
        c.Save();
        // The sky, stars, towers and shine all run past the glass in places and rely on this clip
        // to be cut to its rounded shape.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        // dusk sky: night blue fading to a peach sunset low down
        ArtPen.VerticalGradient(c, new SKRect(x, y, x + w, y + h), new[] { Palette.NightTop, Palette.NightBottom, Palette.Hex("#FF9A6B"), Palette.Hex("#FFD08A") },
            new[] { 0f, 0.45f, 0.8f, 1f });
        // The index i gives each window a different seed. Stars, towers and lit panes draw from
        // rnd in turn, so adding or removing a call changes what comes after it in that window.
        var rnd = new ArtRandom(60 + i);
        using (var star = ArtPen.Fill(Palette.WithAlpha(Palette.White, 0.8f)))
            for (int k = 0; k < 5; k++) c.DrawCircle(x + rnd.Range(20, w - 20), y + rnd.Range(20, h * 0.3f), 3, star);
        // Starts 20 px left of the window so the skyline reaches its edge. The step of 50 to 80 is
        // drawn separately from the tower width of 40 to 70, so neighbours may overlap by up to 20
        // px or stand up to 40 px apart.
        for (float bx = x - 20; bx < x + w; bx += rnd.Range(50, 80))
        {
            float bw = rnd.Range(40, 70), bh = rnd.Range(h * 0.25f, h * 0.6f);
            var col = Palette.Mix(Palette.Hex("#3B3458"), Palette.Hex("#5A4F9A"), rnd.Next());
            // The extra 20 px of height pushes the foot of the tower below the window, where the
            // clip hides it.
            using var tower = ArtShapes.RoundRect(bx, y + h - bh, bw, bh + 20, 4, 0);
            ArtPen.Paint(c, tower, col);
            using var lit = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFE9A0"), 0.9f));
            for (float wy = y + h - bh + 14; wy < y + h - 10; wy += 26)
                for (float wx = bx + 8; wx < bx + bw - 10; wx += 16)
                    if (rnd.Next() < 0.45f) c.DrawRect(wx, wy, 8, 12, lit);
        }
        using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.16f)))
        {
            using var band = ArtShapes.Polygon(new SKPoint(x + w * 0.2f, y), new SKPoint(x + w * 0.45f, y), new SKPoint(x + w * 0.1f, y + h), new SKPoint(x - w * 0.15f, y + h));
            c.DrawPath(band, shine);
        }
        c.Restore();
        // Comes after Restore, because the clip would cut away the part of the outline that lies
        // outside the glass.
        ArtPen.Outline(c, glass, Palette.Outline(Palette.Hex("#4A5A78")), 4f);
    }

    private static void Lamp(SKCanvas c, float x, float y)
    {
        ArtPen.Glow(c, x, y + 20, 170, Palette.Hex("#FFE9A0"), 0.55f);
        using var lamp = ArtShapes.RoundRect(x - 90, y - 14, 180, 34, 17);
        ArtPen.Shape(c, lamp, Palette.Hex("#FFF6D8"), 0.15f, true, 4f, Palette.Hex("#B8A680"));
    }

    private static void Advert(SKCanvas c, float x, float y, SKColor paper, SKColor ink)
    {
        using var card = ArtShapes.RoundRect(x, y, 240, 40, 8);
        ArtPen.Shape(c, card, paper, 0.1f, false, 4f);
        using var dot = ArtShapes.Circle(x + 26, y + 20, 12);
        ArtPen.Paint(c, dot, ink);
        using var bar1 = ArtShapes.RoundRect(x + 50, y + 10, 150, 8, 4);
        ArtPen.Paint(c, bar1, Palette.WithAlpha(ink, 0.8f));
        using var bar2 = ArtShapes.RoundRect(x + 50, y + 24, 100, 6, 3);
        ArtPen.Paint(c, bar2, Palette.WithAlpha(ink, 0.5f));
    }

    private static void Strap(SKCanvas c, float x, float railY)
    {
        var strap = Palette.Hex("#E5484D");
        ArtPen.Line2(c, x, railY, x, railY + 70, Palette.Outline(strap), 14);
        ArtPen.Line2(c, x, railY, x, railY + 70, strap, 7);
        // The ring's centre is 94 px below the rail and its radius is 24, so its top lies at railY
        // + 70, just where the strap ends. Change these lengths together.
        using var ring = ArtShapes.Circle(x, railY + 94, 24);
        using (var s = ArtPen.Stroke(Palette.Outline(Palette.Cream), 14)) c.DrawPath(ring, s);
        using (var s = ArtPen.Stroke(Palette.Cream, 7)) c.DrawPath(ring, s);
    }

    private static void Pole(SKCanvas c, float x)
    {
        ArtPen.GroundShadow(c, x, 1700, 60, 12);
        // Starting at 220 and 1480 px tall, the pole ends at 1700, the height of its ground
        // shadow. Its top meets the overhead rail, whose outline spans 219 to 241.
        using var pole = ArtShapes.RoundRect(x - 16, 220, 32, 1480, 14);
        ArtPen.Shape(c, pole, Palette.Warning, 0.3f, true);
        using var stopButton = ArtShapes.RoundRect(x - 26, 900, 52, 64, 14);
        ArtPen.Shape(c, stopButton, Palette.Punish, 0.2f, true, 4f);
        using var dot = ArtShapes.Circle(x, 932, 12);
        ArtPen.Paint(c, dot, Palette.White);
    }
}
