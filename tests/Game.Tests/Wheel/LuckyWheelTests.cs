/*
 * Checks the lucky wheel from its prize table to the credited coins. A theory covers WheelOutcome
 * alone, mapping a finished level to a slice and its multiplier; the other tests run the panel in
 * the loaded game through the nested Game helper. The stored level has to be set before the
 * LuckyWheel state is entered, then the button is clicked and the host runs until the wheel has
 * stopped. Results are read from the panel, PlayerData, the prize card and the log.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Wheel;

[Collection("Game")]
public class LuckyWheelTests
{
    [Theory]
    [InlineData(4, 4, 3)]
    [InlineData(9, 3, 5)]
    [InlineData(13, 3, 5)]
    [InlineData(18, 3, 5)]
    [InlineData(31, 3, 5)]
    [InlineData(22, 2, 2)]
    [InlineData(27, 2, 2)]
    [InlineData(36, 1, 10)]
    [InlineData(5, -1, 0)]
    [InlineData(1, -1, 0)]
    public void The_level_just_finished_fixes_the_multiplier(int level, int index, int multiplier)
    {
        Assert.Equal(index, WheelOutcome.IndexFor(level));
        // Levels missing from the table give -1, which cannot index Multipliers, so the multiplier
        // column of those rows is ignored.
        if (index >= 0) Assert.Equal(multiplier, WheelOutcome.Multipliers[index]);
    }

    private sealed class Game : IDisposable
    {
        public readonly GameRun Run = new();
        public readonly GameManager Gm;
        public SpinWheelPanel Wheel => Gm.UiManager!.LuckyWheelPanel!;

        public Game()
        {
            // Runs before the scene is loaded, so the content is registered by the time loading
            // needs it.
            GameBoot.RegisterContent();
            Gm = Run.LoadGame();
            Run.Host.Step();
        }

        /// <summary>Opens the wheel with the stored index just past <paramref name="finishedIndex"/>, spins and waits for the stop.</summary>
        public void Spin(int storedIndex)
        {
            PlayerData.CurrentLevelId = storedIndex;
            Gm.State = GameState.LuckyWheel;
            Run.Host.Step();
            Assert.True(Wheel.spinBtn!.GameObject.ActiveInHierarchy);
            Wheel.spinBtn.Click();
            // The button hides itself within the click, before another frame runs, so it cannot be
            // pressed again during the spin.
            Assert.False(Wheel.spinBtn.GameObject.ActiveSelf);
            Run.Host.RunFor(SpinWheelPanel.SpinSeconds + 0.2f);
        }

        public void Dispose() => Run.Dispose();
    }

    /// <summary>
    /// The remainder in C# keeps the sign of the dividend, so a turn is added and the remainder
    /// taken again: -30 becomes 330 and 750 becomes 30.
    /// </summary>
    private static float Mod360(float a) => ((a % 360f) + 360f) % 360f;

    [Fact]
    public void After_level_4_the_wheel_stops_on_its_slice_credits_150_and_next_returns_to_the_menu()
    {
        using var g = new Game();
        PlayerData.PlayerMoney = 40;
        g.Spin(storedIndex: 4);
        var wheel = g.Wheel;
        Assert.Equal(3, wheel.giftAmount);
        // Both angles are reduced first, because only the resting direction matters and not how
        // many turns led to it.
        Assert.Equal(Mod360(wheel._angles[4]), Mod360(wheel.luckyWheel!.EulerAngles.Z), 1);
        Assert.Equal(0f, wheel.saw!.Angle, 2);
        // The 40 coins from before plus the prize of 150. The balance is checked again after Next,
        // so the credit comes when the wheel stops and the button adds nothing.
        Assert.Equal(190, PlayerData.PlayerMoney);
        var card = wheel._congratsPanel!;
        Assert.True(card.GameObject.ActiveInHierarchy);
        Assert.Equal("150 COINS!", card._earningMoneyText!.Value);
        Assert.Contains(g.Run.Lines, l => l.Contains("3x kazanildi"));
        Assert.Equal("190", g.Gm.UiManager!.CoinPanel!._coinAmountText!.Value);

        card.ClickNextOnCongratsPanel();
        Assert.Equal(GameState.MainMenu, g.Gm.State);
        Assert.False(card.GameObject.ActiveSelf);
        Assert.False(wheel.subMain!.GameObject.ActiveSelf);
        Assert.Equal(190, PlayerData.PlayerMoney);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void A_level_outside_the_table_repeats_the_last_prize_and_the_credit_saturates()
    {
        using var g = new Game();
        // Sets up the prize that the second spin falls back on; the same game must be used for
        // both.
        g.Spin(storedIndex: 4);
        g.Wheel._congratsPanel!.ClickNextOnCongratsPanel();

        PlayerData.PlayerMoney = CoinBalance.Max - 20;
        // stored index 6: the level just finished is number 6, which the table does not list
        g.Spin(storedIndex: 6);
        Assert.Equal(3, g.Wheel.giftAmount);
        Assert.Equal(150, g.Wheel._currentEarnedMoneyAmount);
        // Adding 150 to a balance 20 below the maximum would pass it by 130, so the balance stops
        // at Max while the shown prize stays 150.
        Assert.Equal(CoinBalance.Max, PlayerData.PlayerMoney);
        Assert.Equal(2, g.Wheel.turningCounter);
    }

    [Fact]
    public void The_wheel_spins_whole_turns_while_the_needle_flicks_and_both_come_to_rest()
    {
        using var g = new Game();
        PlayerData.CurrentLevelId = 4;
        g.Gm.State = GameState.LuckyWheel;
        g.Run.Host.Step();
        int ticks = 0;
        g.Wheel.saw!.Ticked += () => ticks++;
        g.Wheel.spinBtn!.Click();
        float most = 0f, turned = 0f, last = 0f;
        for (int f = 0; f < 60 * 3; f++)
        {
            g.Run.Host.Step();
            most = MathF.Max(most, g.Wheel.saw.Angle);
            float now = g.Wheel.luckyWheel!.EulerAngles.Z;
            // Adds the shortest way between two readings, so crossing zero is not taken for a
            // jump: from 350 to 10 gives -340, then 200 after adding 540 and reducing, and 20
            // after subtracting 180. This holds only while the wheel turns less than 180 degrees a
            // frame.
            turned += MathF.Abs(((now - last) % 360f + 540f) % 360f - 180f);
            last = now;
        }
        // the wheel really spins: several whole turns in the first three seconds, not the short way to its stop
        Assert.True(turned > 1440f, "turned " + turned);
        Assert.True(g.Wheel.IsSpinning);
        Assert.InRange(most, 20f, 55f);
        Assert.True(ticks >= 5);
        // Brings the total to 7.5 s since the click, by which time wheel and needle must both be
        // at rest.
        g.Run.Host.RunFor(4.5f);
        Assert.False(g.Wheel.IsSpinning);
        Assert.Equal(0f, g.Wheel.saw.Angle, 2);
    }
}
