using Glimward.Engine.Rendering;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>
/// The GPU copies of an atlas's pages: a page is uploaded whole when first used, then only the rectangles drawn
/// on it since (a new sprite costs its own pixels, not a 16 MB page).
/// </summary>
internal sealed unsafe class RaylibAtlasTextures : IDisposable
{
    private readonly List<Texture2D> _textures = new();
    private readonly List<int> _revisions = new();
    private readonly List<(int X, int Y, int W, int H)> _dirty = new();
    private byte[] _staging = new byte[256 * 256 * 4];

    public SpriteAtlas? Atlas { get; private set; }

    /// <summary>Bytes sent to the GPU since start (whole pages and rectangles).</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>Switches to another atlas (after a rescale), dropping the old textures.</summary>
    public void Use(SpriteAtlas atlas)
    {
        if (ReferenceEquals(atlas, Atlas)) return;
        Release();
        Atlas = atlas;
    }

    /// <summary>The texture id of a page, uploading what is new on it.</summary>
    public uint TextureId(int pageIndex)
    {
        var page = Atlas!.Pages[pageIndex];
        while (_textures.Count <= pageIndex)
        {
            _textures.Add(default);
            _revisions.Add(-1);
        }
        if (_revisions[pageIndex] == page.Revision) return _textures[pageIndex].Id;
        var texture = _textures[pageIndex];
        if (texture.Id != 0 && texture.Width == page.Width && texture.Height == page.Height)
        {
            _dirty.Clear();
            page.TakeDirty(_dirty);
            foreach (var r in _dirty) UploadRect(texture, page, r.X, r.Y, r.W, r.H);
        }
        else
        {
            if (texture.Id != 0) Raylib.UnloadTexture(texture);
            page.ClearDirty();
            var image = new Image
            {
                Data = (void*)page.Pixels.GetPixels(),
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _textures[pageIndex] = texture;
            UploadedBytes += (long)page.Width * page.Height * 4;
        }
        _revisions[pageIndex] = page.Revision;
        return texture.Id;
    }

    // Rows of the rectangle gathered into one tight block, as the upload wants it.
    private void UploadRect(Texture2D texture, AtlasPage page, int x, int y, int w, int h)
    {
        x = Math.Clamp(x, 0, page.Width);
        y = Math.Clamp(y, 0, page.Height);
        w = Math.Min(w, page.Width - x);
        h = Math.Min(h, page.Height - y);
        if (w <= 0 || h <= 0) return;
        int rowBytes = w * 4, stride = page.Pixels.RowBytes;
        if (_staging.Length < rowBytes * h) _staging = new byte[Math.Max(rowBytes * h, _staging.Length * 2)];
        var source = new ReadOnlySpan<byte>((void*)page.Pixels.GetPixels(), stride * page.Height);
        for (int row = 0; row < h; row++)
            source.Slice((y + row) * stride + x * 4, rowBytes).CopyTo(_staging.AsSpan(row * rowBytes, rowBytes));
        fixed (byte* p = _staging)
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, w, h), p);
        UploadedBytes += rowBytes * h;
    }

    private void Release()
    {
        foreach (var t in _textures)
            if (t.Id != 0) Raylib.UnloadTexture(t);
        _textures.Clear();
        _revisions.Clear();
        Atlas = null;
    }

    public void Dispose() => Release();
}
