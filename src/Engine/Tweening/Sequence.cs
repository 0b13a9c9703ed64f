namespace Glimward.Engine.Tweening;

/// <summary>
/// A timeline of tweens, callbacks and intervals played as one tween. Tweens added to it belong to it:
/// they no longer run on their own, play when the sequence reaches them (taking their start value then)
/// and are killed with it. Build the timeline before the sequence starts (in the frame it is created).
/// A sequence always plays its timeline linearly; its loops replay the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private struct Entry
    {
        public double Start;
        public Tween? Tween;
        public Action? Callback;
    }

    private readonly List<Entry> _entries = new(8);
    private double _lastStart;
    private double _cursor = -1;

    internal Sequence(TweenManager manager) : base(manager, 0f) { }

    /// <summary>Places <paramref name="tween"/> after everything already in the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        double at = _duration;
        Add(at, tween);
        _lastStart = at;
        return this;
    }

    /// <summary>Places <paramref name="tween"/> at the same start as the previous Append, Join, Insert or interval.</summary>
    public Sequence Join(Tween tween)
    {
        Add(_lastStart, tween);
        return this;
    }

    /// <summary>Places <paramref name="tween"/> at <paramref name="atSeconds"/> from the sequence's start.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        double at = Math.Max(0f, atSeconds);
        Add(at, tween);
        _lastStart = at;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> after everything already in the sequence.</summary>
    public Sequence AppendInterval(float seconds)
    {
        CheckEditable();
        _lastStart = _duration;
        _duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Moves everything already in the sequence <paramref name="seconds"/> later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckEditable();
        float s = Math.Max(0f, seconds);
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            e.Start += s;
            _entries[i] = e;
        }
        _duration += s;
        _lastStart += s;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the play head reaches the current end of the sequence.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback((float)_duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the play head passes <paramref name="atSeconds"/>.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckEditable();
        double at = Math.Max(0f, atSeconds);
        InsertSorted(new Entry { Start = at, Callback = callback });
        if (at > _duration) _duration = (float)at;
        return this;
    }

    private void Add(double at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        CheckEditable();
        if (tween == this || tween._parent is not null || tween._firstUpdateDone || tween._started || !tween._active)
            throw new InvalidOperationException("only a new tween that belongs to no sequence can be added");
        if (tween._manager != _manager)
            throw new InvalidOperationException("the tween belongs to another world");
        if (tween.LoopCount < 0)
        {
            _manager.Warn("an endless tween inside a sequence plays once");
            tween._loops = 1;
        }
        // A nested tween's delay becomes part of its place on the timeline.
        double start = at + tween._delay;
        tween._delay = 0f;
        tween._delayDone = true;
        tween._firstUpdateDone = true;
        tween._parent = this;
        InsertSorted(new Entry { Start = start, Tween = tween });
        double end = start + tween.LoopsTotal;
        if (end > _duration) _duration = (float)end;
    }

    private void InsertSorted(Entry entry)
    {
        int i = _entries.Count;
        while (i > 0 && _entries[i - 1].Start > entry.Start) i--;
        _entries.Insert(i, entry);
    }

    private void CheckEditable()
    {
        if (_started || _firstUpdateDone) throw new InvalidOperationException("a sequence cannot change once it has started");
    }

    private protected override void OnStartup() => _cursor = -1;

    private protected override void ApplyValue(int loop, float eased) { }

    private protected override void Render(double from, double to, bool atEnd)
    {
        Locate(from, false, out int lf, out _);
        Locate(to, atEnd, out int lt, out double posT);
        if (to < from)
        {
            // Rewound by a parent sequence: run the current loop back, then show the target loop.
            if (lt != lf) _cursor = IsBackwardLoop(lt) ? 0 : _duration;
            RenderCycle(posT);
            return;
        }
        if (lf != lt)
        {
            RenderCycle(LoopEnd(lf));
            int skipped = lt - lf - 1;
            int walk = Math.Min(skipped, MaxCatchUpLoopsInSequence);
            for (int k = 1; k <= walk && _active; k++)
            {
                BeginLoop(lf + k);
                RenderCycle(LoopEnd(lf + k));
            }
            if (!_active) return;
            BeginLoop(lt);
        }
        RenderCycle(posT);
    }

    private const int MaxCatchUpLoopsInSequence = 64;

    private double LoopEnd(int loop) => IsBackwardLoop(loop) ? 0 : _duration;

    /// <summary>At the start of a forward loop that does not continue from the last one, everything rewinds.</summary>
    private void BeginLoop(int loop)
    {
        if (_loopType == LoopType.Yoyo) return;
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var t = _entries[i].Tween;
            if (t is not null && t._started && t._active && !TargetGone(t)) t.GotoElapsed(0);
        }
        _cursor = -1;
    }

    /// <summary>Moves the play head within the current loop, raising the callbacks it passes over.</summary>
    private void RenderCycle(double p)
    {
        double p0 = _cursor;
        _cursor = p;
        if (p >= p0)
        {
            for (int i = 0; i < _entries.Count && _active; i++)
            {
                var e = _entries[i];
                if (e.Start > p + TimeEpsilon) break;
                if (e.Callback is not null)
                {
                    // Shifted by the slack so a callback reached a hair early is not raised again next update.
                    if (e.Start - TimeEpsilon > p0) Invoke(e.Callback);
                    continue;
                }
                var t = e.Tween!;
                if (!t._active || TargetGone(t)) continue;
                double local = Math.Min(Math.Max(p - e.Start, 0), t.LoopsTotal);
                if (!t._started || t._elapsed != local) t.GotoElapsed(local);
            }
        }
        else
        {
            for (int i = _entries.Count - 1; i >= 0 && _active; i--)
            {
                var e = _entries[i];
                if (e.Start > p0 + TimeEpsilon) continue;
                if (e.Callback is not null)
                {
                    if (e.Start >= p && e.Start < p0) Invoke(e.Callback);
                    continue;
                }
                var t = e.Tween!;
                if (!t._started || !t._active || TargetGone(t)) continue;
                double local = Math.Min(Math.Max(p - e.Start, 0), t.LoopsTotal);
                if (t._elapsed != local) t.GotoElapsed(local);
            }
        }
    }

    private static bool TargetGone(Tween t) => t._targetObject is { IsAlive: false };

    private protected override void OnKilled()
    {
        for (int i = 0; i < _entries.Count; i++) _entries[i].Tween?.KillInternal(quiet: true);
    }
}
