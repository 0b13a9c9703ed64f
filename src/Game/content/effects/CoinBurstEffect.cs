/*
 * Builds a one-system star burst by taking a general burst preset and then overriding its sprite,
 * colours, motion and draw order.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Effects;

/// <summary>Gold glints and stars popping out when coins are won.</summary>
public static class CoinBurstEffect
{
    public static readonly Color Gold = Color.Hex("#FFC83D");

    public static Template Template { get; } = new("CoinBurst", Build);

    public static void Build(GameObject root)
    {
        var stars = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Gold, 18, 6f, 0.35f);
        stars.Sprite = ParticleSprites.Star;
        stars.StartColorAlt = Color.Hex("#FFF1B0");
        stars.Gravity = new Vector2(0f, -8f);
        // Each star gets its own lifetime and spin from these ranges, so they don't vanish or turn
        // in step.
        stars.StartLifetime = new FloatRange(0.5f, 0.9f);
        stars.AngularSpeed = new FloatRange(90f, 360f);
        stars.SortingOrder = 900;
    }
}
