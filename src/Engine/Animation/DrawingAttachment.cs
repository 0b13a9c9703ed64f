using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Engine.Animation;

/// <summary>
/// An attachment authored as a vector drawing of <c>pixelWidth × pixelHeight</c>; it is baked into the atlas
/// like any sprite (the drawing gets a canvas with y down, origin top-left). The sprite's name keys the atlas
/// cache, so give drawings stable, unique sprite names (the builders use "skeleton/slot/name").
/// </summary>
public sealed class DrawingAttachment : SpriteAttachment
{
    public DrawingAttachment(string name, int pixelWidth, int pixelHeight, Action<SKCanvas> draw,
        float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f,
        float? width = null, float? height = null, float pivotX = 0.5f, float pivotY = 0.5f,
        float pixelsPerUnit = 100f, Color? color = null, string? spriteName = null)
        : base(name, new Sprite(spriteName ?? name, pixelWidth, pixelHeight, draw)
            { Pivot = new System.Numerics.Vector2(pivotX, pivotY), PixelsPerUnit = pixelsPerUnit },
            x, y, rotation, scaleX, scaleY, width, height, color)
    {
    }
}
