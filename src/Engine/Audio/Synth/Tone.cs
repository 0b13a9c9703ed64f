namespace Glimward.Engine.Audio.Synth;

/// <summary>
/// A recipe for one synthesised note: oscillator, pitch (with slide and vibrato), envelope, filter (with sweep),
/// drive, bit depth, gain and pan. Immutable; a sequencer plays it at other pitches and lengths with
/// <see cref="ToneRenderer"/>.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Start pitch in Hz.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Pitch the slide reaches (exponentially) after <see cref="SlideTime"/>; 0 means no slide.</summary>
    public float FrequencyEnd { get; init; }

    /// <summary>Seconds of the slide; 0 slides over the whole sound.</summary>
    public float SlideTime { get; init; }

    /// <summary>Pulse width of the square wave, in (0, 1).</summary>
    public float Duty { get; init; } = 0.5f;

    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }

    public Envelope Envelope { get; init; } = new(0.005f, 0.1f, 0.7f, 0.1f);

    /// <summary>Gate: seconds the note is held before its release.</summary>
    public float Duration { get; init; } = 0.2f;

    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; } = 2000f;

    /// <summary>Cutoff the filter sweeps to (exponentially, over the whole sound); 0 means fixed.</summary>
    public float CutoffEnd { get; init; }

    /// <summary>Filter Q; 0.707 is flat, higher rings.</summary>
    public float Resonance { get; init; } = 0.707f;

    /// <summary>Soft-clip drive; 0 is clean, 1–10 warm to fuzzy.</summary>
    public float Drive { get; init; }

    /// <summary>Bit depth for a crushed sound; 0 leaves it alone.</summary>
    public int Bits { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Stereo position, −1 left … 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Oscillators stacked for width (1 = single); spread by <see cref="Detune"/>.</summary>
    public int Unison { get; init; } = 1;

    /// <summary>Total unison spread in cents.</summary>
    public float Detune { get; init; }

    /// <summary>Starts the noise generator, so noise is the same on every render.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Seconds the tone starts after its note (layers of a patch use it for flams and tails).</summary>
    public float Offset { get; init; }
}
