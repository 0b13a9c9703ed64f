/*
 * Draws hairstyles as vector shapes in head coordinates, with y running down. Front and Back each
 * choose a path by style and paint it inside a callback given to PartCache.Head, under a key of
 * style and hair colour; either may return null when the style has nothing on that layer. The
 * private builders return new closed paths that the caller must dispose. A style with both layers
 * is spread over two methods, so its front and back outlines have to be changed together.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Hair in two layers: the front over the skull, the back behind head and shoulders (on its own bone).</summary>
internal static class HairParts
{
    public static Sprite? Front(HairStyle style, SKColor hair)
    {
        // A bald head has no front sprite, so callers must accept null.
        if (style == HairStyle.Bald) return null;
        return PartCache.Head($"hair-front/{style}/{HexOf(hair)}", c =>
        {
            if (style == HairStyle.Buzz)
            {
                using var skull = HeadParts.HeadPath();
                c.Save();
                // The cap is wider than the head, so the skull clips it and the cropped hair
                // follows the scalp.
                c.ClipPath(skull, antialias: true);
                using var cap = Cap(70, 104, 130);
                // Partly transparent, so the skin shows through the short hair.
                Ink.Fill(c, cap, hair.WithAlpha(210));
                c.Restore();
                return;
            }
            if (style == HairStyle.Mohawk)
            {
                using var skull = HeadParts.HeadPath();
                c.Save();
                c.ClipPath(skull, antialias: true);
                using var cap = Cap(70, 104, 130);
                // A fainter and darker layer than the buzz cut, for the shaved sides under the
                // crest.
                Ink.Fill(c, cap, Shadow(hair).WithAlpha(120));
                // The clip has to end here, because the crest rises above the skull and would be
                // cut off.
                c.Restore();
                using var crest = new SKPath();
                crest.MoveTo(92, 92);
                // Each step adds a tip and a valley at y 74. The tips are at y 46, 38, 30, 38 and
                // 46, so the middle one is the highest.
                for (int i = 0; i < 5; i++)
                {
                    float x = 84 + i * 12;
                    crest.LineTo(x - 2, 30 + Math.Abs(i - 2) * 8);
                    crest.LineTo(x + 8, 74);
                }
                crest.LineTo(146, 96);
                crest.QuadTo(118, 84, 92, 92);
                crest.Close();
                Ink.Shape(c, crest, hair, shine: true);
                return;
            }
            // Short, Ponytail, Bun and any style not listed share the plain cap.
            using var path = style switch
            {
                HairStyle.Spiky => Spiky(),
                HairStyle.Bob => Bangs(186),
                HairStyle.Long => SweptFringe(196),
                HairStyle.Afro => Curly(),
                HairStyle.SidePart => SidePart(),
                _ => Cap(66, 104, 138),
            };
            Ink.Shape(c, path, hair, shine: true, shift: 0.1f);
            if (style == HairStyle.Bun)
            {
                // Drawn after the cap, so the bun overlaps the crown; it spans y 36 to 80.
                using var bun = Ink.Oval(100, 58, 26, 22);
                Ink.Shape(c, bun, hair, shine: true);
            }
            // A single darker strand line breaks up the smooth cap.
            if (style is HairStyle.Short or HairStyle.Ponytail or HairStyle.Bun)
                Ink.Curve(c, 100, 84, 116, 92, 122, 104, Darken(hair, 0.3f), 3f);
        });
    }

    public static Sprite? Back(HairStyle style, SKColor hair)
    {
        // Only these four styles have hair behind the head; the switch below relies on this, as
        // its default arm stands for Afro.
        if (style is not (HairStyle.Bob or HairStyle.Long or HairStyle.Ponytail or HairStyle.Afro)) return null;
        // Needs a larger area than the front: the ponytail bends to the left of x 0 and long hair
        // falls below y 290.
        return PartCache.Head($"hair-back/{style}/{HexOf(hair)}", -20, 0, 260, 330, c =>
        {
            // The shadow tone sets the back layer apart from the front one in the same hair
            // colour.
            var back = Shadow(hair);
            using var path = new SKPath();
            switch (style)
            {
                case HairStyle.Bob:
                    path.MoveTo(40, 190);
                    path.CubicTo(20, 60, 200, 60, 184, 190);
                    path.QuadTo(112, 206, 40, 190);
                    break;
                case HairStyle.Long:
                    path.MoveTo(36, 290);
                    path.CubicTo(4, 120, 40, 60, 112, 64);
                    path.CubicTo(190, 60, 214, 130, 186, 290);
                    path.QuadTo(112, 306, 36, 290);
                    break;
                case HairStyle.Ponytail:
                    path.MoveTo(56, 96);
                    path.CubicTo(10, 90, -6, 160, 16, 236);
                    path.CubicTo(24, 212, 40, 180, 34, 150);
                    path.CubicTo(44, 130, 56, 120, 66, 112);
                    path.Close();
                    // The tie goes on last to cover the root of the tail. This case paints its own
                    // shape and returns, while Bob and Long share the closing and painting after
                    // the switch.
                    using (var tie = Ink.Oval(52, 104, 9, 11)) { Ink.Shape(c, path, back, shine: true); Ink.Shape(c, tie, new SKColor(0xE5, 0x48, 0x4D)); }
                    return;
                default:
                    // Fourteen puffs, about 26 degrees apart, form a ring around (110, 124), and
                    // the core oval fills its middle.
                    for (int i = 0; i < 14; i++)
                    {
                        float a = i / 14f * MathF.PI * 2;
                        using var puff = Ink.Oval(110 + MathF.Cos(a) * 78, 124 + MathF.Sin(a) * 70, 30, 30);
                        path.AddPath(puff);
                    }
                    using (var core = Ink.Oval(110, 124, 84, 76)) path.AddPath(core);
                    // Simplify merges the overlapping ovals into one outline; without it the
                    // stroke would also follow the edges inside the cloud.
                    using (var cloud = path.Simplify()) Ink.Shape(c, cloud, back, shift: 0.08f);
                    return;
            }
            path.Close();
            Ink.Shape(c, path, back, shift: 0.08f);
        });
    }

    /// <summary>
    /// Builds the skull-hugging cap: over the crown at y top, then back along the hairline. The
    /// near side ends at sideY and the far side 8 higher, so Cap(66, 104, 138) ends at 138 and 130.
    /// The hairline touches fringe at x 128 and fringe + 2 at x 92, arching up between them.
    /// </summary>
    private static SKPath Cap(float top, float fringe, float sideY)
    {
        var p = new SKPath();
        p.MoveTo(42, sideY);
        p.CubicTo(30, 86, 70, top, 112, top);
        p.CubicTo(158, top, 190, 90, 178, sideY - 8);
        p.QuadTo(172, 116, 158, 108);
        p.QuadTo(144, fringe - 8, 128, fringe);
        p.QuadTo(110, fringe - 10, 92, fringe + 2);
        p.QuadTo(70, fringe + 2, 60, 120);
        p.QuadTo(54, 128, 52, sideY);
        p.Close();
        return p;
    }

    /// <summary>
    /// Goes up the near side and over six spikes, the highest tip at (126, 36), then returns along
    /// a zigzag fringe between y 96 and 108.
    /// </summary>
    private static SKPath Spiky()
    {
        var p = new SKPath();
        p.MoveTo(42, 136);
        p.LineTo(34, 96);
        p.LineTo(52, 92);
        p.LineTo(50, 60);
        p.LineTo(76, 72);
        p.LineTo(86, 40);
        p.LineTo(106, 66);
        p.LineTo(126, 36);
        p.LineTo(138, 68);
        p.LineTo(166, 52);
        p.LineTo(164, 84);
        p.LineTo(190, 90);
        p.LineTo(178, 128);
        p.QuadTo(168, 112, 156, 110);
        p.LineTo(140, 98);
        p.LineTo(126, 108);
        p.LineTo(108, 96);
        p.LineTo(92, 108);
        p.LineTo(76, 100);
        p.LineTo(62, 118);
        p.QuadTo(54, 126, 52, 136);
        p.Close();
        return p;
    }

    /// <summary>
    /// A straight fringe at y 116 with side strands about 15 wide down to sideBottom. Bob passes
    /// 186, just above the 190 where its back layer's sides end.
    /// </summary>
    private static SKPath Bangs(float sideBottom)
    {
        var p = new SKPath();
        p.MoveTo(40, sideBottom);
        p.CubicTo(24, 80, 70, 64, 112, 64);
        p.CubicTo(160, 64, 196, 84, 184, sideBottom);
        p.LineTo(170, sideBottom);
        p.QuadTo(172, 140, 164, 116);
        p.LineTo(60, 116);
        p.QuadTo(52, 150, 56, sideBottom);
        p.Close();
        return p;
    }

    /// <summary>
    /// The fringe rises from (160, 108) to (86, 94) and drops again at the near side. Long passes
    /// 196 for the strands, and its back layer carries the length on to y 290.
    /// </summary>
    private static SKPath SweptFringe(float sideBottom)
    {
        var p = new SKPath();
        p.MoveTo(38, sideBottom);
        p.CubicTo(22, 80, 70, 62, 112, 62);
        p.CubicTo(162, 62, 198, 90, 186, sideBottom);
        p.LineTo(172, sideBottom);
        p.QuadTo(174, 130, 160, 108);
        p.QuadTo(120, 120, 86, 94);
        p.QuadTo(70, 112, 60, 130);
        p.QuadTo(52, 160, 54, sideBottom);
        p.Close();
        return p;
    }

    /// <summary>
    /// The hairline climbs to (82, 80), which makes the parting; from there the hair sweeps down
    /// across the forehead to the far side.
    /// </summary>
    private static SKPath SidePart()
    {
        var p = new SKPath();
        p.MoveTo(42, 138);
        p.CubicTo(28, 82, 70, 62, 110, 62);
        p.CubicTo(170, 60, 194, 96, 178, 130);
        p.QuadTo(172, 112, 160, 104);
        p.CubicTo(130, 108, 96, 90, 82, 80);
        p.QuadTo(66, 104, 58, 118);
        p.QuadTo(52, 128, 52, 138);
        p.Close();
        return p;
    }

    private static SKPath Curly()
    {
        var p = new SKPath();
        for (int i = 0; i < 9; i++)
        {
            // The puffs run from x 50 to 170 along a sine arch: y is 92 at both ends and 68 in the
            // middle.
            float x = 50 + i * 15, y = 92 - MathF.Sin(i / 8f * MathF.PI) * 24;
            using var puff = Ink.Oval(x, y, 18, 16);
            p.AddPath(puff);
        }
        // Fills the gaps beneath the arch, so the puffs merge into one mass.
        using (var band = Ink.Oval(112, 82, 68, 22)) p.AddPath(band);
        // Simplify returns a separate path, so the working path can be disposed and the result
        // belongs to the caller.
        var s = p.Simplify();
        p.Dispose();
        return s;
    }
}
