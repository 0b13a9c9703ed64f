/*
 * Supplies the shotgun's pictures, numbers and pellet template, and leaves the gun's assembly to
 * GunBuilder. One shot uses one Pellets root, which BuildPellets fills with six separate
 * projectiles under a single removal timer. Gun, icon and pellet pictures are drawn once, on first
 * use.
 */
using System.Numerics;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The shotgun: a slow, heavy blast whose pellets fly out in a fan with every shot.</summary>
public static class ShotgunWeapon
{
    public const string Key = "shotgun";
    public const int W = 320, H = 110;
    private static readonly Lazy<Sprite> _picture = WeaponParts.Art("weapon/shotgun", W, H, Draw);
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, W, H, Draw, -16f);
    private static readonly Lazy<Sprite> _pellet = WeaponParts.Art("weapon/pellet", 40, 20, DrawPellet);

    public static Sprite Picture => _picture.Value;
    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Shotgun", 250, WeaponTier.Rare, () => Icon, Create);

    /// <summary>One shot's pellets, fanning out from the muzzle.</summary>
    public static Template Pellets { get; } = new("Pellets", BuildPellets);

    /// <summary>
    /// The damage of 25 belongs to the gun and is not split among the pellets. The gun does not
    /// reload; its slow rate of 0.7 sets the pace, and Shake replaces the default shot shake.
    /// </summary>
    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        GunBuilder.Build(parent, room, new GunValues("Shotgun", Picture, 1f, 0.7f, 25f, SoundBank.Shotgun)
        {
            Projectile = Pellets, Recoil = 0.35f, Kick = 22f, MuzzleHeight = 0.3f, Shake = WeaponFeedback.HitShake,
        });

    private static void BuildPellets(GameObject root)
    {
        root.AddComponent<RoomObjectRemoval>().MaxSeconds = 1.2f;
        for (int i = 0; i < 6; i++)
        {
            var pellet = new GameObject("Pellet", root.Transform);
            var p = pellet.AddComponent<GunProjectileBehaviour>();
            // Speeds repeat as 13, 15, 17, 13, 15, 17, so the pellets do not travel in one line.
            p.Speed = 13f + (i % 3) * 2f;
            // Centred on zero for six pellets: −2, −1.2, −0.4, 0.4, 1.2 and 2. With another count,
            // 2.5 must become half of the count less one, here and in the position below, or the
            // fan leans to one side.
            p.Spread = (i - 2.5f) * 0.8f;
            // Staggers the start, each pellet 0.05 further along −x and 0.04 higher than the one
            // before, so they do not begin stacked on one spot.
            pellet.Transform.LocalPosition = new Vector3(-0.05f * i, (i - 2.5f) * 0.04f, 0f);
            WeaponParts.Picture(pellet.Transform, "Art", _pellet.Value, 1.6f, WeaponParts.ThrownOrder);
        }
    }

    /// <summary>
    /// The ball is at the left end with its streak behind it to the right, to match a muzzle on the
    /// −x side.
    /// </summary>
    private static void DrawPellet(SKCanvas c)
    {
        using var streak = ArtShapes.RoundRect(4, 7, 32, 6, 3);
        ArtPen.Paint(c, streak, Palette.WithAlpha(Palette.FlameCore, 0.55f));
        using var ball = ArtShapes.Circle(10, 10, 6);
        ArtPen.Shape(c, ball, Palette.Hex("#3C4256"), 0f, true, 2.5f);
    }

    /// <summary>Drawn pointing right: wooden stock and pump, two steel barrels.</summary>
    public static void Draw(SKCanvas c)
    {
        var steel = Palette.Hex("#4A5266");
        using var stock = ArtShapes.RoundedPolygon(12, new SKPoint(8, 40), new SKPoint(110, 34), new SKPoint(118, 66), new SKPoint(20, 96));
        ArtPen.Shape(c, stock, Palette.Wood, 0.16f, true);
        // The lower barrel comes first so that the upper one overlaps it. The receiver then covers
        // the rear ends of both, and the pump lies over the lower one.
        using var barrelLow = ArtShapes.RoundRect(120, 44, 190, 16, 7);
        ArtPen.Shape(c, barrelLow, steel, 0.12f, false, 4f);
        // This barrel covers rows 26 to 44, and MuzzleHeight, 0.3 of 110, is row 33 inside it;
        // keep the two in step.
        using var barrelTop = ArtShapes.RoundRect(120, 26, 192, 18, 8);
        ArtPen.Shape(c, barrelTop, steel, 0.16f, true, 4f);
        using var receiver = ArtShapes.RoundRect(98, 24, 56, 46, 10);
        ArtPen.Shape(c, receiver, Palette.Hex("#343A4A"), 0.16f, true);
        using var pump = ArtShapes.RoundRect(196, 56, 70, 24, 10);
        ArtPen.Shape(c, pump, Palette.WoodDark, 0.16f, true);
        // Four grooves at x = 206, 220, 234 and 248, inside the pump's span of 196 to 266.
        for (int i = 0; i < 4; i++) ArtPen.Line2(c, 206 + i * 14, 60, 206 + i * 14, 76, Palette.Shadow(Palette.WoodDark), 3);
        using var trigger = new SKPath();
        // An open curve, so it is stroked as a line; the filled shapes around it go through
        // ArtPen.Shape instead.
        trigger.MoveTo(112, 70); trigger.QuadTo(118, 92, 138, 88);
        using (var s = ArtPen.Stroke(Palette.Steel, 6)) c.DrawPath(trigger, s);
        using var bead = ArtShapes.Circle(304, 24, 5);
        ArtPen.Shape(c, bead, Palette.Gold, 0f, false, 3f);
    }
}
