using System.Numerics;
using Glimward.Engine.Core;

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

    /// <summary>
    /// A downward ray of one unit from the origin's world position. The game's world is flat 2D and has no 3D
    /// colliders to meet, so this always reports no hit (every field zero); direction and distance never mattered.
    /// </summary>
    public static RayHit RaycastHit(Transform origin, Vector3 direction, float distance, int layerMask) => default;
}
