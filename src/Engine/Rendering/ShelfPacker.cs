using System.Globalization;
using System.Text;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Packs rectangles into a page in horizontal shelves, keeping <see cref="Padding"/> clear pixels around each
/// so filtering never samples a neighbour. Its state round-trips through <see cref="Serialize"/>.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = new();
    private int _top;

    public int Width { get; }
    public int Height { get; }
    public int Padding { get; }

    public ShelfPacker(int width, int height, int padding)
    {
        Width = width;
        Height = height;
        Padding = padding;
        _top = padding;
    }

    /// <summary>Finds room for a w × h rectangle; false when the page is full for it.</summary>
    public bool TryPack(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w + 2 * Padding > Width || h + 2 * Padding > Height) return false;
        int best = FindShelf(w, h, h * 2 + 8);
        if (best < 0 && _top + h + Padding <= Height)
        {
            _shelves.Add(new Shelf(_top, h, Padding));
            _top += h + Padding;
            best = _shelves.Count - 1;
        }
        if (best < 0) best = FindShelf(w, h, int.MaxValue);
        if (best < 0) return false;
        var shelf = _shelves[best];
        x = shelf.Cursor;
        y = shelf.Y;
        _shelves[best] = shelf with { Cursor = shelf.Cursor + w + Padding };
        return true;
    }

    // The lowest shelf that takes the rectangle without wasting more than maxHeight allows.
    private int FindShelf(int w, int h, int maxHeight)
    {
        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < h || s.Height > maxHeight || s.Cursor + w + Padding > Width) continue;
            if (best < 0 || s.Height < _shelves[best].Height) best = i;
        }
        return best;
    }

    public string Serialize()
    {
        var sb = new StringBuilder();
        sb.Append(_top.ToString(CultureInfo.InvariantCulture));
        foreach (var s in _shelves)
            sb.Append(' ').Append(s.Y).Append(',').Append(s.Height).Append(',').Append(s.Cursor);
        return sb.ToString();
    }

    /// <summary>Restores a serialised state; null when it is malformed or does not fit the page.</summary>
    public static ShelfPacker? Deserialize(string text, int width, int height, int padding)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int top)) return null;
        if (top < padding || top > height) return null;
        var packer = new ShelfPacker(width, height, padding) { _top = top };
        for (int i = 1; i < parts.Length; i++)
        {
            var f = parts[i].Split(',');
            if (f.Length != 3
                || !int.TryParse(f[0], NumberStyles.None, CultureInfo.InvariantCulture, out int y)
                || !int.TryParse(f[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
                || !int.TryParse(f[2], NumberStyles.None, CultureInfo.InvariantCulture, out int c)
                || y > top || h > top - y || c > width) return null;
            packer._shelves.Add(new Shelf(y, h, c));
        }
        return packer;
    }

    private readonly record struct Shelf(int Y, int Height, int Cursor);
}
