using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _stairwayHeaven = Make("bg/stairway_heaven", Width, Height, StairwayHeavenBackground.Draw);
        private static readonly Lazy<Sprite> _hellPit = Make("bg/hell_pit", Width, Height, HellPitBackground.Draw);
        private static readonly Lazy<Sprite> _hellLadder = Make("bg/hell_ladder", Width, Height, HellLadderBackground.Draw);

        /// <summary>Marble steps climbing to the pearly gate, hell's fire far below.</summary>
        public static Sprite StairwayHeaven => _stairwayHeaven.Value;

        /// <summary>A smoky cavern over a lake of fire.</summary>
        public static Sprite HellPit => _hellPit.Value;

        /// <summary>The fire lake with a charred ladder slanting down into it.</summary>
        public static Sprite HellLadder => _hellLadder.Value;

        /// <summary>The stairway levels' places, for the gallery.</summary>
        public static IReadOnlyList<Sprite> StairwayPlaces => [StairwayHeaven, HellPit, HellLadder];
    }
}
