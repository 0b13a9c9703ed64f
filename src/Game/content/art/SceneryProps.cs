/*
 * Draws four separate props, each in its own local coordinates measured from a top left corner
 * near zero, so placing and scaling them is left to the caller's canvas. The methods share no
 * state and can be called in any order. Inside each one the order of painting does matter, because
 * overlaps hide joints and the ends of parts.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Large set pieces: the metro train, the prison gate, a floating cloud and the ladder down.</summary>
public static class SceneryProps
{
    public static void MetroTrain(SKCanvas c)
    {
        // g is the ground line, 424, and heights below the roof are mostly measured up from it.
        const float w = 1000, g = 440 - 16;
        var body = Palette.Hex("#E9EEF3");
        var stripe = Palette.ButtonBlue;
        ArtPen.GroundShadow(c, w / 2, g, 470, 18);
        using var shell = new SKPath();
        shell.MoveTo(10, g - 40);
        shell.LineTo(10, 70);
        shell.QuadTo(10, 30, 50, 30);
        shell.LineTo(820, 30);
        // This curve forms the sloping nose, so the train faces right; the other corners are small
        // quadratic bends.
        shell.CubicTo(930, 30, 990, 120, 990, 260);
        shell.LineTo(990, g - 40);
        shell.QuadTo(990, g - 20, 970, g - 20);
        shell.LineTo(30, g - 20);
        shell.QuadTo(10, g - 20, 10, g - 40);
        shell.Close();
        ArtPen.Shape(c, shell, body, 0.06f, false);
        c.Save();
        // Clips the stripes and roof band to the body, since they are plain rectangles across the
        // full width and would stick out at the nose and corners. The Restore below has to come
        // before the skirt and wheels, which reach below the body.
        c.ClipPath(shell, SKClipOperation.Intersect, true);
        using (var band = ArtPen.Fill(stripe)) c.DrawRect(0, 270, w, 46, band);
        using (var thin = ArtPen.Fill(Palette.Gold)) c.DrawRect(0, 322, w, 12, thin);
        using (var roof = ArtPen.Fill(Palette.Hex("#C9D3DE"))) c.DrawRect(0, 20, w, 26, roof);
        c.Restore();
        // Drawn again because the bands have just covered the inner half of the first outline.
        ArtPen.Outline(c, shell, Palette.Outline(body), 5f);
        // windscreen
        using var screen = new SKPath();
        screen.MoveTo(850, 80); screen.CubicTo(920, 90, 960, 160, 968, 240); screen.LineTo(860, 240); screen.Close();
        ArtPen.GradientShape(c, screen, Palette.Hex("#DDF4FF"), Palette.Hex("#6FB7E6"), 0f, 5f, Palette.Outline(body));
        ArtPen.Glint(c, 900, 140, 26, 8, 0.6f, -60);
        // doors and windows
        foreach (var dx in new[] { 150f, 560f })
        {
            using var door = ArtShapes.RoundRect(dx, 80, 150, g - 110, 12);
            ArtPen.Shape(c, door, Palette.Hex("#D5DDE6"), 0.06f, false, 5f);
            foreach (var half in new[] { 0f, 75f })
            {
                // Each door has two leaves of 75, and a pane of 52 set 12 in from the left leaves
                // nearly equal margins.
                using var pane = ArtShapes.RoundRect(dx + half + 12, 100, 52, 150, 10);
                ArtPen.GradientShape(c, pane, Palette.Hex("#DDF4FF"), Palette.Hex("#7FC3EC"), 0f, 4f, Palette.Outline(body));
            }
            ArtPen.Line2(c, dx + 75, 84, dx + 75, g - 34, Palette.Outline(body), 4);
        }
        foreach (var wx in new[] { 40f, 330f, 450f, 740f })
        {
            float ww = wx == 40f || wx == 740f ? 90 : 90;
            using var win = ArtShapes.RoundRect(wx, 90, ww, 140, 16);
            ArtPen.GradientShape(c, win, Palette.Hex("#DDF4FF"), Palette.Hex("#7FC3EC"), 0f, 5f, Palette.Outline(body));
            ArtPen.Glint(c, wx + 30, 130, 18, 6, 0.55f, -60);
        }
        using var lamp = ArtShapes.Ellipse(962, 300, 14, 18);
        ArtPen.Shape(c, lamp, Palette.Hex("#FFF3B0"), 0f, true, 4f);
        ArtPen.Glow(c, 962, 300, 40, Palette.Hex("#FFF3B0"), 0.6f);
        // Spans 388 to 412, so it covers the door bottoms at 394 and the body's lower edge at 404.
        // The wheels come afterwards, in front of it.
        using var skirt = ArtShapes.RoundRect(20, g - 36, 960, 24, 8);
        ArtPen.Shape(c, skirt, Palette.Hex("#5A6272"), 0.2f, false, 4f);
        foreach (var bx in new[] { 120f, 240f, 760f, 880f })
            StreetProps.Wheel(c, bx, g - 14, 22);
    }

    public static void PrisonGate(SKCanvas c)
    {
        const float w = 440, h = 640, g = h - 16;
        var iron = Palette.Hex("#5A6272");
        ArtPen.GroundShadow(c, w / 2, g, 210, 14);
        using var frame = ArtShapes.RoundRect(22, 22, w - 44, g - 22, 18, 4);
        // A 34 wide dark stroke under a 22 wide iron one leaves an outline of 6 on both sides of
        // the frame.
        using (var o = ArtPen.Stroke(Palette.Outline(iron), 34)) c.DrawPath(frame, o);
        using (var f = ArtPen.Stroke(iron, 22)) c.DrawPath(frame, f);
        for (int i = 1; i < 7; i++)
        {
            // Six bars divide the frame's 396 width into seven gaps of about 56.6; taking off 10
            // centres the 20 wide bar on its mark, the first at about 78.6. The ends land on the
            // frame.
            using var bar = ArtShapes.RoundRect(22 + i * (w - 44) / 7f - 10, 28, 20, g - 38, 10);
            ArtPen.Shape(c, bar, iron, 0.3f, true, 5f);
        }
        foreach (var y in new[] { 150f, 460f })
        {
            // Rails are painted after the uprights so that they cross in front, with rivets along
            // their middle at y + 15.
            using var rail = ArtShapes.RoundRect(12, y, w - 24, 30, 10);
            ArtPen.Shape(c, rail, iron, 0.25f, true);
            for (int i = 0; i < 8; i++)
            {
                using var rivet = ArtShapes.Circle(30 + i * 54, y + 15, 5);
                ArtPen.Paint(c, rivet, Palette.MetalLight);
            }
        }
        using var lockBox = ArtShapes.RoundRect(320, 270, 80, 100, 12);
        ArtPen.Shape(c, lockBox, Palette.Gold, 0.16f, true, 5f, Palette.Darken(Palette.CoinRim, 0.55f));
        using var hole = ArtShapes.Circle(360, 310, 10);
        ArtPen.Paint(c, hole, Palette.Hex("#5A3E10"));
        // The slot starts inside the round hole, which reaches down to 320, so the two merge into
        // one keyhole.
        ArtPen.Line2(c, 360, 316, 360, 340, Palette.Hex("#5A3E10"), 8);
    }

    public static void Cloud(SKCanvas c) => ArtParts.Cloud(c, 10, 10, 340, 160, 41, 1f, true, Palette.Hex("#4E6A9E"));

    public static void Ladder(SKCanvas c)
    {
        const float w = 220, h = 760;
        var wood = Palette.Wood;
        for (int i = 0; i < 9; i++)
        {
            // Nine rungs at an even 80, from 60 to 700.
            float y = 60 + i * 80;
            using var rung = ArtShapes.RoundRect(40, y, w - 80, 26, 12);
            ArtPen.Shape(c, rung, Palette.Lighten(wood, 0.08f), 0.25f);
        }
        foreach (var x in new[] { 20f, w - 56 })
        {
            // Rails cover x 20 to 56 and 164 to 200, while the rungs run from 40 to 180. Painting
            // the rails last hides 16 of each rung end, as if set into the wood.
            using var rail = ArtShapes.RoundRect(x, 10, 36, h - 40, 16);
            ArtPen.Shape(c, rail, wood, 0.22f, true);
        }
        ArtPen.GroundShadow(c, w / 2, h - 22, 100, 10);
    }
}
