/*
 * Paints the porch scene back to front onto the caller's canvas, in fixed coordinates for a
 * picture 1080 wide and 1920 high. Draw runs the sequence: sky, far houses, lawn, house, path,
 * flower beds, mailbox. Later paint covers earlier paint, so the order of calls is the order of
 * depth. House has a sequence of its own that ends with Rail and Steps, which must land on top of
 * the deck. The level constants tie the pieces together, and no drawing state is kept between
 * calls.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The front of a family house on a quiet street: clapboard walls, a porch with posts and a rail, wooden steps down
/// to a stone path across the lawn, and the neighbours' houses pale in the distance.
/// </summary>
public static class PorchBackground
{
    /// <summary>Top of the porch deck (where someone on the porch stands).</summary>
    public const float DeckY = 1190f;
    /// <summary>The three step tops, from the deck down, and the path at their foot.</summary>
    public static readonly float[] StepY = { 1245f, 1300f, 1355f };
    /// <summary>
    /// Foot of the lowest riser, one more rise of 55 below the last step (1355 + 55). DeckY, StepY
    /// and this value are separate numbers, so moving one means moving the others to keep the
    /// flight even.
    /// </summary>
    public const float GroundY = 1410f;
    /// <summary>
    /// These are the edges of the top step; Steps widens the lower ones outwards from here.
    /// </summary>
    public const float StepLeft = 300f, StepRight = 620f;

    private static readonly SKColor Siding = Palette.Hex("#F2C59C");
    private static readonly SKColor Trim = Palette.Hex("#FFF6E8");
    private static readonly SKColor Boards = Palette.Hex("#C98B55");

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1200), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, 640, 90, 280, 110, 8, 0.95f);
        ArtParts.Cloud(c, 40, 60, 200, 80, 2, 0.8f);
        // Has to run before the lawn is painted: the far walls reach down to 1160, and the lawn,
        // which starts at 1150, covers their feet.
        Neighbours(c);

        // lawn from the house to the bottom of the picture
        ArtPen.VerticalGradient(c, new SKRect(0, 1150, 1080, 1920), Palette.GrassShadow, Palette.Grass, Palette.Lighten(Palette.Grass, 0.1f));
        // The seed is a constant, and a tuft takes its numbers in the order x, y, size. An extra
        // draw inside the loop would shift the tufts after it.
        var rnd = new ArtRandom(41);
        for (int i = 0; i < 40; i++)
            ArtParts.Tuft(c, rnd.Range(0, 1080), rnd.Range(1440, 1900), rnd.Range(9, 16), Palette.GrassShadow);

        House(c);
        Path(c);
        FlowerBed(c, 40, 1560, 240);
        FlowerBed(c, 800, 1560, 260);
        Mailbox(c, 960, 1470);
    }

    private static void Neighbours(SKCanvas c)
    {
        // far street: pale houses and round trees behind a low hedge
        var cols = new[] { Palette.BuildingTeal, Palette.BuildingYellow, Palette.BuildingMauve };
        for (int i = 0; i < 3; i++)
        {
            // Walls are 130 wide and 150 apart, at x 700, 850 and 1000. The middle one starts at
            // 840 instead of 880 to break the roof line, and the last runs off the right edge.
            float x = 700 + i * 150, top = 880 - (i % 2) * 40;
            var col = Palette.Distant(cols[i], 0.5f);
            using var wall = ArtShapes.RoundRect(x, top, 130, 1160 - top, 4, 0);
            ArtPen.Shape(c, wall, col, 0f, false, 3f, Palette.Distant(Palette.Outline(col), 0.5f));
            // The eaves overhang the wall by 16 on both sides and sit 4 below its top, so no gap
            // shows at the joint.
            using var roof = ArtShapes.RoundedPolygon(6, new SKPoint(x - 16, top + 4), new SKPoint(x + 65, top - 70), new SKPoint(x + 146, top + 4));
            var roofCol = Palette.Distant(Palette.Hex("#B86A5A"), 0.5f);
            ArtPen.Shape(c, roof, roofCol, 0f, false, 3f, Palette.Distant(Palette.Outline(roofCol), 0.5f));
            using var win = ArtPen.Fill(Palette.Distant(Palette.Glass, 0.3f));
            c.DrawRoundRect(x + 28, top + 50, 30, 40, 5, 5, win);
            c.DrawRoundRect(x + 74, top + 50, 30, 40, 5, 5, win);
        }
        ArtParts.Tree(c, 1040, 1160, 300, 17, Palette.Distant(Palette.Leaf, 0.35f), false);
        using var hedge = ArtShapes.Cloud(640, 1090, 460, 90, 6);
        ArtPen.Shape(c, hedge, Palette.Distant(Palette.LeafDark, 0.25f), 0.12f, false, 4f);
    }

    private static void House(SKCanvas c)
    {
        // wall with clapboard lines under a gable roof
        using var wall = ArtShapes.RoundRect(-20, 430, 780, DeckY + 10 - 430, 0);
        // The shadow is laid before the wall is filled, or it would darken the wall itself.
        ArtPen.DropShadow(c, wall, 14, 0, 12, 0.2f);
        ArtPen.Shape(c, wall, Siding, 0.03f);
        using (var board = ArtPen.Stroke(Palette.Darken(Siding, 0.12f), 4))
            for (float y = 470; y < DeckY; y += 40) c.DrawLine(-20, y, 760, y, board);
        using var roof = ArtShapes.RoundedPolygon(10, new SKPoint(-60, 450), new SKPoint(370, 150), new SKPoint(800, 450));
        ArtPen.Shape(c, roof, Palette.Hex("#C8644A"), 0.1f);
        using (var tile = ArtPen.Stroke(Palette.Darken(Palette.Hex("#C8644A"), 0.15f), 4))
            for (int i = 1; i < 5; i++)
            {
                // Half the roof's width at height y, from its slope of 430 across for 300 down.
                // For i = 1, y is 210 and half is 86, so the line runs from 296 to 444; the 12
                // taken off each end keeps it inside the sloping edge. Changing the roof's corners
                // means changing these numbers too.
                float y = 150 + i * 60, half = (y - 150) * 430f / 300f;
                c.DrawLine(370 - half + 12, y, 370 + half - 12, y, tile);
            }
        using var gableWin = ArtShapes.Circle(370, 330, 44);
        ArtPen.GradientShape(c, gableWin, Palette.Hex("#CDEFFF"), Palette.Hex("#7FC3EC"), 0f, 8f, Trim);
        using var chimney = ArtShapes.RoundRect(560, 170, 70, 140, 6, 0);
        ArtPen.Shape(c, chimney, Palette.Brick, 0.12f);

        ArtParts.Window(c, 40, 640, 170, 220, Trim);
        ArtParts.Window(c, 560, 640, 150, 200, Trim);
        WindowBox(c, 550, 850, 170);
        // Measuring the height of 330 up from DeckY stands the door on the deck. Its middle, 365 +
        // 85 = 450, lines up with the peak of the canopy.
        StreetBackground.Door(c, 365, DeckY - 330, 170, 330, Palette.Hex("#3FA9F5"));
        Lamp(c, 585, 920);

        // porch roof on two posts, a deck and the rail
        using var canopy = ArtShapes.RoundRect(250, 560, 400, 46, 8);
        ArtPen.DropShadow(c, canopy, 0, 16, 10, 0.25f);
        ArtPen.Shape(c, canopy, Trim, 0.2f);
        using var canopyRoof = ArtShapes.RoundedPolygon(6, new SKPoint(230, 566), new SKPoint(450, 470), new SKPoint(670, 566));
        ArtPen.Shape(c, canopyRoof, Palette.Hex("#C8644A"), 0.12f);
        foreach (var x in new[] { 270f, 612f })
        {
            // The post starts at 600, inside the canopy that ends at 606, and its foot is hidden
            // by the deck, which is painted next from 8 above DeckY.
            using var post = ArtShapes.RoundRect(x, 600, 22, DeckY - 600, 4);
            ArtPen.Shape(c, post, Trim, 0.3f);
        }
        using var deck = ArtShapes.RoundRect(-20, DeckY - 8, 700, 60, 4);
        ArtPen.Shape(c, deck, Boards, 0.2f);
        using (var seam = ArtPen.Stroke(Palette.Darken(Boards, 0.2f), 3))
            for (float x = 30; x < 680; x += 70) c.DrawLine(x, DeckY + 8, x, DeckY + 52, seam);
        using (var under = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.35f))) c.DrawRect(-20, DeckY + 52, 700, 12, under);
        // The rail stops at x 250, short of StepLeft, which leaves the way to the steps open.
        Rail(c, -20, 250);
        Steps(c);
    }

    private static void Rail(SKCanvas c, float x0, float x1)
    {
        using var top = ArtShapes.RoundRect(x0, DeckY - 150, x1 - x0, 18, 6);
        using var bottom = ArtShapes.RoundRect(x0, DeckY - 34, x1 - x0, 14, 5);
        // With x0 = -20 and x1 = 250 this gives seven spindles, at x 4 to 208. The limit of x1 -
        // 10 keeps a spindle from starting at the very end of the rail.
        for (float x = x0 + 24; x < x1 - 10; x += 34)
        {
            using var spindle = ArtShapes.RoundRect(x, DeckY - 140, 14, 116, 6);
            ArtPen.Shape(c, spindle, Trim, 0.3f, false, 4f);
        }
        // Both rails are painted after the spindles so that they cover the spindle ends.
        ArtPen.Shape(c, top, Trim, 0.25f, false, 4f);
        ArtPen.Shape(c, bottom, Trim, 0.25f, false, 4f);
    }

    private static void Steps(SKCanvas c)
    {
        // One rise, taken from the first two steps, serves all the risers, so StepY must stay
        // evenly spaced and hold at least two values.
        float rise = StepY[1] - StepY[0];
        for (int i = 0; i < StepY.Length; i++)
        {
            // The inset is negative, so lower steps grow by 14 on each side: 300 to 620, then 286
            // to 634, then 272 to 648. This makes them look nearer.
            float inset = -i * 14f, y = StepY[i];
            using var tread = ArtShapes.RoundRect(StepLeft + inset, y - 10, StepRight - StepLeft - 2 * inset, 20, 6);
            using var riser = ArtShapes.RoundRect(StepLeft + inset + 6, y + 8, StepRight - StepLeft - 2 * inset - 12, rise - 8, 2);
            // The riser goes first and the tread overlaps its top by 2. Working downwards lets the
            // next tread cover the foot of this riser.
            ArtPen.Shape(c, riser, Palette.Darken(Boards, 0.12f), 0.2f, false, 4f);
            ArtPen.Shape(c, tread, Palette.Lighten(Boards, 0.08f), 0.25f, false, 4f);
        }
        using (var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.18f)))
            c.DrawRoundRect(StepLeft - 40, GroundY - 8, StepRight - StepLeft + 80, 18, 9, 9, shade);
    }

    private static void Path(SKCanvas c)
    {
        var stone = Palette.Hex("#E9E2D6");
        var rnd = new ArtRandom(7);
        float y = GroundY + 20;
        int row = 0;
        while (y < 1940)
        {
            // Slabs grow and the path drifts right as y nears the viewer. At y = 1900 the spread
            // is 1.7 and the centre is 489.4, against about 1.03 and 461 in the first row.
            float spread = 1f + (y - GroundY) / 700f, cx = 460 + (y - GroundY) * 0.06f;
            for (int k = -1; k <= 1; k += 2)
            {
                float w = 70 * spread, h = 34 * spread;
                using var slab = ArtShapes.Blob(cx + k * (w * 0.62f) + (row % 2) * 10, y, w * 0.55f, h * 0.5f, row * 2 + k + 5, 8, 0.08f);
                ArtPen.Shape(c, slab, stone, 0.16f, false, 4f);
            }
            // The step uses the same spread as the slabs, so gaps grow with them. Running on to
            // 1940 lets the last row pass the bottom edge at 1920.
            y += 52 * spread + rnd.Range(0, 6);
            row++;
        }
    }

    private static void FlowerBed(SKCanvas c, float x, float y, float w)
    {
        using var soil = ArtShapes.RoundRect(x, y, w, 70, 35);
        ArtPen.Shape(c, soil, Palette.Hex("#8E5A34"), 0.2f);
        // The seed comes from the bed's x, so the two beds start from different values (43 and
        // 803), and moving a bed also reseeds its planting.
        var rnd = new ArtRandom((int)x + 3);
        var petals = new[] { Palette.Hex("#FF8FB1"), Palette.Hex("#FFD54A"), Palette.Hex("#FFFFFF"), Palette.Hex("#E5484D") };
        for (float fx = x + 30; fx < x + w - 20; fx += 42)
        {
            float fy = y + rnd.Range(-10, 20);
            using var bush = ArtShapes.LeafCluster(fx, fy + 10, 34, 24, (int)fx, 5);
            ArtPen.Shape(c, bush, Palette.Leaf, 0.2f, false, 4f);
            using var bloom = ArtShapes.Circle(fx + rnd.Range(-8, 8), fy - 8, 12);
            ArtPen.Shape(c, bloom, rnd.Pick(petals), 0.1f, true, 4f);
        }
    }

    private static void WindowBox(SKCanvas c, float x, float y, float w)
    {
        for (float fx = x + 24; fx < x + w - 10; fx += 36)
        {
            using var bloom = ArtShapes.Circle(fx, y - 8, 14);
            // The step of 36 is half of 72, so the colours alternate. From x = 550 the blooms sit
            // at 574, 610, 646 and 682, with remainders 70, 34, 70 and 34: gold, pink, gold, pink.
            ArtPen.Shape(c, bloom, fx % 72 < 36 ? Palette.Pink : Palette.Gold, 0.1f, true, 4f);
        }
        // Painted after the blooms, so the box hides their lowest 6 units and they seem to grow
        // out of it.
        using var box = ArtShapes.RoundRect(x, y, w, 44, 8);
        ArtPen.Shape(c, box, Palette.Hex("#4CC35B"), 0.2f);
    }

    private static void Lamp(SKCanvas c, float x, float y)
    {
        // The glow comes first so that the bracket and glass stay crisp on top of it.
        ArtPen.Glow(c, x, y + 30, 70, Palette.Hex("#FFE9A0"), 0.45f);
        using var bracket = ArtShapes.RoundRect(x - 8, y - 6, 16, 30, 4);
        ArtPen.Shape(c, bracket, Palette.Steel, 0.1f, false, 3f);
        using var glass = ArtShapes.RoundRect(x - 22, y + 14, 44, 56, 12);
        ArtPen.Shape(c, glass, Palette.Hex("#FFF1B8"), 0f, true, 4f, Palette.Outline(Palette.Steel));
    }

    private static void Mailbox(SKCanvas c, float x, float groundY)
    {
        ArtPen.GroundShadow(c, x, groundY, 50, 10);
        using var post = ArtShapes.RoundRect(x - 10, groundY - 150, 20, 150, 4);
        ArtPen.Shape(c, post, Palette.Wood, 0.25f);
        // The box reaches 6 below the top of the post, which hides the joint.
        using var box = ArtShapes.RoundRect(x - 46, groundY - 220, 92, 76, 38, 6);
        ArtPen.Shape(c, box, Palette.Punish, 0.16f, true);
        using var flag = ArtShapes.RoundRect(x + 40, groundY - 236, 10, 52, 3);
        ArtPen.Shape(c, flag, Palette.Gold, 0.1f, false, 3f);
    }
}
