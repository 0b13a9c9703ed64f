/*
 * Paints three large scene props onto the caller's canvas, each in fixed pixel coordinates of its
 * own picture. The methods are independent and keep no state between calls; shapes, pens and
 * colours come from the shared art helpers. Each one works from back to front, so the order of the
 * calls decides what covers what. Clip and transform changes sit between Save and Restore, and
 * those pairs must stay balanced or later parts land in the wrong place.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The big comic machines of the judgement scenes: grinder, propeller and the stairway to the clouds.</summary>
public static class MachineProps
{
    /// <summary>
    /// The ground line g is 424 in a picture 440 px high. Base and neck are measured up from g, but
    /// drum, crank and funnel use absolute heights, so changing g alone pulls them apart.
    /// </summary>
    public static void Grinder(SKCanvas c)
    {
        float g = 440 - 16;
        var steel = Palette.Hex("#8E99A8");
        var red = Palette.Punish;
        ArtPen.GroundShadow(c, 180, g, 170, 16);
        // legs and base
        using var baseP = ArtShapes.RoundRect(40, g - 50, 280, 50, 18, 8);
        ArtPen.Shape(c, baseP, Palette.Steel, 0.2f);
        using (var stripes = ArtPen.Fill(Palette.Warning))
        {
            // Seven slanted bands start at x = 30 and lean 22 px to the right; the clip trims the
            // ends that would stick out of the rounded base.
            c.Save();
            c.ClipPath(baseP, SKClipOperation.Intersect, true);
            for (float x = 30; x < 330; x += 44)
            {
                using var s = ArtShapes.Polygon(new SKPoint(x, g), new SKPoint(x + 22, g), new SKPoint(x + 44, g - 50), new SKPoint(x + 22, g - 50));
                c.DrawPath(s, stripes);
            }
            c.Restore();
            // Drawn again because the bands have painted over the part of the outline inside the
            // base, and only after Restore, so the clip can't trim it.
            ArtPen.Outline(c, baseP, Palette.Outline(Palette.Steel), 5);
        }
        using var neck = ArtShapes.RoundRect(130, g - 110, 100, 70, 10);
        ArtPen.Shape(c, neck, Palette.Darken(steel, 0.1f), 0.2f);
        // drum
        using var drum = ArtShapes.RoundRect(50, 170, 260, 150, 70);
        ArtPen.Shape(c, drum, red, 0.14f, true);
        for (int i = 0; i < 3; i++)
        {
            using var rivet = ArtShapes.Circle(110 + i * 70, 300, 7);
            ArtPen.Shape(c, rivet, Palette.MetalLight, 0f, false, 3f);
        }
        // outlet plate with holes
        using var plate = ArtShapes.Circle(288, 245, 58);
        ArtPen.Shape(c, plate, steel, 0.16f, true);
        using (var hole = ArtPen.Fill(Palette.Hex("#4A3A4E")))
            for (int i = 0; i < 7; i++)
            {
                // Holes 0 to 5 sit 60 degrees apart at radius 28; hole 6 gets radius 0 and lands
                // in the centre, whatever its angle.
                float a = i / 6f * MathF.Tau;
                float r = i == 6 ? 0 : 28;
                c.DrawCircle(288 + MathF.Cos(a) * r, 245 + MathF.Sin(a) * r, 9, hole);
            }
        // crank
        using var crank = new SKPath();
        crank.MoveTo(60, 245); crank.LineTo(20, 245); crank.LineTo(20, 330);
        using (var o = ArtPen.Stroke(Palette.Outline(steel), 26)) c.DrawPath(crank, o);
        using (var f = ArtPen.Stroke(steel, 16)) c.DrawPath(crank, f);
        using var knob = ArtShapes.RoundRect(4, 320, 32, 60, 16);
        ArtPen.Shape(c, knob, Palette.Warning, 0.2f, true);
        // funnel with teeth in the mouth
        using var funnel = new SKPath();
        funnel.MoveTo(20, 30); funnel.LineTo(340, 30); funnel.LineTo(240, 180); funnel.LineTo(120, 180); funnel.Close();
        ArtPen.Shape(c, funnel, steel, 0.12f, true);
        using var mouth = ArtShapes.Ellipse(180, 36, 156, 26);
        ArtPen.Shape(c, mouth, Palette.Hex("#3A2A30"), 0f, false, 6f, Palette.Outline(steel));
        using var teeth = new SKPath();
        int n = 11;
        teeth.MoveTo(40, 40);
        // Each tooth takes 280 / 11, about 25.5 px: up to a point at its middle, then back to y =
        // 40, where the next begins. Points alternate between y = 22 and 26, and Close adds the
        // flat base.
        for (int i = 0; i < n; i++)
        {
            float x0 = 40 + i * 280f / n;
            teeth.LineTo(x0 + 140f / n, 22 + (i % 2) * 4);
            teeth.LineTo(x0 + 280f / n, 40);
        }
        teeth.Close();
        using (var w = ArtPen.Fill(Palette.Bone)) c.DrawPath(teeth, w);
        using var lowTeeth = new SKPath();
        lowTeeth.MoveTo(60, 46);
        for (int i = 0; i < 9; i++)
        {
            float x0 = 60 + i * 240f / 9;
            lowTeeth.LineTo(x0 + 120f / 9, 58);
            lowTeeth.LineTo(x0 + 240f / 9, 46);
        }
        lowTeeth.Close();
        using (var w = ArtPen.Fill(Palette.Bone)) c.DrawPath(lowTeeth, w);
        using var rim = ArtShapes.RoundRect(10, 18, 340, 22, 11);
        ArtPen.Shape(c, rim, Palette.MetalLight, 0.25f, false, 5f, Palette.Outline(steel));
        // warning sign on the funnel
        using var tri = ArtShapes.RoundedPolygon(6, new SKPoint(180, 80), new SKPoint(214, 140), new SKPoint(146, 140));
        ArtPen.Shape(c, tri, Palette.Warning, 0f, false, 5f, Palette.Steel);
        ArtPen.Line2(c, 180, 100, 180, 120, Palette.Steel, 7);
        using var dotP = ArtPen.Fill(Palette.Steel);
        c.DrawCircle(180, 131, 4, dotP);
    }

    /// <summary>
    /// Cage, disc, blades, hub and spokes each spell out the centre (190, 190), so the rotor can
    /// only be moved by changing them together.
    /// </summary>
    public static void Propeller(SKCanvas c)
    {
        float g = 460 - 16;
        var steel = Palette.Hex("#8E99A8");
        ArtPen.GroundShadow(c, 190, g, 150, 16);
        using var baseP = ArtShapes.RoundRect(80, g - 60, 220, 60, 26, 10);
        ArtPen.Shape(c, baseP, Palette.Steel, 0.2f, true);
        using var pole = ArtShapes.RoundRect(170, 200, 40, g - 250, 12);
        ArtPen.Shape(c, pole, steel, 0.3f);
        using var motor = ArtShapes.RoundRect(140, 150, 100, 110, 40);
        ArtPen.Shape(c, motor, Palette.Punish, 0.16f, true);
        // cage ring
        using var ringO = ArtPen.Stroke(Palette.Outline(steel), 22);
        using var ringF = ArtPen.Stroke(Palette.MetalLight, 12);
        c.DrawCircle(190, 190, 170, ringO);
        c.DrawCircle(190, 190, 170, ringF);
        using var motion = ArtPen.Fill(Palette.WithAlpha(Palette.MetalLight, 0.35f));
        c.DrawCircle(190, 190, 160, motion);
        for (int i = 0; i < 3; i++)
        {
            c.Save();
            c.Translate(190, 190);
            // Blades point at -20, 100 and 220 degrees, clockwise as y grows downwards. Each
            // reaches about 157 px from the centre, just short of the ring's dark inner edge at
            // 159.
            c.RotateDegrees(i * 120 - 20);
            using var blade = new SKPath();
            blade.MoveTo(0, -10);
            blade.CubicTo(40, -60, 150, -70, 156, -20);
            blade.CubicTo(160, 20, 90, 30, 0, 12);
            blade.Close();
            ArtPen.Shape(c, blade, Palette.Hex("#F2F4F7"), 0.2f, true);
            using var tip = new SKPath();
            tip.MoveTo(120, -52); tip.CubicTo(150, -60, 162, -30, 156, -10); tip.LineTo(118, 0); tip.Close();
            c.Save();
            // The red tip reaches past the blade's edge and is clipped to it. The inner Restore
            // drops this clip but keeps the rotation, which the blade's outline still needs.
            c.ClipPath(blade, SKClipOperation.Intersect, true);
            ArtPen.Paint(c, tip, Palette.Punish);
            c.Restore();
            ArtPen.Outline(c, blade, Palette.Outline(Palette.Metal), 5);
            c.Restore();
        }
        using var hub = ArtShapes.Circle(190, 190, 34);
        ArtPen.Shape(c, hub, Palette.Warning, 0.2f, true);
        using var bolt = ArtShapes.Circle(190, 190, 10);
        ArtPen.Shape(c, bolt, Palette.Steel, 0f, false, 3f);
        using var spokes = ArtPen.Stroke(Palette.WithAlpha(Palette.Outline(steel), 0.5f), 4);
        for (int i = 0; i < 8; i++)
        {
            float a = i / 8f * MathF.Tau;
            c.DrawLine(190 + MathF.Cos(a) * 40, 190 + MathF.Sin(a) * 40, 190 + MathF.Cos(a) * 168, 190 + MathF.Sin(a) * 168, spokes);
        }
    }

    /// <summary>
    /// Glow and rays go down first, behind the stairs. The clouds follow the rails so that they
    /// cover the top end of the flight, and the star comes last to stand in front of them.
    /// </summary>
    public static void Stairway(SKCanvas c)
    {
        const float w = 440, h = 860;
        float bottom = h - 30, rise = 660;
        ArtPen.Glow(c, w / 2, 130, 215, Palette.Hex("#FFF1B0"), 0.95f);
        ArtParts.Rays(c, w / 2, 130, 200, 16, Palette.Gold, 0.22f);
        ArtPen.GroundShadow(c, w / 2, bottom + 4, 220, 16);
        int steps = 10;
        var stone = Palette.Hex("#FFF8EA");
        var edge = Palette.Hex("#C9A85C");
        // Maps t (0 at the foot, 1 at the top) and side (-1 left, 1 right) to a point on the
        // stair's edge. Half the width shrinks from 205 to 55 px, the sideways sway fades to zero
        // at the top, and the power makes higher steps flatter: the first rises about 81 px, the
        // last about 37. Keep t at or below 1, as a negative base with this fractional power gives
        // NaN.
        SKPoint Edge(float t, float side) => new(w / 2 + side * (205 - t * 150) + MathF.Sin(t * 2.4f) * 24 * (1 - t), bottom - rise * (1 - MathF.Pow(1 - t, 1.25f)));
        for (int i = steps - 1; i >= 0; i--)
        {
            float t0 = i / (float)steps, t1 = (i + 1) / (float)steps;
            var l0 = Edge(t0, -1); var r0 = Edge(t0, 1); var l1 = Edge(t1, -1); var r1 = Edge(t1, 1);
            // The upper 42% of a step's height is its flat top and the rest its front: about 34
            // and 47 px on the first step.
            float tread = (l0.Y - l1.Y) * 0.42f;
            using var face = ArtShapes.RoundedPolygon(5, new SKPoint(l1.X, l1.Y + tread), new SKPoint(r1.X, r1.Y + tread), new SKPoint(r0.X, r0.Y), new SKPoint(l0.X, l0.Y));
            ArtPen.GradientShape(c, face, Palette.Hex("#F4E2B0"), Palette.Hex("#E2C47E"), 0f, 4f, edge);
            using var top = ArtShapes.RoundedPolygon(5, new SKPoint(l1.X + 4, l1.Y), new SKPoint(r1.X - 4, r1.Y), new SKPoint(r1.X, r1.Y + tread), new SKPoint(l1.X, l1.Y + tread));
            ArtPen.Shape(c, top, stone, 0.1f, false, 4f, edge);
            ArtPen.Line2(c, l1.X + 10, l1.Y + tread, r1.X - 10, r1.Y + tread, Palette.Gold, 5);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            using var rail = new SKPath();
            var p0 = Edge(0, side); rail.MoveTo(p0.X, p0.Y - 70);
            // The rail's height above the stair edge drops 2 px per segment, from 70 px at the
            // foot to 30 px at the top, in keeping with the narrowing flight.
            for (int k = 1; k <= 20; k++) { var p = Edge(k / 20f, side); rail.LineTo(p.X, p.Y - 70 + k * 2); }
            using (var o = ArtPen.Stroke(Palette.Darken(Palette.CoinRim, 0.5f), 16)) c.DrawPath(rail, o);
            using (var f = ArtPen.Stroke(Palette.Gold, 8)) c.DrawPath(rail, f);
            for (int k = 0; k <= 8; k += 2)
            {
                var p = Edge(k / 10f, side);
                ArtPen.Line2(c, p.X, p.Y - 70 + k * 2, p.X, p.Y - 8, Palette.Darken(Palette.CoinRim, 0.5f), 10);
                ArtPen.Line2(c, p.X, p.Y - 70 + k * 2, p.X, p.Y - 8, Palette.Gold, 4);
            }
        }
        ArtParts.Cloud(c, -4, 80, 230, 130, 21, 1f, true);
        ArtParts.Cloud(c, 210, 60, 230, 140, 22, 1f, true);
        ArtParts.Cloud(c, 80, 130, 280, 140, 23, 1f, true);
        using var star = ArtShapes.Star(w / 2, 96, 30, 13);
        ArtPen.Shape(c, star, Palette.Gold, 0.15f, true, 5f, Palette.Darken(Palette.CoinRim, 0.5f));
    }
}
