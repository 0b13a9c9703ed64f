using Glimward.Engine.Content;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// Registers every authored level's template under its catalogue row's path, and the row's culprit as the
/// karma character, in the culprit's look from the level. Add a level here with one line.
/// </summary>
public static class LevelContent
{
    /// <summary>(catalogue index, script) of every level written with the level kit.</summary>
    public static IReadOnlyList<(int Index, Action<LevelStage> Script)> Scripts { get; } = new (int, Action<LevelStage>)[]
    {
        (0, Level01BagSnatch.Script),
        (1, Level02Litter.Script),
        (2, Level03Swing.Script),
        (4, Level05Puddle.Script),
        (5, Level06Shoplifter.Script),
        (6, Level07Graffiti.Script),
    };

    /// <summary>(catalogue index, template builder) of the levels built without the level kit.</summary>
    public static IReadOnlyList<(int Index, Func<LevelCatalogueEntry, Template> Build)> Templates { get; } = new (int, Func<LevelCatalogueEntry, Template>)[]
    {
        (Level04Grinder.Index, Level04Grinder.Build),
        (Level13Propeller.Index, Level13Propeller.Build),
        (Level22Metro.Index, Level22Metro.Build),
        (Level31Prison.Index, Level31Prison.Build),
    };

    public static void RegisterAll()
    {
        foreach (var (index, build) in Templates)
        {
            var row = LevelCatalogue.All[index];
            Resources.Register(row.Path, build(row));
        }
        foreach (var (index, script) in Scripts)
        {
            var row = LevelCatalogue.All[index];
            Resources.Register(row.Path, LevelStage.Template(row, script));
            if (!Resources.Contains(row.KarmaCharacterPath) && LevelStage.CulpritLookOf(script, row) is { } look)
                Resources.Register(row.KarmaCharacterPath, Tavrel.Content.Karma.KarmaCharacters.TemplateFor(look, row.Culprit));
        }
    }
}
