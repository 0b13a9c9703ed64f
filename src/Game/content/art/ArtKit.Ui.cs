using Glimward.Engine.Rendering;

namespace Glimward.Game.Content.Art;

public static partial class ArtKit
{
    /// <summary>Buttons, panels and widgets; the stretchable ones carry a nine-slice Border.</summary>
    public static class Ui
    {
        public static IReadOnlyList<Sprite> All => [];
    }
}
