using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _fair = Make("bg/fair", Width, Height, FairBackground.Draw);

        private static readonly Lazy<Sprite> _market = Make("bg/market", Width, Height, MarketBackground.Draw);

        /// <summary>A cobbled market square in the old town, stalls under bunting.</summary>
        public static Sprite Market => _market.Value;

        private static readonly Lazy<Sprite> _carPark = Make("bg/car_park", Width, Height, CarParkBackground.Draw);

        /// <summary>The supermarket car park, its middle bay blue with the wheelchair mark.</summary>
        public static Sprite CarPark => _carPark.Value;

        private static readonly Lazy<Sprite> _houseFront = Make("bg/house_front", Width, Height, HouseFrontBackground.Draw);

        /// <summary>A house on a residential street, close: front door up two steps, garden wall, pavement.</summary>
        public static Sprite HouseFront => _houseFront.Value;

        private static readonly Lazy<Sprite> _cafe = Make("bg/cafe", Width, Height, CafeBackground.Draw);

        /// <summary>Inside a cosy café: chalkboard, espresso machine, a window on the street.</summary>
        public static Sprite Cafe => _cafe.Value;

        /// <summary>A funfair path between striped stalls, a ferris wheel far off.</summary>
        public static Sprite Fair => _fair.Value;

        /// <summary>The places chapter 3 adds, in gallery order.</summary>
        public static IReadOnlyList<Sprite> Chapter3 => [Fair, Market, CarPark, HouseFront, Cafe];
    }
}
