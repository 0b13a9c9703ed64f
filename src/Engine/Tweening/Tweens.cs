using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening;

/// <summary>Kill and query tweens of the current world from anywhere on the main thread.</summary>
public static class Tweens
{
    private static TweenManager Manager => World.Current.Tweens;

    /// <summary>Kills every tween whose target is <paramref name="target"/> (a transform or any object); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Manager.KillAll(target, complete);

    /// <summary>Kills every tween of the current world.</summary>
    public static int KillAll(bool complete = false) => Manager.KillAll(complete);

    public static bool IsTweening(object target) => Manager.IsTweening(target);

    public static int ActiveCount => Manager.ActiveCount;
}
