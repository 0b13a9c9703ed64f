/*
 * Tells which KarmaMove fields are filled: Tap sets ScreenPoint, Drag sets Drag and WorldTarget.
 */
namespace Tavrel.Scripts.Tools.Bot;

public enum KarmaMoveKind
{
    Wait,
    Tap,
    Drag,
}
