/*
 * Tests sound synthesis by rendering tones into buffers and measuring the samples, since there is
 * no reference audio to compare with. Pitch is measured by counting upward zero crossings,
 * brightness by summing the steps between neighbouring samples, and silence or sound by probing
 * chosen moments. The sequencer tests turn a text pattern into a buffer and check timing, tails
 * and the loop seam. Envelope and note-name tests call the maths directly.
 */
using Glimward.Engine.Audio.Synth;

namespace Glimward.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Combines noise, a moving filter, an envelope and drive so that the determinism test covers
    /// these stages together. It is shared, and variants are made with a with expression, which
    /// leaves it unchanged.
    /// </summary>
    private static readonly Tone Noisy = new()
    {
        Wave = Waveform.PinkNoise, Filter = FilterKind.BandPass, Cutoff = 800f, CutoffEnd = 3000f,
        Envelope = new Envelope(0.01f, 0.1f, 0.5f, 0.1f), Duration = 0.2f, Drive = 2f, Seed = 7,
    };

    [Fact]
    public void RenderingIsDeterministicAndTheSeedChangesNoise()
    {
        var a = new SynthBuffer(0.4f).Add(Noisy);
        var b = new SynthBuffer(0.4f).Add(Noisy);
        var c = new SynthBuffer(0.4f).Add(Noisy with { Seed = 8 });
        Assert.Equal(a.Left, b.Left);
        Assert.NotEqual(a.Left, c.Left);
    }

    [Fact]
    public void EnvelopeRisesHoldsAndReleasesToSilence()
    {
        // Level takes the time and the gate length. With a 1 s gate the level climbs to 1 at 0.1
        // s, falls to 0.5 by 0.3 s, holds until 1 s and reaches 0 at 1.3 s, so halfway through the
        // attack it is 0.5.
        var env = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.3f);
        Assert.Equal(0f, env.Level(0f, 1f));
        Assert.Equal(0.5f, env.Level(0.05f, 1f), 3);
        Assert.Equal(1f, env.Level(0.1f, 1f), 3);
        Assert.Equal(0.5f, env.Level(0.6f, 1f), 3);
        Assert.Equal(0f, env.Level(1.31f, 1f));
        Assert.Equal(1.3f, env.Length(1f), 4);
        float prev = 1f;
        // Starts at the peak, because the level may only stay or fall from there on.
        for (float t = 0.1f; t < 1.3f; t += 0.01f)
        {
            float l = env.Level(t, 1f);
            Assert.True(l <= prev + 1e-5f, $"level rose at {t}");
            prev = l;
        }
        // A gate shorter than the attack releases from where the attack got to.
        Assert.True(env.Level(0.06f, 0.05f) < 0.5f);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void OscillatorsHitTheirPitchAndStayInRange(Waveform wave)
    {
        var b = new SynthBuffer(1f).Add(new Tone
        {
            Wave = wave, Frequency = 441f, Envelope = new Envelope(0f, 0.01f, 1f, 0.001f), Duration = 1f,
        });
        // One upward crossing per cycle gives about 441 in a second. The last 100 frames are left
        // out, and the range allows for cycles lost at the edges.
        int crossings = 0;
        for (int i = 1; i < b.Frames - 100; i++)
        {
            if (b.Left[i - 1] < 0f && b.Left[i] >= 0f) crossings++;
            // The limit is above 1 to leave room for a small overshoot.
            Assert.InRange(b.Left[i], -1.2f, 1.2f);
        }
        Assert.InRange(crossings, 435, 442);
    }

    [Fact]
    public void ASlideEndsAtItsTargetPitch()
    {
        var b = new SynthBuffer(0.5f).Add(new Tone
        {
            Wave = Waveform.Sine, Frequency = 200f, FrequencyEnd = 800f, SlideTime = 0.1f,
            Envelope = new Envelope(0f, 0.01f, 1f, 0.001f), Duration = 0.5f,
        });
        int crossings = 0;
        // The window opens after the 0.1 s slide is over and closes before the tone ends. It spans
        // 0.25 s, so 800 Hz gives about 200 crossings and one crossing more or less shifts the
        // result by 4 Hz.
        int from = (int)(0.2f * b.SampleRate), to = (int)(0.45f * b.SampleRate);
        for (int i = from + 1; i < to; i++) if (b.Left[i - 1] < 0f && b.Left[i] >= 0f) crossings++;
        Assert.InRange(crossings / 0.25f, 780f, 820f);
    }

    [Fact]
    public void LowPassTakesTheTopOffNoise()
    {
        // Sums the absolute change from sample to sample, which grows with high-frequency content.
        // It also grows with loudness, so both buffers are normalized before they are compared.
        static double Roughness(SynthBuffer b)
        {
            double d = 0;
            for (int i = 1; i < b.Frames; i++) d += Math.Abs(b.Left[i] - b.Left[i - 1]);
            return d;
        }
        var tone = new Tone { Wave = Waveform.WhiteNoise, Envelope = new Envelope(0f, 0.01f, 1f, 0.001f), Duration = 0.3f };
        var raw = new SynthBuffer(0.3f).Add(tone).Normalize();
        var soft = new SynthBuffer(0.3f).Add(tone with { Filter = FilterKind.LowPass, Cutoff = 500f }).Normalize();
        Assert.True(Roughness(soft) < Roughness(raw) * 0.2);
    }

    [Fact]
    public void NormalizeSetsThePeakAndFadeSilencesTheEnds()
    {
        // Order matters: normalizing sets the peak to 0.7, then the fade brings the outer samples
        // to zero while the middle keeps that peak.
        var b = new SynthBuffer(0.2f).Add(new Tone { Wave = Waveform.Square, Gain = 3f, Duration = 0.2f }).Normalize(0.7f).Fade();
        Assert.Equal(0.7f, b.Peak(), 3);
        Assert.Equal(0f, b.Left[0]);
        Assert.Equal(0f, b.Left[^1]);
    }

    [Fact]
    public void PatternsHoldRestAndPlayChords()
    {
        var tone = new Tone { Wave = Waveform.Sine, Frequency = 440f, Envelope = new Envelope(0.001f, 0.01f, 1f, 0.01f) };
        // At 60 beats a minute and one step per beat, a step lasts 1 s. In the pattern a dash
        // holds the previous note, a dot rests and a plus joins notes into a chord, so the probes
        // at 1.5, 2.5 and 3.5 s hit the middle of the hold, the rest and the chord.
        var seq = new StepSequencer(tempo: 60f, steps: 4, stepsPerBeat: 1).Pattern(tone, "A4 - . C5+E5");
        var b = seq.Render(tailSeconds: 0.5f);
        // Adds two samples a little apart because a single one could land on a zero crossing and
        // look silent.
        float At(float s) => MathF.Abs(b.Left[(int)(s * b.SampleRate)]) + MathF.Abs(b.Left[(int)(s * b.SampleRate) + 25]);
        Assert.True(At(1.5f) > 0.01f, "the held note sounds through its second step");
        Assert.True(At(2.5f) < 1e-4f, "the rest is silent");
        Assert.True(At(3.5f) > 0.01f, "the chord sounds");
        // The loop length counts the four steps only, not the 0.5 s tail requested for rendering.
        Assert.Equal(4f, seq.LoopSeconds);
    }

    [Fact]
    public void ALoopWrapsItsTailsSoItsEndJoinsItsStart()
    {
        var pad = new Tone { Wave = Waveform.Saw, Frequency = 220f, Envelope = Envelope.Pad(0.05f, 0.8f), Filter = FilterKind.LowPass, Cutoff = 1500f };
        // The chord fills the last four of 16 steps, so its 0.8 s release can only sound past the
        // loop's end. Rendered without a tail length, that remainder is folded back onto the
        // start.
        var seq = new StepSequencer(tempo: 120f, steps: 16).Pattern(pad, ". . . . . . . . . . . . A3+C4+E4 - - -");
        var b = seq.Render();
        Assert.True(b.Wrap);
        // The chord released at the loop's end still rings at its start.
        Assert.True(MathF.Abs(b.Left[100]) + MathF.Abs(b.Left[400]) > 0.01f);
        // When looping, the last sample is followed by the first, so their difference is a step
        // like any other and must not exceed the largest one inside the buffer.
        float jump = MathF.Abs(b.Left[0] - b.Left[^1]);
        float typical = 0f;
        for (int i = 1; i < b.Frames; i++) typical = MathF.Max(typical, MathF.Abs(b.Left[i] - b.Left[i - 1]));
        Assert.True(jump <= typical, $"seam jump {jump} larger than any step inside {typical}");
    }

    /// <summary>
    /// Precision 0 compares rounded to whole hertz. C4 lies nine semitones below A4, so 440 ×
    /// 2^(-9/12) gives about 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb5", 932.33f)]
    public void NoteNamesGiveTheirFrequency(string name, float hz) => Assert.Equal(hz, Note.Frequency(name), 0);

    [Fact]
    public void BadNoteNamesAreRejected()
    {
        // H is not an accepted note letter, and a letter without an octave number is incomplete.
        Assert.Throws<FormatException>(() => Note.Frequency("H2"));
        Assert.Throws<FormatException>(() => Note.Frequency("C"));
    }
}
