/*
 * Maps a level's position in the catalogue to a background sprite in two steps. SettingOf turns a
 * zero-based row index into one of the scene numbers, and that number is then the position of a
 * getter in Backgrounds. Row 7, for example, gives Night, which is 10, and entry 10 returns the
 * StreetNight sprite. The constants, the getter table and the per-row table therefore have to be
 * changed together.
 */
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;

namespace Tavrel.Content.Panels;

/// <summary>Where each level of the catalogue takes place, as one of the kit's scenes, for the level thumbnails.</summary>
public static class MenuLevelSettings
{
    /// <summary>
    /// These numbers are positions in Backgrounds, so a new scene takes the next free number and
    /// its getter goes at the same position in that table.
    /// </summary>
    public const int Street = 0, Park = 1, Shop = 2, Office = 3, Station = 4, Sky = 5, Kitchen = 6, Heaven = 7, Hell = 8,
        Prison = 9, Night = 10;
    public const int Porch = 11, Classroom = 12, Promenade = 13, Bus = 14, BreakRoom = 15;
    public const int ResidentialStreet = 16, Beach = 17, FrontGarden = 18, EveningTram = 19;
    public const int Fair = 20, Market = 21, CarPark = 22, HouseFront = 23, Cafe = 24;

    /// <summary>
    /// Holds getters rather than sprites, so filling the table reads no artwork; a background is
    /// fetched only when its entry is called. The order must follow the constants exactly, because
    /// nothing checks that they agree.
    /// </summary>
    public static readonly Func<Sprite>[] Backgrounds =
    {
        () => ArtKit.Backgrounds.Street, () => ArtKit.Backgrounds.Park, () => ArtKit.Backgrounds.Shop,
        () => ArtKit.Backgrounds.Office, () => ArtKit.Backgrounds.Station, () => ArtKit.Backgrounds.Sky,
        () => ArtKit.Backgrounds.Kitchen, () => ArtKit.Backgrounds.Heaven, () => ArtKit.Backgrounds.Hell,
        () => ArtKit.Backgrounds.Prison, () => ArtKit.Backgrounds.StreetNight,
        () => ArtKit.Backgrounds.Porch, () => ArtKit.Backgrounds.Classroom, () => ArtKit.Backgrounds.Promenade,
        () => ArtKit.Backgrounds.Bus, () => ArtKit.Backgrounds.BreakRoom,
        () => ArtKit.Backgrounds.ResidentialStreet, () => ArtKit.Backgrounds.Beach, () => ArtKit.Backgrounds.FrontGarden,
        () => ArtKit.Backgrounds.EveningTram,
        () => ArtKit.Backgrounds.Fair, () => ArtKit.Backgrounds.Market, () => ArtKit.Backgrounds.CarPark,
        () => ArtKit.Backgrounds.HouseFront, () => ArtKit.Backgrounds.Cafe,
    };

    // One per catalogue row, in catalogue order.
    private static readonly int[] ByIndex =
    {
        Street, Park, Park, Street, Street, Shop, Street, Night, Heaven,
        Porch, Classroom, Promenade, Sky, Bus, Street, BreakRoom, Night, Hell,
        Fair, Street, Market, Station, CarPark, HouseFront, Cafe, Park, Heaven,
        ResidentialStreet, Beach, FrontGarden, Prison, EveningTram, Night, Park, Sky, Hell,
    };

    /// <summary>The scene of the catalogue row at <paramref name="index"/> (the street for rows beyond the table).</summary>
    public static int SettingOf(int index) => index >= 0 && index < ByIndex.Length ? ByIndex[index] : Street;
}
