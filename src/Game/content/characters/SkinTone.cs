namespace Tavrel.Content.Characters;

/// <summary>Skin from light to dark.</summary>
public enum SkinTone
{
    Pale,
    Light,
    Fair,
    Tan,
    Brown,
    Dark,
}
