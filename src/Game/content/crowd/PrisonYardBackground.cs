/*
 * Paints a 1080 by 1920 backdrop from back to front, so each later shape hides the edges of
 * earlier ones. Draw lays down sky, cloud and tower, then the outer wall, cell block, roof and
 * doorways, and finishes with the yard and its markings. Tower and Doorway are helpers that take
 * their position from Draw and keep no state. The block and door constants are shared by all the
 * masonry, so changing one moves everything measured from it.
 */
using SkiaSharp;
using Tavrel.Content.Art;

namespace Tavrel.Content.Crowd;

/// <summary>
/// The prison yard: a watchtower and barbed wire against the sky, the cell block with two dark doorways (the
/// gates' cells) and their signs, and the concrete yard the passers-by cross, with its painted lines.
/// </summary>
public static class PrisonYardBackground
{
    /// <summary>
    /// Canvas pixels with y growing downwards, so the block is 500 high; BlockBottom is also where
    /// the yard begins.
    /// </summary>
    public const float BlockTop = 560f, BlockBottom = 1060f;
    public const float DoorTop = 740f, DoorWidth = 240f;
    /// <summary>
    /// One quarter and three quarters of the 1080 width, which leaves the two doorways mirrored
    /// about the middle at 540.
    /// </summary>
    public static readonly float[] DoorCentres = { 270f, 810f };

    private static readonly SKColor Wall = Palette.Hex("#B8B2A7"), WallDark = Palette.Hex("#8E887E");

    public static void Draw(SKCanvas c)
    {
        // Runs 40 past BlockTop so that no gap can show behind the block's rounded corners.
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, BlockTop + 40), Palette.Hex("#9FD0F0"), Palette.SkyBottom);
        ArtParts.Cloud(c, 520, 110, 260, 90, 12, 0.9f);
        // Must come before the outer wall, whose top edge at 430 hides the tower's feet at 440.
        Tower(c, 120, 150);
        // the outer wall with barbed wire behind the block
        using (var outer = ArtShapes.RoundRect(-10, 430, 1100, 200, 4)) ArtPen.Shape(c, outer, Palette.Hex("#CFC9BE"), 0.1f, false, 5f);
        using (var wire = ArtPen.Stroke(Palette.Hex("#5C6673"), 4f))
            for (float x = 0; x < 1080; x += 36)
            {
                // Radius 16 plus half the 4 pixel stroke gives 18, so coils spaced 36 apart just
                // touch.
                c.DrawCircle(x + 18, 418, 16, wire);
            }
        // the cell block
        using (var block = ArtShapes.RoundRect(-10, BlockTop, 1100, BlockBottom - BlockTop, 6)) ArtPen.Shape(c, block, Wall, 0.08f, false, 6f);
        using (var bricks = ArtPen.Stroke(Palette.Darken(Wall, 0.12f), 3f))
            for (float y = BlockTop + 40; y < BlockBottom; y += 40)
            {
                c.DrawLine(0, y, 1080, y, bricks);
                // Shifts every other course by half a brick: y 600 gives 15 % 2 * 60 = 60, and y
                // 640 gives 0. The pattern relies on BlockTop being a multiple of 40.
                for (float x = (y / 40) % 2 * 60; x < 1080; x += 120) c.DrawLine(x, y - 40, x, y, bricks);
            }
        using (var roof = ArtShapes.RoundRect(-20, BlockTop - 30, 1120, 46, 10)) ArtPen.Shape(c, roof, WallDark, 0.2f, false, 5f);
        foreach (float cx in DoorCentres) Doorway(c, cx);
        // the yard
        ArtPen.VerticalGradient(c, new SKRect(0, BlockBottom, 1080, 1920), Palette.Hex("#C9C4BB"), Palette.Hex("#A9A49B"));
        using (var line = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFD54A"), 0.8f)))
        {
            c.DrawRect(0, 1600, 1080, 16, line);
            // Dashes of 80 with gaps of 60; the eighth starts at 1000 and ends exactly at the
            // right edge.
            for (float x = 20; x < 1080; x += 140) c.DrawRect(x, 1780, 80, 14, line);
        }
        // The same seed is used on each call. The Range calls draw on one sequence, so adding or
        // reordering any of them moves the cracks that follow.
        var rnd = new ArtRandom(77);
        using (var crack = ArtPen.Stroke(Palette.WithAlpha(Palette.Hex("#7D786F"), 0.6f), 3f))
            for (int i = 0; i < 12; i++)
            {
                float x = rnd.Range(0, 1080), y = rnd.Range(BlockBottom + 60, 1900);
                c.DrawLine(x, y, x + rnd.Range(-40, 40), y + rnd.Range(10, 30), crack);
            }
        // Translucent, so it has to follow the yard gradient that it darkens along the foot of the
        // block.
        using (var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#4A4550"), 0.2f))) c.DrawRect(0, BlockBottom, 1080, 30, shade);
    }

    private static void Doorway(SKCanvas c, float cx)
    {
        float left = cx - DoorWidth / 2, right = cx + DoorWidth / 2;
        // Grows 22 to the left, right and top only, so the frame still stands on BlockBottom. For
        // cx 270 it spans x 128 to 412.
        using var frame = ArtShapes.RoundRect(left - 22, DoorTop - 22, DoorWidth + 44, BlockBottom - DoorTop + 22, 14, 0);
        ArtPen.Shape(c, frame, Palette.Hex("#6E7480"), 0.2f, false, 5f);
        using var inside = ArtShapes.RoundRect(left, DoorTop, DoorWidth, BlockBottom - DoorTop, 8, 0);
        ArtPen.VerticalGradient(c, new SKRect(left, DoorTop, right, BlockBottom), Palette.Hex("#3A3F4A"), Palette.Hex("#262A33"));
        using (var bench = ArtShapes.RoundRect(left + 20, BlockBottom - 90, DoorWidth - 40, 22, 6)) ArtPen.Shape(c, bench, Palette.WoodDark, 0.1f, false, 4f);
        using var sign = ArtShapes.RoundRect(cx - 70, BlockTop + 40, 140, 60, 12);
        ArtPen.Shape(c, sign, Palette.Steel, 0.1f, false, 4f);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), 36) { Embolden = true };
        using var ink = ArtPen.Fill(Palette.Gold);
        // 540 is the canvas middle, so the doorway at 270 gets "A" and the one at 810 gets "B".
        c.DrawText(cx < 540 ? "A" : "B", cx, BlockTop + 84, SKTextAlign.Center, font, ink);
    }

    private static void Tower(SKCanvas c, float x, float top)
    {
        // The feet stay at 440 whatever top is, so top + 90 has to remain above that; with top 150
        // the legs run from 240 to 440.
        using var legs = ArtShapes.Polygon(new SKPoint(x - 40, top + 90), new SKPoint(x + 40, top + 90), new SKPoint(x + 60, 440), new SKPoint(x - 60, 440));
        ArtPen.Shape(c, legs, Palette.Hex("#8E99A8"), 0.14f, false, 5f);
        using var cabin = ArtShapes.RoundRect(x - 70, top, 140, 100, 10);
        ArtPen.Shape(c, cabin, Palette.Hex("#D7DEE7"), 0.14f, false, 5f);
        using var window = ArtShapes.RoundRect(x - 50, top + 24, 100, 40, 6);
        ArtPen.Shape(c, window, Palette.Glass, 0.1f, true, 4f);
        using var hat = ArtShapes.Polygon(new SKPoint(x - 90, top + 4), new SKPoint(x, top - 50), new SKPoint(x + 90, top + 4));
        ArtPen.Shape(c, hat, Palette.Punish, 0.14f, false, 5f);
        using var beam = new SKPath();
        beam.MoveTo(x + 60, top + 50);
        beam.LineTo(x + 420, top + 200);
        beam.LineTo(x + 380, top + 280);
        beam.Close();
        using var light = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFF6B0"), 0.35f));
        c.DrawPath(beam, light);
    }
}
