/*
 * Builds the weapons menu's object tree in code and hands its parts to the behaviours that run it.
 * Build makes the strip, one group per tier, a card for each catalogue entry and finally the tabs;
 * Card and Tab fill in the fields of PunishmentWeaponMenuItem and PunishmentWeaponsMenu and
 * connect the clicks. Ui, Img and Label are the small factories underneath. Names, prices and
 * icons are not read from the catalogue here, only the number of cards per tier.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// The weapons menu's look, built into the room's menu area: three tabs over a dark strip holding the cards of
/// the open tab. Each card selects its weapon; a locked one shows an orange buy button with its price, and a
/// lock under a veil while the player cannot afford it.
/// </summary>
public static class WeaponsMenuContent
{
    public const float TabHeight = 104f, CardSize = 228f, Gap = 20f;
    /// <summary>
    /// Indexed by the same t as TabColors, the groups and the tiers in Build, so all of them must
    /// keep the order common, rare, legendary.
    /// </summary>
    private static readonly string[] TabNames = ["COMMON", "RARE", "LEGENDARY"];
    private static readonly Color[] TabColors = [Color.Hex("#3FA9F5"), Color.Hex("#7B5CFF"), Color.Hex("#FFB020")];

    /// <summary>
    /// Adds a new menu component and a new set of children on every call, so call it once per area.
    /// </summary>
    public static PunishmentWeaponsMenu Build(GameObject area)
    {
        var menu = area.AddComponent<PunishmentWeaponsMenu>();
        var strip = Ui("Strip", area.Transform);
        // The inset of 104 − 14 = 90 is smaller than the tab height, which lets the strip and the
        // tab row overlap by 14.
        strip.Stretch(0f, 0f, 0f, TabHeight - 14f);
        Img(strip.GameObject, WeaponsMenuArt.Strip, sliced: true).RaycastTarget = true;

        var groups = new Transform[3];
        for (int t = 0; t < 3; t++)
        {
            var group = Ui(TabNames[t] + " Guns", strip);
            group.Stretch();
            groups[t] = group;
        }
        menu._commonMenuTransform = groups[0];
        menu._rareMenuTransform = groups[1];
        menu._legendaryMenuTransform = groups[2];

        // Cards join the menu's list tier by tier, so a card's index equals its weapon's Id only
        // while the catalogue itself lists its entries grouped in this same order.
        var tiers = new[] { WeaponTier.Common, WeaponTier.Rare, WeaponTier.Legendary };
        for (int t = 0; t < 3; t++)
        {
            var entries = WeaponCatalogue.Entries.Where(e => e.Tier == tiers[t]).ToList();
            float width = entries.Count * CardSize + (entries.Count - 1) * Gap;
            for (int i = 0; i < entries.Count; i++)
            {
                // Centres the row on the group's middle. Four cards are 4 × 228 + 3 × 20 = 972
                // wide, giving x = −372, −124, 124 and 372; three cards give −248, 0 and 248. A
                // tier without entries simply adds no cards.
                float x = -width / 2f + CardSize / 2f + i * (CardSize + Gap);
                menu._punishmentWeaponMenuItem.Add(Card(groups[t], new Vector2(x, 8f)));
            }
        }

        // Runs in tier order because each call appends to _allButtonImages, which fixes the
        // positions of the images there.
        for (int t = 0; t < 3; t++) Tab(area.Transform, menu, t);
        return menu;
    }

    private static PunishmentWeaponMenuItem Card(Transform group, Vector2 position)
    {
        var card = Ui("Card", group);
        card.Place(new Vector2(0.5f, 0.5f), position, new Vector2(CardSize, CardSize));
        Img(card.GameObject, WeaponsMenuArt.Card, sliced: true).RaycastTarget = true;
        var item = card.GameObject.AddComponent<PunishmentWeaponMenuItem>();
        var select = card.GameObject.AddComponent<Button>();
        // The lambda captures this card's own item, so a click needs no index to find its weapon.
        select.OnClick += () => { Click(); item.IconClicked(); };

        var icon = Ui("Icon", card);
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(188f, 188f));
        var iconImage = Img(icon.GameObject, null);
        iconImage.PreserveAspect = true;
        item._itemImage = iconImage;

        var veil = Ui("Unaffordable", card);
        veil.Stretch();
        Img(veil.GameObject, WeaponsMenuArt.Veil, sliced: true);
        var lockIcon = Ui("Lock", veil);
        lockIcon.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 26f), new Vector2(96f, 96f));
        Img(lockIcon.GameObject, ArtKit.Ui.Lock).PreserveAspect = true;
        // The lock is a child of the veil, so switching this one object shows or hides both.
        item._unaffordableLook = veil.GameObject;

        var mark = Ui("Selected", card);
        // Larger than the card by 20, so the frame stands out 10 beyond each edge.
        mark.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardSize + 20f, CardSize + 20f));
        item._itemSelectedMark = Img(mark.GameObject, WeaponsMenuArt.SelectedFrame, sliced: true);
        var check = Ui("Check", mark);
        check.Place(new Vector2(1f, 1f), new Vector2(-26f, -26f), new Vector2(76f, 76f));
        Img(check.GameObject, ArtKit.Props.CheckMark).PreserveAspect = true;
        // Must follow the assignment of _itemSelectedMark, whose image the badge takes as its
        // Mark.
        check.GameObject.AddComponent<MarkBadge>().Mark = item._itemSelectedMark;

        var buy = Ui("Buy", card);
        buy.Place(new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(196f, 78f));
        var buyImage = Img(buy.GameObject, ArtKit.Ui.ButtonOrange, sliced: true);
        buyImage.BorderScale = 0.55f;
        // Lets the button catch its own taps, so that buying is handled apart from the card's
        // select button beneath it.
        buyImage.RaycastTarget = true;
        var buyButton = buy.GameObject.AddComponent<Button>();
        buyButton.OnClick += () => { Click(); item.PurchaseButtonClicked(); };
        item._purchaseButton = buyButton;
        var coin = Ui("Coin", buy);
        coin.Place(new Vector2(0f, 0.5f), new Vector2(40f, 4f), new Vector2(54f, 54f));
        Img(coin.GameObject, ArtKit.Icons.Coin).PreserveAspect = true;
        var price = Ui("Price", buy);
        price.Place(new Vector2(0.5f, 0.5f), new Vector2(24f, 4f), new Vector2(120f, 60f));
        item._purchasePrice = Label(price.GameObject, "0", 44f);
        return item;
    }

    private static void Tab(Transform area, PunishmentWeaponsMenu menu, int t)
    {
        var tab = Ui(TabNames[t] + " Tab", area);
        float w = 330f;
        // Anchored to the top centre of the area: t − 1 gives x = −340, 0 and 340, leaving 10
        // between tabs 330 wide, and half the height downwards puts the tab's top edge on the
        // area's.
        tab.Place(new Vector2(0.5f, 1f), new Vector2((t - 1) * (w + 10f), -TabHeight / 2f), new Vector2(w, TabHeight));
        var on = Ui("On", tab);
        on.Stretch();
        var onImage = Img(on.GameObject, ArtKit.Ui.Tab, sliced: true);
        onImage.Color = TabColors[t];
        var off = Ui("Off", tab);
        off.Stretch(8f, 0f, 8f, 14f);
        var offImage = Img(off.GameObject, ArtKit.Ui.TabInactive, sliced: true);
        // Moves the tab's colour 55% of the way to a bluish grey. The legendary tab's red of 1.0
        // becomes 0.45 × 1 + 0.55 × 0.45, about 0.70.
        offImage.Color = Color.Lerp(TabColors[t], new Color(0.45f, 0.45f, 0.55f), 0.55f);
        var label = Ui("Label", tab);
        label.Stretch(0f, 6f, 0f, 0f);
        Label(label.GameObject, TabNames[t], t == 2 ? 40f : 44f);
        // A fully transparent image over the whole tab as the tap surface, needed because the
        // pictures made by Img have RaycastTarget off.
        var hit = tab.GameObject.AddComponent<Image>();
        hit.Color = Color.White.WithAlpha(0f);
        var button = tab.GameObject.AddComponent<Button>();
        button.PressVisuals = false;
        Action open = t switch { 0 => menu.OpenCommonGuns, 1 => menu.OpenRareGuns, _ => menu.OpenLegendaryGuns };
        button.OnClick += () => { Click(); open(); button.PlayPunch(); };
        (t == 0 ? menu._commonImages : t == 1 ? menu._rareImages : menu._legendaryImages).AddRange([onImage, offImage]);
        // Images are stored in pairs, active look first, so tab t has its two at indices 2t and 2t
        // + 1.
        menu._allButtonImages.AddRange([onImage, offImage]);
    }

    private static void Click()
    {
        // Stays silent when there is no GameManager or AudioManager, so the menu's clicks still
        // work without them.
        GameManager.Instance?.AudioManager?.PlayEffect(SoundBank.Get(SoundBank.UiClick));
    }

    private static RectTransform Ui(string name, Transform parent) => (RectTransform)GameObject.CreateUI(name, parent).Transform;

    /// <summary>
    /// Taps are off by default so that decoration can't block a button; callers turn RaycastTarget
    /// on for surfaces that should catch them. A null sprite is accepted, as for the card's icon.
    /// </summary>
    private static Image Img(GameObject go, Glimward.Engine.Rendering.Sprite? sprite, bool sliced = false)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = false;
        return image;
    }

    private static Text Label(GameObject go, string value, float size)
    {
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.BestFit = true;
        text.Color = Color.White;
        go.AddComponent<Outline>().EffectColor = Color.Hex("#3A2A20");
        go.AddComponent<Shadow>();
        return text;
    }
}
