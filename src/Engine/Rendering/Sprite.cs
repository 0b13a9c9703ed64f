using System.Numerics;
using SkiaSharp;

namespace Glimward.Engine.Rendering;

/// <summary>
/// A picture: a vector drawing of Width × Height pixels (one pixel = one UI unit = 0.01 world units at scale 1),
/// rasterised once into the atlas. The drawing callback gets a canvas with y down and its origin top-left.
/// </summary>
public sealed class Sprite
{
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Fraction of the size, from the lower-left corner; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Insets (left, bottom, right, top) in pixels that stay unstretched when drawn sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels per world unit when drawn in the world (100: a pixel is a UI unit).</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    public Action<SKCanvas> Draw { get; }

    /// <summary>The atlas's handle once rasterised (backend-owned).</summary>
    public object? AtlasHandle { get; set; }

    public Sprite(string name, int width, int height, Action<SKCanvas> draw)
    {
        Name = name;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Draw = draw;
    }

    public override string ToString() => $"{Name} {Width}x{Height}";
}
