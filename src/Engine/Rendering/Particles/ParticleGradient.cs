using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering.Particles;

/// <summary>A colour (and alpha) over a particle's life (0..1) through keys; multiplies the particle's tint.</summary>
public sealed class ParticleGradient
{
    private readonly float[] _times;
    private readonly Color[] _colors;

    public ParticleGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a gradient needs a key");
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        _times = sorted.Select(k => k.Time).ToArray();
        _colors = sorted.Select(k => k.Color).ToArray();
    }

    /// <summary>Opaque white that fades to transparent over the last <paramref name="fadePortion"/> of life.</summary>
    public static ParticleGradient FadeOut(float fadePortion = 0.4f) =>
        new((0f, Color.White), (1f - fadePortion, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>Fades in over the first <paramref name="fadeIn"/> of life and out over the last <paramref name="fadeOut"/>.</summary>
    public static ParticleGradient FadeInOut(float fadeIn = 0.1f, float fadeOut = 0.4f) =>
        new((0f, Color.White.WithAlpha(0f)), (fadeIn, Color.White), (1f - fadeOut, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float t)
    {
        var times = _times;
        if (t <= times[0]) return _colors[0];
        int last = times.Length - 1;
        if (t >= times[last]) return _colors[last];
        int i = 1;
        while (times[i] < t) i++;
        float a = times[i - 1], b = times[i];
        return Color.Lerp(_colors[i - 1], _colors[i], b > a ? (t - a) / (b - a) : 1f);
    }
}
