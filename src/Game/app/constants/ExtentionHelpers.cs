/*
 * Lets a scene value name itself: Scenes.Game gives "Game", Scenes.Init gives "InvalidScene".
 */
namespace Tavrel.Scripts.ProjectConstants;

public static class ExtentionHelpers
{
    public static string GetName(this Scenes scene) => SceneNames.GetSceneName(scene);
}
