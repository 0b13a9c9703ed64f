using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Metal dragged over paint: the keyed car's long screech.</summary>
internal static class ScratchSounds
{
    /// <summary>A gritty squeal that wavers as the key skips over the panel, then tails off.</summary>
    public static AudioClip KeyScratch() => OneShot(SoundBank.KeyScratch, 1.8f, 0.55f, b => b
        .Add(Noise(FilterKind.BandPass, 3600f, 2800f, new Envelope(0.05f, 1.5f, 0.4f, 0.2f), 1.7f, 0.8f, 71, 3f))
        .Add(new Tone { Wave = Waveform.Saw, Frequency = 2300f, FrequencyEnd = 1900f, Envelope = new Envelope(0.06f, 1.4f, 0.3f, 0.2f),
            Duration = 1.6f, Gain = 0.12f, VibratoRate = 17f, VibratoDepth = 0.06f }, at: 0.02f)
        .Add(Noise(FilterKind.HighPass, 5000f, 0f, new Envelope(0.02f, 1.2f, 0.2f, 0.1f), 1.4f, 0.25f, 72)), fadeOut: 0.08f);
}
