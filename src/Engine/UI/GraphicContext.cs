/*
 * Works out how a graphic's ancestors change its drawing, and holds the rectangle arithmetic for
 * clipping. Gather climbs from the graphic's own transform to the root, folding groups,
 * selectables and masks into one value; the graphic's Render then checks it with Overlaps before
 * pushing the clip. Clip has a meaning only while Clipped is true.
 */
using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.UI;

/// <summary>What the ancestors of a graphic do to it this frame: group alpha, press visuals, clipping.</summary>
internal struct GraphicContext
{
    public float Alpha;
    public float Darken;
    public Matrix4x4 World;
    public bool Clipped;
    public RectF Clip; // world-space, axis-aligned

    public static GraphicContext Gather(Graphic graphic, RectTransform rt)
    {
        var ctx = new GraphicContext { Alpha = 1f, World = rt.LocalToWorldMatrix };
        for (Transform? t = rt; t is not null; t = t.Parent)
        {
            var comps = t.GameObject._components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c._destroyed) continue;
                switch (c)
                {
                    case CanvasGroup { Enabled: true } group:
                        ctx.Alpha *= group.Alpha;
                        break;
                    case Selectable s when s.TryGetVisual(out var effect, out float darken):
                        // Multiplied on the right, so the effect acts after local-to-world, in
                        // world space, and an inner selectable's effect comes before an outer
                        // one's.
                        ctx.World *= effect;
                        // The strongest darkening wins: 0.1 and 0.2 give 0.2, not 0.3.
                        if (darken > ctx.Darken) ctx.Darken = darken;
                        break;
                    // A mask on the graphic's own object is passed over, so it clips only what
                    // lies below it.
                    case RectMask { Enabled: true } mask when t != rt:
                        var r = mask.WorldRect();
                        ctx.Clip = ctx.Clipped ? Intersect(ctx.Clip, r) : r;
                        ctx.Clipped = true;
                        break;
                }
            }
        }
        return ctx;
    }

    public static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        // Disjoint inputs give zero size, not negative: x spans 0..10 and 15..20 give width max(0,
        // 10 - 15) = 0, which Overlaps rejects.
        return new RectF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>World-space bounding box of a local rectangle under a matrix.</summary>
    public static RectF Bounds(in Matrix4x4 m, RectF r)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public static bool Overlaps(RectF clip, in Matrix4x4 world, RectF local)
    {
        if (clip.Width <= 0f || clip.Height <= 0f) return false;
        var b = Bounds(world, local);
        // Strict comparisons, so rectangles that only share an edge do not overlap.
        return b.X < clip.XMax && b.XMax > clip.X && b.Y < clip.YMax && b.YMax > clip.Y;
    }
}
