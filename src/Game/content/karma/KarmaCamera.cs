/*
 * Jolts the main camera through six shrinking offsets in random directions, then returns it to x
 * 0, y 0 at its old depth.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;

namespace Tavrel.Content.Karma;

/// <summary>Screen shake for karma hits: the main camera jolts around its rest point and settles back.</summary>
public static class KarmaCamera
{
    public static void Shake(float strength, float seconds)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var t = camera.Transform;
        Tweens.Kill(t);
        // A fixed point rather than the current position, so a shake that interrupts another does
        // not inherit its offset.
        var rest = new Vector3(0f, 0f, t.LocalPosition.Z);
        t.LocalPosition = rest;
        const int jolts = 6;
        float step = seconds / jolts;
        var seq = Tween.Sequence();
        for (int i = 0; i < jolts; i++)
        {
            float fade = 1f - i / (float)jolts;
            float angle = Rand.Range(0f, MathF.Tau);
            var offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * strength * fade;
            seq.Append(t.TweenLocalMove(rest + offset, step).SetEase(Ease.OutSine));
        }
        // A seventh step on top of the six jolts: 0.3 seconds takes 0.35.
        seq.Append(t.TweenLocalMove(rest, step));
    }
}
