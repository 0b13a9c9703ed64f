using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The stairway to heaven seen from the side: marble steps with a golden rail climb from the lower left to the
/// pearly gate on a cloud at the upper right, under golden rays; far below, through a gap in the clouds, hell's
/// fire and smoke wait for whoever is thrown off.
/// </summary>
public static class StairwayHeavenBackground
{
    /// <summary>The steps' nosing line in pixels: from the lower left off the picture to the gate's threshold.</summary>
    public static readonly SKPoint Foot = new(-100, 1480), Top = new(860, 600);

    private static readonly SKColor GoldLine = Palette.Darken(Palette.CoinRim, 0.5f);

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1920),
            new[] { Palette.Hex("#A997FF"), Palette.Hex("#FFD9EC"), Palette.Hex("#FFF4D0"), Palette.Hex("#FFE9B8") },
            new[] { 0f, 0.35f, 0.7f, 1f });
        ArtParts.Rays(c, Top.X, Top.Y - 180, 1900, 22, Palette.Hex("#FFF6C8"), 0.3f);
        ArtPen.Glow(c, Top.X, Top.Y - 180, 460, Palette.Hex("#FFF1B0"), 0.95f);
        ArtParts.Cloud(c, -60, 160, 360, 120, 41, 0.8f);
        ArtParts.Cloud(c, 280, 60, 300, 100, 42, 0.6f);
        ArtParts.Cloud(c, 40, 820, 300, 110, 43, 0.75f);
        ArtParts.Cloud(c, 620, 1060, 360, 120, 44, 0.7f);
        ArtParts.Cloud(c, 740, 1380, 300, 100, 45, 0.6f);
        Sparkles(c);
        Gate(c, Top.X, Top.Y + 30);
        ArtParts.Cloud(c, Top.X - 250, Top.Y - 40, 500, 170, 46, 1f, true);
        Steps(c);
        HellBelow(c);
    }

    private static void Sparkles(SKCanvas c)
    {
        using var sparkle = ArtPen.Fill(Palette.WithAlpha(Palette.Gold, 0.9f));
        var rnd = new ArtRandom(19);
        for (int i = 0; i < 22; i++)
        {
            using var s = ArtShapes.Star(rnd.Range(20, 1060), rnd.Range(40, 1400), rnd.Range(7, 15), 3.5f, 4);
            c.DrawPath(s, sparkle);
        }
    }

    /// <summary>A golden arch gate with bars, standing on the cloud at (cx, groundY).</summary>
    private static void Gate(SKCanvas c, float cx, float groundY)
    {
        float w = 300, h = 420, left = cx - w / 2, top = groundY - h;
        foreach (var x in new[] { left, left + w })
        {
            using var pillar = ArtShapes.RoundRect(x - 26, top + 90, 52, h - 90, 10, 0);
            ArtPen.Shape(c, pillar, Palette.Hex("#FFF8E6"), 0.2f, true, 5f, Palette.Hex("#C9A85C"));
            using var orb = ArtShapes.Circle(x, top + 70, 24);
            ArtPen.Shape(c, orb, Palette.Gold, 0.15f, true, 5f, GoldLine);
        }
        using var arch = new SKPath();
        arch.AddArc(new SKRect(left, top + 20, left + w, top + 260), 180, 180);
        using (var o = ArtPen.Stroke(GoldLine, 26)) c.DrawPath(arch, o);
        using (var f = ArtPen.Stroke(Palette.Gold, 16)) c.DrawPath(arch, f);
        using var bars = ArtPen.Stroke(GoldLine, 14);
        using var barsF = ArtPen.Stroke(Palette.Gold, 7);
        for (int i = 1; i < 7; i++)
        {
            float x = left + i * w / 7f;
            float dx = (x - cx) / (w / 2);
            float y0 = top + 140 - MathF.Sqrt(MathF.Max(0, 1 - dx * dx)) * 120 + 10;
            c.DrawLine(x, y0, x, groundY, bars);
            c.DrawLine(x, y0, x, groundY, barsF);
        }
        using var heart = ArtShapes.Heart(cx, top + 190, 70);
        ArtPen.Shape(c, heart, Palette.Gold, 0.15f, true, 5f, GoldLine);
    }

    /// <summary>Side-view marble steps along the nosing line, a golden handrail above them, a shaded stringer below.</summary>
    private static void Steps(SKCanvas c)
    {
        const int count = 22;
        float run = (Top.X - Foot.X) / count, rise = (Foot.Y - Top.Y) / count;
        using var stringer = new SKPath();
        stringer.MoveTo(Foot.X, Foot.Y);
        for (int i = 0; i < count; i++)
        {
            float x = Foot.X + i * run, y = Foot.Y - i * rise;
            stringer.LineTo(x, y - rise);
            stringer.LineTo(x + run, y - rise);
        }
        stringer.LineTo(Top.X + 10, Top.Y + 90);
        stringer.LineTo(Foot.X, Foot.Y + 190);
        stringer.Close();
        ArtPen.DropShadow(c, stringer, 10, 24, 16, 0.25f);
        ArtPen.GradientShape(c, stringer, Palette.Hex("#FFFDF6"), Palette.Hex("#E9D7AE"), 0.1f, 6f, Palette.Hex("#B8965A"));
        using var gild = ArtPen.Stroke(Palette.Gold, 7);
        using var tread = ArtPen.Stroke(Palette.Hex("#D9BE84"), 4);
        for (int i = 0; i < count; i++)
        {
            float x = Foot.X + i * run, y = Foot.Y - i * rise;
            c.DrawLine(x + 4, y - rise + 5, x + run - 2, y - rise + 5, gild);
            c.DrawLine(x + 2, y - rise + 8, x + 2, y - 4, tread);
        }
        // the handrail rides above the steps on golden posts
        float lift = 170;
        using var postO = ArtPen.Stroke(GoldLine, 14);
        using var postF = ArtPen.Stroke(Palette.Gold, 6);
        for (int i = 1; i < count; i += 3)
        {
            float x = Foot.X + i * run + run * 0.5f, y = Foot.Y - (i + 1) * rise;
            c.DrawLine(x, y, x, y - lift + rise * 0.5f, postO);
            c.DrawLine(x, y, x, y - lift + rise * 0.5f, postF);
        }
        using (var o = ArtPen.Stroke(GoldLine, 22)) c.DrawLine(Foot.X, Foot.Y - lift, Top.X - 60, Top.Y - lift + 55, o);
        using (var f = ArtPen.Stroke(Palette.Gold, 12)) c.DrawLine(Foot.X, Foot.Y - lift, Top.X - 60, Top.Y - lift + 55, f);
    }

    /// <summary>The gap at the bottom: dark red depth, flames and smoke rising between cloud banks.</summary>
    private static void HellBelow(SKCanvas c)
    {
        var pit = new SKRect(0, 1640, 1080, 1920);
        ArtPen.VerticalGradient(c, pit, Palette.Hex("#FF8A3D"), Palette.Hex("#C4302B"), Palette.Hex("#5A1020"));
        ArtPen.Glow(c, 540, 1900, 520, Palette.Hex("#FF6A2B"), 0.7f);
        var rnd = new ArtRandom(23);
        for (int i = 0; i < 9; i++)
            ItemProps.Flame(c, 40 + i * 125 + rnd.Range(-20, 20), 1935, rnd.Range(0.9f, 1.4f));
        for (int i = 0; i < 5; i++)
        {
            using var puff = ArtShapes.Cloud(rnd.Range(-40, 900), rnd.Range(1640, 1720), 240, 110, 60 + i);
            using var f = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#4A3A4E"), 0.55f));
            c.DrawPath(puff, f);
        }
        ArtParts.Cloud(c, -120, 1560, 520, 150, 47, 1f, true);
        ArtParts.Cloud(c, 640, 1580, 560, 140, 48, 1f, true);
    }
}
