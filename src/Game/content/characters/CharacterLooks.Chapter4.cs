using Glimward.Engine.Core;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Chapter 4's culprits and the people they wrong.</summary>
public static partial class CharacterLooks
{
    /// <summary>Level 28: a jealous woman in a purple coat, key in hand.</summary>
    public static readonly CharacterLook CarScratcher = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Ponytail, HairColor = HairBlonde, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#7B5CFF"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#2C3E6B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Earrings | Accessory.Bag, AccentColor = Color.Hex("#2D2D2D"),
    };

    /// <summary>Level 29: a lanky teenager in board shorts and a backwards cap.</summary>
    public static readonly CharacterLook SandKicker = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Spiky, HairColor = HairBlonde, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#FF6A2B"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#3FA9F5"),
        ShoesColor = Color.Hex("#FFD54A"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#2D2D2D"),
    };

    /// <summary>Level 30: a neighbour in a floral-pink cardigan, with a bun and big earrings.</summary>
    public static readonly CharacterLook FlowerPicker = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Brown, Hair = HairStyle.Bun, HairColor = HairChestnut, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#FF8FB1"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#4A5A8C"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Earrings | Accessory.Glasses,
    };

    /// <summary>Level 32: a big bearded man in a tracksuit hoodie, beanie on.</summary>
    public static readonly CharacterLook SeatHog = new()
    {
        Skin = SkinTone.Fair, Hair = HairStyle.Short, HairColor = HairBrown, Top = TopStyle.Hoodie,
        TopColor = Color.Hex("#4CC35B"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#3A3A48"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Beanie, AccentColor = Color.Hex("#FFB020"),
        FacialHair = FacialHair.Beard,
    };

    /// <summary>Level 34: a smart woman with a red bob and a mustard coat.</summary>
    public static readonly CharacterLook WalletKeeper = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Pale, Hair = HairStyle.Bob, HairColor = HairGinger, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#E0A800"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#5A3D2B"),
        ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Earrings,
    };

    /// <summary>The proud owner of the new car.</summary>
    public static readonly CharacterLook CarOwner = new()
    {
        Skin = SkinTone.Dark, Hair = HairStyle.Buzz, HairColor = HairBlack, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#85CDCA"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#F2C59C"),
        ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Glasses, FacialHair = FacialHair.Moustache,
    };

    /// <summary>The little builder of the sandcastle, in a swimsuit-bright dress.</summary>
    public static readonly CharacterLook BeachKid = new()
    {
        Body = BodyType.Woman, Age = AgeGroup.Child, Skin = SkinTone.Dark, Hair = HairStyle.Afro, HairColor = HairBlack,
        Top = TopStyle.Dress, TopColor = Color.Hex("#FFD54A"), ShoesColor = Color.Hex("#FF5FA2"),
    };

    /// <summary>The gardener whose tulips are taken.</summary>
    public static readonly CharacterLook Gardener = new()
    {
        Age = AgeGroup.Old, Skin = SkinTone.Light, Hair = HairStyle.Bald, HairColor = HairWhite, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#5DBB63"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#8E7A5A"),
        ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Cap | Accessory.Glasses, AccentColor = Color.Hex("#C98B55"),
        FacialHair = FacialHair.Beard,
    };

    /// <summary>Everyone above, for the gallery.</summary>
    public static readonly IReadOnlyList<(string Name, CharacterLook Look)> Chapter4 = new[]
    {
        (nameof(CarScratcher), CarScratcher), (nameof(SandKicker), SandKicker), (nameof(FlowerPicker), FlowerPicker),
        (nameof(SeatHog), SeatHog), (nameof(WalletKeeper), WalletKeeper), (nameof(CarOwner), CarOwner),
        (nameof(BeachKid), BeachKid), (nameof(Gardener), Gardener),
    };
}
