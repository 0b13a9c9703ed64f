using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Input;

namespace Glimward.Engine.UI;

/// <summary>
/// Base of pressable controls. While a finger holds it down (and it is interactable) its subtree is drawn
/// 6 units lower and darkened; a click punches its scale 1 → 1.1 → 1 over 0.15 s. These are drawing effects
/// only — the layout, transforms and hit tests are untouched, so tweens and transitions on the same object
/// do not fight them. Interactable only when enabled, active and no canvas group above forbids it.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float PressOffset = 6f;
    public const float PressDarken = 0.18f;
    public const float PunchScale = 0.1f;
    public const float PunchSeconds = 0.15f;

    private float _punchTime = -1f;
    private int _pressFinger = -1;
    private int _visualFrame = -1;
    private Matrix4x4 _visual = Matrix4x4.Identity;
    private bool _hasVisual;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether press and click visuals are shown.</summary>
    public bool PressVisuals { get; set; } = true;

    public bool IsPressed => _pressFinger >= 0;

    /// <summary>True while a click punch is playing.</summary>
    public bool IsPunching => _punchTime >= 0f;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The graphic on this object (the one that takes touches for it), if any.</summary>
    public Graphic? TargetGraphic => GetComponent<Graphic>();

    /// <summary>Interactable, enabled, active, and no canvas group above is non-interactable.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Input phase: the finger went down on this control.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) _pressFinger = eventData.PointerId;
    }

    /// <summary>Input phase: the pressing finger went up (before the click, if one follows).</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId != _pressFinger && _pressFinger >= 0) return;
        _pressFinger = -1;
        if (eventData.EligibleForClick && IsInteractable()) PlayPunch();
    }

    /// <summary>Starts the click punch (also for clicks raised from code).</summary>
    public void PlayPunch() => _punchTime = 0f;

    protected internal override void Update()
    {
        if (_punchTime < 0f) return;
        _punchTime += World.Clock.UnscaledDeltaTime;
        if (_punchTime >= PunchSeconds) _punchTime = -1f;
    }

    protected override void OnDisable()
    {
        _pressFinger = -1;
        _punchTime = -1f;
    }

    /// <summary>The world-space drawing effect on this subtree this frame, if any.</summary>
    internal bool TryGetVisual(out Matrix4x4 effect, out float darken)
    {
        darken = 0f;
        effect = Matrix4x4.Identity;
        if (!PressVisuals || !IsActiveAndEnabled) return false;
        bool pressed = _pressFinger >= 0 && IsInteractable();
        if (!pressed && _punchTime < 0f) return false;
        if (pressed) darken = PressDarken;
        int frame = World.Clock.FrameCount;
        if (frame != _visualFrame)
        {
            _visualFrame = frame;
            float scale = _punchTime >= 0f ? 1f + PunchScale * MathF.Sin(MathF.PI * _punchTime / PunchSeconds) : 1f;
            var local = Matrix4x4.CreateScale(scale, scale, 1f) *
                        Matrix4x4.CreateTranslation(0f, pressed ? -PressOffset : 0f, 0f);
            var world = Transform.LocalToWorldMatrix;
            _hasVisual = Matrix4x4.Invert(world, out var inverse);
            _visual = _hasVisual ? inverse * local * world : Matrix4x4.Identity;
        }
        effect = _visual;
        return _hasVisual;
    }
}
