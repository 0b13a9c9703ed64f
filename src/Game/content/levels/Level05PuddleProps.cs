/*
 * Supplies the puddle level's pictures as sprites painted with Skia shapes. Each property reads a
 * Lazy field, so a sprite is created on first use and shared afterwards. A field ties a painter to
 * a canvas size and a pivot, and the painter repeats that size in its own pixel numbers, so change
 * both together. Pivot heights count up from the bottom edge, while canvas y counts down from the
 * top.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Levels;

/// <summary>The pictures only level 5 needs: an open-top car (the driver stands in it), the puddle and its splash.</summary>
public static class Level05PuddleProps
{
    /// <summary>
    /// Pixels between the bottom edge and the ground line; the car's painter and its pivot must
    /// share it, or the car would float or sink.
    /// </summary>
    private const float Foot = StreetProps.Foot;

    private static readonly Lazy<Sprite> _convertible = Standing("level05/convertible", 500, 220, DrawConvertible);
    private static readonly Lazy<Sprite> _puddle = Make("level05/puddle", 420, 90, DrawPuddle, 0.5f);
    /// <summary>
    /// 0.08 of 360 is 28.8 px up from the bottom, which meets the ground line that DrawSplash puts
    /// at 360 - 28 = 332.
    /// </summary>
    private static readonly Lazy<Sprite> _splash = Make("level05/splash", 420, 360, DrawSplash, 0.08f);
    private static readonly Lazy<Sprite> _drop = Make("level05/drop", 44, 64, DrawDrop, 0.5f);
    /// <summary>
    /// 20 px up is y = 360, the pool's centre in DrawSoak, so the level can give the soak the man's
    /// own position. Without the f suffixes the division would give 0.
    /// </summary>
    private static readonly Lazy<Sprite> _soak = Make("level05/soak", 200, 380, DrawSoak, 20f / 380f);

    /// <summary>Lime sports car facing +x with no roof; its body hides the driver's legs.</summary>
    public static Sprite Convertible => _convertible.Value;
    public static Sprite Puddle => _puddle.Value;
    /// <summary>A fan of water thrown up and to the right; pivot at its foot.</summary>
    public static Sprite Splash => _splash.Value;
    public static Sprite Drop => _drop.Value;
    /// <summary>Water running down a standing man and pooling at his shoes; pivot at his feet.</summary>
    public static Sprite Soak => _soak.Value;

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: the windscreen's foot at g - 110 is
    /// hidden by the body, whose top edge there is near g - 117.
    /// </summary>
    private static void DrawConvertible(SKCanvas c)
    {
        float g = 220 - Foot;
        var paint = Palette.Hex("#FFB020");
        ArtPen.GroundShadow(c, 250, g, 230, 16);
        // windscreen behind the body, leaning back
        using var screen = ArtShapes.RoundedPolygon(8, new SKPoint(300, g - 110), new SKPoint(330, g - 190),
            new SKPoint(346, g - 186), new SKPoint(330, g - 110));
        ArtPen.GradientShape(c, screen, Palette.Hex("#DDF4FF"), Palette.Hex("#8FCBEF"), 0f, 4f, Palette.Outline(paint));
        using var body = new SKPath();
        // The last curve ends on this starting point, so moving the point means changing both
        // places.
        body.MoveTo(26, g - 40);
        body.CubicTo(16, g - 96, 40, g - 118, 96, g - 120);
        body.LineTo(150, g - 120);
        body.CubicTo(166, g - 128, 246, g - 128, 262, g - 118);
        body.LineTo(380, g - 116);
        body.CubicTo(462, g - 112, 490, g - 92, 488, g - 52);
        body.CubicTo(488, g - 30, 476, g - 26, 460, g - 26);
        body.LineTo(44, g - 26);
        body.CubicTo(32, g - 26, 26, g - 30, 26, g - 40);
        body.Close();
        ArtPen.Shape(c, body, paint, 0.16f, true);
        // racing stripe, door seam and headlight
        using var stripe = ArtShapes.RoundRect(60, g - 86, 400, 14, 7);
        ArtPen.Paint(c, stripe, Palette.Lighten(paint, 0.55f));
        ArtPen.Line2(c, 268, g - 112, 268, g - 40, Palette.Outline(paint), 4);
        using var lamp = ArtShapes.Ellipse(474, g - 78, 12, 10);
        ArtPen.Shape(c, lamp, Palette.Hex("#FFF3A8"), 0f, false, 3f);
        ArtPen.Glow(c, 482, g - 78, 30, Palette.Hex("#FFF3A8"), 0.5f);
        using var rear = ArtShapes.RoundRect(22, g - 86, 12, 24, 5);
        ArtPen.Shape(c, rear, Palette.Punish, 0f, false, 3f);
        // Painted last to cover the body's lower edge at g - 26; centre g - 30 plus radius 40 puts
        // the tyre 10 px below the ground line.
        foreach (float x in new[] { 110f, 392f }) Wheel(c, x, g - 30);
    }

    private static void Wheel(SKCanvas c, float cx, float cy)
    {
        using var tyre = ArtShapes.Circle(cx, cy, 40);
        ArtPen.Shape(c, tyre, Palette.Hex("#34384A"), 0.1f);
        using var hub = ArtShapes.Circle(cx, cy, 18);
        ArtPen.Shape(c, hub, Palette.MetalLight, 0.2f, true, 4f);
    }

    private static void DrawPuddle(SKCanvas c)
    {
        using var water = ArtShapes.Blob(210, 45, 196, 34, 5, 11, 0.1f);
        ArtPen.GradientShape(c, water, Palette.Hex("#8FD0F5"), Palette.Hex("#4C9BD6"), 0.1f, 4f);
        ArtPen.Glint(c, 150, 34, 60, 7, 0.6f, -4);
        ArtPen.Glint(c, 270, 54, 34, 5, 0.45f, -4);
    }

    private static void DrawSplash(SKCanvas c)
    {
        var water = Palette.Hex("#7CC4F0");
        float g = 360 - 28;
        // one sheet of water curling up and over to the right, then loose drops
        using var sheet = new SKPath();
        // Two curves run up the outer edge to the tip at (404, g - 170) and four come back along
        // the hollow underside; Close draws the foot from x = 150 to 40.
        sheet.MoveTo(40, g);
        sheet.CubicTo(30, g - 160, 120, g - 300, 250, g - 310);
        sheet.CubicTo(330, g - 314, 396, g - 250, 404, g - 170);
        sheet.CubicTo(370, g - 220, 320, g - 240, 270, g - 220);
        sheet.CubicTo(230, g - 200, 300, g - 120, 250, g - 60);
        sheet.CubicTo(220, g - 120, 180, g - 150, 150, g - 120);
        sheet.CubicTo(130, g - 90, 170, g - 40, 150, g);
        sheet.Close();
        ArtPen.GradientShape(c, sheet, Palette.Hex("#D4F0FF"), water, 0.08f, 5f);
        ArtPen.Glint(c, 130, g - 210, 40, 9, 0.7f, -50);
        var drops = new (float X, float Y, float R)[] { (360, g - 300, 16), (400, g - 110, 12), (70, g - 270, 13), (320, g - 60, 10), (200, g - 330, 9) };
        foreach (var (x, y, r) in drops)
        {
            using var d = ArtShapes.Circle(x, y, r);
            ArtPen.Shape(c, d, water, 0.2f, true, 4f);
        }
    }

    private static void DrawDrop(SKCanvas c)
    {
        using var d = new SKPath();
        // The halves mirror each other about x = 22, for example 40 against 4, so a change on one
        // side needs its match on the other.
        d.MoveTo(22, 6);
        d.CubicTo(30, 22, 40, 34, 40, 44);
        d.CubicTo(40, 54, 32, 60, 22, 60);
        d.CubicTo(12, 60, 4, 54, 4, 44);
        d.CubicTo(4, 34, 14, 22, 22, 6);
        d.Close();
        ArtPen.Shape(c, d, Palette.Hex("#7CC4F0"), 0.18f, true, 4f);
    }

    private static void DrawSoak(SKCanvas c)
    {
        var water = Palette.Hex("#5FB4EA");
        using var pool = ArtShapes.Blob(100, 360, 92, 16, 3, 9, 0.1f);
        ArtPen.GradientShape(c, pool, Palette.Hex("#A8DDF8"), water, 0f, 3f);
        // wet streaks over hair, shoulders and suit, thin enough to keep the face readable
        foreach (var (x, top, len, w) in new[] { (52f, 40f, 120f, 14f), (150f, 60f, 150f, 16f), (70f, 170f, 150f, 12f), (124f, 190f, 130f, 12f), (98f, 24f, 40f, 18f) })
        {
            // x is the streak's middle: (52, 40, 120, 14) gives a strip from x = 45 to 59 and y =
            // 40 to 160, ending in a wider bead of radius 11.2.
            using var streak = ArtShapes.RoundRect(x - w / 2, top, w, len, w / 2);
            ArtPen.Paint(c, streak, Palette.WithAlpha(water, 0.55f));
            using var end = ArtShapes.Circle(x, top + len, w * 0.8f);
            ArtPen.Shape(c, end, Palette.WithAlpha(water, 0.85f), 0.2f, true, 3f, Palette.Outline(water));
        }
    }

    /// <summary>
    /// The lambda runs at the first read of Value, not while the static fields are set up. The 0.5
    /// centres the pivot sideways; pivotY is a fraction of the height.
    /// </summary>
    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(0.5f, pivotY) });

    private static Lazy<Sprite> Standing(string name, int w, int h, Action<SKCanvas> draw) => Make(name, w, h, draw, Foot / h);
}
