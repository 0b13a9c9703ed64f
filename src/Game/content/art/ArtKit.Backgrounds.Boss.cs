using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _bank = Make("bg/bank", Width, Height, BankBackground.Draw);

        /// <summary>The town bank's hall with its vault, counter and the manager's back room.</summary>
        public static Sprite Bank => _bank.Value;

        private static readonly Lazy<Sprite> _museum = Make("bg/museum", Width, Height, MuseumBackground.Draw);

        /// <summary>The museum's jewel gallery with the reading room through the arch.</summary>
        public static Sprite Museum => _museum.Value;

        private static readonly Lazy<Sprite> _apartment = Make("bg/apartment", Width, Height, ApartmentBackground.Draw);

        /// <summary>A block of flats cut open: lobby, stairs and the upper flat.</summary>
        public static Sprite Apartment => _apartment.Value;

        private const float KerbPivot = (HarbourChaseArt.TileH - HarbourChaseArt.KerbY) / HarbourChaseArt.TileH;
        private static readonly Lazy<Sprite> _harbourQuay = Make("bg/harbour_quay", HarbourChaseArt.TileW, HarbourChaseArt.TileH, HarbourChaseArt.Quay, KerbPivot);
        private static readonly Lazy<Sprite> _harbourYard = Make("bg/harbour_yard", HarbourChaseArt.TileW, HarbourChaseArt.TileH, HarbourChaseArt.Yard, KerbPivot);

        /// <summary>The chase's road tiles along the harbour, pivot on the kerb; they join end to end.</summary>
        public static Sprite HarbourQuay => _harbourQuay.Value;
        public static Sprite HarbourYard => _harbourYard.Value;

        /// <summary>The boss levels' places, for the gallery.</summary>
        public static IReadOnlyList<Sprite> BossPlaces => [Bank, Museum, Apartment, HarbourQuay, HarbourYard];
    }
}
