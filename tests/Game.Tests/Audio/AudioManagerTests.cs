/*
 * Tests how the audio manager maps game states, settings and sound requests onto its five audio
 * sources: music, level sounds, panel sounds, weapons and the rocket projectile. Most tests boot a
 * game through Boot, change GameManager.State or a PlayerData setting, and inspect the channels;
 * the level tests start a road instead. State and setting changes act at once, while playback time
 * moves only when frames are stepped.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Scripts.Levels;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI;
using Tavrel.Scripts.UI.Audio;

namespace Glimward.Game.Tests.Audio;

[Collection("Game")]
public class AudioManagerTests
{
    /// <summary>
    /// Starts a game and steps one frame. The before action runs once the run exists but before the
    /// game loads, so stored settings are in place when the audio manager first reads them. The
    /// caller owns the run and must dispose it.
    /// </summary>
    private static (GameRun Run, GameManager Gm, AudioManager Audio) Boot(Action? before = null)
    {
        var run = new GameRun();
        before?.Invoke();
        var gm = run.LoadGame();
        run.Host.Step();
        return (run, gm, gm.AudioManager!);
    }

    /// <summary>
    /// Null when nothing is playing, whether the music source is stopped or disabled.
    /// </summary>
    private static string? MusicName(AudioManager audio) =>
        audio._backGroundSource!.IsPlaying ? audio._backGroundSource.Clip?.Name : null;

    [Theory]
    [InlineData(GameState.MainMenu, SoundBank.GameplayTheme)]
    [InlineData(GameState.Karma, SoundBank.KarmaTheme)]
    [InlineData(GameState.Punishment, SoundBank.KarmaTheme)]
    [InlineData(GameState.Claim, SoundBank.GameplayTheme)]
    [InlineData(GameState.LuckyWheel, SoundBank.GameplayTheme)]
    [InlineData(GameState.Paused, SoundBank.GameplayTheme)]
    [InlineData(GameState.Idle, SoundBank.GameplayTheme)]
    public void Each_state_change_starts_its_music_from_the_beginning_or_keeps_the_music(GameState state, string music)
    {
        var (run, gm, audio) = Boot();
        using var _ = run;
        Assert.Equal(GameState.Playing, gm.State);
        Assert.Equal(SoundBank.GameplayTheme, MusicName(audio));
        Assert.True(audio._backGroundSource!.Loop);
        // Moves playback well past 0.1 s, so that a restart can be told from music that simply
        // went on.
        run.Host.RunFor(1f);

        gm.State = state;
        run.Host.Step();
        Assert.Equal(music, MusicName(audio));
        // A null from MusicFor means the state keeps the current music. The time must then still
        // be near 1 s; otherwise the clip starts over and stands near 0 after one frame.
        bool restarts = audio.MusicFor(state) is not null;
        Assert.Equal(restarts, audio._backGroundSource.Time < 0.1f);
    }

    [Fact]
    public void Claim_after_punishment_restarts_the_play_music()
    {
        var (run, gm, audio) = Boot();
        using var _ = run;
        gm.State = GameState.Punishment;
        run.Host.RunFor(0.5f);
        Assert.Equal(SoundBank.KarmaTheme, MusicName(audio));
        gm.State = GameState.Claim;
        Assert.Equal(SoundBank.GameplayTheme, audio._backGroundSource!.Clip!.Name);
        // No frame is stepped after the state change, so the time is exactly 0 and the switch must
        // have happened inside the setter.
        Assert.Equal(0f, audio._backGroundSource.Time);
    }

    /// <summary>
    /// Only 1 means on. Both 0 and 2 must disable the effect channels, and requests made while they
    /// are disabled must simply do nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_stored_sound_setting_other_than_1_silences_every_effect_but_not_the_music(int stored)
    {
        var (run, _, audio) = Boot(() => Prefs.SetInt(nameof(PlayerData.IsSFXOnOrOff), stored));
        using var __ = run;
        var clip = SoundBank.Get(SoundBank.Pistol);

        audio.PlayMainAudio(clip);
        audio.PlayMJDieAudio(clip);
        audio.RequestGunSound(clip);
        audio.RequestRPGProjectileSound();
        audio.Play(GameSound.ButtonClick);
        run.Host.Step();

        foreach (var channel in new[] { audio._mainAudioSource!, audio._mjDieAudioSource!, audio._gunAudioSource!, audio._rpgProjectileSource! })
        {
            Assert.False(channel.Enabled);
            Assert.False(channel.IsPlaying);
        }
        Assert.Equal(SoundBank.GameplayTheme, MusicName(audio));
    }

    [Fact]
    public void Switching_effects_off_stops_them_at_once_and_on_again_starts_nothing_until_asked()
    {
        var (run, _, audio) = Boot();
        using var __ = run;
        var level = SoundBank.Get(SoundBank.Thunder);
        audio.PlayMainAudio(level);
        audio.RequestRPGProjectileSound();
        Assert.True(audio._mainAudioSource!.IsPlaying);
        Assert.True(audio._rpgProjectileSource!.IsPlaying);

        PlayerData.IsSFXOnOrOff = 0;
        // Checked without stepping a frame: the setting itself stops the sounds, rather than a
        // later update.
        Assert.False(audio._mainAudioSource.IsPlaying);
        Assert.False(audio._rpgProjectileSource.IsPlaying);

        PlayerData.IsSFXOnOrOff = 1;
        run.Host.Step();
        // The channel is enabled again but idle; the interrupted sound does not resume and has to
        // be requested anew.
        Assert.True(audio._mainAudioSource.Enabled);
        Assert.False(audio._mainAudioSource.IsPlaying);
        audio.PlayMainAudio(level);
        Assert.True(audio._mainAudioSource.IsPlaying);
    }

    [Fact]
    public void The_music_follows_the_music_setting_and_resumes_the_state_music_when_switched_back_on()
    {
        var (run, gm, audio) = Boot();
        using var _ = run;
        PlayerData.IsMusicOnOrOff = 0;
        Assert.False(audio._backGroundSource!.Enabled);
        Assert.Null(MusicName(audio));

        // The state changes while music is off. Nothing sounds, but switching music on again must
        // start the karma theme and not the one that was cut.
        gm.State = GameState.Karma;
        run.Host.Step();
        Assert.Null(MusicName(audio));
        audio.PlayMainAudio(SoundBank.Get(SoundBank.Thunder));
        Assert.True(audio._mainAudioSource!.IsPlaying);

        // As with effects, only 1 counts as on, so 2 keeps the music silent.
        PlayerData.IsMusicOnOrOff = 2;
        Assert.Null(MusicName(audio));
        PlayerData.IsMusicOnOrOff = 1;
        Assert.Equal(SoundBank.KarmaTheme, MusicName(audio));
    }

    [Fact]
    public void Settings_and_state_changes_are_followed_only_while_the_manager_is_enabled()
    {
        var (run, gm, audio) = Boot();
        using var _ = run;
        // While disabled, the manager misses the two setting changes and the state change, so its
        // channels stay as they were.
        audio.Enabled = false;
        PlayerData.IsSFXOnOrOff = 0;
        PlayerData.IsMusicOnOrOff = 0;
        gm.State = GameState.Karma;
        Assert.True(audio._mainAudioSource!.Enabled);
        Assert.Equal(SoundBank.GameplayTheme, MusicName(audio));

        audio.Enabled = true;
        // No setting changes between enabling and this check, so enabling must read the current
        // settings again and not wait for the next change.
        Assert.False(audio._mainAudioSource.Enabled);
        Assert.False(audio._backGroundSource!.Enabled);
        PlayerData.IsSFXOnOrOff = 1;
        Assert.True(audio._mainAudioSource.Enabled);
    }

    /// <summary>
    /// Both requests share the one weapon channel, so the later clip replaces the earlier one.
    /// </summary>
    [Fact]
    public void A_second_weapon_sound_in_the_same_frame_cuts_the_first()
    {
        var (run, _, audio) = Boot();
        using var __ = run;
        audio.RequestGunSound(SoundBank.Get(SoundBank.Shotgun));
        audio.RequestGunSound(SoundBank.Get(SoundBank.Pistol));
        run.Host.Step();
        Assert.Equal(SoundBank.Pistol, audio._gunAudioSource!.Clip!.Name);
        Assert.True(audio._gunAudioSource.IsPlaying);

        // With no weapon channel the request must pass without an exception; reaching the end of
        // the test is the check.
        audio._gunAudioSource = null;
        audio.RequestGunSound(SoundBank.Get(SoundBank.Pistol));
    }

    [Fact]
    public void Every_effect_has_a_sound_in_the_bank()
    {
        // Walks the enum itself, so a newly added effect is checked without editing this test; the
        // message names the one that has no sound.
        foreach (var sound in Enum.GetValues<GameSound>()) Assert.True(SoundBank.Contains(SoundTable.EffectName(sound)), sound.ToString());
        Assert.Contains(SoundTable.PlayMusic, SoundBank.Loops);
        Assert.Contains(SoundTable.KarmaPunishMusic, SoundBank.Loops);
    }

    [Fact]
    public void A_normal_level_plays_its_own_clip_once_on_the_level_channel_under_the_play_music_until_it_hides()
    {
        using var road = NormalRoad.Start(0);
        var audio = road.Gm.AudioManager!;
        var clip = road.Level._normalLevelAudioClip;
        Assert.NotNull(clip);
        Assert.Contains(clip!.Name, SoundBank.LevelBeds);
        Assert.Same(clip, audio._mainAudioSource!.Clip);
        Assert.True(audio._mainAudioSource.IsPlaying);
        Assert.False(audio._mainAudioSource.Loop);
        Assert.Equal(SoundBank.GameplayTheme, MusicName(audio));

        // Leaving play hides the level and stops its clip, while the gameplay theme carries on,
        // since the two use separate channels.
        road.Gm.State = GameState.MainMenu;
        Assert.False(audio._mainAudioSource.IsPlaying);
        Assert.Equal(SoundBank.GameplayTheme, MusicName(audio));
    }

    [Fact]
    public void Clicks_panel_sounds_and_level_sounds_play_on_the_managers_channels_and_follow_the_sound_setting()
    {
        using var road = NormalRoad.Start(0);
        var audio = road.Gm.AudioManager!;
        var world = road.Run.World;
        // Counted before any sound is played and compared again below: the helpers must reuse the
        // manager's channels and not create sources of their own.
        int sources = EngineObject.FindObjectsOfType<AudioSource>(includeInactive: true).Count();
        // Silences the level's own clip, so that the main channel found playing below is due to
        // the Drop sound.
        audio.StopLevelSound();

        ClickSound.Play();
        Assert.Equal(SoundBank.UiClick, Heard.Last(world));
        PanelFeedback.Play(SoundBank.Claim);
        Assert.Equal(SoundBank.Claim, Heard.Last(world));
        Assert.True(audio._mjDieAudioSource!.IsPlaying);
        LevelSounds.Play(road.Level, SoundBank.Drop);
        Assert.Equal(SoundBank.Drop, Heard.Last(world));
        Assert.True(audio._mainAudioSource!.IsPlaying);
        Assert.Equal(sources, EngineObject.FindObjectsOfType<AudioSource>(includeInactive: true).Count());

        PlayerData.IsSFXOnOrOff = 0;
        // With effects off, the same three calls must leave the number of heard sounds unchanged.
        int heard = Heard.Count(world);
        ClickSound.Play();
        PanelFeedback.Play(SoundBank.Claim);
        LevelSounds.Play(road.Level, SoundBank.Drop);
        Assert.Equal(heard, Heard.Count(world));
    }

    [Fact]
    public void Karma_sequences_and_weapons_carry_no_audio_source_of_their_own()
    {
        var (run, _, audio) = Boot();
        using (run)
        {
            foreach (var sequence in Tavrel.Content.Karma.KarmaSequences.All) sequence.Instantiate(null);
            Tavrel.Content.Weapons.BombWeapon.Bomb.Instantiate(null);
            Tavrel.Content.Weapons.WalkingBombWeapon.Bomb.Instantiate(null);
            run.Host.Step();
            var channels = new[] { audio._mainAudioSource, audio._mjDieAudioSource, audio._gunAudioSource, audio._backGroundSource, audio._rpgProjectileSource };
            // Inactive objects are included, so a source on a hidden child is found too. Selecting
            // the object names makes a failure show where the stray source sits.
            var stray = EngineObject.FindObjectsOfType<AudioSource>(includeInactive: true)
                .Where(s => !channels.Contains(s)).Select(s => s.GameObject.Name);
            Assert.Empty(stray);
        }
    }
}
