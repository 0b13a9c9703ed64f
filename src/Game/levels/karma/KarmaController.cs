using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>Runs karma sequences.</summary>
public class KarmaController : CustomBehaviour
{
    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);
}
