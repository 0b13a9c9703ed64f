using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The kit's brush: filled shapes with the house outline, two-tone shading from a top-left light,
/// highlights, soft ground shadows and gradients. Each call makes its own paints, so drawings stay
/// safe to rasterise from any thread.
/// </summary>
public static class ArtPen
{
    public const float Line = 5f;

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// A filled shape with a shadow crescent on the lower-right, an optional highlight and an outline.
    /// <paramref name="shade"/> is the crescent depth as a fraction of the smaller side (0 for none).
    /// </summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor color, float shade = 0.14f,
        bool highlight = false, float outline = Line, SKColor? outlineColor = null)
    {
        using (var fill = Fill(color)) canvas.DrawPath(path, fill);
        Shade(canvas, path, color, shade);
        if (highlight) Highlight(canvas, path, color);
        if (outline > 0) Outline(canvas, path, outlineColor ?? Palette.Outline(color), outline);
    }

    /// <summary>A shape filled with a vertical gradient, still shaded and outlined like the rest.</summary>
    public static void GradientShape(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float shade = 0.12f,
        float outline = Line, SKColor? outlineColor = null)
    {
        var b = path.Bounds;
        using (var fill = Fill(top))
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                new[] { top, bottom }, SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }
        Shade(canvas, path, bottom, shade, 0.55f);
        if (outline > 0) Outline(canvas, path, outlineColor ?? Palette.Outline(bottom), outline);
    }

    /// <summary>The two-tone step: inside the shape, everything not covered by the shape nudged to the top-left.</summary>
    public static void Shade(SKCanvas canvas, SKPath path, SKColor color, float shade, float alpha = 1f)
    {
        if (shade <= 0) return;
        var b = path.Bounds;
        float d = MathF.Min(b.Width, b.Height) * shade;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var shifted = new SKPath(path);
        shifted.Transform(SKMatrix.CreateTranslation(-d, -d * 0.8f));
        using var outside = new SKPath();
        outside.AddRect(SKRect.Inflate(b, 4, 4));
        using var crescent = outside.Op(shifted, SKPathOp.Difference);
        if (crescent != null)
            using (var p = Fill(Palette.WithAlpha(Palette.Shadow(color), alpha * color.Alpha / 255f)))
                canvas.DrawPath(crescent, p);
        canvas.Restore();
    }

    /// <summary>A soft light blob in the upper-left part of the shape.</summary>
    public static void Highlight(SKCanvas canvas, SKPath path, SKColor color)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var p = Fill(Palette.WithAlpha(Palette.Lighten(color, 0.45f), 0.85f));
        float rx = b.Width * 0.16f, ry = b.Height * 0.1f;
        canvas.Save();
        canvas.Translate(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.22f);
        canvas.RotateDegrees(-30);
        canvas.DrawOval(0, 0, rx, ry, p);
        canvas.Restore();
        canvas.DrawCircle(b.Left + b.Width * 0.5f, b.Top + b.Height * 0.14f, MathF.Min(rx, ry) * 0.45f, p);
        canvas.Restore();
    }

    /// <summary>A small light spot, for glints on glass, coins and eyes.</summary>
    public static void Glint(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.9f, float degrees = -30)
    {
        using var p = Fill(Palette.WithAlpha(SKColors.White, alpha));
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(degrees);
        canvas.DrawOval(0, 0, rx, ry, p);
        canvas.Restore();
    }

    public static void Outline(SKCanvas canvas, SKPath path, SKColor color, float width = Line)
    {
        using var p = Stroke(color, width);
        canvas.DrawPath(path, p);
    }

    /// <summary>A line in the outline style (details drawn inside shapes: seams, creases, window bars).</summary>
    public static void Line2(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width = Line)
    {
        using var p = Stroke(color, width);
        canvas.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>The soft blurred ellipse under anything standing on the ground.</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.28f)
    {
        using var p = Fill(new SKColor(40, 30, 60, (byte)(alpha * 255)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(2f, ry * 0.45f));
        canvas.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>A blurred drop shadow of a path (cards, buttons, floating things).</summary>
    public static void DropShadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, float alpha = 0.3f)
    {
        using var p = Fill(new SKColor(30, 20, 50, (byte)(alpha * 255)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, p);
        canvas.Restore();
    }

    public static void VerticalGradient(SKCanvas canvas, SKRect rect, params SKColor[] colors)
    {
        using var p = Fill(colors[0]);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, p);
    }

    public static void VerticalGradient(SKCanvas canvas, SKRect rect, SKColor[] colors, float[] positions)
    {
        using var p = Fill(colors[0]);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, positions, SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, p);
    }

    /// <summary>A radial glow fading to transparent (sun, lamps, lava).</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float r, SKColor color, float alpha = 0.6f)
    {
        using var p = Fill(color);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            new[] { Palette.WithAlpha(color, alpha), Palette.WithAlpha(color, 0f) }, SKShaderTileMode.Clamp);
        canvas.DrawCircle(cx, cy, r, p);
    }

    /// <summary>Fills then outlines a shape with no shading (flat details such as signs and stripes).</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color, float outline = Line)
    {
        using (var f = Fill(color)) canvas.DrawPath(path, f);
        if (outline > 0) Outline(canvas, path, Palette.Outline(color), outline);
    }

    /// <summary>Fills a path with a colour and nothing else.</summary>
    public static void Paint(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var f = Fill(color);
        canvas.DrawPath(path, f);
    }
}
