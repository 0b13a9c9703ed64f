using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Levels;

/// <summary>A level kind for tests: starts like every level kind does and counts what the manager asks of it.</summary>
public sealed class FakeLevel : LevelBase
{
    public int Starts;
    public int Disposals;

    protected override void Start() => OnLevelStart();

    public override void OnLevelStart()
    {
        base.OnLevelStart();
        Starts++;
    }

    public override void Dispose() => Disposals++;
}
