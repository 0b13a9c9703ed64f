using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// While the level waits for its judgement the culprit is still drawn by the scene (on a swing, behind a wheel),
/// often away from where the figure will stand. Until the figure first comes out, the figure's handle sits on
/// the culprit as drawn, grown to cover him, so a press where the player sees him picks him up; from then on
/// the handle is the figure's own, at its authored size.
/// </summary>
public sealed class CulpritTouchArea : Behaviour
{
    /// <summary>Added around the drawn culprit on every side, world units.</summary>
    public const float Margin = 0.15f;

    public NormalLevelBase? Level;
    /// <summary>The culprit as the scene draws him.</summary>
    public SkeletonAnimation? Drawn;

    private Vector2 _authoredSize;
    private bool _handedOver;

    protected override void Start()
    {
        if (Level?.characterIdle is { } handle) _authoredSize = handle.SizeDelta;
    }

    protected override void LateUpdate()
    {
        if (_handedOver || Level?.characterIdle is not { } handle) return;
        if (Level.characterIdleAnimation is { } figure && figure.GameObject.ActiveSelf)
        {
            // pulled out (by a drag or the tutorial): the handle carries the figure from here on
            _handedOver = true;
            handle.SizeDelta = _authoredSize;
            return;
        }
        if (Level.characterIdleImage is not { RaycastTarget: true }) return; // the scene still plays
        if (!DrawnBounds.TryOf(Drawn, out var drawn) || handle.Parent is not { } parent) return;

        var a = parent.InverseTransformPoint(new Vector3(drawn.X - Margin, drawn.Y - Margin, 0f));
        var b = parent.InverseTransformPoint(new Vector3(drawn.XMax + Margin, drawn.YMax + Margin, 0f));
        var centre = (a + b) * 0.5f;
        var size = new Vector2(MathF.Max(_authoredSize.X, MathF.Abs(b.X - a.X)), MathF.Max(_authoredSize.Y, MathF.Abs(b.Y - a.Y)));
        if (handle.SizeDelta != size) handle.SizeDelta = size;
        var at = new Vector3(centre.X, centre.Y, handle.LocalPosition.Z);
        if (handle.LocalPosition != at) handle.LocalPosition = at;
    }
}
