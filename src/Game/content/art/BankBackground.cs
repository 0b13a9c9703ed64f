/*
 * Paints the bank hall at fixed pixel positions on a scene 1080 wide, with later steps covering
 * parts of earlier ones. Draw lays down the wall and sign, hands the columns, vault and arched
 * room to private helpers, and puts the floor on last. The counter is not part of that scene:
 * CounterProp draws it alone in its own small coordinate space. No state is kept between calls;
 * the helpers work only from the canvas, their arguments and FloorY.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The town bank's hall: marble columns, a round steel vault door on the left and, through an arch on the right, the manager's back room with its tall bookcase.
/// </summary>
public static class BankBackground
{
    /// <summary>
    /// Columns, arch and bookcase stretch down to this y, but the vault and the book rows sit at
    /// fixed heights. The lowest shelf board is at 1130, so a smaller value would leave it below
    /// the floor line.
    /// </summary>
    public const float FloorY = 1160f;

    public static void Draw(SKCanvas c)
    {
        InteriorParts.Wall(c, FloorY, Palette.Hex("#E9DCC4"), Palette.WithAlpha(Palette.Hex("#DCCBAE"), 0.6f));
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 150), Palette.Hex("#CDB48E"), Palette.Hex("#E9DCC4"));
        // a gold sign with a coin over the hall
        using (var sign = ArtShapes.RoundRect(250, 170, 420, 120, 34))
        {
            ArtPen.DropShadow(c, sign, 0, 10, 8, 0.2f);
            ArtPen.Shape(c, sign, Palette.Hex("#2F6B5E"), 0.15f, true);
        }
        using (var coin = ArtShapes.Circle(320, 230, 38)) ArtPen.Shape(c, coin, Palette.Coin, 0.2f, true, 5f, Palette.CoinRim);
        for (int i = 0; i < 3; i++)
            using (var bar = ArtShapes.RoundRect(390 + i * 90, 212, 70, 38, 8)) ArtPen.Shape(c, bar, Palette.Gold, 0.2f, true, 4f);

        // Columns go before the vault and arch: the vault frame spans x 34 to 466 and covers the
        // middle of the left one, and the arch's edge at 820 laps over the right one's foot.
        foreach (var x in new[] { 60f, 720f })
            Column(c, x);
        Vault(c, 250, 700, 190);
        BackRoom(c);
        // marble floor
        InteriorParts.TiledFloor(c, FloorY, Palette.Hex("#F1EBE2"), Palette.Hex("#D9CEBF"));
    }

    private static void Column(SKCanvas c, float x)
    {
        using var shaft = ArtShapes.RoundRect(x, 300, 90, FloorY - 300, 10);
        ArtPen.Shape(c, shaft, Palette.Hex("#F7F1E6"), 0.18f, true);
        for (int i = 1; i < 4; i++) ArtPen.Line2(c, x + i * 22, 320, x + i * 22, FloorY - 40, Palette.Hex("#DCCFBB"), 5);
        using var cap = ArtShapes.RoundRect(x - 16, 280, 122, 40, 12);
        ArtPen.Shape(c, cap, Palette.Hex("#EDE3D2"), 0.2f);
        using var foot = ArtShapes.RoundRect(x - 16, FloorY - 40, 122, 40, 12);
        ArtPen.Shape(c, foot, Palette.Hex("#EDE3D2"), 0.2f);
    }

    private static void Vault(SKCanvas c, float cx, float cy, float r)
    {
        using (var frame = ArtShapes.Circle(cx, cy, r + 26)) ArtPen.Shape(c, frame, Palette.Hex("#6E7782"), 0.15f);
        using var door = ArtShapes.Circle(cx, cy, r);
        ArtPen.Shape(c, door, Palette.Metal, 0.22f, true);
        using (var ring = ArtShapes.Circle(cx, cy, r * 0.72f)) ArtPen.Outline(c, ring, Palette.Hex("#7D8895"), 6);
        for (int i = 0; i < 8; i++)
        {
            // Bolts sit 45 degrees apart at 0.86 r. With r = 190 that is 163, midway between the
            // inner ring at 137 and the door's edge, but their radius of 11 does not scale with r.
            float a = i * MathF.PI / 4f;
            using var bolt = ArtShapes.Circle(cx + MathF.Cos(a) * r * 0.86f, cy + MathF.Sin(a) * r * 0.86f, 11);
            ArtPen.Shape(c, bolt, Palette.MetalLight, 0.2f, false, 3f);
        }
        for (int i = 0; i < 3; i++)
        {
            // Taking off a quarter turn points the first spoke straight up, since y grows
            // downward; the others go down right and down left.
            float a = i * MathF.PI * 2f / 3f - MathF.PI / 2f;
            ArtPen.Line2(c, cx, cy, cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.55f, Palette.Steel, 16);
        }
        // Painted after the spokes to hide where they meet.
        using var hub = ArtShapes.Circle(cx, cy, 34);
        ArtPen.Shape(c, hub, Palette.Gold, 0.2f, true, 4f);
    }

    private static void BackRoom(SKCanvas c)
    {
        // the arch to the manager's room, darker wallpaper inside
        using var arch = new SKPath();
        arch.MoveTo(820, FloorY); arch.LineTo(820, 520); arch.QuadTo(950, 380, 1080, 520); arch.LineTo(1080, FloorY); arch.Close();
        ArtPen.Shape(c, arch, Palette.Hex("#7E5A6B"), 0.1f, false, 6f, Palette.Hex("#5E3F4F"));
        for (float y = 560; y < FloorY; y += 70)
            ArtPen.Line2(c, 830, y, 1080, y, Palette.WithAlpha(Palette.Hex("#6B4A5B"), 0.6f), 4);
        // bookcase against the back wall
        using var shelf = ArtShapes.RoundRect(860, 560, 200, FloorY - 560, 10);
        ArtPen.Shape(c, shelf, Palette.WoodDark, 0.15f);
        var colours = new[] { Palette.ButtonBlue, Palette.Hex("#4CC35B"), Palette.Hex("#FFD97D"), Palette.Hex("#C38D9E"), Palette.Hex("#85CDCA") };
        for (int row = 0; row < 4; row++)
        {
            float y = 590 + row * 140;
            ArtPen.Line2(c, 866, y + 120, 1054, y + 120, Palette.Wood, 10);
            for (int i = 0; i < 6; i++)
            {
                var col = colours[(i + row * 2) % colours.Length];
                // The same remainder lowers the top and shortens the height, so spines vary but
                // end at y + 120, on the board. Row 1, book 3: (21 + 5) % 20 = 6, so top y + 26
                // and height 94.
                using var book = ArtShapes.RoundRect(878 + i * 29, y + 20 + (i * 7 + row * 5) % 20, 24, 100 - (i * 7 + row * 5) % 20, 4);
                ArtPen.Shape(c, book, col, 0.15f, false, 3f);
            }
        }
    }

    /// <summary>The teller's counter with its glass screen, as a prop standing in front of the teller (460 × 500).</summary>
    public static void CounterProp(SKCanvas c) => Counter(c, 20, 270, 420, 210);

    /// <summary>
    /// With CounterProp's numbers the trim spans x 4 to 456 and the drawing runs from y 10 to 480,
    /// which keeps it inside the prop's 460 × 500.
    /// </summary>
    private static void Counter(SKCanvas c, float x, float top, float w, float h)
    {
        // glass screen with a teller's window
        using (var glass = ArtShapes.RoundRect(x + 20, top - 260, w - 40, 260, 14))
        {
            using var fill = ArtPen.Fill(Palette.WithAlpha(Palette.Glass, 0.22f));
            c.DrawPath(glass, fill);
            ArtPen.Outline(c, glass, Palette.Hex("#7D8895"), 6);
        }
        ArtPen.Line2(c, x + 60, top - 230, x + 120, top - 170, Palette.WithAlpha(Palette.White, 0.7f), 8);
        using var body = ArtShapes.RoundRect(x, top, w, h, 16);
        ArtPen.Shape(c, body, Palette.Hex("#8C5A3C"), 0.16f, true);
        // Overlaps both the glass's lower edge and the body's upper edge, hiding the seam between
        // them.
        using var trim = ArtShapes.RoundRect(x - 16, top - 14, w + 32, 34, 12);
        ArtPen.Shape(c, trim, Palette.Hex("#3E7A6A"), 0.2f, true, 5f);
        for (int i = 0; i < 3; i++)
            using (var panel = ArtShapes.RoundRect(x + 24 + i * (w - 48) / 3f, top + 50, (w - 48) / 3f - 18, h - 80, 12))
                ArtPen.Shape(c, panel, Palette.Hex("#A06B48"), 0.12f, false, 4f);
    }
}
