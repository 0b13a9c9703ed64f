using SkiaSharp;

namespace Glimward.Engine.Rendering;

/// <summary>One atlas texture: premultiplied RGBA pixels and the packer that places sprites on it.</summary>
public sealed class AtlasPage : IDisposable
{
    public int Index { get; }
    public int Width => Pixels.Width;
    public int Height => Pixels.Height;

    /// <summary>RGBA 8888, premultiplied alpha, rows top to bottom.</summary>
    public SKBitmap Pixels { get; }
    internal ShelfPacker Packer { get; }

    /// <summary>Grows whenever pixels change, so the backend knows to upload again.</summary>
    public int Revision { get; internal set; }

    internal AtlasPage(int index, SKBitmap pixels, ShelfPacker packer)
    {
        Index = index;
        Pixels = pixels;
        Packer = packer;
    }

    internal static SKImageInfo Info(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static AtlasPage Create(int index, int width, int height, int padding)
    {
        var bitmap = new SKBitmap(Info(width, height));
        bitmap.Erase(SKColors.Transparent);
        return new AtlasPage(index, bitmap, new ShelfPacker(width, height, padding));
    }

    public void Dispose() => Pixels.Dispose();
}
