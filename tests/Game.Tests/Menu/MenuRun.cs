using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Menu;

/// <summary>A headless game past its first frame, with the main menu one call away.</summary>
internal sealed class MenuRun : IDisposable
{
    public GameRun Run { get; } = new();
    public GameManager Game { get; }
    public UIManager Ui => Game.UiManager!;

    public MenuRun()
    {
        Game = Run.LoadGame();
        Run.Host.Step();
    }

    /// <summary>Enters the main menu and lets its first frames run (the list scrolls one frame after showing).</summary>
    public void OpenMenu(float seconds = 0.1f)
    {
        Game.State = GameState.MainMenu;
        Run.Host.RunFor(seconds);
    }

    public void Dispose() => Run.Dispose();
}
