using Glimward.Engine.Rendering;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>
/// The loaded font's glyphs as distance fields on one texture, each with <see cref="Spread"/> pixels of room around
/// it: the text shader cuts a glyph at one level for its fill and at a lower one for an outline of any width, so
/// an outlined text costs two quads a glyph instead of nine. The fields and their smaller copies are computed on
/// worker threads (a tenth of a second of work); only the upload is left for the render thread.
/// </summary>
internal sealed unsafe class DistanceGlyphAtlas : IDisposable
{
    /// <summary>Pixels (at the font's load size) the field reaches beyond a glyph's edge: the widest outline.</summary>
    public const int Spread = 16;

    public Texture2D Texture { get; }

    /// <summary>Per glyph of the font (same order): its box on the texture, including the spread; empty for blank glyphs.</summary>
    public (int X, int Y, int W, int H)[] Boxes { get; }

    /// <summary>The texels (white, the field as alpha; every smaller level after the full one) ready to upload.</summary>
    internal sealed record Prepared(byte[] Pixels, int Width, int Height, int Levels, (int X, int Y, int W, int H)[] Boxes);

    private DistanceGlyphAtlas(Texture2D texture, (int, int, int, int)[] boxes)
    {
        Texture = texture;
        Boxes = boxes;
    }

    /// <summary>
    /// Reads the font's coverage (render thread, needs the GL context) and computes the fields on workers; the task
    /// ends with null if the glyphs do not fit a texture.
    /// </summary>
    public static Task<Prepared?> Prepare(Font font)
    {
        var source = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref source, PixelFormat.UncompressedR8G8B8A8);
        int count = font.GlyphCount;
        var boxes = new (int X, int Y, int W, int H)[count];
        var copies = new byte[count][];
        int width = 0, height = 0;
        try
        {
            (width, height) = new[] { (1024, 1024), (2048, 1024), (2048, 2048), (4096, 4096) }
                .FirstOrDefault(s => Pack(font, boxes, s.Item1, s.Item2));
            if (width == 0) return Task.FromResult<Prepared?>(null);
            var src = new ReadOnlySpan<byte>(source.Data, source.Width * source.Height * 4);
            // Coverage is the source's alpha, copied into the middle of each glyph's box.
            for (int i = 0; i < count; i++)
            {
                var b = boxes[i];
                if (b.W == 0) continue;
                var r = font.Recs[i];
                var coverage = new byte[b.W * b.H];
                int rx = (int)r.X, ry = (int)r.Y, rw = (int)r.Width, rh = (int)r.Height;
                for (int y = 0; y < rh; y++)
                    for (int x = 0; x < rw; x++)
                        coverage[(y + Spread) * b.W + x + Spread] = src[((ry + y) * source.Width + rx + x) * 4 + 3];
                copies[i] = coverage;
            }
        }
        finally { Raylib.UnloadImage(source); }
        return Task.Run<Prepared?>(() => Compute(copies, boxes, width, height));
    }

    /// <summary>Uploads prepared fields (render thread).</summary>
    public static DistanceGlyphAtlas? Upload(Prepared prepared)
    {
        Texture2D texture;
        fixed (byte* p = prepared.Pixels)
        {
            var image = new Image
            {
                Data = p, Width = prepared.Width, Height = prepared.Height, Mipmaps = prepared.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new DistanceGlyphAtlas(texture, prepared.Boxes);
    }

    // Colour is always white; alpha is the field. Each smaller level averages 2 × 2 texels of the one above.
    private static Prepared Compute(byte[][] copies, (int X, int Y, int W, int H)[] boxes, int width, int height)
    {
        int levels = 1, total = width * height * 4;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * 4;
        }
        var pixels = new byte[total];
        Parallel.For(0, copies.Length, i =>
        {
            var coverage = copies[i];
            if (coverage is null) return;
            var b = boxes[i];
            var field = new byte[coverage.Length];
            DistanceField.Encode(coverage, b.W, b.H, Spread, field);
            for (int y = 0; y < b.H; y++)
                for (int x = 0; x < b.W; x++)
                    pixels[((b.Y + y) * width + b.X + x) * 4 + 3] = field[y * b.W + x];
        });
        int from = 0, fw = width, fh = height;
        for (int level = 1; level < levels; level++)
        {
            int tw = Math.Max(1, fw / 2), th = Math.Max(1, fh / 2), to = from + fw * fh * 4;
            int sourceStart = from, sourceWidth = fw, sourceHeight = fh;
            Parallel.For(0, th, y =>
            {
                int y0 = Math.Min(y * 2, sourceHeight - 1), y1 = Math.Min(y * 2 + 1, sourceHeight - 1);
                for (int x = 0; x < tw; x++)
                {
                    int x0 = Math.Min(x * 2, sourceWidth - 1), x1 = Math.Min(x * 2 + 1, sourceWidth - 1);
                    int sum = pixels[sourceStart + (y0 * sourceWidth + x0) * 4 + 3] + pixels[sourceStart + (y0 * sourceWidth + x1) * 4 + 3]
                        + pixels[sourceStart + (y1 * sourceWidth + x0) * 4 + 3] + pixels[sourceStart + (y1 * sourceWidth + x1) * 4 + 3];
                    pixels[to + (y * tw + x) * 4 + 3] = (byte)((sum + 2) / 4);
                }
            });
            from = to;
            fw = tw;
            fh = th;
        }
        for (int i = 0; i < total; i += 4) pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        return new Prepared(pixels, width, height, levels, boxes);
    }

    private static bool Pack(Font font, (int X, int Y, int W, int H)[] boxes, int width, int height)
    {
        var packer = new ShelfPacker(width, height, 1);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var r = font.Recs[i];
            if (r.Width <= 0 || r.Height <= 0) { boxes[i] = default; continue; }
            int w = (int)r.Width + 2 * Spread, h = (int)r.Height + 2 * Spread;
            if (!packer.TryPack(w, h, out int x, out int y)) return false;
            boxes[i] = (x, y, w, h);
        }
        return true;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
