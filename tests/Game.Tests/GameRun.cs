using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Tavrel.Content.Scenes;
using Tavrel.Scripts.Controllers;

namespace Glimward.Game.Tests;

/// <summary>A fresh headless game: game statics cleared, a new host, and the "Game" scene on demand.</summary>
internal sealed class GameRun : IDisposable
{
    public HeadlessHost Host { get; }
    public World World => Host.World;

    public GameRun(string? dataFolder = null)
    {
        GameStatics.ResetAll();
        Host = new HeadlessHost(dataFolder: dataFolder);
    }

    /// <summary>Builds the "Game" scene now (its components wake); the first frame then starts it.</summary>
    public GameManager LoadGame()
    {
        GameScene.Register();
        World.Scenes.LoadSceneNow(GameScene.Name);
        return GameManager.Instance!;
    }

    public IEnumerable<string> Lines => Host.LogLines.Lines;

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetAll();
    }
}
