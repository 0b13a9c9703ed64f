/*
 * Draws the main menu's pictures with Skia and caches them as sprites for the life of the program.
 * Fixed pictures are held in Lazy fields and created on the first read of their property. Pictures
 * that depend on an argument go into two concurrent dictionaries, one keyed by button colour and
 * one by a level's setting and chapter. Thumbnail looks the level up in the catalogue, turns it
 * into such a key and leaves the drawing to DrawThumb, which scales down the setting's full
 * background.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Panels;

/// <summary>
/// The main menu's own pictures: the title, the backdrop, round icon buttons, the coin pill, level cards and the
/// little scene thumbnail of each level (its setting, framed in its chapter's colour).
/// </summary>
public static class MenuArt
{
    /// <summary>
    /// DrawThumb derives its scale and frame from this size, so the picture and its drawing change
    /// together.
    /// </summary>
    public const int ThumbSize = 160;

    private static readonly Lazy<Sprite> _solid = new(() => new Sprite("menu/solid", 8, 8, c => c.Clear(SKColors.White)) { Border = new Vector4(3, 3, 3, 3) });
    private static readonly Lazy<Sprite> _logo = new(() => new Sprite("menu/logo", 960, 380, MenuTitleArt.Draw));
    private static readonly Lazy<Sprite> _backdrop = new(() => new Sprite("menu/backdrop", 540, 960, DrawBackdrop));
    /// <summary>
    /// Borders of 50 take up the full height of 100, so the round ends stay whole and the pill is
    /// meant to stretch sideways from its middle 100.
    /// </summary>
    private static readonly Lazy<Sprite> _pill = new(() => new Sprite("menu/pill", 200, 100, DrawPill) { Border = new Vector4(50, 50, 50, 50) });
    /// <summary>
    /// A border must reach past the rounded corner or the corner would be distorted when stretched.
    /// Here the margin of 12 plus the radius of 36 ends at 48, inside the 60.
    /// </summary>
    private static readonly Lazy<Sprite> _card = new(() => new Sprite("menu/card", 240, 200, c => DrawCard(c, 240, 200, false)) { Border = new Vector4(60, 60, 60, 60) });
    private static readonly Lazy<Sprite> _cardCurrent = new(() => new Sprite("menu/card_current", 240, 200, c => DrawCard(c, 240, 200, true)) { Border = new Vector4(60, 60, 60, 60) });
    private static readonly Lazy<Sprite> _listFrame = new(() => new Sprite("menu/list_frame", 300, 300, DrawListFrame) { Border = new Vector4(90, 90, 90, 90) });
    private static readonly Lazy<Sprite> _iconRing = new(() => new Sprite("menu/icon_ring", 240, 240, c => DrawRing(c, 240, Palette.White, Palette.Hex("#E0A800"))));
    private static readonly Lazy<Sprite> _iconRingSmall = new(() => new Sprite("menu/icon_ring_small", 240, 240, c => DrawRing(c, 240, Palette.Cream, Palette.Hex("#B98A5C"))));
    private static readonly Lazy<Sprite> _dots = new(() => new Sprite("menu/dots", 200, 40, DrawDots));
    private static readonly Lazy<Sprite> _glow = new(() => new Sprite("menu/glow", 256, 256, c => ArtPen.Glow(c, 128, 128, 128, Palette.Hex("#FFF1A8"), 0.9f)));
    /// <summary>
    /// Keyed by the colour text exactly as given, so two spellings of one colour, such as upper and
    /// lower case, make two sprites. "#FFB020" is named menu/round_FFB020.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Round = new();
    private static readonly ConcurrentDictionary<(int, int), Sprite> Thumbs = new();

    /// <summary>A white square to tint: dimmers and flat strips.</summary>
    public static Sprite Solid => _solid.Value;
    public static Sprite Logo => _logo.Value;
    public static Sprite Backdrop => _backdrop.Value;
    /// <summary>A dark rounded pill (nine-sliced), the coin counter's plate.</summary>
    public static Sprite Pill => _pill.Value;
    public static Sprite Card => _card.Value;
    public static Sprite CardCurrent => _cardCurrent.Value;
    public static Sprite ListFrame => _listFrame.Value;
    public static Sprite IconRing => _iconRing.Value;
    public static Sprite IconRingSmall => _iconRingSmall.Value;
    public static Sprite Dots => _dots.Value;
    public static Sprite Glow => _glow.Value;

    /// <summary>A raised round button face in <paramref name="hex"/>.</summary>
    public static Sprite RoundButton(string hex) =>
        Round.GetOrAdd(hex, h => new Sprite("menu/round_" + h.TrimStart('#'), 180, 180, c => DrawRoundButton(c, 180, Palette.Hex(h))));

    /// <summary>
    /// Chapters count from 0, and a number outside 0 to 2, negative ones included, gets the red of
    /// the last arm.
    /// </summary>
    public static SKColor ChapterColor(int chapter) => chapter switch
    {
        0 => Palette.ButtonGreen,
        1 => Palette.ButtonBlue,
        2 => Palette.Karma,
        _ => Palette.ButtonRed,
    };

    /// <summary>The thumbnail of the level with this 1-based number (its setting in its chapter's frame), or null for no such level.</summary>
    public static Sprite? Thumbnail(int levelNumber)
    {
        var entry = LevelCatalogue.ByNumber(levelNumber);
        if (entry is null) return null;
        int setting = MenuLevelSettings.SettingOf(entry.Index);
        int chapter = (int)entry.Chapter;
        // Levels that share both setting and chapter share one sprite; setting 2 in chapter 1 is
        // menu/thumb_2_1. The background is fetched inside the drawing callback, so a cached
        // thumbnail does not ask for it again.
        return Thumbs.GetOrAdd((setting, chapter), key =>
            new Sprite($"menu/thumb_{key.Item1}_{key.Item2}", ThumbSize, ThumbSize, c => DrawThumb(c, MenuLevelSettings.Backgrounds[key.Item1](), ChapterColor(key.Item2))));
    }

    private static void DrawThumb(SKCanvas c, Sprite background, SKColor frame)
    {
        const float s = ThumbSize, m = 8, r = 30;
        using var shape = ArtShapes.RoundRect(m, m, s - 2 * m, s - 2 * m, r);
        ArtPen.DropShadow(c, shape, 0, 4, 4, 0.25f);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        // A square from the middle of a 1080 × 1920 scene: buildings above, the floor where actors stand below.
        float scale = (s - 2 * m) / 1080f;
        // The calls apply to the scene in reverse: it is first moved up by 560, then scaled by 144
        // / 1080, then shifted by the margin. Scene y 560 therefore lands at 8 and y 1640 at 152,
        // and what lies above or below is clipped away.
        c.Translate(m, m);
        c.Scale(scale);
        c.Translate(0, -560);
        background.Draw(c);
        // Restoring here ends both the clip and the scaling, so the gloss and frame are drawn in
        // thumbnail pixels and the outer half of the ring is not cut off.
        c.Restore();
        using var gloss = ArtShapes.RoundRect(m + 10, m + 8, s - 2 * m - 20, 26, 13);
        ArtPen.Paint(c, gloss, Palette.WithAlpha(SKColors.White, 0.25f));
        using (var ring = ArtPen.Stroke(frame, 9)) c.DrawPath(shape, ring);
        ArtPen.Outline(c, shape, Palette.Outline(frame), 4f);
    }

    private static void DrawBackdrop(SKCanvas c)
    {
        const float w = 540, h = 960;
        ArtPen.VerticalGradient(c, new SKRect(0, 0, w, h),
            new[] { Palette.Hex("#FFC94A"), Palette.Hex("#FFB020"), Palette.Hex("#FF9A3C") }, new[] { 0f, 0.45f, 1f });
        // Soft rays from behind the title.
        using (var ray = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFF3C4"), 0.22f)))
        {
            var centre = new SKPoint(w / 2, 150);
            for (int i = 0; i < 18; i++)
            {
                // Eighteen rays of 10 degrees alternate with gaps of 10. Their length of 1400
                // exceeds the roughly 854 from the centre to the bottom corners, so no ray ends
                // inside the picture.
                float a0 = i * MathF.Tau / 18f, a1 = a0 + MathF.Tau / 36f;
                using var p = ArtShapes.Polygon(centre, new SKPoint(centre.X + 1400 * MathF.Cos(a0), centre.Y + 1400 * MathF.Sin(a0)),
                    new SKPoint(centre.X + 1400 * MathF.Cos(a1), centre.Y + 1400 * MathF.Sin(a1)));
                c.DrawPath(p, ray);
            }
        }
        ArtPen.Glow(c, w / 2, 150, 260, Palette.Hex("#FFF6D0"), 0.7f);
        // Scattered stars and coins as a light pattern.
        var rnd = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            // Stars start at y 280, below the title area, and end at 940. The fixed seed repeats
            // the same scatter, provided the order of the random calls stays as it is.
            float x = (float)rnd.NextDouble() * w, y = 280 + (float)rnd.NextDouble() * (h - 300);
            float size = 6 + (float)rnd.NextDouble() * 9;
            using var star = ArtShapes.Star(x, y, size, size * 0.45f);
            ArtPen.Paint(c, star, Palette.WithAlpha(SKColors.White, 0.22f + 0.15f * (float)rnd.NextDouble()));
        }
        // The tint covers the bottom 160 and starts fully transparent, so no seam shows where it
        // begins.
        ArtPen.VerticalGradient(c, new SKRect(0, h - 160, w, h),
            new[] { Palette.WithAlpha(Palette.Hex("#E5484D"), 0f), Palette.WithAlpha(Palette.Hex("#C8644A"), 0.35f) });
    }

    private static void DrawPill(SKCanvas c)
    {
        // The radius of 42 is half the height of 84, which makes the ends full half circles. They
        // finish at x 48, within the border of 50.
        using var pill = ArtShapes.RoundRect(6, 8, 188, 84, 42);
        ArtPen.DropShadow(c, pill, 0, 4, 4, 0.3f);
        ArtPen.Shape(c, pill, Palette.WithAlpha(Palette.Hex("#3B3458"), 0.9f), 0f, false, 5f, Palette.Hex("#1E1A30"));
        using var inner = ArtShapes.RoundRect(14, 16, 172, 26, 13);
        ArtPen.Paint(c, inner, Palette.WithAlpha(SKColors.White, 0.12f));
    }

    private static void DrawCard(SKCanvas c, float w, float h, bool current)
    {
        const float m = 12;
        using var card = ArtShapes.RoundRect(m, m - 4, w - 2 * m, h - 2 * m, 36);
        ArtPen.DropShadow(c, card, 0, 6, 6, 0.3f);
        var top = current ? Palette.Hex("#FFFBEA") : Palette.Hex("#FFFDF8");
        var bottom = current ? Palette.Hex("#FFE9A6") : Palette.Hex("#F6E9D4");
        using (var f = ArtPen.Fill(top))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, m), new SKPoint(0, h - m), new[] { top, bottom }, SKShaderTileMode.Clamp);
            c.DrawPath(card, f);
        }
        // The card ends at y 184 for a height of 200, and this strip covers 164 to 180, so it
        // shades the lower edge from just inside.
        using var bevel = ArtShapes.RoundRect(m + 4, h - m - 24, w - 2 * m - 8, 16, 8);
        ArtPen.Paint(c, bevel, Palette.WithAlpha(Palette.Hex("#B98A5C"), 0.18f));
        if (current)
        {
            // The ring is 10 wide and the outline 4 wide on the same path, so the orange shows on
            // both sides of the darker line drawn over it.
            using var ring = ArtPen.Stroke(Palette.Hex("#FFB020"), 10);
            c.DrawPath(card, ring);
        }
        ArtPen.Outline(c, card, current ? Palette.Hex("#9C5E00") : Palette.Hex("#B98A5C"), 4f);
    }

    private static void DrawListFrame(SKCanvas c)
    {
        const float w = 300, h = 300, m = 14;
        using var card = ArtShapes.RoundRect(m, m, w - 2 * m, h - 2 * m, 60);
        ArtPen.DropShadow(c, card, 0, 8, 8, 0.3f);
        ArtPen.Shape(c, card, Palette.Hex("#FFE7B8"), 0f, false, 6f, Palette.Hex("#9C6638"));
        // The inner panel lies 16 inside the outer one, and its corners end at 76, so both sets of
        // corners stay within the sprite's border of 90.
        using var inner = ArtShapes.RoundRect(m + 16, m + 16, w - 2 * m - 32, h - 2 * m - 32, 46);
        ArtPen.Paint(c, inner, Palette.Hex("#F7D9A0"));
        using (var rim = ArtPen.Stroke(Palette.WithAlpha(Palette.Hex("#C98B55"), 0.55f), 4f)) c.DrawPath(inner, rim);
    }

    private static void DrawRing(SKCanvas c, float s, SKColor fill, SKColor ring)
    {
        using var disc = ArtShapes.Circle(s / 2, s / 2, s / 2 - 14);
        ArtPen.DropShadow(c, disc, 0, 6, 6, 0.3f);
        ArtPen.Paint(c, disc, fill);
        using (var r = ArtPen.Stroke(ring, 14)) c.DrawPath(disc, r);
        ArtPen.Outline(c, disc, Palette.Outline(ring), 4f);
        // For a size of 240 the coloured ring covers radii 99 to 113, and this white line at 96
        // sits just inside it.
        using var inner = ArtShapes.Circle(s / 2, s / 2, s / 2 - 24);
        ArtPen.Outline(c, inner, Palette.WithAlpha(SKColors.White, 0.8f), 3f);
    }

    private static void DrawDots(SKCanvas c)
    {
        for (int i = 0; i < 5; i++)
        {
            // The dots are 40 apart with 20 left at either end, so the row is centred in the
            // 200-wide picture.
            using var dot = ArtShapes.Circle(20 + i * 40, 20, 9);
            ArtPen.Shape(c, dot, Palette.White, 0.15f, false, 3f, Palette.Hex("#B9741E"));
        }
    }

    private static void DrawRoundButton(SKCanvas c, float s, SKColor color)
    {
        float r = s / 2 - 10;
        using var bevel = ArtShapes.Circle(s / 2, s / 2 + 4, r);
        ArtPen.DropShadow(c, bevel, 0, 5, 5, 0.3f);
        ArtPen.Paint(c, bevel, Palette.Darken(color, 0.25f));
        // At size 180 the bevel spans y 14 to 174 and the face 10 to 162, so the darker disc shows
        // 12 deep at the bottom and the button looks raised. Drawing the face first would hide it
        // under the bevel.
        using var face = ArtShapes.Circle(s / 2, s / 2 - 4, r - 4);
        using (var f = ArtPen.Fill(color))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, s - 20),
                new[] { Palette.Lighten(color, 0.2f), color }, SKShaderTileMode.Clamp);
            c.DrawPath(face, f);
        }
        using var inner = ArtShapes.Circle(s / 2, s / 2 - 4, r - 10);
        ArtPen.Outline(c, inner, Palette.WithAlpha(SKColors.White, 0.7f), 2f);
        ArtPen.Glint(c, s * 0.36f, s * 0.26f, 18, 9, 0.5f);
        ArtPen.Outline(c, bevel, Palette.Outline(color), 5f);
    }
}
