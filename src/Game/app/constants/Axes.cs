/*
 * Gives input axis and button names as constants; the text is what a lookup must match, so "Mouse
 * X" keeps the space its identifier replaces with an underscore.
 */
namespace Tavrel.Scripts.ProjectConstants;

public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Jump = "Jump";
    public const string Mouse_X = "Mouse X";
    public const string Mouse_Y = "Mouse Y";
    public const string Mouse_ScrollWheel = "Mouse ScrollWheel";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
}
