using Glimward.Engine.Core;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Chapter 3's culprits, each a look of its own, and the people they wrong.</summary>
public static partial class CharacterLooks
{
    /// <summary>Level 19: a freckly menace in a backwards cap and a striped-purple tee.</summary>
    public static readonly CharacterLook BalloonPopper = new()
    {
        Age = AgeGroup.Child, Skin = SkinTone.Light, Hair = HairStyle.Short, HairColor = HairGinger, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#7B5CFF"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#2C3E6B"),
        ShoesColor = Color.Hex("#4CC35B"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#4CC35B"),
    };

    /// <summary>The balloon seller at the fair.</summary>
    public static readonly CharacterLook BalloonSeller = new()
    {
        Age = AgeGroup.Old, Skin = SkinTone.Brown, Hair = HairStyle.Bald, HairColor = HairGrey, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#E5484D"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#3A3A48"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#FFD54A"),
        FacialHair = FacialHair.Moustache,
    };

    /// <summary>Level 20: the dog owner, all sunglasses and a pink puffer jacket, who never carries a bag.</summary>
    public static readonly CharacterLook DogOwner = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Tan, Hair = HairStyle.Ponytail, HairColor = HairBlonde, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#FF7FB0"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#F4F4F0"),
        ShoesColor = Color.Hex("#7B5CFF"), Accessories = Accessory.Sunglasses | Accessory.Earrings,
    };

    /// <summary>Level 21: a loud lout in a leather jacket and a flat top, stubble and a gold earring.</summary>
    public static readonly CharacterLook FruitKicker = new()
    {
        Skin = SkinTone.Fair, Hair = HairStyle.Buzz, HairColor = HairBrown, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#5A3D2B"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#3A4A6B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Earrings, FacialHair = FacialHair.Stubble,
    };

    /// <summary>The fruit seller at the market.</summary>
    public static readonly CharacterLook FruitSeller = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Dark, Hair = HairStyle.Bun, HairColor = HairBlack, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#4CC35B"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#C38D9E"),
        ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Earrings,
    };

    /// <summary>Level 23: a flash driver in a mustard suit, slick hair, moustache and mirrored shades.</summary>
    public static readonly CharacterLook SpotTaker = new()
    {
        Skin = SkinTone.Brown, Hair = HairStyle.SidePart, HairColor = HairBlack, Top = TopStyle.Suit,
        TopColor = Color.Hex("#E0A800"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#F4F4F0"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Sunglasses | Accessory.Tie, AccentColor = Color.Hex("#E5484D"),
        FacialHair = FacialHair.Moustache,
    };

    /// <summary>The wheelchair user who needs the blue bay.</summary>
    public static readonly CharacterLook WheelchairUser = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Fair, Hair = HairStyle.Bob, HairColor = HairGinger, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#85CDCA"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#4A5A8C"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Glasses | Accessory.Bag, AccentColor = Color.Hex("#FFB020"),
    };

    /// <summary>Level 24: a parcel thief in a grey hoodie, a black cap pulled low and dark glasses.</summary>
    public static readonly CharacterLook PorchPirate = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Brown, Hair = HairStyle.Ponytail, HairColor = HairBlack, Top = TopStyle.Hoodie,
        TopColor = Color.Hex("#8A8FA0"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#2D2D2D"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Cap | Accessory.Sunglasses | Accessory.Earrings,
        AccentColor = Color.Hex("#2D2D2D"),
    };

    /// <summary>The neighbour whose parcel it was.</summary>
    public static readonly CharacterLook ParcelOwner = new()
    {
        Skin = SkinTone.Pale, Hair = HairStyle.Short, HairColor = HairBrown, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#7B5CFF"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#5A5A66"),
        ShoesColor = Color.Hex("#C38D9E"), Accessories = Accessory.Glasses, FacialHair = FacialHair.Beard,
    };

    /// <summary>Level 25: a smug regular in a navy blazer and an orange beanie, stubble on his chin.</summary>
    public static readonly CharacterLook TipThief = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Short, HairColor = HairChestnut, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#2C3E6B"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#8E7A5A"),
        ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Beanie, AccentColor = Color.Hex("#FF8A3D"),
        FacialHair = FacialHair.Stubble,
    };

    /// <summary>The café's barista.</summary>
    public static readonly CharacterLook Barista = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Ponytail, HairColor = HairPink, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#F4F4F0"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#3A3A48"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Earrings,
    };

    /// <summary>Chapter 3's looks by name, for the character gallery.</summary>
    public static readonly IReadOnlyList<(string Name, CharacterLook Look)> Chapter3 = new[]
    {
        (nameof(BalloonPopper), BalloonPopper), (nameof(BalloonSeller), BalloonSeller), (nameof(DogOwner), DogOwner),
        (nameof(FruitKicker), FruitKicker), (nameof(FruitSeller), FruitSeller),
        (nameof(SpotTaker), SpotTaker), (nameof(WheelchairUser), WheelchairUser),
        (nameof(PorchPirate), PorchPirate), (nameof(ParcelOwner), ParcelOwner),
        (nameof(TipThief), TipThief), (nameof(Barista), Barista),
    };
}
