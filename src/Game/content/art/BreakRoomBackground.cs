/*
 * Paints a still kitchen scene onto the canvas it is given, working from back to front. Draw lays
 * down the wall, hangs the window, notice board and cupboards on it, stands the counter in front
 * and then adds the floor and plant, so a later call covers an earlier one where they overlap.
 * Counter in turn places the three appliances, handing them CounterTop as the height they stand
 * on. Positions are fixed canvas pixels, and the scattered details take their variation from
 * constant seeds.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The office's little kitchen: a window on the towers outside, a notice board of sticky notes, a counter with a
/// coffee machine, a microwave and a kettle, wall cupboards and a tiled floor. The fridge is a prop of its own.
/// </summary>
public static class BreakRoomBackground
{
    /// <summary>
    /// The wall, floor, plant and cabinet fronts follow this value; the window, notice board and
    /// cupboards have literal positions in Draw and stay put when it changes.
    /// </summary>
    public const float FloorY = 1180f;
    public const float CounterTop = 1000f;

    public static void Draw(SKCanvas c)
    {
        InteriorParts.Wall(c, FloorY, Palette.Hex("#DCE8EE"), Palette.WithAlpha(Palette.Hex("#CFDDE5"), 0.6f));
        TowerWindow(c, 560, 200, 420, 330);
        NoticeBoard(c, 60, 250, 330, 250);
        Cupboards(c, 520, 580, 500);
        // Goes before the floor because the cabinet box ends at 1190, ten pixels past FloorY, and
        // the floor laid from FloorY covers that edge.
        Counter(c, 480, 600);
        InteriorParts.TiledFloor(c, FloorY, Palette.Hex("#E6EBEF"), Palette.Hex("#C9D3DA"));
        ArtParts.PotPlant(c, 80, FloorY + 60, 200, 23);
    }

    private static void TowerWindow(SKCanvas c, float x, float y, float w, float h)
    {
        using var frame = ArtShapes.RoundRect(x - 16, y - 16, w + 32, h + 32, 18);
        ArtPen.Shape(c, frame, Palette.Hex("#F4F7FA"), 0.06f);
        using var glass = ArtShapes.RoundRect(x, y, w, h, 8);
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, new SKRect(x, y, x + w, y + h), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, x + 30, y + 30, 160, 60, 6, 0.9f);
        // Width, height and colour are drawn in that order for each tower, so one extra call on
        // rnd reshuffles the towers after it.
        var rnd = new ArtRandom(61);
        var cols = new[] { Palette.BuildingTeal, Palette.BuildingMauve, Palette.BuildingPeach, Palette.BuildingYellow };
        // Starts left of the glass and runs until past its right side; the clip trims the
        // overhang, so no gap shows at either edge.
        float bx = x - 10;
        while (bx < x + w)
        {
            float bw = rnd.Range(60, 110), top = y + h * rnd.Range(0.2f, 0.55f);
            var col = Palette.Distant(rnd.Pick(cols), 0.45f);
            using var b = ArtShapes.RoundRect(bx, top, bw, y + h - top + 10, 5, 0);
            ArtPen.Shape(c, b, col, 0f, false, 3f, Palette.Distant(Palette.Outline(col), 0.5f));
            using var win = ArtPen.Fill(Palette.Distant(Palette.Glass, 0.25f));
            // Panes are 12 wide in steps of 24, and the bound keeps more than 4 pixels free on the
            // right: a 60-wide tower gets panes at offsets 12 and 36.
            for (float wy = top + 16; wy < y + h; wy += 32)
                for (float wx = bx + 12; wx < bx + bw - 16; wx += 24) c.DrawRoundRect(wx, wy, 12, 18, 3, 3, win);
            bx += bw + 6;
        }
        // Lifts the clip before the rim and centre bar are drawn; inside it, the outer half of the
        // rim's stroke would be cut away.
        c.Restore();
        ArtPen.Outline(c, glass, Palette.Outline(Palette.Hex("#B8C6D2")), 4f);
        ArtPen.Line2(c, x + w / 2, y, x + w / 2, y + h, Palette.Hex("#F4F7FA"), 12);
    }

    private static void NoticeBoard(SKCanvas c, float x, float y, float w, float h)
    {
        using var board = ArtShapes.RoundRect(x, y, w, h, 12);
        ArtPen.DropShadow(c, board, 6, 10, 8, 0.2f);
        ArtPen.Shape(c, board, Palette.Hex("#C98B55"), 0.05f);
        using var cork = ArtShapes.RoundRect(x + 16, y + 16, w - 32, h - 32, 6);
        ArtPen.Paint(c, cork, Palette.Hex("#D9A66E"));
        var notes = new[] { Palette.Hex("#FFF59D"), Palette.Hex("#FF8FB1"), Palette.Hex("#9FE3D2"), Palette.Hex("#FFD97D"), Palette.Hex("#BFE8FF") };
        var rnd = new ArtRandom(9);
        for (int i = 0; i < 7; i++)
        {
            // Four notes go in the upper row and three in the lower, each shifted by up to 6
            // pixels. The fourth column ends by x + 312 before rotation, just inside the cork's
            // edge at x + 314 for a 330-wide board.
            float nx = x + 30 + (i % 4) * 72 + rnd.Range(-6, 6), ny = y + 34 + (i / 4) * 100 + rnd.Range(-6, 6);
            c.Save();
            // Turns about the centre of the 60-pixel note, so it tilts in place. The Save and
            // Restore around each pass stop the angles adding up, and the pin tilts with its note.
            c.RotateDegrees(rnd.Range(-8, 8), nx + 30, ny + 30);
            using var note = ArtShapes.RoundRect(nx, ny, 60, 60, 4);
            ArtPen.Shape(c, note, notes[i % notes.Length], 0.06f, false, 3f);
            using var ink = ArtPen.Stroke(Palette.Hex("#5A6F8C"), 3);
            // Each line is 8 shorter than the one above: 40, 32, then 24 pixels.
            for (int l = 0; l < 3; l++) c.DrawLine(nx + 10, ny + 18 + l * 13, nx + 50 - l * 8, ny + 18 + l * 13, ink);
            using var pin = ArtShapes.Circle(nx + 30, ny + 6, 6);
            ArtPen.Shape(c, pin, Palette.Punish, 0f, true, 2f);
            c.Restore();
        }
    }

    private static void Cupboards(SKCanvas c, float x, float y, float w)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each third of the width holds one door inset by 6 on both sides, which leaves 12
            // pixels between neighbours.
            float cx = x + i * (w / 3f);
            using var box = ArtShapes.RoundRect(cx + 6, y - 10, w / 3f - 12, 190, 10);
            ArtPen.DropShadow(c, box, 4, 8, 6, 0.15f);
            ArtPen.Shape(c, box, Palette.Hex("#F4F7FA"), 0.1f);
            ArtPen.Line2(c, cx + w / 6f - 20, y + 150, cx + w / 6f + 20, y + 150, Palette.Metal, 8);
        }
    }

    private static void Counter(SKCanvas c, float x, float w)
    {
        var unit = Palette.Hex("#5B8FD6");
        using var units = ArtShapes.RoundRect(x, CounterTop + 20, w, FloorY - CounterTop - 10, 4, 0);
        ArtPen.Shape(c, units, unit, 0.05f);
        for (int i = 0; i < 4; i++)
        {
            using var door = ArtShapes.RoundRect(x + 14 + i * (w / 4f), CounterTop + 40, w / 4f - 28, FloorY - CounterTop - 60, 10);
            ArtPen.Shape(c, door, Palette.Lighten(unit, 0.12f), 0.12f, false, 4f);
            ArtPen.Line2(c, x + i * (w / 4f) + w / 8f - 18, CounterTop + 60, x + i * (w / 4f) + w / 8f + 18, CounterTop + 60, Palette.MetalLight, 7);
        }
        // Drawn after the cabinets so that it overlaps their top 10 pixels, and before the
        // appliances so that they stand in front of it.
        using var top = ArtShapes.RoundRect(x - 16, CounterTop, w + 32, 30, 8);
        ArtPen.Shape(c, top, Palette.Hex("#EDEAE4"), 0.25f);
        CoffeeMachine(c, x + 80, CounterTop);
        Microwave(c, x + 260, CounterTop);
        // Comes after the microwave because the spout tip, at 916, reaches over the microwave's
        // right side at 930.
        Kettle(c, x + 500, CounterTop);
    }

    private static void CoffeeMachine(SKCanvas c, float x, float top)
    {
        using var body = ArtShapes.RoundRect(x, top - 180, 120, 180, 16, 6);
        ArtPen.Shape(c, body, Palette.Hex("#3D4656"), 0.12f);
        using var panel = ArtShapes.RoundRect(x + 20, top - 160, 80, 40, 8);
        ArtPen.GradientShape(c, panel, Palette.Hex("#9FE0FF"), Palette.Hex("#4E9EE0"), 0f, 3f);
        using var nook = ArtShapes.RoundRect(x + 24, top - 100, 72, 96, 8);
        ArtPen.Paint(c, nook, Palette.Hex("#252B36"));
        using var cup = ArtShapes.RoundRect(x + 42, top - 46, 36, 40, 6, 10);
        ArtPen.Shape(c, cup, SKColors.White, 0.15f, false, 4f);
        using var steam = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.7f), 5);
        using var s1 = new SKPath();
        // The steam rises from 10 pixels above the cup and stops at top - 92, still within the
        // dark nook that begins at top - 100.
        s1.MoveTo(x + 60, top - 56); s1.QuadTo(x + 48, top - 76, x + 62, top - 92);
        c.DrawPath(s1, steam);
    }

    private static void Microwave(SKCanvas c, float x, float top)
    {
        using var body = ArtShapes.RoundRect(x, top - 130, 190, 130, 12);
        ArtPen.Shape(c, body, Palette.Hex("#F4F7FA"), 0.1f);
        using var window = ArtShapes.RoundRect(x + 14, top - 114, 120, 96, 8);
        ArtPen.GradientShape(c, window, Palette.Hex("#4A5568"), Palette.Hex("#2D3442"), 0f, 4f);
        ArtPen.Glint(c, x + 50, top - 90, 24, 8, 0.4f);
        for (int i = 0; i < 3; i++)
        {
            // x + 162 is the middle of the strip between the window's right edge at x + 134 and
            // the body's at x + 190.
            using var knob = ArtShapes.Circle(x + 162, top - 100 + i * 32, 9);
            ArtPen.Shape(c, knob, Palette.Metal, 0.2f, true, 3f);
        }
    }

    /// <summary>
    /// Here x is the centre of the body, whereas the coffee machine and microwave take their left
    /// edge.
    /// </summary>
    private static void Kettle(SKCanvas c, float x, float top)
    {
        using var body = ArtShapes.RoundRect(x - 40, top - 100, 80, 100, 30, 8);
        ArtPen.Shape(c, body, Palette.Punish, 0.16f, true);
        using var handle = ArtPen.Stroke(Palette.Outline(Palette.Punish), 10);
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 traces the
        // upper half of the oval.
        c.DrawArc(new SKRect(x - 30, top - 130, x + 30, top - 80), 180, 180, false, handle);
        using var spout = ArtShapes.RoundedPolygon(3, new SKPoint(x - 40, top - 70), new SKPoint(x - 64, top - 88), new SKPoint(x - 40, top - 50));
        ArtPen.Shape(c, spout, Palette.Punish, 0.1f, false, 4f);
    }
}
