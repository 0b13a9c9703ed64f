/*
 * Keeps the registered animators and IK managers of one world and runs them in each tick. Every
 * animator is evaluated before any manager solves, because the solvers start from the bone
 * positions they find and later posing would overwrite their result.
 */
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation.Ik;

/// <summary>Per world, at <see cref="FramePhase.Animation"/>: samples enabled simple animators, then solves enabled IK managers.</summary>
public sealed class PoseSystem2D : IFrameSystem
{
    private readonly List<SimpleAnimator> _animators = new();
    private readonly List<IkManager2D> _managers = new();

    public static PoseSystem2D For(World world)
    {
        // Created on first request and then found again in the world, so callers share one pair of
        // lists.
        var system = world.GetSystem<PoseSystem2D>();
        if (system is null)
        {
            system = new PoseSystem2D();
            world.AddSystem(FramePhase.Animation, system);
        }
        return system;
    }

    internal void Add(SimpleAnimator a) { if (!_animators.Contains(a)) _animators.Add(a); }
    internal void Remove(SimpleAnimator a) => _animators.Remove(a);
    internal void Add(IkManager2D m) { if (!_managers.Contains(m)) _managers.Add(m); }
    internal void Remove(IkManager2D m) => _managers.Remove(m);

    public void Tick(World world)
    {
        float dt = world.Clock.DeltaTime;
        for (int i = 0; i < _animators.Count; i++)
        {
            // Caught per animator, so one that throws is logged and the rest still run.
            try { _animators[i].Evaluate(dt); }
            catch (Exception e) { world.Log.Exception(e); }
        }
        for (int i = 0; i < _managers.Count; i++)
        {
            try { _managers[i].Solve(); }
            catch (Exception e) { world.Log.Exception(e); }
        }
    }
}
