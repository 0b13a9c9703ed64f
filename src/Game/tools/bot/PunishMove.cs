using System.Numerics;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// The bot's next move in the punishment room: wait, tap a reference-screen point (a menu button or the background),
/// or hold the finger there for <see cref="Seconds"/> (less when <see cref="StopWhen"/> turns true first).
/// </summary>
public readonly record struct PunishMove(PunishMoveKind Kind, string WaitingFor, Vector2 ScreenPoint = default, float Seconds = 0f,
    Func<bool>? StopWhen = null)
{
    public static PunishMove Wait(string what) => new(PunishMoveKind.Wait, what);
    public static PunishMove TapAt(Vector2 screenPoint, float restAfter, string then) => new(PunishMoveKind.Tap, then, screenPoint, restAfter);
    public static PunishMove HoldAt(Vector2 screenPoint, float seconds, Func<bool> stopWhen, string then) =>
        new(PunishMoveKind.Hold, then, screenPoint, seconds, stopWhen);
}
