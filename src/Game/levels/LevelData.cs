using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.Levels;

/// <summary>One catalogue entry: where the level's template is, and what other parts need about that level.</summary>
public sealed class LevelData
{
    /// <summary>Shown by the level-text panel for the previous, current and next level.</summary>
    public Sprite? LevelIcon;
    /// <summary>The designer's number of the level (1-based).</summary>
    public int LevelID;
    /// <summary>Resource path of a template whose root carries a <see cref="LevelBase"/>.</summary>
    public string levelPath = "";
    /// <summary>Informative only: the level object's own type is the one that counts.</summary>
    public LevelType levelType;
    public LevelBase.LevelDataModel LevelDataModel = new();
    public GenderType GenderType;
}
