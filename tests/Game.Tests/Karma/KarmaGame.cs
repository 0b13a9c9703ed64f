/*
 * Prepares a game for the karma tests: Start boots it, swaps in fake levels and writes the saved
 * coins and hint flag, and EnterKarma then moves it into the karma state with a chosen sequence
 * and culprit. Sequence, TapSpot and FigureAnimation work on whatever sequence the panel holds, so
 * one must have been opened first.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Game.Tests.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Karma;

/// <summary>A booted game over a 36-entry fake catalogue whose rows carry the real culprit figures.</summary>
internal sealed class KarmaGame : IDisposable
{
    public readonly GameRun Run = new();
    public GameManager Gm = null!;
    public KarmaPanel Panel => Gm.UiManager!.KarmaPanel!;
    public HintPanel Hints => Gm.UiManager!.HintPanel!;
    public KarmaLevelBase Sequence => Panel.CurrentKarmaLevel!;

    public static KarmaGame Start(int coins = 50, List<Template>? sequences = null, bool firstVisit = false)
    {
        var g = new KarmaGame();
        g.Gm = g.Run.LoadGame();
        var catalogue = FakeLevels.Catalogue(LevelCatalogue.All.Count);
        for (int i = 0; i < catalogue.Count; i++)
            catalogue[i].LevelDataModel.KarmaPrefabObject = Resources.Load<Template>(LevelCatalogue.All[i].KarmaCharacterPath);
        g.Gm.LevelManager!.levelDataList = catalogue;
        // Null keeps the panel's own list of sequences.
        if (sequences is not null) g.Panel._karmaLevelBases = sequences;
        PlayerData.PlayerMoney = coins;
        PlayerData.IsKarmaHintShown = firstVisit ? 0 : 1;
        // Stepping comes last because the first step begins play with the catalogue and saved
        // values written above.
        g.Run.Host.Step();
        return g;
    }

    /// <summary>The judgement of the level at <paramref name="justPlayed"/> sent its culprit to karma.</summary>
    public void EnterKarma(int sequence = 0, int justPlayed = 0)
    {
        PlayerData.KarmaLevelBaseIndex = sequence;
        // A judgement leaves the index of the following level in the save, so the same is written
        // here.
        PlayerData.CurrentLevelId = (justPlayed + 1) % LevelCatalogue.All.Count;
        Gm.State = GameState.Karma;
        Run.Host.Step();
    }

    public void TapSpot(Transform? spot)
    {
        Run.Host.Pointer.TapWorld(spot!.Position);
        Run.Host.Step();
    }

    public string FigureAnimation => Sequence.Figure!.AnimationState.GetCurrent(0)!.Animation.Name;

    public void Dispose() => Run.Dispose();
}
