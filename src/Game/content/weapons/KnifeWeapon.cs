/*
 * Describes the knife as a shop entry, makes its thrower and builds the thrown object. Create
 * passes the Thrown template to the thrower, and BuildThrown adds the behaviour, picture, trigger,
 * blood and a removal timer to each root. Unlike the brick it uses a plain picture and no
 * skeleton.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The knife: thrown point first, speeding up, and sticks where it lands.</summary>
public static class KnifeWeapon
{
    public const string Key = "knife";
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, 200, 68, WeaponProps.Knife, -35f);

    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Knife", 200, WeaponTier.Common, () => Icon, Create);

    public static Template Thrown { get; } = new("Knife", BuildThrown);

    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        WeaponParts.Thrower(parent, room, "Knife", ArtKit.Props.Knife, 0.85f, Thrown, SoundBank.KnifeSlash);

    private static void BuildThrown(GameObject root)
    {
        var knife = root.AddComponent<KnifeBehaviour>();
        knife._knifeSpeed = 3f;
        // the point is +x: the knife turns its +x towards the target
        WeaponParts.Picture(root.Transform, "Art", ArtKit.Props.Knife, 0.8f, WeaponParts.ThrownOrder, new System.Numerics.Vector3(-0.35f, 0f, 0f));
        // The trigger sits 0.35 ahead of the root while the picture is shifted 0.35 back, so
        // contact is felt near the point and not at the middle of the knife. The blood starts at
        // 0.4, close to the same spot.
        knife._collider2D = WeaponParts.TriggerChild(root, ThrowableBehaviour.HitTag, 0.22f, new System.Numerics.Vector3(0.35f, 0f, 0f));
        knife._hitParticle = WeaponParts.Effect(root.Transform, "Blood", Tavrel.Content.Effects.BloodEffect.Build,
            new System.Numerics.Vector3(0.4f, 0f, 0f));
        root.AddComponent<RoomObjectRemoval>().MaxSeconds = 3f;
    }
}
