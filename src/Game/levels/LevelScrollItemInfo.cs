using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.Levels;

/// <summary>One row of the level list's art.</summary>
public sealed class LevelScrollItemInfo
{
    public Sprite? normalSprite;
    public string title = "";
}
