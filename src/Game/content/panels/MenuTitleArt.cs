/*
 * Paints the title artwork onto a canvas laid out for a width of 960. Draw works from back to
 * front: ribbon, tagline, large title, then four stars, so later pieces cover earlier ones. Both
 * texts go through Lettering, which turns the string into a path and layers strokes and fills over
 * it; its depth argument decides whether the text also gets a shadow, an extrusion and a gloss.
 * The typeface is looked up once and shared by all later draws.
 */
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Panels;

/// <summary>The game's title: "GLIMWARD" in bold gold letters with a heavy outline, over a red ribbon with the tagline.</summary>
public static class MenuTitleArt
{
    public const string Title = "GLIMWARD";
    public const string Tagline = "KARMA OR PUNISHMENT?";

    /// <summary>
    /// Runs FindTypeface on the first draw and keeps the result, so the fonts made in Draw are
    /// disposed each time but the typeface is not.
    /// </summary>
    private static readonly Lazy<SKTypeface> Face = new(FindTypeface);

    public static void Draw(SKCanvas c)
    {
        const float w = 960;
        // Ribbon under the title, with the tagline.
        c.Save();
        // The ribbon call takes a size but no position, so the canvas is moved instead; 120 on
        // either side of 720 centres it in 960.
        c.Translate(120, 218);
        UiArt.Ribbon(c, 720, 140, Palette.ButtonRed);
        c.Restore();
        using (var font = new SKFont(Face.Value, 46) { Embolden = true })
            Lettering(c, font, Tagline, w / 2, 298, Palette.White, Palette.White, Palette.Hex("#7A1E22"), 8f, 0f);

        using (var font = new SKFont(Face.Value, 186) { Embolden = true })
        {
            float width = font.MeasureText(Title);
            // Squeezes the letters horizontally when the fallback font runs wide: a measured width
            // of 1000 gives a scale of 0.9 and fits 900 again, while the height stays the same.
            if (width > 900) font.ScaleX = 900 / width;
            Lettering(c, font, Title, w / 2, 212, Palette.Hex("#FFF27A"), Palette.Hex("#FFA51F"), Palette.Hex("#4A2266"), 26f, 12f);
        }

        // Twinkles round the title.
        Star(c, 60, 120, 34);
        Star(c, 905, 90, 28);
        Star(c, 880, 250, 18);
        Star(c, 86, 268, 16);
    }

    private static void Lettering(SKCanvas c, SKFont font, string text, float cx, float baseline, SKColor top, SKColor bottom,
        SKColor outline, float outlineWidth, float depth)
    {
        float width = font.MeasureText(text) * (font.ScaleX == 0 ? 1 : 1);
        // The text is measured after any squeeze, so half that width to the left of cx keeps it
        // centred; baseline is where the letters stand, not their top.
        using var path = font.GetTextPath(text, new SKPoint(cx - width / 2, baseline));
        var b = path.Bounds;
        if (depth > 0)
        {
            ArtPen.DropShadow(c, path, 0, depth + 8, 8, 0.35f);
            // The extrusion is a darker copy of the letters, stroked and filled, moved down by
            // depth. It has to come before the outline and face, which hide all but its lower
            // edge.
            using var extrude = ArtPen.Stroke(Palette.Darken(outline, 0.2f), outlineWidth);
            c.Save();
            c.Translate(0, depth);
            c.DrawPath(path, extrude);
            using (var fill = ArtPen.Fill(Palette.Darken(outline, 0.2f))) c.DrawPath(path, fill);
            c.Restore();
        }
        // A stroke straddles the path, and the fill drawn next covers its inner half, so a width
        // of 26 shows about 13 outside the letters.
        using (var stroke = ArtPen.Stroke(outline, outlineWidth)) c.DrawPath(path, stroke);
        using (var fill = ArtPen.Fill(top))
        {
            // The gradient spans the bounds of the glyphs themselves, so the colours reach their
            // full values at the letters' edges. The tagline passes white twice and comes out
            // flat.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                new[] { top, bottom }, SKShaderTileMode.Clamp);
            c.DrawPath(path, fill);
        }
        if (depth > 0)
        {
            // Glossy upper half of each letter.
            c.Save();
            // The gloss is a plain rectangle over the top 38 percent, cut to letter shape by this
            // clip. The clip is restored before the inner line, which would otherwise lose its
            // outer half.
            c.ClipPath(path, SKClipOperation.Intersect, true);
            using var gloss = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.35f));
            c.DrawRect(b.Left, b.Top, b.Width, b.Height * 0.38f, gloss);
            c.Restore();
            using var inner = ArtPen.Stroke(Palette.WithAlpha(Palette.Hex("#9C4A00"), 0.5f), 3f);
            c.DrawPath(path, inner);
        }
    }

    private static void Star(SKCanvas c, float x, float y, float r)
    {
        using var star = ArtShapes.Star(x, y, r, r * 0.45f);
        ArtPen.Shape(c, star, Palette.Hex("#FFE36E"), 0.1f, true, 4f, Palette.Hex("#9C5E00"));
    }

    private static SKTypeface FindTypeface()
    {
        // Tries the known files first, then the family name, then the library's default, so a
        // missing or unreadable file only changes the look.
        foreach (var file in new[] { "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf" })
            if (File.Exists(file) && SKTypeface.FromFile(file) is { } face) return face;
        return SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
