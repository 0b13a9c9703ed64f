using System.Diagnostics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// One CSV line per frame, "t,state,update_ms,render_ms,alloc_bytes": game seconds (unscaled, as the state lines count them), the game state, the frame's
/// time outside rendering, its rendering and present time (0 without a window) and the bytes the main thread
/// allocated during the frame. The line is formatted into a reused buffer, so the trace adds no garbage of its own.
/// </summary>
public sealed class BotFrameTrace : IDisposable
{
    public const string Header = "t,state,update_ms,render_ms,alloc_bytes";

    private static readonly string[] StateNames = Enum.GetNames<GameState>();
    private readonly TextWriter _out;
    private readonly char[] _line = new char[128];
    private long _startTicks;
    private long _startBytes;

    public BotFrameTrace(TextWriter output)
    {
        _out = output;
        _out.WriteLine(Header);
    }

    /// <summary>Call just before the frame.</summary>
    public void Begin()
    {
        _startBytes = GC.GetAllocatedBytesForCurrentThread();
        _startTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>Call just after the frame, with the part of it spent rendering and presenting, and the part spent
    /// waiting for the frame's turn (counted in neither).</summary>
    public void End(World world, double renderSeconds, double waitSeconds = 0)
    {
        long ticks = Stopwatch.GetTimestamp() - _startTicks - (long)(waitSeconds * Stopwatch.Frequency);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        double frameMs = ticks * 1000.0 / Stopwatch.Frequency;
        double renderMs = Math.Min(frameMs, renderSeconds * 1000.0);
        var state = GameManager.Instance is { } gm && (int)gm.State >= 0 && (int)gm.State < StateNames.Length
            ? StateNames[(int)gm.State] : "None";

        var span = _line.AsSpan();
        int n = 0;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        world.Clock.UnscaledTime.TryFormat(span[n..], out int w, "0.###", inv); n += w;
        span[n++] = ',';
        state.AsSpan().CopyTo(span[n..]); n += state.Length;
        span[n++] = ',';
        (frameMs - renderMs).TryFormat(span[n..], out w, "0.###", inv); n += w;
        span[n++] = ',';
        renderMs.TryFormat(span[n..], out w, "0.###", inv); n += w;
        span[n++] = ',';
        bytes.TryFormat(span[n..], out w, default, inv); n += w;
        _out.WriteLine(_line, 0, n);
    }

    /// <summary>Flushes and closes the output.</summary>
    public void Dispose() => _out.Dispose();
}
