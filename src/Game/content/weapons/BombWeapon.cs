/*
 * Describes the bomb as a shop entry and builds it in two stages. Create returns a dropper that
 * holds the Bomb template, and BuildBomb later fills each root made from that template with the
 * behaviour, its timings, its sound and its body. The icon and skeleton are lazy, so they are made
 * on first use and then shared by later bombs.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The bomb: dropped above the tapped point, it lands, fizzes and blows up 1.6 s after the tap.</summary>
public static class BombWeapon
{
    public const string Key = "bomb";
    public const float ExplosionSeconds = 1.6f;
    public const float RemovalSeconds = 2.8f;
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, 156, 156, WeaponProps.Bomb, 0f);
    private static readonly Lazy<Glimward.Engine.Animation.SkeletonData> _skeleton =
        new(() => BombParts.Skeleton("bomb", ArtKit.Props.Bomb, 0.8f, false, ExplosionSeconds));

    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Bomb", 300, WeaponTier.Rare, () => Icon, Create);

    public static Template Bomb { get; } = new("Bomb", BuildBomb);

    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        BombParts.Dropper(parent, room, "Bomb", ArtKit.Props.Bomb, Bomb);

    private static void BuildBomb(GameObject root)
    {
        var bomb = root.AddComponent<BombBehaviour>();
        // ExplosionSeconds also goes into the shared skeleton, so the fuse animation and the
        // explosion are timed by one number. Setting a different value here would let them drift
        // apart.
        bomb._explosionInterval = ExplosionSeconds;
        bomb._destroyInterval = RemovalSeconds;
        bomb._audioClip = SoundBank.Get(SoundBank.Explosion);
        BombParts.Body(root, bomb, _skeleton.Value);
    }
}
