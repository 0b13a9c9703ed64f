/*
 * Checks the coin counter of a started game: the balance text, the animated credit, the floating
 * signed amount and the displays that listen for published amounts. Every test builds its own
 * MenuRun, acts on the panel reached through the UI manager, and runs the host forward wherever an
 * animation or a destruction needs time to take effect. The timed checks depend on each other:
 * each RunFor adds to the time already passed since the credit began.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class CoinPanelTests
{
    [Fact]
    public void The_counter_shows_the_balance_from_the_start_and_after_each_change()
    {
        using var menu = new MenuRun();
        var coins = menu.Ui.CoinPanel!;
        Assert.Equal("50", coins._coinAmountText!.Value);

        PlayerData.PlayerMoney = 275;
        coins.PopulateView();
        Assert.Equal("275", coins._coinAmountText.Value);
    }

    [Fact]
    public void An_animated_credit_counts_up_and_stores_the_value_after_the_count()
    {
        using var menu = new MenuRun();
        var coins = menu.Ui.CoinPanel!;
        var published = new List<int>();
        coins.OnPublishAmount += published.Add;

        coins.AddAmount(100, withAddingText: true, withFlyingIcon: true, startPos: Vector3.Zero);
        // At 0.6 s the count from 50 to 150 is still under way. The range 51 to 149 only says it
        // has left the start and not yet arrived, so the easing may change.
        menu.Run.Host.RunFor(0.6f);
        Assert.NotSame(coins._coinAmountText, coins.amountDisplay!.Text);
        Assert.True(coins.amountDisplay.GameObject.ActiveInHierarchy);
        int midway = int.Parse(coins.amountDisplay.Text!.Value);
        Assert.InRange(midway, 51, 149);
        Assert.Equal("50", coins._coinAmountText!.Value); // the balance is not the secondary counter
        Assert.Equal(50, coins.CoinAmount);
        Assert.True(coins.addingText!.GameObject.ActiveSelf);
        Assert.Equal("+100", coins.addingText.Value);
        Assert.Contains(coins.goingCoins, c => c.ActiveSelf);

        // Now 1.35 s in. The total is published once, at the end, and CoinAmount moves from 50 to
        // 150 only with it, not step by step.
        menu.Run.Host.RunFor(0.75f);
        Assert.Equal("150", coins.amountDisplay.Text!.Value);
        Assert.Equal(150, coins.CoinAmount);
        Assert.Equal(new[] { 150 }, published);
        Assert.False(coins.addingText.GameObject.ActiveSelf);

        Assert.Equal("50", coins._coinAmountText.Value);

        menu.Run.Host.RunFor(0.5f);
        Assert.All(coins.goingCoins, c => Assert.False(c.ActiveSelf));
        menu.Run.Host.RunFor(CoinPanel.AmountDisplayHoldSeconds);
        Assert.False(coins.amountDisplay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Zero takes the credit style: "+0", full red and a shadow. A debit of -30 has a red of 75 /
    /// 255, about 0.294, and no shadow.
    /// </summary>
    [Theory]
    [InlineData(0, "+0", 255, true)]
    [InlineData(-30, "-30", 75, false)]
    public void The_floating_amount_has_a_credit_and_a_debit_style(int amount, string text, byte red, bool shadow)
    {
        using var menu = new MenuRun();
        var adding = menu.Ui.CoinPanel!.addingText!;

        menu.Ui.CoinPanel.PlayAddingTextAnim(amount);

        Assert.Equal(text, adding.Value);
        Assert.Equal(red / 255f, adding.Color.R, 3);
        Assert.Equal(shadow, adding.GetComponent<Shadow>()!.Enabled);
    }

    [Fact]
    public void A_display_follows_published_amounts_until_it_is_destroyed()
    {
        using var menu = new MenuRun();
        var go = GameObject.CreateUI("Display", menu.Ui.CoinPanel!.subMain!.Transform);
        var text = go.AddComponent<Text>();
        var display = go.AddComponent<AmountDisplay>();
        display.Initialize(menu.Game);

        menu.Ui.CoinPanel.PublishAmount(42);
        Assert.Equal("42", text.Value);

        // The step lets the destruction run before the next publish. A display still subscribed
        // after it would write 43 into the text.
        EngineObject.Destroy(go);
        menu.Run.Host.Step();
        menu.Ui.CoinPanel.PublishAmount(43);
        Assert.Equal("42", text.Value);
    }
}
