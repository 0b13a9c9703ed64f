using System.Text.Json;
using Quorvix.Hoardex;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// The application's service settings, from settings.json in the data folder with environment variables laid
/// over them: the settings store's pass phrase, the remote configuration URL and its timeout, and a fixed
/// answer for network reachability. Unknown or absent values keep their defaults; nothing here throws for a
/// bad file. The pass phrase is never written anywhere.
/// </summary>
public sealed class AppConfig
{
    public const string FileName = "settings.json";
    public const string PhraseVariable = "GLIMWARD_STORE_PHRASE";
    public const string RemoteUrlVariable = "GLIMWARD_REMOTE_CONFIG_URL";

    static AppConfig() => GameStatics.OnReset(() => Current = new AppConfig());

    /// <summary>The settings of the running game (set by the boot).</summary>
    public static AppConfig Current { get; set; } = new();

    public string StorePassPhrase { get; init; } = Encryptor.BuiltInPassPhrase;
    public string? RemoteConfigUrl { get; init; }
    public double RemoteConfigTimeoutSeconds { get; init; } = 10;
    /// <summary>A fixed reachability answer; null means probe the remote configuration host.</summary>
    public bool? NetworkReachable { get; init; }

    /// <summary>Why the settings were not all usable (one line each), empty when they were.</summary>
    public List<string> Problems { get; } = new();

    public static AppConfig Load(string dataFolder) =>
        Load(dataFolder, Environment.GetEnvironmentVariable);

    internal static AppConfig Load(string dataFolder, Func<string, string?> environment)
    {
        var problems = new List<string>();
        string? phrase = null, url = null;
        double timeout = 10;
        bool? reachable = null;

        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
                {
                    CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
                });
                if (doc.RootElement.ValueKind == JsonValueKind.Object)
                {
                    foreach (var p in doc.RootElement.EnumerateObject())
                    {
                        switch (p.Name.ToLowerInvariant())
                        {
                            case "storepassphrase" when p.Value.ValueKind == JsonValueKind.String: phrase = p.Value.GetString(); break;
                            case "storepassphrase": problems.Add(path + ": StorePassPhrase must be text"); break;
                            case "remoteconfigurl" when p.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null: url = p.Value.GetString(); break;
                            case "remoteconfigtimeoutseconds" when p.Value.ValueKind == JsonValueKind.Number && p.Value.GetDouble() > 0:
                                timeout = Math.Min(p.Value.GetDouble(), 300); break;
                            case "networkreachable" when p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False: reachable = p.Value.GetBoolean(); break;
                        }
                    }
                }
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                problems.Add(path + ": service settings not read (" + e.Message + ")");
            }
        }

        if (environment(PhraseVariable) is { Length: > 0 } envPhrase) phrase = envPhrase;
        if (environment(RemoteUrlVariable) is { Length: > 0 } envUrl) url = envUrl;

        if (phrase is not null && Encryptor.ValidatePassPhrase(phrase) is { } refused)
        {
            problems.Add("StorePassPhrase refused: " + refused + "; the built-in phrase is used");
            phrase = null;
        }
        var config = new AppConfig
        {
            StorePassPhrase = phrase ?? Encryptor.BuiltInPassPhrase,
            RemoteConfigUrl = string.IsNullOrWhiteSpace(url) ? null : url.Trim(),
            RemoteConfigTimeoutSeconds = timeout,
            NetworkReachable = reachable,
        };
        config.Problems.AddRange(problems);
        return config;
    }
}
