/*
 * Gives weapons their aim points and fills in the partial methods that OnTriggerEnter2D calls once
 * the hit's damage is dealt. Each looks upward from the touched collider for the weapon's own
 * component.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Tavrel.Scripts.Punishment;

/// <summary>The prisoner as the weapons aim at it, and what a weapon's contact does on the weapon's side.</summary>
public sealed partial class PrisonerBehaviour : IWeaponTarget
{
    /// <summary>
    /// Falls back to the prisoner's own transform, so a weapon gets a point to aim at even without
    /// a reference bone.
    /// </summary>
    Transform IWeaponTarget.Bone1Transform => _bone1Transform ?? Transform;

    IReadOnlyList<Rigidbody2D> IWeaponTarget.Rigidbodys => _rigidbodys;

    partial void PlayBatSound(Collider2D batCollider)
    {
        var bat = batCollider.Transform.Parent?.GameObject.GetComponent<BatParentMotionBehaviour>();
        if (bat?.GunAudioClip is { } clip) bat.RequestSound(clip);
    }

    partial void PlayThrowableHitEffect(Collider2D throwableCollider) =>
        throwableCollider.Transform.Parent?.GameObject.GetComponent<ThrowableBehaviour>()?.PlayHitEffect();

    partial void ExplodeRocket(Collider2D rocketCollider)
    {
        var rocket = rocketCollider.GameObject.GetComponentInParent<RPGProjectileBehaviour>();
        if (rocket is not null && _punishmentController is not null) rocket.Transform.SetParent(_punishmentController.Transform, true);
        rocket?.ExplodeProjectile();
        // Requested even when no rocket component was found.
        _punishmentController?.PunishmentPanel?.MyGameManager?.AudioManager?.RequestRPGProjectileSound();
    }
}
