using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Props
    {
        private static readonly SKColor[] BalloonColors = { Palette.Punish, Palette.ButtonBlue, Palette.Karma, Palette.Hex("#4CC35B") };

        private static readonly Lazy<Sprite> _halo = Make("prop/halo", 160, 80, StairwayProps.Halo);
        private static readonly Lazy<Sprite> _horns = Make("prop/horns", 180, 90, StairwayProps.Horns, 0.05f);
        private static readonly Lazy<Sprite> _wing = Make("prop/angel_wing", 220, 200, StairwayProps.Wing);
        private static readonly Lazy<Sprite> _hoseNozzle = Make("prop/hose_nozzle", 200, 420, StairwayProps.HoseNozzle, 1f - 22f / 420f);
        private static readonly Lazy<Sprite> _hoseJet = Make("fx/hose_jet", 220, 900, StairwayProps.HoseJet, 0f);
        private static readonly Lazy<Sprite> _smoke = Make("prop/smoke", 240, 180, StairwayProps.Smoke);
        private static readonly Lazy<Sprite> _counterBadge = Make("prop/counter_badge", 360, 140, StairwayProps.CounterBadge);
        private static readonly Lazy<Sprite>[] _balloons = BalloonColors.Select((col, i) =>
            Make($"prop/party_balloon_{i}", 160, 200, c => StairwayProps.BalloonBody(c, col), 8f / 200f)).ToArray();
        private static readonly Lazy<Sprite>[] _balloonPops = BalloonColors.Select((col, i) =>
            Make($"prop/balloon_pop_{i}", 220, 220, c => StairwayProps.BalloonPop(c, col))).ToArray();

        /// <summary>A golden halo, worn above the head of a good soul.</summary>
        public static Sprite Halo => _halo.Value;
        /// <summary>Little devil horns, worn by a sinner (pivot at their base).</summary>
        public static Sprite Horns => _horns.Value;
        /// <summary>One angel wing, its root at the left middle.</summary>
        public static Sprite AngelWing => _wing.Value;
        /// <summary>The heaven hose's nozzle, pivot at its tip.</summary>
        public static Sprite HoseNozzle => _hoseNozzle.Value;
        /// <summary>The hose's jet of water, pivot at its base.</summary>
        public static Sprite HoseJet => _hoseJet.Value;
        public static Sprite Smoke => _smoke.Value;
        public static Sprite CounterBadge => _counterBadge.Value;
        public static int BalloonColorCount => BalloonColors.Length;
        /// <summary>A party balloon of colour <paramref name="i"/>, pivot at its knot.</summary>
        public static Sprite PartyBalloon(int i) => _balloons[i % _balloons.Length].Value;
        /// <summary>The burst of balloon <paramref name="i"/>.</summary>
        public static Sprite BalloonPop(int i) => _balloonPops[i % _balloonPops.Length].Value;

        /// <summary>The stairway levels' pieces, for the gallery.</summary>
        public static IReadOnlyList<Sprite> StairwayPieces =>
            [Halo, Horns, AngelWing, HoseNozzle, HoseJet, Smoke, CounterBadge, PartyBalloon(0), PartyBalloon(1), BalloonPop(0), BalloonPop(2)];
    }
}
