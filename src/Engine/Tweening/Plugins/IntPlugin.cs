namespace Glimward.Engine.Tweening.Plugins;

/// <summary>Integers move through the rounded real values between the ends.</summary>
public sealed class IntPlugin : TweenPlugin<int>
{
    public static readonly IntPlugin Instance = new();
    public override int Evaluate(int start, int end, float t) => (int)Math.Round(start + ((double)end - start) * t);
    public override int Add(int start, int offset) => start + offset;
}
