using Glimward.Engine.Core;
using Tavrel.Content.Characters;

namespace Tavrel.Content.Crowd;

/// <summary>
/// The passers-by of the crowd levels. Criminals wear the burglar's mask and beanie in dark clothes and carry loot;
/// innocents are bright, bare-faced and cheerful.
/// </summary>
public static class CrowdLooks
{
    private static readonly Color Black = Color.Hex("#2D2D2D");

    public static readonly CharacterLook Burglar = CharacterLooks.Thief;

    public static readonly CharacterLook Robber = CharacterLooks.Thief with
    {
        Skin = SkinTone.Dark, TopColor = Color.Hex("#2B2F45"), FacialHair = FacialHair.None, Hair = HairStyle.Buzz,
    };

    public static readonly CharacterLook Crook = CharacterLooks.Thief with
    {
        Skin = SkinTone.Tan, Top = TopStyle.Hoodie, TopColor = Color.Hex("#3B3458"), BottomColor = Black,
    };

    public static readonly CharacterLook Thiefess = CharacterLooks.Thief with
    {
        Body = BodyType.Woman, Skin = SkinTone.Fair, Hair = HairStyle.Ponytail, HairColor = Color.Hex("#2A1B12"),
        Top = TopStyle.Jacket, TopColor = Color.Hex("#363640"), FacialHair = FacialHair.None,
    };

    /// <summary>(name, look, carries the sack rather than the crowbar).</summary>
    public static readonly IReadOnlyList<(string Name, CharacterLook Look, bool Sack)> Criminals = new[]
    {
        ("Burglar", Burglar, true), ("Robber", Robber, false), ("Crook", Crook, true), ("Thiefess", Thiefess, false),
    };

    public static readonly IReadOnlyList<(string Name, CharacterLook Look)> Innocents = new[]
    {
        ("Granny", CharacterLooks.Granny), ("Kid", CharacterLooks.Kid), ("Girl", CharacterLooks.Girl),
        ("OfficeWoman", CharacterLooks.OfficeWoman), ("Student", CharacterLooks.Student), ("Jogger", CharacterLooks.Jogger),
    };
}
