namespace Glimward.Engine.UI.Transitions;

/// <summary>Where a step of a transition set starts.</summary>
public enum TransitionTiming
{
    /// <summary>When every earlier step has ended (plus the step's delay).</summary>
    AfterPrevious,
    /// <summary>Together with the previous step (plus the step's delay).</summary>
    WithPrevious,
}
