using Tavrel.Scripts.Data;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// The process-wide state of the one game in the process (the game manager's instance and state event, the
/// singletons, the pending audio delays, sound subscribers). A host clears it when it boots a fresh game.
/// </summary>
public static class GameStatics
{
    private static readonly List<Action> Resets = new();

    /// <summary>Adds a reset that <see cref="ResetAll"/> runs (for statics of generic types, one per type argument).</summary>
    internal static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        GameManager.ResetStatics();
        PlayerData.ResetSubscribers();
        GenericTools.ResetStatics();
        ScreenSize.Reset();
        AppStartup.Reset();
        Action[] resets;
        lock (Resets) resets = Resets.ToArray();
        foreach (var reset in resets) reset();
    }
}
