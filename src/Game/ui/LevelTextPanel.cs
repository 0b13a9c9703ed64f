using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.UI;

/// <summary>The main menu's level caption and the icons of the previous, current and next level.</summary>
public class LevelTextPanel : UIPanel
{
    public Text? levelText;
    public Image? _leftImageSlot;
    public Image? _middleImageSlot;
    public Image? _rightImageSlot;

    /// <summary>The picture of a level without an icon of its own, by level number; set by the content.</summary>
    public Func<int, Sprite?>? fallbackIcon;

    public override void OpenPanel()
    {
        base.OpenPanel();
        UpdateLevelText();
        UpdateLevelIcons();
    }

    public void UpdateLevelText()
    {
        if (levelText is not null) levelText.Value = "Level " + (PlayerData.CurrentLevelId + 1);
    }

    /// <summary>
    /// Previous, current and next level of the manager's catalogue (the whole catalogue's pictures while no level is
    /// built yet). The neighbours are the built levels played before and after the current one, so the road shows
    /// what was played and what comes next. On the first level the left slot keeps what it showed (nothing comes
    /// before the round's start); on the last, the right slot does.
    /// </summary>
    public void UpdateLevelIcons()
    {
        var manager = MyGameManager?.LevelManager;
        var levels = manager?.LevelDataList;
        bool built = levels is { Count: > 0 };
        int n = built ? levels!.Count : LevelCatalogue.All.Count;
        int current = PlayerData.CurrentLevelId;
        if (current < 0 || current >= n) return;
        int previous = current - 1, next = current + 1;
        if (built && manager!.PlayableAtOrAfter(0) >= 0)
        {
            previous = manager.PlayableBefore(current);
            next = manager.PlayableAtOrAfter(current + 1) is var q && q > current ? q : n;
        }
        if (previous >= 0) Show(_leftImageSlot, previous);
        Show(_middleImageSlot, current);
        if (next < n) Show(_rightImageSlot, next);

        void Show(Image? slot, int index)
        {
            var sprite = built ? levels![index].LevelIcon ?? fallbackIcon?.Invoke(levels[index].LevelID) : fallbackIcon?.Invoke(index + 1);
            if (slot is not null && sprite is not null) slot.Sprite = sprite;
        }
    }
}
