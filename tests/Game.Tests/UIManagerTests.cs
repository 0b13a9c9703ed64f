/*
 * Pins which panels the UI manager shows and hides for each game state and in what order, along
 * with its start-up layout and its sorting images. Tests load a game in their own GameRun, then
 * either call the state handler directly or set the game's state. Record notes each switch as
 * "+Name" or "-Name" and must be attached before the action under test, because it hears only
 * later events. Visible and Shown read the outcome from the activity of each panel's subMain.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class UIManagerTests
{
    /// <summary>
    /// Compared as one text, so the spelling, the order and the blanks at the joins of the literals
    /// all matter.
    /// </summary>
    private const string PanelOrder =
        "GameplayPanel KarmaPanel DecisionPanel YellowAreaPanel CoinPanel StartButtonPanel SettingsButtonPanel " +
        "HomeButtonPanel ScrollPanel ClaimPanel PunishmentPanel LevelTextPanel KeysPanel TutorailPanel LuckyWheelPanel HintPanel";

    /// <summary>
    /// Plus shows and minus hides, in the exact order of the calls. An empty row means the state is
    /// accepted but switches nothing, unlike the states that throw. Panels a row leaves out, such
    /// as KeysPanel, must keep their visibility.
    /// </summary>
    public static TheoryData<GameState, string> Rows() => new()
    {
        { GameState.Idle, "" },
        { GameState.Paused, "" },
        { GameState.Playing, "+CoinPanel +GameplayPanel +TutorailPanel +DecisionPanel -HomeButtonPanel -YellowAreaPanel " +
            "-ScrollPanel -StartButtonPanel -SettingsButtonPanel -KarmaPanel -PunishmentPanel -ClaimPanel -HintPanel -LevelTextPanel" },
        { GameState.MainMenu, "-GameplayPanel -HomeButtonPanel -LuckyWheelPanel +CoinPanel +StartButtonPanel +SettingsButtonPanel " +
            "+YellowAreaPanel +ScrollPanel +LevelTextPanel -ClaimPanel -HintPanel" },
        { GameState.Karma, "+CoinPanel -StartButtonPanel -SettingsButtonPanel -GameplayPanel -DecisionPanel -TutorailPanel " +
            "+HomeButtonPanel +KarmaPanel +HintPanel" },
        { GameState.Punishment, "+PunishmentPanel -GameplayPanel -HintPanel -HomeButtonPanel -DecisionPanel -TutorailPanel" },
        { GameState.Claim, "-CoinPanel -HintPanel -PunishmentPanel +ClaimPanel" },
        { GameState.LuckyWheel, "+LuckyWheelPanel -GameplayPanel -HintPanel -HomeButtonPanel -DecisionPanel -TutorailPanel" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_state_shows_and_hides_its_panels_in_its_order(GameState state, string expected)
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        // Runs a frame before recording, so that switches made while the game starts up don't end
        // up in the list.
        run.Host.Step();
        var ui = gm.UiManager!;
        var calls = Record(ui);
        var before = Visible(ui);

        ui.OnGameStateChanged(state, GameState.Playing);

        Assert.Equal(expected, string.Join(" ", calls));
        var after = Visible(ui);
        foreach (var p in ui.UIPanels)
        {
            string name = p.GameObject.Name;
            // Null stands for a panel the row doesn't name, which is then compared with its
            // visibility before the call. For Claim, LuckyWheelPanel is such a panel.
            bool? want = calls.Contains("+" + name) ? true : calls.Contains("-" + name) ? false : null;
            Assert.Equal(want ?? before[name], after[name]);
        }
    }

    /// <summary>
    /// The first two are named states, yet they must throw just like the undefined 42, and do so
    /// before any panel has been switched.
    /// </summary>
    [Theory]
    [InlineData(GameState.Prepare)]
    [InlineData(GameState.KarmaSelection)]
    [InlineData((GameState)42)]
    public void Unhandled_states_change_no_panel(GameState state)
    {
        using var run = new GameRun();
        var ui = run.LoadGame().UiManager!;
        var calls = Record(ui);
        Assert.Throws<ArgumentOutOfRangeException>(() => ui.OnGameStateChanged(state, GameState.Idle));
        Assert.Empty(calls);
    }

    [Fact]
    public void After_initialisation_every_panel_is_active_with_hidden_content_in_the_fixed_order()
    {
        using var run = new GameRun();
        var ui = run.LoadGame().UiManager!;
        Assert.Equal(PanelOrder, string.Join(" ", ui.UIPanels.Select(p => p.GameObject.Name)));
        Assert.All(ui.UIPanels, p =>
        {
            Assert.True(p.GameObject.ActiveSelf);
            // The panel's own object stays active and only its subMain is switched, which is why
            // visibility is read from subMain throughout.
            Assert.False(p.subMain!.GameObject.ActiveSelf);
            Assert.Same(ui.MyGameManager, p.MyGameManager);
            // The link to the manager is held by the subMain; the panel's own stays null.
            Assert.Null(p.MyUiManager);
            Assert.Same(ui, p.subMain.MyUiManager);
        });
    }

    [Fact]
    public void A_round_of_play_leaves_the_panels_the_table_implies()
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        var ui = gm.UiManager!;
        Assert.Equal("CoinPanel DecisionPanel GameplayPanel TutorailPanel", Shown(ui));

        // Each state touches only the panels it names, so what is visible now depends on the
        // states passed through, not just on the last one.
        gm.State = GameState.Karma;
        Assert.Contains("HintPanel", Shown(ui));
        gm.State = GameState.Punishment;
        Assert.DoesNotContain("HintPanel", Shown(ui));
        gm.State = GameState.Karma;
        gm.State = GameState.Claim;
        Assert.DoesNotContain("CoinPanel", Shown(ui));
        gm.State = GameState.MainMenu;
        // KarmaPanel is left over from the Karma state, since neither Claim nor MainMenu hides it;
        // Playing does so below.
        Assert.Contains("KarmaPanel", Shown(ui));
        Assert.DoesNotContain("ClaimPanel", Shown(ui));
        gm.State = GameState.Playing;
        Assert.DoesNotContain("KarmaPanel", Shown(ui));
    }

    [Fact]
    public void A_disabled_ui_manager_stops_listening()
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        run.Host.Step();
        var calls = Record(gm.UiManager!);
        gm.UiManager!.Enabled = false;
        // MainMenu would switch many panels if the manager were still listening, so an empty list
        // is real evidence.
        gm.State = GameState.MainMenu;
        Assert.Empty(calls);
    }

    [Fact]
    public void Sorting_images_switch_touch_blocking_and_activity_and_reject_values_past_the_third()
    {
        using var run = new GameRun();
        var ui = run.LoadGame().UiManager!;
        Assert.False(ui.HUD_2!.RaycastTarget);
        ui.SetSortingCanvasBlockingState(SortingImagesEnum.HUD_2, true);
        Assert.True(ui.HUD_2.RaycastTarget);
        ui.SetSortingCanvasActivationState(SortingImagesEnum.MOVIE_1, false);
        Assert.False(ui.MOVIE_1!.GameObject.ActiveSelf);
        Assert.True(ui.Default_0!.GameObject.ActiveSelf);
        // LIST_3 is a named value, but it is rejected in the same way as the undefined 7 below.
        Assert.Throws<ArgumentOutOfRangeException>(() => ui.SetSortingCanvasBlockingState(SortingImagesEnum.LIST_3, true));
        Assert.Throws<ArgumentOutOfRangeException>(() => ui.SetSortingCanvasActivationState((SortingImagesEnum)7, true));
    }

    /// <summary>
    /// Returns the live list, which keeps growing as later switches happen.
    /// </summary>
    private static List<string> Record(UIManager ui)
    {
        var calls = new List<string>();
        ui.PanelSwitched += (p, show) => calls.Add((show ? "+" : "-") + p.GameObject.Name);
        return calls;
    }

    /// <summary>
    /// Panel names must be unique, as ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<string, bool> Visible(UIManager ui) =>
        ui.UIPanels.ToDictionary(p => p.GameObject.Name, p => p.subMain!.GameObject.ActiveSelf);

    /// <summary>
    /// Sorted by ordinal value, so the text doesn't depend on panel order. Callers also search it
    /// for a single name, which works because no panel name contains another.
    /// </summary>
    private static string Shown(UIManager ui) =>
        string.Join(" ", Visible(ui).Where(kv => kv.Value).Select(kv => kv.Key).Order(StringComparer.Ordinal));
}
