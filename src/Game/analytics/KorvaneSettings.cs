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

    /// <summary>The settings for a data folder: its "korvane.json" over <paramref name="defaults"/>; a damaged file is logged and ignored.</summary>
    public static KorvaneSettings Load(string? dataFolder, Func<KorvaneSettings> defaults)
    {
        var path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (path is null || !File.Exists(path)) return defaults();
        try
        {
            var settings = defaults();
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            var read = doc.Deserialize<KorvaneSettings>(Json) ?? settings;
            var root = doc.RootElement;
            if (!Has(root, nameof(customEvents))) read.customEvents = settings.customEvents;
            if (!Has(root, nameof(adjustAndroidAppToken))) read.adjustAndroidAppToken = settings.adjustAndroidAppToken;
            if (!Has(root, nameof(adjustIOSAppToken))) read.adjustIOSAppToken = settings.adjustIOSAppToken;
            return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning("Analytics settings " + path + " not read (" + e.Message + "); using the defaults");
            return defaults();
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private static bool Has(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object &&
        root.EnumerateObject().Any(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase));
}
