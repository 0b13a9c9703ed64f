using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>
/// The levels' own sound beds, heard once on the level channel under the play music while the scene plays and
/// fading out as the judgement waits: the place, not a tune, so they never clash with the music.
/// </summary>
internal static class AmbienceSounds
{
    public const float Seconds = 11f;
    private const float Level = 0.32f;

    /// <summary>Distant traffic, a car going by, a sparrow now and then.</summary>
    public static AudioClip Street() => OneShot(SoundBank.StreetAmbience, Seconds, Level, b =>
    {
        b.Add(Bed(FilterKind.LowPass, 320f, 1.0f, 201));
        b.Add(Bed(FilterKind.BandPass, 900f, 0.25f, 202));
        b.Add(Noise(FilterKind.BandPass, 350f, 1400f, new Envelope(1.6f, 1.4f, 0f, 0.3f), 3f, 0.55f, 203, 0.9f, pink: true), at: 2.2f);
        b.Add(Noise(FilterKind.BandPass, 1200f, 420f, new Envelope(0.9f, 1.8f, 0f, 0.3f), 2.7f, 0.35f, 204, 0.9f, pink: true), at: 6.4f);
        Chirps(b, 3.6f, 3100f, 0.2f);
        Chirps(b, 8.1f, 2800f, 0.16f);
    }, fadeOut: 2.5f);

    /// <summary>A breeze in the leaves and birds calling to each other.</summary>
    public static AudioClip Park() => OneShot(SoundBank.ParkAmbience, Seconds, Level, b =>
    {
        b.Add(Bed(FilterKind.BandPass, 1600f, 0.45f, 211));
        b.Add(Noise(FilterKind.BandPass, 900f, 2200f, new Envelope(1.8f, 2.2f, 0f, 0.5f), 4f, 0.4f, 212, 0.7f, pink: true), at: 1.5f);
        b.Add(Bed(FilterKind.LowPass, 260f, 0.4f, 213));
        float[] calls = { 0.6f, 1.9f, 3.1f, 4.4f, 5.2f, 6.9f, 8.3f, 9.4f };
        for (int i = 0; i < calls.Length; i++) Chirps(b, calls[i], i % 2 == 0 ? 3400f : 2600f, 0.32f - (i % 3) * 0.05f, i % 3 + 2);
    }, fadeOut: 2.5f);

    /// <summary>A shop's hum, the door chime, a till beeping far off.</summary>
    public static AudioClip Shop() => OneShot(SoundBank.ShopAmbience, Seconds, Level, b =>
    {
        b.Add(Bed(FilterKind.LowPass, 500f, 0.8f, 221));
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = 120f, Envelope = new Envelope(1f, 0.1f, 1f, 1.5f), Duration = Seconds - 2f, Gain = 0.05f });
        b.Add(Bell(1318.5f, 1.4f, 0.5f), at: 0.3f);
        b.Add(Bell(1046.5f, 1.8f, 0.5f), at: 0.62f);
        float[] till = { 4.2f, 4.45f, 7.8f };
        foreach (var at in till) b.Add(Blip(Waveform.Sine, 2093f, 0.09f, 0.12f), at: at);
    }, fadeOut: 2.5f);

    public const float CrowdSeconds = 8f;

    /// <summary>
    /// The bustle under a crowd level, looped on the level channel for as long as the stream runs: an even wash of
    /// traffic and footsteps with a bird now and then, level from end to end so the loop has no seam.
    /// </summary>
    public static AudioClip Crowd() => OneShot(SoundBank.CrowdAmbience, CrowdSeconds, Level, b =>
    {
        var even = new Envelope(0.01f, 0.01f, 1f, 0.01f);
        b.Add(Noise(FilterKind.LowPass, 300f, 0f, even, CrowdSeconds, 1.0f, 231, 0.8f, pink: true));
        b.Add(Noise(FilterKind.BandPass, 1100f, 0f, even, CrowdSeconds, 0.22f, 232, 0.8f, pink: true));
        for (int i = 0; i < 16; i++)
            b.Add(Noise(FilterKind.BandPass, 700f + (i % 3) * 180f, 0f, Envelope.Pluck(0.05f, 0.003f), 0.05f, 0.18f, 240 + i, 1.2f), at: 0.25f + i * 0.48f);
        Chirps(b, 2.1f, 3000f, 0.16f);
        Chirps(b, 5.6f, 2700f, 0.13f);
    });

    // A steady wash of filtered pink noise that swells in and out over the whole bed.
    private static Tone Bed(FilterKind filter, float cutoff, float gain, int seed) =>
        Noise(filter, cutoff, 0f, new Envelope(1.2f, 0.2f, 1f, 2f), Seconds - 2f, gain, seed, 0.8f, pink: true);

    // A little bird: a few quick rising-then-falling whistles.
    private static void Chirps(SynthBuffer b, float at, float pitch, float gain, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            float f = pitch * (1f + 0.06f * (i % 2));
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = f * 0.8f, FrequencyEnd = f * 1.25f, SlideTime = 0.04f,
                Envelope = Envelope.Pluck(0.07f, 0.004f), Duration = 0.07f, Gain = gain, Pan = 0.3f }, at: at + i * 0.11f);
        }
    }
}
