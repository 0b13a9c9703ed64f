/*
 * Names the hair styles a look can have; Bald also changes the brows.
 */
namespace Tavrel.Content.Characters;

public enum HairStyle
{
    Short,
    Spiky,
    Bob,
    Long,
    Ponytail,
    Bun,
    Afro,
    Buzz,
    Bald,
    Mohawk,
    SidePart,
}
