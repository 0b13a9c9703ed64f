/*
 * Checks the level caption and the three icon slots for the previous, stored and next level. Most
 * tests replace the level manager's list with known data, open the menu and compare sprites by
 * reference; the last one uses the registered levels and their portraits. A slot with no
 * neighbouring level is not cleared but keeps the picture it had.
 */
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class LevelTextPanelTests
{
    /// <summary>
    /// The empty draw callback is enough, since these sprites are only compared by identity.
    /// </summary>
    private static readonly Sprite[] Icons = Enumerable.Range(0, 5).Select(i => new Sprite("test/icon" + i, 4, 4, _ => { })).ToArray();

    [Theory]
    [InlineData(0, "Level 1", -1, 0, 1)]   // nothing before the first level: the left slot keeps its picture
    [InlineData(2, "Level 3", 1, 2, 3)]
    public void Caption_and_the_three_icons_follow_the_stored_level(int current, string caption, int left, int middle, int right)
    {
        using var menu = WithFiveLevels();
        var panel = menu.Ui.LevelTextPanel!;
        // Read before the menu opens, because opening it may replace the picture. This is what the
        // left slot must still show when there is no previous level.
        var designed = panel._leftImageSlot!.Sprite;
        PlayerData.CurrentLevelId = current;
        menu.OpenMenu();

        Assert.Equal(caption, panel.levelText!.Value);
        Assert.Same(left < 0 ? designed : Icons[left], panel._leftImageSlot.Sprite);
        Assert.Same(Icons[middle], panel._middleImageSlot!.Sprite);
        Assert.Same(Icons[right], panel._rightImageSlot!.Sprite);
    }

    [Fact]
    public void On_the_last_level_the_right_icon_keeps_its_picture()
    {
        using var menu = WithFiveLevels();
        // Level 3 is shown first so that the right slot holds Icons[4]. With level 4 stored there
        // is no index 5, so that picture must stay while the left slot moves on to Icons[3].
        PlayerData.CurrentLevelId = 3;
        menu.OpenMenu();
        PlayerData.CurrentLevelId = 4;
        menu.Ui.LevelTextPanel!.ShowPanel();

        Assert.Equal("Level 5", menu.Ui.LevelTextPanel.levelText!.Value);
        Assert.Same(Icons[3], menu.Ui.LevelTextPanel._leftImageSlot!.Sprite);
        Assert.Same(Icons[4], menu.Ui.LevelTextPanel._rightImageSlot!.Sprite);
    }

    [Fact]
    public void A_level_without_an_icon_shows_its_scene_thumbnail()
    {
        using var menu = new MenuRun();
        // Neither entry has a LevelIcon, which forces the fallback. The middle slot stands for
        // LevelID 1 and so gets thumbnail 1.
        menu.Game.LevelManager!.levelDataList = new List<LevelData> { new() { LevelID = 1 }, new() { LevelID = 2 } };
        menu.OpenMenu();

        Assert.Same(Tavrel.Content.Panels.MenuArt.Thumbnail(1), menu.Ui.LevelTextPanel!._middleImageSlot!.Sprite);
    }

    [Fact]
    public void Built_levels_show_the_portrait_of_their_culprit()
    {
        Tavrel.Content.Levels.LevelContent.RegisterAll();
        using var menu = new MenuRun();
        var levels = menu.Game.LevelManager!.LevelDataList;
        Assert.True(levels.Count >= 2, "the built levels are playable");
        PlayerData.CurrentLevelId = 1;
        menu.OpenMenu();

        // LevelID is the catalogue number counted from 1, so the lookup goes by number and not by
        // list index.
        Sprite? Portrait(LevelData level) => Tavrel.Content.Levels.LevelIcons.Of(LevelCatalogue.ByNumber(level.LevelID)!);
        Assert.NotNull(Portrait(levels[0]));
        Assert.Same(Portrait(levels[0]), menu.Ui.LevelTextPanel!._leftImageSlot!.Sprite);
        Assert.Same(Portrait(levels[1]), menu.Ui.LevelTextPanel._middleImageSlot!.Sprite);
    }

    /// <summary>
    /// Sets the list directly, so the tests do not depend on which levels are built. Index i gets
    /// LevelID i + 1 and Icons[i].
    /// </summary>
    private static MenuRun WithFiveLevels()
    {
        var menu = new MenuRun();
        menu.Game.LevelManager!.levelDataList = Icons.Select((s, i) => new LevelData { LevelID = i + 1, LevelIcon = s }).ToList();
        return menu;
    }
}
