using Glimward.Engine.Hosting;
using Glimward.Engine.Storage;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Desktop;

/// <summary>
/// `shot --karma N [--taps T]`: the game opens in the karma state on sequence N (the culprit of the level before the
/// stored one), runs a second, then taps the sequence's first T spots 0.8 s apart before the shot's own time runs.
/// </summary>
public static class KarmaShot
{
    public const float SettleSeconds = 1f;
    public const float TapGap = 0.8f;

    public static void Store(string dataFolder, int sequence)
    {
        Directory.CreateDirectory(dataFolder);
        using var store = PreferenceStore.Open(dataFolder);
        store.SetInt(nameof(PlayerData.KarmaLevelBaseIndex), sequence);
        store.Save();
    }

    /// <summary>Runs inside the booted game, before the shot's own wait.</summary>
    public static void Enter(WindowHost host, int taps)
    {
        host.Step();
        var gm = GameManager.Instance;
        if (gm is null) return;
        gm.State = GameState.Karma;
        host.RunFor(SettleSeconds);
        for (int i = 0; i < taps; i++)
        {
            gm.UiManager?.KarmaPanel?.CurrentKarmaLevel?.OnClick();
            host.RunFor(TapGap);
        }
    }
}
