using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Props
    {
        private static readonly Lazy<Sprite> _sportsCar = Standing("prop/sports_car", CarProps.CarWidth, CarProps.CarHeight, CarProps.SportsCar);
        private static readonly Lazy<Sprite> _carScratch = new(() =>
            new Sprite("prop/car_scratch", 380, 60, CarProps.Scratch) { Pivot = new System.Numerics.Vector2(8f / 380f, 0.5f) });
        private static readonly Lazy<Sprite> _key = Make("prop/key", 120, 80, CarProps.Key);

        public static Sprite SportsCar => _sportsCar.Value;
        /// <summary>Pivot at its left end, so scaling it up draws the gouge along.</summary>
        public static Sprite CarScratch => _carScratch.Value;
        public static Sprite Key => _key.Value;

        /// <summary>Chapter 4's props, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter4 => [SportsCar, CarScratch, Key];
    }
}
