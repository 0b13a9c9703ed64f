/*
 * Saves a sprite atlas to disk and restores it only if it still matches the atlas asking for it.
 * Save writes PNG pages and a text index to a temporary folder, then moves that into place.
 * TryLoad reads the index and has Parse check it line by line, with LoadPng decoding each page; a
 * page must be listed before the sprites on it. TryLoad owns the page list while Parse fills it,
 * so a failed load can release the pages already added.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Glimward.Engine.Rendering;

/// <summary>
/// The on-disk form of a sprite atlas: one folder per content version and scale holding PNG pages and an
/// index of sprite rectangles. Anything unexpected makes the whole cache invalid, never a crash.
/// </summary>
internal static class AtlasCache
{
    private const string Header = "glimward-atlas 1";
    private const string IndexFile = "index.txt";

    internal sealed record Loaded(List<AtlasPage> Pages, List<(string Key, int Page, int X, int Y, int W, int H)> Entries);

    public static string DirectoryFor(string root, string version, float scale)
    {
        var safe = new StringBuilder();
        // Characters other than letters, digits, dots, dashes and underscores become underscores,
        // so version a/b at scale 1.5 gives atlas-a_b-1500. Two versions can share a folder this
        // way; the version line in the index tells them apart.
        foreach (char c in version) safe.Append(char.IsLetterOrDigit(c) || c is '.' or '-' or '_' ? c : '_');
        return Path.Combine(root, $"atlas-{safe}-{(int)MathF.Round(scale * 1000f)}");
    }

    public static void Save(SpriteAtlas atlas, string dir, List<KeyValuePair<string, AtlasRegion>> entries)
    {
        string parent = Path.GetDirectoryName(Path.GetFullPath(dir))!;
        Directory.CreateDirectory(parent);
        // A sibling of the target, so the final move stays within one parent; the process id and
        // random part keep concurrent writers apart.
        string temp = dir + ".tmp-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8];
        Directory.CreateDirectory(temp);
        try
        {
            var index = new StringBuilder();
            index.Append(Header).Append('\n');
            // The index holds one record per line, so line breaks are flattened here and in
            // Parse's comparison alike.
            index.Append("version ").Append(atlas.ContentVersion.ReplaceLineEndings(" ")).Append('\n');
            index.Append("scale ").Append(atlas.Scale.ToString("R", CultureInfo.InvariantCulture)).Append('\n');
            index.Append("padding ").Append(atlas.Padding).Append('\n');
            foreach (var page in atlas.Pages)
            {
                using (var data = page.Pixels.Encode(SKEncodedImageFormat.Png, 100))
                using (var file = File.Create(Path.Combine(temp, $"page{page.Index}.png")))
                    data.SaveTo(file);
                index.Append("page ").Append(page.Index).Append(' ').Append(page.Width).Append(' ').Append(page.Height)
                    .Append(' ').Append(page.Packer.Serialize()).Append('\n');
            }
            foreach (var (key, r) in entries)
                index.Append("sprite ").Append(r.Page).Append(' ').Append(r.X).Append(' ').Append(r.Y).Append(' ')
                    .Append(r.Width).Append(' ').Append(r.Height).Append(' ').Append(key.ReplaceLineEndings(" ")).Append('\n');
            // Parse wants this as the last line, so an index cut short is rejected.
            index.Append("end\n");
            File.WriteAllText(Path.Combine(temp, IndexFile), index.ToString());
            // Directory.Move fails if the target exists. When Delete could not remove the old
            // folder, the move throws to the caller and the finally block clears the temporary
            // one.
            Delete(dir);
            Directory.Move(temp, dir);
        }
        finally
        {
            Delete(temp);
        }
    }

    /// <summary>The cached pages and entries; null with a reason when the cache is damaged, null without one when absent.</summary>
    public static Loaded? TryLoad(SpriteAtlas atlas, string dir, out string? problem)
    {
        problem = null;
        string indexPath = Path.Combine(dir, IndexFile);
        if (!File.Exists(indexPath)) return null;
        var pages = new List<AtlasPage>();
        try
        {
            var result = Parse(atlas, dir, File.ReadAllLines(indexPath), pages, out problem);
            if (result is null) foreach (var p in pages) p.Dispose();
            return result;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            foreach (var p in pages) p.Dispose();
            problem = e.Message;
            return null;
        }
    }

    private static Loaded? Parse(SpriteAtlas atlas, string dir, string[] lines, List<AtlasPage> pages, out string? problem)
    {
        // Set first so that each bare return null below reports it.
        problem = "malformed index";
        // Five lines are the four header lines plus end, so an index without pages is valid.
        if (lines.Length < 5 || lines[0] != Header || lines[^1] != "end") return null;
        if (lines[1] != "version " + atlas.ContentVersion.ReplaceLineEndings(" ")) { problem = "other content version"; return null; }
        if (lines[2] != "scale " + atlas.Scale.ToString("R", CultureInfo.InvariantCulture)) { problem = "other scale"; return null; }
        if (lines[3] != "padding " + atlas.Padding) { problem = "other padding"; return null; }
        var entries = new List<(string, int, int, int, int, int)>();
        for (int i = 4; i < lines.Length - 1; i++)
        {
            var line = lines[i];
            if (line.StartsWith("page ", StringComparison.Ordinal))
            {
                var f = line.Split(' ', 5);
                if (f.Length < 5) return null;
                int index = Int(f[1]), w = Int(f[2]), h = Int(f[3]);
                // Pages must be numbered 0, 1, 2 in order, so a sprite's page number doubles as
                // its position in the list. Sizes are checked before a bitmap is allocated.
                if (index != pages.Count || w <= 0 || h <= 0 || w > SpriteAtlas.MaxPageSize || h > SpriteAtlas.MaxPageSize) return null;
                var packer = ShelfPacker.Deserialize(f[4], w, h, atlas.Padding);
                var bitmap = packer is null ? null : LoadPng(Path.Combine(dir, $"page{index}.png"), w, h);
                if (bitmap is null) { problem = $"page {index} unreadable"; return null; }
                var loaded = new AtlasPage(index, bitmap, packer!);
                // All of it is new to the backend, which otherwise sends only what is drawn.
                loaded.MarkDirty(0, 0, w, h);
                pages.Add(loaded);
            }
            else if (line.StartsWith("sprite ", StringComparison.Ordinal))
            {
                // At most seven parts, so the key keeps its spaces: sprite 0 4 8 16 16 hero idle
                // yields the key hero idle.
                var f = line.Split(' ', 7);
                if (f.Length < 7) return null;
                int page = Int(f[1]), x = Int(f[2]), y = Int(f[3]), w = Int(f[4]), h = Int(f[5]);
                // Compared by subtraction: a sum of two large numbers would wrap and pass.
                if (page < 0 || page >= pages.Count || w <= 0 || h <= 0 || x < 0 || y < 0
                    || w > pages[page].Width - x || h > pages[page].Height - y) return null;
                entries.Add((f[6], page, x, y, w, h));
            }
            else return null;
        }
        problem = null;
        return new Loaded(pages, entries);
    }

    /// <summary>
    /// Bad text throws FormatException or OverflowException, which TryLoad turns into a problem;
    /// negative numbers parse and are left to Parse's range checks.
    /// </summary>
    private static int Int(string s) => int.Parse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static SKBitmap? LoadPng(string path, int w, int h)
    {
        if (!File.Exists(path)) return null;
        using var codec = SKCodec.Create(path);
        if (codec is null || codec.Info.Width != w || codec.Info.Height != h) return null;
        var bitmap = new SKBitmap(AtlasPage.Info(w, h));
        // Decodes into the pixel format that AtlasPage.Create also uses.
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result is SKCodecResult.Success) return bitmap;
        bitmap.Dispose();
        return null;
    }

    public static void Delete(string dir)
    {
        // A missing folder is no error, and one that is locked or denied is left behind without
        // stopping the caller.
        try { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
