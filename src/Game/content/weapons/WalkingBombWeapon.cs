/*
 * Supplies the walking bomb as weapon content: a catalogue entry, a template for the bomb itself
 * and the drawing shared by picture and icon. WeaponCatalogue reaches Create through Entry, and
 * Create hands Picture and Bomb to BombParts.Dropper; BuildBomb is the template's build step.
 * Picture, icon and skeleton are lazy, so each is made on first use and then shared.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The walking bomb: lands, waddles towards the prisoner on little legs and blows up for double damage.</summary>
public static class WalkingBombWeapon
{
    public const string Key = "walking_bomb";
    public const int W = 170, H = 200;
    /// <summary>
    /// Goes to both the skeleton and BombBehaviour, so one edit here keeps the animation and the
    /// explosion interval in step.
    /// </summary>
    public const float ExplosionSeconds = 3.2f;
    public const float RemovalSeconds = 4.2f;
    private static readonly Lazy<Sprite> _picture = WeaponParts.Art("weapon/walking_bomb", W, H, Draw);
    /// <summary>
    /// Angle 0 keeps the bomb upright on its feet instead of the default −24° tilt. The fit is then
    /// 176 / 200 = 0.88, which makes the drawing about 150 × 176 inside the 220 square.
    /// </summary>
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, W, H, Draw, 0f);
    private static readonly Lazy<Glimward.Engine.Animation.SkeletonData> _skeleton =
        new(() => BombParts.Skeleton("walking_bomb", Picture, 0.75f, true, ExplosionSeconds));

    public static Sprite Picture => _picture.Value;
    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Walking Bomb", 300, WeaponTier.Legendary, () => Icon, Create);

    public static Template Bomb { get; } = new("Walking Bomb", BuildBomb);

    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        BombParts.Dropper(parent, room, "Walking Bomb", Picture, Bomb);

    /// <summary>
    /// Reading _skeleton here forces Picture as well, since the skeleton is built from it.
    /// </summary>
    private static void BuildBomb(GameObject root)
    {
        var bomb = root.AddComponent<BombBehaviour>();
        bomb._isWalkingBomb = true;
        bomb._explosionInterval = ExplosionSeconds;
        bomb._destroyInterval = RemovalSeconds;
        bomb._audioClip = SoundBank.Get(SoundBank.BombTick);
        bomb._blastAudioClip = SoundBank.Get(SoundBank.Explosion);
        BombParts.Body(root, bomb, _skeleton.Value);
    }

    /// <summary>A round bomb with angry eyes, little legs and shoes, and a lit fuse.</summary>
    public static void Draw(SKCanvas c)
    {
        var shoe = Palette.Punish;
        // Legs go first because the body, reaching down to y 162, must cover their tops at y 150.
        foreach (var s in new[] { -1f, 1f })
        {
            ArtPen.Line2(c, 85 + s * 22, 150, 85 + s * 30, 176, Palette.Hex("#3C4256"), 10);
            using var foot = ArtShapes.Ellipse(85 + s * 36, 182, 22, 12);
            ArtPen.Shape(c, foot, shoe, 0.16f, true);
        }
        using var fuse = new SKPath();
        fuse.MoveTo(112, 44); fuse.QuadTo(130, 14, 146, 24);
        using (var st = ArtPen.Stroke(Palette.Hex("#8A6A4A"), 6)) c.DrawPath(fuse, st);
        using var body = ArtShapes.Circle(85, 104, 58);
        ArtPen.Shape(c, body, Palette.Hex("#3C4256"), 0.14f, true);
        using var cap = ArtShapes.RoundRect(96, 38, 32, 24, 6);
        // Turns about the cap's own centre, 96 + 32 / 2 = 112 and 38 + 24 / 2 = 50, and covers the
        // start of the fuse drawn earlier.
        c.Save(); c.RotateDegrees(38, 112, 50); ArtPen.Shape(c, cap, Palette.Metal, 0.2f, false, 4f); c.Restore();
        foreach (var s in new[] { -1f, 1f })
        {
            using var eye = ArtShapes.Ellipse(85 + s * 20, 100, 14, 16);
            ArtPen.Shape(c, eye, SKColors.White, 0f, false, 4f, Palette.Hex("#1E2230"));
            using var pupil = ArtPen.Fill(Palette.Hex("#1E2230"));
            // The +4 is not multiplied by s, so both pupils shift right, the way weapon pictures
            // face.
            c.DrawCircle(85 + s * 20 + 4, 104, 6, pupil);
            ArtPen.Line2(c, 85 + s * 34, 78, 85 + s * 8, 88, Palette.Hex("#1E2230"), 7);
        }
        using var mouth = new SKPath();
        // Y grows downwards, so a control point at 124 between ends at 132 bends the mouth into a
        // frown.
        mouth.MoveTo(70, 132); mouth.QuadTo(85, 124, 100, 132);
        using (var st = ArtPen.Stroke(Palette.Hex("#1E2230"), 5)) c.DrawPath(mouth, st);
        using var sparkO = ArtShapes.Star(148, 22, 18, 8, 8);
        ArtPen.Shape(c, sparkO, Palette.Warning, 0f, false, 3f);
        using var sparkI = ArtShapes.Star(148, 22, 9, 4, 8);
        ArtPen.Paint(c, sparkI, Palette.FlameCore);
    }
}
