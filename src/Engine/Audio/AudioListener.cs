using Glimward.Engine.Core;

namespace Glimward.Engine.Audio;

/// <summary>The running world's global audio controls: master volume and pause (the ad pause mutes through these).</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => AudioSystem.Of(World.Current).MasterVolume;
        set => AudioSystem.Of(World.Current).MasterVolume = value;
    }

    public static bool Pause
    {
        get => AudioSystem.Of(World.Current).Paused;
        set => AudioSystem.Of(World.Current).Paused = value;
    }
}
