using Glimward.Engine.Tweening;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.UI;

/// <summary>
/// The wheel's needle: for one spin it is pushed round by the pegs ever more slowly, flicking just past
/// <see cref="FlickAngle"/> and snapping back, and rests at 0° when the spin ends.
/// </summary>
public class Saw : CustomBehaviour
{
    public const float SpinSeconds = 7f;
    public const float FlickAngle = 25f;
    public const float SnapSeconds = 0.075f;

    /// <summary>The current speed factor, 5 → 0 over a spin.</summary>
    public float fl = 5f;
    /// <summary>Degrees per frame at factor 1.</summary>
    public float speed = 5f;
    /// <summary>The needle is snapping back to 0°.</summary>
    public bool isComingBack;

    private Action? _step;

    /// <summary>Raised each time the needle starts to snap back from a peg: the tick of the wheel.</summary>
    public event Action? Ticked;

    /// <summary>The needle's local z angle, read between −180° and 180°.</summary>
    public float Angle
    {
        get
        {
            float z = Transform.LocalEulerAngles.Z % 360f;
            return z > 180f ? z - 360f : z < -180f ? z + 360f : z;
        }
    }

    public void StartTurning()
    {
        fl = 5f;
        Tweens.Kill(this);
        _step ??= Step;
        Tween.To(() => fl, v => fl = v, 0f, SpinSeconds)
            .SetEase(Ease.OutQuart)
            .SetTarget(this)
            .OnUpdate(_step)
            .OnComplete(() =>
            {
                Tweens.Kill(Transform);
                isComingBack = false;
                TransformTools.RotZ(Transform, 0f);
            });
    }

    private void Step()
    {
        if (Angle > FlickAngle)
        {
            if (!isComingBack) Ticked?.Invoke();
            isComingBack = true;
            Transform.TweenLocalRotateZ(0f, SnapSeconds).SetTarget(Transform).OnComplete(() => isComingBack = false);
        }
        if (!isComingBack) TransformTools.RotZ(Transform, Angle + speed * fl);
    }
}
