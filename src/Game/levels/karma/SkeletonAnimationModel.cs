using Glimward.Engine.Animation;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// One step of a karma sequence: an animation started on a skeleton, events invoked right after it starts and
/// events invoked after their own delays, all counted from the start of the step.
/// </summary>
public sealed class SkeletonAnimationModel
{
    public string AnimationIdentifier = "";
    /// <summary>The skeleton that plays this step; may be empty when the step is only events.</summary>
    public SkeletonAnimation? AnimationToPlay;
    /// <summary>Position in the skeleton's animation list.</summary>
    public int AnimationSlotIndex;
    public bool IsLooping;
    /// <summary>Invoked as soon as the animation has been started (they do not wait for it to finish).</summary>
    public List<EventList> EventsAfterComplete = new();
    public List<DelayedEvent> EventsAfterCompleteWithDelay = new();
}
