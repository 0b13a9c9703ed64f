using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>
/// What renderers draw into, in world space. Rectangles are in the renderer's local units and are mapped to
/// the world by the given matrix (scale, rotation and mirroring included). The window backend batches these
/// as textured quads; the headless host's draw list only counts them.
/// </summary>
public interface IDrawList
{
    /// <summary>The sprite stretched over <paramref name="localRect"/>.</summary>
    void DrawSprite(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint);

    /// <summary>The sprite drawn nine-sliced over <paramref name="localRect"/> using its border.</summary>
    void DrawSpriteSliced(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, float borderScale = 1f);

    /// <summary>Part of the sprite, as a filled image shows it (amount 0..1).</summary>
    void DrawSpriteFilled(Sprite sprite, in Matrix4x4 world, RectF localRect, Color tint, FillMethod method,
        int origin, float amount, bool clockwise);

    /// <summary>Text laid out inside <paramref name="localRect"/>.</summary>
    void DrawText(string text, in Matrix4x4 world, RectF localRect, in TextStyle style);

    /// <summary>Clips later drawing to a world-space rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(in Matrix4x4 world, RectF localRect);

    void PopClip();
}
