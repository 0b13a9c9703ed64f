using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.Punishment;

/// <summary>One weapon of the room's catalogue; the live list is stored as JSON in the player's data.</summary>
[Serializable]
public sealed class PunishmentWeaponData
{
    public bool IsSelected;
    public bool IsPurchased;
    /// <summary>Index of the weapon's object in the room's weapon list.</summary>
    public int Id;
    public string Name = "";
    public int Price;
    /// <summary>The menu icon.</summary>
    public Sprite? WeaponSprite;

    public PunishmentWeaponData Clone() => (PunishmentWeaponData)MemberwiseClone();
}
