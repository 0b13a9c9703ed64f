namespace Tavrel.Scripts.Levels;

public partial class LevelBase
{
    /// <summary>The chapter of nine levels a level belongs to.</summary>
    public enum LevelChapter
    {
        Chapter1 = 0,
        Chapter2 = 1,
        Chapter3 = 2,
        Chapter4 = 3,
    }
}
