using Glimward.Engine.Audio;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI.Audio;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Every sound of the game on five channels of the game scene: the level's sound, the death sound of
/// multiple-judgement levels, weapons, background music and the rocket explosion. The four effect channels
/// follow the sound setting and the music channel follows the music setting: a disabled channel plays nothing.
/// The music changes with the game state (see <see cref="MusicFor"/>). Main thread only.
/// </summary>
public class AudioManager : CustomBehaviour
{
    public AudioSource? _mainAudioSource;
    public AudioSource? _mjDieAudioSource;
    public AudioSource? _gunAudioSource;
    public AudioSource? _backGroundSource;
    public AudioSource? _rpgProjectileSource;

    /// <summary>Music of play and claim.</summary>
    public AudioClip? _sneakyMainMenuAuidoClip;
    /// <summary>Music of the karma sequence and the punishment room.</summary>
    public AudioClip? _karmaPunishAudioClip;

    private AudioClip? _lastMusic;

    /// <summary>Whether the effect channels may sound: only a stored 1 is on.</summary>
    public static bool EffectsOn => PlayerData.IsSFXOnOrOff == 1;

    /// <summary>Whether the music channel may sound: only a stored 1 is on.</summary>
    public static bool MusicOn => PlayerData.IsMusicOnOrOff == 1;

    /// <summary>The music that was last asked for (heard or not).</summary>
    public AudioClip? CurrentMusic => _lastMusic;

    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);

    protected override void OnEnable()
    {
        GameManager.GameStateChanged += PlayBackGroundMusic;
        PlayerData.OnSoundToggled += SoundToggled;
        PlayerData.OnMusicToggled += MusicToggled;
        SoundToggled(EffectsOn);
        SetMusicChannel(MusicOn);
    }

    protected override void OnDisable()
    {
        GameManager.GameStateChanged -= PlayBackGroundMusic;
        PlayerData.OnSoundToggled -= SoundToggled;
        PlayerData.OnMusicToggled -= MusicToggled;
    }

    /// <summary>Levels, when they start: the level's sound from its beginning, if effects are on.</summary>
    public void PlayMainAudio(AudioClip clip)
    {
        if (!EffectsOn || _mainAudioSource is null) return;
        _mainAudioSource.Clip = clip;
        _mainAudioSource.Play();
    }

    /// <summary>Whether the level's sound loops (normal levels: no; multiple-judgement levels: yes).</summary>
    public void SetLoopStatus(bool status)
    {
        if (_mainAudioSource is not null) _mainAudioSource.Loop = status;
    }

    /// <summary>Gameplay panel, when it hides: the level's sound stops.</summary>
    public void StopLevelSound() => _mainAudioSource?.Stop();

    /// <summary>Multiple-judgement levels: a death sound, if effects are on.</summary>
    public void PlayMJDieAudio(AudioClip clip)
    {
        if (!EffectsOn || _mjDieAudioSource is null) return;
        _mjDieAudioSource.Clip = clip;
        _mjDieAudioSource.Play();
    }

    /// <summary>Weapons and bombs: one weapon sound at a time, a new one cuts the last; nothing without the channel.</summary>
    public void RequestGunSound(AudioClip clip)
    {
        if (!EffectsOn || !Exists(_gunAudioSource)) return;
        _gunAudioSource!.Clip = clip;
        _gunAudioSource.Play();
    }

    /// <summary>The prisoner, when a rocket reaches it. Silent while the channel is disabled.</summary>
    public void RequestRPGProjectileSound() => _rpgProjectileSource?.Play();

    /// <summary>The music from its beginning, if music is on; remembered either way, so switching music on resumes it.</summary>
    public void PlayBackGroundAuido(AudioClip clip)
    {
        _lastMusic = clip;
        if (!MusicOn || _backGroundSource is null) return;
        _backGroundSource.Clip = clip;
        _backGroundSource.Play();
    }

    /// <summary>Game-state change handler: the state's music from its beginning (also when it was already playing).</summary>
    public void PlayBackGroundMusic(GameState newstate, GameState oldstate)
    {
        var clip = MusicFor(newstate);
        if (clip is not null) PlayBackGroundAuido(clip);
    }

    /// <summary>
    /// The music a change to <paramref name="state"/> starts, or null when the music stays as it is: the main
    /// menu, the lucky wheel and the unused states keep the current track.
    /// </summary>
    public AudioClip? MusicFor(GameState state) => state switch
    {
        GameState.Playing or GameState.Claim => _sneakyMainMenuAuidoClip,
        GameState.Karma or GameState.Punishment => _karmaPunishAudioClip,
        _ => null,
    };

    /// <summary>Enables or disables the four effect channels; switching on starts nothing by itself.</summary>
    public void SoundToggled(bool toggle)
    {
        SetChannel(_mainAudioSource, toggle);
        SetChannel(_mjDieAudioSource, toggle);
        SetChannel(_gunAudioSource, toggle);
        SetChannel(_rpgProjectileSource, toggle);
    }

    /// <summary>Enables or disables the music channel; switching on starts the music last asked for again.</summary>
    public void MusicToggled(bool toggle)
    {
        SetMusicChannel(toggle);
        if (toggle && _lastMusic is not null) PlayBackGroundAuido(_lastMusic);
    }

    /// <summary>Menus, coins, drags and the wheel: a short effect over whatever plays, if effects are on.</summary>
    public void Play(GameSound sound) => PlayEffect(SoundBank.Get(SoundTable.EffectName(sound)));

    /// <summary>A short effect on the death channel (which nothing stops), overlapping what plays there.</summary>
    public void PlayEffect(AudioClip clip, float volume = 1f)
    {
        if (!EffectsOn || _mjDieAudioSource is null) return;
        _mjDieAudioSource.PlayOneShot(clip, volume);
    }

    /// <summary>A level's own effect (a cue of its scene, a pick-up, a drop) on the level channel, stopped with the level's sound.</summary>
    public void PlayLevelEffect(AudioClip clip, float volume = 1f)
    {
        if (!EffectsOn || _mainAudioSource is null) return;
        _mainAudioSource.PlayOneShot(clip, volume);
    }

    private void SetMusicChannel(bool on) => SetChannel(_backGroundSource, on);

    private static void SetChannel(AudioSource? source, bool on)
    {
        if (source is not null) source.Enabled = on;
    }
}
