namespace Tavrel.Scripts.ProjectConstants;

/// <summary>The game's scenes in build order; <see cref="END"/> only marks the end.</summary>
public enum Scenes
{
    Init = 0,
    Game = 1,
    END = 2,
}
