/*
 * Paints a 1080 by 1920 picture straight onto the given canvas with fixed pixel coordinates, y
 * growing downwards. Draw works from back to front, so the order of its steps decides what covers
 * what: sky, cape, sea, boat, jetty, pier, the water below, and last the bollards and rope. The
 * three constants mark the horizontal borders between these zones, and Boat is a helper placed by
 * an anchor point. One seeded random source scatters both the waves and the nails.
 */
using SkiaSharp;
using Tavrel.Content.Art;

namespace Tavrel.Content.Crowd;

/// <summary>
/// A sunny harbour: sea and a lighthouse on the far cape, a moored fishing boat, then the wooden pier the
/// passers-by walk along, with bollards, a rope and the water lapping below it.
/// </summary>
public static class HarbourBackground
{
    public const float Horizon = 760f;
    /// <summary>
    /// The deck fills 1130 to 1560; the pier's front beam takes the next 40 pixels, so the lower
    /// water starts at 1600.
    /// </summary>
    public const float PierTop = 1130f, PierEdge = 1560f;

    private static readonly SKColor Sea = Palette.Hex("#3FA9F5"), SeaDeep = Palette.Hex("#1F7FC9");
    private static readonly SKColor Plank = Palette.Hex("#C98B55"), PlankDark = Palette.Hex("#9C6638");

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, Horizon), Palette.SkyTop, Palette.SkyBottom);
        // The glow has to come before the sun's disc, which covers its middle.
        ArtPen.Glow(c, 860, 210, 150, Palette.Hex("#FFF3A0"), 0.8f);
        using (var sun = ArtShapes.Circle(860, 210, 70)) ArtPen.Shape(c, sun, Palette.Hex("#FFE066"), 0f, false, 0f);
        ArtParts.Cloud(c, 40, 140, 280, 110, 8, 0.95f);
        ArtParts.Cloud(c, 520, 330, 220, 80, 9, 0.85f);

        // far cape with its lighthouse
        using (var cape = new SKPath())
        {
            // The outline starts and ends on the horizon, and starts left of the canvas so that no
            // side edge shows. The sea painted later hides the lower half of its border line.
            cape.MoveTo(-20, Horizon);
            cape.CubicTo(80, 640, 260, 600, 380, 660);
            cape.CubicTo(430, 690, 470, 720, 520, Horizon);
            cape.Close();
            ArtPen.Shape(c, cape, Palette.Hex("#8FCB86"), 0.1f, false, 4f);
        }
        // The tower widens downwards from 40 to 70 pixels, which is why the lower of the two bands
        // is the wider one, 66 against 58.
        using (var tower = ArtShapes.Polygon(new SKPoint(205, 440), new SKPoint(245, 440), new SKPoint(260, 630), new SKPoint(190, 630)))
            ArtPen.Shape(c, tower, Palette.White, 0.14f, false, 4f);
        using (var band = ArtPen.Fill(Palette.Punish))
        {
            c.DrawRect(196, 500, 58, 28, band);
            c.DrawRect(192, 570, 66, 28, band);
        }
        using (var lamp = ArtShapes.RoundRect(196, 405, 58, 40, 10)) ArtPen.Shape(c, lamp, Palette.Gold, 0.1f, true, 4f);

        // the sea down to the pier
        ArtPen.VerticalGradient(c, new SKRect(0, Horizon, 1080, PierTop + 40), Sea, SeaDeep);
        // The fixed seed should give the same picture on each drawing. The nails draw from this
        // source after the waves have taken three values each, so changing the number of waves
        // also moves the nails.
        var rnd = new ArtRandom(41);
        using (var wave = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.55f), 5f))
            for (int i = 0; i < 22; i++)
            {
                float x = rnd.Range(0, 1000), y = rnd.Range(Horizon + 30, PierTop - 20), w = rnd.Range(40, 90);
                using var p = new SKPath();
                p.MoveTo(x, y);
                // A quadratic curve reaches half of its control point's offset, so each of the two
                // humps rises 5 pixels, not 10.
                p.QuadTo(x + w / 4, y - 10, x + w / 2, y);
                p.QuadTo(x + w * 0.75f, y - 10, x + w, y);
                c.DrawPath(p, wave);
            }
        Boat(c, 880, 960);
        // a jetty reaching out from the pier, where the propeller stands
        using (var jetty = ArtShapes.Polygon(new SKPoint(330, PierTop), new SKPoint(380, 960), new SKPoint(700, 960), new SKPoint(750, PierTop)))
            ArtPen.GradientShape(c, jetty, Palette.Lighten(Plank, 0.1f), Plank, 0.05f, 5f, Palette.Darken(PlankDark, 0.3f));
        // The jetty's sides spread by 50 pixels over its 170 of height, about 0.3 per pixel, and
        // the joints follow them. At y = 1000 the line runs from 368 to 712.
        using (var joint = ArtPen.Stroke(PlankDark, 4f))
            for (float y = 1000; y < PierTop; y += 45) c.DrawLine(380 - (y - 960) * 0.3f, y, 700 + (y - 960) * 0.3f, y, joint);

        // the pier
        ArtPen.VerticalGradient(c, new SKRect(0, PierTop, 1080, PierEdge), Palette.Lighten(Plank, 0.15f), Plank);
        using (var joint = ArtPen.Stroke(PlankDark, 4f))
        {
            for (float y = PierTop + 70; y < PierEdge; y += 72) c.DrawLine(0, y, 1080, y, joint);
            // Rows are 72 pixels high and every second one starts its joints 130 further right,
            // half the 260 spacing, so the plank ends are staggered: 90, 350, 610 and so on, then
            // 220, 480, 740. The sixth row would end at 1562, so the minimum cuts it at the pier's
            // edge.
            for (int row = 0; row * 72 + PierTop < PierEdge; row++)
                for (float x = row % 2 * 130 + 90; x < 1080; x += 260)
                    c.DrawLine(x, PierTop + row * 72, x, MathF.Min(PierEdge, PierTop + row * 72 + 72), joint);
        }
        using (var nails = ArtPen.Fill(Palette.Darken(PlankDark, 0.2f)))
            for (int i = 0; i < 40; i++) c.DrawCircle(rnd.Range(10, 1070), rnd.Range(PierTop + 10, PierEdge - 10), 4, nails);
        using (var edge = ArtShapes.RoundRect(-10, PierEdge, 1100, 40, 8)) ArtPen.Shape(c, edge, PlankDark, 0.3f);

        // water under the pier with the posts going down into it
        ArtPen.VerticalGradient(c, new SKRect(0, PierEdge + 40, 1080, 1920), SeaDeep, Palette.Darken(SeaDeep, 0.25f));
        // The posts start 10 pixels above the beam's lower edge, so no gap shows between the beam
        // and the water.
        for (float x = 60; x < 1080; x += 240)
        {
            using var post = ArtShapes.RoundRect(x, PierEdge + 30, 44, 260, 10);
            ArtPen.Shape(c, post, PlankDark, 0.25f, false, 5f);
        }
        using (var foam = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.6f), 6f))
            for (float x = 0; x < 1080; x += 120)
            {
                using var p = new SKPath();
                p.MoveTo(x, 1700);
                // Each 120-pixel piece is one crest and one trough, 7.5 pixels either way. Pieces
                // meet at the same height and slope, so the nine of them read as one unbroken
                // wave.
                p.QuadTo(x + 30, 1685, x + 60, 1700);
                p.QuadTo(x + 90, 1715, x + 120, 1700);
                c.DrawPath(p, foam);
            }
        // bollards with a rope along the far side of the pier
        for (float x = 120; x < 1080; x += 420)
        {
            using var bollard = ArtShapes.RoundRect(x - 26, PierTop - 40, 52, 70, 18);
            ArtPen.Shape(c, bollard, Palette.Steel, 0.2f, true, 5f);
        }
        using (var rope = ArtPen.Stroke(Palette.Hex("#E8D3A2"), 8f))
        {
            using var p = new SKPath();
            // The rope's fixed points 120, 540 and 960 are the bollards' centres, so a change of
            // the bollards' start or spacing must be repeated here. Between them it sags 20
            // pixels, half the control point's offset of 40.
            p.MoveTo(120, PierTop - 20);
            p.QuadTo(330, PierTop + 20, 540, PierTop - 20);
            p.QuadTo(750, PierTop + 20, 960, PierTop - 20);
            c.DrawPath(p, rope);
        }
    }

    /// <summary>
    /// Draws the boat around an anchor near the waterline: the deck is 60 above y and the keel 40
    /// below it. For x = 880 the deck runs from 690 to 1080, the canvas's right border.
    /// </summary>
    private static void Boat(SKCanvas c, float x, float y)
    {
        using var hull = new SKPath();
        hull.MoveTo(x - 190, y - 60);
        hull.LineTo(x + 200, y - 60);
        hull.CubicTo(x + 180, y, x + 140, y + 40, x + 90, y + 40);
        hull.LineTo(x - 150, y + 40);
        hull.CubicTo(x - 180, y + 20, x - 190, y - 20, x - 190, y - 60);
        hull.Close();
        ArtPen.Shape(c, hull, Palette.White, 0.16f, false, 5f);
        using (var stripe = ArtPen.Fill(Palette.Punish)) c.DrawRect(x - 186, y - 40, 380, 16, stripe);
        // Cabin and mast come after the hull because they stand on its deck: the cabin's foot
        // reaches 2 pixels into the hull and the mast ends exactly at the deck line.
        using var cabin = ArtShapes.RoundRect(x - 80, y - 150, 150, 92, 14);
        ArtPen.Shape(c, cabin, Palette.Hex("#FFD97D"), 0.14f, false, 5f);
        using var window = ArtShapes.RoundRect(x - 56, y - 130, 50, 40, 8);
        ArtPen.Shape(c, window, Palette.Glass, 0.1f, true, 4f);
        using var mast = ArtShapes.RoundRect(x + 90, y - 260, 14, 200, 6);
        ArtPen.Shape(c, mast, Palette.WoodDark, 0.1f, false, 4f);
    }
}
