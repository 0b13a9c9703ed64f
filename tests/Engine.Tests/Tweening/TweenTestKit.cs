using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Tweening;

/// <summary>Time helpers for tween tests on a headless host (fixed 1/60 s frames).</summary>
internal static class TweenTestKit
{
    public const float Tolerance = 1e-3f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * 60.0);

    /// <summary>Runs the frame that starts new tweens, then <paramref name="seconds"/> of frames after it.</summary>
    public static void StartAndRun(this HeadlessHost host, double seconds)
    {
        host.Step();
        host.Step(Frames(seconds));
    }

    public static void Run(this HeadlessHost host, double seconds) => host.Step(Frames(seconds));
}
