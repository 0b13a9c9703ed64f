/*
 * Supplies the pistol's icon and numbers and leaves the assembly to GunBuilder, using the shared
 * pistol picture. Reloadable, Projectile and FlashColor keep their defaults, so the gun gets no
 * reload sound, no projectile and the ordinary star flash.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The pistol: steady single shots while held, never reloads.</summary>
public static class PistolWeapon
{
    public const string Key = "pistol";
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, 190, 128, WeaponProps.Pistol, -8f);

    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Pistol", 250, WeaponTier.Common, () => Icon, Create);

    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        GunBuilder.Build(parent, room, new GunValues("Pistol", ArtKit.Props.Pistol, 1.15f, 0.3f, 10f, SoundBank.Pistol)
        {
            Recoil = 0.22f, Kick = 16f, MuzzleHeight = 0.32f,
        });
}
