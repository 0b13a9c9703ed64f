using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.Punishment;

/// <summary>One weapon of the catalogue: owned, in hand, which weapon object it addresses, its price and icon.</summary>
public sealed class PunishmentWeaponData
{
    /// <summary>The weapon in hand.</summary>
    public bool IsSelected;
    /// <summary>The weapon is unlocked.</summary>
    public bool IsPurchased;
    /// <summary>Index of the weapon's object in the controller's weapon object list.</summary>
    public int Id;
    /// <summary>Stored with the entry; never shown.</summary>
    public string Name = "";
    public int Price;
    /// <summary>Icon of the weapon's menu entry; stored by its sprite name.</summary>
    public Sprite? WeaponSprite;

    public PunishmentWeaponData Clone() => (PunishmentWeaponData)MemberwiseClone();
}
