/*
 * Pins the exact text of event names and values as pairs of actual and expected, because anything
 * that matches on a name, such as the attribution code table, misses it after the slightest
 * change.
 */
using Tavrel.Scripts.Analytics;

namespace Glimward.Game.Tests.Analytics;

[Collection("Game")]
public class GameEventsTests
{
    /// <summary>
    /// Letter case counts too: the interstitial name ends in "fail" and the rewarded one in "Fail".
    /// Numbers are not padded, and free text is lower-cased with spaces turned into underscores.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { GameEvents.LevelStart(1), "level1_start" },
        { GameEvents.LevelComplete(36), "level36_complete" },
        { GameEvents.KarmaStart(12), "karma_start_lvl_12" },
        { GameEvents.PunishStart(1000), "punish_start_lvl_1000" },
        { GameEvents.HintKarma(0), "hint_karma_0" },
        { GameEvents.WeaponUnlock(3), "weapon_unlock_3" },
        { GameEvents.InterstitialShowFail, "Interstitial_Show_fail" },
        { GameEvents.RewardedShowFail, "Rewarded_Show_Fail" },
        { GameEvents.ErrorValue("No Fill"), "no_fill" },
        { GameEvents.NetworkValue("HouseAds"), "houseads" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Event_names_are_exact(string actual, string expected) => Assert.Equal(expected, actual);
}
