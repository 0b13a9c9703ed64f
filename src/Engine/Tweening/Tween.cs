using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening;

/// <summary>
/// A running tween: the handle that creation returns. Settings and callbacks are chained with the
/// extension methods of <see cref="TweenSettings"/>; control is here. A tween starts on the next tween
/// update after it is created (tweens run once per frame, after routines), plays on scaled time unless
/// told otherwise, and is killed when it completes. A killed or completed tween does nothing more.
/// </summary>
public abstract partial class Tween
{
    internal readonly TweenManager _manager;
    internal Sequence? _parent;

    internal float _duration;
    internal float _delay;
    internal int _loops = 1;
    internal LoopType _loopType = LoopType.Restart;
    internal Ease _ease = Ease.OutQuad;
    internal Func<float, float>? _customEase;
    internal float _overshoot = EaseFunctions.DefaultOvershoot;
    internal bool _unscaled;
    internal bool _relative;
    internal bool _autoKill = true;
    internal object? _target;
    internal EngineObject? _targetObject;

    internal Action? _onStart, _onUpdate, _onComplete, _onKill, _onStepComplete;

    internal bool _active = true;
    internal bool _paused;
    internal bool _firstUpdateDone;
    internal bool _delayDone;
    internal double _delayElapsed;
    internal bool _started;
    internal bool _complete;
    internal double _elapsed;

    private protected Tween(TweenManager manager, float duration)
    {
        _manager = manager;
        _duration = duration > 0f ? duration : 0f;
        manager.Register(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration => _duration;

    /// <summary>Seconds of all loops, without the delay; infinity for an endless tween.</summary>
    public double TotalDuration => LoopsTotal;

    /// <summary>Seconds waited before starting.</summary>
    public float StartDelay => _delay;
    public int Loops => _loops;
    public LoopType LoopType => _loopType;
    public Ease Ease => _ease;
    public object? Target => _target;

    /// <summary>Not yet killed (a completed tween that auto-kills is no longer active).</summary>
    public bool IsActive => _active;

    /// <summary>Active, not paused and not yet complete.</summary>
    public bool IsPlaying => _active && !_paused && !_complete;

    public bool IsComplete => _complete;

    /// <summary>True once the delay is over and the start value has been taken.</summary>
    public bool HasStarted => _started;

    /// <summary>Played seconds over all loops, after the delay.</summary>
    public float Elapsed => (float)_elapsed;

    public int CompletedLoops => LoopsDone(_elapsed);

    /// <summary>Progress over all loops in [0, 1]; for an endless tween, progress in the current loop.</summary>
    public float ElapsedPercentage
    {
        get
        {
            if (_complete) return 1f;
            if (_loops < 0 && _duration > 0f)
                return (float)((_elapsed - Math.Floor(_elapsed / _duration) * _duration) / _duration);
            double total = LoopsTotal;
            return total <= 0 ? (_started ? 1f : 0f) : (float)Math.Clamp(_elapsed / total, 0.0, 1.0);
        }
    }

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to its end and raises OnComplete; without, no OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (!_active) return;
        if (_parent is not null)
        {
            _manager.Warn("a tween inside a sequence is killed with its sequence");
            return;
        }
        if (complete && !_complete) Complete();
        if (_active) KillInternal(quiet: false);
    }

    /// <summary>
    /// Jumps to the end now: the end value is set and OnComplete raised (then the tween is killed unless
    /// auto-kill is off). An endless tween finishes its current loop.
    /// </summary>
    public void Complete()
    {
        if (!_active || _complete || _parent is not null) return;
        _firstUpdateDone = true;
        _delayDone = true;
        double to = _loops < 0 && _duration > 0f ? (LoopsDone(_elapsed) + 1) * (double)_duration : LoopsTotal;
        GotoElapsed(to, forceComplete: true);
    }

    /// <summary>Stops advancing until <see cref="Play"/>.</summary>
    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    /// <summary>Plays again from the start (delay included), keeping the start value taken the first time.</summary>
    public void Restart()
    {
        if (!_active || _parent is not null) return;
        _paused = false;
        _complete = false;
        _delayElapsed = 0;
        _delayDone = _delay <= 0f;
        if (_started) GotoElapsed(0);
        _elapsed = 0;
    }

    internal void KillInternal(bool quiet)
    {
        if (!_active) return;
        _active = false;
        OnKilled();
        if (!quiet) Invoke(_onKill);
    }

    /// <summary>Takes the start values; runs once, when the tween starts (after its delay).</summary>
    private protected abstract void OnStartup();

    /// <summary>Writes the value for loop <paramref name="loop"/> at eased factor <paramref name="eased"/>.</summary>
    private protected abstract void ApplyValue(int loop, float eased);

    private protected virtual void OnKilled() { }

    internal void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { _manager.LogException(e); }
    }
}
