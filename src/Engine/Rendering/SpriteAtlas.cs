using Glimward.Engine.Core;
using SkiaSharp;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Vector sprites rasterised once, anti-aliased, into premultiplied RGBA pages at one scale (window pixels per
/// UI unit). Sprites register lazily on first draw or in bulk with <see cref="Prebake"/>; with a cache folder the
/// pages are kept on disk by content version and scale, and a damaged cache is ignored and rebuilt.
/// Sprites are identified in the cache by name, size and the order in which same-named sprites register.
/// <see cref="Prepare"/> draws sprites ahead on a background thread; everything else is for the render thread.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    public const int DefaultPageSize = 2048;
    public const int DefaultPadding = 2;
    /// <summary>Largest page made for a sprite too big for a normal page; bigger ones are rasterised smaller.</summary>
    public const int MaxPageSize = 4096;

    private static readonly float[] Buckets = { 0.25f, 0.375f, 0.5f, 0.75f, 1f, 1.5f, 2f };

    private readonly List<AtlasPage> _pages = new();
    private readonly Dictionary<Sprite, AtlasRegion> _bySprite = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, AtlasRegion> _byKey = new();
    private readonly List<KeyValuePair<string, AtlasRegion>> _keyOrder = new();
    private readonly Dictionary<string, int> _occurrences = new();
    private readonly EngineLog? _log;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _drawErrors = new();
    private SpriteRasterWorker? _worker;
    private bool _sizeMismatchReported;

    public float Scale { get; }
    public string ContentVersion { get; }
    public int PageSize { get; }
    public int Padding { get; }

    /// <summary>The folder this atlas's cache lives in (null: no disk cache).</summary>
    public string? CacheDirectory { get; }

    public IReadOnlyList<AtlasPage> Pages => _pages;
    public int SpriteCount => _bySprite.Count;
    public int RasterizedCount { get; private set; }
    public bool LoadedFromCache { get; }

    /// <summary>True when sprites were rasterised since the cache was read or written.</summary>
    public bool IsDirty { get; private set; }

    /// <param name="cacheRoot">Parent folder of atlas caches (e.g. the data folder's cache); null keeps everything in memory.</param>
    public SpriteAtlas(float scale, string contentVersion, string? cacheRoot = null, int pageSize = DefaultPageSize,
        int padding = DefaultPadding, EngineLog? log = null)
    {
        if (scale <= 0f || float.IsNaN(scale)) throw new ArgumentOutOfRangeException(nameof(scale));
        Scale = scale;
        ContentVersion = contentVersion;
        PageSize = pageSize;
        Padding = padding;
        _log = log;
        if (cacheRoot is null) return;
        CacheDirectory = AtlasCache.DirectoryFor(cacheRoot, contentVersion, scale);
        var loaded = AtlasCache.TryLoad(this, CacheDirectory, out string? problem);
        if (loaded is not null)
        {
            foreach (var page in loaded.Pages) _pages.Add(page);
            foreach (var (key, page, x, y, w, h) in loaded.Entries)
                AddKey(key, new AtlasRegion(this, page, x, y, w, h, _pages[page].Width, _pages[page].Height));
            LoadedFromCache = true;
        }
        else if (problem is not null)
        {
            _log?.Warning($"sprite atlas cache ignored ({problem}); rebuilding");
            AtlasCache.Delete(CacheDirectory);
        }
    }

    /// <summary>The nearest scale bucket at or above a viewport's pixels per UI unit (so sprites stay crisp).</summary>
    public static float ScaleBucket(float pixelsPerUnit)
    {
        foreach (var b in Buckets)
            if (pixelsPerUnit <= b * 1.02f) return b;
        return Buckets[^1];
    }

    /// <summary>The sprite's region, rasterising it on first use. Cheap after the first call.</summary>
    public AtlasRegion Region(Sprite sprite)
    {
        if (sprite.AtlasHandle is AtlasRegion r && ReferenceEquals(r.Atlas, this)) return r;
        if (!_bySprite.TryGetValue(sprite, out r!)) r = Register(sprite);
        sprite.AtlasHandle = r;
        return r;
    }

    /// <summary>Registers every sprite (reading them from the cache where it has them), then saves the cache.</summary>
    public void Prebake(IEnumerable<Sprite> sprites)
    {
        foreach (var s in sprites) Region(s);
        if (IsDirty) SaveCache();
    }

    /// <summary>
    /// Queues sprites to be drawn on a background thread (those the cache already holds are skipped); call
    /// <see cref="Pump"/> each frame to move finished ones into the pages a few at a time. A queued sprite drawn
    /// before it is ready waits only for itself.
    /// </summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var s in sprites)
        {
            if (s.AtlasHandle is AtlasRegion r && ReferenceEquals(r.Atlas, this)) continue;
            if (_bySprite.ContainsKey(s) || (LoadedFromCache && _byKey.ContainsKey($"{s.Name}|{s.Width}x{s.Height}#0"))) continue;
            (_worker ??= new SpriteRasterWorker(DrawAlone)).Enqueue(s);
        }
    }

    /// <summary>Sprites queued by <see cref="Prepare"/> and not yet in the pages.</summary>
    public int PreparePending => _worker?.Pending ?? 0;

    /// <summary>Moves finished background drawings into the pages until <paramref name="budgetSeconds"/> is spent; the number moved.</summary>
    public int Pump(double budgetSeconds = 0.002)
    {
        if (_worker is null) return 0;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        long budget = (long)(budgetSeconds * System.Diagnostics.Stopwatch.Frequency);
        int moved = 0;
        while (System.Diagnostics.Stopwatch.GetTimestamp() - start < budget && _worker.TryNextDone(out var sprite))
        {
            Region(sprite);
            moved++;
        }
        return moved;
    }

    /// <summary>Writes the pages and index to the cache folder; false (logged) when there is none or it fails.</summary>
    public bool SaveCache()
    {
        if (CacheDirectory is null) return false;
        try
        {
            AtlasCache.Save(this, CacheDirectory, _keyOrder);
            IsDirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Warning($"sprite atlas cache not saved: {e.Message}");
            return false;
        }
    }

    private AtlasRegion Register(Sprite sprite)
    {
        string baseKey = $"{sprite.Name}|{sprite.Width}x{sprite.Height}";
        _occurrences.TryGetValue(baseKey, out int n);
        _occurrences[baseKey] = n + 1;
        string key = baseKey + "#" + n;
        if (!_byKey.TryGetValue(key, out var region) || !HasRasterSize(region, sprite))
        {
            // A cached entry of another size would show the sprite squashed or empty for good: draw it again.
            if (region is not null && !_sizeMismatchReported)
            {
                _log?.Warning($"sprite atlas cache entry '{key}' has the wrong size; redrawing it");
                _sizeMismatchReported = true;
            }
            region = _worker is not null && _worker.TryTake(sprite, out var pixels) ? Place(sprite, pixels) : Rasterize(sprite);
            ReportDrawErrors();
            AddKey(key, region);
            IsDirty = true;
        }
        else _worker?.Discard(sprite);
        _bySprite[sprite] = region;
        return region;
    }

    private void AddKey(string key, AtlasRegion region)
    {
        if (_byKey.TryGetValue(key, out var old))
        {
            int at = _keyOrder.FindIndex(p => ReferenceEquals(p.Value, old));
            if (at >= 0) _keyOrder.RemoveAt(at);
        }
        _byKey[key] = region;
        _keyOrder.Add(new(key, region));
    }

    private bool HasRasterSize(AtlasRegion region, Sprite sprite)
    {
        RasterSize(sprite, out int w, out int h);
        return region.Width == w && region.Height == h;
    }

    // The pixel size a sprite takes at this atlas's scale; very large sprites are scaled down to fit a page.
    private void RasterSize(Sprite sprite, out int w, out int h)
    {
        float scale = Scale;
        int limit = MaxPageSize - 2 * Padding;
        float largest = MathF.Max(sprite.Width, sprite.Height) * scale;
        if (largest > limit) scale *= limit / largest;
        w = Math.Clamp((int)MathF.Ceiling(sprite.Width * scale - 0.01f), 1, limit);
        h = Math.Clamp((int)MathF.Ceiling(sprite.Height * scale - 0.01f), 1, limit);
    }

    // Runs on the worker: the sprite in a bitmap of its own, ready to be copied into a page.
    private SKBitmap? DrawAlone(Sprite sprite)
    {
        RasterSize(sprite, out int w, out int h);
        var bitmap = new SKBitmap(AtlasPage.Info(w, h));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale((float)w / sprite.Width, (float)h / sprite.Height);
        try { sprite.Draw(canvas); }
        catch (Exception e) { _drawErrors.Enqueue($"sprite '{sprite.Name}' failed to draw: {e.Message}"); }
        return bitmap;
    }

    private void ReportDrawErrors()
    {
        while (_drawErrors.TryDequeue(out var message)) _log?.Error(message);
    }

    private unsafe AtlasRegion Place(Sprite sprite, SKBitmap? pixels)
    {
        RasterSize(sprite, out int w, out int h);
        if (pixels is null || pixels.Width != w || pixels.Height != h)
        {
            pixels?.Dispose();
            return Rasterize(sprite);
        }
        using (pixels)
        {
            var page = PlaceOnPage(w, h, out int x, out int y);
            int rowBytes = w * 4, stride = page.Pixels.RowBytes, from = pixels.RowBytes;
            var source = new ReadOnlySpan<byte>((void*)pixels.GetPixels(), from * h);
            var target = new Span<byte>((void*)page.Pixels.GetPixels(), stride * page.Height);
            for (int row = 0; row < h; row++)
                source.Slice(row * from, rowBytes).CopyTo(target.Slice((y + row) * stride + x * 4, rowBytes));
            page.MarkDirty(x, y, w, h);
            RasterizedCount++;
            return new AtlasRegion(this, page.Index, x, y, w, h, page.Width, page.Height);
        }
    }

    private AtlasRegion Rasterize(Sprite sprite)
    {
        RasterSize(sprite, out int w, out int h);

        var page = PlaceOnPage(w, h, out int x, out int y);
        using (var canvas = new SKCanvas(page.Pixels))
        {
            canvas.ClipRect(new SKRect(x, y, x + w, y + h));
            canvas.Translate(x, y);
            canvas.Scale((float)w / sprite.Width, (float)h / sprite.Height);
            try { sprite.Draw(canvas); }
            catch (Exception e)
            {
                _log?.Error($"sprite '{sprite.Name}' failed to draw: {e.Message}");
                _log?.Exception(e);
            }
        }
        page.MarkDirty(x, y, w, h);
        RasterizedCount++;
        return new AtlasRegion(this, page.Index, x, y, w, h, page.Width, page.Height);
    }

    private AtlasPage PlaceOnPage(int w, int h, out int x, out int y)
    {
        for (int i = _pages.Count - 1; i >= 0; i--)
            if (_pages[i].Packer.TryPack(w, h, out x, out y)) return _pages[i];
        int size = PageSize;
        int pw = Math.Max(size, w + 2 * Padding), ph = Math.Max(size, h + 2 * Padding);
        if (pw > size || ph > size) { pw = w + 2 * Padding; ph = h + 2 * Padding; }
        var page = AtlasPage.Create(_pages.Count, pw, ph, Padding);
        _pages.Add(page);
        if (!page.Packer.TryPack(w, h, out x, out y)) throw new InvalidOperationException("a fresh atlas page must fit its sprite");
        return page;
    }

    public void Dispose()
    {
        _worker?.Dispose();
        _worker = null;
        foreach (var p in _pages) p.Dispose();
        _pages.Clear();
    }
}
