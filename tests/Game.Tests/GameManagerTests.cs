/*
 * Checks the game manager's life cycle and its state changes against a headless game. Tests build
 * a GameRun, either load the full scene or add a bare GameManager, then assign State or step
 * frames and read the result from the properties, the static GameStateChanged event and the
 * captured log. Loading wakes the components but leaves the state at Idle; the first frame moves
 * it to Playing. Because the event and Instance are static, the class belongs to the non-parallel
 * Game collection and disposes its run after each test.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class GameManagerTests
{
    private const string PlayingLine = "<GLIMWARD>GameManager (Tavrel.Scripts.Controllers.GameManager): newState: Playing oldState: Idle";

    [Fact]
    public void Loading_the_game_scene_wakes_the_managers_and_the_first_frame_sets_playing()
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        Assert.Same(gm, GameManager.Instance);
        Assert.Equal(60, run.World.Clock.TargetFrameRate);
        Assert.Equal(GameState.Idle, gm.State);
        Assert.Same(gm, gm.UiManager!.MyGameManager);
        Assert.Same(gm.UiManager, gm.LevelManager!.MyUiManager);
        Assert.Same(gm, gm.HintController!.MyGameManager);
        // Unlike the UI and hint managers above, the audio manager is expected to have no link
        // back to the game manager.
        Assert.Null(gm.AudioManager!.MyGameManager);
        Assert.Equal("Main Camera", gm.MainCamera!.GameObject.Name);

        run.Host.Step();
        Assert.Equal(GameState.Playing, gm.State);
        // Exactly one line is expected, so a second state change during the first frame would fail
        // here.
        Assert.Equal(new[] { PlayingLine }, GameManagerLines(run));
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Handlers_hear_new_and_old_state_in_subscription_order_and_only_on_a_change()
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        var heard = new List<string>();
        // Subscribed after the step, so the change from Idle to Playing is not recorded.
        GameManager.GameStateChanged += (n, o) => heard.Add($"a {n} {o}");
        GameManager.GameStateChanged += (n, o) => heard.Add($"b {n} {o}");

        // The state is already Playing, and assigning the same value must raise nothing.
        gm.State = GameState.Playing;
        Assert.Empty(heard);
        gm.State = GameState.Karma;
        gm.State = GameState.Claim;
        Assert.Equal(new[] { "a Karma Playing", "b Karma Playing", "a Claim Karma", "b Claim Karma" }, heard);
        Assert.Contains("<GLIMWARD>GameManager (Tavrel.Scripts.Controllers.GameManager): newState: Claim oldState: Karma", run.Lines);
    }

    [Theory]
    [InlineData(GameState.Prepare)]
    [InlineData(GameState.KarmaSelection)]
    [InlineData((GameState)10)]
    [InlineData((GameState)(-1))]
    public void Unhandled_states_raise_out_of_range_inside_the_setter_and_skip_later_handlers(GameState state)
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        bool later = false;
        // Added after the scene has loaded, so it comes behind the scene's own handlers in the
        // invocation list. An exception from one of those ends the invocation before this handler
        // runs.
        GameManager.GameStateChanged += (_, _) => later = true;
        Assert.Throws<ArgumentOutOfRangeException>(() => gm.State = state);
        // The new value is stored before the handlers run, so it stays in place although the
        // setter throws.
        Assert.Equal(state, gm.State);
        Assert.False(later);
    }

    [Fact]
    public void The_game_managers_own_handler_rejects_unhandled_states_after_logging_them()
    {
        using var run = new GameRun();
        // With no scene loaded, the exception below must come from the manager's own handler and
        // not from another component's.
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Assert.Throws<ArgumentOutOfRangeException>(() => gm.State = GameState.Prepare);
        Assert.Contains("<GLIMWARD>GameManager (Tavrel.Scripts.Controllers.GameManager): newState: Prepare oldState: Idle", run.Lines);
        // A failed change must not block the next one: the state goes from Prepare to Paused
        // normally.
        gm.State = GameState.Paused;
        Assert.Equal(GameState.Paused, gm.State);
    }

    [Fact]
    public void A_second_game_manager_leaves_the_instance_alone_and_is_removed_at_the_end_of_the_frame()
    {
        using var run = new GameRun();
        var first = run.LoadGame();
        run.Host.Step();
        var extra = new GameObject("Extra");
        var second = extra.AddComponent<GameManager>();
        Assert.Same(first, GameManager.Instance);
        // Destruction is deferred, so the duplicate's object is still alive until the next frame
        // has run.
        Assert.True(extra.IsAlive);
        run.Host.Step();
        Assert.False(extra.IsAlive);
        Assert.Same(first, GameManager.Instance);
        first.State = GameState.MainMenu;
        // A duplicate still subscribed to the static event would log this change a second time.
        Assert.Single(run.Lines, l => l.EndsWith("newState: MainMenu oldState: Playing"));
    }

    [Fact]
    public void Started_is_raised_once_at_the_end_of_the_wake_up()
    {
        using var run = new GameRun();
        var go = new GameObject("GameManager");
        // On an inactive object AddComponent does not wake the manager, which leaves time to
        // subscribe to OnGameStarted before SetActive(true) wakes it.
        go.SetActive(false);
        var gm = go.AddComponent<GameManager>();
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        int started = 0;
        gm.OnGameStarted += () => started++;
        go.SetActive(true);
        // Runs three frames so that a repeated start in a later frame would be counted too.
        run.Host.Step(3);
        Assert.Equal(1, started);
    }

    [Fact]
    public void Reloading_the_game_scene_hands_over_to_the_new_manager()
    {
        using var run = new GameRun();
        var first = run.LoadGame();
        run.Host.Step();
        var second = run.LoadGame();
        Assert.NotSame(first, second);
        Assert.Same(second, GameManager.Instance);
        run.Host.Step();
        // One line per load. If the first manager were still listening, the second load's change
        // would be logged twice and give three lines.
        Assert.Equal(new[] { PlayingLine, PlayingLine }, GameManagerLines(run));
        Assert.Equal(GameState.Playing, second.State);
    }

    /// <summary>
    /// The space at the end of the prefix keeps out log lines of types whose names merely begin
    /// with GameManager.
    /// </summary>
    private static IEnumerable<string> GameManagerLines(GameRun run) =>
        run.Lines.Where(l => l.StartsWith("<GLIMWARD>GameManager ", StringComparison.Ordinal));
}
