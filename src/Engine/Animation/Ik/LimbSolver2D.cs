using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation.Ik;

/// <summary>
/// Two-bone analytic IK in the x-y plane: turns <see cref="Root"/> and <see cref="Mid"/> about the world z axis so
/// <see cref="Effector"/> reaches <see cref="Target"/>, bending to one side (<see cref="Flip"/> for the other) and
/// pointing straight at a target out of reach. <see cref="Weight"/> blends from the current pose (0) to the solution (1).
/// Solved by an <see cref="IkManager2D"/> after animation.
/// </summary>
public sealed class LimbSolver2D : Behaviour
{
    private float _weight = 1f;

    public Transform? Root { get; set; }
    public Transform? Mid { get; set; }
    public Transform? Effector { get; set; }
    public Transform? Target { get; set; }
    public bool Flip { get; set; }
    public float Weight { get => _weight; set => _weight = Math.Clamp(value, 0f, 1f); }

    /// <summary>Uses the effector's parent as the mid joint and its grandparent as the root.</summary>
    public void SetChain(Transform effector)
    {
        Effector = effector;
        Mid = effector.Parent ?? throw new ArgumentException("the effector needs a parent and a grandparent");
        Root = Mid.Parent ?? throw new ArgumentException("the effector needs a parent and a grandparent");
    }

    /// <summary>Solves once with the given extra weight (the manager's); does nothing when disabled or incomplete.</summary>
    public void Solve(float weightScale = 1f)
    {
        float w = _weight * Math.Clamp(weightScale, 0f, 1f);
        if (w <= 0f || !IsActiveAndEnabled || Root is null || Mid is null || Effector is null || Target is null) return;
        var root = Flat(Root.Position);
        var mid = Flat(Mid.Position);
        var eff = Flat(Effector.Position);
        var target = Flat(Target.Position);
        float a = Vector2.Distance(root, mid), b = Vector2.Distance(mid, eff);
        var toTarget = target - root;
        float d = toTarget.Length();
        if (a < 1e-6f || b < 1e-6f || d < 1e-6f) return;
        float reach = Math.Clamp(d, MathF.Abs(a - b) + 1e-5f, a + b);
        float cosRoot = Math.Clamp((a * a + reach * reach - b * b) / (2f * a * reach), -1f, 1f);
        float bend = MathF.Acos(cosRoot) * (Flip ? -1f : 1f);
        float targetAngle = MathF.Atan2(toTarget.Y, toTarget.X);
        float midAngle = targetAngle + bend;
        var desiredMid = root + new Vector2(MathF.Cos(midAngle), MathF.Sin(midAngle)) * a;

        TurnAbout(Root, Angle(mid - root), Angle(desiredMid - root), w);
        mid = Flat(Mid.Position);
        eff = Flat(Effector.Position);
        var desiredEff = root + toTarget / d * reach;
        TurnAbout(Mid, Angle(eff - mid), Angle(desiredEff - mid), w);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);

    private static void TurnAbout(Transform t, float from, float to, float weight)
    {
        float delta = to - from;
        delta = MathF.IEEERemainder(delta, MathF.Tau) * weight;
        if (MathF.Abs(delta) < 1e-7f) return;
        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, delta) * t.Rotation;
    }
}
