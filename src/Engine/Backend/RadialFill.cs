using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Backend;

/// <summary>
/// A radial 360° fill as a triangle fan from the rectangle's centre. The sweep is cut along the rectangle's
/// edges (its corners are added as fan points), so the filled part is exact with at most five triangles.
/// Origins: 0 bottom, 1 right, 2 top, 3 left.
/// </summary>
internal static class RadialFill
{
    public static void Draw(uint texture, in Matrix3x2 m, RectF rect, AtlasRegion region, int origin, float amount,
        bool clockwise, RaylibQuads.Rgba color)
    {
        float start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float sweep = 360f * Math.Clamp(amount, 0f, 1f) * (clockwise ? -1f : 1f);
        float end = start + sweep;

        Span<float> angles = stackalloc float[8];
        int n = 0;
        angles[n++] = start;
        if (sweep > 0f)
            for (float c = 45f + 90f * (MathF.Floor((start - 45f) / 90f) + 1f); c < end; c += 90f) angles[n++] = c;
        else
            for (float c = 45f + 90f * (MathF.Ceiling((start - 45f) / 90f) - 1f); c > end; c -= 90f) angles[n++] = c;
        angles[n++] = end;

        var centre = rect.Center;
        var half = new Vector2(rect.Width * 0.5f, rect.Height * 0.5f);
        var uvCentre = new Vector2((region.U0 + region.U1) * 0.5f, (region.V0 + region.V1) * 0.5f);
        var uvHalf = new Vector2((region.U1 - region.U0) * 0.5f, (region.V1 - region.V0) * 0.5f);
        var screenCentre = Vector2.Transform(centre, m);

        Vector2 prevScreen = default, prevUv = default;
        for (int i = 0; i < n; i++)
        {
            var s = OnSquare(angles[i]);
            var screen = Vector2.Transform(centre + s * half, m);
            var uv = new Vector2(uvCentre.X + s.X * uvHalf.X, uvCentre.Y - s.Y * uvHalf.Y);
            if (i > 0) RaylibQuads.Triangle(texture, screenCentre, uvCentre, prevScreen, prevUv, screen, uv, color);
            prevScreen = screen;
            prevUv = uv;
        }
    }

    /// <summary>Where the ray at this angle (degrees) leaves the square [-1, 1]².</summary>
    public static Vector2 OnSquare(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float x = MathF.Cos(r), y = MathF.Sin(r);
        float k = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vector2(x / k, y / k);
    }
}
