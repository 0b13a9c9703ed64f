/*
 * Drives AdManager from both sides: tests call its load and show methods, or have the fake
 * mediation raise an outcome, then check the ready flags, the pending requests, the calls that
 * reached the fake and the analytics lines sent. A kind is pending from its load until an outcome
 * takes its request out, and a second load is held back meanwhile. AdRig starts online with all
 * switches on and clears the set-up events and calls, so each test sees only what it caused.
 */
using Tavrel.Scripts.Ads;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests.Ads;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the tests change static settings and singletons.
/// </summary>
[Collection("Game")]
public class AdManagerTests
{
    // Outcome, its text, eCPM → the ready flag afterwards (null: unchanged from true), whether the kind's pending
    // request is taken out, and the analytics lines.
    public static TheoryData<string, string, double, AdType, bool?, bool, string[]> Outcomes => new()
    {
        { "BannerReady", "House", 1.5, AdType.Banner, true, false, new[] { "Banner_Show", "a7r3v1 revenue" } },
        { "BannerReady", "House", 0, AdType.Banner, true, false, new[] { "Banner_Show" } },
        { "BannerFail", "No Fill", 0, AdType.Banner, false, false, new[] { "Banner_Show_Fail", "Banner_Fail Error=no_fill" } },
        { "BannerFail", "", 0, AdType.Banner, false, false, new[] { "Banner_Show_Fail" } },
        { "BannerClick", "SomeNet", 0, AdType.Banner, null, false, new[] { "Banner_Click", "Banner_Clicked_Network Network=somenet" } },
        { "BannerClick", "", 0, AdType.Banner, null, false, new[] { "Banner_Click" } },
        { "InterstitialReady", "House", 2, AdType.Interstitial, true, false, new[] { "a7r3v1 revenue" } },
        { "InterstitialReady", "House", -3, AdType.Interstitial, true, false, Array.Empty<string>() },
        { "InterstitialFail", "Network Timed Out", 0, AdType.Interstitial, false, true, new[] { "Interstitial_Sdk_Fail", "Interstitial_Fail Error=network_timed_out" } },
        { "InterstitialShow", "", 0, AdType.Interstitial, null, false, new[] { "Interstitial_Show" } },
        { "InterstitialFailToShow", "", 0, AdType.Interstitial, false, true, new[] { "Interstitial_Show_fail" } },
        { "InterstitialClick", "SomeNet", 0, AdType.Interstitial, null, false, new[] { "Interstitial_Click", "Interstitial_Click_Network Network=somenet" } },
        { "InterstitialDismiss", "", 0, AdType.Interstitial, false, true, Array.Empty<string>() },
        { "RewardedReady", "House", 4, AdType.Rewarded, true, false, new[] { "a7r3v1 revenue" } },
        { "RewardedFail", "No Fill", 0, AdType.Rewarded, false, true, new[] { "Rewarded_Sdk_Fail", "Rewarded_Fail Error=no_fill" } },
        { "RewardedShow", "", 0, AdType.Rewarded, null, false, new[] { "Rewarded_Show" } },
        { "RewardedFailToShow", "", 0, AdType.Rewarded, false, true, new[] { "Rewarded_Show_Fail" } },
        { "RewardedClick", "SomeNet", 0, AdType.Rewarded, null, false, new[] { "Rewarded_Click" } },
        { "RewardedComplete", "", 0, AdType.Rewarded, null, true, Array.Empty<string>() },
    };

    /// <summary>
    /// Runs once per row of Outcomes. The InterstitialReady row with eCPM -3 and the BannerReady
    /// row with 0 expect no revenue line, so only a positive value reports revenue.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_facade_outcome_sets_its_flag_and_request_and_sends_its_events(string outcome, string text, double ecpm, AdType kind,
        bool? flag, bool removesRequest, string[] events)
    {
        using var rig = new AdRig();
        // Starting from a raised flag and one pending request makes both a change and the lack of
        // one visible: a null flag in the row means it must still be true.
        rig.Manager.adStatus[kind] = true;
        rig.Manager.adRequests.Add(kind);
        rig.Fake!.Raise(outcome, text, ecpm);

        Assert.Equal(flag ?? true, rig.Manager.adStatus[kind]);
        Assert.Equal(removesRequest ? 0 : 1, rig.Manager.adRequests.Count(k => k == kind));
        // Cuts the amount off the revenue line, so the rows check that revenue is sent and in
        // which place, not its value.
        Assert.Equal(events, rig.Sent.Select(e => e.StartsWith("a7r3v1 revenue=", StringComparison.Ordinal) ? "a7r3v1 revenue" : e));
    }

    [Fact]
    public void A_dismissed_rewarded_video_clears_its_flag_and_asks_for_the_next_at_once()
    {
        using var rig = new AdRig();
        rig.Manager.LoadRewardedVideo();
        rig.Fake!.Raise("RewardedReady", "House", 1);
        // Completion takes the request out but leaves the flag up; the dismissal then clears the
        // flag and loads again. That gives two load calls but one pending request.
        rig.Fake.Raise("RewardedComplete");
        rig.Fake.Raise("RewardedDismiss");

        Assert.False(rig.Manager.adStatus[AdType.Rewarded]);
        Assert.Equal(new[] { "LoadRewarded", "LoadRewarded" }, rig.Fake.Calls.Where(c => c.StartsWith("Load")));
        Assert.Equal(new[] { AdType.Rewarded }, rig.Manager.adRequests);
        Assert.Equal(2, rig.Run.Lines.Count(l => l == "RewardTrial: AdManager Requested rewarded"));
    }

    [Fact]
    public void Loads_go_out_only_online_with_their_switch_on_and_none_of_their_kind_pending()
    {
        using var rig = new AdRig();
        var fake = rig.Fake!;
        // The second call of each pair finds its kind pending and must not reach the fake.
        rig.Manager.LoadBanner(); rig.Manager.LoadBanner();
        rig.Manager.LoadInterstitial(); rig.Manager.LoadInterstitial();
        rig.Manager.LoadRewardedVideo(); rig.Manager.LoadRewardedVideo();
        Assert.Equal(new[] { "LoadBanner", "LoadInterstitial", "LoadRewarded" }, fake.Calls);

        // A failure frees the kind again; a switched-off kind is never asked for.
        fake.Calls.Clear();
        fake.Raise("InterstitialFail", "No Fill");
        fake.Raise("RewardedFail", "No Fill");
        AppSettings.InterstitialAdEnabled = false;
        rig.Manager.LoadInterstitial();
        // This is the one load expected to go out: the failure freed the kind and its switch is
        // still on. The failures themselves start no new load.
        rig.Manager.LoadRewardedVideo();
        AppSettings.RewardedAdEnabled = false;
        rig.Manager.LoadRewardedVideo();
        Assert.Equal(new[] { "LoadRewarded" }, fake.Calls);

        fake.Calls.Clear();
        AppSettings.RewardedAdEnabled = AppSettings.InterstitialAdEnabled = true;
        // Frees the rewarded kind, while the interstitial has been free since its failure above.
        // With the switches on again, only the offline state can hold these two back; hiding the
        // banner still goes through.
        fake.Raise("RewardedFail", "No Fill");
        AppManager.Instance.State = AppState.OFFLINE;
        rig.Manager.LoadInterstitial(); rig.Manager.LoadRewardedVideo(); rig.Manager.HideBanner(); rig.Manager.LoadBanner();
        Assert.Equal(new[] { "HideBanner" }, fake.Calls);
    }

    [Fact]
    public void Showing_what_is_not_ready_is_refused_to_the_caller_and_reported()
    {
        using var rig = new AdRig();
        var answers = new List<string>();
        // Nothing has been loaded, so both shows are refused. The callbacks must have run before
        // the calls return, as the answers are compared with no step between.
        rig.Manager.ShowInterstitial(ok => answers.Add("inter " + ok));
        // A refusal answers both callbacks with false, the grant first and then the dismissal, so
        // a waiting caller is always released.
        rig.Manager.ShowRewardedVideo(ok => answers.Add("grant " + ok), ok => answers.Add("dismiss " + ok), "claim");

        Assert.Equal(new[] { "inter False", "grant False", "dismiss False" }, answers);
        Assert.Equal(new[] { "Interstitial_Ready_Fail", "Rewarded_Ready_Fail" }, rig.Sent);
        Assert.DoesNotContain(rig.Fake!.Calls, c => c.StartsWith("Show"));
        Assert.Contains("RewardTrial: AdManagerNOTREADYRETURN", rig.Run.Lines);
        Assert.Contains(rig.Run.Lines, l => l.EndsWith("Show Interstitial - Not Ready - Return") && l.StartsWith("<GLIMWARD>AdManager"));

        // Testing the network shows a rewarded video even when none is ready.
        rig.Manager.ShowRewardedVideo(null, null, "test", isTestingAdmob: true);
        Assert.Contains("ShowRewarded test", rig.Fake.Calls);
    }

    [Fact]
    public void Back_from_the_background_the_banner_flag_clears_and_the_others_ask_the_facade()
    {
        using var rig = new AdRig();
        rig.Manager.adStatus[AdType.Banner] = true;
        // The manager's own interstitial flag is not touched, so finding it true after the resume
        // shows that it was read from the facade.
        rig.Fake!.InterstitialReady = true;
        rig.World.BroadcastApplicationPause(true);
        // Going into the background changes nothing; the flags are refreshed only on return.
        Assert.True(rig.Manager.adStatus[AdType.Banner]);

        rig.World.BroadcastApplicationPause(false);
        Assert.False(rig.Manager.adStatus[AdType.Banner]);
        Assert.True(rig.Manager.adStatus[AdType.Interstitial]);
        Assert.False(rig.Manager.adStatus[AdType.Rewarded]);
    }

    [Fact]
    public void An_attribution_error_is_logged_not_thrown() 
    {
        using var rig = new AdRig();
        rig.Fake!.AttributionError = new InvalidOperationException("no client");
        // An exception escaping from this call would fail the test by itself; the check below
        // shows that the call did reach the fake.
        rig.Manager.SetAttributionData("abc");
        Assert.Contains("SetAttributionData abc", rig.Fake.Calls);
    }
}
