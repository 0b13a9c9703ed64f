/*
 * Describes the rocket launcher as a shop entry and builds both the held launcher and its rockets.
 * Create wires up an RpgBehaviour by hand instead of going through GunBuilder, and gives it the
 * Rocket template. BuildRocket fills each root made from that template with the projectile
 * behaviour, picture, trigger, smoke trail, blast and removal timer. The launcher's skeleton is
 * built once, from the same picture that Draw paints.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Effects;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The rocket launcher: one rocket a second while held; each blows up on the prisoner.</summary>
public static class RocketLauncherWeapon
{
    public const string Key = "rocket_launcher";
    public const int W = 340, H = 130;
    public const float Cooldown = 1f;
    private static readonly Lazy<Sprite> _picture = WeaponParts.Art("weapon/rocket_launcher", W, H, Draw);
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, W, H, Draw, -18f);
    private static readonly Lazy<SkeletonData> _skeleton = new(BuildSkeleton);

    public static Sprite Picture => _picture.Value;
    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Rocket Launcher", 300, WeaponTier.Legendary, () => Icon, Create);

    public static Template Rocket { get; } = new("Rocket", BuildRocket);

    public static GameObject Create(Transform parent, IWeaponRoom room)
    {
        var root = new GameObject("Rocket Launcher", parent);
        var rpg = root.AddComponent<RpgBehaviour>();
        rpg._punishmentController = room;
        rpg._shootCooldown = Cooldown;
        rpg._gunAudioClip = SoundBank.Get(SoundBank.RocketLaunch);
        rpg._projectilePrefab = Rocket;
        var art = new GameObject("Art", root.Transform).AddComponent<SkeletonAnimation>();
        art.SkeletonData = _skeleton.Value;
        // The skeleton's only animation. It ends with no offset, no turn and full scale, so its
        // last pose also serves as the resting one.
        art.AnimationName = "shot";
        art.SortingOrder = WeaponParts.WeaponOrder;
        rpg._skeletonAnimation = art;
        var exit = new GameObject("Out", root.Transform);
        // Half the picture's width at 100 pixels per unit: 340 / 200 = 1.7 to the left, where the
        // mouth is. The backblast uses the same distance on the other side, so both follow W.
        exit.Transform.LocalPosition = new Vector3(-W / 200f, 0.12f, 0f);
        rpg._projectileOutTransform = exit.Transform;
        rpg._imaginaryParentTransform = WeaponParts.Aim(parent, root.Transform, room);
        WeaponParts.Effect(root.Transform, "Backblast", b => DustEffect.Build(b), new Vector3(W / 200f, 0.1f, 0f));
        return root;
    }

    private static SkeletonData BuildSkeleton()
    {
        var b = new SkeletonBuilder("rocket_launcher");
        b.Bone("tube");
        // The picture is drawn pointing right, and the negative x scale mirrors it so that the
        // mouth faces −x, where the rocket leaves.
        b.SpriteSlot("tube", "tube", Picture, scaleX: -1f, scaleY: 1f);
        // Starts in the fully kicked pose, 0.45 back from the mouth, tilted by 14 degrees and
        // squashed, so the recoil is felt on the first frame. The scale recovers by 0.25 s, while
        // position and tilt settle at 0.5 s.
        b.Animation("shot", a => a
            .Translate("tube", (0f, 0.45f, 0f), (0.12f, 0.2f, 0f, Ease.OutQuad), (0.5f, 0f, 0f, Ease.OutBack))
            .Rotate("tube", (0f, -14f), (0.5f, 0f, Ease.OutBack))
            .Scale("tube", (0f, 0.9f, 1.12f), (0.25f, 1f, 1f, Ease.OutBack)));
        return b.Build();
    }

    /// <summary>
    /// Builds one rocket. The behaviour is added first and then receives the picture, trigger,
    /// trail and blast as each is made.
    /// </summary>
    private static void BuildRocket(GameObject root)
    {
        var rocket = root.AddComponent<RPGProjectileBehaviour>();
        rocket._projectileSpeed = 11f;
        // the rocket picture points up; turned so its nose leads along −x
        rocket._rpgImage = WeaponParts.Picture(root.Transform, "Art", ArtKit.Props.Rocket, 0.7f, WeaponParts.ThrownOrder, rotation: 90f);
        // on the rocket itself: the prisoner moves the collider's object under the room when it explodes
        rocket._collider2D = WeaponParts.TriggerOn(root, RPGProjectileBehaviour.HitTag, 0.35f, new Vector2(-0.4f, 0f));
        var trail = root.AddComponent<ParticleSystem>();
        ParticlePresets.Smoke(trail, Color.Hex("#C9CCD6"), 10, 0.45f);
        // Turns the smoke preset into a steady trail: its bursts are removed and it loops at 30
        // puffs a second. With lifetimes of 0.3 to 0.6 s, about 9 to 18 puffs are alive at once.
        // This has to follow the preset call, or the preset's bursts would stay.
        trail.Bursts.Clear();
        trail.Looping = true;
        trail.EmissionRate = 30f;
        trail.StartLifetime = new FloatRange(0.3f, 0.6f);
        trail.SortingOrder = WeaponParts.ThrownOrder - 1;
        rocket._trailParticleSystem = trail;
        rocket._particleSystem = WeaponParts.Blast(root.Transform);
        var removal = root.AddComponent<RoomObjectRemoval>();
        removal.MaxSeconds = 6f;
        removal.AfterDoneSeconds = 2f;
    }

    /// <summary>Drawn pointing right: a green tube with a grip, a sight and a rocket nose peeking out of the mouth.</summary>
    public static void Draw(SKCanvas c)
    {
        var tube = Palette.Hex("#5E8C4A");
        // Painted first, so that the mouth, which reaches x = 308, hides the nose's flat back edge
        // at 300 and only the tip shows.
        using var nose = new SKPath();
        nose.MoveTo(300, 44); nose.CubicTo(326, 50, 336, 60, 338, 66); nose.CubicTo(336, 72, 326, 82, 300, 88); nose.Close();
        ArtPen.Shape(c, nose, Palette.Punish, 0.14f, true);
        using var grip = ArtShapes.RoundedPolygon(8, new SKPoint(140, 88), new SKPoint(170, 88), new SKPoint(162, 126), new SKPoint(134, 122));
        ArtPen.Shape(c, grip, Palette.Steel, 0.1f);
        // The tube's middle row is 66, shared by nose, rear and mouth; moving one alone would make
        // the launcher look bent. The grip's top, at row 88, is tucked under the tube's lower edge
        // at 94.
        using var body = ArtShapes.RoundRect(20, 38, 286, 56, 22);
        ArtPen.Shape(c, body, tube, 0.18f, true);
        // Rear and mouth are painted after the tube to cover its two ends.
        using var rear = ArtShapes.RoundRect(6, 30, 42, 72, 14);
        ArtPen.Shape(c, rear, Palette.Hex("#4A5266"), 0.16f, true);
        using var mouth = ArtShapes.RoundRect(280, 32, 28, 68, 10);
        ArtPen.Shape(c, mouth, Palette.Hex("#4A5266"), 0.16f, true);
        using var band = ArtShapes.RoundRect(120, 38, 22, 56, 4);
        ArtPen.Shape(c, band, Palette.Warning, 0.14f, false, 4f);
        using var sight = ArtShapes.RoundRect(180, 12, 44, 28, 8);
        ArtPen.Shape(c, sight, Palette.Steel, 0.1f, false, 4f);
        using var lens = ArtShapes.Circle(214, 26, 7);
        ArtPen.Shape(c, lens, Palette.ButtonBlue, 0f, false, 3f);
        ArtPen.Line2(c, 56, 48, 270, 48, Palette.Highlight(tube), 5);
    }
}
