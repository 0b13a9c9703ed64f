using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The office fridge shut and open (shelves lit inside), a lunch box with its owner's "hands off" note, and the
/// sandwich from it. Standing props have the ground line 16 px above the bottom.
/// </summary>
public static class LunchProps
{
    private const float Foot = StreetProps.Foot;
    public const int FridgeW = 360, FridgeH = 480;
    private static readonly SKColor Steel = Palette.Hex("#D7DEE7");

    /// <summary>360 × 480: a tall steel fridge, door shut, magnets and a memo.</summary>
    public static void FridgeShut(SKCanvas c)
    {
        float g = FridgeH - Foot;
        ArtPen.GroundShadow(c, 180, g, 120, 12);
        Cabinet(c, g);
        using var door = ArtShapes.RoundRect(86, 30, 188, g - 40, 20, 8);
        ArtPen.Shape(c, door, Steel, 0.1f, true);
        ArtPen.Line2(c, 90, 170, 270, 170, Palette.Outline(Steel), 4);
        ArtPen.Line2(c, 110, 70, 110, 140, Palette.Metal, 10);
        ArtPen.Line2(c, 110, 200, 110, 300, Palette.Metal, 10);
        using var magnet = ArtShapes.Heart(230, 80, 26);
        ArtPen.Shape(c, magnet, Palette.Punish, 0f, false, 3f);
        using var memo = ArtShapes.RoundRect(180, 220, 64, 70, 4);
        ArtPen.Shape(c, memo, Palette.Hex("#FFF59D"), 0f, false, 3f);
        using var ink = ArtPen.Stroke(Palette.Hex("#5A6F8C"), 3);
        for (int i = 0; i < 3; i++) c.DrawLine(190, 240 + i * 14, 232 - i * 6, 240 + i * 14, ink);
    }

    /// <summary>The same fridge with its door swung open to the left: lit shelves of bottles and jars.</summary>
    public static void FridgeOpen(SKCanvas c)
    {
        float g = FridgeH - Foot;
        ArtPen.GroundShadow(c, 180, g, 150, 12);
        Cabinet(c, g);
        var inside = new SKRect(100, 44, 260, g - 24);
        using var cavity = ArtShapes.RoundRect(inside, 12);
        ArtPen.GradientShape(c, cavity, Palette.Hex("#F2FBFF"), Palette.Hex("#CDE7F5"), 0f, 4f, Palette.Outline(Steel));
        ArtPen.Glow(c, inside.MidX, inside.Top + 30, 110, Palette.Hex("#FFFBEA"), 0.8f);
        foreach (var sy in new[] { 170f, 280f, 360f })
        {
            using var shelf = ArtShapes.RoundRect(inside.Left + 4, sy, inside.Width - 8, 8, 3);
            ArtPen.Paint(c, shelf, Palette.WithAlpha(Palette.Hex("#9FC7DE"), 0.9f));
        }
        var bottles = new[] { Palette.Hex("#4CC35B"), Palette.Hex("#FFB020"), Palette.Hex("#3FA9F5") };
        for (int i = 0; i < 3; i++)
        {
            using var bottle = ArtShapes.RoundRect(inside.Left + 20 + i * 44, 96, 26, 74, 10, 4);
            ArtPen.Shape(c, bottle, bottles[i], 0.15f, true, 3f);
        }
        using var jar = ArtShapes.RoundRect(inside.Left + 20, 310, 50, 50, 10);
        ArtPen.Shape(c, jar, Palette.Hex("#E5484D"), 0.15f, true, 3f);
        using var milk = ArtShapes.RoundRect(inside.Left + 90, 296, 44, 64, 6);
        ArtPen.Shape(c, milk, SKColors.White, 0.1f, false, 3f);
        // the door, swung open towards us on the left
        using var door = ArtShapes.RoundedPolygon(14, new SKPoint(4, 18), new SKPoint(92, 40), new SKPoint(92, g - 18), new SKPoint(4, g - 6));
        ArtPen.Shape(c, door, Steel, 0.12f, true);
        for (int i = 0; i < 3; i++)
        {
            using var rack = ArtShapes.RoundRect(16, 110 + i * 100, 66, 12, 4);
            ArtPen.Shape(c, rack, Palette.Hex("#9FC7DE"), 0f, false, 3f);
        }
    }

    private static void Cabinet(SKCanvas c, float g)
    {
        using var body = ArtShapes.RoundRect(80, 20, 200, g - 20, 24, 10);
        ArtPen.Shape(c, body, Palette.Darken(Steel, 0.08f), 0.08f);
        foreach (var x in new[] { 100f, 260f })
        {
            using var foot = ArtShapes.RoundRect(x - 12, g - 8, 24, 12, 4);
            ArtPen.Paint(c, foot, Palette.Steel);
        }
    }

    /// <summary>140 × 110: a see-through lunch box with a sandwich inside and a yellow "hands off" note; pivot at its centre.</summary>
    public static void LunchBox(SKCanvas c) => Box(c, full: true);

    /// <summary>The same box once its sandwich is gone: a few crumbs and the note.</summary>
    public static void LunchBoxEmpty(SKCanvas c) => Box(c, full: false);

    private static void Box(SKCanvas c, bool full)
    {
        using var box = ArtShapes.RoundRect(10, 30, 120, 70, 14);
        ArtPen.Shape(c, box, Palette.WithAlpha(Palette.Hex("#BFE8FF"), 0.95f), 0.1f, true, 4f, Palette.Hex("#5B8FD6"));
        if (full) Sandwich(c, 70, 70, 0.8f);
        else
            using (var crumb = ArtPen.Fill(Palette.Hex("#E3A85C")))
                foreach (var (x, y) in new[] { (50f, 88f), (74f, 90f), (96f, 86f), (62f, 84f) }) c.DrawCircle(x, y, 4, crumb);
        using var lid = ArtShapes.RoundRect(4, 22, 132, 18, 8);
        ArtPen.Shape(c, lid, Palette.Hex("#3FA9F5"), 0.2f, false, 4f);
        // the note: a scrawled name and a crossed-out mouth, "not yours"
        c.Save();
        c.RotateDegrees(-8, 40, 30);
        using var note = ArtShapes.RoundRect(14, 2, 56, 50, 4);
        ArtPen.Shape(c, note, Palette.Hex("#FFF59D"), 0.06f, false, 3f);
        using var no = ArtPen.Stroke(Palette.Punish, 4);
        c.DrawCircle(42, 26, 15, no);
        using var mouth = ArtShapes.Ellipse(42, 26, 8, 5);
        ArtPen.Paint(c, mouth, Palette.Hex("#8C2F3A"));
        c.DrawLine(32, 16, 52, 36, no);
        c.Restore();
    }

    /// <summary>110 × 80: a thick sandwich, with a bite out of it; pivot at its centre.</summary>
    public static void BittenSandwich(SKCanvas c)
    {
        Sandwich(c, 55, 44, 1.2f);
        // the bite: scalloped gap on the right end
        using var bite = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        foreach (var (x, y) in new[] { (100f, 30f), (104f, 46f), (98f, 60f) }) c.DrawCircle(x, y, 11, bite);
    }

    private static void Sandwich(SKCanvas c, float cx, float cy, float s)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(s);
        var bread = Palette.Hex("#F6D8A8");
        using var lower = ArtShapes.RoundRect(-38, 4, 76, 14, 7);
        ArtPen.Shape(c, lower, bread, 0.2f, false, 3f);
        using var lettuce = ArtShapes.Blob(0, 2, 40, 7, 3, 10, 0.2f);
        ArtPen.Shape(c, lettuce, Palette.Leaf, 0f, false, 3f);
        using var ham = ArtShapes.RoundRect(-34, -6, 68, 8, 4);
        ArtPen.Shape(c, ham, Palette.Pink, 0f, false, 3f);
        using var cheese = ArtShapes.RoundedPolygon(2, new SKPoint(-30, -12), new SKPoint(34, -12), new SKPoint(26, -4), new SKPoint(-24, -4));
        ArtPen.Shape(c, cheese, Palette.Gold, 0f, false, 3f);
        using var upper = ArtShapes.RoundRect(-40, -28, 80, 18, 9);
        ArtPen.Shape(c, upper, bread, 0.2f, true, 3f);
        c.Restore();
    }
}
