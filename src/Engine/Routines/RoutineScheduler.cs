using System.Collections;
using Glimward.Engine.Core;

namespace Glimward.Engine.Routines;

/// <summary>
/// Advances routines once per frame, after Update. A routine runs to its first yield inside Start. Routines
/// owned by a behaviour stop for good when its object is deactivated or the behaviour is destroyed; global
/// routines belong to no object.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Routine> _running = new();

    internal RoutineScheduler(World world) => _world = world;

    public int RunningCount => _running.Count;

    /// <summary>Starts a routine owned by a behaviour (or by none) and runs it to its first yield.</summary>
    public Routine Start(IEnumerator body, Behaviour? owner)
    {
        var routine = new Routine(body, owner);
        if (owner is not null)
        {
            if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
            {
                _world.Log.Warning($"routine not started: {owner} is inactive");
                routine.Stop();
                return routine;
            }
            (owner._routines ??= new List<Routine>(2)).Add(routine);
        }
        _running.Add(routine);
        Guarded(routine);
        return routine;
    }

    /// <summary>Starts a routine that belongs to no object (start-up work, delayed destruction).</summary>
    public Routine StartGlobal(IEnumerator body) => Start(body, null);

    internal void Tick()
    {
        var clock = _world.Clock;
        int count = _running.Count;
        for (int i = 0; i < count && i < _running.Count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning || r._lastStepFrame == clock.FrameCount) continue;
            if (!r.Ready(clock)) continue;
            Guarded(r);
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    private void Guarded(Routine r)
    {
        try { r.Step(_world.Clock); }
        catch (Exception e)
        {
            r.Stop();
            _world.Log.Exception(e);
        }
    }
}
