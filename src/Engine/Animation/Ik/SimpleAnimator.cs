using Glimward.Engine.Core;

namespace Glimward.Engine.Animation.Ik;

/// <summary>
/// A tiny state animator: named bool parameters and an ordered list of states, each a condition over the
/// parameters and a pose sampler taking the seconds spent in the state. Each frame at
/// <see cref="FramePhase.Animation"/> the first state whose condition holds is sampled; entering a state restarts its time.
/// </summary>
public sealed class SimpleAnimator : Behaviour
{
    private readonly record struct State(string Name, Func<SimpleAnimator, bool> Condition, Action<float> Sample);

    private readonly Dictionary<string, bool> _bools = new();
    private readonly List<State> _states = new();
    private int _current = -1;
    private float _stateTime;

    /// <summary>Multiplies the game time the states advance by.</summary>
    public float Speed { get; set; } = 1f;
    public string? CurrentState => _current >= 0 ? _states[_current].Name : null;
    public float StateTime => _stateTime;

    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Adds a state after the existing ones; earlier states win when several conditions hold.</summary>
    public SimpleAnimator AddState(string name, Func<SimpleAnimator, bool> condition, Action<float> sample)
    {
        _states.Add(new State(name, condition, sample));
        return this;
    }

    /// <summary>Advances and samples once (the pose system calls this once per frame).</summary>
    public void Evaluate(float deltaTime)
    {
        int chosen = -1;
        for (int i = 0; i < _states.Count; i++)
            if (_states[i].Condition(this)) { chosen = i; break; }
        if (chosen != _current) { _current = chosen; _stateTime = 0f; }
        else _stateTime += deltaTime * Speed;
        if (chosen >= 0) _states[chosen].Sample(_stateTime);
    }

    protected override void OnEnable() => PoseSystem2D.For(World).Add(this);
    protected override void OnDisable() => PoseSystem2D.For(World).Remove(this);
}
