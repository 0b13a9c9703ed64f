/*
 * Tests the configuration server and client directly against each other over loopback, without a
 * game. The server calls an answer function for each request, and the client fetches, activates
 * and then serves values, recording the last outcome in its Info. The cases cover changing and
 * broken files, throttling, timeouts and the check of the address.
 */
using System.Net;
using Quorvix.RemoteConfig;

namespace Glimward.Game.Tests.App;

public class RemoteConfigServerTests
{
    [Fact]
    public async Task A_served_file_is_read_afresh_for_every_request_and_a_broken_one_answers_500()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "{\"Banner_Ads_Enabled\": true}");
            // ServeFile returns a function that reads the file at each request, so the rewrites
            // below take effect without restarting the server.
            using var server = RemoteConfigServer.Start(0, RemoteConfigServer.ServeFile(file));
            using var http = new HttpClient();
            Assert.Equal("{\"Banner_Ads_Enabled\": true}", await http.GetStringAsync(server.Url));

            File.WriteAllText(file, "{\"Banner_Ads_Enabled\": false}");
            using var client = new RemoteConfigClient(server.Url);
            // New values are fetched first and then activated; the value is read only after both
            // steps.
            await client.FetchAsync(TimeSpan.Zero);
            await client.ActivateAsync();
            Assert.False(client.GetValue("Banner_Ads_Enabled").BooleanValue);

            // Cut off in the middle of a literal, so it is not valid JSON and the server answers
            // 500 instead of passing it on.
            File.WriteAllText(file, "{\"Banner_Ads_Enabled\": fal");
            var broken = await http.GetAsync(server.Url);
            Assert.Equal(HttpStatusCode.InternalServerError, broken.StatusCode);
            await Assert.ThrowsAsync<RemoteConfigException>(() => client.FetchAsync(TimeSpan.Zero));
            Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Error), (client.Info.LastFetchStatus, client.Info.LastFetchFailureReason));
            Assert.False(client.GetValue("Banner_Ads_Enabled").BooleanValue); // the active values stay
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public async Task A_throttled_client_does_not_ask_again_until_the_wait_is_over_and_a_slow_one_times_out()
    {
        var now = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Throttled(30));
        // The lambda captures the variable itself, so assigning to now moves the client's clock
        // without any real waiting.
        using var client = new RemoteConfigClient(server.Url, utcNow: () => now);
        await Assert.ThrowsAsync<RemoteConfigException>(() => client.FetchAsync(TimeSpan.Zero));
        Assert.Equal(now.AddSeconds(30), client.Info.ThrottledEndTime);
        // Still 12:00:00 on the client's clock, before the end at 12:00:30: the fetch throws
        // without reaching the server, so the count stays 1. At 12:00:31 the next one is sent and
        // the count becomes 2.
        await Assert.ThrowsAsync<RemoteConfigException>(() => client.FetchAsync(TimeSpan.Zero));
        Assert.Equal(1, server.RequestCount);
        now = now.AddSeconds(31);
        await Assert.ThrowsAsync<RemoteConfigException>(() => client.FetchAsync(TimeSpan.Zero));
        Assert.Equal(2, server.RequestCount);

        using var silent = RemoteConfigServer.Start(0, () => null);
        using var impatient = new RemoteConfigClient(silent.Url, TimeSpan.FromMilliseconds(200));
        var e = await Assert.ThrowsAsync<RemoteConfigException>(() => impatient.FetchAsync(TimeSpan.Zero));
        Assert.Contains("did not answer within", e.Message);
        // A timeout is recorded as Error, not as throttling, so it sets no waiting time of the
        // kind seen above.
        Assert.Equal(FetchFailureReason.Error, impatient.Info.LastFetchFailureReason);
    }

    /// <summary>
    /// Null or blank counts as missing, while text that is no URL or has another scheme is invalid.
    /// No server is started for the last address, so Available speaks for its form and not for a
    /// reachable service.
    /// </summary>
    [Theory]
    [InlineData(null, DependencyStatus.UnavailableMissing)]
    [InlineData("  ", DependencyStatus.UnavailableMissing)]
    [InlineData("ftp://127.0.0.1/x", DependencyStatus.UnavailableInvalid)]
    [InlineData("not a url", DependencyStatus.UnavailableInvalid)]
    [InlineData("http://127.0.0.1:9/config.json", DependencyStatus.Available)]
    public void The_dependency_check_needs_an_http_address(string? url, DependencyStatus expected)
    {
        using var client = new RemoteConfigClient(url);
        Assert.Equal(expected, client.CheckDependencies());
    }
}
