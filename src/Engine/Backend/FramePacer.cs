using System.Diagnostics;

namespace Glimward.Engine.Backend;

/// <summary>
/// Holds frames to a steady rate: each frame waits for its deadline (sleeping, then spinning the last
/// millisecond), and a frame that ran late moves the deadlines on instead of rushing to catch up.
/// </summary>
internal sealed class FramePacer
{
    private long _deadline;

    /// <summary>Frames per second; 0 runs unpaced.</summary>
    public int TargetFps { get; set; }

    public double LastWaitSeconds { get; private set; }

    public void Wait()
    {
        LastWaitSeconds = 0;
        if (TargetFps <= 0)
        {
            _deadline = 0;
            return;
        }
        long period = Stopwatch.Frequency / TargetFps;
        long now = Stopwatch.GetTimestamp();
        if (_deadline == 0 || now - _deadline > period) _deadline = now;
        long start = now;
        while (now < _deadline)
        {
            long left = _deadline - now;
            if (left > Stopwatch.Frequency / 500) Thread.Sleep((int)(left * 1000 / Stopwatch.Frequency) - 1);
            else Thread.SpinWait(64);
            now = Stopwatch.GetTimestamp();
        }
        LastWaitSeconds = (now - start) / (double)Stopwatch.Frequency;
        _deadline += period;
    }
}
