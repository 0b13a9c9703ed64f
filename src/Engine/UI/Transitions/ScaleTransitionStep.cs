/*
 * Gives a transition set the tween for a scale change; both vectors default to one, so an unset
 * end means normal size.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.Tweening.Plugins;

namespace Glimward.Engine.UI.Transitions;

/// <summary>Changes the target's local scale from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class ScaleTransitionStep : UITransitionStep
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    public override void ApplyFrom(Transform target) => target.LocalScale = From;

    internal override Tween CreateTween(TweenManager tweens, Transform target)
    {
        var t = tweens.To(() => target.LocalScale, v => target.LocalScale = v, To, Duration, Vector3Plugin.Instance);
        // Skipped when FromCurrent is set, so the tween begins at the scale its getter reads
        // instead of a fixed start.
        if (!FromCurrent) t.From(From);
        return t.SetEase(Ease).SetTarget(target);
    }
}
