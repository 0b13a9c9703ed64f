namespace Tavrel.Content.Characters;

/// <summary>
/// A face: each maps to one eyes, brows and mouth attachment (see <see cref="FaceParts"/>). Hurt shows the dizzy
/// cross eyes; Wasted is the flat knocked-out face of the lying pose.
/// </summary>
public enum Expression
{
    Neutral,
    Smug,
    Angry,
    Scared,
    Crying,
    Hurt,
    Happy,
    Wasted,
    Surprised,
    Laughing,
}
