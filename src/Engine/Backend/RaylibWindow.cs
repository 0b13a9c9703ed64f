using Glimward.Engine.Input;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Glimward.Engine.Backend;

/// <summary>
/// The raylib window: opened only where a display exists, resizable, letterboxed to 9:16, drawing with
/// premultiplied alpha into the back buffer. Owns the font and atlas textures. Every call must come from the
/// thread that opened it.
/// </summary>
public sealed unsafe class RaylibWindow : IDisposable
{
    private static int _openCount;
    private readonly RaylibAtlasTextures _textures = new();
    private Shader? _textShader;
    private readonly FramePacer _pacer = new();
    private readonly RaylibFont _font;
    private readonly Func<string, float, float> _previousMeasure;
    private bool _inFrame;
    private bool _disposed;

    public RaylibDrawList DrawList { get; }
    public string? FontPath => _font.Path;

    /// <summary>True once text is drawn from the font's distance fields (outlines in one pass).</summary>
    public bool TextFromDistanceField => _font.UseDistanceField;
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public RectF Viewport => Letterbox.Fit(Width, Height);
    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool IsFullscreen { get; private set; }

    /// <summary>
    /// Opens the window; throws <see cref="NoDisplayException"/> where there is no display. A display that fails
    /// while the window opens, or goes away later, ends the process with one line (see <see cref="DisplayGuard"/>).
    /// </summary>
    public RaylibWindow(WindowOptions options, EngineLog? log = null)
    {
        if (!DisplayProbe.HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"), out var reason))
            throw new NoDisplayException(reason);
        if (Interlocked.Increment(ref _openCount) > 1)
        {
            Interlocked.Decrement(ref _openCount);
            throw new InvalidOperationException("only one window can be open at a time");
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = (ConfigFlags)0;
        if (options.Resizable) flags |= ConfigFlags.ResizableWindow;
        if (options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        if (options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        DisplayGuard.Log = log;
        DisplayGuard.Install();
        DisplayGuard.Opening = true;
        Raylib.InitWindow(Math.Max(1, options.Width), Math.Max(1, options.Height), options.Title);
        DisplayGuard.Opening = false;
        DisplayGuard.Install();
        if (!Raylib.IsWindowReady())
        {
            Interlocked.Decrement(ref _openCount);
            throw new InvalidOperationException("the window could not be created (no usable OpenGL context)");
        }
        PointerEdges.Hook((IntPtr)Raylib.GetWindowHandle());
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        if (options.Fullscreen) ToggleFullscreen();

        _font = LoadFont(options.FontPath, log);
        _textShader = TextShader.Load(log);
        DrawList = new RaylibDrawList(_textures, _font, _textShader);
        _previousMeasure = TextMeasure.Width;
        var font = _font;
        TextMeasure.Width = (text, size) => string.IsNullOrEmpty(text) ? 0f : TextLayout.MeasureWidest(font, text, size);
    }

    // A font asked for that is missing or not a font falls back to the machine's own, and says so.
    private static RaylibFont LoadFont(string? wanted, EngineLog? log)
    {
        var path = FontLocator.Find(wanted);
        if (wanted is not null && path != wanted)
            log?.Warning($"font '{wanted}' is missing or not a TrueType/OpenType file; using {path ?? "the built-in font"}");
        var font = RaylibFont.Load(path, log);
        if (!font.IsBuiltIn || path is null || path != wanted) return font;
        var other = FontLocator.Find(null);
        if (other is null || other == wanted) return font;
        font.Dispose();
        log?.Warning($"using {other} instead of '{wanted}'");
        return RaylibFont.Load(other, log);
    }

    /// <summary>Sends what is new on the atlas's pages to the GPU ahead of its first draw, within the budget.</summary>
    public void SendAtlasAhead(SpriteAtlas atlas, double budgetSeconds)
    {
        _textures.Use(atlas);
        _textures.Pump(budgetSeconds);
    }

    /// <summary>Frames per second EndFrame paces to; 0 or less runs unpaced.</summary>
    public void SetTargetFps(int fps)
    {
        // Paced here rather than inside raylib, so the wait is known and a frame's own cost can be told from it.
        Raylib.SetTargetFPS(0);
        _pacer.TargetFps = Math.Max(0, fps);
    }

    /// <summary>Seconds the last EndFrame waited for the frame's turn (part of EndFrame, not of drawing).</summary>
    public double LastWaitSeconds => _pacer.LastWaitSeconds;

    public void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        IsFullscreen = !IsFullscreen;
    }

    /// <summary>Clears the window (bars dark, viewport in the background colour) and starts drawing.</summary>
    public void BeginFrame(SpriteAtlas atlas, in Matrix3x2 worldToScreen, RectF viewport, Core.Color background, Core.Color bars)
    {
        if (_inFrame) throw new InvalidOperationException("frame already begun");
        _inFrame = true;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRaylib(bars));
        Raylib.BeginScissorMode((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Raylib.ClearBackground(ToRaylib(background));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawList.Begin(atlas, worldToScreen, viewport);
    }

    /// <summary>Flushes drawing; with <paramref name="capturePath"/> saves the viewport as a PNG first. Presents and polls input.</summary>
    public bool EndFrame(string? capturePath = null, RectF? crop = null)
    {
        if (!_inFrame) throw new InvalidOperationException("no frame begun");
        DrawList.End();
        Raylib.EndBlendMode();
        bool saved = capturePath is null || Capture(capturePath, crop);
        if (capturePath is null) _pacer.Wait();
        Raylib.EndDrawing();
        _inFrame = false;
        return saved;
    }

    // Read back before the buffers swap; LoadImageFromScreen flips rows itself and ExportImage keeps folders.
    private static bool Capture(string path, RectF? crop)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (crop is { } c && c.Width > 0 && c.Height > 0 && (c.Width < image.Width || c.Height < image.Height))
            {
                float sx = (float)image.Width / Raylib.GetScreenWidth(), sy = (float)image.Height / Raylib.GetScreenHeight();
                Raylib.ImageCrop(ref image, new Rectangle(c.X * sx, c.Y * sy, c.Width * sx, c.Height * sy));
            }
            return Raylib.ExportImage(image, full);
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Reads the mouse, wheel, keys and size into <paramref name="frame"/> (state polled at the last EndFrame).</summary>
    public void ReadInput(RawInputFrame frame, Camera? camera)
    {
        frame.Clear();
        frame.WindowWidth = Width;
        frame.WindowHeight = Height;
        frame.Resized = Raylib.IsWindowResized();
        frame.Viewport = Viewport;
        frame.PointerWindow = Raylib.GetMousePosition();
        frame.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        frame.PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        PointerEdges.Drain(frame.PointerEdges);
        frame.Wheel = Raylib.GetMouseWheelMove();
        frame.PointerWorld = camera is null ? Vector3.Zero : camera.ScreenToWorldPoint(frame.PointerWindow);
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            var raw = RaylibKeys.ToRaw((KeyboardKey)key);
            if (raw != KeyCode.None) frame.KeysPressed.Add(raw);
        }
        foreach (var (key, raw) in RaylibKeys.Table)
            if (Raylib.IsKeyDown(key) && !frame.KeysDown.Contains(raw)) frame.KeysDown.Add(raw);
    }

    private static RlColor ToRaylib(Core.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        TextMeasure.Width = _previousMeasure;
        _textures.Dispose();
        _font.Dispose();
        if (_textShader is { } shader) Raylib.UnloadShader(shader);
        Raylib.CloseWindow();
        DisplayGuard.Log = null;
        Interlocked.Decrement(ref _openCount);
    }
}
