using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Game.Content.Art;
using Glimward.Game.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The baseball bat: held at the handle, it swings while a finger is down; its barrel carries the hit collider.</summary>
public static class BatWeapon
{
    public const string Key = "baseball_bat";
    public const float Length = 2.9f;
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, 270, 64, WeaponProps.Bat, -40f);

    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Baseball Bat", 250, WeaponTier.Common, () => Icon, Create);

    public static GameObject Create(Transform parent, IWeaponRoom room)
    {
        var root = new GameObject("Baseball Bat", parent);
        var bat = root.AddComponent<BatParentMotionBehaviour>();
        bat._punishmentController = room;
        bat._gunAudioClip = SoundBank.Get(SoundBank.Punch);
        // handle at the pivot, barrel out along −x towards the prisoner
        WeaponParts.Picture(root.Transform, "Art", ArtKit.Props.Bat, Length / 2.7f, WeaponParts.WeaponOrder,
            new Vector3(-Length / 2f + 0.1f, 0f, 0f), flipX: true);
        WeaponParts.TriggerChild(root, BatParentMotionBehaviour.Tag, 0.5f, new Vector3(-Length + 0.55f, 0f, 0f));
        var swish = root.AddComponent<Glimward.Engine.Audio.AudioSource>();
        swish.Clip = SoundBank.Get(SoundBank.BatSwing);
        root.AddComponent<BatSwingSound>();
        return root;
    }
}
