/*
 * Supplies the sprites of the chapter 3 props, building each one on first use and sharing it from
 * then on. A private Lazy field ties a name and canvas size to the routine that paints the prop, a
 * public property unwraps that field, and the Chapter3 list collects sprites for the gallery.
 * Standing and Make set only the vertical pivot, while Pivoted, defined here, sets the horizontal
 * one too. Painters are handed just the canvas, so a size changed here does not reach them by
 * itself.
 */
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Props
    {
        private static readonly Lazy<Sprite> _balloonCart = Standing("prop/balloon_cart", 360, 560, FairProps.BalloonCart);
        private static readonly Lazy<Sprite> _pin = Make("prop/pin", 120, 40, FairProps.Pin);
        private static readonly Lazy<Sprite> _balloonBurst = Make("prop/balloon_burst", 260, 260, FairProps.Burst);
        private static readonly Lazy<Sprite> _balloonScraps = Standing("prop/balloon_scraps", 200, 60, FairProps.Scraps);
        /// <summary>
        /// Shares its 140 by 240 canvas and zero pivot with _balloon, so the two can be swapped at
        /// the same spot without a jump. Change both together.
        /// </summary>
        private static readonly Lazy<Sprite> _limpString = Make("fx/limp_string", 140, 240, FairProps.LimpString, 0f);

        /// <summary>
        /// Both poses use a 260 by 220 canvas and the Standing pivot, so switching between them
        /// keeps the ground line in place.
        /// </summary>
        private static readonly Lazy<Sprite> _dogTrotting = Standing("prop/dog_trotting", 260, 220, DogProps.Trotting);
        private static readonly Lazy<Sprite> _dogSquatting = Standing("prop/dog_squatting", 260, 220, DogProps.Squatting);
        private static readonly Lazy<Sprite> _dogMess = Standing("prop/dog_mess", 160, 170, DogProps.Pile);
        /// <summary>
        /// A pivot of 0 is the bottom edge, so the whole picture lies above the point where it is
        /// placed.
        /// </summary>
        private static readonly Lazy<Sprite> _stink = Make("prop/stink", 160, 160, DogProps.Stink, 0f);
        private static readonly Lazy<Sprite> _dogBinSign = Standing("prop/dog_bin_sign", 200, 460, DogProps.Sign);

        private static readonly Lazy<Sprite> _stallCanopy = Standing("prop/stall_canopy", 420, 460, MarketProps.Canopy);
        /// <summary>
        /// The last two arguments are the vertical pivot, then the horizontal one. The table stands
        /// on the same ground line as a Standing prop, but turns about a point 30 px in from its
        /// left edge.
        /// </summary>
        private static readonly Lazy<Sprite> _fruitTable = Pivoted("prop/fruit_table", MarketProps.TableWidth, MarketProps.TableHeight,
            MarketProps.Table, StreetProps.Foot / MarketProps.TableHeight, 30f / MarketProps.TableWidth);
        private static readonly Lazy<Sprite> _tableLeg = Standing("prop/table_leg", 120, 200, MarketProps.TableLeg);
        private static readonly Lazy<Sprite> _apple = Make("prop/apple", 64, 64, MarketProps.Apple);

        private static readonly Lazy<Sprite> _sportsCar = Standing("prop/sports_car", CarParkProps.CarWidth, CarParkProps.CarHeight, CarParkProps.SportsCar);
        /// <summary>
        /// Has the same canvas size and pivot as _sportsCar, so drawing both at one position and
        /// scale lays the door over its place in the body. Resizing or re-anchoring only one would
        /// break the match.
        /// </summary>
        private static readonly Lazy<Sprite> _sportsCarDoor = Standing("prop/sports_car_door", CarParkProps.CarWidth, CarParkProps.CarHeight, CarParkProps.SportsCarDoor);
        private static readonly Lazy<Sprite> _wheelchair = Standing("prop/wheelchair", 260, 260, CarParkProps.Wheelchair);
        private static readonly Lazy<Sprite> _carKeys = Make("prop/car_keys", 80, 80, CarParkProps.Keys);

        private static readonly Lazy<Sprite> _parcel = Standing("prop/parcel", 170, 140, DoorstepProps.Parcel);
        /// <summary>
        /// Larger than the shut door in _door (220 by 350 against 200 by 320), yet both stand on
        /// one threshold, because Standing works out the pivot from each height.
        /// </summary>
        private static readonly Lazy<Sprite> _openDoor = Standing("prop/open_door", 220, 350, DoorstepProps.OpenDoor);

        private static readonly Lazy<Sprite> _cafeCounter = Standing("prop/cafe_counter", CafeProps.CounterWidth, CafeProps.CounterHeight, CafeProps.Counter);
        /// <summary>
        /// The pivot is 8 px above the bottom, 8 / 150 = 0.053. The empty jar repeats the size and
        /// pivot, so emptying the jar does not move it.
        /// </summary>
        private static readonly Lazy<Sprite> _tipJarFull = Make("prop/tip_jar_full", 120, 150, CafeProps.TipJarFull, 8f / 150f);
        private static readonly Lazy<Sprite> _tipJarEmpty = Make("prop/tip_jar_empty", 120, 150, CafeProps.TipJarEmpty, 8f / 150f);
        private static readonly Lazy<Sprite> _coffeeCup = Make("prop/coffee_cup", 80, 110, CafeProps.Cup);
        private static readonly Lazy<Sprite> _steam = Make("fx/steam", 140, 140, CafeProps.Steam, 0f);

        public static Sprite BalloonCart => _balloonCart.Value;
        public static Sprite Pin => _pin.Value;
        public static Sprite BalloonScraps => _balloonScraps.Value;
        public static Sprite BalloonBurst => _balloonBurst.Value;
        /// <summary>What is left of a popped balloon: its string and a scrap; held like the balloon.</summary>
        public static Sprite LimpString => _limpString.Value;

        public static Sprite DogTrotting => _dogTrotting.Value;
        public static Sprite DogSquatting => _dogSquatting.Value;
        public static Sprite DogMess => _dogMess.Value;
        public static Sprite Stink => _stink.Value;
        public static Sprite DogBinSign => _dogBinSign.Value;

        public static Sprite StallCanopy => _stallCanopy.Value;
        /// <summary>The market's fruit table; its pivot is the bottom of its left end, to tip it over.</summary>
        public static Sprite FruitTable => _fruitTable.Value;
        public static Sprite TableLeg => _tableLeg.Value;
        public static Sprite Apple => _apple.Value;

        /// <summary>
        /// Takes pivotY before pivotX, the reverse of the Vector2 it fills; swapped arguments would
        /// still compile. Both are fractions of the canvas, with y counted up from the bottom. The
        /// sprite is created when Value is first read, not when the field is set.
        /// </summary>
        private static Lazy<Sprite> Pivoted(string name, int w, int h, Action<SkiaSharp.SKCanvas> draw, float pivotY, float pivotX) =>
            new(() => new Sprite(name, w, h, draw) { Pivot = new System.Numerics.Vector2(pivotX, pivotY) });

        public static Sprite SportsCar => _sportsCar.Value;
        /// <summary>The sports car's door alone, lined up with the car: in front of its seated driver.</summary>
        public static Sprite SportsCarDoor => _sportsCarDoor.Value;
        public static Sprite Wheelchair => _wheelchair.Value;
        public static Sprite CarKeys => _carKeys.Value;

        public static Sprite Parcel => _parcel.Value;
        /// <summary>The house front's doorway swung open; stands on the threshold.</summary>
        public static Sprite OpenDoor => _openDoor.Value;

        public static Sprite CafeCounter => _cafeCounter.Value;
        public static Sprite TipJarFull => _tipJarFull.Value;
        public static Sprite TipJarEmpty => _tipJarEmpty.Value;
        public static Sprite CoffeeCup => _coffeeCup.Value;
        public static Sprite Steam => _steam.Value;

        /// <summary>The props chapter 3 adds, in gallery order (the car's door overlay is only ever seen on the car).</summary>
        public static IReadOnlyList<Sprite> Chapter3 =>
        [
            BalloonCart, Pin, BalloonBurst, BalloonScraps, LimpString, DogTrotting, DogSquatting, DogMess, Stink,
            DogBinSign, StallCanopy, FruitTable, TableLeg, Apple, SportsCar,
            Wheelchair, CarKeys, Parcel, OpenDoor,
            CafeCounter, TipJarFull, TipJarEmpty, CoffeeCup, Steam,
        ];
    }
}
