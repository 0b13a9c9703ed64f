using Glimward.Engine.Core;
using Tavrel.Content.Characters;

namespace Tavrel.Content.Prisoner;

/// <summary>The prisoner's heads by punishment head id: the culprits' faces, each with its own hair, skin and brows.</summary>
public static class PrisonerHeads
{
    public static readonly CharacterLook[] Looks =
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

    public static int Count => Looks.Length;
}
