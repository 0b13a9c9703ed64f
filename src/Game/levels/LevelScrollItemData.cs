namespace Tavrel.Scripts.Levels;

/// <summary>A data asset of level-list rows; nothing reads it yet.</summary>
public sealed class LevelScrollItemData
{
    public List<LevelScrollItemInfo> levelScrollItemInfos = new();
}
