using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.UI;

/// <summary>Music and sound effects.</summary>
public class AudioManager : CustomBehaviour
{
    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);
}
