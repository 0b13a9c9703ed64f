namespace Tavrel.Scripts.Punishment;

/// <summary>How hard a haptic pulse hits: sets the strength of the screen shake that stands for it.</summary>
public enum HapticImpact
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
