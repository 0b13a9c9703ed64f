/*
 * Builds the room from back to front on a 1080 × 1920 canvas: wall, window and clock, then carpet,
 * desks, plants and cooler. The desks stand across the wall's lower edge with their feet well down
 * the carpet, so the carpet has to be painted before them. Each helper takes a position and draws
 * its piece in offsets from it, which lets one Desk method serve both sides. Only CityWindow
 * changes the canvas state, and it restores it before drawing the parts that overlap the glass
 * edge.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>An open office: a big window on the city, desks with monitors at the sides, plants and a water cooler.</summary>
public static class OfficeBackground
{
    public const float FloorY = 1130f;

    public static void Draw(SKCanvas c)
    {
        InteriorParts.Wall(c, FloorY, Palette.Hex("#DCE8EE"), Palette.WithAlpha(Palette.Hex("#CFDDE5"), 0.7f));
        CityWindow(c, 150, 170, 780, 560);
        using (var clockFace = ArtShapes.Circle(540, 840, 62)) ArtPen.Shape(c, clockFace, SKColors.White, 0.1f, false, 8f, Palette.Steel);
        // One hand points straight up and the other, about 34 px long, to the lower right, so the
        // clock reads a little before four.
        ArtPen.Line2(c, 540, 840, 540, 800, Palette.Steel, 6);
        ArtPen.Line2(c, 540, 840, 572, 852, Palette.Steel, 6);
        InteriorParts.Carpet(c, FloorY, Palette.Hex("#8C9BC4"));
        Desk(c, 20, 1080, false);
        Desk(c, 760, 1080, true);
        ArtParts.PotPlant(c, 250, 750, 150, 12);
        ArtParts.PotPlant(c, 830, 750, 130, 15);
        WaterCooler(c, 990, 1520);
    }

    private static void CityWindow(SKCanvas c, float x, float y, float w, float h)
    {
        using var frame = ArtShapes.RoundRect(x - 20, y - 20, w + 40, h + 40, 22);
        ArtPen.Shape(c, frame, Palette.Hex("#F4F7FA"), 0.06f);
        // The clip to the glass lasts until Restore. It lets clouds, buildings and the shine
        // overrun the pane without touching the frame or wall.
        c.Save();
        using var glass = ArtShapes.RoundRect(x, y, w, h, 10);
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, new SKRect(x, y, x + w, y + h), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, x + 60, y + 40, 200, 70, 4, 0.9f);
        var rnd = new ArtRandom(31);
        var cols = new[] { Palette.BuildingTeal, Palette.BuildingMauve, Palette.BuildingPeach, Palette.BuildingYellow, Palette.BuildingApricot };
        // Layer 0 is the far row: its roofs start 25 to 45 % down the pane and are faded halfway
        // to the sky. Layer 1 starts lower, is barely faded and overlaps it, which gives depth.
        for (int layer = 0; layer < 2; layer++)
        {
            // Starting 20 px outside the pane cuts the first building at the frame, so the skyline
            // seems to continue.
            float bx = x - 20;
            // Each pass advances by at least 86 px, so the loop ends; the last building may
            // overhang the right side.
            while (bx < x + w)
            {
                float bw = rnd.Range(80, 140), top = y + h * (layer == 0 ? rnd.Range(0.25f, 0.45f) : rnd.Range(0.45f, 0.7f));
                var col = Palette.Distant(rnd.Pick(cols), layer == 0 ? 0.5f : 0.15f);
                using var b = ArtShapes.RoundRect(bx, top, bw, y + h - top + 20, 6, 0);
                ArtPen.Shape(c, b, col, 0f, false, 3f);
                using var win = ArtPen.Fill(Palette.Distant(Palette.Glass, 0.2f));
                for (float wy = top + 20; wy < y + h; wy += 40)
                    for (float wx = bx + 14; wx < bx + bw - 20; wx += 30) c.DrawRoundRect(wx, wy, 16, 22, 3, 3, win);
                bx += bw + 6;
            }
        }
        using var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.25f));
        using var band = ArtShapes.Polygon(new SKPoint(x + 120, y), new SKPoint(x + 260, y), new SKPoint(x + 60, y + h), new SKPoint(x - 80, y + h));
        c.DrawPath(band, shine);
        c.Restore();
        // Drawn after Restore, since the clip would cut off the outer half of this stroke.
        ArtPen.Outline(c, glass, Palette.Outline(Palette.Hex("#B8C6D2")), 5f);
        ArtPen.Line2(c, x + w / 2, y, x + w / 2, y + h, Palette.Hex("#F4F7FA"), 16);
        ArtPen.Line2(c, x + w / 2 - 9, y, x + w / 2 - 9, y + h, Palette.Hex("#9AA8B5"), 3);
        using var sill = ArtShapes.RoundRect(x - 40, y + h + 14, w + 80, 30, 10);
        ArtPen.Shape(c, sill, Palette.Hex("#F4F7FA"), 0.3f);
    }

    private static void Desk(SKCanvas c, float x, float top, bool mirrored)
    {
        float w = 300;
        ArtPen.GroundShadow(c, x + w / 2, top + 300, 190, 22);
        using var leg1 = ArtShapes.RoundRect(x + 20, top + 30, 26, 270, 8);
        using var leg2 = ArtShapes.RoundRect(x + w - 46, top + 30, 26, 270, 8);
        ArtPen.Shape(c, leg1, Palette.Hex("#6F7A8C"), 0.3f);
        ArtPen.Shape(c, leg2, Palette.Hex("#6F7A8C"), 0.3f);
        // Mirroring swaps the layout, not the canvas: the drawers and mug go to the side nearer
        // the room's middle and the monitor to the outer side, on both desks.
        using var drawers = ArtShapes.RoundRect(mirrored ? x + 30 : x + w - 140, top + 40, 110, 200, 10);
        ArtPen.Shape(c, drawers, Palette.Hex("#E9D2B0"), 0.12f);
        for (int i = 0; i < 3; i++)
            ArtPen.Line2(c, (mirrored ? x + 55 : x + w - 115), top + 80 + i * 60, (mirrored ? x + 115 : x + w - 55), top + 80 + i * 60, Palette.WoodDark, 6);
        // Painted after the legs and drawers to cover their top ends, which start 30 and 40 px
        // below the top of this 44 px slab.
        using var desk = ArtShapes.RoundRect(x - 10, top, w + 20, 44, 12);
        ArtPen.Shape(c, desk, Palette.Hex("#D9A66E"), 0.25f);
        // monitor
        float mx = x + (mirrored ? 140 : 40);
        using var stand = ArtShapes.RoundRect(mx + 50, top - 50, 24, 54, 6);
        ArtPen.Shape(c, stand, Palette.Steel, 0.2f, false, 4f);
        using var monitor = ArtShapes.RoundRect(mx, top - 180, 124, 136, 14);
        ArtPen.Shape(c, monitor, Palette.Hex("#3D4656"), 0.1f);
        using var screen = ArtShapes.RoundRect(mx + 12, top - 168, 100, 104, 8);
        ArtPen.GradientShape(c, screen, Palette.Hex("#9FE0FF"), Palette.Hex("#4E9EE0"), 0f, 3f);
        ArtPen.Glint(c, mx + 40, top - 140, 22, 8, 0.5f);
        // mug
        float ux = mirrored ? x + 40 : x + w - 70;
        using var mug = ArtShapes.RoundRect(ux, top - 54, 40, 52, 10);
        ArtPen.Shape(c, mug, Palette.Punish, 0.2f, true, 4f);
    }

    private static void WaterCooler(SKCanvas c, float cx, float groundY)
    {
        ArtPen.GroundShadow(c, cx, groundY, 80, 14);
        using var body = ArtShapes.RoundRect(cx - 60, groundY - 250, 120, 250, 16, 8);
        ArtPen.Shape(c, body, Palette.Hex("#F2F4F7"), 0.15f);
        using var tap = ArtShapes.RoundRect(cx - 20, groundY - 200, 40, 26, 6);
        ArtPen.Shape(c, tap, Palette.ButtonBlue, 0.2f, false, 4f);
        using var bottle = new SKPath();
        bottle.AddRoundRect(new SKRect(cx - 55, groundY - 420, cx + 55, groundY - 262), 40, 40);
        bottle.AddRect(new SKRect(cx - 20, groundY - 270, cx + 20, groundY - 248));
        // The bottle and its neck overlap by 8 px. Merging them into one contour keeps the outline
        // from crossing the join; if Simplify returns null, a copy of the unmerged path is drawn.
        using var merged = bottle.Simplify() ?? new SKPath(bottle);
        ArtPen.Shape(c, merged, Palette.WithAlpha(Palette.Hex("#8ED0FF"), 0.85f), 0.18f, true);
        using var water = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#5DB6F2"), 0.5f));
        c.DrawRoundRect(cx - 48, groundY - 360, 96, 92, 30, 30, water);
    }
}
