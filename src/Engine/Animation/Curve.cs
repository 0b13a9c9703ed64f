using Glimward.Engine.Tweening;

namespace Glimward.Engine.Animation;

/// <summary>The curve of one key segment: maps progress between two keys (0..1) to a blend factor.</summary>
public readonly struct Curve
{
    public CurveType Type { get; }
    public Ease Ease { get; }
    public float X1 { get; }
    public float Y1 { get; }
    public float X2 { get; }
    public float Y2 { get; }

    private Curve(CurveType type, Ease ease = Ease.Linear, float x1 = 0, float y1 = 0, float x2 = 1, float y2 = 1)
    {
        Type = type;
        Ease = ease;
        X1 = x1;
        Y1 = y1;
        X2 = x2;
        Y2 = y2;
    }

    public static Curve Linear => default;
    public static Curve Stepped => new(CurveType.Stepped);

    /// <summary>Control points (x1, y1) and (x2, y2); x values are clamped to 0..1 so time never runs backwards.</summary>
    public static Curve Bezier(float x1, float y1, float x2, float y2) =>
        new(CurveType.Bezier, Ease.Linear, Math.Clamp(x1, 0f, 1f), y1, Math.Clamp(x2, 0f, 1f), y2);

    public static Curve Eased(Ease ease) => new(CurveType.Ease, ease);

    public static implicit operator Curve(Ease ease) => Eased(ease);

    public float Evaluate(float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return Type switch
        {
            CurveType.Stepped => 0f,
            CurveType.Bezier => SolveBezier(t),
            CurveType.Ease => EaseFunctions.Evaluate(Ease, t),
            _ => t,
        };
    }

    private float SolveBezier(float x)
    {
        // x(u) is monotonic for control x in 0..1: bisect for u, then read y(u).
        float lo = 0f, hi = 1f, u = x;
        for (int i = 0; i < 24; i++)
        {
            float bx = Cubic(u, X1, X2);
            if (MathF.Abs(bx - x) < 1e-6f) break;
            if (bx < x) lo = u; else hi = u;
            u = (lo + hi) * 0.5f;
        }
        return Cubic(u, Y1, Y2);
    }

    private static float Cubic(float u, float p1, float p2)
    {
        float v = 1f - u;
        return 3f * v * v * u * p1 + 3f * v * u * u * p2 + u * u * u;
    }

    public override string ToString() => Type == CurveType.Ease ? Ease.ToString() : Type.ToString();
}
