using System.Collections;
using Glimward.Engine.Core;

namespace Glimward.Engine.Routines;

/// <summary>
/// A running iterator. Yield null (or 0) for the next frame, a number or <see cref="WaitForSeconds"/> for game
/// seconds, another <see cref="Routine"/> to wait for its end, an <see cref="IEnumerator"/> to run it nested.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new(2);
    internal double _resumeAt;
    internal bool _realtime;
    internal Routine? _waitFor;
    internal Func<bool>? _until;
    internal int _lastStepFrame = -1;

    public Behaviour? Owner { get; }
    public bool IsRunning { get; private set; } = true;
    public bool IsDone => !IsRunning;

    internal Routine(IEnumerator body, Behaviour? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    /// <summary>Stops for good; a stopped routine never resumes.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _stack.Clear();
        Owner?._routines?.Remove(this);
    }

    internal bool Ready(Clock clock)
    {
        if (_waitFor is not null)
        {
            if (_waitFor.IsRunning) return false;
            _waitFor = null;
        }
        if (_until is not null)
        {
            if (!_until()) return false;
            _until = null;
        }
        double now = _realtime ? clock.UnscaledTime : clock.TimeAsDouble;
        return now >= _resumeAt - 1e-9;
    }

    /// <summary>Advances to the next yield; false when finished.</summary>
    internal void Step(Clock clock)
    {
        _lastStepFrame = clock.FrameCount;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                // The body may have stopped its own routine (say, by deactivating its owner) on its last step.
                if (!IsRunning) return;
                _stack.Pop();
                continue;
            }
            if (Schedule(top.Current, clock)) return;
        }
        if (_stack.Count == 0) Stop();
    }

    /// <summary>Interprets a yielded value; false when the routine should go on at once (a nested iterator).</summary>
    private bool Schedule(object? yielded, Clock clock)
    {
        _realtime = false;
        _resumeAt = clock.TimeAsDouble;
        switch (yielded)
        {
            case null: return true;
            case WaitForSeconds w: _resumeAt += Math.Max(0f, w.Seconds); return true;
            case WaitForSecondsRealtime r: _realtime = true; _resumeAt = clock.UnscaledTime + Math.Max(0f, r.Seconds); return true;
            case float f: _resumeAt += Math.Max(0f, f); return true;
            case double d: _resumeAt += Math.Max(0.0, d); return true;
            case int i: _resumeAt += Math.Max(0, i); return true;
            case Routine other: _waitFor = other; return true;
            case WaitUntil u: _until = u.Condition; return true;
            case IEnumerator nested: _stack.Push(nested); return false;
            default: return true;
        }
    }
}
