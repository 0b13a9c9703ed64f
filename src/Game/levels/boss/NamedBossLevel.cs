using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// What the four named villains' levels share: the figure is drawn above the scene while dragged and back among it
/// at rest, and a judgement removes the level at once, before the game moves to the chosen state.
/// </summary>
public abstract class NamedBossLevel : BossLevelBase
{
    public const int DraggedOrder = 700;
    public const int RestingOrder = 400;

    public override void OnCharacterIdleDragBegin()
    {
        base.OnCharacterIdleDragBegin();
        if (characterIdleAnimation is not null) characterIdleAnimation.SortingOrder = DraggedOrder;
    }

    /// <summary>The level goes first, then the game moves to the chosen state.</summary>
    protected override void Finish(bool punish)
    {
        MyGameManager?.LevelManager?.DestroyCurrentLevel();
        if (GameManager.Instance is { } gm) gm.State = punish ? GameState.Punishment : GameState.Karma;
    }
}
