/*
 * Builds the clips for glass, water, thunder, springs and pops, which SoundBank renders on first
 * use. Each recipe fills a buffer with tones and noise, and OneShot levels and fades the result.
 * The longer recipes pass their own fade-out, and their layers end before it starts.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Things in the levels: glass, water, weather, springs and pops.</summary>
internal static class WorldSounds
{
    public static AudioClip GlassBreak() => OneShot(SoundBank.GlassBreak, 0.9f, 0.6f, b =>
    {
        b.Add(Noise(FilterKind.HighPass, 3000f, 0f, Envelope.Pluck(0.12f, 0.0005f), 0.12f, 0.8f, 101));
        float[] shards = { 2850f, 4120f, 3370f, 5230f, 2470f, 4680f, 3910f, 6100f, 3050f, 5570f };
        // The remainders vary ring length and spacing so the shards don't fall in an even beat.
        // Shard 7 starts at 0.337 s, rings for 0.25 s and is the last to end, at 0.587 s. Gain
        // drops by 0.03 a shard and would turn negative at index 17, which limits how long the
        // list can grow.
        for (int i = 0; i < shards.Length; i++)
            b.Add(Blip(Waveform.Sine, shards[i], 0.1f + (i % 4) * 0.05f, 0.5f - i * 0.03f), at: 0.01f + i * 0.045f + (i % 3) * 0.012f);
    }, fadeOut: 0.1f);

    public static AudioClip Splash() => OneShot(SoundBank.Splash, 0.8f, 0.6f, b =>
    {
        b.Add(Noise(FilterKind.BandPass, 1500f, 400f, new Envelope(0.01f, 0.55f, 0f, 0.1f), 0.55f, 1f, 111, 0.8f, pink: true));
        float[] at = { 0.05f, 0.12f, 0.2f, 0.31f, 0.4f };
        // Each droplet rises in pitch and starts higher than the one before: the first goes from
        // 380 to 900 Hz, the fifth from 740 to 1500.
        for (int i = 0; i < at.Length; i++)
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = 380f + i * 90f, FrequencyEnd = 900f + i * 150f,
                Envelope = Envelope.Pluck(0.05f, 0.003f), Duration = 0.05f, Gain = 0.35f }, at: at[i]);
    }, fadeOut: 0.1f);

    public static AudioClip Thunder() => OneShot(SoundBank.Thunder, 2.8f, 0.85f, b =>
    {
        b.Add(Noise(FilterKind.HighPass, 1500f, 0f, Envelope.Pluck(0.15f, 0.002f), 0.15f, 0.5f, 121));
        b.Add(Noise(FilterKind.LowPass, 900f, 120f, new Envelope(0.06f, 2.4f, 0f, 0.2f), 2.4f, 1f, 122, pink: true));
        // The deepest rumble waits until the 0.15 s crack is over, and ends at 2.2 s, before the
        // fade-out begins at 2.5 s.
        b.Add(Noise(FilterKind.LowPass, 300f, 80f, new Envelope(0.3f, 1.8f, 0f, 0.2f), 2f, 0.9f, 123, pink: true), at: 0.2f);
    }, fadeOut: 0.3f);

    /// <summary>
    /// The sine doubles the triangle's pitch with the same slide and vibrato, so both wobble as one
    /// spring; change those values in both.
    /// </summary>
    public static AudioClip Boing() => OneShot(SoundBank.Boing, 0.65f, 0.55f, b => b
        .Add(new Tone { Wave = Waveform.Triangle, Frequency = 150f, FrequencyEnd = 420f, SlideTime = 0.06f,
            VibratoRate = 13f, VibratoDepth = 1.6f, Envelope = new Envelope(0.003f, 0.5f, 0f, 0.05f), Duration = 0.55f })
        .Add(new Tone { Wave = Waveform.Sine, Frequency = 300f, FrequencyEnd = 840f, SlideTime = 0.06f,
            VibratoRate = 13f, VibratoDepth = 1.6f, Envelope = new Envelope(0.003f, 0.3f, 0f, 0.05f), Duration = 0.35f, Gain = 0.3f }));

    public static AudioClip Pop() => OneShot(SoundBank.Pop, 0.1f, 0.6f, b => b
        .Add(Blip(Waveform.Sine, 900f, 0.05f, 1f, 220f))
        .Add(Noise(FilterKind.BandPass, 2000f, 0f, Envelope.Pluck(0.008f, 0.0003f), 0.008f, 0.5f, 131)));
}
