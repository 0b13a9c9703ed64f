namespace Tavrel.Scripts.ProjectConstants;

/// <summary>Build indexes of the two scenes.</summary>
public static class SceneIDs
{
    public const int Init = 0;
    public const int Game = 1;
}
