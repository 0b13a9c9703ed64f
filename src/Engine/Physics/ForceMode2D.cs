namespace Glimward.Engine.Physics;

/// <summary>Force: accumulated and integrated over the next step. Impulse: changes velocity at once (Δv = J / m).</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
