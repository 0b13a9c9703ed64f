using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering.Particles;

/// <summary>One live particle, stored by value in its system's pool.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;      // degrees
    public float AngularSpeed;  // degrees per second
    public float Size;          // world units at full size
    public float Age;
    public float Lifetime;
    public Color Tint;

    /// <summary>Fraction of its life lived, in [0, 1].</summary>
    public readonly float Life01 => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
