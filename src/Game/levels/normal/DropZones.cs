using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Levels;

/// <summary>Finds the decision panel's target rectangles by the tag of the box collider they carry.</summary>
public static class DropZones
{
    /// <summary>The first rectangle under <paramref name="panel"/> (inactive ones too) whose box collider is tagged <paramref name="tag"/>.</summary>
    public static RectTransform? Find(Component? panel, string tag)
    {
        if (panel is null || !EngineObject.Exists(panel)) return null;
        foreach (var box in panel.GameObject.GetComponentsInChildren<BoxCollider2D>(includeInactive: true))
            if (box.CompareTag(tag) && box.Transform is RectTransform rt) return rt;
        return null;
    }
}
