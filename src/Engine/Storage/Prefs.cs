using Glimward.Engine.Core;

namespace Glimward.Engine.Storage;

/// <summary>The running world's preference store, read from anywhere on the main thread.</summary>
public static class Prefs
{
    private static PreferenceStore S => World.Current.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();

    /// <summary>Writes pending changes now (hosts call it; the game never needs to).</summary>
    public static void Save() => S.Flush();

    /// <summary>
    /// Boot-time wiring for a host: opens the store in <paramref name="dataFolder"/>, makes it the world's, and
    /// arranges for it to be written at the end of frames that changed it and on pause and quit.
    /// </summary>
    public static PreferenceStore Install(World world, string dataFolder)
    {
        var store = PreferenceStore.Open(dataFolder, world.Log);
        world.Preferences = store;
        if (world.GetSystem<PreferenceFlushSystem>() is null) world.AddSystem(FramePhase.Render, new PreferenceFlushSystem());
        var previous = World.CurrentOrNull;
        world.MakeCurrent();
        try
        {
            var saver = new GameObject(nameof(PreferenceSaver)).AddComponent<PreferenceSaver>();
            EngineObject.DontDestroyOnLoad(saver);
        }
        finally
        {
            if (previous is null) World.ClearCurrent(); else previous.MakeCurrent();
        }
        return store;
    }
}
