using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>Loads the level at the stored level index and removes it after judgement.</summary>
public class LevelManager : CustomBehaviour
{
    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);
}
