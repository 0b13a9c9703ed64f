namespace Tavrel.Scripts.Controllers;

/// <summary>The one game state; <see cref="GameManager.State"/> holds it and raises the change event.</summary>
public enum GameState
{
    Idle = 0,
    Prepare = 1,
    Playing = 2,
    MainMenu = 3,
    Paused = 4,
    Karma = 5,
    Punishment = 6,
    Claim = 7,
    LuckyWheel = 8,
    KarmaSelection = 9,
}
