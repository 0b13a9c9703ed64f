namespace Glimward.Engine.Audio.Synth;

/// <summary>An instrument of one or more tones sounded together (a drum's body and rattle, a bell's partials).</summary>
public sealed class Patch
{
    public IReadOnlyList<Tone> Layers { get; }

    /// <summary>Pitch the layers were written at; a note plays each layer scaled by note / base.</summary>
    public float BaseFrequency { get; }

    public Patch(params Tone[] layers)
    {
        if (layers.Length == 0) throw new ArgumentException("a patch needs a tone");
        Layers = layers;
        BaseFrequency = layers[0].Frequency;
    }

    public static implicit operator Patch(Tone tone) => new(tone);
}
