/*
 * Paints the lucky wheel's pictures in code with Skia and serves each as a sprite. Every public
 * property reads a Lazy field, so a sprite is created on first use and the same instance is
 * returned afterwards; each sprite holds the draw method that paints it. Coordinates are pixels
 * with y growing downwards, while sprite pivots count upwards from the bottom.
 * SpinWheelPanelContent repeats several sizes and radii from here when it places bulbs, needle and
 * stand, so changes to the geometry have to be made on both sides.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Panels;

/// <summary>
/// Pictures of the lucky wheel: the wheel face with eight coloured slices, gold rim pegs and hub; the red needle
/// (pivot at its pin); rim bulbs lit and dark; the stand under the wheel.
/// </summary>
public static class WheelArt
{
    /// <summary>
    /// Serves as both the picture's pixel size and the wheel's size in the panel layout, so the
    /// face is shown at one pixel per unit.
    /// </summary>
    public const int WheelSize = 860;
    public const int Slices = 8;

    /// <summary>Slice colours, clockwise from the top.</summary>
    public static readonly SKColor[] SliceColours =
    {
        Palette.Hex("#E5484D"), Palette.Hex("#FFB020"), Palette.Hex("#FFD54A"), Palette.Hex("#4CC35B"),
        Palette.Hex("#3FA9F5"), Palette.Hex("#7B5CFF"), Palette.Hex("#FF8FB1"), Palette.Hex("#2EC4B6"),
    };

    private static readonly Lazy<Sprite> _wheel = new(() => new Sprite("wheel/face", WheelSize, WheelSize, DrawWheel));
    /// <summary>
    /// The pin is painted 60 px below the top of a 210 px picture, hence 150 px above the bottom
    /// and a pivot height of 150/210.
    /// </summary>
    private static readonly Lazy<Sprite> _needle = new(() => new Sprite("wheel/needle", 150, 210, DrawNeedle) { Pivot = new Vector2(0.5f, 150f / 210f) });
    private static readonly Lazy<Sprite> _bulbOn = new(() => new Sprite("wheel/bulb_on", 64, 64, c => Bulb(c, true)));
    private static readonly Lazy<Sprite> _bulbOff = new(() => new Sprite("wheel/bulb_off", 64, 64, c => Bulb(c, false)));
    private static readonly Lazy<Sprite> _stand = new(() => new Sprite("wheel/stand", 520, 300, DrawStand));
    private static readonly Lazy<Sprite> _backdrop = new(() => new Sprite("wheel/backdrop", 270, 480, DrawBackdrop));

    public static Sprite Wheel => _wheel.Value;
    public static Sprite Needle => _needle.Value;
    public static Sprite BulbOn => _bulbOn.Value;
    public static Sprite BulbOff => _bulbOff.Value;
    public static Sprite Stand => _stand.Value;
    public static Sprite Backdrop => _backdrop.Value;

    /// <summary>
    /// Reading this creates any of the six sprites not yet made; each read builds a new list around
    /// the same instances.
    /// </summary>
    public static IReadOnlyList<Sprite> All => [Wheel, Needle, BulbOn, BulbOff, Stand, Backdrop];

    private static void DrawWheel(SKCanvas c)
    {
        float cx = WheelSize / 2f, cy = WheelSize / 2f;
        // The rim radius is 430 − 8 = 422 and the face radius 422 − 46 = 376; the gold ring
        // between them carries the pegs.
        float rim = WheelSize / 2f - 8f, face = rim - 46f;
        using (var shadow = ArtShapes.Circle(cx, cy + 10, rim)) ArtPen.DropShadow(c, shadow, 0, 10, 14, 0.35f);
        using (var outer = ArtShapes.Circle(cx, cy, rim))
        {
            ArtPen.GradientShape(c, outer, Palette.Hex("#FFE27A"), Palette.Hex("#D99A00"), 0.06f, 6f, Palette.Hex("#7A5200"));
        }
        using (var inner = ArtShapes.Circle(cx, cy, face + 8))
        using (var ink = ArtPen.Fill(Palette.Hex("#8A2B2E"))) c.DrawPath(inner, ink);

        float step = 360f / Slices;
        for (int k = 0; k < Slices; k++)
        {
            // slice k is centred k·45° clockwise from the top (screen y grows downwards here)
            float start = -90f + k * step - step / 2f;
            // Skia measures angles clockwise from the right, so slice 0 runs from −112.5° to
            // −67.5°, centred on −90°, the top. ArcTo without a forced move draws the line from
            // the centre to the arc's start, and Close adds the other side of the wedge.
            using var path = new SKPath();
            path.MoveTo(cx, cy);
            path.ArcTo(new SKRect(cx - face, cy - face, cx + face, cy + face), start, step, false);
            path.Close();
            var colour = SliceColours[k];
            using (var fill = ArtPen.Fill(colour)) c.DrawPath(path, fill);
            // a lighter band near the rim and a darker one near the hub give the face some roundness
            using (var band = new SKPath())
            {
                // The darkened wedge reaches 0.45 of the face radius, about 169 px, over the same
                // angles as its slice.
                band.MoveTo(cx, cy);
                band.ArcTo(new SKRect(cx - face * 0.45f, cy - face * 0.45f, cx + face * 0.45f, cy + face * 0.45f), start, step, false);
                band.Close();
                using var dark = ArtPen.Fill(Palette.WithAlpha(Palette.Darken(colour, 0.25f), 0.55f));
                c.DrawPath(band, dark);
            }
            // Stroked after the fills so the border lies on top. The next slice's fill covers half
            // of the shared border, and that slice's own stroke then paints it whole again; the
            // last slice does the same for slice 0.
            using var edge = ArtPen.Stroke(Palette.Hex("#FFF6E8"), 6f);
            c.DrawPath(path, edge);
        }
        using (var gloss = new SKPath())
        {
            gloss.AddOval(new SKRect(cx - face * 0.85f, cy - face * 0.95f, cx + face * 0.55f, cy + face * 0.1f));
            using var paint = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.10f));
            c.DrawPath(gloss, paint);
        }
        for (int k = 0; k < Slices; k++)
        {
            // a gold peg on every border: the needle knocks against them
            double a = (-90f + k * step - step / 2f) * Math.PI / 180.0;
            // Radius 398 with pegs of 13 spans 385 to 411, inside the gold ring that starts at
            // 384. For k = 0 the angle is −112.5°, the left border of the top slice.
            float px = cx + (float)Math.Cos(a) * (face + 22), py = cy + (float)Math.Sin(a) * (face + 22);
            using var peg = ArtShapes.Circle(px, py, 13);
            ArtPen.Shape(c, peg, Palette.Hex("#FFF3D6"), 0.2f, true, 4f, Palette.Hex("#7A5200"));
        }
        // Drawn after the slices to cover the centre, where all their points and borders meet.
        using (var hub = ArtShapes.Circle(cx, cy, 78))
            ArtPen.GradientShape(c, hub, Palette.Hex("#FFE27A"), Palette.Hex("#E0A800"), 0.12f, 6f, Palette.Hex("#7A5200"));
        using (var star = ArtShapes.Star(cx, cy, 52, 24))
            ArtPen.Shape(c, star, Palette.Punish, 0.12f, true, 4f);
        ArtPen.Glint(c, cx - 26, cy - 34, 16, 8);
    }

    private static void DrawNeedle(SKCanvas c)
    {
        // pin centre at (75, 60) in the picture; the tip points down to the wheel
        using var body = new SKPath();
        // The outline is symmetric about x = 75: mirrored control points add up to 150, such as 40
        // and 110 or 18 and 132. Change them in pairs. The tip at y 200 is 140 px below the pin.
        body.MoveTo(75, 200);
        body.CubicTo(40, 140, 18, 95, 18, 62);
        body.CubicTo(18, 24, 46, 6, 75, 6);
        body.CubicTo(104, 6, 132, 24, 132, 62);
        body.CubicTo(132, 95, 110, 140, 75, 200);
        body.Close();
        ArtPen.DropShadow(c, body, 4, 8, 6, 0.35f);
        ArtPen.Shape(c, body, Palette.Punish, 0.18f, true, 6f);
        using var pin = ArtShapes.Circle(75, 60, 24);
        ArtPen.Shape(c, pin, Palette.Gold, 0.2f, true, 5f);
        ArtPen.Glint(c, 52, 34, 12, 6);
    }

    /// <summary>
    /// Both states share the same body circle, so swapping the sprites changes light and colour
    /// without moving the bulb.
    /// </summary>
    private static void Bulb(SKCanvas c, bool on)
    {
        if (on) ArtPen.Glow(c, 32, 32, 31, Palette.Hex("#FFF3A0"), 0.7f);
        using var bulb = ArtShapes.Circle(32, 32, 15);
        ArtPen.Shape(c, bulb, on ? Palette.Hex("#FFF8C8") : Palette.Hex("#B07A2A"), 0.2f, on, 3.5f, Palette.Hex("#6B4A00"));
    }

    private static void DrawStand(SKCanvas c)
    {
        using (var shadow = new SKPath())
        {
            ArtPen.GroundShadow(c, 260, 270, 230, 26, 0.3f);
        }
        using var leg = new SKPath();
        leg.MoveTo(200, 0); leg.LineTo(320, 0); leg.LineTo(380, 250); leg.LineTo(140, 250); leg.Close();
        ArtPen.GradientShape(c, leg, Palette.Hex("#C0392B"), Palette.Hex("#8A2B2E"), 0.1f, 6f);
        // Starts at y 228, above the leg's lower edge at 250, and is drawn later, so it hides the
        // joint.
        using var foot = ArtShapes.RoundRect(70, 228, 380, 56, 26);
        ArtPen.GradientShape(c, foot, Palette.Hex("#FFE27A"), Palette.Hex("#D99A00"), 0.1f, 6f, Palette.Hex("#7A5200"));
        using var stripe = ArtShapes.RoundRect(95, 244, 330, 10, 5);
        using var light = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.45f));
        c.DrawPath(stripe, light);
    }

    private static void DrawBackdrop(SKCanvas c)
    {
        const float w = 270, h = 480;
        ArtPen.VerticalGradient(c, new SKRect(0, 0, w, h), Palette.Hex("#2B2F6B"), Palette.Hex("#5A4F9A"), Palette.Hex("#7B5CFF"));
        using var paint = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.06f));
        // The centre is (135, 216) and the farthest corner about 297 px away, so rays 480 long end
        // outside the picture.
        float cx = w / 2, cy = h * 0.45f, r = h;
        for (int k = 0; k < 18; k++)
        {
            // Rays start every 20° and are 10° wide, which leaves equal gaps between them.
            double a0 = k * Math.PI * 2 / 18, a1 = a0 + Math.PI / 18;
            using var ray = new SKPath();
            ray.MoveTo(cx, cy);
            ray.LineTo(cx + (float)Math.Cos(a0) * r, cy + (float)Math.Sin(a0) * r);
            ray.LineTo(cx + (float)Math.Cos(a1) * r, cy + (float)Math.Sin(a1) * r);
            ray.Close();
            c.DrawPath(ray, paint);
        }
        for (int k = 0; k < 26; k++)
        {
            // Multiplying and wrapping scatters the stars without a random source, so each drawing
            // is identical: k = 3 gives x 291 − 270 = 21 and y 159. Outer radii cycle through 4, 5
            // and 6.
            float sx = (k * 97 % 270), sy = (k * 53 % 480);
            using var star = ArtShapes.Star(sx, sy, 4 + k % 3, 1.6f);
            using var ink = ArtPen.Fill(Palette.WithAlpha(Palette.Gold, 0.5f));
            c.DrawPath(star, ink);
        }
    }
}
