using System.Text.Json;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Quorvix.Ads;
using Quorvix.Analytics;
using Tavrel.Scripts.Ads;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests.Ads;

/// <summary>
/// The advertising stack in a headless world: the application manager (online, switches on), the analytics facade,
/// the advertising facade over a <see cref="FakeMediation"/> (or the house network), and the game ad manager; every
/// analytics line is kept as "name" or "name key=value".
/// </summary>
internal sealed class AdRig : IDisposable
{
    public readonly GameRun Run;
    public readonly FakeMediation? Fake;
    public readonly Lumbra Facade;
    public readonly AdManager Manager;
    public readonly List<string> Events = new();

    public AdRig(bool house = false, string? adsJson = null)
    {
        Run = new GameRun();
        Prefs.Install(Run.World, Run.Host.DataFolder);
        if (adsJson is not null) File.WriteAllText(Path.Combine(Run.Host.DataFolder, "ads.json"), adsJson);
        AppSettings.BannerAdEnabled = AppSettings.RewardedAdEnabled = AppSettings.InterstitialAdEnabled = true;
        AppManager.Instance.State = AppState.ONLINE;
        var korvane = Korvane.EnsureInstance();
        korvane.Events.LineAppended += line => Events.Add(Describe(line));
        var go = new GameObject("QuorvixSDK");
        if (!house)
        {
            Fake = new FakeMediation();
            go.AddComponent<Lumbra>().MakeAdapter = _ => Fake;
        }
        else go.AddComponent<Lumbra>();
        Facade = Lumbra.Instance!;
        Manager = AdManager.Instance;
        Run.Host.Step();
        Events.Clear();
        Fake?.Calls.Clear();
    }

    public World World => Run.World;

    /// <summary>The analytics and revenue lines (not the services' own set-up lines).</summary>
    public IEnumerable<string> Sent => Events.Where(e => !e.StartsWith("setup", StringComparison.Ordinal) && e != "activate_app");

    private static string Describe(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        string kind = root.GetProperty("kind").GetString()!;
        string name = root.GetProperty("name").GetString()!;
        if (kind == EventLog.SetupKind) return "setup " + name;
        var parts = new List<string> { name };
        if (root.TryGetProperty("parameters", out var ps) && ps.ValueKind == JsonValueKind.Object)
            foreach (var p in ps.EnumerateObject())
                if (p.Name != "currency") parts.Add(p.Name + "=" + p.Value.ToString());
        return string.Join(" ", parts);
    }

    public void Dispose() => Run.Dispose();
}
