/*
 * Draws garden props on a Skia canvas, each in its own local coordinates with the ground line near
 * the bottom edge for the bed and fence. The three public bed methods are one drawing, Bed, called
 * with a stage from 0 to 2. Bed places stems through Tulip, which adds a flower head through Bloom
 * or a cut end, and Bunch reuses Bloom at a smaller scale. Colours come from the shared Blooms
 * array, which is indexed modulo its length.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Front-garden props: a tulip bed in three stages of being picked, a bunch of tulips, a long picket fence with a gate.</summary>
public static class GardenProps
{
    /// <summary>
    /// BedWidth and FenceWidth size the soil, rails and shadows, but tulip spacing and the gate's
    /// position are literals and do not stretch with them.
    /// </summary>
    public const int BedWidth = 420, BedHeight = 300, FenceWidth = 1120, FenceHeight = 200;
    private static readonly SKColor[] Blooms = { Palette.Punish, Palette.Hex("#FFD54A"), Palette.Hex("#FF5FA2"), Palette.Hex("#FF8A1F") };

    /// <summary>Every tulip standing.</summary>
    public static void BedFull(SKCanvas c) => Bed(c, 0);
    /// <summary>Half of them gone: bare stems between the blooms.</summary>
    public static void BedHalf(SKCanvas c) => Bed(c, 1);
    /// <summary>All picked: only stems and leaves.</summary>
    public static void BedPicked(SKCanvas c) => Bed(c, 2);

    private static void Bed(SKCanvas c, int stage)
    {
        float g = BedHeight - StreetProps.Foot;
        ArtPen.GroundShadow(c, BedWidth / 2f, g, 200, 14);
        using var soil = ArtShapes.RoundRect(12, g - 34, BedWidth - 24, 40, 18);
        ArtPen.Shape(c, soil, Palette.Hex("#8E5A34"), 0.2f);
        // The seed is the same for every stage, and both draws per tulip are made whether it is
        // picked or not. Stems therefore keep their places when one stage's picture replaces
        // another.
        var rnd = new ArtRandom(30);
        for (int i = 0; i < 8; i++)
        {
            float x = 44 + i * 47 + rnd.Range(-6, 6), h = rnd.Range(150, 190);
            // At stage 1 the even tulips are gone: 0, 2, 4 and 6 of the eight.
            bool picked = stage == 2 || (stage == 1 && i % 2 == 0);
            Tulip(c, x, g - 24, picked ? h * 0.5f : h, Blooms[i % Blooms.Length], !picked, i);
        }
        // petals dropped in the picking
        if (stage > 0)
            for (int i = 0; i < 7; i++)
            {
                // These draws come after the tulip loop, so the petals cannot shift the stems
                // between stages.
                using var petal = ArtShapes.Ellipse(40 + i * 52 + rnd.Range(-8, 8), g - 14 + rnd.Range(-6, 6), 11, 6);
                // Turns the petal about its own middle; a rotation about the origin would carry it
                // away from its spot.
                petal.Transform(SKMatrix.CreateRotationDegrees(rnd.Range(-40, 40), petal.Bounds.MidX, petal.Bounds.MidY));
                ArtPen.Shape(c, petal, Blooms[(i + 1) % Blooms.Length], 0f, false, 3f);
            }
    }

    private static void Tulip(SKCanvas c, float x, float ground, float h, SKColor bloom, bool flower, int seed)
    {
        var stem = Palette.Hex("#4FA84E");
        // The seed here is just the tulip's index: 0, 1 and 2 lean by -6, 0 and 6, then the
        // pattern repeats. Its parity picks the leaf's side.
        float lean = (seed % 3 - 1) * 6;
        ArtPen.Line2(c, x, ground, x + lean, ground - h, Palette.Outline(stem), 10);
        ArtPen.Line2(c, x, ground, x + lean, ground - h, stem, 5);
        using var leaf = new SKPath();
        float side = seed % 2 == 0 ? 1 : -1;
        leaf.MoveTo(x, ground); leaf.QuadTo(x + side * 34, ground - 40, x + side * 16, ground - 90); leaf.QuadTo(x + side * 6, ground - 40, x, ground);
        ArtPen.Shape(c, leaf, Palette.Leaf, 0.2f, false, 4f);
        if (flower) Bloom(c, x + lean, ground - h, 1f, bloom);
        else
        {
            // a clean snip at the top of the stem
            using var cut = ArtShapes.Circle(x + lean, ground - h, 5);
            ArtPen.Shape(c, cut, Palette.Hex("#A9D97A"), 0f, false, 3f);
        }
    }

    /// <summary>
    /// The cup's lowest point is at (cx, stemTop), so passing the stem's end joins the two. It
    /// stands 50 × s high.
    /// </summary>
    private static void Bloom(SKCanvas c, float cx, float stemTop, float s, SKColor col)
    {
        using var cup = new SKPath();
        cup.MoveTo(cx - 20 * s, stemTop - 46 * s);
        cup.LineTo(cx - 10 * s, stemTop - 34 * s);
        cup.LineTo(cx, stemTop - 50 * s);
        cup.LineTo(cx + 10 * s, stemTop - 34 * s);
        cup.LineTo(cx + 20 * s, stemTop - 46 * s);
        cup.CubicTo(cx + 26 * s, stemTop - 16 * s, cx + 14 * s, stemTop, cx, stemTop);
        cup.CubicTo(cx - 14 * s, stemTop, cx - 26 * s, stemTop - 16 * s, cx - 20 * s, stemTop - 46 * s);
        cup.Close();
        ArtPen.Shape(c, cup, col, 0.2f, true, 4f);
    }

    /// <summary>A fistful of picked tulips, stems together at the bottom (the hand holds it there).</summary>
    public static void Bunch(SKCanvas c)
    {
        float bx = 90, by = 190;
        for (int i = 0; i < 5; i++)
        {
            // Angles run from -0.44 to 0.44 radians, about 25 degrees either side of upright. They
            // are measured from the vertical, hence sine for x and minus cosine for y; the middle
            // stem ends at (90, 60).
            float a = (i - 2) * 0.22f;
            float tx = bx + MathF.Sin(a) * 130, ty = by - MathF.Cos(a) * 130;
            ArtPen.Line2(c, bx, by, tx, ty, Palette.Outline(Palette.Hex("#4FA84E")), 9);
            ArtPen.Line2(c, bx, by, tx, ty, Palette.Hex("#4FA84E"), 4);
            Bloom(c, tx, ty, 0.9f, Blooms[i % Blooms.Length]);
        }
        // Drawn last, to cover the point where the stems meet.
        using var wrap = ArtShapes.RoundedPolygon(4, new SKPoint(bx - 16, by - 40), new SKPoint(bx + 16, by - 40), new SKPoint(bx + 8, by + 6), new SKPoint(bx - 8, by + 6));
        ArtPen.Shape(c, wrap, Palette.Hex("#4FA84E"), 0.2f, false, 4f);
    }

    /// <summary>A white picket fence the width of the screen, with a gate near the right.</summary>
    public static void PicketFence(SKCanvas c)
    {
        float g = FenceHeight - StreetProps.Foot;
        var white = Palette.Hex("#FBF7EF");
        ArtPen.GroundShadow(c, FenceWidth / 2f, g, FenceWidth * 0.5f, 10, 0.2f);
        foreach (var ry in new[] { g - 110, g - 40 })
        {
            ArtPen.Line2(c, 0, ry, FenceWidth, ry, Palette.Outline(white), 24);
            ArtPen.Line2(c, 0, ry, FenceWidth, ry, white, 14);
        }
        // Pickets are 36 wide every 54, which leaves gaps of 18 where the rails show.
        for (float x = 8; x < FenceWidth - 30; x += 54)
        {
            // Only the pickets at 818 and 872 pass this test. They rise 16 higher than the others
            // and form the gate.
            bool gate = x > 780 && x < 900;
            float top = gate ? 24 : 40;
            using var picket = ArtShapes.RoundedPolygon(5, new SKPoint(x, top + 22), new SKPoint(x + 18, top), new SKPoint(x + 36, top + 22),
                new SKPoint(x + 36, g), new SKPoint(x, g));
            ArtPen.Shape(c, picket, gate ? Palette.Hex("#FFF9EE") : white, 0.25f);
        }
        // The posts come after the pickets because they overlap the ones beside the gate.
        foreach (var px in new[] { 770f, 912f })
        {
            using var post = ArtShapes.RoundRect(px - 14, 8, 28, g - 8, 8, 2);
            ArtPen.Shape(c, post, white, 0.3f);
            using var cap = ArtShapes.Circle(px, 10, 16);
            ArtPen.Shape(c, cap, white, 0.2f, true, 4f);
        }
    }
}
