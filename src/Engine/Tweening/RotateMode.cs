namespace Glimward.Engine.Tweening;

/// <summary>How a rotation tween reaches its Euler target.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the target rotation (never more than 180° about any axis).</summary>
    Fast,
    /// <summary>Interpolates the Euler angles themselves, so 0 → 720 about z turns twice.</summary>
    FastBeyond360,
    /// <summary>Adds the given Euler turn about the world axes to the start rotation.</summary>
    WorldAxisAdd,
    /// <summary>Adds the given Euler turn about the transform's own axes to the start rotation.</summary>
    LocalAxisAdd,
}
