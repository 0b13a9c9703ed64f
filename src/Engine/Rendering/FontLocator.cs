using System.Diagnostics;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Finds a bold sans TTF on this machine: the configured path first, then fontconfig's answer, then common
/// install paths. Null means "use the built-in font"; looking never throws.
/// </summary>
public static class FontLocator
{
    public static readonly string[] CommonPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    /// <summary>The first usable font file, or null.</summary>
    /// <param name="configured">A path from the settings; skipped when missing.</param>
    /// <param name="fontconfig">Asks fontconfig for a file (default: <see cref="AskFontconfig"/>).</param>
    /// <param name="commonPaths">Paths to try last (default: <see cref="CommonPaths"/>).</param>
    public static string? Find(string? configured = null, Func<string?>? fontconfig = null, IEnumerable<string>? commonPaths = null)
    {
        if (IsUsable(configured)) return configured;
        string? fc = null;
        try { fc = (fontconfig ?? AskFontconfig)(); }
        catch (Exception) { }
        if (IsUsable(fc)) return fc;
        foreach (var p in commonPaths ?? CommonPaths)
            if (IsUsable(p)) return p;
        return null;
    }

    /// <summary>fontconfig's file for DejaVu Sans Bold (or its nearest match); null without fc-match or on any failure.</summary>
    public static string? AskFontconfig()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add("DejaVu Sans:bold");
            using var process = Process.Start(info);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                try { process.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            var file = output.Result.Trim();
            return file.Length > 0 ? file : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>An existing TrueType or OpenType file (fontconfig may answer with other formats).</summary>
    public static bool IsUsable(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        var ext = Path.GetExtension(path);
        if (!ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) && !ext.Equals(".otf", StringComparison.OrdinalIgnoreCase))
            return false;
        try { return File.Exists(path); }
        catch (Exception) { return false; }
    }
}
