/*
 * Makes the coin and reward sounds in three ways: Coin and Confetti place tones at set times in a
 * one-shot buffer, CoinCount loops a step pattern, and Claim plays a step pattern once as a
 * jingle. Coin and CoinCount share CoinTone as their voice and adjust copies of it with "with".
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Coins and rewards: one coin, the counting loop, the claim chime, confetti.</summary>
internal static class CoinSounds
{
    /// <summary>
    /// The decay sets both the envelope and the duration, so a caller that wants a different length
    /// must override Duration on the copy.
    /// </summary>
    private static Tone CoinTone(float f, float decay) => new()
    {
        Wave = Waveform.Square, Duty = 0.5f, Frequency = f, Filter = FilterKind.LowPass, Cutoff = 6000f,
        Envelope = new Envelope(0.001f, decay, 0.0f, 0.02f), Duration = decay,
    };

    /// <summary>
    /// The first note lasts 0.07 s and the second starts at 0.065 s, so they overlap by 5 ms and
    /// leave no gap. The quiet sine sits an octave above the second note (2638 against 1319 Hz).
    /// </summary>
    public static AudioClip Coin() => OneShot(SoundBank.Coin, 0.42f, 0.5f, b => b
        .Add(CoinTone(988f, 0.06f) with { Duration = 0.07f })
        .Add(CoinTone(1319f, 0.32f), at: 0.065f)
        .Add(Blip(Waveform.Sine, 2638f, 0.2f, 0.15f), at: 0.065f));

    /// <summary>Quick alternating coin ticks while a counter runs; loops without a seam.</summary>
    public static AudioClip CoinCount()
    {
        var tick = new Patch(CoinTone(1319f, 0.05f) with { Duration = 0.04f });
        var seq = new StepSequencer(tempo: 180f, steps: 16).Pattern(tick, "E6 G6 E6 B6", 0.8f);
        return Loop(SoundBank.CoinCount, seq, 0.4f, stereo: false);
    }

    public static AudioClip Claim()
    {
        var bell = Bell(523f, 0.9f);
        var seq = new StepSequencer(tempo: 150f, steps: 8)
            .Pattern(bell, "C5 E5 G5 C6 . . . .", 0.8f)
            .Pattern(new Patch(new Tone { Wave = Waveform.Triangle, Frequency = 523f, Envelope = Envelope.Pad(0.02f, 0.6f), Duration = 0.3f, Gain = 0.35f }),
                ". . . . C5+E5+G5+C6 - - -", 1f);
        return Jingle(SoundBank.Claim, seq, 1.1f, 0.6f, echo: 0.25f);
    }

    public static AudioClip Confetti() => OneShot(SoundBank.Confetti, 0.9f, 0.5f, b =>
    {
        b.Add(Noise(FilterKind.HighPass, 2000f, 0f, Envelope.Pluck(0.05f, 0.001f), 0.05f, 0.8f, 9));
        b.Add(Blip(Waveform.Sine, 700f, 0.05f, 0.8f, 200f));
        float[] notes = { 2093f, 2637f, 3136f, 2349f, 2794f, 3520f, 2637f, 3951f };
        // Gain falls from 0.35 to 0.175 over the eight notes, and pan cycles left, centre, right.
        // A list longer than fourteen notes would bring the gain down to zero.
        for (int i = 0; i < notes.Length; i++)
            b.Add(Blip(Waveform.Sine, notes[i], 0.12f, 0.35f - i * 0.025f) with { Pan = (i % 3 - 1) * 0.6f }, at: 0.05f + i * 0.07f);
    });
}
