using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Glimward.Engine.Storage;
using Quorvix.RemoteConfig;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests.App;

/// <summary>
/// A headless game in a data folder whose settings.json points the remote configuration at <paramref name="url"/>,
/// with the application manager brought up as start-up does. Frames are paced in real time while a fetch is out,
/// so that loopback answers arrive within the routine's polls as they would at a real frame rate.
/// </summary>
internal sealed class AppRun : IDisposable
{
    public readonly GameRun Run;
    public AppManager Manager = null!;
    private Glimward.Engine.Routines.Routine? _routine;

    public AppRun(string? url, string? dataFolder = null, Dictionary<string, object?>? settings = null)
    {
        GameStatics.ResetAll();
        Run = new GameRun(dataFolder);
        var all = new Dictionary<string, object?>(settings ?? new()) { ["RemoteConfigUrl"] = url, ["RemoteConfigTimeoutSeconds"] = 20 };
        File.WriteAllText(Path.Combine(Folder, AppConfig.FileName), JsonSerializer.Serialize(all));
        Prefs.Install(Run.World, Folder);
    }

    public string Folder => Run.Host.DataFolder;
    public string StorePath => Path.Combine(Folder, AppManager.SettingsName + ".hoardex");
    public IEnumerable<string> Lines => Run.Lines;
    public IEnumerable<string> Printed => Run.Lines.Where(l => l.StartsWith("<GLIMWARD>AppManager (", StringComparison.Ordinal))
        .Select(l => l[(l.IndexOf("): ", StringComparison.Ordinal) + 3)..]);

    /// <summary>Initialises the manager and starts the remote-configuration routine (as start-up does).</summary>
    public AppManager Begin()
    {
        Manager = AppStartup.Begin(Folder);
        return Manager;
    }

    /// <summary>Begins and runs until the remote-configuration routine has ended.</summary>
    public AppManager BeginAndRunRoutine()
    {
        AppStartup.Apply(AppConfig.Load(Folder), Folder);
        Manager = AppManager.Instance;
        Manager.Initialize();
        _routine = Manager.StartRoutine(Manager.C_InitializeFirebaseWithRemoteConfig());
        Paced(() => _routine.IsDone, 3000);
        Assert.True(_routine.IsDone, "the remote-configuration routine did not end");
        return Manager;
    }

    /// <summary>Steps frames until the condition holds or the frames run out; while a fetch is out, 2 ms of real time apart.</summary>
    public void Paced(Func<bool> until, int frames)
    {
        for (int i = 0; i < frames && !until(); i++)
        {
            Run.Host.Step();
            if (Manager is { } m && Glimward.Engine.Core.EngineObject.Exists(m) && m.Remote.Info.LastFetchStatus == LastFetchStatus.Pending)
                Thread.Sleep(2);
            else Thread.Sleep(0);
        }
    }

    /// <summary>A loopback URL nothing listens on.</summary>
    public static string DeadUrl()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return "http://127.0.0.1:" + port + "/";
    }

    public void Dispose() => Run.Dispose();
}
