using Glimward.Engine.Content;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels.Stairway;

/// <summary>Registers the stairway levels' templates at their catalogue rows' paths.</summary>
public static class StairwayContent
{
    /// <summary>(catalogue index, template builder) of every stairway level built.</summary>
    public static IReadOnlyList<(int Index, Func<LevelCatalogueEntry, Template> Build)> Levels { get; } =
        new (int, Func<LevelCatalogueEntry, Template>)[]
        {
            (8, Level09StairwayHeaven.Template),
            (17, Level18StairwayHell.Template),
            (26, Level27HeavenHose.Template),
            (35, Level36HellLadder.Template),
        };

    public static void RegisterAll()
    {
        foreach (var (index, build) in Levels)
        {
            var row = LevelCatalogue.All[index];
            Resources.Register(row.Path, build(row));
        }
    }
}
