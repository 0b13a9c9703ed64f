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

    /// <summary>Level 11: the student who copies her neighbour's exam.</summary>
    public static readonly CharacterLook ExamCheater = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Ponytail, HairColor = HairBlonde, Top = TopStyle.Hoodie,
        TopColor = Color.Hex("#FF8FB1"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#4A5A8C"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Earrings,
    };

    /// <summary>Level 12: the man in a hurry who shoves to the front of the ice-cream queue.</summary>
    public static readonly CharacterLook QueueJumper = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.SidePart, HairColor = HairBlack, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#E5484D"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#3A4A6B"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Sunglasses, FacialHair = FacialHair.Stubble,
    };

    /// <summary>Level 14: the pickpocket on the crowded bus.</summary>
    public static readonly CharacterLook Pickpocket = new()
    {
        Skin = SkinTone.Pale, Hair = HairStyle.Short, HairColor = HairGinger, Top = TopStyle.Hoodie,
        TopColor = Color.Hex("#6F7A8C"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#2C3E6B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Beanie, AccentColor = Color.Hex("#4CC35B"),
        FacialHair = FacialHair.Stubble,
    };

    /// <summary>Level 15: the man who cuts a bike's lock outside the bakery and rides off on it.</summary>
    public static readonly CharacterLook BikeThief = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.Buzz, HairColor = HairBrown, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#2D2D2D"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#5A5A66"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Cap | Accessory.Earrings, AccentColor = Color.Hex("#E5484D"),
        FacialHair = FacialHair.Beard,
    };

    /// <summary>Level 16: the office worker who eats a colleague's lunch from the fridge.</summary>
    public static readonly CharacterLook LunchThief = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Brown, Hair = HairStyle.Bun, HairColor = HairBlack, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#7B5CFF"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#2D2D2D"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Glasses | Accessory.Earrings,
    };

    /// <summary>Chapter 2's culprits by name, for the character gallery.</summary>
    public static IReadOnlyList<(string Name, CharacterLook Look)> Chapter2 => new[]
    {
        (nameof(CatTeaser), CatTeaser), (nameof(ExamCheater), ExamCheater),
        (nameof(QueueJumper), QueueJumper), (nameof(Pickpocket), Pickpocket),
        (nameof(BikeThief), BikeThief), (nameof(LunchThief), LunchThief),
    };
}
