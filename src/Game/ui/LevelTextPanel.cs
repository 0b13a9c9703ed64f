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
    /// Previous, current and next level of the manager's catalogue. Before the first level comes the last one
    /// (the round starts again after it); after the last, the right slot keeps what it showed.
    /// </summary>
    public void UpdateLevelIcons()
    {
        var levels = MyGameManager?.LevelManager?.LevelDataList;
        if (levels is null || levels.Count == 0) return;
        int n = levels.Count;
        int current = PlayerData.CurrentLevelId;
        Show(_leftImageSlot, levels, current >= 1 ? current - 1 : n - 1);
        Show(_middleImageSlot, levels, current);
        if (current + 1 < n) Show(_rightImageSlot, levels, current + 1);
    }

    private void Show(Image? slot, List<LevelData> levels, int index)
    {
        if (slot is null || index < 0 || index >= levels.Count) return;
        var level = levels[index];
        if ((level.LevelIcon ?? fallbackIcon?.Invoke(level.LevelID)) is { } sprite) slot.Sprite = sprite;
    }
}
