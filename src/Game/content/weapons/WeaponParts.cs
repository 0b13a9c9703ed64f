using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Effects;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// Building blocks shared by the weapon files: gun skeletons (idle, fire, reload), held and thrown objects,
/// colliders for the prisoner's trigger, effects that wait to be played. Pictures are drawn pointing right;
/// held weapons show them mirrored so the muzzle lies along −x, the direction they fire in.
/// </summary>
public static class WeaponParts
{
    public const int WeaponOrder = 620;
    public const int ThrownOrder = 640;

    private static readonly Lazy<Sprite> _flash = Art("weapon/muzzle_flash", 120, 120, c => DrawFlash(c, Palette.Warning, Palette.FlameCore));
    private static readonly Lazy<Sprite> _plasmaFlash = Art("weapon/plasma_flash", 120, 120, c => DrawFlash(c, Palette.Hex("#2E9E3A"), Palette.Hex("#B8FFAE")));

    /// <summary>The flash at a gun's muzzle for a moment after a shot.</summary>
    public static Sprite FlashStar => _flash.Value;
    public static Sprite PlasmaStar => _plasmaFlash.Value;

    private static void DrawFlash(SKCanvas c, SKColor outer, SKColor inner)
    {
        ArtPen.Glow(c, 60, 60, 58, inner, 0.55f);
        using var o = ArtShapes.Star(60, 60, 56, 24, 7);
        ArtPen.Shape(c, o, outer, 0f, false, 4f);
        using var i = ArtShapes.Star(60, 60, 32, 14, 7);
        ArtPen.Paint(c, i, inner);
        using var core = ArtShapes.Circle(60, 60, 12);
        ArtPen.Paint(c, core, SKColors.White);
    }

    public static Lazy<Sprite> Art(string name, int w, int h, Action<SKCanvas> draw, float pivotX = 0.5f, float pivotY = 0.5f) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(pivotX, pivotY) });

    /// <summary>A gun's animations in the order the gun plays them: 0 idle, 1 firing (looped per shot), 2 reloading (2 s).</summary>
    public static SkeletonData GunSkeleton(string name, Sprite sprite, float scale, float shotSeconds, float recoil, float kick)
    {
        var b = new SkeletonBuilder(name);
        b.Bone("gun");
        b.Bone("mag", "gun");
        b.SpriteSlot("gun", "gun", sprite, scaleX: -scale, scaleY: scale);
        b.Animation("idle", a => a
            .Rotate("gun", (0f, 0f), (0.8f, -2f, Ease.InOutSine), (1.6f, 0f, Ease.InOutSine))
            .Translate("gun", (0f, 0f, 0f), (0.8f, 0f, 0.04f, Ease.InOutSine), (1.6f, 0f, 0f, Ease.InOutSine)));
        float t = MathF.Max(0.06f, shotSeconds);
        b.Animation("fire", a => a
            .Translate("gun", (0f, recoil, 0f), (t * 0.35f, recoil * 0.3f, 0f, Ease.OutQuad), (t, 0f, 0f, Ease.OutQuad))
            .Rotate("gun", (0f, -kick), (t, 0f, Ease.OutQuad))
            .Scale("gun", (0f, 0.94f, 1.06f), (t * 0.5f, 1f, 1f, Ease.OutBack)));
        b.Animation("reload", a => a
            .Rotate("gun", (0f, 0f), (0.25f, 38f, Ease.OutBack), (1.6f, 38f), (1.75f, 30f), (2f, 0f, Ease.OutBack))
            .Translate("gun", (0f, 0f, 0f), (0.25f, 0f, -0.25f, Ease.OutQuad), (1.75f, 0f, -0.25f), (2f, 0f, 0f, Ease.OutBack))
            .Duration(2f));
        return b.Build();
    }

    /// <summary>The invisible aiming object of a gun or launcher, a sibling of the weapon under the room.</summary>
    public static ImaginaryGunParentMotionBehaviour Aim(Transform parent, Transform weapon, IWeaponRoom room)
    {
        var aim = new GameObject(weapon.Name + " Aim", parent).AddComponent<ImaginaryGunParentMotionBehaviour>();
        aim._gunParentTransform = weapon;
        aim._punishmentController = room;
        return aim;
    }

    /// <summary>A child holding an effect's particle systems, stopped until played.</summary>
    public static ParticleSystem Effect(Transform parent, string name, Action<GameObject> build, Vector3 local = default)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = local;
        build(go);
        foreach (var ps in go.GetComponentsInChildren<ParticleSystem>(true)) ps.PlayOnAwake = false;
        return go.GetComponent<ParticleSystem>()!;
    }

    /// <summary>An explosion: fireball, sparks and smoke with a "boom" burst picture over them; stopped until played.</summary>
    public static ParticleSystem Blast(Transform parent)
    {
        var ps = Effect(parent, "Explosion", ExplosionEffect.Build);
        var boom = Picture(ps.Transform, "Boom", _boom.Value, 1f, 765);
        boom.GameObject.AddComponent<BoomFlash>();
        return ps;
    }

    private static readonly Lazy<Sprite> _boom = Art("weapon/boom", 200, 200, c =>
    {
        ArtPen.Glow(c, 100, 100, 98, Palette.FlameCore, 0.5f);
        using var o = ArtShapes.Star(100, 100, 94, 58, 11, 0.2f);
        ArtPen.Shape(c, o, Palette.Flame, 0.12f, false, 6f);
        using var m = ArtShapes.Star(100, 100, 66, 40, 9, 0.5f);
        ArtPen.Paint(c, m, Palette.Warning);
        using var i = ArtShapes.Circle(100, 100, 34);
        ArtPen.Paint(c, i, Palette.FlameCore);
        ArtPen.Glint(c, 86, 84, 14, 8, 0.9f);
    });

    /// <summary>A trigger collider on its own child with the tag the prisoner reacts to, on a kinematic body.</summary>
    public static Collider2D TriggerChild(GameObject root, string tag, float radius, Vector3 local = default)
    {
        Kinematic(root);
        var child = new GameObject("Hit", root.Transform) { Tag = tag };
        child.Transform.LocalPosition = local;
        var c = child.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = true;
        return c;
    }

    /// <summary>Weapon bodies never touch one another: a shared negative group keeps their pairs out of the contact list.</summary>
    public const short WeaponGroup = -7;

    private static Rigidbody2D Kinematic(GameObject root)
    {
        var rb = root.GetComponent<Rigidbody2D>() ?? root.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        rb.CollisionGroup = WeaponGroup;
        return rb;
    }

    /// <summary>A trigger collider on the object itself, tagged, on a kinematic body.</summary>
    public static Collider2D TriggerOn(GameObject root, string tag, float radius, Vector2 offset)
    {
        var rb = Kinematic(root);
        root.Tag = tag;
        var c = root.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.Offset = offset;
        c.IsTrigger = true;
        return c;
    }

    public static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, float scale, int order, Vector3 local = default,
        float rotation = 0f, bool flipX = false)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = local;
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, rotation);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.FlipX = flipX;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>A thrower in hand: the prop floats where the weapon is held, bobbing, and taps throw copies of it.</summary>
    public static GameObject Thrower(Transform parent, IWeaponRoom room, string name, Sprite prop, float scale, Template thrown, string sound)
    {
        var root = new GameObject(name, parent);
        var relay = root.AddComponent<FingerPositionRelay>();
        var thrower = root.AddComponent<ThrowableParentBehaviour>();
        thrower._punishmentController = room;
        thrower._throwableBehaviourPrefab = thrown;
        thrower._fingerPositionRelay = relay;
        thrower._audioClip = SoundBank.Get(sound);
        HeldBob(Picture(root.Transform, "Held", prop, scale, WeaponOrder, rotation: 20f).Transform);
        return root;
    }

    /// <summary>A slow float of a held prop, so the weapon in hand reads as ready.</summary>
    public static void HeldBob(Transform t)
    {
        t.AddComponentIfMissing<HeldBobber>();
    }

    private static T AddComponentIfMissing<T>(this Transform t) where T : Component, new() =>
        t.GameObject.GetComponent<T>() ?? t.GameObject.AddComponent<T>();

    /// <summary>Muzzle flash child at the barrel, pointing along −x.</summary>
    public static ParticleSystem Muzzle(Transform gun, Vector3 local, Color? color = null)
    {
        var go = new GameObject("Muzzle", gun);
        go.Transform.LocalPosition = local;
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        go.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        MuzzleFlashEffect.Build(go);
        var ps = go.GetComponent<ParticleSystem>()!;
        if (color is { } c) ps.StartColor = c;
        return ps;
    }

    /// <summary>The blood of gun hits. It plays once when made (far below the room), so its clock has run and every hit can replay it.</summary>
    public static Template HitBlood { get; } = new("GunHitBlood", root =>
    {
        root.Transform.Position = new Vector3(0f, -60f, 0f);
        BloodEffect.Build(root);
    });

    /// <summary>A square menu icon of a weapon picture drawn at <paramref name="w"/> × <paramref name="h"/>: fitted, tilted, with a soft shadow.</summary>
    public static Lazy<Sprite> Icon(string key, int w, int h, Action<SKCanvas> draw, float angle = -24f) =>
        new(() => new Sprite(IconName(key), 220, 220, c =>
        {
            float fit = 176f / MathF.Max(w, h) * (MathF.Abs(angle) > 1f ? 1.12f : 1f);
            fit = MathF.Min(fit, 176f / MathF.Max(1f, MathF.Min(w, h) * 1.1f));
            ArtPen.GroundShadow(c, 110, 190, 70, 12, 0.22f);
            c.Save();
            c.Translate(110, 104);
            c.RotateDegrees(angle);
            c.Scale(fit);
            c.Translate(-w / 2f, -h / 2f);
            draw(c);
            c.Restore();
        }));

    /// <summary>The stable picture name of a weapon's icon; stored with the catalogue and resolved after a restart.</summary>
    public static string IconName(string key) => "weapon_icon/" + key;
}
