using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels.Stairway;

namespace Glimward.Game.Tests.Stairway;

/// <summary>
/// The game booted headless at a stairway level of the real catalogue, with the random source reseeded, the
/// spawn of every person timed, and every state change counted.
/// </summary>
internal sealed class StairwayRoad : IDisposable
{
    public readonly GameRun Run = new();
    public GameManager Gm = null!;
    public readonly List<(float At, GameObject Person, System.Numerics.Vector3 From)> Spawns = new();
    public readonly List<GameState> States = new();
    public float LoadedAt;

    public StairwayLevel Level => Assert.IsAssignableFrom<StairwayLevel>(Gm.LevelManager!.CurrentLevel);
    public float Now => Run.Host.Now;

    public static StairwayRoad Start(int index, int seed = 7)
    {
        var road = new StairwayRoad();
        GameBoot.RegisterContent();
        road.Gm = road.Run.LoadGame();
        PlayerData.CurrentLevelId = index;
        road.Run.World.Random.Reseed(seed);
        GameManager.GameStateChanged += road.Changed;
        road.Run.Host.Step();
        road.LoadedAt = road.Now;
        return road;
    }

    /// <summary>Runs frame by frame for <paramref name="seconds"/>, noting each new person as it appears.</summary>
    public void RunFor(float seconds)
    {
        float until = Now + seconds;
        while (Now < until - 1e-4f)
        {
            Run.Host.Step();
            Watch();
        }
    }

    /// <summary>Runs until <paramref name="condition"/> holds (false after <paramref name="timeout"/> seconds).</summary>
    public bool RunUntil(Func<bool> condition, float timeout = 30f)
    {
        float until = Now + timeout;
        while (!condition())
        {
            if (Now >= until) return false;
            Run.Host.Step();
            Watch();
        }
        return true;
    }

    /// <summary>The live people with a component of type <typeparamref name="T"/>, oldest first.</summary>
    public List<T> People<T>() where T : Component =>
        Level.People.Where(EngineObject.Exists).Select(p => p.GetComponent<T>()).OfType<T>().ToList();

    /// <summary>Runs until a live person of type <typeparamref name="T"/> matching <paramref name="wanted"/> walks.</summary>
    public T Next<T>(Func<T, bool> wanted) where T : Component
    {
        T? found = null;
        Assert.True(RunUntil(() => (found = People<T>().LastOrDefault(wanted)) is not null, 60f), $"no {typeof(T).Name} came");
        return found!;
    }

    /// <summary>Whether a person came from a guilty template (their names tell the sinners).</summary>
    public static bool IsSinner(GameObject person) => person.Name.Contains("Sinner", StringComparison.Ordinal);

    public int Wheels => States.Count(s => s == GameState.LuckyWheel);

    private void Watch()
    {
        if (Gm.LevelManager!.CurrentLevel is not StairwayLevel level || !EngineObject.Exists(level)) return;
        foreach (var p in level.People)
            if (!Spawns.Any(s => ReferenceEquals(s.Person, p))) Spawns.Add((Now, p, p.Transform.Position));
    }

    private void Changed(GameState newState, GameState oldState) => States.Add(newState);

    public void Dispose()
    {
        GameManager.GameStateChanged -= Changed;
        Run.Dispose();
    }
}
