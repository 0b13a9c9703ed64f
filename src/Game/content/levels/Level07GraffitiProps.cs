/*
 * Supplies the graffiti level's pictures as sprites painted from Skia shapes. Lazy fields put off
 * creating a sprite until its property is read, then keep it. The tag is split into separate
 * sprites so that the level can reveal it piece by piece, and shared colours tie wall to bucket
 * and tag to can, drips and mist. The painters repeat the canvas sizes, so change them in both
 * places.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Levels;

/// <summary>The pictures only level 7 needs: the freshly painted wall, the tag sprayed on it, the can and the painter's kit.</summary>
public static class Level07GraffitiProps
{
    private const float Foot = StreetProps.Foot;

    private static readonly Lazy<Sprite> _wall = Make("level07/fresh_wall", 760, 520, DrawWall, Foot / 520f);
    /// <summary>
    /// The position in the array is the piece number that Tag and DrawTag use; an index outside 0
    /// to 2 throws.
    /// </summary>
    private static readonly Lazy<Sprite>[] _tag =
    {
        Make("level07/tag_0", 260, 300, c => DrawTag(c, 0), 0.5f),
        Make("level07/tag_1", 260, 300, c => DrawTag(c, 1), 0.5f),
        Make("level07/tag_2", 260, 300, c => DrawTag(c, 2), 0.5f),
    };
    private static readonly Lazy<Sprite> _drips = Make("level07/tag_drips", 600, 120, DrawDrips, 1f);
    private static readonly Lazy<Sprite> _can = Make("level07/spray_can", 56, 120, DrawCan, 0.5f);
    private static readonly Lazy<Sprite> _bucket = Make("level07/paint_bucket", 220, 260, DrawBucket, Foot / 260f);
    /// <summary>
    /// Centred like the tag pieces, so moving the mist to a piece's position puts it over the
    /// middle of that piece.
    /// </summary>
    private static readonly Lazy<Sprite> _mist = Make("level07/mist", 120, 120, DrawMist, 0.5f);

    /// <summary>A wall with a glossy fresh coat of mint paint over a brick footing.</summary>
    public static Sprite Wall => _wall.Value;
    /// <summary>The bubble-letter scrawl in three pieces, sprayed one after another (0 to 2, left to right).</summary>
    public static Sprite Tag(int piece) => _tag[piece].Value;
    /// <summary>Paint running down from under the tag; pivot on its top edge.</summary>
    public static Sprite Drips => _drips.Value;
    public static Sprite SprayCan => _can.Value;
    /// <summary>The painter's bucket with the roller leaning in it.</summary>
    public static Sprite Bucket => _bucket.Value;
    public static Sprite Mist => _mist.Value;

    /// <summary>
    /// Static fields are set in the order written, so these colours are still unset while the Lazy
    /// fields above are made. That works because the sprites are created later, on first read; an
    /// eager one could be painted without its colours.
    /// </summary>
    private static readonly SKColor Fresh = Palette.Hex("#9FE3D2");
    private static readonly SKColor TagPink = Palette.Hex("#FF4FA0");
    private static readonly SKColor TagPurple = Palette.Hex("#7B5CFF");

    private static void DrawWall(SKCanvas c)
    {
        float g = 520 - Foot;
        ArtPen.GroundShadow(c, 380, g, 370, 14, 0.22f);
        using var face = ArtShapes.RoundRect(10, 20, 740, g - 20, 10, 0);
        ArtPen.GradientShape(c, face, Palette.Lighten(Fresh, 0.25f), Fresh, 0.05f, 5f);
        using var footing = ArtShapes.RoundRect(10, g - 70, 740, 70, 0, 0);
        ArtPen.Shape(c, footing, Palette.Brick, 0.1f);
        var mortar = Palette.Darken(Palette.Brick, 0.25f);
        ArtPen.Line2(c, 10, g - 35, 750, g - 35, mortar, 3);
        // The footing has two courses of 35 px. Upper joints start at 70 and lower ones at 125,
        // half the 110 px spacing apart, which staggers the bricks.
        for (float x = 70; x < 740; x += 110) ArtPen.Line2(c, x, g - 70, x, g - 35, mortar, 3);
        for (float x = 125; x < 740; x += 110) ArtPen.Line2(c, x, g - 35, x, g, mortar, 3);
        using var cap = ArtShapes.RoundRect(0, 8, 760, 28, 10);
        ArtPen.Shape(c, cap, Palette.Hex("#E9E2D6"), 0.2f);
        // wet shine streaks
        foreach (var (x, w) in new[] { (120f, 26f), (170f, 12f), (520f, 30f), (578f, 12f) })
        {
            // The streak leans left by 90 px on its way down: x = 120, w = 26 covers 120 to 146 at
            // the top and 30 to 56 at the bottom, 20 px above the footing.
            using var streak = ArtShapes.Polygon(new SKPoint(x, 60), new SKPoint(x + w, 60), new SKPoint(x + w - 90, g - 90), new SKPoint(x - 90, g - 90));
            ArtPen.Paint(c, streak, Palette.WithAlpha(Palette.White, 0.35f));
        }
    }

    private static void DrawTag(SKCanvas c, int piece)
    {
        // fat bubble blobs with white eyes, a crown on the middle one and a zigzag under all three
        var (rx, ry, seed) = piece switch { 0 => (112f, 92f, 2), 1 => (104f, 104f, 7), _ => (112f, 88f, 4) };
        using var blob = ArtShapes.Blob(130, 160, rx, ry, seed, 9, 0.16f);
        // The middle piece swaps fill and outline, so neighbouring pieces contrast.
        ArtPen.Shape(c, blob, piece == 1 ? TagPurple : TagPink, 0.16f, true, 10f, piece == 1 ? TagPink : TagPurple);
        if (piece == 1)
        {
            // The crown's lower points at y = 58 to 80 overlap the blob, whose top is near 160 -
            // 104 = 56, so no gap shows.
            using var crown = ArtShapes.Polygon(new SKPoint(50, 72), new SKPoint(80, 14), new SKPoint(120, 58),
                new SKPoint(150, 8), new SKPoint(180, 60), new SKPoint(214, 18), new SKPoint(220, 80));
            ArtPen.Shape(c, crown, Palette.Gold, 0.1f, false, 8f, TagPurple);
        }
        using var eye = ArtShapes.Circle(piece == 2 ? 160 : 110, 150, 24);
        ArtPen.Flat(c, eye, Palette.White, 6f);
        using var pupil = ArtShapes.Circle(piece == 2 ? 166 : 116, 154, 9);
        ArtPen.Paint(c, pupil, Palette.Steel);
        using var zig = new SKPath();
        zig.MoveTo(10, 270); zig.LineTo(90, 246); zig.LineTo(170, 280); zig.LineTo(250, 250);
        using (var p = ArtPen.Stroke(Palette.Gold, 16)) c.DrawPath(zig, p);
    }

    private static void DrawDrips(SKCanvas c)
    {
        foreach (var (x, len) in new[] { (120f, 90f), (210f, 50f), (330f, 104f), (450f, 64f), (520f, 84f) })
        {
            using var d = ArtShapes.RoundRect(x - 9, 0, 18, len, 9);
            ArtPen.Shape(c, d, TagPink, 0f, false, 4f, TagPurple);
        }
    }

    private static void DrawCan(SKCanvas c)
    {
        using var body = ArtShapes.RoundRect(8, 34, 40, 80, 10);
        ArtPen.Shape(c, body, TagPink, 0.2f, true, 4f);
        using var band = ArtShapes.RoundRect(8, 60, 40, 16, 0);
        ArtPen.Paint(c, band, TagPurple);
        // The top overlaps the body by 4 px and the nozzle overlaps the top by 2, which keeps the
        // can in one piece.
        using var top = ArtShapes.RoundRect(12, 18, 32, 20, 10);
        ArtPen.Shape(c, top, Palette.MetalLight, 0.2f, false, 4f);
        using var nozzle = ArtShapes.RoundRect(22, 6, 12, 14, 4);
        ArtPen.Shape(c, nozzle, Palette.Steel, 0f, false, 3f);
    }

    private static void DrawBucket(SKCanvas c)
    {
        float g = 260 - Foot;
        ArtPen.GroundShadow(c, 110, g, 90, 12);
        // roller handle leaning out of the bucket
        ArtPen.Line2(c, 120, g - 110, 190, g - 240, Palette.Steel, 10);
        using var roller = ArtShapes.RoundRect(150, g - 250, 70, 34, 16);
        ArtPen.Shape(c, roller, Fresh, 0.2f, true, 5f);
        // Painted after the handle, whose lower end at g - 110 lies below the pail's top edge at g
        // - 130 and so disappears into the bucket.
        using var pail = ArtShapes.RoundedPolygon(10, new SKPoint(30, g - 130), new SKPoint(190, g - 130), new SKPoint(172, g), new SKPoint(48, g));
        ArtPen.Shape(c, pail, Palette.MetalLight, 0.18f, true);
        using var rim = ArtShapes.Ellipse(110, g - 130, 84, 16);
        ArtPen.Shape(c, rim, Fresh, 0.1f, false, 5f, Palette.Outline(Palette.Metal));
        // Starts at g - 124, inside the rim's ellipse of the same colour, so the paint seems to
        // spill over the edge.
        using var run = ArtShapes.RoundRect(66, g - 124, 20, 54, 10);
        ArtPen.Paint(c, run, Fresh);
    }

    private static void DrawMist(SKCanvas c)
    {
        using var p = ArtPen.Fill(Palette.WithAlpha(TagPink, 0.55f));
        // The circle leaves 20 px to the canvas edge, twice the blur's sigma of 10, so the haze
        // has mostly faded before the edge cuts it off.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        c.DrawCircle(60, 60, 40, p);
    }

    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(0.5f, pivotY) });
}
