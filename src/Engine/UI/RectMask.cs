using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>
/// Clips the graphics below this object to its rectangle, and hides the parts outside it from hit tests.
/// Each clipped graphic pushes the (intersected, axis-aligned world) clip rectangle around its own drawing
/// and is skipped when wholly outside it, so clipping does not depend on the render list keeping a subtree
/// together. Masks are meant for unrotated rectangles; a rotated mask clips to its bounding box.
/// </summary>
public sealed class RectMask : Behaviour
{
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The mask's rectangle as an axis-aligned world rectangle.</summary>
    public RectF WorldRect()
    {
        var rt = RectTransform;
        if (rt is null) return default;
        return GraphicContext.Bounds(rt.LocalToWorldMatrix, rt.Rect);
    }

    public bool ContainsWorldPoint(Vector3 world)
    {
        var rt = RectTransform;
        return rt is null || rt.ContainsWorldPoint(world);
    }
}
