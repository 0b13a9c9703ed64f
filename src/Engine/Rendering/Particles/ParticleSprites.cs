using SkiaSharp;

namespace Glimward.Engine.Rendering.Particles;

/// <summary>
/// Generic white particle pictures, drawn as vectors (tinted per particle when drawn). Elongated ones point
/// along +x so velocity-aligned particles fly head first.
/// </summary>
public static class ParticleSprites
{
    /// <summary>A round dot with a soft edge.</summary>
    public static Sprite SoftDot { get; } = new("particle/soft-dot", 64, 64, c =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32,
            new[] { SKColors.White, SKColors.White, new SKColor(255, 255, 255, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(32, 32, 32, paint);
    });

    /// <summary>A streak bright at its head, fading along its tail.</summary>
    public static Sprite Spark { get; } = new("particle/spark", 64, 12, c =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(64, 6),
            new[] { new SKColor(255, 255, 255, 0), SKColors.White }, new[] { 0f, 0.85f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        using var path = new SKPath();
        path.MoveTo(0, 6);
        path.QuadTo(40, 0.5f, 62, 4);
        path.QuadTo(64, 6, 62, 8);
        path.QuadTo(40, 11.5f, 0, 6);
        path.Close();
        c.DrawPath(path, paint);
    });

    /// <summary>A five-pointed star with rounded tips.</summary>
    public static Sprite Star { get; } = new("particle/star", 64, 64, c =>
    {
        using var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 30f : 13f;
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var pt = new SKPoint(32 + r * MathF.Cos(a), 33 + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 3f, Style = SKPaintStyle.StrokeAndFill };
        c.DrawPath(path, paint);
    });

    /// <summary>A small rounded paper square (confetti).</summary>
    public static Sprite Square { get; } = new("particle/square", 32, 20, c =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawRoundRect(new SKRect(1, 1, 31, 19), 3, 3, paint);
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 40), IsAntialias = true };
        c.DrawRoundRect(new SKRect(1, 12, 31, 19), 3, 3, shade);
    });

    /// <summary>A soft, lumpy puff (smoke, dust).</summary>
    public static Sprite Smoke { get; } = new("particle/smoke", 96, 96, c =>
    {
        (float x, float y, float r)[] lumps = { (48, 50, 30), (30, 56, 22), (66, 56, 22), (40, 34, 20), (60, 36, 19) };
        foreach (var (x, y, r) in lumps)
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                new[] { new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 0) }, new[] { 0.2f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawCircle(x, y, r, paint);
        }
    });

    /// <summary>A liquid drop with its round head at +x and its point trailing.</summary>
    public static Sprite Drop { get; } = new("particle/drop", 48, 28, c =>
    {
        using var path = new SKPath();
        path.MoveTo(2, 14);
        path.CubicTo(16, 6, 24, 2, 34, 2);
        path.CubicTo(48, 2, 48, 26, 34, 26);
        path.CubicTo(24, 26, 16, 22, 2, 14);
        path.Close();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawPath(path, paint);
    });

    public static IReadOnlyList<Sprite> All { get; } = new[] { SoftDot, Spark, Star, Square, Smoke, Drop };
}
