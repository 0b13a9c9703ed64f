using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Props of the boss levels: the step marker a player taps, the loot sack, stacks of cash, the red book.</summary>
public static class BossProps
{
    /// <summary>A glowing tap marker: gold ring, white inner ring and a pointing hand in the middle.</summary>
    public static void TapMarker(SKCanvas c)
    {
        ArtPen.Glow(c, 100, 100, 100, Palette.Gold, 0.55f);
        using (var ring = ArtShapes.Circle(100, 100, 70))
        {
            using var fill = ArtPen.Fill(Palette.WithAlpha(Palette.Warning, 0.35f));
            c.DrawPath(ring, fill);
            ArtPen.Outline(c, ring, Palette.Warning, 12);
        }
        using (var inner = ArtShapes.Circle(100, 100, 56)) ArtPen.Outline(c, inner, Palette.White, 5);
        // mitten hand, finger up
        var skin = Palette.Hex("#FFD9B8");
        using var finger = ArtShapes.RoundRect(88, 52, 26, 60, 13);
        ArtPen.Shape(c, finger, skin, 0.1f, false, 4f, Palette.Darken(skin, 0.6f));
        using var palm = ArtShapes.RoundRect(76, 92, 56, 52, 22);
        ArtPen.Shape(c, palm, skin, 0.15f, true, 4f, Palette.Darken(skin, 0.6f));
        using var cuff = ArtShapes.RoundRect(80, 140, 48, 18, 8);
        ArtPen.Shape(c, cuff, Palette.ButtonBlue, 0.15f, false, 4f);
    }

    /// <summary>A bulging cloth sack with a dollar sign, tied at the top.</summary>
    public static void MoneySack(SKCanvas c)
    {
        var cloth = Palette.Hex("#C9A86A");
        using var sack = new SKPath();
        sack.MoveTo(70, 40); sack.CubicTo(0, 70, 10, 180, 80, 184); sack.CubicTo(150, 184, 160, 70, 90, 40); sack.Close();
        ArtPen.Shape(c, sack, cloth, 0.2f, true);
        using var neck = ArtShapes.RoundRect(62, 26, 36, 22, 8);
        ArtPen.Shape(c, neck, Palette.Darken(cloth, 0.12f), 0.1f, false, 4f);
        ArtPen.Line2(c, 58, 44, 102, 44, Palette.Hex("#8E5A34"), 7);
        // a dollar sign drawn as a stroke: an S with a bar through it
        using var sign = new SKPath();
        sign.MoveTo(104, 96); sign.CubicTo(96, 80, 60, 82, 60, 102); sign.CubicTo(60, 122, 102, 116, 102, 138);
        sign.CubicTo(102, 160, 62, 158, 56, 142);
        using (var ink = ArtPen.Stroke(Palette.Hex("#3E7A6A"), 12)) c.DrawPath(sign, ink);
        ArtPen.Line2(c, 80, 76, 80, 166, Palette.Hex("#3E7A6A"), 9);
    }

    /// <summary>Two bundles of banknotes with paper bands.</summary>
    public static void CashStack(SKCanvas c)
    {
        var note = Palette.Hex("#8FD18A");
        for (int i = 0; i < 2; i++)
        {
            using var bundle = ArtShapes.RoundRect(14 + i * 18, 60 - i * 36, 120, 44, 8);
            ArtPen.Shape(c, bundle, Palette.Lighten(note, i * 0.08f), 0.15f, false, 4f);
            using var band = ArtShapes.RoundRect(62 + i * 18, 60 - i * 36, 22, 44, 4);
            ArtPen.Shape(c, band, Palette.Cream, 0.1f, false, 3f);
        }
    }

    /// <summary>The red book that opens the secret door, a gold star on its spine.</summary>
    public static void RedBook(SKCanvas c)
    {
        using var book = ArtShapes.RoundRect(18, 8, 44, 124, 6);
        ArtPen.Shape(c, book, Palette.Punish, 0.18f, true);
        ArtPen.Line2(c, 22, 30, 58, 30, Palette.Gold, 5);
        ArtPen.Line2(c, 22, 110, 58, 110, Palette.Gold, 5);
        using var star = ArtShapes.Star(40, 70, 14, 6);
        ArtPen.Shape(c, star, Palette.Gold, 0.1f, false, 3f);
    }

    /// <summary>A red alarm bell on a wall plate.</summary>
    public static void AlarmBell(SKCanvas c)
    {
        using var plate = ArtShapes.RoundRect(30, 20, 100, 120, 18);
        ArtPen.Shape(c, plate, Palette.MetalLight, 0.15f);
        using var bell = ArtShapes.Circle(80, 72, 40);
        ArtPen.Shape(c, bell, Palette.Punish, 0.2f, true);
        using var clapper = ArtShapes.Circle(80, 72, 10);
        ArtPen.Shape(c, clapper, Palette.Steel, 0.1f, false, 3f);
        using var button = ArtShapes.RoundRect(62, 118, 36, 16, 6);
        ArtPen.Shape(c, button, Palette.Warning, 0.15f, false, 3f);
    }

    /// <summary>The museum's jewel case: a glass box on a marble pedestal, its rope posts either side (260 × 420).</summary>
    public static void JewelCase(SKCanvas c)
    {
        using var pedestal = ArtShapes.RoundRect(70, 220, 120, 190, 10);
        ArtPen.Shape(c, pedestal, Palette.Hex("#F7F1E6"), 0.18f, true);
        using var cap = ArtShapes.RoundRect(55, 205, 150, 28, 8);
        ArtPen.Shape(c, cap, Palette.Hex("#EDE3D2"), 0.2f);
        using var glass = ArtShapes.RoundRect(65, 40, 130, 168, 10);
        using (var fill = ArtPen.Fill(Palette.WithAlpha(Palette.Glass, 0.3f))) c.DrawPath(glass, fill);
        ArtPen.Outline(c, glass, Palette.Hex("#7D8895"), 5);
        ArtPen.Line2(c, 85, 60, 110, 90, Palette.WithAlpha(Palette.White, 0.8f), 7);
        using var cushion = ArtShapes.RoundRect(95, 180, 70, 26, 10);
        ArtPen.Shape(c, cushion, Palette.Hex("#B5473C"), 0.2f, false, 4f);
        foreach (var x in new[] { 14f, 246f })
        {
            using var postShape = ArtShapes.RoundRect(x - 8, 290, 16, 120, 6);
            ArtPen.Shape(c, postShape, Palette.Gold, 0.2f, true, 3f, Palette.CoinRim);
            using var knob = ArtShapes.Circle(x, 286, 12);
            ArtPen.Shape(c, knob, Palette.Gold, 0.2f, true, 3f, Palette.CoinRim);
        }
    }

    /// <summary>The crown jewel: a big ruby in a gold setting with a glint.</summary>
    public static void CrownJewel(SKCanvas c)
    {
        using var setting = ArtShapes.Circle(60, 64, 48);
        ArtPen.Shape(c, setting, Palette.Gold, 0.2f, true, 5f, Palette.CoinRim);
        using var gem = ArtShapes.RoundedPolygon(6, new SKPoint(60, 24), new SKPoint(96, 56), new SKPoint(60, 104), new SKPoint(24, 56));
        ArtPen.Shape(c, gem, Palette.Punish, 0.25f, true, 4f);
        ArtPen.Line2(c, 24, 56, 96, 56, Palette.Lighten(Palette.Punish, 0.25f), 4);
        ArtPen.Glint(c, 48, 44, 10, 5);
    }

    /// <summary>The thick guest book, open, lying on the lectern.</summary>
    public static void GuestBook(SKCanvas c)
    {
        using var cover = ArtShapes.RoundRect(10, 40, 160, 60, 10);
        ArtPen.Shape(c, cover, Palette.Hex("#6B3A22"), 0.2f);
        foreach (var x in new[] { 18f, 92f })
        {
            using var page = ArtShapes.RoundRect(x, 20, 72, 64, 8);
            ArtPen.Shape(c, page, Palette.Cream, 0.12f, false, 4f);
            for (int i = 0; i < 3; i++) ArtPen.Line2(c, x + 12, 38 + i * 14, x + 60, 38 + i * 14, Palette.WithAlpha(Palette.TextDark, 0.5f), 3);
        }
    }

    /// <summary>The mad scientist's ray gun: a round silver body, fins and a green glowing muzzle (pointing right).</summary>
    public static void RayGun(SKCanvas c)
    {
        using var grip = ArtShapes.RoundRect(40, 60, 34, 60, 12);
        ArtPen.Shape(c, grip, Palette.Hex("#7B5CFF"), 0.2f, false, 4f);
        using var body = ArtShapes.Ellipse(80, 50, 58, 30);
        ArtPen.Shape(c, body, Palette.MetalLight, 0.22f, true);
        using var fin = ArtShapes.Polygon(new SKPoint(40, 30), new SKPoint(60, 8), new SKPoint(72, 30));
        ArtPen.Shape(c, fin, Palette.Punish, 0.15f, false, 4f);
        for (int i = 0; i < 3; i++)
        {
            using var ring = ArtShapes.RoundRect(118 + i * 10, 38, 8, 24, 3);
            ArtPen.Shape(c, ring, Palette.Metal, 0.1f, false, 3f);
        }
        ArtPen.Glow(c, 160, 50, 22, Palette.Hex("#7CFF8A"), 0.7f);
        using var tip = ArtShapes.Circle(156, 50, 10);
        ArtPen.Shape(c, tip, Palette.Hex("#7CFF8A"), 0.1f, true, 3f);
    }

    /// <summary>A small gold crown with three points and gems.</summary>
    public static void Crown(SKCanvas c)
    {
        using var crown = ArtShapes.RoundedPolygon(5, new SKPoint(14, 80), new SKPoint(10, 24), new SKPoint(40, 50), new SKPoint(60, 12),
            new SKPoint(80, 50), new SKPoint(110, 24), new SKPoint(106, 80));
        ArtPen.Shape(c, crown, Palette.Gold, 0.2f, true, 4f, Palette.CoinRim);
        foreach (var (x, col) in new[] { (30f, Palette.Punish), (60f, Palette.ButtonBlue), (90f, Palette.Hex("#4CC35B")) })
            using (var gem = ArtShapes.Circle(x, 66, 7)) ArtPen.Shape(c, gem, col, 0.1f, false, 2f);
    }
}
