/*
 * Paints a street-side house front on a 1080 × 1920 canvas from back to front. Draw starts with
 * sky, neighbours and tree, lets House build the facade with its windows, door and lamp, then
 * covers the facade's foot with lawn, steps, pavement, garden wall, kerb and road. The public
 * constants tie these layers together: the door, porch, steps, tuft gap and wall opening are all
 * placed from them. Door is public and takes its own rectangle, so it can be drawn apart from the
 * scene.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A house on a quiet residential street, seen close: a front door up two steps with a doormat on the top one, a
/// porch lamp and a house number, windows with curtains and flower boxes, a low brick garden wall along the
/// pavement, and the neighbours' houses faded behind.
/// </summary>
public static class HouseFrontBackground
{
    /// <summary>The door's threshold (the top step) and where the steps meet the path, in canvas pixels.</summary>
    public const float Threshold = 1262f, StepsBottom = 1390f, PavementTop = 1400f, KerbY = 1720f;
    /// <summary>The front door's left edge and width, in canvas pixels.</summary>
    public const float DoorX = 300f, DoorW = 170f, DoorH = 330f;

    private static readonly SKColor Wall = Palette.Hex("#F4D8B0");

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1300), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, 700, 140, 280, 100, 51, 0.9f);
        ArtParts.Cloud(c, 760, 420, 180, 70, 52, 0.75f);
        Neighbours(c);
        ArtParts.Tree(c, 950, 1240, 620, 53, Palette.Hex("#6CC070"));

        House(c);

        // front garden: lawn either side of the steps, then the low wall along the pavement
        ArtPen.VerticalGradient(c, new SKRect(0, Threshold, 1080, PavementTop), Palette.Grass, Palette.GrassShadow);
        var tufts = new ArtRandom(8);
        for (int i = 0; i < 14; i++)
        {
            float x = tufts.Range(0, 1080);
            // Leaves the way to the door clear between x = 240 and 530. A skipped pass isn't
            // replaced, so fewer than 14 tufts may appear, and it takes no further random numbers,
            // so moving the door rearranges the later tufts.
            if (x > DoorX - 60 && x < DoorX + DoorW + 60) continue;
            ArtParts.Tuft(c, x, tufts.Range(Threshold + 30, PavementTop - 40), tufts.Range(9, 13), Palette.Darken(Palette.GrassShadow, 0.1f));
        }
        Bush(c, 120, Threshold + 60, 100, 3);
        Bush(c, 680, Threshold + 70, 120, 5);
        Steps(c);
        // Comes after Steps to cover the last 4 px of the garden path, which runs past PavementTop
        // to avoid a gap.
        ArtPen.VerticalGradient(c, new SKRect(0, PavementTop, 1080, KerbY), Palette.Lighten(Palette.Pavement, 0.2f), Palette.Pavement);
        using (var joint = ArtPen.Stroke(Palette.Darken(Palette.Pavement, 0.1f), 4f))
        {
            c.DrawLine(0, PavementTop + 150, 1080, PavementTop + 150, joint);
            for (float x = 80; x < 1080; x += 200) c.DrawLine(x, PavementTop + 30, x + 10, KerbY, joint);
        }
        // The two walls end 50 px to either side of the door, at x = 250 and 520, leaving an
        // opening centred on the steps. Drawn after the bushes and pavement so that they stand in
        // front of both.
        GardenWall(c, -20, DoorX - 50);
        GardenWall(c, DoorX + DoorW + 50, 1100);
        using (var kerb = ArtShapes.RoundRect(-10, KerbY, 1100, 34, 6)) ArtPen.Shape(c, kerb, Palette.Hex("#D4CEC4"), 0.3f);
        ArtPen.VerticalGradient(c, new SKRect(0, KerbY + 34, 1080, 1920), Palette.Darken(Palette.Asphalt, 0.12f), Palette.Asphalt);
    }

    private static void Neighbours(SKCanvas c)
    {
        var rnd = new ArtRandom(2);
        float x = 640;
        foreach (var col in new[] { Palette.BuildingTeal, Palette.BuildingYellow, Palette.BuildingMauve })
        {
            var wall = Palette.Distant(col, 0.5f);
            var line = Palette.Distant(Palette.Outline(col), 0.6f);
            float top = rnd.Range(640, 720), w = 200;
            using var body = ArtShapes.Polygon(new SKPoint(x, Threshold), new SKPoint(x, top), new SKPoint(x + w / 2, top - 110), new SKPoint(x + w, top), new SKPoint(x + w, Threshold));
            ArtPen.Shape(c, body, wall, 0f, false, 3f, line);
            using var win = ArtShapes.RoundRect(x + 60, top + 40, 80, 90, 8);
            ArtPen.Shape(c, win, Palette.Distant(Palette.Glass, 0.4f), 0f, false, 3f, line);
            // Houses start at x = 640, 850 and 1060. The main house later covers the first up to x
            // = 780, and the canvas edge cuts the third down to a 20 px strip.
            x += w + 10;
        }
    }

    private static void House(SKCanvas c)
    {
        float left = -20, right = 780, top = 380;
        // Starts at x = -20 so that the left side and its outline stay off the canvas.
        using var body = ArtShapes.RoundRect(left, top, right - left, Threshold - top + 4, 0);
        ArtPen.Shape(c, body, Wall, 0.04f);
        // siding lines
        using (var board = ArtPen.Stroke(Palette.Darken(Wall, 0.08f), 3))
            for (float y = top + 40; y < Threshold; y += 44) c.DrawLine(left, y, right, y, board);
        // roof
        using var roof = ArtShapes.Polygon(new SKPoint(left - 40, top + 10), new SKPoint(120, 200), new SKPoint(660, 200), new SKPoint(right + 40, top + 10));
        ArtPen.Shape(c, roof, Palette.Brick, 0.12f);
        using (var tile = ArtPen.Stroke(Palette.Darken(Palette.Brick, 0.2f), 4))
            for (float y = 240; y < top; y += 44) c.DrawLine(120 - (y - 200) * 0.9f, y, 660 + (y - 200) * 0.68f, y, tile);
        using var gutter = ArtShapes.RoundRect(left - 40, top, right - left + 80, 26, 10);
        ArtPen.Shape(c, gutter, Palette.Hex("#FBF7EF"), 0.2f);
        // Drawn after the roof and reaching 40 px below the ridge at y = 200, so it seems to rise
        // from the front slope.
        using var chimney = ArtShapes.RoundRect(560, 120, 70, 120, 6, 0);
        ArtPen.Shape(c, chimney, Palette.Darken(Palette.Brick, 0.05f), 0.15f);
        // windows upstairs and down, with curtains and flower boxes
        Window(c, 80, 520, 180, 200, Palette.Hex("#E5484D"));
        Window(c, 480, 520, 180, 200, Palette.Hex("#E5484D"));
        Window(c, 540, 950, 190, 200, Palette.Hex("#3FA9F5"));
        // Centred on the window above it, 540 + 95 = 530 + 105 = 635, and must be moved with it.
        FlowerBox(c, 530, 1150, 210);
        // the front door under a little porch roof, with its lamp and number
        float doorTop = Threshold - DoorH;
        using var frame = ArtShapes.RoundRect(DoorX - 24, doorTop - 20, DoorW + 48, DoorH + 20, 14, 0);
        ArtPen.Shape(c, frame, Palette.Hex("#FBF7EF"), 0.12f);
        Door(c, DoorX, doorTop, DoorW, DoorH);
        using var porch = ArtShapes.Polygon(new SKPoint(DoorX - 70, doorTop - 30), new SKPoint(DoorX + DoorW / 2, doorTop - 120), new SKPoint(DoorX + DoorW + 70, doorTop - 30));
        ArtPen.Shape(c, porch, Palette.Darken(Palette.Brick, 0.1f), 0.15f);
        // Hides the seam between the porch roof, which ends at doorTop - 30, and the door frame,
        // which begins at doorTop - 20.
        using var porchEdge = ArtShapes.RoundRect(DoorX - 80, doorTop - 40, DoorW + 160, 20, 8);
        ArtPen.Shape(c, porchEdge, Palette.Hex("#FBF7EF"), 0.2f);
        Lamp(c, DoorX - 50, doorTop + 60);
        using var plaque = ArtShapes.RoundRect(DoorX + DoorW + 30, doorTop + 50, 56, 56, 12);
        ArtPen.Shape(c, plaque, Palette.ButtonBlue, 0.1f, true, 4f);
        using (var num = ArtPen.Stroke(Palette.White, 7))
        {
            // a "7" drawn as strokes
            c.DrawLine(DoorX + DoorW + 44, doorTop + 64, DoorX + DoorW + 72, doorTop + 64, num);
            c.DrawLine(DoorX + DoorW + 72, doorTop + 64, DoorX + DoorW + 54, doorTop + 94, num);
        }
        ArtParts.PotPlant(c, DoorX + DoorW + 50, Threshold + 2, 120, 6);
    }

    /// <summary>The front door itself (also the open door's leaf): panels, knocker, letterbox.</summary>
    public static void Door(SKCanvas c, float x, float y, float w, float h)
    {
        var paint = Palette.Hex("#2E7D6B");
        using var door = ArtShapes.RoundRect(x, y, w, h, 10, 0);
        ArtPen.Shape(c, door, paint, 0.15f);
        foreach (var py in new[] { y + 30, y + h * 0.55f })
        {
            using var panel = ArtShapes.RoundRect(x + 24, py, w - 48, h * 0.32f, 8);
            ArtPen.Shape(c, panel, Palette.Darken(paint, 0.08f), 0.15f, false, 4f);
        }
        using var slot = ArtShapes.RoundRect(x + w / 2 - 30, y + h * 0.46f, 60, 14, 4);
        ArtPen.Shape(c, slot, Palette.Gold, 0.2f, true, 3f);
        using var knob = ArtShapes.Circle(x + w - 26, y + h * 0.5f, 10);
        ArtPen.Shape(c, knob, Palette.Gold, 0.2f, true, 3f);
    }

    private static void Window(SKCanvas c, float x, float y, float w, float h, SKColor curtain)
    {
        ArtParts.Window(c, x, y, w, h, Palette.Hex("#FBF7EF"), true);
        foreach (var side in new[] { 0, 1 })
        {
            using var cur = new SKPath();
            // The dir sign mirrors one curtain shape for both sides. For x = 80 and w = 180 the
            // left one hangs from 94 and reaches 140.8 at the rail, narrows, then ends at 119.2 at
            // the hem; the right one starts at 246 and reaches back to 199.2.
            float cx = side == 0 ? x + 14 : x + w - 14, dir = side == 0 ? 1 : -1;
            cur.MoveTo(cx, y + 14);
            cur.LineTo(cx + dir * w * 0.26f, y + 14);
            cur.QuadTo(cx + dir * w * 0.08f, y + h * 0.5f, cx + dir * w * 0.14f, y + h - 16);
            cur.LineTo(cx, y + h - 16);
            cur.Close();
            ArtPen.Shape(c, cur, curtain, 0.15f, false, 4f);
        }
    }

    private static void FlowerBox(SKCanvas c, float x, float y, float w)
    {
        using var leaves = ArtShapes.LeafCluster(x + w / 2, y - 10, w / 2, 26, 4, 8);
        ArtPen.Shape(c, leaves, Palette.Leaf, 0.2f, false, 4f);
        var rnd = new ArtRandom(6);
        for (int i = 0; i < 6; i++)
        {
            // Dividing by 5, one less than the number of blooms, puts the first and last exactly
            // 20 px from the box's ends. With w = 210 they stand 34 px apart.
            using var bloom = ArtShapes.Circle(x + 20 + i * (w - 40) / 5f, y - 20 + rnd.Range(-6, 6), 10);
            ArtPen.Shape(c, bloom, i % 2 == 0 ? Palette.Pink : Palette.Gold, 0f, false, 3f);
        }
        // Painted last so that the box front hides the lower leaves.
        using var box = ArtShapes.RoundRect(x, y, w, 34, 6);
        ArtPen.Shape(c, box, Palette.Wood, 0.2f);
    }

    private static void Lamp(SKCanvas c, float x, float y)
    {
        // The glow goes first so that the lamp's body and cap stay crisp on top of it.
        ArtPen.Glow(c, x, y + 20, 80, Palette.Hex("#FFE9A0"), 0.5f);
        using var body = ArtShapes.RoundRect(x - 18, y, 36, 50, 8);
        ArtPen.Shape(c, body, Palette.Hex("#FFF1B8"), 0f, true, 5f, Palette.Steel);
        using var cap = ArtShapes.RoundRect(x - 24, y - 10, 48, 14, 6);
        ArtPen.Shape(c, cap, Palette.Steel, 0.2f, false, 3f);
    }

    private static void Steps(SKCanvas c)
    {
        var stone = Palette.Hex("#E4DDD2");
        float mid = DoorX + DoorW / 2;
        // path from the steps to the pavement
        using var path = ArtShapes.Polygon(new SKPoint(mid - 110, StepsBottom - 10), new SKPoint(mid + 110, StepsBottom - 10),
            new SKPoint(mid + 140, PavementTop + 4), new SKPoint(mid - 140, PavementTop + 4));
        ArtPen.Shape(c, path, Palette.Pavement, 0f, false, 4f);
        for (int i = 0; i < 2; i++)
        {
            // The upper step spans y = 1262 to 1326 with a half-width of 130, the lower 1326 to
            // 1390 with 152. Going from top to bottom lets the lower tread, which starts 6 px
            // higher, cover the foot of the riser behind it.
            float y = Threshold + i * 64, half = 130 + i * 22;
            ArtPen.GroundShadow(c, mid, y + 64, half, 10, 0.2f);
            using var front = ArtShapes.RoundRect(mid - half, y, half * 2, 64, 8, 4);
            ArtPen.Shape(c, front, Palette.Darken(stone, 0.08f), 0.2f);
            using var tread = ArtShapes.RoundRect(mid - half - 6, y - 6, half * 2 + 12, 22, 8);
            ArtPen.Shape(c, tread, stone, 0.15f, false, 4f);
        }
        // doormat on the top step
        using var mat = ArtShapes.RoundRect(mid - 80, Threshold - 12, 160, 20, 6);
        ArtPen.Shape(c, mat, Palette.Hex("#B5894F"), 0.2f, false, 4f);
    }

    private static void GardenWall(SKCanvas c, float x0, float x1)
    {
        float top = PavementTop - 70;
        using var wall = ArtShapes.RoundRect(x0, top, x1 - x0, PavementTop - top + 6, 4, 0);
        ArtPen.Shape(c, wall, Palette.Brick, 0.1f);
        var mortar = Palette.Darken(Palette.Brick, 0.25f);
        ArtPen.Line2(c, x0, top + 38, x1, top + 38, mortar, 3);
        for (float x = x0 + 50; x < x1; x += 90) ArtPen.Line2(c, x, top + 14, x, top + 38, mortar, 3);
        // Starts 45 px further along than the upper row, half of the 90 px brick length, so the
        // joints are staggered. For the left wall (x0 = -20, x1 = 250) the upper joints fall at
        // 30, 120 and 210, the lower at 75 and 165.
        for (float x = x0 + 95; x < x1; x += 90) ArtPen.Line2(c, x, top + 38, x, PavementTop, mortar, 3);
        // The coping goes on last, overhanging the wall by 6 px at each end and hiding its top
        // edge.
        using var cope = ArtShapes.RoundRect(x0 - 6, top - 14, x1 - x0 + 12, 24, 8);
        ArtPen.Shape(c, cope, Palette.Hex("#E4DDD2"), 0.2f);
    }

    private static void Bush(SKCanvas c, float cx, float groundY, float r, int seed)
    {
        ArtPen.GroundShadow(c, cx, groundY, r * 1.1f, r * 0.18f);
        // The cluster's centre sits 0.6 r above the ground line and its size follows r, so a bush
        // grows upward from groundY when r is raised.
        using var b = ArtShapes.LeafCluster(cx, groundY - r * 0.6f, r * 1.2f, r * 0.7f, seed, 7);
        ArtPen.Shape(c, b, Palette.Hex("#55B05C"), 0.18f, true);
    }
}
