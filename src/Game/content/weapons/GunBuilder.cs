using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Game.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>Builds a held gun from its values: skeleton, muzzle flash, projectile exit, aiming object, blood on hits.</summary>
public static class GunBuilder
{
    public static GameObject Build(Transform parent, IWeaponRoom room, GunSpec spec)
    {
        var root = new GameObject(spec.Name, parent);
        var gun = root.AddComponent<GunParentMotionBehaviour>();
        gun._punishmentController = room;
        gun._shootRate = spec.ShootRate;
        gun._damage = spec.Damage;
        gun._isReloadable = spec.Reloadable;
        gun._shootTimeBeforeReload = spec.ShootTimeBeforeReload;
        gun._gunAudioClip = SoundBank.Get(spec.Sound);
        gun._reloadAudioClip = spec.Reloadable ? SoundBank.Get(SoundBank.Reload) : null;
        gun._hitParticlePrefab = WeaponParts.HitBlood;
        gun._shake = spec.Shake;

        var art = new GameObject("Art", root.Transform).AddComponent<SkeletonAnimation>();
        art.SkeletonData = WeaponParts.GunSkeleton("gun/" + spec.Name, spec.Picture, spec.Scale,
            spec.ShootRate, spec.Recoil, spec.Kick);
        art.AnimationName = "idle";
        art.SortingOrder = WeaponParts.WeaponOrder;
        gun._skeletonAnimation = art;

        float halfW = spec.Picture.Width / 100f * spec.Scale / 2f;
        float halfH = spec.Picture.Height / 100f * spec.Scale / 2f;
        var muzzle = new Vector3(-halfW - 0.05f, halfH - spec.MuzzleHeight * 2f * halfH, 0f);
        gun._shootParticleSystem = WeaponParts.Muzzle(root.Transform, muzzle, spec.FlashColor);
        gun._muzzleFlashSprite = WeaponParts.Picture(root.Transform, "Flash", spec.FlashColor is null ? WeaponParts.FlashStar : WeaponParts.PlasmaStar,
            0.9f, WeaponParts.WeaponOrder + 1, muzzle - new Vector3(0.3f, 0f, 0f));
        var exit = new GameObject("Out", root.Transform);
        exit.Transform.LocalPosition = muzzle;
        gun._projectileOutTransform = exit.Transform;
        gun._projectilePrefab = spec.Projectile;
        gun._isShootingProjectiles = spec.Projectile is not null;
        gun._imaginaryParentTransform = WeaponParts.Aim(parent, root.Transform, room);
        return root;
    }
}
