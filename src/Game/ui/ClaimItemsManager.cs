using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The claim screen's chapter strip: every time it is shown it marks the current chapter's beaten levels, lights
/// the next one and shows the chapter's boss at the end. A chapter is nine levels; its fourth and fifth share a slot
/// and its last is the boss.
/// </summary>
public sealed class ClaimItemsManager : Behaviour
{
    public const int LevelsPerChapter = 9;
    public const int BossSlot = 7;
    /// <summary>Track time of the beaten character's finished pose.</summary>
    public const float WastedPoseTime = 2.3f;

    public List<ClaimPanelItem> claimPanelItems = new();
    /// <summary>One per chapter: the chapter's boss at the end of the strip.</summary>
    public List<GameObject> _bossAnimParentObject = new();
    /// <summary>One per chapter: the boss's animated figure.</summary>
    public List<SkeletonGraphic> _bossSkeletonAnimation = new();

    /// <summary>The strip slot of a stored level index: positions 3 and 4 of a chapter share slot 3.</summary>
    public static int SlotOf(int levelId)
    {
        int p = levelId % LevelsPerChapter;
        return p > 3 ? p - 1 : p;
    }

    public static int ChapterOf(int levelId) => levelId / LevelsPerChapter;

    protected override void OnEnable() => UpdateCurrentPanelItem();

    public void UpdateCurrentPanelItem()
    {
        int level = PlayerData.CurrentLevelId;
        int c = ChapterOf(level), s = SlotOf(level), n = claimPanelItems.Count;

        foreach (var boss in _bossAnimParentObject) boss.SetActive(false);
        _bossAnimParentObject[c].SetActive(true);
        foreach (var item in claimPanelItems) item.ShowChapter(c);

        for (int k = 0; k <= s - 2; k++)
        {
            var wasted = claimPanelItems[k].wastedAnimation!;
            wasted.GameObject.SetActive(true);
            SpineTools.SetTime(wasted, WastedPoseTime);
        }

        for (int k = 0; k < n; k++)
        {
            var item = claimPanelItems[k];
            if (k < s)
            {
                item.SetCharacterImagesSourceImage(c);
                // the most recently beaten character falls again from the start
                if (s != BossSlot) SpineTools.SetTime(claimPanelItems[s - 1].wastedAnimation!, 0f);
                item.frameColoured?.SetActive(false);
                item.frameGreyed?.SetActive(true);
                item.wastedAnimation?.GameObject.SetActive(true);
            }
            else
            {
                item.frameColoured?.SetActive(true);
                item.frameGreyed?.SetActive(false);
                item.wastedAnimation?.GameObject.SetActive(false);
            }
            if (item.lightRotator is not null) item.lightRotator.Enabled = false;
            if (item.itemIdleCharacterAnimation is not null) item.itemIdleCharacterAnimation.TimeScale = 0f;
        }

        if (s > n && s == BossSlot)
        {
            CloseAllBossAnimations();
            _bossSkeletonAnimation[c].GameObject.SetActive(true);
            _bossAnimParentObject[c].SetActive(true);
        }
        else if (s < n - 1)
        {
            var next = claimPanelItems[s];
            if (next.itemIdleCharacterAnimation is not null) next.itemIdleCharacterAnimation.TimeScale = 1f;
            if (next.lightRotator is not null) next.lightRotator.Enabled = true;
        }
    }

    public void CloseAllBossAnimations()
    {
        foreach (var boss in _bossAnimParentObject) boss.SetActive(false);
        foreach (var anim in _bossSkeletonAnimation) anim.GameObject.SetActive(false);
    }
}
