using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.UI.Transitions;

/// <summary>
/// A designer-set list of transition steps on an object, played together by one call. Steps run one after
/// another unless joined to the previous; each may wait a delay first. Built on a tween sequence, so it
/// advances in the tween update and stops quietly if its object is destroyed.
/// </summary>
public sealed class UITransitionSet : Behaviour
{
    private Sequence? _running;

    /// <summary>The steps, in order. Change them between plays, not during one.</summary>
    public List<UITransitionStep> Steps { get; } = new();

    /// <summary>Raised once, in the tween update, when every step of a play has ended (not when stopped).</summary>
    public event Action? TransitionsEnded;

    /// <summary>True from <see cref="BeginTransitions"/> until all steps have ended or the set is stopped.</summary>
    public bool IsPlaying => _running is { IsActive: true };

    /// <summary>Seconds from the start of a play to its end, with every delay and join counted.</summary>
    public float TotalDuration
    {
        get
        {
            double end = 0, prevStart = 0;
            for (int i = 0; i < Steps.Count; i++) PlaceStep(i, ref prevStart, ref end);
            return (float)end;
        }
    }

    public UITransitionSet Add(UITransitionStep step)
    {
        Steps.Add(step);
        return this;
    }

    /// <summary>
    /// Starts every step now (a play already under way is stopped first). Each target is put at its first
    /// step's start value at once; the steps start moving on the next tween update.
    /// </summary>
    public void BeginTransitions()
    {
        StopTransitions();
        for (int i = Steps.Count - 1; i >= 0; i--)
        {
            var step = Steps[i];
            if (!step.FromCurrent) step.ApplyFrom(step.Target ?? Transform);
        }
        var tweens = World.Tweens;
        var sequence = tweens.Sequence();
        double end = 0, prevStart = 0;
        for (int i = 0; i < Steps.Count; i++)
        {
            double start = PlaceStep(i, ref prevStart, ref end);
            var step = Steps[i];
            sequence.Insert((float)start, step.CreateTween(tweens, step.Target ?? Transform));
        }
        if (end > sequence.Duration) sequence.AppendInterval((float)end - sequence.Duration);
        _running = sequence.SetTarget(Transform).OnComplete(RaiseEnded);
    }

    /// <summary>Stops a play; with <paramref name="complete"/> every step jumps to its end and the end event is raised.</summary>
    public void StopTransitions(bool complete = false)
    {
        var s = _running;
        if (s is null) return;
        _running = null;
        s.Kill(complete);
    }

    private double PlaceStep(int i, ref double prevStart, ref double end)
    {
        var step = Steps[i];
        double anchor = i == 0 || step.Timing == TransitionTiming.AfterPrevious ? end : prevStart;
        double start = anchor + Math.Max(0f, step.Delay);
        prevStart = start;
        end = Math.Max(end, start + Math.Max(0f, step.Duration));
        return start;
    }

    private void RaiseEnded()
    {
        _running = null;
        TransitionsEnded?.Invoke();
    }

    protected override void OnDestroy() => StopTransitions();
}
