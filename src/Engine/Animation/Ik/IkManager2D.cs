using Glimward.Engine.Core;

namespace Glimward.Engine.Animation.Ik;

/// <summary>
/// Solves its limb solvers in list order every frame at <see cref="FramePhase.Animation"/>, after the simple
/// animators have posed the bones; <see cref="Weight"/> scales every solver's weight. Disabled: the pose is left alone.
/// </summary>
public sealed class IkManager2D : Behaviour
{
    private float _weight = 1f;

    public List<LimbSolver2D> Solvers { get; } = new();
    public float Weight { get => _weight; set => _weight = Math.Clamp(value, 0f, 1f); }

    public void AddSolver(LimbSolver2D solver)
    {
        if (!Solvers.Contains(solver)) Solvers.Add(solver);
    }

    /// <summary>Solves every solver now (the pose system calls this once per frame).</summary>
    public void Solve()
    {
        if (_weight <= 0f) return;
        for (int i = 0; i < Solvers.Count; i++)
        {
            var s = Solvers[i];
            if (EngineObject.Exists(s)) s.Solve(_weight);
        }
    }

    protected override void OnEnable() => PoseSystem2D.For(World).Add(this);
    protected override void OnDisable() => PoseSystem2D.For(World).Remove(this);
}
