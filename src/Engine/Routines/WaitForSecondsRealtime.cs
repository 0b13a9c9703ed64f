namespace Glimward.Engine.Routines;

/// <summary>Yielded from a routine: resume after this many unscaled seconds (ignores time scale).</summary>
public sealed class WaitForSecondsRealtime
{
    public float Seconds { get; }
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
}
