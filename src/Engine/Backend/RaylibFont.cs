using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Raylib_cs;

namespace Glimward.Engine.Backend;

/// <summary>
/// A TTF loaded large (filtered and mipmapped, so it stays smooth when drawn small) with its glyph table,
/// re-uploaded premultiplied to match the atlas blending. Falls back to raylib's built-in font.
/// </summary>
internal sealed unsafe class RaylibFont : IGlyphMetrics, IDisposable
{
    public const int LoadSize = 96;

    private readonly GlyphData[] _latin = new GlyphData[256];
    private readonly Dictionary<int, GlyphData> _other = new();
    private readonly GlyphData _fallback;
    private readonly GlyphData[] _latinField = new GlyphData[256];
    private readonly Dictionary<int, GlyphData> _otherField = new();
    private GlyphData _fallbackField;
    private DistanceGlyphAtlas? _field;
    private Task<DistanceGlyphAtlas.Prepared?>? _fieldWork;
    private readonly Texture2D _coverage;
    private readonly Font _font;
    private readonly bool _owned;

    /// <summary>The texture glyphs are drawn from: the distance fields once <see cref="UseDistanceField"/> is on.</summary>
    public Texture2D Texture => UseDistanceField ? _field!.Texture : _coverage;

    /// <summary>True when the glyphs exist as distance fields too (a TTF font whose fields fit a texture).</summary>
    public bool HasDistanceField => _field is not null;

    /// <summary>True while the distance fields are still being computed (a TTF font, for a moment after loading).</summary>
    public bool DistanceFieldPending => _fieldWork is not null;

    /// <summary>Glyph quads and <see cref="Texture"/> come from the distance fields (needs the text shader).</summary>
    public bool UseDistanceField { get; set; }

    /// <summary>Reach of the distance fields beyond a glyph's edge, in ems.</summary>
    public float FieldSpread => DistanceGlyphAtlas.Spread / BaseSize;
    public string? Path { get; }
    public bool IsBuiltIn => !_owned;

    /// <summary>Pixels per em of the glyph table (the size the font was rasterised at).</summary>
    public float BaseSize { get; }

    private RaylibFont(Font font, bool owned, string? path)
    {
        _font = font;
        _owned = owned;
        Path = path;
        BaseSize = font.BaseSize;
        _coverage = Premultiplied(font.Texture, mipmaps: owned);
        var coverage = _coverage;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            var r = font.Recs[i];
            float pad = font.GlyphPadding;
            var data = new GlyphData(
                (r.X - pad) / coverage.Width, (r.Y - pad) / coverage.Height,
                (r.X + r.Width + pad) / coverage.Width, (r.Y + r.Height + pad) / coverage.Height,
                (g.OffsetX - pad) / BaseSize, (g.OffsetY - pad) / BaseSize,
                (r.Width + 2 * pad) / BaseSize, (r.Height + 2 * pad) / BaseSize,
                (g.AdvanceX != 0 ? g.AdvanceX : r.Width) / BaseSize,
                r.Width > 0 && r.Height > 0);
            if (g.Value >= 0 && g.Value < _latin.Length) _latin[g.Value] = data;
            else _other[g.Value] = data;
        }
        _fallback = _latin['?'];

        if (owned) _fieldWork = DistanceGlyphAtlas.Prepare(font);
    }

    /// <summary>
    /// Takes the distance fields in once their computation is done (render thread: it uploads them); true when they
    /// are in. Until then glyphs come from the coverage texture.
    /// </summary>
    public bool TryTakeDistanceField()
    {
        if (_field is not null) return true;
        if (_fieldWork is not { IsCompleted: true } work) return false;
        _fieldWork = null;
        var prepared = work.IsCompletedSuccessfully ? work.Result : null;
        _field = prepared is null ? null : DistanceGlyphAtlas.Upload(prepared);
        if (_field is null) return false;
        float tw = _field.Texture.Width, th = _field.Texture.Height, spread = DistanceGlyphAtlas.Spread;
        for (int i = 0; i < _font.GlyphCount; i++)
        {
            var g = _font.Glyphs[i];
            var r = _font.Recs[i];
            var b = _field.Boxes[i];
            var data = new GlyphData(
                b.X / tw, b.Y / th, (b.X + b.W) / tw, (b.Y + b.H) / th,
                (g.OffsetX - spread) / BaseSize, (g.OffsetY - spread) / BaseSize,
                b.W / BaseSize, b.H / BaseSize,
                (g.AdvanceX != 0 ? g.AdvanceX : r.Width) / BaseSize,
                b.W > 0 && b.H > 0);
            if (g.Value >= 0 && g.Value < _latinField.Length) _latinField[g.Value] = data;
            else _otherField[g.Value] = data;
        }
        _fallbackField = _latinField['?'];
        return true;
    }

    /// <summary>Loads the font file, or the built-in font when there is none or it fails to load.</summary>
    public static RaylibFont Load(string? path, EngineLog? log)
    {
        if (path is not null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0 && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
                return new RaylibFont(font, true, path);
            log?.Warning($"font '{path}' could not be loaded; using the built-in font");
        }
        else log?.Warning("no TTF font found; using the built-in font");
        return new RaylibFont(Raylib.GetFontDefault(), false, null);
    }

    public float Advance(int codepoint) => Glyph(codepoint).Advance;

    /// <summary>The glyph's quad and texture coordinates, in ems; unknown code points draw as '?'.</summary>
    public GlyphData Glyph(int codepoint)
    {
        var (latin, other, fallback) = UseDistanceField ? (_latinField, _otherField, _fallbackField) : (_latin, _other, _fallback);
        if (codepoint >= 0 && codepoint < latin.Length)
        {
            var g = latin[codepoint];
            return g.Advance > 0 || g.Visible ? g : fallback;
        }
        return other.TryGetValue(codepoint, out var d) ? d : fallback;
    }

    private static Texture2D Premultiplied(Texture2D source, bool mipmaps)
    {
        var image = Raylib.LoadImageFromTexture(source);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(texture, TextureFilter.Point);
        return texture;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[]
        {
            0x2018, 0x2019, 0x201C, 0x201D, 0x2013, 0x2014, 0x2026, 0x2022, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
            0x2605, 0x2606, 0x2665, 0x2713, 0x2714, 0x2716, 0x221E, 0x00D7, 0x2212,
        });
        return list.Distinct().ToArray();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_coverage);
        _field?.Dispose();
        _fieldWork = null;
        if (_owned) Raylib.UnloadFont(_font);
    }

    /// <summary>A glyph in ems: quad offset from the pen (y down from the line top), size, texture rectangle, advance.</summary>
    internal readonly record struct GlyphData(
        float U0, float V0, float U1, float V1,
        float OffsetX, float OffsetY, float Width, float Height,
        float Advance, bool Visible);
}
