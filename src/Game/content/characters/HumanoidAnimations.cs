namespace Tavrel.Content.Characters;

/// <summary>
/// The one animation list of every humanoid, by number (levels, walkers and karma sequences play them by
/// position, so never reorder; add new ones at the end).
/// <code>
///  #  name         loop  face          what it shows
///  0  idle         yes   (kept)        breathing, blinking
///  1  smug         yes   Smug          doing the deed: leaning back, hands on hips, chin up
///  2  celebrate    yes   Happy         crouch, jump with arms up, land
///  3  caught       no    Scared        flinch back, arms up, then a trembling hold
///  4  cry          yes   Crying        hands to the face, head down, sobbing shake
///  5  panic        yes   Scared        dangling: flailing arms and kicking legs (while dragged)
///  6  run          yes   (kept)        leaning run with pumping arms
///  7  walk         yes   (kept)        walk cycle with bounce and arm swing
///  8  fall         no    Hurt          stumble and fall on the back, ends lying
///  9  lie          yes   Wasted        flat on the back, knocked out
/// 10  angel        yes   Happy         floating with arms out
/// 11  surrender    yes   Scared        hands up, shaking
/// 12  laugh        yes   Laughing      pointing forward and laughing
/// 13  sit          yes   (kept)        sitting on a seat of knee height
/// 14  throw        no    Angry         wind up behind, throw forward
/// 15  push         no    Angry         lunge with both hands forward
/// 16  grab         no    Smug          reach forward and snatch back
/// 17  kick         no    Angry         kick forward
/// 18  slip         no    Hurt          feet fly up, lands on the back
/// 19  hit          no    Hurt          knocked back by a blow, holds hurt
/// 20  write        yes   (kept)        front hand up before the chest in small loops: writing, reading a phone, eating
/// </code>
/// "(kept)": the animation does not key the face, so <see cref="HumanoidRig.SetExpression"/> chooses it.
/// </summary>
public static class HumanoidAnimations
{
    public const int Idle = 0;
    public const int Smug = 1;
    public const int Celebrate = 2;
    public const int Caught = 3;
    public const int Cry = 4;
    public const int Panic = 5;
    public const int Run = 6;
    public const int Walk = 7;
    public const int Fall = 8;
    public const int Lie = 9;
    public const int Angel = 10;
    public const int Surrender = 11;
    public const int Laugh = 12;
    public const int Sit = 13;
    public const int Throw = 14;
    public const int Push = 15;
    public const int Grab = 16;
    public const int Kick = 17;
    public const int Slip = 18;
    public const int Hit = 19;
    public const int Write = 20;

    /// <summary>Names in list order; <c>Names[i]</c> is animation number i.</summary>
    public static readonly string[] Names =
    {
        "idle", "smug", "celebrate", "caught", "cry", "panic", "run", "walk", "fall", "lie", "angel", "surrender",
        "laugh", "sit", "throw", "push", "grab", "kick", "slip", "hit", "write",
    };

    /// <summary>Whether the animation is meant to loop (the others end on a pose that can be held).</summary>
    public static bool Loops(int index) =>
        index is not (Caught or Fall or Throw or Push or Grab or Kick or Slip or Hit);
}
