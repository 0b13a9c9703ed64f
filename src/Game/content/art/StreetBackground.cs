/*
 * Paints a fixed 1080 by 1920 street scene from back to front: sky, washed-out skyline, four
 * adjoining buildings, pavement, kerb, road, and finally the lamp post and tree that stand in
 * front. Draw runs that sequence, and the order matters because the pavement covers the lower
 * edges of the sky, skyline and buildings. Building chooses between a shop front and a plain house
 * front by whether it is given an awning colour, and finishes with Door, which is public because
 * other scenery draws doors with it too. No state is kept; variation comes from random sequences
 * created with constant seeds.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A sunny town street: houses and shop fronts behind a wide pavement, kerb and road in front.</summary>
public static class StreetBackground
{
    public const float PavementTop = 1130f;
    public const float KerbY = 1560f;

    public static void Draw(SKCanvas c)
    {
        // Runs down to 1200, past PavementTop, so no unpainted strip can show where the buildings
        // meet the pavement.
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, 1200), Palette.SkyTop, Palette.SkyBottom);
        ArtParts.Cloud(c, 60, 120, 300, 120, 3, 0.95f);
        ArtParts.Cloud(c, 700, 70, 260, 100, 5, 0.9f);
        DistantSkyline(c);

        // Each x is the previous x plus its width: -30 + 300 = 270, 270 + 270 = 540, 540 + 300 =
        // 840. The row ends at 1110, so both outer edges lie off the canvas; a changed width means
        // shifting every building after it.
        Building(c, -30, 330, 300, Palette.BuildingApricot, 11, Palette.Hex("#E5484D"));
        Building(c, 270, 470, 270, Palette.BuildingTeal, 12, null);
        Building(c, 540, 280, 300, Palette.BuildingYellow, 13, Palette.Hex("#3FA9F5"));
        Building(c, 840, 420, 270, Palette.BuildingMauve, 14, null);

        // pavement with slab joints
        ArtPen.VerticalGradient(c, new SKRect(0, PavementTop, 1080, KerbY), Palette.Lighten(Palette.Pavement, 0.2f), Palette.Pavement);
        using (var joint = ArtPen.Stroke(Palette.Darken(Palette.Pavement, 0.1f), 4f))
        {
            for (float y = PavementTop + 110; y < KerbY; y += 140) c.DrawLine(0, y, 1080, y, joint);
            for (int row = 0; row < 4; row++)
            {
                // Row 0 starts below the 26 px wall shadow; later rows start on the horizontal
                // joint above them. Row 1 runs from 1240 to 1380, and row 3 would reach 1660 but
                // is cut at KerbY.
                float y0 = row == 0 ? PavementTop + 26 : PavementTop + row * 140 - 30, y1 = MathF.Min(KerbY, PavementTop + row * 140 + 110);
                // Odd rows shift by half a slab, 90 px. The joints fan out from x = 540, and a row
                // ends with the factor the next one starts with, so the spread grows evenly: in
                // row 0, x = 60 moves to 60 - 480 * 0.03 = 45.6.
                for (float x = row % 2 * 90 + 60; x < 1080; x += 180)
                    c.DrawLine(x + (x - 540) * 0.03f * row, y0, x + (x - 540) * 0.03f * (row + 1), y1, joint);
            }
        }
        using (var wallShadow = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#6C5A70"), 0.18f)))
            c.DrawRect(0, PavementTop, 1080, 26, wallShadow);

        // kerb and road
        using (var kerb = ArtShapes.RoundRect(-10, KerbY, 1100, 34, 6))
            ArtPen.Shape(c, kerb, Palette.Hex("#D4CEC4"), 0.3f);
        // Begins at KerbY + 34, exactly the bottom of the kerb.
        ArtPen.VerticalGradient(c, new SKRect(0, KerbY + 34, 1080, 1920), Palette.Darken(Palette.Asphalt, 0.12f), Palette.Asphalt);
        using (var dash = ArtPen.Fill(Palette.Hex("#FFF4D8")))
            for (float x = 30; x < 1080; x += 260)
            {
                using var d = ArtShapes.RoundRect(x, 1770, 150, 22, 11);
                c.DrawPath(d, dash);
            }
        var rnd = new ArtRandom(91);
        using (var speck = ArtPen.Fill(Palette.WithAlpha(Palette.Darken(Palette.Asphalt, 0.25f), 0.5f)))
            for (int i = 0; i < 70; i++) c.DrawCircle(rnd.Range(0, 1080), rnd.Range(KerbY + 50, 1920), rnd.Range(2, 5), speck);

        LampPost(c, 120, KerbY + 10);
        ArtParts.Tree(c, 960, KerbY + 6, 430, 77);
    }

    private static void DistantSkyline(SKCanvas c)
    {
        // Width, top, colour and step come from one sequence, so an extra draw changes every later
        // building.
        var rnd = new ArtRandom(5);
        float x = -20;
        var colors = new[] { Palette.BuildingTeal, Palette.BuildingMauve, Palette.BuildingPeach, Palette.BuildingYellow };
        while (x < 1080)
        {
            float w = rnd.Range(110, 180), top = rnd.Range(180, 320);
            var col = Palette.Distant(colors[rnd.Int(0, colors.Length)], 0.55f);
            using var b = ArtShapes.RoundRect(x, top, w, PavementTop - top, 10, 0);
            ArtPen.Shape(c, b, col, 0f, false, 3f, Palette.Distant(Palette.Outline(col), 0.5f));
            using var win = ArtPen.Fill(Palette.Distant(Palette.Glass, 0.3f));
            for (float wy = top + 30; wy < top + 200; wy += 60)
                for (float wx = x + 22; wx < x + w - 30; wx += 46)
                {
                    using var r = ArtShapes.RoundRect(wx, wy, 24, 32, 5);
                    c.DrawPath(r, win);
                }
            // The step may leave a small gap or overlap. It stays well above zero because w is at
            // least 110, and that is what ends the loop.
            x += w + rnd.Range(-10, 10);
        }
    }

    private static void Building(SKCanvas c, float x, float top, float w, SKColor color, int seed, SKColor? awning)
    {
        // Sinks the building 4 px behind the pavement, which is painted later, so no seam shows.
        float bottom = PavementTop + 4;
        using var body = ArtShapes.RoundRect(x, top, w, bottom - top, 8, 0);
        ArtPen.Shape(c, body, color, 0.05f);
        // roof cornice
        using var cornice = ArtShapes.RoundRect(x - 12, top - 6, w + 24, 34, 10);
        ArtPen.Shape(c, cornice, Palette.Darken(color, 0.12f), 0.2f);
        var rnd = new ArtRandom(seed);
        var frame = Palette.Lighten(color, 0.55f);
        float groundFloor = bottom - 300;
        int cols = w > 280 ? 3 : 2;
        // Equal gaps go between the windows and at both walls: for w = 300 with three columns,
        // (300 - 186) / 4 = 28.5.
        float ww = 62, gap = (w - cols * ww) / (cols + 1);
        // A row is added only while wy + 110 stays above the ground floor, which starts at 834.
        // With top = 330 the rows are 400, 550 and 700; with top = 470 only 540 and 690 fit.
        for (float wy = top + 70; wy + 110 < groundFloor; wy += 150)
            for (int i = 0; i < cols; i++)
                ArtParts.Window(c, x + gap + i * (ww + gap), wy, ww, 96, frame, true, rnd.Next() < 0.2f);
        // band between floors and shop front
        using var band = ArtShapes.RoundRect(x - 4, groundFloor - 10, w + 8, 24, 6);
        ArtPen.Shape(c, band, Palette.Lighten(color, 0.3f), 0.25f, false, 4f);
        // A shop moves its door to the right to make room for the display window. For w = 300 the
        // window spans 26 to 152 and the door starts at 167; without an awning the door is
        // centred.
        float doorW = 110, doorX = x + (awning != null ? w * 0.74f : w * 0.5f) - doorW / 2;
        if (awning is { } a)
        {
            ArtParts.Window(c, x + 26, groundFloor + 90, w * 0.42f, 150, frame, false, true);
            ArtParts.Awning(c, x + 8, groundFloor + 26, w - 16, 60, a, SKColors.White);
        }
        else
        {
            ArtParts.Window(c, x + 26, groundFloor + 70, 70, 110, frame);
            if (w > 250) ArtParts.Window(c, x + w - 96, groundFloor + 70, 70, 110, frame);
        }
        Door(c, doorX, bottom - 210, doorW, 210, Palette.Darken(color, 0.35f));
        using var step = ArtShapes.RoundRect(doorX - 14, bottom - 8, doorW + 28, 16, 5);
        ArtPen.Shape(c, step, Palette.Hex("#D8D0C4"), 0.3f, false, 4f);
    }

    /// <summary>A rounded-top door with panels, knob and a small glass pane.</summary>
    public static void Door(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        // Each corner radius is half the shape's width, which turns the top into a full
        // semicircle. The frame is 8 px larger at the sides and top but ends level with the door
        // at y + h, so y + h is the ground line.
        using var frame = ArtShapes.RoundRect(x - 8, y - 8, w + 16, h + 8, w * 0.5f + 8, 0);
        ArtPen.Shape(c, frame, Palette.Lighten(color, 0.5f), 0.1f, false, 4f);
        using var door = ArtShapes.RoundRect(x, y, w, h, w * 0.5f, 0);
        ArtPen.Shape(c, door, color, 0.18f);
        using var pane = ArtShapes.RoundRect(x + w * 0.2f, y + h * 0.1f, w * 0.6f, h * 0.28f, w * 0.3f, 6);
        ArtPen.GradientShape(c, pane, Palette.Hex("#CDEFFF"), Palette.Hex("#7FC3EC"), 0f, 4f, Palette.Outline(color));
        using var panel = ArtShapes.RoundRect(x + w * 0.2f, y + h * 0.5f, w * 0.6f, h * 0.38f, 8);
        ArtPen.Shape(c, panel, Palette.Darken(color, 0.1f), 0.15f, false, 4f);
        using var knob = ArtShapes.Circle(x + w * 0.82f, y + h * 0.6f, 8);
        ArtPen.Shape(c, knob, Palette.Gold, 0.2f, true, 3f);
    }

    private static void LampPost(SKCanvas c, float x, float groundY)
    {
        ArtPen.GroundShadow(c, x, groundY, 60, 12);
        var iron = Palette.Hex("#4A5A78");
        using var basePath = ArtShapes.RoundRect(x - 30, groundY - 60, 60, 60, 14, 4);
        ArtPen.Shape(c, basePath, iron, 0.2f);
        using var pole = ArtShapes.RoundRect(x - 11, groundY - 560, 22, 510, 10);
        ArtPen.Shape(c, pole, iron, 0.3f);
        using var arm = new SKPath();
        arm.MoveTo(x, groundY - 550);
        arm.CubicTo(x, groundY - 640, x + 110, groundY - 650, x + 120, groundY - 590);
        // Stroking one path at 24 and then at 14 leaves a 5 px outline on each side.
        using (var s = ArtPen.Stroke(Palette.Outline(iron), 24)) c.DrawPath(arm, s);
        using (var s = ArtPen.Stroke(iron, 14)) c.DrawPath(arm, s);
        ArtPen.Glow(c, x + 120, groundY - 560, 90, Palette.Hex("#FFE9A0"), 0.5f);
        // The hood peaks at groundY - 600, high enough to cover the arm's end at groundY - 590, so
        // it has to be drawn after the arm.
        using var hood = new SKPath();
        hood.MoveTo(x + 80, groundY - 580); hood.QuadTo(x + 120, groundY - 620, x + 160, groundY - 580); hood.Close();
        ArtPen.Shape(c, hood, iron, 0.2f);
        using var bulb = ArtShapes.Ellipse(x + 120, groundY - 568, 24, 16);
        ArtPen.Shape(c, bulb, Palette.Hex("#FFF1B8"), 0f, true, 4f, Palette.Outline(iron));
    }
}
