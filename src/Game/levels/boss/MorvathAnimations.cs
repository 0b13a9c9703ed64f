namespace Tavrel.Scripts.Levels;

/// <summary>Numbers of the main skeleton's animations in the queen's escape and weapon sequence.</summary>
public enum MorvathAnimations
{
    FirstIdleLoop = 0,
    QueenEscape = 1,
    WeaponTarget = 2,
    WeaponIdleLoop = 3,
}
