using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A block of flats cut open: the lobby below with its mailboxes, the upper flat with wallpaper, a window and the
/// tenant's door on the right, and a wooden stairway climbing from the lobby's left to the upper floor.
/// The upper floor's top is at y 860 (world y 1.0) from x 420; the stairs run from (60, 1390) to (420, 860).
/// </summary>
public static class ApartmentBackground
{
    public const float UpperFloorY = 860f, GroundY = 1390f, StairsLeft = 60f, StairsTop = 420f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 300), Palette.SkyTop, Palette.SkyBottom);
        // outer walls and roof
        using (var roof = ArtShapes.RoundRect(-20, 150, 1120, 90, 20)) ArtPen.Shape(c, roof, Palette.Hex("#C38D9E"), 0.2f);
        // upper flat: striped wallpaper, a window, the tenant's door
        ArtPen.VerticalGradient(c, new SKRect(0, 240, 1080, UpperFloorY), Palette.Hex("#FFE3C8"), Palette.Hex("#F7CFA8"));
        for (float x = 30; x < 1080; x += 70) ArtPen.Line2(c, x, 250, x, UpperFloorY, Palette.WithAlpha(Palette.Hex("#EDB98C"), 0.6f), 10);
        using (var window = ArtShapes.RoundRect(480, 380, 220, 240, 14))
        {
            ArtPen.Shape(c, window, Palette.Glass, 0.1f, true, 6f, Palette.Hex("#7D5A3C"));
            ArtPen.Line2(c, 590, 384, 590, 616, Palette.Hex("#7D5A3C"), 8);
            ArtPen.Line2(c, 484, 500, 696, 500, Palette.Hex("#7D5A3C"), 8);
        }
        using (var door = ArtShapes.RoundRect(850, 470, 170, UpperFloorY - 470, 16, 0))
            ArtPen.Shape(c, door, Palette.Hex("#4C8FD6"), 0.16f, true, 6f);
        using (var knob = ArtShapes.Circle(990, 680, 11)) ArtPen.Shape(c, knob, Palette.Gold, 0.2f, true, 3f);
        using (var plate = ArtShapes.RoundRect(900, 530, 70, 40, 8)) ArtPen.Shape(c, plate, Palette.Gold, 0.15f, false, 3f);
        // lobby: cooler paint, mailboxes
        ArtPen.VerticalGradient(c, new SKRect(0, UpperFloorY, 1080, GroundY), Palette.Hex("#CFE8E4"), Palette.Hex("#B4D8D2"));
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 2; j++)
                using (var box = ArtShapes.RoundRect(700 + i * 100, 1010 + j * 90, 86, 76, 8))
                    ArtPen.Shape(c, box, Palette.Metal, 0.15f, false, 4f);
        // the upper floor's slab, from the stairs' top to the right wall
        using (var slab = ArtShapes.RoundRect(StairsTop - 10, UpperFloorY, 1100 - StairsTop, 46, 8))
            ArtPen.Shape(c, slab, Palette.WoodDark, 0.2f, false, 5f);
        Stairs(c);
        // pavement in front
        ArtPen.VerticalGradient(c, new SKRect(0, GroundY, 1080, 1920), Palette.Pavement, Palette.Asphalt);
        ArtPen.Line2(c, 0, GroundY, 1080, GroundY, Palette.Hex("#8C8780"), 8);
    }

    private static void Stairs(SKCanvas c)
    {
        const int steps = 9;
        float dx = (StairsTop - StairsLeft) / steps, dy = (GroundY - UpperFloorY) / steps;
        using var side = new SKPath();
        side.MoveTo(StairsLeft, GroundY);
        for (int i = 0; i < steps; i++)
        {
            side.LineTo(StairsLeft + i * dx, GroundY - (i + 1) * dy);
            side.LineTo(StairsLeft + (i + 1) * dx, GroundY - (i + 1) * dy);
        }
        side.LineTo(StairsTop, GroundY); side.Close();
        ArtPen.Shape(c, side, Palette.Wood, 0.15f, false, 5f);
        for (int i = 0; i < steps; i++)
            ArtPen.Line2(c, StairsLeft + i * dx, GroundY - (i + 1) * dy, StairsLeft + (i + 1) * dx, GroundY - (i + 1) * dy,
                Palette.Lighten(Palette.Wood, 0.2f), 6);
        // banister with posts
        ArtPen.Line2(c, StairsLeft + 10, GroundY - 150, StairsTop + 10, UpperFloorY - 150, Palette.WoodDark, 12);
        for (int i = 0; i <= steps; i += 3)
            ArtPen.Line2(c, StairsLeft + 10 + i * dx, GroundY - i * dy - 150, StairsLeft + 10 + i * dx, GroundY - i * dy, Palette.WoodDark, 8);
    }
}
