namespace Tavrel.Scripts.Levels;

/// <summary>The prisoner's body in a level's punishment room.</summary>
public enum GenderType
{
    Man = 0,
    Woman = 1,
}
