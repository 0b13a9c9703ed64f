/*
 * Forwards each read and write to the clock of World.Current, which is kept per thread, so a
 * thread with no current world gets an InvalidOperationException, and setters change that one
 * world's clock only.
 */
namespace Glimward.Engine.Core;

/// <summary>The running world's clock, read from anywhere on the main thread.</summary>
public static class Time
{
    private static Clock C => World.Current.Clock;
    public static float DeltaTime => C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => C.FixedDeltaTime; set => C.FixedDeltaTime = value; }
    public static float TimeScale { get => C.TimeScale; set => C.TimeScale = value; }
    public static int TargetFrameRate { get => C.TargetFrameRate; set => C.TargetFrameRate = value; }
    public static int FrameCount => C.FrameCount;
    public static float Now => C.Time;
    public static float UnscaledNow => C.UnscaledTime;
}
