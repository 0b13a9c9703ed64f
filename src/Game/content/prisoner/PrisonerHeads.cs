using Tavrel.Content.Characters;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Prisoner;

/// <summary>
/// The prisoner's heads by head id. Head i (below <see cref="LevelCatalogue.StockHeadBase"/>) is the face of
/// level i's culprit, read from the level's own script, so the room shows the person just judged; rows without a
/// culprit of their own (crowds, bosses, levels not built yet) fall back to a stock face.
/// </summary>
public static class PrisonerHeads
{
    /// <summary>The stock faces, each with its own hair, skin and brows.</summary>
    public static readonly CharacterLook[] Stock =
    {
        new() { Skin = SkinTone.Fair, Hair = HairStyle.Spiky, HairColor = CharacterPalette.HairBlack, FacialHair = FacialHair.Stubble },
        new() { Skin = SkinTone.Light, Hair = HairStyle.Bob, HairColor = CharacterPalette.HairChestnut },
        new() { Skin = SkinTone.Tan, Hair = HairStyle.Buzz, HairColor = CharacterPalette.HairBrown, FacialHair = FacialHair.Beard },
        new() { Skin = SkinTone.Pale, Hair = HairStyle.Ponytail, HairColor = CharacterPalette.HairGinger },
        new() { Skin = SkinTone.Brown, Hair = HairStyle.Afro, HairColor = CharacterPalette.HairBlack, FacialHair = FacialHair.Moustache },
        new() { Skin = SkinTone.Fair, Hair = HairStyle.Long, HairColor = CharacterPalette.HairBlonde },
        new() { Skin = SkinTone.Dark, Hair = HairStyle.Bald, HairColor = CharacterPalette.HairBlack, FacialHair = FacialHair.Beard },
        new() { Skin = SkinTone.Light, Hair = HairStyle.Mohawk, HairColor = CharacterPalette.HairPink },
    };

    private static CharacterLook[]? _looks;

    /// <summary>Every head id's look: the levels' own culprits first, then the stock faces.</summary>
    public static IReadOnlyList<CharacterLook> Looks => _looks ??= Build();

    public static int Count => Looks.Count;

    private static CharacterLook[] Build()
    {
        var own = new Dictionary<int, CharacterLook>();
        foreach (var (index, script) in LevelContent.Scripts)
            if (LevelStage.CulpritLookOf(script, LevelCatalogue.All[index]) is { } look) own[index] = look;

        var looks = new CharacterLook[LevelCatalogue.StockHeadBase + Stock.Length];
        for (int i = 0; i < LevelCatalogue.StockHeadBase; i++)
            looks[i] = own.TryGetValue(i, out var look) ? look : Stock[i % Stock.Length];
        Stock.CopyTo(looks, LevelCatalogue.StockHeadBase);
        return looks;
    }
}
