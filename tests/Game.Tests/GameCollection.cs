namespace Glimward.Game.Tests;

/// <summary>Game tests share the process-wide game statics, so they run one at a time.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection
{
}
