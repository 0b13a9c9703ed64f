using System.Text.Json;
using Glimward.Engine.Core;

namespace Quorvix.Analytics;

/// <summary>
/// The analytics facade's settings: service switches, the event-code table and the attribution app token. The
/// content's defaults apply unless "korvane.json" in the data folder overrides them (fields it leaves out keep
/// their defaults).
/// </summary>
public sealed class KorvaneSettings
{
    public const string FileName = "korvane.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    // The switches are kept for content; every service starts regardless.
    public bool isFirebaseEnabled { get; set; } = true;
    public bool isAdjustEnabled { get; set; } = true;
    public bool isAdmostEnabled { get; set; } = true;
    public bool isFBAnalyticsEnabled { get; set; } = true;
    public KorvaneEvents customEvents { get; set; } = new();
    public string adjustIOSAppToken { get; set; } = "";
    public string adjustAndroidAppToken { get; set; } = "";

    /// <summary>
    /// The settings for a data folder: its "korvane.json" over <paramref name="defaults"/>. A file that cannot be
    /// read, or members of the wrong shape, give the defaults for what they spoil, with one log line.
    /// </summary>
    public static KorvaneSettings Load(string? dataFolder, Func<KorvaneSettings> defaults)
    {
        var path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (path is null || !File.Exists(path)) return defaults();
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Analytics settings " + path + " not read (" + e.Message + "); using the defaults");
            return defaults();
        }
        var settings = Parse(text, defaults, out var problem);
        if (problem is not null) Log.Warning("Analytics settings " + path + " " + problem);
        return settings;
    }

    /// <summary>
    /// The settings in <paramref name="text"/> over <paramref name="defaults"/>; never throws, and every member of the
    /// result is set (no null list, entry or text). <paramref name="problem"/> says, in one line, what was not usable.
    /// </summary>
    public static KorvaneSettings Parse(string text, Func<KorvaneSettings> defaults, out string? problem)
    {
        problem = null;
        var fallback = defaults();
        KorvaneSettings read;
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            var root = doc.RootElement;
            if (root.ValueKind == JsonValueKind.Null) read = defaults();
            else
            {
                read = doc.Deserialize<KorvaneSettings>(Json) ?? defaults();
                if (!Has(root, nameof(customEvents))) read.customEvents = fallback.customEvents;
                if (!Has(root, nameof(adjustAndroidAppToken))) read.adjustAndroidAppToken = fallback.adjustAndroidAppToken;
                if (!Has(root, nameof(adjustIOSAppToken))) read.adjustIOSAppToken = fallback.adjustIOSAppToken;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or ArgumentException)
        {
            problem = "not read (" + OneLine(e.Message) + "); using the defaults";
            return fallback;
        }

        var replaced = read.FillGaps(fallback);
        if (replaced.Count > 0) problem = "has no usable " + string.Join(", ", replaced) + "; using the defaults for them";
        return read;
    }

    /// <summary>Replaces every null member by the default's and drops null entries; returns the names it mended.</summary>
    private List<string> FillGaps(KorvaneSettings fallback)
    {
        var replaced = new List<string>();
        if (customEvents is null) { customEvents = fallback.customEvents; replaced.Add(nameof(customEvents)); }
        if (adjustIOSAppToken is null) { adjustIOSAppToken = fallback.adjustIOSAppToken; replaced.Add(nameof(adjustIOSAppToken)); }
        if (adjustAndroidAppToken is null) { adjustAndroidAppToken = fallback.adjustAndroidAppToken; replaced.Add(nameof(adjustAndroidAppToken)); }
        customEvents.FillGaps(fallback.customEvents, replaced);
        return replaced;
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private static bool Has(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object &&
        root.EnumerateObject().Any(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));
}
