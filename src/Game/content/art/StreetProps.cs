/*
 * Draws single street objects, each at fixed coordinates in its own small box rather than at a
 * place in a scene. The standing props take g, the ground line, as box height minus Foot, put a
 * ground shadow there first, and build the object upward from it in painting order. Tree passes
 * that ground line to a shared helper, and Window hangs free without one. Car can be given a paint
 * colour and uses Wheel; Door reuses the street background's door. No method keeps state, so calls
 * can come in any order.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Outdoor props; each draws into its own sprite box with the ground line 16 px above the bottom.</summary>
public static class StreetProps
{
    /// <summary>
    /// The heights that Foot is subtracted from are literals in each method and must match the
    /// sprite's real height, or the object floats or sinks.
    /// </summary>
    public const float Foot = 16f;

    /// <summary>
    /// Canvas-only form, like Bench or Fence, with a fixed paint colour.
    /// </summary>
    public static void Car(SKCanvas c) => Car(c, Palette.Punish);

    public static void Car(SKCanvas c, SKColor paint)
    {
        float g = 240 - Foot;
        ArtPen.GroundShadow(c, 230, g, 210, 16);
        using var body = new SKPath();
        // The outline runs clockwise from the rear bumper over the roof to the bonnet; the car
        // faces right, with its headlight at x 428 and its tail light at x 28.
        body.MoveTo(30, g - 40);
        body.CubicTo(18, g - 100, 40, g - 118, 90, g - 120);
        body.LineTo(130, g - 122);
        body.CubicTo(160, g - 190, 190, g - 200, 240, g - 200);
        body.LineTo(300, g - 200);
        body.CubicTo(340, g - 200, 360, g - 170, 380, g - 124);
        body.CubicTo(440, g - 118, 448, g - 96, 446, g - 50);
        body.CubicTo(446, g - 30, 436, g - 26, 420, g - 26);
        body.LineTo(48, g - 26);
        body.CubicTo(36, g - 26, 30, g - 30, 30, g - 40);
        body.Close();
        ArtPen.Shape(c, body, paint, 0.14f, true);
        using var win1 = new SKPath();
        // The two panes end at x 250 and start again at 268; the 18 px left between them is the
        // door pillar, and the seam below runs down it at 258.
        win1.MoveTo(150, g - 124); win1.CubicTo(170, g - 172, 190, g - 182, 232, g - 182); win1.LineTo(250, g - 182); win1.LineTo(250, g - 124); win1.Close();
        using var win2 = new SKPath();
        win2.MoveTo(268, g - 182); win2.LineTo(298, g - 182); win2.CubicTo(326, g - 182, 340, g - 160, 356, g - 124); win2.LineTo(268, g - 124); win2.Close();
        foreach (var w in new[] { win1, win2 })
        {
            ArtPen.GradientShape(c, w, Palette.Hex("#DDF4FF"), Palette.Hex("#8FCBEF"), 0f, 4f, Palette.Outline(paint));
            // The glint follows each pane's bounds: the first spans 150 to 250, so its glint is
            // centred at 200 - 10 = 190.
            ArtPen.Glint(c, w.Bounds.MidX - 10, w.Bounds.MidY - 6, 16, 6, 0.6f, -50);
        }
        ArtPen.Line2(c, 258, g - 118, 258, g - 40, Palette.Outline(paint), 4);
        using var handle = ArtShapes.RoundRect(276, g - 104, 30, 10, 5);
        ArtPen.Shape(c, handle, Palette.Lighten(paint, 0.5f), 0f, false, 3f);
        using var light = ArtShapes.Ellipse(428, g - 88, 14, 12);
        ArtPen.Shape(c, light, Palette.Hex("#FFF3B0"), 0f, true, 4f);
        using var back = ArtShapes.RoundRect(28, g - 92, 18, 26, 6);
        ArtPen.Shape(c, back, Palette.Warning, 0f, false, 4f);
        using var bumper = ArtShapes.RoundRect(20, g - 46, 428, 22, 11);
        ArtPen.Shape(c, bumper, Palette.MetalLight, 0.25f, false, 4f);
        // Wheels come last so that they cover the bumper. Their lowest point is g - 30 + 40 = g +
        // 10, which uses part of the 16 px below the ground line.
        Wheel(c, 110, g - 30, 40);
        Wheel(c, 360, g - 30, 40);
    }

    /// <summary>
    /// Placed by its centre, not by the ground line, so the caller has to work out cy. Hub and cap
    /// scale with r: r = 40 gives 20 and 6.4.
    /// </summary>
    public static void Wheel(SKCanvas c, float cx, float cy, float r)
    {
        using var tyre = ArtShapes.Circle(cx, cy, r);
        ArtPen.Shape(c, tyre, Palette.Hex("#3A3A44"), 0.1f);
        using var hub = ArtShapes.Circle(cx, cy, r * 0.5f);
        ArtPen.Shape(c, hub, Palette.MetalLight, 0.2f, true, 4f);
        using var cap = ArtShapes.Circle(cx, cy, r * 0.16f);
        ArtPen.Paint(c, cap, Palette.Metal);
    }

    public static void BusStop(SKCanvas c)
    {
        float g = 440 - Foot;
        ArtPen.GroundShadow(c, 160, g, 150, 14);
        var frame = Palette.Hex("#4A5A78");
        // The roof is built first but painted after the glass and posts, because it has to hide
        // their tops between y 50 and 70.
        using var roof = ArtShapes.RoundRect(20, 30, 280, 40, 20);
        using var glass = ArtShapes.RoundRect(40, 70, 240, 270, 8);
        // Fill, glint and outline are separate steps so that the edge stays crisp on top of the
        // translucent pane and its highlight.
        using (var f = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#BFE8FF"), 0.55f))) c.DrawPath(glass, f);
        ArtPen.Glint(c, 110, 140, 40, 10, 0.5f, -60);
        ArtPen.Outline(c, glass, Palette.Outline(frame), 4);
        // A height of g - 50 from y = 50 puts the foot of each post exactly on the ground line.
        using var post1 = ArtShapes.RoundRect(30, 50, 20, g - 50, 8);
        using var post2 = ArtShapes.RoundRect(270, 50, 20, g - 50, 8);
        ArtPen.Shape(c, post1, frame, 0.3f);
        ArtPen.Shape(c, post2, frame, 0.3f);
        ArtPen.Shape(c, roof, Palette.ButtonGreen, 0.2f, true);
        using var seat = ArtShapes.RoundRect(60, g - 120, 200, 24, 10);
        ArtPen.Shape(c, seat, Palette.Wood, 0.25f);
        // The legs start at g - 96, the underside of the seat (g - 120 + 24).
        ArtPen.Line2(c, 90, g - 96, 90, g, frame, 8);
        ArtPen.Line2(c, 230, g - 96, 230, g, frame, 8);
        using var sign = ArtShapes.Circle(160, 170, 50);
        ArtPen.Shape(c, sign, Palette.Gold, 0.15f, true);
        using var bus = ArtShapes.RoundRect(130, 145, 60, 42, 10);
        ArtPen.Shape(c, bus, Palette.ButtonBlue, 0f, false, 4f);
        using var dot = ArtPen.Fill(Palette.Steel);
        // The circles are centred 4 px below the bus body, which ends at y 187, so they show as
        // wheels under it.
        c.DrawCircle(143, 191, 6, dot);
        c.DrawCircle(177, 191, 6, dot);
    }

    public static void Bench(SKCanvas c)
    {
        float g = 200 - Foot;
        ArtPen.GroundShadow(c, 180, g, 160, 14);
        var iron = Palette.Hex("#4A5A78");
        foreach (var x in new[] { 60f, 300f })
        {
            using var leg = new SKPath();
            // The leg tops reach g - 110, inside the seat plank that starts at g - 118, so the
            // seat painted later hides the joint.
            leg.MoveTo(x - 14, g); leg.QuadTo(x - 4, g - 40, x - 6, g - 110); leg.LineTo(x + 8, g - 110); leg.QuadTo(x + 6, g - 40, x + 18, g); leg.Close();
            ArtPen.Shape(c, leg, iron, 0.25f);
        }
        for (int i = 0; i < 2; i++)
        {
            // The planks are 28 px high and 38 px apart, which leaves a 10 px slot between them.
            using var back = ArtShapes.RoundRect(20, 24 + i * 38, 320, 28, 12);
            ArtPen.Shape(c, back, Palette.Wood, 0.2f, i == 0);
        }
        ArtPen.Line2(c, 62, 36, 58, g - 108, iron, 10);
        ArtPen.Line2(c, 298, 36, 302, g - 108, iron, 10);
        using var seat = ArtShapes.RoundRect(10, g - 118, 340, 34, 14);
        ArtPen.Shape(c, seat, Palette.Wood, 0.22f, true);
        // Overlaps the seat's last 6 px so that the darker front edge joins it without a gap.
        using var seatFront = ArtShapes.RoundRect(16, g - 90, 328, 16, 8);
        ArtPen.Shape(c, seatFront, Palette.WoodDark, 0f, false, 4f);
    }

    public static void Tree(SKCanvas c) => ArtParts.Tree(c, 150, 440 - Foot, 410, 55);

    public static void TrashBin(SKCanvas c)
    {
        float g = 180 - Foot;
        ArtPen.GroundShadow(c, 65, g, 56, 10);
        var green = Palette.Hex("#3FA36B");
        using var body = new SKPath();
        // The bin narrows from 94 px at the rim to 70 px at the base; everything on it is centred
        // on x = 65.
        body.MoveTo(18, 46); body.LineTo(112, 46); body.LineTo(100, g - 6);
        body.QuadTo(98, g, 90, g); body.LineTo(40, g); body.QuadTo(32, g, 30, g - 6); body.Close();
        ArtPen.Shape(c, body, green, 0.18f, true);
        // The ribs follow the taper: they start at 44, 65 and 86 and end at 46, 65 and 84, so the
        // middle one stays upright.
        for (int i = 0; i < 3; i++) ArtPen.Line2(c, 44 + i * 21, 70, 46 + i * 19, g - 20, Palette.Shadow(Palette.Shadow(green)), 5);
        using var lid = ArtShapes.RoundRect(8, 26, 114, 28, 12);
        ArtPen.Shape(c, lid, Palette.Lighten(green, 0.15f), 0.25f);
        using var knob = ArtShapes.RoundRect(48, 12, 34, 18, 8, 2);
        ArtPen.Shape(c, knob, Palette.Lighten(green, 0.15f), 0.2f, false, 4f);
    }

    public static void Fence(SKCanvas c)
    {
        float g = 170 - Foot;
        ArtPen.GroundShadow(c, 180, g, 175, 10, 0.22f);
        var white = Palette.Hex("#FBF7EF");
        // The wide dark line under the narrower white one leaves a 5 px outline. Both rails must
        // come before the pickets, which cross over them.
        ArtPen.Line2(c, 10, 60, 350, 60, Palette.Outline(white), 26);
        ArtPen.Line2(c, 10, 60, 350, 60, white, 16);
        ArtPen.Line2(c, 10, g - 40, 350, g - 40, Palette.Outline(white), 26);
        ArtPen.Line2(c, 10, g - 40, 350, g - 40, white, 16);
        for (int i = 0; i < 6; i++)
        {
            // Pickets are 40 px wide with 18 px between them; the last spans 308 to 348, just
            // inside the rail's end at 350.
            float x = 18 + i * 58;
            using var picket = ArtShapes.RoundedPolygon(5, new SKPoint(x, 34), new SKPoint(x + 20, 12), new SKPoint(x + 40, 34), new SKPoint(x + 40, g), new SKPoint(x, g));
            ArtPen.Shape(c, picket, white, 0.25f);
        }
    }

    public static void Door(SKCanvas c)
    {
        ArtPen.GroundShadow(c, 100, 320 - Foot, 90, 10, 0.2f);
        // The height is worked back from the ground line, 320 - 16 - 48 = 256, so the door's
        // bottom stays on it if Foot changes.
        StreetBackground.Door(c, 45, 48, 110, 320 - Foot - 48, Palette.Hex("#7E4E9E"));
    }

    /// <summary>
    /// It belongs on a wall, so it has no ground shadow and ignores Foot.
    /// </summary>
    public static void Window(SKCanvas c) => ArtParts.Window(c, 30, 20, 140, 170, Palette.Hex("#FBF7EF"));

    public static void Bicycle(SKCanvas c)
    {
        float g = 220 - Foot;
        ArtPen.GroundShadow(c, 170, g, 160, 12);
        var frame = Palette.ButtonBlue;
        foreach (var x in new[] { 80f, 260f })
        {
            using var tyre = ArtPen.Stroke(Palette.Hex("#3A3A44"), 14);
            c.DrawCircle(x, g - 58, 56, tyre);
            using var spoke = ArtPen.Stroke(Palette.Metal, 3);
            for (int k = 0; k < 6; k++)
            {
                // Six spokes at 60 degree steps make a full turn. They end at radius 50, just over
                // the tyre's inner edge at 56 - 7 = 49, so no gap shows.
                float a = k * MathF.PI / 3;
                c.DrawLine(x, g - 58, x + MathF.Cos(a) * 50, g - 58 + MathF.Sin(a) * 50, spoke);
            }
            using var hub = ArtShapes.Circle(x, g - 58, 9);
            ArtPen.Shape(c, hub, Palette.MetalLight, 0f, false, 3f);
        }
        using var tube = new SKPath();
        // The whole frame is one path of three runs that meet at shared points. Stroking it all in
        // the outline colour and then all in the frame colour keeps outlines from cutting across
        // the joints, as they would if each tube were drawn alone.
        tube.MoveTo(80, g - 58); tube.LineTo(150, g - 140); tube.LineTo(245, g - 140); tube.LineTo(260, g - 58);
        tube.MoveTo(150, g - 140); tube.LineTo(170, g - 58); tube.LineTo(80, g - 58);
        tube.MoveTo(170, g - 58); tube.LineTo(245, g - 140); tube.LineTo(238, g - 170);
        using (var o = ArtPen.Stroke(Palette.Outline(frame), 18)) c.DrawPath(tube, o);
        using (var f = ArtPen.Stroke(frame, 10)) c.DrawPath(tube, f);
        using var seat = ArtShapes.RoundRect(124, g - 164, 56, 18, 9);
        ArtPen.Shape(c, seat, Palette.Steel, 0.2f, false, 4f);
        // Fills the 6 px between the saddle's underside and the top of the frame.
        ArtPen.Line2(c, 150, g - 146, 150, g - 140, Palette.Steel, 6);
        ArtPen.Line2(c, 222, g - 176, 258, g - 172, Palette.Steel, 12);
    }

    public static void Swing(SKCanvas c)
    {
        float g = 420 - Foot;
        ArtPen.GroundShadow(c, 170, g, 150, 12);
        var frame = Palette.Punish;
        using var legs = new SKPath();
        // Two separate inverted V shapes with their peaks at y 40, where the crossbar painted next
        // covers them.
        legs.MoveTo(20, g); legs.LineTo(70, 40); legs.LineTo(120, g);
        legs.MoveTo(220, g); legs.LineTo(270, 40); legs.LineTo(320, g);
        using (var o = ArtPen.Stroke(Palette.Outline(frame), 26)) c.DrawPath(legs, o);
        using (var f = ArtPen.Stroke(frame, 16)) c.DrawPath(legs, f);
        using var bar = ArtShapes.RoundRect(40, 24, 260, 30, 15);
        ArtPen.Shape(c, bar, Palette.Gold, 0.2f, true);
        // The ropes run down to g - 120, 8 px into the seat, which is painted over their ends.
        ArtPen.Line2(c, 130, 50, 130, g - 120, Palette.Steel, 5);
        ArtPen.Line2(c, 210, 50, 210, g - 120, Palette.Steel, 5);
        using var seat = ArtShapes.RoundRect(116, g - 128, 108, 24, 10);
        ArtPen.Shape(c, seat, Palette.Wood, 0.25f, true);
    }
}
