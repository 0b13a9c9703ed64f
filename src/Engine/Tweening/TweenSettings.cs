using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening;

/// <summary>
/// Fluent settings and callbacks of a tween; each returns the tween itself, keeping its type. Set them in
/// the frame the tween is created (before it starts); a tween added to a sequence must be set up before it
/// is added. Callbacks add to those already set and run inside the tween update; an exception in one is
/// logged and the tween goes on.
/// </summary>
public static class TweenSettings
{
    /// <summary>The ease of the value (default OutQuad); <paramref name="overshoot"/> shapes the Back eases.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = EaseFunctions.DefaultOvershoot) where T : Tween
    {
        tween._ease = ease;
        tween._overshoot = overshoot;
        tween._customEase = null;
        return tween;
    }

    /// <summary>A custom curve from progress in [0, 1] to an eased factor (it should map 0 → 0 and 1 → 1).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween._customEase = curve;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> loops (−1: endless) of the given kind.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        tween._loops = count < 0 ? -1 : Math.Max(1, count);
        tween._loopType = type;
        return tween;
    }

    /// <summary>Waits this many seconds (on the tween's own clock) before starting.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween._delay = seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween ignores the time scale (keeps running while the game is paused).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween._unscaled = unscaled;
        return tween;
    }

    /// <summary>
    /// The object the tween belongs to, for kill-by-target. A tween whose target is an engine object that
    /// has been destroyed is killed quietly (no callbacks).
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween._target = target;
        tween._targetObject = target as EngineObject;
        return tween;
    }

    /// <summary>The end value is taken as an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween._relative = relative;
        return tween;
    }

    /// <summary>With false, a completed tween stays alive (and can be restarted) until killed.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        tween._autoKill = autoKill;
        return tween;
    }

    /// <summary>Runs when the tween starts, after its delay and before its start value is read.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween._onStart += callback;
        return tween;
    }

    /// <summary>Runs on every tween update while it plays, after the value is set.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween._onUpdate += callback;
        return tween;
    }

    /// <summary>Runs once when the tween reaches its end (not when it is killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween._onComplete += callback;
        return tween;
    }

    /// <summary>Runs when the tween is killed, also by auto-kill after completing; not for a destroyed target.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween._onKill += callback;
        return tween;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween._onStepComplete += callback;
        return tween;
    }
}
