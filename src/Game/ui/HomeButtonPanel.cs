using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>The home button shown during karma: back to the main menu.</summary>
public class HomeButtonPanel : UIPanel
{
    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);

    public void GoToHome()
    {
        ClickSound.Play();
        MyGameManager!.State = GameState.MainMenu;
    }
}
