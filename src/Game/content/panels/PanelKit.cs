/*
 * Creates placed or parent-filling rectangles and puts images or text on them. Rect and Stretch
 * make the bare objects, and the picture and label builders add their components to those. Images
 * made here never take taps, so a caller that wants a touchable one must turn RaycastTarget on
 * itself. Everything is attached to its parent straight away, and no state is kept between calls.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;

namespace Tavrel.Content.Panels;

/// <summary>Small builders the judgement and claim screens share: placed rectangles, pictures and outlined labels.</summary>
public static class PanelKit
{
    public static readonly Vector2 Bottom = new(0.5f, 0f), Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f);
    public static readonly Color White = Color.White;
    public static readonly Color DarkText = Palette.ToColor(Palette.TextDark);

    /// <summary>
    /// Returns the RectTransform rather than the object, so callers can nest children under it
    /// directly and reach the object through GameObject.
    /// </summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).Transform;
        rt.Place(anchor, position, size, pivot);
        return rt;
    }

    public static RectTransform Stretch(Transform parent, string name)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).Transform;
        rt.Stretch();
        return rt;
    }

    public static Image Picture(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2? size = null,
        ImageType type = ImageType.Simple)
    {
        // Without a size the picture takes the sprite's own width and height as its box, so a 200
        // by 100 sprite gets a box of 200 by 100 units.
        var rt = Rect(parent, name, anchor, position, size ?? new Vector2(sprite.Width, sprite.Height));
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        image.RaycastTarget = false;
        return image;
    }

    public static Image FullPicture(Transform parent, string name, Sprite sprite)
    {
        // The rectangle follows its parent's size, so this picture needs neither anchor nor size,
        // and its image type stays at the component's default.
        var rt = Stretch(parent, name);
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Bold label with a dark outline and a soft shadow, readable over any picture.</summary>
    public static Text Label(Transform parent, string name, string value, float size, Vector2 anchor, Vector2 position, Vector2 box,
        Color? color = null, Color? outline = null, float outlineWidth = 5f)
    {
        var rt = Rect(parent, name, anchor, position, box);
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color ?? White;
        text.BestFit = true;
        // Sets the lower limit for best fit to half the requested size, so a label asked for at 60
        // has a minimum of 30.
        text.MinFontSize = size * 0.5f;
        // Outline and shadow come as a pair: with no outline colour the text gets neither,
        // whatever outlineWidth says.
        if (outline is { } o)
        {
            var line = rt.GameObject.AddComponent<Outline>();
            line.EffectColor = o;
            line.EffectDistance = outlineWidth;
            var shadow = rt.GameObject.AddComponent<Shadow>();
            shadow.EffectColor = new Color(0f, 0f, 0f, 0.35f);
            // The shadow's offset grows with the outline so that it still shows below it; a width
            // of 5 moves it down by 7.
            shadow.EffectDistance = new Vector2(0f, -outlineWidth - 2f);
        }
        return text;
    }

    /// <summary>
    /// Scales each channel by what amount leaves over, so the default 0.6 turns 0.5 into 0.2. Alpha
    /// is always set to 1, so a translucent colour comes back opaque.
    /// </summary>
    public static Color Dark(Color c, float amount = 0.6f) => new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), 1f);
}
