/*
 * Runs the analytics facade inside a game and judges it by the events file it leaves behind.
 * Recorded sets up the game with a folder of its own and reads the file back as tuples of kind,
 * name and raw parameters. Most tests create the facade, step the host so that its start-up runs,
 * act, and then compare the tuples in file order. Others put a settings file or an obstacle in the
 * folder first and check that the game carries on with usable settings.
 */
using System.Text.Json;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Quorvix.Analytics;
using Tavrel.Content.Analytics;
using Tavrel.Scripts.Analytics;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests.Analytics;

/// <summary>
/// Shares the collection with the other game tests because the facade instance and the preferences
/// are static and must not be replaced by a test running in parallel.
/// </summary>
[Collection("Game")]
public class KorvaneTests
{
    /// <summary>A game whose preferences (and so its events) live in the host's data folder.</summary>
    private sealed class Recorded : IDisposable
    {
        public readonly GameRun Run = new();

        public Recorded(Action<string>? prepareFolder = null)
        {
            // The folder has to be prepared first: a settings file or a blocking directory must be
            // in place before a facade starts and reads or writes there.
            prepareFolder?.Invoke(Run.Host.DataFolder);
            Prefs.Install(Run.World, Run.Host.DataFolder);
        }

        public string EventsPath => Path.Combine(Run.Host.DataFolder, EventLog.FileName);

        /// <summary>The events sent, without the clients' set-up lines.</summary>
        public List<(string Kind, string Name, string Parameters)> Events() => All().Where(e => e.Kind != EventLog.SetupKind).ToList();

        /// <summary>
        /// Before the first event there is no file, which reads as an empty list. Raw parameter
        /// text is kept on purpose, so comparisons also pin member order and number format. The
        /// strings are taken out before each document is disposed.
        /// </summary>
        public List<(string Kind, string Name, string Parameters)> All() =>
            !File.Exists(EventsPath) ? new() : File.ReadAllLines(EventsPath).Select(l =>
            {
                using var doc = JsonDocument.Parse(l);
                var r = doc.RootElement;
                return (r.GetProperty("kind").GetString()!, r.GetProperty("name").GetString()!, r.GetProperty("parameters").GetRawText());
            }).ToList();

        public void Dispose() => Run.Dispose();
    }

    /// <summary>
    /// Columns are a label for the test run, the operation, and then the kind, name and raw
    /// parameters of the one event expected. The revenue row shows a conversion: 250 is divided by
    /// 100,000 and sent as 0.0025 USD. A deep link is recorded with an empty name, and the sum of
    /// an app event stands before the caller's own parameters.
    /// </summary>
    public static TheoryData<string, Action<Korvane>, string, string, string> Operations => new()
    {
        { "attribution", k => k.Adjust_TrackEvent("abc123"), "attribution", "abc123", "{}" },
        { "callback", k => k.AdjustTrackEventWithCallback("abc123", "key", "value"), "attribution", "abc123", "{\"key\":\"value\"}" },
        { "revenue", k => k.AdjustRevenueEvent("rev999", 250), "attribution", "rev999", "{\"revenue\":0.0025,\"currency\":\"USD\"}" },
        { "deeplink", k => k.OnDeeplink("glimward://level/3"), "attribution", "", "{\"deeplink\":\"glimward://level/3\"}" },
        { "plain", k => k.Firebase_TrackEvent("Banner_Show"), "analytics", "Banner_Show", "{}" },
        { "text", k => k.Firebase_TrackEvent("Banner_Fail", "Error", "no_fill"), "analytics", "Banner_Fail", "{\"Error\":\"no_fill\"}" },
        { "int", k => k.Firebase_TrackEvent("coins", "amount", 100), "analytics", "coins", "{\"amount\":100}" },
        { "float", k => k.Firebase_TrackEvent("speed", "value", 1.5f), "analytics", "speed", "{\"value\":1.5}" },
        { "array", k => k.Firebase_TrackEvent("multi", new AnalyticsParameter("a", 1), new AnalyticsParameter("b", "x")), "analytics", "multi", "{\"a\":1,\"b\":\"x\"}" },
        { "app", k => k.FB_TrackEvent("opened_map"), "appevent", "opened_map", "{}" },
        { "app sum", k => k.FB_TrackEventWithParams("bought", 2.5f, new Dictionary<string, object> { ["item"] = "bat" }), "appevent", "bought", "{\"_valueToSum\":2.5,\"item\":\"bat\"}" },
        { "app params", k => k.FB_TrackEventWithParams("bought", new Dictionary<string, object> { ["item"] = "bat" }), "appevent", "bought", "{\"item\":\"bat\"}" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_records_one_event(string _, Action<Korvane> operation, string kind, string name, string parameters)
    {
        using var r = new Recorded();
        var korvane = Korvane.EnsureInstance();
        // Start-up writes events of its own during this step. Counting before it would add them to
        // the one event the operation is meant to record.
        r.Run.Host.Step();
        int before = r.Events().Count;
        operation(korvane);
        var events = r.Events();
        Assert.Equal(before + 1, events.Count);
        Assert.Equal((kind, name, parameters), events[^1]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_attribution_event_without_a_code_is_not_sent(string? token)
    {
        using var r = new Recorded();
        var korvane = Korvane.EnsureInstance();
        r.Run.Host.Step();
        int before = r.Events().Count;
        // Both null and the empty string are dropped without an exception, so callers may pass on
        // the result of a failed code lookup.
        korvane.Adjust_TrackEvent(token);
        Assert.Equal(before, r.Events().Count);
    }

    [Fact]
    public void Starting_activates_the_app_hands_over_the_attribution_id_and_later_the_push_token()
    {
        using var r = new Recorded();
        string? handedOver = null;
        // Subscribed before the facade exists, because the id is handed over during start-up and a
        // later subscriber would miss it.
        Korvane.AttributionUserIdAssigned += id => handedOver = id;
        var korvane = Korvane.EnsureInstance();
        Assert.Same(korvane, Korvane.EnsureInstance());
        r.Run.Host.Step();

        // The order is part of the check: attribution starts first, then analytics, then app
        // events, and activate_app comes only after appevent.init.
        Assert.Equal(new[]
        {
            ("setup", "attribution.start", "{\"app_token\":\"\",\"environment\":\"production\",\"log_suppressed\":true,\"send_in_background\":true,\"launch_deferred_deeplink\":true}"),
            ("setup", "analytics.collection", "{\"enabled\":true}"),
            ("setup", "analytics.user_property", "{\"sign_up_method\":\"Google\"}"),
            ("setup", "appevent.init", "{}"),
            ("appevent", "activate_app", "{}"),
        }, r.All());
        Assert.Equal(korvane.Attribution.Adid, handedOver);
        Assert.Equal(handedOver, korvane.AdjustData!.Adid);
        Assert.True(korvane.Analytics.CollectionEnabled);
        Assert.Equal("Google", korvane.Analytics.UserProperties[Korvane.SignUpMethodProperty]);
        Assert.Null(korvane.Attribution.PushToken);
        // The push token is still null after start-up and is set about five seconds later; the
        // extra 0.05 s steps past that moment.
        r.Run.Host.RunFor(5.05f);
        Assert.Equal("", korvane.Attribution.PushToken);
        Assert.Equal(("setup", "attribution.push_token", "{\"token\":\"\"}"), r.All()[^1]);

        // Start-up sent the first activate_app, and going to the background and back adds one
        // more, which makes two.
        r.Run.World.BroadcastApplicationPause(true);
        r.Run.World.BroadcastApplicationPause(false);
        Assert.Equal(2, r.Events().Count(e => e.Name == "activate_app"));
        Assert.Empty(r.Run.Lines); // the facade's own diagnostics stay silent
    }

    [Fact]
    public void A_second_facade_removes_itself()
    {
        using var r = new Recorded();
        var first = Korvane.EnsureInstance();
        var extra = new GameObject("Extra");
        extra.AddComponent<Korvane>();
        r.Run.Host.Step();
        // The whole game object goes, not just the component, so a facade should not be placed on
        // an object that carries anything else.
        Assert.False(extra.IsAlive);
        Assert.Same(first, Korvane.Instance);
        // A single activation shows that the extra facade left before it ran a start-up of its
        // own.
        Assert.Single(r.Events(), e => e.Name == "activate_app");
    }

    [Fact]
    public void Social_switches_follow_the_facade()
    {
        using var r = new Recorded();
        var korvane = Korvane.EnsureInstance();
        // The switch reaches the app event client at once; no step is needed before reading it
        // back.
        korvane.FB_CollectionOfADvertiserIDS(false);
        Assert.False(korvane.AppEvents.AdvertiserIdCollectionEnabled);
        korvane.FB_CollectionOfADvertiserIDS(true);
        Assert.True(korvane.AppEvents.AdvertiserIdCollectionEnabled);
        korvane.FB_AutoLoggedEventsState(true);
        Assert.False(korvane.AppEvents.AutoLogAppEventsEnabled);
    }

    [Fact]
    public void A_game_event_goes_to_analytics_always_and_to_attribution_when_the_table_has_its_code()
    {
        using var r = new Recorded();
        var gm = r.Run.LoadGame();
        r.Run.Host.Step();
        // Taken from the default table instead of being repeated here, so a changed code does not
        // break the test. The pattern still makes sure that it is a real code of six lower-case
        // letters or digits.
        string code = KorvaneContent.DefaultSettings().customEvents.GetEventCode("level1_start")!;
        Assert.Matches("^[a-z0-9]{6}$", code);

        gm.AnalyticsManager!.TrackAdjustEvent(GameEvents.LevelStart(1));
        gm.AnalyticsManager.TrackAdjustEvent(GameEvents.KarmaStart(3));
        // Start-up also sends an app event, which this filter leaves out.
        var events = r.Events().Where(e => e.Kind is "analytics" or "attribution").ToList();
        // The level event has a code and gives two entries, attribution before analytics. The
        // karma event is not in the default table, so it reaches analytics alone.
        Assert.Equal(new[]
        {
            ("attribution", code, "{}"), ("analytics", "level1_start", "{}"), ("analytics", "karma_start_lvl_3", "{}"),
        }, events);
        Assert.Contains("EventName: level1_start, Token: " + code, r.Run.Lines);
        // An event without a code is still logged, with nothing after "Token: ".
        Assert.Contains("EventName: karma_start_lvl_3, Token: ", r.Run.Lines);
    }

    [Fact]
    public void The_code_table_is_a_setting_in_the_data_folder()
    {
        // The list in the file replaces the default list instead of adding to it, so level1_start
        // loses its code here. The iOS code is left empty, and the Android code is the one sent.
        using var r = new Recorded(folder => File.WriteAllText(Path.Combine(folder, KorvaneSettings.FileName),
            "{ \"customEvents\": { \"adjustEvents\": [ { \"Name\": \"karma_start_lvl_3\", \"eventCodeIOS\": \"\", \"eventCodeAndroid\": \"zz99aa\" } ] } }"));
        var gm = r.Run.LoadGame();
        gm.AnalyticsManager!.TrackAdjustEvent("karma_start_lvl_3");
        gm.AnalyticsManager.TrackAdjustEvent("level1_start");
        // The full list has no activate_app because the host has not been stepped since the game
        // was loaded.
        Assert.Equal(new[] { ("attribution", "zz99aa", "{}"), ("analytics", "karma_start_lvl_3", "{}"), ("analytics", "level1_start", "{}") },
            r.Events());
        Assert.Equal("", Korvane.Instance!.settings!.adjustAndroidAppToken);
    }

    [Fact]
    public void A_damaged_settings_file_falls_back_to_the_defaults()
    {
        using var r = new Recorded(folder => File.WriteAllText(Path.Combine(folder, KorvaneSettings.FileName), "{ not json"));
        var korvane = Korvane.EnsureInstance();
        // One unreadable file costs the whole of its content: the default code table is used, and
        // one log line reports it.
        Assert.Equal(KorvaneContent.DefaultSettings().customEvents.AdjustEvents, korvane.settings!.customEvents.AdjustEvents);
        Assert.Single(r.Run.Lines, l => l.StartsWith("Analytics settings "));
    }

    /// <summary>
    /// Each row puts null at a different depth: the whole table, the list, an entry and its
    /// members, and the two app tokens.
    /// </summary>
    public static TheoryData<string> NullMembers => new()
    {
        "{ \"customEvents\": null }",
        "{ \"customEvents\": { \"adjustEvents\": null } }",
        "{ \"customEvents\": { \"adjustEvents\": [ null, { \"Name\": null, \"eventCodeAndroid\": null } ] } }",
        "{ \"adjustAndroidAppToken\": null, \"adjustIOSAppToken\": null }",
    };

    [Theory]
    [MemberData(nameof(NullMembers))]
    public void Null_members_in_the_settings_file_take_the_defaults(string json)
    {
        using var r = new Recorded(folder => File.WriteAllText(Path.Combine(folder, KorvaneSettings.FileName), json));
        var gm = r.Run.LoadGame();
        r.Run.Host.Step();
        gm.AnalyticsManager!.TrackAdjustEvent("level1_start");
        gm.AnalyticsManager.TrackAdjustEvent("level2_start");
        // An exception inside the game would be counted by the world's log rather than fail the
        // test by itself, so the count is checked explicitly.
        Assert.Equal(0, r.Run.World.Log.ExceptionCount);
        Assert.Equal(2, r.Events().Count(e => e.Kind == "analytics" && e.Name.EndsWith("_start")));
        // The third row holds several nulls, yet the problems are reported together in one line.
        Assert.Single(r.Run.Lines, l => l.StartsWith("Analytics settings "));
        var settings = Korvane.Instance!.settings!;
        Assert.NotNull(settings.adjustAndroidAppToken);
        Assert.All(settings.customEvents.AdjustEvents, e => Assert.NotNull(e.Name));
    }

    [Fact]
    public void An_unwritable_events_file_never_stops_the_game()
    {
        // A directory that already bears the events file's name makes every attempt to write that
        // file fail.
        using var r = new Recorded(folder => Directory.CreateDirectory(Path.Combine(folder, EventLog.FileName)));
        var gm = r.Run.LoadGame();
        r.Run.Host.Step();
        gm.AnalyticsManager!.TrackAdjustEvent("level1_start");
        gm.AnalyticsManager.TrackAdjustEvent("level2_start");
        r.Run.Host.Step();
        Assert.Equal(0, r.Run.World.Log.ExceptionCount);
        // Start-up and both level events try to write, but the failure is logged only once.
        Assert.Single(r.Run.Lines, l => l.StartsWith("Events are not recorded"));
        // The line for the second event shows that tracking still looks up the code and runs to
        // its end after earlier writes have failed.
        Assert.Contains("EventName: level2_start, Token: " + KorvaneContent.DefaultSettings().customEvents.GetEventCode("level2_start"), r.Run.Lines);
    }

    [Fact]
    public void The_controller_sends_the_name_everywhere_and_then_its_code()
    {
        using var r = new Recorded();
        Korvane.EnsureInstance();
        r.Run.Host.Step();
        new GameObject("c").AddComponent<KorvaneController>().TrackEvent("game_completed");
        string code = KorvaneContent.DefaultSettings().customEvents.GetEventCode("game_completed")!;
        // The plain name goes to all three services, with attribution taking it in place of a
        // code, and the code from the table follows last. Skip(1) drops the activate_app sent by
        // the step above.
        Assert.Equal(new[]
        {
            ("analytics", "game_completed", "{}"), ("appevent", "game_completed", "{}"),
            ("attribution", "game_completed", "{}"), ("attribution", code, "{}"),
        }, r.Events().Skip(1));
    }
}
