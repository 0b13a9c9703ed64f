namespace Tavrel.Content.Characters;

/// <summary>Extras a look may wear; several at once.</summary>
[Flags]
public enum Accessory
{
    None = 0,
    Cap = 1 << 0,
    Beanie = 1 << 1,
    Glasses = 1 << 2,
    Sunglasses = 1 << 3,
    Mask = 1 << 4,
    Earrings = 1 << 5,
    Bag = 1 << 6,
    Tie = 1 << 7,
    Cane = 1 << 8,
    PoliceHat = 1 << 9,
    Backpack = 1 << 10,
}
