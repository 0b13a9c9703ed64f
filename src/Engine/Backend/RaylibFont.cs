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
    private readonly Font _font;
    private readonly bool _owned;

    public Texture2D Texture { get; }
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
        Texture = Premultiplied(font.Texture, mipmaps: owned);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var g = font.Glyphs[i];
            var r = font.Recs[i];
            float pad = font.GlyphPadding;
            var data = new GlyphData(
                (r.X - pad) / Texture.Width, (r.Y - pad) / Texture.Height,
                (r.X + r.Width + pad) / Texture.Width, (r.Y + r.Height + pad) / Texture.Height,
                (g.OffsetX - pad) / BaseSize, (g.OffsetY - pad) / BaseSize,
                (r.Width + 2 * pad) / BaseSize, (r.Height + 2 * pad) / BaseSize,
                (g.AdvanceX != 0 ? g.AdvanceX : r.Width) / BaseSize,
                r.Width > 0 && r.Height > 0);
            if (g.Value >= 0 && g.Value < _latin.Length) _latin[g.Value] = data;
            else _other[g.Value] = data;
        }
        _fallback = _latin['?'];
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
        if (codepoint >= 0 && codepoint < _latin.Length)
        {
            var g = _latin[codepoint];
            return g.Advance > 0 || g.Visible ? g : _fallback;
        }
        return _other.TryGetValue(codepoint, out var d) ? d : _fallback;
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
        Raylib.UnloadTexture(Texture);
        if (_owned) Raylib.UnloadFont(_font);
    }

    /// <summary>A glyph in ems: quad offset from the pen (y down from the line top), size, texture rectangle, advance.</summary>
    internal readonly record struct GlyphData(
        float U0, float V0, float U1, float V1,
        float OffsetX, float OffsetY, float Width, float Height,
        float Advance, bool Visible);
}
