/*
 * Builds a splash from two particle systems, one on the root and one on a child, so each has its
 * own gravity and order while both follow the root.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Effects;

/// <summary>A cartoon blood splash: red drops thrown out and falling, with a few round blobs.</summary>
public static class BloodEffect
{
    public static readonly Color Red = Color.Hex("#D62839");

    public static Template Template { get; } = new("BloodSplash", Build);

    public static void Build(GameObject root)
    {
        var ps = ParticlePresets.Splash(root.AddComponent<ParticleSystem>(), Red, 26);
        ps.Spread = 160f;
        ps.StartColorAlt = Red.Darken(0.25f);
        ps.SortingOrder = 700;
        // Order 701 puts the blobs just in front of the drops at 700.
        var blobs = ParticlePresets.Burst(new GameObject("Blobs", root.Transform).AddComponent<ParticleSystem>(), Red, 10, 3f, 0.3f);
        blobs.Gravity = new Vector2(0f, -10f);
        blobs.SortingOrder = 701;
    }
}
