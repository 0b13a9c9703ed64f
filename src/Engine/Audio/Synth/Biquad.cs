/*
 * Filters one sample at a time from five coefficients and the last two inputs and outputs; Set
 * must run before Process, as a default struct outputs only zeros.
 */
namespace Glimward.Engine.Audio.Synth;

/// <summary>A two-pole filter (the usual cookbook low-, high- and band-pass forms); coefficients can change per block.</summary>
public struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public void Set(FilterKind kind, float cutoff, float q, int sampleRate)
    {
        // Keeps the cutoff below half the sample rate: at 48000 Hz the cap is 21600 Hz.
        float fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        float w0 = 2f * MathF.PI * fc / sampleRate;
        float cos = MathF.Cos(w0);
        float alpha = MathF.Sin(w0) / (2f * MathF.Max(q, 0.1f));
        float a0 = 1f + alpha;
        float b0, b1, b2;
        switch (kind)
        {
            case FilterKind.LowPass: b0 = (1f - cos) / 2f; b1 = 1f - cos; b2 = b0; break;
            case FilterKind.HighPass: b0 = (1f + cos) / 2f; b1 = -(1f + cos); b2 = b0; break;
            case FilterKind.BandPass: b0 = alpha; b1 = 0f; b2 = -alpha; break;
            default: b0 = a0; b1 = 0f; b2 = 0f; break;
        }
        // Only coefficients change; the history stays, so a sweep can call Set mid-sound without
        // restarting the filter.
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
        // With feedback cleared and _b0 at 1, None passes its input through unchanged.
        if (kind == FilterKind.None) { _b0 = 1f; _a1 = _a2 = 0f; }
    }

    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
