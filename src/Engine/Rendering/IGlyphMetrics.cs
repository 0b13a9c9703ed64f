namespace Glimward.Engine.Rendering;

/// <summary>Advance widths of a font, as fractions of the font size (so 0.5 is half an em).</summary>
public interface IGlyphMetrics
{
    float Advance(int codepoint);
}
