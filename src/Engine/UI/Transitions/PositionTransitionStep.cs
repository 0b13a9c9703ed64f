/*
 * Gives a transition set the tween for a position change. The set calls ApplyFrom first, unless
 * the step starts from the current value, then CreateTween; both choose the property by the same
 * test, so the value placed is the one tweened.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.Tweening.Plugins;

namespace Glimward.Engine.UI.Transitions;

/// <summary>Moves the target's local or anchored position from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class PositionTransitionStep : UITransitionStep
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public PositionSpace Space { get; set; } = PositionSpace.Local;

    public override void ApplyFrom(Transform target)
    {
        if (Space == PositionSpace.Anchored && target is RectTransform rt) rt.AnchoredPosition = new Vector2(From.X, From.Y);
        else target.LocalPosition = From;
    }

    internal override Tween CreateTween(TweenManager tweens, Transform target)
    {
        // Anchored on a plain transform falls through to the local position. On a rect transform Z
        // is dropped: a To of (10, 20, 5) ends at (10, 20).
        if (Space == PositionSpace.Anchored && target is RectTransform rt)
        {
            var anchored = tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v,
                new Vector2(To.X, To.Y), Duration, Vector2Plugin.Instance);
            if (!FromCurrent) anchored.From(new Vector2(From.X, From.Y));
            return anchored.SetEase(Ease).SetTarget(target);
        }
        var local = tweens.To(() => target.LocalPosition, v => target.LocalPosition = v, To, Duration, Vector3Plugin.Instance);
        if (!FromCurrent) local.From(From);
        return local.SetEase(Ease).SetTarget(target);
    }
}
