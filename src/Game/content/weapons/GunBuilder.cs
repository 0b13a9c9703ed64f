/*
 * Turns a GunValues record into a held gun, the shared path for weapons that differ only in
 * numbers, picture and projectile. Build makes the root and its behaviour, then adds child objects
 * for art, flash and projectile exit, and hands each to the behaviour. The aiming object is made
 * last, under the given parent, and the gun's root is returned.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>Builds a held gun from its values: skeleton, muzzle flash, projectile exit, aiming object, blood on hits.</summary>
public static class GunBuilder
{
    public static GameObject Build(Transform parent, IWeaponRoom room, GunValues values)
    {
        var root = new GameObject(values.Name, parent);
        var gun = root.AddComponent<GunParentMotionBehaviour>();
        gun._punishmentController = room;
        gun._shootRate = values.ShootRate;
        gun._damage = values.Damage;
        gun._isReloadable = values.Reloadable;
        gun._shootTimeBeforeReload = values.ShootTimeBeforeReload;
        gun._gunAudioClip = SoundBank.Get(values.Sound);
        gun._reloadAudioClip = values.Reloadable ? SoundBank.Get(SoundBank.Reload) : null;
        gun._hitParticlePrefab = WeaponParts.HitBlood;
        gun._shake = values.Shake;

        var art = new GameObject("Art", root.Transform).AddComponent<SkeletonAnimation>();
        art.SkeletonData = WeaponParts.GunSkeleton("gun/" + values.Name, values.Picture, values.Scale,
            values.ShootRate, values.Recoil, values.Kick);
        art.AnimationName = "idle";
        art.SortingOrder = WeaponParts.WeaponOrder;
        gun._skeletonAnimation = art;

        // Half the picture's size in world units, at 100 pixels per unit. The machine gun, 300 by
        // 130 at scale 1.05, gives 1.575 and 0.6825.
        float halfW = values.Picture.Width / 100f * values.Scale / 2f;
        float halfH = values.Picture.Height / 100f * values.Scale / 2f;
        // The muzzle is on the −x side, 0.05 beyond the picture. MuzzleHeight counts down from the
        // top edge, so 0.27 on the machine gun gives y = 0.6825 − 0.27 × 1.365 = 0.31.
        var muzzle = new Vector3(-halfW - 0.05f, halfH - values.MuzzleHeight * 2f * halfH, 0f);
        gun._shootParticleSystem = WeaponParts.Muzzle(root.Transform, muzzle, values.FlashColor);
        gun._muzzleFlashSprite = WeaponParts.Picture(root.Transform, "Flash", values.FlashColor is null ? WeaponParts.FlashStar : WeaponParts.PlasmaStar,
            0.9f, WeaponParts.WeaponOrder + 1, muzzle - new Vector3(0.3f, 0f, 0f));
        var exit = new GameObject("Out", root.Transform);
        exit.Transform.LocalPosition = muzzle;
        gun._projectileOutTransform = exit.Transform;
        gun._projectilePrefab = values.Projectile;
        // Derived from the template, so a gun without a projectile cannot be left with the flag
        // on.
        gun._isShootingProjectiles = values.Projectile is not null;
        gun._imaginaryParentTransform = WeaponParts.Aim(parent, root.Transform, room);
        return root;
    }
}
