/*
 * Paints the whole kitchen scene for a 1080 × 1920 canvas in one pass from back to front. Draw
 * lays the wall, then the fittings, then the floor and rug, taking the room parts from
 * InteriorParts and its own cupboards from Cupboard. The order carries the picture, since overlaps
 * hide the seams between parts.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A homely kitchen: tiled splashback, wall cupboards, a window, counter with stove and sink, fridge at the side.</summary>
public static class KitchenBackground
{
    /// <summary>
    /// The line where wall meets floor. The counter units end here as literals (880 + 260), so they
    /// must be changed along with it.
    /// </summary>
    public const float FloorY = 1140f;

    public static void Draw(SKCanvas c)
    {
        InteriorParts.Wall(c, FloorY, Palette.Hex("#FFE9C7"), Palette.WithAlpha(Palette.Hex("#FFDDAA"), 0.5f));
        // splashback tiles
        using (var tiles = ArtShapes.RoundRect(0, 620, 1080, 240, 0)) ArtPen.Paint(c, tiles, Palette.Hex("#E4F4F1"));
        using (var grout = ArtPen.Stroke(Palette.Hex("#B9DCD6"), 3))
        {
            for (float y = 620; y <= 860; y += 60) c.DrawLine(0, y, 1080, y, grout);
            for (float x = 0; x < 1080; x += 60) c.DrawLine(x, 620, x, 860, grout);
        }
        ArtParts.Window(c, 400, 240, 280, 300, Palette.Hex("#FFFFFF"));
        ArtParts.PotPlant(c, 460, 550, 110, 4);
        // Pairs at 40 to 360 and 720 to 1040 leave equal side margins of 40 px and the same 40 px
        // on either side of the window at 400 to 680.
        for (int i = 0; i < 2; i++) Cupboard(c, 40 + i * 170, 200, 150, 320);
        for (int i = 0; i < 2; i++) Cupboard(c, 720 + i * 170, 200, 150, 320);
        // counter run
        using (var units = ArtShapes.RoundRect(-10, 880, 1100, 260, 0)) ArtPen.Shape(c, units, Palette.Hex("#7FC4B8"), 0.06f);
        for (int i = 0; i < 6; i++)
        {
            using var door = ArtShapes.RoundRect(14 + i * 180, 912, 160, 200, 12);
            ArtPen.Shape(c, door, Palette.Hex("#96D3C8"), 0.12f, false, 4f);
            // Even doors have the knob at the right and odd ones at the left, so neighbours form a
            // pair: the first two knobs are at x 152 and 216.
            using var knob = ArtShapes.Circle(14 + i * 180 + (i % 2 == 0 ? 138 : 22), 940, 8);
            ArtPen.Shape(c, knob, Palette.Gold, 0f, true, 3f);
        }
        // Spans 850 to 894, covering both the lower end of the tiles at 860 and the top edge of
        // the units at 880.
        using (var top = ArtShapes.RoundRect(-10, 850, 1100, 44, 8)) ArtPen.Shape(c, top, Palette.Hex("#F2E5CF"), 0.25f);
        // stove
        using (var hob = ArtShapes.RoundRect(120, 830, 260, 26, 8)) ArtPen.Shape(c, hob, Palette.Steel, 0.1f, false, 4f);
        foreach (var x in new[] { 180f, 320f })
        {
            // The pan's bottom, 760 + 70, rests on the hob's top at 830.
            using var pan = ArtShapes.RoundRect(x - 60, 760, 120, 70, 10, 24);
            ArtPen.Shape(c, pan, Palette.Punish, 0.18f, true);
        }
        ArtPen.Line2(c, 380, 786, 440, 770, Palette.Steel, 12);
        // sink and tap
        using (var sink = ArtShapes.RoundRect(620, 846, 220, 14, 6)) ArtPen.Paint(c, sink, Palette.Metal);
        using var tap = new SKPath();
        tap.MoveTo(730, 850); tap.LineTo(730, 770); tap.QuadTo(730, 740, 770, 750);
        using (var o = ArtPen.Stroke(Palette.Outline(Palette.Metal), 22)) c.DrawPath(tap, o);
        using (var f = ArtPen.Stroke(Palette.MetalLight, 12)) c.DrawPath(tap, f);
        // Follows the counter so that it covers what hangs below FloorY: the units' outline and
        // the last 4 px of the skirting.
        InteriorParts.TiledFloor(c, FloorY, Palette.Hex("#F8E3C4"), Palette.Hex("#E8C9A0"));
        using var rug = ArtShapes.RoundRect(300, 1640, 480, 180, 90);
        ArtPen.GroundShadow(c, 540, 1740, 250, 60, 0.15f);
        ArtPen.Paint(c, rug, Palette.Hex("#FF8FB1"));
        c.Save();
        // Trims the square stripes to the rug's round ends. Restore has to come before the
        // outline, or the outer half of that stroke would be cut off.
        c.ClipPath(rug, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(Palette.Hex("#FFC2D4")))
            for (float x = 320; x < 800; x += 70) c.DrawRect(x, 1640, 28, 180, stripe);
        c.Restore();
        // The radius is half the height, as on the rug (72 of 144, 90 of 180), so the stitching
        // follows the round ends.
        using var inner = ArtShapes.RoundRect(320, 1658, 440, 144, 72);
        using (var dash = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.8f), 4)) { dash.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 10f }, 0); c.DrawPath(inner, dash); }
        ArtPen.Outline(c, rug, Palette.Outline(Palette.Hex("#FF8FB1")), 5f);
    }

    private static void Cupboard(SKCanvas c, float x, float y, float w, float h)
    {
        using var box = ArtShapes.RoundRect(x, y, w, h, 14);
        ArtPen.DropShadow(c, box, 6, 10, 8, 0.18f);
        ArtPen.Shape(c, box, Palette.Hex("#7FC4B8"), 0.1f);
        using var panel = ArtShapes.RoundRect(x + 18, y + 18, w - 36, h - 36, 10);
        ArtPen.Shape(c, panel, Palette.Hex("#96D3C8"), 0.12f, false, 4f);
        ArtPen.Line2(c, x + w - 32, y + h - 90, x + w - 32, y + h - 50, Palette.Gold, 8);
    }
}
