/*
 * Describes the brick as a free shop entry, makes its thrower and builds the thrown object. Create
 * hands the Thrown template to the thrower, and BuildThrown turns a root into a brick with art, a
 * trigger, dust and a removal timer. All bricks share one lazy skeleton, which holds the whole
 * brick and its two halves, and the break animation swaps one for the other.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Effects;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The brick: thrown from the tapped point, spinning, and breaks in two where it hits.</summary>
public static class BrickWeapon
{
    public const string Key = "brick";
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, 156, 100, WeaponProps.Brick, -12f);
    private static readonly Lazy<Sprite> _left = WeaponParts.Art("weapon/brick_left", 90, 100, c => Half(c, true));
    private static readonly Lazy<Sprite> _right = WeaponParts.Art("weapon/brick_right", 90, 100, c => Half(c, false));
    /// <summary>
    /// Reading this value also draws both halves, because BuildSkeleton asks for _left and _right.
    /// </summary>
    private static readonly Lazy<SkeletonData> _skeleton = new(BuildSkeleton);

    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Brick", 0, WeaponTier.Common, () => Icon, Create);

    public static Template Thrown { get; } = new("Brick", BuildThrown);

    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        WeaponParts.Thrower(parent, room, "Brick", ArtKit.Props.Brick, 0.9f, Thrown, SoundBank.Whoosh);

    private static void BuildThrown(GameObject root)
    {
        var brick = root.AddComponent<BrickBehaviour>();
        var art = new GameObject("Art", root.Transform).AddComponent<SkeletonAnimation>();
        art.SkeletonData = _skeleton.Value;
        art.AnimationName = "fly";
        art.SortingOrder = WeaponParts.ThrownOrder;
        // The behaviour gets the animation, trigger and dust as references, so each has to exist
        // before it is assigned here.
        brick._skeletonAnimation = art;
        brick._collider2D = WeaponParts.TriggerChild(root, ThrowableBehaviour.HitTag, 0.38f);
        brick._hitParticle = WeaponParts.Effect(root.Transform, "Dust", DustEffect.Build);
        root.AddComponent<RoomObjectRemoval>().MaxSeconds = 3f;
    }

    private static SkeletonData BuildSkeleton()
    {
        var b = new SkeletonBuilder("brick");
        // The halves hang from the brick bone, 0.22 to either side of its centre, so they follow
        // it and can still move apart on their own.
        b.Bone("brick").Bone("left", "brick", x: -0.22f).Bone("right", "brick", x: 0.22f);
        b.SpriteSlot("brick", "brick", ArtKit.Props.Brick, scaleX: 0.8f, scaleY: 0.8f);
        // The half slots name no attachment, unlike the brick's sprite slot; the break animation
        // puts the pictures in by the names given here.
        b.Slot("left", "left");
        b.Attachment("left", "left", _left.Value, scaleX: 0.8f, scaleY: 0.8f);
        b.Slot("right", "right");
        b.Attachment("right", "right", _right.Value, scaleX: 0.8f, scaleY: 0.8f);
        // This animation has a length but no keys, so it only holds the whole brick in its rest
        // pose; the spin in flight does not come from the skeleton.
        b.Animation("fly", a => a.Duration(0.1f));
        // White with zero alpha, so fading towards it changes only the opacity and not the tint.
        var clear = new Color(1f, 1f, 1f, 0f);
        // At time 0 the whole brick is taken away and both halves appear, so there is no frame
        // with neither. They fall and turn apart until 0.5 s, while the fade runs from 0.25 to 0.6
        // s and ends together with the animation.
        b.Animation("break", a => a
            .Attachment("brick", 0f, null).Attachment("left", 0f, "left").Attachment("right", 0f, "right")
            .Translate("left", (0f, 0f, 0f), (0.5f, -0.45f, -0.7f, Ease.OutQuad))
            .Translate("right", (0f, 0f, 0f), (0.5f, 0.5f, -0.85f, Ease.OutQuad))
            .Rotate("left", (0f, 0f), (0.5f, 50f, Ease.OutQuad))
            .Rotate("right", (0f, 0f), (0.5f, -65f, Ease.OutQuad))
            .Color("left", (0.25f, Color.White), (0.6f, clear))
            .Color("right", (0.25f, Color.White), (0.6f, clear))
            .Duration(0.6f));
        return b.Build();
    }

    /// <summary>
    /// Draws one half with a jagged inner edge. Both edges turn at the same heights (18, 42, 58 and
    /// 82) and zigzag the same way, so the pieces look as if they fit; move a point in one and its
    /// partner in the other should move too.
    /// </summary>
    private static void Half(SKCanvas c, bool left)
    {
        using var path = new SKPath();
        if (left)
        {
            path.MoveTo(14, 18); path.LineTo(70, 18); path.LineTo(58, 42); path.LineTo(76, 58); path.LineTo(64, 82); path.LineTo(14, 82); path.Close();
        }
        else
        {
            path.MoveTo(24, 18); path.LineTo(76, 18); path.LineTo(76, 82); path.LineTo(12, 82); path.LineTo(26, 58); path.LineTo(10, 42); path.Close();
        }
        ArtPen.Shape(c, path, Palette.Brick, 0.16f, true);
        using var dent = ArtPen.Fill(Palette.Shadow(Palette.Brick));
        c.DrawOval(left ? 34 : 50, 52, 8, 5, dent);
    }
}
