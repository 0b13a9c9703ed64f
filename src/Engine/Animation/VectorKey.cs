using Glimward.Engine.Tweening;

namespace Glimward.Engine.Animation;

/// <summary>A key of two numbers, written as <c>(time, x, y)</c>, optionally with a curve or ease as a fourth item.</summary>
public readonly record struct VectorKey(float Time, float X, float Y, Curve Curve = default)
{
    public static implicit operator VectorKey((float Time, float X, float Y) k) => new(k.Time, k.X, k.Y);
    public static implicit operator VectorKey((float Time, float X, float Y, Curve Curve) k) => new(k.Time, k.X, k.Y, k.Curve);
    public static implicit operator VectorKey((float Time, float X, float Y, Ease Ease) k) => new(k.Time, k.X, k.Y, k.Ease);
}
