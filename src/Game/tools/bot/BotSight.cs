using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// What the bot can see on screen, as a player would: a figure it can grab, a button it can press, a drop zone.
/// Something counts only when a touch at its centre would reach it (it is the topmost touch target there).
/// </summary>
public static class BotSight
{
    /// <summary>The first figure under <paramref name="root"/> a finger could start dragging now, or null with the reason.</summary>
    public static UIDrag? DraggableFigure(World world, GameObject root, List<Graphic> scratch, out string why)
    {
        why = "the culprit to step out of the scene";
        foreach (var drag in root.GetComponentsInChildren<UIDrag>())
        {
            if (!drag.Enabled) continue;
            if (drag.GetComponent<Image>() is { RaycastTarget: false }) continue;
            var centre = ScreenCentre(world, drag.Transform);
            if (TopmostReaches(world, centre, drag.Transform, scratch, out var cover)) return drag;
            why = $"the culprit, covered by '{cover}'";
        }
        return null;
    }

    /// <summary>The first button under <paramref name="root"/> that a tap at its centre would press, or null.</summary>
    public static Button? TappableButton(World world, GameObject root, List<Graphic> scratch)
    {
        if (!root.ActiveInHierarchy) return null;
        foreach (var button in root.GetComponentsInChildren<Button>())
        {
            if (!button.Enabled || !button.Interactable) continue;
            if (button is Tavrel.Scripts.UI.CustomButton { isEnabled: false }) continue;
            if (TopmostReaches(world, ScreenCentre(world, button.Transform), button.Transform, scratch, out _)) return button;
        }
        return null;
    }

    /// <summary>True when a touch at the centre of <paramref name="thing"/> would reach it (it is the topmost touch target there).</summary>
    public static bool Reaches(World world, Component thing, List<Graphic> scratch, out string cover) =>
        TopmostReaches(world, ScreenCentre(world, thing.Transform), thing.Transform, scratch, out cover);

    /// <summary>An enabled drop-zone collider on an active object with this tag, placed in the physics world; null if none.</summary>
    public static Collider2D? Zone(World world, string tag)
    {
        Collider2D? found = null;
        world.ForEachObject(go =>
        {
            if (found is not null || go.Tag != tag || !go.ActiveInHierarchy) return;
            foreach (var c in go.GetComponents<Collider2D>())
                if (c.Enabled && c.Bounds.Width > 0f) { found = c; return; }
        }, includeInactive: false);
        return found;
    }

    /// <summary>The reference-screen point at the centre of an object (its rectangle's centre for UI objects).</summary>
    public static Vector2 ScreenCentre(World world, Transform t)
    {
        if (t is RectTransform rt)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rt.GetWorldCorners(corners);
            return world.Input.WorldToScreen((corners[0] + corners[2]) * 0.5f);
        }
        return world.Input.WorldToScreen(t.Position);
    }

    public static Vector2 ScreenPoint(World world, Vector2 worldPoint) => world.Input.WorldToScreen(new Vector3(worldPoint, 0f));

    private static bool TopmostReaches(World world, Vector2 point, Transform target, List<Graphic> scratch, out string cover)
    {
        world.Input.RaycastUI(point, scratch);
        cover = scratch.Count > 0 ? scratch[0].GameObject.Name : "nothing";
        if (scratch.Count == 0) return false;
        for (var t = scratch[0].Transform; t is not null; t = t.Parent)
            if (ReferenceEquals(t, target)) return true;
        return false;
    }
}
