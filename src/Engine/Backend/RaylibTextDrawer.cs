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

    private readonly TextRunCache _runs;

    public RaylibFont Font { get; }

    public RaylibTextDrawer(RaylibFont font)
    {
        Font = font;
        _runs = new TextRunCache(font);
    }

    public void Draw(string text, in Matrix3x2 m, RectF rect, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text) || style.Size <= 0f) return;
        float size = style.Size;
        var run = _runs.Get(text, size, rect.Width, style.Wrap);
        float lineHeight = size * TextLayout.LineSpacing;
        float blockHeight = run.Lines.Count * lineHeight;
        float top = style.Alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => rect.YMax,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => rect.Y + blockHeight,
            _ => rect.Y + rect.Height * 0.5f + blockHeight * 0.5f,
        };
        // The font's em box spans ascent to descent; the extra line spacing is split above and below it.
        top -= (lineHeight - size) * 0.5f;

        if (style.Shadow is { } shadow && shadow.A > 0f)
            Pass(run, m, rect, style, top, style.ShadowOffset, RaylibQuads.Premultiply(shadow));
        if (style.Outline is { } outline && outline.A > 0f && style.OutlineWidth > 0f)
        {
            var c = RaylibQuads.Premultiply(outline);
            foreach (var d in OutlineDirections) Pass(run, m, rect, style, top, d * style.OutlineWidth, c);
        }
        Pass(run, m, rect, style, top, Vector2.Zero, RaylibQuads.Premultiply(style.Color));
    }

    private void Pass(TextRun run, in Matrix3x2 m, RectF rect, in TextStyle style, float top, Vector2 offset, RaylibQuads.Rgba color)
    {
        float lineHeight = style.Size * TextLayout.LineSpacing;
        uint texture = Font.Texture.Id;
        var quads = run.Quads;
        int from = 0;
        for (int li = 0; li < run.Lines.Count; li++)
        {
            var line = run.Lines[li];
            float x = style.Alignment switch
            {
                TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => rect.X,
                TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => rect.XMax - line.Width,
                _ => rect.X + (rect.Width - line.Width) * 0.5f,
            };
            x += offset.X;
            float lineTop = top - li * lineHeight + offset.Y;
            int end = run.LineEnds[li];
            for (int i = from; i < end; i++)
            {
                ref readonly var q = ref quads[i];
                RaylibQuads.Quad(texture, m, x + q.X0, lineTop - q.Bottom, x + q.X1, lineTop - q.Top,
                    q.U0, q.V0, q.U1, q.V1, color);
            }
            from = end;
        }
    }
}
