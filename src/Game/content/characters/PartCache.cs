using System.Collections.Concurrent;
using System.Numerics;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Tavrel.Content.Characters;

/// <summary>
/// Baked part sprites by key (part name plus the colours it was drawn with), so each distinct picture is made
/// once however many characters wear it. Every part's pivot is its bone's origin, so attachments need no offset.
/// </summary>
internal static class PartCache
{
    /// <summary>Head parts share one drawing space: the head bone sits at (HeadX, HeadY) of a HeadW × HeadH canvas.</summary>
    public const int HeadW = 220, HeadH = 230, HeadX = 110, HeadY = 214;

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static int Count => Sprites.Count;

    /// <param name="originX">Bone origin on the canvas (y down).</param>
    public static Sprite Get(string key, int w, int h, float originX, float originY, Action<SKCanvas> draw) =>
        Sprites.GetOrAdd(key, k => new Sprite(k, w, h, draw) { Pivot = new Vector2(originX / w, (h - originY) / h) });

    /// <summary>A part drawn in head space, cropped to the given rectangle of it.</summary>
    public static Sprite Head(string key, float left, float top, int w, int h, Action<SKCanvas> draw) =>
        Get(key, w, h, HeadX - left, HeadY - top, c =>
        {
            c.Translate(-left, -top);
            draw(c);
        });

    /// <summary>A part covering the whole head space.</summary>
    public static Sprite Head(string key, Action<SKCanvas> draw) => Get(key, HeadW, HeadH, HeadX, HeadY, draw);
}
