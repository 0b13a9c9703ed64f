using Glimward.Engine.Hosting;
using Glimward.Engine.Storage;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Desktop;

/// <summary>
/// `shot --karma N [--taps T]`: the game opens in the karma state on sequence N (the culprit of the level before the
/// stored one), runs a second, then taps the sequence's first T spots 0.8 s apart before the shot's own time runs.
/// With `--drag` a drag sequence's object is dragged onto its target instead, as a finger would in <see cref="DragSeconds"/>.
/// </summary>
public static class KarmaShot
{
    public const float SettleSeconds = 1f;
    public const float TapGap = 0.8f;
    public const float DragSeconds = 0.6f;

    public static void Store(string dataFolder, int sequence, Glimward.Engine.Core.EngineLog? log = null)
    {
        Directory.CreateDirectory(dataFolder);
        using var store = PreferenceStore.Open(dataFolder, log);
        store.SetInt(nameof(PlayerData.KarmaLevelBaseIndex), sequence);
        store.Save();
    }

    /// <summary>Runs inside the booted game, before the shot's own wait.</summary>
    public static void Enter(WindowHost host, int taps, bool drag = false)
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
        if (drag) Drag(host, gm);
    }

    // A scripted finger: press on the object, glide to its target, release there (the mouse is kept out meanwhile).
    private static void Drag(WindowHost host, GameManager gm)
    {
        var sequence = gm.UiManager?.KarmaPanel?.CurrentKarmaLevel;
        if (sequence is not { IsDragLevel: true } || sequence.FirstHintTransform is not { } from || sequence.SecondHintTransform is not { } to)
        {
            Console.Error.WriteLine("--drag: the sequence has nothing to drag");
            return;
        }
        var input = host.World.Input;
        var a = input.WorldToScreen(from.Position);
        var b = input.WorldToScreen(to.Position);
        bool feedsMouse = host.MouseFeedsPointer;
        host.MouseFeedsPointer = false;
        input.FeedPointer(a, true);
        host.Step();
        double start = host.World.Clock.UnscaledTime;
        float t;
        do
        {
            t = Math.Min(1f, (float)((host.World.Clock.UnscaledTime - start) / DragSeconds));
            input.FeedPointer(System.Numerics.Vector2.Lerp(a, b, t), true);
            host.Step();
        } while (t < 1f && !host.CloseRequested);
        input.FeedPointer(b, false);
        host.Step();
        host.MouseFeedsPointer = feedsMouse;
    }
}
