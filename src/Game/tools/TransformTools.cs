using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Tavrel.Scripts.Tools;

/// <summary>Single coordinates and angles of a transform, and endless bobbing and pulsing tweens.</summary>
public static class TransformTools
{
    /// <summary>Copies the target's world position and world Euler angles.</summary>
    public static void PosAndRot(Transform transform, Transform target)
    {
        transform.Position = target.Position;
        transform.EulerAngles = target.EulerAngles;
    }

    public static void LocX(Transform tr, float value)
    {
        var p = tr.LocalPosition;
        tr.LocalPosition = new Vector3(value, p.Y, p.Z);
    }

    public static void LocY(Transform tr, float value)
    {
        var p = tr.LocalPosition;
        tr.LocalPosition = new Vector3(p.X, value, p.Z);
    }

    public static void LocZ(Transform tr, float value)
    {
        var p = tr.LocalPosition;
        tr.LocalPosition = new Vector3(p.X, p.Y, value);
    }

    /// <summary>Sets the world z, keeping world x and y.</summary>
    public static void GlobeZ(Transform tr, float value)
    {
        var p = tr.Position;
        tr.Position = new Vector3(p.X, p.Y, value);
    }

    public static void RotX(Transform tr, float value)
    {
        var e = tr.LocalEulerAngles;
        tr.LocalEulerAngles = new Vector3(value, e.Y, e.Z);
    }

    public static void RotY(Transform tr, float value)
    {
        var e = tr.LocalEulerAngles;
        tr.LocalEulerAngles = new Vector3(e.X, value, e.Z);
    }

    public static void RotZ(Transform tr, float value)
    {
        var e = tr.LocalEulerAngles;
        tr.LocalEulerAngles = new Vector3(e.X, e.Y, value);
    }

    /// <summary>Bobs the local y from where it is to <paramref name="endValue"/> above and back, for ever (out-cubic legs).</summary>
    public static void AddJumpTween(Transform tr, int endValue, float duration) =>
        tr.TweenLocalMoveY(tr.LocalPosition.Y + endValue, duration).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo);

    /// <summary>Pulses the uniform scale to 200 and back, one second each way, for ever (out-sine).</summary>
    public static void AddScaleTween(Transform tr) =>
        tr.TweenScale(200f, 1f).SetEase(Ease.OutSine).SetLoops(-1, LoopType.Yoyo);

    /// <summary>Pulses the uniform scale to <paramref name="_value"/> and back, one second each way, for ever (out-cubic).</summary>
    public static void AddScaleTween(Transform tr, float _value) =>
        tr.TweenScale(_value, 1f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo);

    /// <summary>
    /// A downward ray of one unit from the origin's world position. The game's world is flat 2D and has no 3D
    /// colliders to meet, so this always reports no hit (every field zero); direction and distance never mattered.
    /// </summary>
    public static RayHit RaycastHit(Transform origin, Vector3 direction, float distance, int layerMask) => default;
}
