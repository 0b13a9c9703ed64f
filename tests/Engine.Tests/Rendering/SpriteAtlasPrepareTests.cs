/*
 * Compares sprites drawn ahead of use through Prepare with sprites drawn when Region first asks
 * for them. After Prepare a test either calls Region at once or pumps the atlas until
 * PreparePending reaches zero. The pumping loops stop after ten seconds, so a stall ends in a
 * failed assertion rather than a hang.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Engine.Tests.Rendering;

public sealed class SpriteAtlasPrepareTests
{
    /// <summary>
    /// The stroke is 5 wide on an oval inset by 4, so it reaches 2.5 outwards and stays 1.5 inside
    /// the sprite's edge. onDraw runs once per drawing, which lets a test count them.
    /// </summary>
    private static Sprite Ring(string name, int w, int h, SKColor color, Action? onDraw = null) => new(name, w, h, canvas =>
    {
        onDraw?.Invoke();
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        canvas.DrawOval(new SKRect(4, 4, w - 4, h - 4), paint);
    });

    /// <summary>
    /// Copies a region out row by row, so that two regions can be compared even when they lie at
    /// different places on their pages.
    /// </summary>
    private static byte[] RegionPixels(SpriteAtlas atlas, AtlasRegion r)
    {
        var page = atlas.Pages[r.Page].Pixels;
        var bytes = new byte[r.Width * r.Height * 4];
        for (int y = 0; y < r.Height; y++)
            for (int x = 0; x < r.Width; x++)
            {
                var c = page.GetPixel(r.X + x, r.Y + y);
                int at = (y * r.Width + x) * 4;
                (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (c.Red, c.Green, c.Blue, c.Alpha);
            }
        return bytes;
    }

    [Fact]
    public void PreparedSpritesMatchSpritesDrawnOnTheSpotAndAreDrawnOnce()
    {
        int draws = 0;
        var colours = new[] { SKColors.Red, SKColors.Teal, SKColors.Gold, SKColors.Purple };
        // The counter is raised with Interlocked because drawings can run on another thread. The
        // widths 60, 90, 120 and 150 become 45, 67.5, 90 and 112.5 at scale 0.75, so both ways of
        // drawing must also round alike.
        var ahead = colours.Select((c, i) => Ring("r" + i, 60 + 30 * i, 90, c, () => Interlocked.Increment(ref draws))).ToList();
        var direct = colours.Select((c, i) => Ring("r" + i, 60 + 30 * i, 90, c)).ToList();
        using var prepared = new SpriteAtlas(0.75f, "v1");
        using var plain = new SpriteAtlas(0.75f, "v1");

        prepared.Prepare(ahead);
        // Preparing the same sprites again must not draw them again; the draw count below checks
        // it.
        prepared.Prepare(ahead);
        // Asked for straight away: waits for its own drawing (or draws it here), never twice.
        var first = prepared.Region(ahead[0]);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (prepared.PreparePending > 0 && DateTime.UtcNow < deadline) { prepared.Pump(1); Thread.Sleep(5); }

        Assert.Equal(0, prepared.PreparePending);
        Assert.Equal(ahead.Count, draws);
        Assert.Same(first, prepared.Region(ahead[0]));
        for (int i = 0; i < ahead.Count; i++)
        {
            var a = prepared.Region(ahead[i]);
            var b = plain.Region(direct[i]);
            Assert.Equal((b.Width, b.Height), (a.Width, a.Height));
            Assert.Equal(RegionPixels(plain, b), RegionPixels(prepared, a));
        }
        Assert.Equal(ahead.Count, draws);
    }

    [Fact]
    public void EachNewSpriteMarksOnlyItsOwnRectangleForUpload()
    {
        using var atlas = new SpriteAtlas(1f, "v1", pageSize: 512);
        var dirty = new List<(int X, int Y, int W, int H)>();
        var a = atlas.Region(Ring("a", 40, 30, SKColors.Red));
        // Takes the first sprite's rectangle off the page, so that the later check sees only what
        // the second sprite added.
        atlas.Pages[0].TakeDirty(dirty);
        Assert.Equal(new[] { (a.X, a.Y, a.Width, a.Height) }, dirty);

        dirty.Clear();
        atlas.Prepare([Ring("b", 50, 20, SKColors.Blue)]);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (atlas.PreparePending > 0 && DateTime.UtcNow < deadline) { atlas.Pump(1); Thread.Sleep(5); }
        atlas.Pages[0].TakeDirty(dirty);
        Assert.Single(dirty);
        Assert.Equal((50, 20), (dirty[0].W, dirty[0].H));
        // Taking the rectangles also clears them from the page, so asking again straight away
        // yields none.
        Assert.Equal(0, atlas.Pages[0].TakeDirty(new()));
    }

    [Fact]
    public void ASpriteThatThrowsOnTheWorkerStillGetsARegion()
    {
        using var atlas = new SpriteAtlas(1f, "v1");
        var bad = new Sprite("bad", 20, 20, _ => throw new InvalidOperationException("broken"));
        atlas.Prepare([bad]);
        // The drawing fails wherever it runs, yet Region must return a region of the full size
        // instead of throwing or waiting for ever.
        var r = atlas.Region(bad);
        Assert.Equal((20, 20), (r.Width, r.Height));
    }
}
