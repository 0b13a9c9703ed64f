using Glimward.Engine.Core;
using Quorvix.Hoardex;
using Quorvix.RemoteConfig;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// Brings the application manager up the way the start-up scene does: the service settings of the data folder
/// applied (pass phrase, store and crash-log folder), <see cref="AppManager.Initialize"/> first, then its
/// remote-configuration routine, which runs on while the game scene loads.
/// </summary>
public static class AppStartup
{
    /// <summary>Applies the settings of <paramref name="dataFolder"/> and starts the manager; returns it.</summary>
    public static AppManager Begin(string dataFolder)
    {
        Apply(AppConfig.Load(dataFolder), dataFolder);
        var manager = AppManager.Instance;
        manager.Initialize();
        manager.StartRoutine(manager.C_InitializeFirebaseWithRemoteConfig());
        return manager;
    }

    /// <summary>Makes <paramref name="config"/> the running settings, logging each problem it had.</summary>
    public static void Apply(AppConfig config, string dataFolder)
    {
        foreach (var problem in config.Problems) Log.Error(problem);
        AppConfig.Current = config;
        Encryptor.UsePassPhrase(config.StorePassPhrase);
        HoardexUtils.PersistentDataPath = dataFolder;
        CrashReporter.Folder = dataFolder;
    }

    /// <summary>Back to no data folder and the built-in phrase (a fresh game in the process).</summary>
    internal static void Reset()
    {
        AppConfig.Current = new AppConfig();
        Encryptor.UseBuiltInPassPhrase();
        HoardexUtils.PersistentDataPath = null;
        CrashReporter.Folder = null;
    }
}
