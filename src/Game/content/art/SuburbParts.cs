/*
 * Draws reusable suburb scenery at positions the caller chooses, with each piece standing on a
 * ground or base line passed in as y. House sizes its doors and windows as fractions of the wall,
 * so it scales, and takes its door from the street background. DistantRoofs paints a whole
 * backdrop strip across a 1080 px canvas and belongs before anything nearer, while Hedge fills a
 * span between two x values. Nothing is stored; the seeds passed in vary the details.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Pieces of the suburb shared by its backgrounds: detached houses, hedges, distant rooftops.</summary>
public static class SuburbParts
{
    /// <summary>A detached house: walls from <paramref name="x"/> over <paramref name="w"/>, a pitched roof, windows and a door.</summary>
    public static void House(SKCanvas c, float x, float groundY, float w, float h, SKColor wall, SKColor roof, SKColor door,
        bool doorLeft, int seed)
    {
        // h is the wall height only. The roof adds 0.55 * h above it, so h = 200 reaches 310 px
        // above groundY.
        float top = groundY - h;
        ArtPen.GroundShadow(c, x + w / 2, groundY, w * 0.55f, 14, 0.2f);
        using var body = ArtShapes.RoundRect(x, top, w, h, 6, 0);
        ArtPen.Shape(c, body, wall, 0.04f);
        // siding boards, faint
        using (var board = ArtPen.Stroke(Palette.WithAlpha(Palette.Darken(wall, 0.12f), 0.5f), 3f))
            for (float y = top + 40; y < groundY - 10; y += 34) c.DrawLine(x + 6, y, x + w - 6, y, board);

        using var roofPath = ArtShapes.RoundedPolygon(10, new SKPoint(x - 40, top + 12), new SKPoint(x + w / 2, top - h * 0.55f),
            new SKPoint(x + w + 40, top + 12));
        ArtPen.Shape(c, roofPath, roof, 0.12f);
        using (var tile = ArtPen.Stroke(Palette.WithAlpha(Palette.Darken(roof, 0.18f), 0.6f), 4f))
            for (int i = 1; i < 4; i++)
            {
                // Each course is f of the way down the slope and f of the eaves' half width, drawn
                // in 12 px at both ends to stay inside the roof. For w = 300 and h = 200, i = 2
                // lies at top - 43 and reaches 83 px either side of the centre.
                float f = i / 4f, y = top + 12 - h * 0.55f * (1 - f);
                float half = (w / 2 + 40) * f;
                c.DrawLine(x + w / 2 - half + 12, y, x + w / 2 + half - 12, y, tile);
            }
        // attic window
        using (var attic = ArtShapes.Circle(x + w / 2, top - h * 0.2f, h * 0.09f))
        {
            ArtPen.Shape(c, attic, Palette.Lighten(wall, 0.5f), 0.1f, false, 4f);
            using var pane = ArtShapes.Circle(x + w / 2, top - h * 0.2f, h * 0.06f);
            ArtPen.GradientShape(c, pane, Palette.Hex("#CDEFFF"), Palette.Hex("#7FC3EC"), 0f, 3f);
        }

        var frame = Palette.Hex("#FBF7EF");
        float doorW = w * 0.22f, doorH = h * 0.5f;
        // Door and ground-floor window take opposite sides. With w = 300 and doorLeft, the door
        // spans 36 to 102 and the window 168 to 240; change their fractions together.
        float doorX = doorLeft ? x + w * 0.12f : x + w * 0.88f - doorW;
        StreetBackground.Door(c, doorX, groundY - doorH, doorW, doorH, door);
        using (var step = ArtShapes.RoundRect(doorX - 16, groundY - 10, doorW + 32, 18, 6))
            ArtPen.Shape(c, step, Palette.Hex("#D8D0C4"), 0.3f, false, 4f);
        float winW = w * 0.24f, winX = doorLeft ? x + w * 0.56f : x + w * 0.18f;
        var rnd = new ArtRandom(seed);
        // The window ends 10 px above the flower box, because its 0.62 of doorH and the box's 0.38
        // add up to one.
        ArtParts.Window(c, winX, groundY - doorH - 10, winW, doorH * 0.62f, frame, true, rnd.Next() < 0.3f);
        // The upper pair mirror each other about the middle of the wall. They stay clear of the
        // window below only while 0.24 * h + 26 is less than 0.5 * h - 10, which means h above
        // about 139.
        ArtParts.Window(c, x + w * 0.14f, top + 26, winW * 0.85f, h * 0.24f, frame, true, rnd.Next() < 0.3f);
        ArtParts.Window(c, x + w * 0.86f - winW * 0.85f, top + 26, winW * 0.85f, h * 0.24f, frame, true, rnd.Next() < 0.3f);
        // flower box under the ground-floor window
        using var box = ArtShapes.RoundRect(winX - 6, groundY - doorH * 0.38f, winW + 12, 22, 6);
        ArtPen.Shape(c, box, Palette.WoodDark, 0.2f, false, 4f);
        var petals = new[] { Palette.Pink, Palette.Gold, Palette.Punish };
        for (int i = 0; i < 5; i++)
        {
            using var bloom = ArtShapes.Circle(winX + 8 + i * (winW - 16) / 4f, groundY - doorH * 0.38f - 6, 9);
            // The seed shifts the colour order: seed 7 starts at index 1, Palette.Gold. It must
            // not be negative, since % keeps the sign and would give a negative index.
            ArtPen.Shape(c, bloom, petals[(i + seed) % 3], 0f, false, 3f);
        }
    }

    /// <summary>A row of far rooftops and trees, washed toward the sky.</summary>
    public static void DistantRoofs(SKCanvas c, float baseY, int seed)
    {
        // soft hills far behind, washed out the most
        foreach (var (hx, hw, hh) in new[] { (-200f, 800f, 230f), (420f, 900f, 280f) })
        {
            var col = Palette.Distant(Palette.Grass, 0.5f);
            using var hill = new SKPath();
            hill.MoveTo(hx, baseY + 60); hill.LineTo(hx, baseY);
            hill.CubicTo(hx + hw * 0.25f, baseY - hh, hx + hw * 0.75f, baseY - hh, hx + hw, baseY);
            hill.LineTo(hx + hw, baseY + 60); hill.Close();
            ArtPen.Shape(c, hill, col, 0f, false, 3f, Palette.Distant(Palette.Outline(col), 0.55f));
        }
        var rnd = new ArtRandom(seed);
        var walls = new[] { Palette.BuildingPeach, Palette.BuildingTeal, Palette.BuildingYellow, Palette.BuildingMauve };
        // The step is drawn after the body has run, from the same sequence as the sizes and
        // colours, so a new draw inside the loop also moves the later houses.
        for (float x = -40; x < 1100; x += rnd.Range(150, 210))
        {
            float w = rnd.Range(110, 150), h = rnd.Range(70, 110);
            var wall = Palette.Distant(walls[rnd.Int(0, walls.Length)], 0.55f);
            var roof = Palette.Distant(Palette.Hex("#C8644A"), 0.55f);
            // Walls run 40 px below baseY and hills 60 px, so ground painted later from baseY down
            // hides their lower edges.
            using var body = ArtShapes.RoundRect(x, baseY - h, w, h + 40, 4, 0);
            ArtPen.Shape(c, body, wall, 0f, false, 3f, Palette.Distant(Palette.Outline(wall), 0.5f));
            using var r = ArtShapes.Polygon(new SKPoint(x - 14, baseY - h + 4), new SKPoint(x + w / 2, baseY - h - h * 0.6f),
                new SKPoint(x + w + 14, baseY - h + 4));
            ArtPen.Shape(c, r, roof, 0f, false, 3f, Palette.Distant(Palette.Outline(roof), 0.5f));
            // Adding x to the seed gives each tree in the row a different one.
            ArtParts.Tree(c, x + w + 20, baseY + 30, rnd.Range(140, 190), seed + (int)x, Palette.Distant(Palette.Leaf, 0.45f), false);
        }
    }

    /// <summary>A clipped hedge along the ground from x0 to x1.</summary>
    public static void Hedge(SKCanvas c, float x0, float x1, float groundY, float h, int seed)
    {
        ArtPen.GroundShadow(c, (x0 + x1) / 2, groundY, (x1 - x0) * 0.5f, 12, 0.22f);
        // Turns the span into a centre and half sizes, so x0 must be less than x1: 100 to 500 with
        // h = 80 gives a centre at x 300 and half sizes of 200 and 40.
        using var hedge = ArtShapes.LeafCluster((x0 + x1) / 2, groundY - h / 2, (x1 - x0) / 2, h / 2, seed, 9);
        ArtPen.Shape(c, hedge, Palette.Hex("#55B05C"), 0.16f, true);
    }
}
