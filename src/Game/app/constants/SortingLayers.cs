/*
 * Names sorting layer 0 so callers need not write the number.
 */
namespace Tavrel.Scripts.ProjectConstants;

public static class SortingLayers
{
    public const int Default = 0;
}
