using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Analytics;

/// <summary>The game's analytics events.</summary>
public class AnalyticsManager : CustomBehaviour
{
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        gameManager.OnGameStarted += OnGameStarted;
    }

    private void OnGameStarted() { }
}
