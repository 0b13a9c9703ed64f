using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening;

/// <summary>
/// Runs every live tween once per frame, after routines. Tweens created before an update (or during the
/// previous one) start on it; those created inside it start on the next. Tweens whose target engine object
/// is destroyed are killed quietly; target-less tweens always run. Running tweens allocate nothing.
/// </summary>
public sealed class TweenManager
{
    private readonly World _world;
    private readonly List<Tween> _running = new(512);
    private readonly List<Tween> _pending = new(128);

    internal TweenManager(World world) => _world = world;

    /// <summary>Root tweens (sequences count once) that are alive, including those waiting to start.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _running.Count; i++) if (IsRoot(_running[i])) n++;
            for (int i = 0; i < _pending.Count; i++) if (IsRoot(_pending[i])) n++;
            return n;
        }
    }

    /// <summary>A tween of a value; it starts on the next tween update.</summary>
    public Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, Plugins.TweenPlugin<T> plugin) =>
        new(this, getter, setter, end, duration, plugin);

    public Sequence Sequence() => new(this);

    /// <summary>A tween with no value that lasts <paramref name="seconds"/>.</summary>
    public IntervalTween Interval(float seconds) => new(this, seconds);

    internal RotateTweener Rotate(Transform transform, bool local, System.Numerics.Vector3 euler, bool zOnly,
        RotateMode mode, float duration) => new(this, transform, local, euler, zOnly, mode, duration);

    internal void Register(Tween tween) => _pending.Add(tween);

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var t = _pending[i];
            if (IsRoot(t)) _running.Add(t);
        }
        _pending.Clear();

        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _running[i];
            if (!t._active || t._parent is not null || t._paused || t._complete) continue;
            if (t._targetObject is { IsAlive: false })
            {
                t.KillInternal(quiet: true);
                continue;
            }
            float dt = t._unscaled ? unscaledDelta : scaledDelta;
            if (dt <= 0f && t._firstUpdateDone) continue; // time stands still: nothing to do or report
            try { t.Tick(dt); }
            catch (Exception e)
            {
                // A throwing setter would throw every frame: report it once and drop the tween.
                _world.Log.Exception(e);
                t.KillInternal(quiet: true);
            }
        }

        int w = 0;
        for (int r = 0; r < _running.Count; r++)
        {
            var t = _running[r];
            if (IsRoot(t)) _running[w++] = t;
        }
        _running.RemoveRange(w, _running.Count - w);
    }

    /// <summary>Kills every root tween whose target is <paramref name="target"/> (by reference); returns how many.</summary>
    public int KillAll(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int n = KillMatching(_running, target, complete);
        return n + KillMatching(_pending, target, complete);
    }

    /// <summary>Kills every tween; returns how many root tweens were alive.</summary>
    public int KillAll(bool complete = false)
    {
        int n = KillMatching(_running, null, complete);
        return n + KillMatching(_pending, null, complete);
    }

    /// <summary>True when a live root tween has <paramref name="target"/> as its target.</summary>
    public bool IsTweening(object target)
    {
        for (int i = 0; i < _running.Count; i++)
            if (IsRoot(_running[i]) && ReferenceEquals(_running[i]._target, target)) return true;
        for (int i = 0; i < _pending.Count; i++)
            if (IsRoot(_pending[i]) && ReferenceEquals(_pending[i]._target, target)) return true;
        return false;
    }

    private static int KillMatching(List<Tween> list, object? target, bool complete)
    {
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (!IsRoot(t) || (target is not null && !ReferenceEquals(t._target, target))) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    private static bool IsRoot(Tween t) => t._active && t._parent is null;

    internal void LogException(Exception e) => _world.Log.Exception(e);

    internal void Warn(string message) => _world.Log.Warning(message);
}
