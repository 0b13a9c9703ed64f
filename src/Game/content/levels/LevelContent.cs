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
        (27, Level28KeyedCar.Script),
        (28, Level29Sandcastle.Script),
        (29, Level30Tulips.Script),
        (31, Level32BusSeat.Script),
        (33, Level34DroppedWallet.Script),
    };

    public static void RegisterAll()
    {
        foreach (var (index, script) in Scripts)
        {
            var row = LevelCatalogue.All[index];
            Resources.Register(row.Path, LevelStage.Template(row, script));
            if (!Resources.Contains(row.KarmaCharacterPath) && LevelStage.CulpritLookOf(script, row) is { } look)
                Resources.Register(row.KarmaCharacterPath, Tavrel.Content.Karma.KarmaCharacters.TemplateFor(look, row.Culprit));
        }
        Stairway.StairwayContent.RegisterAll();
    }
}
