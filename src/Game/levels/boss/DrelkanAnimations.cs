namespace Tavrel.Scripts.Levels;

/// <summary>Numbers of the main skeleton's animations in the apartment and stairs sequence (2, 5 and 6 are not played).</summary>
public enum DrelkanAnimations
{
    FirstIdleLoop = 0,
    JumpToApartment = 1,
    LoopAnimation = 2,
    DownStairs = 3,
    UpStairs = 4,
    UpStairs2 = 5,
    DownStairs2 = 6,
    Shocked = 7,
}
