/*
 * Supplies the general props and holds Standing, the helper that the chapter props also use to put
 * a sprite on the ground. Each prop is a private Lazy field with a name, a size and a painter,
 * read through a public property that creates the sprite on first use. The fields of all parts of
 * Props are set in one type initialization, and C# fixes no order between the parts, so an
 * initializer here must not read a static field set in another part. The All list covers only the
 * props declared here; the chapters and the stairway keep lists of their own.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    /// <summary>Separate props; standing ones have their pivot on the ground line (16 px above the bottom).</summary>
    public static partial class Props
    {
        /// <summary>
        /// The pivot is a fraction of the height, so it differs from prop to prop while the foot
        /// stays at 16 px: 16 / 240 = 0.067 for the car, 16 / 440 = 0.036 for the bus stop. Props
        /// of any height therefore line up when placed at the same y.
        /// </summary>
        private static readonly Lazy<Sprite> _car = Standing("prop/car", 460, 240, StreetProps.Car);
        private static readonly Lazy<Sprite> _busStop = Standing("prop/bus_stop", 320, 440, StreetProps.BusStop);
        private static readonly Lazy<Sprite> _shopCounter = Standing("prop/shop_counter", 360, 300, ShopProps.Counter);
        private static readonly Lazy<Sprite> _bench = Standing("prop/bench", 360, 200, StreetProps.Bench);
        private static readonly Lazy<Sprite> _tree = Standing("prop/tree", 300, 440, StreetProps.Tree);
        private static readonly Lazy<Sprite> _trashBin = Standing("prop/trash_bin", 130, 180, StreetProps.TrashBin);
        /// <summary>
        /// Without a pivot argument the sprite takes Make's default. Moving such an item over to
        /// Standing would change its anchor, and so shift it wherever it is already placed.
        /// </summary>
        private static readonly Lazy<Sprite> _bag = Make("prop/bag", 160, 160, ItemProps.Bag);
        private static readonly Lazy<Sprite> _phone = Make("prop/phone", 96, 160, ItemProps.Phone);
        private static readonly Lazy<Sprite> _fence = Standing("prop/fence", 360, 170, StreetProps.Fence);
        private static readonly Lazy<Sprite> _door = Standing("prop/door", 200, 320, StreetProps.Door);
        private static readonly Lazy<Sprite> _window = Make("prop/window", 200, 210, StreetProps.Window);
        /// <summary>
        /// Anchored on its bottom edge, the point it is held by. LimpString copies this size and
        /// pivot to take its place after a pop.
        /// </summary>
        private static readonly Lazy<Sprite> _balloon = Make("prop/balloon", 140, 240, ItemProps.Balloon, 0f);
        private static readonly Lazy<Sprite> _coin = Make("prop/coin", 96, 96, ItemProps.Coin);
        private static readonly Lazy<Sprite> _checkMark = Make("prop/check_mark", 128, 128, ItemProps.CheckMark);
        private static readonly Lazy<Sprite> _heart = Make("prop/heart", 128, 128, ItemProps.Heart);
        private static readonly Lazy<Sprite> _skull = Make("prop/skull", 128, 128, ItemProps.Skull);
        /// <summary>
        /// Anchored 0.06 * 176, about 10.6 px, above the bottom, so the flame grows upward from
        /// near its base when scaled.
        /// </summary>
        private static readonly Lazy<Sprite> _flame = Make("prop/flame", 128, 176, ItemProps.Flame, 0.06f);
        private static readonly Lazy<Sprite> _grinder = Standing("prop/grinder", 360, 440, MachineProps.Grinder);
        private static readonly Lazy<Sprite> _propeller = Standing("prop/propeller", 380, 460, MachineProps.Propeller);
        /// <summary>
        /// Uses Make because its foot is 30 px above the bottom, not the usual 16. Standing would
        /// give 16 / 860 and leave the stairway 14 px higher at the same position, at full size.
        /// </summary>
        private static readonly Lazy<Sprite> _stairway = Make("prop/stairway", 440, 860, MachineProps.Stairway, 30f / 860f);
        private static readonly Lazy<Sprite> _bicycle = Standing("prop/bicycle", 340, 220, StreetProps.Bicycle);
        private static readonly Lazy<Sprite> _swing = Standing("prop/swing", 340, 420, StreetProps.Swing);
        private static readonly Lazy<Sprite> _fruitStand = Standing("prop/fruit_stand", 380, 320, ShopProps.FruitStand);
        private static readonly Lazy<Sprite> _fridge = Standing("prop/fridge", 220, 460, ShopProps.Fridge);
        private static readonly Lazy<Sprite> _cat = Standing("prop/cat", 200, 200, CreatureProps.Cat);
        /// <summary>
        /// Has the same 220 px height as the trotting and squatting dogs of chapter 3, so its
        /// ground line matches theirs; only the canvas width differs, 220 against 260.
        /// </summary>
        private static readonly Lazy<Sprite> _dog = Standing("prop/dog", 220, 220, CreatureProps.Dog);
        private static readonly Lazy<Sprite> _brick = Make("prop/brick", 156, 100, WeaponProps.Brick);
        private static readonly Lazy<Sprite> _knife = Make("prop/knife", 200, 68, WeaponProps.Knife);
        private static readonly Lazy<Sprite> _bat = Make("prop/bat", 270, 64, WeaponProps.Bat);
        private static readonly Lazy<Sprite> _pistol = Make("prop/pistol", 190, 128, WeaponProps.Pistol);
        private static readonly Lazy<Sprite> _bomb = Make("prop/bomb", 156, 156, WeaponProps.Bomb);
        private static readonly Lazy<Sprite> _rocket = Make("prop/rocket", 120, 270, WeaponProps.Rocket);
        private static readonly Lazy<Sprite> _metroTrain = Standing("prop/metro_train", 1000, 440, SceneryProps.MetroTrain);
        private static readonly Lazy<Sprite> _prisonGate = Standing("prop/prison_gate", 440, 640, SceneryProps.PrisonGate);
        private static readonly Lazy<Sprite> _cloud = Make("prop/cloud", 360, 180, SceneryProps.Cloud);
        private static readonly Lazy<Sprite> _ladder = Standing("prop/ladder", 220, 760, SceneryProps.Ladder);

        /// <summary>
        /// The first read creates the sprite and later reads return the same object, so all users
        /// of a prop share one instance.
        /// </summary>
        public static Sprite Car => _car.Value;
        public static Sprite BusStop => _busStop.Value;
        public static Sprite ShopCounter => _shopCounter.Value;
        public static Sprite Bench => _bench.Value;
        public static Sprite Tree => _tree.Value;
        public static Sprite TrashBin => _trashBin.Value;
        public static Sprite Bag => _bag.Value;
        public static Sprite Phone => _phone.Value;
        public static Sprite Fence => _fence.Value;
        public static Sprite Door => _door.Value;
        public static Sprite Window => _window.Value;
        public static Sprite Balloon => _balloon.Value;
        public static Sprite Coin => _coin.Value;
        public static Sprite CheckMark => _checkMark.Value;
        public static Sprite Heart => _heart.Value;
        public static Sprite Skull => _skull.Value;
        public static Sprite Flame => _flame.Value;
        public static Sprite Grinder => _grinder.Value;
        public static Sprite Propeller => _propeller.Value;
        public static Sprite Stairway => _stairway.Value;
        public static Sprite Bicycle => _bicycle.Value;
        public static Sprite Swing => _swing.Value;
        public static Sprite FruitStand => _fruitStand.Value;
        public static Sprite Fridge => _fridge.Value;
        public static Sprite Cat => _cat.Value;
        public static Sprite Dog => _dog.Value;
        public static Sprite Brick => _brick.Value;
        public static Sprite Knife => _knife.Value;
        public static Sprite Bat => _bat.Value;
        public static Sprite Pistol => _pistol.Value;
        public static Sprite Bomb => _bomb.Value;
        public static Sprite Rocket => _rocket.Value;
        public static Sprite MetroTrain => _metroTrain.Value;
        public static Sprite PrisonGate => _prisonGate.Value;
        public static Sprite Cloud => _cloud.Value;
        public static Sprite Ladder => _ladder.Value;

        /// <summary>
        /// Each read builds a new list and, through the properties, creates any sprite in it that
        /// does not exist yet. Keep the result instead of reading this in a loop. A prop left out
        /// here still works but is absent from the list.
        /// </summary>
        public static IReadOnlyList<Sprite> All =>
        [
            Car, BusStop, ShopCounter, Bench, Tree, TrashBin, Bag, Phone, Fence, Door, Window, Balloon, Coin, CheckMark,
            Heart, Skull, Flame, Grinder, Propeller, Stairway, Bicycle, Swing, FruitStand, Fridge, Cat, Dog, Brick, Knife,
            Bat, Pistol, Bomb, Rocket, MetroTrain, PrisonGate, Cloud, Ladder,
        ];

        /// <summary>
        /// Turns the fixed foot height into the fraction Make expects, so changing StreetProps.Foot
        /// moves every prop built here, in the chapters too. The division has to be a
        /// floating-point one: with whole numbers, 16 / 240 would give 0 and put the pivot on the
        /// canvas edge.
        /// </summary>
        private static Lazy<Sprite> Standing(string name, int w, int h, Action<SKCanvas> draw) =>
            Make(name, w, h, draw, StreetProps.Foot / h);
    }
}
