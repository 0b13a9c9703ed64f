using Glimward.Engine.Rendering;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>
/// The GPU copies of an atlas's pages. A page's texture starts empty and receives only the rectangles drawn on
/// the page (with their padding, all bilinear filtering reaches), in bands of a few rows: <see cref="Pump"/>
/// sends them ahead within a time budget each frame, and a page about to be drawn from gets the rest at once.
/// A 16 MB page sent whole would stall its first frame on screen.
/// </summary>
internal sealed unsafe class RaylibAtlasTextures : IDisposable
{
    // One band is at most this many bytes, so a budget is overrun by little.
    private const int BandBytes = 256 * 1024;

    private readonly List<PageTexture> _pages = new();
    private readonly List<(int X, int Y, int W, int H)> _taken = new();
    private byte[] _staging = new byte[BandBytes];

    public SpriteAtlas? Atlas { get; private set; }

    /// <summary>Bytes sent to the GPU since start.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>Switches to another atlas (after a rescale), dropping the old textures.</summary>
    public void Use(SpriteAtlas atlas)
    {
        if (ReferenceEquals(atlas, Atlas)) return;
        Release();
        Atlas = atlas;
    }

    /// <summary>The texture id of a page, with everything drawn on it sent.</summary>
    public uint TextureId(int pageIndex)
    {
        var state = Sync(pageIndex);
        while (state.HasPending) SendBand(state);
        return state.Texture.Id;
    }

    /// <summary>Sends what is new on the pages, band by band, until <paramref name="budgetSeconds"/> is spent.</summary>
    public void Pump(double budgetSeconds)
    {
        if (Atlas is null) return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        long budget = (long)(budgetSeconds * System.Diagnostics.Stopwatch.Frequency);
        for (int i = 0; i < Atlas.Pages.Count; i++)
        {
            var state = Sync(i);
            while (state.HasPending)
            {
                if (System.Diagnostics.Stopwatch.GetTimestamp() - start >= budget) return;
                SendBand(state);
            }
        }
    }

    // The page's texture (made, empty, on first sight) with the rectangles drawn since last time queued.
    private PageTexture Sync(int pageIndex)
    {
        var page = Atlas!.Pages[pageIndex];
        while (_pages.Count <= pageIndex) _pages.Add(new PageTexture());
        var state = _pages[pageIndex];
        if (state.Revision == page.Revision && state.Texture.Id != 0) return state;
        if (state.Texture.Id == 0 || state.Texture.Width != page.Width || state.Texture.Height != page.Height)
        {
            if (state.Texture.Id != 0) Raylib.UnloadTexture(state.Texture);
            uint id = Rlgl.LoadTexture(null, page.Width, page.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            state.Texture = new Texture2D
            {
                Id = id, Width = page.Width, Height = page.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetTextureFilter(state.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(state.Texture, TextureWrap.Clamp);
            state.Pending.Clear();
            state.Current = null;
        }
        _taken.Clear();
        page.TakeDirty(_taken);
        int pad = Atlas.Padding;
        foreach (var r in _taken)
        {
            int x = Math.Clamp(r.X - pad, 0, page.Width), y = Math.Clamp(r.Y - pad, 0, page.Height);
            int w = Math.Min(r.X + r.W + pad, page.Width) - x, h = Math.Min(r.Y + r.H + pad, page.Height) - y;
            if (w > 0 && h > 0) state.Pending.Enqueue((x, y, w, h));
        }
        state.Page = page;
        state.Revision = page.Revision;
        return state;
    }

    // The next band of the oldest queued rectangle: its rows gathered into one tight block, as the upload wants it.
    private void SendBand(PageTexture state)
    {
        var (x, y, w, h) = state.Current ?? state.Pending.Dequeue();
        var page = state.Page!;
        int rowBytes = w * 4;
        int rows = Math.Clamp(BandBytes / rowBytes, 1, h);
        state.Current = rows == h ? null : (x, y + rows, w, h - rows);
        int stride = page.Pixels.RowBytes;
        if (_staging.Length < rowBytes * rows) _staging = new byte[rowBytes * rows];
        var source = new ReadOnlySpan<byte>((void*)page.Pixels.GetPixels(), stride * page.Height);
        for (int row = 0; row < rows; row++)
            source.Slice((y + row) * stride + x * 4, rowBytes).CopyTo(_staging.AsSpan(row * rowBytes, rowBytes));
        fixed (byte* p = _staging)
            Rlgl.UpdateTexture(state.Texture.Id, x, y, w, rows, PixelFormat.UncompressedR8G8B8A8, p);
        UploadedBytes += (long)rowBytes * rows;
    }

    private void Release()
    {
        foreach (var s in _pages)
            if (s.Texture.Id != 0) Raylib.UnloadTexture(s.Texture);
        _pages.Clear();
        Atlas = null;
    }

    public void Dispose() => Release();

    private sealed class PageTexture
    {
        public Texture2D Texture;
        public int Revision = -1;
        public AtlasPage? Page;
        public readonly Queue<(int X, int Y, int W, int H)> Pending = new();
        // The rest of a rectangle partly sent.
        public (int X, int Y, int W, int H)? Current;
        public bool HasPending => Current is not null || Pending.Count > 0;
    }
}
