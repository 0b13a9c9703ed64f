using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Animation;

/// <summary>
/// A sprite placed in its bone's space: offset, rotation (degrees), scale, and size in skeleton units (by default
/// the sprite's own size at its pixels per unit). The sprite's pivot sits at the offset.
/// </summary>
public class SpriteAttachment : Attachment
{
    private Matrix4x4 _local;

    public Sprite Sprite { get; }
    public float X { get; }
    public float Y { get; }
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
    public float Width { get; }
    public float Height { get; }
    public Color Color { get; }

    /// <summary>Rectangle drawn, in the attachment's own space (pivot at the origin).</summary>
    public RectF Rect { get; }

    /// <summary>Attachment space to bone space.</summary>
    public ref readonly Matrix4x4 LocalMatrix => ref _local;

    public SpriteAttachment(string name, Sprite sprite, float x = 0f, float y = 0f, float rotation = 0f,
        float scaleX = 1f, float scaleY = 1f, float? width = null, float? height = null, Color? color = null)
        : base(name)
    {
        Sprite = sprite;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Width = width ?? sprite.Width / sprite.PixelsPerUnit;
        Height = height ?? sprite.Height / sprite.PixelsPerUnit;
        Color = color ?? Color.White;
        Rect = new RectF(-sprite.Pivot.X * Width, -sprite.Pivot.Y * Height, Width, Height);
        _local = Matrix4x4.CreateScale(scaleX, scaleY, 1f) *
                 Matrix4x4.CreateRotationZ(rotation * Mathf.Deg2Rad) *
                 Matrix4x4.CreateTranslation(x, y, 0f);
    }
}
