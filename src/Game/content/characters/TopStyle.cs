/*
 * Lists garment tops; LimbParts.LongSleeves decides which ones cover the arms.
 */
namespace Tavrel.Content.Characters;

public enum TopStyle
{
    TShirt,
    Hoodie,
    Suit,
    Dress,
    Jacket,
    Sweater,
    Uniform,
}
