/*
 * Runs the bot on a small catalogue of drag levels and checks its log, its summary, its exit code
 * and the frame trace. The tests of whole runs take a game parked in the main menu from MenuGame,
 * hand it to BotRun.Play and read the JSON lines back. The loading-order test and the trace test
 * step the host themselves, because they look at single frames. Whoever calls MenuGame owns the
 * run and has to dispose it.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools.Bot;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Bot;

[Collection("Game")]
public class BotPlayerTests
{
    /// <summary>The game booted on drag levels, with a start and a claim button, parked in the main menu.</summary>
    private static (GameRun Run, GameManager Gm) MenuGame(Func<int, string>? pathOf = null)
    {
        GameBoot.RegisterContent(); // the karma sequences dress the fallback culprit of the real catalogue
        var run = new GameRun();
        var gm = run.LoadGame();
        var catalogue = DragLevel.Catalogue(4);
        // Only the first level gets the other path, which is enough because the run starts with
        // it.
        if (pathOf is not null) catalogue[0].levelPath = pathOf(0);
        gm.LevelManager!.levelDataList = catalogue;
        var ui = gm.UiManager!;
        AddButton(ui.StartButtonPanel!.subMain!.GameObject, gm, () => gm.State = GameState.Playing);
        AddButton(ui.ClaimPanel!.subMain!.GameObject, gm, () => gm.State = GameState.MainMenu);
        // The first step loads a level by itself; it is destroyed before the state is set, so that
        // the menu starts without a level left over from the boot.
        run.Host.Step();
        EngineObject.Destroy(gm.LevelManager.CurrentLevel!.GameObject);
        gm.State = GameState.MainMenu;
        run.Host.Step();
        return (run, gm);
    }

    /// <summary>
    /// CustomButton runs the given action, which for both callers is the state change that leaves
    /// the panel; the Image is the graphic a touch can hit.
    /// </summary>
    private static void AddButton(GameObject parent, GameManager gm, Action onClick)
    {
        var go = GameObject.CreateUI("Button", parent.Transform);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(400f, 140f));
        go.AddComponent<Image>();
        go.AddComponent<CustomButton>().Initialize(gm, onClick);
    }

    [Fact]
    public void The_bot_plays_from_the_menu_through_each_judgement_following_the_tutorial_then_alternating()
    {
        var (run, gm) = MenuGame();
        using var _ = run;
        // catalogue numbers that no count of levels or judgements would give
        int[] numbers = { 7, 12, 30, 36 };
        for (int i = 0; i < numbers.Length; i++) gm.LevelManager!.LevelDataList[i].LevelID = numbers[i];
        // Stand-in for the punishment room: it ends on the claim screen. Karma is the real panel.
        GameManager.GameStateChanged += (now, was) =>
        {
            if (now is GameState.Punishment) gm.Delay(() => gm.State = GameState.Claim, 1f);
        };

        var (code, lines, errors) = BotRun.Play(run.Host, 3);

        Assert.True(code == 0, errors);
        Assert.Equal(new[]
        {
            "MainMenu>Playing", "Playing>Karma", "Karma>Claim", "Claim>MainMenu",
            "MainMenu>Playing", "Playing>Punishment", "Punishment>Claim", "Claim>MainMenu",
            "MainMenu>Playing", "Playing>Karma", "Karma>Claim", "Claim>MainMenu",
        }, BotRun.Changes(lines));
        // every line names the level being played or just left; the stored index is still there
        var changes = lines.Where(l => l.TryGetProperty("event", out var e)).ToList();
        Assert.Equal(new[] { 7, 7, 7, 7, 12, 12, 12, 12, 30, 30, 30, 30 }, changes.Select(l => l.GetProperty("number").GetInt32()));
        // The stored index moves on at the judgement, not at the claim: the first level logs 0 on
        // Playing and 1 from Karma to MainMenu, while its number stays 7.
        Assert.Equal(new[] { 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3 }, changes.Select(l => l.GetProperty("level").GetInt32()));
        var judged = lines.First(l => l.TryGetProperty("to", out var to) && to.GetString() == "Karma");
        Assert.Equal(1, judged.GetProperty("level").GetInt32());
        Assert.Equal(50, judged.GetProperty("coins").GetInt32());
        Assert.True(judged.GetProperty("t").GetDouble() > DragLevel.ReadyAfter);

        var summary = BotRun.Summary(lines);
        Assert.Equal(3, summary.GetProperty("levels").GetInt32());
        Assert.Equal(2, summary.GetProperty("karma").GetInt32());
        Assert.Equal(1, summary.GetProperty("punishment").GetInt32());
        Assert.Equal(0, summary.GetProperty("wheel").GetInt32());
        Assert.Equal(0, summary.GetProperty("exceptions").GetInt32());
        Assert.Equal(250, summary.GetProperty("coins").GetInt32());
        // Compared to two decimals, and with the unscaled clock, which does not follow the time
        // scale.
        Assert.Equal(run.World.Clock.UnscaledTime, summary.GetProperty("gameSeconds").GetDouble(), 2);
    }

    [Fact]
    public void With_no_state_change_for_120_game_seconds_the_bot_stops_and_says_where_it_waits()
    {
        var (run, gm) = MenuGame();
        using var __ = run;
        // A punishment panel without its room: the state shows, but nothing in it ever ends.
        gm.UiManager!.PunishmentPanel!._punishmentController = null;

        var (code, lines, errors) = BotRun.Play(run.Host, 3);

        Assert.Equal(1, code);
        Assert.Equal(new[] { "MainMenu>Playing", "Playing>Karma", "Karma>Claim", "Claim>MainMenu", "MainMenu>Playing", "Playing>Punishment" },
            BotRun.Changes(lines));
        Assert.Contains("stuck", errors);
        Assert.Contains("in Punishment", errors);
        Assert.Contains("punishment room", errors);
        // The last line is the summary, so the one before it is the last state change, from which
        // the stuck time counts.
        double judgedAt = lines[^2].GetProperty("t").GetDouble();
        var summary = BotRun.Summary(lines);
        // The second level counts as soon as it is judged, although its claim screen never came.
        Assert.Equal(2, summary.GetProperty("levels").GetInt32());
        Assert.InRange(summary.GetProperty("gameSeconds").GetDouble(), judgedAt + BotPlayer.StuckSeconds - 0.05, judgedAt + BotPlayer.StuckSeconds + 0.05);
    }

    [Fact]
    public void A_logged_exception_ends_the_run_with_exit_code_1_and_its_message()
    {
        // The level throws when it becomes ready, before any judgement, so the run ends with no
        // level counted.
        var (run, _) = MenuGame(i => DragLevel.Register(i, throwOnReady: true));
        using var __ = run;

        var (code, lines, errors) = BotRun.Play(run.Host, 1);

        Assert.Equal(1, code);
        Assert.Contains("the culprit slipped", errors);
        Assert.Contains("in Playing", errors);
        Assert.Equal(1, BotRun.Summary(lines).GetProperty("exceptions").GetInt32());
        Assert.Equal(0, BotRun.Summary(lines).GetProperty("levels").GetInt32());
    }

    [Fact]
    public void A_playing_line_names_the_level_it_loads_even_when_the_bot_hears_the_change_before_the_level_manager()
    {
        GameBoot.RegisterContent();
        using var run = new GameRun();
        var output = new StringWriter();
        // the bot listens first: the level manager loads the level only after the bot has heard "Playing"
        using var bot = new BotPlayer(run.World, new HostPointer(run.Host.Pointer), 1, output);
        var gm = run.LoadGame();
        var catalogue = DragLevel.Catalogue(2);
        catalogue[0].LevelID = 23;
        gm.LevelManager!.levelDataList = catalogue;
        // The two bot calls are made by hand around one step, and the output is read only after
        // AfterFrame, when the level manager has loaded the level and its number is known.
        bot.BeforeFrame();
        run.Host.Step();
        bot.AfterFrame();

        var line = System.Text.Json.JsonDocument.Parse(output.ToString().Split('\n')[0]).RootElement;
        Assert.Equal("Playing", line.GetProperty("to").GetString());
        Assert.Equal(0, line.GetProperty("level").GetInt32());
        Assert.Equal(23, line.GetProperty("number").GetInt32());
    }

    [Fact]
    public void The_frame_trace_has_its_header_and_one_parsable_line_per_frame_with_the_state_of_that_frame()
    {
        var (run, _) = MenuGame();
        using (run)
        {
            var trace = new StringWriter();
            int frames = 0;
            // The trace is disposed before its text is read, so anything written on closing is
            // included.
            using (var t = new BotFrameTrace(trace))
            {
                for (; frames < 30; frames++)
                {
                    t.Begin();
                    run.Host.Step();
                    t.End(run.World, 0.001);
                }
            }
            var lines = trace.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(BotFrameTrace.Header, lines[0].TrimEnd('\r'));
            // One line is the header, so 30 frames make 31 lines.
            Assert.Equal(frames, lines.Length - 1);
            var inv = System.Globalization.CultureInfo.InvariantCulture;
            // Starts below zero so that a first frame at time 0 still counts as later.
            float last = -1f;
            foreach (var line in lines.Skip(1))
            {
                var f = line.TrimEnd('\r').Split(',');
                // Time, state, two decimal numbers and a whole number; the invariant culture keeps
                // the decimal point distinct from the comma that separates the fields.
                Assert.Equal(5, f.Length);
                float time = float.Parse(f[0], inv);
                Assert.True(time > last, line);
                last = time;
                Assert.Equal("MainMenu", f[1]);
                Assert.True(double.Parse(f[2], inv) >= 0 && double.Parse(f[3], inv) >= 0, line);
                Assert.True(long.Parse(f[4], inv) >= 0, line);
            }
        }
    }
}
