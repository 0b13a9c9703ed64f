/*
 * Builds the short interface clips by layering blips, tones and noise bursts in a buffer.
 * SoundBank holds each method as a recipe and runs it when the clip is first needed, so nothing is
 * cached here. OneShot scales the finished mix to the level in its third argument, so gains inside
 * a recipe only balance its layers.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Audio.Synth;
using static Tavrel.Content.Sound.SoundKit;

namespace Tavrel.Content.Sound;

/// <summary>Sounds of the interface: clicks, pops, swipes, picking up and dropping, refusing.</summary>
internal static class UiSounds
{
    public static AudioClip Click() => OneShot(SoundBank.UiClick, 0.08f, 0.45f, b => b
        .Add(Blip(Waveform.Sine, 1400f, 0.035f, 1f, 1000f))
        .Add(Noise(FilterKind.HighPass, 4000f, 0f, Envelope.Pluck(0.006f, 0.0005f), 0.006f, 0.3f, 3)));

    /// <summary>
    /// Both layers climb by the same ratio of 2.5 over the same slide time (380 to 950, 760 to
    /// 1900), so the triangle stays an octave above the sine.
    /// </summary>
    public static AudioClip ButtonPop() => OneShot(SoundBank.ButtonPop, 0.16f, 0.55f, b => b
        .Add(Blip(Waveform.Sine, 380f, 0.09f, 1f, 950f) with { SlideTime = 0.05f })
        .Add(Blip(Waveform.Triangle, 760f, 0.06f, 0.3f, 1900f) with { SlideTime = 0.05f }));

    public static AudioClip Whoosh() => OneShot(SoundBank.Whoosh, 0.4f, 0.45f, b => b
        .Add(Noise(FilterKind.BandPass, 400f, 2600f, new Envelope(0.14f, 0.22f, 0f, 0.02f), 0.36f, 1f, 5, 1.4f, pink: true)));

    public static AudioClip DragPickup() => OneShot(SoundBank.DragPickup, 0.16f, 0.5f, b => b
        .Add(Blip(Waveform.Triangle, 520f, 0.1f, 1f, 880f))
        .Add(Blip(Waveform.Sine, 1040f, 0.06f, 0.35f, 1760f), at: 0.03f));

    public static AudioClip Drop() => OneShot(SoundBank.Drop, 0.2f, 0.6f, b => b
        .Add(Blip(Waveform.Sine, 520f, 0.14f, 1f, 180f))
        .Add(Noise(FilterKind.LowPass, 1800f, 400f, Envelope.Pluck(0.04f), 0.04f, 0.4f, 7)));

    /// <summary>
    /// The second buzz starts 0.04 s after the first one's 0.08 s are up, lower and sliding down,
    /// so the pair falls in pitch.
    /// </summary>
    public static AudioClip Refusal() => OneShot(SoundBank.Refusal, 0.32f, 0.5f, b => b
        .Add(new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = 233f, Filter = FilterKind.LowPass, Cutoff = 1400f,
            Envelope = new Envelope(0.004f, 0.05f, 0.6f, 0.03f), Duration = 0.08f })
        .Add(new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = 196f, FrequencyEnd = 175f, Filter = FilterKind.LowPass,
            Cutoff = 1400f, Envelope = new Envelope(0.004f, 0.05f, 0.6f, 0.05f), Duration = 0.12f }, at: 0.12f));
}
