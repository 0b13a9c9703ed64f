using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Props
    {
        private static readonly Lazy<Sprite> _tapMarker = Make("fx/boss_tap_marker", 200, 200, BossProps.TapMarker);
        private static readonly Lazy<Sprite> _moneySack = Make("prop/money_sack", 160, 200, BossProps.MoneySack, 0f);
        private static readonly Lazy<Sprite> _cashStack = Make("prop/cash_stack", 160, 110, BossProps.CashStack);
        private static readonly Lazy<Sprite> _redBook = Make("prop/red_book", 80, 140, BossProps.RedBook);

        private static readonly Lazy<Sprite> _bankCounter = Make("prop/bank_counter", 460, 500, BankBackground.CounterProp, 0f);
        private static readonly Lazy<Sprite> _alarmBell = Make("prop/alarm_bell", 160, 160, BossProps.AlarmBell);

        private static readonly Lazy<Sprite> _jewelCase = Make("prop/jewel_case", 260, 420, BossProps.JewelCase, 0f);
        private static readonly Lazy<Sprite> _crownJewel = Make("prop/crown_jewel", 120, 120, BossProps.CrownJewel);
        private static readonly Lazy<Sprite> _guestBook = Make("prop/guest_book", 180, 110, BossProps.GuestBook);

        /// <summary>The museum's glass case on its pedestal, pivot at its foot.</summary>
        public static Sprite JewelCase => _jewelCase.Value;
        public static Sprite CrownJewel => _crownJewel.Value;
        public static Sprite GuestBook => _guestBook.Value;
        private static readonly Lazy<Sprite> _rayGun = Make("prop/ray_gun", 190, 130, BossProps.RayGun);
        private static readonly Lazy<Sprite> _crown = Make("prop/crown", 120, 90, BossProps.Crown, 0f);

        /// <summary>The mad scientist's ray gun, muzzle to the right.</summary>
        public static Sprite RayGun => _rayGun.Value;
        /// <summary>The queen's crown, pivot at its rim.</summary>
        public static Sprite Crown => _crown.Value;
        /// <summary>The bank's counter and glass screen, pivot at its foot.</summary>
        public static Sprite BankCounter => _bankCounter.Value;
        public static Sprite AlarmBell => _alarmBell.Value;
        /// <summary>The pulsing marker on a boss level's step buttons.</summary>
        public static Sprite TapMarker => _tapMarker.Value;
        /// <summary>A loot sack with a dollar sign, pivot at its bottom.</summary>
        public static Sprite MoneySack => _moneySack.Value;
        public static Sprite CashStack => _cashStack.Value;
        /// <summary>The red book that opens the bank's secret door.</summary>
        public static Sprite RedBook => _redBook.Value;

        private static readonly Lazy<Sprite> _pirateLorry = Make("prop/pirate_lorry", 500, 320, HarbourChaseArt.Lorry, 20f / 320f);
        private static readonly Lazy<Sprite> _waterDepot = Make("prop/water_depot", 320, 560, HarbourChaseArt.WaterDepot, 15f / 560f);
        private static readonly Lazy<Sprite> _depotSplash = Make("fx/depot_splash", 360, 300, HarbourChaseArt.Splash);

        /// <summary>Grinmaw's lorry with the skull flag, pivot at its wheels' foot.</summary>
        public static Sprite PirateLorry => _pirateLorry.Value;
        /// <summary>The harbour's water tank on legs, pivot at its foot.</summary>
        public static Sprite WaterDepot => _waterDepot.Value;
        public static Sprite DepotSplash => _depotSplash.Value;

        /// <summary>The boss levels' pieces, for the gallery.</summary>
        public static IReadOnlyList<Sprite> BossPieces => [TapMarker, MoneySack, CashStack, RedBook, BankCounter, AlarmBell, JewelCase, CrownJewel, GuestBook, RayGun, Crown,
            PirateLorry, WaterDepot, DepotSplash];
    }
}
