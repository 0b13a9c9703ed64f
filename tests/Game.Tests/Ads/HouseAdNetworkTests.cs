/*
 * Runs the ad manager, the facade and the house ad client together on a simulated clock, with
 * settings passed to the rig as JSON. A test asks the manager for a load or a show, advances the
 * host past or just short of a limit, and then checks readiness, the callback answers and the
 * events sent. Client.Close plays the part of the user closing the ad. The last test needs no rig,
 * since it feeds text straight to the settings parser.
 */
using Glimward.Engine.Core;
using Quorvix.Ads.House;
using Tavrel.Scripts.Ads;

namespace Glimward.Game.Tests.Ads;

/// <summary>
/// One xUnit collection keeps these classes from running in parallel with each other; they share
/// static state such as Time.TimeScale.
/// </summary>
[Collection("Game")]
public class HouseAdNetworkTests
{
    /// <summary>
    /// Looked up afresh on each use, so it finds the client of the current test's rig. It may be
    /// used only after an AdRig has been created with house: true.
    /// </summary>
    private static HouseAdClient Client => EngineObject.FindObjectOfType<HouseAdClient>()!;

    [Fact]
    public void By_default_every_load_fills_after_half_a_second_and_a_banner_goes_up_at_once()
    {
        using var rig = new AdRig(house: true);
        rig.Run.Host.RunFor(0.6f); // the client's own start-up
        Assert.True(Client.IsInitialized);
        Assert.Contains("InitStatus: True", rig.Run.Lines);

        rig.Manager.LoadBanner();
        // 0.45 s is short of the default latency of 0.5 s, and the further 0.1 s brings the total
        // to 0.55 s, just past it.
        rig.Run.Host.RunFor(0.45f);
        Assert.False(rig.Manager.IsReady(AdType.Banner));
        rig.Run.Host.RunFor(0.1f);
        Assert.True(rig.Manager.IsReady(AdType.Banner));
        Assert.True(Client.BannerVisible);
        Assert.Equal("Banner_Show", rig.Sent.First());
        Assert.StartsWith("a7r3v1 revenue=", rig.Sent.Last());
    }

    [Fact]
    public void With_fill_zero_loads_fail_with_the_configured_texts_in_turn_and_shows_are_refused_never_hung()
    {
        // The answer is due after 0.2 s, so each 0.3 s run below completes exactly one load. Two
        // texts and two loads show the list being walked in order; "No Fill" is then sent as
        // no_fill and "Timeout Error" as timeout_error.
        using var rig = new AdRig(house: true, adsJson: "{\"FillRate\": 0, \"LatencySeconds\": 0.2, \"FailureTexts\": [\"No Fill\", \"Timeout Error\"]}");
        var answers = new List<string>();
        rig.Manager.LoadRewardedVideo();
        rig.Run.Host.RunFor(0.3f);
        rig.Manager.LoadRewardedVideo();
        rig.Run.Host.RunFor(0.3f);
        // Nothing is ready, so the show is refused on the spot: both callbacks get False without
        // the clock moving on.
        rig.Manager.ShowRewardedVideo(ok => answers.Add("grant " + ok), ok => answers.Add("close " + ok), "claim");

        Assert.Equal(new[] { "Rewarded_Sdk_Fail", "Rewarded_Fail Error=no_fill", "Rewarded_Sdk_Fail", "Rewarded_Fail Error=timeout_error",
            "Rewarded_Ready_Fail" }, rig.Sent);
        // The facade kept no earlier show, so the load failures called nobody; the refusal answers both callbacks.
        Assert.Equal(new[] { "grant False", "close False" }, answers);
        Assert.Equal(HouseAdKind.None, Client.Showing);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Columns are fill rate, loads, and the least and most fills accepted. At 0.5, 20 loads should
    /// give about 10, and the band from 4 to 16 leaves room for chance; at 1.0 all 10 must fill.
    /// </summary>
    [Theory]
    [InlineData(0.5, 20, 4, 16)]
    [InlineData(1.0, 10, 10, 10)]
    public void The_fill_rate_decides_the_share_of_loads_that_fill(double fill, int loads, int least, int most)
    {
        // The invariant culture keeps the decimal point. A culture with a decimal comma would
        // write 0,5 and break the JSON.
        using var rig = new AdRig(house: true, adsJson: $"{{\"FillRate\": {fill.ToString(System.Globalization.CultureInfo.InvariantCulture)}, \"LatencySeconds\": 0.05}}");
        int filled = 0;
        rig.Facade.VOnInterstitialReady += (_, _) => filled++;
        for (int i = 0; i < loads; i++)
        {
            rig.Manager.LoadInterstitial();
            rig.Run.Host.RunFor(0.1f);
            // A filled ad has to be used up before the next round. Its close is honoured only
            // after three seconds, hence the 3.1 s run before Close.
            if (rig.Manager.IsReady(AdType.Interstitial)) { rig.Manager.ShowInterstitial(null); rig.Run.Host.RunFor(3.1f); Client.Close(); }
        }
        Assert.InRange(filled, least, most);
    }

    [Fact]
    public void The_latency_setting_delays_the_answer()
    {
        // With a latency of 2 s, the checks fall at 1.9 s and 2.1 s, on either side of the answer.
        using var rig = new AdRig(house: true, adsJson: "{\"LatencySeconds\": 2}");
        rig.Manager.LoadInterstitial();
        rig.Run.Host.RunFor(1.9f);
        Assert.False(rig.Manager.IsReady(AdType.Interstitial));
        rig.Run.Host.RunFor(0.2f);
        Assert.True(rig.Manager.IsReady(AdType.Interstitial));
    }

    [Fact]
    public void A_video_watched_to_its_end_grants_before_it_closes_and_a_skipped_one_grants_nothing()
    {
        // The clip lasts 4 s. The runs below reach 3.9 s, where nothing has been granted, and then
        // 4.1 s, where the grant has come but the close callback still waits for Client.Close.
        using var rig = new AdRig(house: true, adsJson: "{\"RewardedSeconds\": 4, \"LatencySeconds\": 0.1}");
        var answers = new List<string>();
        rig.Manager.LoadRewardedVideo();
        rig.Run.Host.RunFor(0.2f);
        rig.Manager.ShowRewardedVideo(ok => answers.Add("grant " + ok), ok => answers.Add("close " + ok), "claim");
        Assert.Equal(0f, Time.TimeScale);
        rig.Run.Host.RunFor(3.9f); // the game is paused; the clip runs on
        Assert.Empty(answers);
        rig.Run.Host.RunFor(0.2f);
        Assert.Equal(new[] { "grant True" }, answers);
        Client.Close();
        Assert.Equal(new[] { "grant True", "close True" }, answers);
        Assert.Equal(1f, Time.TimeScale);

        // The dismissal asked for the next video; this one is skipped half-way.
        answers.Clear();
        // There is no load call here: the video requested by the dismissal needs 0.1 s to arrive,
        // and this run covers it.
        rig.Run.Host.RunFor(0.2f);
        rig.Manager.ShowRewardedVideo(ok => answers.Add("grant " + ok), ok => answers.Add("close " + ok), "claim");
        // Closing at 2 s of 4 is accepted for a rewarded video. The 5 s run afterwards goes past
        // the clip's full length, to show that no late grant follows.
        rig.Run.Host.RunFor(2f);
        Client.Close();
        rig.Run.Host.RunFor(5f);
        Assert.Equal(new[] { "close True" }, answers);
    }

    [Fact]
    public void An_interstitial_offers_its_close_only_after_three_seconds()
    {
        using var rig = new AdRig(house: true);
        bool? outcome = null;
        rig.Manager.LoadInterstitial();
        rig.Run.Host.RunFor(0.6f);
        rig.Manager.ShowInterstitial(ok => outcome = ok);
        // At 2.9 s the close is ignored and the ad stays up; after 0.2 s more, at 3.1 s, the same
        // call ends it.
        rig.Run.Host.RunFor(2.9f);
        Client.Close();
        Assert.Equal(HouseAdKind.Interstitial, Client.Showing);
        rig.Run.Host.RunFor(0.2f);
        Client.Close();
        Assert.Equal(HouseAdKind.None, Client.Showing);
        Assert.True(outcome);
        // Each sent entry is a name followed by its parameters, so the part before the first space
        // is the name. The revenue event, sent when the load fills, comes before the show event.
        Assert.Equal(new[] { "a7r3v1", "Interstitial_Show" }, rig.Sent.Select(e => e.Split(' ')[0]));
    }

    /// <summary>
    /// Out-of-range numbers are pulled to the nearest limit: 3 becomes 1, and -1 becomes 0 rather
    /// than the default 0.5. An empty text list takes "No Fill". Only unreadable JSON sets Problem.
    /// Member names match in any letter case, and a number may be written as a string.
    /// </summary>
    [Theory]
    [InlineData("{\"FillRate\": 3, \"LatencySeconds\": -1, \"FailureTexts\": []}", 1.0, 0.0, "No Fill", false)]
    [InlineData("{ not json", 1.0, 0.5, "No Fill", true)]
    [InlineData("{\"fillrate\": \"0.25\", \"Ecpm\": 7}", 0.25, 0.5, "No Fill", false)]
    public void Ad_settings_are_read_leniently_and_fall_back_to_the_defaults(string json, double fill, double latency, string failure, bool problem)
    {
        var config = HouseAdConfig.Parse(json);
        Assert.Equal(fill, config.FillRate);
        Assert.Equal(latency, config.LatencySeconds);
        Assert.Equal(failure, config.FailureTexts[0]);
        Assert.Equal(problem, config.Problem is not null);
    }
}
