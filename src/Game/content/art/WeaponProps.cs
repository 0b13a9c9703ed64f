/*
 * Paints each weapon at fixed coordinates on the caller's canvas, with no scaling and no state
 * between calls. Parts are layered so that a later one hides the raw end of an earlier one, which
 * makes the drawing order part of the design. Parts that need an outlined line instead of a filled
 * shape are stroked twice, wide and dark first, then narrow.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Cartoon weapons for the judgement scenes; drawn lying flat, pointing right, centred in their box.</summary>
public static class WeaponProps
{
    public static void Brick(SKCanvas c)
    {
        using var b = ArtShapes.RoundRect(12, 16, 130, 66, 12);
        ArtPen.Shape(c, b, Palette.Brick, 0.16f, true);
        using var dent = ArtPen.Fill(Palette.Shadow(Palette.Brick));
        c.DrawOval(46, 40, 9, 6, dent);
        c.DrawOval(96, 56, 12, 7, dent);
        c.DrawOval(120, 34, 6, 4, dent);
    }

    public static void Knife(SKCanvas c)
    {
        using var blade = new SKPath();
        blade.MoveTo(80, 22); blade.LineTo(150, 22); blade.CubicTo(176, 24, 186, 34, 188, 44); blade.LineTo(80, 44); blade.Close();
        ArtPen.Shape(c, blade, Palette.MetalLight, 0.2f, false);
        ArtPen.Line2(c, 88, 30, 150, 30, SKColors.White, 4);
        // Covers the blade's square end at x = 80; the handle then overlaps the guard by 4 units,
        // so no gap opens between the three.
        using var guard = ArtShapes.RoundRect(70, 14, 16, 40, 6);
        ArtPen.Shape(c, guard, Palette.Steel, 0f, false, 4f);
        using var handle = ArtShapes.RoundRect(12, 20, 62, 26, 12);
        ArtPen.Shape(c, handle, Palette.WoodDark, 0.2f, true);
        using var rivet = ArtPen.Fill(Palette.Gold);
        c.DrawCircle(30, 33, 4, rivet);
        c.DrawCircle(54, 33, 4, rivet);
    }

    public static void Bat(SKCanvas c)
    {
        using var bat = new SKPath();
        bat.MoveTo(20, 26); bat.LineTo(80, 24);
        bat.CubicTo(150, 12, 200, 8, 240, 10);
        bat.CubicTo(262, 12, 262, 50, 240, 52);
        bat.CubicTo(200, 54, 150, 50, 80, 38);
        bat.LineTo(20, 36); bat.Close();
        ArtPen.Shape(c, bat, Palette.Hex("#E0B07A"), 0.18f, true);
        // Spans x = 8 to 24 and so caps the bat's flat end at x = 20.
        using var knob = ArtShapes.RoundRect(8, 18, 16, 26, 6);
        ArtPen.Shape(c, knob, Palette.Hex("#E0B07A"), 0.1f, false, 4f);
        // Three slanted grip bands 14 units apart; each runs 6 to the right over its height and
        // stays within the thin part, which ends at x = 80.
        for (int i = 0; i < 3; i++) ArtPen.Line2(c, 30 + i * 14, 26, 36 + i * 14, 37, Palette.Punish, 5);
    }

    public static void Pistol(SKCanvas c)
    {
        var body = Palette.Hex("#4A5266");
        using var grip = ArtShapes.RoundedPolygon(10, new SKPoint(30, 50), new SKPoint(76, 50), new SKPoint(68, 116), new SKPoint(18, 112));
        ArtPen.Shape(c, grip, Palette.WoodDark, 0.16f);
        using var guard = new SKPath();
        // The loop is left open at the top, because both ends stop at y = 60 and the slide, drawn
        // later down to y = 66, covers them and the top of the grip.
        guard.MoveTo(70, 60); guard.QuadTo(76, 92, 104, 86); guard.LineTo(104, 60);
        using (var s = ArtPen.Stroke(Palette.Outline(body), 12)) c.DrawPath(guard, s);
        using (var s = ArtPen.Stroke(body, 6)) c.DrawPath(guard, s);
        using var slide = ArtShapes.RoundRect(20, 26, 150, 40, 12);
        ArtPen.Shape(c, slide, body, 0.18f, true);
        using var muzzle = ArtShapes.RoundRect(162, 30, 14, 22, 4);
        ArtPen.Shape(c, muzzle, Palette.Steel, 0f, false, 4f);
        // Grooves at x = 34, 44, 54 and 64, kept between y = 34 and 56 so they stay inside the
        // slide.
        for (int i = 0; i < 4; i++) ArtPen.Line2(c, 34 + i * 10, 34, 34 + i * 10, 56, Palette.Shadow(body), 3);
    }

    public static void Bomb(SKCanvas c)
    {
        using var fuse = new SKPath();
        fuse.MoveTo(94, 40); fuse.QuadTo(110, 10, 126, 22);
        using (var s = ArtPen.Stroke(Palette.Hex("#8A6A4A"), 6)) c.DrawPath(fuse, s);
        using var body = ArtShapes.Circle(66, 92, 52);
        ArtPen.Shape(c, body, Palette.Hex("#3C4256"), 0.14f, true);
        using var cap = ArtShapes.RoundRect(76, 30, 34, 28, 6);
        c.Save();
        // The pivot (93, 44) is the cap's own centre, so the cap tilts in place on the body's
        // upper right rim. It also hides the start of the fuse at (94, 40).
        c.RotateDegrees(40, 93, 44);
        ArtPen.Shape(c, cap, Palette.Metal, 0.2f, false, 4f);
        c.Restore();
        using var sparkO = ArtShapes.Star(128, 20, 18, 8, 8);
        ArtPen.Shape(c, sparkO, Palette.Warning, 0f, false, 3f);
        // Same centre and point count at half the radii, giving the spark a bright core.
        using var sparkI = ArtShapes.Star(128, 20, 9, 4, 8);
        ArtPen.Paint(c, sparkI, Palette.FlameCore);
    }

    /// <summary>
    /// Stands upright with its nose at y = 10, mirrored around x = 60. The flame and fins come
    /// first so that the nozzle and body cover their inner ends.
    /// </summary>
    public static void Rocket(SKCanvas c)
    {
        ItemProps.Flame(c, 60, 258, 0.55f);
        foreach (var s in new[] { -1f, 1f })
        {
            // With s = -1 and 1 the fin's root lies at x = 38 and 82, inside the body, and its tip
            // reaches 6 and 114.
            using var fin = ArtShapes.RoundedPolygon(6, new SKPoint(60 + s * 22, 150), new SKPoint(60 + s * 54, 200), new SKPoint(60 + s * 50, 214), new SKPoint(60 + s * 22, 196));
            ArtPen.Shape(c, fin, Palette.Punish, 0.15f);
        }
        using var body = new SKPath();
        body.MoveTo(60, 10);
        body.CubicTo(92, 40, 92, 110, 88, 200);
        body.LineTo(32, 200);
        body.CubicTo(28, 110, 28, 40, 60, 10);
        body.Close();
        ArtPen.Shape(c, body, Palette.Hex("#F2F4F7"), 0.18f, true);
        using var nose = new SKPath();
        nose.MoveTo(60, 10); nose.CubicTo(78, 26, 84, 40, 86, 56); nose.LineTo(34, 56); nose.CubicTo(36, 40, 42, 26, 60, 10); nose.Close();
        ArtPen.Shape(c, nose, Palette.Punish, 0.12f);
        using var port = ArtShapes.Circle(60, 110, 18);
        ArtPen.Shape(c, port, Palette.ButtonBlue, 0f, false, 6f, Palette.Metal);
        ArtPen.Glint(c, 54, 104, 6, 3, 0.9f);
        using var nozzle = ArtShapes.RoundRect(38, 196, 44, 20, 6);
        ArtPen.Shape(c, nozzle, Palette.Steel, 0f, false, 4f);
    }
}
