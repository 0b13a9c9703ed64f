/*
 * Turns a smoke preset into a short, flat puff that starts along a strip instead of a point.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Effects;

/// <summary>A low puff of dust where something lands or is dropped.</summary>
public static class DustEffect
{
    public static Template Template { get; } = new("Dust", Build);

    public static void Build(GameObject root)
    {
        var dust = ParticlePresets.Smoke(root.AddComponent<ParticleSystem>(), Color.Hex("#D9CBB0"), 8, 0.6f);
        dust.Shape = EmitterShape.Box;
        dust.ShapeSize = new System.Numerics.Vector2(1.2f, 0.1f);
        dust.Spread = 150f;
        dust.StartSpeed = new FloatRange(0.8f, 1.8f);
        // At the top speed of 1.8 and longest life of 0.7, a puff drifts about 1.26 units.
        dust.StartLifetime = new FloatRange(0.4f, 0.7f);
        dust.SortingOrder = 650;
    }
}
