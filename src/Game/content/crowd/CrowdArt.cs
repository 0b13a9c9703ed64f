/*
 * Paints the crowd levels' machine parts, loot, splat, lamps, bars and badges in code and exposes
 * them as shared sprites. Each picture sits in a Lazy field that pairs a canvas size and pivot
 * with a private painter, and the matching property creates the sprite on first read and returns
 * that same one afterwards. Painters work back to front in pixels with y down, taking paths from
 * ArtShapes and colours from Palette. Pivots are fractions of the canvas with y up, so moving a
 * drawing inside its canvas can require a new pivot.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Crowd;

/// <summary>
/// Pictures of the crowd levels: the machines' turning parts, the loot the criminals carry (a swag sack, a
/// crowbar), the cartoon splat of a kill and the counter's mask badge. 100 pixels per world unit.
/// </summary>
public static class CrowdArt
{
    /// <summary>
    /// The radius 85 is half of the 170-pixel canvas, which centres the gear; change the two
    /// together.
    /// </summary>
    private static readonly Lazy<Sprite> _gear = new(() => new Sprite("crowd/gear", 170, 170, c => Gear(c, 85, Palette.Hex("#A9B4C2"))));
    private static readonly Lazy<Sprite> _roller = new(() => new Sprite("crowd/roller", 130, 130, Roller));
    /// <summary>
    /// A pivot of 0.9 is 12 pixels below the top of the 120-pixel canvas, so the sack hangs from
    /// its tied neck.
    /// </summary>
    private static readonly Lazy<Sprite> _sack = new(() => new Sprite("crowd/swag_sack", 110, 120, Sack) { Pivot = new Vector2(0.5f, 0.9f) });
    /// <summary>
    /// The pivot falls at x 30, 42.5 pixels from the top: on the straight shaft, just below the
    /// hook.
    /// </summary>
    private static readonly Lazy<Sprite> _crowbar = new(() => new Sprite("crowd/crowbar", 60, 170, Crowbar) { Pivot = new Vector2(0.5f, 0.75f) });
    private static readonly Lazy<Sprite> _splat = new(() => new Sprite("crowd/splat", 300, 260, Splat));
    private static readonly Lazy<Sprite> _mask = new(() => new Sprite("crowd/mask_badge", 120, 120, DrawMaskBadge));

    /// <summary>
    /// The pivot is 16 pixels above the bottom of the 460-pixel canvas, at y 444, the ground line
    /// used by Engine. Placing the sprite therefore places its foot.
    /// </summary>
    private static readonly Lazy<Sprite> _engine = new(() => new Sprite("crowd/propeller_engine", 380, 460, Engine) { Pivot = new Vector2(0.5f, 16f / 460f) });
    private static readonly Lazy<Sprite> _rotor = new(() => new Sprite("crowd/propeller_rotor", 300, 300, Rotor));

    /// <summary>Where the rotor's hub sits on the engine picture (pixels, y down).</summary>
    public static readonly Vector2 RotorHub = new(190f, 190f);

    private static readonly Lazy<Sprite> _bars = new(() => new Sprite("crowd/cell_bars", 260, 330, Bars));
    private static readonly Lazy<Sprite> _lampGreen = new(() => new Sprite("crowd/lamp_green", 70, 70, c => Lamp(c, Palette.Check)));
    private static readonly Lazy<Sprite> _lampRed = new(() => new Sprite("crowd/lamp_red", 70, 70, c => Lamp(c, Palette.Punish)));
    /// <summary>
    /// The pivot works out at (36, 22.5), close to the centre of the first chain link at (36, 20),
    /// so the ball hangs from there.
    /// </summary>
    private static readonly Lazy<Sprite> _ballChain = new(() => new Sprite("crowd/ball_chain", 120, 150, BallChain) { Pivot = new Vector2(0.3f, 0.85f) });

    public static Sprite CellBars => _bars.Value;
    public static Sprite LampGreen => _lampGreen.Value;
    public static Sprite LampRed => _lampRed.Value;
    public static Sprite BallAndChain => _ballChain.Value;
    public static Sprite PropellerEngine => _engine.Value;
    public static Sprite PropellerRotor => _rotor.Value;
    public static Sprite GearSprite => _gear.Value;
    public static Sprite RollerSprite => _roller.Value;
    public static Sprite SwagSack => _sack.Value;
    public static Sprite CrowbarSprite => _crowbar.Value;
    public static Sprite SplatSprite => _splat.Value;
    public static Sprite MaskBadge => _mask.Value;

    /// <summary>
    /// Reading this creates any sprite not yet made and builds a new list each time. A sprite added
    /// to the class must be added here by hand to be included.
    /// </summary>
    public static IReadOnlyList<Sprite> All => [CellBars, LampGreen, LampRed, BallAndChain, PropellerEngine, PropellerRotor, GearSprite, RollerSprite, SwagSack, CrowbarSprite, SplatSprite, MaskBadge];

    /// <summary>
    /// Draws everything relative to r, which serves as both centre and half-width. At r = 85 the
    /// teeth are given 79, leaving 6 pixels to the canvas edge for the outline.
    /// </summary>
    private static void Gear(SKCanvas c, float r, SKColor colour)
    {
        using var gear = ArtShapes.Gear(r, r, r - 6, r - 26, 10, r * 0.3f);
        ArtPen.Shape(c, gear, colour, 0.16f, true, 5f);
        using var hub = ArtShapes.Circle(r, r, r * 0.22f);
        ArtPen.Shape(c, hub, Palette.Warning, 0.2f, true, 4f);
    }

    /// <summary>
    /// Stacks three concentric shapes from large to small; each later one covers the middle of the
    /// one before.
    /// </summary>
    private static void Roller(SKCanvas c)
    {
        using var teeth = ArtShapes.Star(65, 65, 62, 44, 12);
        ArtPen.Shape(c, teeth, Palette.Hex("#D7DEE7"), 0.18f, true, 5f);
        using var core = ArtShapes.Circle(65, 65, 36);
        ArtPen.Shape(c, core, Palette.Punish, 0.16f, true, 4f);
        using var bolt = ArtShapes.Circle(65, 65, 12);
        ArtPen.Shape(c, bolt, Palette.Steel, 0f, false, 3f);
    }

    private static void Engine(SKCanvas c)
    {
        // Ground line. It must agree with the pivot in the sprite's declaration, where 460 - 444
        // gives the 16.
        float g = 444;
        ArtPen.GroundShadow(c, 190, g, 170, 16);
        using var foot = ArtShapes.RoundRect(50, g - 56, 280, 56, 18, 8);
        ArtPen.Shape(c, foot, Palette.Steel, 0.2f);
        using (var stripes = ArtPen.Fill(Palette.Warning))
        {
            // Clipping to the foot cuts the slanted stripes off at its rounded corners.
            c.Save();
            c.ClipPath(foot, SKClipOperation.Intersect, true);
            // Seven stripes start at x 40, 84 and so on to 304. Each is 22 wide with a 22 gap and
            // leans 22 to the right, so the first runs from 40–62 at the bottom to 62–84 at the
            // top.
            for (float x = 40; x < 340; x += 44)
            {
                using var st = ArtShapes.Polygon(new SKPoint(x, g), new SKPoint(x + 22, g), new SKPoint(x + 44, g - 56), new SKPoint(x + 22, g - 56));
                c.DrawPath(st, stripes);
            }
            c.Restore();
            // The stripes have painted over the inner half of the foot's outline, so it is drawn
            // again once the clip is gone.
            ArtPen.Outline(c, foot, Palette.Outline(Palette.Steel), 5);
        }
        // The pole spans y 300 to 394. Its lower end overlaps the foot, which starts at 388, and
        // the ring drawn next covers its upper end, so neither joint shows a gap.
        using var pole = ArtShapes.RoundRect(160, 300, 60, g - 350, 12);
        ArtPen.Shape(c, pole, Palette.Metal, 0.2f, true);
        // the guard ring behind the blades
        using var ring = ArtShapes.Circle(RotorHub.X, RotorHub.Y, 168);
        // The translucent disc lets what is behind the machine show through.
        using (var back = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#1F3A5C"), 0.35f))) c.DrawPath(ring, back);
        // Two strokes on one circle make a bordered rim: the 10-pixel light one leaves 6 pixels of
        // the 22-pixel dark one on either side.
        using (var rim = ArtPen.Stroke(Palette.Hex("#5C6673"), 22f)) c.DrawPath(ring, rim);
        using (var rimLight = ArtPen.Stroke(Palette.MetalLight, 10f)) c.DrawPath(ring, rimLight);
        for (int k = 0; k < 4; k++)
        {
            // The offset of π/4 puts the four struts on the diagonals. They end at radius 160,
            // just past the rim's inner edge at 157, so they meet it.
            double a = k * Math.PI / 2 + Math.PI / 4;
            ArtPen.Line2(c, RotorHub.X, RotorHub.Y, RotorHub.X + (float)Math.Cos(a) * 160, RotorHub.Y + (float)Math.Sin(a) * 160,
                Palette.Hex("#5C6673"), 8f);
        }
        // the motor cowl
        using var cowl = ArtShapes.RoundRect(120, 10, 140, 70, 30);
        ArtPen.Shape(c, cowl, Palette.ButtonOrange, 0.16f, true);
        using var warn = ArtShapes.Polygon(new SKPoint(190, 22), new SKPoint(212, 62), new SKPoint(168, 62));
        ArtPen.Shape(c, warn, Palette.Gold, 0f, false, 4f, Palette.Steel);
    }

    /// <summary>
    /// Draws three blades around the canvas centre, then the hub over their roots. RotorHub is
    /// where this centre belongs on the engine picture.
    /// </summary>
    private static void Rotor(SKCanvas c)
    {
        float cx = 150, cy = 150;
        for (int k = 0; k < 3; k++)
        {
            // Saving and restoring around each blade keeps the rotations from adding up: the
            // angles are 0, 120 and 240 degrees from the same start.
            c.Save();
            c.RotateDegrees(k * 120f, cx, cy);
            using var blade = new SKPath();
            blade.MoveTo(cx - 12, cy);
            blade.CubicTo(cx - 60, cy - 50, cx - 50, cy - 135, cx + 4, cy - 140);
            blade.CubicTo(cx + 40, cy - 120, cx + 34, cy - 50, cx + 12, cy);
            blade.Close();
            ArtPen.Shape(c, blade, Palette.White, 0.18f, true, 5f, Palette.Hex("#3A4656"));
            // The coloured tip meets the blade's top at the same point, (cx + 4, cy - 140), so a
            // change to the blade's end must be repeated here.
            using var tip = new SKPath();
            tip.MoveTo(cx - 44, cy - 100);
            tip.CubicTo(cx - 40, cy - 128, cx - 20, cy - 140, cx + 4, cy - 140);
            tip.CubicTo(cx + 28, cy - 128, cx + 34, cy - 112, cx + 32, cy - 100);
            tip.Close();
            using (var red = ArtPen.Fill(Palette.Punish)) c.DrawPath(tip, red);
            c.Restore();
        }
        using var hub = ArtShapes.Circle(cx, cy, 30);
        ArtPen.Shape(c, hub, Palette.Gold, 0.2f, true, 5f);
        using var bolt = ArtShapes.Circle(cx, cy, 10);
        ArtPen.Shape(c, bolt, Palette.Steel, 0f, false, 3f);
    }

    /// <summary>
    /// Paints only the frame, bars and lock, leaving the gaps unpainted so a figure behind stays
    /// visible.
    /// </summary>
    private static void Bars(SKCanvas c)
    {
        using var frame = ArtShapes.RoundRect(8, 8, 244, 314, 10);
        using (var rim = ArtPen.Stroke(Palette.Hex("#2D3440"), 16f)) c.DrawPath(frame, rim);
        using (var rimLight = ArtPen.Stroke(Palette.Hex("#7D8796"), 8f)) c.DrawPath(frame, rimLight);
        // Six bars, at x 40 to 220 in steps of 36. Each is a wide dark line with a narrow light
        // one 2 pixels to its left, which reads as a round rod lit from the left.
        for (float x = 40; x < 240; x += 36)
        {
            ArtPen.Line2(c, x, 14, x, 316, Palette.Hex("#2D3440"), 14f);
            ArtPen.Line2(c, x - 2, 16, x - 2, 314, Palette.Hex("#A9B4C2"), 5f);
        }
        // The crossbar comes after the uprights so that it passes in front of them.
        ArtPen.Line2(c, 14, 120, 246, 120, Palette.Hex("#2D3440"), 14f);
        ArtPen.Line2(c, 14, 118, 246, 118, Palette.Hex("#A9B4C2"), 4f);
        using var lockBox = ArtShapes.RoundRect(200, 150, 40, 50, 8);
        ArtPen.Shape(c, lockBox, Palette.Gold, 0.2f, true, 4f);
    }

    /// <summary>
    /// Shared by both lamps. The glow goes down first, nearly filling the 70-pixel canvas, and the
    /// bulb sits on top.
    /// </summary>
    private static void Lamp(SKCanvas c, SKColor colour)
    {
        ArtPen.Glow(c, 35, 35, 34, colour, 0.55f);
        using var bulb = ArtShapes.Circle(35, 35, 18);
        ArtPen.Shape(c, bulb, colour, 0.2f, true, 4f);
    }

    private static void BallChain(SKCanvas c)
    {
        // Link centres step by (10, 22) from (36, 20) to (66, 86). The last lies inside the ball's
        // circle, so the ball, drawn afterwards, hides where the chain joins.
        using (var link = ArtPen.Stroke(Palette.Hex("#5C6673"), 7f))
            for (int k = 0; k < 4; k++) c.DrawOval(36 + k * 10, 20 + k * 22, 9, 13, link);
        using var ball = ArtShapes.Circle(78, 112, 34);
        ArtPen.Shape(c, ball, Palette.Steel, 0.2f, true, 5f, Palette.Hex("#111111"));
        ArtPen.Glint(c, 66, 98, 10, 6);
    }

    private static void Sack(SKCanvas c)
    {
        var cloth = Palette.Hex("#C9A06A");
        using var body = new SKPath();
        body.MoveTo(40, 20);
        body.CubicTo(10, 40, 4, 80, 14, 100);
        body.CubicTo(24, 118, 86, 118, 96, 100);
        body.CubicTo(106, 80, 100, 40, 70, 20);
        body.Close();
        ArtPen.Shape(c, body, cloth, 0.18f, true, 5f);
        // The tie covers y 8 to 26 and so hides the flat top edge of the body at y 20.
        using var tie = ArtShapes.RoundRect(34, 8, 42, 18, 8);
        ArtPen.Shape(c, tie, Palette.Darken(cloth, 0.3f), 0.1f, false, 4f);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), 52) { Embolden = true };
        using var ink = ArtPen.Fill(Palette.Hex("#2E7D32"));
        // With centred alignment 55 is the middle of the 110-pixel canvas, while 92 is the text's
        // baseline, not its top.
        c.DrawText("$", 55, 92, SKTextAlign.Center, font, ink);
    }

    private static void Crowbar(SKCanvas c)
    {
        // An open path, so it is stroked and never filled. The 20-pixel dark stroke under the
        // 12-pixel coloured one leaves a 4-pixel border on both sides.
        using var bar = new SKPath();
        bar.MoveTo(30, 165);
        bar.LineTo(30, 30);
        bar.CubicTo(30, 8, 52, 4, 56, 22);
        using var stroke = ArtPen.Stroke(Palette.Hex("#5A1A1C"), 20f);
        c.DrawPath(bar, stroke);
        using var fill = ArtPen.Stroke(Palette.Punish, 12f);
        c.DrawPath(bar, fill);
        using var shine = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.5f), 3f);
        c.DrawLine(26, 150, 26, 40, shine);
    }

    private static void Splat(SKCanvas c)
    {
        var pink = Palette.Hex("#FF5A7A");
        using var blob = ArtShapes.Blob(150, 135, 95, 78, 7, 11, 0.32f);
        ArtPen.Shape(c, blob, pink, 0.16f, true, 6f);
        // The fixed seed repeats the same droplets whenever the picture is drawn. The draws must
        // stay in the order angle, distance, radius, or the pattern changes.
        var rnd = new Random(5);
        for (int k = 0; k < 8; k++)
        {
            // Droplets are 45 degrees apart plus a random turn below 0.4 radians, about 23
            // degrees, so they look uneven but keep their order around the blob. Scaling y by 0.8
            // flattens the ring to suit the blob.
            double a = k * Math.PI * 2 / 8 + rnd.NextDouble() * 0.4;
            float d = 112 + (float)rnd.NextDouble() * 20, r = 10 + (float)rnd.NextDouble() * 10;
            using var drop = ArtShapes.Circle(150 + (float)Math.Cos(a) * d, 135 + (float)Math.Sin(a) * d * 0.8f, r);
            ArtPen.Shape(c, drop, pink, 0.1f, false, 4f);
        }
        using var star = ArtShapes.Star(150, 130, 48, 22, 5);
        ArtPen.Shape(c, star, Palette.Gold, 0.1f, true, 5f);
    }

    private static void DrawMaskBadge(SKCanvas c)
    {
        using var disc = ArtShapes.Circle(60, 60, 54);
        ArtPen.Shape(c, disc, Palette.Punish, 0.14f, true, 5f);
        using var mask = ArtShapes.RoundRect(18, 42, 84, 34, 16);
        ArtPen.Shape(c, mask, Palette.Steel, 0.1f, false, 4f, Palette.Hex("#111111"));
        using var white = ArtPen.Fill(SKColors.White);
        c.DrawOval(42, 59, 11, 8, white);
        c.DrawOval(78, 59, 11, 8, white);
        // The pupils sit 2 pixels inward of the eye centres, 44 against 42 and 76 against 78, and
        // 1 pixel lower.
        using var dark = ArtPen.Fill(Palette.Hex("#222222"));
        c.DrawCircle(44, 60, 4, dark);
        c.DrawCircle(76, 60, 4, dark);
    }
}
