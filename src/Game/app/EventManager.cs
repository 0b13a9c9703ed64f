namespace Tavrel.Scripts.Controllers;

public sealed class EventManager : CustomBehaviour
{
    public event Action? OnOpenGameplayPanel;

    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);
}
