namespace Tavrel.Scripts.Levels;

/// <summary>The kind of a level object; <see cref="Karma"/> keeps the stored index when the level is removed.</summary>
public enum LevelType
{
    Normal = 0,
    MultipleJudgement = 1,
    StairwayToHeaven = 2,
    StairwayToHell = 3,
    BossLevel = 4,
    Karma = 5,
}
