using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Tavrel.Content.Panels;

/// <summary>Pops its object in with an overshoot every time it is shown.</summary>
public sealed class PopIn : Behaviour
{
    public float FromScale { get; set; } = 0.7f;
    public float Seconds { get; set; } = 0.3f;

    protected override void OnEnable()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(FromScale, FromScale, 1f);
        Transform.TweenScale(1f, Seconds).SetEase(Ease.OutBack);
    }
}
