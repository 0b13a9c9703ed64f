/*
 * Builds drum recipes as data; nothing sounds until ToneRenderer renders a patch's tones. The
 * envelopes have zero sustain, so each drum dies away by itself even if held. A Duration counts
 * only when the renderer gets no positive gate; StepSequencer passes one worked out from the step
 * length.
 */
namespace Glimward.Engine.Audio.Synth;

/// <summary>Drum voices built from tones: a pitch-dropping kick, a snare of body and rattle, hats, a clap, a tom.</summary>
public static class Drums
{
    /// <summary>
    /// The sine falls from 150 to 48 Hz in 90 ms and then stays there, over a 12 ms noise click.
    /// punch scales the sine's drive and the click's gain, not the lengths.
    /// </summary>
    public static Patch Kick(float punch = 1f) => new(
        new Tone
        {
            Wave = Waveform.Sine, Frequency = 150f, FrequencyEnd = 48f, SlideTime = 0.09f,
            Envelope = Envelope.Pluck(0.32f, 0.001f), Duration = 0.3f, Drive = 0.6f * punch,
        },
        new Tone
        {
            Wave = Waveform.WhiteNoise, Filter = FilterKind.LowPass, Cutoff = 2500f,
            Envelope = Envelope.Pluck(0.012f, 0.0005f), Duration = 0.012f, Gain = 0.25f * punch, Seed = 11,
        });

    public static Patch Snare(float tone = 1f) => new(
        new Tone
        {
            Wave = Waveform.Triangle, Frequency = 210f, FrequencyEnd = 160f, SlideTime = 0.05f,
            Envelope = Envelope.Pluck(0.1f, 0.001f), Duration = 0.1f, Gain = 0.6f * tone,
        },
        new Tone
        {
            Wave = Waveform.WhiteNoise, Filter = FilterKind.BandPass, Cutoff = 3200f, Resonance = 0.6f,
            Envelope = Envelope.Pluck(0.16f, 0.001f), Duration = 0.16f, Gain = 0.9f, Seed = 23,
        });

    /// <summary>
    /// Open and closed differ only in decay and Duration, 220 ms against 45 ms.
    /// </summary>
    public static Patch HiHat(bool open = false) => new Tone
    {
        Wave = Waveform.WhiteNoise, Filter = FilterKind.HighPass, Cutoff = 7500f, Resonance = 0.8f,
        Envelope = Envelope.Pluck(open ? 0.22f : 0.045f, 0.0008f), Duration = open ? 0.22f : 0.045f, Gain = 0.45f, Seed = 37,
    };

    /// <summary>
    /// The second burst starts at 12 ms, before the first one's 15 ms hold is over, and has another
    /// seed so the two are not the same noise.
    /// </summary>
    public static Patch Clap() => new(
        new Tone
        {
            Wave = Waveform.WhiteNoise, Filter = FilterKind.BandPass, Cutoff = 1500f, Resonance = 1.2f,
            Envelope = Envelope.Pluck(0.015f, 0.0005f), Duration = 0.015f, Seed = 41,
        },
        new Tone
        {
            Wave = Waveform.WhiteNoise, Filter = FilterKind.BandPass, Cutoff = 1500f, Resonance = 1.2f,
            Envelope = Envelope.Pluck(0.12f, 0.0005f), Duration = 0.12f, Offset = 0.012f, Seed = 43,
        });

    /// <summary>
    /// The slide ends at 0.6 of the start, 140 to 84 Hz by default, so the drop is the same
    /// interval at other pitches.
    /// </summary>
    public static Patch Tom(float frequency = 140f) => new Tone
    {
        Wave = Waveform.Sine, Frequency = frequency, FrequencyEnd = frequency * 0.6f, SlideTime = 0.18f,
        Envelope = Envelope.Pluck(0.25f, 0.001f), Duration = 0.25f, Drive = 0.3f,
    };

    /// <summary>A shaker/tambourine tick for light grooves.</summary>
    public static Patch Shaker() => new Tone
    {
        Wave = Waveform.WhiteNoise, Filter = FilterKind.BandPass, Cutoff = 9000f, Resonance = 0.9f,
        Envelope = new Envelope(0.01f, 0.05f, 0f, 0.01f), Duration = 0.06f, Gain = 0.5f, Seed = 53,
    };
}
