namespace Quorvix.Hoardex;

/// <summary>Where a store keeps its encrypted table.</summary>
public enum HoardexLocation
{
    PlayerPreferences = 0,
    PersistentPath = 1,
    Cloud = 2,
}
