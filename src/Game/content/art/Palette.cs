/*
 * Holds the art colours as SkiaSharp values and the arithmetic that derives other tones from them.
 * Darken, Lighten and Mix work channel by channel in plain RGB, and Outline, Shadow, Highlight and
 * Distant are built on them with set amounts. Everything is static and the fields are read-only,
 * so a drawing can ask for a tone in any order and gets a new colour back.
 */
using Glimward.Engine.Core;
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The game's named colours and the tone rules every drawing shares: outline, shadow and highlight
/// are derived from a shape's own colour so the whole kit shades the same way.
/// </summary>
public static class Palette
{
    public static readonly SKColor SkyTop = Hex("#8ED6FF");
    public static readonly SKColor SkyBottom = Hex("#DDF4FF");
    public static readonly SKColor NightTop = Hex("#2B2F6B");
    public static readonly SKColor NightBottom = Hex("#5A4F9A");

    public static readonly SKColor Asphalt = Hex("#B9B4AE");
    public static readonly SKColor Pavement = Hex("#E9E2D6");
    public static readonly SKColor Grass = Hex("#7CC36E");
    public static readonly SKColor GrassShadow = Hex("#5FA857");

    public static readonly SKColor BuildingPeach = Hex("#F2C59C");
    public static readonly SKColor BuildingApricot = Hex("#E8A87C");
    public static readonly SKColor BuildingMauve = Hex("#C38D9E");
    public static readonly SKColor BuildingTeal = Hex("#85CDCA");
    public static readonly SKColor BuildingYellow = Hex("#FFD97D");

    public static readonly SKColor Karma = Hex("#7B5CFF");
    /// <summary>
    /// Gold and Coin hold the same value, as do Punish and ButtonRed, and Warning and ButtonOrange.
    /// They are separate fields, so changing one leaves its twin as it was.
    /// </summary>
    public static readonly SKColor Gold = Hex("#FFD54A");
    public static readonly SKColor Punish = Hex("#E5484D");
    public static readonly SKColor Steel = Hex("#2D2D2D");
    public static readonly SKColor Warning = Hex("#FFB020");

    public static readonly SKColor ButtonGreen = Hex("#4CC35B");
    public static readonly SKColor ButtonOrange = Hex("#FFB020");
    public static readonly SKColor ButtonBlue = Hex("#3FA9F5");
    public static readonly SKColor ButtonRed = Hex("#E5484D");

    public static readonly SKColor TextDark = Hex("#3A2A20");
    public static readonly SKColor PanelLight = Hex("#FFF6E8");
    public static readonly SKColor PanelDark = Hex("#3B3458");

    public static readonly SKColor Coin = Hex("#FFD54A");
    public static readonly SKColor CoinRim = Hex("#E0A800");

    public static readonly SKColor White = Hex("#FFFFFF");
    public static readonly SKColor Wood = Hex("#C98B55");
    public static readonly SKColor WoodDark = Hex("#9C6638");
    public static readonly SKColor Leaf = Hex("#5DBB63");
    public static readonly SKColor LeafDark = Hex("#3F9A4E");
    public static readonly SKColor Trunk = Hex("#A0683F");
    public static readonly SKColor Glass = Hex("#BFE8FF");
    public static readonly SKColor Metal = Hex("#A9B4C2");
    public static readonly SKColor MetalLight = Hex("#D7DEE7");
    public static readonly SKColor Cream = Hex("#FFF3D6");
    public static readonly SKColor Pink = Hex("#FF8FB1");
    public static readonly SKColor Check = Hex("#46C35A");
    public static readonly SKColor Lava = Hex("#FF6A2B");
    public static readonly SKColor Flame = Hex("#FF8A1F");
    public static readonly SKColor FlameCore = Hex("#FFE066");
    public static readonly SKColor HellRock = Hex("#8C3A3A");
    public static readonly SKColor Brick = Hex("#C8644A");
    public static readonly SKColor Tile = Hex("#EDEAE4");
    public static readonly SKColor Bone = Hex("#F4EEDF");

    /// <summary>
    /// Parse throws on text it can't read. Because the fields above call this while the class
    /// initialises, one bad literal there makes the first use of Palette fail.
    /// </summary>
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>The engine colour of a palette entry.</summary>
    public static Color ToColor(SKColor c) => Color.FromBytes(c.Red, c.Green, c.Blue, c.Alpha);

    /// <summary>
    /// Expects an amount from 0 to 1, as the result is cast without clamping. Fractions are cut off
    /// and alpha is kept.
    /// </summary>
    public static SKColor Darken(SKColor c, float amount) =>
        new((byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>
    /// Moves each channel part of the way to 255 instead of multiplying it, so black brightens too:
    /// 55 at 0.5 gives 155.
    /// </summary>
    public static SKColor Lighten(SKColor c, float amount) =>
        new(Up(c.Red, amount), Up(c.Green, amount), Up(c.Blue, amount), c.Alpha);

    /// <summary>
    /// Returns a at 0 and b at 1. Alpha is blended as well, so mixing with an opaque colour makes a
    /// see-through one more solid.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Replaces the alpha instead of scaling the one already there; 0.5 gives 127.
    /// </summary>
    public static SKColor WithAlpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    /// <summary>The line around a shape: its own colour darkened about 60 %, never pure black.</summary>
    public static SKColor Outline(SKColor c)
    {
        var d = Darken(c, 0.6f);
        // The floors keep dark shapes from getting a black line, with a slight violet cast. Steel,
        // 45 in each channel, darkens to about 18, so its outline is (24, 20, 28).
        return new SKColor((byte)Math.Max(d.Red, (byte)24), (byte)Math.Max(d.Green, (byte)20), (byte)Math.Max(d.Blue, (byte)28), c.Alpha);
    }

    /// <summary>The side away from the light: darkened about 15 % and nudged cooler.</summary>
    public static SKColor Shadow(SKColor c)
    {
        var d = Darken(c, 0.15f);
        // White darkens to 216 in each channel and ends as (207, 216, 226): less red and more blue
        // make it cooler.
        return new SKColor((byte)(d.Red * 0.96f), d.Green, (byte)Math.Min(255, d.Blue + 10), c.Alpha);
    }

    public static SKColor Highlight(SKColor c) => Lighten(c, 0.2f);

    /// <summary>Faded towards the sky for things far away.</summary>
    public static SKColor Distant(SKColor c, float amount = 0.35f) => Mix(c, SkyBottom, amount);

    private static byte Up(byte v, float amount) => (byte)Math.Clamp(v + (255 - v) * amount, 0, 255);

    /// <summary>
    /// The bytes widen to int before subtracting, so b may be less than a: 200 to 100 at 0.25 gives
    /// 175.
    /// </summary>
    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(a + (b - a) * t, 0, 255);
}
