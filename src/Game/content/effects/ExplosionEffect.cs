/*
 * Layers three particle systems, fire on the root and sparks and smoke on children, so they move
 * as one. Their orders of 759, 760 and 761 set smoke behind fire and sparks in front.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Effects;

/// <summary>A cartoon explosion: an orange fireball, flying sparks and dark smoke that rises after.</summary>
public static class ExplosionEffect
{
    public static Template Template { get; } = new("Explosion", Build);

    public static void Build(GameObject root)
    {
        var fire = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Color.Hex("#FF8A1F"), 30, 7f, 0.9f);
        fire.StartColorAlt = Color.Hex("#FFD23F");
        fire.StartLifetime = new FloatRange(0.25f, 0.5f);
        fire.SizeOverLife = ParticleCurve.Pop(0.5f, 0f, 0.2f);
        fire.SortingOrder = 760;

        var sparks = ParticlePresets.Sparks(new GameObject("Sparks", root.Transform).AddComponent<ParticleSystem>(),
            Color.Hex("#FFE066"), 24, spread: 360f);
        sparks.StartSpeed = new FloatRange(6f, 13f);
        sparks.SortingOrder = 761;

        var smoke = ParticlePresets.Smoke(new GameObject("Smoke", root.Transform).AddComponent<ParticleSystem>(),
            Color.Hex("#4A4A57"), 14, 1.6f);
        // Clearing first removes any burst the preset set up, which would otherwise fire as well
        // as the delayed one. At 0.08 seconds the fire, living at least 0.25, still covers the
        // smoke's start.
        smoke.Bursts.Clear();
        smoke.Bursts.Add(new ParticleBurst(0.08f, 14));
        smoke.ShapeRadius = 0.7f;
        smoke.Gravity = new Vector2(0f, 1.2f);
        smoke.SortingOrder = 759;
    }
}
