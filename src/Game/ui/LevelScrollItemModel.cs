using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.UI;

/// <summary>One entry of the level list; the views are filled from the level-list rows, so these stay empty.</summary>
public sealed class LevelScrollItemModel
{
    public string title = "";
    public Sprite? normalSprite;
}
