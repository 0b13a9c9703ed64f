/*
 * Covers packing, rasterising, the disk cache and scale buckets of SpriteAtlas. Tests without a
 * cache folder look at regions and page pixels directly. The cache tests open one atlas to write
 * the files, close it, sometimes edit index.txt or page0.png, then open another on the same folder
 * and read LoadedFromCache, RasterizedCount and the log to see what was reused. Disc and Mixed
 * supply the art, and Dispose removes the folder.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Engine.Tests.Rendering;

public sealed class SpriteAtlasTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory case, so no case sees another's
    /// cache. The folder is only named here, not created.
    /// </summary>
    private readonly string _cache = Path.Combine(Path.GetTempPath(), "glimward-atlas-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A missing folder raises DirectoryNotFoundException, which is an IOException, so tests
        // that wrote no cache also end quietly here.
        try { Directory.Delete(_cache, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private static Sprite Disc(string name, int w, int h, SKColor color) => new(name, w, h, canvas =>
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawOval(new SKRect(0, 0, w, h), paint);
    });

    private static List<Sprite> Mixed()
    {
        // The fixed seed gives the same names, sizes and colours on a given runtime. The upper
        // bound of Next is exclusive, so sides run from 8 to 299 and fit a 512 page.
        var rnd = new Random(7);
        var list = new List<Sprite>();
        for (int i = 0; i < 120; i++)
            list.Add(Disc("s" + i, rnd.Next(8, 300), rnd.Next(8, 300), new SKColor((byte)rnd.Next(256), 40, 200)));
        return list;
    }

    [Fact]
    public void PackedRegionsNeverOverlapAndKeepTheirPadding()
    {
        using var atlas = new SpriteAtlas(1f, "v1", pageSize: 512, padding: 2);
        var regions = Mixed().Select(atlas.Region).ToList();

        // With a single page, neither the page number nor the skip for regions on different pages
        // would be put to the test.
        Assert.True(atlas.Pages.Count > 1, "the test needs several pages");
        for (int i = 0; i < regions.Count; i++)
        {
            var a = regions[i];
            var page = atlas.Pages[a.Page];
            // The padding also holds towards the page border, not just between neighbours.
            Assert.True(a.X >= 2 && a.Y >= 2 && a.X + a.Width <= page.Width - 2 && a.Y + a.Height <= page.Height - 2, a.ToString());
            for (int j = i + 1; j < regions.Count; j++)
            {
                var b = regions[j];
                if (a.Page != b.Page) continue;
                // Two regions are apart if a gap of at least 2 separates them on either axis. With
                // a at x 2 and 40 wide, b must start at 44 or later, unless another side clears
                // it.
                bool apart = a.X + a.Width + 2 <= b.X || b.X + b.Width + 2 <= a.X
                    || a.Y + a.Height + 2 <= b.Y || b.Y + b.Height + 2 <= a.Y;
                Assert.True(apart, $"{a} and {b} are closer than the padding");
            }
        }
    }

    [Fact]
    public void RasterisesAtScaleWithCleanPremultipliedEdges()
    {
        using var atlas = new SpriteAtlas(0.5f, "v1");
        var sprite = Disc("red", 100, 60, new SKColor(255, 0, 0));
        var r = atlas.Region(sprite);
        Assert.Equal((50, 30), (r.Width, r.Height));
        // The second request must return the very same region object without drawing, so the count
        // below stays at 1.
        Assert.Same(r, atlas.Region(sprite));
        Assert.Equal(1, atlas.RasterizedCount);

        var pixels = atlas.Pages[r.Page].Pixels;
        // The middle of the 50 by 30 region is fully covered by the disc, so its colour must match
        // exactly.
        var centre = pixels.GetPixel(r.X + 25, r.Y + 15);
        Assert.Equal(new SKColor(255, 0, 0, 255), centre);
        bool sawEdge = false;
        for (int x = r.X; x < r.X + r.Width; x++)
        {
            // Along the top row the disc fades out; a premultiplied edge keeps red == alpha (no dark fringe).
            var p = ReadPremultiplied(pixels, x, r.Y + 1);
            Assert.True(p.R == p.A && p.G == 0 && p.B == 0, $"fringe at {x}: {p}");
            sawEdge |= p.A is > 0 and < 255;
        }
        // If the row held only empty and solid pixels, the fringe check above would prove nothing.
        Assert.True(sawEdge, "edges should be anti-aliased");
        // One pixel left of the region lies in the padding and must stay transparent, or filtering
        // could pull colour in from outside the sprite.
        Assert.Equal(0, ReadPremultiplied(pixels, r.X - 1, r.Y + 15).A);
    }

    /// <summary>
    /// Reads the stored bytes, because GetPixel returns the colour with alpha divided out. It
    /// relies on four bytes per pixel in red, green, blue, alpha order, and steps rows by RowBytes,
    /// which may be larger than width times 4.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) ReadPremultiplied(SKBitmap bitmap, int x, int y)
    {
        var span = bitmap.GetPixelSpan();
        int i = y * bitmap.RowBytes + x * 4;
        return (span[i], span[i + 1], span[i + 2], span[i + 3]);
    }

    [Fact]
    public void CacheRoundTripSkipsRasterisingAndKeepsPixels()
    {
        var sprites = Mixed();
        List<(int, int, int, int, int)> first;
        using (var atlas = new SpriteAtlas(0.5f, "v1", _cache, pageSize: 512))
        {
            // Prebake draws the sprites and also saves them, which is why the atlas is no longer
            // dirty afterwards.
            atlas.Prebake(sprites);
            Assert.False(atlas.LoadedFromCache);
            Assert.False(atlas.IsDirty);
            first = sprites.Select(s => atlas.Region(s)).Select(r => (r.Page, r.X, r.Y, r.Width, r.Height)).ToList();
        }

        var drawn = 0;
        // These are new Sprite objects with the old names and sizes, so a match cannot rest on
        // object identity. The wrapper counts drawings, and the count must stay at zero.
        var again = sprites.Select(s => new Sprite(s.Name, s.Width, s.Height, c => { drawn++; s.Draw(c); })).ToList();
        using (var atlas = new SpriteAtlas(0.5f, "v1", _cache, pageSize: 512))
        {
            Assert.True(atlas.LoadedFromCache);
            var second = again.Select(s => atlas.Region(s)).Select(r => (r.Page, r.X, r.Y, r.Width, r.Height)).ToList();
            Assert.Equal(first, second);
            Assert.Equal(0, drawn);
            Assert.Equal(0, atlas.RasterizedCount);
            var r0 = atlas.Region(again[0]);
            // The middle of a disc is opaque, so this shows that the page pixels came back and not
            // just the index.
            Assert.Equal(255, atlas.Pages[r0.Page].Pixels.GetPixel(r0.X + r0.Width / 2, r0.Y + r0.Height / 2).Alpha);

            // A sprite new to the cache is packed in the free space left on the cached pages.
            var extra = atlas.Region(Disc("extra", 20, 20, SKColors.Blue));
            Assert.True(atlas.IsDirty);
            // Item2 to Item5 are x, y, width and height. Rectangles overlap only when their ranges
            // cross on both axes, so the joined condition must be false for each cached region on
            // that page.
            foreach (var r in second.Where(r => r.Item1 == extra.Page))
                Assert.False(extra.X < r.Item2 + r.Item4 && r.Item2 < extra.X + extra.Width
                    && extra.Y < r.Item3 + r.Item5 && r.Item3 < extra.Y + extra.Height);
        }

        // Version and scale both decide whether a cache fits: changing either one alone must leave
        // it unused.
        using (var otherVersion = new SpriteAtlas(0.5f, "v2", _cache, pageSize: 512))
            Assert.False(otherVersion.LoadedFromCache);
        using (var otherScale = new SpriteAtlas(1f, "v1", _cache, pageSize: 512))
            Assert.False(otherScale.LoadedFromCache);
    }

    public static TheoryData<string> Damage => new()
    {
        "truncated page", "missing page", "garbled index", "region outside page", "region sums overflow", "shelf sums overflow",
    };

    /// <summary>
    /// Each case writes a good cache, damages one thing in it and reopens it. The atlas must drop
    /// the cache as a whole, log that, draw all 20 sprites again and leave files that load the next
    /// time.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedCacheIsIgnoredAndRebuilt(string damage)
    {
        var sprites = Mixed().Take(20).ToList();
        string dir;
        using (var atlas = new SpriteAtlas(1f, "v1", _cache, pageSize: 512))
        {
            atlas.Prebake(sprites);
            dir = atlas.CacheDirectory!;
        }
        var page = Path.Combine(dir, "page0.png");
        var index = Path.Combine(dir, "index.txt");
        switch (damage)
        {
            case "truncated page":
                var bytes = File.ReadAllBytes(page);
                // Keeps the first half of the file, so the page exists and starts as a PNG but its
                // image data is cut short.
                File.WriteAllBytes(page, bytes[..(bytes.Length / 2)]);
                break;
            case "missing page":
                File.Delete(page);
                break;
            case "garbled index":
                File.WriteAllText(index, "glimward-atlas 1\nversion v1\n\u0000\u0001 nonsense");
                break;
            // The page is 512 wide, so a region starting at x 9000 lies wholly outside it.
            case "region outside page":
                File.WriteAllLines(index, File.ReadAllLines(index).Select(l => l.StartsWith("sprite 0 ") ? "sprite 0 9000 0 10 10 s0|1x1#0" : l));
                break;
            // As 32-bit integers, 2147483000 + 1000 passes 2147483647 and wraps to -2147483296, so
            // a test of the sum alone would let the region through. Splitting into at most 7 parts
            // keeps the rest of the line, the sprite's key, whole in part 6.
            case "region sums overflow":
                // x + width wraps below the page width
                File.WriteAllLines(index, File.ReadAllLines(index).Select(l =>
                    l.StartsWith("sprite 0 ") ? "sprite 0 2147483000 0 1000 10 " + l.Split(' ', 7)[6] : l));
                break;
            // Keeps the first four fields of the page line and replaces the rest. The shelf's
            // 2147483000 + 1000 wraps in the same way as the region above.
            case "shelf sums overflow":
                // a shelf whose y + height wraps below the packer's top: new sprites would be drawn off the page
                File.WriteAllLines(index, File.ReadAllLines(index).Select(l =>
                    l.StartsWith("page 0 ") ? string.Join(' ', l.Split(' ', 5)[..4]) + " 400 2147483000,1000,0" : l));
                break;
        }

        var log = new EngineLog();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        using (var atlas = new SpriteAtlas(1f, "v1", _cache, pageSize: 512, log: log))
        {
            Assert.False(atlas.LoadedFromCache);
            atlas.Prebake(sprites);
            // All sprites are drawn again, even where a single entry was damaged: nothing is
            // salvaged from a refused cache.
            Assert.Equal(sprites.Count, atlas.RasterizedCount);
        }
        Assert.Contains(sink.Lines, l => l.Contains("sprite atlas cache ignored"));
        // Loads only if the rebuild replaced the damaged files on disk.
        using (var atlas = new SpriteAtlas(1f, "v1", _cache, pageSize: 512))
            Assert.True(atlas.LoadedFromCache);
    }

    [Fact]
    public void CachedEntryOfTheWrongSizeIsDrawnAgain()
    {
        var sprites = Mixed().Take(5).ToList();
        string dir;
        using (var atlas = new SpriteAtlas(1f, "v1", _cache, pageSize: 512))
        {
            atlas.Prebake(sprites);
            dir = atlas.CacheDirectory!;
        }
        var index = Path.Combine(dir, "index.txt");
        // Finds the entry by its key, built as name, size and a number, such as s0|40x30#0. Fields
        // 0 to 3 and the key are kept, while fields 4 and 5, the width and height, become 1 and 1.
        File.WriteAllLines(index, File.ReadAllLines(index).Select(l =>
            l.StartsWith("sprite ") && l.EndsWith("s0|" + sprites[0].Width + "x" + sprites[0].Height + "#0")
                ? string.Join(' ', l.Split(' ', 7)[..4]) + " 1 1 " + l.Split(' ', 7)[6] : l));

        var log = new EngineLog();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        using (var atlas = new SpriteAtlas(1f, "v1", _cache, pageSize: 512, log: log))
        {
            // A 1 by 1 region still lies on the page, so the cache as a whole is accepted. Only
            // this entry is turned down when the sprite is asked for, which costs one drawing.
            Assert.True(atlas.LoadedFromCache);
            var r = atlas.Region(sprites[0]);
            Assert.Equal(((int)sprites[0].Width, (int)sprites[0].Height), (r.Width, r.Height));
            Assert.Equal(1, atlas.RasterizedCount);
            // Writes the corrected entry, so that the third atlas finds it at full size and draws
            // nothing.
            atlas.SaveCache();
        }
        Assert.Single(sink.Lines, l => l.Contains("wrong size"));
        using (var atlas = new SpriteAtlas(1f, "v1", _cache, pageSize: 512))
        {
            Assert.Equal(sprites[0].Width, atlas.Region(sprites[0]).Width);
            Assert.Equal(0, atlas.RasterizedCount);
        }
    }

    [Fact]
    public void SpriteLargerThanAPageGetsItsOwnPage()
    {
        using var atlas = new SpriteAtlas(1f, "v1", pageSize: 256);
        // At 600 by 300 it exceeds the 256 page on both sides, so it needs a page of its own size.
        var big = atlas.Region(Disc("big", 600, 300, SKColors.Green));
        var small = atlas.Region(Disc("small", 10, 10, SKColors.Green));
        Assert.Equal((600, 300), (big.Width, big.Height));
        Assert.NotEqual(big.Page, small.Page);
    }

    [Fact]
    public void SameNamedSpritesAreKeptApart()
    {
        using var atlas = new SpriteAtlas(1f, "v1");
        var a = atlas.Region(Disc("dot", 10, 10, SKColors.Red));
        // Name and size are equal, so they cannot be the whole key: the second disc would
        // otherwise get the first one's red pixels.
        var b = atlas.Region(Disc("dot", 10, 10, SKColors.Blue));
        Assert.NotEqual((a.X, a.Y), (b.X, b.Y));
    }

    [Fact]
    public void FailingDrawingIsLoggedAndLeavesAnEmptyRegion()
    {
        var log = new EngineLog();
        using var atlas = new SpriteAtlas(1f, "v1", log: log);
        // The exception must not reach the caller. The region keeps the sprite's size, so code
        // that lays out or draws by it still works.
        var r = atlas.Region(new Sprite("broken", 10, 10, _ => throw new InvalidOperationException("bad art")));
        Assert.Equal(10, r.Width);
        Assert.Equal(1, log.ExceptionCount);
    }

    /// <summary>
    /// The ends clamp to 0.25 and 2. A small excess is tolerated: 0.51 stays in the 0.5 bucket,
    /// while 0.53 moves up to 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.51f, 0.5f)]
    [InlineData(0.53f, 0.75f)]
    [InlineData(0.9f, 1f)]
    [InlineData(5f, 2f)]
    public void ScaleRoundsUpToABucket(float pixelsPerUnit, float bucket) =>
        Assert.Equal(bucket, SpriteAtlas.ScaleBucket(pixelsPerUnit));
}
