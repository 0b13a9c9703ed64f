using System.Numerics;

namespace Glimward.Engine.Physics;

/// <summary>A solid contact as seen from one of its two colliders.</summary>
public sealed class Collision2D
{
    /// <summary>The other collider of the contact.</summary>
    public Collider2D Collider { get; }
    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; }
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public Core.GameObject GameObject => Collider.GameObject;
    public Core.Transform Transform => Collider.Transform;
    /// <summary>World contact point (the first manifold point; zero for an exit).</summary>
    public Vector2 Point { get; }
    /// <summary>Unit normal pointing from the other collider towards the receiver.</summary>
    public Vector2 Normal { get; }
    /// <summary>The receiver's velocity minus the other's at the contact point, measured before the impact was solved.</summary>
    public Vector2 RelativeVelocity { get; }

    internal Collision2D(Collider2D other, Collider2D self, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = other;
        OtherCollider = self;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }
}
