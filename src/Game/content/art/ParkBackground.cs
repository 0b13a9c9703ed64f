/*
 * Paints the scene strictly from far to near, each layer hiding the raw lower edge of the one
 * behind: sky, hills, distant trees, front hill, lawn, path, then the plants in front. Scattered
 * details come from separate generators with fixed seeds, so changing how one group is drawn does
 * not disturb the others. The path shape is used three times, to paint it, to clip the pebbles and
 * to keep grass tufts off it, so it must be built before them.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A park on a bright day: rolling hills, trees and hedges behind a lawn with a winding path.</summary>
public static class ParkBackground
{
    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1100), Palette.SkyTop, Palette.SkyBottom);
        ArtPen.Glow(c, 860, 200, 260, Palette.Hex("#FFF4C0"), 0.8f);
        using (var sun = ArtShapes.Circle(860, 200, 80)) ArtPen.Shape(c, sun, Palette.Hex("#FFE27A"), 0f, false, 0f);
        ArtParts.Cloud(c, 80, 160, 320, 120, 8, 0.95f);
        ArtParts.Cloud(c, 560, 330, 220, 84, 9, 0.85f);

        Hill(c, -200, 930, 800, 260, Palette.Distant(Palette.Grass, 0.45f));
        Hill(c, 500, 960, 900, 300, Palette.Distant(Palette.Grass, 0.3f));
        var rnd = new ArtRandom(21);
        for (int i = 0; i < 9; i++)
        {
            // Trees stand 125 px apart with up to 20 px of drift either way, so neighbours stay at
            // least about 85 px apart.
            float x = 40 + i * 125 + rnd.Range(-20, 20);
            ArtParts.Tree(c, x, 1020 + rnd.Range(-20, 10), rnd.Range(170, 230), 40 + i, Palette.Distant(Palette.Leaf, 0.35f), false);
        }
        // Comes after the distant trees so that it covers the feet of their trunks.
        Hill(c, -300, 1080, 1700, 180, Palette.Hex("#8CCB7A"));

        // lawn
        ArtPen.VerticalGradient(c, new SKRect(0, 1060, 1080, 1920), Palette.Grass, Palette.GrassShadow);
        using (var hedge = ArtShapes.LeafCluster(540, 1090, 620, 70, 5, 18))
            ArtPen.Shape(c, hedge, Palette.LeafDark, 0.2f, false, 5f);
        // A second lawn, starting 50 px lower, buries the lower part of the hedge so that it
        // appears to grow behind the grass.
        ArtPen.VerticalGradient(c, new SKRect(0, 1110, 1080, 1920), Palette.Grass, Palette.GrassShadow);

        // winding path through the middle
        using var path = new SKPath();
        // The path widens from 180 px at the top to 400 px at the bottom edge, which makes it
        // recede.
        path.MoveTo(380, 1110);
        path.CubicTo(300, 1300, 760, 1450, 600, 1920);
        path.LineTo(1000, 1920);
        path.CubicTo(1080, 1500, 520, 1300, 560, 1110);
        path.Close();
        ArtPen.Shape(c, path, Palette.Hex("#EBD9B4"), 0.04f, false, 5f);
        using (var pebble = ArtPen.Fill(Palette.Hex("#D8C39A")))
        {
            var pr = new ArtRandom(17);
            c.Save();
            // Pebbles are scattered over a wide box and the clip drops what misses the path, so
            // fewer than 60 may show.
            c.ClipPath(path, SKClipOperation.Intersect, true);
            for (int i = 0; i < 60; i++) c.DrawOval(pr.Range(300, 1080), pr.Range(1120, 1920), pr.Range(5, 11), pr.Range(3, 6), pebble);
            c.Restore();
        }
        var tufts = new ArtRandom(33);
        for (int i = 0; i < 40; i++)
        {
            float x = tufts.Range(0, 1080), y = tufts.Range(1140, 1900);
            // Tests the tuft's x and a point 20 px to its right. A rejected spot skips the size
            // draw below, so reshaping the path also moves the tufts that follow.
            if (path.Contains(x, y) || path.Contains(x + 20, y)) continue;
            ArtParts.Tuft(c, x, y, tufts.Range(9, 15), Palette.Darken(Palette.GrassShadow, 0.08f));
        }
        Flowers(c, new ArtRandom(4));
        ArtParts.Tree(c, 110, 1180, 520, 101);
        ArtParts.Tree(c, 990, 1230, 460, 102, Palette.Hex("#6CC070"));
        Bush(c, 250, 1190, 110, 3);
        Bush(c, 880, 1250, 90, 6);
    }

    private static void Hill(SKCanvas c, float x, float baseY, float w, float h, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(x, baseY + 400);
        p.LineTo(x, baseY);
        // With both control points h above the base, the crest rises only three quarters of h: 930
        // and 260 put it at y 735.
        p.CubicTo(x + w * 0.25f, baseY - h, x + w * 0.75f, baseY - h, x + w, baseY);
        p.LineTo(x + w, baseY + 400);
        p.Close();
        ArtPen.Shape(c, p, color, 0.03f, false, 4f, Palette.Darken(color, 0.2f));
    }

    private static void Bush(SKCanvas c, float cx, float groundY, float r, int seed)
    {
        ArtPen.GroundShadow(c, cx, groundY, r * 1.1f, r * 0.18f);
        using var b = ArtShapes.LeafCluster(cx, groundY - r * 0.6f, r * 1.2f, r * 0.7f, seed, 7);
        ArtPen.Shape(c, b, Palette.Hex("#55B05C"), 0.18f, true);
        using var berry = ArtPen.Fill(Palette.Hex("#FF6B8A"));
        // The same seed shapes the leaves and places the berries.
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 5; i++) c.DrawCircle(cx + rnd.Range(-r * 0.8f, r * 0.8f), groundY - r * rnd.Range(0.3f, 1f), 7, berry);
    }

    private static void Flowers(SKCanvas c, ArtRandom rnd)
    {
        var petals = new[] { Palette.White, Palette.Hex("#FFD54A"), Palette.Hex("#FF8FB1") };
        for (int i = 0; i < 16; i++)
        {
            // Picks one side band or the other, leaving x 300 to 830 free of flower centres.
            float x = rnd.Next() < 0.5f ? rnd.Range(20, 300) : rnd.Range(830, 1060), y = rnd.Range(1300, 1880);
            var col = rnd.Pick(petals);
            using var f = ArtPen.Fill(col);
            for (int k = 0; k < 5; k++)
            {
                // Petals sit 72° apart, 8 px out. With a radius of 7 they overlap into a ring, and
                // the centre dot covers the gap.
                float a = k / 5f * MathF.Tau;
                c.DrawCircle(x + MathF.Cos(a) * 8, y + MathF.Sin(a) * 8, 7, f);
            }
            using var mid = ArtPen.Fill(Palette.Hex("#FFB020"));
            c.DrawCircle(x, y, 6, mid);
        }
    }
}
