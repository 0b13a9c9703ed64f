using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Bits of street life: a bike bell's "ring-ring" and the snap of bolt cutters through a chain.</summary>
internal static class StreetSounds
{
    /// <summary>Two bright strikes of a bell, each a cluster of inharmonic partials ringing out.</summary>
    public static AudioClip BikeBell() => OneShot(SoundBank.BikeBell, 0.9f, 0.45f, b =>
    {
        float[] partials = { 2100f, 2870f, 4330f, 5650f };
        foreach (var at in new[] { 0f, 0.2f })
            for (int i = 0; i < partials.Length; i++)
                b.Add(new Tone { Wave = Waveform.Sine, Frequency = partials[i], Envelope = Envelope.Pluck(0.6f - i * 0.1f, 0.001f),
                    Duration = 0.6f - i * 0.1f, Gain = 0.5f - i * 0.1f }, at: at);
    }, fadeOut: 0.15f);

    /// <summary>A hard metallic click with a little ring, and the chain's rattle as it falls.</summary>
    public static AudioClip ChainSnip() => OneShot(SoundBank.ChainSnip, 0.5f, 0.6f, b =>
    {
        b.Add(Noise(FilterKind.HighPass, 2500f, 0f, Envelope.Pluck(0.05f, 0.0005f), 0.05f, 0.9f, 151));
        b.Add(new Tone { Wave = Waveform.Square, Frequency = 1800f, FrequencyEnd = 900f, Envelope = Envelope.Pluck(0.08f, 0.001f), Duration = 0.08f, Gain = 0.3f });
        for (int i = 0; i < 5; i++)
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = 3200f + i * 410f, Envelope = Envelope.Pluck(0.06f, 0.001f), Duration = 0.06f, Gain = 0.25f },
                at: 0.12f + i * 0.06f);
    }, fadeOut: 0.05f);
}
