using Glimward.Engine.Core;

namespace Tavrel.Content.Characters;

/// <summary>
/// Everything that makes one humanoid different from another; the rig and its animations are shared. Records
/// compare by value, so equal looks share their baked sprites and skin.
/// </summary>
public sealed record CharacterLook
{
    public BodyType Body { get; init; } = BodyType.Man;
    public AgeGroup Age { get; init; } = AgeGroup.Adult;
    public SkinTone Skin { get; init; } = SkinTone.Fair;
    public HairStyle Hair { get; init; } = HairStyle.Short;
    public Color HairColor { get; init; } = CharacterPalette.HairBrown;
    public TopStyle Top { get; init; } = TopStyle.TShirt;
    public Color TopColor { get; init; } = Color.Hex("#3FA9F5");
    public BottomStyle Bottom { get; init; } = BottomStyle.Jeans;
    public Color BottomColor { get; init; } = Color.Hex("#4A5A8C");
    public Color ShoesColor { get; init; } = Color.Hex("#5A3D2B");
    public Accessory Accessories { get; init; } = Accessory.None;
    public FacialHair FacialHair { get; init; } = FacialHair.None;

    /// <summary>Colour of the hat, bag or other accessory that has one (the top's colour if unset).</summary>
    public Color? AccentColor { get; init; }

    public bool Has(Accessory a) => (Accessories & a) == a && a != Accessory.None;

    public Color Accent => AccentColor ?? TopColor;

    /// <summary>A short stable name for the look's skin and baked sprites.</summary>
    public string Key =>
        $"{Body}-{Age}-{Skin}-{Hair}{CharacterPalette.HexOf(HairColor)}-{Top}{CharacterPalette.HexOf(TopColor)}-" +
        $"{Bottom}{CharacterPalette.HexOf(BottomColor)}-{CharacterPalette.HexOf(ShoesColor)}-{(int)Accessories}-" +
        $"{FacialHair}-{CharacterPalette.HexOf(Accent)}";
}
