/*
 * Declares an empty static class, which holds nothing and cannot be instantiated.
 */
namespace Tavrel.Scripts.Data;

public static class Defaults_Tavrel
{
}
