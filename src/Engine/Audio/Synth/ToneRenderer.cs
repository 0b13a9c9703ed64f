/*
 * Synthesises each sample through a fixed chain: oscillator or noise, filter, drive, bit crush,
 * envelope and gain, then pan. Results are added to the buffer, so tones mix with what is already
 * there. The patch overload turns a note's frequency into a scale and calls the tone overload for
 * each layer. Phases, noise and filter state live only inside one call, which lets StepSequencer
 * render notes in parallel, each into its own buffer.
 */
namespace Glimward.Engine.Audio.Synth;

/// <summary>Renders tones into a buffer, sample by sample. Deterministic: the same tone gives the same samples.</summary>
public static class ToneRenderer
{
    /// <summary>
    /// Samples between coefficient updates in a sweep; a smaller block follows the sweep more
    /// finely but costs more trigonometry.
    /// </summary>
    private const int FilterBlock = 32;

    /// <summary>
    /// Adds <paramref name="tone"/> to <paramref name="buffer"/> starting at <paramref name="at"/> seconds,
    /// with its pitch (slide included) multiplied by <paramref name="pitchScale"/> and, when
    /// <paramref name="gate"/> is positive, held that long instead of its own duration.
    /// </summary>
    public static void Render(Tone tone, SynthBuffer buffer, float at, float gain = 1f, float pitchScale = 1f, float gate = 0f)
    {
        int sr = buffer.SampleRate;
        float hold = gate > 0f ? gate : tone.Duration;
        // The release rings on after the hold, so a 0.2 s hold with a 0.1 s release renders 0.3 s.
        float length = tone.Envelope.Length(hold);
        int n = (int)(length * sr);
        int start = (int)MathF.Round((at + tone.Offset) * sr);
        if (n <= 0) return;

        float f0 = tone.Frequency * pitchScale;
        float f1 = tone.FrequencyEnd > 0f ? tone.FrequencyEnd * pitchScale : f0;
        float slide = tone.SlideTime > 0f ? tone.SlideTime : length;
        // Sliding by logarithm covers equal intervals in equal times: 150 to 48 Hz passes about 85
        // Hz halfway.
        float logRatio = MathF.Log(f1 / f0);
        bool sweep = tone.Filter != FilterKind.None && tone.CutoffEnd > 0f;
        float cutLog = sweep ? MathF.Log(tone.CutoffEnd / tone.Cutoff) : 0f;

        int unison = Math.Clamp(tone.Unison, 1, 7);
        Span<float> phase = stackalloc float[unison];
        Span<float> detune = stackalloc float[unison];
        for (int u = 0; u < unison; u++)
        {
            // Spreads evenly around the pitch: three oscillators with Detune 20 sit at -10, 0 and
            // +10 cents.
            float spread = unison == 1 ? 0f : (u / (float)(unison - 1) - 0.5f) * tone.Detune;
            detune[u] = MathF.Pow(2f, spread / 1200f);
            phase[u] = u * 0.37f;
        }
        // Four oscillators are scaled by 0.5, not 0.25, because detuned waves seldom peak
        // together.
        float unisonGain = 1f / MathF.Sqrt(unison);

        var noise = new NoiseGenerator(tone.Seed);
        var filter = new Biquad();
        filter.Set(tone.Filter, tone.Cutoff, tone.Resonance, sr);
        // Equal-power pan, scaled so the centre gives 1 on both sides and a hard side gives about
        // 1.41 and 0.
        float panL = MathF.Cos((tone.Pan + 1f) * MathF.PI / 4f) * MathF.Sqrt(2f);
        float panR = MathF.Sin((tone.Pan + 1f) * MathF.PI / 4f) * MathF.Sqrt(2f);
        float drive = tone.Drive;
        // Makes an input of 1 come out at 1 whatever the drive.
        float driveNorm = drive > 0f ? 1f / MathF.Tanh(1f + drive) : 1f;
        // Steps per unit of level: 4 bits give 8, so 0.3 is rounded to 2/8 = 0.25.
        float levels = tone.Bits > 0 ? MathF.Pow(2f, Math.Clamp(tone.Bits, 1, 16) - 1) : 0f;
        float amp = gain * tone.Gain;
        float duty = Math.Clamp(tone.Duty, 0.02f, 0.98f);
        var env = tone.Envelope;
        bool vib = tone.VibratoDepth != 0f && tone.VibratoRate > 0f;

        float invSr = 1f / sr;
        float[] left = buffer.Left, right = buffer.Right;
        int frames = buffer.Frames;
        bool wrap = buffer.Wrap;
        for (int i = 0; i < n; i++)
        {
            int j = start + i;
            if ((uint)j >= (uint)frames)
            {
                // Samples before the buffer are dropped. Past its end a plain buffer stops the
                // tone, while a wrapping one of 1000 frames puts index 1005 at 5.
                if (j < 0) continue;
                if (!wrap) break;
                j %= frames;
            }
            float t = i * invSr;
            float e = env.Level(t, hold);
            if (sweep && i % FilterBlock == 0)
                filter.Set(tone.Filter, tone.Cutoff * MathF.Exp(cutLog * Math.Min(t / length, 1f)), tone.Resonance, sr);

            // The cap at 1 holds the end pitch once the slide is over.
            float f = logRatio == 0f ? f0 : f0 * MathF.Exp(logRatio * Math.Min(t / slide, 1f));
            if (vib) f *= MathF.Pow(2f, tone.VibratoDepth * MathF.Sin(2f * MathF.PI * tone.VibratoRate * t) / 12f);

            float s = 0f;
            if (tone.Wave == Waveform.WhiteNoise) s = noise.White();
            else if (tone.Wave == Waveform.PinkNoise) s = noise.Pink();
            else
            {
                for (int u = 0; u < unison; u++)
                {
                    float dt = f * detune[u] * invSr;
                    s += Oscillate(tone.Wave, phase[u], dt, duty);
                    float p = phase[u] + dt;
                    phase[u] = p >= 1f ? p - MathF.Floor(p) : p;
                }
                s *= unisonGain;
            }

            if (tone.Filter != FilterKind.None) s = filter.Process(s);
            // Drive comes before the envelope, so the amount of distortion does not fall as the
            // note fades.
            if (drive > 0f) s = MathF.Tanh(s * (1f + drive)) * driveNorm;
            if (levels > 0f) s = MathF.Round(s * levels) / levels;
            s *= e * amp;
            left[j] += s * panL;
            right[j] += s * panR;
        }
    }

    /// <summary>Every layer of a patch at a pitch (Hz, 0 for the patch's own) held for <paramref name="gate"/> seconds.</summary>
    public static void Render(Patch patch, SynthBuffer buffer, float at, float gain = 1f, float frequency = 0f, float gate = 0f)
    {
        float scale = frequency > 0f ? frequency / patch.BaseFrequency : 1f;
        var layers = patch.Layers;
        for (int i = 0; i < layers.Count; i++) Render(layers[i], buffer, at, gain, scale, gate);
    }

    /// <summary>One oscillator sample at phase in [0, 1); saw and square are band-limited at their edges.</summary>
    public static float Oscillate(Waveform wave, float phase, float dt, float duty = 0.5f)
    {
        switch (wave)
        {
            case Waveform.Sine:
                return MathF.Sin(2f * MathF.PI * phase);
            case Waveform.Triangle:
                return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Waveform.Saw:
                // The wrap drops the saw from 1 to -1; the correction pulls both sides of that
                // jump towards 0.
                return 2f * phase - 1f - PolyBlep(phase, dt);
            case Waveform.Square:
                {
                    float s = phase < duty ? 1f : -1f;
                    s += PolyBlep(phase, dt);
                    // Shifts the phase so the falling edge at duty lies at 0, where PolyBlep
                    // expects a jump; it is subtracted because this edge goes down.
                    float p2 = phase - duty;
                    if (p2 < 0f) p2 += 1f;
                    s -= PolyBlep(p2, dt);
                    return s;
                }
            default:
                return 0f;
        }
    }

    // Smooths the jump of a saw or square over one sample each side, which removes most of the harsh aliasing.
    private static float PolyBlep(float t, float dt)
    {
        // A zero step would divide by zero below.
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            // Rises from -1 at the edge to 0 one step later; the branch for the end of the cycle
            // climbs from 0 to 1 just before the edge.
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
