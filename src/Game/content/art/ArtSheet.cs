/*
 * Renders sprites to PNG files on disk. Write lays out many in labelled cells and WriteSingle
 * takes one; both get a transparent bitmap from Rasterise, place it over the pattern from
 * DrawChecker and finish in Save. The label typeface is the one piece of shared state, looked up
 * the first time Write needs it and then kept.
 */
using System.Diagnostics;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// Contact sheets: rasterises sprites into one PNG grid with each name under its cell, on a checker
/// so transparency and outlines show. Used by the gallery and when reviewing the art.
/// </summary>
public static class ArtSheet
{
    /// <summary>
    /// Lazy because the search may start a process and read font files, which WriteSingle has no
    /// need of.
    /// </summary>
    private static readonly Lazy<SKTypeface> LabelFace = new(FindTypeface);

    /// <summary>Draws one sprite at its declared size (times <paramref name="scale"/>) into a new bitmap.</summary>
    public static SKBitmap Rasterise(Sprite sprite, float scale = 1f)
    {
        // At least one pixel a side, since a tiny sprite at a small scale could round to zero. The
        // caller owns the bitmap and disposes it.
        int w = Math.Max(1, (int)MathF.Round(sprite.Width * scale));
        int h = Math.Max(1, (int)MathF.Round(sprite.Height * scale));
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        // The sprite's drawing code keeps working in its declared size; the canvas does the
        // scaling, so edges are rasterised at the final size and not resampled.
        canvas.Scale(scale);
        sprite.Draw(canvas);
        canvas.Flush();
        return bmp;
    }

    /// <summary>Writes a grid of the sprites, each scaled to fit a cell of <paramref name="cell"/> px, to a PNG.</summary>
    public static void Write(IReadOnlyList<Sprite> sprites, string path, int columns = 5, int cell = 320)
    {
        const int label = 34, pad = 12;
        // No more columns than sprites, so three sprites make a sheet three wide. An empty list
        // still gives one column, and with the minimum of one row below, a single blank cell.
        columns = Math.Max(1, Math.Min(columns, sprites.Count));
        // Division rounded up: 11 sprites in 5 columns need 15 / 5 = 3 rows.
        int rows = (sprites.Count + columns - 1) / columns;
        int cw = cell + pad * 2, ch = cell + label + pad * 2;
        var info = new SKImageInfo(columns * cw, Math.Max(1, rows) * ch, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        DrawChecker(canvas, info.Width, info.Height);
        using var font = new SKFont(LabelFace.Value, 20);
        using var ink = ArtPen.Fill(Palette.TextDark);
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            float x = i % columns * cw + pad, y = i / columns * ch + pad;
            // Fits the longer side and never enlarges. In a cell of 320, a 640 x 760 sprite is
            // scaled by 320 / 760, about 0.42, to 269 x 320.
            float scale = MathF.Min(1f, MathF.Min(cell / (float)s.Width, cell / (float)s.Height));
            using var bmp = Rasterise(s, scale);
            canvas.DrawBitmap(bmp, x + (cell - bmp.Width) / 2f, y + (cell - bmp.Height) / 2f);
            string text = $"{s.Name} {s.Width}x{s.Height}";
            // The font is shared by all labels, so the size is reset before measuring in case the
            // last label shrank it.
            font.Size = 20;
            float width = font.MeasureText(text);
            // Long labels shrink in proportion to fit cell + pad: text measuring 415 against 332
            // drops from 20 to 16.
            if (width > cell + pad) font.Size = 20 * (cell + pad) / width;
            canvas.DrawText(text, x + cell / 2f, y + cell + 26, SKTextAlign.Center, font, ink);
        }
        Save(surface, path);
    }

    /// <summary>Writes one sprite on its own at <paramref name="scale"/> (backgrounds at half size).</summary>
    public static void WriteSingle(Sprite sprite, string path, float scale = 0.5f)
    {
        using var bmp = Rasterise(sprite, scale);
        using var surface = SKSurface.Create(new SKImageInfo(bmp.Width, bmp.Height));
        DrawChecker(surface.Canvas, bmp.Width, bmp.Height);
        surface.Canvas.DrawBitmap(bmp, 0, 0);
        Save(surface, path);
    }

    private static void Save(SKSurface surface, string path)
    {
        // The full path is taken first so that a bare file name resolves to the current directory;
        // missing folders are then created.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        // Replaces a file already at this path.
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void DrawChecker(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(226, 226, 230));
        using var dark = ArtPen.Fill(new SKColor(208, 208, 214));
        const int s = 16;
        // Odd rows start one square further in, which turns the columns into a checker: the row at
        // y = 16 begins at x = 16.
        for (int y = 0; y < h; y += s)
            for (int x = (y / s) % 2 * s; x < w; x += s * 2)
                canvas.DrawRect(x, y, s, s, dark);
    }

    private static SKTypeface FindTypeface()
    {
        // Candidates are tried in order, and one that is empty, missing or unreadable passes on to
        // the next, then to Skia's default face.
        foreach (var file in new[] { FontConfigFile(), "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf" })
            if (!string.IsNullOrEmpty(file) && File.Exists(file))
                if (SKTypeface.FromFile(file) is { } face) return face;
        return SKTypeface.Default;
    }

    private static string? FontConfigFile()
    {
        // Any failure, such as fc-match not being installed, becomes null, so a missing tool costs
        // a nicer font and not the sheet.
        try
        {
            using var p = Process.Start(new ProcessStartInfo("fc-match", "-f %{file} \"DejaVu Sans:bold\"")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            });
            if (p == null) return null;
            // Output is read before waiting, because a child blocked on a full pipe would not
            // exit.
            string output = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            return output;
        }
        catch (Exception) { return null; }
    }
}
