namespace Glimward.Engine.Rendering.Particles;

/// <summary>A value picked uniformly between two ends for each new particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float v) => new(v, v);
    public float Lerp(float t) => Min + (Max - Min) * t;
}
