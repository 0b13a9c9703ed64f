namespace Glimward.Engine.Animation;

/// <summary>The order slots draw in. Each key holds a full order of slot indices (back to front); null means the setup order, as before the first key.</summary>
public sealed class DrawOrderTimeline : Timeline
{
    private readonly int[]?[] _orders;

    public DrawOrderTimeline(float[] times, int[]?[] orders)
        : base(Id(TimelineKind.DrawOrder, 0), times, new Curve[times.Length])
    {
        _orders = orders;
    }

    public int[]? Sample(float time)
    {
        int k = KeyAt(time);
        return k < 0 ? null : _orders[k];
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha <= 0f) return;
        skeleton.SetDrawOrder(Sample(time));
    }

    public override void MixToSetup(Skeleton skeleton, float alpha) => skeleton.SetDrawOrder(null);
}
