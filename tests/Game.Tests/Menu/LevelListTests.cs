using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class LevelListTests
{
    [Fact]
    public void The_list_has_one_card_per_catalogue_level_and_stays_at_the_top_on_the_first_level()
    {
        using var menu = new MenuRun();
        menu.OpenMenu(1.5f);

        var view = List(menu);
        Assert.Equal(LevelCatalogue.All.Count, view.ItemCount);
        Assert.Equal(0f, view.Offset);
        Assert.NotNull(view.GetView(0));
    }

    [Fact]
    public void It_jumps_to_the_last_finished_level_and_glides_to_the_current_one()
    {
        using var menu = new MenuRun();
        PlayerData.CurrentLevelId = 5;
        menu.Game.State = GameState.MainMenu;
        var view = List(menu);

        menu.Run.Host.Step();
        Assert.Equal(view.OffsetOfIndex(4), view.Offset, 1f);
        Assert.True(view.IsScrollingSmoothly);
        Assert.True(view.GetView(4)!.Find("DoneIcon")!.GameObject.ActiveSelf);

        menu.Run.Host.RunFor(1.1f);
        Assert.Equal(view.OffsetOfIndex(5), view.Offset, 0.5f);
        var current = view.GetView(5)!;
        Assert.True(current.Find("CurrentMark")!.GameObject.ActiveSelf);
        Assert.True(view.GetView(6)!.Find("LockIcon")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_the_round_wraps_the_list_is_back_at_the_first_level()
    {
        using var menu = new MenuRun();
        PlayerData.CurrentLevelId = LevelCatalogue.All.Count - 1;
        menu.OpenMenu(1.5f);
        var view = List(menu);
        Assert.Equal(view.MaxOffset, view.Offset, 0.5f);

        menu.Game.State = GameState.Playing;
        PlayerData.CurrentLevelId = 0;
        menu.OpenMenu(0.1f);

        Assert.Equal(0f, view.Offset);
        Assert.True(view.GetView(0)!.Find("CurrentMark")!.GameObject.ActiveSelf);
    }

    private static ScrollView List(MenuRun menu) => menu.Ui.ScrollPanel!.basicListAdapter!.ScrollView;
}
