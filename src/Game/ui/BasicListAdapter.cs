using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Feeds the level list's recycling scroll view: one entry per level-list row, views made from the entry template
/// only for the entries in sight and refilled as they scroll. Row i is catalogue entry i, the stored level index's
/// own count: entries before the player's level show as played, the level itself as current (what PLAY loads),
/// later ones as locked, and entries not built yet as coming soon (play passes over them).
/// </summary>
public class BasicListAdapter : CustomBehaviour
{
    public const float GlideSeconds = 1f;
    public const string ComingSoon = "Coming soon";

    public LevelScrollItemParams Parameters = new();

    /// <summary>Raised after the number of entries changed.</summary>
    public event Action? OnItemsUpdated;

    private readonly Dictionary<RectTransform, LevelScrollItemViewsHolder> _holders = new();
    private ScrollView? _scrollView;

    /// <summary>The list's entries, one per row.</summary>
    public List<LevelScrollItemModel> Data { get; private set; } = new();

    public ScrollView ScrollView => _scrollView ??= GetComponent<ScrollView>()!;

    /// <summary>Where the items of <see cref="ScrollView"/> are placed.</summary>
    public RectTransform Content => ScrollView.Content;

    protected override void Start()
    {
        var view = ScrollView;
        view.ItemSize = Parameters.ItemSize;
        view.Spacing = Parameters.Spacing;
        view.PaddingStart = Parameters.Padding;
        view.PaddingEnd = Parameters.Padding;
        ChangeItemsCount(Parameters.LevelScrollItemData.levelScrollItemInfos.Count);
        view.SetProvider(() => Data.Count, CreateView, BindView);
    }

    /// <summary>Makes <paramref name="count"/> empty entries and shows them.</summary>
    public void ChangeItemsCount(int count)
    {
        var data = new List<LevelScrollItemModel>(count);
        for (int i = 0; i < count; i++) data.Add(new LevelScrollItemModel());
        Data = data;
        if (ScrollView.Provider is not null) ScrollView.Refresh();
        OnItemsUpdated?.Invoke();
    }

    public void PrepareScroll() { }

    /// <summary>A holder for the entry at <paramref name="itemIndex"/>: a new view from the entry template under the content.</summary>
    public LevelScrollItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var go = Parameters.ItemPrefab!.Instantiate(Content);
        go.SetActive(true);
        var holder = new LevelScrollItemViewsHolder((RectTransform)go.Transform) { ItemIndex = itemIndex };
        holder.CollectViews();
        if (holder.CardButton is { } card) card.OnClick += () => EntryTapped(holder);
        if (holder.PlayButton is { } play) play.OnClick += () => EntryTapped(holder);
        _holders[holder.Root] = holder;
        return holder;
    }

    /// <summary>Fills a holder from the row of its entry.</summary>
    public void UpdateViewsHolder(LevelScrollItemViewsHolder holder)
    {
        int i = holder.ItemIndex;
        var info = Parameters.LevelScrollItemData.levelScrollItemInfos[i];
        if (holder.TitleText is not null) holder.TitleText.Value = info.title;
        if (holder.NormalImage is { } image)
        {
            image.Sprite = info.normalSprite;
            FitToSlot(image);
        }
        if (holder.NumberText is not null) holder.NumberText.Value = (i + 1).ToString();
        var levels = (MyGameManager ?? GameManager.Instance)?.LevelManager;
        ShowProgress(holder, i, PlayerData.CurrentLevelId, levels is null || levels.IsPlayable(i));
    }

    /// <summary>
    /// Shows the player's level: the list jumps so the level before it sits at the top, then glides one entry on.
    /// At the first level the list goes back to the top, where the round starts again.
    /// </summary>
    public void ScrollToCurrentLevel()
    {
        var view = ScrollView;
        view.Refresh();
        int current = PlayerData.CurrentLevelId;
        if (current == 0)
        {
            view.Offset = 0f;
            return;
        }
        view.ScrollToIndex(current - 1, smooth: false);
        view.ScrollToIndex(current, smooth: true, GlideSeconds);
    }

    /// <summary>
    /// A tap on an entry: the current level starts as the start button starts it; a locked one refuses with a
    /// shake; a played one needs nothing.
    /// </summary>
    public void EntryTapped(LevelScrollItemViewsHolder holder)
    {
        if (holder.IsLocked)
        {
            RefusalFeedback.Refuse(holder.Root);
            return;
        }
        if (!holder.IsCurrent) return;
        var start = (MyGameManager ?? GameManager.Instance)?.UiManager?.StartButtonPanel;
        start?.StartGame();
    }

    private RectTransform CreateView(RectTransform content) => CreateViewsHolder(-1).Root;

    private void BindView(RectTransform view, int index)
    {
        var holder = _holders[view];
        holder.ItemIndex = index;
        UpdateViewsHolder(holder);
    }

    // The picture takes its own size, but never more than the slot the card keeps for it.
    private static void FitToSlot(Image image)
    {
        const float slot = 160f;
        image.SetNativeSize();
        if (image.RectTransform is not { } rt || rt.Size.X <= 0f || rt.Size.Y <= 0f) return;
        float scale = MathF.Min(1f, slot / MathF.Max(rt.Size.X, rt.Size.Y));
        if (scale < 1f) rt.Size = new Vector2(rt.Size.X * scale, rt.Size.Y * scale);
    }

    private static void ShowProgress(LevelScrollItemViewsHolder holder, int index, int current, bool built)
    {
        bool soon = !built && index != current;
        bool played = !soon && index < current, isCurrent = index == current, locked = !soon && index > current;
        bool dimmed = locked || soon;
        // a row that cannot be played now (locked or still to come) refuses a tap
        holder.IsLocked = dimmed;
        holder.IsCurrent = isCurrent;
        var tint = soon ? new Color(0.5f, 0.5f, 0.58f, 0.75f) : locked ? new Color(0.62f, 0.62f, 0.68f, 1f) : Color.White;
        if (holder.NormalImage is not null) holder.NormalImage.Color = tint;
        if (holder.Card is not null) holder.Card.Color = soon ? new Color(0.8f, 0.8f, 0.86f, 1f) : locked ? new Color(0.86f, 0.86f, 0.9f, 1f) : Color.White;
        SetShown(holder.LockIcon, locked);
        SetShown(holder.DoneIcon, played);
        SetShown(holder.CurrentMark, isCurrent);
        if (holder.StatusText is { } status)
        {
            status.Value = played ? "Done" : isCurrent ? "Play now!" : soon ? ComingSoon : "Locked";
            status.Color = played ? Color.Hex("#3F9A4E") : isCurrent ? Color.Hex("#E08A00") : soon ? Color.Hex("#7B6FA8") : Color.Hex("#8A8790");
        }
        if (holder.TitleText is { } title) title.Color = dimmed ? Color.Hex("#77727D") : Color.Hex("#3A2A20");
    }

    private static void SetShown(Component? component, bool shown)
    {
        if (component is not null && component.GameObject.ActiveSelf != shown) component.GameObject.SetActive(shown);
    }
}
