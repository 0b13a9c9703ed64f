using Glimward.Engine.Rendering;

namespace Glimward.Engine.Backend;

/// <summary>One text laid out at one size: its lines and each visible glyph's quad relative to its line's pen.</summary>
internal sealed class TextRun
{
    /// <summary>A glyph's quad: x from the line's start, y down from the line's top, in local units.</summary>
    public struct Quad
    {
        public float X0, X1, Top, Bottom, U0, V0, U1, V1;
    }

    public readonly List<TextLine> Lines = new();

    /// <summary>Where each line's quads end in <see cref="Quads"/>.</summary>
    public int[] LineEnds = new int[4];
    public Quad[] Quads = new Quad[32];

    public void Build(RaylibFont font, string text, float size, float maxWidth, bool wrap)
    {
        TextLayout.BreakLines(font, text, size, maxWidth, wrap, Lines);
        if (LineEnds.Length < Lines.Count) LineEnds = new int[Math.Max(Lines.Count, LineEnds.Length * 2)];
        int n = 0;
        for (int li = 0; li < Lines.Count; li++)
        {
            var line = Lines[li];
            float x = 0f;
            int end = line.Start + line.Length;
            for (int i = line.Start; i < end;)
            {
                int cp = TextLayout.Next(text, i, out int used);
                i += used;
                if (cp == '\r') continue;
                var g = font.Glyph(cp);
                if (g.Visible && cp != ' ')
                {
                    if (n == Quads.Length) Array.Resize(ref Quads, Quads.Length * 2);
                    float gx = x + g.OffsetX * size;
                    Quads[n++] = new Quad
                    {
                        X0 = gx, X1 = gx + g.Width * size,
                        Top = g.OffsetY * size, Bottom = (g.OffsetY + g.Height) * size,
                        U0 = g.U0, V0 = g.V0, U1 = g.U1, V1 = g.V1,
                    };
                }
                x += g.Advance * size;
            }
            LineEnds[li] = n;
        }
    }
}
