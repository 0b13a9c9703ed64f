/*
 * Turns a held touch into repeated rockets, with input and firing kept apart. The finger events
 * only set _isTouching; Update aims the launcher, fires if a touch is held and _isShootTaken is
 * clear, then runs the cooldown that clears that flag. SetupInitial starts a full cooldown, both
 * from Start and when PunishmentController.SetupGun calls it.
 */
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The rocket launcher: while a finger that went down on the background is held, fires one rocket every
/// <see cref="_shootCooldown"/> seconds; the first one only that long after it is taken in hand.
/// </summary>
public sealed class RpgBehaviour : Behaviour, IGunBehaviour
{
    public IWeaponRoom? _punishmentController;
    public ImaginaryGunParentMotionBehaviour? _imaginaryParentTransform;
    public Transform? _projectileOutTransform;
    public Template? _projectilePrefab;
    public SkeletonAnimation? _skeletonAnimation;
    public AudioClip? _gunAudioClip;
    public float _shootCooldown = 1f;

    private float _cooldown;
    private bool _isShootTaken;
    private bool _isTouching;
    private InputSystem? _input;

    public AudioClip? GunAudioClip => _gunAudioClip;
    public int RocketsFired { get; private set; }

    protected override void Start()
    {
        // Kept so that OnDestroy unhooks from the same input system; still null there if Start
        // never ran.
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
        _input.FingerUp += OnFingerUp;
        SetupInitial();
    }

    protected override void OnDestroy()
    {
        if (_input is null) return;
        _input.FingerDown -= OnFingerDown;
        _input.FingerUp -= OnFingerUp;
    }

    public void SetupInitial()
    {
        _isShootTaken = true;
        _cooldown = _shootCooldown;
    }

    public void RequestSound(AudioClip audioClip) => _punishmentController?.RequestGunSound(audioClip);

    private void OnFingerDown(Finger finger)
    {
        if (RoomInput.IsOnBackground(finger)) _isTouching = true;
    }

    private void OnFingerUp(Finger finger) => _isTouching = false;

    protected override void Update()
    {
        var aim = _imaginaryParentTransform;
        if (aim is not null && aim.Aim())
        {
            // Relies on Aim() being true only while room, prisoner and Bone1Transform are present;
            // the ! operators check nothing at run time.
            var bone = _punishmentController!.Prisoner!.Bone1Transform!;
            Transform.EulerAngles = ImaginaryGunParentMotionBehaviour.WeaponEuler(Transform.Position.X, bone.Position.X, aim.Transform);
        }

        if (_isTouching && !_isShootTaken)
        {
            // Switch indexes the animation list unchecked, so an empty list has to be stopped
            // here.
            if (_skeletonAnimation?.SkeletonData is { Animations.Count: > 0 }) SpineTools.Switch(_skeletonAnimation, 0, false);
            if (_projectilePrefab is not null && _projectileOutTransform is not null)
                _projectilePrefab.Instantiate(_punishmentController?.RoomTransform, _projectileOutTransform.Position, _projectileOutTransform.Rotation);
            RocketsFired++;
            if (_gunAudioClip is not null) RequestSound(_gunAudioClip);
            WeaponFeedback.Shake(WeaponFeedback.ShotShake * 2f, 0.15f);
            _isShootTaken = true;
            _cooldown = _shootCooldown;
        }
        // Runs in the firing update too, and exactly zero still blocks. With a cooldown of 1 and
        // steps of 0.25 it goes 0.75, 0.5, 0.25, 0, -0.25, so the next shot comes five updates
        // after the last.
        if (_isShootTaken)
        {
            _cooldown -= Time.DeltaTime;
            if (_cooldown < 0f) _isShootTaken = false;
        }
    }
}
