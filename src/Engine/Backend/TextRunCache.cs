using Glimward.Engine.Rendering;

namespace Glimward.Engine.Backend;

/// <summary>
/// Laid-out text kept by text, size and (when it wraps) width: lines broken and every glyph's quad placed once,
/// so drawing the same text again — every frame, and once per outline direction — only emits quads. When full it
/// starts over, reusing the runs it had, so texts that change every frame cost no garbage either.
/// </summary>
internal sealed class TextRunCache
{
    public const int Capacity = 512;

    private readonly Dictionary<Key, TextRun> _runs = new();
    private readonly Stack<TextRun> _free = new();
    private readonly RaylibFont _font;

    public TextRunCache(RaylibFont font) => _font = font;

    public int Count => _runs.Count;

    public TextRun Get(string text, float size, float maxWidth, bool wrap)
    {
        var key = new Key(text, size, wrap ? maxWidth : 0f, wrap);
        if (_runs.TryGetValue(key, out var run)) return run;
        if (_runs.Count >= Capacity)
        {
            foreach (var old in _runs.Values) _free.Push(old);
            _runs.Clear();
        }
        run = _free.Count > 0 ? _free.Pop() : new TextRun();
        run.Build(_font, text, size, wrap ? maxWidth : float.PositiveInfinity, wrap);
        _runs[key] = run;
        return run;
    }

    /// <summary>Forgets every run (the font's glyph quads changed); the runs are reused.</summary>
    public void Clear()
    {
        foreach (var old in _runs.Values) _free.Push(old);
        _runs.Clear();
    }

    private readonly record struct Key(string Text, float Size, float Width, bool Wrap);
}
