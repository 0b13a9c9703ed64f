namespace Glimward.Engine.Tweening;

/// <summary>How a tween's progress maps to its value. Tweens default to <see cref="OutQuad"/>; Linear means no ease.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    /// <summary>Pulls back first; the overshoot sets how far.</summary>
    InBack,
    /// <summary>Overshoots the end value, then settles; the overshoot sets how far.</summary>
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
