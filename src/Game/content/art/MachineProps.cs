using SkiaSharp;

namespace Glimward.Game.Content.Art;

/// <summary>The big comic machines of the judgement scenes: grinder, propeller and the stairway to the clouds.</summary>
public static class MachineProps
{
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
            c.Save();
            c.ClipPath(baseP, SKClipOperation.Intersect, true);
            for (float x = 30; x < 330; x += 44)
            {
                using var s = ArtShapes.Polygon(new SKPoint(x, g), new SKPoint(x + 22, g), new SKPoint(x + 44, g - 50), new SKPoint(x + 22, g - 50));
                c.DrawPath(s, stripes);
            }
            c.Restore();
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

    public static void Stairway(SKCanvas c)
    {
        const float w = 440, h = 860;
        ArtPen.Glow(c, w / 2, 120, 260, Palette.Hex("#FFF1B0"), 0.9f);
        ArtParts.Rays(c, w / 2, 120, 260, 14, Palette.Gold, 0.25f);
        float bottom = h - 30;
        int steps = 13;
        var stone = Palette.Hex("#FBF4E4");
        for (int i = 0; i < steps; i++)
        {
            float t0 = i / (float)steps, t1 = (i + 1) / (float)steps;
            float y0 = bottom - t0 * 640, y1 = bottom - t1 * 640;
            float half0 = 200 - t0 * 130, half1 = 200 - t1 * 130;
            float cx = w / 2 + MathF.Sin(t0 * 2.2f) * 30;
            float rise = (y0 - y1) * 0.45f;
            using var tread = ArtShapes.RoundRect(cx - half1, y1, half1 * 2, rise, 8);
            ArtPen.Shape(c, tread, stone, 0.15f, false, 4f, Palette.Hex("#C9A85C"));
            using var face = ArtShapes.RoundRect(cx - half0 * 0.98f, y1 + rise - 4, half0 * 1.96f, y0 - y1 - rise + 8, 6);
            ArtPen.Shape(c, face, Palette.Hex("#E9D7A6"), 0.12f, false, 4f, Palette.Hex("#C9A85C"));
            using var trim = ArtShapes.RoundRect(cx - half0 * 0.98f, y1 + rise - 4, half0 * 1.96f, 8, 4);
            ArtPen.Paint(c, trim, Palette.Gold);
        }
        ArtPen.GroundShadow(c, w / 2, bottom + 6, 210, 16);
        ArtParts.Cloud(c, 10, 70, 200, 110, 21, 1f, true);
        ArtParts.Cloud(c, 220, 50, 210, 120, 22, 1f, true);
        ArtParts.Cloud(c, 90, 120, 260, 120, 23, 1f, true);
        using var star = ArtShapes.Star(w / 2, 90, 26, 11);
        ArtPen.Shape(c, star, Palette.Gold, 0.15f, true, 4f);
    }
}
