namespace Glimward.Engine.Audio.Synth;

/// <summary>
/// A stereo float mix being built: tones are added into it, then it is echoed, normalised, faded and turned
/// into a clip. A wrapping buffer is a loop: what rings past its end sounds again at its start, so the loop
/// joins without a seam.
/// </summary>
public sealed class SynthBuffer
{
    public float[] Left { get; }
    public float[] Right { get; }
    public int Frames { get; }
    public int SampleRate { get; }
    public bool Wrap { get; }
    public float Seconds => Frames / (float)SampleRate;

    public SynthBuffer(float seconds, bool wrap = false, int sampleRate = AudioClip.DefaultSampleRate)
    {
        SampleRate = sampleRate;
        Frames = Math.Max(1, (int)MathF.Round(seconds * sampleRate));
        Wrap = wrap;
        Left = new float[Frames];
        Right = new float[Frames];
    }

    public void Accumulate(int index, float left, float right)
    {
        if ((uint)index >= (uint)Frames)
        {
            if (!Wrap || index < 0) return;
            index %= Frames;
        }
        Left[index] += left;
        Right[index] += right;
    }

    /// <summary>Adds a tone (or patch) at <paramref name="at"/> seconds; see <see cref="ToneRenderer.Render(Patch, SynthBuffer, float, float, float, float)"/>.</summary>
    public SynthBuffer Add(Patch patch, float at = 0f, float gain = 1f, float frequency = 0f, float gate = 0f)
    {
        ToneRenderer.Render(patch, this, at, gain, frequency, gate);
        return this;
    }

    /// <summary>
    /// Echoes: <paramref name="taps"/> repeats every <paramref name="delaySeconds"/>, each <paramref name="feedback"/>
    /// quieter, mixed in at <paramref name="mix"/>. Right-channel repeats are offset a little for width.
    /// </summary>
    public SynthBuffer Echo(float delaySeconds, float feedback, float mix, int taps = 4)
    {
        int d = Math.Max(1, (int)(delaySeconds * SampleRate));
        var dryL = (float[])Left.Clone();
        var dryR = (float[])Right.Clone();
        float g = mix;
        for (int k = 1; k <= taps; k++, g *= feedback)
        {
            int offL = d * k, offR = d * k + d / 7;
            for (int i = 0; i < Frames; i++)
            {
                int jl = i - offL, jr = i - offR;
                if (Wrap) { jl = Mod(jl); jr = Mod(jr); }
                if (jl >= 0) Left[i] += dryL[jl] * g;
                if (jr >= 0) Right[i] += dryR[jr] * g;
            }
        }
        return this;
    }

    /// <summary>A gentle one-pole low-pass over the whole mix (takes the fizz off).</summary>
    public SynthBuffer Soften(float cutoff)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SampleRate);
        Smooth(Left, a);
        Smooth(Right, a);
        return this;
    }

    private void Smooth(float[] x, float a)
    {
        // A loop starts from its own settled end so the join stays continuous.
        float y = 0f;
        if (Wrap) for (int i = 0; i < Frames; i++) y += a * (x[i] - y);
        for (int i = 0; i < Frames; i++) x[i] = y += a * (x[i] - y);
    }

    public float Peak()
    {
        float p = 0f;
        for (int i = 0; i < Frames; i++) p = MathF.Max(p, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        return p;
    }

    /// <summary>Scales the mix so its loudest sample is <paramref name="peak"/> (silence is left alone).</summary>
    public SynthBuffer Normalize(float peak = 0.9f)
    {
        float p = Peak();
        if (p < 1e-6f) return this;
        float g = peak / p;
        for (int i = 0; i < Frames; i++) { Left[i] *= g; Right[i] *= g; }
        return this;
    }

    /// <summary>Short ramps at the ends so a one-shot neither starts nor stops with a click.</summary>
    public SynthBuffer Fade(float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        int ni = Math.Min(Frames, (int)(inSeconds * SampleRate));
        for (int i = 0; i < ni; i++) { float g = i / (float)ni; Left[i] *= g; Right[i] *= g; }
        int no = Math.Min(Frames, (int)(outSeconds * SampleRate));
        for (int i = 0; i < no; i++)
        {
            float g = i / (float)no;
            Left[Frames - 1 - i] *= g;
            Right[Frames - 1 - i] *= g;
        }
        return this;
    }

    /// <summary>The finished clip: stereo, or mono (the two channels averaged).</summary>
    public AudioClip ToClip(string name, bool stereo = false)
    {
        if (stereo)
        {
            var s = new float[Frames * 2];
            for (int i = 0; i < Frames; i++) { s[2 * i] = Left[i]; s[2 * i + 1] = Right[i]; }
            return AudioClip.FromSamples(name, s, 2, SampleRate);
        }
        var m = new float[Frames];
        for (int i = 0; i < Frames; i++) m[i] = (Left[i] + Right[i]) * 0.5f;
        return AudioClip.FromSamples(name, m, 1, SampleRate);
    }

    private int Mod(int i) => ((i % Frames) + Frames) % Frames;
}
