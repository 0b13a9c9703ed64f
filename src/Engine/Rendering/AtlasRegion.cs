/*
 * Ties a sprite's pixel rectangle to its atlas page and works out the matching texture coordinates
 * once, in the constructor, from the page size.
 */
namespace Glimward.Engine.Rendering;

/// <summary>Where a sprite lives in an atlas: its page and pixel rectangle, with texture coordinates (v down).</summary>
public sealed class AtlasRegion
{
    public SpriteAtlas Atlas { get; }
    public int Page { get; }
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public float U0 { get; }
    public float V0 { get; }
    public float U1 { get; }
    public float V1 { get; }

    internal AtlasRegion(SpriteAtlas atlas, int page, int x, int y, int width, int height, int pageWidth, int pageHeight)
    {
        Atlas = atlas;
        Page = page;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        // The cast avoids integer division, which would drop the fraction: x 64 and width 32 on a
        // 256 pixel page give U0 0.25 and U1 0.375.
        U0 = (float)x / pageWidth;
        V0 = (float)y / pageHeight;
        U1 = (float)(x + width) / pageWidth;
        V1 = (float)(y + height) / pageHeight;
    }

    public override string ToString() => $"page {Page} ({X}, {Y}) {Width}x{Height}";
}
