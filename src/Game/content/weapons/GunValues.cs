using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Weapons;

/// <summary>The designer values of one gun.</summary>
public sealed record GunValues(string Name, Sprite Picture, float Scale, float ShootRate, float Damage, string Sound)
{
    public bool Reloadable { get; init; }
    public float ShootTimeBeforeReload { get; init; } = 1f;
    public Template? Projectile { get; init; }
    public float Recoil { get; init; } = 0.15f;
    public float Kick { get; init; } = 10f;
    /// <summary>The barrel's end in the picture, as a fraction of its height from the top (the muzzle is at the picture's far end).</summary>
    public float MuzzleHeight { get; init; } = 0.3f;
    public Color? FlashColor { get; init; }
    public float Shake { get; init; } = Tavrel.Scripts.Punishment.WeaponFeedback.ShotShake;
}
