using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Punishment;

/// <summary>Pushes one body away from a world point, mostly sideways; nothing in the room calls it.</summary>
public sealed class BodyForcer : Behaviour
{
    public Rigidbody2D? _rigidbody;

    public void HitBody(Vector3 forceVector, float force, ForceMode2D forceMode2D = ForceMode2D.Impulse)
    {
        if (_rigidbody is null) return;
        var d = Transform.Position - forceVector;
        var direction = d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.Zero;
        float dt = Time.DeltaTime;
        float y = Math.Clamp(direction.Y, -0.1f, 0.1f);
        _rigidbody.AddForce(new Vector2(direction.X * force * dt, y * force * dt), forceMode2D);
    }
}
