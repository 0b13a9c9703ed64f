/*
 * Paints a 1080 × 1920 classroom from back to front: wall, windows and clock, then the chalkboard,
 * the floor and the cupboard. FloorY sets where wall and floor meet, and Board sets the slate that
 * the frame, chalk marks and tray are measured from. The chalk writing is built from small glyph
 * helpers that share one stroke paint and one way of anchoring. Clips set inside a helper are
 * undone before it returns, so later pieces draw unclipped.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A sunny classroom: tall windows on the schoolyard at the left, a clock, a green chalkboard full of sums at the
/// right, a globe on the cupboard and a plank floor in perspective.
/// </summary>
public static class ClassroomBackground
{
    public const float FloorY = 1150f;
    /// <summary>The chalkboard (left, top, right, bottom) in pixels.</summary>
    public static readonly SKRect Board = new(470, 520, 1060, 1000);

    /// <summary>
    /// Made translucent for the writing and much fainter for the smudges, but used opaque for the
    /// stick on the tray.
    /// </summary>
    private static readonly SKColor Chalk = Palette.Hex("#F4F4EC");

    public static void Draw(SKCanvas c)
    {
        // The wall goes first because it covers the full background above FloorY.
        InteriorParts.Wall(c, FloorY, Palette.Hex("#F6E3BE"), Palette.WithAlpha(Palette.Hex("#EFD6A8"), 0.6f));
        // a painted dado along the lower wall
        using (var dado = ArtShapes.RoundRect(-10, 880, 1100, FloorY - 920, 0)) ArtPen.Paint(c, dado, Palette.Hex("#85CDCA"));
        using (var rail = ArtShapes.RoundRect(-10, 866, 1100, 24, 6)) ArtPen.Shape(c, rail, Palette.Hex("#FFF6E8"), 0.25f, false, 4f);
        YardWindow(c, 40, 250, 180, 520);
        YardWindow(c, 250, 250, 180, 520);
        Clock(c, 235, 150);
        // Comes after the windows, since the board's frame starts at x = 448 and the second
        // window's sill runs on to 456.
        ChalkBoard(c);
        Floor(c);
        // Has to follow the chalkboard: the globe stands in front of the board's lower right
        // corner.
        Cupboard(c, 900, FloorY - 20);
    }

    private static void YardWindow(SKCanvas c, float x, float y, float w, float h)
    {
        // x, y, w and h describe the glass; the frame adds 12 px all round and the sill reaches 26
        // px past either side.
        var frame = Palette.Hex("#FFFFFF");
        using var outer = ArtShapes.RoundRect(x - 12, y - 12, w + 24, h + 24, 16);
        ArtPen.Shape(c, outer, frame, 0.06f);
        using var glass = ArtShapes.RoundRect(x, y, w, h, 8);
        c.Save();
        // Holds the view inside the pane: the hill is wider than the glass and centred 40 px below
        // it, and the shine starts left of the pane at its lower end.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, new SKRect(x, y, x + w, y + h), Palette.SkyTop, Palette.SkyBottom);
        // Cloud and tree take their seeds from x, so the windows at 40 and 250 do not show the
        // same view.
        ArtParts.Cloud(c, x + 10, y + 40, 140, 60, (int)x, 0.85f);
        using (var hill = ArtShapes.Ellipse(x + w * 0.5f, y + h + 40, w * 1.3f, 200)) ArtPen.Paint(c, hill, Palette.Distant(Palette.Grass, 0.35f));
        ArtParts.Tree(c, x + w * 0.6f, y + h - 60, 260, (int)x + 9, Palette.Distant(Palette.Leaf, 0.3f), false);
        using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.3f)))
        using (var band = ArtShapes.Polygon(new SKPoint(x + 40, y), new SKPoint(x + 100, y), new SKPoint(x, y + 180), new SKPoint(x - 60, y + 180)))
            c.DrawPath(band, shine);
        c.Restore();
        // Drawn after the clip is lifted, because a clip to the same path would cut off the outer
        // half of this stroke. The glazing bars follow so that they lie over the view and the
        // shine.
        ArtPen.Outline(c, glass, Palette.Outline(Palette.Hex("#C8D2DA")), 4f);
        ArtPen.Line2(c, x + w / 2, y, x + w / 2, y + h, frame, 12);
        ArtPen.Line2(c, x, y + h * 0.45f, x + w, y + h * 0.45f, frame, 12);
        using var sill = ArtShapes.RoundRect(x - 26, y + h + 8, w + 52, 26, 8);
        ArtPen.Shape(c, sill, frame, 0.3f);
        // a warm patch of sunlight falling into the room
        using var beam = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFF3C4"), 0.22f));
        // The light leans right and widens, its lower corners moved by 120 and 160 px, so a 180 px
        // window gives a beam 220 px wide at its far end.
        using var ray = ArtShapes.Polygon(new SKPoint(x, y + h + 30), new SKPoint(x + w, y + h + 30),
            new SKPoint(x + w + 160, FloorY + 300), new SKPoint(x + 120, FloorY + 300));
        c.DrawPath(ray, beam);
    }

    private static void Clock(SKCanvas c, float cx, float cy)
    {
        using var face = ArtShapes.Circle(cx, cy, 58);
        ArtPen.DropShadow(c, face, 4, 8, 6, 0.2f);
        ArtPen.Shape(c, face, SKColors.White, 0.1f, false, 9f, Palette.Punish);
        using (var tick = ArtPen.Stroke(Palette.Steel, 4))
            for (int i = 0; i < 12; i++)
            {
                // Steps of 30° starting at three o'clock; each tick runs from radius 40 to 48,
                // inside the red rim.
                float a = i * MathF.PI / 6;
                c.DrawLine(cx + MathF.Cos(a) * 40, cy + MathF.Sin(a) * 40, cx + MathF.Cos(a) * 48, cy + MathF.Sin(a) * 48, tick);
            }
        // The hands are fixed: the long one points almost straight up, the short one, about 28 px,
        // between three and four. The pin is drawn last to cover their joint.
        ArtPen.Line2(c, cx, cy, cx + 2, cy - 34, Palette.Steel, 6);
        ArtPen.Line2(c, cx, cy, cx + 26, cy + 10, Palette.Steel, 6);
        using var pin = ArtShapes.Circle(cx, cy, 6);
        ArtPen.Paint(c, pin, Palette.Punish);
    }

    private static void ChalkBoard(SKCanvas c)
    {
        var b = Board;
        var wood = Palette.Hex("#B9784A");
        // Leaves a 22 px wooden border around the slate.
        using var frame = ArtShapes.RoundRect(b.Left - 22, b.Top - 22, b.Width + 44, b.Height + 44, 14);
        ArtPen.DropShadow(c, frame, 8, 12, 10, 0.25f);
        ArtPen.Shape(c, frame, wood, 0.08f);
        using var slate = ArtShapes.RoundRect(b, 6);
        ArtPen.GradientShape(c, slate, Palette.Hex("#3F7A5E"), Palette.Hex("#2F6149"), 0f, 4f, Palette.Outline(wood));
        c.Save();
        c.ClipPath(slate, SKClipOperation.Intersect, true);
        // old smudges, then today's sums
        using (var smudge = ArtPen.Fill(Palette.WithAlpha(Chalk, 0.07f)))
        {
            // The smudges go under the writing, so the sums stay crisp on top of them.
            c.DrawOval(b.Left + 150, b.Top + 300, 140, 60, smudge);
            c.DrawOval(b.Left + 430, b.Top + 130, 120, 50, smudge);
        }
        using var chalk = ArtPen.Stroke(Palette.WithAlpha(Chalk, 0.92f), 7);
        float x = b.Left + 50, y = b.Top + 70;
        // Symbols sit 60 px apart, and y is the middle of the row. This row reads 2 + 3 = 5; the
        // one 110 px lower reads 7 × 4 = ?.
        Digit(c, chalk, x, y, 2); Plus(c, chalk, x + 60, y); Digit(c, chalk, x + 120, y, 3); Equals(c, chalk, x + 180, y); Digit(c, chalk, x + 240, y, 5);
        y += 110;
        Digit(c, chalk, x, y, 7); Times(c, chalk, x + 60, y); Digit(c, chalk, x + 120, y, 4); Equals(c, chalk, x + 180, y);
        Question(c, chalk, x + 245, y);
        // a right-angled triangle and a circle with its radius
        using var tri = ArtShapes.Polygon(new SKPoint(b.Left + 380, b.Top + 180), new SKPoint(b.Left + 380, b.Top + 50), new SKPoint(b.Left + 540, b.Top + 180));
        c.DrawPath(tri, chalk);
        c.DrawRect(b.Left + 380, b.Top + 156, 24, 24, chalk);
        c.DrawCircle(b.Left + 460, b.Top + 330, 70, chalk);
        c.DrawLine(b.Left + 460, b.Top + 330, b.Left + 530, b.Top + 330, chalk);
        // a line of "handwriting"
        using var scrawl = new SKPath();
        scrawl.MoveTo(b.Left + 50, b.Top + 380);
        // Each loop moves 22 px right and returns to the same baseline, bending up for even i and
        // down for odd. A quadratic curve goes about half way to its control point, so the waves
        // rise some 15 px and dip 10. The last ends at 314, clear of the circle, which starts at
        // 390.
        for (int i = 0; i < 12; i++) scrawl.QuadTo(b.Left + 62 + i * 22, b.Top + (i % 2 == 0 ? 350 : 400), b.Left + 72 + i * 22, b.Top + 380);
        c.DrawPath(scrawl, chalk);
        c.Restore();
        // Tray, stick and duster lie on or beyond the slate's lower edge, so they must come after
        // Restore or the clip would cut them.
        using var tray = ArtShapes.RoundRect(b.Left - 10, b.Bottom + 14, b.Width + 20, 22, 6);
        ArtPen.Shape(c, tray, Palette.Lighten(wood, 0.1f), 0.25f, false, 4f);
        using var stick = ArtShapes.RoundRect(b.Left + 80, b.Bottom + 4, 46, 12, 6);
        ArtPen.Shape(c, stick, Chalk, 0f, false, 3f);
        using var duster = ArtShapes.RoundRect(b.Left + 160, b.Bottom - 8, 80, 26, 6);
        ArtPen.Shape(c, duster, Palette.Hex("#3FA9F5"), 0.2f, false, 4f);
    }

    /// <summary>
    /// Draws one figure as a single stroke, with x at its left edge and y at mid height, roughly 40
    /// px wide. Only 2 to 5 have their own shapes; the default case draws a 7, so a sum with
    /// another digit needs a new case here.
    /// </summary>
    private static void Digit(SKCanvas c, SKPaint p, float x, float y, int d)
    {
        using var path = new SKPath();
        switch (d)
        {
            case 2: path.MoveTo(x, y - 20); path.QuadTo(x + 18, y - 44, x + 34, y - 22); path.LineTo(x, y + 30); path.LineTo(x + 38, y + 30); break;
            case 3: path.MoveTo(x, y - 28); path.QuadTo(x + 40, y - 40, x + 30, y - 8); path.LineTo(x + 12, y); path.QuadTo(x + 46, y + 10, x + 30, y + 28); path.QuadTo(x + 14, y + 38, x, y + 24); break;
            case 4: path.MoveTo(x + 26, y + 32); path.LineTo(x + 26, y - 30); path.LineTo(x, y + 12); path.LineTo(x + 40, y + 12); break;
            case 5: path.MoveTo(x + 36, y - 30); path.LineTo(x + 4, y - 30); path.LineTo(x + 2, y - 2); path.QuadTo(x + 44, y - 10, x + 34, y + 22); path.QuadTo(x + 18, y + 38, x, y + 24); break;
            default: path.MoveTo(x, y - 30); path.LineTo(x + 38, y - 30); path.LineTo(x + 12, y + 32); break;
        }
        c.DrawPath(path, p);
    }

    /// <summary>
    /// The signs use the same anchor as Digit, left edge and mid height, so a row can pass one y to
    /// them all.
    /// </summary>
    private static void Plus(SKCanvas c, SKPaint p, float x, float y) { c.DrawLine(x, y, x + 34, y, p); c.DrawLine(x + 17, y - 17, x + 17, y + 17, p); }
    private static void Times(SKCanvas c, SKPaint p, float x, float y) { c.DrawLine(x + 4, y - 14, x + 30, y + 14, p); c.DrawLine(x + 30, y - 14, x + 4, y + 14, p); }
    private static void Equals(SKCanvas c, SKPaint p, float x, float y) { c.DrawLine(x, y - 9, x + 34, y - 9, p); c.DrawLine(x, y + 9, x + 34, y + 9, p); }

    private static void Question(SKCanvas c, SKPaint p, float x, float y)
    {
        using var q = new SKPath();
        q.MoveTo(x, y - 20); q.QuadTo(x + 16, y - 46, x + 32, y - 22); q.QuadTo(x + 34, y - 6, x + 16, y + 4); q.LineTo(x + 16, y + 14);
        c.DrawPath(q, p);
        // The 7 px stroke on a 3 px radius closes the middle, giving a solid dot.
        c.DrawCircle(x + 16, y + 32, 3, p);
    }

    private static void Floor(SKCanvas c)
    {
        var plank = Palette.Hex("#D9A66E");
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY, 1080, 1920), Palette.Darken(plank, 0.12f), plank);
        using var seam = ArtPen.Stroke(Palette.Darken(plank, 0.22f), 4);
        // boards run towards the back wall, fanning out in perspective
        for (float x = -600; x <= 1700; x += 110)
            c.DrawLine(540 + (x - 540) * 0.55f, FloorY, x, 1920, seam);
        float y = FloorY + 40, h = 46;
        var rnd = new ArtRandom(12);
        while (y < 1920)
        {
            for (int k = 0; k < 4; k++)
            {
                float bx = rnd.Range(0, 1080);
                // Short joints between boards, four to a row. Row height grows by a fifth each
                // time (46, 55.2, 66.2 and so on), which makes rows nearer the viewer look larger;
                // eight rows fit before y passes 1920.
                c.DrawLine(bx, y, bx, y + h * 0.6f, seam);
            }
            y += h;
            h *= 1.2f;
        }
        using var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.16f));
        // Laid over the finished boards as a shadow where the floor meets the wall.
        c.DrawRect(0, FloorY, 1080, 26, shade);
    }

    private static void Cupboard(SKCanvas c, float x, float groundY)
    {
        // x is the cupboard's left edge and groundY its foot; the globe and stand are measured
        // from the same two values.
        ArtPen.GroundShadow(c, x + 80, groundY, 110, 12);
        using var body = ArtShapes.RoundRect(x, groundY - 200, 200, 200, 10, 4);
        ArtPen.Shape(c, body, Palette.Hex("#E8A87C"), 0.1f);
        ArtPen.Line2(c, x + 100, groundY - 190, x + 100, groundY - 10, Palette.Outline(Palette.Hex("#E8A87C")), 4);
        foreach (var kx in new[] { x + 86, x + 114 })
        {
            using var knob = ArtShapes.Circle(kx, groundY - 100, 7);
            ArtPen.Shape(c, knob, Palette.Gold, 0f, true, 3f);
        }
        // a globe on its stand
        using var stand = ArtShapes.RoundRect(x + 70, groundY - 222, 60, 18, 6);
        ArtPen.Shape(c, stand, Palette.Steel, 0.2f, false, 4f);
        using var globe = ArtShapes.Circle(x + 100, groundY - 290, 64);
        ArtPen.Shape(c, globe, Palette.Hex("#3FA9F5"), 0.16f, false);
        c.Save();
        // Keeps the land inside the globe's circle, as the blobs are placed without regard to its
        // edge.
        c.ClipPath(globe, SKClipOperation.Intersect, true);
        using (var land = ArtShapes.Blob(x + 80, groundY - 310, 34, 26, 3, 7, 0.25f)) ArtPen.Paint(c, land, Palette.Grass);
        using (var land2 = ArtShapes.Blob(x + 130, groundY - 262, 26, 20, 8, 7, 0.25f)) ArtPen.Paint(c, land2, Palette.Grass);
        c.Restore();
        // The land covers shading and part of the outline drawn with the globe, so both are put
        // back on top.
        ArtPen.Highlight(c, globe, Palette.Hex("#3FA9F5"));
        ArtPen.Outline(c, globe, Palette.Outline(Palette.Hex("#3FA9F5")));
        using var arc = ArtPen.Stroke(Palette.Gold, 7);
        // The bracket shares the globe's centre with a radius of 74 against 64, leaving a 10 px
        // gap. It runs clockwise from just left of the bottom, over the left side and top, to just
        // above the right, so the lower right stays open.
        c.DrawArc(new SKRect(x + 26, groundY - 364, x + 174, groundY - 216), 100, 250, false, arc);
    }
}
