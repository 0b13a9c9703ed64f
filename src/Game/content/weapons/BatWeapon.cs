using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// The baseball bat: held at the handle, it swings while a finger is down; its barrel carries the hit collider, and
/// it is carried beside the prisoner wherever the body comes to rest (<see cref="BatReach"/>).
/// </summary>
public static class BatWeapon
{
    public const string Key = "baseball_bat";
    public const float Length = 3.7f;
    public const float Tilt = 2f;
    /// <summary>From the handle to the centre of the hit collider on the barrel.</summary>
    public const float HitReach = Length - 0.6f;
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, 270, 64, WeaponProps.Bat, -40f);

    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Baseball Bat", 250, WeaponTier.Common, () => Icon, Create);

    public static GameObject Create(Transform parent, IWeaponRoom room)
    {
        var root = new GameObject("Baseball Bat", parent);
        var bat = root.AddComponent<BatParentMotionBehaviour>();
        bat._punishmentController = room;
        bat._gunAudioClip = SoundBank.Get(SoundBank.Punch);
        // handle at the pivot, barrel out along +x towards the prisoner, tilted so the swing sweeps head and chest
        var arm = new GameObject("Arm", root.Transform);
        arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, Tilt);
        WeaponParts.Picture(arm.Transform, "Art", ArtKit.Props.Bat, Length / 2.5f, WeaponParts.WeaponOrder,
            new Vector3(Length / 2f - 0.15f, 0f, 0f));
        var hit = WeaponParts.TriggerChild(root, BatParentMotionBehaviour.HitTag, 0.55f);
        float rad = Tilt * MathF.PI / 180f;
        hit.Transform.LocalPosition = new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f) * HitReach;
        var reach = root.AddComponent<BatReach>();
        reach.Room = room;
        reach.Bat = bat;
        reach.Arm = arm.Transform;
        reach.Hit = hit.Transform;
        reach.Reach = HitReach;
        reach.Tilt = Tilt;
        root.AddComponent<BatSwingSound>();
        return root;
    }
}
