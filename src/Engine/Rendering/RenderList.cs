using Glimward.Engine.Core;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Draws a world's renderers in render order: sorting layer rank, then order in layer, then hierarchy (depth
/// first, active scene before the persistent one). Runs in <see cref="FramePhase.Render"/> into
/// <see cref="Target"/>; steady-state frames allocate nothing (the lists are kept and reused).
/// </summary>
public sealed class RenderList : IFrameSystem
{
    private Entry[] _entries = new Entry[256];
    private int _count;

    /// <summary>Where the next frame is drawn; null draws nothing (collection still runs in <see cref="Collect"/>).</summary>
    public IDrawList? Target { get; set; }

    /// <summary>Renderers drawn in the last frame, in order (valid until the next collection).</summary>
    public int Count => _count;
    public Renderer this[int index] => _entries[index].Renderer;

    public RenderList(IDrawList? target = null) => Target = target;

    public void Tick(World world)
    {
        if (Target is null) return;
        Draw(world, Target);
    }

    /// <summary>Collects and draws into <paramref name="draw"/>; a throwing renderer is logged and skipped.</summary>
    public void Draw(World world, IDrawList draw)
    {
        Collect(world);
        for (int i = 0; i < _count; i++)
        {
            var r = _entries[i].Renderer;
            try { r.Render(draw); }
            catch (Exception e) { world.Log.Exception(e); }
        }
    }

    /// <summary>Gathers the enabled renderers of active objects and sorts them into render order.</summary>
    public void Collect(World world)
    {
        Array.Clear(_entries, 0, _count);
        _count = 0;
        int index = 0;
        var scenes = world.Scenes;
        VisitRoots(scenes.ActiveScene._roots, ref index);
        VisitRoots(scenes.PersistentScene._roots, ref index);
        _entries.AsSpan(0, _count).Sort(ByRenderOrder);
    }

    private void VisitRoots(List<GameObject> roots, ref int index)
    {
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], ref index);
    }

    private void Visit(GameObject go, ref int index)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go._components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer r || !r.IsActiveAndEnabled) continue;
            var key = r.SortKey;
            if (_count == _entries.Length) Array.Resize(ref _entries, _entries.Length * 2);
            _entries[_count++] = new Entry(r, key.Layer, key.Order, index++);
        }
        var children = go.Transform._children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].GameObject, ref index);
    }

    private readonly record struct Entry(Renderer Renderer, int Layer, int Order, int Index);

    // A cached delegate: sorting with a comparer struct would box it and allocate a delegate every frame.
    // The hierarchy index makes every key distinct, so the (unstable) sort gives one order.
    private static readonly Comparison<Entry> ByRenderOrder = static (a, b) =>
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        return a.Index.CompareTo(b.Index);
    };
}
