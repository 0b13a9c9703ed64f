/*
 * Builds a confetti shower on the root from a preset fed with a fixed set of colours.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Effects;

/// <summary>A celebration shower of confetti in the game's bright colours.</summary>
public static class ConfettiEffect
{
    public static readonly Color[] Palette =
    {
        Color.Hex("#FF5A5F"), Color.Hex("#FFC83D"), Color.Hex("#3DDC97"), Color.Hex("#4FA3FF"), Color.Hex("#B57BFF"), Color.Hex("#FF8AD8"),
    };

    public static Template Template { get; } = new("Confetti", Build);

    public static void Build(GameObject root)
    {
        var ps = ParticlePresets.Confetti(root.AddComponent<ParticleSystem>(), Palette, 80);
        // Drawn above the coin burst's 900, so confetti stays visible when both play together.
        ps.SortingOrder = 950;
    }
}
