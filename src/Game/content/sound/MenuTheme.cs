/*
 * Writes the menu loop as eight bars of step text and renders it through SoundKit.Loop. The
 * plucks, pad and bass come from the chord list by way of MusicKit, while the lead melody is
 * written out in full. Step count, chord list and melody rows describe the same eight bars, so a
 * bar added to one has to be added to the others.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.MusicKit;

namespace Tavrel.Content.Sound;

/// <summary>The main menu's cheerful loop: 120 BPM, eight bars in C, a square lead over plucks and a bouncing bass.</summary>
internal static class MenuTheme
{
    public static AudioClip Render()
    {
        string[] chords = { "C", "G", "Am", "F", "C", "G", "F", "C" };
        // One row per bar, 16 tokens each. The closing G4, A4, B4 climb back towards the E5 that
        // opens the loop.
        const string melody =
            "E5 - G5 - C6 - G5 - E5 - D5 - C5 - - - " +
            "D5 - B4 - D5 - G5 - F5 - E5 - D5 - . . " +
            "C5 - E5 - A5 - G5 - E5 - C5 - E5 - - - " +
            "F5 - E5 - D5 - C5 - A4 - C5 - . . . . " +
            "E5 . G5 . C6 - D6 - E6 - D6 - C6 - G5 - " +
            "B5 - G5 - D5 - G5 - B5 - A5 - G5 - - - " +
            "A5 - G5 - F5 - E5 - D5 - C5 - D5 - E5 - " +
            "C5 - - - - - - - . . G4 . A4 . B4 . ";
        var seq = new StepSequencer(tempo: 120f, steps: 8 * StepsPerBar)
            .Pattern(Lead(), melody, 0.8f)
            .Pattern(Pluck(0.18f, 0.4f), Arpeggio(chords, "..x...x...x...x.", octaveShift: 0), 0.9f)
            .Pattern(WarmPad(1200f, 0.16f), Pad(chords, octaveShift: -1), 0.8f)
            .Pattern(MusicKit.Bass(), MusicKit.Bass(chords, "r..r..o.r..r.o.."), 0.9f)
            .Drum(Drums.Kick(0.8f), "x.......x.......", 0.8f)
            .Drum(Drums.Snare(), "....x.......x...", 0.45f)
            .Drum(Drums.HiHat(), "x.x.x.x.x.x.x.x.", 0.5f);
        return SoundKit.Loop(SoundBank.MenuTheme, seq, 0.8f, echo: 0.12f, softenHz: 9000f);
    }
}
