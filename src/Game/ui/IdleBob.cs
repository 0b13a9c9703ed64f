using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.UI;

/// <summary>A gentle up-and-down float of its object around where it was placed (an idle breath for cards and balloons).</summary>
public sealed class IdleBob : Behaviour
{
    public float Amplitude = 10f;
    public float Period = 2.2f;
    public float Phase;

    private Vector3 _rest;
    private float _time;

    protected override void Awake() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        _time += Time.DeltaTime;
        float y = MathF.Sin((_time / Period + Phase) * MathF.Tau) * Amplitude;
        Transform.LocalPosition = _rest + new Vector3(0f, y, 0f);
    }
}
