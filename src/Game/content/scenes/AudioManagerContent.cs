using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.UI;
using Tavrel.Scripts.UI.Audio;

namespace Tavrel.Content.Scenes;

/// <summary>The audio manager's five channels on its own object, and the music it plays by game state.</summary>
public static class AudioManagerContent
{
    public const float MusicVolume = 0.55f;
    public const float LevelVolume = 0.8f;

    /// <summary>Adds the channels and sets the clips; the bank renders each clip once per process.</summary>
    public static AudioManager Build(GameObject owner)
    {
        var manager = owner.AddComponent<AudioManager>();
        manager._mainAudioSource = Channel(owner, LevelVolume);
        manager._mjDieAudioSource = Channel(owner, 1f);
        manager._gunAudioSource = Channel(owner, 1f);
        manager._backGroundSource = Channel(owner, MusicVolume, loop: true);
        manager._rpgProjectileSource = Channel(owner, 1f);
        manager._rpgProjectileSource.Clip = SoundBank.Get(SoundTable.RocketExplosion);

        manager._sneakyMainMenuAuidoClip = SoundBank.Get(SoundTable.PlayMusic);
        manager._karmaPunishAudioClip = SoundBank.Get(SoundTable.KarmaPunishMusic);
        return manager;
    }

    private static AudioSource Channel(GameObject owner, float volume, bool loop = false)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
