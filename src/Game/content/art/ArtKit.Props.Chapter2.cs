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
        private static readonly Lazy<Sprite> _schoolChair = Standing("prop/school_chair", 110, 170, SchoolProps.Chair);
        private static readonly Lazy<Sprite> _schoolDesk = Standing("prop/school_desk", 150, 130, SchoolProps.Desk);
        private static readonly Lazy<Sprite> _examSheet = Make("prop/exam_sheet", 90, 110, SchoolProps.ExamSheet);
        private static readonly Lazy<Sprite> _blankSheet = Make("prop/exam_blank", 90, 110, SchoolProps.BlankSheet);
        private static readonly Lazy<Sprite>[] _copiedSheets = [.. Enumerable.Range(1, 3).Select(n =>
            Make("prop/exam_copied_" + n, 90, 110, c => SchoolProps.CopiedSheet(c, n == 3 ? 4 : n)))];
        private static readonly Lazy<Sprite> _gaze = new(() => new Sprite("fx/gaze", 160, 80, SchoolProps.Gaze) { Pivot = new System.Numerics.Vector2(10f / 160f, 60f / 80f) });
        private static readonly Lazy<Sprite> _teacherDesk = Standing("prop/teacher_desk", 280, 230, SchoolProps.TeacherDesk);
        private static readonly Lazy<Sprite> _newspaper = Make("prop/newspaper", 200, 150, SchoolProps.Newspaper);
        private static readonly Lazy<Sprite> _iceCreamVan = Standing("prop/ice_cream_van", IceCreamProps.VanW, IceCreamProps.VanH, IceCreamProps.Van);
        private static readonly Lazy<Sprite> _vanInside = Make("prop/ice_cream_van_inside", 220, 140, IceCreamProps.Inside);
        private static readonly Lazy<Sprite> _cone = Make("prop/ice_cream_cone", 80, 160, IceCreamProps.ConeProp, 6f / 160f);
        private static readonly Lazy<Sprite> _pocketWallet = Make("prop/pocket_wallet", 90, 70, CityProps.Wallet);
        private static readonly Lazy<Sprite> _bakery = Standing("prop/bakery_front", BakeryProps.FrontW, BakeryProps.FrontH, BakeryProps.Front);
        private static readonly Lazy<Sprite> _bikeRack = Standing("prop/bike_rack", 200, 150, BakeryProps.Rack);
        private static readonly Lazy<Sprite> _chainLock = Make("prop/chain_lock", 140, 120, BakeryProps.ChainLock);
        private static readonly Lazy<Sprite> _chainLockCut = Make("prop/chain_lock_cut", 140, 120, BakeryProps.ChainLockCut);
        private static readonly Lazy<Sprite> _boltCutters = new(() => new Sprite("prop/bolt_cutters", 150, 70, BakeryProps.BoltCutters) { Pivot = new System.Numerics.Vector2(0.15f, 0.5f) });
        private static readonly Lazy<Sprite> _breadBag = Make("prop/bread_bag", 90, 130, BakeryProps.BreadBag);
        private static readonly Lazy<Sprite> _fridgeShut = Standing("prop/office_fridge", LunchProps.FridgeW, LunchProps.FridgeH, LunchProps.FridgeShut);
        private static readonly Lazy<Sprite> _fridgeOpen = Standing("prop/office_fridge_open", LunchProps.FridgeW, LunchProps.FridgeH, LunchProps.FridgeOpen);
        private static readonly Lazy<Sprite> _lunchBox = Make("prop/lunch_box", 140, 110, LunchProps.LunchBox);
        private static readonly Lazy<Sprite> _lunchBoxEmpty = Make("prop/lunch_box_empty", 140, 110, LunchProps.LunchBoxEmpty);
        private static readonly Lazy<Sprite> _sandwich = Make("prop/sandwich_bitten", 110, 80, LunchProps.BittenSandwich);
        private static readonly Lazy<Sprite> _snooze = Make("fx/snooze", 120, 120, HomeProps.Snooze, 0f);

        /// <summary>The ginger cat curled up asleep, facing left.</summary>
        public static Sprite CatAsleep => _catAsleep.Value;
        /// <summary>The cat pulled back by its tail; its tail tip is 1.4 units right of its pivot and 0.62 up, at scale 1.</summary>
        public static Sprite CatYanked => _catYanked.Value;
        public static Sprite CatHiss => _catHiss.Value;
        public static Sprite RockingChair => _rockingChair.Value;
        /// <summary>Floating "z"s of a nap; pivot at the lower left.</summary>
        public static Sprite Snooze => _snooze.Value;
        public static Sprite Football => _football.Value;
        /// <summary>A dotted line of sight from someone's eyes down to what they stare at; pivot at the eyes' end.</summary>
        public static Sprite Gaze => _gaze.Value;
        /// <summary>A pupil's chair facing right; seat at knee height.</summary>
        public static Sprite SchoolChair => _schoolChair.Value;
        /// <summary>A pupil's desk; its top at 0.96 units.</summary>
        public static Sprite SchoolDesk => _schoolDesk.Value;
        /// <summary>The teacher's desk; its top at 1.24 units.</summary>
        public static Sprite TeacherDesk => _teacherDesk.Value;
        /// <summary>An open newspaper held up to read (it hides the reader's face).</summary>
        public static Sprite Newspaper => _newspaper.Value;
        /// <summary>The ice-cream van facing right; its open hatch is 0.7 units left of its pivot and 2.1 up, its counter 1.56 up.</summary>
        public static Sprite IceCreamVan => _iceCreamVan.Value;
        /// <summary>What shows through the van's hatch, behind whoever serves there.</summary>
        public static Sprite IceCreamVanInside => _vanInside.Value;
        /// <summary>A cone with two scoops; pivot at its tip.</summary>
        public static Sprite IceCreamCone => _cone.Value;
        /// <summary>A fat leather wallet; pivot at its centre.</summary>
        public static Sprite PocketWallet => _pocketWallet.Value;
        /// <summary>A bakery's shop front to stand over a street's buildings; its door is 1.2 units right of its pivot.</summary>
        public static Sprite BakeryFront => _bakery.Value;
        public static Sprite BikeRack => _bikeRack.Value;
        /// <summary>A chain lock round a wheel, whole and then snapped.</summary>
        public static Sprite ChainLock => _chainLock.Value;
        public static Sprite ChainLockCut => _chainLockCut.Value;
        /// <summary>Bolt cutters, jaws to the right; pivot at the grips.</summary>
        public static Sprite BoltCutters => _boltCutters.Value;
        /// <summary>A bag of bread with a baguette.</summary>
        public static Sprite BreadBag => _breadBag.Value;
        /// <summary>The office fridge, shut and open; its middle shelf is 1.84 units up.</summary>
        public static Sprite OfficeFridge => _fridgeShut.Value;
        public static Sprite OfficeFridgeOpen => _fridgeOpen.Value;
        /// <summary>A lunch box with its owner's "hands off" note.</summary>
        public static Sprite LunchBox => _lunchBox.Value;
        public static Sprite LunchBoxEmpty => _lunchBoxEmpty.Value;
        public static Sprite BittenSandwich => _sandwich.Value;
        public static Sprite ExamSheet => _examSheet.Value;
        public static Sprite BlankSheet => _blankSheet.Value;
        /// <summary>The sheet as answers are copied onto it: stage 0 has one line, 2 all four.</summary>
        public static Sprite CopiedSheet(int stage) => _copiedSheets[Math.Clamp(stage, 0, 2)].Value;

        /// <summary>The props of chapter 2's levels, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter2 => [CatAsleep, CatYanked, CatHiss, RockingChair, Snooze, Football,
            SchoolChair, SchoolDesk, ExamSheet, BlankSheet, CopiedSheet(0), CopiedSheet(1), CopiedSheet(2), Gaze, TeacherDesk, Newspaper,
            IceCreamVan, IceCreamVanInside, IceCreamCone, PocketWallet,
            BakeryFront, BikeRack, ChainLock, ChainLockCut, BoltCutters, BreadBag,
            OfficeFridge, OfficeFridgeOpen, LunchBox, LunchBoxEmpty, BittenSandwich];
    }
}
