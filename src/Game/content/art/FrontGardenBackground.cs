/*
 * Paints a cottage front garden onto a Skia canvas in fixed 1080 × 1920 coordinates, from the sky
 * down to the road. Draw lays the distance and lawn first, then calls House, then adds the path,
 * tufts and bushes in front of it, and finishes with pavement, kerb and road. Order is the only
 * depth there is, so moving a call changes what hides what. House builds its wall, roof, windows
 * and porch in the same way and calls Shutters for the upper windows only.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A cottage's front garden in spring: the house with its porch and steps, a lawn with a stepping-stone path down to
/// the gate, and the pavement in front (the picket fence is a prop, so the flowers can stand behind it).
/// </summary>
public static class FrontGardenBackground
{
    /// <summary>
    /// HouseGround is the y where the house meets the lawn, and PavementTop the y where the lawn
    /// ends. The lawn's top (700), the stones and the road edges are literals and do not follow
    /// them.
    /// </summary>
    public const float HouseGround = 1060f, PavementTop = 1330f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1100), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, 40, 110, 280, 100, 41, 0.95f);
        ArtParts.Cloud(c, 760, 200, 240, 90, 43, 0.9f);
        SuburbParts.DistantRoofs(c, 720, 17);

        ArtPen.VerticalGradient(c, new SKRect(0, 700, 1080, PavementTop), Palette.Hex("#8CCB7A"), Palette.Grass);
        ArtParts.Tree(c, 60, HouseGround + 20, 520, 51, Palette.Hex("#6CC070"));

        House(c);

        // stepping stones from the steps to the gate
        var stones = new[] { (540f, 1110f), (590f, 1160f), (660f, 1205f), (740f, 1245f), (810f, 1290f) };
        foreach (var (x, y) in stones)
        {
            using var st = ArtShapes.Blob(x, y, 40, 16, (int)x, 8, 0.08f);
            ArtPen.Shape(c, st, Palette.Hex("#D8D0C4"), 0.25f, false, 4f);
        }
        var tufts = new ArtRandom(5);
        for (int i = 0; i < 24; i++) ArtParts.Tuft(c, tufts.Range(0, 1080), tufts.Range(1090, PavementTop - 10), tufts.Range(9, 14), Palette.GrassShadow);
        Bush(c, 960, HouseGround + 40, 100, 2, Palette.Hex("#FFD54A"));
        Bush(c, 200, HouseGround + 30, 80, 7, Palette.White);

        // pavement and road
        ArtPen.VerticalGradient(c, new SKRect(0, PavementTop, 1080, 1660), Palette.Lighten(Palette.Pavement, 0.2f), Palette.Pavement);
        using (var joint = ArtPen.Stroke(Palette.Darken(Palette.Pavement, 0.1f), 4f))
        {
            // Cross joints fall at 1460 and 1610; the next would be past the kerb.
            for (float y = PavementTop + 130; y < 1660; y += 150) c.DrawLine(0, y, 1080, y, joint);
            // Joints fan out from the middle for perspective: the one at 120 ends 42 further left,
            // the one at 540 stays upright, and the one at 960 ends 42 further right.
            for (float x = 120; x < 1080; x += 210) c.DrawLine(x, PavementTop + 4, x + (x - 540) * 0.1f, 1660, joint);
        }
        using (var kerb = ArtShapes.RoundRect(-10, 1660, 1100, 30, 6)) ArtPen.Shape(c, kerb, Palette.Hex("#D4CEC4"), 0.3f);
        ArtPen.VerticalGradient(c, new SKRect(0, 1690, 1080, 1920), Palette.Darken(Palette.Asphalt, 0.12f), Palette.Asphalt);
    }

    private static void House(SKCanvas c)
    {
        var wall = Palette.Hex("#FFF3D6");
        // The wall spans 160 to 920, centred on 540. Windows, roof and chimney follow x and w, but
        // the shadow, door, porch and steps use literal x values around 540.
        float x = 160, w = 760, top = 560, g = HouseGround;
        ArtPen.GroundShadow(c, 540, g, 420, 18, 0.22f);
        using var body = ArtShapes.RoundRect(x, top, w, g - top, 6, 0);
        ArtPen.Shape(c, body, wall, 0.04f);
        using (var brick = ArtPen.Stroke(Palette.WithAlpha(Palette.Darken(wall, 0.1f), 0.7f), 3f))
            for (float y = top + 40; y < g; y += 36) c.DrawLine(x + 8, y, x + w - 8, y, brick);
        var roof = Palette.Hex("#C8644A");
        using var roofPath = ArtShapes.RoundedPolygon(12, new SKPoint(x - 50, top + 16), new SKPoint(x + 90, top - 200),
            new SKPoint(x + w - 90, top - 200), new SKPoint(x + w + 50, top + 16));
        ArtPen.Shape(c, roofPath, roof, 0.12f);
        // Each course rises 54 and is inset 30 more. That keeps the lines inside the sloping roof
        // without a clip: the first starts at 160 where the roof edge is at 145, the third at 220
        // where it is at 215.
        using (var tile = ArtPen.Stroke(Palette.WithAlpha(Palette.Darken(roof, 0.18f), 0.6f), 4f))
            for (int i = 1; i < 4; i++) c.DrawLine(x - 30 + i * 30, top + 16 - i * 54, x + w + 30 - i * 30, top + 16 - i * 54, tile);
        // Drawn after the roof, whose ridge is at top - 200, so the chimney's lower 50 units stand
        // in front of the tiles.
        using (var chimney = ArtShapes.RoundRect(x + w - 200, top - 270, 70, 120, 6, 0))
            ArtPen.Shape(c, chimney, Palette.Brick, 0.15f);

        var frame = Palette.Hex("#FFFFFF");
        ArtParts.Window(c, x + 60, top + 70, 140, 150, frame, true, false);
        ArtParts.Window(c, x + w - 200, top + 70, 140, 150, frame, true, true);
        Shutters(c, x + 60, top + 70, 140, 150);
        Shutters(c, x + w - 200, top + 70, 140, 150);

        // porch: roof on two posts over the door, steps in front
        StreetBackground.Door(c, 480, g - 250, 120, 250, Palette.Hex("#3F9A4E"));
        using (var porchRoof = ArtShapes.RoundedPolygon(8, new SKPoint(390, g - 300), new SKPoint(540, g - 380), new SKPoint(690, g - 300)))
            ArtPen.Shape(c, porchRoof, roof, 0.15f);
        foreach (var px in new[] { 410f, 670f })
        {
            using var post = ArtShapes.RoundRect(px - 10, g - 300, 20, 300, 6);
            ArtPen.Shape(c, post, Palette.White, 0.25f, false, 4f);
        }
        using (var step1 = ArtShapes.RoundRect(440, g - 14, 200, 26, 6)) ArtPen.Shape(c, step1, Palette.Hex("#D8D0C4"), 0.3f, false, 4f);
        using (var step2 = ArtShapes.RoundRect(420, g + 8, 240, 26, 6)) ArtPen.Shape(c, step2, Palette.Hex("#CFC6B8"), 0.3f, false, 4f);
        ArtParts.PotPlant(c, 370, g + 20, 120, 3);
        ArtParts.Window(c, x + 40, g - 220, 150, 130, frame, true, false);
        ArtParts.Window(c, x + w - 190, g - 220, 150, 130, frame, true, false);
    }

    /// <summary>
    /// Takes the same rectangle as the window it flanks, and leaves a gap of 6 on both sides.
    /// </summary>
    private static void Shutters(SKCanvas c, float x, float y, float w, float h)
    {
        var blue = Palette.ButtonBlue;
        foreach (var sx in new[] { x - 44, x + w + 6 })
        {
            using var s = ArtShapes.RoundRect(sx, y, 38, h, 6);
            ArtPen.Shape(c, s, blue, 0.15f, false, 4f);
            // For h = 150 this gives six slats, the last 20 above the bottom.
            for (float ly = y + 20; ly < y + h - 10; ly += 22) ArtPen.Line2(c, sx + 8, ly, sx + 30, ly, Palette.Darken(blue, 0.2f), 3f);
        }
    }

    private static void Bush(SKCanvas c, float cx, float groundY, float r, int seed, SKColor bloom)
    {
        ArtPen.GroundShadow(c, cx, groundY, r * 1.1f, r * 0.18f);
        using var b = ArtShapes.LeafCluster(cx, groundY - r * 0.6f, r * 1.2f, r * 0.7f, seed, 7);
        ArtPen.Shape(c, b, Palette.Hex("#55B05C"), 0.18f, true);
        using var f = ArtPen.Fill(bloom);
        // One seed fixes both the leaf outline and the blossom positions, so a bush looks the same
        // on every draw.
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 7; i++) c.DrawCircle(cx + rnd.Range(-r * 0.9f, r * 0.9f), groundY - r * rnd.Range(0.3f, 1.1f), 8, f);
    }
}
