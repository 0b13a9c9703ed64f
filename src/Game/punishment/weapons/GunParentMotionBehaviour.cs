/*
 * Runs a held gun as a small state machine driven by two flags, _isShooting from the fingers and
 * _isReloading from the timer. Update aims first, then either waits out a reload, idles, starts a
 * reload or fires, depending on the flags and the two countdowns. ReloadCo ends the reload and
 * refills the firing time, while ResetFiring puts the countdowns and the animation back to their
 * starting state, both at Start and when the gun is taken in hand.
 */
using System.Collections;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Routines;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// A gun: fires while a finger that went down on the background is held, every <see cref="_shootRate"/> seconds,
/// reloading for 2 s after <see cref="_shootTimeBeforeReload"/> seconds of firing when reloadable. Shots hit the
/// prisoner directly; a gun that shows projectiles also creates one per shot.
/// </summary>
public sealed class GunParentMotionBehaviour : Behaviour, IGunBehaviour
{
    public const float ReloadSeconds = 2f;

    public SkeletonAnimation? _skeletonAnimation;
    public ImaginaryGunParentMotionBehaviour? _imaginaryParentTransform;
    public IWeaponRoom? _punishmentController;
    public Template? _hitParticlePrefab;
    public ParticleSystem? _shootParticleSystem;
    public float _shootTimeBeforeReload = 1f;
    public bool _isReloadable;
    public float _shootRate = 0.2f;
    public Transform? _projectileOutTransform;
    public Template? _projectilePrefab;
    public bool _isShootingProjectiles;
    public AudioClip? _gunAudioClip;
    public AudioClip? _reloadAudioClip;
    public float _damage = 10f;
    /// <summary>A bright flash picture at the muzzle, shown for a moment after each shot.</summary>
    public Glimward.Engine.Rendering.SpriteRenderer? _muzzleFlashSprite;
    /// <summary>Camera shake of one shot.</summary>
    public float _shake = WeaponFeedback.ShotShake;

    private ParticleSystem? _hitParticle;
    /// <summary>
    /// Countdown in seconds to the next shot; a shot is due once it is below zero.
    /// </summary>
    private float _shootRateValue;
    /// <summary>
    /// Firing seconds left before a reload. It falls only while the gun is shooting, so short
    /// bursts add up; letting go does not refill it.
    /// </summary>
    private float _shootCooldownValue;
    private bool _isShooting;
    private bool _isReloading;
    private InputSystem? _input;
    private float _flashLeft;
    private int _flashTurn;

    public bool IsShooting => _isShooting;
    public bool IsReloading => _isReloading;
    public ParticleSystem? HitParticle => _hitParticle;
    /// <summary>Shots fired since the gun started (each one reached the prisoner's hit operation).</summary>
    public int ShotCount { get; private set; }

    protected override void Start()
    {
        _input = World.Input;
        _input.FingerDown += OnFingerDown;
        _input.FingerUp += OnFingerUp;
        if (_hitParticlePrefab is not null)
        {
            // One particle copy is created per gun and handed to the prisoner with every shot,
            // instead of a new one each time.
            var copy = _hitParticlePrefab.Instantiate(_punishmentController?.RoomTransform);
            _hitParticle = copy.GetComponent<ParticleSystem>();
        }
        GenericTools.SetActive(_shootParticleSystem, false);
        if (_muzzleFlashSprite is not null) _muzzleFlashSprite.Enabled = false;
        ResetFiring();
    }

    protected override void OnDestroy()
    {
        // The input is null until Start has run, so there is nothing to unsubscribe before that.
        if (_input is null) return;
        _input.FingerDown -= OnFingerDown;
        _input.FingerUp -= OnFingerUp;
    }

    public void SetupInitial() => ResetFiring();

    public void RequestSound(AudioClip audioClip) => _punishmentController?.RequestGunSound(audioClip);

    private void ResetFiring()
    {
        _isReloading = false;
        _shootRateValue = 0f;
        _shootCooldownValue = _shootTimeBeforeReload;
        // a gun put away mid-reload must not stay frozen
        Freeze(false);
        Play(0, false);
    }

    /// <summary>
    /// Holds the gun's animation still. The skeleton both animates and draws the gun here, so it is frozen by its
    /// time scale rather than switched off, which would make the gun vanish.
    /// </summary>
    private void Freeze(bool frozen)
    {
        if (_skeletonAnimation is not null) _skeletonAnimation.TimeScale = frozen ? 0f : 1f;
    }

    private void OnFingerDown(Finger finger)
    {
        if (!RoomInput.IsOnBackground(finger)) return;
        _isShooting = true;
        // Guns with projectiles loop animation 0 while firing, the others loop 1. During a reload
        // the first kind is frozen, having no reload animation of its own, and the second is left
        // to finish animation 2.
        if (!_isReloading) Play(_isShootingProjectiles ? 0 : 1, true);
        else if (_isShootingProjectiles) Freeze(true);
    }

    private void OnFingerUp(Finger finger)
    {
        _isShooting = false;
        // Skipped during a reload so that lifting the finger does not cut the reload animation
        // short.
        if (!_isReloading) Play(0, false);
    }

    protected override void Update()
    {
        // Aiming and the flash countdown come before the early returns, so the gun follows the
        // prisoner and the flash goes out even while idle or reloading.
        AimAtPrisoner();
        if (_muzzleFlashSprite is not null && _flashLeft > 0f)
        {
            _flashLeft -= Time.DeltaTime;
            _muzzleFlashSprite.Enabled = _flashLeft > 0f;
        }
        if (_isReloading) return;
        if (!_isShooting)
        {
            GenericTools.SetActive(_shootParticleSystem, false);
            return;
        }
        GenericTools.SetActive(_shootParticleSystem, true);

        _shootCooldownValue -= Time.DeltaTime;
        // Tested before the shot, so the frame that starts a reload fires nothing.
        if (_shootCooldownValue < 0f && _isReloadable)
        {
            _isReloading = true;
            GenericTools.SetActive(_shootParticleSystem, false);
            StartRoutine(ReloadCo());
            return;
        }

        var prisoner = _punishmentController?.Prisoner;
        // A frame either fires or counts down, and adding the rate keeps any overshoot. With a
        // rate of 0.2 and 0.06 s frames, a shot at -0.06 leaves 0.14, then 0.08, 0.02 and -0.04,
        // so the next shot comes four frames later.
        if (prisoner is not null && _shootRateValue < 0f)
        {
            Fire(prisoner);
            _shootRateValue += _shootRate;
        }
        else _shootRateValue -= Time.DeltaTime;
    }

    private void Fire(IWeaponTarget prisoner)
    {
        ShotCount++;
        prisoner.GunHit(Transform, _hitParticle, _damage);
        if (_gunAudioClip is not null) RequestSound(_gunAudioClip);
        if (_isShootingProjectiles && _projectilePrefab is not null && _projectileOutTransform is not null)
            _projectilePrefab.Instantiate(_punishmentController!.RoomTransform, _projectileOutTransform.Position, _projectileOutTransform.Rotation);
        _shootParticleSystem?.Restart();
        if (_muzzleFlashSprite is not null)
        {
            _flashLeft = 0.06f;
            _muzzleFlashSprite.Enabled = true;
            // Turns the flash picture to 0, 40 and 80 degrees in rotation, so successive shots do
            // not look identical.
            _muzzleFlashSprite.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, (_flashTurn++ % 3) * 40f);
        }
        WeaponFeedback.Shake(_shake, 0.12f);
    }

    private void AimAtPrisoner()
    {
        var aim = _imaginaryParentTransform;
        // A true result means the aiming object found a prisoner with a reference bone in its own
        // room reference. The null-forgiving reads below rely on the gun holding the same room.
        if (aim is null || !aim.Aim()) return;
        var bone = _punishmentController!.Prisoner!.Bone1Transform!;
        Transform.EulerAngles = ImaginaryGunParentMotionBehaviour.WeaponEuler(Transform.Position.X, bone.Position.X, aim.Transform);
    }

    private IEnumerator ReloadCo()
    {
        if (!_isShootingProjectiles) Play(2, false);
        if (_reloadAudioClip is not null) RequestSound(_reloadAudioClip);
        yield return new WaitForSeconds(ReloadSeconds);
        _isReloading = false;
        _shootCooldownValue = _shootTimeBeforeReload;
        if (_isShootingProjectiles) Freeze(false);
        // The finger may still be down after the wait, so the looping fire animation has to be
        // restarted here; no new finger-down will do it.
        if (_isShooting && !_isShootingProjectiles) Play(1, true);
    }

    private void Play(int index, bool loop)
    {
        // An index the skeleton lacks is ignored, so a gun with fewer animations keeps its current
        // one.
        if (_skeletonAnimation?.SkeletonData is { } data && index < data.Animations.Count)
            SpineTools.Switch(_skeletonAnimation, index, loop);
    }
}
