namespace Tavrel.Scripts.Punishment;

/// <summary>The whole weapon catalogue as one record; the list order is the menu order.</summary>
public sealed class PunishmentWeaponDataContainer
{
    public List<PunishmentWeaponData> PunishmentWeaponDatas = new();
}
