/*
 * Draws the cards, frames, masks and effects of the judgement screens with Skia and hands them out
 * as sprites. The fixed pictures sit in static Lazy fields: the first read of a property creates
 * the Sprite with its name, size and drawing callback, and later reads return that same object.
 * The private methods are those callbacks, several of them shared by sprites that differ in size
 * or colour. Mask stands apart, since it takes a hole from the caller and makes a new Sprite on
 * each call.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Panels;

/// <summary>
/// Pictures of the judgement and claim screens: the two target cards, the angel's halo and wings, the jail
/// bars, the tutorial's dimming masks, the light rays, the chapter strip's frames and backdrops.
/// </summary>
public static class JudgeArt
{
    public const int CardWidth = 440, CardHeight = 540;
    /// <summary>
    /// The slot backdrops are 36 smaller than this both ways, 184 × 254, to sit behind the opening
    /// that SlotFrame cuts 18 in from the left, top and right. That opening is 184 × 248, so a
    /// backdrop is 6 taller than it.
    /// </summary>
    public const int SlotWidth = 220, SlotHeight = 290;
    public const int BossWidth = 460;
    /// <summary>The masks are drawn at half the canvas size and stretched over it.</summary>
    public const float MaskScale = 0.5f;

    private static readonly Lazy<Sprite> _karmaCard = new(() => new Sprite("judge/card_karma", CardWidth, CardHeight,
        c => Card(c, Palette.Karma, Palette.Gold, karma: true)));
    private static readonly Lazy<Sprite> _punishCard = new(() => new Sprite("judge/card_punishment", CardWidth, CardHeight,
        c => Card(c, Palette.Punish, Palette.Metal, karma: false)));
    private static readonly Lazy<Sprite> _cardGlow = new(() => new Sprite("judge/card_glow", 300, 300, c => Glow(c, 300, SKColors.White)));
    private static readonly Lazy<Sprite> _halo = new(() => new Sprite("judge/halo", 170, 70, DrawHalo));
    private static readonly Lazy<Sprite> _wings = new(() => new Sprite("judge/wings", 360, 220, DrawWings));
    private static readonly Lazy<Sprite> _bars = new(() => new Sprite("judge/jail_bars", 340, 300, Bars));
    private static readonly Lazy<Sprite> _rays = new(() => new Sprite("judge/rays", 420, 420, c => Rays(c, 420, Palette.Warning)));
    private static readonly Lazy<Sprite> _slotColoured = new(() => new Sprite("judge/slot_coloured", SlotWidth, SlotHeight,
        c => SlotFrame(c, SlotWidth, SlotHeight, Palette.ButtonBlue, Palette.Gold)));
    private static readonly Lazy<Sprite> _slotGreyed = new(() => new Sprite("judge/slot_greyed", SlotWidth, SlotHeight,
        c => SlotFrame(c, SlotWidth, SlotHeight, Palette.Hex("#8C8A98"), Palette.Hex("#B9B7C4"))));
    private static readonly Lazy<Sprite> _bossFrame = new(() => new Sprite("judge/slot_boss", BossWidth, SlotHeight,
        c => SlotFrame(c, BossWidth, SlotHeight, Palette.Punish, Palette.Gold)));
    private static readonly Lazy<Sprite> _claimBackdrop = new(() => new Sprite("judge/claim_backdrop", 270, 480, DrawClaimBackdrop));
    private static readonly Lazy<Sprite> _checkBurst = new(() => new Sprite("judge/check_burst", 420, 420, c => Rays(c, 420, Palette.Check)));

    /// <summary>
    /// Must stay above _slotBackdrops: static fields are initialised in textual order, and that
    /// field reads this array at once. The number of colours here also sets the number of backdrops
    /// and the upper limit in SlotBackdrop.
    /// </summary>
    private static readonly SKColor[] ChapterSkies =
    {
        Palette.Hex("#8ED6FF"), Palette.Hex("#FFC48A"), Palette.Hex("#9C8CFF"), Palette.Hex("#FF8A8A"),
    };

    /// <summary>
    /// Select and ToArray run at class initialisation, but they only create the Lazy wrappers; a
    /// chapter's Sprite is made when SlotBackdrop first asks for it. The index becomes part of the
    /// name, so the first chapter's picture is judge/slot_backdrop_0.
    /// </summary>
    private static readonly Lazy<Sprite>[] _slotBackdrops = ChapterSkies.Select((sky, i) =>
        new Lazy<Sprite>(() => new Sprite($"judge/slot_backdrop_{i}", SlotWidth - 36, SlotHeight - 36, c => Backdrop(c, SlotWidth - 36, SlotHeight - 36, sky, false)))).ToArray();
    private static readonly Lazy<Sprite> _slotBackdropGrey = new(() => new Sprite("judge/slot_backdrop_grey", SlotWidth - 36, SlotHeight - 36,
        c => Backdrop(c, SlotWidth - 36, SlotHeight - 36, Palette.Hex("#C9C7D2"), true)));

    public static Sprite KarmaCard => _karmaCard.Value;
    public static Sprite PunishmentCard => _punishCard.Value;
    public static Sprite CardGlow => _cardGlow.Value;
    public static Sprite Halo => _halo.Value;
    public static Sprite Wings => _wings.Value;
    public static Sprite JailBars => _bars.Value;
    public static Sprite LightRays => _rays.Value;
    public static Sprite CheckBurst => _checkBurst.Value;
    public static Sprite SlotColoured => _slotColoured.Value;
    public static Sprite SlotGreyed => _slotGreyed.Value;
    public static Sprite BossFrame => _bossFrame.Value;
    public static Sprite ClaimBackdrop => _claimBackdrop.Value;
    public static Sprite SlotBackdropGrey => _slotBackdropGrey.Value;

    /// <summary>The chapter's sky behind a waiting character (chapters past the fourth reuse the last).</summary>
    public static Sprite SlotBackdrop(int chapter) => _slotBackdrops[Math.Clamp(chapter, 0, _slotBackdrops.Length - 1)].Value;

    /// <summary>A dimming mask over the whole canvas with a rounded hole over <paramref name="hole"/> (canvas units, y up from the bottom-left).</summary>
    public static Sprite Mask(string name, RectF hole) => new(name, (int)(1080 * MaskScale), (int)(1920 * MaskScale), c =>
    {
        float s = MaskScale;
        // With the even-odd rule the area inside both the outer rectangle and the rounded one
        // counts as outside, which leaves the hole clear. With the default winding rule the hole
        // could be filled in along with the rest.
        using var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddRect(new SKRect(0, 0, 1080 * s, 1920 * s));
        // Canvas units count y up from the bottom while Skia counts it down from the top, so the
        // hole's upper edge, Y + Height, gives the rectangle's top. A hole at (100, 200) of size
        // 300 × 400 becomes left 50, top 660, right 200, bottom 860 in the half-size picture.
        var r = new SKRect(hole.X * s, (1920 - hole.Y - hole.Height) * s, (hole.X + hole.Width) * s, (1920 - hole.Y) * s);
        path.AddRoundRect(r, 48 * s, 48 * s);
        using var fill = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#140F2A"), 0.72f));
        c.DrawPath(path, fill);
        using var ring = ArtPen.Stroke(Palette.WithAlpha(Palette.Gold, 0.95f), 6 * s);
        // Growing the rectangle now does not change the hole, because the path already holds its
        // own geometry. The gold ring lands 5 canvas units outside the hole, with a slightly
        // larger corner radius to follow it.
        r.Inflate(5 * s, 5 * s);
        c.DrawRoundRect(r, 52 * s, 52 * s, ring);
    });

    private static void Card(SKCanvas c, SKColor color, SKColor rim, bool karma)
    {
        float w = CardWidth, h = CardHeight, m = 14;
        // The card spans y 14 to 516 and the bevel behind it 24 to 526, so a darker edge 10 high
        // shows along the bottom. That is where the extra 10 in the height goes.
        using var card = ArtShapes.RoundRect(m, m, w - 2 * m, h - 2 * m - 10, 44);
        ArtPen.DropShadow(c, card, 0, 12, 10, 0.35f);
        using (var bevel = ArtShapes.RoundRect(m, m + 10, w - 2 * m, h - 2 * m - 10, 44))
            ArtPen.Paint(c, bevel, Palette.Darken(color, 0.3f));
        using (var f = ArtPen.Fill(color))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, m), new SKPoint(0, h - m),
                new[] { Palette.Lighten(color, 0.28f), color, Palette.Darken(color, 0.12f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(card, f);
        }
        c.Save();
        // The stars, stripes, label band and gloss are clipped to the rounded card, so they can be
        // drawn as plain shapes that run past its edge. The matching Restore has to come before
        // the outline, which follows the clip's own edge.
        c.ClipPath(card, SKClipOperation.Intersect, true);
        if (karma)
        {
            ArtPen.Glow(c, w / 2, h * 0.42f, w * 0.46f, Palette.Gold, 0.35f);
            // The fixed seed gives the same stars each time the card is drawn. The values are
            // taken in the order x, y, radius, opacity, so adding or moving a call shifts the
            // whole pattern.
            var rnd = new Random(7);
            for (int i = 0; i < 14; i++)
            {
                // On the 440 × 540 card x runs from 40 to 400 and y from 40 to 380, which keeps
                // even the largest star, of radius 15, above the label band that starts at 422.
                float x = 40 + (float)rnd.NextDouble() * (w - 80), y = 40 + (float)rnd.NextDouble() * (h - 200);
                float r = 6 + (float)rnd.NextDouble() * 9;
                using var star = ArtShapes.Star(x, y, r, r * 0.45f);
                ArtPen.Paint(c, star, Palette.WithAlpha(Palette.Gold, 0.55f + (float)rnd.NextDouble() * 0.35f));
            }
        }
        else
        {
            ArtPen.Glow(c, w / 2, h * 0.42f, w * 0.46f, Palette.Warning, 0.25f);
            // warning stripes along the bottom band
            using var stripe = ArtPen.Fill(Palette.WithAlpha(Palette.Warning, 0.9f));
            using var dark = ArtPen.Fill(Palette.Steel);
            c.DrawRect(new SKRect(0, h - 150, w, h - 118), dark);
            // Stripes 22 wide repeat every 44, leaving equal dark gaps, and their tops lean 12 to
            // the left. The loop starts at -40 and runs past the right side so that the slanted
            // pattern has no bare ends; the clip trims the excess.
            for (float x = -40; x < w + 40; x += 44)
            {
                using var p = ArtShapes.Polygon(new SKPoint(x, h - 118), new SKPoint(x + 22, h - 118), new SKPoint(x + 10, h - 150), new SKPoint(x - 12, h - 150));
                c.DrawPath(p, stripe);
            }
        }
        // label band
        using (var band = ArtPen.Fill(Palette.WithAlpha(Palette.Darken(color, 0.35f), 0.9f)))
            c.DrawRect(new SKRect(0, h - 118, w, h), band);
        using (var gloss = ArtShapes.RoundRect(m + 22, m + 14, w - 2 * m - 44, 60, 30))
            ArtPen.Paint(c, gloss, Palette.WithAlpha(SKColors.White, 0.16f));
        c.Restore();
        // The rim line lies 12 inside the card on all four sides. The height loses 34 rather than
        // 24 because the card itself is already 10 shorter for the bevel.
        using (var inner = ArtShapes.RoundRect(m + 12, m + 12, w - 2 * m - 24, h - 2 * m - 34, 34))
        using (var hl = ArtPen.Stroke(Palette.WithAlpha(rim, 0.95f), 7f)) c.DrawPath(inner, hl);
        if (!karma)
        {
            using var rivet = ArtPen.Fill(Palette.MetalLight);
            using var rivetLine = ArtPen.Stroke(Palette.Outline(Palette.Metal), 3f);
            // The lower rivets are centred at y 380 with radius 9, so their discs end at 389, just
            // above the stripe strip that begins at 390.
            foreach (var (x, y) in new[] { (48f, 48f), (w - 48, 48f), (48f, h - 160), (w - 48, h - 160) })
            {
                c.DrawCircle(x, y, 9, rivet);
                c.DrawCircle(x, y, 9, rivetLine);
            }
        }
        ArtPen.Outline(c, card, Palette.Outline(color), 6f);
    }

    private static void Glow(SKCanvas c, float size, SKColor color)
    {
        using var paint = ArtPen.Fill(color);
        // The opacity falls from 0.9 at the centre to 0 at exactly the circle's radius, so the
        // glow shows no hard edge.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2, size / 2), size / 2,
            new[] { Palette.WithAlpha(color, 0.9f), Palette.WithAlpha(color, 0f) }, SKShaderTileMode.Clamp);
        c.DrawCircle(size / 2, size / 2, size / 2, paint);
    }

    private static void DrawHalo(SKCanvas c)
    {
        ArtPen.Glow(c, 85, 35, 70, Palette.Gold, 0.5f);
        // Both ovals are centred on (85, 35), and the even-odd rule leaves the inner one open. The
        // band is 22 wide at the sides but 12 at top and bottom, which makes the halo look tilted.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddOval(new SKRect(14, 10, 156, 60));
        ring.AddOval(new SKRect(36, 22, 134, 48));
        ArtPen.Shape(c, ring, Palette.Gold, 0.1f, true, 4f, Palette.Darken(Palette.CoinRim, 0.45f));
    }

    private static void DrawWings(SKCanvas c)
    {
        var white = Palette.Hex("#FFFFFF");
        var lilac = Palette.Hex("#D9CCFF");
        foreach (float side in new[] { -1f, 1f })
        {
            c.Save();
            // The feathers are drawn once as the left wing; for the right one x becomes 360 - x,
            // so the root at 176 lands on 184. Save and Restore keep the mirroring out of the next
            // pass.
            if (side > 0) { c.Translate(360, 0); c.Scale(-1, 1); }
            for (int i = 0; i < 3; i++)
            {
                using var f = new SKPath();
                // Each lower feather is 24 shorter, with reaches of 160, 136 and 112, so the tips
                // lie at x 16, 40 and 64. Later feathers are painted over earlier ones and take on
                // more lilac.
                float y = 40 + i * 42, reach = 160 - i * 24;
                f.MoveTo(176, 70 + i * 30);
                f.CubicTo(176 - reach * 0.5f, y - 40, 176 - reach - 10, y - 20, 176 - reach, y + 30);
                f.CubicTo(176 - reach * 0.6f, y + 40, 176 - reach * 0.3f, y + 50, 176, 110 + i * 30);
                f.Close();
                ArtPen.Shape(c, f, i == 0 ? white : Palette.Mix(white, lilac, i * 0.4f), 0.12f, i == 0, 4.5f, Palette.Hex("#5B46B8"));
            }
            c.Restore();
        }
    }

    private static void Bars(SKCanvas c)
    {
        using var frame = ArtShapes.RoundRect(8, 8, 324, 284, 26);
        using (var back = ArtPen.Fill(Palette.WithAlpha(Palette.Steel, 0.55f))) c.DrawPath(frame, back);
        for (int i = 0; i < 6; i++)
        {
            // Six bar centres run from 36 to 306 in steps of 54, which keeps the 18-wide bars
            // inside the frame's 8 to 332. The crossbar is drawn after them so that it passes in
            // front.
            float x = 36 + i * 54;
            using var bar = ArtShapes.RoundRect(x - 9, 12, 18, 276, 9);
            ArtPen.Shape(c, bar, Palette.Metal, 0.3f, true, 4f, Palette.Steel);
        }
        using var cross = ArtShapes.RoundRect(14, 120, 312, 22, 10);
        ArtPen.Shape(c, cross, Palette.Metal, 0.3f, true, 4f, Palette.Steel);
        ArtPen.Outline(c, frame, Palette.Steel, 6f);
    }

    private static void Rays(SKCanvas c, float size, SKColor color)
    {
        float cx = size / 2, r = size / 2;
        using var paint = ArtPen.Fill(color);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx), r,
            new[] { Palette.WithAlpha(color, 0.85f), Palette.WithAlpha(color, 0.35f), Palette.WithAlpha(color, 0f) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        const int count = 14;
        using var path = new SKPath();
        for (int i = 0; i < count; i++)
        {
            // A wedge fills half of its share of the circle: with 14 rays a share is about 25.7
            // degrees, so ray and gap are about 12.9 each. The far ends are straight chords, which
            // goes unseen because the gradient has faded to nothing there.
            float a0 = i * MathF.Tau / count, a1 = a0 + MathF.Tau / count * 0.5f;
            path.MoveTo(cx, cx);
            path.LineTo(cx + MathF.Cos(a0) * r, cx + MathF.Sin(a0) * r);
            path.LineTo(cx + MathF.Cos(a1) * r, cx + MathF.Sin(a1) * r);
            path.Close();
        }
        c.DrawPath(path, paint);
        using var core = ArtPen.Fill(color);
        core.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx), r * 0.5f,
            new[] { Palette.WithAlpha(SKColors.White, 0.8f), Palette.WithAlpha(color, 0f) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cx, r * 0.5f, core);
    }

    private static void SlotFrame(SKCanvas c, float w, float h, SKColor color, SKColor rim)
    {
        const float m = 8;
        using var outer = ArtShapes.RoundRect(m, m, w - 2 * m, h - 2 * m - 6, 30);
        ArtPen.DropShadow(c, outer, 0, 8, 6, 0.3f);
        // The outer shape spans 8 to h - 14 in height and the hole 18 to h - 24, so the frame is
        // 10 thick on all sides, the bottom included. Changing one of the two 6s alone would make
        // the bottom edge uneven.
        using var hole = ArtShapes.RoundRect(18, 18, w - 36, h - 36 - 6, 20);
        // Op yields null when the path operation fails; the frame is then painted as a solid
        // plate. The fallback is a copy so that ring and outer are disposed as separate paths.
        using var ring = outer.Op(hole, SKPathOp.Difference) ?? new SKPath(outer);
        using (var f = ArtPen.Fill(color))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, m), new SKPoint(0, h),
                new[] { Palette.Lighten(color, 0.25f), Palette.Darken(color, 0.1f) }, SKShaderTileMode.Clamp);
            c.DrawPath(ring, f);
        }
        using (var hl = ArtPen.Stroke(Palette.WithAlpha(rim, 0.9f), 4f)) c.DrawPath(hole, hl);
        ArtPen.Outline(c, outer, Palette.Outline(color), 5f);
        ArtPen.Outline(c, hole, Palette.Outline(color), 3f);
    }

    private static void Backdrop(SKCanvas c, float w, float h, SKColor sky, bool grey)
    {
        using var clip = ArtShapes.RoundRect(0, 0, w, h, 20);
        c.Save();
        // The corner radius of 20 matches the opening in SlotFrame, and the clip cuts the ground
        // and cloud off at the rounded edge.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        ArtPen.VerticalGradient(c, new SKRect(0, 0, w, h), Palette.Lighten(sky, 0.1f), Palette.Lighten(sky, 0.55f));
        var ground = grey ? Palette.Hex("#A9A7B2") : Palette.Grass;
        using (var g = ArtShapes.Ellipse(w / 2, h + 10, w * 0.9f, 70)) ArtPen.Paint(c, g, ground);
        using (var cloud = ArtShapes.Cloud(20, 30, 90, 40, 3)) ArtPen.Paint(c, cloud, Palette.WithAlpha(SKColors.White, 0.8f));
        c.Restore();
    }

    private static void DrawClaimBackdrop(SKCanvas c)
    {
        const float w = 270, h = 480;
        ArtPen.VerticalGradient(c, new SKRect(0, 0, w, h), Palette.Hex("#3B2F7A"), Palette.NightBottom, Palette.Hex("#7B5CFF"));
        using var paint = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.06f));
        const int count = 16;
        using var path = new SKPath();
        // The rays start at (135, 172.8) and reach 480, while the farthest corner is about 336
        // away, so their straight ends fall outside the picture.
        float cx = w / 2, cy = h * 0.36f, r = h;
        for (int i = 0; i < count; i++)
        {
            float a0 = i * MathF.Tau / count, a1 = a0 + MathF.Tau / count * 0.5f;
            path.MoveTo(cx, cy);
            path.LineTo(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r);
            path.LineTo(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r);
            path.Close();
        }
        c.DrawPath(path, paint);
        // The fixed seed keeps the dots in place between drawings. They fall within the top 60
        // percent, down to y 288, with radii from 0.6 to 2.
        var rnd = new Random(11);
        for (int i = 0; i < 30; i++)
        {
            using var dot = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.2f + (float)rnd.NextDouble() * 0.5f));
            c.DrawCircle((float)rnd.NextDouble() * w, (float)rnd.NextDouble() * h * 0.6f, 0.6f + (float)rnd.NextDouble() * 1.4f, dot);
        }
    }

    /// <summary>Rest position of a card's centre helper for layouts: a rectangle around a centre.</summary>
    public static RectF Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
}
