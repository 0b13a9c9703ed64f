/*
 * Hangs decorations along a sagging cord, which is a quadratic curve between two given ends.
 * Pennants and Bulbs both work out the curve's control point, stroke the cord, and then ask OnQuad
 * for evenly stepped positions on that same curve. The cord goes first so that the decorations lie
 * over it, and a count of zero leaves a bare cord.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Festive strings for the fair and the market: a sagging cord of pennants, or of little bulbs.</summary>
public static class Bunting
{
    private static readonly SKColor[] Flags =
    {
        Palette.Punish, Palette.Gold, Palette.ButtonBlue, Palette.ButtonGreen, Palette.Pink, Palette.Karma,
    };

    /// <summary>A cord from (x0, y0) to (x1, y1) sagging by <paramref name="sag"/>, with pennants hanging off it.</summary>
    public static void Pennants(SKCanvas c, float x0, float y0, float x1, float y1, float sag, int count, float size,
        float fade = 0f, int seed = 0)
    {
        using var cord = new SKPath();
        // A quadratic curve passes halfway between its chord and its control point, hence the
        // doubling: ends at 100 with sag 40 put the control at 180 and the lowest point at 140.
        float mx = (x0 + x1) / 2, my = (y0 + y1) / 2 + sag * 2;
        cord.MoveTo(x0, y0);
        cord.QuadTo(mx, my, x1, y1);
        var line = Palette.Distant(Palette.Hex("#6B5A70"), fade);
        using (var s = ArtPen.Stroke(line, MathF.Max(2f, size * 0.08f))) c.DrawPath(cord, s);
        for (int i = 0; i < count; i++)
        {
            // Half steps keep pennants off the ends: a count of 4 gives 0.125, 0.375, 0.625 and
            // 0.875.
            float t = (i + 0.5f) / count;
            var (px, py) = OnQuad(x0, y0, mx, my, x1, y1, t);
            // A point 0.4 of a step further on, still short of the cord's end for the last
            // pennant; its x pulls the tip towards (x1, y1).
            var (qx, qy) = OnQuad(x0, y0, mx, my, x1, y1, t + 0.5f / count * 0.8f);
            // seed just shifts the starting colour, and i + seed must not be negative, since %
            // keeps the sign and would index below zero.
            var col = Palette.Distant(Flags[(i + seed) % Flags.Length], fade);
            using var flag = ArtShapes.RoundedPolygon(size * 0.08f, new SKPoint(px - size * 0.4f, py), new SKPoint(px + size * 0.4f, py),
                new SKPoint((px + qx) / 2 - size * 0.05f, py + size));
            ArtPen.Shape(c, flag, col, 0.2f, false, MathF.Max(2f, size * 0.07f), Palette.Distant(Palette.Outline(col), fade));
        }
    }

    /// <summary>A cord of round bulbs with a soft warm glow each.</summary>
    public static void Bulbs(SKCanvas c, float x0, float y0, float x1, float y1, float sag, int count, float r)
    {
        float mx = (x0 + x1) / 2, my = (y0 + y1) / 2 + sag * 2;
        using var cord = new SKPath();
        cord.MoveTo(x0, y0);
        cord.QuadTo(mx, my, x1, y1);
        using (var s = ArtPen.Stroke(Palette.Hex("#5A4A60"), 3)) c.DrawPath(cord, s);
        for (int i = 0; i < count; i++)
        {
            var (px, py) = OnQuad(x0, y0, mx, my, x1, y1, (i + 0.5f) / count);
            ArtPen.Glow(c, px, py + r, r * 3f, Palette.Hex("#FFE9A0"), 0.45f);
            // Centred r below the cord, so the top of the bulb touches it.
            using var bulb = ArtShapes.Circle(px, py + r, r);
            ArtPen.Shape(c, bulb, Palette.Hex("#FFF1B8"), 0f, true, 3f, Palette.Hex("#B08A3A"));
        }
    }

    private static (float X, float Y) OnQuad(float x0, float y0, float mx, float my, float x1, float y1, float t)
    {
        float u = 1 - t;
        return (u * u * x0 + 2 * u * t * mx + t * t * x1, u * u * y0 + 2 * u * t * my + t * t * y1);
    }
}
