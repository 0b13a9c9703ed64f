namespace Tavrel.Scripts.Levels;

/// <summary>Numbers of the main skeleton's animations in the arm, police and book sequence (the generic boss uses them too).</summary>
public enum VesperineAnimations
{
    FirstIdleLoop = 0,
    RightArm = 1,
    LeftArm = 2,
    PoliceIdleSecondRoom = 3,
    BookClicked = 4,
    FinalIdleLoop = 5,
}
