using System.Text;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Line breaking and measuring shared by the draw lists and layout code: hard breaks at '\n', and with wrap
/// on, greedy breaks at spaces (a word wider than the line breaks between letters). Allocates nothing.
/// </summary>
public static class TextLayout
{
    /// <summary>Distance between baselines, as a multiple of the size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>Width of text[start..start+length] at a size, trailing spaces and '\r' not counted.</summary>
    public static float Measure(IGlyphMetrics metrics, string text, int start, int length, float size)
    {
        int end = start + length;
        while (end > start && (text[end - 1] == ' ' || text[end - 1] == '\r')) end--;
        float width = 0f;
        for (int i = start; i < end;)
        {
            int cp = Next(text, i, out int used);
            i += used;
            if (cp != '\r') width += metrics.Advance(cp);
        }
        return width * size;
    }

    /// <summary>Widest line of text (hard breaks only).</summary>
    public static float MeasureWidest(IGlyphMetrics metrics, string text, float size)
    {
        float widest = 0f;
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            widest = MathF.Max(widest, Measure(metrics, text, start, i - start, size));
            start = i + 1;
        }
        return widest;
    }

    /// <summary>Fills <paramref name="lines"/> (cleared first) with the lines of text laid out in maxWidth.</summary>
    public static void BreakLines(IGlyphMetrics metrics, string text, float size, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        int lineStart = 0, breakAt = -1;
        float width = 0f;
        for (int i = 0; i < text.Length;)
        {
            char c = text[i];
            if (c == '\n')
            {
                Emit(metrics, text, lineStart, i, size, lines);
                lineStart = i + 1;
                breakAt = -1;
                width = 0f;
                i++;
                continue;
            }
            int cp = Next(text, i, out int used);
            float advance = cp == '\r' ? 0f : metrics.Advance(cp) * size;
            if (wrap && c != ' ' && width + advance > maxWidth && i > lineStart)
            {
                int next = breakAt > lineStart ? breakAt : i;
                Emit(metrics, text, lineStart, next, size, lines);
                lineStart = next;
                breakAt = -1;
                width = Measure(metrics, text, lineStart, i - lineStart, size);
            }
            if (c == ' ') breakAt = i + 1;
            width += advance;
            i += used;
        }
        Emit(metrics, text, lineStart, text.Length, size, lines);
    }

    private static void Emit(IGlyphMetrics metrics, string text, int start, int end, float size, List<TextLine> lines) =>
        lines.Add(new TextLine(start, end - start, Measure(metrics, text, start, end - start, size)));

    /// <summary>The code point at text[i] (a surrogate pair counts as one) and how many chars it used.</summary>
    public static int Next(string text, int i, out int used)
    {
        if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out used) == System.Buffers.OperationStatus.Done)
            return rune.Value;
        used = 1;
        return '?';
    }
}
