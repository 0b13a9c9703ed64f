using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Levels;

/// <summary>Sound effects of a level: one shot on an audio source of the given object, silent when effects are off.</summary>
public static class LevelSounds
{
    public static void Play(Component level, string sound, float volume = 1f)
    {
        if (PlayerData.IsSFXOnOrOff != 1 || !SoundBank.Contains(sound)) return;
        var root = level.GameObject;
        var source = root.GetComponent<AudioSource>() ?? root.AddComponent<AudioSource>();
        source.PlayOneShot(SoundBank.Get(sound), volume);
    }
}
