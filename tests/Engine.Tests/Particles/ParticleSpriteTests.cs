/*
 * Draws each built-in particle sprite onto an empty bitmap and inspects the pixels, so that a
 * sprite which cannot be tinted, is nearly empty or fills its frame fails under its own name.
 * Indices supplies one case per entry of ParticleSprites.All, so a newly added sprite is covered
 * without a change here.
 */
using Glimward.Engine.Rendering.Particles;
using SkiaSharp;

namespace Glimward.Engine.Tests.Particles;

public class ParticleSpriteTests
{
    public static TheoryData<int> Indices()
    {
        var d = new TheoryData<int>();
        for (int i = 0; i < ParticleSprites.All.Count; i++) d.Add(i);
        return d;
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void EverySpriteDrawsWhiteInsideItsBoundsWithClearCorners(int index)
    {
        var sprite = ParticleSprites.All[index];
        using var bmp = new SKBitmap(new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bmp))
        {
            // Starts from full transparency, so any alpha found later comes from the sprite.
            canvas.Clear(SKColors.Transparent);
            sprite.Draw(canvas);
        }
        int covered = 0;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
            {
                var c = bmp.GetPixel(x, y);
                // Faint edge pixels are left out of both the count and the brightness check.
                if (c.Alpha > 40)
                {
                    covered++;
                    Assert.True(c.Red > 150 && c.Green > 150 && c.Blue > 150, $"{sprite.Name} is not light enough to tint at {x},{y}");
                }
            }
        // At least a tenth of the area must be covered; a 64 by 64 sprite would need more than 409
        // pixels.
        Assert.True(covered > bmp.Width * bmp.Height / 10, $"{sprite.Name} covers only {covered} pixels");
        // Samples two opposite corners, top left and bottom right.
        Assert.True(bmp.GetPixel(0, 0).Alpha < 40 && bmp.GetPixel(bmp.Width - 1, bmp.Height - 1).Alpha < 40, $"{sprite.Name} fills its corners");
    }
}
