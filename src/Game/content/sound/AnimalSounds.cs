using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Animals in the levels: a cat's yowl when its tail is pulled.</summary>
internal static class AnimalSounds
{
    /// <summary>"Mrr-AOW!": a nasal rise to a screech that bends back down, with a hiss of breath under it.</summary>
    public static AudioClip CatYowl() => OneShot(SoundBank.CatYowl, 0.8f, 0.55f, b =>
    {
        Tone Voice(float cutoff, float cutoffEnd, float gain) => new()
        {
            Wave = Waveform.Saw, Frequency = 520f, FrequencyEnd = 980f, SlideTime = 0.22f, VibratoRate = 11f, VibratoDepth = 1.2f,
            Filter = FilterKind.BandPass, Cutoff = cutoff, CutoffEnd = cutoffEnd, Resonance = 5f,
            Envelope = new Envelope(0.02f, 0.25f, 0.6f, 0.25f), Duration = 0.6f, Gain = gain,
        };
        b.Add(Voice(900f, 2600f, 1f));
        b.Add(Voice(1800f, 3600f, 0.45f));
        b.Add(new Tone { Wave = Waveform.Saw, Frequency = 900f, FrequencyEnd = 600f, SlideTime = 0.2f, Filter = FilterKind.BandPass,
            Cutoff = 2200f, CutoffEnd = 1200f, Resonance = 4f, Envelope = new Envelope(0.01f, 0.1f, 0.5f, 0.1f), Duration = 0.2f, Gain = 0.6f }, at: 0.5f);
        b.Add(Noise(FilterKind.HighPass, 3500f, 0f, new Envelope(0.02f, 0.3f, 0f, 0.1f), 0.4f, 0.25f, 141), at: 0.3f);
    }, fadeOut: 0.1f);
}
