using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>Names the chapter of the stored level each time its object is shown.</summary>
public sealed class ChapterCaption : Behaviour
{
    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text) text.Value = "CHAPTER " + (ClaimItemsManager.ChapterOf(PlayerData.CurrentLevelId) + 1);
    }
}
