namespace Glimward.Engine.Animation;

/// <summary>How a key eases into the next key.</summary>
public enum CurveType
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    /// <summary>A cubic bezier from (0, 0) to (1, 1) through two control points, as in CSS timing functions.</summary>
    Bezier,
    /// <summary>One of the engine's named eases.</summary>
    Ease,
}
