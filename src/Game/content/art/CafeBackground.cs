/*
 * Paints a café interior in layers, from the wall to the floor and a plant. Draw sets the wall and
 * its lower band first, then the window, chalkboard and shelf, then the counter with its
 * equipment, and finally the lamps, planks and plant. BackCounter computes the slab height and
 * passes it to Machine, so the machine moves with the counter. The helpers share the canvas and
 * the constants and otherwise work from their arguments, with constant seeds behind the irregular
 * details.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A cosy café inside: a chalkboard menu drawn in pictures, the espresso machine on the back counter under a shelf
/// of mugs and jars, pendant lamps, a big window on the street outside (faded), and a warm plank floor.
/// </summary>
public static class CafeBackground
{
    /// <summary>
    /// The wall, lower band, counter front, planks and plant follow this. The band's top at 700 and
    /// the counter's at 920 are literals, so raising this value makes both of them taller.
    /// </summary>
    public const float FloorY = 1150f;
    /// <summary>Where the espresso machine's spouts are, in canvas pixels (steam rises from here).</summary>
    public const float MachineX = 250f, SpoutY = 880f;

    private static readonly SKColor Wall = Palette.Hex("#F6DDB8");

    public static void Draw(SKCanvas c)
    {
        InteriorParts.Wall(c, FloorY, Wall, Palette.WithAlpha(Palette.Lighten(Wall, 0.35f), 0.6f));
        // a terracotta band at the bottom of the wall
        using (var dado = ArtShapes.RoundRect(-10, 700, 1100, FloorY - 700, 0))
            ArtPen.Shape(c, dado, Palette.Hex("#E8A87C"), 0.03f, false, 0f);
        // Covers the seam where the band meets the wall above.
        ArtPen.Line2(c, -10, 700, 1090, 700, Palette.Hex("#C98B55"), 10);
        StreetWindow(c, 620, 220, 420, 440);
        Chalkboard(c, 50, 210, 420, 330);
        // Follows the chalkboard because jars reach up to 504 and stand in front of its frame,
        // which ends at 554.
        Shelf(c, 40, 600, 480);
        BackCounter(c);
        // The lamps come after the board and window so that their glow falls over them.
        Pendant(c, 330, 140);
        Pendant(c, 820, 100);
        Planks(c);
        ArtParts.PotPlant(c, 1000, FloorY + 40, 200, 12);
    }

    private static void StreetWindow(SKCanvas c, float x, float y, float w, float h)
    {
        using var frame = ArtShapes.RoundRect(x - 16, y - 16, w + 32, h + 32, 16);
        ArtPen.Shape(c, frame, Palette.Wood, 0.12f);
        using var glass = ArtShapes.RoundRect(x, y, w, h, 8);
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        // the street outside, faded: sky, a house across the road, a tree, the pavement
        ArtPen.VerticalGradient(c, new SKRect(x, y, x + w, y + h), Palette.Distant(Palette.SkyTop, 0.3f), Palette.SkyBottom);
        var house = Palette.Distant(Palette.BuildingTeal, 0.5f);
        // As tall as the whole glass but starting 120 lower, so its foot lies outside the clip and
        // never shows.
        using var across = ArtShapes.RoundRect(x + 30, y + 120, 220, h, 6);
        ArtPen.Shape(c, across, house, 0f, false, 3f, Palette.Distant(Palette.Outline(house), 0.6f));
        for (int i = 0; i < 2; i++)
        {
            using var win = ArtShapes.RoundRect(x + 60 + i * 100, y + 170, 60, 80, 6);
            ArtPen.Paint(c, win, Palette.Distant(Palette.Glass, 0.3f));
        }
        ArtParts.Tree(c, x + 330, y + h - 40, 300, 9, Palette.Distant(Palette.Leaf, 0.45f), false);
        // Drawn after the house and tree so that it covers their lower ends; the tree is placed 10
        // pixels below the pavement's top edge.
        using (var pave = ArtPen.Fill(Palette.Distant(Palette.Pavement, 0.3f))) c.DrawRect(x, y + h - 50, w, 50, pave);
        using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.35f)))
        {
            // Both lower corners lie left of the glass, so the streak leaves through its side and
            // the clip cuts it there.
            using var streak = ArtShapes.Polygon(new SKPoint(x + 80, y), new SKPoint(x + 150, y), new SKPoint(x - 20, y + h), new SKPoint(x - 90, y + h));
            c.DrawPath(streak, shine);
        }
        // From here on the drawing may leave the glass: the rim, the sill and the plant's cord
        // overlap the frame.
        c.Restore();
        ArtPen.Outline(c, glass, Palette.WoodDark, 5f);
        ArtPen.Line2(c, x + w / 2, y, x + w / 2, y + h, Palette.Wood, 14);
        using var sill = ArtShapes.RoundRect(x - 30, y + h + 10, w + 60, 26, 8);
        ArtPen.Shape(c, sill, Palette.Lighten(Palette.Wood, 0.1f), 0.2f);
        // a hanging plant in the window
        ArtPen.Line2(c, x + w * 0.75f, y - 16, x + w * 0.75f, y + 60, Palette.Steel, 3);
        using var leaves = ArtShapes.LeafCluster(x + w * 0.75f, y + 96, 60, 34, 8, 7);
        ArtPen.Shape(c, leaves, Palette.Leaf, 0.2f, false, 4f);
        // Drawn over the leaves so that they seem to grow out of the pot.
        using var pot = ArtShapes.RoundRect(x + w * 0.75f - 30, y + 60, 60, 40, 10, 16);
        ArtPen.Shape(c, pot, Palette.Hex("#E07A4F"), 0.2f);
    }

    /// <summary>The menu as pictures in chalk: a cup, a croissant, a slice of cake, each with its price dashes.</summary>
    private static void Chalkboard(SKCanvas c, float x, float y, float w, float h)
    {
        using var frame = ArtShapes.RoundRect(x - 14, y - 14, w + 28, h + 28, 14);
        ArtPen.Shape(c, frame, Palette.Wood, 0.15f);
        using var board = ArtShapes.RoundRect(x, y, w, h, 8);
        ArtPen.Shape(c, board, Palette.Hex("#34443F"), 0.06f, false, 4f);
        using var chalk = ArtPen.Stroke(Palette.WithAlpha(Palette.White, 0.9f), 6);
        using var gold = ArtPen.Stroke(Palette.WithAlpha(Palette.Gold, 0.9f), 6);
        for (int row = 0; row < 3; row++)
        {
            // Rows sit 100 apart whatever h is, so three of them need a board of roughly the 330
            // pixels passed by Draw.
            float cy = y + 60 + row * 100, cx = x + 70;
            switch (row)
            {
                case 0:
                    c.DrawRoundRect(cx - 30, cy - 20, 50, 44, 8, 8, chalk);
                    // Starting at -90 and sweeping 180 traces the right half of the oval, which
                    // forms the cup's handle.
                    c.DrawArc(new SKRect(cx + 10, cy - 10, cx + 40, cy + 16), -90, 180, false, chalk);
                    c.DrawLine(cx - 14, cy - 40, cx - 8, cy - 28, chalk);
                    c.DrawLine(cx + 2, cy - 44, cx + 6, cy - 30, chalk);
                    break;
                case 1:
                    // The block form is needed because C# does not allow a using declaration
                    // directly in a switch section.
                    using (var p = new SKPath())
                    {
                        // Two curves share their end points but bend by different amounts. At the
                        // middle they pass cy - 13 and cy + 5, giving a crescent 18 pixels thick.
                        p.MoveTo(cx - 40, cy + 14); p.QuadTo(cx, cy - 40, cx + 40, cy + 14); p.QuadTo(cx, cy - 4, cx - 40, cy + 14);
                        c.DrawPath(p, gold);
                    }
                    break;
                default:
                    c.DrawLine(cx - 36, cy + 20, cx + 36, cy + 20, chalk);
                    c.DrawLine(cx - 36, cy + 20, cx + 20, cy - 24, chalk);
                    c.DrawLine(cx + 20, cy - 24, cx + 36, cy + 20, chalk);
                    // With radius 9 the cherry reaches down to cy - 23 and so rests on the slice's
                    // tip at cy - 24.
                    using (var cherry = ArtPen.Fill(Palette.Punish)) c.DrawCircle(cx + 20, cy - 32, 9, cherry);
                    break;
            }
            for (int d = 0; d < 3; d++) c.DrawLine(x + 140 + d * 50, cy, x + 170 + d * 50, cy, chalk);
            using var coin = ArtShapes.Circle(x + w - 60, cy, 20);
            ArtPen.Outline(c, coin, Palette.WithAlpha(Palette.Gold, 0.9f), 6);
        }
    }

    private static void Shelf(SKCanvas c, float x, float y, float w)
    {
        var rnd = new ArtRandom(14);
        var mugs = new[] { Palette.ButtonBlue, Palette.Punish, Palette.Gold, Palette.ButtonGreen, Palette.Pink, Palette.White };
        // For the shelf drawn here this gives six places, from 60 to 410. The widest item, a mug
        // with its handle, ends about 64 pixels in, so the 70-pixel step keeps neighbours apart.
        for (float mx = x + 20; mx < x + w - 60; mx += 70)
        {
            // Picked before the jar or mug choice and left unused for a jar; moving it into the
            // mug branch would change the random sequence and so the whole shelf.
            var col = rnd.Pick(mugs);
            if (rnd.Next() < 0.4f)
            {
                using var jar = ArtShapes.RoundRect(mx, y - 86, 50, 86, 12);
                ArtPen.GradientShape(c, jar, Palette.WithAlpha(Palette.Glass, 0.9f), Palette.Hex("#8E5A34"), 0.05f, 4f, Palette.Hex("#5A6A7A"));
                using var lid = ArtShapes.RoundRect(mx - 4, y - 96, 58, 16, 6);
                ArtPen.Shape(c, lid, Palette.WoodDark, 0.2f, false, 3f);
            }
            else
            {
                using var mug = ArtShapes.RoundRect(mx, y - 56, 46, 56, 8, 12);
                ArtPen.Shape(c, mug, col, 0.18f, true, 4f);
                using (var h = ArtPen.Stroke(Palette.Outline(col), 8)) c.DrawArc(new SKRect(mx + 34, y - 46, mx + 60, y - 18), -90, 180, false, h);
            }
        }
        using var board = ArtShapes.RoundRect(x, y, w, 22, 6);
        ArtPen.Shape(c, board, Palette.Wood, 0.25f);
    }

    private static void BackCounter(SKCanvas c)
    {
        // The front of the counter begins here, but things stand 20 higher, on the slab's upper
        // edge at 900.
        float top = 920;
        using var body = ArtShapes.RoundRect(-10, top, 1100, FloorY - top, 0);
        ArtPen.Shape(c, body, Palette.Hex("#B98052"), 0.05f);
        for (float x = 120; x < 1080; x += 220) ArtPen.Line2(c, x, top + 40, x, FloorY - 20, Palette.Darken(Palette.Wood, 0.25f), 4);
        using var slab = ArtShapes.RoundRect(-10, top - 20, 1100, 30, 8);
        ArtPen.Shape(c, slab, Palette.Hex("#E9E2D6"), 0.2f);
        Machine(c, MachineX, top - 20);
        // a stack of cups and a grinder beside the machine
        for (int i = 0; i < 3; i++)
        {
            // Cups are 34 high and rise by 30, so each overlaps the one below by 4 pixels and the
            // pile looks nested.
            using var cup = ArtShapes.RoundRect(460, top - 56 - i * 30, 56, 34, 4, 12);
            ArtPen.Shape(c, cup, Palette.White, 0.15f, false, 4f, Palette.Hex("#8A7F78"));
        }
        using var grinder = ArtShapes.RoundRect(560, top - 150, 80, 130, 14);
        ArtPen.Shape(c, grinder, Palette.Steel, 0.15f, true);
        // The 88-wide edge sits on the grinder and the 52-wide one is at the top.
        using var hopper = ArtShapes.Polygon(new SKPoint(556, top - 150), new SKPoint(644, top - 150), new SKPoint(626, top - 210), new SKPoint(574, top - 210));
        ArtPen.GradientShape(c, hopper, Palette.Glass, Palette.Hex("#6B4226"), 0f, 4f, Palette.Steel);
    }

    /// <summary>A chrome espresso machine with a pressure gauge and two spouts.</summary>
    private static void Machine(SKCanvas c, float cx, float top)
    {
        using var body = ArtShapes.RoundRect(cx - 150, top - 230, 300, 230, 26, 8);
        ArtPen.Shape(c, body, Palette.Hex("#C9D3DE"), 0.14f, true);
        using var band = ArtShapes.RoundRect(cx - 150, top - 170, 300, 40, 0);
        ArtPen.Paint(c, band, Palette.Punish);
        // Outlined a second time because the red band spans the full width and paints over the
        // body's outline at both sides.
        ArtPen.Outline(c, body, Palette.Outline(Palette.Metal), 5f);
        using var gauge = ArtShapes.Circle(cx, top - 200, 22);
        ArtPen.Shape(c, gauge, Palette.White, 0f, false, 4f, Palette.Steel);
        ArtPen.Line2(c, cx, top - 200, cx + 12, top - 210, Palette.Punish, 3);
        // The spouts sit 70 either side of the centre, at 180 and 320 for MachineX, and each has
        // its handle pointing left.
        foreach (var sx in new[] { cx - 70f, cx + 70f })
        {
            using var head = ArtShapes.RoundRect(sx - 30, top - 130, 60, 26, 8);
            ArtPen.Shape(c, head, Palette.Steel, 0.2f, false, 4f);
            ArtPen.Line2(c, sx - 30, top - 117, sx - 70, top - 108, Palette.Steel, 8);
            using var cup = ArtShapes.RoundRect(sx - 20, top - 40, 40, 36, 4, 12);
            ArtPen.Shape(c, cup, Palette.White, 0.15f, false, 4f, Palette.Hex("#8A7F78"));
        }
        // Goes last so that its rim hides the bottom 6 pixels of the cups.
        using var drip = ArtShapes.RoundRect(cx - 140, top - 10, 280, 14, 4);
        ArtPen.Shape(c, drip, Palette.Steel, 0.1f, false, 3f);
    }

    /// <summary>
    /// bottom is where the cord ends, not the lamp's lowest point: the bulb reaches down to bottom
    /// + 74.
    /// </summary>
    private static void Pendant(SKCanvas c, float x, float bottom)
    {
        ArtPen.Line2(c, x, 0, x, bottom, Palette.Steel, 4);
        ArtPen.Glow(c, x, bottom + 50, 200, Palette.Hex("#FFE9A0"), 0.45f);
        using var shade = new SKPath();
        // The curve rises halfway to its control point, so the shade's top lies at bottom + 10 and
        // its rim at bottom + 60.
        shade.MoveTo(x - 70, bottom + 60); shade.QuadTo(x, bottom - 40, x + 70, bottom + 60); shade.Close();
        ArtPen.Shape(c, shade, Palette.ButtonGreen, 0.2f);
        using var bulb = ArtShapes.Ellipse(x, bottom + 62, 22, 12);
        ArtPen.Shape(c, bulb, Palette.Hex("#FFF1B8"), 0f, true, 3f, Palette.Outline(Palette.ButtonGreen));
    }

    private static void Planks(SKCanvas c)
    {
        var wood = Palette.Hex("#C98B55");
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY, 1080, 1920), Palette.Darken(wood, 0.1f), wood);
        using var seam = ArtPen.Stroke(Palette.Darken(wood, 0.25f), 4);
        float y = FloorY, h = 50;
        int row = 0;
        var rnd = new ArtRandom(3);
        while (y < 1920)
        {
            c.DrawLine(0, y, 1080, y, seam);
            // Odd rows are shifted by 130 and each row by up to 60 more, so joints in neighbouring
            // rows stay at least 70 pixels apart.
            for (float x = row % 2 * 130 + rnd.Range(0, 60); x < 1080; x += 260) c.DrawLine(x, y, x, y + h, seam);
            y += h;
            // Boards grow 12 percent per row towards the viewer: seams at 1150, 1200, 1256 and
            // about 1319.
            h *= 1.12f;
            row++;
        }
        using var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.16f));
        // Laid over the finished planks as a shadow at the foot of the counter.
        c.DrawRect(0, FloorY, 1080, 30, shade);
    }
}
