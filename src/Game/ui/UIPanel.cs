using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The panel contract: initialise once, then show (activate the content root <see cref="subMain"/>, then open)
/// and hide (close, then deactivate it). The panel's own object stays active; repeated shows open again.
/// </summary>
public class UIPanel : CustomBehaviour
{
    /// <summary>The panel's content root: active exactly while the panel is shown.</summary>
    public CustomBehaviour? subMain;

    /// <summary>Stores the game manager only (panels reach the UI manager through it), hands it to the content root and hides it.</summary>
    public override void Initialize(GameManager gameManager)
    {
        MyGameManager = gameManager;
        subMain!.InitializeBase(gameManager);
        GenericTools.SetActive(subMain, false);
    }

    public virtual void OpenPanel() { }

    public virtual void ClosePanel() { }

    public virtual void ShowPanel()
    {
        GenericTools.SetActive(subMain, true);
        OpenPanel();
    }

    public virtual void HidePanel()
    {
        ClosePanel();
        GenericTools.SetActive(subMain, false);
    }
}
