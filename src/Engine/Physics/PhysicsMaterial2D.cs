namespace Glimward.Engine.Physics;

/// <summary>Surface properties shared by colliders; changes apply to every collider using it at its next rebuild.</summary>
public sealed class PhysicsMaterial2D
{
    public string Name { get; set; } = "Default";
    public float Friction { get; set; } = 0.4f;
    public float Bounciness { get; set; }

    public static PhysicsMaterial2D Default { get; } = new();
}
