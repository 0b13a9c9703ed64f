/*
 * Paints the parts that indoor scenes are put together from, on a canvas laid out as 1080 × 1920.
 * A scene calls Wall first and then TiledFloor or Carpet with the same floorY, so that the floor
 * covers the lowest pixels of the skirting; furniture and posters go over these. Shelf fills
 * itself from a seeded random source, with Bottle supplying one of its item shapes. No state is
 * held between calls.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Pieces for indoor scenes: walls with trim, tiled and carpeted floors, shelves and posters.</summary>
public static class InteriorParts
{
    /// <summary>A wall with a soft vertical gradient and subtle wallpaper stripes, down to the skirting at floorY.</summary>
    public static void Wall(SKCanvas c, float floorY, SKColor color, SKColor stripe)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, floorY), Palette.Lighten(color, 0.15f), color);
        using var s = ArtPen.Fill(stripe);
        // Stripes start at 30, 120 and so on up to 1020, and the last ends at 1046, so none is cut
        // by the right side.
        for (float x = 30; x < 1080; x += 90) c.DrawRect(x, 0, 26, floorY, s);
        // Runs 10 px past both sides to keep the rounded ends and their outline out of view, and 4
        // px below floorY, where a floor painted later hides it.
        using var skirting = ArtShapes.RoundRect(-10, floorY - 40, 1100, 44, 4);
        ArtPen.Shape(c, skirting, Palette.Lighten(color, 0.55f), 0.25f);
    }

    /// <summary>Checker tiles in perspective from floorY down.</summary>
    public static void TiledFloor(SKCanvas c, float floorY, SKColor a, SKColor b)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, floorY, 1080, 1920), Palette.Darken(a, 0.05f), a);
        using var fb = ArtPen.Fill(b);
        float y = floorY;
        int row = 0;
        // Height of the row nearest the wall. Each row is 1.18 times the one above (60, 70.8,
        // 83.5...), which gives the depth; the last may run past 1920.
        float h = 60;
        while (y < 1920)
        {
            float y1 = y + h;
            for (int i = -8; i < 10; i++)
            {
                // Only every second tile is painted, as the gradient already supplies the other
                // colour. The test is against 0 because i starts at -8 and C# gives -1 for a
                // negative odd number, which a test for 1 would miss.
                if ((i + row) % 2 != 0) continue;
                // Widening factor around x = 540 for the tile's upper and lower edges. A row's
                // lower factor equals the next row's upper one, so the columns meet. For i = 0 the
                // left edge goes from 75 at floorY to about 55 at 60 px below, where the factor is
                // 1.043.
                float spread0 = 1f + (y - floorY) / 1400f, spread1 = 1f + (y1 - floorY) / 1400f;
                float w = 150;
                using var t = ArtShapes.Polygon(
                    new SKPoint(540 + (i * w - 540 + 75) * spread0, y), new SKPoint(540 + ((i + 1) * w - 540 + 75) * spread0, y),
                    new SKPoint(540 + ((i + 1) * w - 540 + 75) * spread1, y1), new SKPoint(540 + (i * w - 540 + 75) * spread1, y1));
                c.DrawPath(t, fb);
            }
            y = y1;
            h *= 1.18f;
            row++;
        }
        using var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.14f));
        c.DrawRect(0, floorY, 1080, 30, shade);
    }

    /// <summary>A carpet: flat colour with a faint woven dot pattern.</summary>
    public static void Carpet(SKCanvas c, float floorY, SKColor color)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, floorY, 1080, 1920), Palette.Darken(color, 0.1f), color);
        using var dot = ArtPen.Fill(Palette.WithAlpha(Palette.Lighten(color, 0.25f), 0.5f));
        // One row down adds 1 to y / 46, so the start moves by half the 46 px spacing and the dots
        // are staggered. With floorY 1140 the first two rows start at about 33 and 10. The
        // division is in floats, so the offset need not be 0 or 23.
        for (float y = floorY + 30; y < 1920; y += 46)
            for (float x = (y / 46 % 2) * 23; x < 1080; x += 46) c.DrawCircle(x, y, 4, dot);
        using var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.16f));
        c.DrawRect(0, floorY, 1080, 30, shade);
    }

    /// <summary>A wooden shelf unit with rows of colourful boxes, cans and bottles.</summary>
    public static void Shelf(SKCanvas c, float x, float y, float w, float h, int seed)
    {
        ArtPen.GroundShadow(c, x + w / 2, y + h, w * 0.55f, 16);
        using var back = ArtShapes.RoundRect(x, y, w, h, 12);
        ArtPen.Shape(c, back, Palette.Hex("#B9774A"), 0.04f);
        using var inner = ArtShapes.RoundRect(x + 16, y + 16, w - 32, h - 32, 6);
        ArtPen.Paint(c, inner, Palette.Hex("#8E5634"));
        // The draws come in a fixed sequence of colour, kind, width (not for bottles), height and
        // gap. Adding, removing or swapping one changes the goods that follow it for an existing
        // seed.
        var rnd = new ArtRandom(seed);
        var colors = new[] { Palette.Punish, Palette.ButtonBlue, Palette.ButtonGreen, Palette.Gold, Palette.Karma, Palette.Pink, Palette.Warning };
        // At least two rows, however low the unit. For h = 500 it is three, each (500 - 32) / 3 =
        // 156 px high.
        int rows = Math.Max(2, (int)(h / 160));
        float rowH = (h - 32) / rows;
        for (int r = 0; r < rows; r++)
        {
            float board = y + 16 + (r + 1) * rowH;
            float px = x + 26;
            // Fills the row from left to right until little room is left; an item that would cross
            // the 26 px right margin ends the row instead of being shrunk. A unit 86 px wide or
            // less gets no goods.
            while (px < x + w - 60)
            {
                var col = rnd.Pick(colors);
                int kind = rnd.Int(0, 3);
                float pw = kind == 1 ? 36 : rnd.Range(44, 62), ph = rnd.Range(rowH * 0.45f, rowH * 0.72f);
                if (px + pw > x + w - 26) break;
                using var item = kind switch
                {
                    0 => ArtShapes.RoundRect(px, board - ph, pw, ph, 6),
                    1 => Bottle(px, board, pw, ph),
                    _ => ArtShapes.RoundRect(px, board - ph * 0.6f, pw, ph * 0.6f, 10),
                };
                ArtPen.Shape(c, item, col, 0.22f, kind == 1, 4f);
                if (kind != 1)
                {
                    // Placed at 65% of the item's drawn height, which for the low kind is only 0.6
                    // of ph.
                    using var label = ArtShapes.RoundRect(px + 7, board - (kind == 0 ? ph : ph * 0.6f) * 0.65f, pw - 14, 16, 5);
                    ArtPen.Paint(c, label, Palette.WithAlpha(SKColors.White, 0.85f));
                }
                px += pw + rnd.Range(6, 14);
            }
            // Painted after the goods so that it covers their lowest 4 px and they seem to stand
            // on it.
            using var plank = ArtShapes.RoundRect(x + 8, board - 4, w - 16, 20, 5);
            ArtPen.Shape(c, plank, Palette.Hex("#D08F5C"), 0.3f, false, 4f);
        }
    }

    /// <summary>
    /// Builds a closed outline clockwise from the neck: the neck is the middle 30% of the width and
    /// the top 30% of the height. The foot corners take a fixed 6 px, so w must stay above 12. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath Bottle(float x, float bottom, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(x + w * 0.35f, bottom - h);
        p.LineTo(x + w * 0.65f, bottom - h);
        p.LineTo(x + w * 0.65f, bottom - h * 0.7f);
        p.QuadTo(x + w, bottom - h * 0.6f, x + w, bottom - h * 0.4f);
        p.LineTo(x + w, bottom - 6);
        p.QuadTo(x + w, bottom, x + w - 6, bottom);
        p.LineTo(x + 6, bottom);
        p.QuadTo(x, bottom, x, bottom - 6);
        p.LineTo(x, bottom - h * 0.4f);
        p.QuadTo(x, bottom - h * 0.6f, x + w * 0.35f, bottom - h * 0.7f);
        p.Close();
        return p;
    }

    /// <summary>A pinned poster with a simple bold graphic (star, heart, sale burst).</summary>
    public static void Poster(SKCanvas c, float x, float y, float w, float h, SKColor paper, SKColor ink, int kind)
    {
        using var sheet = ArtShapes.RoundRect(x, y, w, h, 8);
        ArtPen.DropShadow(c, sheet, 6, 8, 6, 0.2f);
        ArtPen.Shape(c, sheet, paper, 0.06f, false, 4f);
        // Sizing by the shorter side keeps the mark on the sheet in either format: a 200 × 300
        // poster gives r = 60, centred 126 px down, above the bar at 234.
        float cx = x + w / 2, cy = y + h * 0.42f, r = MathF.Min(w, h) * 0.3f;
        // Any kind other than 0 or 1 falls to the twelve-pointed burst, so an unknown value still
        // draws.
        using var mark = kind switch
        {
            0 => ArtShapes.Star(cx, cy, r, r * 0.5f),
            1 => ArtShapes.Heart(cx, cy, r * 2),
            _ => ArtShapes.Star(cx, cy, r, r * 0.75f, 12),
        };
        ArtPen.Shape(c, mark, ink, 0.15f, true, 4f);
        using var bar = ArtShapes.RoundRect(x + w * 0.2f, y + h * 0.78f, w * 0.6f, 14, 7);
        ArtPen.Paint(c, bar, Palette.WithAlpha(ink, 0.7f));
        using var pin = ArtShapes.Circle(cx, y + 12, 8);
        ArtPen.Shape(c, pin, Palette.Punish, 0f, true, 3f);
    }
}
