/*
 * Launches the game from its Init scene with different settings and checks the order of the
 * start-up messages, their timing and whether the game scene is reached. StartupRun writes the
 * settings file, launches, and then steps frames in Until, stamping each new log line with
 * unscaled time. The tests therefore call Until first and read Printed, TimeOf and the scene
 * afterwards. The remote settings address is the main variable: a local server, an unusable text,
 * or null.
 */
using Glimward.Engine.Core;
using Quorvix.Ads;
using Quorvix.Analytics;
using Quorvix.RemoteConfig;
using Tavrel.Scripts.Ads;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.ProjectConstants;

namespace Glimward.Game.Tests.Startup;

[Collection("Game")]
public class StartupTests
{
    /// <summary>
    /// The messages are expected in the order they are printed, not in the order of their numbers:
    /// user data (3) comes before store data (2).
    /// </summary>
    private static readonly string[] StartupOrder =
    {
        "Initializing game...", "Initializing game config...", "Initializing Quorvix SDK...", "Initializing ads...",
        "1. Game configs initialized!", "3. User Data initialized!", "2. Store Data initialized!", "Entering Game...",
    };

    [Fact]
    public void A_normal_start_runs_the_steps_in_order_waits_two_seconds_and_reaches_the_game_within_two_and_a_half()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{\"Banner_Ads_Enabled\": true}"));
        using var start = new StartupRun(new() { ["RemoteConfigUrl"] = server.Url });
        Assert.Equal("Init", start.Run.World.Scenes.ActiveScene.Name);
        Assert.True(start.Until(() => start.InGame, 30f), "the game scene never loaded");

        Assert.Equal(StartupOrder, start.Printed("AppInitializer"));
        var all = start.Timed.Select(t => t.Line).ToList();
        int manager = all.FindIndex(l => l.EndsWith("Application manager initialized"));
        int fetched = all.FindIndex(l => l.EndsWith("Fetch remote config completed successfully!"));
        // FindIndex gives -1 for a missing line. The bounding lines were already confirmed by the
        // StartupOrder check, so a missing manager or fetch line falls below its range and fails.
        Assert.InRange(manager, all.FindIndex(l => l.EndsWith("Initializing game...")), all.FindIndex(l => l.EndsWith("Initializing game config...")));
        Assert.InRange(fetched, all.FindIndex(l => l.EndsWith("Initializing game config...")), all.FindIndex(l => l.EndsWith("Initializing Quorvix SDK...")));

        float wait = start.TimeOf("Entering Game...") - start.TimeOf("2. Store Data initialized!");
        // The two-second wait is measured between log lines, whose times are taken once per frame,
        // so it can only be read to the nearest frame; 0.1 s is allowed for that.
        Assert.InRange(wait, 2f, 2.1f);
        Assert.True(start.Run.World.Clock.UnscaledTime <= 2.5f, $"the game scene came {start.Run.World.Clock.UnscaledTime:0.00} s after launch");

        // The services outlive the start-up scene; the start-up component does not.
        start.Run.Host.Step();
        Assert.True(EngineObject.Exists(Lumbra.Instance));
        Assert.True(EngineObject.Exists(Korvane.Instance));
        Assert.True(AdManager.IsCreated && EngineObject.Exists(AdManager.Instance));
        Assert.Null(EngineObject.FindObjectOfType<AppInitializer>());
        Assert.Single(EngineObject.FindObjectsOfType<Lumbra>());
    }

    [Fact]
    public void Offline_the_start_still_enters_the_game_once_remote_configuration_has_given_up()
    {
        using var start = new StartupRun(new() { ["RemoteConfigUrl"] = "not a url" }, skipSplash: true);
        Assert.True(start.Until(() => start.InGame, 30f), "the game scene never loaded");
        Assert.Equal(StartupOrder, start.Printed("AppInitializer"));
        Assert.Contains(start.Printed("AppManager"), l => l.StartsWith("Could not resolve all remote config dependencies"));
        // An address that is set but unusable is polled until the limit of 700 is used up. With a
        // null address, as in the next test, no poll is made at all.
        Assert.Equal(700, AppManager.Instance.RemoteConfigPolls);
    }

    [Fact]
    public void Without_a_remote_settings_service_the_game_starts_offline_at_once_behind_the_two_second_splash()
    {
        using var start = new StartupRun(new() { ["RemoteConfigUrl"] = null });
        // The timeout is itself the assertion: Until returns false if the scene is not up after
        // 2.5 s of unscaled time, splash included.
        Assert.True(start.Until(() => start.InGame, 2.5f), "the game scene was not up within 2.5 s of the launch");
        Assert.Equal(StartupOrder, start.Printed("AppInitializer"));
        Assert.Equal(0, AppManager.Instance.RemoteConfigPolls);
    }

    [Fact]
    public void A_failed_user_data_step_keeps_the_splash_up_for_good_and_says_so_once()
    {
        using var server = RemoteConfigServer.Start(0, () => HttpAnswer.Json("{}"));
        // The before hook runs after the launch but ahead of the frames that Until steps, so the
        // failing loader is in place when the user data step is reached.
        using var start = new StartupRun(new() { ["RemoteConfigUrl"] = server.Url }, before: init => init.loadUserData = () => false);
        // A false result is wanted here, so the test steps through the full 20 s to show that the
        // game is not entered late.
        Assert.False(start.Until(() => start.InGame, 20f));

        Assert.Equal("Init", start.Run.World.Scenes.ActiveScene.Name);
        Assert.Equal(new[] { "Initializing game...", "Initializing game config...", "Initializing Quorvix SDK...", "Initializing ads...",
            "1. Game configs initialized!", "Error loading user data" }, start.Printed("AppInitializer"));
        var init = EngineObject.FindObjectOfType<AppInitializer>()!;
        // Only the first flag is set: the failed second step stops the sequence, so the third is
        // never marked.
        Assert.Equal(new[] { true, false, false }, init.gamestepInitialized);
        // Passing true includes inactive objects, so the text is found even when hidden and the
        // next assertion can test its visibility on its own.
        var failure = start.Run.World.Scenes.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<Glimward.Engine.UI.Text>(true))
            .Single(t => t.GameObject.Name == "Failure");
        Assert.True(failure.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The cast of -1 covers a value outside the enum, which must give the fallback name rather
    /// than throw.
    /// </summary>
    [Theory]
    [InlineData(Scenes.Init, "InvalidScene")]
    [InlineData(Scenes.Game, "Game")]
    [InlineData(Scenes.END, "InvalidScene")]
    [InlineData((Scenes)(-1), "InvalidScene")]
    public void Only_the_game_scene_has_a_name_to_load(Scenes scene, string name)
    {
        Assert.Equal(name, SceneNames.GetSceneName(scene));
        Assert.Equal(name, scene.GetName());
    }
}
