/*
 * Builds new paths and draws nothing; the caller owns the returned path and disposes it. Plain
 * shapes wrap Skia's own primitives, while the organic ones spread points or circles round a
 * centre and join them, Blob through Smooth, Cloud and LeafCluster through Union. Union uses up
 * its first argument, which lets a loop grow one path without leaving the earlier stages behind.
 * Irregular shapes make their generator from the seed within the call, so the same arguments
 * return the same outline.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Path builders for the kit's cartoon shapes; all are closed paths in canvas pixels.</summary>
public static class ArtShapes
{
    /// <summary>
    /// A radius of 0 gives square corners, and Skia scales down radii that are too large for the
    /// box.
    /// </summary>
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath RoundRect(SKRect rect, float r) => RoundRect(rect.Left, rect.Top, rect.Width, rect.Height, r);

    /// <summary>A rectangle with separate top and bottom corner radii (awnings, tabs, seats).</summary>
    public static SKPath RoundRect(float x, float y, float w, float h, float top, float bottom)
    {
        var rr = new SKRoundRect();
        var t = new SKPoint(top, top);
        var b = new SKPoint(bottom, bottom);
        // Skia reads the radii clockwise from the upper left: two top corners, then lower right
        // and lower left.
        rr.SetRectRadii(new SKRect(x, y, x + w, y + h), new[] { t, t, b, b });
        var p = new SKPath();
        p.AddRoundRect(rr);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    /// <summary>A closed smooth curve through the points (Catmull-Rom turned into cubics).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var p = new SKPath();
        int n = pts.Count;
        // Needs at least one point, as an empty list fails on this index.
        p.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            // Adding n before the remainder keeps the index from going negative: for i = 0 and n =
            // 9 it picks point 8. The wrap on all neighbours is what makes the curve close
            // smoothly.
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            // The handle at a point runs parallel to the line between its two neighbours and is a
            // sixth of that distance: neighbours 60 apart give a handle of 10. A tension of 0 puts
            // the handles on the points and yields straight edges.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            p.CubicTo(c1, c2, p2);
        }
        p.Close();
        return p;
    }

    /// <summary>A soft irregular round shape (bushes, rocks, puffs).</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int seed, int points = 9, float wobble = 0.12f)
    {
        var rnd = new ArtRandom(seed);
        var pts = new List<SKPoint>(points);
        for (int i = 0; i < points; i++)
        {
            float a = i / (float)points * MathF.Tau;
            // One factor scales both radii, so a point moves along its own spoke; the default
            // wobble keeps it between 0.88 and 1.12.
            float k = 1f + rnd.Range(-wobble, wobble);
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k));
        }
        return Smooth(pts);
    }

    /// <summary>A cloud: a flat-ish bottom with puffs on top, merged into one outline.</summary>
    public static SKPath Cloud(float x, float y, float w, float h, int seed)
    {
        var rnd = new ArtRandom(seed);
        // The base fills the lower 55% of the box, and a corner radius of almost half its height
        // rounds its ends like a pill.
        var path = RoundRect(x, y + h * 0.45f, w, h * 0.55f, h * 0.27f);
        // The upper bound is exclusive, so this gives 3 or 4 puffs.
        int puffs = 3 + rnd.Int(0, 2);
        for (int i = 0; i < puffs; i++)
        {
            float t = (i + 0.5f) / puffs;
            // Puffs shrink towards the sides: with three of them the middle one keeps its full
            // size and the outer ones, at t = 1/6, are cut to about 0.73.
            float r = h * rnd.Range(0.32f, 0.5f) * (1f - MathF.Abs(t - 0.5f) * 0.8f);
            float cx = x + w * (0.12f + 0.76f * t);
            // The first term stops a puff from rising above y. For h = 100 and r = 50 the second
            // would give y + 20, so y + 50 wins.
            float cy = MathF.Max(y + r, y + h * 0.55f - r * 0.7f);
            using var puff = Circle(cx, cy, r);
            path = Union(path, puff);
        }
        return path;
    }

    /// <summary>A crown of overlapping leaf puffs, as for tree tops and hedges.</summary>
    public static SKPath LeafCluster(float cx, float cy, float rx, float ry, int seed, int puffs = 7)
    {
        var rnd = new ArtRandom(seed);
        // A solid core, so the ring of puffs leaves no hole in the middle.
        var path = Ellipse(cx, cy, rx * 0.72f, ry * 0.72f);
        for (int i = 0; i < puffs; i++)
        {
            float a = i / (float)puffs * MathF.Tau + rnd.Range(-0.2f, 0.2f);
            float r = MathF.Min(rx, ry) * rnd.Range(0.38f, 0.5f);
            // Pulling the centre in by the puff's own radius keeps the crown within rx and ry,
            // which Tree relies on for its height.
            float px = cx + MathF.Cos(a) * (rx - r);
            float py = cy + MathF.Sin(a) * (ry - r);
            using var puff = Circle(px, py, r);
            path = Union(path, puff);
        }
        return path;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -MathF.PI / 2)
    {
        var pts = new List<SKPoint>(points * 2);
        for (int i = 0; i < points * 2; i++)
        {
            // Even steps are tips and odd ones are notches; the default rotation points the first
            // tip straight up.
            float r = i % 2 == 0 ? outer : inner;
            float a = rotation + i * MathF.PI / points;
            pts.Add(new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
        var p = new SKPath();
        p.AddPoly(pts.ToArray(), true);
        return p;
    }

    /// <summary>A heart fitting a box of size × size centred on (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size / 2f;
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.95f);
        // Traced from the bottom tip up the left side to the notch and down the right. The
        // right-hand numbers mirror the left, so a change to one side needs the same change on the
        // other.
        p.CubicTo(cx - s * 0.35f, cy + s * 0.6f, cx - s * 1.05f, cy + s * 0.15f, cx - s * 0.98f, cy - s * 0.35f);
        p.CubicTo(cx - s * 0.92f, cy - s * 0.9f, cx - s * 0.2f, cy - s * 1.05f, cx, cy - s * 0.5f);
        p.CubicTo(cx + s * 0.2f, cy - s * 1.05f, cx + s * 0.92f, cy - s * 0.9f, cx + s * 0.98f, cy - s * 0.35f);
        p.CubicTo(cx + s * 1.05f, cy + s * 0.15f, cx + s * 0.35f, cy + s * 0.6f, cx, cy + s * 0.95f);
        p.Close();
        return p;
    }

    public static SKPath Polygon(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>A polygon with its corners rounded by radius r (chunky marks, arrows).</summary>
    public static SKPath RoundedPolygon(float r, params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            var prev = pts[(i - 1 + n) % n];
            var cur = pts[i];
            var next = pts[(i + 1) % n];
            // Each corner is replaced by a curve between a point on either adjoining edge, with
            // the corner itself as control point; the straight LineTo covers what is left of the
            // edge.
            var a = Toward(cur, prev, r);
            var b = Toward(cur, next, r);
            if (i == 0) p.MoveTo(a); else p.LineTo(a);
            p.QuadTo(cur, b);
        }
        p.Close();
        return p;
    }

    /// <summary>A gear with rounded teeth around a hole.</summary>
    public static SKPath Gear(float cx, float cy, float outer, float inner, int teeth, float hole)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < teeth; i++)
        {
            float a0 = i / (float)teeth * MathF.Tau;
            float step = MathF.Tau / teeth;
            // One tooth as fractions of its step: the flank rises until 0.18, the top runs to 0.5,
            // the flank falls until 0.68 and the rest is valley. With 8 teeth a step is 45
            // degrees, so the top spans 8.1 to 22.5.
            foreach (var (f, r) in new[] { (0f, inner), (0.18f, outer), (0.5f, outer), (0.68f, inner) })
            {
                float a = a0 + step * f;
                pts.Add(new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
            }
        }
        var p = RoundedPolygon(outer * 0.06f, pts.ToArray());
        if (hole > 0)
        {
            // With the even-odd rule the inner circle is cut out whichever way it is wound; the
            // default rule would depend on its direction.
            p.FillType = SKPathFillType.EvenOdd;
            p.AddCircle(cx, cy, hole);
        }
        return p;
    }

    /// <summary>
    /// Merges b into a and disposes a but not b, so callers must replace their variable with the
    /// result and go on owning b.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b)
    {
        // If the operation fails, a copy of a stands in, because a itself is disposed on the next
        // step.
        var r = a.Op(b, SKPathOp.Union) ?? new SKPath(a);
        a.Dispose();
        return r;
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float dist)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        // Stops at half the edge so that cuts from both its ends cannot cross: a distance of 8 on
        // an edge of 10 becomes 5. Coinciding points return the start and avoid dividing by zero.
        float t = len <= 0 ? 0 : MathF.Min(dist, len / 2f) / len;
        return new SKPoint(from.X + dx * t, from.Y + dy * t);
    }
}
