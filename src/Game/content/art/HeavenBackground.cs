/*
 * Paints the heaven scene on a 1080 × 1920 canvas from back to front, so each call covers whatever
 * it overlaps. Draw lays down sky, light and clouds, hands the canvas to Gate, then puts the cloud
 * floor over the gate and the sparkles over both. Positions are absolute pixels and nothing is
 * kept between calls.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Heaven: a golden pearly gate rising from a bright cloud floor under a warm glowing sky.</summary>
public static class HeavenBackground
{
    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1920),
            new[] { Palette.Hex("#B9A8FF"), Palette.Hex("#FFE6F2"), Palette.Hex("#FFF4D0") }, new[] { 0f, 0.45f, 1f });
        ArtParts.Rays(c, 540, 560, 1700, 20, Palette.Hex("#FFF6C8"), 0.28f);
        ArtPen.Glow(c, 540, 560, 520, Palette.Hex("#FFF1B0"), 0.9f);
        ArtParts.Cloud(c, -80, 220, 380, 140, 31, 0.85f);
        ArtParts.Cloud(c, 760, 160, 380, 130, 32, 0.85f);
        ArtParts.Cloud(c, 60, 700, 300, 110, 33, 0.7f);
        ArtParts.Cloud(c, 740, 760, 320, 110, 34, 0.7f);
        Gate(c);
        SkyBackground.CloudFloor(c, 1080, 35, 1f, Palette.Hex("#FFFDF6"));
        using var sparkle = ArtPen.Fill(Palette.WithAlpha(Palette.Gold, 0.9f));
        var rnd = new ArtRandom(12);
        for (int i = 0; i < 18; i++)
        {
            using var s = ArtShapes.Star(rnd.Range(30, 1050), rnd.Range(60, 1050), rnd.Range(8, 16), 4, 4);
            c.DrawPath(s, sparkle);
        }
    }

    /// <summary>
    /// Everything is mirrored about x = 540. The pillars' inner edges, 260 + 55 = 315 and 820 - 55
    /// = 765, are also the arch's ends, so pillars and arch must move together.
    /// </summary>
    private static void Gate(SKCanvas c)
    {
        var gold = Palette.Gold;
        var outline = Palette.Darken(Palette.CoinRim, 0.5f);
        foreach (var x in new[] { 260f, 820f })
        {
            using var pillar = ArtShapes.RoundRect(x - 55, 430, 110, 720, 16, 0);
            ArtPen.Shape(c, pillar, Palette.Hex("#FFF8E6"), 0.18f, true, 5f, Palette.Hex("#C9A85C"));
            using var cap = ArtShapes.RoundRect(x - 75, 400, 150, 50, 16);
            ArtPen.Shape(c, cap, gold, 0.2f, true, 5f, outline);
            using var orb = ArtShapes.Circle(x, 370, 34);
            ArtPen.Shape(c, orb, gold, 0.15f, true, 5f, outline);
        }
        using var arch = new SKPath();
        arch.AddArc(new SKRect(315, 280, 765, 640), 180, 180);
        // The wide dark stroke goes first; the gold one, 12 px narrower, leaves a 6 px rim on each
        // side.
        using (var o = ArtPen.Stroke(outline, 34)) c.DrawPath(arch, o);
        using (var f = ArtPen.Stroke(gold, 22)) c.DrawPath(arch, f);
        using (var bars = ArtPen.Stroke(outline, 20))
        using (var barsF = ArtPen.Stroke(gold, 10))
            for (int i = 0; i < 9; i++)
            {
                float x = 350 + i * 47.5f;
                float dx = (x - 540) / 225f;
                // Follows a flatter ellipse than the arch, so the bars stop beneath it: the middle
                // bar (x = 540, dx = 0) starts at 320, the first (x = 350, dx = -0.84) at about
                // 394. Max keeps the root real should a bar be placed more than 225 px from the
                // centre.
                float top = 460 - MathF.Sqrt(MathF.Max(0, 1 - dx * dx)) * 160 + 20;
                c.DrawLine(x, top, x, 1150, bars);
                c.DrawLine(x, top, x, 1150, barsF);
                using var tip = ArtShapes.Circle(x, top - 6, 10);
                ArtPen.Shape(c, tip, gold, 0f, false, 4f, outline);
            }
        foreach (var y in new[] { 700f, 960f })
        {
            using var rail = ArtShapes.RoundRect(318, y, 444, 26, 12);
            ArtPen.Shape(c, rail, gold, 0.2f, true, 5f, outline);
        }
        using var heart = ArtShapes.Heart(540, 760, 110);
        ArtPen.Shape(c, heart, gold, 0.15f, true, 6f, outline);
    }
}
