using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening.Plugins;

namespace Glimward.Engine.Tweening;

/// <summary>Creating tweens in the current world. Each starts on the next tween update.</summary>
public abstract partial class Tween
{
    private static TweenManager Manager => World.Current.Tweens;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Manager.To(getter, setter, end, duration, FloatPlugin.Instance);

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Manager.To(getter, setter, end, duration, IntPlugin.Instance);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Manager.To(getter, setter, end, duration, Vector2Plugin.Instance);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Manager.To(getter, setter, end, duration, Vector3Plugin.Instance);

    /// <summary>A rotation tween; it takes the shortest way.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Manager.To(getter, setter, end, duration, QuaternionPlugin.Instance);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Manager.To(getter, setter, end, duration, ColorPlugin.Instance);

    /// <summary>A tween of any type, interpolated by <paramref name="plugin"/>.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenPlugin<T> plugin) =>
        Manager.To(getter, setter, end, duration, plugin);

    /// <summary>An empty sequence to fill with Append, Join, Insert, intervals and callbacks.</summary>
    public static Sequence Sequence() => Manager.Sequence();

    /// <summary>
    /// Calls <paramref name="onComplete"/> once, <paramref name="seconds"/> of game time from the next tween
    /// update (0: on that update). It belongs to no object, so it runs even after its caller is destroyed.
    /// </summary>
    public static IntervalTween Delay(float seconds, Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        return Manager.Interval(seconds).OnComplete(onComplete);
    }

    /// <summary>A tween with no value that lasts <paramref name="seconds"/> (a wait to hang callbacks on).</summary>
    public static IntervalTween Interval(float seconds) => Manager.Interval(seconds);
}
