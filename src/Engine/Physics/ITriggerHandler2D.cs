namespace Glimward.Engine.Physics;

/// <summary>
/// Implemented by behaviours that want trigger contacts of colliders on their object (or on colliders attached to
/// their object's rigid body). Called inside the fixed step, right after the physics step.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>Once when a trigger contact between this object's collider and <paramref name="other"/> begins.</summary>
    void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Once when that contact ends, or when either collider is disabled or destroyed.</summary>
    void OnTriggerExit2D(Collider2D other) { }
}
