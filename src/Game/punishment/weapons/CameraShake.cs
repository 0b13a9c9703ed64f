using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// Offsets the camera for a short decaying shake and puts it back exactly where it was; LateUpdate, after
/// everything else has moved the camera.
/// </summary>
public sealed class CameraShake : Behaviour
{
    private Vector3 _applied;
    private float _strength;
    private float _duration;
    private float _left;
    private float _phase;

    /// <summary>Starts a shake unless a stronger one is still running.</summary>
    public void Kick(float strength, float duration)
    {
        float current = _left > 0f ? _strength * (_left / _duration) : 0f;
        if (strength < current) return;
        _strength = strength;
        _duration = MathF.Max(0.01f, duration);
        _left = _duration;
    }

    public bool IsShaking => _left > 0f;

    protected override void LateUpdate()
    {
        var base0 = Transform.LocalPosition - _applied;
        _applied = Vector3.Zero;
        if (_left > 0f)
        {
            _left -= Time.UnscaledDeltaTime;
            _phase += Time.UnscaledDeltaTime * 60f;
            float k = MathF.Max(0f, _left / _duration);
            float a = _strength * k * k;
            _applied = new Vector3(MathF.Sin(_phase * 1.7f) * a, MathF.Cos(_phase * 2.3f) * a, 0f);
        }
        Transform.LocalPosition = base0 + _applied;
    }

    protected override void OnDisable()
    {
        Transform.LocalPosition -= _applied;
        _applied = Vector3.Zero;
        _left = 0f;
    }
}
