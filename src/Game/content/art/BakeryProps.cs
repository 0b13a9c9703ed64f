/*
 * Paints the pieces of a bakery scene, one picture per public method, on canvases of the sizes
 * given in their summaries. Front is the large one: it layers wall, sign, awning, window and door,
 * using the private pastry helpers here and shared pieces from ArtParts and StreetBackground. The
 * whole and the cut lock both go through Chain and differ by its flag. Coordinates are mostly
 * fixed pixels from the top left, so a new canvas size means moving the numbers too. Later calls
 * cover earlier ones, which makes their order part of the picture.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A corner bakery's shop front (it stands over a street background's buildings), a bike rack, a chain lock whole
/// and cut, bolt cutters and a bag of bread. Standing props have the ground line 16 px above the bottom.
/// </summary>
public static class BakeryProps
{
    /// <summary>
    /// Taken from StreetProps so that these pictures share its ground line.
    /// </summary>
    private const float Foot = StreetProps.Foot;
    public const int FrontW = 640, FrontH = 760;
    /// <summary>The shop door's centre in shop-front pixels from the left edge.</summary>
    public const float DoorX = 520f;

    private static readonly SKColor Wall = Palette.Hex("#FFE3B8");
    private static readonly SKColor Brown = Palette.Hex("#A0683F");
    /// <summary>
    /// Also the base for the croissant's folds and the baguette, so a change here recolours them
    /// together.
    /// </summary>
    private static readonly SKColor Crust = Palette.Hex("#E3A85C");

    /// <summary>640 × 760: cream walls, a big window of loaves and cakes, a striped awning, a sign and the door.</summary>
    public static void Front(SKCanvas c)
    {
        // The y of the ground line, 744 with the 16 px foot; wall, plinth, door and plant are all
        // measured from it.
        float g = FrontH - Foot;
        using var wall = ArtShapes.RoundRect(10, 60, FrontW - 20, g - 60, 10, 0);
        ArtPen.DropShadow(c, wall, 10, 0, 10, 0.2f);
        ArtPen.Shape(c, wall, Wall, 0.04f);
        // brick plinth along the bottom
        using var plinth = ArtShapes.RoundRect(10, g - 70, FrontW - 20, 70, 0);
        ArtPen.Shape(c, plinth, Palette.Brick, 0.1f);
        using (var mortar = ArtPen.Stroke(Palette.Lighten(Palette.Brick, 0.35f), 3))
        {
            // The joint halfway up splits the plinth into two courses of 35.
            c.DrawLine(10, g - 35, FrontW - 10, g - 35, mortar);
            // Upright joints are 60 apart, and the lower course is shifted by 30 to give a brick
            // bond. The last pass is x = 580, whose lower joint at 610 still falls inside the
            // wall's edge at 630.
            for (float x = 40; x < FrontW - 10; x += 60) { c.DrawLine(x, g - 70, x, g - 35, mortar); c.DrawLine(x + 30, g - 35, x + 30, g, mortar); }
        }
        // the sign board with a loaf painted on it
        using var sign = ArtShapes.RoundRect(60, 84, FrontW - 120, 120, 26);
        ArtPen.Shape(c, sign, Brown, 0.12f);
        using var inner = ArtShapes.RoundRect(76, 100, FrontW - 152, 88, 18);
        ArtPen.Outline(c, inner, Palette.Gold, 5f);
        // Loaf and croissant sit 70 to either side of the sign's centre.
        Loaf(c, FrontW / 2f - 70, 144, 1.1f);
        Croissant(c, FrontW / 2f + 70, 146, 1.1f);
        // The awning spans 30 to 610 and its scallops hang to about y = 288, clear of the window
        // that starts at 320. At 580 wide it gets nine stripes, with cream at both ends.
        ArtParts.Awning(c, 30, 220, FrontW - 60, 70, Palette.Hex("#C98B55"), Palette.Cream);
        Window(c, 50, 320, 360, 300);
        // Centred on DoorX at 120 wide, so it covers 460 to 580 and leaves 50 between itself and
        // the window.
        StreetBackground.Door(c, DoorX - 60, g - 300, 120, 300, Palette.Hex("#4CC35B"));
        // Painted over the foot of the door, 20 wider on either side, and dipping 6 below the
        // ground line.
        using var step = ArtShapes.RoundRect(DoorX - 80, g - 10, 160, 16, 5);
        ArtPen.Shape(c, step, Palette.Hex("#D8D0C4"), 0.3f, false, 4f);
        ArtParts.PotPlant(c, 40, g, 110, 5);
    }

    private static void Window(SKCanvas c, float x, float y, float w, float h)
    {
        var frame = Palette.Hex("#FFFFFF");
        using var outer = ArtShapes.RoundRect(x, y, w, h, 18);
        ArtPen.Shape(c, outer, frame, 0.06f);
        var glass = new SKRect(x + 16, y + 16, x + w - 16, y + h - 16);
        using var pane = ArtShapes.RoundRect(glass, 10);
        // Background, shelves and goods are all drawn under this clip, so whatever passes the
        // rounded corners of the glass is cut off there.
        c.Save();
        c.ClipPath(pane, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, glass, Palette.Hex("#FFF1D6"), Palette.Hex("#F6D8A8"));
        ArtPen.Glow(c, glass.MidX, glass.Top + 60, 200, Palette.Hex("#FFF6D0"), 0.6f);
        // two shelves: loaves and croissants above, cakes below
        foreach (var sy in new[] { glass.Top + 110, glass.Bottom - 20 })
        {
            using var shelf = ArtShapes.RoundRect(glass.Left, sy, glass.Width, 14, 4);
            ArtPen.Shape(c, shelf, Brown, 0.2f, false, 3f);
        }
        for (int i = 0; i < 4; i++)
        {
            // Loaves and croissants alternate, 80 apart. A loaf at scale 0.8 is about 19 tall from
            // centre to base, so a centre at 92 rests it on the shelf at 110.
            if (i % 2 == 0) Loaf(c, glass.Left + 45 + i * 80, glass.Top + 92, 0.8f);
            else Croissant(c, glass.Left + 45 + i * 80, glass.Top + 94, 0.8f);
        }
        // The index also picks the icing. Spacing is fixed: the last cake ends 322 from the left
        // of a glass 328 wide, so a narrower window would cut it off.
        for (int i = 0; i < 3; i++) Cake(c, glass.Left + 60 + i * 110, glass.Bottom - 20, i);
        c.Restore();
        // Stroked after Restore, because the clip would take away the outer half of the line.
        ArtPen.Outline(c, pane, Palette.Outline(Palette.Hex("#D8C6A8")), 4f);
        // The band of light goes on last, over the goods, which makes them look as if they stand
        // behind glass.
        using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.35f)))
        using (var band = ArtShapes.Polygon(new SKPoint(glass.Left + 50, glass.Top), new SKPoint(glass.Left + 110, glass.Top),
            new SKPoint(glass.Left + 10, glass.Bottom), new SKPoint(glass.Left - 50, glass.Bottom)))
        {
            // The earlier Restore dropped the clip, and the band's lower end runs 50 past the left
            // of the glass, so the pane is clipped again.
            c.Save();
            c.ClipPath(pane, SKClipOperation.Intersect, true);
            c.DrawPath(band, shine);
            c.Restore();
        }
    }

    private static void Loaf(SKCanvas c, float cx, float cy, float s)
    {
        using var loaf = ArtShapes.Ellipse(cx, cy, 44 * s, 24 * s);
        ArtPen.Shape(c, loaf, Crust, 0.18f, true, 4f);
        using var cut = ArtPen.Stroke(Palette.Lighten(Crust, 0.4f), 4 * s);
        // Three slashes 18 apart, each slanting 12 across and 18 down, all multiplied by s; the
        // loaf's outline stays at 4 whatever the scale.
        for (int i = -1; i <= 1; i++) c.DrawLine(cx + i * 18 * s - 6 * s, cy - 10 * s, cx + i * 18 * s + 6 * s, cy + 8 * s, cut);
    }

    private static void Croissant(SKCanvas c, float cx, float cy, float s)
    {
        using var body = new SKPath();
        body.MoveTo(cx - 46 * s, cy + 10 * s);
        // Two curves share the same end points but bend by different amounts, which leaves a
        // crescent. Halfway along, the upper edge lies at cy - 18 s and the lower one at cy.
        body.QuadTo(cx, cy - 46 * s, cx + 46 * s, cy + 10 * s);
        body.QuadTo(cx, cy - 10 * s, cx - 46 * s, cy + 10 * s);
        body.Close();
        ArtPen.Shape(c, body, Palette.Hex("#F0B45E"), 0.2f, true, 4f);
        using var fold = ArtPen.Stroke(Palette.Darken(Crust, 0.2f), 3 * s);
        for (int i = -1; i <= 1; i++) c.DrawLine(cx + i * 16 * s, cy - 20 * s, cx + i * 12 * s, cy - 2 * s, fold);
    }

    private static void Cake(SKCanvas c, float cx, float baseY, int kind)
    {
        // Kinds 0 and 1 have their own icing, and any other number gets the brown one.
        var icing = kind switch { 0 => Palette.Pink, 1 => Palette.Hex("#FFFFFF"), _ => Palette.Hex("#9C6638") };
        // Built upward from baseY, the shelf's top: the icing overlaps the upper part of the
        // sponge, and the cherry ends 81 above the shelf.
        using var sponge = ArtShapes.RoundRect(cx - 38, baseY - 56, 76, 56, 10, 4);
        ArtPen.Shape(c, sponge, Palette.Hex("#FFE0A8"), 0.15f, false, 4f);
        using var top = ArtShapes.RoundRect(cx - 42, baseY - 66, 84, 24, 12);
        ArtPen.Shape(c, top, icing, 0.15f, true, 4f);
        using var cherry = ArtShapes.Circle(cx, baseY - 72, 9);
        ArtPen.Shape(c, cherry, Palette.Punish, 0.1f, true, 3f);
    }

    /// <summary>200 × 150: a steel hoop bike rack set in the pavement.</summary>
    public static void Rack(SKCanvas c)
    {
        float g = 150 - Foot;
        ArtPen.GroundShadow(c, 100, g, 90, 8);
        using var hoop = new SKPath();
        hoop.MoveTo(30, g); hoop.LineTo(30, g - 80); hoop.QuadTo(30, g - 126, 100, g - 126); hoop.QuadTo(170, g - 126, 170, g - 80); hoop.LineTo(170, g);
        // The same open path is stroked three times, ever thinner, to look like a tube: 22 under
        // 13 leaves a dark rim of 4.5 on both sides, and the 4 wide line is the shine.
        using (var o = ArtPen.Stroke(Palette.Outline(Palette.Metal), 22)) c.DrawPath(hoop, o);
        using (var f = ArtPen.Stroke(Palette.Metal, 13)) c.DrawPath(hoop, f);
        using (var hi = ArtPen.Stroke(Palette.MetalLight, 4)) c.DrawPath(hoop, hi);
    }

    /// <summary>140 × 120: a red chain lock round wheel and rack, with its padlock; pivot at its centre.</summary>
    public static void ChainLock(SKCanvas c) => Chain(c, cut: false);

    /// <summary>The same chain snapped in two, its ends hanging apart.</summary>
    public static void ChainLockCut(SKCanvas c) => Chain(c, cut: true);

    private static void Chain(SKCanvas c, bool cut)
    {
        var red = Palette.Punish;
        using var loop = new SKPath();
        if (cut)
        {
            // Two separate open arcs whose upper ends, at x = 30 and x = 110, leave the gap where
            // the spark is drawn.
            loop.MoveTo(30, 40); loop.QuadTo(10, 80, 40, 104);
            loop.MoveTo(110, 40); loop.QuadTo(134, 86, 96, 108);
        }
        else loop.AddOval(new SKRect(16, 22, 124, 100));
        using (var o = ArtPen.Stroke(Palette.Outline(red), 20)) c.DrawPath(loop, o);
        // Dashes apply to the red stroke alone; the wider dark one beneath it stays unbroken.
        using (var f = ArtPen.Stroke(red, 12)) { f.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 4f }, 0); c.DrawPath(loop, f); }
        // The padlock hangs from the lowest point of the whole oval, (70, 100), or from the lower
        // end of the left-hand piece once cut.
        float lx = cut ? 40 : 70, ly = cut ? 104 : 100;
        using var shackle = ArtShapes.RoundRect(lx - 14, ly - 20, 28, 26, 12);
        // Drawn before the body, which covers its lower part.
        ArtPen.Outline(c, shackle, Palette.Steel, 7f);
        using var body = ArtShapes.RoundRect(lx - 20, ly - 6, 40, 26, 7);
        ArtPen.Shape(c, body, Palette.Gold, 0.2f, true, 4f);
        if (cut)
            using (var spark = ArtShapes.Star(70, 40, 22, 8, 6)) ArtPen.Shape(c, spark, Palette.Hex("#FFE066"), 0f, false, 3f, Palette.Warning);
    }

    /// <summary>150 × 70: long-handled bolt cutters, jaws to the right; pivot at the grips.</summary>
    public static void BoltCutters(SKCanvas c)
    {
        var handle = Palette.Hex("#3FA9F5");
        // k mirrors one arm and its grip about y = 35, the middle of the 70 px canvas, so both
        // halves change together.
        foreach (var k in new[] { -1f, 1f })
        {
            using var arm = ArtShapes.RoundedPolygon(4, new SKPoint(10, 35 + k * 14), new SKPoint(96, 35 + k * 4), new SKPoint(96, 35 + k * 10), new SKPoint(10, 35 + k * 22));
            ArtPen.Shape(c, arm, Palette.Metal, 0.2f, false, 4f);
            using var grip = ArtShapes.RoundRect(6, 35 + k * 18 - 8, 40, 16, 8);
            ArtPen.Shape(c, grip, handle, 0.2f, false, 4f);
        }
        // Painted over the right-hand ends of both arms, with the pin on top where they meet.
        using var jaw = ArtShapes.RoundedPolygon(4, new SKPoint(92, 22), new SKPoint(146, 32), new SKPoint(146, 38), new SKPoint(92, 48));
        ArtPen.Shape(c, jaw, Palette.Steel, 0.15f, true, 4f);
        using var pin = ArtShapes.Circle(96, 35, 7);
        ArtPen.Shape(c, pin, Palette.MetalLight, 0f, true, 3f);
    }

    /// <summary>90 × 130: a paper bag of bread with a baguette sticking out; pivot at its centre.</summary>
    public static void BreadBag(SKCanvas c)
    {
        using var stick = ArtShapes.RoundRect(50, 4, 26, 90, 13);
        c.Save();
        // Turns the baguette 14 degrees clockwise about a point on its own centre line, x = 50 +
        // 13. The slashes are drawn before Restore so that they turn with it, while the bag stays
        // upright.
        c.RotateDegrees(14, 63, 50);
        ArtPen.Shape(c, stick, Crust, 0.2f, true, 4f);
        using (var cut = ArtPen.Stroke(Palette.Lighten(Crust, 0.4f), 3)) for (float y = 16; y < 60; y += 16) c.DrawLine(54, y + 6, 72, y, cut);
        c.Restore();
        // The bag starts at y = 50 and is painted after the baguette, hiding its lower end so that
        // it seems to stick out.
        using var bag = ArtShapes.RoundRect(14, 50, 62, 76, 8, 4);
        ArtPen.Shape(c, bag, Palette.Hex("#E8C9A0"), 0.16f);
        ArtPen.Line2(c, 14, 62, 76, 62, Palette.Darken(Palette.Hex("#E8C9A0"), 0.2f), 3);
    }
}
