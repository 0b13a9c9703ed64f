using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>
/// Text as glyph quads from the loaded font, laid out in the local rectangle (alignment, wrap) and mapped by
/// the same matrix as sprites, so text rotates, scales and mirrors with its object. With the text shader the
/// glyphs are distance fields and an outline is one more quad a glyph, cut wider; without it (the built-in
/// font, or a GL that cannot build the shader) the outline is the text drawn offset in eight directions. The
/// shadow goes under both.
/// </summary>
internal sealed class RaylibTextDrawer
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private readonly TextRunCache _runs;
    private readonly Shader? _textShader;
    // The shader once the font's distance fields are in; null draws plain glyphs.
    private Shader? _shader;

    public RaylibFont Font { get; }

    public RaylibTextDrawer(RaylibFont font, Shader? shader)
    {
        Font = font;
        _textShader = shader;
        _runs = new TextRunCache(font);
        BeginFrame();
    }

    /// <summary>At a frame's start: switches to the distance fields as soon as they are ready.</summary>
    public void BeginFrame()
    {
        if (_shader is not null || _textShader is null || !(Font.HasDistanceField || Font.DistanceFieldPending)) return;
        if (!Font.TryTakeDistanceField()) return;
        Font.UseDistanceField = true;
        _shader = _textShader;
        // Laid-out runs hold the plain glyphs' quads.
        _runs.Clear();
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
            Pass(run, m, rect, style, top, style.ShadowOffset, RaylibQuads.Premultiply(shadow), GlyphEdge);
        if (style.Outline is { } outline && outline.A > 0f && style.OutlineWidth > 0f)
        {
            var c = RaylibQuads.Premultiply(outline);
            if (_shader is not null) Pass(run, m, rect, style, top, Vector2.Zero, c, Cut(-style.OutlineWidth / size));
            else foreach (var d in OutlineDirections) Pass(run, m, rect, style, top, d * style.OutlineWidth, c, GlyphEdge);
        }
        Pass(run, m, rect, style, top, Vector2.Zero, RaylibQuads.Premultiply(style.Color), GlyphEdge);
    }

    // The field's value on the glyph's own edge.
    private const float GlyphEdge = 128f / 255f;

    // The field's value at this distance from the edge, in ems (negative outside); as far as the field reaches.
    private float Cut(float ems)
    {
        float pixels = ems * Font.BaseSize;
        return Math.Clamp((128f + pixels * 127f / DistanceGlyphAtlas.Spread) / 255f, 1f / 255f, 254f / 255f);
    }

    private void Pass(TextRun run, in Matrix3x2 m, RectF rect, in TextStyle style, float top, Vector2 offset,
        RaylibQuads.Rgba color, float edge)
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
                if (_shader is { } shader)
                    RaylibQuads.FieldQuad(shader, texture, m, x + q.X0, lineTop - q.Bottom, x + q.X1, lineTop - q.Top,
                        q.U0, q.V0, q.U1, q.V1, color, edge);
                else
                    RaylibQuads.Quad(texture, m, x + q.X0, lineTop - q.Bottom, x + q.X1, lineTop - q.Top,
                        q.U0, q.V0, q.U1, q.V1, color);
            }
            from = end;
        }
    }
}
