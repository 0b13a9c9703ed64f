using System.Collections.Concurrent;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// Brings completions of background work (file writes, HTTP fetches) back to the main thread: posted actions
/// run in the next frame, after the routines. One per world, added on first use from the main thread.
/// </summary>
public sealed class MainThreadDispatcher : IFrameSystem
{
    private readonly ConcurrentQueue<Action> _pending = new();

    /// <summary>The dispatcher of <paramref name="world"/>, added to its frame on first use (main thread).</summary>
    public static MainThreadDispatcher Of(World world)
    {
        var existing = world.GetSystem<MainThreadDispatcher>();
        if (existing is not null) return existing;
        var created = new MainThreadDispatcher();
        world.AddSystem(FramePhase.Animation, created);
        return created;
    }

    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame; safe from any thread.</summary>
    public void Post(Action action) => _pending.Enqueue(action);

    /// <summary>Runs <paramref name="onMain"/> with <paramref name="task"/> on the main thread once it has ended, however it ended.</summary>
    public void WhenDone<T>(T task, Action<T> onMain) where T : Task =>
        task.ContinueWith(_ => Post(() => onMain(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public int PendingCount => _pending.Count;

    public void Tick(World world)
    {
        // Only what was queued before this frame's turn; work posted while running waits for the next frame.
        int count = _pending.Count;
        for (int i = 0; i < count && _pending.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { world.Log.Exception(e); }
        }
    }
}
