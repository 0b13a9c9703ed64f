/*
 * Paints a cell in a 1080 by 1920 picture, from the back wall forward: bricks, window and light,
 * floor, then the cot and bucket, and last the bars at the screen edges. Draw does the room itself
 * and hands the furniture to Cot and Bucket, placing both relative to FloorY. The order matters,
 * since the floor trims the brickwork and the near bars must cover the furniture.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A prison cell: brick walls, a barred high window, a cot and a bucket, seen through the cell bars at the sides.</summary>
public static class PrisonBackground
{
    public const float FloorY = 1160f;

    public static void Draw(SKCanvas c)
    {
        var brick = Palette.Hex("#B9A28E");
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, FloorY), Palette.Lighten(brick, 0.1f), Palette.Darken(brick, 0.1f));
        var rnd = new ArtRandom(61);
        using (var mortar = ArtPen.Stroke(Palette.Darken(brick, 0.22f), 4))
        using (var tone = ArtPen.Fill(Palette.WithAlpha(Palette.Darken(brick, 0.12f), 0.7f)))
            for (int row = 0; row * 56 < FloorY; row++)
            {
                float y = row * 56;
                // Odd rows start half a brick to the left, at -60, which gives the running bond.
                // The last row begins at 1120 and overruns FloorY by 16; the floor, painted later,
                // hides the excess.
                for (float x = row % 2 * -60; x < 1080; x += 120)
                {
                    // A number is drawn for each brick whether or not it gets the darker tone, so
                    // the pattern depends on the row and column order. The tone fits just inside
                    // the 4 wide mortar stroke painted next.
                    if (rnd.Next() < 0.3f) c.DrawRoundRect(x + 4, y + 4, 112, 48, 8, 8, tone);
                    c.DrawRoundRect(x + 2, y + 2, 116, 52, 8, 8, mortar);
                }
            }
        // high window with bars and a beam of light
        ArtPen.VerticalGradient(c, new SKRect(390, 200, 690, 380), Palette.SkyTop, Palette.SkyBottom);
        using (var frame = ArtShapes.RoundRect(390, 200, 300, 180, 10))
            ArtPen.Outline(c, frame, Palette.Outline(brick), 8);
        // Four bars split the 300 wide opening into five parts of 60, at x 450, 510, 570 and 630.
        for (int i = 1; i < 5; i++) ArtPen.Line2(c, 390 + i * 60, 200, 390 + i * 60, 380, Palette.Steel, 12);
        using (var beam = ArtShapes.Polygon(new SKPoint(390, 380), new SKPoint(690, 380), new SKPoint(820, FloorY + 160), new SKPoint(300, FloorY + 160)))
            ArtPen.Paint(c, beam, Palette.WithAlpha(Palette.Hex("#FFF6C8"), 0.18f));
        // floor
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY, 1080, 1920), Palette.Hex("#8E8A86"), Palette.Hex("#A5A09A"));
        using (var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#2A2030"), 0.2f))) c.DrawRect(0, FloorY, 1080, 30, shade);
        using (var crack = ArtPen.Stroke(Palette.Hex("#7C7874"), 4))
            for (float y = FloorY + 120; y < 1920; y += 170) c.DrawLine(0, y, 1080, y, crack);
        Cot(c, 640, FloorY + 40);
        Bucket(c, 170, FloorY + 120);
        // the cell bars at the screen edges frame the scene
        foreach (var x in new[] { 24f, 84f, 996f, 1056f })
        {
            // Bars run from -20 to 1940 so that their rounded ends fall outside the picture. The x
            // values mirror each other around 540.
            using var bar = ArtShapes.RoundRect(x - 14, -20, 28, 1960, 14);
            ArtPen.Shape(c, bar, Palette.Hex("#5A6272"), 0.3f, true);
        }
        foreach (var y in new[] { 160f, 1700f })
            foreach (var x0 in new[] { 0f, 970f })
            {
                // Each crosspiece reaches 12 past the inner bar (110 against 98 on the left) and,
                // painted later, lies over the uprights.
                using var cross = ArtShapes.RoundRect(x0, y, 110, 30, 10);
                ArtPen.Shape(c, cross, Palette.Hex("#5A6272"), 0.25f);
            }
    }

    /// <summary>
    /// Here y is a reference level near the mattress, not the floor: the legs end at y + 150.
    /// Painting runs from legs to frame to bedding, so each layer hides the joint below it.
    /// </summary>
    private static void Cot(SKCanvas c, float x, float y)
    {
        ArtPen.GroundShadow(c, x + 180, y + 150, 210, 20);
        var iron = Palette.Hex("#5A6272");
        foreach (var lx in new[] { x + 20f, x + 340f })
            using (var leg = ArtShapes.RoundRect(lx, y + 40, 20, 110, 8)) ArtPen.Shape(c, leg, iron, 0.3f);
        using var frame = ArtShapes.RoundRect(x, y + 30, 380, 30, 10);
        ArtPen.Shape(c, frame, iron, 0.2f);
        using var mattress = ArtShapes.RoundRect(x + 6, y - 20, 368, 56, 24);
        ArtPen.Shape(c, mattress, Palette.Hex("#E7E1D3"), 0.18f, true);
        // The blanket shares the mattress's right edge at x + 374 and is slightly taller at top
        // and bottom, so it appears to wrap over it.
        using var blanket = ArtShapes.RoundRect(x + 150, y - 24, 224, 62, 24);
        ArtPen.Shape(c, blanket, Palette.Hex("#7A8FB8"), 0.18f);
        using var pillow = ArtShapes.RoundRect(x + 20, y - 50, 110, 44, 22);
        ArtPen.Shape(c, pillow, SKColors.White, 0.15f, true);
    }

    private static void Bucket(SKCanvas c, float cx, float g)
    {
        ArtPen.GroundShadow(c, cx, g, 60, 10);
        using var handle = new SKPath();
        // Starting at 180 degrees and sweeping 180 goes from the left, over the top, to the right.
        // The ends land at g - 105, where the body and rim, painted later, cover them.
        handle.AddArc(new SKRect(cx - 46, g - 150, cx + 46, g - 60), 180, 180);
        using (var s = ArtPen.Stroke(Palette.Steel, 6)) c.DrawPath(handle, s);
        using var body = ArtShapes.Polygon(new SKPoint(cx - 50, g - 104), new SKPoint(cx + 50, g - 104), new SKPoint(cx + 38, g), new SKPoint(cx - 38, g));
        ArtPen.Shape(c, body, Palette.Metal, 0.2f, true);
        using var rim = ArtShapes.RoundRect(cx - 56, g - 112, 112, 16, 8);
        ArtPen.Shape(c, rim, Palette.MetalLight, 0.2f, false, 4f);
    }
}
