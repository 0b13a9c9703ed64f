using Glimward.Engine.Input;
using System.Diagnostics;
using System.Numerics;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Hosting;

/// <summary>
/// Runs a world in a real window: frames at the clock's target rate with real time deltas (or a fixed step for
/// screenshots), raw mouse and keys read before each frame (<see cref="InputRead"/>), the render list drawn
/// after LateUpdate through the main camera into the letterboxed viewport, F11 / Alt+Enter for fullscreen.
/// Construct, run and dispose on one thread. Throws <see cref="NoDisplayException"/> where there is no display.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public static readonly Color BarColor = Color.Hex("#0E0E14");
    public static readonly Color NoCameraColor = Color.Hex("#2B2F6B");
    private const int RescaleAfterStableFrames = 10;
    // Time each frame may spend sending new atlas pixels to the GPU before they are needed.
    private const double AtlasSendBudgetSeconds = 0.0015;

    private readonly Stopwatch _realTime = Stopwatch.StartNew();
    private readonly List<Sprite> _prebaked = new();
    private readonly List<Sprite> _prepared = new();
    private double _lastFrameSeconds = -1;
    private int _appliedFps = -1;
    private bool _frameBegun;
    private long _renderTicks;
    private float _pendingScale;
    private int _stableFrames;
    private bool _quit;
    private bool _disposed;

    public World World { get; }
    public RaylibWindow Window { get; }
    public WindowOptions Options { get; }
    public RenderList RenderList { get; } = new();
    public SpriteAtlas Atlas { get; private set; }

    /// <summary>This frame's raw input; filled at the start of every frame, before the world runs.</summary>
    public RawInputFrame Input { get; } = new();

    /// <summary>Raised each frame after input is read and before <see cref="World.Frame"/>: feed the input system here.</summary>
    public event Action<RawInputFrame>? InputRead;

    /// <summary>When false the mouse no longer reaches the input system (keys still do): a scripted pointer feeds it in <see cref="InputRead"/>.</summary>
    public bool MouseFeedsPointer { get; set; } = true;

    /// <summary>Seconds of the frame being run.</summary>
    public float LastDelta { get; private set; }

    /// <summary>Seconds the last <see cref="Step"/> spent drawing and presenting; read after the step.</summary>
    public double LastRenderSeconds { get; private set; }

    /// <summary>Seconds the last <see cref="Step"/> waited for its turn at the target frame rate (in neither update nor render).</summary>
    public double LastWaitSeconds => Window.LastWaitSeconds;

    /// <summary>The window was closed or <see cref="Quit"/> was called.</summary>
    public bool CloseRequested => _quit || Window.ShouldClose;

    public RectF Viewport => Window.Viewport;

    public WindowHost(WindowOptions? options = null, int? seed = null)
    {
        Options = options ?? new WindowOptions();
        World = new World(seed);
        foreach (var sink in Options.LogSinks) World.Log.AddSink(sink);
        World.MakeCurrent();
        try { Window = new RaylibWindow(Options, World.Log); }
        catch
        {
            World.ClearCurrent();
            throw;
        }
        Atlas = new SpriteAtlas(SpriteAtlas.ScaleBucket(Letterbox.PixelsPerUnit(Window.Viewport)), Options.ContentVersion,
            Options.CacheFolder, log: World.Log);
        _pendingScale = Atlas.Scale;
        // A display that goes away ends the process from inside Xlib: the player's values are written first.
        DisplayGuard.Lost = () => World.Preferences.Flush();
        World.AddSystem(FramePhase.Render, new WindowRenderPass(this));
        World.AddSystem(FramePhase.Render, new SpritePreparer(Prepare));
        Audio.AudioSystem.Install(World, Backend.Audio.AudioDevices.CreateBest(World.Log, allowSoundCard: !Options.Hidden));
    }

    /// <summary>Rasterises (or reads from the cache) these sprites now, and again after a rescale.</summary>
    public void Prebake(IEnumerable<Sprite> sprites)
    {
        foreach (var s in sprites) _prebaked.Add(s);
        Atlas.Prebake(sprites);
    }

    /// <summary>Draws these sprites ahead on a background thread, moved into the atlas a few each frame (and again after a rescale).</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        var list = sprites.ToList();
        _prepared.AddRange(list);
        Atlas.Prepare(list);
    }

    public void Quit() => _quit = true;

    /// <summary>Runs frames until the window is closed or <see cref="Quit"/> is called.</summary>
    public void Run()
    {
        while (!CloseRequested) Step();
    }

    /// <summary>Runs frames until this many unscaled seconds of game time have passed (or the window closes).</summary>
    public void RunFor(float seconds)
    {
        double end = World.Clock.UnscaledTime + seconds - 1e-4;
        while (World.Clock.UnscaledTime < end && !CloseRequested) Step();
    }

    /// <summary>Runs frames until the condition holds; false after <paramref name="timeoutSeconds"/> or when the window closes.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 30f)
    {
        float end = World.Clock.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (World.Clock.UnscaledTime >= end || CloseRequested) return false;
            Step();
        }
        return true;
    }

    /// <summary>One frame: input → world frame (drawing in its render phase) → present.</summary>
    public void Step()
    {
        World.MakeCurrent();
        ApplyFrameRate();
        LastDelta = NextDelta();
        var camera = Camera.Main;
        if (camera is not null) camera.PixelRect = Window.Viewport;
        Window.ReadInput(Input, camera);
        HandleHostKeys();
        InputRead?.Invoke(Input);
        if (camera is not null && World.Input.Projection is ReferenceScreenProjection projection)
        {
            var c = camera.Transform.Position;
            projection.CameraCenter = new System.Numerics.Vector2(c.X, c.Y);
        }
        WindowInputBridge.Feed(Input, World.Input, focused: true, pointer: MouseFeedsPointer);
        UpdateAtlasScale();
        Atlas.Pump();
        Window.SendAtlasAhead(Atlas, AtlasSendBudgetSeconds);
        _renderTicks = 0;
        try { World.Frame(LastDelta); }
        finally
        {
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            if (!_frameBegun) BeginFrame();
            _frameBegun = false;
            Window.EndFrame();
            _renderTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t0;
            LastRenderSeconds = _renderTicks / (double)System.Diagnostics.Stopwatch.Frequency - Window.LastWaitSeconds;
        }
    }

    /// <summary>Draws the world as it is now (without advancing it) and saves the viewport as a PNG; false if saving failed.</summary>
    public bool Screenshot(string path)
    {
        World.MakeCurrent();
        BeginFrame();
        bool ok;
        try { RenderList.Draw(World, Window.DrawList); }
        finally
        {
            _frameBegun = false;
            ok = Window.EndFrame(path, Window.Viewport);
        }
        if (!ok) World.Log.Error($"screenshot not saved: {path}");
        return ok;
    }

    internal void RenderFrame()
    {
        if (_frameBegun) return;
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        BeginFrame();
        RenderList.Draw(World, Window.DrawList);
        _renderTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t0;
    }

    private void BeginFrame()
    {
        var viewport = Window.Viewport;
        var camera = Camera.Main;
        Matrix3x2 view;
        Color background;
        if (camera is not null)
        {
            camera.PixelRect = viewport;
            view = camera.WorldToScreenMatrix;
            background = camera.BackgroundColor;
        }
        else
        {
            view = Camera.ViewMatrix(null, Camera.DefaultOrthographicSize * Camera.DefaultAspect, Camera.DefaultOrthographicSize, viewport);
            background = NoCameraColor;
        }
        Window.BeginFrame(Atlas, view, viewport, background, BarColor);
        _frameBegun = true;
    }

    private float NextDelta()
    {
        double now = _realTime.Elapsed.TotalSeconds;
        double previous = _lastFrameSeconds;
        _lastFrameSeconds = now;
        if (Options.FixedFrameSeconds is { } fixedStep) return fixedStep;
        if (previous < 0) return 1f / Math.Max(1, World.Clock.TargetFrameRate);
        return (float)(now - previous);
    }

    private void ApplyFrameRate()
    {
        // A fixed step is for reaching a moment quickly: no pacing then.
        int fps = Options.FixedFrameSeconds is null ? World.Clock.TargetFrameRate : 0;
        if (fps == _appliedFps) return;
        Window.SetTargetFps(fps);
        _appliedFps = fps;
    }

    private void HandleHostKeys()
    {
        bool alt = Input.IsDown(KeyCode.LeftAlt) || Input.IsDown(KeyCode.RightAlt);
        if (Input.WasPressed(KeyCode.F11) || (alt && Input.WasPressed(KeyCode.Enter))) Window.ToggleFullscreen();
    }

    // Re-rasterise at the new scale once the window has stopped changing size.
    private void UpdateAtlasScale()
    {
        float wanted = SpriteAtlas.ScaleBucket(Letterbox.PixelsPerUnit(Window.Viewport));
        if (wanted != _pendingScale)
        {
            _pendingScale = wanted;
            _stableFrames = 0;
            return;
        }
        if (wanted == Atlas.Scale || ++_stableFrames < RescaleAfterStableFrames) return;
        if (Atlas.IsDirty) Atlas.SaveCache();
        var old = Atlas;
        Atlas = new SpriteAtlas(wanted, Options.ContentVersion, Options.CacheFolder, log: World.Log);
        old.Dispose();
        if (_prebaked.Count > 0) Atlas.Prebake(_prebaked);
        if (_prepared.Count > 0) Atlas.Prepare(_prepared);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        World.MakeCurrent();
        World.BroadcastApplicationQuit();
        if (Atlas.IsDirty) Atlas.SaveCache();
        Backend.Audio.AudioDevices.Shutdown();
        DisplayGuard.Lost = null;
        Window.Dispose();
        Atlas.Dispose();
        if (World.CurrentOrNull == World) World.ClearCurrent();
    }
}
