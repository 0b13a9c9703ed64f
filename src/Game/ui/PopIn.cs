using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Tavrel.Scripts.UI;

/// <summary>Whenever its object becomes active it grows from nothing to full size with an overshoot.</summary>
public sealed class PopIn : Behaviour
{
    public float Duration = 0.45f;
    public float Delay;
    public Vector3 FullScale = Vector3.One;
    /// <summary>Fraction of the full size it starts from (0: from nothing).</summary>
    public float FromScale;
    /// <summary>Runs as the pop starts (a sound, a burst).</summary>
    public event Action? Popped;

    protected override void OnEnable()
    {
        World.Tweens.KillAll(Transform);
        Transform.LocalScale = FullScale * FromScale;
        Transform.TweenScale(FullScale, Duration).SetEase(Ease.OutBack).SetDelay(Delay).SetTarget(Transform)
            .OnStart(() => Popped?.Invoke());
    }

    protected override void OnDisable() => World.Tweens.KillAll(Transform);
}
