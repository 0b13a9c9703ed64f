/*
 * Holds the base set of full-screen scenes, each a private lazy sprite behind a public property.
 * The first read of a property creates its sprite through Make, and later reads return the same
 * instance. The class is partial: the other parts add places in the same pattern and share Width
 * and Height from here.
 */
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    /// <summary>Full-screen 1080 × 1920 scenes; the floor where actors stand is y ≈ 1150–1500 from the top.</summary>
    public static partial class Backgrounds
    {
        /// <summary>
        /// Draw methods are handed only the canvas, and ApartmentBackground, for one, writes 1080
        /// and 1920 as literals, so changing these constants alone would not rescale the scenes.
        /// </summary>
        public const int Width = 1080, Height = 1920;

        private static readonly Lazy<Sprite> _street = Make("bg/street", Width, Height, StreetBackground.Draw);

        private static readonly Lazy<Sprite> _park = Make("bg/park", Width, Height, ParkBackground.Draw);
        private static readonly Lazy<Sprite> _shop = Make("bg/shop", Width, Height, ShopBackground.Draw);
        private static readonly Lazy<Sprite> _office = Make("bg/office", Width, Height, OfficeBackground.Draw);
        private static readonly Lazy<Sprite> _station = Make("bg/station", Width, Height, StationBackground.Draw);
        private static readonly Lazy<Sprite> _sky = Make("bg/sky", Width, Height, SkyBackground.Draw);

        private static readonly Lazy<Sprite> _streetNight = Make("bg/street_night", Width, Height, NightStreetBackground.Draw);
        private static readonly Lazy<Sprite> _kitchen = Make("bg/kitchen", Width, Height, KitchenBackground.Draw);
        private static readonly Lazy<Sprite> _heaven = Make("bg/heaven", Width, Height, HeavenBackground.Draw);
        private static readonly Lazy<Sprite> _hell = Make("bg/hell", Width, Height, HellBackground.Draw);
        private static readonly Lazy<Sprite> _prison = Make("bg/prison", Width, Height, PrisonBackground.Draw);

        public static Sprite Street => _street.Value;
        public static Sprite Park => _park.Value;
        public static Sprite Shop => _shop.Value;
        public static Sprite Office => _office.Value;
        public static Sprite Station => _station.Value;
        public static Sprite Sky => _sky.Value;

        public static Sprite StreetNight => _streetNight.Value;
        public static Sprite Kitchen => _kitchen.Value;
        public static Sprite Heaven => _heaven.Value;
        public static Sprite Hell => _hell.Value;
        public static Sprite Prison => _prison.Value;

        /// <summary>
        /// Lists only the eleven scenes declared here; places from other parts, such as Chapter2 or
        /// BossPlaces, have their own lists. Each read builds a new list and creates whichever
        /// sprites do not exist yet.
        /// </summary>
        public static IReadOnlyList<Sprite> All => [Street, Park, Shop, Office, Station, Sky, Kitchen, Heaven, Hell, Prison, StreetNight];
    }
}
