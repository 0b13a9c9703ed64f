namespace Glimward.Engine.Physics;

/// <summary>
/// Implemented by behaviours that want solid contacts of colliders on their object (or attached to their object's
/// rigid body). Called inside the fixed step, right after the physics step.
/// </summary>
public interface ICollisionHandler2D
{
    /// <summary>Once when two solid colliders start touching.</summary>
    void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>Once when they stop touching, or when either collider is disabled or destroyed.</summary>
    void OnCollisionExit2D(Collision2D collision) { }
}
