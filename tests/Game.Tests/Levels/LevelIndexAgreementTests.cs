/*
 * Boots the game on its own catalogue and follows one level index through it, in one test from a
 * stored index and in the other through a judgement to the next level. StoredIndexes and
 * JudgedIndexes choose the cases from what is built, BuiltFrom works out the entry the game should
 * land on, and the tests compare it with the screens and the logged events. Indexes are
 * zero-based, while captions and event names show the index plus 1.
 */
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Levels;

/// <summary>
/// The level list, the caption, the claim strip, the reported numbers and PLAY all count in the catalogue's index,
/// with entries not built yet passed over; the cases follow whichever levels are built.
/// </summary>
[Collection("Game")]
public class LevelIndexAgreementTests
{
    private static IReadOnlyList<LevelCatalogueEntry> All
    {
        // The case lists are built before a test has booted a game, so the content is registered
        // on each read, ahead of the IsBuilt checks.
        get
        {
            GameBoot.RegisterContent();
            return LevelCatalogue.All;
        }
    }

    /// <summary>The first built entry at or after <paramref name="index"/>, going round.</summary>
    private static int BuiltFrom(int index)
    {
        // Looks at each entry once. An index equal to the count, as judged + 1 is after the last
        // level, wraps to 0.
        for (int k = 0; k < All.Count; k++)
            if (All[(index + k) % All.Count].IsBuilt) return (index + k) % All.Count;
        // Reached when nothing is built. The tests use the result as a list index, so they need at
        // least one built level.
        return -1;
    }

    public static TheoryData<int> StoredIndexes()
    {
        var data = new TheoryData<int>();
        // the ends, then entries not built yet and the built ones before them
        var cases = new List<int> { 0, All.Count - 1 };
        // Adds each unbuilt entry and the built one just before it: with 3 and 4 unbuilt, that is
        // 2, 3 and 4. The limit is checked before an entry, which can add two cases, so the list
        // may reach 13.
        for (int i = 1; i < All.Count - 1 && cases.Count < 12; i++)
            if (!All[i].IsBuilt) { if (All[i - 1].IsBuilt) cases.Add(i - 1); cases.Add(i); }
        // Entry 0 comes up twice when it is built and entry 1 is not.
        foreach (int i in cases.Distinct()) data.Add(i);
        return data;
    }

    /// <summary>Built entries whose judgement passes over unbuilt ones or ends the round; the first level always.</summary>
    public static TheoryData<int> JudgedIndexes()
    {
        var data = new TheoryData<int>();
        var cases = new SortedSet<int> { BuiltFrom(0) };
        for (int i = 0; i < All.Count; i++)
            if (All[i].IsBuilt && (i == All.Count - 1 || !All[i + 1].IsBuilt)) cases.Add(i);
        // The set is sorted, so the first eight in play order are kept.
        foreach (int i in cases.Take(8)) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(StoredIndexes))]
    public void For_a_stored_index_the_list_caption_strip_start_event_and_PLAY_name_one_level(int stored)
    {
        // For an unbuilt index the game has to play the next built entry and write that index back
        // to the save.
        int played = BuiltFrom(stored);
        using var run = new GameRun();
        PlayerData.CurrentLevelId = stored;
        var gm = run.LoadGame();
        run.Host.Step();
        Assert.Equal(All[played].Path, gm.LevelManager!.levelFolderName);
        Assert.Equal(played, PlayerData.CurrentLevelId);

        gm.State = GameState.MainMenu;
        run.Host.RunFor(1.5f);
        Assert.Equal(played, HighlightedRow(gm));
        Assert.Equal("Level " + (played + 1), gm.UiManager!.LevelTextPanel!.levelText!.Value);
        AssertUnbuiltRowsComeSoon(gm);

        // Claim is entered without a judgement, so the strip still has to show the level played.
        gm.State = GameState.Claim;
        run.Host.Step();
        AssertStripShows(run, played);

        gm.State = GameState.MainMenu;
        run.Host.Step();
        gm.UiManager.StartButtonPanel!.StartGame();
        run.Host.Step();
        Assert.Contains(run.Lines, l => l.StartsWith("EventName: level" + (played + 1) + "_start,", StringComparison.Ordinal));
        Assert.Equal(All[played].Path, gm.LevelManager.levelFolderName);
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }

    [Theory]
    [MemberData(nameof(JudgedIndexes))]
    public void After_a_judgement_the_room_claim_list_and_PLAY_name_the_levels_played_and_next(int judged)
    {
        // When the round ends here, this wraps and lies at or before the judged level.
        int next = BuiltFrom(judged + 1);
        using var run = new GameRun();
        PlayerData.CurrentLevelId = judged;
        PlayerData.IsKarmaTutorialDone = 1;
        PlayerData.IsPunishTutorialDone = 1;
        var gm = run.LoadGame();
        run.Host.Step();
        Assert.Equal(All[judged].Path, gm.LevelManager!.levelFolderName);

        // Removing the level is what advances the stored index; the Punishment state set below
        // must not advance it again.
        gm.LevelManager.DestroyCurrentLevel();
        // the karma sequence meets the culprit of the level just played, as the room does
        var culprit = gm.LevelManager.LevelDataList[judged].LevelDataModel.KarmaPrefabObject;
        Assert.NotNull(culprit);
        // The argument is not the judged index when unbuilt entries lie between or the round has
        // wrapped. With 2 judged and 5 next it is 4, yet the culprit of entry 2 is expected.
        Assert.Same(culprit, gm.KarmaController!.GetDesiredSkeletonAnimation(PlayerData.CurrentLevelId - 1));
        gm.State = GameState.Punishment;
        run.Host.Step();
        // The room has to name the level just played although the save already holds the next one.
        Assert.Equal(judged, gm.UiManager!.PunishmentPanel!.PunishmentController!.FirstLevelIndex);
        Assert.Equal(next, PlayerData.CurrentLevelId);

        gm.State = GameState.Claim;
        run.Host.Step();
        AssertStripShows(run, next);
        gm.UiManager.ClaimPanel!.ClaimButton();
        // A next index at or below the judged one means the round is over, and the event then
        // reports the whole game. Equality covers a catalogue with a single built level.
        string claimed = next <= judged ? "game_completed" : "level" + (judged + 1) + "_complete";
        Assert.Contains(run.Lines, l => l.StartsWith("EventName: " + claimed + ",", StringComparison.Ordinal));
        // Rules out a further completion event under another number.
        Assert.DoesNotContain(run.Lines, l => l.Contains("_complete,") && !l.Contains(claimed));

        run.Host.RunFor(1.5f);
        Assert.Equal(GameState.MainMenu, gm.State);
        Assert.Equal(next, HighlightedRow(gm));
        Assert.Equal("Level " + (next + 1), gm.UiManager.LevelTextPanel!.levelText!.Value);
        gm.UiManager.StartButtonPanel!.StartGame();
        run.Host.Step();
        Assert.Contains(run.Lines, l => l.StartsWith("EventName: level" + (next + 1) + "_start,", StringComparison.Ordinal));
        Assert.Equal(All[next].Path, gm.LevelManager.levelFolderName);
        Assert.Equal(0, run.World.Log.ExceptionCount);
    }

    private static ScrollView List(GameManager gm) => gm.UiManager!.ScrollPanel!.basicListAdapter!.ScrollView;

    private static int HighlightedRow(GameManager gm)
    {
        var view = List(gm);
        // A row without a view counts as unmarked, so the marked row has to be one that has a
        // view.
        var lit = Enumerable.Range(0, view.ItemCount)
            .Where(i => view.GetView(i)?.Find("CurrentMark")?.GameObject.ActiveSelf == true).ToList();
        // Fails when no row is marked as well as when two are.
        return Assert.Single(lit);
    }

    private static void AssertUnbuiltRowsComeSoon(GameManager gm)
    {
        var view = List(gm);
        for (int i = 0; i < view.ItemCount; i++)
        {
            // Checks just the unbuilt rows that have a view at this moment.
            if (view.GetView(i) is not { } row || All[i].IsBuilt) continue;
            Assert.Equal("Coming soon", row.Find("StatusText")!.GetComponent<Text>()!.Value);
            Assert.False(row.Find("DoneIcon")!.GameObject.ActiveSelf);
        }
    }

    private static void AssertStripShows(GameRun run, int level)
    {
        var strip = run.World.FindObjectOfType<ClaimItemsManager>(includeInactive: true)!;
        int chapter = ClaimItemsManager.ChapterOf(level), slot = ClaimItemsManager.SlotOf(level);
        int n = strip.claimPanelItems.Count;
        int lit = strip.claimPanelItems.FindIndex(item => item.lightRotator!.Enabled);
        // The last item must not light up: slots 0 to n - 2 expect their own index, and a slot
        // from n - 1 on expects -1, which FindIndex gives when no light is on.
        Assert.Equal(slot < n - 1 ? slot : -1, lit);
        Assert.True(strip._bossAnimParentObject[chapter].ActiveSelf);
        var caption = run.World.FindObjectOfType<ChapterCaption>(includeInactive: true);
        // A scene without a caption, or one whose caption has no text, passes.
        if (caption?.GetComponent<Text>() is { } text) Assert.Equal("CHAPTER " + (chapter + 1), text.Value);
    }
}
