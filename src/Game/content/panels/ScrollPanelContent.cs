/*
 * Builds the scrolling level list and the card its rows are made from. Build creates the scroll
 * view and gives its adapter the row data from Rows along with the item template, whose objects
 * BuildItem fills in. Rows supplies only a picture and a title for each catalogue entry; BuildItem
 * lays out every mark a card may need with placeholder values, so the number, status and visible
 * marks must be set for each row afterwards.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Art;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;
using static Tavrel.Content.Panels.MenuWidgets;

namespace Tavrel.Content.Panels;

/// <summary>
/// The level list: a vertical scroll view of rounded cards, one per catalogue level, each with its number badge,
/// its picture, its title and whether it is played, current or locked.
/// </summary>
public static class ScrollPanelContent
{
    /// <summary>
    /// The settings panel also uses this name to find the list, so both sides must keep using the
    /// constant.
    /// </summary>
    public const string ListName = "LevelList";
    /// <summary>
    /// Used both for the adapter's item size and for the card's own height, which keeps the scroll
    /// positions in step with what is drawn. With the spacing of 18, rows start 208 apart.
    /// </summary>
    public const float CardHeight = 190f;

    private static readonly Template ItemTemplate = new("menu/level_item", BuildItem, ui: true);

    public static void Build(ScrollPanel panel, GameObject subMain)
    {
        var list = Node(subMain.Transform, ListName, Top, new Vector2(0f, -1212f), new Vector2(950f, 690f));
        list.AddComponent<ScrollView>();
        var adapter = list.AddComponent<BasicListAdapter>();
        adapter.Parameters = new LevelScrollItemParams
        {
            LevelScrollItemData = Rows(),
            ItemPrefab = ItemTemplate,
            ItemSize = CardHeight,
            Spacing = 18f,
            Padding = 20f,
        };
        panel.basicListAdapter = adapter;
    }

    /// <summary>The list's rows: every catalogue level with its icon (or its scene thumbnail) and a title from its name.</summary>
    public static LevelScrollItemData Rows()
    {
        // Rows follow the catalogue's order. An entry whose icon does not load falls back to the
        // thumbnail drawn for its level number.
        var data = new LevelScrollItemData();
        foreach (var entry in LevelCatalogue.All)
            data.levelScrollItemInfos.Add(new LevelScrollItemInfo
            {
                normalSprite = Resources.Load<Sprite>(entry.IconPath) ?? MenuArt.Thumbnail(entry.Number),
                title = TitleOf(entry),
            });
        return data;
    }

    /// <summary>"Levels/01_BagSnatch" reads "Bag Snatch".</summary>
    public static string TitleOf(LevelCatalogueEntry entry)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole path.
        string name = entry.Path[(entry.Path.LastIndexOf('/') + 1)..];
        int underscore = name.IndexOf('_');
        // Cuts up to the first underscore only; a name without one is kept whole.
        if (underscore >= 0) name = name[(underscore + 1)..];
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            // A space goes in only where a capital follows something that is not a capital, so
            // runs stay together: "BuyATV" becomes "Buy ATV", and a leading capital gets no space.
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) sb.Append(' ');
            sb.Append(name[i]);
        }
        return sb.ToString();
    }

    private static void BuildItem(GameObject root)
    {
        var rt = (RectTransform)root.Transform;
        // Anchored across the parent's top edge, so the width follows the list. The negative
        // SizeDelta makes the card 40 narrower than its parent, 20 on each side.
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(1f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(-40f, CardHeight);
        var card = root.AddComponent<Image>();
        card.Sprite = MenuArt.Card;
        card.Type = ImageType.Sliced;
        card.BorderScale = 0.8f;
        // the card answers taps without a press look: a press may turn into scrolling the list
        root.AddComponent<Button>().PressVisuals = false;

        // Added before the other children so that the picture, badge and texts draw over it. It
        // ignores taps, leaving them to the card's button underneath.
        var current = Stretched(root.Transform, "CurrentMark").AddComponent<Image>();
        current.Sprite = MenuArt.CardCurrent;
        current.Type = ImageType.Sliced;
        current.BorderScale = 0.8f;
        current.RaycastTarget = false;
        // A child of the current mark, so hiding the mark hides the badge as well. Unlike the mark
        // it takes taps itself and has its own button.
        var play = Picture(current.Transform, "PlayBadge", MenuArt.RoundButton("#4CC35B"), Right, new Vector2(-95f, 0f), new Vector2(130f, 130f),
            raycast: true);
        play.GameObject.AddComponent<Button>();
        Picture(play.Transform, "Icon", ArtKit.Icons.Play, Centre, new Vector2(4f, 4f), new Vector2(72f, 72f));

        Picture(root.Transform, "NormalImage", MenuArt.Thumbnail(1)!, Left, new Vector2(115f, 0f), new Vector2(150f, 150f));
        var badge = Picture(root.Transform, "Badge", ArtKit.Ui.Badge, Left, new Vector2(52f, 50f), new Vector2(78f, 78f));
        Label(badge.Transform, "NumberText", "1", 38f, Color.White, Color.Hex("#7A1E22"), Centre, Vector2.Zero, new Vector2(64f, 60f),
            outlineWidth: 4f);

        // With the pivot on the left edge, x is where the text begins, so title and status line up
        // at 215 although their boxes differ in width.
        var pivotLeft = new Vector2(0f, 0.5f);
        CardText(root.Transform, "TitleText", "", 52f, Left, new Vector2(215f, 24f), new Vector2(500f, 70f), pivotLeft);
        CardText(root.Transform, "StatusText", "", 36f, Left, new Vector2(215f, -38f), new Vector2(420f, 50f), pivotLeft);

        // Lock, check mark and play badge share the same spot at the right, so a row should show
        // no more than one of them.
        Picture(root.Transform, "LockIcon", ArtKit.Ui.Lock, Right, new Vector2(-95f, 0f), new Vector2(104f, 104f));
        Picture(root.Transform, "DoneIcon", ArtKit.Props.CheckMark, Right, new Vector2(-95f, 0f), new Vector2(104f, 104f));
    }
}
