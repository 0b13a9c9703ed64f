using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;

namespace Tavrel.Scripts.Punishment;

/// <summary>A rocket: flies along its own −x axis until it reaches the prisoner, then explodes and hides.</summary>
public sealed class RPGProjectileBehaviour : Behaviour
{
    public const string HitTag = "RPG";

    public float _projectileSpeed = 12f;
    public ParticleSystem? _trailParticleSystem;
    public ParticleSystem? _particleSystem;
    public Collider2D? _collider2D;
    public SpriteRenderer? _rpgImage;

    private bool _isMovementDeactivated;

    public bool IsExploded => _isMovementDeactivated;

    protected override void Update()
    {
        if (_isMovementDeactivated) return;
        var back = Transform.TransformDirection(-Vector3.UnitX);
        Transform.Position += back * (_projectileSpeed * Time.DeltaTime);
    }

    /// <summary>Called by the prisoner when the rocket reaches it: stop, hide, blast.</summary>
    public void ExplodeProjectile()
    {
        _isMovementDeactivated = true;
        if (_rpgImage is not null) _rpgImage.Enabled = false;
        if (_collider2D is not null) _collider2D.Enabled = false;
        _trailParticleSystem?.Stop();
        _particleSystem?.Play();
        WeaponFeedback.Shake(WeaponFeedback.BlastShake, 0.4f);
        GetComponent<RoomObjectRemoval>()?.MarkDone();
    }
}
