namespace Glimward.Engine.Rendering;

/// <summary>
/// Measures text for layout. The window backend installs one that measures with the real font; without a
/// window an average advance is assumed, so layout code works in the headless host too.
/// </summary>
public static class TextMeasure
{
    /// <summary>Width of a single line of text at a size (local units).</summary>
    public static Func<string, float, float> Width { get; set; } = static (text, size) => text.Length * size * 0.56f;
}
