namespace Glimward.Engine.Rendering;

/// <summary>Every glyph the same width: the measure used before a window installs its real font.</summary>
public sealed class AverageGlyphMetrics : IGlyphMetrics
{
    public static readonly AverageGlyphMetrics Instance = new();

    public float Advance(int codepoint) => 0.56f;
}
