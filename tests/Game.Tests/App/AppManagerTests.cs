/*
 * Drives the application manager through its remote-configuration routine in a headless game and
 * checks what reaches the three ad switches, the printed lines and the encrypted settings store.
 * Each test builds an AppRun, which resets the game's statics and writes settings.json with the
 * service address, then starts the routine and steps frames until it ends. The service is a
 * loopback server whose answer function decides the case: good values, garbage, an error code,
 * throttling or silence. The switches live in static AppSettings properties, so they are read
 * after the run under test has started. Saving happens on pause or quit, so tests of the store
 * must reach one of those first.
 */
using Quorvix.Hoardex;
using Quorvix.RemoteConfig;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests.App;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters here
/// because AppSettings, AppManager.Instance and the encryption phrase are process-wide state.
/// </summary>
[Collection("Game")]
public class AppManagerTests
{
    /// <summary>
    /// Re-read from the statics at each use. The order is banner, rewarded, interstitial, so
    /// (false, true, true) means only the banner switch is off.
    /// </summary>
    private static (bool Banner, bool Rewarded, bool Interstitial) Switches =>
        (AppSettings.BannerAdEnabled, AppSettings.RewardedAdEnabled, AppSettings.InterstitialAdEnabled);

    /// <summary>
    /// The full output of a fetch that fails without throttling, in order and without the log
    /// prefix that AppRun.Printed strips. The first three lines appear before any answer arrives;
    /// the last two depend on the outcome.
    /// </summary>
    private static readonly string[] FailedFetch =
    {
        "Application manager initialized", "Setting default values for remote config..", "Fetching remote config...",
        "Fetch remote config encountered an error.", "Fetch remote config failed for unknown reason",
    };

    /// <summary>
    /// A data folder owned by the test, so that its files outlive an AppRun and can be read by a
    /// second one. Declare it before the runs that use it: using variables are disposed in reverse
    /// order, so it is then deleted last. An IOException during deletion leaves the folder behind
    /// and does not fail the test.
    /// </summary>
    private sealed class TempFolder : IDisposable
    {
        public readonly string Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "glimward-app-" + Guid.NewGuid().ToString("N"));
        public void Dispose() { try { Directory.Delete(Path, true); } catch (IOException) { } }
    }

    [Fact]
    public void First_run_without_network_turns_every_switch_on_and_ends_the_routine()
    {
        using var app = new AppRun(AppRun.DeadUrl());
        Assert.Equal((false, false, false), Switches); // nothing loaded yet
        app.BeginAndRunRoutine();

        Assert.Equal((true, true, true), Switches);
        Assert.Equal(FailedFetch, app.Printed);
        // The flag is set even though the fetch failed: a refused connection still counts as an
        // outcome. Compare the silent service below, where it stays false.
        Assert.True(app.Manager.firebaseInitialized);
        Assert.Contains(Hoardex.NoSaveFileLine, app.Lines);
        // The built-in pass phrase must not leak into the log, even on a run that reports the
        // missing store.
        Assert.DoesNotContain(app.Lines, l => l.Contains(Encryptor.BuiltInPassPhrase));
    }

    [Fact]
    public void A_remote_false_is_applied_saved_on_quit_and_found_again_offline_at_the_next_start()
    {
        using var folder = new TempFolder();
        // The unrelated key checks that a value the manager has no switch for does not disturb the
        // ones it knows.
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{\"Banner_Ads_Enabled\": false, \"Unrelated\": 3}"));
        using (var first = new AppRun(server.Url, folder.Path))
        {
            first.BeginAndRunRoutine();
            Assert.Equal((false, true, true), Switches);
            Assert.Equal(new[] { "Application manager initialized", "Setting default values for remote config..", "Fetching remote config...",
                "Fetch remote config completed successfully!" }, first.Printed.Take(4));
            // The fifth line may come a few frames after the routine has ended, so up to 50 more
            // frames are stepped. It holds a time, hence the comparison by prefix only.
            first.Paced(() => first.Printed.Count() > 4, 50);
            Assert.StartsWith("Remote data loaded and ready (last fetch time ", first.Printed.ElementAt(4));
            Assert.False(File.Exists(first.StorePath)); // the store is written on pause or quit, not before
        }
        Assert.True(File.Exists(Path.Combine(folder.Path, "AppSettings.hoardex")));
        // Stops the service before the second start, so the same address now fails and the false
        // found there can only come from the store.
        server.Dispose();

        using var second = new AppRun(server.Url, folder.Path);
        second.BeginAndRunRoutine();
        Assert.Equal((false, true, true), Switches);
        Assert.Equal(FailedFetch, second.Printed);
        second.Run.World.BroadcastApplicationQuit();
        // The fallback passed is true, so reading false proves that the key was stored and not
        // merely missing.
        Assert.False(Hoardex.PersistentPath("AppSettings", null).Get(AppManager.BannerKey, true));
    }

    /// <summary>
    /// A null answer leaves the request open. The routine polls once per frame and gives up at 700,
    /// which at 2 ms a frame is at least 1.4 s, while AppRun sets the client's own timeout to 20 s.
    /// The poll limit is therefore meant to strike first, and no failure line is printed.
    /// </summary>
    [Fact]
    public void A_service_that_never_answers_ends_the_routine_OFFLINE_after_700_polls()
    {
        using var server = RemoteConfigServer.Start(0, () => null);
        using var app = new AppRun(server.Url);
        app.BeginAndRunRoutine();

        Assert.Equal(AppState.OFFLINE, app.Manager.State);
        Assert.Equal(700, app.Manager.RemoteConfigPolls);
        Assert.False(app.Manager.firebaseInitialized);
        Assert.Equal(1, server.RequestCount);
        Assert.Equal(new[] { "Application manager initialized", "Setting default values for remote config..", "Fetching remote config..." }, app.Printed);
        Assert.Equal((true, true, true), Switches);
    }

    /// <summary>
    /// With a null address the manager is offline from the outset, so the routine ends without a
    /// single poll. A malformed address behaves differently: see the next test.
    /// </summary>
    [Fact]
    public void Without_a_service_address_the_manager_starts_offline_and_the_routine_ends_at_once()
    {
        using var app = new AppRun(null);
        app.BeginAndRunRoutine();
        Assert.Equal(new[] { "Application manager initialized" }, app.Printed);
        Assert.Equal(AppState.OFFLINE, app.Manager.State);
        Assert.Equal(0, app.Manager.RemoteConfigPolls);
        Assert.Equal((true, true, true), Switches);
    }

    /// <summary>
    /// The address is present but malformed, so the manager starts online and no fetch is sent.
    /// Nothing then completes the initialisation, and the routine runs its counter to 700 before
    /// going offline.
    /// </summary>
    [Fact]
    public void An_address_that_is_not_a_web_address_fails_the_dependency_check_and_the_counter_ends_the_routine()
    {
        using var app = new AppRun("not a url");
        app.BeginAndRunRoutine();
        Assert.Equal(new[] { "Application manager initialized", "Could not resolve all remote config dependencies: UnavailableInvalid" }, app.Printed);
        Assert.Equal(AppState.OFFLINE, app.Manager.State);
        Assert.Equal(700, app.Manager.RemoteConfigPolls);
        Assert.Equal((true, true, true), Switches);
    }

    /// <summary>
    /// A label for the test name, the answer given to each request, and the two lines expected
    /// after the common three. The second line is matched as a prefix because the throttled one
    /// ends in a time.
    /// </summary>
    public static TheoryData<string, Func<HttpAnswer?>, string[]> Answers => new()
    {
        { "garbage", () => HttpAnswer.Json("<html>surprise</html>"), new[] { "Fetch remote config encountered an error.", "Fetch remote config failed for unknown reason" } },
        { "not an object", () => HttpAnswer.Json("[true, false]"), new[] { "Fetch remote config encountered an error.", "Fetch remote config failed for unknown reason" } },
        { "server error", () => new HttpAnswer(503, "{}"), new[] { "Fetch remote config encountered an error.", "Fetch remote config failed for unknown reason" } },
        { "throttled", () => HttpAnswer.Throttled(120), new[] { "Fetch remote config encountered an error.", "Fetch remote config throttled until " } },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_failed_answer_takes_its_path_and_keeps_the_stored_switches(string _, Func<HttpAnswer?> answer, string[] expected)
    {
        using var server = RemoteConfigServer.Start(0, answer);
        using var app = new AppRun(server.Url);
        var before = DateTime.UtcNow;
        app.BeginAndRunRoutine();

        // Drops the three lines printed before any answer, leaving only those that depend on the
        // failure.
        var printed = app.Printed.Skip(3).ToList();
        Assert.Equal(expected.Length, printed.Count);
        Assert.Equal(expected[0], printed[0]);
        Assert.StartsWith(expected[1], printed[1]);
        Assert.Equal((true, true, true), Switches);
        // A failed answer is still an answer, so the state stays ONLINE; only silence or an
        // unusable address ends in OFFLINE.
        Assert.Equal(AppState.ONLINE, app.Manager.State);
        if (expected[1].Contains("throttled"))
        {
            var until = app.Manager.Remote.Info.ThrottledEndTime;
            // The service asked for 120 s. The window allows 10 s either way: at least 110 s after
            // the start and at most 130 s from now.
            Assert.InRange(until, before.AddSeconds(110), DateTime.UtcNow.AddSeconds(130));
            Assert.Equal(printed[1], "Fetch remote config throttled until " + until);
            // The routine's own fetch-and-activate respected the throttle: the service was asked once.
            Assert.Equal(1, server.RequestCount);
        }
    }

    [Fact]
    public void A_remote_value_that_is_no_switch_is_printed_and_recorded_and_the_switches_stay()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{\"Interstitial_Ads_Enabled\": false, \"Banner_Ads_Enabled\": \"maybe\"}"));
        using var app = new AppRun(server.Url);
        app.BeginAndRunRoutine();

        Assert.Equal((true, true, false), Switches); // the interstitial switch was assigned before the bad one
        Assert.Contains("the remote value 'maybe' is not a switch", app.Printed);
        // The failed conversion does not escape the routine: it is printed and also written to the
        // crash file in the data folder.
        var crash = File.ReadAllText(Path.Combine(app.Folder, CrashReporter.FileName));
        Assert.Contains("FormatException", crash);
        Assert.False(AppManager.Config!.HasKey(AppManager.BannerKey));
    }

    /// <summary>
    /// Checks fall at 2 s and 4 s. At 1.95 s the state is still ONLINE and at 2.05 s it is OFFLINE;
    /// it is then set back by hand, survives until 3.95 s and is OFFLINE again at 4.10 s.
    /// </summary>
    [Fact]
    public void The_reachability_check_runs_every_2_s_from_2_s_after_the_start()
    {
        // an address the client refuses: the manager starts online and the routine waits on its counter meanwhile
        using var app = new AppRun("not a url", settings: new() { ["NetworkReachable"] = false });
        app.Begin();
        app.Run.Host.RunFor(1.95f);
        Assert.Equal(AppState.ONLINE, app.Manager.State);
        app.Run.Host.RunFor(0.1f);
        Assert.Equal(AppState.OFFLINE, app.Manager.State);
        app.Manager.State = AppState.ONLINE;
        app.Run.Host.RunFor(1.9f);
        Assert.Equal(AppState.ONLINE, app.Manager.State);
        app.Run.Host.RunFor(0.15f);
        Assert.Equal(AppState.OFFLINE, app.Manager.State);
    }

    [Fact]
    public void An_offline_start_waits_once_and_fetches_nothing()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{\"Banner_Ads_Enabled\": false}"));
        using var app = new AppRun(server.Url);
        // The start-up steps are spelt out because the state has to change between Initialize and
        // StartRoutine, which BeginAndRunRoutine leaves no room for.
        AppStartup.Apply(AppConfig.Load(app.Folder), app.Folder);
        app.Manager = AppManager.Instance;
        app.Manager.Initialize();
        app.Manager.State = AppState.OFFLINE;
        var routine = app.Manager.StartRoutine(app.Manager.C_InitializeFirebaseWithRemoteConfig());
        app.Run.Host.Step(2);
        Assert.True(routine.IsDone);
        Assert.Equal(0, server.RequestCount);
        Assert.Equal((true, true, true), Switches);
    }

    [Fact]
    public void A_damaged_settings_file_logs_CorruptedFile_and_every_switch_is_on()
    {
        using var app = new AppRun(null);
        // Must happen after the AppRun constructor, which sets up the folder, and before Begin,
        // which loads the store.
        File.WriteAllBytes(app.StorePath, new byte[100]);
        app.Begin();
        Assert.Contains("CorruptedFile", app.Lines);
        Assert.Equal((true, true, true), Switches);
    }

    [Fact]
    public void Pausing_saves_the_store_and_resuming_does_not()
    {
        using var app = new AppRun(null);
        app.Begin();
        // Changes the value in memory only; the file does not exist until the pause below.
        AppManager.Config!.Set(AppManager.BannerKey, false);
        app.Run.World.BroadcastApplicationPause(false);
        Assert.False(File.Exists(app.StorePath));
        app.Run.World.BroadcastApplicationPause(true);
        Assert.False(Hoardex.PersistentPath("AppSettings", null).Get(AppManager.BannerKey, true));
    }

    [Fact]
    public void A_refused_pass_phrase_is_one_clear_error_and_the_built_in_phrase_is_used()
    {
        using var app = new AppRun(null, settings: new() { ["StorePassPhrase"] = "tooShort" });
        app.Begin();
        Assert.Contains(app.Lines, l => l.StartsWith("StorePassPhrase refused: the store pass phrase must be 100 letters and digits"));
        // The error states the rule without repeating the refused phrase, which would put a secret
        // in the log.
        Assert.DoesNotContain(app.Lines, l => l.Contains("tooShort"));
        Assert.Equal(Encryptor.BuiltInPassPhrase, Encryptor.KEY_PHRASE);
    }

    [Fact]
    public void The_game_boot_brings_the_switches_up_from_the_service_and_quitting_stores_them()
    {
        using var folder = new TempFolder();
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{\"Banner_Ads_Enabled\": false, \"Rewarded_Ads_Enabled\": false}"));
        using (var app = new AppRun(server.Url, folder.Path))
        {
            GameBoot.Start(app.Run.World, folder.Path);
            // Paced looks at this field to see whether a fetch is pending. Left null, frames would
            // not be spaced by 2 ms and could run out before the answer arrives.
            app.Manager = AppManager.Instance;
            Assert.NotNull(GameManager.Instance);
            app.Paced(() => app.Printed.Any(l => l.StartsWith("Remote data loaded")), 800);
            app.Run.Host.Step(2);
            Assert.Equal((false, false, true), Switches);
        }
        // Read after the run has been disposed, since quitting is what writes the file.
        var stored = Quorvix.Hoardex.HoardexFile.Read(Path.Combine(folder.Path, "AppSettings.hoardex"), Encryptor.BuiltInPassPhrase);
        // The key order here is banner, interstitial, rewarded, unlike Switches. The service did
        // not send the interstitial value, so its default of true is what gets stored.
        Assert.Equal(new object[] { false, true, false },
            new[] { AppManager.BannerKey, AppManager.InterstitialKey, AppManager.RewardedKey }.Select(k => stored[k]!).ToArray());
    }
}
