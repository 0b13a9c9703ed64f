namespace Tavrel.Scripts.Punishment;

/// <summary>The whole catalogue as one storable record.</summary>
[Serializable]
public sealed class PunishmentWeaponDataContainer
{
    public List<PunishmentWeaponData> PunishmentWeaponDatas = new();
}
