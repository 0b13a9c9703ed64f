/*
 * Supplies the colours and colour arithmetic that the character drawing code calls. Shadow,
 * Highlight and Outline are fixed amounts of Darken and Lighten, which work channel by channel,
 * drop fractions and keep the alpha. The HexOf overloads turn a colour into the text that hair and
 * brow drawing put in their sprite keys.
 */
using Glimward.Engine.Core;
using SkiaSharp;

namespace Tavrel.Content.Characters;

/// <summary>Skin and hair colours, and the colour maths of outlines and shading used by every part.</summary>
public static class CharacterPalette
{
    public static readonly Color HairBlack = Color.Hex("#2E2626");
    public static readonly Color HairBrown = Color.Hex("#6B4226");
    public static readonly Color HairChestnut = Color.Hex("#8E5A34");
    public static readonly Color HairBlonde = Color.Hex("#EAC56E");
    public static readonly Color HairGinger = Color.Hex("#D0642E");
    public static readonly Color HairGrey = Color.Hex("#BFC3C8");
    public static readonly Color HairWhite = Color.Hex("#EEF0F2");
    public static readonly Color HairPink = Color.Hex("#FF5FA2");
    public static readonly Color HairBlue = Color.Hex("#3FA9F5");

    private static readonly SKColor[] Skins =
    {
        new(0xFF, 0xE4, 0xCF), new(0xF9, 0xCF, 0xAE), new(0xEC, 0xB8, 0x8E),
        new(0xCF, 0x95, 0x66), new(0xA1, 0x6A, 0x45), new(0x6E, 0x46, 0x31),
    };

    /// <summary>
    /// The clamp maps a tone outside the table to its nearest end: -1 gives the first colour and 9
    /// gives the last.
    /// </summary>
    public static SKColor SkinColor(SkinTone tone) => Skins[Math.Clamp((int)tone, 0, Skins.Length - 1)];

    public static SKColor Sk(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new SKColor(r, g, b, a);
    }

    /// <summary>
    /// Alpha is left out, so two colours that differ only in alpha give the same text.
    /// </summary>
    public static string HexOf(Color c)
    {
        var (r, g, b, _) = c.ToBytes();
        return $"{r:X2}{g:X2}{b:X2}";
    }

    public static string HexOf(SKColor c) => $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}";

    /// <summary>The outline of a shape: its own colour darkened about 60 %.</summary>
    public static SKColor Outline(SKColor c) => Darken(c, 0.6f);

    /// <summary>The shadow tone: 15 % darker and a little cooler.</summary>
    public static SKColor Shadow(SKColor c)
    {
        // For (201, 101, 50), darkening gives (170, 85, 42), then less red and more blue give
        // (164, 85, 52).
        var d = Darken(c, 0.15f);
        return new SKColor((byte)(d.Red * 0.97f), d.Green, (byte)Math.Min(255, d.Blue + 10), c.Alpha);
    }

    public static SKColor Highlight(SKColor c) => Lighten(c, 0.22f);

    /// <summary>
    /// Expects f from 0, which changes nothing, to 1, which gives black.
    /// </summary>
    public static SKColor Darken(SKColor c, float f) =>
        new((byte)(c.Red * (1 - f)), (byte)(c.Green * (1 - f)), (byte)(c.Blue * (1 - f)), c.Alpha);

    public static SKColor Lighten(SKColor c, float f) =>
        new((byte)(c.Red + (255 - c.Red) * f), (byte)(c.Green + (255 - c.Green) * f),
            (byte)(c.Blue + (255 - c.Blue) * f), c.Alpha);
}
