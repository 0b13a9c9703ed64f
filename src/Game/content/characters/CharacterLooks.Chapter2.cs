using Glimward.Engine.Core;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>The culprits of chapter 2, one look each (their prisoner heads and karma characters follow from these).</summary>
public static partial class CharacterLooks
{
    /// <summary>Level 10: the boy who pulls the cat's tail.</summary>
    public static readonly CharacterLook CatTeaser = new()
    {
        Age = AgeGroup.Child, Skin = SkinTone.Brown, Hair = HairStyle.Spiky, HairColor = HairBlack, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#7B5CFF"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#C9A36A"),
        ShoesColor = Color.Hex("#4CC35B"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#FFB020"),
    };

    /// <summary>Chapter 2's culprits by name, for the character gallery.</summary>
    public static IReadOnlyList<(string Name, CharacterLook Look)> Chapter2 => new[]
    {
        (nameof(CatTeaser), CatTeaser),
    };
}
