using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Prisoner;

/// <summary>
/// The punishment room's scene object: the controller (inactive until the room opens) with the cell behind it,
/// its floor, walls and ceiling, the prisoner template and the place where weapons are taken in hand.
/// </summary>
public static class PunishmentContent
{
    public const string ControllerName = "PunishmentController";
    public const float HalfWidth = 5.4f, Top = 9.6f;

    /// <summary>Builds the room under the scene root and hands it to the panel; returns the controller.</summary>
    public static PunishmentController Build(PunishmentPanel panel)
    {
        var go = new GameObject(ControllerName);
        var controller = go.AddComponent<PunishmentController>();
        controller._prisonerParentPrefab = PrisonerTemplate.Template;
        controller._xPositionError = 0f;
        var gunStart = new GameObject("GunStart", go.Transform);
        gunStart.Transform.Position = new Vector3(-3.2f, -2.6f, 0f);
        controller._gunStartTransform = gunStart.Transform;
        BuildCell(go.Transform);
        panel._punishmentController = controller;
        go.SetActive(false);
        return controller;
    }

    private static void BuildCell(Transform parent)
    {
        var cell = new GameObject("Cell", parent);
        var bg = new GameObject("Bg", cell.Transform).AddComponent<SpriteRenderer>();
        bg.Sprite = ArtKit.Backgrounds.Prison;
        bg.SortingOrder = -400;
        var size = new Vector2(bg.Sprite.Width / bg.Sprite.PixelsPerUnit, bg.Sprite.Height / bg.Sprite.PixelsPerUnit);
        bg.Size = new Vector2(HalfWidth * 2f, Top * 2f);
        _ = size;
        Wall(cell.Transform, "Floor", new Vector2(0f, PunishmentController.ReplacementHeight - 1f), new Vector2(40f, 2f));
        Wall(cell.Transform, "Ceiling", new Vector2(0f, Top + 1.6f), new Vector2(40f, 2f));
        Wall(cell.Transform, "WallLeft", new Vector2(-HalfWidth - 1f, 0f), new Vector2(2f, 40f));
        Wall(cell.Transform, "WallRight", new Vector2(HalfWidth + 1f, 0f), new Vector2(2f, 40f));
    }

    private static void Wall(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = new Vector3(centre.X, centre.Y, 0f);
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = size;
        c.SharedMaterial = new PhysicsMaterial2D { Name = name, Friction = 0.8f, Bounciness = 0.05f };
    }
}
