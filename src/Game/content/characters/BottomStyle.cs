namespace Tavrel.Content.Characters;

/// <summary>What the legs wear. With a <see cref="TopStyle.Dress"/> the skirt comes from the dress's colour.</summary>
public enum BottomStyle
{
    Trousers,
    Jeans,
    Shorts,
    Skirt,
}
