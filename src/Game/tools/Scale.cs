/*
 * Names two opposite directions, with values independent of member order.
 */
namespace Tavrel.Scripts.Tools;

public enum Scale
{
    Up = 0,
    Down = 1,
}
