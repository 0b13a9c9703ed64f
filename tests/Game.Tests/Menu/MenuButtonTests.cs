/*
 * Taps the start and home buttons at their world positions and checks the game state they lead to.
 * The state is read straight after TapWorld with no further step, so the click must have been
 * handled by the time that call returns.
 */
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class MenuButtonTests
{
    [Fact]
    public void Start_button_announces_the_next_level_and_starts_play()
    {
        using var menu = new MenuRun();
        PlayerData.CurrentLevelId = 4;
        menu.OpenMenu();

        menu.Run.Host.Pointer.TapWorld(menu.Ui.StartButtonPanel!.startButton!.Transform.Position);

        Assert.Equal(GameState.Playing, menu.Game.State);
        // Stored index 4 is announced as level 5. The comma closes the event name, so a longer
        // name with the same beginning does not match.
        Assert.Contains(menu.Run.Lines, l => l.Contains("EventName: level5_start,"));
        Assert.False(menu.Ui.StartButtonPanel.subMain!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Home_button_goes_back_to_the_main_menu_from_karma()
    {
        using var menu = new MenuRun();
        menu.Game.State = GameState.Karma;
        // Lets a frame pass in the karma state before the button's position is read for the tap.
        menu.Run.Host.Step();
        var home = menu.Ui.HomeButtonPanel!.subMain!.Transform.Find("HomeButton")!;

        menu.Run.Host.Pointer.TapWorld(home.Position);

        Assert.Equal(GameState.MainMenu, menu.Game.State);
        Assert.False(menu.Ui.HomeButtonPanel.subMain.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_disabled_start_button_ignores_taps()
    {
        using var menu = new MenuRun();
        menu.OpenMenu();
        menu.Ui.StartButtonPanel!.startButton!.Disable();

        menu.Run.Host.Pointer.TapWorld(menu.Ui.StartButtonPanel.startButton.Transform.Position);

        Assert.Equal(GameState.MainMenu, menu.Game.State);
    }
}
