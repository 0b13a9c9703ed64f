using Glimward.Engine.Core;

namespace Glimward.Engine.Storage;

/// <summary>Lives in the persistent scene and writes the preferences when the application pauses or quits.</summary>
public sealed class PreferenceSaver : Behaviour
{
    protected internal override void OnApplicationPause(bool pausing)
    {
        if (pausing) World.Preferences.Flush();
    }

    protected internal override void OnApplicationQuit() => World.Preferences.Flush();

    protected override void OnDestroy() => World.Preferences.Flush();
}
