/*
 * Builds a minimal playable level entirely in code, so a bot can be run without real level
 * content. Register stores a template under a path; instantiating it creates the drop zones and
 * the figure and hands them to the level component. From then on Start opens zones by the tutorial
 * flags and subscribes Judge to the end of a drag, Update makes the figure touchable after a
 * delay, and Judge turns the drop position into a game state or puts the figure back.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Bot;

/// <summary>
/// A small judgement level for the bot: its culprit becomes draggable after <see cref="ReadyAfter"/> seconds, two
/// tagged drop zones open as the tutorial flags allow, and a drop on a zone judges the level like a normal one.
/// </summary>
public sealed class DragLevel : LevelBase
{
    public const float ReadyAfter = 1f;
    /// <summary>
    /// Used both as the figure's starting place and as the place a missed drop returns it to.
    /// </summary>
    public static readonly Vector2 Home = new(0f, -500f);

    public Image? Figure;
    public UIDrag? Drag;
    public BoxCollider2D? KarmaZone, PunishmentZone;
    public bool ThrowOnReady;
    private float _age;

    public static string Register(int index, bool throwOnReady = false)
    {
        // The throwing variant has a path of its own, so both variants of one index can be
        // registered side by side.
        var path = $"Tests/Bot/DragLevel/{index}" + (throwOnReady ? "/throws" : "");
        Resources.Register(path, new Template("Drag level " + index, root =>
        {
            ((RectTransform)root.Transform).Stretch();
            var level = root.AddComponent<DragLevel>();
            level.levelType = LevelType.Normal;
            level.ThrowOnReady = throwOnReady;
            level.KarmaZone = Zone(root, Constants_Tavrel.TAG_KARMA, new Vector2(-300f, 400f));
            level.PunishmentZone = Zone(root, Constants_Tavrel.TAG_PUNISHMENT, new Vector2(300f, 400f));
            var figure = GameObject.CreateUI("characterIdle", root.Transform);
            ((RectTransform)figure.Transform).Place(new Vector2(0.5f, 0.5f), Home, new Vector2(200f, 300f));
            level.Figure = figure.AddComponent<Image>();
            // Raycasts stay off until Update switches them on; the same flag tells Update that the
            // figure is already ready.
            level.Figure.RaycastTarget = false;
            level.Drag = figure.AddComponent<UIDrag>();
        }, ui: true));
        return path;
    }

    /// <summary>
    /// IDs count from one while paths count from zero: Catalogue(2) gives IDs 1 and 2 on paths
    /// ending in 0 and 1. ToList runs the registrations at once instead of on each enumeration.
    /// </summary>
    public static List<LevelData> Catalogue(int count) =>
        Enumerable.Range(0, count).Select(i => new LevelData { LevelID = i + 1, levelType = LevelType.Normal, levelPath = Register(i) }).ToList();

    private static BoxCollider2D Zone(GameObject root, string tag, Vector2 at)
    {
        var go = GameObject.CreateUI(tag + "Zone", root.Transform);
        go.Tag = tag;
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), at, new Vector2(300f, 300f));
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        return box;
    }

    protected override void Start()
    {
        OnLevelStart();
        bool karmaDone = PlayerData.IsKarmaTutorialDone == 1, punishDone = PlayerData.IsPunishTutorialDone == 1;
        // With neither flag set only the karma zone opens, with karma done only the punishment
        // zone, and with both done both open.
        KarmaZone!.Enabled = !karmaDone || punishDone;
        PunishmentZone!.Enabled = karmaDone;
        Drag!.OnEndDrag += _ => Judge();
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (_age < ReadyAfter || Figure!.RaycastTarget) return;
        // Set before the throw below, so the exception comes once and not again in the following
        // frames.
        Figure.RaycastTarget = true;
        if (ThrowOnReady) throw new InvalidOperationException("the culprit slipped");
    }

    private void Judge()
    {
        var p = Drag!.Transform.Position;
        foreach (var c in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 1f))
        {
            var outcome = c.GameObject.Tag == Constants_Tavrel.TAG_KARMA ? GameState.Karma
                : c.GameObject.Tag == Constants_Tavrel.TAG_PUNISHMENT ? GameState.Punishment : GameState.Idle;
            // Colliders with other tags map to Idle and are passed over; the first tagged zone
            // found decides the outcome.
            if (outcome == GameState.Idle) continue;
            if (outcome == GameState.Karma) PlayerData.IsKarmaTutorialDone = 1;
            else PlayerData.IsPunishTutorialDone = 1;
            // The tutorial flag is already stored and the level destroyed when the state changes,
            // so code reacting to the new state sees both.
            MyGameManager!.LevelManager!.DestroyCurrentLevel();
            GameManager.Instance!.State = outcome;
            // Leaving here skips the return to Home, which is only for drops that hit no zone.
            return;
        }
        ((RectTransform)Drag.Transform).AnchoredPosition = Home;
    }
}
