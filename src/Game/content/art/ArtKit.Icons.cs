using Glimward.Engine.Rendering;

namespace Glimward.Game.Content.Art;

public static partial class ArtKit
{
    /// <summary>128 × 128 icons.</summary>
    public static class Icons
    {
        public static IReadOnlyList<Sprite> All => [];
    }
}
