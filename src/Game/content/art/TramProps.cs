/*
 * Draws two props on a canvas the caller supplies, painting back to front so that later shapes
 * hide the joints of earlier ones. Both hang their geometry on a ground line g, set
 * StreetProps.Foot above the bottom edge. The seat runs Pattern over each back and cushion right
 * after painting it, because dots drawn earlier would be covered.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Tram props: a two-place bench seat of knee height, and a big sports holdall.</summary>
public static class TramProps
{
    public const int SeatWidth = 420, SeatHeight = 220;

    public static void Seat(SKCanvas c)
    {
        float g = SeatHeight - StreetProps.Foot;
        var cloth = Palette.Hex("#3F5FA8");
        ArtPen.GroundShadow(c, SeatWidth / 2f, g, 200, 12);
        using var frame = ArtShapes.RoundRect(30, g - 60, SeatWidth - 60, 20, 8);
        ArtPen.Shape(c, frame, Palette.Metal, 0.2f);
        foreach (var lx in new[] { 60f, SeatWidth - 60f })
        {
            using var leg = ArtShapes.RoundRect(lx - 10, g - 50, 20, 50, 6);
            ArtPen.Shape(c, leg, Palette.Metal, 0.25f, false, 4f);
        }
        for (int i = 0; i < 2; i++)
        {
            // Each place is (420 - 32) / 2 = 194 wide, so they start at x = 16 and 210 and meet
            // without a gap.
            float x = 16 + i * (SeatWidth - 32) / 2f;
            using var back = ArtShapes.RoundRect(x + 8, g - 200, (SeatWidth - 32) / 2f - 16, 130, 24, 10);
            ArtPen.Shape(c, back, Palette.Darken(cloth, 0.08f), 0.15f);
            Pattern(c, back);
            // The back reaches down to g - 70 and the cushion starts at g - 96, so drawing it
            // later hides the back's lower edge.
            using var cushion = ArtShapes.RoundRect(x, g - 96, (SeatWidth - 32) / 2f, 42, 18);
            ArtPen.Shape(c, cushion, cloth, 0.2f, true);
            Pattern(c, cushion);
        }
    }

    private static void Pattern(SKCanvas c, SKPath shape)
    {
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var dot = ArtPen.Fill(Palette.WithAlpha(Palette.Gold, 0.5f));
        // Rows alternate between offsets 7 and 20, half a step apart: y - b.Top runs 14, 40, 66,
        // and 66 % 52 is 14 again. The clip trims dots that cross the edge.
        for (float y = b.Top + 14; y < b.Bottom; y += 26)
            for (float x = b.Left + 14 + (y - b.Top) % 52 / 2; x < b.Right; x += 26) c.DrawCircle(x, y, 4, dot);
        c.Restore();
    }

    /// <summary>A fat green holdall with a shoulder strap.</summary>
    public static void Holdall(SKCanvas c)
    {
        var green = Palette.Hex("#2E7D5B");
        float g = 150 - StreetProps.Foot;
        using var strap = new SKPath();
        strap.MoveTo(40, g - 70); strap.QuadTo(110, g - 150, 180, g - 70);
        // The 6-wide stroke over the 12-wide one leaves a 3-unit rim on each side.
        using (var s = ArtPen.Stroke(Palette.Outline(green), 12)) c.DrawPath(strap, s);
        using (var s = ArtPen.Stroke(Palette.Darken(green, 0.1f), 6)) c.DrawPath(strap, s);
        using var bag = ArtShapes.RoundRect(18, g - 90, 184, 90, 40);
        ArtPen.Shape(c, bag, green, 0.18f, true);
        ArtPen.Line2(c, 40, g - 70, 180, g - 70, Palette.Gold, 5);
        using var pocket = ArtShapes.RoundRect(70, g - 56, 80, 40, 12);
        ArtPen.Shape(c, pocket, Palette.Lighten(green, 0.1f), 0.2f, false, 4f);
        using var tick = ArtShapes.Star(110, g - 36, 14, 6);
        ArtPen.Paint(c, tick, Palette.White);
    }
}
