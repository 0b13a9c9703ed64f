namespace Glimward.Engine.Tweening.Plugins;

/// <summary>How values of one type are interpolated and offset; one shared instance per type.</summary>
public abstract class TweenPlugin<T>
{
    /// <summary>The value at factor <paramref name="t"/>, unclamped (overshooting eases and incremental loops go past 1).</summary>
    public abstract T Evaluate(T start, T end, float t);

    /// <summary>The value <paramref name="offset"/> away from <paramref name="start"/> (relative tweens).</summary>
    public abstract T Add(T start, T offset);
}
