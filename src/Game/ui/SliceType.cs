namespace Tavrel.Scripts.UI;

/// <summary>The kinds of slice on the lucky wheel.</summary>
public enum SliceType
{
    Coin_0 = 0,
    Coin_1 = 1,
    Coin_2 = 2,
    Coin_3 = 3,
    Hint_0 = 4,
    Hint_1 = 5,
    Skip_0 = 6,
    Skip_1 = 7,
}
