/*
 * Boots the game through its start-up against a local config server, lets the bot play four levels
 * and compares the ad counts in its summary with the claim screens in its log.
 */
using Quorvix.RemoteConfig;
using Glimward.Game.Tests.Startup;

namespace Glimward.Game.Tests.Bot;

[Collection("Game")]
public class BotAdsTests
{
    [Fact]
    public void Started_through_the_start_up_the_bot_takes_and_declines_the_video_offer_in_turn_and_reports_its_ads()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{}"));
        using var start = new StartupRun(new() { ["RemoteConfigUrl"] = server.Url, ["NetworkReachable"] = true }, skipSplash: true);
        Assert.True(start.Until(() => start.InGame, 30f));

        var (code, lines, errors) = BotRun.Play(start.Run.Host, 4);
        Assert.True(code == 0, errors);
        var ads = BotRun.Summary(lines).GetProperty("ads");
        // every claim offers the video (a wheel level among the four has no claim); the bot takes every other one
        var claims = lines.Where(l => l.TryGetProperty("event", out _) && l.GetProperty("from").GetString() == "Claim").ToList();
        // Entries pair with exits by index, so the difference in coins is what one claim screen
        // paid.
        var entered = lines.Where(l => l.TryGetProperty("event", out _) && l.GetProperty("to").GetString() == "Claim").ToList();
        Assert.True(claims.Count >= 3, $"{claims.Count} claims");
        Assert.Equal(claims.Count, ads.GetProperty("offers").GetInt32());
        // The first offer is watched, so an odd count rounds up here and down for the declined: 3
        // claims give 2 watched and 1 declined.
        Assert.Equal((claims.Count + 1) / 2, ads.GetProperty("watched").GetInt32());
        Assert.Equal(claims.Count / 2, ads.GetProperty("declined").GetInt32());
        Assert.Equal(1, ads.GetProperty("interstitials").GetInt32());
        // The first claim was watched: it paid the level's 100 coins twice.
        Assert.Equal(100, claims[0].GetProperty("coins").GetInt32() - entered[0].GetProperty("coins").GetInt32());
        // The second offer was declined, so leaving the claim screen adds nothing to the balance.
        Assert.Equal(0, claims[1].GetProperty("coins").GetInt32() - entered[1].GetProperty("coins").GetInt32());
    }
}
