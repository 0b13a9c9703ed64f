using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _residential = Make("bg/residential_street", Width, Height, ResidentialStreetBackground.Draw);
        private static readonly Lazy<Sprite> _beach = Make("bg/beach", Width, Height, BeachBackground.Draw);

        /// <summary>A suburban street with houses, hedges and a driveway.</summary>
        public static Sprite ResidentialStreet => _residential.Value;

        /// <summary>A sunny beach with the sea behind.</summary>
        public static Sprite Beach => _beach.Value;

        /// <summary>Chapter 4's places, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter4 => [ResidentialStreet, Beach];
    }
}
