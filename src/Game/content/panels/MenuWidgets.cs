/*
 * Builds the menu's UI objects in layers, each helper resting on a simpler one. Node creates and
 * places a bare rectangle, Picture adds an image to it and Label adds text, while the two button
 * builders combine a picture that takes taps with an icon or caption as its child. Each helper
 * attaches its object to the given parent at once and returns the piece the caller is likely to go
 * on configuring. Pictures ignore taps unless asked, so decoration does not block the button
 * beneath it.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;

namespace Tavrel.Content.Panels;

/// <summary>Small builders for the menu's content: placed rectangles, images, outlined labels and round icon buttons.</summary>
public static class MenuWidgets
{
    /// <summary>
    /// Anchors are fractions of the parent's rectangle with y growing upwards, so (0.5, 1) is the
    /// middle of the top edge and offsets down from it are negative.
    /// </summary>
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>
    /// The parent must already exist, since placement is relative to it; a null pivot is handed on
    /// for Place to resolve.
    /// </summary>
    public static GameObject Node(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = GameObject.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(anchor, position, size, pivot);
        return go;
    }

    public static GameObject Stretched(Transform parent, string name)
    {
        var go = GameObject.CreateUI(name, parent);
        ((RectTransform)go.Transform).Stretch();
        return go;
    }

    public static Image Picture(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size,
        bool sliced = false, bool raycast = false)
    {
        var image = Node(parent, name, anchor, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        // A sliced sprite is meant to stretch to its box, so its proportions are kept only in the
        // simple case.
        image.PreserveAspect = !sliced;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>Bold text with a dark outline and a soft shadow, as every label over colour.</summary>
    public static Text Label(Transform parent, string name, string value, float fontSize, Color color, Color outline,
        Vector2 anchor, Vector2 position, Vector2 size, TextAlignment alignment = TextAlignment.MiddleCenter, float outlineWidth = 6f,
        Vector2? pivot = null)
    {
        var go = Node(parent, name, anchor, position, size, pivot);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.BestFit = true;
        // A width of zero leaves out the shadow as well as the outline, which is how CardText gets
        // plain text and why it can pass a default outline colour.
        if (outlineWidth > 0f)
        {
            var o = go.AddComponent<Outline>();
            o.EffectColor = outline;
            o.EffectDistance = outlineWidth;
            var s = go.AddComponent<Shadow>();
            s.EffectColor = new Color(0.12f, 0.06f, 0.2f, 0.45f);
            s.EffectDistance = new Vector2(0f, -5f);
        }
        return text;
    }

    /// <summary>Dark text on a light card, with no outline.</summary>
    public static Text CardText(Transform parent, string name, string value, float fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        Vector2? pivot = null, TextAlignment alignment = TextAlignment.MiddleLeft) =>
        Label(parent, name, value, fontSize, Palette.ToColor(Palette.TextDark), default, anchor, position, size, alignment, 0f, pivot);

    /// <summary>A raised round button of <paramref name="hex"/> with an icon on it; the component takes the taps.</summary>
    public static T RoundIconButton<T>(Transform parent, string name, string hex, Sprite icon, Vector2 anchor, Vector2 position,
        float size = 160f) where T : Button, new()
    {
        var face = Picture(parent, name, MenuArt.RoundButton(hex), anchor, position, new Vector2(size, size), raycast: true);
        // The icon covers 56 percent of the face, so a size of 150 gives 84, and it sits 4 units
        // above centre. It is no raycast target, so taps on it reach the face.
        Picture(face.Transform, "Icon", icon, Centre, new Vector2(0f, 4f), new Vector2(size * 0.56f, size * 0.56f));
        // The button goes on the same object as the image that receives taps. T lets a caller ask
        // for a Button subclass and get it back without a cast.
        return face.GameObject.AddComponent<T>();
    }

    /// <summary>A green bevelled button with a big outlined caption.</summary>
    public static T WideButton<T>(Transform parent, string name, Sprite face, string caption, Color outline, Vector2 anchor,
        Vector2 position, Vector2 size, float fontSize) where T : Button, new()
    {
        var image = Picture(parent, name, face, anchor, position, size, sliced: true, raycast: true);
        // The caption box is smaller than the face, so text stays off the bevel: a 420 by 150
        // button leaves 360 by 110, raised by 10.
        Label(image.Transform, "Text", caption, fontSize, Color.White, outline, Centre, new Vector2(0f, 10f),
            new Vector2(size.X - 60f, size.Y - 40f), outlineWidth: 7f);
        return image.GameObject.AddComponent<T>();
    }
}
