namespace Glimward.Engine.Tweening;

/// <summary>A tween with no value: time passing, for delays and waits.</summary>
public sealed class IntervalTween : Tween
{
    internal IntervalTween(TweenManager manager, float duration) : base(manager, duration) { }

    private protected override void OnStartup() { }

    private protected override void ApplyValue(int loop, float eased) { }
}
