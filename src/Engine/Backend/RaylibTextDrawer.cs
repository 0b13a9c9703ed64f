using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Backend;

/// <summary>
/// Text as glyph quads from the loaded font, laid out in the local rectangle (alignment, wrap) and mapped by
/// the same matrix as sprites, so text rotates, scales and mirrors with its object. Outline is the text drawn
/// offset in eight directions beneath it; the shadow goes under both.
/// </summary>
internal sealed class RaylibTextDrawer
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private readonly List<TextLine> _lines = new();

    public RaylibFont Font { get; }

    public RaylibTextDrawer(RaylibFont font) => Font = font;

    public void Draw(string text, in Matrix3x2 m, RectF rect, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text) || style.Size <= 0f) return;
        float size = style.Size;
        TextLayout.BreakLines(Font, text, size, rect.Width, style.Wrap, _lines);
        float lineHeight = size * TextLayout.LineSpacing;
        float blockHeight = _lines.Count * lineHeight;
        float top = style.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => rect.YMax,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => rect.Y + blockHeight,
            _ => rect.Y + rect.Height * 0.5f + blockHeight * 0.5f,
        };
        // The font's em box spans ascent to descent; the extra line spacing is split above and below it.
        top -= (lineHeight - size) * 0.5f;

        if (style.Shadow is { } shadow && shadow.A > 0f)
            Pass(text, m, rect, style, top, style.ShadowOffset, RaylibQuads.Premultiply(shadow));
        if (style.Outline is { } outline && outline.A > 0f && style.OutlineWidth > 0f)
        {
            var c = RaylibQuads.Premultiply(outline);
            foreach (var d in OutlineDirections) Pass(text, m, rect, style, top, d * style.OutlineWidth, c);
        }
        Pass(text, m, rect, style, top, Vector2.Zero, RaylibQuads.Premultiply(style.Color));
    }

    private void Pass(string text, in Matrix3x2 m, RectF rect, in TextStyle style, float top, Vector2 offset, RaylibQuads.Rgba color)
    {
        float size = style.Size;
        float lineHeight = size * TextLayout.LineSpacing;
        uint texture = Font.Texture.Id;
        for (int li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            float x = style.Alignment switch
            {
                TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => rect.X,
                TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => rect.XMax - line.Width,
                _ => rect.X + (rect.Width - line.Width) * 0.5f,
            };
            x += offset.X;
            float lineTop = top - li * lineHeight + offset.Y;
            int end = line.Start + line.Length;
            for (int i = line.Start; i < end;)
            {
                int cp = TextLayout.Next(text, i, out int used);
                i += used;
                if (cp == '\r') continue;
                var g = Font.Glyph(cp);
                if (g.Visible && cp != ' ')
                {
                    float gx = x + g.OffsetX * size;
                    float gyTop = lineTop - g.OffsetY * size;
                    RaylibQuads.Quad(texture, m, gx, gyTop - g.Height * size, gx + g.Width * size, gyTop,
                        g.U0, g.V0, g.U1, g.V1, color);
                }
                x += g.Advance * size;
            }
        }
    }
}
