using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Glimward.Engine.Input;

/// <summary>
/// UI hit testing: the raycast-target graphics whose rectangles contain a point, topmost first — the reverse of
/// drawing order: canvases by sort key (layer, order) then hierarchy, and inside a canvas later in the
/// hierarchy first. Inactive objects, disabled graphics, subtrees of a canvas group that does not block
/// raycasts and children of a rect mask outside its rectangle are skipped. Graphics outside any canvas are
/// not UI and are never hit. Allocation-free.
/// </summary>
public sealed class UIRaycaster
{
    private readonly InputSystem _input;
    private readonly List<Canvas> _canvases = new();

    internal UIRaycaster(InputSystem input) => _input = input;

    /// <summary>Canvases currently enabled, in no particular order.</summary>
    public int CanvasCount => _canvases.Count;

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Fills <paramref name="results"/> (cleared first) with the targets under a reference-screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> results) =>
        RaycastAllWorld(_input.ScreenToWorld(screenPoint), results);

    /// <summary>The same for a world point (only x-y matter).</summary>
    public void RaycastAllWorld(Vector3 worldPoint, List<Graphic> results)
    {
        results.Clear();
        SortTopmostFirst();
        for (int i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled || !ReachableFromAbove(canvas.Transform, worldPoint)) continue;
            Walk(canvas.Transform, canvas.Transform, worldPoint, results);
        }
    }

    /// <summary>True when the topmost target under the point is on an object with that name (e.g. a background "Bg").</summary>
    public bool IsTopmostNamed(Vector2 screenPoint, string name, List<Graphic> scratch)
    {
        RaycastAll(screenPoint, scratch);
        return scratch.Count > 0 && scratch[0].GameObject.Name == name;
    }

    private static void Walk(Transform node, Transform canvasRoot, Vector3 point, List<Graphic> results)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy) return;
        var comps = go._components;
        bool childrenVisible = true;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            if (c is Canvas nested && node != canvasRoot && nested.Enabled) return; // has its own place in the order
            if (c is CanvasGroup { Enabled: true, BlocksRaycasts: false }) return;
            if (c is RectMask { Enabled: true } mask && !mask.ContainsWorldPoint(point)) childrenVisible = false;
        }
        if (childrenVisible)
        {
            var children = node._children;
            for (int i = children.Count - 1; i >= 0; i--) Walk(children[i], canvasRoot, point, results);
        }
        for (int i = comps.Count - 1; i >= 0; i--)
            if (comps[i] is Graphic g && !g._destroyed && g.Enabled && g.RaycastTarget && g.IsRaycastHit(point))
                results.Add(g);
    }

    // A nested canvas is still hidden by a blocking group, an inactive parent or a mask above it.
    private static bool ReachableFromAbove(Transform canvasTransform, Vector3 point)
    {
        for (var t = canvasTransform.Parent; t is not null; t = t.Parent)
        {
            var comps = t.GameObject._components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c._destroyed) continue;
                if (c is CanvasGroup { Enabled: true, BlocksRaycasts: false }) return false;
                if (c is RectMask { Enabled: true } mask && !mask.ContainsWorldPoint(point)) return false;
            }
        }
        return true;
    }

    // Insertion sort: a handful of canvases, mostly already in order; no allocation.
    private void SortTopmostFirst()
    {
        var list = _canvases;
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && DrawnBefore(list[j], item))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private static bool DrawnBefore(Canvas a, Canvas b)
    {
        var ka = a.SortKey;
        var kb = b.SortKey;
        if (ka.Layer != kb.Layer) return ka.Layer < kb.Layer;
        if (ka.Order != kb.Order) return ka.Order < kb.Order;
        return HierarchyOrder.Compare(a.Transform, b.Transform) < 0;
    }
}
