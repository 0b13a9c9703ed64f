using Glimward.Engine.Core;
using Glimward.Engine.UI;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The strip of weapon entries on three tabs (common, rare, legendary). It shows the catalogue the room passes
/// in and forwards its entries' clicks; whether a click buys or selects is the room's decision.
/// </summary>
public sealed class PunishmentWeaponsMenu : Behaviour
{
    public List<PunishmentWeaponMenuItem> _punishmentWeaponMenuItem = new();
    public Transform? _commonMenuTransform;
    public Transform? _rareMenuTransform;
    public Transform? _legendaryMenuTransform;
    /// <summary>Tab pictures: entry 0 the open look, entry 1 the closed look.</summary>
    public List<Image> _commonImages = new();
    public List<Image> _rareImages = new();
    public List<Image> _legendaryImages = new();
    public List<Image> _allButtonImages = new();

    private readonly Action<PunishmentWeaponData> _select;
    private readonly Action<PunishmentWeaponData> _purchase;

    public event Action<PunishmentWeaponData>? OnMenuItemSelectButtonClick;
    public event Action<PunishmentWeaponData>? OnMenuItemPurchaseButtonClick;

    public PunishmentWeaponsMenu()
    {
        _select = SelectButtonClick;
        _purchase = PurchaseButtonClick;
    }

    /// <summary>Every opening of the room: refresh every entry, listen to them, show the common tab.</summary>
    public void InitializeMenu(List<PunishmentWeaponData> datas)
    {
        for (int i = 0; i < _punishmentWeaponMenuItem.Count; i++)
        {
            var item = _punishmentWeaponMenuItem[i];
            if (i >= datas.Count) { item.GameObject.SetActive(false); continue; }
            item.UpdateItem(datas[i]);
            item.SubscribePurchase(_purchase);
            item.SubscribeSelect(_select);
        }
        CloseAllGunMenus();
        OpenCommonGuns();
        if (_punishmentWeaponMenuItem.Count > 0) _punishmentWeaponMenuItem[0].SelectButtonClicked();
    }

    /// <summary>After every selection and purchase: entry i from catalogue entry i.</summary>
    public void UpdateMenu(List<PunishmentWeaponData> datas)
    {
        for (int i = 0; i < _punishmentWeaponMenuItem.Count && i < datas.Count; i++)
            _punishmentWeaponMenuItem[i].UpdateItem(datas[i]);
    }

    /// <summary>Closing the room: stop listening to the entries.</summary>
    public void Dispose()
    {
        foreach (var item in _punishmentWeaponMenuItem)
        {
            item.UnsubscribeSelect(_select);
            item.UnsubscribePurchase(_purchase);
        }
    }

    public void SelectButtonClick(PunishmentWeaponData data) => OnMenuItemSelectButtonClick?.Invoke(data);

    public void PurchaseButtonClick(PunishmentWeaponData data) => OnMenuItemPurchaseButtonClick?.Invoke(data);

    public void OpenCommonGuns() => OpenTab(_commonMenuTransform, 0, 1, 1);

    public void OpenRareGuns() => OpenTab(_rareMenuTransform, 1, 0, 1);

    public void OpenLegendaryGuns() => OpenTab(_legendaryMenuTransform, 1, 1, 0);

    public void CloseAllGunMenus()
    {
        _commonMenuTransform?.GameObject.SetActive(false);
        _rareMenuTransform?.GameObject.SetActive(false);
        _legendaryMenuTransform?.GameObject.SetActive(false);
    }

    public void CloseAllGunButtons()
    {
        foreach (var image in _allButtonImages) image.GameObject.SetActive(false);
    }

    public void SubscribeSelect(Action<PunishmentWeaponData> handler) => OnMenuItemSelectButtonClick += handler;
    public void UnsubscribeSelect(Action<PunishmentWeaponData> handler) => OnMenuItemSelectButtonClick -= handler;
    public void SubscribePurchase(Action<PunishmentWeaponData> handler) => OnMenuItemPurchaseButtonClick += handler;
    public void UnsubscribePurchase(Action<PunishmentWeaponData> handler) => OnMenuItemPurchaseButtonClick -= handler;

    private void OpenTab(Transform? group, int common, int rare, int legendary)
    {
        CloseAllGunButtons();
        CloseAllGunMenus();
        group?.GameObject.SetActive(true);
        Show(_commonImages, common);
        Show(_rareImages, rare);
        Show(_legendaryImages, legendary);
    }

    private static void Show(List<Image> images, int index)
    {
        if (index < images.Count) images[index].GameObject.SetActive(true);
    }
}
