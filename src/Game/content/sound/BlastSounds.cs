/*
 * Synthesises the explosive effects in code, each method layering filtered noise and tones into a
 * buffer that SoundKit.OneShot turns into a clip of fixed length and level. The methods share no
 * state and can be called in any order. Noise layers carry fixed seeds, and the loops add the
 * index to the seed so neighbouring crackles differ.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Explosives: the blast, the rocket launch, the fuse, the bomb's tick.</summary>
internal static class BlastSounds
{
    public static AudioClip Explosion() => OneShot(SoundBank.Explosion, 1.7f, 0.92f, b =>
    {
        b.Add(Noise(FilterKind.LowPass, 5000f, 180f, new Envelope(0.004f, 1.4f, 0f, 0.2f), 1.4f, 1f, 61, pink: true));
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = 90f, FrequencyEnd = 28f, SlideTime = 0.7f,
            Envelope = new Envelope(0.005f, 0.9f, 0f, 0.1f), Duration = 0.9f, Drive = 2f, Gain = 1.1f });
        // Six crackles follow the blast, each 300 Hz brighter than the last. The extra 0.03 s on
        // odd ones makes the gaps alternate between 0.12 s and 0.06 s, with starts at 0.15, 0.27,
        // 0.33, 0.45, 0.51 and 0.63 s, so they don't sound like a steady beat.
        for (int i = 0; i < 6; i++)
            b.Add(Noise(FilterKind.BandPass, 1500f + 300f * i, 0f, Envelope.Pluck(0.03f, 0.0005f), 0.03f, 0.35f, 70 + i, 1.5f),
                at: 0.15f + i * 0.09f + (i % 2) * 0.03f);
    }, fadeOut: 0.1f);

    public static AudioClip RocketLaunch() => OneShot(SoundBank.RocketLaunch, 0.9f, 0.75f, b => b
        .Add(Noise(FilterKind.BandPass, 500f, 3500f, new Envelope(0.05f, 0.7f, 0f, 0.1f), 0.75f, 1f, 81, 1.2f))
        .Add(new Tone { Wave = Waveform.Saw, Frequency = 90f, FrequencyEnd = 320f, Filter = FilterKind.LowPass, Cutoff = 900f,
            Envelope = new Envelope(0.03f, 0.6f, 0f, 0.1f), Duration = 0.6f, Gain = 0.3f })
        .Add(Noise(FilterKind.LowPass, 800f, 200f, Envelope.Pluck(0.15f, 0.001f), 0.15f, 0.7f, 82)), fadeOut: 0.08f);

    public static AudioClip FuseHiss() => OneShot(SoundBank.FuseHiss, 1.2f, 0.4f, b =>
    {
        b.Add(Noise(FilterKind.HighPass, 3500f, 5000f, new Envelope(0.05f, 0.1f, 0.8f, 0.1f), 1.05f, 1f, 85));
        // Nine sparks about 0.117 s apart. The term i * 37 % 5 runs 0, 2, 4, 1, 3 and repeats,
        // which shifts each spark by up to 0.044 s in a fixed, uneven way without a random source.
        for (int i = 0; i < 9; i++)
            b.Add(Noise(FilterKind.BandPass, 2500f, 0f, Envelope.Pluck(0.012f, 0.0005f), 0.012f, 0.8f, 90 + i, 2f),
                at: 0.06f + i * 0.117f + (i * 37 % 5) * 0.011f);
    }, fadeOut: 0.08f);

    public static AudioClip BombTick() => OneShot(SoundBank.BombTick, 0.07f, 0.5f, b => b
        .Add(new Tone { Wave = Waveform.Square, Frequency = 1800f, Filter = FilterKind.BandPass, Cutoff = 1800f, Resonance = 2f,
            Envelope = Envelope.Pluck(0.02f, 0.0003f), Duration = 0.02f })
        .Add(Blip(Waveform.Sine, 900f, 0.04f, 0.5f)));
}
