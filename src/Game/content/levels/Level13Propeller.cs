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
/// Level 13: passers-by stroll along the harbour pier past a giant boat propeller whirring on its stand. Drag the
/// masked criminals into the blades; eight of them end the level on the lucky wheel.
/// </summary>
public static class Level13Propeller
{
    public const int Index = 12;
    private const float Scale = 1.1f, BaseY = -0.5f;

    public static Template Build(LevelCatalogueEntry row) => CrowdStreet.Template(row, ArtKit.Backgrounds.Harbour,
        new CrowdStreet.Machine("Propeller", new Vector2(0f, 2.9f), new Vector2(3.6f, 3.8f), Hub(), Machine));

    /// <summary>The rotor's hub in the machine's local world units.</summary>
    private static Vector2 Hub() => new(0f, BaseY + (460f - 16f - CrowdArt.RotorHub.Y) / 100f * Scale);

    private static void Machine(Transform machine)
    {
        var body = new GameObject("Body", machine);
        body.AddComponent<SpriteRenderer>().Sprite = CrowdArt.PropellerEngine;
        body.Transform.LocalPosition = new Vector3(0f, BaseY, 0f);
        body.Transform.LocalScale = new Vector3(Scale, Scale, 1f);

        var rotor = new GameObject("Rotor", machine);
        var blades = rotor.AddComponent<SpriteRenderer>();
        blades.Sprite = CrowdArt.PropellerRotor;
        blades.SortingOrder = 60;
        rotor.Transform.LocalPosition = new Vector3(Hub(), 0f);
        rotor.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        rotor.AddComponent<ConstantRotation>().DegreesPerSecond = -540f;
    }
}
