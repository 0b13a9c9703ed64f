using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The café's front counter with its cake case, the tip jar full and emptied, a takeaway cup and steam.</summary>
public static class CafeProps
{
    public const int CounterWidth = 640, CounterHeight = 300;
    /// <summary>The counter's top surface, in pixels above its ground line.</summary>
    public const float CounterTop = 156f;

    /// <summary>The front counter: a panelled wooden front, a stone top and a glass case of cakes on the left (640 × 300, standing).</summary>
    public static void Counter(SKCanvas c)
    {
        float g = CounterHeight - 16, top = g - CounterTop;
        ArtPen.GroundShadow(c, 320, g, 310, 14);
        using var front = ArtShapes.RoundRect(10, top + 10, 620, g - top - 10, 4, 6);
        ArtPen.Shape(c, front, Palette.Hex("#9C6638"), 0.1f);
        for (int i = 0; i < 4; i++)
        {
            using var panel = ArtShapes.RoundRect(30 + i * 152, top + 36, 128, g - top - 56, 8);
            ArtPen.Shape(c, panel, Palette.Hex("#B07444"), 0.15f, false, 4f);
        }
        using var slab = ArtShapes.RoundRect(0, top - 4, 640, 28, 10);
        ArtPen.Shape(c, slab, Palette.Hex("#EDEAE4"), 0.2f, true);
        // the cake case
        using var glass = ArtShapes.RoundRect(30, top - 120, 260, 118, 26, 4);
        ArtPen.GradientShape(c, glass, Palette.WithAlpha(Palette.Hex("#E8F8FF"), 0.9f), Palette.WithAlpha(Palette.Glass, 0.9f), 0f, 5f, Palette.Hex("#6B7A90"));
        Cake(c, 90, top - 8, Palette.Pink);
        Cake(c, 170, top - 8, Palette.Hex("#8E5A34"));
        using var croissant = new SKPath();
        croissant.MoveTo(220, top - 12); croissant.QuadTo(250, top - 62, 280, top - 12); croissant.QuadTo(250, top - 26, 220, top - 12);
        ArtPen.Shape(c, croissant, Palette.Hex("#E8A84A"), 0.2f, false, 4f);
        ArtPen.Glint(c, 70, top - 90, 26, 8, 0.6f, -20);
    }

    private static void Cake(SKCanvas c, float cx, float bottom, SKColor icing)
    {
        using var sponge = ArtShapes.RoundRect(cx - 30, bottom - 44, 60, 44, 8);
        ArtPen.Shape(c, sponge, Palette.Cream, 0.15f, false, 4f, Palette.Hex("#9C6638"));
        using var top = ArtShapes.RoundRect(cx - 32, bottom - 52, 64, 18, 8);
        ArtPen.Shape(c, top, icing, 0.1f, true, 4f);
        using var cherry = ArtShapes.Circle(cx, bottom - 58, 8);
        ArtPen.Shape(c, cherry, Palette.Punish, 0f, true, 3f);
    }

    /// <summary>The tip jar, full of coins, with a heart on its label (120 × 150, pivot at its base).</summary>
    public static void TipJarFull(SKCanvas c) => TipJar(c, full: true);

    /// <summary>The same jar emptied: a lonely coin rolled on its side in the bottom.</summary>
    public static void TipJarEmpty(SKCanvas c) => TipJar(c, full: false);

    private static void TipJar(SKCanvas c, bool full)
    {
        float g = 150 - 8;
        using var jar = ArtShapes.RoundRect(14, 30, 92, g - 30, 20);
        using (var back = ArtPen.Fill(Palette.WithAlpha(Palette.Glass, 0.55f))) c.DrawPath(jar, back);
        c.Save();
        c.ClipPath(jar, SKClipOperation.Intersect, true);
        if (full)
        {
            var rnd = new ArtRandom(4);
            for (int i = 0; i < 12; i++)
            {
                float x = 30 + i % 4 * 20 + rnd.Range(-3, 3), y = g - 14 - i / 4 * 20;
                ItemProps.Coin(c, x, y, 15);
            }
            using var note = ArtShapes.RoundRect(36, 46, 48, 26, 4);
            ArtPen.Shape(c, note, Palette.Hex("#9BD14A"), 0f, false, 3f);
        }
        else
        {
            using var lone = ArtShapes.Ellipse(60, g - 8, 16, 5);
            ArtPen.Shape(c, lone, Palette.Coin, 0f, false, 3f, Palette.CoinRim);
        }
        c.Restore();
        ArtPen.Outline(c, jar, Palette.Hex("#6B7A90"), 5f);
        ArtPen.Glint(c, 32, 60, 6, 20, 0.75f, 0);
        using var rim = ArtShapes.RoundRect(8, 20, 104, 18, 8);
        ArtPen.Shape(c, rim, Palette.MetalLight, 0.2f, false, 4f);
        using var label = ArtShapes.RoundRect(30, 86, 60, 40, 8);
        ArtPen.Shape(c, label, Palette.Cream, 0f, false, 3f, Palette.Hex("#9C6638"));
        using var heart = ArtShapes.Heart(60, 106, 26);
        ArtPen.Shape(c, heart, Palette.Punish, 0f, false, 3f);
    }

    /// <summary>A takeaway coffee cup with a lid and a sleeve (80 × 110, pivot at the middle).</summary>
    public static void Cup(SKCanvas c)
    {
        using var cup = ArtShapes.Polygon(new SKPoint(14, 24), new SKPoint(66, 24), new SKPoint(58, 104), new SKPoint(22, 104));
        ArtPen.Shape(c, cup, Palette.White, 0.15f, false, 4f, Palette.Hex("#8A7F78"));
        using var sleeve = ArtShapes.Polygon(new SKPoint(17, 50), new SKPoint(63, 50), new SKPoint(60, 80), new SKPoint(20, 80));
        ArtPen.Shape(c, sleeve, Palette.Hex("#B07444"), 0.1f, false, 3f);
        using var lid = ArtShapes.RoundRect(8, 12, 64, 16, 6);
        ArtPen.Shape(c, lid, Palette.Steel, 0.15f, false, 3f);
    }

    /// <summary>A soft white puff of steam (140 × 140, pivot at the bottom).</summary>
    public static void Steam(SKCanvas c)
    {
        using var puff = ArtShapes.Cloud(14, 30, 112, 90, 7);
        using var f = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.8f));
        c.DrawPath(puff, f);
        ArtPen.Outline(c, puff, Palette.WithAlpha(Palette.Hex("#B8C4D0"), 0.8f), 3f);
    }
}
