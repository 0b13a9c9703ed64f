/*
 * Builds a single bite from three overlapping layers: a crunch from 0 to 0.14 s, a duller and
 * quieter one from 0.09 to 0.19 s, and a falling hum from 0.05 to 0.27 s. The clip runs to 0.35 s,
 * which leaves room for the fade.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Eating: a greedy bite.</summary>
internal static class FoodSounds
{
    /// <summary>"Nom": a crunch of filtered noise and a low closed-mouth hum.</summary>
    public static AudioClip Munch() => OneShot(SoundBank.Munch, 0.35f, 0.55f, b =>
    {
        b.Add(Noise(FilterKind.BandPass, 1800f, 900f, Envelope.Pluck(0.12f, 0.002f), 0.14f, 0.9f, 161, 1.2f));
        b.Add(Noise(FilterKind.BandPass, 1200f, 700f, Envelope.Pluck(0.08f, 0.002f), 0.1f, 0.6f, 162, 1.2f), at: 0.09f);
        b.Add(new Tone { Wave = Waveform.Triangle, Frequency = 180f, FrequencyEnd = 140f, Envelope = new Envelope(0.01f, 0.12f, 0.3f, 0.08f),
            Duration = 0.22f, Gain = 0.45f }, at: 0.05f);
    }, fadeOut: 0.05f);
}
