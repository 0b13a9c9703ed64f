namespace Tavrel.Content.Weapons;

/// <summary>The menu tab a weapon sits on.</summary>
public enum WeaponTier
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
