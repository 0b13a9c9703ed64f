namespace Glimward.Engine.Tweening;

/// <summary>Time keeping of a tween: delay, loops, yoyo, completion and the callbacks they raise.</summary>
public abstract partial class Tween
{
    /// <summary>Slack for float time sums, so 30 frames of 1/60 s complete a 0.5 s tween.</summary>
    internal const double TimeEpsilon = 1e-5;

    /// <summary>Most loops one update walks through one by one (a sequence raises callbacks per loop).</summary>
    private const int MaxCatchUpLoops = 64;

    internal int LoopCount => _loops < 0 && _duration > 0f ? -1 : Math.Max(1, _loops);

    internal double LoopsTotal => LoopCount < 0 ? double.PositiveInfinity : (double)_duration * LoopCount;

    /// <summary>One tween update of a root tween: the first only starts it; later ones advance by <paramref name="dt"/>.</summary>
    internal void Tick(float dt)
    {
        double d = dt;
        if (!_firstUpdateDone)
        {
            _firstUpdateDone = true;
            d = 0;
        }
        if (!_delayDone)
        {
            _delayElapsed += d;
            if (_delayElapsed < _delay - TimeEpsilon) return;
            d = Math.Max(0.0, _delayElapsed - _delay);
            _delayDone = true;
        }
        GotoElapsed(_elapsed + d);
    }

    /// <summary>Moves the play head to <paramref name="to"/> seconds after the delay, forwards or backwards.</summary>
    internal void GotoElapsed(double to, bool forceComplete = false)
    {
        if (!_started)
        {
            _started = true;
            Invoke(_onStart);
            if (!_active) return;
            OnStartup();
        }
        double total = LoopsTotal;
        bool reachesEnd = forceComplete || to >= total - TimeEpsilon;
        if (to >= total - TimeEpsilon) to = total;
        if (to < 0) to = 0;
        double from = _elapsed;
        _elapsed = to;
        Render(from, to, forceComplete);
        if (!_active) return;
        Invoke(_onUpdate);
        if (_onStepComplete is not null)
        {
            int steps = Math.Min(LoopsDone(to) - LoopsDone(from), MaxCatchUpLoops);
            for (int i = 0; i < steps && _active; i++) Invoke(_onStepComplete);
        }
        if (!_active) return;
        if (!reachesEnd)
        {
            _complete = false;
            return;
        }
        if (_complete) return;
        _complete = true;
        Invoke(_onComplete);
        if (_parent is null && _autoKill) KillInternal(quiet: false);
    }

    /// <summary>Shows the state at <paramref name="to"/>; sequences override it to walk their timeline.</summary>
    private protected virtual void Render(double from, double to, bool atEnd)
    {
        Locate(to, atEnd, out int loop, out double cycle);
        ApplyValue(loop, EaseAt(_duration > 0f ? (float)(cycle / _duration) : 1f));
    }

    private float EaseAt(float t)
    {
        if (_customEase is null) return EaseFunctions.Evaluate(_ease, t, _overshoot);
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return _customEase(t);
    }

    /// <summary>
    /// The loop holding <paramref name="elapsed"/> and the position in it in seconds, mirrored on the
    /// backward legs of a yoyo. The very end of a finite tween belongs to its last loop.
    /// </summary>
    internal void Locate(double elapsed, bool atEnd, out int loop, out double cycle)
    {
        double local;
        if (_duration <= 0f)
        {
            loop = LoopCount - 1;
            local = 0;
            cycle = 0;
            return;
        }
        if (LoopCount > 0 && elapsed >= LoopsTotal - TimeEpsilon)
        {
            loop = LoopCount - 1;
            local = _duration;
        }
        else
        {
            double l = Math.Floor(elapsed / _duration);
            loop = l >= int.MaxValue ? int.MaxValue - 1 : (int)l;
            local = elapsed - l * _duration;
            if (atEnd && local < TimeEpsilon && loop > 0)
            {
                loop--;
                local = _duration;
            }
        }
        cycle = IsBackwardLoop(loop) ? _duration - local : local;
    }

    internal bool IsBackwardLoop(int loop) => _loopType == LoopType.Yoyo && (loop & 1) == 1;

    internal int LoopsDone(double elapsed)
    {
        if (LoopCount > 0 && elapsed >= LoopsTotal - TimeEpsilon) return LoopCount;
        if (_duration <= 0f) return 0;
        double l = Math.Floor(elapsed / _duration);
        return l >= int.MaxValue ? int.MaxValue : (int)l;
    }
}
