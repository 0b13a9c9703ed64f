using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.UI.Transitions;

/// <summary>One designer-set step of a <see cref="UITransitionSet"/>: a change of one property over time.</summary>
public abstract class UITransitionStep
{
    /// <summary>Seconds the change takes.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Seconds to wait after the point <see cref="Timing"/> names.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = UITransitions.SmoothEase;

    public TransitionTiming Timing { get; set; } = TransitionTiming.AfterPrevious;

    /// <summary>The transform to change; none means the set's own transform.</summary>
    public Transform? Target { get; set; }

    /// <summary>Start from wherever the target is when the step starts, instead of the step's own start value.</summary>
    public bool FromCurrent { get; set; }

    /// <summary>Puts the target at the step's start value (a set does this when it begins, so delayed steps do not jump).</summary>
    public abstract void ApplyFrom(Transform target);

    /// <summary>The tween that plays this step on <paramref name="target"/>; it is added to the set's sequence.</summary>
    internal abstract Tween CreateTween(TweenManager tweens, Transform target);
}
