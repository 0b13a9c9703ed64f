using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;

namespace Tavrel.Content.Sound;

/// <summary>Shared finishing for the game's sounds: every one-shot is normalised to its level and faded at the ends.</summary>
internal static class SoundKit
{
    /// <summary>A one-shot of <paramref name="seconds"/>, peaking at <paramref name="level"/>, with click-free edges.</summary>
    public static AudioClip OneShot(string name, float seconds, float level, Action<SynthBuffer> build, float fadeOut = 0.015f)
    {
        var b = new SynthBuffer(seconds);
        build(b);
        b.Normalize(level).Fade(0.0015f, fadeOut);
        return b.ToClip(name);
    }

    /// <summary>A seamless stereo loop from a sequencer, with optional echo and softening, peaking at <paramref name="level"/>.</summary>
    public static AudioClip Loop(string name, StepSequencer seq, float level, float echo = 0f, float softenHz = 0f, bool stereo = true)
    {
        var b = seq.Render();
        if (echo > 0f) b.Echo(seq.StepSeconds * 3f, 0.45f, echo, 3);
        if (softenHz > 0f) b.Soften(softenHz);
        b.Normalize(level);
        return b.ToClip(name, stereo);
    }

    /// <summary>A jingle: the sequence played once with a ringing tail, as a one-shot.</summary>
    public static AudioClip Jingle(string name, StepSequencer seq, float tail, float level, float echo = 0f)
    {
        var b = seq.Render(tail);
        if (echo > 0f) b.Echo(seq.StepSeconds * 2f, 0.4f, echo, 3);
        b.Normalize(level).Fade(0.0015f, 0.08f);
        return b.ToClip(name, stereo: true);
    }

    /// <summary>A bell: a sine with two quieter inharmonic partials, ringing for <paramref name="decay"/> seconds.</summary>
    public static Patch Bell(float frequency = 880f, float decay = 0.8f, float gain = 1f) => new(
        new Tone { Wave = Waveform.Sine, Frequency = frequency, Envelope = Envelope.Pluck(decay, 0.002f), Duration = decay, Gain = gain },
        new Tone { Wave = Waveform.Sine, Frequency = frequency * 2.76f, Envelope = Envelope.Pluck(decay * 0.4f, 0.002f), Duration = decay * 0.4f, Gain = gain * 0.3f },
        new Tone { Wave = Waveform.Sine, Frequency = frequency * 5.4f, Envelope = Envelope.Pluck(decay * 0.15f, 0.001f), Duration = decay * 0.15f, Gain = gain * 0.12f });

    /// <summary>A short pitched blip of a waveform (UI ticks, coins).</summary>
    public static Tone Blip(Waveform wave, float frequency, float decay, float gain = 1f, float end = 0f) => new()
    {
        Wave = wave, Frequency = frequency, FrequencyEnd = end, Envelope = Envelope.Pluck(decay), Duration = decay,
        Gain = gain, Filter = wave is Waveform.Square or Waveform.Saw ? FilterKind.LowPass : FilterKind.None, Cutoff = 5000f,
    };

    /// <summary>A filtered noise burst with a cutoff sweep (whooshes, hits, blasts).</summary>
    public static Tone Noise(FilterKind filter, float cutoff, float cutoffEnd, Envelope env, float duration, float gain = 1f,
        int seed = 1, float q = 0.707f, bool pink = false) => new()
    {
        Wave = pink ? Waveform.PinkNoise : Waveform.WhiteNoise, Filter = filter, Cutoff = cutoff, CutoffEnd = cutoffEnd,
        Resonance = q, Envelope = env, Duration = duration, Gain = gain, Seed = seed,
    };
}
