/*
 * Lets the bot play one crowd level per test case up to the wheel and back to the menu, then
 * checks the path taken and the coins gained.
 */
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Game.Tests.Bot;

[Collection("Game")]
public class BotCrowdTests
{
    /// <summary>Each crowd level is played as a player would, to the lucky wheel, spun, and back to the menu.</summary>
    [Theory]
    [InlineData(3, 150)]
    [InlineData(12, 250)]
    [InlineData(21, 100)]
    [InlineData(30, 250)]
    public void The_bot_judges_a_crowd_level_spins_the_wheel_and_returns_to_the_menu(int index, int coins)
    {
        GameBoot.RegisterContent();
        using var run = new GameRun();
        var gm = run.LoadGame();
        PlayerData.CurrentLevelId = index;
        // A fixed seed makes the random draws repeat, and the coins expected in each case hold for
        // this seed.
        run.World.Random.Reseed(3);
        run.Host.Step();
        Assert.Equal(GameState.Playing, gm.State);
        // Read before the bot starts, so the final check does not depend on the opening balance.
        int before = PlayerData.PlayerMoney;

        var (code, lines, errors) = BotRun.Play(run.Host, 1);

        Assert.True(code == 0, errors);
        Assert.Equal(new[] { "Playing>LuckyWheel", "LuckyWheel>MainMenu" }, BotRun.Changes(lines));
        var summary = BotRun.Summary(lines);
        Assert.Equal(1, summary.GetProperty("wheel").GetInt32());
        Assert.Equal(before + coins, summary.GetProperty("coins").GetInt32());
    }
}
