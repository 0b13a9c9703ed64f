/*
 * Finds the box by carrying the four corners of each visible sprite attachment into world space
 * and widening a running minimum and maximum; CulpritTouchArea uses the result to place its
 * handle.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;

namespace Tavrel.Content.Levels;

/// <summary>Where a posed skeleton is drawn this frame: the world box around every visible picture it shows.</summary>
public static class DrawnBounds
{
    /// <summary>False for a skeleton that is missing, hidden or shows nothing. Allocation-free.</summary>
    public static bool TryOf(SkeletonAnimation? skeleton, out RectF bounds)
    {
        bounds = default;
        if (skeleton is null || !skeleton.IsAlive || !skeleton.IsValid || !skeleton.GameObject.ActiveInHierarchy) return false;
        var toWorld = skeleton.Player.SkeletonToWorld;
        var slots = skeleton.Skeleton.DrawOrder;
        // Starts inside out, so the first point replaces both ends.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Attachment is not SpriteAttachment att) continue;
            // Alphas multiply, so one fully transparent factor hides the picture.
            if ((skeleton.Skeleton.Color * slot.Color * att.Color).A <= 0f) continue;
            // Row-vector order: attachment to bone, bone to skeleton, skeleton to world.
            var m = att.LocalMatrix * slot.Bone.WorldMatrix * toWorld;
            var r = att.Rect;
            // All four corners are needed, since a turned picture's extremes can lie on any of
            // them.
            Extend(Vector2.Transform(new Vector2(r.X, r.Y), m), ref min, ref max);
            Extend(Vector2.Transform(new Vector2(r.XMax, r.Y), m), ref min, ref max);
            Extend(Vector2.Transform(new Vector2(r.X, r.YMax), m), ref min, ref max);
            Extend(Vector2.Transform(new Vector2(r.XMax, r.YMax), m), ref min, ref max);
        }
        // Still inside out: no picture passed the tests above.
        if (min.X > max.X) return false;
        bounds = new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return true;
    }

    private static void Extend(Vector2 p, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
    }
}
