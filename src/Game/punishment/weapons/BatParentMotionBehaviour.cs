using System.Numerics;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Tweening;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The baseball bat: swings between +30° and −30° while any finger is down and eases back to rest when it lifts.
/// It deals no damage itself; its child collider tagged "BaseballBat" makes the prisoner react.
/// </summary>
public sealed class BatParentMotionBehaviour : Behaviour, IGunBehaviour
{
    public const string HitTag = "BaseballBat";
    public const float SwingAngle = 30f;
    public const float SwingSeconds = 0.25f;

    public AudioClip? _gunAudioClip;
    public IWeaponRoom? _punishmentController;

    private bool _isActive;
    private Tween? _rotateTween;
    private Sequence? _rotateSequence;
    private float _rotationAxisValue;
    private InputSystem? _input;

    /// <summary>The hit sound, played by the prisoner when the bat lands.</summary>
    public AudioClip? GunAudioClip => _gunAudioClip;
    public bool IsSwinging => _rotateTween is not null;
    /// <summary>Reset to 0 whenever the finger lifts; nothing else reads it.</summary>
    public float RotationAxisValue => _rotationAxisValue;

    protected override void Start()
    {
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
        _input.FingerUp += OnFingerUp;
        _input.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDestroy()
    {
        if (_input is null) return;
        _input.FingerDown -= OnFingerDown;
        _input.FingerUp -= OnFingerUp;
        _input.FingerUpdate -= OnFingerUpdate;
    }

    public void SetupInitial() { }

    /// <summary>The prisoner calls this with the bat's own clip when the bat lands: sound plus a heavier shake.</summary>
    public void RequestSound(AudioClip audioClip)
    {
        _punishmentController?.RequestGunSound(audioClip);
        WeaponFeedback.Shake(WeaponFeedback.HitShake, 0.2f);
    }

    private void OnFingerDown(Finger finger)
    {
        _isActive = true;
        if (_rotateTween is not null) return;
        _rotateTween = Transform.TweenRotate(new Vector3(0f, 0f, SwingAngle), SwingSeconds)
            .OnComplete(StartEndlessSwing);
    }

    private void StartEndlessSwing()
    {
        _rotateSequence = Tween.Sequence()
            .Append(Transform.TweenRotate(new Vector3(0f, 0f, -SwingAngle), SwingSeconds))
            .Append(Transform.TweenRotate(new Vector3(0f, 0f, SwingAngle), SwingSeconds))
            .SetLoops(-1);
    }

    private void OnFingerUp(Finger finger)
    {
        _isActive = false;
        _rotationAxisValue = 0f;
        if (_rotateTween is null) return;
        _rotateTween.Kill();
        _rotateSequence?.Kill();
        _rotateSequence = null;
        _rotateTween = null;
    }

    private void OnFingerUpdate(Finger finger) { }

    protected override void Update()
    {
        if (_isActive) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Identity, Mathf.Clamp01(8f * Time.DeltaTime));
    }
}
