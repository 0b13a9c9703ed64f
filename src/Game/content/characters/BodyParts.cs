/*
 * Builds the torso, skirt and tie sprites through PartCache, with keys made from the arguments.
 * Torso paints the silhouette from TorsoPath, clips to it while a switch adds the details of the
 * top style, then lifts the clip and redraws the outline. The tie shares the torso's frame and hip
 * anchor and so lands on the chest unaided. Tie and StarBadge are helpers that paint onto a canvas
 * already in torso coordinates.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Torsos by top style, and the skirt layer over the thighs. Torso space: the hip bone at (70, 126).</summary>
internal static class BodyParts
{
    public const int TorsoW = 140, TorsoH = 150, HipX = 70, HipY = 126;

    private static readonly SKColor Shirt = new(0xF4, 0xF4, 0xF0);
    private static readonly SKColor Gold = new(0xFF, 0xD5, 0x4A);

    /// <summary>
    /// Returns a new path that the caller must dispose. Shoulders are the same for each body type,
    /// from x = 24 to 116; only the waist differs. At y = 128 a woman's torso spans 38 to 102, the
    /// others 34 to 106.
    /// </summary>
    public static SKPath TorsoPath(BodyType body)
    {
        float waist = body == BodyType.Woman ? 30 : 34;
        var p = new SKPath();
        p.MoveTo(50, 22);
        p.LineTo(90, 22);
        p.CubicTo(110, 24, 116, 30, 116, 46);
        p.CubicTo(114, 80, HipX + waist + 4, 100, HipX + waist + 2, 128);
        p.QuadTo(HipX + waist, 142, HipX, 142);
        p.QuadTo(HipX - waist - 2, 142, HipX - waist - 2, 128);
        p.CubicTo(HipX - waist - 4, 100, 24, 80, 24, 46);
        p.CubicTo(24, 30, 30, 24, 50, 22);
        p.Close();
        return p;
    }

    public static Sprite Torso(TopStyle top, SKColor color, SkinTone tone, BodyType body)
    {
        var skin = SkinColor(tone);
        // Tone is part of the key because some styles leave skin showing at the neck.
        return PartCache.Get($"torso/{top}/{HexOf(color)}/{tone}/{body}", TorsoW, TorsoH, HipX, HipY, c =>
        {
            using var torso = TorsoPath(body);
            var line = Outline(color);
            if (top == TopStyle.Hoodie)
                using (var hood = Ink.RoundRect(40, 10, 62, 30, 15)) Ink.Shape(c, hood, Shadow(color));
            Ink.Shape(c, torso, color, shine: true, shift: 0.12f);
            c.Save();
            // Lets the details below run past the body, such as stripes from x = 20 to 120, and
            // trims them to the silhouette.
            c.ClipPath(torso, antialias: true);
            switch (top)
            {
                case TopStyle.TShirt:
                case TopStyle.Dress:
                    // The oval spans y = 8 to 32, but the clip starts at 22, so only its lower
                    // part shows as a neckline. Block-form using is needed here, as C# forbids
                    // using declarations directly in a switch section.
                    using (var neck = Ink.Oval(70, 20, 18, 12)) { Ink.Fill(c, neck, skin); Ink.Outline(c, neck, color, 4f); }
                    break;
                case TopStyle.Sweater:
                    using (var neck = Ink.Oval(70, 20, 16, 9)) { Ink.Fill(c, neck, skin); Ink.Outline(c, neck, color, 4f); }
                    Ink.Line2(c, 20, 126, 120, 126, Shadow(color), 8f);
                    Ink.Line2(c, 30, 60, 110, 60, Lighten(color, 0.25f), 5f);
                    break;
                case TopStyle.Hoodie:
                    using (var pocket = Ink.RoundRect(44, 92, 54, 28, 10)) Ink.Shape(c, pocket, Shadow(color), shade: false, line: 4f);
                    Ink.Line2(c, 62, 30, 60, 58, Lighten(color, 0.5f), 3.5f);
                    Ink.Line2(c, 78, 30, 80, 58, Lighten(color, 0.5f), 3.5f);
                    break;
                case TopStyle.Suit:
                case TopStyle.Jacket:
                    var inner = top == TopStyle.Suit ? Shirt : new SKColor(0x4A, 0x4A, 0x52);
                    using (var v = new SKPath())
                    {
                        // The opening narrows to 4 units at the bottom for a suit, 68 to 72, and
                        // to 20 for a jacket, 60 to 80.
                        v.MoveTo(52, 18); v.LineTo(88, 18); v.LineTo(top == TopStyle.Suit ? 72 : 80, 84);
                        v.LineTo(top == TopStyle.Suit ? 68 : 60, 84); v.Close();
                        Ink.Fill(c, v, inner);
                        Ink.Stroke(c, v, line, 4f);
                    }
                    if (top == TopStyle.Suit)
                    {
                        // Has to follow the shirt opening, which would paint over it; the tip ends
                        // at y = 94, 10 below the opening.
                        Tie(c, new SKColor(0xE5, 0x48, 0x4D), 70, 24, 70);
                        Ink.Dot(c, 76, 100, 4, line);
                        Ink.Dot(c, 76, 116, 4, line);
                    }
                    else Ink.Line2(c, 62, 84, 62, 140, line, 3f);
                    break;
                case TopStyle.Uniform:
                    using (var neck = new SKPath())
                    {
                        neck.MoveTo(56, 18); neck.LineTo(84, 18); neck.LineTo(70, 40); neck.Close();
                        Ink.Fill(c, neck, skin);
                    }
                    Ink.Line2(c, 70, 40, 70, 124, line, 3f);
                    using (var pocket = Ink.RoundRect(80, 56, 22, 20, 5)) Ink.Shape(c, pocket, color, line: 3.5f);
                    StarBadge(c, 46, 64);
                    // The belt crosses the front seam and is drawn after it; the buckle is centred
                    // on the belt at (70, 120).
                    Ink.Line2(c, 20, 120, 120, 120, new SKColor(0x2D, 0x2D, 0x2D), 10f);
                    using (var buckle = Ink.RoundRect(62, 114, 16, 12, 3)) Ink.Shape(c, buckle, Gold, line: 3f);
                    break;
            }
            c.Restore();
            // The clipped details paint over the inner half of the first outline, so it is drawn
            // again on top.
            Ink.Outline(c, torso, color);
        });
    }

    /// <summary>
    /// Mirrored around x = 80. The anchor lies 8 units below the waistband, so the skirt reaches
    /// above the hip and overlaps the torso's lower edge.
    /// </summary>
    public static Sprite? Skirt(SKColor color, bool dress)
    {
        return PartCache.Get($"skirt/{HexOf(color)}/{dress}", 160, 100, 80, 14, c =>
        {
            using var p = new SKPath();
            p.MoveTo(44, 6);
            p.LineTo(116, 6);
            p.CubicTo(130, 40, 146, 70, 150, 86);
            p.QuadTo(130, 94, 114, 88);
            p.QuadTo(98, 96, 80, 90);
            p.QuadTo(62, 96, 46, 88);
            p.QuadTo(30, 94, 10, 86);
            p.CubicTo(14, 70, 30, 40, 44, 6);
            p.Close();
            Ink.Shape(c, p, color, shift: 0.1f);
            var fold = Shadow(color);
            Ink.Line2(c, 62, 30, 52, 80, fold, 4f);
            Ink.Line2(c, 98, 30, 108, 80, fold, 4f);
        });
    }

    public static Sprite TieSprite(SKColor color) =>
        PartCache.Get($"tie/{HexOf(color)}", TorsoW, TorsoH, HipX, HipY, c => Tie(c, color, 74, 24, 72));

    /// <summary>
    /// Both parts are placed from the knot's top centre. With top = 24 and length = 70 the knot
    /// ends at 36, the blade is widest at 82 and its tip is at 94. A length above 24 keeps the
    /// blade from folding back on itself.
    /// </summary>
    private static void Tie(SKCanvas c, SKColor color, float x, float top, float length)
    {
        using var knot = new SKPath();
        knot.MoveTo(x - 8, top); knot.LineTo(x + 8, top); knot.LineTo(x + 5, top + 12); knot.LineTo(x - 5, top + 12); knot.Close();
        using var blade = new SKPath();
        blade.MoveTo(x - 5, top + 12); blade.LineTo(x + 5, top + 12); blade.LineTo(x + 10, top + length - 12);
        blade.LineTo(x, top + length); blade.LineTo(x - 10, top + length - 12); blade.Close();
        Ink.Shape(c, blade, color, line: 3.5f);
        // Comes after the blade to cover the seam where both are 10 wide.
        Ink.Shape(c, knot, color, shade: false, line: 3.5f);
    }

    private static void StarBadge(SKCanvas c, float x, float y)
    {
        using var star = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting straight up because y grows downwards. Even
            // corners use radius 12 and odd ones 5.5, giving five points: around (46, 64) the
            // first is (46, 52) and the next about (49.2, 59.6).
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 12 : 5.5f;
            if (i == 0) star.MoveTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
            else star.LineTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        star.Close();
        Ink.Shape(c, star, Gold, shine: true, line: 3f);
    }
}
