using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>Paid hints during karma sequences.</summary>
public class HintController : CustomBehaviour
{
    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);
}
