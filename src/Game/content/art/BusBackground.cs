/*
 * Builds the inside of a bus on a 1080 by 1920 canvas by painting layers from the back wall
 * forwards. Draw puts down the wall and ceiling, then the windows, lower panel and floor, and
 * after those the seats, straps and poles that stand in front. A last soft gradient darkens the
 * line where wall meets floor, over the feet of the furniture too. The shared constants tie the
 * layers together: the panel hangs from WindowBottom, and the seats and poles end near FloorY.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// Inside a city bus: a ceiling with lights and ad cards, a row of windows on the passing town, hand straps on a
/// rail, yellow poles, two double seats against the wall and the ribbed floor of the aisle.
/// </summary>
public static class BusBackground
{
    /// <summary>
    /// The window frames span these heights; the glass lies 18 pixels further in. The lower panel
    /// and its trim follow WindowBottom.
    /// </summary>
    public const float WindowTop = 330f, WindowBottom = 880f;
    /// <summary>Seat cushion tops and where the seated passengers' feet rest.</summary>
    public const float SeatY = 1275f, SeatFeetY = 1330f;
    /// <summary>
    /// Equal to SeatFeetY but a separate literal, so the two need changing together to keep the
    /// seat legs on the floor.
    /// </summary>
    public const float FloorY = 1330f;
    /// <summary>Left edges of the two double seats.</summary>
    public static readonly float[] Seats = { 40f, 790f };

    private static readonly SKColor Wall = Palette.Hex("#E6ECEF");
    private static readonly SKColor Pole = Palette.Hex("#FFC93A");

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, FloorY), Palette.Lighten(Wall, 0.1f), Wall);
        Ceiling(c);
        // Frames 320 wide at 20, 380 and 740 leave 40 between them and 20 at each side of the
        // canvas.
        for (int i = 0; i < 3; i++) Window(c, 20 + i * 360, 320);
        // lower wall panel under the windows
        using (var panel = ArtShapes.RoundRect(-10, WindowBottom + 30, 1100, FloorY - WindowBottom - 30, 0))
            ArtPen.Shape(c, panel, Palette.Hex("#5FA8C8"), 0.04f, false, 4f);
        // Covers the panel's upper edge, overlapping it by 10 pixels.
        using (var trim = ArtShapes.RoundRect(-10, WindowBottom + 20, 1100, 20, 6)) ArtPen.Shape(c, trim, Palette.Hex("#C9D3DA"), 0.3f, false, 4f);
        Floor(c);
        foreach (var x in Seats) DoubleSeat(c, x);
        Straps(c);
        // Poles come after the straps because the strap at 420 hangs exactly where the first pole
        // stands, and the pole has to pass in front.
        foreach (var x in new[] { 420f, 700f }) PoleAt(c, x);
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY - 10, 1080, FloorY + 40),
            Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.25f), Palette.WithAlpha(Palette.Hex("#3A2A40"), 0f));
    }

    private static void Ceiling(SKCanvas c)
    {
        using (var ceiling = ArtShapes.RoundRect(-10, -10, 1100, 260, 0)) ArtPen.Shape(c, ceiling, Palette.Hex("#F4F7FA"), 0.06f, false, 4f);
        // Gives four lights, at 60, 320, 580 and 840; each glow is laid before its tube so the
        // tube stays crisp.
        for (float x = 60; x < 1080; x += 260)
        {
            using var light = ArtShapes.RoundRect(x, 40, 180, 30, 15);
            ArtPen.Glow(c, x + 90, 56, 120, Palette.Hex("#FFF6D0"), 0.5f);
            ArtPen.Shape(c, light, Palette.Hex("#FFFBEA"), 0f, true, 4f, Palette.Hex("#B8C6D2"));
        }
        // ad cards above the windows
        var inks = new[] { Palette.Hex("#FF8FB1"), Palette.Hex("#FFD54A"), Palette.Hex("#4CC35B"), Palette.Hex("#3FA9F5") };
        // The count must not exceed the length of inks, which is indexed without wrapping.
        for (int i = 0; i < 4; i++)
        {
            float x = 30 + i * 265;
            using var card = ArtShapes.RoundRect(x, 150, 230, 90, 10);
            ArtPen.Shape(c, card, SKColors.White, 0.08f, false, 4f, Palette.Hex("#9AA8B5"));
            using var art = ArtShapes.Circle(x + 50, 195, 28);
            ArtPen.Shape(c, art, inks[i], 0.15f, true, 3f);
            using var bar = ArtShapes.RoundRect(x + 96, 176, 110, 14, 7);
            ArtPen.Paint(c, bar, Palette.Darken(inks[i], 0.2f));
            using var bar2 = ArtShapes.RoundRect(x + 96, 202, 80, 12, 6);
            ArtPen.Paint(c, bar2, Palette.Hex("#C9D3DA"));
        }
        // Two strokes on one line make the rail: the 6-wide one leaves 3 pixels of the darker
        // 12-wide one showing on either side.
        ArtPen.Line2(c, -10, 290, 1090, 290, Palette.Hex("#B8C6D2"), 12);
        ArtPen.Line2(c, -10, 290, 1090, 290, Palette.MetalLight, 6);
    }

    private static void Window(SKCanvas c, float x, float w)
    {
        using var frame = ArtShapes.RoundRect(x, WindowTop, w, WindowBottom - WindowTop, 36);
        ArtPen.Shape(c, frame, Palette.Hex("#C9D3DA"), 0.06f);
        var glass = new SKRect(x + 18, WindowTop + 18, x + w - 18, WindowBottom - 18);
        using var pane = ArtShapes.RoundRect(glass, 26);
        c.Save();
        c.ClipPath(pane, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, glass, Palette.SkyTop, Palette.SkyBottom);
        // Seeding from x gives the three windows different skylines, and moving a window changes
        // its view.
        var rnd = new ArtRandom((int)x + 5);
        var cols = new[] { Palette.BuildingTeal, Palette.BuildingMauve, Palette.BuildingPeach, Palette.BuildingYellow, Palette.BuildingApricot };
        for (int layer = 0; layer < 2; layer++)
        {
            float bx = glass.Left - 30;
            while (bx < glass.Right)
            {
                // The rear layer's roofs start 15 to 35 percent down the glass and the front
                // layer's 40 to 60 percent, so the rear towers show above the front ones.
                float bw = rnd.Range(70, 130), top = glass.Top + glass.Height * (layer == 0 ? rnd.Range(0.15f, 0.35f) : rnd.Range(0.4f, 0.6f));
                var col = Palette.Distant(rnd.Pick(cols), layer == 0 ? 0.55f : 0.3f);
                using var b = ArtShapes.RoundRect(bx, top, bw, glass.Bottom - top + 10, 6, 0);
                ArtPen.Shape(c, b, col, 0f, false, 3f, Palette.Distant(Palette.Outline(col), 0.5f));
                using var win = ArtPen.Fill(Palette.Distant(Palette.Glass, 0.3f));
                // The bound leaves more than 4 pixels between the last 14-wide pane and the
                // tower's right side.
                for (float wy = top + 18; wy < glass.Bottom; wy += 38)
                    for (float wx = bx + 14; wx < bx + bw - 18; wx += 28) c.DrawRoundRect(wx, wy, 14, 20, 3, 3, win);
                bx += bw + 8;
            }
        }
        // motion streaks: the town slides by
        using (var streak = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.45f), 6))
            for (int i = 0; i < 4; i++)
            {
                // Each streak is 120 long and sits 30 further right than the one above.
                float y = glass.Top + 60 + i * 110;
                c.DrawLine(glass.Left + 20 + i * 30, y, glass.Left + 140 + i * 30, y, streak);
            }
        // The slanted band runs out through the left side of the glass, its right edge crossing
        // about three quarters of the way down, and relies on the clip still being active.
        using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.28f)))
        using (var band = ArtShapes.Polygon(new SKPoint(glass.Left + 60, glass.Top), new SKPoint(glass.Left + 130, glass.Top),
            new SKPoint(glass.Left - 40, glass.Bottom), new SKPoint(glass.Left - 110, glass.Bottom)))
            c.DrawPath(band, shine);
        // Ends the clip so that the rim's full stroke width shows.
        c.Restore();
        ArtPen.Outline(c, pane, Palette.Outline(Palette.Hex("#C9D3DA")), 4f);
    }

    private static void Floor(SKCanvas c)
    {
        var rubber = Palette.Hex("#7E8794");
        ArtPen.VerticalGradient(c, new SKRect(0, FloorY, 1080, 1920), Palette.Darken(rubber, 0.1f), rubber);
        using var rib = ArtPen.Stroke(Palette.Darken(rubber, 0.18f), 5);
        float y = FloorY + 30, h = 34;
        // Each gap is 12 percent wider than the last, which makes the floor seem to come nearer:
        // ribs fall at 1360, 1394, about 1432 and so on.
        while (y < 1920) { c.DrawLine(0, y, 1080, y, rib); y += h; h *= 1.12f; }
        using var edge = ArtShapes.RoundRect(-10, FloorY + 6, 1100, 18, 4);
        ArtPen.Paint(c, edge, Pole);
    }

    private static void DoubleSeat(SKCanvas c, float x)
    {
        var cloth = Palette.Hex("#3A5FA8");
        ArtPen.GroundShadow(c, x + 125, SeatFeetY, 140, 12);
        using var leg = ArtShapes.RoundRect(x + 110, SeatY, 30, SeatFeetY - SeatY, 6);
        ArtPen.Shape(c, leg, Palette.Metal, 0.2f, false, 4f);
        using var back = ArtShapes.RoundRect(x, SeatY - 230, 60, 250, 24);
        ArtPen.Shape(c, back, cloth, 0.15f);
        // The cushion box runs from SeatY - 24 to SeatY + 16 and hides the lower end of the
        // backrest, so it has to follow it.
        using var cushion = ArtShapes.RoundRect(x + 10, SeatY - 24, 240, 40, 18);
        ArtPen.Shape(c, cushion, cloth, 0.2f);
        // a confetti pattern on the seat cloth
        var rnd = new ArtRandom((int)x + 2);
        using var dot = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFD54A"), 0.8f));
        using var dot2 = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FF8FB1"), 0.8f));
        for (int i = 0; i < 12; i++)
        {
            // The ranges keep these 4-pixel dots inside the 60-wide backrest; the next call
            // scatters smaller ones over the cushion with the two colours swapped.
            c.DrawCircle(x + rnd.Range(12, 50), SeatY - rnd.Range(40, 210), 4, i % 2 == 0 ? dot : dot2);
            c.DrawCircle(x + rnd.Range(30, 240), SeatY - rnd.Range(4, 14), 3, i % 2 == 0 ? dot2 : dot);
        }
        using var grip = ArtShapes.RoundRect(x + 10, SeatY - 250, 40, 22, 11);
        ArtPen.Shape(c, grip, Palette.MetalLight, 0.2f, false, 4f);
    }

    private static void Straps(SKCanvas c)
    {
        var strap = Palette.Hex("#3A3A48");
        // Seven straps, from 120 to 1020. Each starts on the rail at 290 and ends at 380, just
        // inside the top of its ring at 378.
        for (float x = 120; x < 1080; x += 150)
        {
            ArtPen.Line2(c, x, 290, x, 380, strap, 10);
            using var loop = ArtShapes.Ellipse(x, 410, 26, 32);
            // The wide dark stroke under the narrower yellow one leaves a 3.5-pixel rim on both
            // sides of the ring.
            using (var o = ArtPen.Stroke(Palette.Outline(Pole), 16)) c.DrawPath(loop, o);
            using (var f = ArtPen.Stroke(Pole, 9)) c.DrawPath(loop, f);
        }
    }

    private static void PoleAt(SKCanvas c, float x)
    {
        // Starts behind no other layer at 280, 10 above the rail's centre, and ends 30 below
        // FloorY so that it stands on the aisle floor.
        using var pole = ArtShapes.RoundRect(x - 12, 280, 24, FloorY + 30 - 280, 10);
        ArtPen.Shape(c, pole, Pole, 0.3f, true, 5f);
        using var button = ArtShapes.RoundRect(x - 22, 760, 44, 40, 10);
        ArtPen.Shape(c, button, Palette.Punish, 0.2f, true, 4f);
    }
}
