/*
 * Tells left from right by explicit values, 0 and 1.
 */
namespace Tavrel.Scripts.Tools;

public enum Side
{
    Left = 0,
    Right = 1,
}
