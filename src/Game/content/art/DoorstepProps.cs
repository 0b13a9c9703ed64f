using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The doorstep things: a delivered parcel, and the front door swung open on a dark hall.</summary>
public static class DoorstepProps
{
    /// <summary>A taped cardboard box with its label and a heart sticker (170 × 140, standing).</summary>
    public static void Parcel(SKCanvas c)
    {
        float g = 140 - 16;
        var card = Palette.Hex("#D9A465");
        ArtPen.GroundShadow(c, 85, g, 76, 9);
        using var box = ArtShapes.RoundRect(12, 14, 146, g - 14, 8);
        ArtPen.Shape(c, box, card, 0.15f, true);
        using var tape = ArtShapes.RoundRect(70, 14, 30, g - 14, 2);
        ArtPen.Paint(c, tape, Palette.WithAlpha(Palette.Hex("#F2E1B8"), 0.9f));
        ArtPen.Line2(c, 12, 40, 158, 40, Palette.Darken(card, 0.2f), 3);
        using var label = ArtShapes.RoundRect(104, 56, 46, 36, 4);
        ArtPen.Shape(c, label, Palette.White, 0f, false, 3f, Palette.Outline(card));
        for (int i = 0; i < 5; i++) ArtPen.Line2(c, 110 + i * 8, 62, 110 + i * 8, 78, Palette.Steel, 3);
        using var heart = ArtShapes.Heart(40, 80, 30);
        ArtPen.Shape(c, heart, Palette.Punish, 0f, false, 3f);
    }

    /// <summary>
    /// The doorway with the door swung in: the dark hall, a sliver of hall light and the door's edge (the house's
    /// door size, 220 × 350, standing on the threshold).
    /// </summary>
    public static void OpenDoor(SKCanvas c)
    {
        float w = HouseFrontBackground.DoorW, h = HouseFrontBackground.DoorH, x = (220 - w) / 2, y = 350 - 16 - h;
        using var hall = ArtShapes.RoundRect(x, y, w, h, 10, 0);
        ArtPen.GradientShape(c, hall, Palette.Hex("#6B5A70"), Palette.Hex("#3B3458"), 0f, 5f, Palette.Steel);
        ArtPen.Glow(c, x + w * 0.5f, y + h * 0.3f, 90, Palette.Hex("#FFE9A0"), 0.35f);
        // the door leaf seen edge-on, swung back against the hall wall
        using var leaf = ArtShapes.Polygon(new SKPoint(x, y), new SKPoint(x + 34, y + 18), new SKPoint(x + 34, y + h - 6), new SKPoint(x, y + h));
        ArtPen.Shape(c, leaf, Palette.Hex("#2E7D6B"), 0.15f, false, 4f);
        using var knob = ArtShapes.Circle(x + 24, y + h * 0.5f, 7);
        ArtPen.Shape(c, knob, Palette.Gold, 0f, true, 3f);
    }
}
