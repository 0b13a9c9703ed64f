namespace Glimward.Engine.Audio.Synth;

/// <summary>
/// Attack–decay–sustain–release loudness over a note held for a gate time. Attack rises linearly from 0 to 1,
/// decay and release fall on a quadratic curve (softer than linear to the ear); the level is 0 after release.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: instant rise, falls to nothing over <paramref name="decay"/> seconds.</summary>
    public static Envelope Pluck(float decay, float attack = 0.002f) => new(attack, decay, 0f, 0.01f);

    /// <summary>A held sound with gentle edges.</summary>
    public static Envelope Pad(float attack = 0.08f, float release = 0.3f) => new(attack, 0.1f, 0.85f, release);

    /// <summary>Seconds the envelope lasts for a note held <paramref name="gate"/> seconds.</summary>
    public float Length(float gate) => Math.Max(gate, 0f) + Math.Max(Release, 0f);

    /// <summary>Level in [0, 1] at <paramref name="t"/> seconds after the note starts.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t < gate) return HeldLevel(t);
        float r = Math.Max(Release, 1e-4f);
        float x = (t - gate) / r;
        if (x >= 1f) return 0f;
        float k = 1f - x;
        return HeldLevel(gate) * k * k;
    }

    private float HeldLevel(float t)
    {
        float a = Math.Max(Attack, 0f);
        if (t < a) return t / a;
        float d = Math.Max(Decay, 1e-4f);
        float x = (t - a) / d;
        if (x >= 1f) return Sustain;
        float k = 1f - x;
        return Sustain + (1f - Sustain) * k * k;
    }
}
