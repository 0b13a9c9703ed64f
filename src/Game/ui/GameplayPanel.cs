using Glimward.Engine.Core;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// Hosts the live level (its content root is the level's parent, so hiding the panel hides the level) and flashes
/// the completion check mark for two seconds when a judgement round ends.
/// </summary>
public class GameplayPanel : UIPanel
{
    public const float CheckMarkSeconds = 2f;

    /// <summary>The completion check mark; its look pops in by itself whenever it is shown.</summary>
    public GameObject? _checkMarkImage;

    /// <summary>Hiding the panel hides the level, so its music stops with it.</summary>
    public override void HidePanel()
    {
        base.HidePanel();
        MyGameManager?.AudioManager?.StopLevelSound();
    }

    public void ActivateCheckMark()
    {
        _checkMarkImage?.SetActive(true);
        DeactivateCheckMark();
    }

    public void DeactivateCheckMark()
    {
        var mark = _checkMarkImage;
        Delay(() => { if (EngineObject.Exists(mark)) mark!.SetActive(false); }, CheckMarkSeconds);
    }
}
