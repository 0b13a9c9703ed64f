/*
 * Interpolates 2D vectors along the straight line through both ends; t outside 0 to 1 continues
 * past them.
 */
using System.Numerics;

namespace Glimward.Engine.Tweening.Plugins;

public sealed class Vector2Plugin : TweenPlugin<Vector2>
{
    public static readonly Vector2Plugin Instance = new();
    public override Vector2 Evaluate(Vector2 start, Vector2 end, float t) => start + (end - start) * t;
    public override Vector2 Add(Vector2 start, Vector2 offset) => start + offset;
}
