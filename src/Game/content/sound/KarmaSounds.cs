/*
 * Layers ten bell pings over a faint airy noise. The pings start 0.065 s apart, so the last begins
 * at 0.585 s, and their gain falls from 0.7 to 0.43.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>The magic of a karma sequence: a shimmer of rising bell pings.</summary>
internal static class KarmaSounds
{
    public static AudioClip Sparkle() => OneShot(SoundBank.KarmaSparkle, 1.6f, 0.55f, b =>
    {
        string[] notes = { "C6", "E6", "G6", "D6", "A6", "E7", "G6", "C7", "B6", "E7" };
        for (int i = 0; i < notes.Length; i++)
            b.Add(Bell(Note.Frequency(notes[i]), 0.5f, 0.7f - i * 0.03f), at: i * 0.065f);
        b.Add(Noise(FilterKind.HighPass, 6000f, 9000f, new Envelope(0.25f, 0.6f, 0f, 0.1f), 0.8f, 0.12f, 13));
        // Comes after the layers have been added, so the echo works on the whole mix.
        b.Echo(0.11f, 0.45f, 0.35f, 3);
    }, fadeOut: 0.2f);
}
