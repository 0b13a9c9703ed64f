/*
 * Writes the punishment room's loop as eight bars of step text and renders it through
 * SoundKit.Loop. MusicKit derives the chord stabs and the bass from the chord list, and the
 * chromatic melody is written by hand, one row of 16 tokens per bar. The oom-pah comes from two
 * rhythms that interlock: bass on steps 1 and 9, stabs on steps 5 and 13. Moving one without the
 * other breaks it.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.MusicKit;

namespace Tavrel.Content.Sound;

/// <summary>The punishment room's comic-tense loop: 128 BPM in A minor, an oom-pah bass and a sneaking chromatic line.</summary>
internal static class PunishmentTheme
{
    public static AudioClip Render()
    {
        string[] chords = { "Am", "Am", "E7", "E7", "Am", "Am", "Dm", "E7" };
        const string melody =
            "A3 . . C4 . . E4 . D#4 . E4 . . . . . " +
            "A4 . G#4 . G4 . F#4 . F4 . E4 . . . . . " +
            "E4 . . G#4 . . B4 . A#4 . B4 . . . . . " +
            "D5 . C5 . B4 . A4 . G#4 . . . E4 . . . " +
            "A3 . . C4 . . E4 . D#4 . E4 . . . . . " +
            "A4 . G#4 . G4 . F#4 . F4 . E4 . . . . . " +
            "D4 . . F4 . . A4 . G#4 . A4 . . . . . " +
            "B4 . A4 . G#4 . F4 . E4 . . . D#4 . E4 . ";
        // The melody is written an octave lower than it is meant to sound, and semitones: 12
        // raises it, so the A3 that opens it is played as A4.
        var seq = new StepSequencer(tempo: 128f, steps: 8 * StepsPerBar)
            .Pattern(Pluck(0.14f, 0.6f), melody, 0.9f, semitones: 12)
            .Pattern(Stab(0.3f), Pad(chords, "....x.......x...", octaveShift: -1), 0.9f)
            .Pattern(MusicKit.Bass(600f), MusicKit.Bass(chords, "r.......f......."), 0.9f)
            .Drum(Drums.Tom(120f), "x.....x...x.....", 0.5f)
            .Drum(Drums.Snare(0.6f), "....x.......x..x", 0.35f)
            .Drum(Drums.HiHat(), "..x...x...x...x.", 0.45f);
        return SoundKit.Loop(SoundBank.PunishmentTheme, seq, 0.75f, softenHz: 8000f);
    }
}
