using Glimward.Engine.Core;

namespace Glimward.Engine.Storage;

/// <summary>Lives in the persistent scene and writes the preferences when the application pauses or quits (on quit always).</summary>
public sealed class PreferenceSaver : Behaviour
{
    protected internal override void OnApplicationPause(bool pausing)
    {
        if (pausing) World.Preferences.Flush();
    }

    // On quit the file is written whatever the store thinks it holds: the last chance, and cheap.
    protected internal override void OnApplicationQuit() => World.Preferences.Save();

    protected override void OnDestroy() => World.Preferences.Flush();
}
