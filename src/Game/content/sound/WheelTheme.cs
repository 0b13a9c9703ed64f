/*
 * Renders an eight-bar loop from chord names, a written melody and drum patterns, using MusicKit
 * for the parts and SoundKit.Loop for the finish.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.MusicKit;

namespace Tavrel.Content.Sound;

/// <summary>The lucky wheel's bright loop: 140 BPM, racing arpeggios, four-on-the-floor and a hooky lead.</summary>
internal static class WheelTheme
{
    public static AudioClip Render()
    {
        // The eight chords match the eight bars given to the sequencer, so change both together.
        string[] chords = { "C", "F", "Am", "G", "C", "F", "Am", "G" };
        // Each line holds 16 steps and ends in a space, which keeps its last step apart from the
        // next line's first note once joined.
        const string melody =
            "G5 . E5 . G5 . C6 . . . G5 . E5 . C5 . " +
            "A5 . F5 . A5 . C6 . . . A5 . F5 . . . " +
            "E5 . C5 . E5 . A5 . . . E5 . C5 . . . " +
            "D5 . B4 . D5 . G5 . F5 . E5 . D5 . B4 . ";
        var seq = new StepSequencer(tempo: 140f, steps: 8 * StepsPerBar)
            .Pattern(Lead(3500f), melody, 0.75f)
            .Pattern(Pluck(0.1f, 0.3f), Arpeggio(chords, "xxxxxxxxxxxxxxxx", octaveShift: 1), 0.8f)
            .Pattern(MusicKit.Bass(800f), MusicKit.Bass(chords, "r.o.r.o.r.o.r.o."), 0.85f)
            .Drum(Drums.Kick(0.9f), "x...x...x...x...", 0.8f)
            .Drum(Drums.Clap(), "....x.......x...", 0.45f)
            .Drum(Drums.HiHat(), "..x...x...x...x.", 0.5f);
        return SoundKit.Loop(SoundBank.WheelTheme, seq, 0.78f, echo: 0.08f, softenHz: 9000f);
    }
}
