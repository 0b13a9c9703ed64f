/*
 * Draws a shop counter, a fruit stand and a fridge, each in its own small pixel space with fixed
 * coordinates. Every method first derives the ground line g from its picture height, lays a shadow
 * there and then paints from back to front. They share no state and do not call each other.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Shop and kitchen furniture props; the ground line is 16 px above the bottom.</summary>
public static class ShopProps
{
    public static void Counter(SKCanvas c)
    {
        float g = 300 - 16;
        ArtPen.GroundShadow(c, 180, g, 170, 14);
        using var body = ArtShapes.RoundRect(20, 110, 320, g - 110, 10, 6);
        ArtPen.Shape(c, body, Palette.Wood, 0.1f);
        for (int i = 0; i < 3; i++)
        {
            // The panels start at x 38, 138 and 238 and end at 322, which leaves 18 px of body on
            // both sides; their height of g - 160 stops them 20 px above the ground.
            using var panel = ArtShapes.RoundRect(38 + i * 100, 140, 84, g - 160, 10);
            ArtPen.Shape(c, panel, Palette.Lighten(Palette.Wood, 0.12f), 0.15f, false, 4f);
        }
        using var top = ArtShapes.RoundRect(6, 92, 348, 32, 12);
        ArtPen.Shape(c, top, Palette.Hex("#F2E5CF"), 0.25f);
        using var till = ArtShapes.RoundRect(210, 20, 120, 76, 14, 4);
        ArtPen.Shape(c, till, Palette.Hex("#6F7A8C"), 0.2f);
        using var screen = ArtShapes.RoundRect(224, 32, 92, 30, 6);
        ArtPen.GradientShape(c, screen, Palette.Hex("#B6F5C0"), Palette.Hex("#6ED48A"), 0f, 3f);
        // The bell is closed along y 92, the upper edge of the counter top, so it rests on it;
        // move the two together.
        using var bell = new SKPath();
        bell.MoveTo(60, 92); bell.QuadTo(60, 56, 85, 56); bell.QuadTo(110, 56, 110, 92); bell.Close();
        ArtPen.Shape(c, bell, Palette.Gold, 0.15f, true, 4f);
    }

    public static void FruitStand(SKCanvas c)
    {
        float g = 320 - 16;
        ArtPen.GroundShadow(c, 190, g, 180, 14);
        ArtParts.Awning(c, 30, 20, 320, 60, Palette.ButtonGreen, SKColors.White);
        ArtPen.Line2(c, 46, 70, 46, g, Palette.WoodDark, 10);
        ArtPen.Line2(c, 334, 70, 334, g, Palette.WoodDark, 10);
        var fruit = new[] { Palette.Punish, Palette.Warning, Palette.Hex("#9BD14A"), Palette.Gold };
        for (int b = 0; b < 3; b++)
        {
            float bx = 40 + b * 102;
            // Each bin gets its own seed, 3 to 5, so the three heaps are not jittered alike.
            var rnd = new ArtRandom(b + 3);
            for (int i = 0; i < 5; i++)
            {
                // Three fruits lie in front at y 192 and two behind at 168. For b = 1 and i = 4
                // the centre is 142 + 22 + 28 = 192 across, give or take 3.
                using var f = ArtShapes.Circle(bx + 22 + i % 3 * 28 + rnd.Range(-3, 3), 192 - i / 3 * 24, 19);
                ArtPen.Shape(c, f, fruit[b], 0.2f, true, 4f);
            }
        }
        // The box starts at y 196 and is drawn after the fruit and posts, so it hides the lower
        // part of the front row.
        using var box = ArtShapes.RoundRect(26, 196, 328, g - 196, 10);
        ArtPen.Shape(c, box, Palette.Wood, 0.12f);
        for (int i = 1; i < 3; i++) ArtPen.Line2(c, 40, 196 + i * (g - 196) / 3f, 340, 196 + i * (g - 196) / 3f, Palette.WoodDark, 5);
    }

    public static void Fridge(SKCanvas c)
    {
        float g = 460 - 16;
        ArtPen.GroundShadow(c, 110, g, 100, 12);
        var white = Palette.Hex("#EEF3F7");
        // The height g - 20 counts from y 16, so the body ends at g - 4, just above the ground
        // line.
        using var body = ArtShapes.RoundRect(20, 16, 180, g - 20, 26, 10);
        ArtPen.Shape(c, body, white, 0.1f, true);
        // This line splits the front into two doors; the handles at 60 to 130 and 190 to 290 must
        // stay on their own side of y 160.
        ArtPen.Line2(c, 24, 160, 196, 160, Palette.Outline(white), 5);
        ArtPen.Line2(c, 44, 60, 44, 130, Palette.Metal, 10);
        ArtPen.Line2(c, 44, 190, 44, 290, Palette.Metal, 10);
        using var magnet1 = ArtShapes.Heart(150, 70, 30);
        ArtPen.Shape(c, magnet1, Palette.Punish, 0f, false, 3f);
        using var magnet2 = ArtShapes.Star(120, 220, 18, 8);
        ArtPen.Shape(c, magnet2, Palette.Gold, 0f, false, 3f);
        using var note = ArtShapes.RoundRect(130, 240, 50, 56, 4);
        ArtPen.Shape(c, note, Palette.Hex("#FFF59D"), 0f, false, 3f);
    }
}
