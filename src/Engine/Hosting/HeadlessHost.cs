using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Hosting;

/// <summary>
/// Runs a world without a window: fixed 1/60 s frames, a seed, a temporary data folder, a captured log.
/// Tests and the bot drive the real game through it, much faster than real time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly bool _ownsDataFolder;

    public World World { get; }
    public MemoryLogSink LogLines { get; } = new();
    public string DataFolder { get; }

    /// <summary>The scripted mouse (finger 0): taps, holds and drags in UI or world points.</summary>
    public VirtualPointer Pointer { get; }
    /// <summary>Renderers are still collected and asked to draw every frame, into a draw list that only counts.</summary>
    public RenderList RenderList { get; }
    public NullDrawList DrawList { get; } = new();

    public HeadlessHost(int seed = 1, string? dataFolder = null)
    {
        World = new World(seed);
        World.MakeCurrent();
        World.Log.AddSink(LogLines);
        Pointer = new VirtualPointer(this);
        RenderList = new RenderList(DrawList);
        World.AddSystem(FramePhase.Render, RenderList);
        if (dataFolder is null)
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "glimward-test-" + Guid.NewGuid().ToString("N"));
            _ownsDataFolder = true;
        }
        else DataFolder = dataFolder;
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>Game seconds since the host started (scaled).</summary>
    public float Now => World.Clock.Time;

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step() => World.Frame(FrameSeconds);

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>A key pressed and released before the next frame: that frame sees it as pressed.</summary>
    public void PressKey(KeyCode key)
    {
        World.Input.FeedKey(key, true);
        World.Input.FeedKey(key, false);
    }

    /// <summary>Runs frames until this many unscaled seconds have passed.</summary>
    public void RunFor(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        Step(frames);
    }

    /// <summary>Runs frames until the condition holds; false when <paramref name="timeoutSeconds"/> pass first.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 30f)
    {
        float end = World.Clock.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (World.Clock.UnscaledTime >= end) return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        World.BroadcastApplicationQuit();
        if (World.CurrentOrNull == World) World.ClearCurrent();
        if (_ownsDataFolder)
        {
            try { Directory.Delete(DataFolder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
