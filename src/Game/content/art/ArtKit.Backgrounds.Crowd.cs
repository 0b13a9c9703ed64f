using Glimward.Engine.Rendering;
using Tavrel.Content.Crowd;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _harbour = Make("bg/harbour", Width, Height, HarbourBackground.Draw);

        private static readonly Lazy<Sprite> _prisonYard = Make("bg/prison_yard", Width, Height, PrisonYardBackground.Draw);

        /// <summary>The prison yard with its cell block of the prison level.</summary>
        public static Sprite PrisonYard => _prisonYard.Value;

        /// <summary>The harbour pier of the propeller level.</summary>
        public static Sprite Harbour => _harbour.Value;
    }
}
