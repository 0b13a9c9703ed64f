/*
 * Paints a 1080 × 1920 sky scene from back to front: gradient, rays and sun, loose clouds, two
 * cloud floors and finally sparkles. CloudFloor builds each bank row by row, merging circles into
 * one outline that it fills, lights and strokes. It is public and takes height, seed, opacity and
 * tint, so other scenes can use it.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>High above the town: a glowing sky with sun rays and layered soft clouds; the floor is a cloud bank.</summary>
public static class SkyBackground
{
    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1920),
            new[] { Palette.Hex("#6EC3FF"), Palette.SkyTop, Palette.SkyBottom, Palette.Hex("#FFF3D6") }, new[] { 0f, 0.3f, 0.7f, 1f });
        ArtParts.Rays(c, 540, 260, 1800, 18, SKColors.White, 0.16f);
        ArtPen.Glow(c, 540, 260, 420, Palette.Hex("#FFF6C8"), 0.9f);
        using (var sun = ArtShapes.Circle(540, 260, 100)) ArtPen.Shape(c, sun, Palette.Hex("#FFF1A8"), 0f, false, 0f);
        ArtParts.Cloud(c, -60, 420, 360, 130, 1, 0.7f);
        ArtParts.Cloud(c, 720, 560, 420, 150, 2, 0.7f);
        ArtParts.Cloud(c, 260, 760, 300, 110, 3, 0.6f);
        ArtParts.Cloud(c, -120, 980, 520, 190, 4, 0.85f);
        ArtParts.Cloud(c, 640, 1020, 560, 200, 5, 0.85f);
        // The slightly transparent far bank must come first; the opaque one, 300 px lower, then
        // overlaps it.
        CloudFloor(c, 1160, 13, 0.92f);
        CloudFloor(c, 1460, 14, 1f);
        using var sparkle = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.9f));
        var rnd = new ArtRandom(8);
        for (int i = 0; i < 14; i++)
        {
            using var s = ArtShapes.Star(rnd.Range(40, 1040), rnd.Range(80, 1100), rnd.Range(8, 16), 4, 4);
            c.DrawPath(s, sparkle);
        }
    }

    /// <summary>Rows of overlapping cloud puffs from <paramref name="top"/> to the bottom of the screen, lit on top.</summary>
    public static void CloudFloor(SKCanvas c, float top, int seed, float alpha, SKColor? tint = null)
    {
        var rnd = new ArtRandom(seed);
        var col = tint ?? SKColors.White;
        var shade = Palette.Hex("#DCE7F7");
        float rowY = top;
        float r = 120;
        // Each row starts 1.7 r below the last and r then grows by a quarter, so nearer rows look
        // larger. From top 1160 the rows start at 1160, 1364 and 1619; a top of 1920 or more draws
        // nothing.
        while (rowY < 1920)
        {
            // Not a using variable, because the loop reassigns it with every union; the final path
            // is disposed by hand once its outline is drawn.
            var path = new SKPath();
            path.AddRect(new SKRect(-40, rowY + 90, 1120, 1960));
            // The step is at most 1.5 r and a puff's radius at least 0.75 r, so neighbours stay
            // close enough to form a continuous bank; the rectangle fills the space beneath them.
            for (float x = -60 + rnd.Range(0, 60); x < 1160; x += rnd.Range(r * 1.1f, r * 1.5f))
            {
                using var puff = ArtShapes.Circle(x, rowY + 90 + rnd.Range(-10, 25), rnd.Range(r * 0.75f, r * 1.05f));
                path = ArtShapes.Union(path, puff);
            }
            using (var f = ArtPen.Fill(Palette.WithAlpha(col, alpha)))
            {
                f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rowY), new SKPoint(0, rowY + r * 2.6f),
                    new[] { Palette.WithAlpha(col, alpha), Palette.WithAlpha(shade, alpha) }, SKShaderTileMode.Clamp);
                c.DrawPath(path, f);
            }
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            using (var glow = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.9f * alpha)))
            {
                // Subtracting a copy moved down by 0.18 r leaves only a rim along the upper edges,
                // up to 21.6 px thick in the first row. Op can return null when it fails, and the
                // highlight is then left out.
                using var lit = new SKPath(path);
                lit.Transform(SKMatrix.CreateTranslation(0, r * 0.18f));
                using var band = path.Op(lit, SKPathOp.Difference);
                if (band != null) c.DrawPath(band, glow);
            }
            // The clip has to end here, or the outline would lose the half of its stroke that lies
            // outside the path.
            c.Restore();
            ArtPen.Outline(c, path, Palette.WithAlpha(Palette.Hex("#A9C2E2"), alpha), 4f);
            path.Dispose();
            rowY += r * 1.7f;
            r *= 1.25f;
        }
    }
}
