using Glimward.Engine.Rendering;
using Tavrel.Content.Crowd;

namespace Tavrel.Content.Art;

public static partial class ArtKit
{
    public static partial class Backgrounds
    {
        private static readonly Lazy<Sprite> _harbour = Make("bg/harbour", Width, Height, HarbourBackground.Draw);

        /// <summary>The harbour pier of the propeller level.</summary>
        public static Sprite Harbour => _harbour.Value;
    }
}
