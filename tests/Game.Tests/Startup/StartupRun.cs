using System.Text.Json;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests.Startup;

/// <summary>A headless game launched the way a player starts it, with the time at which each log line first appeared.</summary>
internal sealed class StartupRun : IDisposable
{
    public readonly GameRun Run = new();
    public readonly List<(float T, string Line)> Timed = new();
    private int _seen;

    public StartupRun(Dictionary<string, object?> settings, bool skipSplash = false, Action<AppInitializer>? before = null, string? adsJson = null)
    {
        if (adsJson is not null) File.WriteAllText(Path.Combine(Run.Host.DataFolder, Quorvix.Ads.House.HouseAdConfig.FileName), adsJson);
        File.WriteAllText(Path.Combine(Run.Host.DataFolder, AppConfig.FileName), JsonSerializer.Serialize(settings));
        GameBoot.Launch(Run.World, Run.Host.DataFolder, skipSplash);
        if (before is not null) before(Glimward.Engine.Core.EngineObject.FindObjectOfType<AppInitializer>()!);
        Collect();
    }

    /// <summary>The start-up's own messages (the text after the component's name).</summary>
    public IEnumerable<string> Printed(string component) => Timed.Select(t => t.Line)
        .Where(l => l.StartsWith("<GLIMWARD>" + component + " (", StringComparison.Ordinal))
        .Select(l => l[(l.IndexOf("): ", StringComparison.Ordinal) + 3)..]);

    public float TimeOf(string endsWith) => Timed.First(t => t.Line.EndsWith(endsWith, StringComparison.Ordinal)).T;

    public bool InGame => GameBoot.InGame(Run.World);

    /// <summary>Steps frames until the condition holds (2 ms of real time apart, so loopback answers can arrive) or time runs out.</summary>
    public bool Until(Func<bool> condition, float seconds)
    {
        // Unscaled: a full-screen ad holds game time.
        float end = Run.World.Clock.UnscaledTime + seconds;
        while (!condition() && Run.World.Clock.UnscaledTime < end)
        {
            Run.Host.Step();
            Collect();
            if (AppManager.IsCreated && !AppManager.Instance.firebaseInitialized) Thread.Sleep(2);
        }
        return condition();
    }

    private void Collect()
    {
        var lines = Run.Lines.ToList();
        for (; _seen < lines.Count; _seen++) Timed.Add((Run.World.Clock.UnscaledTime, lines[_seen]));
    }

    public void Dispose() => Run.Dispose();
}
