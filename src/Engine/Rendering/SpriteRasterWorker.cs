using System.Collections.Concurrent;
using SkiaSharp;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Draws queued sprites into bitmaps of their own on background threads, so the render thread only copies
/// pixels. A sprite the render thread needs before the worker reached it is drawn there instead, once: both
/// sides go through the same lazy value, so a sprite in progress is waited for, never drawn twice.
/// </summary>
internal sealed class SpriteRasterWorker : IDisposable
{
    private readonly ConcurrentDictionary<Sprite, Lazy<SKBitmap?>> _jobs = new(ReferenceEqualityComparer.Instance);
    private readonly BlockingCollection<Sprite> _queue = new();
    private readonly ConcurrentQueue<Sprite> _done = new();
    private readonly Func<Sprite, SKBitmap?> _draw;
    private readonly Thread[] _threads;
    private volatile bool _stopping;

    public SpriteRasterWorker(Func<Sprite, SKBitmap?> draw)
    {
        _draw = draw;
        // A few threads, leaving the render thread a core of its own.
        _threads = new Thread[Math.Clamp(Environment.ProcessorCount - 2, 1, 3)];
        for (int i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Run) { IsBackground = true, Name = "sprite raster", Priority = ThreadPriority.BelowNormal };
            _threads[i].Start();
        }
    }

    /// <summary>Sprites queued and not yet taken.</summary>
    public int Pending => _jobs.Count;

    /// <summary>Queues a sprite (again: ignored).</summary>
    public void Enqueue(Sprite sprite)
    {
        if (_stopping) return;
        var job = new Lazy<SKBitmap?>(() => _draw(sprite), LazyThreadSafetyMode.ExecutionAndPublication);
        if (_jobs.TryAdd(sprite, job)) _queue.Add(sprite);
    }

    /// <summary>The queued sprite's pixels (waiting for them, or drawing them here if the worker has not started);
    /// false for a sprite never queued. The caller owns the bitmap.</summary>
    public bool TryTake(Sprite sprite, out SKBitmap? pixels)
    {
        pixels = null;
        if (!_jobs.TryRemove(sprite, out var job)) return false;
        pixels = job.Value;
        return true;
    }

    /// <summary>Drops a queued sprite that turned out not to be needed (found in the cache).</summary>
    public void Discard(Sprite sprite)
    {
        if (_jobs.TryRemove(sprite, out var job) && job.IsValueCreated) job.Value?.Dispose();
    }

    /// <summary>A sprite the worker finished, still to be taken; false when none is ready.</summary>
    public bool TryNextDone(out Sprite sprite)
    {
        while (_done.TryDequeue(out sprite!))
            if (_jobs.ContainsKey(sprite)) return true;
        return false;
    }

    private void Run()
    {
        try
        {
            foreach (var sprite in _queue.GetConsumingEnumerable())
            {
                if (_stopping) break;
                if (!_jobs.TryGetValue(sprite, out var job)) continue;
                _ = job.Value;
                _done.Enqueue(sprite);
            }
        }
        catch (ObjectDisposedException) { }
        catch (InvalidOperationException) { }
    }

    public void Dispose()
    {
        _stopping = true;
        _queue.CompleteAdding();
        foreach (var t in _threads) t.Join(2000);
        foreach (var job in _jobs.Values)
            if (job.IsValueCreated) job.Value?.Dispose();
        _jobs.Clear();
        _queue.Dispose();
    }
}
