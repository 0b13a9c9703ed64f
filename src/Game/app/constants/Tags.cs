/*
 * Holds tag names as compile-time constants, each spelled exactly like its identifier; other
 * assemblies using one need rebuilding if its value changes.
 */
namespace Tavrel.Scripts.ProjectConstants;

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
}
