using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Physics;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Tavrel.Scripts.Tools.Bot;

/// <summary>
/// Plays the game with one finger as a player would: presses the start and claim buttons, waits for the culprit
/// to become draggable and drags it onto an open drop zone (the one the tutorial leaves open; with both open,
/// the other one than last time), and in a karma sequence taps its spots or drags its draggable onto the target
/// (<see cref="BotKarma"/>). It prints one JSON line per state change and stops back in the main menu once the
/// levels asked for are judged, when an exception is logged, or when no state change came for <see cref="StuckSeconds"/>.
/// The host calls <see cref="BeforeFrame"/> and <see cref="AfterFrame"/> around every frame.
/// </summary>
public sealed class BotPlayer : IDisposable
{
    public const float StuckSeconds = 120f;
    public const float DragSeconds = 0.6f;

    /// <summary>Frames the chosen zone must keep still (its coming-in transition ended) before the drag.</summary>
    private const int SettledFrames = 12;

    private readonly World _world;
    private readonly IBotPointer _pointer;
    private readonly int _levels;
    private readonly TextWriter _output;
    private readonly BotStateLines _lines;
    private readonly Queue<Action> _steps = new();
    private readonly BotKarma _karma = new();
    private readonly BotPunisher _punisher = new();
    private readonly BotStairway _stairway;
    private readonly BotAds _ads;
    private readonly List<Graphic> _scratch = new();
    private readonly int _exceptionsBefore;
    private float _idleUntil;
    private float _lastChange;
    private GameState _lastOutcome = GameState.Idle;
    private object? _judgedLevel;
    private Vector2 _zoneCentre;
    private int _zoneStill;
    private string _waitingFor = "the game to start";
    private Exception? _firstException;

    public BotPlayer(World world, IBotPointer pointer, int levels, TextWriter output)
    {
        _world = world;
        _pointer = pointer;
        _levels = Math.Max(1, levels);
        _output = output;
        _lines = new BotStateLines(output);
        _exceptionsBefore = world.Log.ExceptionCount;
        _lastChange = Now;
        GameManager.GameStateChanged += OnStateChanged;
        world.Log.ExceptionLogged += OnException;
        _punisher.ShotWanted += name => ShotWanted?.Invoke(name);
        _stairway = new BotStairway(pointer, _steps);
        _ads = new BotAds(Summary);
    }

    public BotSummary Summary { get; } = new();
    public bool Finished { get; private set; }
    /// <summary>0 when the levels asked for were judged without an exception; 1 otherwise.</summary>
    public int ExitCode { get; private set; }
    /// <summary>Why the run failed, and where; null on success.</summary>
    public string? Problem { get; private set; }
    /// <summary>What the bot is waiting for now.</summary>
    public string WaitingFor => _waitingFor;

    /// <summary>Raised inside a frame with a picture name; the host takes the picture after the frame.</summary>
    public event Action<string>? ShotWanted;

    private float Now => _world.Clock.UnscaledTime;

    /// <summary>Before a frame: feeds the next step of the gesture under way, or looks for the next move.</summary>
    public void BeforeFrame()
    {
        if (Finished) return;
        _world.MakeCurrent();
        if (_steps.Count > 0) { _steps.Dequeue()(); return; }
        if (Now < _idleUntil) return;
        Plan();
    }

    /// <summary>After a frame: ends the run on an exception, on the levels asked for, or when stuck.</summary>
    public void AfterFrame()
    {
        _lines.Flush();
        if (Finished) return;
        Summary.Exceptions = _world.Log.ExceptionCount - _exceptionsBefore;
        var state = GameManager.Instance?.State;
        if (Summary.Exceptions > 0)
        {
            var e = _firstException;
            string at = e?.StackTrace?.Split('\n').FirstOrDefault()?.Trim() ?? "(no stack)";
            Finish(1, $"exception at t={Now:0.##} in {state} (level {LevelId()}): {e?.GetType().Name}: {e?.Message} {at}");
        }
        else if (Summary.Levels >= _levels && state == GameState.MainMenu && _steps.Count == 0) Finish(0, null);
        else if (Now - _lastChange >= StuckSeconds)
            Finish(1, $"stuck: no state change for {StuckSeconds:0} game seconds in {state} (level {LevelId()}, t={Now:0.##}); waiting for {_waitingFor}");
    }

    /// <summary>Fills in the totals and prints the summary line.</summary>
    public void WriteSummary(double wallSeconds)
    {
        _lines.Flush();
        Summary.Coins = PlayerData.PlayerMoney;
        Summary.GameSeconds = Now;
        Summary.WallSeconds = wallSeconds;
        _output.WriteLine(Summary.ToJson());
    }

    public void Dispose()
    {
        GameManager.GameStateChanged -= OnStateChanged;
        _world.Log.ExceptionLogged -= OnException;
        _punisher.Dispose();
    }

    private void Finish(int code, string? problem)
    {
        Finished = true;
        ExitCode = code;
        Problem = problem;
        if (_steps.Count > 0 || _world.Input.GetMouseButton(0)) _pointer.Up();
        _steps.Clear();
    }

    private void Plan()
    {
        var gm = GameManager.Instance;
        if (!EngineObject.Exists(gm)) { _waitingFor = "the game manager"; return; }
        if (_ads.Plan(_world, gm!, out var adButton, out var adWait))
        {
            _waitingFor = adWait;
            if (adButton is not null) TapAt(BotSight.ScreenCentre(_world, adButton.Transform), 1f);
            return;
        }
        var ui = gm!.UiManager;
        switch (gm.State)
        {
            case GameState.Playing:
                PlanJudgement(gm);
                break;
            case GameState.MainMenu:
                Tap(ui?.StartButtonPanel?.GameObject, "the start button");
                break;
            case GameState.Claim:
                Tap(ui?.ClaimPanel?.GameObject, "the claim button");
                break;
            case GameState.LuckyWheel:
                Tap(ui?.LuckyWheelPanel?.GameObject, "a button of the lucky wheel");
                break;
            case GameState.Karma:
                PlanKarma(ui?.KarmaPanel?.CurrentKarmaLevel);
                break;
            case GameState.Punishment:
                PlanPunishment(ui?.PunishmentPanel);
                break;
            default:
                _waitingFor = $"the game to leave {gm.State}";
                break;
        }
    }

    private void PlanJudgement(GameManager gm)
    {
        var level = gm.LevelManager?.CurrentLevel;
        if (!EngineObject.Exists(level)) { _waitingFor = "a level to load"; return; }
        if (BotCrowd.Plays(level)) { PlanCrowd(level!); return; }
        if (level is Levels.Stairway.StairwayLevel stairway)
        {
            _waitingFor = _stairway.Plan(_world, stairway, _scratch, out var idle);
            _idleUntil = Now + idle;
            return;
        }
        if (level is BossLevelBase boss && !boss.IsFigureOffered)
        {
            if (BotBoss.NextStep(_world, boss, _scratch, out _waitingFor) is { } step) TapAt(BotSight.ScreenCentre(_world, step.Transform));
            return;
        }
        var figure = BotSight.DraggableFigure(_world, level!.GameObject, _scratch, out var why);
        if (figure is null) { _waitingFor = why; return; }

        var zone = BotBoss.OnlyZone(_world, level) ?? ChooseZone();
        if (zone is null) { _waitingFor = "a drop zone to open"; _zoneStill = 0; return; }
        var centre = zone.Bounds.Center;
        _zoneStill = Vector2.DistanceSquared(centre, _zoneCentre) < 1e-6f ? _zoneStill + 1 : 0;
        _zoneCentre = centre;
        if (_zoneStill < SettledFrames) { _waitingFor = $"the {zone.GameObject.Tag} zone to settle"; return; }

        if (!ReferenceEquals(_judgedLevel, level))
        {
            // The picture of the judgement: the targets in place, the culprit about to be dragged.
            _judgedLevel = level;
            ShotWanted?.Invoke($"judgement-level{LevelId() + 1}");
        }
        _waitingFor = $"the culprit to land in the {zone.GameObject.Tag} zone";
        // The figure's flight after the drop takes 1.5 s.
        Drag(figure, () => EngineObject.Exists(zone) ? zone.Bounds.Center : null, 2.5f);
        _zoneStill = 0;
    }

    /// <summary>A crowd level: the next walker to judge, carried onto its machine, gate or door.</summary>
    private void PlanCrowd(LevelBase level)
    {
        var walker = BotCrowd.Next(_world, level, _scratch, out var target, out var why);
        _waitingFor = why;
        if (walker is null) return;
        if (!ReferenceEquals(_judgedLevel, level))
        {
            _judgedLevel = level;
            ShotWanted?.Invoke($"judgement-level{LevelId() + 1}");
        }
        Drag(walker, () => target, 0.2f);
    }

    private void PlanKarma(KarmaLevelBase? sequence)
    {
        var move = _karma.Next(_world, sequence, Now, _scratch);
        _waitingFor = move.WaitingFor;
        switch (move.Kind)
        {
            case KarmaMoveKind.Tap:
                TapAt(move.ScreenPoint);
                _karma.Moved(Now, 0.3f);
                break;
            case KarmaMoveKind.Drag:
                var target = move.WorldTarget;
                Drag(move.Drag!, () => target, 0.6f);
                _karma.Moved(Now, DragSeconds + 0.6f);
                break;
        }
    }

    private void PlanPunishment(Tavrel.Scripts.UI.PunishmentPanel? panel)
    {
        var move = _punisher.Next(_world, panel, Summary.Punishment, Now, _scratch);
        _waitingFor = move.WaitingFor;
        if (move.Kind == PunishMoveKind.Tap) TapAt(move.ScreenPoint, move.Seconds);
        else if (move.Kind == PunishMoveKind.Hold) Hold(move.ScreenPoint, move.Seconds, move.StopWhen);
    }

    /// <summary>Keeps the finger down at one point for some seconds, or until <paramref name="stopWhen"/> turns true.</summary>
    private void Hold(Vector2 at, float seconds, Func<bool>? stopWhen)
    {
        float until = Now + seconds;
        _pointer.Down(at);
        void Keep()
        {
            if (Now < until && stopWhen?.Invoke() != true) { _pointer.Move(at); _steps.Enqueue(Keep); }
            else _pointer.Up();
        }
        _steps.Enqueue(Keep);
    }

    /// <summary>The only open zone; with both open, karma first and then the other one than the last outcome.</summary>
    private Collider2D? ChooseZone()
    {
        var karma = BotSight.Zone(_world, Constants_Tavrel.TAG_KARMA);
        var punishment = BotSight.Zone(_world, Constants_Tavrel.TAG_PUNISHMENT);
        if (karma is null || punishment is null) return karma ?? punishment;
        return _lastOutcome == GameState.Karma ? punishment : karma;
    }

    /// <summary>Grabs <paramref name="thing"/> at its centre and carries it so that its handle point ends on the target.</summary>
    private void Drag(UIDrag thing, Func<Vector2?> target, float idleAfter)
    {
        var from = BotSight.ScreenCentre(_world, thing.Transform);
        var grab = from - _world.Input.WorldToScreen(thing.Transform.Position);
        int frames = Math.Max(2, (int)MathF.Ceiling(DragSeconds * 60f));
        _pointer.Down(from);
        for (int i = 1; i <= frames; i++)
        {
            float k = (float)i / frames;
            _steps.Enqueue(() =>
            {
                var to = target() is Vector2 t ? BotSight.ScreenPoint(_world, t) + grab : from;
                _pointer.Move(Vector2.Lerp(from, to, k));
            });
        }
        _steps.Enqueue(() =>
        {
            _pointer.Up();
            _idleUntil = Now + idleAfter;
        });
    }

    /// <summary>One finger down and up at a reference-screen point.</summary>
    private void TapAt(Vector2 at, float idleAfter = 0.3f)
    {
        _pointer.Down(at);
        _steps.Enqueue(() =>
        {
            _pointer.Up();
            _idleUntil = Now + idleAfter;
        });
    }

    private void Tap(GameObject? panel, string what)
    {
        var button = panel is null ? null : BotSight.TappableButton(_world, panel, _scratch);
        if (button is null) { _waitingFor = what + " to show"; return; }
        _waitingFor = "the game to answer " + what;
        TapAt(BotSight.ScreenCentre(_world, button.Transform), 1f);
    }

    private void OnStateChanged(GameState newState, GameState oldState)
    {
        _lines.Add(Now, oldState, newState, LevelId(), PlayerData.PlayerMoney);
        _lastChange = Now;
        if (oldState == GameState.Playing && newState is GameState.Karma or GameState.Punishment or GameState.LuckyWheel)
            Summary.Levels++;
        if (newState == GameState.Karma) Summary.Karma++;
        if (newState == GameState.Punishment) Summary.Punishment++;
        if (newState == GameState.LuckyWheel) Summary.Wheel++;
        if (newState is GameState.Karma or GameState.Punishment) _lastOutcome = newState;
        ShotWanted?.Invoke($"state-{oldState}-{newState}");
    }

    private void OnException(Exception e) => _firstException ??= e;

    private static int LevelId() => PlayerData.CurrentLevelId;
}
