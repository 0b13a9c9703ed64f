/*
 * Paints finished scenery straight onto the caller's canvas, back to front, so the order of calls
 * inside a method is the layering. Silhouettes come from ArtShapes or from hand-built paths, and
 * ArtPen fills, shades and strokes them in Palette colours. Nothing is kept between calls:
 * scattered details draw on a generator made from the caller's seed, so equal arguments give equal
 * pictures. Clips sit between Save and Restore, which hands the canvas back in the state it
 * arrived in. Pieces that stand on the ground take the y of their ground contact and grow upward,
 * towards smaller y.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>Reusable scene pieces shared by several backgrounds and props (windows, awnings, plants, clouds).</summary>
public static class ArtParts
{
    /// <summary>A framed window with sky glass, cross bars, a glint and a sill.</summary>
    public static void Window(SKCanvas c, float x, float y, float w, float h, SKColor frame, bool bars = true, bool lit = false)
    {
        using var outer = ArtShapes.RoundRect(x, y, w, h, MathF.Min(w, h) * 0.12f);
        ArtPen.Shape(c, outer, frame, 0.08f);
        // The frame is a tenth of the width on all four sides and at least 7: a width of 200 gives
        // 20, a width of 50 gives 7. Height plays no part, so h has to exceed 2 * m for any glass
        // to remain.
        float m = MathF.Max(7f, w * 0.1f);
        using var glass = ArtShapes.RoundRect(x + m, y + m, w - 2 * m, h - 2 * m, MathF.Min(w, h) * 0.06f);
        var top = lit ? Palette.Hex("#FFE9A8") : Palette.Hex("#CDEFFF");
        var bottom = lit ? Palette.Hex("#FFC864") : Palette.Hex("#7FC3EC");
        // The outline colour is passed in because GradientShape would otherwise derive it from the
        // bottom glass colour and not from the frame.
        ArtPen.GradientShape(c, glass, top, bottom, 0f, 3f, Palette.Outline(frame));
        c.Save();
        // The glint leans out past the pane, so it is clipped to the glass. With x = 0 and w = 100
        // the glass starts at 10, but the band's lower corner lies at -15.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var shine = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.55f)))
        {
            using var band = new SKPath();
            float gx = x + m, gy = y + m;
            band.MoveTo(gx + w * 0.15f, gy); band.LineTo(gx + w * 0.38f, gy);
            band.LineTo(gx - w * 0.05f, gy + h * 0.75f); band.LineTo(gx - w * 0.25f, gy + h * 0.75f); band.Close();
            c.DrawPath(band, shine);
        }
        c.Restore();
        if (bars)
        {
            // Drawn after Restore, so the bars lie over the glint and their round ends may run
            // onto the frame.
            ArtPen.Line2(c, x + w / 2, y + m, x + w / 2, y + h - m, frame, MathF.Max(5f, w * 0.06f));
            ArtPen.Line2(c, x + m, y + h * 0.48f, x + w - m, y + h * 0.48f, frame, MathF.Max(5f, w * 0.06f));
        }
        // The sill sticks out 8% of the width on either side and starts 4 above the window's lower
        // edge, covering the outline there.
        using var sill = ArtShapes.RoundRect(x - w * 0.08f, y + h - 4, w * 1.16f, MathF.Max(10f, h * 0.08f), 5f);
        ArtPen.Shape(c, sill, Palette.Lighten(frame, 0.1f), 0.2f, false, 4f);
    }

    /// <summary>A scalloped striped awning over a shop front.</summary>
    public static void Awning(SKCanvas c, float x, float y, float w, float h, SKColor a, SKColor b)
    {
        // One stripe for each full 60 of width, never fewer than three: 580 gives 9. An odd count
        // puts colour b at both ends.
        int stripes = Math.Max(3, (int)(w / 60));
        float sw = w / stripes;
        using var shape = new SKPath();
        shape.MoveTo(x + 10, y);
        shape.LineTo(x + w - 10, y);
        shape.LineTo(x + w + 12, y + h * 0.7f);
        // Runs from right to left because the path has just arrived at the lower right corner, and
        // each scallop starts where the last one ended. The control point at 1.25 h pulls the
        // curve down to about 0.975 h, halfway between control and ends.
        for (int i = stripes - 1; i >= 0; i--)
        {
            float x0 = x - 12 + (i + 1) * (w + 24) / stripes, x1 = x - 12 + i * (w + 24) / stripes;
            shape.QuadTo((x0 + x1) / 2, y + h * 1.25f, x1, y + h * 0.7f);
        }
        shape.Close();
        ArtPen.DropShadow(c, shape, 0, 14, 10, 0.22f);
        using (var f = ArtPen.Fill(a)) c.DrawPath(shape, f);
        c.Save();
        // The stripes are cut too long at top and bottom; this clip gives them the scalloped edge.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var f = ArtPen.Fill(b))
            for (int i = 0; i < stripes; i += 2)
            {
                using var s = new SKPath();
                float t0 = x + i * sw, t1 = t0 + sw;
                // The stripes widen downward: their tops share w, their bottoms share w + 24, the
                // same spacing as the scallops.
                float b0 = x - 12 + i * (w + 24) / stripes, b1 = b0 + (w + 24) / stripes;
                s.AddPoly(new[] { new SKPoint(t0, y - 5), new SKPoint(t1, y - 5), new SKPoint(b1, y + h * 1.3f), new SKPoint(b0, y + h * 1.3f) });
                c.DrawPath(s, f);
            }
        using (var sh = ArtPen.Fill(Palette.WithAlpha(Palette.Darken(a, 0.3f), 0.25f)))
            c.DrawRect(x - 20, y + h * 0.55f, w + 40, h, sh);
        c.Restore();
        // Stroked after Restore, since the clip would remove the outer half of the line.
        ArtPen.Outline(c, shape, Palette.Outline(a), 5f);
    }

    /// <summary>A round leafy tree: trunk, crown with shading and a few leaf marks.</summary>
    public static void Tree(SKCanvas c, float cx, float groundY, float height, int seed, SKColor? leaf = null, bool shadow = true)
    {
        var l = leaf ?? Palette.Leaf;
        float crownR = height * 0.34f;
        // Puts the top of the crown exactly height above the ground: for a height of 300 the
        // radius is 102 and the centre sits 198 up.
        float crownY = groundY - height + crownR;
        if (shadow) ArtPen.GroundShadow(c, cx, groundY, crownR * 0.8f, crownR * 0.16f);
        using var trunk = new SKPath();
        float tw = height * 0.07f;
        trunk.MoveTo(cx - tw * 1.6f, groundY);
        // The trunk ends a little below the crown's centre, where the crown painted later hides
        // its cut top.
        trunk.QuadTo(cx - tw * 0.7f, groundY - height * 0.15f, cx - tw * 0.8f, crownY + crownR * 0.3f);
        trunk.LineTo(cx + tw * 0.8f, crownY + crownR * 0.3f);
        trunk.QuadTo(cx + tw * 0.7f, groundY - height * 0.15f, cx + tw * 1.6f, groundY);
        trunk.Close();
        ArtPen.Shape(c, trunk, Palette.Trunk, 0.35f);
        using var crown = ArtShapes.LeafCluster(cx, crownY, crownR * 1.05f, crownR, seed, 8);
        ArtPen.Shape(c, crown, l, 0.16f, true);
        // The shifted seed gives the leaf marks a different sequence from the one that shaped the
        // crown.
        var rnd = new ArtRandom(seed + 7);
        using var mark = ArtPen.Fill(Palette.WithAlpha(Palette.Shadow(Palette.Shadow(l)), 0.7f));
        for (int i = 0; i < 6; i++)
        {
            float a = rnd.Range(0, MathF.Tau), r = rnd.Range(0.25f, 0.65f) * crownR;
            // Marks are squashed vertically and moved down a tenth of the radius. The lowest
            // centre is 0.65 * 0.8 + 0.1 = 0.62 radii below the middle, still within the crown's
            // solid core of 0.72.
            float px = cx + MathF.Cos(a) * r, py = crownY + MathF.Sin(a) * r * 0.8f + crownR * 0.1f;
            using var leafMark = new SKPath();
            float s = crownR * 0.09f;
            leafMark.MoveTo(px - s, py); leafMark.QuadTo(px, py - s * 1.1f, px + s, py); leafMark.QuadTo(px, py + s * 0.5f, px - s, py);
            c.DrawPath(leafMark, mark);
        }
    }

    /// <summary>A soft white cloud with a cool underside.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float w, float h, int seed, float alpha = 1f, bool outline = false, SKColor? outlineColor = null)
    {
        using var cloud = ArtShapes.Cloud(x, y, w, h, seed);
        using (var f = ArtPen.Fill(Palette.WithAlpha(SKColors.White, alpha))) c.DrawPath(cloud, f);
        c.Save();
        c.ClipPath(cloud, SKClipOperation.Intersect, true);
        using (var under = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#D6E6FA"), alpha)))
        {
            using var shifted = new SKPath(cloud);
            // Subtracting a copy moved up by 0.16 h from a box round the cloud leaves, inside the
            // clip, just a strip along the lower edges: 16 deep for a height of 100.
            shifted.Transform(SKMatrix.CreateTranslation(0, -h * 0.16f));
            using var all = new SKPath();
            all.AddRect(SKRect.Inflate(cloud.Bounds, 4, 4));
            using var rim = all.Op(shifted, SKPathOp.Difference);
            // The path operation gives null when it fails; the cloud then merely goes without its
            // underside tint.
            if (rim != null) c.DrawPath(rim, under);
        }
        c.Restore();
        if (outline) ArtPen.Outline(c, cloud, Palette.WithAlpha(outlineColor ?? Palette.Hex("#9DB8D8"), alpha), outlineColor == null ? 4f : 5f);
    }

    /// <summary>A pot plant (offices, shops, kitchens).</summary>
    public static void PotPlant(SKCanvas c, float cx, float groundY, float h, int seed)
    {
        ArtPen.GroundShadow(c, cx, groundY, h * 0.3f, h * 0.06f);
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 7; i++)
        {
            // Minus a quarter turn points straight up, as y grows downward; leaves lean up to 1.1
            // radians, about 63 degrees, to either side.
            float a = -MathF.PI / 2 + rnd.Range(-1.1f, 1.1f);
            float len = h * rnd.Range(0.5f, 0.75f);
            // Leaves start just below the pot's top edge at 0.36 h, so the pot painted afterwards
            // covers their joined ends. The longest reach 0.35 + 0.75 = 1.1 h, which makes h a
            // nominal height and not a limit.
            float bx = cx, by = groundY - h * 0.35f;
            float tx = bx + MathF.Cos(a) * len, ty = by + MathF.Sin(a) * len;
            using var leaf = new SKPath();
            // A vector at right angles to the leaf, 0.09 h long; adding it on one side and
            // subtracting it on the other bows the two edges apart. h must not be zero, because
            // len divides here.
            float nx = -(ty - by) / len * h * 0.09f, ny = (tx - bx) / len * h * 0.09f;
            leaf.MoveTo(bx, by);
            leaf.QuadTo((bx + tx) / 2 + nx, (by + ty) / 2 + ny, tx, ty);
            leaf.QuadTo((bx + tx) / 2 - nx, (by + ty) / 2 - ny, bx, by);
            leaf.Close();
            ArtPen.Shape(c, leaf, i % 2 == 0 ? Palette.Leaf : Palette.LeafDark, 0.2f, false, 4f);
        }
        using var pot = new SKPath();
        float pw = h * 0.3f, ph = h * 0.36f;
        pot.MoveTo(cx - pw, groundY - ph);
        pot.LineTo(cx + pw, groundY - ph);
        pot.LineTo(cx + pw * 0.72f, groundY);
        pot.LineTo(cx - pw * 0.72f, groundY);
        pot.Close();
        ArtPen.Shape(c, pot, Palette.Hex("#E07A4F"), 0.2f);
        using var rim = ArtShapes.RoundRect(cx - pw * 1.08f, groundY - ph - 8, pw * 2.16f, ph * 0.25f, 6f);
        ArtPen.Shape(c, rim, Palette.Hex("#EE8D62"), 0.25f);
    }

    /// <summary>A grass tuft: three little blades.</summary>
    public static void Tuft(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var p = new SKPath();
        p.MoveTo(x - s, y);
        // The outline climbs to three uneven tips at 1.5, 1.9 and 1.3 s, dropping to notches at
        // 0.4 s between them, and closes along the flat base.
        p.QuadTo(x - s * 0.7f, y - s * 0.9f, x - s * 1.1f, y - s * 1.5f);
        p.QuadTo(x - s * 0.2f, y - s * 0.9f, x, y - s * 0.4f);
        p.QuadTo(x + s * 0.1f, y - s * 1.4f, x + s * 0.2f, y - s * 1.9f);
        p.QuadTo(x + s * 0.6f, y - s * 1.1f, x + s * 0.5f, y - s * 0.4f);
        p.QuadTo(x + s * 0.9f, y - s * 0.9f, x + s * 1.3f, y - s * 1.3f);
        p.QuadTo(x + s * 1.1f, y - s * 0.5f, x + s, y);
        p.Close();
        ArtPen.Paint(c, p, color);
    }

    /// <summary>Sun rays fanning out of a point, as soft translucent wedges.</summary>
    public static void Rays(SKCanvas c, float cx, float cy, float length, int count, SKColor color, float alpha, float startDeg = 0, float spanDeg = 360)
    {
        using var f = ArtPen.Fill(Palette.WithAlpha(color, alpha));
        // A count of zero makes this infinite, but the loop then never runs and nothing is drawn.
        float step = spanDeg / count;
        for (int i = 0; i < count; i++)
        {
            // A wedge fills 45% of its step and leaves the rest open: 12 rays over 360 degrees are
            // 13.5 wide with gaps of 16.5. The last gap also falls inside the span, so a partial
            // fan ends short of startDeg + spanDeg.
            float a0 = (startDeg + i * step) * MathF.PI / 180f, a1 = a0 + step * 0.45f * MathF.PI / 180f;
            using var w = ArtShapes.Polygon(new SKPoint(cx, cy),
                new SKPoint(cx + MathF.Cos(a0) * length, cy + MathF.Sin(a0) * length),
                new SKPoint(cx + MathF.Cos(a1) * length, cy + MathF.Sin(a1) * length));
            c.DrawPath(w, f);
        }
    }
}
