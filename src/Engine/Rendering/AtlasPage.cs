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

    // Rectangles drawn since the backend last took them: it uploads just those, not the whole page.
    private readonly List<(int X, int Y, int W, int H)> _dirty = new();

    /// <summary>Rectangles changed since the last call, in the order they were drawn; clears the list.</summary>
    public int TakeDirty(List<(int X, int Y, int W, int H)> into)
    {
        int n = _dirty.Count;
        into.AddRange(_dirty);
        _dirty.Clear();
        return n;
    }

    /// <summary>Forgets the changed rectangles (the whole page is about to be uploaded).</summary>
    public void ClearDirty() => _dirty.Clear();

    internal void MarkDirty(int x, int y, int w, int h)
    {
        _dirty.Add((x, y, w, h));
        Revision++;
    }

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
