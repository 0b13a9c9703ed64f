namespace Glimward.Engine.Routines;

/// <summary>Yielded from a routine: resume on the first frame after this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds
{
    public float Seconds { get; }
    public WaitForSeconds(float seconds) => Seconds = seconds;
}
