namespace Tavrel.Scripts.Controllers;

/// <summary>The scene's event hub; it keeps the managers like every manager does.</summary>
public sealed class EventManager : CustomBehaviour
{
#pragma warning disable CS0067 // kept for content that subscribes to it; the game itself never raises it
    public event Action? OnOpenGameplayPanel;
#pragma warning restore CS0067

    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);
}
