/*
 * Connects the prisoner to the weapons in both directions: the interface members forward shots and
 * blasts to the prisoner's own methods, and the partial methods start from a collider and find the
 * weapon script to react.
 */
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Punishment;

/// <summary>The prisoner as the weapons' target, and its reactions that reach into the weapon that hit it.</summary>
public sealed partial class PrisonerBehaviour : IWeaponTarget
{
    IReadOnlyList<Rigidbody2D> IWeaponTarget.Rigidbodys => _rigidbodys;

    void IWeaponTarget.GunHit(Glimward.Engine.Core.Transform gunTransform, Glimward.Engine.Rendering.Particles.ParticleSystem? particleSystem, float damage) =>
        GunHit(gunTransform, particleSystem, damage);

    void IWeaponTarget.BombExplode(System.Numerics.Vector3 position, float damage) => BombExplode(position, damage);

    partial void PlayBatSound(Collider2D batCollider)
    {
        // The collider sits on a child object, so the bat script is looked up on its parent.
        var bat = batCollider.Transform.Parent?.GameObject.GetComponent<BatParentMotionBehaviour>();
        if (bat?.GunAudioClip is { } clip) bat.RequestSound(clip);
    }

    partial void PlayThrowableHitEffect(Collider2D throwableCollider) =>
        throwableCollider.Transform.Parent?.GameObject.GetComponent<ThrowableBehaviour>()?.PlayHitEffect();

    partial void ExplodeRocket(Collider2D rocketCollider)
    {
        // Unlike the bat and thrown objects, a rocket carries its script on the collider's own
        // object.
        rocketCollider.GameObject.GetComponent<RPGProjectileBehaviour>()?.ExplodeProjectile();
        _punishmentController?.PunishmentPanel?.MyGameManager?.AudioManager?.RequestRPGProjectileSound();
    }
}
