/*
 * Checks that the coin balance stays between zero and CoinBalance.Max however it is read, written,
 * credited, spent or displayed. The cases push extreme integers through the stored preference, the
 * player data property, the punishment shop, the balance helper and the animated counters. Each
 * test boots only the environment it needs and disposes it at the end.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Glimward.Engine.UI;
using Glimward.Game.Tests.Menu;
using Glimward.Game.Tests.Punishment;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Coins;

[Collection("Game")]
public class CoinBalanceTests
{
    [Theory]
    [InlineData(-500, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(1_000_000_000, CoinBalance.Max)]
    [InlineData(int.MaxValue, CoinBalance.Max)]
    [InlineData(275, 275)]
    public void A_stored_balance_outside_the_range_reads_and_shows_as_its_nearest_end(int stored, int shown)
    {
        using var menu = new MenuRun();
        // Writing the preference directly goes round the property, so this half tests clamping on
        // read; the assignment further down tests clamping on write.
        Prefs.SetInt(nameof(PlayerData.PlayerMoney), stored);
        var coins = menu.Ui.CoinPanel!;
        coins.PopulateView();
        Assert.Equal(shown, PlayerData.PlayerMoney);
        Assert.Equal(shown.ToString(), coins._coinAmountText!.Value);

        PlayerData.PlayerMoney = stored;
        Assert.Equal(shown, Prefs.GetInt(nameof(PlayerData.PlayerMoney)));
    }

    [Fact]
    public void The_end_of_a_visit_pays_without_wrapping_round()
    {
        using var room = new Room();
        room.Open();
        // Only 10 below the integer limit, so adding a larger payment to the raw value would wrap
        // to a negative number.
        Prefs.SetInt(nameof(PlayerData.PlayerMoney), int.MaxValue - 10);
        // Negative health ends the visit, and the run that follows gives the payment time to
        // arrive.
        room.Controller.SetHealth(-1f);
        room.Run.Host.RunFor(3.2f);
        Assert.Equal(CoinBalance.Max, PlayerData.PlayerMoney);
    }

    /// <summary>
    /// A negative price costs nothing, so 50 stays 50. A price above the range is charged as the
    /// maximum, so a full purse can still buy and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 50, 50)]
    [InlineData(-100, 50, 50)]
    [InlineData(int.MaxValue, CoinBalance.Max, 0)]
    public void A_price_outside_the_range_never_makes_coins(int price, int money, int after)
    {
        using var room = new Room();
        room.Open();
        var entry = room.Controller.GetPunishmentWeaponDataList()[2];
        entry.Price = price;
        PlayerData.PlayerMoney = money;
        room.Controller.MenuItemPurchaseButtonClick(entry);
        Assert.Equal(after, PlayerData.PlayerMoney);
        Assert.True(entry.IsPurchased);
    }

    [Fact]
    public void Credits_and_debits_saturate_at_both_ends()
    {
        using var run = new GameRun();
        // The steps build on each other: 1 below the top plus 100 stops at the top, the huge
        // credit stays there, and the huge debit ends at 0. From 0, spending 1 fails, while
        // spending -5 succeeds without adding coins.
        PlayerData.PlayerMoney = CoinBalance.Max - 1;
        Assert.Equal(CoinBalance.Max, CoinBalance.Credit(100));
        Assert.Equal(CoinBalance.Max, CoinBalance.Credit(int.MaxValue));
        Assert.Equal(0, CoinBalance.Credit(long.MinValue));
        Assert.False(CoinBalance.TrySpend(1));
        Assert.True(CoinBalance.TrySpend(-5));
        Assert.Equal(0, PlayerData.PlayerMoney);
    }

    [Fact]
    public void The_animated_credit_counts_up_to_the_top_and_stays_there()
    {
        using var menu = new MenuRun();
        var coins = menu.Ui.CoinPanel!;
        // Leaves room for 20 coins, so the count must stop at the top long before the requested
        // amount is added.
        coins.CoinAmount = CoinBalance.Max - 20;
        coins.AddAmount(int.MaxValue);
        menu.Run.Host.RunFor(1.4f);
        Assert.Equal(CoinBalance.Max, coins.CoinAmount);
        Assert.Equal(CoinBalance.Max.ToString(), coins.amountDisplay!.Text!.Value);
    }

    [Fact]
    public void A_count_up_to_a_huge_target_ends_on_the_top_of_the_range()
    {
        using var run = new GameRun();
        var go = new GameObject("Amount");
        var text = go.AddComponent<Text>();
        var count = go.AddComponent<CountUpText>();
        count.Target = int.MaxValue;
        // Gives the count time to finish, so the text holds the final value with its plus sign.
        run.Host.RunFor(2.5f);
        Assert.Equal("+" + CoinBalance.Max, text.Value);
    }
}
