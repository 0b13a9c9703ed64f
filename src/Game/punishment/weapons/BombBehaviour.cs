using System.Collections;
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Routines;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// A dropped bomb: falls and fizzes, (a walking bomb then walks towards the prisoner at 2 units a second),
/// explodes at <see cref="_explosionInterval"/> s and is removed at <see cref="_destroyInterval"/> s after its drop.
/// The blast reaches the prisoner wherever it stands; the distance only sets the push.
/// </summary>
public sealed class BombBehaviour : Behaviour
{
    public const float FuseSeconds = 0.5f;
    public const float WalkSpeed = 2f;
    public const float Damage = 40f;
    public const float WalkingDamage = 80f;

    public SkeletonAnimation? _skeletonAnimation;
    public float _explosionInterval = 1.6f;
    public float _destroyInterval = 2.6f;
    public ParticleSystem? _explosionParticle;
    public bool _isWalkingBomb;
    public AudioClip? _audioClip;
    /// <summary>The blast of a walking bomb (its own clip is the walking sound).</summary>
    public AudioClip? _blastAudioClip;
    /// <summary>Hidden at the blast so only the explosion remains.</summary>
    public GameObject? _bodyObject;

    private Transform? _explosionTransform;
    private IWeaponRoom? _punishmentController;
    private bool _isWalking;

    public bool IsWalking => _isWalking;
    public bool HasExploded { get; private set; }

    /// <summary>Starts a dropped bomb: its fuse, then the walk or the wait, the blast and the removal.</summary>
    public void PlaySkeletonAnimation(IWeaponRoom punishmentController, Transform explosionTransform)
    {
        _punishmentController = punishmentController;
        _explosionTransform = explosionTransform;
        if (_skeletonAnimation?.SkeletonData is { Animations.Count: > 0 }) SpineTools.Switch(_skeletonAnimation, 0, false);
        StartRoutine(BombCo());
    }

    private IEnumerator BombCo()
    {
        yield return new WaitForSeconds(FuseSeconds);
        if (_isWalkingBomb)
        {
            _isWalking = true;
            if (_audioClip is not null) _punishmentController!.RequestGunSound(_audioClip);
        }
        yield return new WaitForSeconds(_explosionInterval - FuseSeconds);
        Explode();
        yield return new WaitForSeconds(_destroyInterval - _explosionInterval);
        Destroy(GameObject);
    }

    private void Explode()
    {
        HasExploded = true;
        var point = new Vector3(Transform.Position.X, _explosionTransform!.Position.Y, 0f);
        _punishmentController!.Prisoner?.BombExplode(point, _isWalking ? WalkingDamage : Damage);
        if (_explosionParticle is not null)
        {
            _explosionParticle.Transform.Position = point;
            _explosionParticle.Play();
        }
        if (!_isWalkingBomb && _audioClip is not null) _punishmentController.RequestGunSound(_audioClip);
        if (_isWalkingBomb && _blastAudioClip is not null) _punishmentController.RequestGunSound(_blastAudioClip);
        if (_bodyObject is not null) _bodyObject.SetActive(false);
        WeaponFeedback.Shake(WeaponFeedback.BlastShake, 0.45f);
    }

    protected override void Update()
    {
        if (!_isWalking) return;
        var prisoner = _punishmentController?.Prisoner;
        if (prisoner is null) return;
        var p = Transform.Position;
        float targetX = prisoner.Transform.Position.X;
        float step = WalkSpeed * Time.DeltaTime;
        float dx = Math.Clamp(targetX - p.X, -step, step);
        Transform.Position = new Vector3(p.X + dx, p.Y, 0f);
    }
}
