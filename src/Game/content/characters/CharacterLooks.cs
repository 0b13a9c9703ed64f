/*
 * Defines the general cast as shared, init-only records and collects them by name in All. Each
 * initializer states what differs from CharacterLook's defaults (an adult man with fair skin,
 * short brown hair, a T-shirt and jeans), so an omitted property is a choice too. Static fields in
 * one source text are initialised from top to bottom, so All has to stay below the presets it
 * copies references from. It lists just the presets declared here; the chapter looks have lists of
 * their own.
 */
using Glimward.Engine.Core;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Characters;

/// <summary>Named looks the levels cast as culprits, victims and passers-by.</summary>
public static partial class CharacterLooks
{
    /// <summary>
    /// Mask and Beanie are combined as flags, so Has is true for either one and for both together.
    /// </summary>
    public static readonly CharacterLook Thief = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.Short, HairColor = HairBlack, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#3A3A48"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#2D2D2D"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Mask | Accessory.Beanie, AccentColor = Color.Hex("#2D2D2D"),
        FacialHair = FacialHair.Stubble,
    };

    /// <summary>
    /// Bottom and BottomColor are left out because a dress colours its own skirt. Their defaults,
    /// Jeans and #4A5A8C, still count in equality and in Key.
    /// </summary>
    public static readonly CharacterLook OldLady = new()
    {
        Body = BodyType.Woman, Age = AgeGroup.Old, Skin = SkinTone.Pale, Hair = HairStyle.Bun, HairColor = HairWhite,
        Top = TopStyle.Dress, TopColor = Color.Hex("#C38D9E"), ShoesColor = Color.Hex("#8E5A34"),
        Accessories = Accessory.Glasses | Accessory.Bag | Accessory.Earrings, AccentColor = Color.Hex("#E5484D"),
    };

    /// <summary>
    /// Unlike OldLady she wears a sweater, so the skirt has to be named, or she would get the
    /// default blue jeans.
    /// </summary>
    public static readonly CharacterLook Granny = new()
    {
        Body = BodyType.Woman, Age = AgeGroup.Old, Skin = SkinTone.Brown, Hair = HairStyle.Bob, HairColor = HairGrey,
        Top = TopStyle.Sweater, TopColor = Color.Hex("#85CDCA"), Bottom = BottomStyle.Skirt,
        BottomColor = Color.Hex("#7B5CFF"), ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Glasses,
    };

    /// <summary>
    /// ShoesColor is omitted and stays at the default brown #5A3D2B. HairColor still enters
    /// equality and Key although the style is Bald.
    /// </summary>
    public static readonly CharacterLook Grandpa = new()
    {
        Age = AgeGroup.Old, Skin = SkinTone.Fair, Hair = HairStyle.Bald, HairColor = HairGrey, Top = TopStyle.Sweater,
        TopColor = Color.Hex("#8E7A5A"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#5A5A66"),
        Accessories = Accessory.Glasses | Accessory.Cane, FacialHair = FacialHair.Moustache,
    };

    /// <summary>
    /// The accent repeats the red of the shoes; without it Accent would be the shirt's orange.
    /// </summary>
    public static readonly CharacterLook Kid = new()
    {
        Age = AgeGroup.Child, Skin = SkinTone.Tan, Hair = HairStyle.Spiky, HairColor = HairBrown, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#FFB020"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#3FA9F5"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#E5484D"),
    };

    /// <summary>
    /// The dress again makes a bottom unnecessary. The green accent keeps Accent from falling back
    /// to the dress's pink.
    /// </summary>
    public static readonly CharacterLook Girl = new()
    {
        Body = BodyType.Woman, Age = AgeGroup.Child, Skin = SkinTone.Light, Hair = HairStyle.Ponytail,
        HairColor = HairGinger, Top = TopStyle.Dress, TopColor = Color.Hex("#FF7FB0"), ShoesColor = Color.Hex("#7B5CFF"),
        Accessories = Accessory.Backpack, AccentColor = Color.Hex("#4CC35B"),
    };

    /// <summary>
    /// Jacket and trousers share #3A4A6B so that the suit matches; recolour them together. The
    /// accent is brown so that it differs from the suit.
    /// </summary>
    public static readonly CharacterLook Businessman = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.SidePart, HairColor = HairBrown, Top = TopStyle.Suit,
        TopColor = Color.Hex("#3A4A6B"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#3A4A6B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Bag, AccentColor = Color.Hex("#5A3D2B"),
    };

    /// <summary>
    /// With no AccentColor, Accent resolves to the jacket's #E5484D. Writing that same red
    /// explicitly would leave Key unchanged but make the record unequal to this one, because
    /// equality compares the unset value itself.
    /// </summary>
    public static readonly CharacterLook OfficeWoman = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Dark, Hair = HairStyle.Afro, HairColor = HairBlack, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#E5484D"), Bottom = BottomStyle.Skirt, BottomColor = Color.Hex("#2D2D2D"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.Earrings,
    };

    /// <summary>
    /// Accent follows the jacket here, so recolouring the jacket from #2D2D2D also changes the
    /// accent part of Key.
    /// </summary>
    public static readonly CharacterLook Punk = new()
    {
        Skin = SkinTone.Pale, Hair = HairStyle.Mohawk, HairColor = HairPink, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#2D2D2D"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#4A5A8C"),
        ShoesColor = Color.Hex("#E5484D"), Accessories = Accessory.Sunglasses | Accessory.Earrings,
    };

    /// <summary>
    /// A look has a single accent, so glasses and backpack cannot be given separate accent colours;
    /// here it is #FFB020.
    /// </summary>
    public static readonly CharacterLook Student = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Fair, Hair = HairStyle.Long, HairColor = HairChestnut,
        Top = TopStyle.Hoodie, TopColor = Color.Hex("#4CC35B"), Bottom = BottomStyle.Jeans,
        BottomColor = Color.Hex("#4A5A8C"), ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Glasses | Accessory.Backpack,
        AccentColor = Color.Hex("#FFB020"),
    };

    /// <summary>
    /// No accent is set, so Accent is the uniform's #5B8FD6 and follows any change to TopColor.
    /// </summary>
    public static readonly CharacterLook Cop = new()
    {
        Skin = SkinTone.Brown, Hair = HairStyle.Buzz, HairColor = HairBlack, Top = TopStyle.Uniform,
        TopColor = Color.Hex("#5B8FD6"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#2C3E6B"),
        ShoesColor = Color.Hex("#2D2D2D"), Accessories = Accessory.PoliceHat, FacialHair = FacialHair.Moustache,
    };

    /// <summary>
    /// Hair style does not depend on Body: this is a man with a bun, the default body being Man.
    /// </summary>
    public static readonly CharacterLook Hipster = new()
    {
        Skin = SkinTone.Tan, Hair = HairStyle.Bun, HairColor = HairBrown, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#FFD97D"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#5A3D2B"),
        ShoesColor = Color.Hex("#F4F4F0"), Accessories = Accessory.Glasses, FacialHair = FacialHair.Beard,
    };

    /// <summary>
    /// Jeans in #4A5A8C match the defaults, so stating them changes nothing today but protects the
    /// look if the defaults move.
    /// </summary>
    public static readonly CharacterLook Bully = new()
    {
        Age = AgeGroup.Child, Skin = SkinTone.Fair, Hair = HairStyle.Buzz, HairColor = HairBlonde,
        Top = TopStyle.Hoodie, TopColor = Color.Hex("#E5484D"), Bottom = BottomStyle.Jeans,
        BottomColor = Color.Hex("#4A5A8C"), ShoesColor = Color.Hex("#2D2D2D"),
    };

    /// <summary>
    /// Bag and earrings share the one accent, #FFB020, in place of the teal of the shirt.
    /// </summary>
    public static readonly CharacterLook Mom = new()
    {
        Body = BodyType.Woman, Skin = SkinTone.Tan, Hair = HairStyle.Bob, HairColor = HairBlack, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#85CDCA"), Bottom = BottomStyle.Trousers, BottomColor = Color.Hex("#F2C59C"),
        ShoesColor = Color.Hex("#C38D9E"), Accessories = Accessory.Bag | Accessory.Earrings, AccentColor = Color.Hex("#FFB020"),
    };

    /// <summary>
    /// The off-white accent sets the cap apart from the green shirt, whose colour Accent would
    /// otherwise return.
    /// </summary>
    public static readonly CharacterLook Jogger = new()
    {
        Skin = SkinTone.Dark, Hair = HairStyle.Short, HairColor = HairBlack, Top = TopStyle.TShirt,
        TopColor = Color.Hex("#4CC35B"), Bottom = BottomStyle.Shorts, BottomColor = Color.Hex("#2D2D2D"),
        ShoesColor = Color.Hex("#3FA9F5"), Accessories = Accessory.Cap, AccentColor = Color.Hex("#F4F4F0"),
    };

    /// <summary>
    /// The last preset before All. Add a new one above that list and enter it there as well:
    /// declared below, it would still be null when the list is built, and left out, it would be
    /// missing from any lookup through All.
    /// </summary>
    public static readonly CharacterLook Worker = new()
    {
        Skin = SkinTone.Light, Hair = HairStyle.Short, HairColor = HairGinger, Top = TopStyle.Jacket,
        TopColor = Color.Hex("#FFB020"), Bottom = BottomStyle.Jeans, BottomColor = Color.Hex("#4A5A8C"),
        ShoesColor = Color.Hex("#5A3D2B"), Accessories = Accessory.Beanie, AccentColor = Color.Hex("#E5484D"),
        FacialHair = FacialHair.Beard,
    };

    /// <summary>Every preset by name, in a stable order.</summary>
    public static readonly IReadOnlyList<(string Name, CharacterLook Look)> All = new[]
    {
        (nameof(Thief), Thief), (nameof(OldLady), OldLady), (nameof(Granny), Granny), (nameof(Grandpa), Grandpa),
        (nameof(Kid), Kid), (nameof(Girl), Girl), (nameof(Businessman), Businessman), (nameof(OfficeWoman), OfficeWoman),
        (nameof(Punk), Punk), (nameof(Student), Student), (nameof(Cop), Cop), (nameof(Hipster), Hipster),
        (nameof(Bully), Bully), (nameof(Mom), Mom), (nameof(Jogger), Jogger), (nameof(Worker), Worker),
    };
}
