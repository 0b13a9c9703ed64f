using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The stairway levels' pieces: what marks a soul as good or bad (a halo, devil horns), the balloon that carries
/// people over hell and its burst, angel wings, the heaven hose's nozzle and its jet, the counter badge, smoke.
/// </summary>
public static class StairwayProps
{
    private static readonly SKColor GoldLine = Palette.Darken(Palette.CoinRim, 0.5f);

    /// <summary>A golden ring seen slightly from above, glowing (160 × 80).</summary>
    public static void Halo(SKCanvas c)
    {
        ArtPen.Glow(c, 80, 40, 70, Palette.Hex("#FFF1B0"), 0.7f);
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddOval(new SKRect(14, 18, 146, 62));
        ring.AddOval(new SKRect(36, 28, 124, 50));
        ArtPen.Shape(c, ring, Palette.Gold, 0.2f, true, 5f, GoldLine);
        ArtPen.Glint(c, 48, 28, 10, 4, 0.9f, -10);
    }

    /// <summary>Two small curved red horns on a head band's width (180 × 90).</summary>
    public static void Horns(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float bx = 90 + side * 48;
            using var horn = new SKPath();
            horn.MoveTo(bx - side * 20, 84);
            horn.CubicTo(bx - side * 22, 50, bx + side * 4, 22, bx + side * 26, 6);
            horn.CubicTo(bx + side * 18, 34, bx + side * 22, 60, bx + side * 20, 84);
            horn.Close();
            ArtPen.Shape(c, horn, Palette.Punish, 0.18f, true, 5f);
        }
    }

    /// <summary>A round party balloon with its knot at the bottom centre (160 × 200); <paramref name="color"/> is its rubber.</summary>
    public static void BalloonBody(SKCanvas c, SKColor color)
    {
        using var body = new SKPath();
        body.MoveTo(80, 184);
        body.CubicTo(20, 164, 8, 108, 14, 78);
        body.CubicTo(22, 30, 52, 10, 80, 10);
        body.CubicTo(108, 10, 138, 30, 146, 78);
        body.CubicTo(152, 108, 140, 164, 80, 184);
        body.Close();
        ArtPen.Shape(c, body, color, 0.16f, true, 5f);
        ArtPen.Glint(c, 50, 52, 14, 24, 0.85f, 20);
        using var knot = ArtShapes.RoundedPolygon(3, new SKPoint(80, 180), new SKPoint(92, 196), new SKPoint(68, 196));
        ArtPen.Shape(c, knot, color, 0f, false, 4f);
    }

    /// <summary>The burst: a jagged star of rubber shreds with a white flash (220 × 220).</summary>
    public static void BalloonPop(SKCanvas c, SKColor color)
    {
        using var flash = ArtShapes.Star(110, 110, 100, 52, 9);
        using (var f = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.95f))) c.DrawPath(flash, f);
        ArtPen.Outline(c, flash, Palette.Hex("#FFB020"), 5f);
        var rnd = new ArtRandom(7);
        for (int i = 0; i < 7; i++)
        {
            float a = i / 7f * MathF.PI * 2 + rnd.Range(-0.2f, 0.2f);
            float r = rnd.Range(62, 92);
            float x = 110 + MathF.Cos(a) * r, y = 110 + MathF.Sin(a) * r;
            using var shred = ArtShapes.RoundedPolygon(3, new SKPoint(x, y), new SKPoint(x + 16 * MathF.Cos(a + 1.2f), y + 16 * MathF.Sin(a + 1.2f)),
                new SKPoint(x + 22 * MathF.Cos(a), y + 22 * MathF.Sin(a)));
            ArtPen.Shape(c, shred, color, 0f, false, 3f);
        }
        using var pop = ArtShapes.Star(110, 110, 44, 24, 7);
        ArtPen.Shape(c, pop, Palette.Gold, 0f, false, 4f, GoldLine);
    }

    /// <summary>One feathered angel wing, its root at the left middle, tip up-right (220 × 200).</summary>
    public static void Wing(SKCanvas c)
    {
        var white = Palette.Hex("#FFFFFF");
        var line = Palette.Hex("#56657F"); // the white wing's own colour darkened, like every outline
        using var wing = new SKPath();
        wing.MoveTo(14, 110);
        wing.CubicTo(40, 40, 130, 8, 206, 14);
        wing.CubicTo(196, 46, 178, 64, 160, 74);
        wing.CubicTo(176, 84, 170, 104, 146, 112);
        wing.CubicTo(156, 126, 140, 146, 116, 146);
        wing.CubicTo(120, 166, 96, 180, 74, 172);
        wing.CubicTo(56, 186, 24, 168, 14, 110);
        wing.Close();
        ArtPen.Shape(c, wing, white, 0.14f, true, 5f, line);
        using var feathers = ArtPen.Stroke(Palette.WithAlpha(line, 0.8f), 4);
        c.DrawLine(60, 120, 150, 76, feathers);
        c.DrawLine(56, 138, 130, 114, feathers);
        c.DrawLine(52, 152, 100, 148, feathers);
    }

    /// <summary>The hose's brass nozzle pointing up on a red fire hose that coils away below (200 × 420, nozzle tip at the top).</summary>
    public static void HoseNozzle(SKCanvas c)
    {
        using var hose = new SKPath();
        hose.MoveTo(100, 200);
        hose.CubicTo(100, 300, 40, 300, 60, 360);
        hose.CubicTo(74, 400, 130, 390, 140, 420);
        using (var o = ArtPen.Stroke(Palette.Darken(Palette.Punish, 0.55f), 58)) c.DrawPath(hose, o);
        using (var f = ArtPen.Stroke(Palette.Punish, 46)) c.DrawPath(hose, f);
        using (var hl = ArtPen.Stroke(Palette.Lighten(Palette.Punish, 0.25f), 10)) { using var h2 = new SKPath(hose); h2.Offset(-10, 0); c.DrawPath(h2, hl); }
        using var collar = ArtShapes.RoundRect(58, 176, 84, 44, 12);
        ArtPen.Shape(c, collar, Palette.Metal, 0.15f, true, 5f);
        using var nozzle = ArtShapes.Polygon(new SKPoint(66, 182), new SKPoint(134, 182), new SKPoint(116, 40), new SKPoint(84, 40));
        ArtPen.GradientShape(c, nozzle, Palette.Gold, Palette.CoinRim, 0.14f, 5f, GoldLine);
        using var tip = ArtShapes.RoundRect(76, 22, 48, 30, 10);
        ArtPen.Shape(c, tip, Palette.Gold, 0.12f, true, 5f, GoldLine);
        using var wing = ArtShapes.Ellipse(100, 120, 10, 48);
        using (var w = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.55f))) c.DrawPath(wing, w);
    }

    /// <summary>A column of foaming water rushing up from its base at the bottom centre (220 × 900).</summary>
    public static void HoseJet(SKCanvas c)
    {
        var water = Palette.Hex("#5CC8FF");
        using var jet = new SKPath();
        jet.MoveTo(80, 900);
        jet.CubicTo(70, 600, 40, 300, 30, 60);
        jet.CubicTo(60, 20, 160, 20, 190, 60);
        jet.CubicTo(180, 300, 150, 600, 140, 900);
        jet.Close();
        using (var f = ArtPen.Fill(Palette.WithAlpha(water, 0.85f)))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 900), new SKPoint(0, 0),
                new[] { Palette.WithAlpha(water, 0.95f), Palette.WithAlpha(Palette.Glass, 0.8f) }, SKShaderTileMode.Clamp);
            c.DrawPath(jet, f);
        }
        ArtPen.Outline(c, jet, Palette.Hex("#2D8FD0"), 5f);
        using var streak = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.8f), 8);
        for (int i = 0; i < 5; i++)
        {
            float x = 64 + i * 22, y = 140 + (i % 2) * 180;
            c.DrawLine(x, y, x + 3, y + 160, streak);
        }
        var rnd = new ArtRandom(3);
        for (int i = 0; i < 9; i++)
        {
            using var drop = ArtShapes.Circle(rnd.Range(24, 196), rnd.Range(20, 120), rnd.Range(10, 22));
            ArtPen.Shape(c, drop, Palette.Glass, 0f, false, 4f, Palette.Hex("#2D8FD0"));
        }
    }

    /// <summary>A round soft grey-purple puff of smoke (240 × 180).</summary>
    public static void Smoke(SKCanvas c)
    {
        using var puff = ArtShapes.Cloud(10, 20, 220, 150, 5);
        using (var f = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#5A4A5E"), 0.7f))) c.DrawPath(puff, f);
        ArtPen.Shade(c, puff, Palette.Hex("#5A4A5E"), 0.12f, 0.6f);
    }

    /// <summary>The counter's plate: a rounded dark card with a gold rim (360 × 140).</summary>
    public static void CounterBadge(SKCanvas c)
    {
        using var card = ArtShapes.RoundRect(10, 10, 340, 116, 52);
        ArtPen.DropShadow(c, card, 0, 8, 8, 0.35f);
        ArtPen.Shape(c, card, Palette.PanelDark, 0.1f, false, 6f, Palette.Darken(Palette.CoinRim, 0.3f));
        using var inner = ArtShapes.RoundRect(22, 20, 316, 94, 44);
        ArtPen.Outline(c, inner, Palette.WithAlpha(SKColors.White, 0.35f), 3f);
    }
}
