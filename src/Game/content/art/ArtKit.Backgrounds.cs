using Glimward.Engine.Rendering;

namespace Glimward.Game.Content.Art;

public static partial class ArtKit
{
    /// <summary>Full-screen 1080 × 1920 scenes; the floor where actors stand is y ≈ 1150–1500 from the top.</summary>
    public static class Backgrounds
    {
        public const int Width = 1080, Height = 1920;

        private static readonly Lazy<Sprite> _street = Make("bg/street", Width, Height, StreetBackground.Draw);

        private static readonly Lazy<Sprite> _park = Make("bg/park", Width, Height, ParkBackground.Draw);
        private static readonly Lazy<Sprite> _shop = Make("bg/shop", Width, Height, ShopBackground.Draw);
        private static readonly Lazy<Sprite> _office = Make("bg/office", Width, Height, OfficeBackground.Draw);
        private static readonly Lazy<Sprite> _station = Make("bg/station", Width, Height, StationBackground.Draw);
        private static readonly Lazy<Sprite> _sky = Make("bg/sky", Width, Height, SkyBackground.Draw);

        public static Sprite Street => _street.Value;
        public static Sprite Park => _park.Value;
        public static Sprite Shop => _shop.Value;
        public static Sprite Office => _office.Value;
        public static Sprite Station => _station.Value;
        public static Sprite Sky => _sky.Value;

        public static IReadOnlyList<Sprite> All => [Street, Park, Shop, Office, Station, Sky];
    }
}
