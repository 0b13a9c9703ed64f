/*
 * Makes the pointer's tick and two fanfares. The tick is a plain one-shot, while each fanfare
 * writes its parts into a 16-step sequencer and hands it to Jingle, which renders it once with a
 * ringing tail, then adds echo, normalises and fades. Every pattern string in a fanfare spans the
 * same 16 steps, so accents line up by position.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>The lucky wheel and the end of a level: the pointer's tick and the fanfares.</summary>
internal static class WheelSounds
{
    /// <summary>
    /// Both layers are over by 0.025 s, well before the default fade-out begins at 0.045 s of the
    /// 0.06 s clip.
    /// </summary>
    public static AudioClip WheelTick() => OneShot(SoundBank.WheelTick, 0.06f, 0.45f, b => b
        .Add(Blip(Waveform.Triangle, 1150f, 0.025f))
        .Add(Noise(FilterKind.BandPass, 3000f, 0f, Envelope.Pluck(0.006f, 0.0003f), 0.006f, 0.4f, 141, 1.5f)));

    private static Patch Brass() => new(
        new Tone { Wave = Waveform.Square, Duty = 0.25f, Frequency = 440f, Filter = FilterKind.LowPass, Cutoff = 3200f,
            Envelope = new Envelope(0.01f, 0.1f, 0.7f, 0.12f), Duration = 0.2f, VibratoRate = 5.5f, VibratoDepth = 0.12f, Gain = 0.7f },
        new Tone { Wave = Waveform.Saw, Frequency = 440f, Filter = FilterKind.LowPass, Cutoff = 2000f, Unison = 2, Detune = 12f,
            Envelope = new Envelope(0.015f, 0.1f, 0.6f, 0.12f), Duration = 0.2f, Gain = 0.35f });

    private static Patch Pad() => new Tone
    {
        Wave = Waveform.Triangle, Frequency = 440f, Envelope = Envelope.Pad(0.03f, 0.6f), Duration = 0.3f, Gain = 0.3f,
    };

    public static AudioClip WheelWin()
    {
        // The accented snare and kick fall on step 13, where the pad changes to its second chord;
        // move one and the others must follow.
        var seq = new StepSequencer(tempo: 150f, steps: 16)
            .Pattern(Brass(), "G4 . C5 . E5 . G5 - . E5 G5 - - - - -")
            .Pattern(Pad(), ". . . . . . . . C4+E4+G4 - - - C4+F4+A4 - - -", 0.8f)
            .Drum(Drums.Snare(), "....x.x.xxxxX...", 0.5f)
            .Drum(Drums.Kick(), "x.......x...X...", 0.8f);
        return Jingle(SoundBank.WheelWin, seq, 0.9f, 0.75f, echo: 0.2f);
    }

    public static AudioClip LevelComplete()
    {
        var bell = Bell(523f, 0.7f, 0.8f);
        // Step 7 is the climax: the brass reaches C6 as the pad chord, accented kick and clap
        // enter. The bell answers from step 9.
        var seq = new StepSequencer(tempo: 140f, steps: 16)
            .Pattern(Brass(), "C5 . E5 . G5 . C6 - - - . . . . . .", 0.9f)
            .Pattern(bell, ". . . . . . . . E6 . G6 . C7 . . .", 0.7f)
            .Pattern(Pad(), ". . . . . . C4+E4+G4+C5 - - - - - - - - -", 0.9f)
            .Drum(Drums.Kick(), "x.....X.........", 0.7f)
            .Drum(Drums.Clap(), "......x.........", 0.6f);
        return Jingle(SoundBank.LevelComplete, seq, 1.0f, 0.75f, echo: 0.3f);
    }
}
