namespace Glimward.Engine.Physics;

/// <summary>How a rigid body moves: by forces (Dynamic), by its transform or move targets only (Kinematic), or not at all (Static).</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
