using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Animation;

/// <summary>A colour key, written as <c>(time, colour)</c>, optionally with a curve or ease as a third item.</summary>
public readonly record struct ColorKey(float Time, Color Color, Curve Curve = default)
{
    public static implicit operator ColorKey((float Time, Color Color) k) => new(k.Time, k.Color);
    public static implicit operator ColorKey((float Time, Color Color, Curve Curve) k) => new(k.Time, k.Color, k.Curve);
    public static implicit operator ColorKey((float Time, Color Color, Ease Ease) k) => new(k.Time, k.Color, k.Ease);
}
