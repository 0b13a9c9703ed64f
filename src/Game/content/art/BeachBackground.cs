/*
 * Builds the beach from the farthest layer to the nearest on a scene 1080 wide and 1920 high. Draw
 * paints sky, headland, sea and boat, then lays sand over the sea's lower edge and surf over the
 * sand, and finally places the objects standing on the beach. Two constants fix where sky meets
 * sea and sea meets sand, and nearly everything below the clouds is offset from them. The helpers
 * take an anchor point, usually where the object touches the ground, and keep no state, so their
 * order in Draw alone decides what hides what.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A sunny beach: a hazy headland and a sailboat on the sea, surf on wet sand, a parasol and towels on the dry sand.</summary>
public static class BeachBackground
{
    /// <summary>
    /// Sun and clouds use fixed positions and do not follow Horizon. The glints need Shore - 40 to
    /// stay below Horizon + 20 on the screen, or their range turns upside down.
    /// </summary>
    public const float Horizon = 820f, Shore = 1040f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, Horizon), Palette.SkyTop, Palette.SkyBottom);
        ArtPen.Glow(c, 880, 210, 280, Palette.Hex("#FFF4C0"), 0.8f);
        using (var sun = ArtShapes.Circle(880, 210, 86)) ArtPen.Shape(c, sun, Palette.Hex("#FFE27A"), 0f, false, 0f);
        ArtParts.Cloud(c, 60, 170, 300, 110, 21, 0.95f);
        ArtParts.Cloud(c, 480, 360, 220, 80, 23, 0.85f);

        // far headland, washed into the haze
        using (var land = new SKPath())
        {
            // The base dips 4 pixels under the horizon, and the sea painted afterwards covers it,
            // leaving no gap at the waterline.
            land.MoveTo(-20, Horizon + 4); land.CubicTo(60, Horizon - 150, 220, Horizon - 170, 330, Horizon - 70);
            land.CubicTo(380, Horizon - 30, 430, Horizon - 10, 470, Horizon + 4); land.Close();
            var col = Palette.Distant(Palette.Hex("#5FA857"), 0.55f);
            ArtPen.Shape(c, land, col, 0f, false, 3f, Palette.Distant(Palette.Outline(col), 0.55f));
            // Its foot at Horizon - 110 lies inside the hill, whose top here is about 20 pixels
            // higher, so the tower must be painted after the land.
            using var lighthouse = ArtShapes.RoundRect(180, Horizon - 200, 34, 90, 10, 2);
            var white = Palette.Distant(Palette.White, 0.3f);
            ArtPen.Shape(c, lighthouse, white, 0f, false, 3f, Palette.Distant(Palette.Outline(Palette.Punish), 0.5f));
            using var band = ArtShapes.RoundRect(180, Horizon - 172, 34, 18, 2);
            ArtPen.Paint(c, band, Palette.Distant(Palette.Punish, 0.45f));
        }

        // the sea: deep at the horizon, turquoise toward the shore, with glints
        ArtPen.VerticalGradient(c, new SKRect(0, Horizon, 1080, Shore), Palette.Hex("#3FA9F5"), Palette.Hex("#6FD8D0"));
        using (var glint = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.6f), 5f))
        {
            var rnd = new ArtRandom(7);
            for (int i = 0; i < 18; i++)
            {
                float x = rnd.Range(0, 1080), y = rnd.Range(Horizon + 20, Shore - 40), w = rnd.Range(20, 60);
                c.DrawLine(x, y, x + w, y, glint);
            }
        }
        // Comes after sky and sea because the sail rises to Horizon - 70 while the hull sits on
        // the water.
        Sailboat(c, 700, Horizon + 60);

        // wet sand, then the surf's scalloped edge
        ArtPen.VerticalGradient(c, new SKRect(0, Shore - 10, 1080, 1920), Palette.Hex("#E9C98F"), Palette.Hex("#F7E2B0"), Palette.Hex("#F2D59A"));
        using (var wet = new SKPath())
        {
            wet.MoveTo(0, Shore - 10); wet.LineTo(1080, Shore - 10); wet.LineTo(1080, Shore + 60);
            // Scallops run right to left and 1080 / 120 gives exactly nine; a step that does not
            // divide 1080 would carry the last curve past x = 0. A control point at +100 between
            // ends at +60 makes the lowest point Shore + 80.
            for (float x = 1080; x > 0; x -= 120) wet.QuadTo(x - 60, Shore + 100, x - 120, Shore + 60);
            wet.Close();
            ArtPen.Paint(c, wet, Palette.Hex("#D9B478"));
        }
        using (var foam = new SKPath())
        {
            foam.MoveTo(0, Shore - 14); foam.LineTo(1080, Shore - 14); foam.LineTo(1080, Shore + 14);
            // Twelve narrower scallops reach down to about Shore + 29, leaving a band of wet sand
            // visible beneath the foam.
            for (float x = 1080; x > 0; x -= 90) foam.QuadTo(x - 45, Shore + 44, x - 90, Shore + 14);
            foam.Close();
            ArtPen.Shape(c, foam, Palette.White, 0f, false, 4f, Palette.Hex("#9ED8E6"));
        }

        // ripples and shells in the dry sand
        var sand = new ArtRandom(12);
        using (var ripple = ArtPen.Stroke(Palette.WithAlpha(Palette.Hex("#D9B478"), 0.7f), 4f))
            for (int i = 0; i < 26; i++)
            {
                float x = sand.Range(0, 1080), y = sand.Range(Shore + 140, 1900), w = sand.Range(30, 70);
                using var p = new SKPath();
                p.MoveTo(x, y); p.QuadTo(x + w / 2, y - 10, x + w, y);
                c.DrawPath(p, ripple);
            }
        for (int i = 0; i < 7; i++) Shell(c, sand.Range(40, 1040), sand.Range(Shore + 200, 1880), sand.Pick(new[] { Palette.Pink, Palette.Cream, Palette.Hex("#FFB27A") }));

        // The towel goes first because the parasol's foot, at x 150 and Shore + 200, stands on it
        // and casts its shadow there.
        Towel(c, 90, Shore + 150);
        Parasol(c, 150, Shore + 200);
        Palm(c, 1010, Shore + 220);
    }

    private static void Sailboat(SKCanvas c, float x, float y)
    {
        var hullCol = Palette.Distant(Palette.Punish, 0.35f);
        using var hull = ArtShapes.RoundedPolygon(6, new SKPoint(x - 60, y - 16), new SKPoint(x + 60, y - 16), new SKPoint(x + 40, y + 6), new SKPoint(x - 40, y + 6));
        ArtPen.Shape(c, hull, hullCol, 0f, false, 3f);
        using var sail = ArtShapes.Polygon(new SKPoint(x - 4, y - 130), new SKPoint(x - 4, y - 24), new SKPoint(x - 60, y - 24));
        ArtPen.Shape(c, sail, Palette.Distant(Palette.White, 0.1f), 0f, false, 3f, Palette.Hex("#9DB8D8"));
        using var jib = ArtShapes.Polygon(new SKPoint(x + 4, y - 110), new SKPoint(x + 4, y - 24), new SKPoint(x + 46, y - 24));
        ArtPen.Shape(c, jib, Palette.Distant(Palette.Gold, 0.3f), 0f, false, 3f, Palette.Hex("#9DB8D8"));
    }

    private static void Shell(SKCanvas c, float x, float y, SKColor col)
    {
        using var s = new SKPath();
        s.MoveTo(x - 14, y + 6); s.QuadTo(x - 14, y - 14, x, y - 14); s.QuadTo(x + 14, y - 14, x + 14, y + 6); s.Close();
        ArtPen.Shape(c, s, col, 0.2f, false, 3f);
        // Ribs fan out from the base and stop at y - 10, just inside the dome, so no clip is
        // needed.
        for (int k = -1; k <= 1; k++) ArtPen.Line2(c, x, y + 4, x + k * 8, y - 10, Palette.Outline(col), 2f);
    }

    private static void Towel(SKCanvas c, float x, float y)
    {
        using var towel = ArtShapes.RoundedPolygon(8, new SKPoint(x - 70, y), new SKPoint(x + 210, y - 10), new SKPoint(x + 240, y + 60), new SKPoint(x - 50, y + 70));
        ArtPen.Shape(c, towel, Palette.ButtonBlue, 0.08f);
        c.Save();
        // Stripes are upright rectangles taller than the slanted towel, and the clip cuts them to
        // its shape. Restore has to follow, or the clip would also trim everything drawn later.
        c.ClipPath(towel, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(Palette.White))
            for (float sx = x - 40; sx < x + 240; sx += 70) c.DrawRect(sx, y - 20, 28, 100, stripe);
        c.Restore();
        // Drawn again because the stripes paint over the inner half of the first outline.
        ArtPen.Outline(c, towel, Palette.Outline(Palette.ButtonBlue));
    }

    private static void Parasol(SKCanvas c, float x, float groundY)
    {
        ArtPen.GroundShadow(c, x + 40, groundY, 190, 26, 0.22f);
        ArtPen.Line2(c, x, groundY, x + 30, groundY - 380, Palette.Outline(Palette.Wood), 16);
        // The thinner line on top leaves 3.5 pixels of the dark one showing on both sides as an
        // outline.
        ArtPen.Line2(c, x, groundY, x + 30, groundY - 380, Palette.Wood, 9);
        using var canopy = new SKPath();
        float cx = x + 32, cy = groundY - 380;
        canopy.MoveTo(cx - 200, cy + 70);
        canopy.CubicTo(cx - 170, cy - 60, cx + 170, cy - 60, cx + 200, cy + 70);
        for (int i = 0; i < 5; i++)
        {
            // Walks the hem back from right to left: five scallops of 80 cover the 400 between cx
            // + 200 and cx - 200, where the path began.
            float x0 = cx + 200 - i * 80, x1 = x0 - 80;
            canopy.QuadTo((x0 + x1) / 2, cy + 40, x1, cy + 70);
        }
        canopy.Close();
        ArtPen.Shape(c, canopy, Palette.Punish, 0.08f, true);
        c.Save();
        c.ClipPath(canopy, SKClipOperation.Intersect, true);
        using (var stripe = ArtPen.Fill(Palette.White))
            for (int i = 0; i < 5; i += 2)
            {
                // Wedges 0, 2 and 4 have bases the width of one scallop, so white and red change
                // at the hem's points. They start above the dome and end below the hem, leaving
                // the clip to trim both ends.
                using var wedge = ArtShapes.Polygon(new SKPoint(cx, cy - 70), new SKPoint(cx - 200 + i * 80, cy + 80), new SKPoint(cx - 120 + i * 80, cy + 80));
                c.DrawPath(wedge, stripe);
            }
        c.Restore();
        ArtPen.Outline(c, canopy, Palette.Outline(Palette.Punish));
    }

    private static void Palm(SKCanvas c, float x, float groundY)
    {
        ArtPen.GroundShadow(c, x - 30, groundY, 120, 18, 0.22f);
        using var trunk = new SKPath();
        trunk.MoveTo(x - 20, groundY); trunk.CubicTo(x - 10, groundY - 250, x - 80, groundY - 450, x - 120, groundY - 600);
        trunk.LineTo(x - 90, groundY - 606); trunk.CubicTo(x - 50, groundY - 450, x + 20, groundY - 250, x + 22, groundY); trunk.Close();
        ArtPen.Shape(c, trunk, Palette.Hex("#B98A58"), 0.3f);
        for (int i = 1; i < 8; i++)
        {
            float f = i / 8f;
            float ty = groundY - 600 * f;
            // Squaring f follows the trunk's bend, with little lean near the ground and more near
            // the top. For i = 4, f = 0.5 puts the ring 300 up and 27.5 to the left.
            float tx = x - 110 * f * f;
            ArtPen.Line2(c, tx - 18, ty, tx + 20, ty + 8, Palette.Darken(Palette.Hex("#B98A58"), 0.25f), 4);
        }
        float hx = x - 106, hy = groundY - 606;
        foreach (var (dx, dy) in new[] { (-200f, 60f), (-150f, -60f), (40f, -90f), (170f, 30f), (120f, 130f), (-100f, 150f) })
        {
            using var frond = new SKPath();
            frond.MoveTo(hx, hy);
            // Both curves share the same ends, but their control points lie 70 apart in height,
            // which makes a blade 35 thick at its middle.
            frond.QuadTo(hx + dx * 0.5f, hy + dy * 0.5f - 60, hx + dx, hy + dy);
            frond.QuadTo(hx + dx * 0.5f, hy + dy * 0.5f + 10, hx, hy);
            frond.Close();
            ArtPen.Shape(c, frond, Palette.Leaf, 0.15f, false, 4f);
        }
        // Painted last, where it covers the point at which the fronds meet.
        using var nuts = ArtShapes.Circle(hx + 6, hy + 14, 16);
        ArtPen.Shape(c, nuts, Palette.Hex("#8E5A34"), 0.2f, true, 4f);
    }
}
