/*
 * Plays whole rounds by setting GameManager.State and watches what the house ad client shows and
 * what the player is paid. Each test starts a loopback configuration server first and the game
 * second, so the game is disposed before the server it reads from. Remote JSON sets the ad
 * switches, and an optional ads.json sets up the house network. Time passes only while Until runs,
 * whereas a state change acts on the ads at once.
 */
using Glimward.Engine.Core;
using Quorvix.Ads.House;
using Quorvix.RemoteConfig;
using Tavrel.Scripts.Ads;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Glimward.Game.Tests.Startup;

namespace Glimward.Game.Tests.Ads;

/// <summary>Where the game uses ads, in a game started through its start-up scene against a loopback remote configuration.</summary>
[Collection("Game")]
public class AdPlacementTests
{
    /// <summary>
    /// Returns once the game scene has loaded and one more step has run. The caller owns the result
    /// and must dispose it.
    /// </summary>
    private static StartupRun Launch(RemoteConfigServer server, string? adsJson = null)
    {
        var start = new StartupRun(new() { ["RemoteConfigUrl"] = server.Url, ["NetworkReachable"] = true }, skipSplash: true, adsJson: adsJson);
        Assert.True(start.Until(() => start.InGame, 30f), "the game scene never loaded");
        start.Run.Host.Step();
        return start;
    }

    /// <summary>
    /// Searches the scene on each use, so it needs a launched game.
    /// </summary>
    private static HouseAdClient Client => EngineObject.FindObjectOfType<HouseAdClient>()!;

    [Fact]
    public void A_watched_claim_video_credits_the_reward_once_more_and_only_once()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{}"));
        using var start = Launch(server);
        var gm = GameManager.Instance!;
        gm.State = GameState.Claim;
        var offer = gm.UiManager!.ClaimPanel!.VideoOffer!;
        // The offer is not there at once on entering the claim state, so it gets up to 3 seconds
        // to appear.
        Assert.True(start.Until(() => offer.IsOffered, 3f), "no video offer on the claim screen");
        int before = PlayerData.PlayerMoney;

        offer.Watch();
        Assert.False(offer.IsOffered);
        start.Until(() => Client.RewardEarned, 10f);
        // The 100 is paid when the reward is earned, before the video is closed.
        Assert.Equal(before + 100, PlayerData.PlayerMoney);
        Client.Close();
        // A condition that is never true makes Until a plain wait for the given time; its result
        // is ignored.
        start.Until(() => false, 1f);
        // The facade keeps the show's callbacks; a later failed load must not pay again.
        Lumbra().rewardGrantedCallback!(true);
        Assert.Equal(before + 100, PlayerData.PlayerMoney);
        Assert.False(offer.IsOffered);
    }

    [Fact]
    public void A_video_skipped_half_way_pays_nothing()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{}"));
        using var start = Launch(server);
        var gm = GameManager.Instance!;
        gm.State = GameState.Claim;
        var offer = gm.UiManager!.ClaimPanel!.VideoOffer!;
        Assert.True(start.Until(() => offer.IsOffered, 3f));
        int before = PlayerData.PlayerMoney;
        offer.Watch();
        // Closes the video after 2 seconds, before the reward is earned, then waits 6 more to
        // catch a late payment.
        start.Until(() => false, 2f);
        Client.Close();
        start.Until(() => false, 6f);
        Assert.Equal(before, PlayerData.PlayerMoney);
    }

    /// <summary>
    /// The first row turns rewarded ads off remotely; the second leaves them on but lets the house
    /// network fill nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"Rewarded_Ads_Enabled\": false}", null)]
    [InlineData("{}", "{\"FillRate\": 0}")]
    public void With_the_switch_off_or_no_fill_the_claim_screen_offers_nothing_and_still_claims(string remote, string? adsJson)
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json(remote));
        using var start = Launch(server, adsJson);
        var gm = GameManager.Instance!;
        gm.State = GameState.Claim;
        var panel = gm.UiManager!.ClaimPanel!;
        // Waits longer than the 3 seconds other tests allow for an offer, so its absence is not
        // just lateness.
        start.Until(() => false, 4f);
        Assert.False(panel.VideoOffer!.IsOffered);
        panel.ClaimButton();
        Assert.Equal(GameState.MainMenu, gm.State);
        Assert.Equal(HouseAdKind.None, Client.Showing);
    }

    [Fact]
    public void The_menu_carries_a_banner_and_every_third_claim_is_followed_by_one_interstitial()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{}"));
        using var start = Launch(server);
        var gm = GameManager.Instance!;
        gm.State = GameState.MainMenu;
        Assert.True(start.Until(() => Client.BannerVisible, 3f), "no banner on the menu");
        gm.State = GameState.Playing;
        // Checked with no step between, so leaving the menu must hide the banner immediately.
        Assert.False(Client.BannerVisible);

        int shown = 0;
        for (int claim = 1; claim <= 6; claim++)
        {
            gm.State = GameState.Playing;
            start.Until(() => false, 0.7f);
            gm.State = GameState.Claim;
            gm.State = GameState.MainMenu;
            if (Client.Showing == HouseAdKind.Interstitial)
            {
                shown++;
                // An interstitial may appear only on a multiple of ClaimsPerInterstitial. Over six
                // claims the total must be 2, so claims 3 and 6 show one each.
                Assert.Equal(0, claim % AdPlacements.ClaimsPerInterstitial);
                // The client must allow closing before Close is called, and the ad has to be gone
                // before the next round starts.
                start.Until(() => Client.CanClose, 5f);
                Client.Close();
            }
        }
        Assert.Equal(2, shown);
    }

    [Fact]
    public void With_the_interstitial_switch_off_play_is_never_interrupted()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{\"Interstitial_Ads_Enabled\": false, \"Banner_Ads_Enabled\": false}"));
        using var start = Launch(server);
        var gm = GameManager.Instance!;
        // Three claims reach the point where an interstitial would be due with the switch on.
        for (int claim = 1; claim <= 3; claim++)
        {
            gm.State = GameState.Playing;
            start.Until(() => false, 0.7f);
            gm.State = GameState.Claim;
            gm.State = GameState.MainMenu;
        }
        start.Until(() => false, 3f);
        Assert.Equal(HouseAdKind.None, Client.Showing);
        Assert.False(Client.BannerVisible);
    }

    private static Quorvix.Ads.Lumbra Lumbra() => Quorvix.Ads.Lumbra.Instance!;
}
