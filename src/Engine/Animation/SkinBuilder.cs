/*
 * Stores attachments in one skin, keyed by the slot index the owning skeleton builder returns for
 * a slot name. The sprite and drawing methods only construct an attachment and hand it to the
 * first overload, which stores it and returns this builder for chaining.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Engine.Animation;

/// <summary>Fills a named skin inside <see cref="SkeletonBuilder.Skin"/>.</summary>
public sealed class SkinBuilder
{
    private readonly SkeletonBuilder _owner;

    public Skin Skin { get; }

    internal SkinBuilder(SkeletonBuilder owner, Skin skin)
    {
        _owner = owner;
        Skin = skin;
    }

    public SkinBuilder Attachment(string slot, Attachment attachment, string? name = null)
    {
        // Adding the same slot and name again replaces the earlier attachment; a given name
        // overrides the attachment's own as the lookup key.
        Skin.SetAttachment(_owner.SlotIndex(slot), name ?? attachment.Name, attachment);
        return this;
    }

    public SkinBuilder Attachment(string slot, string name, Sprite sprite, float x = 0f, float y = 0f,
        float rotation = 0f, float scaleX = 1f, float scaleY = 1f, float? width = null, float? height = null) =>
        Attachment(slot, new SpriteAttachment(name, sprite, x, y, rotation, scaleX, scaleY, width, height));

    /// <summary>
    /// The sprite name includes the skin and slot, so "hat" on slot "head" in skins "red" and
    /// "blue" gets two different names.
    /// </summary>
    public SkinBuilder Drawing(string slot, string name, int pixelWidth, int pixelHeight, Action<SKCanvas> draw,
        float x = 0f, float y = 0f, float rotation = 0f, float? width = null, float? height = null,
        float pivotX = 0.5f, float pivotY = 0.5f) =>
        Attachment(slot, new DrawingAttachment(name, pixelWidth, pixelHeight, draw, x, y, rotation,
            width: width, height: height, pivotX: pivotX, pivotY: pivotY, spriteName: $"{_owner.Name}/{Skin.Name}/{slot}/{name}"));
}
