/*
 * Turns chord names and one-bar rhythms into the step text that the music loops feed to the
 * sequencer, and supplies the instrument patches that play it. Bass, Arpeggio and Pad walk the
 * chord list in the same way, writing one space-separated token per rhythm character. They look
 * chords up in two fixed tables, one for the notes and one for the root. The text builders and the
 * patches are independent, and a theme pairs them up.
 */
using System.Text;
using Glimward.Engine.Audio.Synth;

namespace Tavrel.Content.Sound;

/// <summary>
/// The instruments and pattern builders the music loops share: chords by name, bass lines, arpeggios and
/// held pads written bar by bar (16 steps a bar) from a chord list.
/// </summary>
internal static class MusicKit
{
    public const int StepsPerBar = 16;

    /// <summary>
    /// Voicings stay between C4 and E5, and several are inverted so that the chords lie close
    /// together: Am is E4, A4, C5. The lowest note is therefore not a reliable root, which is why
    /// Roots exists.
    /// </summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = new[] { "C4", "E4", "G4" },
        ["Cmaj7"] = new[] { "E4", "G4", "B4", "C5" },
        ["Dm"] = new[] { "D4", "F4", "A4" },
        ["Dm7"] = new[] { "D4", "F4", "A4", "C5" },
        ["E7"] = new[] { "E4", "G#4", "B4", "D5" },
        ["Em7"] = new[] { "E4", "G4", "B4", "D5" },
        ["F"] = new[] { "F4", "A4", "C5" },
        ["Fmaj7"] = new[] { "F4", "A4", "C5", "E5" },
        ["G"] = new[] { "D4", "G4", "B4" },
        ["G7"] = new[] { "D4", "F4", "G4", "B4" },
        ["Am"] = new[] { "E4", "A4", "C5" },
        ["Am7"] = new[] { "E4", "G4", "A4", "C5" },
        ["Bb"] = new[] { "D4", "F4", "Bb4" },
        ["Bbmaj7"] = new[] { "D4", "F4", "A4", "Bb4" },
    };

    /// <summary>
    /// Needs the same keys as Chords. A chord missing here would still work in Arpeggio and Pad but
    /// would throw in Bass.
    /// </summary>
    private static readonly Dictionary<string, string> Roots = new()
    {
        ["C"] = "C", ["Cmaj7"] = "C", ["Dm"] = "D", ["Dm7"] = "D", ["E7"] = "E", ["Em7"] = "E", ["F"] = "F",
        ["Fmaj7"] = "F", ["G"] = "G", ["G7"] = "G", ["Am"] = "A", ["Am7"] = "A", ["Bb"] = "Bb", ["Bbmaj7"] = "Bb",
    };

    /// <summary>
    /// Returns a new array, so callers can't alter the table. An unknown chord name throws
    /// KeyNotFoundException.
    /// </summary>
    public static string[] ChordNotes(string chord, int octaveShift = 0) =>
        Chords[chord].Select(n => Shift(n, octaveShift)).ToArray();

    public static string Root(string chord, int octave) => Roots[chord] + octave;

    /// <summary>A bass line: each bar's root played on the given 16-step rhythm ("r" root, "o" octave up, "f" fifth, "." rest, "-" hold).</summary>
    public static string Bass(string[] chords, string rhythm, int octave = 2)
    {
        // Each rhythm character becomes one step, so the rhythm must have 16 characters or the
        // later bars drift. For Am, "r.......f......." gives A2 on the first step and E3 on the
        // ninth.
        var sb = new StringBuilder();
        foreach (var c in chords)
        {
            string root = Root(c, octave);
            foreach (char k in rhythm)
            {
                sb.Append(k switch
                {
                    'r' => root,
                    'o' => Root(c, octave + 1),
                    'f' => FifthOf(root),
                    '-' => "-",
                    _ => ".",
                });
                sb.Append(' ');
            }
        }
        return sb.ToString();
    }

    /// <summary>Each bar's chord tones cycled on the given rhythm ("x" next tone, "." rest, "-" hold).</summary>
    public static string Arpeggio(string[] chords, string rhythm, int octaveShift = 0, bool upDown = true)
    {
        var sb = new StringBuilder();
        foreach (var c in chords)
        {
            var notes = ChordNotes(c, octaveShift);
            // Up and back down without repeating the top or bottom note at the turns: C, E, G
            // becomes C, E, G, E, and a four-note chord becomes a cycle of six.
            var order = upDown ? notes.Concat(notes.Reverse().Skip(1).Take(notes.Length - 2)).ToArray() : notes;
            // Restarts for each bar, so a bar opens on the chord's first note. Rests and holds
            // don't use up a note.
            int i = 0;
            foreach (char k in rhythm)
            {
                sb.Append(k switch { 'x' => order[i++ % order.Length], '-' => "-", _ => "." });
                sb.Append(' ');
            }
        }
        return sb.ToString();
    }

    /// <summary>Each bar's chord held for the bar (or stabbed on the rhythm: "x" chord, "-" hold, "." rest).</summary>
    public static string Pad(string[] chords, string rhythm = "x---------------", int octaveShift = 0)
    {
        var sb = new StringBuilder();
        foreach (var c in chords)
        {
            // The "+" joins the notes into one token, so a whole chord takes a single step: C
            // shifted down an octave becomes "C3+E3+G3".
            string chord = string.Join('+', ChordNotes(c, octaveShift));
            foreach (char k in rhythm)
            {
                sb.Append(k switch { 'x' => chord, '-' => "-", _ => "." });
                sb.Append(' ');
            }
        }
        return sb.ToString();
    }

    private static string Shift(string note, int octaves)
    {
        if (octaves == 0) return note;
        // Walks back over the trailing digits to split name from octave: "Bb4" with -1 becomes
        // "Bb" and 3, giving "Bb3". A note without an octave number makes int.Parse throw, unless
        // the shift is 0.
        int i = note.Length - 1;
        while (i > 0 && char.IsDigit(note[i - 1])) i--;
        return note[..i] + (int.Parse(note[i..]) + octaves);
    }

    /// <summary>
    /// Goes through frequency and back to a note number: A2 is 110 Hz, seven semitones up is about
    /// 164.8 Hz, which rounds to 52, and that reads as E (52 % 12 = 4) in octave 3 (52 / 12 - 1).
    /// The rounding absorbs floating-point error. Results are spelled with sharps.
    /// </summary>
    private static string FifthOf(string root)
    {
        float f = Note.Transpose(Note.Frequency(root), 7);
        string[] names = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };
        int midi = (int)MathF.Round(69f + 12f * MathF.Log2(f / 440f));
        return names[midi % 12] + (midi / 12 - 1);
    }

    public static Patch Lead(float cutoff = 3000f) => new(
        new Tone { Wave = Waveform.Square, Duty = 0.25f, Frequency = 440f, Filter = FilterKind.LowPass, Cutoff = cutoff,
            Envelope = new Envelope(0.006f, 0.15f, 0.45f, 0.12f), Duration = 0.2f, VibratoRate = 5f, VibratoDepth = 0.1f, Gain = 0.55f },
        new Tone { Wave = Waveform.Sine, Frequency = 880f, Envelope = Envelope.Pluck(0.15f), Duration = 0.15f, Gain = 0.2f });

    public static Patch Pluck(float decay = 0.22f, float gain = 0.5f) => new(
        new Tone { Wave = Waveform.Triangle, Frequency = 440f, Envelope = Envelope.Pluck(decay), Duration = decay, Gain = gain },
        new Tone { Wave = Waveform.Sine, Frequency = 880f, Envelope = Envelope.Pluck(decay * 0.5f), Duration = decay * 0.5f, Gain = gain * 0.3f });

    /// <summary>
    /// The short second tone is at four times the main frequency, two octaves up, and adds the
    /// knock of the mallet.
    /// </summary>
    public static Patch Marimba(float gain = 0.5f) => new(
        new Tone { Wave = Waveform.Sine, Frequency = 440f, Envelope = Envelope.Pluck(0.3f, 0.002f), Duration = 0.3f, Gain = gain },
        new Tone { Wave = Waveform.Sine, Frequency = 1760f, Envelope = Envelope.Pluck(0.05f, 0.001f), Duration = 0.05f, Gain = gain * 0.35f });

    /// <summary>
    /// The cutoff shapes only the square layer; the triangle stays unfiltered and carries the low
    /// end.
    /// </summary>
    public static Patch Bass(float cutoff = 700f, float gain = 0.8f) => new(
        new Tone { Wave = Waveform.Triangle, Frequency = 110f, Envelope = new Envelope(0.004f, 0.12f, 0.7f, 0.06f), Duration = 0.2f, Gain = gain },
        new Tone { Wave = Waveform.Square, Frequency = 110f, Filter = FilterKind.LowPass, Cutoff = cutoff,
            Envelope = new Envelope(0.004f, 0.1f, 0.4f, 0.06f), Duration = 0.2f, Gain = gain * 0.35f });

    public static Patch WarmPad(float cutoff = 1400f, float gain = 0.22f, float attack = 0.25f) => new Tone
    {
        Wave = Waveform.Saw, Frequency = 440f, Unison = 3, Detune = 16f, Filter = FilterKind.LowPass, Cutoff = cutoff,
        Envelope = new Envelope(attack, 0.3f, 0.8f, 0.5f), Duration = 1f, Gain = gain,
    };

    public static Patch Stab(float gain = 0.35f) => new Tone
    {
        Wave = Waveform.Square, Duty = 0.4f, Frequency = 440f, Filter = FilterKind.LowPass, Cutoff = 1800f,
        Envelope = Envelope.Pluck(0.09f), Duration = 0.08f, Gain = gain,
    };
}
