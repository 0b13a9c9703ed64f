using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// Lays items out in equal cells over the camera's 10.8 × 19.2 world view, each with a caption below it,
/// under a title at the top of the page.
/// </summary>
public sealed class GalleryGrid
{
    private const float TitleHeight = 1.2f;
    private const float CaptionHeight = 0.45f;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Canvas _labels;
    private int _next;

    public float CellWidth { get; }
    public float CellHeight { get; }

    public GalleryGrid(string title, int columns, int rows)
    {
        _columns = Math.Max(1, columns);
        _rows = Math.Max(1, rows);
        CellWidth = 10.8f / _columns;
        CellHeight = (19.2f - TitleHeight) / _rows;
        _labels = Canvas.Create("GalleryLabels", null, "Default", 1000);
        Label(title, new Vector2(0f, 9.6f - TitleHeight * 0.5f), 10.8f, 64f);
    }

    /// <summary>The world centre of the picture area of cell <paramref name="index"/> (captions sit below it).</summary>
    public Vector2 CellCentre(int index)
    {
        int col = index % _columns, row = index / _columns;
        float x = -5.4f + CellWidth * (col + 0.5f);
        float y = 9.6f - TitleHeight - CellHeight * (row + 0.5f) + CaptionHeight * 0.5f;
        return new Vector2(x, y);
    }

    public Vector2 PictureArea => new(CellWidth * 0.9f, CellHeight - CaptionHeight - 0.15f);

    /// <summary>Puts a sprite into the next cell, scaled down to fit.</summary>
    public void Add(Sprite sprite, string? caption = null)
    {
        int index = _next++;
        var centre = CellCentre(index);
        var go = new GameObject(sprite.Name);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        var size = new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit;
        var area = PictureArea;
        float scale = MathF.Min(1f, MathF.Min(area.X / size.X, area.Y / size.Y));
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // Centre the picture whatever its pivot.
        var offset = (new Vector2(0.5f, 0.5f) - sprite.Pivot) * size * scale;
        go.Transform.Position = new Vector3(centre - offset, 0f);
        Caption(index, caption ?? $"{sprite.Name} {sprite.Width}x{sprite.Height}");
    }

    /// <summary>Reserves the next cell for an object the caller builds; returns its centre and picture area.</summary>
    public (Vector2 Centre, Vector2 Area) Next(string caption)
    {
        int index = _next++;
        Caption(index, caption);
        return (CellCentre(index), PictureArea);
    }

    private void Caption(int index, string text)
    {
        var c = CellCentre(index);
        Label(text, new Vector2(c.X, c.Y - PictureArea.Y * 0.5f - CaptionHeight * 0.5f), CellWidth, 26f);
    }

    private void Label(string text, Vector2 world, float width, float size)
    {
        var go = GameObject.CreateUI("label", _labels.Transform);
        var rt = (RectTransform)go.Transform;
        rt.Place(new Vector2(0.5f, 0.5f), world / Canvas.UnitScale, new Vector2(width / Canvas.UnitScale, size * 1.6f));
        var t = go.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Color = Color.Hex("#3A2A20");
        t.BestFit = true;
        t.MinFontSize = 14f;
    }
}
