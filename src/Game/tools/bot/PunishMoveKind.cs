namespace Tavrel.Scripts.Tools.Bot;

/// <summary>What the bot's finger does next in the punishment room.</summary>
public enum PunishMoveKind
{
    Wait = 0,
    Tap = 1,
    Hold = 2,
}
