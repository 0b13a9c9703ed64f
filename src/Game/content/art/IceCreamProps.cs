using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The ice-cream van (its serving hatch is open: whoever stands behind it shows through), the inside seen through
/// the hatch, and a cone. Standing props have the ground line 16 px above the bottom.
/// </summary>
public static class IceCreamProps
{
    private const float Foot = StreetProps.Foot;
    public const int VanW = 460, VanH = 540;
    /// <summary>The hatch in van pixels (left, top, right, bottom from the top-left of the sprite).</summary>
    public static readonly SKRect Hatch = new(60, VanH - Foot - 270, 260, VanH - Foot - 150);

    private static readonly SKColor Body = Palette.Hex("#FFF1F5");
    private static readonly SKColor Pink = Palette.Hex("#FF8FB1");
    private static readonly SKColor Mint = Palette.Hex("#9FE3D2");

    /// <summary>460 × 440: the van facing right, hatch on its left half, a giant cone on the roof.</summary>
    public static void Van(SKCanvas c)
    {
        float g = VanH - Foot;
        ArtPen.GroundShadow(c, 230, g, 220, 16);
        // the cab at the front, with its windscreen
        using var cab = ArtShapes.RoundRect(320, g - 230, 126, 180, 40, 10);
        ArtPen.Shape(c, cab, Body, 0.1f);
        using var screen = ArtShapes.RoundRect(350, g - 210, 80, 70, 24, 8);
        ArtPen.GradientShape(c, screen, Palette.Hex("#CDEFFF"), Palette.Hex("#7FC3EC"), 0f, 4f, Palette.Outline(Body));
        // the body: a box with the hatch cut out
        using var box = ArtShapes.RoundRect(16, g - 310, 320, 260, 24, 10);
        using var hole = ArtShapes.RoundRect(Hatch, 10);
        using var body = box.Op(hole, SKPathOp.Difference) ?? new SKPath(box);
        ArtPen.Shape(c, body, Body, 0.08f);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(Pink)) c.DrawRect(0, g - 120, 340, 40, stripe);
        using (var stripe = ArtPen.Fill(Mint)) c.DrawRect(0, g - 80, 340, 18, stripe);
        c.Restore();
        ArtPen.Outline(c, body, Palette.Outline(Pink), 5f);
        // a scoop painted on the side under the counter, and the counter ledge
        using var ledge = ArtShapes.RoundRect(Hatch.Left - 18, Hatch.Bottom - 6, Hatch.Width + 36, 22, 8);
        ArtPen.Shape(c, ledge, Mint, 0.25f);
        Scoops(c, 290, g - 150, 0.7f);
        // the awning over the hatch
        ArtParts.Awning(c, Hatch.Left - 24, Hatch.Top - 44, Hatch.Width + 48, 44, Pink, SKColors.White);
        // the roof sign: a huge cone
        using var sign = ArtShapes.RoundRect(120, g - 330, 100, 24, 10);
        ArtPen.Shape(c, sign, Mint, 0.2f, false, 4f);
        Cone(c, 170, g - 330, 1.1f);
        foreach (var x in new[] { 90f, 370f }) Wheel(c, x, g - 34);
        using var lamp = ArtShapes.Ellipse(440, g - 90, 10, 14);
        ArtPen.Shape(c, lamp, Palette.Hex("#FFF3A8"), 0f, true, 3f);
    }

    /// <summary>220 × 140: the van's inside behind the hatch: dark walls, a freezer and a row of tubs.</summary>
    public static void Inside(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 220, 140), Palette.Hex("#3F5E78"), Palette.Hex("#2C4458"));
        using var shelf = ArtShapes.RoundRect(0, 40, 220, 12, 3);
        ArtPen.Paint(c, shelf, Palette.Hex("#8CA2B8"));
        var tubs = new[] { Pink, Mint, Palette.Hex("#FFD97D"), Palette.Hex("#C98B55") };
        for (int i = 0; i < 5; i++)
        {
            using var tub = ArtShapes.RoundRect(14 + i * 40, 14, 30, 26, 6, 2);
            ArtPen.Shape(c, tub, tubs[i % tubs.Length], 0.1f, false, 3f);
        }
    }

    /// <summary>80 × 160: a wafer cone with two scoops and a cherry; pivot at its tip.</summary>
    public static void ConeProp(SKCanvas c) => Cone(c, 40, 154, 1f);

    private static void Cone(SKCanvas c, float tipX, float tipY, float s)
    {
        c.Save();
        c.Translate(tipX, tipY);
        c.Scale(s);
        using var wafer = ArtShapes.RoundedPolygon(4, new SKPoint(-26, -70), new SKPoint(26, -70), new SKPoint(0, 0));
        ArtPen.Shape(c, wafer, Palette.Hex("#E3A85C"), 0.15f, false, 4f);
        c.Save();
        c.ClipPath(wafer, SKClipOperation.Intersect, true);
        using (var grid = ArtPen.Stroke(Palette.Hex("#B97A36"), 3))
            for (float k = -60; k < 60; k += 14) { c.DrawLine(k, -70, k + 40, 0, grid); c.DrawLine(k, -70, k - 40, 0, grid); }
        c.Restore();
        ArtPen.Outline(c, wafer, Palette.Outline(Palette.Hex("#E3A85C")), 4f);
        Scoops(c, 0, -70, 1f);
        c.Restore();
    }

    private static void Scoops(SKCanvas c, float x, float y, float s)
    {
        using var low = ArtShapes.Blob(x, y - 12 * s, 30 * s, 20 * s, 5, 8, 0.08f);
        ArtPen.Shape(c, low, Pink, 0.15f, true, 4f);
        using var high = ArtShapes.Blob(x + 2 * s, y - 40 * s, 24 * s, 18 * s, 9, 8, 0.08f);
        ArtPen.Shape(c, high, Mint, 0.15f, true, 4f);
        using var cherry = ArtShapes.Circle(x + 6 * s, y - 60 * s, 8 * s);
        ArtPen.Shape(c, cherry, Palette.Punish, 0.1f, true, 3f);
    }

    private static void Wheel(SKCanvas c, float cx, float cy)
    {
        using var tyre = ArtShapes.Circle(cx, cy, 36);
        ArtPen.Shape(c, tyre, Palette.Hex("#34384A"), 0.1f);
        using var hub = ArtShapes.Circle(cx, cy, 15);
        ArtPen.Shape(c, hub, Palette.MetalLight, 0.2f, true, 4f);
    }
}
