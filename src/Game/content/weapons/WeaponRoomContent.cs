/*
 * Connects the weapon catalogue to the punishment room, filling the controller's first-run data,
 * its weapon objects and, where the panel has room for it, the weapons menu.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Punishment;
using Tavrel.Scripts.UI;

namespace Tavrel.Content.Weapons;

/// <summary>Equips the punishment room: the ten weapon objects, the first-run catalogue and the weapons menu.</summary>
public static class WeaponRoomContent
{
    public const string MenuAreaName = "WeaponsMenu";

    public static void Build(PunishmentController controller, PunishmentPanel panel)
    {
        WeaponCatalogue.RegisterContent();
        controller._initialPunishmentWeaponDataContainer = WeaponCatalogue.Initial();
        controller._gunObjects = WeaponCatalogue.CreateWeapons(controller.Transform, controller);
        // Without subMain or a child of this name, the weapons are still equipped and only the
        // menu is skipped.
        var area = panel.subMain?.Transform.Find(MenuAreaName);
        if (area is not null) controller._punishmentWeaponsMenu = WeaponsMenuContent.Build(area.GameObject);
    }
}
