using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>
/// Controls a UI subtree as one: alpha multiplies every graphic below (nested groups multiply), a group that
/// does not block raycasts hides its subtree from hit tests, and a non-interactable group disables every
/// selectable below. A disabled group has no effect. Read each frame by rendering and input.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;

    /// <summary>True when no enabled group at or above <paramref name="t"/> is non-interactable.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
        {
            var comps = p.GameObject._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is CanvasGroup { Enabled: true, Interactable: false } g && g.IsAlive) return false;
        }
        return true;
    }
}
