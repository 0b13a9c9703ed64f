/*
 * Names the kinds of facial hair, with None as the zero default.
 */
namespace Tavrel.Content.Characters;

public enum FacialHair
{
    None,
    Stubble,
    Moustache,
    Beard,
}
