/*
 * Paints a 1080 × 1920 car park scene straight onto the canvas it is given, from back to front, so
 * the order of calls in Draw decides what covers what. Sky, hills and shop come first, then the
 * kerb and asphalt over the shop's foot, then the painted bays, and last the parked cars, sign and
 * lamps. Heights hang on KerbY, BayTop and BayBottom, while many other positions are fixed pixels
 * around the centre line x = 540. Helpers that move or clip the canvas restore it before they
 * return.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The supermarket car park: the shop front with its trolley sign behind a kerb, painted bays on the asphalt, the
/// middle bay blue with the wheelchair mark and its sign, cars parked either side, and the hills far off.
/// </summary>
public static class CarParkBackground
{
    /// <summary>
    /// KerbY is the middle of the kerb strip, which covers 1090 to 1130; the shop's foot, the
    /// asphalt, the sign and the lamps are placed from it. BayTop has to stay greater than KerbY +
    /// 20, where the asphalt begins, or the bay paint would run onto the kerb.
    /// </summary>
    public const float KerbY = 1110f, BayTop = 1150f, BayBottom = 1580f;
    /// <summary>The blue bay's left and right lines at the top of the bay, in canvas pixels.</summary>
    public const float BayLeft = 350f, BayRight = 730f;

    private static readonly SKColor Paint = Palette.Hex("#F6F3EA");
    /// <summary>
    /// Shared by the bay and the sign's plate, so a change here recolours both.
    /// </summary>
    private static readonly SKColor Blue = Palette.Hex("#3F7FD0");

    public static void Draw(SKCanvas c)
    {
        // Runs down to 1200, past the asphalt's top edge at 1130, so no unpainted strip can open
        // between them.
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1200), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, 620, 120, 300, 110, 41, 0.9f);
        ArtParts.Cloud(c, 40, 200, 220, 80, 42, 0.8f);
        Hills(c);
        Supermarket(c);

        // kerb and pavement in front of the shop
        using (var kerb = ArtShapes.RoundRect(-10, KerbY - 20, 1100, 40, 6))
            ArtPen.Shape(c, kerb, Palette.Hex("#D4CEC4"), 0.3f);
        ArtPen.VerticalGradient(c, new SKRect(0, KerbY + 20, 1080, 1920), Palette.Darken(Palette.Asphalt, 0.1f), Palette.Asphalt);
        var rnd = new ArtRandom(77);
        // One paint serves all 90 specks. The seed is constant and each speck draws x, y and
        // radius in that order, so an extra draw inside the loop would move the specks after it.
        using (var speck = ArtPen.Fill(Palette.WithAlpha(Palette.Darken(Palette.Asphalt, 0.25f), 0.5f)))
            for (int i = 0; i < 90; i++) c.DrawCircle(rnd.Range(0, 1080), rnd.Range(KerbY + 40, 1920), rnd.Range(2, 5), speck);

        // the bays: the middle one blue with the wheelchair mark
        using (var bay = ArtShapes.Polygon(new SKPoint(BayLeft, BayTop), new SKPoint(BayRight, BayTop),
                   new SKPoint(BayRight + 40, BayBottom), new SKPoint(BayLeft - 40, BayBottom)))
            ArtPen.Paint(c, bay, Blue);
        c.Save();
        // Squashing the mark to 45% of its height makes it look painted on the ground: 250 px tall
        // becomes about 112. The origin is moved to the bay's centre first, so the squash works
        // around that point and the mark stays at y = 1420.
        c.Translate(540, 1420);
        c.Scale(1f, 0.45f);
        Pictogram(c, 0, 0, 250, Paint);
        c.Restore();
        foreach (var x in new[] { -30f, BayLeft, BayRight, 1110f })
        {
            // The foot of a line is pushed away from x = 540 by a tenth of its distance, and its
            // width grows from 16 to 20 px, for perspective. The line at 350 ends centred on 331,
            // the one at 730 on 749.
            using var line = ArtShapes.Polygon(new SKPoint(x - 8, BayTop), new SKPoint(x + 8, BayTop),
                new SKPoint(x + (x - 540) * 0.1f + 10, BayBottom), new SKPoint(x + (x - 540) * 0.1f - 10, BayBottom));
            ArtPen.Paint(c, line, Paint);
        }
        // Drawn after the bay lines so that it covers their lower ends.
        using (var end = ArtShapes.RoundRect(-20, BayBottom - 6, 1120, 14, 7)) ArtPen.Paint(c, end, Paint);
        // lane arrows
        foreach (var x in new[] { 200f, 760f })
        {
            using var arrow = ArtShapes.Polygon(new SKPoint(x, 1730), new SKPoint(x + 110, 1730), new SKPoint(x + 110, 1700),
                new SKPoint(x + 170, 1750), new SKPoint(x + 110, 1800), new SKPoint(x + 110, 1770), new SKPoint(x, 1770));
            ArtPen.Paint(c, arrow, Palette.WithAlpha(Paint, 0.8f));
        }

        // cars in the bays either side, and the sign at the head of the blue bay
        ParkedCar(c, -150, BayTop + 250, Palette.ButtonGreen, 0.95f);
        ParkedCar(c, 800, BayTop + 250, Palette.BuildingTeal, 0.95f);
        Sign(c, 540, KerbY + 6);
        Lamp(c, 60, KerbY + 6);
        Lamp(c, 1020, KerbY + 6);
    }

    /// <summary>The wheelchair mark: head, back, seat and legs over a wheel, centred on (cx, cy), <paramref name="size"/> tall.</summary>
    public static void Pictogram(SKCanvas c, float cx, float cy, float size, SKColor color)
    {
        // The figure is laid out on a 200-unit grid and scaled by s, stroke widths included, so
        // its proportions hold at any size: 250 gives s = 1.25 and a body stroke of 27.5 px.
        float s = size / 200f;
        using var p = ArtPen.Stroke(color, 22 * s);
        using (var head = ArtPen.Fill(color)) c.DrawCircle(cx - 10 * s, cy - 78 * s, 18 * s, head);
        using var body = new SKPath();
        body.MoveTo(cx - 20 * s, cy - 50 * s);
        body.LineTo(cx - 24 * s, cy + 10 * s);
        body.LineTo(cx + 30 * s, cy + 10 * s);
        body.LineTo(cx + 50 * s, cy + 62 * s);
        body.LineTo(cx + 72 * s, cy + 54 * s);
        c.DrawPath(body, p);
        c.DrawLine(cx - 22 * s, cy - 22 * s, cx + 20 * s, cy - 22 * s, p);
        using var ring = ArtPen.Stroke(color, 16 * s);
        using var arc = new SKPath();
        // The sweep starts at the upper right (-60°) and runs clockwise for 290°, leaving a 70°
        // gap at the top of the wheel where the figure's back comes down.
        arc.AddArc(new SKRect(cx - 90 * s, cy - 28 * s, cx + 30 * s, cy + 92 * s), -60, 290);
        c.DrawPath(arc, ring);
    }

    private static void Hills(SKCanvas c)
    {
        // Ridge and trees are blended with Palette.Distant, and their outlines more strongly than
        // their fills, so that the lines stay faint.
        var far = Palette.Distant(Palette.Grass, 0.5f);
        using var hill = new SKPath();
        hill.MoveTo(0, 760); hill.CubicTo(260, 640, 520, 700, 700, 660); hill.CubicTo(860, 630, 980, 690, 1080, 670);
        hill.LineTo(1080, 900); hill.LineTo(0, 900); hill.Close();
        ArtPen.Shape(c, hill, far, 0f, false, 3f, Palette.Distant(Palette.Outline(far), 0.6f));
        var rnd = new ArtRandom(4);
        for (int i = 0; i < 10; i++)
        {
            // Trees stand 115 px apart with up to 15 px of sideways jitter; the seed 70 + i gives
            // each its own leaf outline.
            using var tree = ArtShapes.LeafCluster(i * 115 + rnd.Range(-15, 15), 720 + rnd.Range(-20, 20), 60, 50, 70 + i, 6);
            var leaf = Palette.Distant(Palette.Leaf, 0.45f);
            ArtPen.Shape(c, tree, leaf, 0f, false, 3f, Palette.Distant(Palette.Outline(leaf), 0.6f));
        }
    }

    private static void Supermarket(SKCanvas c)
    {
        // The wall ends at 1100, 10 px below the kerb's top edge, so the kerb drawn later hides
        // the joint.
        float top = 560, bottom = KerbY - 10;
        var wall = Palette.Hex("#F2E6D6");
        using var body = ArtShapes.RoundRect(-20, top, 1120, bottom - top, 0);
        ArtPen.Shape(c, body, wall, 0.04f);
        // the roof band and the sign: a trolley and stars
        using var band = ArtShapes.RoundRect(-20, top - 10, 1120, 90, 0);
        ArtPen.Shape(c, band, Palette.ButtonGreen, 0.12f);
        using var board = ArtShapes.RoundRect(380, top - 90, 320, 150, 30);
        ArtPen.Shape(c, board, Palette.White, 0.08f, true, 6f, Palette.Outline(Palette.ButtonGreen));
        Trolley(c, 540, top + 30, 1f, Palette.ButtonGreen);
        foreach (var x in new[] { 430f, 650f })
        {
            using var star = ArtShapes.Star(x, top - 20, 22, 10);
            ArtPen.Shape(c, star, Palette.Gold, 0.1f, false, 4f);
        }
        // glass front with shelves seen inside, sliding doors in the middle
        for (int i = 0; i < 4; i++)
        {
            float x = 20 + i * 270;
            // Slot 2 (x = 560) is left free for the doors, which start at the same x.
            if (i == 2) continue;
            using var glass = ArtShapes.RoundRect(x, top + 140, 230, bottom - top - 170, 8);
            ArtPen.GradientShape(c, glass, Palette.Hex("#D9F1FF"), Palette.Hex("#9FD3F0"), 0f, 5f, Palette.Hex("#6B7A90"));
            c.Save();
            // The clip is needed because the contents overrun the pane: goods start at x + 10 and
            // step by 34, so the seventh covers x + 214 to x + 238 in a pane 230 wide, and the
            // streak slants out past the left edge.
            c.ClipPath(glass, SKClipOperation.Intersect, true);
            var rnd = new ArtRandom(i + 5);
            // With top = 560 and bottom = 1100 this gives four shelves, at 780, 870, 960 and 1050.
            // Goods are 40 px tall and stand on the shelf line.
            for (float sy = top + 220; sy < bottom - 40; sy += 90)
            {
                using var shelf = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#8A7FA8"), 0.35f));
                c.DrawRect(x, sy, 230, 8, shelf);
                for (float gx = x + 10; gx < x + 220; gx += 34)
                {
                    var col = rnd.Pick(new[] { Palette.Punish, Palette.Gold, Palette.ButtonBlue, Palette.ButtonGreen, Palette.Pink });
                    using var good = ArtPen.Fill(Palette.WithAlpha(col, 0.45f));
                    c.DrawRoundRect(gx, sy - 40, 24, 40, 5, 5, good);
                }
            }
            using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.45f)))
            {
                using var streak = ArtShapes.Polygon(new SKPoint(x + 40, top + 140), new SKPoint(x + 90, top + 140), new SKPoint(x - 60, bottom), new SKPoint(x - 110, bottom));
                c.DrawPath(streak, shine);
            }
            c.Restore();
        }
        using var doors = ArtShapes.RoundRect(560, top + 170, 240, bottom - top - 170, 8, 0);
        ArtPen.Shape(c, doors, Palette.Hex("#B8C4D0"), 0.05f, false, 5f);
        // Two panes of 104 px inside the 240 px door frame leave 12 px at either side and 8 px
        // between them.
        foreach (var x in new[] { 572f, 684f })
        {
            using var pane = ArtShapes.RoundRect(x, top + 184, 104, bottom - top - 190, 6);
            ArtPen.GradientShape(c, pane, Palette.Hex("#E4F5FF"), Palette.Hex("#A9DAF2"), 0f, 4f, Palette.Hex("#6B7A90"));
        }
        // trolleys lined up by the doors
        for (int i = 0; i < 3; i++) Trolley(c, 850 + i * 26, bottom - 60, 0.9f, Palette.Metal);
    }

    private static void Trolley(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        // Every offset and stroke width is multiplied by s, so the shop sign and the trolleys by
        // the doors share one drawing.
        using var basket = ArtShapes.Polygon(new SKPoint(cx - 60 * s, cy - 40 * s), new SKPoint(cx + 50 * s, cy - 40 * s),
            new SKPoint(cx + 36 * s, cy + 10 * s), new SKPoint(cx - 46 * s, cy + 10 * s));
        ArtPen.Shape(c, basket, Palette.Lighten(color, 0.6f), 0f, false, 6f * s, Palette.Outline(color));
        // The bars are 26 units apart at the rim and 24 at the floor, following the basket's
        // taper.
        for (int k = 1; k < 4; k++) ArtPen.Line2(c, cx - 60 * s + k * 26 * s, cy - 40 * s, cx - 50 * s + k * 24 * s, cy + 10 * s, color, 4 * s);
        ArtPen.Line2(c, cx - 60 * s, cy - 40 * s, cx - 78 * s, cy - 58 * s, Palette.Outline(color), 7 * s);
        ArtPen.Line2(c, cx - 46 * s, cy + 10 * s, cx - 40 * s, cy + 26 * s, Palette.Outline(color), 5 * s);
        using var w = ArtPen.Fill(Palette.Outline(color));
        c.DrawCircle(cx - 36 * s, cy + 32 * s, 9 * s, w);
        c.DrawCircle(cx + 28 * s, cy + 32 * s, 9 * s, w);
    }

    private static void ParkedCar(SKCanvas c, float x, float groundY, SKColor paint, float scale)
    {
        c.Save();
        // The car's ground line lies at 240 - StreetProps.Foot in its own pixels. That distance is
        // scaled before it is subtracted, so the wheels meet groundY at any scale; translating
        // before scaling keeps x and groundY in canvas pixels.
        c.Translate(x, groundY - (240 - StreetProps.Foot) * scale);
        c.Scale(scale);
        StreetProps.Car(c, paint);
        c.Restore();
    }

    private static void Sign(SKCanvas c, float x, float groundY)
    {
        ArtPen.GroundShadow(c, x, groundY, 40, 8);
        // A 16 px dark line under a 9 px light one leaves a 3.5 px outline on both sides. The pole
        // runs 10 px up behind the plate, so no gap shows.
        ArtPen.Line2(c, x, groundY - 250, x, groundY, Palette.Outline(Palette.Metal), 16);
        ArtPen.Line2(c, x, groundY - 250, x, groundY, Palette.Metal, 9);
        using var plate = ArtShapes.RoundRect(x - 70, groundY - 380, 140, 140, 20);
        ArtPen.Shape(c, plate, Blue, 0.1f, true);
        // The mark reaches further left of its centre than right, because of the wheel; the 4 px
        // shift balances it on the plate.
        Pictogram(c, x + 4, groundY - 306, 100, Palette.White);
    }

    private static void Lamp(SKCanvas c, float x, float groundY)
    {
        var iron = Palette.Hex("#4A5A78");
        ArtPen.GroundShadow(c, x, groundY, 40, 8);
        using var pole = ArtShapes.RoundRect(x - 10, groundY - 520, 20, 520, 10);
        ArtPen.Shape(c, pole, iron, 0.3f);
        // Drawn over the pole's top end, with the bulb then overlapping the head's lower edge.
        using var head = ArtShapes.RoundRect(x - 60, groundY - 540, 120, 30, 14);
        ArtPen.Shape(c, head, iron, 0.2f);
        using var bulb = ArtShapes.RoundRect(x - 44, groundY - 516, 88, 12, 6);
        ArtPen.Shape(c, bulb, Palette.Hex("#FFF1B8"), 0f, false, 3f, Palette.Outline(iron));
    }
}
