using Glimward.Engine.Core;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>The villains of the boss levels and the people in their scenes.</summary>
public static partial class CharacterLooks
{
    /// <summary>Level 8: the mob boss, slicked black hair, a fat moustache, shades, a black suit and a gold tie.</summary>
    public static readonly CharacterLook MobBoss = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.SidePart, HairColor = HairBlack, Top = TopStyle.Suit,
        TopColor = Color.Hex("#2B2B3A"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#22222E"),
        ShoesColor = Color.Hex("#6B3A22"), Accessories = Accessory.Sunglasses | Accessory.Tie, FacialHair = FacialHair.Moustache,
        AccentColor = Color.Hex("#FFD54A"),
    };

    /// <summary>Level 8: the bank teller behind the glass, in a teal blouse with glasses.</summary>
    public static readonly CharacterLook BankTeller = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Brown, Hair = HairStyle.Bun, HairColor = HairChestnut, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#85CDCA"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#2C3E6B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Glasses | Accessory.Earrings, AccentColor = Color.Hex("#FFD54A"),
    };

    /// <summary>Level 17: Vesperine, the charming jewel thief: long raven hair, a plum dress, gold earrings and shades.</summary>
    public static readonly CharacterLook Vesperine = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Long, HairColor = HairBlack, Top = TopStyle.Dress,
        TopColor = Color.Hex("#7B2D5B"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#5A1F42"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Earrings | Accessory.Sunglasses, AccentColor = Color.Hex("#FFD54A"),
    };

    /// <summary>Level 17: the museum's guard in his grey uniform and cap.</summary>
    public static readonly CharacterLook MuseumGuard = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Short, HairColor = HairGrey, Top = TopStyle.Uniform,
        TopColor = Color.Hex("#8A94A6"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#4A5366"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#4A5366"),
        FacialHair = FacialHair.Moustache,
    };

    /// <summary>Level 33: Morvath, the mad scientist: wild white hair, round glasses, a white lab jacket, purple trousers.</summary>
    public static readonly CharacterLook Morvath = new()
    {
        Skin = SkinTone.Pale, Hair = HairStyle.Spiky, HairColor = HairWhite, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#F4F4F0"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#5B3C8C"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Glasses, FacialHair = FacialHair.Stubble,
        AccentColor = Color.Hex("#7CFF8A"),
    };

    /// <summary>Level 33: the queen, golden bun, royal purple gown, pearl earrings.</summary>
    public static readonly CharacterLook Queen = new()
    {
        Body = BodyType.Woman, Age = AgeGroup.Old, Skin = SkinTone.Fair, Hair = HairStyle.Bun, HairColor = HairGrey,
        Top = TopStyle.Dress, TopColor = Color.Hex("#7B5CFF"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#5A3FCC"),
        ShoesColor = Color.Hex("#FFD54A"), Accessories = Accessory.Earrings, AccentColor = Color.Hex("#F4F4F0"),
    };

    /// <summary>Level 26: Drelkan, the crooked landlord: bald with a grey beard, a loud mustard suit and a red tie.</summary>
    public static readonly CharacterLook Drelkan = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Bald, HairColor = HairGrey, Top = TopStyle.Suit,
        TopColor = Color.Hex("#D9A441"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#6B4A2B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Tie | Accessory.Sunglasses, FacialHair = FacialHair.Beard,
        AccentColor = Color.Hex("#E5484D"),
    };

    /// <summary>Level 35: Grinmaw, the pirate captain: a bushy red beard, long black hair, a red coat with gold trim.</summary>
    public static readonly CharacterLook Grinmaw = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Long, HairColor = HairBlack, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#B8322F"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#2D2D3A"),
        ShoesColor = Color.Hex("#3A2A20"), Accessories = Accessory.Earrings | Accessory.Beanie, FacialHair = FacialHair.Beard,
        AccentColor = Color.Hex("#2D2D3A"),
    };
}
