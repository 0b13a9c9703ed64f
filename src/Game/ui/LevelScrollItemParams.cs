using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.UI;

/// <summary>What the level list is made from: its rows, the entry template and the scroll view whose content holds the entries.</summary>
public sealed class LevelScrollItemParams
{
    public LevelScrollItemData LevelScrollItemData = new();
    public Template? ItemPrefab;
    public float ItemSize = 200f;
    public float Spacing = 24f;
    public float Padding = 24f;
}
