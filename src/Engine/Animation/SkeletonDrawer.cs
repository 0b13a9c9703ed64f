using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Animation;

/// <summary>Draws a posed skeleton's sprite attachments in draw order; allocation-free.</summary>
public static class SkeletonDrawer
{
    /// <summary>
    /// Each visible attachment is drawn with attachment-local × bone-world × <paramref name="skeletonToWorld"/> and
    /// tinted skeleton × slot × attachment × <paramref name="tint"/>. Returns the number of sprites drawn.
    /// </summary>
    public static int Draw(IDrawList draw, Skeleton skeleton, in Matrix4x4 skeletonToWorld, Color tint, bool grayscale)
    {
        var order = skeleton.DrawOrderArray;
        var baseTint = skeleton.Color * tint;
        int drawn = 0;
        for (int i = 0; i < order.Length; i++)
        {
            var slot = order[i];
            if (slot.Attachment is not SpriteAttachment att) continue;
            var color = baseTint * slot.Color * att.Color;
            if (color.A <= 0f) continue;
            var bone = slot.Bone;
            var boneToWorld = bone.WorldMatrix * skeletonToWorld;
            var m = att.LocalMatrix * boneToWorld;
            if (grayscale) draw.DrawSprite(GrayscaleSprites.Of(att.Sprite), m, att.Rect, GrayscaleSprites.Gray(color));
            else draw.DrawSprite(att.Sprite, m, att.Rect, color);
            drawn++;
        }
        return drawn;
    }
}
