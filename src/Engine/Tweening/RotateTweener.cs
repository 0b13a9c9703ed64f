/*
 * Turns a transform by writing its world or local rotation. The constructor only stores the
 * request; OnStartup runs once, when play begins, to read the start rotation and derive the mode's
 * end values. ApplyValue computes from those alone, never from the previous frame, so playback can
 * jump or run backwards.
 */
using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Tweening;

/// <summary>A rotation tween of a transform towards Euler angles in degrees, in one of the <see cref="RotateMode"/>s.</summary>
public sealed class RotateTweener : Tween
{
    private readonly Transform _transform;
    private readonly bool _local;
    private readonly RotateMode _mode;
    private readonly Vector3 _euler;
    private readonly bool _zOnly;
    private Quaternion _q0, _q1;
    private Vector3 _e0, _e1;

    internal RotateTweener(TweenManager manager, Transform transform, bool local, Vector3 euler, bool zOnly,
        RotateMode mode, float duration) : base(manager, duration)
    {
        _transform = transform ?? throw new ArgumentNullException(nameof(transform));
        _local = local;
        _euler = euler;
        _zOnly = zOnly;
        _mode = mode;
    }

    public RotateMode Mode => _mode;

    private Quaternion Current
    {
        get => _local ? _transform.LocalRotation : _transform.Rotation;
        set
        {
            if (_local) _transform.LocalRotation = value;
            else _transform.Rotation = value;
        }
    }

    private protected override void OnStartup()
    {
        _q0 = Current;
        _e0 = EulerMath.ToEuler(_q0);
        switch (_mode)
        {
            case RotateMode.Fast:
            case RotateMode.FastBeyond360:
                // For z only, x and y must end where they began: zero offsets when relative, start
                // angles otherwise. From z 30, a value of 90 ends at 120 relative, 90 absolute.
                var target = _zOnly ? new Vector3(_relative ? 0 : _e0.X, _relative ? 0 : _e0.Y, _euler.Z) : _euler;
                _e1 = _relative ? _e0 + target : target;
                _q1 = EulerMath.FromEuler(_e1);
                break;
            default:
                // Here _e1 is the turn to add, not an end angle, and _q1 stays unset.
                _e1 = _zOnly ? new Vector3(0, 0, _euler.Z) : _euler;
                break;
        }
    }

    private protected override void ApplyValue(int loop, float eased)
    {
        // Incremental loops accumulate: loop 2 at eased 0.5 gives 2.5 turns.
        float f = _loopType == LoopType.Incremental ? loop + eased : eased;
        // Quaternion products apply the right operand first, so operand order picks the turn's
        // axes.
        Current = _mode switch
        {
            RotateMode.Fast => Quaternion.Slerp(_q0, _q1, eased),
            RotateMode.FastBeyond360 => EulerMath.FromEuler(_e0 + (_e1 - _e0) * f),
            RotateMode.WorldAxisAdd => EulerMath.FromEuler(_e1 * f) * _q0,
            _ => _q0 * EulerMath.FromEuler(_e1 * f),
        };
    }
}
