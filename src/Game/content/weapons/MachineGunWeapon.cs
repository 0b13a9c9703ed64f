/*
 * Supplies the machine gun's picture, icon and numbers and leaves the assembly to GunBuilder. Draw
 * paints both the picture and the icon, each drawn once on first use. It shoots no projectile
 * objects, since no template is given.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Scripts.Punishment;

namespace Tavrel.Content.Weapons;

/// <summary>The machine gun: a fast rattle for 1.5 s of firing, then a 2 s reload.</summary>
public static class MachineGunWeapon
{
    public const string Key = "machine_gun";
    public const int W = 300, H = 130;
    private static readonly Lazy<Sprite> _picture = WeaponParts.Art("weapon/machine_gun", W, H, Draw);
    private static readonly Lazy<Sprite> _icon = WeaponParts.Icon(Key, W, H, Draw, -14f);

    public static Sprite Picture => _picture.Value;
    public static Sprite Icon => _icon.Value;

    public static WeaponEntry Entry { get; } = new(Key, "Machine Gun", 250, WeaponTier.Rare, () => Icon, Create);

    /// <summary>
    /// A smaller shoot rate means faster fire: 0.08 here against the pistol's 0.3, with the same
    /// damage of 10. Recoil and kick are kept low to suit the short gap between shots.
    /// </summary>
    public static GameObject Create(Transform parent, IWeaponRoom room) =>
        GunBuilder.Build(parent, room, new GunValues("Machine Gun", Picture, 1.05f, 0.08f, 10f, SoundBank.MachineGun)
        {
            Reloadable = true, ShootTimeBeforeReload = 1.5f, Recoil = 0.1f, Kick = 5f, MuzzleHeight = 0.27f,
        });

    /// <summary>Drawn pointing right: stock, body with a drum magazine, long barrel with a cooling sleeve.</summary>
    public static void Draw(SKCanvas c)
    {
        var body = Palette.Hex("#4A5266");
        var dark = Palette.Hex("#343A4A");
        // Shapes are painted back to front, so the order matters: stock and grip come before the
        // body, which then hides their inner ends.
        using var stock = ArtShapes.RoundedPolygon(10, new SKPoint(10, 34), new SKPoint(74, 40), new SKPoint(74, 74), new SKPoint(16, 92));
        ArtPen.Shape(c, stock, Palette.WoodDark, 0.16f);
        using var grip = ArtShapes.RoundedPolygon(8, new SKPoint(96, 64), new SKPoint(126, 64), new SKPoint(118, 118), new SKPoint(90, 114));
        ArtPen.Shape(c, grip, Palette.WoodDark, 0.16f);
        // The barrel covers rows 30 to 46. MuzzleHeight in Create, 0.27 of 130, is row 35, so
        // moving the barrel means changing that value as well.
        using var barrel = ArtShapes.RoundRect(180, 30, 112, 16, 6);
        ArtPen.Shape(c, barrel, dark, 0.1f, false, 4f);
        using var sleeve = ArtShapes.RoundRect(184, 24, 70, 28, 10);
        ArtPen.Shape(c, sleeve, body, 0.14f, true, 5f);
        // Four cooling holes, centred at x = 196, 212, 228 and 244 on the sleeve's middle row,
        // which keeps them inside its span of 184 to 254.
        for (int i = 0; i < 4; i++)
        {
            using var hole = ArtPen.Fill(Palette.Shadow(body));
            c.DrawCircle(196 + i * 16, 38, 4, hole);
        }
        // Painted after the barrel and sleeve, since it reaches x = 190 and covers where both
        // begin.
        using var box = ArtShapes.RoundRect(66, 26, 124, 48, 12);
        ArtPen.Shape(c, box, body, 0.18f, true);
        using var drum = ArtShapes.Circle(150, 90, 30);
        ArtPen.Shape(c, drum, Palette.Punish, 0.16f, true);
        using var cap = ArtShapes.Circle(150, 90, 11);
        ArtPen.Shape(c, cap, Palette.Metal, 0.1f, false, 4f);
        using var sight = ArtShapes.RoundRect(108, 12, 30, 16, 5);
        ArtPen.Shape(c, sight, dark, 0f, false, 4f);
        using var tip = ArtShapes.RoundRect(280, 26, 16, 24, 4);
        ArtPen.Shape(c, tip, Palette.Steel, 0f, false, 4f);
        ArtPen.Line2(c, 80, 34, 170, 34, Palette.Highlight(body), 4);
    }
}
