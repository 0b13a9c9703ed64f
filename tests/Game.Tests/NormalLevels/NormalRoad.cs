using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.NormalLevels;

/// <summary>
/// The game booted headless at one catalogue entry, with drop zones on the decision panel (the panel's own when
/// its content has them, else two added here), driven through the virtual pointer.
/// </summary>
internal sealed class NormalRoad : IDisposable
{
    public static readonly Vector2 KarmaAt = new(-2.7f, -7.2f), PunishmentAt = new(2.7f, -7.2f);

    public readonly GameRun Run = new();
    public GameManager Gm = null!;
    public int SortOrderUpdates;

    public NormalLevelBase Level => Assert.IsAssignableFrom<NormalLevelBase>(Gm.LevelManager!.CurrentLevel);

    /// <summary>Boots at <paramref name="index"/> with both tutorials done; <paramref name="zones"/> adds zones in that order (null: none).</summary>
    public static NormalRoad Start(int index = 0, params (string Tag, Vector2 At)[]? zones)
    {
        var road = new NormalRoad();
        GameBoot.RegisterContent();
        road.Gm = road.Run.LoadGame();
        PlayerData.CurrentLevelId = index;
        PlayerData.IsKarmaTutorialDone = 1;
        PlayerData.IsPunishTutorialDone = 1;
        // only the zones asked for: the decision panel's own targets would catch drops too
        var decision = road.Gm.UiManager!.DecisionPanel!;
        EngineObject.Destroy(decision.KarmaZone);
        EngineObject.Destroy(decision.PunishmentZone);
        foreach (var (tag, at) in zones ?? Array.Empty<(string, Vector2)>()) road.AddZone(tag, at);
        NormalLevelBase.OnSortOrderUpdated += road.Counted;
        road.Run.Host.Step();
        return road;
    }

    public static NormalRoad WithBothZones(int index = 0) =>
        Start(index, (Constants_Tavrel.TAG_KARMA, KarmaAt), (Constants_Tavrel.TAG_PUNISHMENT, PunishmentAt));

    /// <summary>A 3 × 3 target rectangle on the decision panel whose centre is at world point <paramref name="at"/>.</summary>
    public RectTransform AddZone(string tag, Vector2 at)
    {
        var go = GameObject.CreateUI(tag + "Zone", Gm.UiManager!.DecisionPanel!.subMain!.Transform);
        go.Tag = tag;
        var rt = (RectTransform)go.Transform;
        rt.SizeDelta = new Vector2(300f, 300f);
        rt.AnchoredPosition = at * 100f;
        go.AddComponent<BoxCollider2D>().IsTrigger = true;
        return rt;
    }

    /// <summary>The stored index after a judgement at <paramref name="index"/>: the next built entry, the first built after the last.</summary>
    public int Next(int index)
    {
        var levels = Gm.LevelManager!;
        int next = index + 1;
        while (next < levels.LevelDataList.Count && !levels.IsPlayable(next)) next++;
        return next < levels.LevelDataList.Count ? next : Math.Max(0, levels.PlayableAtOrAfter(0));
    }

    public Vector3 Figure => Level.characterIdle!.Position;

    /// <summary>Runs until the scene has played once (the figure becomes draggable).</summary>
    public void WaitForJudgement()
    {
        Assert.True(Run.Host.RunUntil(() => Level.characterIdleImage is { RaycastTarget: true }, 12f), "the scene never ended");
        Run.Host.Step();
    }

    public void DragFigureTo(Vector2 to, float seconds = 0.4f) =>
        Run.Host.Pointer.DragWorld(Figure, new Vector3(to, 0f), seconds);

    public IEnumerable<string> Events => Run.Lines.Where(l => l.Contains("EventName: ", StringComparison.Ordinal));

    private void Counted() => SortOrderUpdates++;

    public void Dispose()
    {
        NormalLevelBase.OnSortOrderUpdated -= Counted;
        Run.Dispose();
    }
}
