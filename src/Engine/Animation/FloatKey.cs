using Glimward.Engine.Tweening;

namespace Glimward.Engine.Animation;

/// <summary>A key of one number, written as <c>(time, value)</c>, <c>(time, value, Curve.Stepped)</c> or <c>(time, value, Ease.OutQuad)</c>.</summary>
public readonly record struct FloatKey(float Time, float Value, Curve Curve = default)
{
    public static implicit operator FloatKey((float Time, float Value) k) => new(k.Time, k.Value);
    public static implicit operator FloatKey((float Time, float Value, Curve Curve) k) => new(k.Time, k.Value, k.Curve);
    public static implicit operator FloatKey((float Time, float Value, Ease Ease) k) => new(k.Time, k.Value, k.Ease);
}
