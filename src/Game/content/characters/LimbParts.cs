/*
 * Draws the arm, hand, leg and shoe pictures of a character and returns them as cached sprites.
 * Each method builds a key from what affects its picture, and PartCache runs the drawing callback
 * only when it needs a sprite for that key. Limb callbacks make a capsule with Ink, shade it as
 * skin or cloth, then lay clothing details on top. A new input that changes a picture must also
 * enter its key, or characters would share the wrong sprite.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Arms with sleeves, mitten hands, legs by bottom style, blob shoes. Each hangs down from its bone.</summary>
internal static class LimbParts
{
    /// <summary>
    /// The upper parts match their capsules at 100 pixels per unit: the arm runs from y 14 to 56,
    /// 42 pixels for 0.42, and the leg from 12 to 64, 52 pixels for 0.52.
    /// </summary>
    public const float UpperArm = 0.42f, LowerArm = 0.36f, UpperLeg = 0.52f, LowerLeg = 0.46f;

    /// <summary>
    /// Cache keys hold this answer rather than the style, so a hoodie and a suit of equal cloth and
    /// skin tone share arm sprites. TShirt, Dress and Uniform count as short.
    /// </summary>
    public static bool LongSleeves(TopStyle top) =>
        top is TopStyle.Hoodie or TopStyle.Suit or TopStyle.Jacket or TopStyle.Sweater;

    /// <summary>
    /// The origin (22, 14) is also the capsule's first centre, which puts the pivot at the middle
    /// of the rounded upper end. Move both together.
    /// </summary>
    public static Sprite UpperArmSprite(TopStyle top, SKColor cloth, SkinTone tone) =>
        PartCache.Get($"arm-upper/{LongSleeves(top)}/{HexOf(cloth)}/{tone}", 44, 70, 22, 14, c =>
        {
            var skin = SkinColor(tone);
            using var arm = Ink.Capsule(22, 14, 13, 22, 56, 11);
            if (LongSleeves(top)) { Ink.Shape(c, arm, cloth, shift: 0.2f); return; }
            Ink.Shape(c, arm, skin, shift: 0.2f);
            // The short sleeve goes over the finished bare arm. Its hem sags to y 43 at the
            // middle, while the arm goes on to y 67.
            using var sleeve = new SKPath();
            sleeve.MoveTo(6, 14);
            sleeve.QuadTo(6, 0, 22, 0);
            sleeve.QuadTo(38, 0, 38, 14);
            sleeve.LineTo(40, 40);
            sleeve.QuadTo(22, 46, 4, 40);
            sleeve.Close();
            Ink.Shape(c, sleeve, cloth, shift: 0.2f);
        });

    public static Sprite LowerArmSprite(TopStyle top, SKColor cloth, SkinTone tone) =>
        PartCache.Get($"arm-lower/{LongSleeves(top)}/{HexOf(cloth)}/{tone}", 40, 62, 20, 11, c =>
        {
            bool sleeve = LongSleeves(top);
            using var arm = Ink.Capsule(20, 11, 11, 20, 48, 10);
            Ink.Shape(c, arm, sleeve ? cloth : SkinColor(tone), shift: 0.2f);
            if (sleeve) Ink.Line2(c, 10, 44, 30, 44, Outline(cloth), 4f);
        });

    public static Sprite Hand(SkinTone tone)
    {
        var skin = SkinColor(tone);
        return PartCache.Get($"hand/{tone}", 48, 48, 22, 8, c =>
        {
            using var palm = Ink.Oval(22, 24, 15, 16);
            using var thumb = Ink.Capsule(30, 18, 7, 38, 10, 6);
            // Thumb and palm are merged before shading, so no outline separates them.
            using var mitten = Ink.Union(palm, thumb);
            Ink.Shape(c, mitten, skin, shine: true, shift: 0.1f);
            Ink.Curve(c, 14, 30, 18, 36, 24, 36, Darken(skin, 0.35f), 2.5f);
        });
    }

    public static Sprite UpperLegSprite(BottomStyle bottom, SKColor cloth, SkinTone tone, bool dress) =>
        PartCache.Get($"leg-upper/{bottom}/{HexOf(cloth)}/{tone}/{dress}", 50, 84, 25, 12, c =>
        {
            // A dress overrides the bottom style, so even jeans give bare skin here.
            bool bare = dress || bottom == BottomStyle.Skirt;
            using var leg = Ink.Capsule(25, 12, 17, 25, 64, 14);
            if (bare) { Ink.Shape(c, leg, SkinColor(tone), shift: 0.2f); return; }
            if (bottom == BottomStyle.Shorts)
            {
                Ink.Shape(c, leg, SkinColor(tone), shift: 0.2f);
                // The waist curve rises to y -4, above the canvas edge, so the top of the shorts
                // has no visible outline.
                using var shorts = new SKPath();
                shorts.MoveTo(6, 12); shorts.QuadTo(6, -4, 25, -4); shorts.QuadTo(44, -4, 44, 12);
                shorts.LineTo(46, 48); shorts.QuadTo(25, 54, 4, 48); shorts.Close();
                Ink.Shape(c, shorts, cloth, shift: 0.2f);
                return;
            }
            Ink.Shape(c, leg, cloth, shift: 0.2f);
            if (bottom == BottomStyle.Jeans) Ink.Line2(c, 33, 8, 33, 70, Lighten(cloth, 0.3f), 2.5f);
        });

    public static Sprite LowerLegSprite(BottomStyle bottom, SKColor cloth, SkinTone tone, bool dress) =>
        PartCache.Get($"leg-lower/{bottom}/{HexOf(cloth)}/{tone}/{dress}", 46, 74, 23, 10, c =>
        {
            // Shorts join the bare cases here because their cloth ends on the upper leg.
            bool bare = dress || bottom is BottomStyle.Skirt or BottomStyle.Shorts;
            using var leg = Ink.Capsule(23, 10, 14, 23, 54, 12);
            Ink.Shape(c, leg, bare ? SkinColor(tone) : cloth, shift: 0.2f);
            // Nothing has returned early for a dress in this method, so the cuff must test for it
            // itself.
            if (bottom == BottomStyle.Jeans && !dress)
                using (var cuff = Ink.RoundRect(8, 50, 30, 12, 5)) Ink.Shape(c, cuff, Lighten(cloth, 0.12f), shade: false, line: 4f);
        });

    public static Sprite Shoe(SKColor color) =>
        PartCache.Get($"shoe/{HexOf(color)}", 76, 46, 22, 28, c =>
        {
            // The toe points towards positive x; the ankle origin (22, 28) lies near the heel.
            using var shoe = new SKPath();
            shoe.MoveTo(8, 20);
            shoe.CubicTo(8, 2, 34, 4, 42, 14);
            shoe.CubicTo(64, 16, 72, 26, 70, 34);
            shoe.QuadTo(68, 40, 60, 40);
            shoe.LineTo(14, 40);
            shoe.QuadTo(6, 40, 8, 20);
            shoe.Close();
            Ink.Shape(c, shoe, color, shine: true, shift: 0.1f);
            Ink.Line2(c, 12, 36, 66, 36, Lighten(color, 0.45f), 4f);
        });
}
