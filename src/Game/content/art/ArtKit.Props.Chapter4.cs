/*
 * Supplies the sprites of the chapter 4 props through the same chain as the other props: a Lazy
 * field holds the recipe, and its property creates the sprite on first read and returns that same
 * one afterwards. Props that stand on the ground go through Standing, while those that are held,
 * thrown or dropped mostly give Make a pivot of their own. A new prop needs a field, a property
 * and an entry in the Chapter4 list to show in the gallery.
 */
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Props
    {
        /// <summary>
        /// Painted by CarProps, not by the CarParkProps routine behind chapter 3's SportsCar, so a
        /// change to one car leaves the other as it was.
        /// </summary>
        private static readonly Lazy<Sprite> _coupe = Standing("prop/coupe", CarProps.CarWidth, CarProps.CarHeight, CarProps.SportsCar);
        /// <summary>
        /// Built directly because it needs a horizontal pivot: 8 / 380 = 0.021 of the width, at
        /// half the height. Stretched along x, the left end stays put and the right end travels.
        /// </summary>
        private static readonly Lazy<Sprite> _carScratch = new(() =>
            new Sprite("prop/car_scratch", 380, 60, CarProps.Scratch) { Pivot = new System.Numerics.Vector2(8f / 380f, 0.5f) });
        private static readonly Lazy<Sprite> _key = Make("prop/key", 120, 80, CarProps.Key);

        private static readonly Lazy<Sprite> _sandcastle = Standing("prop/sandcastle", 360, 340, BeachProps.Sandcastle);
        /// <summary>
        /// Lower than the whole castle, 200 px against 340, but Standing gives each its own
        /// fraction (0.08 and 0.047 for a 16 px foot), so both rest on the same ground.
        /// </summary>
        private static readonly Lazy<Sprite> _sandcastleRuin = Standing("prop/sandcastle_ruin", 360, 200, BeachProps.Ruin);
        private static readonly Lazy<Sprite> _sandBurst = Make("prop/sand_burst", 360, 240, BeachProps.SandBurst, 0.1f);
        private static readonly Lazy<Sprite> _bucket = Standing("prop/bucket", 170, 200, BeachProps.Bucket);
        /// <summary>
        /// The three states of the bed share one size and one pivot, so picking tulips can swap the
        /// sprite without shifting the bed.
        /// </summary>
        private static readonly Lazy<Sprite> _tulipBed = Standing("prop/tulip_bed", GardenProps.BedWidth, GardenProps.BedHeight, GardenProps.BedFull);
        private static readonly Lazy<Sprite> _tulipBedHalf = Standing("prop/tulip_bed_half", GardenProps.BedWidth, GardenProps.BedHeight, GardenProps.BedHalf);
        private static readonly Lazy<Sprite> _tulipBedPicked = Standing("prop/tulip_bed_picked", GardenProps.BedWidth, GardenProps.BedHeight, GardenProps.BedPicked);
        private static readonly Lazy<Sprite> _tulipBunch = Make("prop/tulip_bunch", 180, 200, GardenProps.Bunch, 0.1f);
        private static readonly Lazy<Sprite> _picketFence = Standing("prop/picket_fence", GardenProps.FenceWidth, GardenProps.FenceHeight, GardenProps.PicketFence);
        private static readonly Lazy<Sprite> _tramSeat = Standing("prop/tram_seat", TramProps.SeatWidth, TramProps.SeatHeight, TramProps.Seat);
        /// <summary>
        /// The 16 px here and in _wallet is written out, not taken from StreetProps.Foot, so moving
        /// the common ground line would leave these two behind.
        /// </summary>
        private static readonly Lazy<Sprite> _holdall = Make("prop/holdall", 220, 150, TramProps.Holdall, 16f / 150f);
        private static readonly Lazy<Sprite> _wallet = Make("prop/wallet", 160, 130, WalletProps.Wallet, 16f / 130f);

        public static Sprite Coupe => _coupe.Value;
        /// <summary>Pivot at its left end, so scaling it up draws the gouge along.</summary>
        public static Sprite CarScratch => _carScratch.Value;
        public static Sprite Key => _key.Value;

        public static Sprite Sandcastle => _sandcastle.Value;
        public static Sprite SandcastleRuin => _sandcastleRuin.Value;
        /// <summary>Pivot near its bottom, where the kick lands.</summary>
        public static Sprite SandBurst => _sandBurst.Value;
        public static Sprite Bucket => _bucket.Value;

        public static Sprite TulipBed => _tulipBed.Value;
        public static Sprite TulipBedHalf => _tulipBedHalf.Value;
        public static Sprite TulipBedPicked => _tulipBedPicked.Value;
        /// <summary>Pivot where the stems meet, for a hand to hold.</summary>
        public static Sprite TulipBunch => _tulipBunch.Value;
        public static Sprite PicketFence => _picketFence.Value;

        public static Sprite TramSeat => _tramSeat.Value;
        /// <summary>Pivot on its bottom, so it sits on a seat or the floor.</summary>
        public static Sprite Holdall => _holdall.Value;

        /// <summary>Pivot on its bottom edge, so it lies on the ground where it falls.</summary>
        public static Sprite Wallet => _wallet.Value;

        /// <summary>Chapter 4's props, for the gallery.</summary>
        public static IReadOnlyList<Sprite> Chapter4 => [Coupe, CarScratch, Key, Sandcastle, SandcastleRuin, SandBurst, Bucket, TulipBed, TulipBedHalf, TulipBedPicked,
            TulipBunch, PicketFence, TramSeat, Holdall, Wallet];
    }
}
