using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Props
    {
        private static readonly Lazy<Sprite> _catAsleep = Standing("prop/cat_asleep", 220, 140, PetProps.CatAsleep);
        private static readonly Lazy<Sprite> _catYanked = Standing("prop/cat_yanked", 300, 180, PetProps.CatYanked);
        private static readonly Lazy<Sprite> _catHiss = Standing("prop/cat_hiss", 220, 220, PetProps.CatHiss);
        private static readonly Lazy<Sprite> _rockingChair = Standing("prop/rocking_chair", 240, 280, HomeProps.RockingChair);
        private static readonly Lazy<Sprite> _football = Make("prop/football", 100, 100, HomeProps.Football);
        private static readonly Lazy<Sprite> _snooze = Make("prop/snooze", 120, 120, HomeProps.Snooze, 0f);

        /// <summary>The ginger cat curled up asleep, facing left.</summary>
        public static Sprite CatAsleep => _catAsleep.Value;
        /// <summary>The cat pulled back by its tail; its tail tip is 1.4 units right of its pivot and 0.62 up, at scale 1.</summary>
        public static Sprite CatYanked => _catYanked.Value;
        public static Sprite CatHiss => _catHiss.Value;
        public static Sprite RockingChair => _rockingChair.Value;
        /// <summary>Floating "z"s of a nap; pivot at the lower left.</summary>
        public static Sprite Snooze => _snooze.Value;
        public static Sprite Football => _football.Value;

        /// <summary>The props of chapter 2's levels, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter2 => [CatAsleep, CatYanked, CatHiss, RockingChair, Snooze, Football];
    }
}
