/*
 * Tests how the level manager loads the stored catalogue entry, moves the index on when a level is
 * destroyed, wraps after the end and passes over entries without a template. The nested Game boots
 * a run, replaces the catalogue and stored index and takes the first step, which loads a level;
 * PlayNext then makes one judgement and plays on. Results are read from PlayerData, the live
 * FakeLevel objects and the manager's log lines. A destroyed level reads as live until the frame
 * ends, so several checks step the host first.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Levels;

[Collection("Game")]
public class LevelManagerTests
{
    /// <summary>
    /// Begins each log line of the manager. The checks compare whole lines, so a change to the log
    /// format breaks them.
    /// </summary>
    private const string Prefix = "<GLIMWARD>LevelManager (Tavrel.Scripts.Levels.LevelManager): ";

    private sealed class Game : IDisposable
    {
        public readonly GameRun Run = new();
        public GameManager Gm = null!;
        public LevelManager Levels => Gm.LevelManager!;

        /// <summary>
        /// The stored index is written as given, even out of range, so a test can start from a save
        /// that does not fit its catalogue.
        /// </summary>
        public static Game Start(List<LevelData> catalogue, int storedIndex = 0)
        {
            var g = new Game();
            g.Gm = g.Run.LoadGame();
            // Catalogue and index go in after loading but before the first step, because that step
            // loads the level they name.
            g.Levels.levelDataList = catalogue;
            PlayerData.CurrentLevelId = storedIndex;
            g.Run.Host.Step();
            return g;
        }

        /// <summary>
        /// Inactive levels count, so a level that was hidden instead of removed is still found.
        /// </summary>
        public List<FakeLevel> LiveLevels() =>
            Run.World.FindObjectsOfType<FakeLevel>(includeInactive: true).Where(l => l.IsAlive).ToList();

        public IEnumerable<string> ManagerLines => Run.Lines.Where(l => l.StartsWith(Prefix, StringComparison.Ordinal));

        /// <summary>A judgement as a normal level makes it: remove the level, then leave Playing; later, Playing again.</summary>
        public void PlayNext()
        {
            // Advances the stored index, so the Playing state set below loads the following entry.
            Levels.DestroyCurrentLevel();
            Gm.State = GameState.Punishment;
            Run.Host.Step();
            Gm.State = GameState.MainMenu;
            Gm.State = GameState.Playing;
            Run.Host.Step();
        }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void Playing_loads_the_stored_entry_under_the_gameplay_content_root_and_starts_it()
    {
        using var g = Game.Start(FakeLevels.Catalogue(6), storedIndex: 4);
        var level = Assert.IsType<FakeLevel>(g.Levels.CurrentLevel);
        Assert.Equal("Level 4", level.GameObject.Name);
        Assert.Same(g.Gm.UiManager!.GameplayPanel!.subMain!.Transform, level.Transform.Parent);
        Assert.Equal(Vector3.Zero, level.Transform.Position);
        Assert.Equal(FakeLevels.PathOf(4, LevelType.Normal), g.Levels.levelFolderName);
        Assert.Same(g.Gm, level.MyGameManager);
        // FakeLevel calls OnLevelStart from its own Start, so a manager that called it too would
        // give 2.
        Assert.Equal(1, level.Starts);
        Assert.False(g.Levels.IsLevelCompleted);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void A_fresh_installation_starts_at_entry_0_and_playing_again_loads_nothing_new()
    {
        using var g = Game.Start(FakeLevels.Catalogue(3));
        Assert.Equal("Level 0", g.Levels.CurrentLevel!.GameObject.Name);
        // A level is already loaded, and setting the same state once more must not add a second.
        g.Gm.State = GameState.Playing;
        g.Run.Host.Step();
        Assert.Single(g.LiveLevels());
    }

    [Fact]
    public void A_level_left_without_a_judgement_goes_when_the_next_one_loads_and_the_index_stays()
    {
        using var g = Game.Start(FakeLevels.Catalogue(3), storedIndex: 1);
        g.Gm.State = GameState.MainMenu; // left by the menu, nothing judged
        g.Run.Host.Step();
        g.Gm.State = GameState.Playing;
        g.Run.Host.Step();
        // The abandoned level and its replacement have the same name, so it is the single live
        // object that shows the old one is gone.
        var live = Assert.Single(g.LiveLevels());
        Assert.Equal("Level 1", live.GameObject.Name);
        Assert.Equal(1, PlayerData.CurrentLevelId);
    }

    [Fact]
    public void Judgements_walk_the_catalogue_and_wrap_to_0_after_the_last_entry()
    {
        // Index 34 is the last but one of 36: the first judgement reaches the final entry and the
        // second passes the end.
        using var g = Game.Start(FakeLevels.Catalogue(36), storedIndex: 34);
        g.PlayNext();
        Assert.Equal("Level 35", g.Levels.CurrentLevel!.GameObject.Name);
        Assert.Equal(35, PlayerData.CurrentLevelId);

        var last = g.Levels.CurrentLevel;
        g.Levels.DestroyCurrentLevel();
        Assert.Equal(0, PlayerData.CurrentLevelId);
        // Counts the two judgements made so far and does not wrap with the index.
        Assert.Equal(2, PlayerData.CurrentPlayedLevelId);
        Assert.True(last.IsAlive); // removed at the end of the frame
        Assert.Equal(1, ((FakeLevel)last).Disposals);
        // The advanced index is logged before it wraps, hence 36 in a table whose last index is
        // 35.
        Assert.Equal(new[] { Prefix + "Current Level Index: 35", Prefix + "Current Level Index: 36" }, g.ManagerLines);
        g.Run.Host.Step();
        Assert.False(last.IsAlive);
        // Exists is asked instead of comparing with null, because the property may still refer to
        // the destroyed level.
        Assert.False(EngineObject.Exists(g.Levels.CurrentLevel));

        g.Gm.State = GameState.MainMenu;
        g.Gm.State = GameState.Playing;
        // Read without a step in between, so the load has to happen within the state change
        // itself.
        Assert.Equal("Level 0", g.Levels.CurrentLevel!.GameObject.Name);
        Assert.Single(g.LiveLevels());
    }

    [Fact]
    public void Removing_a_karma_sequence_keeps_the_index_but_still_wraps_it()
    {
        using var g = Game.Start(FakeLevels.Catalogue(4), storedIndex: 2);
        // This is the same class as the other fake levels, so its levelType is what marks it as
        // karma. It is put in place by hand and is no entry of the catalogue.
        var karma = (FakeLevel)EngineObject.Instantiate(
            Glimward.Engine.Content.Resources.Load<Glimward.Engine.Content.Template>(FakeLevels.Register(99, LevelType.Karma))!).GetComponent<LevelBase>()!;
        g.Levels.CurrentLevel = karma;
        g.Levels.DestroyCurrentLevel();
        Assert.Equal(2, PlayerData.CurrentLevelId);
        // Removing karma is no judgement: neither the index nor the played count moves and no line
        // is logged, but the level is still disposed.
        Assert.Equal(0, PlayerData.CurrentPlayedLevelId);
        Assert.Equal(1, karma.Disposals);
        Assert.Empty(g.ManagerLines);
        g.Run.Host.Step();
        Assert.False(karma.IsAlive);

        // An index left past the end (a catalogue that shrank) is brought back by the wrap check, karma or not.
        var second = (FakeLevel)EngineObject.Instantiate(
            Glimward.Engine.Content.Resources.Load<Glimward.Engine.Content.Template>(FakeLevels.PathOf(99, LevelType.Karma))!).GetComponent<LevelBase>()!;
        g.Levels.CurrentLevel = second;
        // Past the end of four entries. The result has to be 0, not the remainder 7 % 4 = 3.
        PlayerData.CurrentLevelId = 7;
        g.Levels.DestroyCurrentLevel();
        Assert.Equal(0, PlayerData.CurrentLevelId);
    }

    [Fact]
    public void Destroying_without_a_live_level_or_twice_in_one_frame_changes_nothing_more()
    {
        using var g = Game.Start(FakeLevels.Catalogue(5), storedIndex: 1);
        var level = (FakeLevel)g.Levels.CurrentLevel!;
        // This call moves the index from 1 to 2; the later ones must leave it there.
        g.Levels.DestroyCurrentLevel();
        g.Levels.DestroyCurrentLevel(); // still reads as live until the end of the frame
        Assert.Equal(2, PlayerData.CurrentLevelId);
        Assert.Equal(1, level.Disposals);
        g.Run.Host.Step();

        // Two more cases without a live level: first a reference to an object already destroyed,
        // then no reference.
        g.Levels.DestroyCurrentLevel();
        g.Levels.CurrentLevel = null;
        g.Levels.DestroyCurrentLevel();
        Assert.Equal(2, PlayerData.CurrentLevelId);
        // Of the four destroy calls, only the first may log.
        Assert.Single(g.ManagerLines);
    }

    [Fact]
    public void An_empty_catalogue_logs_once_and_loads_nothing()
    {
        using var g = Game.Start(new List<LevelData>());
        g.Gm.State = GameState.MainMenu;
        g.Gm.State = GameState.Playing;
        g.Levels.DestroyCurrentLevel();
        g.Run.Host.Step();
        Assert.Null(g.Levels.CurrentLevel);
        // The start, the second entry into Playing and the destroy call each meet the empty list,
        // yet the message appears once.
        Assert.Equal(new[] { Prefix + LevelManager.EmptyCatalogueMessage }, g.ManagerLines);
        Assert.Equal(0, PlayerData.CurrentLevelId);
        // With no entries there is nothing to wrap to, so -1 and null mean that no level came
        // before.
        Assert.Equal(-1, g.Levels.PreviousLevelIndex);
        Assert.Null(g.Levels.PreviousLevelData);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Without_a_designer_list_the_manager_holds_the_whole_catalogue_and_plays_its_built_levels()
    {
        GameBoot.RegisterContent();
        using var run = new GameRun();
        // No list is assigned after this load, so the manager has to fill its own from the
        // catalogue.
        var gm = run.LoadGame();
        run.Host.Step();
        var levels = gm.LevelManager!;
        Assert.Equal(LevelCatalogue.All.Select(e => e.Path), levels.LevelDataList.Select(d => d.levelPath));
        // Unbuilt entries stay in the list, which keeps positions equal to catalogue indexes;
        // IsPlayable tells them apart.
        Assert.Equal(LevelCatalogue.All.Select(e => e.IsBuilt), levels.LevelDataList.Select((_, i) => levels.IsPlayable(i)));
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-3)]
    public void A_stored_index_outside_the_catalogue_starts_again_at_0(int stored)
    {
        // Both sides of the range go back to the start and are not clamped: with three entries, 9
        // gives 0 and not 2.
        using var g = Game.Start(FakeLevels.Catalogue(3), storedIndex: stored);
        Assert.Equal("Level 0", g.Levels.CurrentLevel!.GameObject.Name);
        Assert.Equal(0, PlayerData.CurrentLevelId);
    }

    [Theory]
    [InlineData(0, 35)]
    [InlineData(1, 0)]
    [InlineData(35, 34)]
    public void The_level_before_the_stored_one_wraps_to_the_last_entry(int stored, int previous)
    {
        using var g = Game.Start(FakeLevels.Catalogue(36), storedIndex: stored);
        Assert.Equal(previous, g.Levels.PreviousLevelIndex);
        // The fake catalogue numbers its entries from 1, so LevelID is the index plus 1.
        Assert.Equal(previous + 1, g.Levels.PreviousLevelData!.LevelID);
    }

    /// <summary>Entries 1, 2 and 5 of six have no template (not built yet).</summary>
    private static List<LevelData> WithGaps()
    {
        // An entry counts as not built when nothing is registered under its path. That leaves 0, 3
        // and 4 to play.
        var list = FakeLevels.Catalogue(6);
        foreach (int i in new[] { 1, 2, 5 }) list[i] = new LevelData { LevelID = i + 1, levelPath = "Tests/Levels/Nowhere/" + i };
        return list;
    }

    [Fact]
    public void Entries_not_built_are_passed_over_and_the_level_before_is_the_built_one_played()
    {
        using var g = Game.Start(WithGaps(), storedIndex: 1);
        Assert.Equal("Level 3", g.Levels.CurrentLevel!.GameObject.Name); // the stored index moves on to what is played
        Assert.Equal(3, PlayerData.CurrentLevelId);
        // Going back from 3 also passes over 2 and 1.
        Assert.Equal(0, g.Levels.PreviousLevelIndex);

        g.PlayNext();
        Assert.Equal("Level 4", g.Levels.CurrentLevel!.GameObject.Name);
        Assert.Equal(3, g.Levels.PreviousLevelIndex);
        g.Levels.DestroyCurrentLevel(); // after entry 4 only an unbuilt one is left: the round starts again
        Assert.Equal(0, PlayerData.CurrentLevelId);
        Assert.Equal(4, g.Levels.PreviousLevelIndex);
        // The first judgement goes from 3 to 4. The second passes the unbuilt 5 and arrives at 6,
        // which is logged before the wrap to 0.
        Assert.Equal(new[] { Prefix + "Current Level Index: 4", Prefix + "Current Level Index: 6" }, g.ManagerLines);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void A_catalogue_with_nothing_built_logs_once_and_loads_nothing()
    {
        // An entry whose template cannot be found has to end like an empty list, with the same
        // message.
        using var g = Game.Start(new List<LevelData> { new() { levelPath = "Tests/Levels/Nowhere" } });
        g.Gm.State = GameState.MainMenu;
        g.Gm.State = GameState.Playing;
        Assert.Null(g.Levels.CurrentLevel);
        Assert.Equal(new[] { Prefix + LevelManager.EmptyCatalogueMessage }, g.ManagerLines);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    /// <summary>
    /// The stored number is a position among the built levels. If entries 0, 3 and 4 were built, a
    /// stored 1 would become index 3. A position past the built levels, such as 99, becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(99)]
    public void A_save_that_counted_only_built_levels_moves_to_the_catalogue_index_once(int stored)
    {
        GameBoot.RegisterContent();
        var built = LevelCatalogue.Playable;
        int expected = stored < built.Count ? built[stored].Index : 0;
        using var run = new GameRun();
        // Written before the game loads, because the conversion runs during loading; the result is
        // checked before the first step.
        Glimward.Engine.Storage.Prefs.SetInt(nameof(PlayerData.CurrentLevelId), stored);
        var gm = run.LoadGame();
        Assert.Equal(expected, PlayerData.CurrentLevelId);
        // This mark records that the save now holds catalogue indexes, and it keeps the conversion
        // from running again.
        Assert.Equal(PlayerData.CatalogueIndexScheme, Glimward.Engine.Storage.Prefs.GetInt(PlayerData.LevelIndexSchemeKey));
        run.Host.Step();
        Assert.Equal(LevelCatalogue.All[expected].Path, gm.LevelManager!.levelFolderName);

        // marked saves are left alone
        PlayerData.CurrentLevelId = stored == 0 ? 0 : expected;
        gm.LevelManager.Initialize(gm);
        Assert.Equal(stored == 0 ? 0 : expected, PlayerData.CurrentLevelId);
    }

    /// <summary>
    /// Counts the announcements and does not call the base method, so the decisions themselves stay
    /// out of the test.
    /// </summary>
    private sealed class CountingDecisionPanel : DecisionPanel
    {
        public int Shown;
        public override void ShowDecisions() => Shown++;
    }

    [Theory]
    [InlineData(LevelType.Normal, 1)]
    [InlineData(LevelType.BossLevel, 0)]
    [InlineData(LevelType.MultipleJudgement, 0)]
    public void Only_a_normal_level_announces_its_looping_main_animation_once_to_the_decision_panel(LevelType kind, int shown)
    {
        using var run = new GameRun();
        var gm = run.LoadGame();
        var panelObject = GameObject.CreateUI("CountingDecisionPanel", gm.UiManager!.DecisionPanel!.Transform.Parent);
        var panel = panelObject.AddComponent<CountingDecisionPanel>();
        panel.subMain = GameObject.CreateUI("subMain", panelObject.Transform).AddComponent<CustomBehaviour>();
        panel.Initialize(gm);
        // Swapped in before the first step, since that step loads the level whose animation
        // reports to the panel.
        gm.UiManager.DecisionPanel = panel;
        gm.LevelManager!.levelDataList = new List<LevelData> { new() { levelPath = FakeLevels.Register(0, kind, animated: true) } };

        run.Host.Step();
        var level = gm.LevelManager.CurrentLevel!;
        int heard = 0;
        // Subscribed after the level has loaded but before its first loop ends, so the first
        // completion is heard.
        level.OnFirstMainAnimationCompleted += () => heard++;
        // The animation lasts 0.5 s, so no loop has finished yet.
        run.Host.RunFor(0.4f);
        Assert.Equal(0, panel.Shown);
        run.Host.RunFor(1.5f); // three loops
        // Loops end at about 0.5, 1.0 and 1.5 s. A normal level announces just the first, and the
        // other kinds tested announce none.
        Assert.Equal(shown, panel.Shown);
        Assert.Equal(shown, heard);
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }
}
