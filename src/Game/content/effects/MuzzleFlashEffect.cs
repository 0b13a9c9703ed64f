using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Content.Effects;

/// <summary>A gun's muzzle flash: a hot flash at the barrel and sparks forward (+x of the muzzle), following the gun.</summary>
public static class MuzzleFlashEffect
{
    public static Template Template { get; } = new("MuzzleFlash", Build);

    public static void Build(GameObject root)
    {
        var flash = ParticlePresets.Burst(root.AddComponent<ParticleSystem>(), Color.Hex("#FFD54A"), 6, 1.5f, 0.45f);
        flash.SimulationSpace = ParticleSpace.Local;
        flash.StartLifetime = new FloatRange(0.05f, 0.09f);
        flash.StartColorAlt = Color.Hex("#FFF4C2");
        flash.SortingOrder = 800;
        var sparks = ParticlePresets.Sparks(new GameObject("Sparks", root.Transform).AddComponent<ParticleSystem>(),
            Color.Hex("#FFB300"), 8, direction: 0f, spread: 30f);
        sparks.StartLifetime = new FloatRange(0.08f, 0.18f);
        sparks.SortingOrder = 801;
    }
}
