/*
 * Paints a full shop interior on a 1080 px wide canvas. Draw lays the picture down from back to
 * front: wall, ceiling and lamps, sign, shelves and posters, then the floor, and last the counter
 * and the fruit crate, which stand on that floor. Counter is public and takes a position, so it
 * can also be placed elsewhere, while Crate serves only this scene.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Inside a corner shop: stocked shelves on the back wall, posters, a counter on the right, tiled floor.</summary>
public static class ShopBackground
{
    /// <summary>
    /// Wall and floor both take this height, so they meet without a gap; it is public so that other
    /// code can line up with the same edge.
    /// </summary>
    public const float FloorY = 1120f;

    public static void Draw(SKCanvas c)
    {
        // The wall's first colour is also the lower colour of the ceiling gradient, so the ceiling
        // band fades into the wall at y 120; change both together.
        InteriorParts.Wall(c, FloorY, Palette.Hex("#F6E3C4"), Palette.WithAlpha(Palette.Hex("#EFD3A8"), 0.6f));
        // ceiling band with lamps
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 120), Palette.Hex("#E9C998"), Palette.Hex("#F6E3C4"));
        foreach (var x in new[] { 220f, 540f, 860f })
        {
            ArtPen.Line2(c, x, 0, x, 90, Palette.Steel, 5);
            ArtPen.Glow(c, x, 130, 180, Palette.Hex("#FFF2B0"), 0.55f);
            using var shade = new SKPath();
            // The curve only reaches halfway to its control point: from 150 towards 40 it peaks at
            // y 95, just below the cord's end at 90.
            shade.MoveTo(x - 70, 150); shade.QuadTo(x, 40, x + 70, 150); shade.Close();
            ArtPen.Shape(c, shade, Palette.ButtonGreen, 0.2f, true);
        }
        // sign over the shelves
        using (var sign = ArtShapes.RoundRect(300, 190, 480, 110, 30))
        {
            ArtPen.DropShadow(c, sign, 0, 10, 8, 0.2f);
            ArtPen.Shape(c, sign, Palette.Punish, 0.15f, true);
        }
        // Shares the sign's centre at (540, 245), as does the middle star; moving the sign means
        // moving all three.
        using (var stripe = ArtShapes.RoundRect(330, 225, 420, 40, 20)) ArtPen.Paint(c, stripe, Palette.Lighten(Palette.Punish, 0.3f));
        for (int i = 0; i < 3; i++)
            using (var star = ArtShapes.Star(420 + i * 120, 245, 30, 14)) ArtPen.Shape(c, star, Palette.Gold, 0.15f, false, 4f);

        InteriorParts.Shelf(c, 40, 360, 470, 730, 3);
        InteriorParts.Shelf(c, 570, 360, 470, 730, 4);
        InteriorParts.Poster(c, 60, 150, 170, 190, Palette.Hex("#FFF8EC"), Palette.ButtonBlue, 2);
        InteriorParts.Poster(c, 850, 150, 170, 190, Palette.Hex("#FFF8EC"), Palette.ButtonOrange, 0);

        InteriorParts.TiledFloor(c, FloorY, Palette.Hex("#F3EEE6"), Palette.Hex("#DCD3C6"));
        // The body is 340 px wide, so from x 800 it runs to 1140 and the picture's right edge at
        // 1080 crops it.
        Counter(c, 800, 1150);
        Crate(c, 60, 1560, 190, 150, Palette.Hex("#FF8A3D"));
    }

    /// <summary>A shop counter with a till, seen from the side of the room.</summary>
    public static void Counter(SKCanvas c, float x, float y)
    {
        // y is an anchor, not the top edge: the till rises to y - 60 and the foot stands at y +
        // 420, so y 1150 puts the foot at 1570.
        ArtPen.GroundShadow(c, x + 160, y + 420, 220, 26);
        using var body = ArtShapes.RoundRect(x, y + 60, 340, 360, 14, 6);
        ArtPen.Shape(c, body, Palette.Hex("#3FA9F5"), 0.08f);
        using var panel = ArtShapes.RoundRect(x + 30, y + 130, 280, 240, 14);
        ArtPen.Shape(c, panel, Palette.Lighten(Palette.ButtonBlue, 0.2f), 0.1f, false, 4f);
        using var band = ArtShapes.RoundRect(x, y + 90, 340, 26, 0);
        // The clip trims the square-ended band to the body's outline. It must be undone before the
        // counter top and till are drawn, since both reach outside the body.
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        ArtPen.Paint(c, band, Palette.Gold);
        c.Restore();
        using var star = ArtShapes.Star(x + 170, y + 250, 56, 26);
        ArtPen.Shape(c, star, Palette.Gold, 0.15f, true, 5f);
        using var top = ArtShapes.RoundRect(x - 30, y + 40, 400, 44, 14);
        ArtPen.Shape(c, top, Palette.Hex("#F2E5CF"), 0.25f);
        // till
        using var till = ArtShapes.RoundRect(x + 150, y - 60, 150, 104, 16, 6);
        ArtPen.Shape(c, till, Palette.Hex("#6F7A8C"), 0.2f);
        using var screen = ArtShapes.RoundRect(x + 168, y - 44, 114, 44, 8);
        ArtPen.GradientShape(c, screen, Palette.Hex("#B6F5C0"), Palette.Hex("#6ED48A"), 0f, 4f);
        using var keys = ArtPen.Fill(Palette.MetalLight);
        for (int i = 0; i < 4; i++) c.DrawRoundRect(x + 172 + i * 28, y + 12, 18, 14, 4, 4, keys);
    }

    private static void Crate(SKCanvas c, float x, float bottom, float w, float h, SKColor fruit)
    {
        ArtPen.GroundShadow(c, x + w / 2, bottom, w * 0.6f, 14);
        var rnd = new ArtRandom(2);
        for (int i = 0; i < 6; i++)
        {
            // Integer division splits six fruits into two rows of three: i = 4 gives column 1, row
            // 1, so 95 px from the left and 30 px higher. The 65 px step is fixed and suits a
            // width of 190.
            using var f = ArtShapes.Circle(x + 30 + i % 3 * 65 + rnd.Range(-4, 4), bottom - h + 10 - i / 3 * 30, 32);
            ArtPen.Shape(c, f, fruit, 0.2f, true, 4f);
        }
        // Painted over the fruit so that the lower row seems to sit inside the box.
        using var box = ArtShapes.RoundRect(x, bottom - h + 20, w, h - 20, 10);
        ArtPen.Shape(c, box, Palette.Wood, 0.12f);
        for (int i = 1; i < 3; i++) ArtPen.Line2(c, x + 10, bottom - h + 20 + i * (h - 20) / 3, x + w - 10, bottom - h + 20 + i * (h - 20) / 3, Palette.WoodDark, 5);
    }
}
