/*
 * Checks line breaking and text measuring with a metric in which each glyph is one unit wide at
 * size 1, so expected widths can be counted by hand.
 */
using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

public class TextLayoutTests
{
    // Every glyph one unit wide at size 1, so widths are character counts.
    private sealed class Mono : IGlyphMetrics
    {
        public float Advance(int codepoint) => 1f;
    }

    /// <summary>
    /// Writes each line as text|width. Trailing spaces are trimmed from the text only, so
    /// "trailing|8" shows that BreakLines itself leaves them out of the width.
    /// </summary>
    private static string[] Lines(string text, float width, bool wrap)
    {
        var lines = new List<TextLine>();
        TextLayout.BreakLines(new Mono(), text, 1f, width, wrap, lines);
        return lines.Select(l => text.Substring(l.Start, l.Length).TrimEnd(' ') + "|" + l.Width).ToArray();
    }

    /// <summary>
    /// "a bb ccc" would need 8 of the 6 units, so the line ends after "a bb". A word longer than
    /// the line, such as "abcdefghij" at 4, is cut between letters.
    /// </summary>
    [Theory]
    [InlineData("hello world", 20f, true, new[] { "hello world|11" })]
    [InlineData("hello world", 8f, true, new[] { "hello|5", "world|5" })]
    [InlineData("hello world", 8f, false, new[] { "hello world|11" })]
    [InlineData("one\ntwo three", 100f, false, new[] { "one|3", "two three|9" })]
    [InlineData("abcdefghij", 4f, true, new[] { "abcd|4", "efgh|4", "ij|2" })]
    [InlineData("a bb ccc dddd", 6f, true, new[] { "a bb|4", "ccc|3", "dddd|4" })]
    [InlineData("", 10f, true, new[] { "|0" })]
    [InlineData("trailing   ", 100f, true, new[] { "trailing|8" })]
    public void BreaksAtSpacesAndNewlines(string text, float width, bool wrap, string[] expected) =>
        Assert.Equal(expected, Lines(text, width, wrap));

    [Fact]
    public void SurrogatePairsCountAsOneGlyph()
    {
        // The emoji takes two chars, so four chars measure 3. Below, the widest line has 3 glyphs
        // at size 2, which gives 6.
        Assert.Equal(3f, TextLayout.Measure(new Mono(), "a😀b", 0, 4, 1f));
        Assert.Equal(6f, TextLayout.MeasureWidest(new Mono(), "ab\nabc", 2f));
    }
}
