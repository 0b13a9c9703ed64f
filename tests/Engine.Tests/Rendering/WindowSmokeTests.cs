/*
 * Draws a small scene in a hidden window, saves a screenshot and checks chosen pixels of it. Pass
 * builds the whole scene anew and runs twice on one cache folder, first to fill the cache and then
 * to load it. Solid shapes are checked at single points worked out from their world positions,
 * while text is checked by counting bright and dark pixels, since its exact shape depends on the
 * font found on the machine.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Glimward.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class WindowSmokeTests : IDisposable
{
    private readonly DisplayFixture _display;
    private readonly ITestOutputHelper _output;
    /// <summary>
    /// Both passes share this folder, and a new one is named per test instance, so the first pass
    /// starts without a cache.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "glimward-window-test-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests(DisplayFixture display, ITestOutputHelper output)
    {
        _display = display;
        _output = output;
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private static Sprite Square(string name, SKColor color, int size = 100) => new(name, size, size, c =>
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        c.DrawRoundRect(new SKRect(0, 0, size, size), 8, 8, paint);
    });

    private static Sprite Disc(string name, SKColor color) => new(name, 100, 100, c =>
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        c.DrawCircle(50, 50, 50, paint);
    });

    // The second pass reads the atlas back from the cache the first one saved: its pages reach the GPU whole,
    // the first pass's only as the rectangles drawn on them. The second also waits for the font's distance
    // fields, so its outline is the shader's single wider pass rather than offset copies.
    [Fact]
    public void HiddenWindowDrawsSpritesAndTextIntoAScreenshot_FreshAndFromTheCache()
    {
        if (_display.Problem is not null)
        {
            Assert.False(DisplayFixture.Required, $"a display is required (GLIMWARD_REQUIRE_DISPLAY=1): {_display.Problem}");
            _output.WriteLine($"window test not run: {_display.Problem}");
            return;
        }

        // The host is disposed when Pass returns, so the first window is closed before the second
        // one opens.
        Pass("fresh");
        Pass("cached");
    }

    private void Pass(string name)
    {
        // The same colour as the camera's background below, so it is what a pixel with nothing
        // drawn on it should show.
        var sky = SKColor.Parse("#8ED6FF");
        using var host = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f, CacheFolder = Path.Combine(_dir, "cache"),
        }, seed: 1);
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.BackgroundColor = Color.Hex("#8ED6FF");

        // Upper left: a red square at (-3, 6), 2 × 2 world units.
        var red = new GameObject("red");
        red.Transform.Position = new Vector3(-3, 6, 0);
        red.AddComponent<SpriteRenderer>().Sprite = Square("red", new SKColor(229, 72, 77));

        // Lower right: a green disc, mirrored and turned (culling or winding mistakes would lose it).
        var green = new GameObject("green");
        green.Transform.Position = new Vector3(3, -6, 0);
        green.Transform.LocalScale = new Vector3(-1.5f, 1.5f, 1);
        green.Transform.EulerAngles = new Vector3(0, 180, 30);
        green.AddComponent<SpriteRenderer>().Sprite = Disc("green", new SKColor(76, 195, 91));

        // Upper right: a quarter radial fill from the top, clockwise: only the top-right quadrant.
        var yellow = Square("yellow", new SKColor(255, 213, 74), 100);
        var fill = new GameObject("fill");
        fill.Transform.Position = new Vector3(3, 6, 0);
        fill.AddComponent<DrawCallbackRenderer>().OnRender = (d, m) =>
            d.DrawSpriteFilled(yellow, m, new RectF(-1, -1, 2, 2), Color.White, FillMethod.Radial360, 2, 0.25f, true);

        // A UI canvas: a sliced panel and outlined text, in UI units.
        var canvas = new GameObject("Canvas", cam.Transform);
        // 100 UI units make one world unit, or 50 pixels, so a UI unit is half a pixel.
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        canvas.Transform.LocalPosition = new Vector3(0, 0, 10);
        // The border of 32 is wider than the corner radius of 30, so the rounded corners stay
        // inside the corner slices and the stretched parts hold only flat colour and straight
        // edges.
        var panel = new Sprite("panel", 100, 100, c =>
        {
            using var paint = new SKPaint { Color = new SKColor(63, 169, 245), IsAntialias = true };
            c.DrawRoundRect(new SKRect(0, 0, 100, 100), 30, 30, paint);
        }) { Border = new Vector4(32, 32, 32, 32) };
        var ui = new GameObject("ui", canvas.Transform).AddComponent<DrawCallbackRenderer>();
        ui.SortingOrder = 10;
        ui.OnRender = (d, m) =>
        {
            d.DrawSpriteSliced(panel, m, new RectF(-400, -250, 800, 300), Color.White);
            d.DrawText("Glimward", m, new RectF(-400, 100, 800, 200),
                new TextStyle(110, Color.White, Outline: Color.Hex("#3A2A20"), OutlineWidth: 5,
                    Shadow: Color.Black.WithAlpha(0.5f), ShadowOffset: new Vector2(4, -6)));
        };

        // A tenth of a second at 60 frames per second gives the 6 frames checked below.
        host.RunFor(0.1f);
        Assert.Equal(6, host.World.Clock.FrameCount);
        // Without a font file there are no distance fields to wait for. Frames must keep running
        // while waiting, and the limit turns a stall into a failure.
        if (name == "cached" && host.Window.FontPath is not null)
        {
            var wait = System.Diagnostics.Stopwatch.StartNew();
            while (!host.Window.TextFromDistanceField && wait.Elapsed < TimeSpan.FromSeconds(60)) host.Step();
            Assert.True(host.Window.TextFromDistanceField, "the font's distance fields never came in");
        }
        // The shots and nested folders do not exist yet, so Screenshot has to create them.
        var path = Path.Combine(_dir, "shots", "nested", name + ".png");
        Assert.True(host.Screenshot(path));

        using var shot = SKBitmap.Decode(path);
        Assert.NotNull(shot);
        Assert.Equal((540, 960), (shot.Width, shot.Height));

        // 50 pixels per world unit; world (0, 0) is the centre (270, 480).
        if (name == "cached") Assert.True(host.Atlas.LoadedFromCache);
        // World (x, y) falls on pixel (270 + 50x, 480 - 50y): the red square at (-3, 6) is centred
        // on (120, 180) and the green disc at (3, -6) on (420, 780).
        AssertNear(sky, shot.GetPixel(5, 5), "background");
        AssertNear(new SKColor(229, 72, 77), shot.GetPixel(120, 180), "red square");
        AssertNear(new SKColor(76, 195, 91), shot.GetPixel(420, 780), "mirrored green disc");
        // The filled sprite spans x 370 to 470 and y 130 to 230 around (420, 180). This point is
        // in its upper right quarter; the next, in the lower left, must show sky.
        AssertNear(new SKColor(255, 213, 74), shot.GetPixel(445, 155), "filled quadrant");
        AssertNear(sky, shot.GetPixel(395, 205), "unfilled quadrant");
        // The panel is 800 by 300 UI units, or 400 by 150 pixels, from x 70 to 470 and y 455 to
        // 605. So 190 left of the middle is still inside it and 205 is outside.
        AssertNear(new SKColor(63, 169, 245), shot.GetPixel(270, 480 + 50), "sliced panel centre");
        AssertNear(new SKColor(63, 169, 245), shot.GetPixel(270 - 190, 480 + 50), "sliced panel edge");
        AssertNear(sky, shot.GetPixel(270 - 205, 480 + 50), "outside the panel");

        int white = 0, dark = 0;
        // The text box covers y 330 to 430, so this band lies within it and clear of the panel,
        // which starts at 455.
        for (int y = 350; y < 410; y++)
            for (int x = 130; x < 410; x++)
            {
                var p = shot.GetPixel(x, y);
                if (p.Red > 235 && p.Green > 235 && p.Blue > 235) white++;
                // The outline #3A2A20 is (58, 42, 32) and passes. The half-transparent shadow over
                // the sky comes to about (71, 107, 128), too green and blue to be counted as
                // outline.
                if (p.Red < 80 && p.Green < 70 && p.Blue < 60) dark++;
            }
        Assert.True(white > 200, $"text fill pixels: {white}");
        Assert.True(dark > 100, $"text outline pixels: {dark}");

        var colours = new HashSet<uint>();
        for (int y = 0; y < shot.Height; y += 3)
            for (int x = 0; x < shot.Width; x += 3)
            {
                var p = shot.GetPixel(x, y);
                // Keeps the top four bits of each channel, so near shades count as one: (229, 72,
                // 77) becomes 14, 4, 4. A blank or nearly blank picture then falls short of the 8
                // colours required.
                colours.Add((uint)(p.Red >> 4) << 8 | (uint)(p.Green >> 4) << 4 | (uint)(p.Blue >> 4));
            }
        Assert.True(colours.Count >= 8, $"only {colours.Count} distinct colours");
        _output.WriteLine($"screenshot {path}: {colours.Count} colours, font {host.Window.FontPath ?? "built-in"}");
    }

    /// <summary>
    /// The limit is on the sum over red, green and blue, so 8 off in each channel still passes.
    /// Alpha is not compared.
    /// </summary>
    private static void AssertNear(SKColor expected, SKColor actual, string what)
    {
        int d = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue);
        Assert.True(d <= 24, $"{what}: expected {expected}, got {actual}");
    }
}
