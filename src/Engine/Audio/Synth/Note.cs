/*
 * Turns note names into MIDI numbers and those into equal-tempered frequencies, 12 semitones to a
 * doubling.
 */
using System.Globalization;

namespace Glimward.Engine.Audio.Synth;

/// <summary>Note names ("C4", "F#3", "Bb5"; A4 = 440 Hz) and semitone arithmetic.</summary>
public static class Note
{
    public static float Frequency(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new FormatException("empty note");
        // Only the first letter ignores case; a 'b' after it is a flat, so "bb3" reads as B flat
        // 3.
        int pc = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"not a note: {name}"),
        };
        int i = 1;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            pc += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.Integer, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"not a note: {name}");
        // pc may leave 0 to 11 and still come out right: "Cb4" gives 12 * 5 - 1 = 59, the same as
        // "B3".
        return FromMidi(12 * (octave + 1) + pc);
    }

    public static float FromMidi(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static float Transpose(float frequency, float semitones) => frequency * MathF.Pow(2f, semitones / 12f);
}
