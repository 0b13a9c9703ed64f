/*
 * Paints a fairground onto a Skia canvas in fixed coordinates that run to 1080 × 1920, back to
 * front, so later calls cover parts of earlier ones. Draw sets the order: sky, faded distance,
 * ground, two stalls, then bunting and litter on the path. The far wheel and tent take a fade
 * factor and mix it into their colours through Palette.Distant, while the stalls use full colours.
 * Scattered details come from ArtRandom generators built with set seeds inside the methods, so
 * nothing but the canvas carries over from one call to the next.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A funfair on a sunny afternoon: a ferris wheel far off, striped stalls under bunting, a trodden path.</summary>
public static class FairBackground
{
    /// <summary>
    /// Top edge of the trodden path, with y growing downwards. Stalls, pebbles and tufts are placed
    /// from it, but the grass (1040) and the wheel's feet (1060) are literals and have to be moved
    /// by hand along with it.
    /// </summary>
    public const float GroundTop = 1130f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1200), Palette.SkyTop, Palette.SkyBottom);
        ArtPen.Glow(c, 180, 180, 240, Palette.Hex("#FFF4C0"), 0.7f);
        ArtParts.Cloud(c, 40, 250, 280, 100, 12, 0.9f);
        ArtParts.Cloud(c, 640, 110, 300, 110, 14, 0.85f);

        // far off: tree line, a big top and the wheel, all faded into the sky
        var rnd = new ArtRandom(8);
        // Centres run from 0 to 1045 in steps of 95, so the row spans the screen. The seed 60 + i
        // gives each tree its own outline.
        for (int i = 0; i < 12; i++)
        {
            using var tree = ArtShapes.LeafCluster(i * 95 + rnd.Range(-10, 10), 1000 + rnd.Range(-20, 20), 80, 70, 60 + i, 6);
            var leaf = Palette.Distant(Palette.Leaf, 0.5f);
            ArtPen.Shape(c, tree, leaf, 0f, false, 3f, Palette.Distant(Palette.Outline(leaf), 0.6f));
        }
        // The wheel's legs reach 1060 and the grass starts at 1040, so painting the grass
        // afterwards hides their last 20 units and plants them in the ground.
        FerrisWheel(c, 730, 560, 330, 0.5f);
        BigTop(c, 200, 1040, 300, 0.45f);

        // the fairground floor: grass either side of a wide trodden path
        ArtPen.VerticalGradient(c, new SKRect(0, 1040, 1080, 1920), Palette.Grass, Palette.GrassShadow);
        using (var path = new SKPath())
        {
            path.MoveTo(-10, GroundTop); path.LineTo(1090, GroundTop); path.LineTo(1090, 1920); path.LineTo(-10, 1920); path.Close();
            ArtPen.VerticalGradient(c, new SKRect(0, GroundTop, 1080, 1920), Palette.Hex("#F1E2BE"), Palette.Hex("#E3CC9C"));
            var pr = new ArtRandom(19);
            using var pebble = ArtPen.Fill(Palette.Hex("#D4BC8A"));
            // Pebbles begin 30 below the edge and are at most 6 high from the centre, so they stay
            // clear of the 22-unit shadow strip drawn next.
            for (int i = 0; i < 90; i++) c.DrawOval(pr.Range(0, 1080), pr.Range(GroundTop + 30, 1920), pr.Range(5, 12), pr.Range(3, 6), pebble);
        }
        using (var edge = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#6C5A70"), 0.16f)))
            c.DrawRect(0, GroundTop, 1080, 22, edge);

        // the stalls either side, close enough to see their prizes
        Stall(c, -40, 560, 380, Palette.Punish, Palette.White, 1);
        Stall(c, 760, 600, 360, Palette.ButtonBlue, Palette.Gold, 2);
        Bunting.Pennants(c, -20, 330, 1100, 300, 60, 14, 46);
        Bunting.Bulbs(c, -20, 440, 1100, 470, 50, 11, 11);

        var tufts = new ArtRandom(41);
        for (int i = 0; i < 26; i++)
            ArtParts.Tuft(c, tufts.Range(0, 1080), tufts.Range(GroundTop + 60, 1900), tufts.Range(8, 13), Palette.Hex("#C9AE78"));
        Popcorn(c, 180, 1700);
        Popcorn(c, 930, 1760);
    }

    /// <summary>
    /// Draws from the supports outwards: legs, spokes, rims, cabs, and last the hub, which covers
    /// the point where the spokes meet. Pale parts use half the fade so that they stay lighter than
    /// the rest.
    /// </summary>
    private static void FerrisWheel(SKCanvas c, float cx, float cy, float r, float fade)
    {
        var frame = Palette.Distant(Palette.Hex("#E8EEF5"), fade * 0.5f);
        var line = Palette.Distant(Palette.Hex("#8A7FA8"), fade);
        // legs
        using (var legs = ArtPen.Stroke(line, 16))
        {
            // The feet stand at a fixed 1060 whatever cy is. Their spread follows the radius: 330
            // × 0.55 puts them 181.5 either side of the centre.
            c.DrawLine(cx, cy, cx - r * 0.55f, 1060, legs);
            c.DrawLine(cx, cy, cx + r * 0.55f, 1060, legs);
        }
        using (var spoke = ArtPen.Stroke(line, 5))
            for (int i = 0; i < 12; i++)
            {
                // The f on 12f matters, because integer division would give 0 for all twelve
                // spokes. Each step is 30 degrees.
                float a = i / 12f * MathF.Tau;
                c.DrawLine(cx, cy, cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, spoke);
            }
        using (var rim = ArtPen.Stroke(line, 14)) c.DrawCircle(cx, cy, r, rim);
        // A pale 6-wide stroke over the 14-wide one leaves a 4-wide dark line on both sides of it.
        using (var rimIn = ArtPen.Stroke(frame, 6)) c.DrawCircle(cx, cy, r, rimIn);
        using (var rim2 = ArtPen.Stroke(line, 5)) c.DrawCircle(cx, cy, r * 0.82f, rim2);
        var cars = new[] { Palette.Punish, Palette.Gold, Palette.ButtonBlue, Palette.ButtonGreen, Palette.Pink, Palette.Karma };
        for (int i = 0; i < 12; i++)
        {
            // The half step hangs the cabs at 15, 45, 75 degrees and so on, between the spokes.
            float a = (i + 0.5f) / 12f * MathF.Tau;
            float gx = cx + MathF.Cos(a) * r, gy = cy + MathF.Sin(a) * r;
            // Six colours over twelve cabs give cab i and cab i + 6, which sit opposite each
            // other, the same colour.
            var col = Palette.Distant(cars[i % cars.Length], fade);
            // The cab is offset from its rim point and not rotated, so it hangs upright all round
            // the wheel.
            using var cab = ArtShapes.RoundRect(gx - 24, gy + 6, 48, 40, 14, 18);
            ArtPen.Shape(c, cab, col, 0.15f, false, 3f, Palette.Distant(Palette.Outline(col), fade));
            using var roof = ArtShapes.RoundRect(gx - 28, gy, 56, 12, 6);
            ArtPen.Flat(c, roof, Palette.Distant(Palette.White, fade * 0.5f), 3f);
        }
        using var hub = ArtShapes.Circle(cx, cy, 30);
        ArtPen.Shape(c, hub, Palette.Distant(Palette.Gold, fade), 0.2f, false, 4f, line);
    }

    private static void BigTop(SKCanvas c, float cx, float baseY, float w, float fade)
    {
        var red = Palette.Distant(Palette.Punish, fade);
        var white = Palette.Distant(Palette.White, fade * 0.4f);
        using var tent = new SKPath();
        tent.MoveTo(cx - w / 2, baseY);
        tent.LineTo(cx - w / 2, baseY - 120);
        tent.QuadTo(cx - w * 0.2f, baseY - 170, cx, baseY - 290);
        tent.QuadTo(cx + w * 0.2f, baseY - 170, cx + w / 2, baseY - 120);
        tent.LineTo(cx + w / 2, baseY);
        tent.Close();
        using (var f = ArtPen.Fill(white)) c.DrawPath(tent, f);
        c.Save();
        // The red wedges start 10 above the peak and have straight sides, so without the clip they
        // would spill over the curved roof. Save and Restore must stay paired, or the clip would
        // cut everything drawn later.
        c.ClipPath(tent, SKClipOperation.Intersect, true);
        using (var f = ArtPen.Fill(red))
            for (int i = -3; i <= 3; i += 2)
            {
                // With w = 300 a stripe is about 43 wide. The last one (i = 3) runs from 129 to
                // 171 right of centre, and the clip trims it at 150.
                using var s = ArtShapes.Polygon(new SKPoint(cx, baseY - 300), new SKPoint(cx + i * w / 7f, baseY),
                    new SKPoint(cx + (i + 1) * w / 7f, baseY));
                c.DrawPath(s, f);
            }
        c.Restore();
        // Drawn after Restore, since the clip would cut off the outer half of the stroke.
        ArtPen.Outline(c, tent, Palette.Distant(Palette.Outline(red), fade), 3f);
        ArtPen.Line2(c, cx, baseY - 290, cx, baseY - 340, Palette.Distant(Palette.Steel, fade), 4);
        using var flag = ArtShapes.Polygon(new SKPoint(cx, baseY - 340), new SKPoint(cx + 40, baseY - 328), new SKPoint(cx, baseY - 316));
        ArtPen.Flat(c, flag, Palette.Distant(Palette.Gold, fade), 3f);
    }

    /// <summary>A striped stall: a pointed canopy, a scalloped awning and a counter with prizes on show.</summary>
    private static void Stall(SKCanvas c, float x, float top, float w, SKColor a, SKColor b, int seed)
    {
        // The foot is tied to the path, so top changes the stall's height and not where it stands:
        // top = 560 makes it 580 high.
        float bottom = GroundTop + 10;
        ArtPen.GroundShadow(c, x + w / 2, bottom, w * 0.55f, 18, 0.22f);
        // back wall and posts
        using var back = ArtShapes.RoundRect(x + 14, top + 120, w - 28, bottom - top - 120, 0);
        ArtPen.Shape(c, back, Palette.Darken(b == Palette.White ? Palette.Cream : Palette.Hex("#FFF0C4"), 0.12f), 0.05f);
        ArtPen.Line2(c, x + 20, top + 100, x + 20, bottom, Palette.WoodDark, 14);
        ArtPen.Line2(c, x + w - 20, top + 100, x + w - 20, bottom, Palette.WoodDark, 14);
        // prizes on the shelf: teddies and stars
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 3; i++)
        {
            // The outer two teddies sit 80 in from the sides and the third halfway: for x = -40
            // and w = 380 they are at 40, 150 and 260.
            float px = x + 80 + i * (w - 160) / 2f, py = top + 330;
            Teddy(c, px, py, 40, rnd.Pick(new[] { Palette.Hex("#C9935E"), Palette.Pink, Palette.Hex("#85CDCA") }));
        }
        // Drawn after the teddies, whose bodies reach 2 below the shelf's top edge, so that they
        // seem to sit on it.
        using var shelf = ArtShapes.RoundRect(x + 20, top + 330, w - 40, 18, 5);
        ArtPen.Shape(c, shelf, Palette.Wood, 0.2f, false, 4f);
        // canopy
        using var roof = ArtShapes.Polygon(new SKPoint(x - 6, top + 60), new SKPoint(x + w / 2, top - 40), new SKPoint(x + w + 6, top + 60));
        ArtPen.Shape(c, roof, a, 0.2f, false);
        ArtParts.Awning(c, x, top + 56, w, 70, a, b);
        ArtPen.Line2(c, x + w / 2, top - 40, x + w / 2, top - 90, Palette.Steel, 5);
        using var pennant = ArtShapes.Polygon(new SKPoint(x + w / 2, top - 90), new SKPoint(x + w / 2 + 44, top - 78), new SKPoint(x + w / 2, top - 64));
        ArtPen.Flat(c, pennant, b == Palette.White ? Palette.Gold : Palette.Punish, 4f);
        // counter
        float counterTop = bottom - 220;
        using var counter = ArtShapes.RoundRect(x, counterTop, w, bottom - counterTop, 10, 0);
        ArtPen.Shape(c, counter, a, 0.1f);
        c.Save();
        c.ClipPath(counter, SKClipOperation.Intersect, true);
        // Stripes are 38 wide and start every 80. At w = 360 the fifth would end at 378, so the
        // clip trims it by 18.
        using (var stripe = ArtPen.Fill(Palette.WithAlpha(b, 0.9f)))
            for (float sx = x + 20; sx < x + w; sx += 80) c.DrawRect(sx, counterTop, 38, bottom - counterTop, stripe);
        c.Restore();
        // The stripes paint right up to the counter's edges, so its outline goes on again after
        // them and outside the clip.
        ArtPen.Outline(c, counter, Palette.Outline(a), 5f);
        using var ledge = ArtShapes.RoundRect(x - 10, counterTop - 18, w + 20, 28, 10);
        ArtPen.Shape(c, ledge, Palette.Wood, 0.25f);
        using var star = ArtShapes.Star(x + w / 2, counterTop + 100, 46, 20);
        ArtPen.Shape(c, star, Palette.Gold, 0.15f, true, 5f);
    }

    /// <summary>
    /// Every offset is a multiple of s, measured up from seatY, so the bear scales as a whole: at s
    /// = 40 the ears top out 94 above the seat. Ears go first so that the head overlaps them.
    /// </summary>
    private static void Teddy(SKCanvas c, float cx, float seatY, float s, SKColor fur)
    {
        foreach (var ex in new[] { -0.55f, 0.55f })
        {
            using var ear = ArtShapes.Circle(cx + ex * s, seatY - s * 2.05f, s * 0.3f);
            ArtPen.Shape(c, ear, fur, 0.15f, false, 3f);
        }
        using var body = ArtShapes.Ellipse(cx, seatY - s * 0.6f, s * 0.75f, s * 0.65f);
        ArtPen.Shape(c, body, fur, 0.16f, false, 3f);
        using var head = ArtShapes.Circle(cx, seatY - s * 1.6f, s * 0.6f);
        ArtPen.Shape(c, head, fur, 0.16f, true, 3f);
        using var snout = ArtShapes.Ellipse(cx, seatY - s * 1.42f, s * 0.26f, s * 0.18f);
        ArtPen.Paint(c, snout, Palette.Cream);
        using var eye = ArtPen.Fill(Palette.Steel);
        c.DrawCircle(cx - s * 0.22f, seatY - s * 1.7f, s * 0.08f, eye);
        c.DrawCircle(cx + s * 0.22f, seatY - s * 1.7f, s * 0.08f, eye);
        // Same paint as the eyes, but centred on the snout: this is the nose.
        c.DrawCircle(cx, seatY - s * 1.5f, s * 0.08f, eye);
    }

    private static void Popcorn(SKCanvas c, float x, float y)
    {
        // The seed comes from x, so two heaps at the same x would scatter alike.
        var rnd = new ArtRandom((int)x);
        using var f = ArtPen.Fill(Palette.Hex("#FFF6DA"));
        using var o = ArtPen.Stroke(Palette.Hex("#C9A25A"), 2);
        for (int i = 0; i < 5; i++)
        {
            float px = x + rnd.Range(-40, 40), py = y + rnd.Range(-14, 14);
            c.DrawCircle(px, py, 7, f);
            c.DrawCircle(px, py, 7, o);
        }
    }
}
