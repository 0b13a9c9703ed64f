/*
 * Synthesises the weapon clips, which SoundBank renders on first use from its recipe table. The
 * three guns share one layered shot and differ in its decay, body pitch and seed; the other
 * weapons mix their own tones and noise. OneShot then normalises and fades the whole mix, so a
 * layer has to end within the clip's length to be heard in full.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>The weapons of the punishment room: guns, reloading, blades, the bat, the brick.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Adds a falling noise blast, a pitched body and a very short crack to the buffer. It uses
    /// both seed and seed + 1, so callers step by two (41, 43, 45) to give each layer its own seed.
    /// </summary>
    private static void Shot(SynthBuffer b, float decay, float body, float bodyEnd, float gain, int seed)
    {
        b.Add(Noise(FilterKind.LowPass, 6000f, 400f, Envelope.Pluck(decay, 0.0005f), decay, gain, seed));
        // The body's slide ends before the tone does: with the pistol's decay of 0.2 it reaches 60
        // Hz at 0.12 s and stops at 0.14 s.
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = body, FrequencyEnd = bodyEnd, SlideTime = decay * 0.6f,
            Envelope = Envelope.Pluck(decay * 0.7f, 0.0005f), Duration = decay * 0.7f, Drive = 2.5f, Gain = gain * 0.8f });
        b.Add(Noise(FilterKind.HighPass, 3000f, 0f, Envelope.Pluck(0.01f, 0.0002f), 0.01f, gain * 0.6f, seed + 1));
    }

    public static AudioClip Pistol() => OneShot(SoundBank.Pistol, 0.32f, 0.8f, b => Shot(b, 0.2f, 220f, 60f, 1f, 41));

    public static AudioClip MachineGun() => OneShot(SoundBank.MachineGun, 0.14f, 0.7f, b => Shot(b, 0.09f, 260f, 80f, 1f, 43));

    public static AudioClip Shotgun() => OneShot(SoundBank.Shotgun, 0.6f, 0.9f, b =>
    {
        Shot(b, 0.4f, 160f, 40f, 1f, 45);
        // Pink noise outlasts the 0.4 s shot slightly and gives the shotgun a longer, duller tail;
        // its seed follows the 45 and 46 taken by the shot.
        b.Add(Noise(FilterKind.LowPass, 900f, 150f, new Envelope(0.01f, 0.4f, 0f, 0.05f), 0.45f, 0.6f, 47, pink: true));
    });

    public static AudioClip Reload() => OneShot(SoundBank.Reload, 0.34f, 0.5f, b =>
    {
        // Two clicks 0.2 s apart, the second lower, make the two halves of the reload.
        foreach (var (at, f) in new[] { (0f, 2400f), (0.2f, 1800f) })
        {
            // The band-pass sits on the square's own frequency, so the filter has to move with f
            // to keep each click's pitch in front.
            b.Add(new Tone { Wave = Waveform.Square, Frequency = f, Filter = FilterKind.BandPass, Cutoff = f, Resonance = 3f,
                Envelope = Envelope.Pluck(0.03f, 0.0003f), Duration = 0.03f }, at: at);
            b.Add(Noise(FilterKind.HighPass, 3500f, 0f, Envelope.Pluck(0.02f, 0.0003f), 0.02f, 0.6f, 50), at: at);
        }
    });

    public static AudioClip KnifeSlash() => OneShot(SoundBank.KnifeSlash, 0.3f, 0.55f, b => b
        .Add(Noise(FilterKind.BandPass, 7000f, 1800f, new Envelope(0.03f, 0.14f, 0f, 0.02f), 0.17f, 1f, 53, 1.2f))
        .Add(new Tone { Wave = Waveform.Sine, Frequency = 3400f, FrequencyEnd = 3000f, Envelope = Envelope.Pluck(0.2f, 0.01f),
            Duration = 0.2f, Gain = 0.15f, VibratoRate = 30f, VibratoDepth = 0.1f }, at: 0.04f));

    public static AudioClip BatSwing() => OneShot(SoundBank.BatSwing, 0.36f, 0.55f, b => b
        .Add(Noise(FilterKind.BandPass, 280f, 1100f, new Envelope(0.16f, 0.16f, 0f, 0.02f), 0.32f, 1f, 55, 1.6f, pink: true)));

    /// <summary>
    /// Only the middle layer is reduced to 7 bits, which roughens the crunch and leaves the low
    /// thump alone.
    /// </summary>
    public static AudioClip BrickHit() => OneShot(SoundBank.BrickHit, 0.3f, 0.75f, b => b
        .Add(new Tone { Wave = Waveform.Triangle, Frequency = 160f, FrequencyEnd = 70f, SlideTime = 0.12f,
            Envelope = Envelope.Pluck(0.16f, 0.001f), Duration = 0.16f, Drive = 1.5f })
        .Add(Noise(FilterKind.BandPass, 900f, 500f, Envelope.Pluck(0.12f, 0.0005f), 0.12f, 0.9f, 57, 1.1f) with { Bits = 7 })
        .Add(Noise(FilterKind.HighPass, 2500f, 0f, Envelope.Pluck(0.05f, 0.0005f), 0.05f, 0.35f, 58), at: 0.02f));
}
