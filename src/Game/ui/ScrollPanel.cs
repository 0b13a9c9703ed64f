using System.Collections;

namespace Tavrel.Scripts.UI;

/// <summary>The main menu's level list; every showing brings the player's current level into view.</summary>
public class ScrollPanel : UIPanel
{
    public BasicListAdapter? basicListAdapter;

    public override void ShowPanel()
    {
        base.ShowPanel();
        basicListAdapter!.PrepareScroll();
        StartRoutine(ScrollToCurrentLevel());
    }

    // One frame later the list has laid out its entries for the new showing.
    private IEnumerator ScrollToCurrentLevel()
    {
        yield return null;
        basicListAdapter!.ScrollToCurrentLevel();
    }
}
