using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>Sound effects of a level: one shot on the audio manager's level channel, silent when effects are off.</summary>
public static class LevelSounds
{
    public static void Play(Component level, string sound, float volume = 1f)
    {
        if (!SoundBank.Contains(sound)) return;
        var audio = (level as CustomBehaviour)?.MyGameManager?.AudioManager ?? GameManager.Instance?.AudioManager;
        audio?.PlayLevelEffect(SoundBank.Get(sound), volume);
    }
}
