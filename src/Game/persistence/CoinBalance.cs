namespace Tavrel.Scripts.Data;

/// <summary>
/// Coin amounts are kept between 0 and <see cref="Max"/> (nine digits: what the counter has room for). A stored
/// balance outside that range reads as the nearest end, prices are clamped the same way, and every credit and
/// debit saturates instead of wrapping.
/// </summary>
public static class CoinBalance
{
    public const int Max = 999_999_999;

    /// <summary>The amount brought into 0 … <see cref="Max"/>.</summary>
    public static int Clamp(long amount) => (int)Math.Clamp(amount, 0L, Max);

    /// <summary><paramref name="balance"/> changed by <paramref name="change"/>, saturating at both ends.</summary>
    public static int Sum(int balance, long change) => Clamp(Clamp(balance) + change);

    /// <summary>Adds <paramref name="amount"/> to the player's coins (saturating) and returns the new balance.</summary>
    public static int Credit(long amount)
    {
        int balance = Sum(PlayerData.PlayerMoney, amount);
        PlayerData.PlayerMoney = balance;
        return balance;
    }

    /// <summary>True when the player's coins cover <paramref name="price"/> (clamped to the range first).</summary>
    public static bool CanAfford(int price) => PlayerData.PlayerMoney >= Clamp(price);

    /// <summary>Takes <paramref name="price"/> from the player's coins when they cover it; false (and no change) otherwise.</summary>
    public static bool TrySpend(int price)
    {
        int cost = Clamp(price);
        int balance = PlayerData.PlayerMoney;
        if (balance < cost) return false;
        PlayerData.PlayerMoney = balance - cost;
        return true;
    }
}
