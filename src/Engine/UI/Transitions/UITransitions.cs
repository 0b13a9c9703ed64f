using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.UI.Transitions;

/// <summary>
/// Ad-hoc transitions started from code. Each returns its tween: chain OnComplete on it, or pass
/// <c>onEnded</c>, to hear that it ended. They start on the next tween update and have the transform as target.
/// </summary>
public static class UITransitions
{
    /// <summary>The transition library's smooth ease: slow out of the start, slow into the end.</summary>
    public const Ease SmoothEase = Ease.InOutSine;

    /// <summary>Moves the local position to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener<Vector3> MoveLocal(Transform transform, Vector3 to, float duration, Action? onEnded = null) =>
        Ended(transform.TweenLocalMove(to, duration).SetEase(SmoothEase), onEnded);

    /// <summary>Moves a rect transform's anchored position to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener<Vector2> MoveAnchored(RectTransform transform, Vector2 to, float duration, Action? onEnded = null) =>
        Ended(transform.TweenAnchorPos(to, duration).SetEase(SmoothEase), onEnded);

    /// <summary>Changes the local scale to <paramref name="to"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener<Vector3> Scale(Transform transform, Vector3 to, float duration, Action? onEnded = null) =>
        Ended(transform.TweenScale(to, duration).SetEase(SmoothEase), onEnded);

    /// <summary>A zero-length transition: runs <paramref name="callback"/> on the next tween update (not if the transform is destroyed first).</summary>
    public static IntervalTween Event(Transform transform, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return transform.World.Tweens.Interval(0f).SetTarget(transform).OnComplete(callback);
    }

    private static T Ended<T>(T tween, Action? onEnded) where T : Tween =>
        onEnded is null ? tween : tween.OnComplete(onEnded);
}
