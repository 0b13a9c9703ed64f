using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>
/// Advances every enabled skeleton component of a world once a frame, in the animation phase (after tweens, before
/// LateUpdate), by the scaled frame time. One per world, added on first use; allocation-free per frame.
/// </summary>
public sealed class SkeletonAnimationSystem : IFrameSystem
{
    private readonly List<ISkeletonComponent?> _components = new();
    private int _holes;

    public int Count => _components.Count - _holes;

    public static SkeletonAnimationSystem For(World world)
    {
        var system = world.GetSystem<SkeletonAnimationSystem>();
        if (system is null)
        {
            system = new SkeletonAnimationSystem();
            world.AddSystem(FramePhase.Animation, system);
        }
        return system;
    }

    internal void Register(ISkeletonComponent c)
    {
        if (c.Player._systemSlot >= 0) return;
        c.Player._systemSlot = _components.Count;
        _components.Add(c);
    }

    internal void Unregister(ISkeletonComponent c)
    {
        int slot = c.Player._systemSlot;
        if (slot < 0 || slot >= _components.Count || !ReferenceEquals(_components[slot], c)) return;
        _components[slot] = null;
        c.Player._systemSlot = -1;
        _holes++;
    }

    public void Tick(World world)
    {
        float delta = world.Clock.DeltaTime;
        int count = _components.Count; // skeletons enabled during the pass start next frame
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c is null) continue;
            try { c.Player.Advance(delta); }
            catch (Exception e) { world.Log.Exception(e); }
        }
        if (_holes > 0) Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _components.Count; r++)
        {
            var c = _components[r];
            if (c is null) continue;
            c.Player._systemSlot = w;
            _components[w++] = c;
        }
        _components.RemoveRange(w, _components.Count - w);
        _holes = 0;
    }
}
