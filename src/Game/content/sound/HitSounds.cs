/*
 * Synthesises the impact sounds and the cry of pain, each as a short one-shot clip. The impacts
 * pair or stack very short noise bursts, and the heavier ones add a sine that drops in pitch to
 * give the blow weight. The methods hold no shared state, and the noise seeds are fixed numbers.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>What the punishment room sounds like when something lands: thuds, punches, slaps, cracks, the "ow".</summary>
internal static class HitSounds
{
    public static AudioClip Thud() => OneShot(SoundBank.Thud, 0.35f, 0.8f, b => b
        .Add(new Tone { Wave = Waveform.Sine, Frequency = 130f, FrequencyEnd = 45f, SlideTime = 0.15f,
            Envelope = Envelope.Pluck(0.28f, 0.001f), Duration = 0.28f, Drive = 1.2f })
        .Add(Noise(FilterKind.LowPass, 1200f, 200f, Envelope.Pluck(0.08f, 0.001f), 0.08f, 0.5f, 17)));

    /// <summary>
    /// Compared with Thud, the noise is brighter and louder and the sine starts higher, at 190 Hz,
    /// so the blow reads as a smack more than a drop.
    /// </summary>
    public static AudioClip Punch() => OneShot(SoundBank.Punch, 0.26f, 0.8f, b => b
        .Add(Noise(FilterKind.LowPass, 3500f, 300f, Envelope.Pluck(0.12f, 0.0008f), 0.12f, 1f, 19))
        .Add(new Tone { Wave = Waveform.Sine, Frequency = 190f, FrequencyEnd = 60f, SlideTime = 0.1f,
            Envelope = Envelope.Pluck(0.18f, 0.001f), Duration = 0.18f, Drive = 2f, Gain = 0.9f }));

    public static AudioClip Slap() => OneShot(SoundBank.Slap, 0.14f, 0.7f, b => b
        .Add(Noise(FilterKind.BandPass, 2400f, 1500f, Envelope.Pluck(0.05f, 0.0005f), 0.05f, 1f, 21, 0.9f))
        .Add(Noise(FilterKind.HighPass, 5000f, 0f, Envelope.Pluck(0.012f, 0.0003f), 0.012f, 0.6f, 22)));

    public static AudioClip BoneCrack() => OneShot(SoundBank.BoneCrack, 0.24f, 0.65f, b =>
    {
        // Start times of the four snaps. Each snap lasts 0.025 s, so the second begins as the
        // first ends, the third overlaps it by 5 ms, and the last follows a 10 ms gap.
        float[] at = { 0f, 0.025f, 0.045f, 0.08f };
        // Later snaps start brighter and quieter: 1800 Hz at gain 1 for the first, 3300 Hz at 0.55
        // for the last. Bits = 6 coarsens them into a gritty crack.
        for (int i = 0; i < at.Length; i++)
            b.Add(Noise(FilterKind.BandPass, 1800f + i * 500f, 900f, Envelope.Pluck(0.025f, 0.0003f), 0.025f, 1f - i * 0.15f, 30 + i, 1.5f)
                with { Bits = 6 }, at: at[i]);
        b.Add(Blip(Waveform.Sine, 300f, 0.06f, 0.4f, 120f));
    });

    /// <summary>A cartoon "ow": a voice-like buzz through two vowel formants, rising then falling with a wobble.</summary>
    public static AudioClip Ow() => OneShot(SoundBank.Ow, 0.62f, 0.6f, b =>
    {
        // Both calls share pitch, vibrato and envelope and differ only in filter band and gain, so
        // the ear hears one voice with two formants and not two voices.
        Tone Voice(float cutoff, float cutoffEnd, float gain) => new()
        {
            Wave = Waveform.Saw, Frequency = 300f, FrequencyEnd = 210f, SlideTime = 0.5f, VibratoRate = 7f, VibratoDepth = 0.6f,
            Filter = FilterKind.BandPass, Cutoff = cutoff, CutoffEnd = cutoffEnd, Resonance = 4f,
            Envelope = new Envelope(0.03f, 0.2f, 0.7f, 0.18f), Duration = 0.38f, Gain = gain,
        };
        // "o" rising into the cry, then "w" closing the vowel.
        b.Add(new Tone { Wave = Waveform.Saw, Frequency = 240f, FrequencyEnd = 330f, Filter = FilterKind.BandPass,
            Cutoff = 600f, CutoffEnd = 800f, Resonance = 3f, Envelope = new Envelope(0.01f, 0.04f, 0.8f, 0.03f), Duration = 0.06f, Gain = 0.8f });
        // Starts 10 ms before the 0.06 s opening tone ends, so the cry joins it without a gap.
        b.Add(Voice(850f, 350f, 1f), at: 0.05f);
        b.Add(Voice(1300f, 700f, 0.5f), at: 0.05f);
    }, fadeOut: 0.05f);
}
