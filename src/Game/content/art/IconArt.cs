/*
 * Paints the game's icons straight onto the canvas the caller passes, in literal coordinates for a
 * 128 px square whose origin is the top left, so another size or place needs a canvas transform
 * first. Nothing is kept between calls: a method builds its paths, paints them back to front and
 * disposes them. Button glyphs mostly go through G, which gives them a common shadow, fill and
 * edge, while coloured symbols call ArtPen with their own palette. Sound, Music and Vibration also
 * take the setting's state and lay a mark over the glyph when it is off.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// 128 × 128 icons. Glyphs meant to sit on buttons are white with a deep outline; symbol icons
/// (karma, punishment, hint, coin, star) carry their own colours.
/// </summary>
public static class IconArt
{
    /// <summary>
    /// Within this class only Karma's mirroring reads this; the drawings use literal coordinates,
    /// so a new value would shift the right wing and resize nothing.
    /// </summary>
    public const float S = 128;
    private static readonly SKColor Ink = Palette.Hex("#2B2F6B");
    private static readonly SKColor Glyph = Palette.Hex("#FFFFFF");

    /// <summary>
    /// Shared finish for white glyphs. The shadow has to go down first, because the filled shape
    /// then covers all of it but the part that shows 5 px lower.
    /// </summary>
    private static void G(SKCanvas c, SKPath p, float line = 7f)
    {
        ArtPen.DropShadow(c, p, 0, 5, 2, 0.25f);
        ArtPen.Shape(c, p, Glyph, 0.1f, false, line, Ink);
    }

    public static void Karma(SKCanvas c)
    {
        var purple = Palette.Karma;
        // Both wings come from one left-hand path. For s = 1 the scale and shift send x to 128 -
        // x, so the wing tip at 4 lands on 124 and the inner edge at 60 on 68. Save and Restore
        // keep the flip away from the halo and star.
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            if (s > 0) { c.Scale(-1, 1); c.Translate(-S, 0); }
            using var wing = new SKPath();
            wing.MoveTo(60, 70);
            wing.CubicTo(50, 46, 28, 30, 4, 30);
            wing.QuadTo(2, 46, 14, 52);
            wing.QuadTo(4, 62, 20, 70);
            wing.QuadTo(12, 82, 30, 86);
            wing.QuadTo(30, 100, 48, 98);
            wing.QuadTo(58, 96, 60, 86);
            wing.Close();
            ArtPen.Shape(c, wing, purple, 0.15f, true, 5f);
            using var vein = ArtPen.Stroke(Palette.Lighten(purple, 0.45f), 3);
            c.DrawLine(18, 52, 44, 62, vein);
            c.DrawLine(24, 70, 46, 76, vein);
            c.DrawLine(36, 86, 50, 88, vein);
            c.Restore();
        }
        using var halo = new SKPath();
        halo.AddOval(new SKRect(30, 14, 98, 40));
        // A wide dark stroke under a narrower gold one gives the ring an edge: (18 - 10) / 2 = 4
        // px on either side.
        using (var o = ArtPen.Stroke(Palette.Darken(Palette.CoinRim, 0.5f), 18)) c.DrawPath(halo, o);
        using (var f = ArtPen.Stroke(Palette.Gold, 10)) c.DrawPath(halo, f);
        using var star = ArtShapes.Star(64, 84, 22, 10);
        ArtPen.Shape(c, star, Palette.Gold, 0.15f, true, 5f, Palette.Darken(Palette.CoinRim, 0.5f));
    }

    public static void Punishment(SKCanvas c)
    {
        c.Save();
        // Tilts handle, head and band as one piece about the icon's centre. The handle starts at y
        // 44 and the head, painted later, ends at 58, so their joint is hidden. The bursts come
        // after Restore and stay upright.
        c.RotateDegrees(-35, 64, 64);
        using var handle = ArtShapes.RoundRect(56, 44, 18, 84, 8);
        ArtPen.Shape(c, handle, Palette.Wood, 0.25f, false, 5f);
        using var head = ArtShapes.RoundRect(20, 14, 90, 44, 12);
        ArtPen.Shape(c, head, Palette.Steel, 0.15f, false, 5f, Palette.Hex("#101014"));
        ArtPen.Glint(c, 44, 24, 14, 4, 0.5f, 0);
        using var band = ArtShapes.RoundRect(54, 14, 22, 44, 4);
        ArtPen.Shape(c, band, Palette.Punish, 0.1f, false, 4f);
        c.Restore();
        using var burst = ArtShapes.Star(100, 100, 22, 10, 8);
        ArtPen.Shape(c, burst, Palette.Warning, 0f, false, 4f);
        using var burstIn = ArtShapes.Star(100, 100, 10, 5, 8);
        ArtPen.Paint(c, burstIn, Palette.Punish);
    }

    public static void Settings(SKCanvas c)
    {
        using var gear = ArtShapes.Gear(64, 64, 54, 40, 8, 16);
        G(c, gear);
    }

    public static void Home(SKCanvas c)
    {
        using var house = ArtShapes.RoundedPolygon(6, new SKPoint(64, 14), new SKPoint(116, 60), new SKPoint(102, 60), new SKPoint(102, 112),
            new SKPoint(26, 112), new SKPoint(26, 60), new SKPoint(12, 60));
        G(c, house);
        // The door ends at 76 + 36 = 112, level with the bottom of the house, so moving one means
        // moving the other.
        using var door = ArtShapes.RoundRect(52, 76, 24, 36, 10, 0);
        ArtPen.Shape(c, door, Palette.ButtonOrange, 0f, false, 5f, Ink);
    }

    /// <summary>
    /// Returns a new path that the caller owns and must dispose, as Sound does.
    /// </summary>
    private static SKPath Speaker()
    {
        return ArtShapes.RoundedPolygon(4, new SKPoint(14, 48), new SKPoint(36, 48), new SKPoint(64, 22), new SKPoint(64, 106), new SKPoint(36, 80), new SKPoint(14, 80));
    }

    public static void Sound(SKCanvas c, bool on)
    {
        using var sp = Speaker();
        G(c, sp);
        if (on) Waves(c, 74, 64);
        else Cross(c, 96, 64, 18);
    }

    private static void Waves(SKCanvas c, float x, float cy)
    {
        // An arc starts at -50° and sweeps 100°, so it is centred on the direction pointing right.
        // With the 16 px ink stroke the radii 18 and 36 cover 10 to 26 and 28 to 44, which leaves
        // 2 px between the waves; the outer one ends at x = 118, inside the icon.
        foreach (var r in new[] { 18f, 36f })
        {
            using var arc = new SKPath();
            arc.AddArc(new SKRect(x - r, cy - r, x + r, cy + r), -50, 100);
            using (var o = ArtPen.Stroke(Ink, 16)) c.DrawPath(arc, o);
            using (var f = ArtPen.Stroke(Glyph, 8)) c.DrawPath(arc, f);
        }
    }

    private static void Cross(SKCanvas c, float cx, float cy, float r)
    {
        using var x = new SKPath();
        // Both bars sit in one path so that the whole outline is stroked before any colour. Drawn
        // bar by bar, the second outline would cut across the first bar.
        x.MoveTo(cx - r, cy - r); x.LineTo(cx + r, cy + r); x.MoveTo(cx + r, cy - r); x.LineTo(cx - r, cy + r);
        using (var o = ArtPen.Stroke(Palette.Outline(Palette.Punish), 20)) c.DrawPath(x, o);
        using (var f = ArtPen.Stroke(Palette.Punish, 11)) c.DrawPath(x, f);
    }

    /// <summary>
    /// The off mark for Music and Vibration. It must be drawn after the glyph, since it runs corner
    /// to corner over it.
    /// </summary>
    private static void Slash(SKCanvas c)
    {
        using (var o = ArtPen.Stroke(Palette.Outline(Palette.Punish), 20)) c.DrawLine(20, 20, 108, 108, o);
        using (var f = ArtPen.Stroke(Palette.Punish, 11)) c.DrawLine(20, 20, 108, 108, f);
    }

    public static void Music(SKCanvas c, bool on)
    {
        using var note = new SKPath();
        note.AddOval(new SKRect(14, 80, 52, 110));
        note.AddOval(new SKRect(70, 70, 108, 100));
        note.AddRect(new SKRect(40, 24, 52, 96));
        note.AddRect(new SKRect(96, 14, 108, 86));
        using var beam = ArtShapes.Polygon(new SKPoint(40, 22), new SKPoint(108, 10), new SKPoint(108, 34), new SKPoint(40, 46));
        note.AddPath(beam);
        // Heads, stems and beam overlap, and stroking them as they are would show the hidden edges
        // inside the note. Simplify merges them into one silhouette; it gives null on failure, and
        // then a copy of the raw path is used, so merged is a separate object to dispose in both
        // cases.
        using var merged = note.Simplify() ?? new SKPath(note);
        G(c, merged);
        if (!on) Slash(c);
    }

    public static void Vibration(SKCanvas c, bool on)
    {
        using var phone = ArtShapes.RoundRect(40, 14, 48, 100, 12);
        G(c, phone);
        using var screen = ArtShapes.RoundRect(48, 26, 32, 68, 5);
        ArtPen.Paint(c, screen, Palette.ButtonBlue);
        if (on)
            foreach (var s in new[] { -1f, 1f })
            {
                // The sign both places and mirrors the zigzag: for -1 it runs between x 24 and 16,
                // for 1 between 104 and 112, which keeps it clear of the phone at 40 to 88.
                float x = 64 + s * 40;
                using var z = new SKPath();
                z.MoveTo(x, 36); z.LineTo(x + s * 8, 50); z.LineTo(x, 64); z.LineTo(x + s * 8, 78); z.LineTo(x, 92);
                using (var o = ArtPen.Stroke(Ink, 14)) c.DrawPath(z, o);
                using (var f = ArtPen.Stroke(Glyph, 6)) c.DrawPath(z, f);
            }
        else Slash(c);
    }

    public static void Hint(SKCanvas c)
    {
        ArtPen.Glow(c, 64, 52, 62, Palette.Gold, 0.6f);
        using var bulb = new SKPath();
        bulb.MoveTo(46, 88);
        bulb.CubicTo(22, 70, 22, 14, 64, 12);
        bulb.CubicTo(106, 14, 106, 70, 82, 88);
        bulb.Close();
        ArtPen.Shape(c, bulb, Palette.Hex("#FFE066"), 0.14f, true, 6f, Palette.Darken(Palette.CoinRim, 0.5f));
        // The base spans x 46 to 82 from y 88, matching the two lower ends of the bulb, and is
        // painted later so that it covers the bulb's bottom edge.
        using var screw = ArtShapes.RoundRect(46, 88, 36, 28, 8);
        ArtPen.Shape(c, screw, Palette.Metal, 0.2f, false, 6f, Palette.Outline(Palette.Metal));
        ArtPen.Line2(c, 48, 101, 80, 101, Palette.Outline(Palette.Metal), 4);
        using var fil = new SKPath();
        fil.MoveTo(54, 70); fil.LineTo(58, 52); fil.LineTo(64, 62); fil.LineTo(70, 52); fil.LineTo(74, 70);
        using (var f = ArtPen.Stroke(Palette.Warning, 5)) c.DrawPath(fil, f);
    }

    public static void Coin(SKCanvas c) => ItemProps.Coin(c, 64, 64, 54);

    public static void Play(SKCanvas c)
    {
        using var tri = ArtShapes.RoundedPolygon(14, new SKPoint(34, 16), new SKPoint(112, 64), new SKPoint(34, 112));
        G(c, tri);
    }

    public static void Close(SKCanvas c)
    {
        using var x = new SKPath();
        x.MoveTo(30, 30); x.LineTo(98, 98); x.MoveTo(98, 30); x.LineTo(30, 98);
        // G does not suit this icon: two bare lines enclose no area to fill. Shadow, edge and face
        // are therefore three strokes of the same path, the shadow moved 5 px down as in G, and
        // widths 38 and 24 leave a 7 px edge.
        using (var sh = ArtPen.Stroke(Palette.WithAlpha(Ink, 0.25f), 38)) { c.Save(); c.Translate(0, 5); c.DrawPath(x, sh); c.Restore(); }
        using (var o = ArtPen.Stroke(Ink, 38)) c.DrawPath(x, o);
        using (var f = ArtPen.Stroke(Glyph, 24)) c.DrawPath(x, f);
    }

    public static void Next(SKCanvas c)
    {
        using var arrow = ArtShapes.RoundedPolygon(6, new SKPoint(14, 48), new SKPoint(66, 48), new SKPoint(66, 18), new SKPoint(116, 64),
            new SKPoint(66, 110), new SKPoint(66, 80), new SKPoint(14, 80));
        G(c, arrow);
    }

    public static void Star(SKCanvas c)
    {
        using var star = ArtShapes.Star(64, 68, 58, 27);
        // Takes the corners of the sharp star and rebuilds it as a polygon with rounded ones; only
        // the rounded path is painted.
        using var round = ArtShapes.RoundedPolygon(6, PathPoints(star));
        ArtPen.DropShadow(c, round, 0, 5, 3, 0.25f);
        ArtPen.Shape(c, round, Palette.Gold, 0.14f, true, 6f, Palette.Darken(Palette.CoinRim, 0.5f));
    }

    /// <summary>
    /// Gives the stored points in path order. A curve's control points would be listed too and
    /// become false corners, so pass only straight-edged paths.
    /// </summary>
    private static SKPoint[] PathPoints(SKPath p) => p.Points;
}
