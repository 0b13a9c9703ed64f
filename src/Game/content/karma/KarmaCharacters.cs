using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Karma;

/// <summary>
/// The culprit figures that karma sequences receive: one template per catalogue culprit at its
/// <see cref="LevelCatalogueEntry.KarmaCharacterPath"/>, a root with the animated character as its first child
/// (feet at the root, facing +x, standing in the sequence's world units).
/// </summary>
public static class KarmaCharacters
{
    /// <summary>Height of the figure relative to the rig's own size, so culprits read well on a phone screen.</summary>
    public const float FigureScale = 1f;

    /// <summary>Which look plays each culprit (closest preset where none is exact).</summary>
    public static readonly IReadOnlyDictionary<string, CharacterLook> LookOf = new Dictionary<string, CharacterLook>
    {
        ["Snatcher"] = CharacterLooks.Thief,
        ["Litterer"] = CharacterLooks.Student,
        ["SwingBully"] = CharacterLooks.Bully,
        ["Splasher"] = CharacterLooks.Businessman,
        ["Shoplifter"] = CharacterLooks.OfficeWoman,
        ["Tagger"] = CharacterLooks.Punk,
        ["MobBoss"] = CharacterLooks.Businessman,
        ["CatTeaser"] = CharacterLooks.Kid,
        ["ExamCheater"] = CharacterLooks.Student,
        ["QueueJumper"] = CharacterLooks.Hipster,
        ["Pickpocket"] = CharacterLooks.Thief,
        ["BikeThief"] = CharacterLooks.Jogger,
        ["LunchThief"] = CharacterLooks.OfficeWoman,
        ["Vesperine"] = CharacterLooks.OfficeWoman,
        ["BalloonPopper"] = CharacterLooks.Bully,
        ["DogOwner"] = CharacterLooks.Mom,
        ["FruitKicker"] = CharacterLooks.Worker,
        ["SpotTaker"] = CharacterLooks.Businessman,
        ["PorchPirate"] = CharacterLooks.Mom,
        ["TipThief"] = CharacterLooks.Hipster,
        ["Drelkan"] = CharacterLooks.Businessman,
        ["CarScratcher"] = CharacterLooks.OfficeWoman,
        ["SandKicker"] = CharacterLooks.Punk,
        ["FlowerPicker"] = CharacterLooks.Granny,
        ["SeatHog"] = CharacterLooks.Worker,
        ["Morvath"] = CharacterLooks.Grandpa,
        ["WalletKeeper"] = CharacterLooks.Student,
        ["Grinmaw"] = CharacterLooks.Worker,
        [LevelCatalogue.Crowd] = CharacterLooks.Thief,
    };

    private static readonly object Gate = new();

    /// <summary>Registers a template for every culprit of the catalogue that has none yet (once per process).</summary>
    public static void RegisterAll()
    {
        lock (Gate)
        {
            foreach (var entry in LevelCatalogue.All)
            {
                if (Resources.Contains(entry.KarmaCharacterPath)) continue;
                Resources.Register(entry.KarmaCharacterPath, Template(entry.Culprit));
            }
        }
    }

    /// <summary>The culprit's figure template; an unknown culprit wears the thief's look.</summary>
    public static Template Template(string culprit) =>
        TemplateFor(LookOf.TryGetValue(culprit, out var l) ? l : CharacterLooks.Thief, culprit);

    /// <summary>A culprit's figure in the shape sequences expect: a root holding the scaled character.</summary>
    public static Template TemplateFor(CharacterLook look, string culprit)
    {
        return new Template("Karma_" + culprit, root =>
        {
            var figure = Tavrel.Content.Characters.Characters.Create(look, root.Transform, name: culprit);
            figure.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        });
    }
}
