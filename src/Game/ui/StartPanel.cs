using Tavrel.Scripts.Analytics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.UI;

/// <summary>The main menu's start button: announces the level about to start and starts play.</summary>
public class StartPanel : UIPanel
{
    public CustomButton? startButton;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        startButton!.Initialize(gameManager, StartGame, true);
    }

    public void StartGame()
    {
        ClickSound.Play();
        MyGameManager!.AnalyticsManager?.TrackAdjustEvent(GameEvents.LevelStart(PlayerData.CurrentLevelId + 1));
        MyGameManager.State = GameState.Playing;
    }
}
