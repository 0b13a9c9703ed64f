namespace Tavrel.Scripts.UI;

/// <summary>The kind of prize the lucky wheel pays; the game only ever pays coins.</summary>
public enum GiftType
{
    Coin = 0,
    Hint = 1,
    Skip = 2,
}
