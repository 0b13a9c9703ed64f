/*
 * Holds eight fixed looks and groups them into two lists, GoodSouls and BadSouls, four in each.
 * Both lists are properties that read the fields when called, so they don't depend on the order in
 * which the static fields are initialised, and each read builds a new list around the same shared
 * CharacterLook instances. Position in a list matters, so a new soul inserted in the middle shifts
 * those after it.
 */
using Glimward.Engine.Core;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>
/// The souls of the stairway levels: the good ones in soft light clothes (they wear a halo on the level), the bad
/// ones in dark clothes with a burglar's mask, sunglasses or a beanie (they wear devil horns).
/// </summary>
public static partial class CharacterLooks
{
    /// <summary>
    /// AccentColor is unset, so Accent falls back to the sweater's #FFB3C7.
    /// </summary>
    public static readonly CharacterLook KindGranny = new()
    {
        Body = BodyType.Woman, Age = AgeGroup.Old, Skin = SkinTone.Fair, Hair = HairStyle.Bun, HairColor = HairWhite,
        Top = TopStyle.Sweater, TopColor = Color.Hex("#FFB3C7"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#85CDCA"),
        ShoesColor = Color.Hex("#8E5A34"), Accessories = Accessory.Glasses,
    };

    /// <summary>
    /// Top and trousers repeat #7FD3C4 to read as one uniform; change both together.
    /// </summary>
    public static readonly CharacterLook Nurse = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Brown, Hair = HairStyle.Ponytail, HairColor = HairBlack,
        Top = TopStyle.Uniform, TopColor = Color.Hex("#7FD3C4"), Bottom = BottomStyle.Trousers,
        BottomColor = Color.Hex("#7FD3C4"), ShoesColor = Color.Hex("#FFFFFF"),
    };

    /// <summary>
    /// Body is left at its default, Man; only the age makes this a child.
    /// </summary>
    public static readonly CharacterLook GoodBoy = new()
    {
        Age = AgeGroup.Child, Skin = SkinTone.Light, Hair = HairStyle.Short, HairColor = HairBlonde, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#FFD97D"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#3FA9F5"),
        ShoesColor = Color.Hex("#4CC35B"),
    };

    /// <summary>
    /// An adult with grey hair, separate from the old, bald Gardener; both names live in one class,
    /// so they must differ.
    /// </summary>
    public static readonly CharacterLook KindGardener = new()
    {
        Skin = SkinTone.Dark, Hair = HairStyle.Afro, HairColor = HairGrey, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#7CC36E"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#8E7A5A"),
        ShoesColor = Color.Hex("#5A3D2B"), FacialHair = FacialHair.Beard,
    };

    /// <summary>
    /// Close to Thief in skin, hair, trousers and shoes; the bag in place of the beanie, the brown
    /// accent and a darker sweater set the two apart.
    /// </summary>
    public static readonly CharacterLook Burglar = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.Short, HairColor = HairBlack, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#2D2D3A"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#2D2D2D"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Mask | Accessory.Bag, AccentColor = Color.Hex("#5A3D2B"),
        FacialHair = FacialHair.Stubble,
    };

    /// <summary>
    /// The gold accent is set because Accent would otherwise take the suit's own #6B2A3A.
    /// </summary>
    public static readonly CharacterLook ConMan = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.SidePart, HairColor = HairBlack, Top = TopStyle.Suit,
        TopColor = Color.Hex("#6B2A3A"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#3A2A30"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Sunglasses | Accessory.Tie, AccentColor = Color.Hex("#FFD54A"),
        FacialHair = FacialHair.Moustache,
    };

    /// <summary>
    /// Wears no accessory or facial hair, so the pink mohawk and dark hoodie carry the look.
    /// </summary>
    public static readonly CharacterLook Vandal = new()
    {
        Skin = SkinTone.Pale, Hair = HairStyle.Mohawk, HairColor = HairPink, Top = TopStyle.Hoodie,
        TopColor = Color.Hex("#3A3A48"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#2E3550"),
        ShoesColor = Color.Hex("#E5484D"),
    };

    /// <summary>
    /// Body must be given here, since an omitted one means Man.
    /// </summary>
    public static readonly CharacterLook Swindler = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Light, Hair = HairStyle.Long, HairColor = HairBlack, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#2D2D2D"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#6B2A3A"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Sunglasses | Accessory.Earrings, AccentColor = Color.Hex("#FFD54A"),
    };

    /// <summary>Good souls, in the order the stairway levels list them.</summary>
    public static IReadOnlyList<CharacterLook> GoodSouls => [KindGranny, Nurse, GoodBoy, KindGardener];

    /// <summary>Bad souls, in the order the stairway levels list them.</summary>
    public static IReadOnlyList<CharacterLook> BadSouls => [Burglar, ConMan, Vandal, Swindler];
}
