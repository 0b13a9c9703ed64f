using Glimward.Engine.Content;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// Registers every authored level's template under its catalogue row's path, the row's culprit as the karma
/// character, in the culprit's look from the level, and the culprit's portrait as the row's icon. Add a level here
/// with one line.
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
        (7, Level08BankBoss.Script),
        (9, Level10CatTail.Script),
        (10, Level11ExamCopy.Script),
        (11, Level12QueueJump.Script),
        (13, Level14BusPickpocket.Script),
        (14, Level15BikeTheft.Script),
        (15, Level16FridgeLunch.Script),
        (16, Level17VesperineBoss.Script),
        (18, Level19BalloonPop.Script),
        (19, Level20DogMess.Script),
        (20, Level21FruitStand.Script),
        (22, Level23DisabledSpot.Script),
        (23, Level24ParcelTheft.Script),
        (24, Level25TipJar.Script),
        (25, Level26DrelkanBoss.Script),
        (27, Level28KeyedCar.Script),
        (28, Level29Sandcastle.Script),
        (29, Level30Tulips.Script),
        (31, Level32BusSeat.Script),
        (32, Level33MorvathBoss.Script),
        (33, Level34DroppedWallet.Script),
        (34, Level35GrinmawBoss.Script),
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
            LevelIcons.Register(row, script);
        }
        Stairway.StairwayContent.RegisterAll();
    }
}
