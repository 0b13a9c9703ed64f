/*
 * Writes the karma loop as six bars of step text, one chord to a bar, and renders it through
 * SoundKit.Loop. MusicKit derives the bells, pad and bass from the chord list, and the flute line
 * is spelled out by hand. The step count, the chord list and the melody rows must stay at six bars
 * together.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.MusicKit;

namespace Tavrel.Content.Sound;

/// <summary>The karma sequence's magical loop: 90 BPM, six bars of soft pads, echoing bell arpeggios and a flute-like line.</summary>
internal static class KarmaTheme
{
    public static AudioClip Render()
    {
        string[] chords = { "Fmaj7", "Em7", "Dm7", "Cmaj7", "Bbmaj7", "C" };
        // Each row is one bar of 16 tokens. The four rests at the end give the line a breath
        // before the loop starts again.
        const string melody =
            "A5 - - - - - - - G5 - - - C6 - - - " +
            "B5 - - - - - - - G5 - - - E5 - - - " +
            "F5 - - - - - - - A5 - - - D6 - - - " +
            "E6 - - - - - - - - - - - D6 - C6 - " +
            "D6 - - - - - - - A5 - - - Bb5 - - - " +
            "G5 - - - - - - - - - - - . . . . ";
        // The quiet triangle is an octave above the sine and has a slower attack, so the
        // brightness arrives just after the note begins.
        var flute = new Patch(
            new Tone { Wave = Waveform.Sine, Frequency = 440f, Envelope = new Envelope(0.09f, 0.2f, 0.8f, 0.35f), Duration = 0.5f,
                VibratoRate = 5f, VibratoDepth = 0.15f, Gain = 0.45f },
            new Tone { Wave = Waveform.Triangle, Frequency = 880f, Envelope = new Envelope(0.12f, 0.2f, 0.6f, 0.3f), Duration = 0.5f, Gain = 0.08f });
        var seq = new StepSequencer(tempo: 90f, steps: 6 * StepsPerBar)
            .Pattern(flute, melody, 0.8f)
            .Pattern(SoundKit.Bell(880f, 0.6f, 0.3f), Arpeggio(chords, "x.x.x.x.x.x.x.x.", octaveShift: 1), 0.8f)
            .Pattern(WarmPad(1600f, 0.2f, 0.6f), Pad(chords, octaveShift: -1), 0.9f)
            .Pattern(MusicKit.Bass(300f, 0.6f), MusicKit.Bass(chords, "r---------------"), 0.8f);
        return SoundKit.Loop(SoundBank.KarmaTheme, seq, 0.75f, echo: 0.3f, softenHz: 9000f);
    }
}
