/*
 * Ties the weapons to the room and its weapons menu. InitializeWeaponsMenu fills the menu from
 * _punishmentWeaponDatas before hooking its select and purchase events, and DisposeWeaponsMenu
 * unhooks them before disposing it; with no menu set, both do nothing. Weapons reach back through
 * IWeaponRoom for the prisoner, a parent transform and sound.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>The room's side of its weapons and weapons menu: the menu's two events, resetting a weapon taken in hand.</summary>
public sealed partial class PunishmentController : IWeaponRoom
{
    public PunishmentWeaponsMenu? _punishmentWeaponsMenu;

    /// <summary>
    /// Both delegates are kept in fields so that DisposeWeaponsMenu removes the same ones that
    /// InitializeWeaponsMenu added.
    /// </summary>
    private Action<PunishmentWeaponData>? _selectHandler;
    private Action<PunishmentWeaponData>? _purchaseHandler;

    /// <summary>
    /// A destroyed prisoner is reported as null, so a weapon needs only a plain null test.
    /// </summary>
    IWeaponTarget? IWeaponRoom.Prisoner => EngineObject.Exists(_currentPrisonerBehaviour) ? _currentPrisonerBehaviour : null;

    Transform IWeaponRoom.RoomTransform => Transform;

    /// <summary>A weapon sound through the audio manager (which honours the sound setting).</summary>
    public void RequestGunSound(AudioClip clip) => _punishmentPanel?.MyGameManager?.AudioManager?.RequestGunSound(clip);

    partial void InitializeWeaponsMenu()
    {
        if (_punishmentWeaponsMenu is null) return;
        _selectHandler ??= MenuItemSelectButtonClick;
        _purchaseHandler ??= MenuItemPurchaseButtonClick;
        _punishmentWeaponsMenu.InitializeMenu(_punishmentWeaponDatas);
        _punishmentWeaponsMenu.OnMenuItemSelectButtonClick += _selectHandler;
        _punishmentWeaponsMenu.OnMenuItemPurchaseButtonClick += _purchaseHandler;
    }

    partial void DisposeWeaponsMenu()
    {
        if (_punishmentWeaponsMenu is null) return;
        _punishmentWeaponsMenu.OnMenuItemSelectButtonClick -= _selectHandler;
        _punishmentWeaponsMenu.OnMenuItemPurchaseButtonClick -= _purchaseHandler;
        _punishmentWeaponsMenu.Dispose();
    }

    partial void UpdateWeaponsMenu() => _punishmentWeaponsMenu?.UpdateMenu(_punishmentWeaponDatas);

    /// <summary>
    /// Restarts the cooldown of an RpgBehaviour; for a TapWeaponBehaviour it changes nothing.
    /// </summary>
    partial void SetupGun(GameObject weapon) => weapon.GetComponent<IGunBehaviour>()?.SetupInitial();
}
