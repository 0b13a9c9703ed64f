namespace Glimward.Engine.Animation;

public enum BoneFollowerMode
{
    /// <summary>The object follows the bone.</summary>
    Follow,
    /// <summary>The bone follows the object: its position is written into the bone after the animation, so the animation no longer moves it.</summary>
    Override,
}
