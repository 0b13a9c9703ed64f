/*
 * Checks how the bot deals with the wheel state when the panel has no button and when it has one,
 * with the times passed in by hand.
 */
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools.Bot;

namespace Glimward.Game.Tests.Bot;

[Collection("Game")]
public class BotStairwayTests
{
    [Fact]
    public void The_bot_leaves_a_wheel_state_without_a_wheel_panel_for_the_menu_and_waits_for_a_wheel_that_has_a_button()
    {
        using var run = new GameRun();
        GameBoot.RegisterContent();
        var gm = run.LoadGame();
        run.Host.Step();
        var bot = new BotStairway(new HostPointer(run.Host.Pointer), new Queue<Action>());
        gm.State = GameState.LuckyWheel;

        // The call at 10 s starts the wait, the one 0.1 s short of the limit changes nothing, and
        // the one at the limit moves to the menu; all three return true.
        Assert.True(bot.LeaveWheelWithoutPanel(gm, 10f));
        Assert.True(bot.LeaveWheelWithoutPanel(gm, 10f + BotStairway.MissingWheelSeconds - 0.1f));
        Assert.Equal(GameState.LuckyWheel, gm.State);
        Assert.True(bot.LeaveWheelWithoutPanel(gm, 10f + BotStairway.MissingWheelSeconds));
        Assert.Equal(GameState.MainMenu, gm.State);

        // once the wheel panel has its buttons, the bot plays the wheel instead
        var button = GameObject.CreateUI("Spin", gm.UiManager!.LuckyWheelPanel!.Transform);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        gm.State = GameState.LuckyWheel;
        // False leaves the wheel to be played, and a second call ten seconds later does not change
        // that.
        Assert.False(bot.LeaveWheelWithoutPanel(gm, 30f));
        Assert.False(bot.LeaveWheelWithoutPanel(gm, 40f));
        Assert.Equal(GameState.LuckyWheel, gm.State);
    }
}
