/*
 * Ties the room to its weapons and their menu: Initialize hooks up the clicks, selections and
 * purchases refresh the menu from the live list, and Dispose unhooks them.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>The room as its weapons and weapons menu see it.</summary>
public sealed partial class PunishmentController : IWeaponRoom
{
    public PunishmentWeaponsMenu? _punishmentWeaponsMenu;

    /// <summary>
    /// A prisoner whose engine object is already destroyed counts as none, so weapons get null
    /// instead of a stale reference.
    /// </summary>
    IWeaponTarget? IWeaponRoom.Prisoner =>
        _currentPrisonerBehaviour is { } p && EngineObject.Exists(p) ? p : null;

    Transform IWeaponRoom.RoomTransform => Transform;

    /// <summary>A weapon sound through the game's audio manager (which honours the sound setting).</summary>
    public void RequestGunSound(AudioClip clip) => _punishmentPanel?.MyGameManager?.AudioManager?.RequestGunSound(clip);

    partial void InitializeWeaponsMenu()
    {
        if (_punishmentWeaponsMenu is null) return;
        _punishmentWeaponsMenu.InitializeMenu(_punishmentWeaponDatas);
        // Calls must alternate with DisposeWeaponsMenu: subscribing twice would run the purchase
        // handler twice for one click.
        _punishmentWeaponsMenu.OnMenuItemSelectButtonClick += MenuItemSelectButtonClick;
        _punishmentWeaponsMenu.OnMenuItemPurchaseButtonClick += MenuItemPurchaseButtonClick;
    }

    partial void DisposeWeaponsMenu()
    {
        if (_punishmentWeaponsMenu is null) return;
        _punishmentWeaponsMenu.OnMenuItemSelectButtonClick -= MenuItemSelectButtonClick;
        _punishmentWeaponsMenu.OnMenuItemPurchaseButtonClick -= MenuItemPurchaseButtonClick;
        _punishmentWeaponsMenu.Dispose();
    }

    partial void UpdateWeaponsMenu() => _punishmentWeaponsMenu?.UpdateMenu(_punishmentWeaponDatas);

    /// <summary>
    /// A weapon without an IGunBehaviour still stays in hand, only without this reset.
    /// </summary>
    partial void SetupGun(GameObject weapon) => weapon.GetComponent<IGunBehaviour>()?.SetupInitial();
}
