using Glimward.Engine.Core;
using Glimward.Engine.Tweening;

namespace Tavrel.Scripts.Levels;

/// <summary>The walker moves the crowd levels share: linear walks, and the pace of a walk taken up again after a drop.</summary>
public static class CrowdWalk
{
    public const float WalkOnSeconds = 5f;

    /// <summary>A linear move of <paramref name="walker"/> to the world position of <paramref name="to"/>.</summary>
    public static void To(Transform walker, Transform to, float seconds, Action? done) =>
        walker.TweenMove(to.Position, MathF.Max(0.01f, seconds)).SetEase(Ease.Linear).SetTarget(walker).OnComplete(done ?? Nothing);

    /// <summary>(end.x − x) ÷ end.x × 5 s; a row end at x = 0 (which content must avoid) falls back to 5 s.</summary>
    public static float OnSeconds(float x, float endX) => endX == 0f ? WalkOnSeconds : (endX - x) / endX * WalkOnSeconds;

    private static void Nothing() { }
}
