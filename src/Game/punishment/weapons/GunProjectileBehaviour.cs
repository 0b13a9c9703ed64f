using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>A shot shown flying out of a gun (the hit itself is direct): moves along its −x axis, fading out.</summary>
public sealed class GunProjectileBehaviour : Behaviour
{
    public float Speed = 22f;
    /// <summary>Sideways drift per second (world units), so pellets of one shot fan out.</summary>
    public float Spread;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var back = Transform.TransformDirection(-Vector3.UnitX);
        var side = Transform.TransformDirection(Vector3.UnitY);
        Transform.Position += back * (Speed * dt) + side * (Spread * dt);
    }
}
