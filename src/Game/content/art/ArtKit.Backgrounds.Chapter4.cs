using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _residential = Make("bg/residential_street", Width, Height, ResidentialStreetBackground.Draw);
        private static readonly Lazy<Sprite> _beach = Make("bg/beach", Width, Height, BeachBackground.Draw);
        private static readonly Lazy<Sprite> _frontGarden = Make("bg/front_garden", Width, Height, FrontGardenBackground.Draw);
        private static readonly Lazy<Sprite> _tram = Make("bg/evening_tram", Width, Height, EveningTramBackground.Draw);

        /// <summary>A suburban street with houses, hedges and a driveway.</summary>
        public static Sprite ResidentialStreet => _residential.Value;

        /// <summary>A sunny beach with the sea behind.</summary>
        public static Sprite Beach => _beach.Value;

        /// <summary>A cottage's front garden with a porch and a lawn down to the pavement.</summary>
        public static Sprite FrontGarden => _frontGarden.Value;

        /// <summary>Inside a city tram at dusk.</summary>
        public static Sprite EveningTram => _tram.Value;

        /// <summary>Chapter 4's places, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter4 => [ResidentialStreet, Beach, FrontGarden, EveningTram];
    }
}
