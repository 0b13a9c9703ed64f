namespace Glimward.Engine.Rendering.Particles;

/// <summary>A value over a particle's life (0..1) through a few keys, linearly between them. Evaluating allocates nothing.</summary>
public sealed class ParticleCurve
{
    private readonly float[] _times;
    private readonly float[] _values;

    public ParticleCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs a key");
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        _times = sorted.Select(k => k.Time).ToArray();
        _values = sorted.Select(k => k.Value).ToArray();
    }

    public static ParticleCurve Constant(float v) => new((0f, v));
    public static ParticleCurve Linear(float from, float to) => new((0f, from), (1f, to));

    /// <summary>Grows quickly from <paramref name="start"/> to 1, then shrinks to <paramref name="end"/> (a pop).</summary>
    public static ParticleCurve Pop(float start = 0.3f, float end = 0f, float peakAt = 0.15f) => new((0f, start), (peakAt, 1f), (1f, end));

    public float Evaluate(float t)
    {
        var times = _times;
        if (t <= times[0]) return _values[0];
        int last = times.Length - 1;
        if (t >= times[last]) return _values[last];
        int i = 1;
        while (times[i] < t) i++;
        float a = times[i - 1], b = times[i];
        float u = b > a ? (t - a) / (b - a) : 1f;
        return _values[i - 1] + (_values[i] - _values[i - 1]) * u;
    }
}
