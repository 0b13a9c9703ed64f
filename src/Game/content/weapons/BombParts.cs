using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Tavrel.Content.Effects;
using Tavrel.Content.Sound;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>What the two bomb weapons share: the drop and blast heights, the dropper in hand, the falling skeleton.</summary>
public static class BombParts
{
    /// <summary>World height at which bombs appear (above the top of the view's action).</summary>
    public const float DropY = 5.5f;
    /// <summary>World height of every blast: the room's floor under the prisoner.</summary>
    public const float FloorY = -7.86f;
    /// <summary>How far a bomb's picture falls from its drop point to rest on the floor.</summary>
    public const float FallDistance = DropY - FloorY - 0.62f;
    public const float FallSeconds = 0.45f;

    public static GameObject Dropper(Transform parent, IWeaponRoom room, string name, Sprite held, Glimward.Engine.Content.Template bomb)
    {
        var root = new GameObject(name, parent);
        var relay = root.AddComponent<FingerPositionRelay>();
        var dropper = root.AddComponent<DroppableBombParentBehaviour>();
        dropper._punishmentController = room;
        dropper._fingerPositionRelay = relay;
        dropper._bombPrefab = bomb;
        var drop = new GameObject(name + " Drop", parent);
        drop.Transform.Position = new Vector3(0f, DropY, 0f);
        dropper._bombDropTransform = drop.Transform;
        var blast = new GameObject(name + " Blast", parent);
        blast.Transform.Position = new Vector3(0f, FloorY, 0f);
        dropper._explosionTransform = blast.Transform;
        WeaponParts.HeldBob(WeaponParts.Picture(root.Transform, "Held", held, 0.8f, WeaponParts.WeaponOrder, rotation: -10f).Transform);
        return root;
    }

    /// <summary>A bomb's body: animation 0 falls from the drop point, lands with a squash and then fizzes (or waddles).</summary>
    public static SkeletonData Skeleton(string name, Sprite sprite, float scale, bool waddle, float seconds)
    {
        var b = new SkeletonBuilder(name);
        b.Bone("bomb");
        b.SpriteSlot("bomb", "bomb", sprite, scaleX: scale, scaleY: scale);
        float land = FallSeconds;
        b.Animation("drop", a =>
        {
            a.Translate("bomb", (0f, 0f, 0f), (land, 0f, -FallDistance, Ease.InQuad), (land + 0.12f, 0f, -FallDistance + 0.35f, Ease.OutQuad),
                (land + 0.24f, 0f, -FallDistance, Ease.InQuad));
            a.Scale("bomb", (0f, 0.9f, 1.12f), (land, 0.9f, 1.12f), (land + 0.06f, 1.25f, 0.78f, Ease.OutQuad),
                (land + 0.24f, 1f, 1f, Ease.OutBack));
            var rot = new List<FloatKey> { new(0f, 0f), new(land + 0.24f, 0f) };
            float step = waddle ? 0.22f : 0.12f;
            float amp = waddle ? 12f : 3f;
            int n = 0;
            for (float t = land + 0.24f + step; t < seconds; t += step, n++)
                rot.Add(new FloatKey(t, n % 2 == 0 ? amp : -amp, Ease.InOutSine));
            a.Rotate("bomb", rot.ToArray());
            a.Duration(seconds);
        });
        return b.Build();
    }

    public static void Body(GameObject root, BombBehaviour bomb, SkeletonData data)
    {
        var body = new GameObject("Body", root.Transform);
        var art = body.AddComponent<SkeletonAnimation>();
        art.SkeletonData = data;
        art.AnimationName = "drop";
        art.SortingOrder = WeaponParts.ThrownOrder;
        bomb._skeletonAnimation = art;
        bomb._bodyObject = body;
        bomb._explosionParticle = WeaponParts.Blast(root.Transform);
        // Like every other thing a weapon leaves in the room: gone soon after its blast, and when the room closes.
        root.AddComponent<RoomObjectRemoval>().MaxSeconds = bomb._destroyInterval + 1f;
        root.AddComponent<FuseSound>();
    }
}
