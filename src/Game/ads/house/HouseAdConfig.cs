using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvix.Ads.House;

/// <summary>
/// How the house network behaves, from "ads.json" in the data folder: how often a load fills, how long it takes, the
/// eCPM it reports and the error texts of a load that does not fill. A missing file gives the defaults (every load
/// fills after 0.5 s); a damaged one gives them too, with one problem line.
/// </summary>
public sealed class HouseAdConfig
{
    public const string FileName = "ads.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Share of loads that fill, 0 to 1.</summary>
    public double FillRate { get; set; } = 1.0;
    /// <summary>Seconds from a load request to its answer (and from start to initialised).</summary>
    public double LatencySeconds { get; set; } = 0.5;
    /// <summary>The eCPM a filled ad reports.</summary>
    public double Ecpm { get; set; } = 1.25;
    /// <summary>The name the network reports with a fill or a click.</summary>
    public string Network { get; set; } = "House";
    /// <summary>Error texts of unfilled loads, used in turn.</summary>
    public List<string> FailureTexts { get; set; } = new() { "No Fill" };
    /// <summary>Seconds before an interstitial offers its close button.</summary>
    public double InterstitialCloseSeconds { get; set; } = 3.0;
    /// <summary>Length of the rewarded clip.</summary>
    public double RewardedSeconds { get; set; } = 6.0;
    /// <summary>Seed of the fill draws, so a run with a partial fill repeats.</summary>
    public int Seed { get; set; } = 7;

    /// <summary>The problem met while reading, or null.</summary>
    [JsonIgnore] public string? Problem { get; private set; }

    /// <summary>The settings of <paramref name="dataFolder"/>; the defaults when there is no file or it cannot be read.</summary>
    public static HouseAdConfig Load(string? dataFolder)
    {
        if (dataFolder is null) return new HouseAdConfig();
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new HouseAdConfig();
        try { return Parse(File.ReadAllText(path), path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new HouseAdConfig { Problem = $"{path}: cannot read ({e.Message}); using the default ad settings" };
        }
    }

    /// <summary>Reads <paramref name="text"/>; out-of-range values are brought into range.</summary>
    public static HouseAdConfig Parse(string text, string source = FileName)
    {
        HouseAdConfig? read;
        try { read = JsonSerializer.Deserialize<HouseAdConfig>(text, Json); }
        catch (JsonException e)
        {
            return new HouseAdConfig { Problem = $"{source}: not valid ad settings ({e.Message}); using the defaults" };
        }
        if (read is null) return new HouseAdConfig { Problem = $"{source}: empty; using the default ad settings" };
        read.FillRate = Finite(read.FillRate, 1.0, 0.0, 1.0);
        read.LatencySeconds = Finite(read.LatencySeconds, 0.5, 0.0, 60.0);
        read.Ecpm = Finite(read.Ecpm, 0.0, -1e6, 1e6);
        read.InterstitialCloseSeconds = Finite(read.InterstitialCloseSeconds, 3.0, 0.0, 60.0);
        read.RewardedSeconds = Finite(read.RewardedSeconds, 6.0, 0.5, 120.0);
        read.Network ??= "House";
        read.FailureTexts = (read.FailureTexts ?? new()).Where(t => t is not null).ToList();
        if (read.FailureTexts.Count == 0) read.FailureTexts.Add("No Fill");
        return read;
    }

    private static double Finite(double v, double fallback, double min, double max) =>
        double.IsFinite(v) ? Math.Clamp(v, min, max) : fallback;
}
