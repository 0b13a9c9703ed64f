using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// One entry of the weapons menu: icon, selection mark, and a buy button with the price while the weapon is locked.
/// A locked weapon the player cannot afford also shows its lock and a dimmed icon. Clicks are only forwarded.
/// </summary>
public sealed class PunishmentWeaponMenuItem : Behaviour
{
    public static readonly Color LockedTint = new(0.55f, 0.55f, 0.6f, 1f);

    public Image? _itemSelectedMark;
    public Image? _itemImage;
    public Button? _purchaseButton;
    public Text? _purchasePrice;
    /// <summary>Shown while the weapon is locked and costs more coins than the player has.</summary>
    public GameObject? _unaffordableLook;

    private PunishmentWeaponData? _punishmentWeaponData;

    public event Action<PunishmentWeaponData>? OnSelectButtonClick;
    public event Action<PunishmentWeaponData>? OnPurchaseButtonClick;

    public PunishmentWeaponData? Data => _punishmentWeaponData;
    public bool IsMarked => _itemSelectedMark is { Enabled: true };
    public bool IsBuyButtonShown => _purchaseButton is not null && _purchaseButton.GameObject.ActiveSelf;
    public bool LooksUnaffordable => _unaffordableLook is { ActiveSelf: true };

    public void InitializeItem(PunishmentWeaponData data) => UpdateItem(data);

    /// <summary>Shows a catalogue entry: icon, buy button and price while locked, mark when selected.</summary>
    public void UpdateItem(PunishmentWeaponData data)
    {
        _punishmentWeaponData = data;
        DeselectItem();
        if (_itemImage is not null)
        {
            _itemImage.Sprite = data.WeaponSprite;
            _itemImage.Color = data.IsPurchased ? Color.White : LockedTint;
        }
        _purchaseButton?.GameObject.SetActive(!data.IsPurchased);
        if (_purchasePrice is not null) _purchasePrice.Value = data.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _unaffordableLook?.SetActive(!data.IsPurchased && !CoinBalance.CanAfford(data.Price));
        if (data.IsSelected) SelectItem();
    }

    public void SelectItem()
    {
        if (_itemSelectedMark is not null) _itemSelectedMark.Enabled = true;
    }

    public void DeselectItem()
    {
        if (_itemSelectedMark is not null) _itemSelectedMark.Enabled = false;
    }

    /// <summary>The entry's select control: raises <see cref="OnSelectButtonClick"/> with its data.</summary>
    public void SelectButtonClicked()
    {
        if (_punishmentWeaponData is not null) OnSelectButtonClick?.Invoke(_punishmentWeaponData);
    }

    /// <summary>
    /// The buy button: raises <see cref="OnPurchaseButtonClick"/> with its data. A purchase the room turns down
    /// (too few coins) shakes the entry and blips.
    /// </summary>
    public void PurchaseButtonClicked()
    {
        if (_punishmentWeaponData is null) return;
        OnPurchaseButtonClick?.Invoke(_punishmentWeaponData);
        // the room refreshes every entry after a purchase, so a locked entry now means it was refused
        if (_punishmentWeaponData is { IsPurchased: false }) Tavrel.Scripts.UI.RefusalFeedback.Refuse(Transform);
    }

    /// <summary>The entry's icon: selects an owned weapon, and offers a locked one for sale like its price tag.</summary>
    public void IconClicked()
    {
        if (_punishmentWeaponData is { IsPurchased: false }) PurchaseButtonClicked();
        else SelectButtonClicked();
    }

    public void PurchaseItem() { }

    public void SubscribeSelect(Action<PunishmentWeaponData> handler) => OnSelectButtonClick += handler;
    public void UnsubscribeSelect(Action<PunishmentWeaponData> handler) => OnSelectButtonClick -= handler;
    public void SubscribePurchase(Action<PunishmentWeaponData> handler) => OnPurchaseButtonClick += handler;
    public void UnsubscribePurchase(Action<PunishmentWeaponData> handler) => OnPurchaseButtonClick -= handler;
}
