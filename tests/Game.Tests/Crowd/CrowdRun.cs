using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Crowd;

/// <summary>The game booted headless at the grinder level with a fixed random source, and the state changes it made.</summary>
internal sealed class CrowdRun : IDisposable
{
    public const int GrinderIndex = 3;
    public static readonly Vector2 MachineAt = new(0f, 2.6f);

    public readonly GameRun Run = new();
    public readonly GameManager Gm;
    public readonly List<(GameState New, GameState Old)> Changes = new();

    public CrowdRun(int seed = 7, int index = GrinderIndex)
    {
        GameBoot.RegisterContent();
        Gm = Run.LoadGame();
        PlayerData.CurrentLevelId = index;
        Run.World.Random.Reseed(seed);
        GameManager.GameStateChanged += Record;
        Run.Host.Step();
    }

    public MJLevelBase Level => Assert.IsType<MJLevelBase>(Gm.LevelManager!.CurrentLevel);

    public IEnumerable<MJCharacter> Walkers => Level._createdMJCharacters.Where(w => EngineObject.Exists(w));

    /// <summary>The first live walker of the kind in view, waiting up to <paramref name="seconds"/> for one.</summary>
    public MJCharacter Next(bool criminal, float seconds = 10f)
    {
        for (float t = 0f; t < seconds; t += 0.1f)
        {
            var w = Walkers.FirstOrDefault(x => x.isCriminal == criminal && x.Drag!.Enabled && MathF.Abs(x.Transform.Position.X) < 4.5f);
            if (w is not null) return w;
            Run.Host.RunFor(0.1f);
        }
        throw new Xunit.Sdk.XunitException("no " + (criminal ? "criminal" : "innocent") + " walker came by");
    }

    /// <summary>Picks the walker up, carries it to <paramref name="at"/> and lets go there (the drag's own events).</summary>
    public void DropAt(MJCharacter walker, Vector2 at)
    {
        walker.OnDragStart();
        walker.Transform.Position = new Vector3(at, 0f);
        walker.OnDragEnd();
    }

    private void Record(GameState n, GameState o) => Changes.Add((n, o));

    public void Dispose()
    {
        GameManager.GameStateChanged -= Record;
        Run.Dispose();
    }
}
