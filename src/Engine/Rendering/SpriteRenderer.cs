using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Draws a sprite in the world at its natural size (pixels ÷ pixels per unit) around the sprite's pivot,
/// tinted, optionally flipped. Drawn in the render phase in render order.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public override void CollectSprites(ICollection<Sprite> into)
    {
        if (Sprite is { } sprite) into.Add(sprite);
    }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Overrides the drawn size in local units; null uses the sprite's natural size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The local rectangle the sprite covers.</summary>
    public RectF LocalRect
    {
        get
        {
            if (Sprite is null) return default;
            var size = Size ?? new Vector2(Sprite.Width / Sprite.PixelsPerUnit, Sprite.Height / Sprite.PixelsPerUnit);
            return new RectF(-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override void Render(IDrawList draw)
    {
        if (Sprite is null) return;
        var world = Transform.LocalToWorldMatrix;
        if (FlipX || FlipY) world = Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * world;
        draw.DrawSprite(Sprite, world, LocalRect, Color);
    }
}
