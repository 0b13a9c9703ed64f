using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _residential = Make("bg/residential_street", Width, Height, ResidentialStreetBackground.Draw);

        /// <summary>A suburban street with houses, hedges and a driveway.</summary>
        public static Sprite ResidentialStreet => _residential.Value;

        /// <summary>Chapter 4's places, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter4 => [ResidentialStreet];
    }
}
