/*
 * Checks the saved player values against the preference store beneath them: defaults, key names
 * and the sound event. Each test opens a GameRun first, which gives it an empty store, and
 * disposes it at the end. The properties read and write the store directly, so a test can change a
 * value on one side and look at it on the other.
 */
using Glimward.Engine.Storage;
using Tavrel.Scripts.Data;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class PlayerDataTests
{
    [Fact]
    public void A_fresh_installation_reads_every_default()
    {
        using var run = new GameRun();
        Assert.Equal(0, PlayerData.CurrentLevelId);
        Assert.Equal(0, PlayerData.CurrentPlayedLevelId);
        Assert.Equal(0, PlayerData.CurrentKarmaCharacterId);
        Assert.Equal(50, PlayerData.PlayerMoney);
        Assert.Equal(0, PlayerData.KarmaLevelBaseIndex);
        Assert.Equal("", PlayerData.PlayerWeaponData);
        Assert.Equal(1, PlayerData.IsSFXOnOrOff);
        Assert.Equal(1, PlayerData.IsMusicOnOrOff);
        Assert.Equal(1, PlayerData.IsHapticsOnOrOff);
        Assert.Equal(0, PlayerData.IsKarmaTutorialDone);
        Assert.Equal(0, PlayerData.IsPunishTutorialDone);
        // Comes after all the reads on purpose: reading a default must not write it to the store.
        Assert.Equal(0, run.World.Preferences.Count);
    }

    [Fact]
    public void Values_are_stored_under_their_own_names_without_range_checks()
    {
        using var run = new GameRun();
        PlayerData.PlayerMoney = 7;
        PlayerData.CurrentLevelId = 99;
        PlayerData.PlayerWeaponData = "[]";
        Assert.Equal(7, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(99, Prefs.GetInt("CurrentLevelId"));
        Assert.Equal("[]", Prefs.GetString("PlayerWeaponData"));
        // Written past the property, so the next read shows that the property keeps no copy of its
        // own.
        Prefs.SetInt("IsMusicOnOrOff", 0);
        Assert.Equal(0, PlayerData.IsMusicOnOrOff);
    }

    /// <summary>
    /// Only 1 counts as on: 2 is stored as 2 but reported as false.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Setting_the_sound_flag_stores_it_then_reports_whether_it_is_one(int value, bool expected)
    {
        using var run = new GameRun();
        var heard = new List<(bool, int)>();
        // The handler reads the flag back while the event is running, so the recorded pair shows
        // that the value was stored before the event was raised.
        PlayerData.OnSoundToggled += on => heard.Add((on, PlayerData.IsSFXOnOrOff));
        PlayerData.IsSFXOnOrOff = value;
        Assert.Equal(new[] { (expected, value) }, heard);
        Assert.Equal(value, PlayerData.IsSFXOnOrOff);
    }

    [Fact]
    public void Other_setters_raise_nothing()
    {
        using var run = new GameRun();
        int heard = 0;
        PlayerData.OnSoundToggled += _ => heard++;
        PlayerData.IsMusicOnOrOff = 0;
        PlayerData.IsHapticsOnOrOff = 0;
        Assert.Equal(0, heard);
    }
}
