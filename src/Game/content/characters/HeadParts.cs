/*
 * Draws the sprites of the head shape, ear, nose, stubble, beard and moustache. Each sprite method
 * works out its colours, then hands PartCache.Head a key and a callback that draws with Ink. The
 * coordinates share one head space, where y grows downwards. HumanoidRig.Attachments calls the
 * sprite methods while it lists the parts of a look and puts the results in slots on the head
 * bone.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>The head itself: skull and jaw, ear, nose and facial hair, drawn in the shared head space.</summary>
internal static class HeadParts
{
    // The face is turned a little towards +x: features sit right of the skull's centre.
    public const float FaceX = 120f;
    public const float EyeY = 142f, BrowY = 121f, NoseY = 160f, MouthY = 181f;
    /// <summary>
    /// The eyes sit 21 left and 23 right of FaceX as plain numbers, so moving FaceX alone would not
    /// carry them along.
    /// </summary>
    public const float EyeBackX = 99f, EyeFarX = 143f;

    /// <summary>
    /// Both source ovals are disposed on return, so the caller gets the union alone and has to
    /// dispose it, as Head does.
    /// </summary>
    public static SKPath HeadPath()
    {
        using var skull = Ink.Oval(110, 136, 66, 60);
        using var jaw = Ink.Oval(116, 166, 57, 38);
        return Ink.Union(skull, jaw);
    }

    public static Sprite Head(SkinTone tone, AgeGroup age)
    {
        var skin = SkinColor(tone);
        // The key holds tone and age because the drawing depends on both: age changes the blush
        // and adds the wrinkles. An input added to the drawing must join the key too, or different
        // heads would share one.
        return PartCache.Head($"head/{tone}/{age}", c =>
        {
            // the neck under the jaw, then the head over it
            using (var neck = Ink.RoundRect(92, 180, 38, 44, 14)) Ink.Shape(c, neck, Shadow(skin), shade: false);
            using var head = HeadPath();
            Ink.Shape(c, head, skin, shine: true, shift: 0.1f);
            var blush = new SKColor(0xFF, 0x7A, 0x8A, (byte)(age == AgeGroup.Child ? 90 : 55));
            using (var cheek = Ink.Oval(86, 168, 12, 7)) Ink.Fill(c, cheek, blush);
            using (var cheek = Ink.Oval(156, 168, 10, 7)) Ink.Fill(c, cheek, blush);
            if (age == AgeGroup.Old)
            {
                var wrinkle = Darken(skin, 0.35f);
                Ink.Curve(c, 96, 101, 112, 96, 130, 101, wrinkle, 2.5f);
                Ink.Curve(c, 100, 109, 114, 105, 128, 109, wrinkle, 2.5f);
                Ink.Curve(c, 76, 150, 72, 160, 78, 170, wrinkle, 2.5f);
                Ink.Curve(c, 166, 150, 170, 160, 164, 170, wrinkle, 2.5f);
            }
        });
    }

    public static Sprite Ear(SkinTone tone)
    {
        var skin = SkinColor(tone);
        return PartCache.Head($"ear/{tone}", 28, 118, 34, 46, c =>
        {
            using var ear = Ink.Oval(46, 142, 13, 18);
            Ink.Shape(c, ear, skin, shift: 0.05f);
            Ink.Curve(c, 42, 134, 50, 142, 44, 152, Darken(skin, 0.3f), 3f);
        });
    }

    public static Sprite Nose(SkinTone tone, AgeGroup age)
    {
        var skin = SkinColor(tone);
        float r = age == AgeGroup.Child ? 8 : age == AgeGroup.Old ? 12 : 10;
        return PartCache.Head($"nose/{tone}/{age}", 106, 140, 44, 36, c =>
        {
            using var nose = Ink.Oval(FaceX + 9, NoseY, r, r * 0.85f);
            Ink.Shape(c, nose, Darken(skin, 0.05f), shine: true, line: 4f);
        });
    }

    public static Sprite? FacialHair(FacialHair kind, SKColor hair)
    {
        var shade = Darken(hair, 0.05f);
        // The method's own name hides the enum in expressions, so the cases spell out the full
        // name. A kind without a jaw part, such as Moustache, gives null, and the rig then adds
        // nothing to the beard slot.
        return kind switch
        {
            Tavrel.Content.Characters.FacialHair.Stubble => PartCache.Head($"stubble/{HexOf(hair)}", 60, 150, 120, 64, c =>
            {
                using var jaw = JawBand();
                Ink.Fill(c, jaw, shade.WithAlpha(70));
            }),
            Tavrel.Content.Characters.FacialHair.Beard => PartCache.Head($"beard/{HexOf(hair)}", 50, 140, 140, 84, c =>
            {
                using var jaw = JawBand();
                Ink.Shape(c, jaw, shade, shift: 0.08f, line: 4f);
                Ink.Curve(c, 100, 200, 112, 206, 124, 200, Darken(hair, 0.4f), 2.5f);
            }),
            _ => null,
        };
    }

    public static Sprite Moustache(SKColor hair) =>
        PartCache.Head($"moustache/{HexOf(hair)}", 86, 156, 72, 34, c =>
        {
            using var m = new SKPath();
            // The outline mirrors around x 122 and reaches 30 to each side, 92 to 152, inside the
            // frame of 86 to 158.
            float x = FaceX + 2, y = MouthY - 10;
            m.MoveTo(x, y - 4);
            m.CubicTo(x + 12, y - 12, x + 28, y - 8, x + 30, y + 6);
            m.CubicTo(x + 20, y + 2, x + 10, y + 4, x, y + 2);
            m.CubicTo(x - 10, y + 4, x - 20, y + 2, x - 30, y + 6);
            m.CubicTo(x - 28, y - 8, x - 12, y - 12, x, y - 4);
            m.Close();
            Ink.Shape(c, m, Darken(hair, 0.05f), line: 4f);
        });

    // A crescent along the jaw from cheek to cheek, below the mouth line.
    private static SKPath JawBand()
    {
        // The inner edge from x 140 to 96 dips to about y 186.5 at its middle, which keeps the
        // mouth at y 181 clear. The caller disposes the path.
        var p = new SKPath();
        p.MoveTo(60, 150);
        p.CubicTo(62, 196, 96, 214, 118, 214);
        p.CubicTo(146, 214, 176, 196, 176, 148);
        p.CubicTo(168, 168, 150, 176, 140, 170);
        p.CubicTo(130, 192, 104, 192, 96, 170);
        p.CubicTo(84, 176, 66, 170, 60, 150);
        p.Close();
        return p;
    }
}
