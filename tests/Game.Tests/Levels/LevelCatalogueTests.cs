/*
 * Pins the level table, the fields that follow from an entry's index, and the two ways entries
 * leave the table: as a filtered playable list and as LevelData. Kinds and variants are compared
 * with a hand-written list of exceptions, so moving a special level in the catalogue means moving
 * its key here as well.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Levels;

[Collection("Game")]
public class LevelCatalogueTests
{
    /// <summary>
    /// Keys are zero-based indexes, so key 3 is level number 4. An index without a key has to be a
    /// Normal level with the variant "normal".
    /// </summary>
    private static readonly Dictionary<int, (LevelType Kind, string Variant)> Special = new()
    {
        [3] = (LevelType.MultipleJudgement, "grinder"),
        [7] = (LevelType.BossLevel, "BossLevelBase"),
        [8] = (LevelType.StairwayToHeaven, "heaven"),
        [12] = (LevelType.MultipleJudgement, "propeller"),
        [16] = (LevelType.BossLevel, "VesperineBossLevelBase"),
        [17] = (LevelType.StairwayToHell, "hell"),
        [21] = (LevelType.MultipleJudgement, "metro"),
        [25] = (LevelType.BossLevel, "DrelkanBossLevelBase"),
        [26] = (LevelType.StairwayToHeaven, "heaven hose"),
        [30] = (LevelType.MultipleJudgement, "prison"),
        [32] = (LevelType.BossLevel, "MorvathBossLevelBase"),
        [34] = (LevelType.BossLevel, "GrinmawBossLevel"),
        [35] = (LevelType.StairwayToHell, "hell ladder"),
    };

    [Fact]
    public void The_table_holds_36_levels_in_four_chapters_of_nine_in_play_order()
    {
        var all = LevelCatalogue.All;
        Assert.Equal(36, all.Count);
        for (int i = 0; i < all.Count; i++)
        {
            var e = all[i];
            Assert.Equal(i, e.Index);
            Assert.Equal(i + 1, e.Number);
            // Integer division gives 0 for index 8 and 1 for index 9, so the cast also fixes the
            // numeric order of the chapters.
            Assert.Equal((LevelBase.LevelChapter)(i / 9), e.Chapter);
            var (kind, variant) = Special.GetValueOrDefault(i, (LevelType.Normal, "normal"));
            Assert.Equal(kind, e.Kind);
            Assert.Equal(variant, e.Variant);
            Assert.StartsWith("Levels/" + e.Number.ToString("00") + "_", e.Path);
            Assert.False(string.IsNullOrWhiteSpace(e.Culprit));
            Assert.True(e.Story.Length > 20, e.Story);
            // A level with its own head uses its index as the head number; the others count from
            // StockHeadBase into the shared heads.
            Assert.Equal(e.Head == LevelCatalogue.OwnHead ? i : LevelCatalogue.StockHeadBase + e.Head, e.PrisonerHead);
            if (e.Kind == LevelType.Normal) Assert.Equal(LevelCatalogue.OwnHead, e.Head);
            Assert.InRange(e.PrisonerHead, 0, Tavrel.Content.Prisoner.PrisonerHeads.Count - 1);
            // The lookup has to return this very object, not an equal copy.
            Assert.Same(e, LevelCatalogue.ByNumber(e.Number));
        }
        Assert.Equal(36, all.Select(e => e.Path).Distinct().Count());
        Assert.Equal(36, all.Select(e => e.Story).Distinct().Count());
        // One wrongdoer per normal or boss level, each a character of its own.
        var culprits = all.Where(e => e.Kind is LevelType.Normal or LevelType.BossLevel).Select(e => e.Culprit).ToList();
        Assert.Equal(culprits.Count, culprits.Distinct().Count());
        // The shared crowd may be the culprit only on the judgement and stairway kinds, which the
        // filter above leaves out.
        Assert.DoesNotContain(LevelCatalogue.Crowd, culprits);
    }

    [Fact]
    public void The_playable_list_keeps_the_built_levels_in_catalogue_order()
    {
        // Listed with 30 first, so the expected 2, 11, 30 shows that the order comes from the
        // table.
        var built = new HashSet<int> { 30, 2, 11 };
        var playable = LevelCatalogue.PlayableBy(e => built.Contains(e.Index));
        Assert.Equal(new[] { 2, 11, 30 }, playable.Select(e => e.Index));
    }

    [Fact]
    public void An_entry_becomes_level_data_with_whatever_karma_character_is_registered()
    {
        using var host = new HeadlessHost();
        var entry = LevelCatalogue.All[22];
        // May be null; the Assert.Same below then expects null in the data as well.
        var karma = Resources.Load<Template>(entry.KarmaCharacterPath);

        var data = entry.ToLevelData();
        // Index 22 is number 23, and 22 / 9 = 2 makes it the third chapter.
        Assert.Equal(23, data.LevelID);
        Assert.Equal(entry.Path, data.levelPath);
        Assert.Equal(LevelType.Normal, data.levelType);
        Assert.Equal(GenderType.Man, data.GenderType);
        Assert.Equal(LevelBase.LevelChapter.Chapter3, data.LevelDataModel.LevelChapter);
        Assert.Equal(entry.PrisonerHead, data.LevelDataModel.PunishmentHeadId);
        Assert.Same(karma, data.LevelDataModel.KarmaPrefabObject);
        Assert.Equal("Karma/Characters/SpotTaker", entry.KarmaCharacterPath);
    }
}
