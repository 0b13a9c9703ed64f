/*
 * Draws flat-coloured shapes with a shadow, a highlight and an outline on a Skia canvas, and
 * builds the simple paths they are drawn from. Shape is the main route: it fills, shades and then
 * hands over to Outline, which passes a darkened colour to Stroke. Line2 and Curve build a
 * short-lived path and also end in Stroke. Path builders return a new SKPath that the caller must
 * dispose, while drawing methods leave the caller's path alone.
 */
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>
/// The house style of every character part: a base fill, a shadow on the side away from the top-left light, an
/// optional highlight, and an outline of the shape's own colour darkened.
/// </summary>
internal static class Ink
{
    /// <summary>
    /// Default outline width in canvas pixels. A stroke is centred on its path, so 5 reaches 2.5
    /// pixels outside the shape, and canvases need that margin.
    /// </summary>
    public const float Line = 5f;

    /// <summary>Fills <paramref name="path"/> shaded and outlined.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, bool shade = true, bool shine = false,
        float line = Line, float shift = 0.16f)
    {
        var b = path.Bounds;
        // With shading on, the whole shape is first laid down in the shadow colour; the true fill
        // then covers all but one edge of it.
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = shade ? Shadow(fill) : fill };
        c.DrawPath(path, p);
        if (shade)
        {
            // The clip is set before the translate, so it stays on the real shape while the second
            // copy slides up and left. A 100 × 100 shape at shift 0.16 moves 16 left and 9.6 up,
            // leaving a shadow strip at the right and bottom.
            c.Save();
            c.ClipPath(path, antialias: true);
            c.Translate(-b.Width * shift, -b.Height * shift * 0.6f);
            p.Color = fill;
            c.DrawPath(path, p);
            c.Restore();
        }
        if (shine)
        {
            c.Save();
            c.ClipPath(path, antialias: true);
            p.Color = Highlight(fill).WithAlpha(200);
            c.DrawOval(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.24f, b.Width * 0.13f, b.Height * 0.08f, p);
            c.Restore();
        }
        // Drawn last so the line covers the edges of the fills. A width of zero or less leaves the
        // shape without an outline.
        if (line > 0) Outline(c, path, fill, line);
    }

    /// <summary>
    /// The palette call is qualified because this method's own name hides the statically imported
    /// one.
    /// </summary>
    public static void Outline(SKCanvas c, SKPath path, SKColor of, float line = Line) =>
        Stroke(c, path, CharacterPalette.Outline(of), line);

    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var p = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        c.DrawPath(path, p);
    }

    public static void Fill(SKCanvas c, SKPath path, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        c.DrawPath(path, p);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        c.DrawCircle(x, y, r, p);
    }

    public static void Line2(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.LineTo(x1, y1);
        Stroke(c, path, color, width);
    }

    /// <summary>A quadratic stroke from (x0, y0) through control (cx, cy) to (x1, y1).</summary>
    public static void Curve(SKCanvas c, float x0, float y0, float cx, float cy, float x1, float y1, SKColor color,
        float width)
    {
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        Stroke(c, path, color, width);
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A limb: a capsule from (x0, y0) to (x1, y1) with radii r0 and r1 at its ends.</summary>
    public static SKPath Capsule(float x0, float y0, float r0, float x1, float y1, float r1)
    {
        // The floor on the length prevents division by zero when both ends coincide; the quad then
        // collapses to a point and only the circles remain.
        float dx = x1 - x0, dy = y1 - y0, len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        // Unit normal to the axis. From (22, 14) to (22, 56) it is (-1, 0), so radii 13 and 11 put
        // the quad's corners at x 9 and 11 on one side and 35 and 33 on the other.
        float nx = -dy / len, ny = dx / len;
        using var quad = new SKPath();
        quad.MoveTo(x0 + nx * r0, y0 + ny * r0);
        quad.LineTo(x1 + nx * r1, y1 + ny * r1);
        quad.LineTo(x1 - nx * r1, y1 - ny * r1);
        quad.LineTo(x0 - nx * r0, y0 - ny * r0);
        quad.Close();
        using var a = Oval(x0, y0, r0, r0);
        using var b = Oval(x1, y1, r1, r1);
        using var ab = a.Op(b, SKPathOp.Union);
        // Merging the three pieces gives one contour, so an outline does not cross the inside of
        // the limb at the joints.
        return ab.Op(quad, SKPathOp.Union);
    }

    /// <summary>Union of two paths (disposes neither).</summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);

}
