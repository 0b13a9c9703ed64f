using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.UI;

/// <summary>
/// A sprite over the rectangle. Without a sprite it draws nothing and is only a rectangle for hit tests
/// (a full-screen touch area, a drop handle), never a default white box.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public override void CollectSprites(ICollection<Sprite> into)
    {
        if (Sprite is { } sprite) into.Add(sprite);
    }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }

    /// <summary>How much of a filled image shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's aspect ratio inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Sizes the rectangle to the sprite's own size in pixels (one pixel = one UI unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite is null || RectTransform is not { } rt) return;
        rt.Size = new Vector2(Sprite.Width, Sprite.Height);
    }

    protected override void Draw(IDrawList draw, in Matrix4x4 world, RectF rect, Color color, float groupAlpha)
    {
        var sprite = Sprite;
        if (sprite is null) return;
        switch (Type)
        {
            case ImageType.Sliced:
                draw.DrawSpriteSliced(sprite, world, rect, color, BorderScale);
                break;
            case ImageType.Filled:
                if (_fillAmount <= 0f) return;
                draw.DrawSpriteFilled(sprite, world, Fit(sprite, rect), color, FillMethod, FillOrigin, _fillAmount, FillClockwise);
                break;
            default:
                draw.DrawSprite(sprite, world, Fit(sprite, rect), color);
                break;
        }
    }

    private RectF Fit(Sprite sprite, RectF rect)
    {
        if (!PreserveAspect || rect.Width <= 0f || rect.Height <= 0f) return rect;
        float aspect = (float)sprite.Width / sprite.Height;
        float w = rect.Width, h = rect.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        var c = rect.Center;
        return new RectF(c.X - w * 0.5f, c.Y - h * 0.5f, w, h);
    }
}
