using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Content.Weapons;

/// <summary>A held prop's idle float: a slow bob and sway around where it was placed.</summary>
public sealed class HeldBobber : Behaviour
{
    public float Amplitude = 0.12f;
    public float Sway = 6f;
    public float Speed = 2.4f;

    private Vector3 _home;
    private float _baseAngle;
    private float _t;

    protected override void Start()
    {
        _home = Transform.LocalPosition;
        _baseAngle = Transform.LocalEulerAngles.Z;
    }

    protected override void Update()
    {
        _t += Time.DeltaTime * Speed;
        Transform.LocalPosition = _home + new Vector3(0f, MathF.Sin(_t) * Amplitude, 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, _baseAngle + MathF.Sin(_t * 0.7f) * Sway);
    }
}
