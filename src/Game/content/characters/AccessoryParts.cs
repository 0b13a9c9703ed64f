/*
 * Builds sprites for wearable extras by giving PartCache a key, the drawing's frame and a callback
 * that paints it. The key spells out the inputs the callback depends on, such as the colour, so an
 * added input belongs in the key as well. Headgear, eyewear, mask and earring are drawn in head
 * coordinates and take eye positions and outline from HeadParts; the bag, backpack and cane bring
 * their own size and anchor point. The head faces right, so brims and visors extend that way.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Hats, eyewear, the robber's mask, earrings, bags, the old man's cane.</summary>
internal static class AccessoryParts
{
    private static readonly SKColor Frame = new(0x3A, 0x2A, 0x20);
    private static readonly SKColor Lens = new(0x2B, 0x2F, 0x3B);
    private static readonly SKColor Gold = new(0xFF, 0xD5, 0x4A);
    private static readonly SKColor Navy = new(0x2C, 0x3E, 0x6B);
    private static readonly SKColor MaskBlack = new(0x2D, 0x2D, 0x2D);

    public static Sprite Cap(SKColor color) => PartCache.Head($"cap/{HexOf(color)}", c =>
    {
        using var brim = new SKPath();
        // Drawn before the dome, which then covers the brim's rear edge where it joins the cap.
        brim.MoveTo(120, 96); brim.QuadTo(180, 88, 204, 106); brim.QuadTo(170, 116, 120, 110); brim.Close();
        Ink.Shape(c, brim, Shadow(color), shade: false);
        using var dome = new SKPath();
        dome.MoveTo(40, 112); dome.CubicTo(36, 40, 184, 36, 180, 106); dome.QuadTo(110, 94, 40, 112); dome.Close();
        Ink.Shape(c, dome, color, shine: true);
        Ink.Dot(c, 110, 50, 6, Shadow(color));
    });

    public static Sprite Beanie(SKColor color) => PartCache.Head($"beanie/{HexOf(color)}", c =>
    {
        using var dome = new SKPath();
        dome.MoveTo(40, 108); dome.CubicTo(34, 30, 186, 30, 180, 108); dome.Close();
        Ink.Shape(c, dome, color, shine: true);
        // Covers the dome's lower edge at y = 108, spanning 92 to 118.
        using var band = Ink.RoundRect(36, 92, 148, 26, 12);
        Ink.Shape(c, band, Darken(color, 0.08f));
        // Gives eight ribs, from x = 52 to 164; the next would fall on 180, which the test
        // excludes.
        for (int x = 52; x < 180; x += 16) Ink.Line2(c, x, 98, x, 112, Shadow(color), 3f);
        // The dome's crown is at about y = 50 and the pom reaches down to 54, so the two overlap
        // slightly.
        using var pom = Ink.Oval(110, 40, 16, 14);
        Ink.Shape(c, pom, Lighten(color, 0.4f));
    });

    public static Sprite PoliceHat() => PartCache.Head("police-hat", c =>
    {
        using var top = new SKPath();
        top.MoveTo(34, 84); top.CubicTo(40, 40, 186, 40, 192, 80); top.LineTo(176, 104); top.LineTo(46, 104); top.Close();
        Ink.Shape(c, top, Navy, shine: true);
        using var band = Ink.RoundRect(44, 94, 134, 18, 6);
        Ink.Shape(c, band, new SKColor(0x22, 0x22, 0x2A), shade: false);
        using var visor = new SKPath();
        visor.MoveTo(110, 110); visor.QuadTo(170, 104, 196, 116); visor.QuadTo(160, 126, 110, 118); visor.Close();
        Ink.Shape(c, visor, new SKColor(0x22, 0x22, 0x2A), shade: false);
        using var badge = Ink.Oval(126, 76, 10, 12);
        Ink.Shape(c, badge, Gold, shine: true, line: 3f);
    });

    /// <summary>
    /// The callback keeps using head coordinates, though the sprite covers only a small area around
    /// the eyes. Moving the eyes in HeadParts shifts the lenses, so that area may need to move too.
    /// </summary>
    public static Sprite Glasses(bool dark) => PartCache.Head($"glasses/{dark}", 70, 112, 104, 60, c =>
    {
        foreach (var x in new[] { HeadParts.EyeBackX, HeadParts.EyeFarX })
        {
            // RoundRect takes a corner and a size, Oval a centre and radii; hence the offsets of
            // 19 and 14, half of 38 and 28.
            using var lens = dark ? Ink.RoundRect(x - 19, HeadParts.EyeY - 14, 38, 28, 12) : Ink.Oval(x, HeadParts.EyeY, 18, 17);
            if (dark)
            {
                Ink.Fill(c, lens, Lens);
                Ink.Line2(c, x - 10, HeadParts.EyeY - 6, x - 2, HeadParts.EyeY - 10, new SKColor(0xFF, 0xFF, 0xFF, 160), 3.5f);
            }
            else Ink.Fill(c, lens, new SKColor(0xDD, 0xF4, 0xFF, 70));
            Ink.Stroke(c, lens, Frame, 4.5f);
        }
        // The bridge joins the inner rims of both lenses, 18 units from each centre.
        Ink.Curve(c, HeadParts.EyeBackX + 18, HeadParts.EyeY - 4, 121, HeadParts.EyeY - 10,
            HeadParts.EyeFarX - 18, HeadParts.EyeY - 4, Frame, 4f);
        Ink.Line2(c, HeadParts.EyeBackX - 18, HeadParts.EyeY - 4, 72, HeadParts.EyeY - 8, Frame, 4f);
    });

    /// <summary>The robber's band over the eyes; the eyes are drawn on top, through its holes.</summary>
    public static Sprite Mask() => PartCache.Head("mask", c =>
    {
        using var head = HeadParts.HeadPath();
        c.Save();
        // The band is drawn wider than the head and trimmed to its outline. The clip is lifted
        // before the knot, whose tails hang outside the head and would be cut off.
        c.ClipPath(head, antialias: true);
        using var band = new SKPath();
        band.MoveTo(30, 122); band.QuadTo(110, 112, 190, 118); band.LineTo(190, 162); band.QuadTo(110, 158, 30, 168); band.Close();
        Ink.Shape(c, band, MaskBlack, line: 0);
        c.Restore();
        using var knot = new SKPath();
        knot.MoveTo(46, 140); knot.LineTo(22, 126); knot.LineTo(26, 150); knot.Close();
        knot.MoveTo(46, 144); knot.LineTo(20, 160); knot.LineTo(32, 170); knot.Close();
        Ink.Shape(c, knot, MaskBlack, shade: false, line: 3f);
        foreach (var x in new[] { HeadParts.EyeBackX, HeadParts.EyeFarX })
            using (var hole = Ink.Oval(x, HeadParts.EyeY, 17, 16)) Ink.Fill(c, hole, Lighten(MaskBlack, 0.15f));
    });

    public static Sprite Earring() => PartCache.Head("earring", 30, 150, 32, 36, c =>
    {
        using var hoop = Ink.Oval(46, 166, 6, 7);
        Ink.Stroke(c, hoop, Darken(Gold, 0.3f), 6f);
        Ink.Stroke(c, hoop, Gold, 3.5f);
    });

    /// <summary>A handbag hanging from the hand.</summary>
    public static Sprite Bag(SKColor color) => PartCache.Get($"bag/{HexOf(color)}", 90, 96, 44, 16, c =>
    {
        using var handle = new SKPath();
        handle.MoveTo(28, 46); handle.CubicTo(26, 4, 62, 4, 60, 46);
        Ink.Stroke(c, handle, Outline(color), 10f);
        Ink.Stroke(c, handle, Darken(color, 0.1f), 5f);
        using var body = Ink.RoundRect(12, 40, 66, 48, 16);
        Ink.Shape(c, body, color, shine: true);
        using var clasp = Ink.RoundRect(38, 46, 14, 10, 4);
        Ink.Shape(c, clasp, Gold, line: 3f);
    });

    /// <summary>
    /// Uses the torso's size and hip anchor, so both sprites line up without an offset. The pack
    /// starts at x = 4, 20 units beyond the torso's left edge.
    /// </summary>
    public static Sprite Backpack(SKColor color) =>
        PartCache.Get($"backpack/{HexOf(color)}", BodyParts.TorsoW, BodyParts.TorsoH, BodyParts.HipX, BodyParts.HipY, c =>
        {
            using var pack = Ink.RoundRect(4, 34, 60, 90, 22);
            Ink.Shape(c, pack, color, shine: true);
            using var pocket = Ink.RoundRect(8, 80, 34, 34, 10);
            Ink.Shape(c, pocket, Shadow(color), shade: false, line: 4f);
        });

    public static Sprite Cane() => PartCache.Get("cane", 60, 130, 22, 14, c =>
    {
        var wood = new SKColor(0x8E, 0x5A, 0x34);
        using var stick = new SKPath();
        stick.MoveTo(44, 24); stick.QuadTo(44, 4, 26, 6); stick.QuadTo(10, 8, 12, 22);
        // The second MoveTo starts the shaft as a separate contour in the same path. Stroking both
        // together keeps the dark outline of one from crossing the wood of the other.
        stick.MoveTo(44, 24); stick.LineTo(44, 124);
        Ink.Stroke(c, stick, Outline(wood), 11f);
        Ink.Stroke(c, stick, wood, 6f);
    });
}
