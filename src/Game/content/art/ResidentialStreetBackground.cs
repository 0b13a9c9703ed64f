/*
 * Paints a suburban street from the sky down to the road on a 1080 by 1920 picture. Draw works
 * from far to near, taking houses, hedges and distant roofs from SuburbParts and adding its own
 * Mailbox last. Bands of ground are stacked by the three level constants, and each nearer band
 * covers the lower edge of what stands behind it.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A quiet suburban street on a sunny morning: houses with hedges and a driveway behind a wide pavement.</summary>
public static class ResidentialStreetBackground
{
    public const float GardenY = 1150f, PavementTop = 1240f, KerbY = 1600f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1200), Palette.SkyTop, Palette.SkyBottom);
        ArtPen.Glow(c, 170, 180, 240, Palette.Hex("#FFF4C0"), 0.75f);
        using (var sun = ArtShapes.Circle(170, 180, 70)) ArtPen.Shape(c, sun, Palette.Hex("#FFE27A"), 0f, false, 0f);
        ArtParts.Cloud(c, 520, 110, 300, 110, 12, 0.95f);
        ArtParts.Cloud(c, 820, 300, 200, 76, 14, 0.85f);
        // Goes before the lawn, which is painted from 800 downwards and cuts off whatever falls
        // below that level.
        SuburbParts.DistantRoofs(c, 800, 8);

        // front lawns
        ArtPen.VerticalGradient(c, new SKRect(0, 800, 1080, PavementTop), Palette.Hex("#8CCB7A"), Palette.Grass);
        SuburbParts.House(c, -60, GardenY - 10, 480, 400, Palette.BuildingPeach, Palette.Hex("#C8644A"), Palette.Hex("#3F7FBF"), false, 3);
        SuburbParts.House(c, 600, GardenY - 10, 520, 430, Palette.BuildingTeal, Palette.Hex("#6C5A70"), Palette.Hex("#E5484D"), true, 4);

        // the driveway in front of the teal house, where the new car stands
        using (var drive = ArtShapes.Polygon(new SKPoint(430, GardenY - 14), new SKPoint(600, GardenY - 14),
                   new SKPoint(700, PavementTop), new SKPoint(330, PavementTop)))
            ArtPen.Shape(c, drive, Palette.Hex("#DCD5CA"), 0f, false, 4f);
        // This hedge ends at x 330 and the next begins at 720, leaving an opening for the
        // driveway, whose foot spans 330 to 700. Move all three together.
        SuburbParts.Hedge(c, -20, 330, PavementTop - 6, 70, 5);
        SuburbParts.Hedge(c, 720, 1100, PavementTop - 6, 70, 9);
        ArtParts.Tree(c, 1010, GardenY + 20, 480, 31, Palette.Hex("#6CC070"));

        // pavement with slab joints, then kerb and road
        ArtPen.VerticalGradient(c, new SKRect(0, PavementTop, 1080, KerbY), Palette.Lighten(Palette.Pavement, 0.2f), Palette.Pavement);
        using (var joint = ArtPen.Stroke(Palette.Darken(Palette.Pavement, 0.1f), 4f))
        {
            for (float y = PavementTop + 120; y < KerbY; y += 150) c.DrawLine(0, y, 1080, y, joint);
            // Joints lean away from the middle by 12 percent of their distance from it: the one at
            // x 90 ends at 36, the one at 890 ends at 932.
            for (float x = 90; x < 1080; x += 200) c.DrawLine(x, PavementTop + 6, x + (x - 540) * 0.12f, KerbY, joint);
        }
        using (var edge = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#6C5A70"), 0.16f)))
            c.DrawRect(0, PavementTop, 1080, 22, edge);
        using (var kerb = ArtShapes.RoundRect(-10, KerbY, 1100, 34, 6))
            ArtPen.Shape(c, kerb, Palette.Hex("#D4CEC4"), 0.3f);
        // The road begins at KerbY + 34 because the kerb is 34 high; a different kerb height needs
        // the same change here.
        ArtPen.VerticalGradient(c, new SKRect(0, KerbY + 34, 1080, 1920), Palette.Darken(Palette.Asphalt, 0.12f), Palette.Asphalt);
        using (var dash = ArtPen.Fill(Palette.Hex("#FFF4D8")))
            for (float x = 60; x < 1080; x += 260)
            {
                // Dashes of 150 with gaps of 110 give four, at x 60, 320, 580 and 840.
                using var d = ArtShapes.RoundRect(x, 1800, 150, 22, 11);
                c.DrawPath(d, dash);
            }
        // Called after the pavement, since its foot at PavementTop + 40 stands on it.
        Mailbox(c, 90, PavementTop + 40);
    }

    private static void Mailbox(SKCanvas c, float x, float groundY)
    {
        ArtPen.GroundShadow(c, x, groundY, 40, 8);
        ArtPen.Line2(c, x, groundY - 110, x, groundY, Palette.Outline(Palette.Wood), 18);
        // The same line again, 10 wide over 18, leaves a dark rim of 4 on both sides as an
        // outline.
        ArtPen.Line2(c, x, groundY - 110, x, groundY, Palette.Wood, 10);
        // Reaches down to groundY - 104, which covers the top of the post at groundY - 110.
        using var box = ArtShapes.RoundRect(x - 44, groundY - 160, 88, 56, 26, 6);
        ArtPen.Shape(c, box, Palette.ButtonBlue, 0.18f, true);
        using var flag = ArtShapes.RoundRect(x + 36, groundY - 190, 10, 44, 4);
        ArtPen.Shape(c, flag, Palette.Punish, 0f, false, 3f);
    }
}
