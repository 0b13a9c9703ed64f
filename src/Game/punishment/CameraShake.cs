using System.Numerics;
using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>Offsets its object around its resting place in LateUpdate while a shake lasts, then puts it back.</summary>
public sealed class CameraShake : Behaviour
{
    private Vector3 _rest;
    private float _amplitude, _duration, _left;

    /// <summary>A stronger shake replaces a weaker one; a weaker one during a stronger one is absorbed.</summary>
    public void Shake(float amplitude, float seconds)
    {
        if (_left <= 0f) _rest = Transform.LocalPosition;
        float current = _left > 0f ? _amplitude * (_left / _duration) : 0f;
        if (amplitude < current) return;
        _amplitude = amplitude;
        _duration = _left = MathF.Max(0.01f, seconds);
    }

    protected override void LateUpdate()
    {
        if (_left <= 0f) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) { Transform.LocalPosition = _rest; return; }
        float a = _amplitude * (_left / _duration);
        Transform.LocalPosition = _rest + new Vector3(Rand.Range(-a, a), Rand.Range(-a, a), 0f);
    }

    protected override void OnDisable()
    {
        if (_left > 0f) Transform.LocalPosition = _rest;
        _left = 0f;
    }
}
