/*
 * Supplies the plasma blaster's pictures, numbers and bolt template, and leaves the gun's assembly
 * to GunBuilder. Each root made from Bolt is filled by BuildBolt with a removal timer, a
 * projectile behaviour, the bolt picture and a twinkling trail. Gun, icon and bolt pictures are
 * drawn once, on first use.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.Rendering.Particles;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>
/// The plasma blaster, the room's own legendary: a gun that shows glowing green bolts with every shot, hits
/// harder than the machine gun and vents for 2 s after 2 s of firing.
/// </summary>
public static class PlasmaBlasterWeapon
{
    public const string Key = "plasma_blaster";
    public const int W = 290, H = 150;
    /// <summary>
    /// Engine colour for the muzzle flash and the trail. The drawing methods repeat the same hex
    /// through Palette, so a new tint has to be changed there too.
    /// </summary>
    public static readonly Color Plasma = Color.Hex("#7CFF6B");
    private static readonly Lazy<Sprite> _picture = WeaponParts.Art("weapon/plasma_blaster", W, H, Draw);
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, W, H, Draw, -14f);
    private static readonly Lazy<Sprite> _bolt = WeaponParts.Art("weapon/plasma_bolt", 96, 48, DrawBolt);

    public static Sprite Picture => _picture.Value;
    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Plasma Blaster", 300, WeaponTier.Legendary, () => Icon, Create);

    public static Template Bolt { get; } = new("PlasmaBolt", BuildBolt);

    /// <summary>
    /// Damage is given to the gun, not to the bolt. A shot is worth 15 against the machine gun's
    /// 10, but comes every 0.14 instead of 0.08. Setting FlashColor also makes GunBuilder pick the
    /// plasma star over the ordinary one.
    /// </summary>
    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        GunBuilder.Build(parent, room, new GunValues("Plasma Blaster", Picture, 1f, 0.14f, 15f, SoundBank.Pop)
        {
            Projectile = Bolt, Reloadable = true, ShootTimeBeforeReload = 2f, Recoil = 0.14f, Kick = 7f,
            MuzzleHeight = 0.36f, FlashColor = Plasma,
        });

    private static void BuildBolt(GameObject root)
    {
        root.AddComponent<RoomObjectRemoval>().MaxSeconds = 1.5f;
        var p = root.AddComponent<GunProjectileBehaviour>();
        p.Speed = 24f;
        // The bright core is drawn 20 pixels left of the picture's centre, which is 0.18 units at
        // this scale. Shifting the picture 0.2 to the right brings the core almost onto the root,
        // where the trail is.
        WeaponParts.Picture(root.Transform, "Art", _bolt.Value, 0.9f, WeaponParts.ThrownOrder, new Vector3(0.2f, 0f, 0f));
        var trail = root.AddComponent<ParticleSystem>();
        ParticlePresets.Twinkle(trail, Plasma, 40f, 0.12f);
        // Set after the preset so that these values win over it. The short lifetime keeps the
        // trail close to the bolt, and the lower sorting order puts it behind the picture.
        trail.StartLifetime = new FloatRange(0.15f, 0.3f);
        trail.SortingOrder = WeaponParts.ThrownOrder - 1;
    }

    /// <summary>
    /// The head is on the left and the tail tapers to the right, because guns have their muzzle on
    /// the −x side. Everything is centred on row 24 of the 48.
    /// </summary>
    private static void DrawBolt(SKCanvas c)
    {
        ArtPen.Glow(c, 30, 24, 24, Palette.Hex("#7CFF6B"), 0.7f);
        using var tail = new SKPath();
        tail.MoveTo(30, 12); tail.CubicTo(60, 14, 80, 20, 92, 24); tail.CubicTo(80, 28, 60, 34, 30, 36); tail.Close();
        ArtPen.Paint(c, tail, Palette.WithAlpha(Palette.Hex("#B8FFAE"), 0.7f));
        using var core = ArtShapes.Circle(28, 24, 13);
        ArtPen.Shape(c, core, Palette.Hex("#B8FFAE"), 0f, true, 3f, Palette.Hex("#2E9E3A"));
        ArtPen.Glint(c, 24, 19, 5, 3, 1f);
    }

    /// <summary>Drawn pointing right: a chunky sci-fi body with a glowing coil and a bell-shaped emitter.</summary>
    public static void Draw(SKCanvas c)
    {
        var shell = Palette.Hex("#7B5CFF");
        var dark = Palette.Hex("#3B3458");
        // Painted back to front: grip and tank first, so that the body overlaps them, then the
        // details that lie on top.
        using var grip = ArtShapes.RoundedPolygon(10, new SKPoint(62, 80), new SKPoint(100, 80), new SKPoint(90, 138), new SKPoint(52, 132));
        ArtPen.Shape(c, grip, dark, 0.14f);
        using var tank = ArtShapes.RoundRect(14, 34, 60, 52, 20);
        ArtPen.Shape(c, tank, Palette.Hex("#2E9E3A"), 0.12f, true);
        ArtPen.Glow(c, 44, 60, 20, Palette.Hex("#7CFF6B"), 0.8f);
        using var body = ArtShapes.RoundRect(56, 28, 150, 62, 26);
        ArtPen.Shape(c, body, shell, 0.18f, true);
        // Coils start at x = 196, 210, 224 and 238. The first overlaps the body's end at 206, and
        // the last stops at 247, just short of the bell.
        for (int i = 0; i < 4; i++)
        {
            using var coil = ArtShapes.RoundRect(196 + i * 14, 40, 9, 38, 4);
            ArtPen.Shape(c, coil, Palette.Gold, 0.16f, false, 3f);
        }
        // The bell widens from 30 to 58 pixels around row 59. MuzzleHeight, 0.36 of 150, is row
        // 54, so the flash appears within its mouth.
        using var bell = new SKPath();
        bell.MoveTo(250, 44); bell.LineTo(282, 30); bell.LineTo(282, 88); bell.LineTo(250, 74); bell.Close();
        ArtPen.Shape(c, bell, dark, 0.1f, false, 4f);
        ArtPen.Glow(c, 278, 59, 16, Palette.Hex("#7CFF6B"), 0.7f);
        using var fin = ArtShapes.RoundedPolygon(6, new SKPoint(100, 28), new SKPoint(150, 28), new SKPoint(136, 10), new SKPoint(112, 10));
        ArtPen.Shape(c, fin, Palette.Punish, 0.14f);
        using var window = ArtShapes.RoundRect(96, 46, 70, 18, 9);
        ArtPen.Shape(c, window, Palette.Hex("#B8FFAE"), 0f, false, 4f, dark);
        ArtPen.Glint(c, 110, 51, 10, 3, 0.9f);
    }
}
