/*
 * Writes the play screen's loop as text patterns, one token per step, and hands them to a step
 * sequencer that SoundKit.Loop turns into a clip. The pluck, pad and bass lines are generated from
 * one chord list by MusicKit, so changing a chord there changes the harmony in those parts, while
 * the melody is written by hand and must be checked against it.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.MusicKit;

namespace Tavrel.Content.Sound;

/// <summary>The play screen's light, curious loop: 100 BPM, marimba over pizzicato plucks, a tiptoeing bass and a shaker.</summary>
internal static class GameplayTheme
{
    public static AudioClip Render()
    {
        // The two halves differ only in their third bar, Cmaj7 and then Em7. The melody text below
        // covers four bars of 16 tokens.
        string[] chords = { "Dm7", "G7", "Cmaj7", "Am7", "Dm7", "G7", "Em7", "Am7" };
        const string melody =
            "A4 . C5 . D5 . . . F5 . E5 . D5 . . . " +
            "B4 . . . D5 . G5 . F5 . . . D5 . . . " +
            "E5 . G5 . B5 . . . A5 . G5 . E5 . . . " +
            "C5 . . . E5 . . . A4 . . . . . . . ";
        var seq = new StepSequencer(tempo: 100f, steps: 8 * StepsPerBar) { Swing = 0.12f }
            .Pattern(Marimba(0.6f), melody, 0.8f)
            .Pattern(Pluck(0.12f, 0.35f), Arpeggio(chords, "x.x...x.x...x...", octaveShift: -1), 0.9f)
            .Pattern(WarmPad(900f, 0.1f, 0.4f), Pad(chords, octaveShift: -1), 0.7f)
            .Pattern(MusicKit.Bass(500f), MusicKit.Bass(chords, "r...f...r.o.f..."), 0.8f)
            .Drum(Drums.Kick(0.5f), "x.........x.....", 0.6f)
            .Drum(Drums.Shaker(), "..x...x...x...xx", 0.5f);
        return SoundKit.Loop(SoundBank.GameplayTheme, seq, 0.75f, echo: 0.1f, softenHz: 8000f);
    }
}
