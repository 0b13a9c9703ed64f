using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// The ten weapons of the punishment room in menu order (common, rare, legendary), their designer catalogue for a
/// first run, and the objects the room holds. A weapon's <c>Id</c> is its position here, which is also its index in
/// the room's weapon object list.
/// </summary>
public static class WeaponCatalogue
{
    public static IReadOnlyList<WeaponEntry> Entries { get; } =
    [
        BrickWeapon.Entry, KnifeWeapon.Entry, BatWeapon.Entry, PistolWeapon.Entry,
        MachineGunWeapon.Entry, ShotgunWeapon.Entry, BombWeapon.Entry,
        RocketLauncherWeapon.Entry, WalkingBombWeapon.Entry, PlasmaBlasterWeapon.Entry,
    ];

    /// <summary>Entries per tab: the first four are common, the next three rare, the last three legendary.</summary>
    public static int CountOf(WeaponTier tier) => Entries.Count(e => e.Tier == tier);

    /// <summary>The catalogue a first run starts from: only the brick owned, and selected.</summary>
    public static PunishmentWeaponDataContainer Initial()
    {
        var container = new PunishmentWeaponDataContainer();
        for (int i = 0; i < Entries.Count; i++)
        {
            var e = Entries[i];
            container.PunishmentWeaponDatas.Add(new PunishmentWeaponData
            {
                IsSelected = i == 0, IsPurchased = i == 0, Id = i, Name = e.Name, Price = e.Price, WeaponSprite = e.Icon(),
            });
        }
        return container;
    }

    /// <summary>Builds every weapon object under the room (inactive, in catalogue order).</summary>
    public static List<GameObject> CreateWeapons(Transform parent, IWeaponRoom room)
    {
        var list = new List<GameObject>(Entries.Count);
        foreach (var e in Entries)
        {
            var go = e.Create(parent, room);
            go.SetActive(false);
            list.Add(go);
        }
        return list;
    }

    /// <summary>The icon with a stored picture name (see <see cref="WeaponParts.IconName"/>), or null.</summary>
    public static Sprite? FindIcon(string name)
    {
        foreach (var e in Entries)
            if (WeaponParts.IconName(e.Key) == name) return e.Icon();
        return Resources.Load<Sprite>(name);
    }

    /// <summary>Registers every weapon icon under its stable name, so stored catalogues find their pictures.</summary>
    public static void RegisterContent()
    {
        foreach (var e in Entries) Resources.Register(WeaponParts.IconName(e.Key), e.Icon());
    }
}
