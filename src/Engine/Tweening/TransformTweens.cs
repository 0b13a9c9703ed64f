using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Tweening.Plugins;

namespace Glimward.Engine.Tweening;

/// <summary>
/// Tweens of a transform's position, scale and rotation, world or local, whole or one axis. Each has the
/// transform as its target (so <see cref="Tweens.Kill"/> on the transform stops it) and starts from the
/// value the transform has when the tween starts.
/// </summary>
public static class TransformTweens
{
    private static TweenManager M(Transform t) => t.World.Tweens;

    private static Tweener<float> Axis(Transform tr, Func<float> get, Action<float> set, float end, float duration) =>
        M(tr).To(get, set, end, duration, FloatPlugin.Instance).SetTarget(tr);

    public static Tweener<Vector3> TweenMove(this Transform tr, Vector3 end, float duration) =>
        M(tr).To(() => tr.Position, v => tr.Position = v, end, duration, Vector3Plugin.Instance).SetTarget(tr);

    public static Tweener<float> TweenMoveX(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.Position.X, x => tr.Position = tr.Position with { X = x }, end, duration);

    public static Tweener<float> TweenMoveY(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.Position.Y, y => tr.Position = tr.Position with { Y = y }, end, duration);

    public static Tweener<float> TweenMoveZ(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.Position.Z, z => tr.Position = tr.Position with { Z = z }, end, duration);

    public static Tweener<Vector3> TweenLocalMove(this Transform tr, Vector3 end, float duration) =>
        M(tr).To(() => tr.LocalPosition, v => tr.LocalPosition = v, end, duration, Vector3Plugin.Instance).SetTarget(tr);

    public static Tweener<float> TweenLocalMoveX(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.LocalPosition.X, x => tr.LocalPosition = tr.LocalPosition with { X = x }, end, duration);

    public static Tweener<float> TweenLocalMoveY(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.LocalPosition.Y, y => tr.LocalPosition = tr.LocalPosition with { Y = y }, end, duration);

    public static Tweener<float> TweenLocalMoveZ(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.LocalPosition.Z, z => tr.LocalPosition = tr.LocalPosition with { Z = z }, end, duration);

    public static Tweener<Vector3> TweenScale(this Transform tr, Vector3 end, float duration) =>
        M(tr).To(() => tr.LocalScale, v => tr.LocalScale = v, end, duration, Vector3Plugin.Instance).SetTarget(tr);

    /// <summary>Uniform local scale: all three axes to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> TweenScale(this Transform tr, float end, float duration) =>
        tr.TweenScale(new Vector3(end), duration);

    public static Tweener<float> TweenScaleX(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.LocalScale.X, x => tr.LocalScale = tr.LocalScale with { X = x }, end, duration);

    public static Tweener<float> TweenScaleY(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.LocalScale.Y, y => tr.LocalScale = tr.LocalScale with { Y = y }, end, duration);

    public static Tweener<float> TweenScaleZ(this Transform tr, float end, float duration) =>
        Axis(tr, () => tr.LocalScale.Z, z => tr.LocalScale = tr.LocalScale with { Z = z }, end, duration);

    /// <summary>World rotation towards Euler angles in degrees.</summary>
    public static RotateTweener TweenRotate(this Transform tr, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        M(tr).Rotate(tr, false, euler, false, mode, duration).SetTarget(tr);

    /// <summary>Local rotation towards Euler angles in degrees.</summary>
    public static RotateTweener TweenLocalRotate(this Transform tr, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        M(tr).Rotate(tr, true, euler, false, mode, duration).SetTarget(tr);

    /// <summary>World rotation of the z angle only (the other two are kept), in degrees.</summary>
    public static RotateTweener TweenRotateZ(this Transform tr, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        M(tr).Rotate(tr, false, new Vector3(0, 0, z), true, mode, duration).SetTarget(tr);

    /// <summary>Local rotation of the z angle only (the other two are kept), in degrees.</summary>
    public static RotateTweener TweenLocalRotateZ(this Transform tr, float z, float duration, RotateMode mode = RotateMode.Fast) =>
        M(tr).Rotate(tr, true, new Vector3(0, 0, z), true, mode, duration).SetTarget(tr);

    /// <summary>Local rotation towards a quaternion, the shortest way.</summary>
    public static Tweener<Quaternion> TweenLocalRotateQuaternion(this Transform tr, Quaternion end, float duration) =>
        M(tr).To(() => tr.LocalRotation, q => tr.LocalRotation = q, end, duration, QuaternionPlugin.Instance).SetTarget(tr);

    /// <summary>Anchored position of a rect transform, in UI units.</summary>
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rt, Vector2 end, float duration) =>
        M(rt).To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, end, duration, Vector2Plugin.Instance).SetTarget(rt);

    public static Tweener<float> TweenAnchorPosX(this RectTransform rt, float end, float duration) =>
        Axis(rt, () => rt.AnchoredPosition.X, x => rt.AnchoredPosition = rt.AnchoredPosition with { X = x }, end, duration);

    public static Tweener<float> TweenAnchorPosY(this RectTransform rt, float end, float duration) =>
        Axis(rt, () => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y }, end, duration);

    /// <summary>Size delta of a rect transform, in UI units.</summary>
    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rt, Vector2 end, float duration) =>
        M(rt).To(() => rt.SizeDelta, v => rt.SizeDelta = v, end, duration, Vector2Plugin.Instance).SetTarget(rt);
}
