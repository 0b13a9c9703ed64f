namespace Tavrel.Scripts.Punishment;

/// <summary>Strength of a haptic pulse.</summary>
public enum HapticKind
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
