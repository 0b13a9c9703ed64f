using System.Numerics;
using Glimward.Engine.Input;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>The bot's next move in a karma sequence: wait, tap a reference-screen point, or drag the draggable onto a world point.</summary>
public readonly record struct KarmaMove(KarmaMoveKind Kind, string WaitingFor, Vector2 ScreenPoint = default, UIDrag? Drag = null,
    Vector2 WorldTarget = default)
{
    public static KarmaMove Wait(string what) => new(KarmaMoveKind.Wait, what);
    public static KarmaMove TapAt(Vector2 screenPoint, string then) => new(KarmaMoveKind.Tap, then, screenPoint);
    public static KarmaMove DragOnto(UIDrag drag, Vector2 worldTarget, string then) => new(KarmaMoveKind.Drag, then, default, drag, worldTarget);
}
