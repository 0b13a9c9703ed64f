using Glimward.Engine.Routines;

namespace Glimward.Engine.Core;

/// <summary>
/// One running game: its scenes, clock, random source, log, routines, tweens and input, and the frame loop.
/// A host makes its world current on the main thread; engine statics (Time, Log, Rand, Find) read that world.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] private static World? _current;

    private readonly List<Behaviour?> _live = new();
    private int _liveHoles;
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<Component> _wakeQueue = new();
    private int _wakeSuspended;
    private double _fixedAccumulator;
    private readonly Dictionary<FramePhase, List<IFrameSystem>> _systems = new();

    public static World Current => _current ?? throw new InvalidOperationException("no world is running on this thread");
    public static World? CurrentOrNull => _current;

    public Clock Clock { get; } = new();
    public RandomSource Random { get; }
    public EngineLog Log { get; } = new();
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public Tweening.TweenManager Tweens { get; }
    public Input.InputSystem Input { get; }
    /// <summary>Ints, floats and strings by key; in memory until a host installs a file-backed store.</summary>
    public Storage.PreferenceStore Preferences { get; set; } = new();

    /// <summary>Behaviours currently receiving frame calls.</summary>
    public int LiveBehaviourCount => _live.Count - _liveHoles;

    public World(int? seed = null)
    {
        Random = new RandomSource(seed);
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Tweens = new Tweening.TweenManager(this);
        Input = new Input.InputSystem(this);
    }

    /// <summary>Makes this world the one engine statics read on the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    public static void ClearCurrent() => _current = null;

    public void AddSystem(FramePhase phase, IFrameSystem system)
    {
        if (!_systems.TryGetValue(phase, out var list)) _systems[phase] = list = new List<IFrameSystem>();
        list.Add(system);
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var list in _systems.Values)
            foreach (var s in list)
                if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// Runs one frame, in this order: input → fixed steps (FixedUpdate, physics, contacts) as many as the
    /// accumulated scaled time needs → Start of new behaviours → Update → routines → tweens → animation →
    /// LateUpdate → render → end-of-frame destruction and scene loads.
    /// </summary>
    public void Frame(float unscaledDelta)
    {
        MakeCurrent();
        Clock.BeginFrame(unscaledDelta);
        Input.BeginFrame();

        RunPendingStarts();
        _fixedAccumulator += Clock.ScaledFrameDelta;
        while (_fixedAccumulator >= Clock.FixedDeltaTime - 1e-7)
        {
            _fixedAccumulator -= Clock.FixedDeltaTime;
            Clock.InFixedStep = true;
            try
            {
                Clock.AdvanceFixed();
                Dispatch(static b => b.FixedUpdate());
                TickSystems(FramePhase.FixedStep);
                TickSystems(FramePhase.AfterFixedStep);
            }
            finally { Clock.InFixedStep = false; }
        }

        RunPendingStarts();
        Dispatch(static b => b.Update());
        Routines.Tick();
        Tweens.Update(Clock.ScaledFrameDelta, Clock.UnscaledDeltaTime);
        TickSystems(FramePhase.Animation);
        Dispatch(static b => b.LateUpdate());
        TickSystems(FramePhase.Render);

        ProcessDestroyQueue();
        Scenes.ProcessPending();
        Input.EndFrame();
    }

    private void TickSystems(FramePhase phase)
    {
        if (!_systems.TryGetValue(phase, out var list)) return;
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i].Tick(this); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private void Dispatch(Action<Behaviour> call) => Dispatch(call, startedOnly: true);

    private void Dispatch(Action<Behaviour> call, bool startedOnly)
    {
        var live = _live;
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            var b = live[i];
            if (b is null || !b._live || (startedOnly && !b._started)) continue;
            try { call(b); }
            catch (Exception e) { Log.Exception(e); }
        }
        if (_liveHoles > 0) CompactLive();
    }

    private void CompactLive()
    {
        int w = 0;
        for (int r = 0; r < _live.Count; r++)
        {
            var b = _live[r];
            if (b is null) continue;
            b._updateSlot = w;
            _live[w++] = b;
        }
        _live.RemoveRange(w, _live.Count - w);
        _liveHoles = 0;
    }

    private void RunPendingStarts()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            b._startQueued = false;
            if (b._destroyed || !b._live || b._started) continue;
            b._started = true;
            try { b.CallStart(); }
            catch (Exception e) { Log.Exception(e); }
        }
        _startQueue.Clear();
    }

    /// <summary>Tells every live behaviour that the application is pausing (true) or resuming (false).</summary>
    public void BroadcastApplicationPause(bool pausing) => Dispatch(b => b.OnApplicationPause(pausing), startedOnly: false);

    /// <summary>Tells every live behaviour that the application is quitting.</summary>
    public void BroadcastApplicationQuit() => Dispatch(static b => b.OnApplicationQuit(), startedOnly: false);
}
