/*
 * Paints a full 1080 × 1920 backdrop in one pass, from the sky down to the crates in front. Draw
 * sets the order and passes positions, colours and seeds to the private helpers, which paint
 * straight onto the canvas and keep nothing afterwards. They all build on one shared ground
 * height, and later layers hide the loose ends of earlier ones. Small irregularities come from
 * generators created with fixed seeds, so adding or reordering random calls shifts the values that
 * follow.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A market street in the old town: tall gabled houses with shutters, a row of stalls under bunting, and a cobbled
/// square where the shoppers stand. The far end of the street fades into the sky.
/// </summary>
public static class MarketBackground
{
    /// <summary>
    /// The height where walls end and paving begins. Houses, stalls, far town and cobbles are all
    /// measured from it, but the crates in Draw have ground heights of their own.
    /// </summary>
    public const float GroundTop = 1120f;

    /// <summary>
    /// The order matters: houses and stalls run 4 and 8 px below GroundTop, and the paving painted
    /// after them covers the surplus, so no sky shows at their feet. The near houses leave a gap
    /// from x = 510 to 800 for the far town.
    /// </summary>
    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1200), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, 520, 90, 320, 110, 21, 0.9f);
        ArtParts.Cloud(c, -40, 300, 240, 90, 22, 0.8f);

        // the far end of the street: a church tower and roofs, faded
        FarTown(c);

        // the near houses
        House(c, -40, 250, 300, Palette.BuildingPeach, Palette.Hex("#3FA9F5"), 31);
        House(c, 250, 380, 260, Palette.BuildingTeal, Palette.Hex("#E5484D"), 32);
        House(c, 800, 300, 320, Palette.BuildingMauve, Palette.Hex("#4CC35B"), 33);

        Bunting.Pennants(c, -20, 560, 1100, 520, 50, 13, 44, 0f, 2);

        // a row of stalls at the back of the square
        BackStall(c, -30, 330, Palette.ButtonGreen, Palette.White, 0);
        BackStall(c, 700, 400, Palette.Warning, Palette.White, 1);

        // cobbles
        ArtPen.VerticalGradient(c, new SKRect(0, GroundTop, 1080, 1920), Palette.Hex("#D9CFC0"), Palette.Hex("#C4B8A6"));
        Cobbles(c);
        using (var edge = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#6C5A70"), 0.2f)))
            c.DrawRect(0, GroundTop, 1080, 24, edge);
        Crates(c, 60, 1290);
        Crates(c, 960, 1330);
    }

    private static void FarTown(SKCanvas c)
    {
        float baseY = GroundTop;
        var towerCol = Palette.Distant(Palette.Hex("#E9D2B0"), 0.5f);
        var line = Palette.Distant(Palette.Hex("#8A6F5A"), 0.6f);
        using var tower = ArtShapes.RoundRect(500, 330, 110, baseY - 330, 6, 0);
        ArtPen.Shape(c, tower, towerCol, 0f, false, 3f, line);
        using var spire = ArtShapes.Polygon(new SKPoint(490, 340), new SKPoint(555, 180), new SKPoint(620, 340));
        var spireCol = Palette.Distant(Palette.Hex("#5F8FB5"), 0.5f);
        ArtPen.Shape(c, spire, spireCol, 0f, false, 3f, line);
        using var clock = ArtShapes.Circle(555, 420, 30);
        ArtPen.Shape(c, clock, Palette.Distant(Palette.White, 0.3f), 0f, false, 3f, line);
        ArtPen.Line2(c, 555, 420, 555, 400, line, 4);
        ArtPen.Line2(c, 555, 420, 570, 428, line, 4);
        var rnd = new ArtRandom(3);
        // Six roofs, 70 px apart, span x = 420 to 840, wider than the gap between the near houses,
        // so those houses hide both ends of the row.
        for (float x = 420; x < 820; x += 70)
        {
            float top = rnd.Range(600, 700);
            var col = Palette.Distant(rnd.Pick(new[] { Palette.BuildingYellow, Palette.BuildingApricot, Palette.BuildingPeach }), 0.55f);
            using var h = ArtShapes.Polygon(new SKPoint(x, baseY), new SKPoint(x, top), new SKPoint(x + 35, top - 50), new SKPoint(x + 70, top), new SKPoint(x + 70, baseY));
            ArtPen.Shape(c, h, col, 0f, false, 3f, line);
        }
    }

    /// <summary>A narrow gabled town house with shuttered windows.</summary>
    private static void House(SKCanvas c, float x, float top, float w, SKColor color, SKColor shutter, int seed)
    {
        float bottom = GroundTop + 4;
        using var body = ArtShapes.Polygon(new SKPoint(x, bottom), new SKPoint(x, top + 80), new SKPoint(x + w / 2, top - 40),
            new SKPoint(x + w, top + 80), new SKPoint(x + w, bottom));
        ArtPen.Shape(c, body, color, 0.05f);
        using var gable = new SKPath();
        gable.MoveTo(x - 16, top + 90); gable.LineTo(x + w / 2, top - 56); gable.LineTo(x + w + 16, top + 90);
        // The open roof line is stroked 30 px wide in the dark colour, then 20 px in brick,
        // leaving a 5 px rim on both sides.
        using (var s = ArtPen.Stroke(Palette.Outline(Palette.Brick), 30)) c.DrawPath(gable, s);
        using (var s = ArtPen.Stroke(Palette.Brick, 20)) c.DrawPath(gable, s);
        ArtParts.Window(c, x + w / 2 - 30, top + 40, 60, 70, Palette.Lighten(color, 0.55f), true);
        var rnd = new ArtRandom(seed);
        // Rows are 150 px apart and must start above bottom - 300 = 824, so the house's height
        // sets their number: top = 250 gives rows at 420, 570 and 720, while top = 380 gives only
        // 550 and 700.
        for (float wy = top + 170; wy < bottom - 300; wy += 150)
            for (int i = 0; i < 2; i++)
            {
                float wx = x + w * (i == 0 ? 0.2f : 0.6f);
                ArtParts.Window(c, wx, wy, 64, 96, Palette.Lighten(color, 0.55f), true, rnd.Next() < 0.25f);
                foreach (var sx in new[] { wx - 26f, wx + 66f })
                {
                    using var sh = ArtShapes.RoundRect(sx, wy, 24, 96, 4);
                    ArtPen.Shape(c, sh, shutter, 0.15f, false, 4f);
                    for (float ly = wy + 14; ly < wy + 90; ly += 16) ArtPen.Line2(c, sx + 5, ly, sx + 19, ly, Palette.Darken(shutter, 0.25f), 3);
                }
            }
        // flower boxes on the lowest floor
        using var box = ArtShapes.RoundRect(x + w * 0.2f - 10, bottom - 292, 84, 22, 6);
        ArtPen.Shape(c, box, Palette.Wood, 0.2f, false, 4f);
        using var bloom = ArtShapes.LeafCluster(x + w * 0.2f + 32, bottom - 302, 44, 16, seed, 6);
        ArtPen.Shape(c, bloom, Palette.Leaf, 0.2f, false, 4f);
        using var dot = ArtPen.Fill(Palette.Pink);
        for (int i = 0; i < 4; i++) c.DrawCircle(x + w * 0.2f + 2 + i * 20, bottom - 306 + (i % 2) * 6, 6, dot);
    }

    /// <summary>A stall at the back of the square: awning, posts and a counter of produce boxes.</summary>
    private static void BackStall(SKCanvas c, float x, float w, SKColor a, SKColor b, int seed)
    {
        float bottom = GroundTop + 8, top = bottom - 360;
        ArtPen.GroundShadow(c, x + w / 2, bottom, w * 0.55f, 16, 0.22f);
        ArtPen.Line2(c, x + 20, top + 40, x + 20, bottom, Palette.WoodDark, 12);
        ArtPen.Line2(c, x + w - 20, top + 40, x + w - 20, bottom, Palette.WoodDark, 12);
        ArtParts.Awning(c, x, top, w, 64, a, b);
        float counterTop = bottom - 170;
        // The seed does two jobs: 0 picks the first set of produce colours and other values the
        // second, and seed + 10 starts the scatter of the fruit.
        var produce = seed == 0
            ? new[] { Palette.Hex("#9BD14A"), Palette.Hex("#FF8A3D"), Palette.Hex("#E5484D") }
            : new[] { Palette.Hex("#7B5CFF"), Palette.Gold, Palette.Hex("#4CC35B") };
        var rnd = new ArtRandom(seed + 10);
        for (int i = 0; i < 3; i++)
        {
            float bx = x + 24 + i * (w - 48) / 3f, bw = (w - 48) / 3f - 8;
            for (int k = 0; k < 6; k++)
            {
                // Six fruits in two rows of three: k % 3 is the column and the whole-number k / 3
                // the row, 18 px higher. With w = 330 a box is 86 px wide and its columns sit 16,
                // 43 and 70 px in.
                using var f = ArtShapes.Circle(bx + 16 + k % 3 * (bw - 32) / 2f + rnd.Range(-3, 3), counterTop - 10 - k / 3 * 18, 16);
                ArtPen.Shape(c, f, produce[i], 0.2f, true, 3f);
            }
            // Painted after the fruit so that its front hides the bottom of the lower row; the
            // counter, painted next, covers the crate's last 4 px in turn.
            using var crate = ArtShapes.RoundRect(bx, counterTop - 6, bw, 50, 6);
            ArtPen.Shape(c, crate, Palette.Wood, 0.15f, false, 4f);
        }
        using var counter = ArtShapes.RoundRect(x + 6, counterTop + 40, w - 12, bottom - counterTop - 40, 8, 0);
        ArtPen.Shape(c, counter, Palette.Cream, 0.1f);
        ArtPen.Line2(c, x + 20, counterTop + 90, x + w - 20, counterTop + 90, Palette.Darken(Palette.Cream, 0.15f), 4);
    }

    private static void Cobbles(SKCanvas c)
    {
        var rnd = new ArtRandom(12);
        using var stone = ArtPen.Fill(Palette.Hex("#E6DDCF"));
        using var seam = ArtPen.Stroke(Palette.Hex("#A89C8A"), 3);
        // Rows and stones grow towards the viewer: the first row, at y = 1160, is 30.8 px high and
        // steps 47.2 px down, and both figures increase with y.
        for (float y = GroundTop + 40; y < 1920; y += 46 + (y - GroundTop) * 0.03f)
        {
            float h = 30 + (y - GroundTop) * 0.02f, w = h * 1.7f;
            // Rows start a whole or half stone left of the picture, so its left edge is covered.
            // The half shift follows the parity of y / 10, not a row count: y = 1160 gives 116, no
            // shift, and y = 1256 gives 125, a half shift.
            for (float x = (int)(y / 10) % 2 * w * 0.5f - w; x < 1080; x += w + 8)
            {
                // Only the left side is jittered, so stones vary in width and the 8 px gap between
                // them ranges from 5 to 11.
                var r = new SKRect(x + rnd.Range(-3, 3), y, x + w, y + h);
                c.DrawRoundRect(r, h * 0.4f, h * 0.4f, stone);
                c.DrawRoundRect(r, h * 0.4f, h * 0.4f, seam);
            }
        }
    }

    private static void Crates(SKCanvas c, float cx, float groundY)
    {
        ArtPen.GroundShadow(c, cx, groundY, 110, 16);
        for (int i = 0; i < 2; i++)
        {
            // The lower crate ends 4 px above groundY. The upper one is 14 px narrower on each
            // side, and its bottom, at groundY - 90, meets the lower one's top exactly.
            float y = groundY - 90 - i * 86;
            using var crate = ArtShapes.RoundRect(cx - 80 + i * 14, y, 160 - i * 28, 86, 8);
            ArtPen.Shape(c, crate, Palette.Wood, 0.15f);
            ArtPen.Line2(c, cx - 70 + i * 14, y + 30, cx + 70 - i * 14, y + 30, Palette.WoodDark, 5);
            ArtPen.Line2(c, cx - 70 + i * 14, y + 58, cx + 70 - i * 14, y + 58, Palette.WoodDark, 5);
        }
        var rnd = new ArtRandom((int)cx);
        for (int k = 0; k < 5; k++)
        {
            // Centres lie 10 px above the upper crate's top with a radius of 17, so the lower
            // fruits overlap its edge and seem to rest in it.
            using var f = ArtShapes.Circle(cx - 50 + k * 25 + rnd.Range(-3, 3), groundY - 186 - (k % 2) * 10, 17);
            ArtPen.Shape(c, f, Palette.Hex("#FF8A3D"), 0.2f, true, 3f);
        }
    }
}
