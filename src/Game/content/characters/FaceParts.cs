/*
 * Turns an expression into an eyes, a brows and a mouth kind, and draws the sprite for each kind.
 * Of picks the names; Eye, Brow and Mouth ask PartCache.Head for a sprite under a key that names
 * what the picture depends on, and pass a callback that paints it. Eyes and brows use the same two
 * x positions, so each brow sits over its eye. The kind strings in the arrays, in Of and in the
 * drawing code must agree, because an unknown kind gets a plain default drawing instead of an
 * error.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using static Tavrel.Content.Characters.CharacterPalette;
using static Tavrel.Content.Characters.HeadParts;

namespace Tavrel.Content.Characters;

/// <summary>
/// Eyes, brows and mouths, and which of them each <see cref="Expression"/> shows. Attachment names are
/// "eyes/…", "brows/…", "mouth/…"; every look has all of them, so any expression can be switched to at any time.
/// </summary>
internal static class FaceParts
{
    public static readonly string[] Eyes = { "open", "wide", "happy", "angry", "smug", "crying", "pain", "dizzy", "x" };
    public static readonly string[] Brows = { "neutral", "angry", "smug", "sad", "raised" };
    public static readonly string[] Mouths = { "neutral", "smile", "smirk", "shout", "o", "cry", "grimace", "laugh", "tongue" };

    /// <summary>
    /// Returns names without the "eyes/", "brows/" or "mouth/" prefix, which the portrait code adds
    /// before comparing. Neutral and any undefined value take the last arm.
    /// </summary>
    public static (string Eyes, string Brows, string Mouth) Of(Expression e) => e switch
    {
        Expression.Smug => ("smug", "smug", "smirk"),
        Expression.Angry => ("angry", "angry", "shout"),
        Expression.Scared => ("wide", "sad", "o"),
        Expression.Crying => ("crying", "sad", "cry"),
        Expression.Hurt => ("pain", "sad", "grimace"),
        Expression.Happy => ("happy", "raised", "smile"),
        Expression.Wasted => ("x", "neutral", "tongue"),
        Expression.Surprised => ("wide", "raised", "shout"),
        Expression.Laughing => ("happy", "raised", "laugh"),
        _ => ("open", "neutral", "neutral"),
    };

    private static readonly SKColor Pupil = new(0x2E, 0x26, 0x26);
    private static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    private static readonly SKColor Tear = new(0x7F, 0xD3, 0xFF);
    private static readonly SKColor MouthDark = new(0x7A, 0x26, 0x30);
    private static readonly SKColor Tongue = new(0xF0, 0x6E, 0x78);

    /// <summary>
    /// Draws both eyes into one sprite. Tone is in the key because the lids are skin coloured, and
    /// body because it decides the lashes. Crying asks for 100 instead of 60 because its tears run
    /// 52 below the eye centre.
    /// </summary>
    public static Sprite Eye(string kind, SkinTone tone, BodyType body)
    {
        var skin = SkinColor(tone);
        bool lashes = body == BodyType.Woman;
        return PartCache.Head($"eyes/{kind}/{tone}/{body}", 70, 112, 104, kind == "crying" ? 100 : 60, c =>
        {
            foreach (var (x, far) in new[] { (EyeBackX, false), (EyeFarX, true) })
                DrawEye(c, kind, x, EyeY, far ? 0.9f : 1f, skin, lashes, far);
        });
    }

    private static void DrawEye(SKCanvas c, string kind, float x, float y, float s, SKColor skin, bool lashes, bool far)
    {
        // Only the width shrinks for the far eye, 10.8 against 12, which suggests a head turned to
        // the side while both eyes keep the same height.
        float rx = 12 * s, ry = 14;
        var line = Darken(Pupil, 0.1f);
        // The kinds in this switch are complete drawings and return. Open, wide, angry, smug and
        // unknown kinds carry on to the eyeball below.
        switch (kind)
        {
            case "happy":
                Ink.Curve(c, x - rx, y + 3, x, y - 14, x + rx, y + 3, line, 5f);
                return;
            case "pain":
                // Mirrors the far eye so that both points face the nose, as in > <.
                float d = far ? -1 : 1;
                Ink.Line2(c, x - rx * d, y - 8, x + rx * d, y, line, 5f);
                Ink.Line2(c, x + rx * d, y, x - rx * d, y + 8, line, 5f);
                return;
            case "x":
                Ink.Line2(c, x - 10, y - 10, x + 10, y + 10, line, 5f);
                Ink.Line2(c, x + 10, y - 10, x - 10, y + 10, line, 5f);
                return;
            case "crying":
                Ink.Curve(c, x - rx, y - 2, x, y + 10, x + rx, y - 2, line, 5f);
                using (var tear = new SKPath())
                {
                    // Drawn after the closed lid, so the tear covers the lid line where they meet.
                    tear.MoveTo(x - 3, y + 6);
                    tear.CubicTo(x - 9, y + 26, x - 6, y + 40, x - 1, y + 52);
                    tear.CubicTo(x + 6, y + 40, x + 6, y + 24, x + 4, y + 6);
                    tear.Close();
                    Ink.Shape(c, tear, Tear, line: 3f);
                }
                return;
            case "dizzy":
                using (var spiral = new SKPath())
                {
                    spiral.MoveTo(x, y);
                    // 24 steps of 0.55 radians make about two turns, while the radius grows by 0.5
                    // a step to 12.
                    for (int i = 1; i <= 24; i++)
                    {
                        float a = i * 0.55f, r = i * 0.5f;
                        spiral.LineTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
                    }
                    // The white has to go down before the spiral, or it would hide it.
                    using (var white = Ink.Oval(x, y, rx, ry)) Ink.Shape(c, white, White, shade: false, line: 3.5f);
                    Ink.Stroke(c, spiral, line, 3f);
                }
                return;
        }
        // Must come before the oval is built, as the outline, pupil clip and lashes all use the
        // enlarged radii: 14.4 by 16.8 for the near eye.
        if (kind == "wide") { rx *= 1.2f; ry *= 1.2f; }
        using var eye = Ink.Oval(x, y, rx, ry);
        Ink.Fill(c, eye, White);
        // A smaller pupil leaves more white around it in the wide eye. The pupil is otherwise
        // shifted towards +x, the way the face looks, and lower for smug and angry.
        float pr = kind == "wide" ? 5.5f : 7.5f;
        float px = kind switch { "smug" => x + 4, "wide" => x, _ => x + 3 };
        float py = kind switch { "smug" => y + 4, "angry" => y + 3, _ => y + 1 };
        c.Save();
        // Keeps the pupil and the lids, whose shapes reach beyond the eye, inside the oval.
        c.ClipPath(eye, antialias: true);
        Ink.Dot(c, px, py, pr, Pupil);
        Ink.Dot(c, px - pr * 0.35f, py - pr * 0.4f, pr * 0.35f, White);
        // lids: the smug eye is half shut; the angry lid slopes down to the nose
        if (kind == "smug")
        {
            using var lid = new SKPath();
            // Reaches from above the eye down to y - 1, covering 13 of its 28 pixels of height.
            lid.AddRect(new SKRect(x - rx - 2, y - ry - 2, x + rx + 2, y - 1));
            Ink.Fill(c, lid, Shadow(skin));
        }
        else if (kind == "angry")
        {
            using var lid = new SKPath();
            // The nose lies to the right of the near eye and to the left of the far one, so inner
            // and outer swap sides.
            float inner = far ? x - rx : x + rx, outer = far ? x + rx : x - rx;
            lid.MoveTo(outer - 2, y - ry - 2);
            lid.LineTo(inner + (far ? -2 : 2), y - ry - 2);
            lid.LineTo(inner + (far ? -2 : 2), y + 1);
            lid.LineTo(outer - 2, y - 8);
            lid.Close();
            Ink.Fill(c, lid, Shadow(skin));
        }
        c.Restore();
        // The lid edges are stroked after the clip is removed, so their full width shows at the
        // rim of the eye.
        if (kind == "smug") Ink.Line2(c, x - rx, y - 1, x + rx, y - 1, line, 4.5f);
        if (kind == "angry")
            Ink.Line2(c, far ? x - rx : x + rx, y + 1, far ? x + rx : x - rx, y - 8, line, 4.5f);
        Ink.Stroke(c, eye, line, 3.5f);
        // The or belongs to the pattern, so lashes is required for the wide eye as well as the
        // open one.
        if (lashes && kind is "open" or "wide")
        {
            // One lash grows from the upper outer corner, away from the nose: for the open near
            // eye, from (x - 8.4, y - 9.8) to (x - 14.4, y - 18).
            float ox = far ? x + rx * 0.7f : x - rx * 0.7f, dir = far ? 1 : -1;
            Ink.Line2(c, ox, y - ry * 0.7f, ox + 6 * dir, y - ry - 4, line, 3f);
        }
    }

    public static Sprite Brow(string kind, SKColor hair)
    {
        // Brows are darker than the hair, so they stay readable under a fringe of the same colour.
        var col = Darken(hair, 0.35f);
        return PartCache.Head($"brows/{kind}/{HexOf(hair)}", 70, 92, 104, 50, c =>
        {
            foreach (var (x, far) in new[] { (EyeBackX, false), (EyeFarX, true) })
            {
                float inner = far ? -1 : 1; // towards the nose
                // iy and oy are the heights of the ends nearer to and farther from the nose, and
                // mid bends the middle; y runs down, so negative values lift. Angry ends at y + 8
                // by the nose and y - 5 outside, a straight slope. Smug lifts only the far brow.
                float y = BrowY, w = far ? 11 : 12;
                (float iy, float oy, float mid) = kind switch
                {
                    "angry" => (y + 8, y - 5, 0f),
                    "sad" => (y - 6, y + 5, 0f),
                    "raised" => (y - 10, y - 10, -6f),
                    "smug" => far ? (y - 10, y - 12, -5f) : (y + 3, y + 4, 0f),
                    _ => (y, y, -4f),
                };
                float xi = x + w * inner, xo = x - w * inner;
                // The middle point is the average of both ends plus mid: for raised that is y - 10
                // - 6 = y - 16, an arch.
                Ink.Curve(c, xo, oy, x, (iy + oy) / 2 + mid, xi, iy, col, 7f);
            }
        });
    }

    public static Sprite Mouth(string kind, SkinTone tone)
    {
        // The lip line comes from the skin colour, which is why the key holds the tone.
        var lip = Darken(SkinColor(tone), 0.55f);
        return PartCache.Head($"mouth/{kind}/{tone}", 84, 156, 72, 56, c =>
        {
            float x = FaceX, y = MouthY;
            switch (kind)
            {
                case "smile":
                    using (var m = new SKPath())
                    {
                        m.MoveTo(x - 16, y - 4);
                        m.QuadTo(x, y - 1, x + 16, y - 4);
                        m.QuadTo(x + 12, y + 14, x, y + 14);
                        m.QuadTo(x - 12, y + 14, x - 16, y - 4);
                        m.Close();
                        OpenMouth(c, m, lip, teethTop: true);
                    }
                    break;
                case "smirk":
                    Ink.Curve(c, x - 12, y + 2, x + 2, y + 6, x + 16, y - 6, lip, 5f);
                    // A short crease at the raised end of the mouth.
                    Ink.Curve(c, x + 13, y - 9, x + 18, y - 6, x + 17, y - 2, lip, 3f);
                    break;
                case "shout":
                    using (var m = Ink.RoundRect(x - 15, y - 8, 30, 26, 12)) OpenMouth(c, m, lip, teethTop: true, tongue: true);
                    break;
                case "o":
                    using (var m = Ink.Oval(x, y + 3, 8, 10)) OpenMouth(c, m, lip);
                    break;
                case "cry":
                    using (var m = new SKPath())
                    {
                        m.MoveTo(x - 17, y + 10);
                        m.CubicTo(x - 10, y - 12, x + 10, y - 12, x + 17, y + 10);
                        m.CubicTo(x + 8, y + 4, x + 4, y + 12, x, y + 6);
                        m.CubicTo(x - 4, y + 12, x - 8, y + 4, x - 17, y + 10);
                        m.Close();
                        OpenMouth(c, m, lip, tongue: true);
                    }
                    break;
                case "grimace":
                    using (var m = Ink.RoundRect(x - 17, y - 6, 34, 16, 7))
                    {
                        // Teeth first, then the seams, then the lip outline, which covers the seam
                        // ends that come close to the edge.
                        Ink.Fill(c, m, new SKColor(0xFF, 0xFF, 0xFF));
                        var seam = new SKColor(0xB8, 0xB0, 0xA8);
                        Ink.Line2(c, x - 15, y + 2, x + 15, y + 2, seam, 2.5f);
                        for (int i = -1; i <= 1; i++) Ink.Line2(c, x + i * 8, y - 5, x + i * 8, y + 9, seam, 2.5f);
                        Ink.Stroke(c, m, lip, 4f);
                    }
                    break;
                case "laugh":
                    using (var m = new SKPath())
                    {
                        m.MoveTo(x - 20, y - 6);
                        m.QuadTo(x, y - 2, x + 20, y - 6);
                        m.QuadTo(x + 18, y + 22, x, y + 22);
                        m.QuadTo(x - 18, y + 22, x - 20, y - 6);
                        m.Close();
                        OpenMouth(c, m, lip, teethTop: true, tongue: true);
                    }
                    break;
                case "tongue":
                    Ink.Curve(c, x - 14, y, x, y + 6, x + 14, y - 2, lip, 4.5f);
                    // Drawn over the mouth line, so the tongue appears to hang out of it.
                    using (var t = new SKPath())
                    {
                        t.MoveTo(x + 2, y + 2);
                        t.CubicTo(x + 2, y + 20, x + 16, y + 20, x + 14, y + 1);
                        t.Close();
                        Ink.Shape(c, t, Tongue, line: 3.5f);
                    }
                    break;
                // Draws neutral and any unknown kind.
                default:
                    Ink.Curve(c, x - 10, y + 2, x, y + 4, x + 10, y + 1, lip, 5f);
                    break;
            }
        });
    }

    /// <summary>
    /// Fills a closed mouth shape, then adds tongue and teeth clipped to it, and strokes the lip
    /// last so it covers the clipped edges. The path stays the caller's to dispose.
    /// </summary>
    private static void OpenMouth(SKCanvas c, SKPath m, SKColor lip, bool teethTop = false, bool tongue = false)
    {
        Ink.Fill(c, m, MouthDark);
        var b = m.Bounds;
        c.Save();
        c.ClipPath(m, antialias: true);
        // The centre lies below the mouth, so only the top of the tongue shows. For shout, 30 by
        // 26, the radius is 10.2 and the centre 3.1 below the edge, leaving about 7 pixels
        // visible.
        if (tongue) Ink.Dot(c, b.MidX + 2, b.Bottom + b.Height * 0.12f, b.Width * 0.34f, Tongue);
        // Teeth take 22 % of the height but at least 4 pixels: shout gets 5.72, while smile, 18
        // high, would get 3.96 and is raised to 4.
        if (teethTop) c.DrawRect(b.Left, b.Top, b.Width, MathF.Max(4, b.Height * 0.22f), new SKPaint { Color = SKColors.White, IsAntialias = true });
        c.Restore();
        Ink.Stroke(c, m, lip, 4f);
    }
}
