using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The fruit stall whose table gets knocked over, and its apples, each its own picture so they can roll.</summary>
public static class MarketProps
{
    public const int TableWidth = 420, TableHeight = 320;

    /// <summary>The stall's striped canopy on two poles (420 × 460, standing); the table stands under it.</summary>
    public static void Canopy(SKCanvas c)
    {
        float g = 460 - 16;
        ArtPen.Line2(c, 40, 70, 40, g, Palette.Outline(Palette.WoodDark), 18);
        ArtPen.Line2(c, 380, 70, 380, g, Palette.Outline(Palette.WoodDark), 18);
        ArtPen.Line2(c, 40, 70, 40, g, Palette.WoodDark, 10);
        ArtPen.Line2(c, 380, 70, 380, g, Palette.WoodDark, 10);
        ArtParts.Awning(c, 20, 30, 380, 66, Palette.Punish, Palette.White);
    }

    /// <summary>
    /// A trestle table with crates of oranges and pears, room in the middle for the apple pyramid, a price slate and
    /// its left leg; the right leg is a prop of its own so a kick can send it flying (420 × 320; the pivot is the
    /// foot of the left leg, so without its right leg the table drops at that end).
    /// </summary>
    public static void Table(SKCanvas c)
    {
        float g = TableHeight - 16;
        float tableTop = g - 200;
        Leg(c, 30, tableTop + 60, g);
        Crate(c, 26, tableTop, 118, Palette.Hex("#FF8A3D"), 1);
        Crate(c, 276, tableTop, 118, Palette.Hex("#9BD14A"), 2);
        using var apron = ArtShapes.RoundRect(24, tableTop + 24, 372, 50, 4, 8);
        ArtPen.Shape(c, apron, Palette.Darken(Palette.Wood, 0.06f), 0.12f);
        using var top = ArtShapes.RoundRect(12, tableTop, 396, 32, 10);
        ArtPen.Shape(c, top, Palette.Wood, 0.2f, true);
        // a price slate with an apple drawn on it, hung from the apron
        using var slate = ArtShapes.RoundRect(150, tableTop + 36, 120, 70, 10);
        ArtPen.Shape(c, slate, Palette.Hex("#3A4A48"), 0.1f, false, 5f, Palette.Wood);
        using var apple = ArtShapes.Circle(186, tableTop + 71, 16);
        ArtPen.Flat(c, apple, Palette.Punish, 3f);
        ArtPen.Line2(c, 216, tableTop + 58, 236, tableTop + 58, Palette.White, 5);
        ArtPen.Line2(c, 216, tableTop + 73, 246, tableTop + 73, Palette.White, 5);
        ArtPen.Line2(c, 216, tableTop + 88, 230, tableTop + 88, Palette.White, 5);
    }

    /// <summary>The table's right trestle leg on its own (120 × 200, standing): what the kick knocks away.</summary>
    public static void TableLeg(SKCanvas c) => Leg(c, 28, 200 - 16 - 140, 200 - 16);

    /// <summary>An A-shaped trestle leg from <paramref name="top"/> to the ground, <paramref name="x"/> its left foot.</summary>
    private static void Leg(SKCanvas c, float x, float top, float ground)
    {
        var wood = Palette.WoodDark;
        using var a = ArtShapes.RoundedPolygon(5, new SKPoint(x + 22, top), new SKPoint(x + 40, top), new SKPoint(x + 16, ground), new SKPoint(x - 2, ground));
        ArtPen.Shape(c, a, wood, 0.15f, false, 4f);
        using var b = ArtShapes.RoundedPolygon(5, new SKPoint(x + 22, top), new SKPoint(x + 40, top), new SKPoint(x + 64, ground), new SKPoint(x + 46, ground));
        ArtPen.Shape(c, b, wood, 0.15f, false, 4f);
        ArtPen.Line2(c, x + 8, top + (ground - top) * 0.6f, x + 56, top + (ground - top) * 0.6f, Palette.Outline(wood), 6);
    }

    private static void Crate(SKCanvas c, float x, float tableTop, float w, SKColor fruit, int seed)
    {
        var rnd = new ArtRandom(seed);
        for (int k = 0; k < 7; k++)
        {
            using var f = ArtShapes.Circle(x + 20 + k % 4 * 30 + rnd.Range(-3, 3), tableTop - 44 - k / 4 * 20, 18);
            ArtPen.Shape(c, f, fruit, 0.2f, true, 3f);
        }
        using var crate = ArtShapes.RoundRect(x, tableTop - 46, w, 50, 6);
        ArtPen.Shape(c, crate, Palette.Hex("#E0B07A"), 0.15f, false, 4f);
        ArtPen.Line2(c, x + 8, tableTop - 22, x + w - 8, tableTop - 22, Palette.WoodDark, 4);
    }

    /// <summary>One shiny red apple with a leaf (64 × 64, pivot at its centre so it can roll).</summary>
    public static void Apple(SKCanvas c)
    {
        using var body = new SKPath();
        body.MoveTo(32, 16);
        body.CubicTo(44, 8, 60, 14, 58, 34);
        body.CubicTo(56, 52, 44, 60, 32, 56);
        body.CubicTo(20, 60, 8, 52, 6, 34);
        body.CubicTo(4, 14, 20, 8, 32, 16);
        body.Close();
        ArtPen.Shape(c, body, Palette.Punish, 0.18f, true, 4f);
        ArtPen.Line2(c, 32, 16, 34, 4, Palette.Trunk, 4);
        using var leaf = ArtShapes.Ellipse(43, 8, 9, 5);
        ArtPen.Shape(c, leaf, Palette.Leaf, 0f, false, 3f);
    }
}
