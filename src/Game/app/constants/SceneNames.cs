namespace Tavrel.Scripts.ProjectConstants;

/// <summary>Scene names by <see cref="Scenes"/> value. Only scenes that are loaded by name (the game scene) have one.</summary>
public static class SceneNames
{
    public const string INVALID_SCENE = "InvalidScene";

    public static readonly IReadOnlyList<string> ScenesNameArray = Array.AsReadOnly(new[] { "Init", "Game" });

    /// <summary>The name of <paramref name="scene"/>; "InvalidScene" for the first scene and anything past the last.</summary>
    public static string GetSceneName(Scenes scene)
    {
        int index = (int)scene;
        if (index < 1 || index >= ScenesNameArray.Count) return INVALID_SCENE;
        return ScenesNameArray[index];
    }
}
