using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Crowd;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 4: passers-by cross the street in front of a big red meat grinder whose rollers churn in its hopper.
/// Drag the masked criminals into it; eight of them end the level on the lucky wheel.
/// </summary>
public static class Level04Grinder
{
    public const int Index = 3;
    private const float Scale = 1.15f, BaseY = -0.55f;

    public static Template Build(LevelCatalogueEntry row) => CrowdStreet.Template(row, ArtKit.Backgrounds.Street,
        new CrowdStreet.Machine("Grinder", new Vector2(0f, 2.6f), new Vector2(3.6f, 4.4f), new Vector2(0f, 3.9f), Machine));

    /// <summary>Picture point (pixels of the 360 × 440 grinder, y down) to the machine's local world units.</summary>
    private static Vector3 At(float px, float py) => new((px - 180f) / 100f * Scale, BaseY + (440f - py) / 100f * Scale, 0f);

    private static void Machine(Transform machine)
    {
        var body = new GameObject("Body", machine);
        body.AddComponent<SpriteRenderer>().Sprite = ArtKit.Props.Grinder;
        body.Transform.LocalPosition = new Vector3(0f, BaseY, 0f);
        body.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        Part(machine, "RollerLeft", CrowdArt.RollerSprite, At(140f, 150f), 0.9f, -260f, 60);
        Part(machine, "RollerRight", CrowdArt.RollerSprite, At(220f, 150f), 0.9f, 260f, 60);
        Part(machine, "Crank", CrowdArt.GearSprite, At(288f, 245f), 0.62f, -120f, 60);
    }

    private static void Part(Transform machine, string name, Sprite sprite, Vector3 at, float scale, float speed, int order)
    {
        var part = new GameObject(name, machine);
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = new Vector3(scale, scale, 1f);
        part.AddComponent<ConstantRotation>().DegreesPerSecond = speed;
    }
}
