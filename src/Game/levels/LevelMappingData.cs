namespace Tavrel.Scripts.Levels;

/// <summary>An empty data asset kept for content that refers to it.</summary>
public sealed class LevelMappingData
{
}
