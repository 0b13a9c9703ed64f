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

    /// <summary>
    /// Sets a fresh walker off along its row: the far row drawn behind and smaller, then one walker in two turned
    /// round to walk the row the other way.
    /// </summary>
    public static void Begin(ICrowdWalker walker, Transform start, Transform end, bool isPerspective, int farOrder, int nearOrder)
    {
        var visual = walker.Visual;
        if (isPerspective)
        {
            walker.SetOrder(farOrder);
            if (visual is not null) visual.LocalScale *= MJLevelBase.FarRowScale;
        }
        else walker.SetOrder(nearOrder);
        walker.SetRow(start, end, isPerspective);
        walker.WalkTo(end, isPerspective ? MJLevelBase.FarRowSeconds : MJLevelBase.NearRowSeconds);

        if (Rand.Range(0, 2) == 0)
        {
            Tweens.Kill(walker.Transform);
            walker.Transform.Position = end.Position;
            walker.SetRow(end, start, isPerspective);
            if (visual is not null) visual.LocalEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
            walker.WalkTo(start, MJLevelBase.ReversedSeconds);
        }
    }

    private static void Nothing() { }
}
