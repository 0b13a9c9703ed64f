/*
 * Draws the house ads' pictures in code, so they need no image files. Each sprite pairs a name and
 * a pixel size with a private draw method, and is created when its property is first read. The
 * draw methods paint back to front in the sprite's own pixels, so a size and its method's
 * coordinates must change together. Texts, figures and buttons are not drawn here; HouseAdContent
 * lays them over these pictures.
 */
using Glimward.Engine.Rendering;
using SkiaSharp;
using Tavrel.Content.Art;

namespace Tavrel.Content.Ads;

/// <summary>The house network's pictures: the banner strip, the interstitial poster, the rewarded clip's frame and a round timer.</summary>
public static class HouseAdArt
{
    /// <summary>
    /// Lazy creates the sprite once and hands the same instance to later readers.
    /// </summary>
    private static readonly Lazy<Sprite> _banner = new(() => new Sprite("ads/banner_strip", 1080, 104, DrawBanner));
    private static readonly Lazy<Sprite> _poster = new(() => new Sprite("ads/poster", 540, 960, DrawPoster));
    private static readonly Lazy<Sprite> _clipFrame = new(() => new Sprite("ads/clip_frame", 540, 960, DrawClipFrame));
    private static readonly Lazy<Sprite> _ring = new(() => new Sprite("ads/timer_ring", 160, 160, DrawRing));
    private static readonly Lazy<Sprite> _adTag = new(() => new Sprite("ads/ad_tag", 96, 56, DrawTag));
    private static readonly Lazy<Sprite> _iconFrame = new(() => new Sprite("ads/icon_frame", 180, 180, DrawIconFrame));

    public static Sprite Banner => _banner.Value;
    public static Sprite Poster => _poster.Value;
    public static Sprite ClipFrame => _clipFrame.Value;
    public static Sprite Ring => _ring.Value;
    public static Sprite AdTag => _adTag.Value;
    public static Sprite IconFrame => _iconFrame.Value;

    /// <summary>
    /// Reading this creates all six sprites if they do not exist yet, and builds a new list each
    /// time.
    /// </summary>
    public static IReadOnlyList<Sprite> All => [Banner, Poster, ClipFrame, Ring, AdTag, IconFrame];

    private static void DrawBanner(SKCanvas c)
    {
        using var card = ArtShapes.RoundRect(6, 8, 1068, 92, 26);
        ArtPen.DropShadow(c, card, 0, -4, 10, 0.4f);
        ArtPen.GradientShape(c, card, Palette.Hex("#8B6BFF"), Palette.Karma);
        // Gold stars scattered on the right, where the call to action sits.
        var rnd = new Random(11);
        // The fixed seed gives the same scatter on each run.
        for (int i = 0; i < 14; i++)
        {
            // Gives x 520 to 820, y 20 to 86 and r 4 to 11, so a star spans at most y 9 to 97 and
            // stays on the card (8 to 100). The order of the NextDouble calls, with the alpha's
            // below, sets the pattern.
            float x = 520 + (float)rnd.NextDouble() * 300, y = 20 + (float)rnd.NextDouble() * 66, r = 4 + (float)rnd.NextDouble() * 7;
            using var star = ArtShapes.Star(x, y, r, r * 0.45f);
            using var p = ArtPen.Fill(Palette.WithAlpha(Palette.Gold, 0.35f + 0.4f * (float)rnd.NextDouble()));
            c.DrawPath(star, p);
        }
        // Repeats the card's rectangle, so the two must be moved together.
        using var rim = ArtShapes.RoundRect(6, 8, 1068, 92, 26);
        ArtPen.Outline(c, rim, Palette.Hex("#3B2A80"), 5);
        using var shine = ArtShapes.RoundRect(20, 14, 1040, 26, 13);
        using var sp = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.16f));
        c.DrawPath(shine, sp);
    }

    /// <summary>
    /// Both halves share the slanted edge from (300, 0) to (240, 960). The gold bolt is painted
    /// later along that edge and hides the seam.
    /// </summary>
    private static void DrawPoster(SKCanvas c)
    {
        // Karma's purple on the left, punishment's red on the right, split by a bolt of gold light.
        using (var left = ArtShapes.Polygon(new SKPoint(0, 0), new SKPoint(300, 0), new SKPoint(240, 960), new SKPoint(0, 960)))
        {
            using var p = ArtPen.Fill(Palette.Karma);
            // The shader replaces the solid colour given to Fill.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 960),
                new[] { Palette.Hex("#9C84FF"), Palette.Hex("#4B32C8") }, SKShaderTileMode.Clamp);
            c.DrawPath(left, p);
        }
        using (var right = ArtShapes.Polygon(new SKPoint(300, 0), new SKPoint(540, 0), new SKPoint(540, 960), new SKPoint(240, 960)))
        {
            using var p = ArtPen.Fill(Palette.Punish);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 960),
                new[] { Palette.Hex("#FF7A6B"), Palette.Hex("#A8262B") }, SKShaderTileMode.Clamp);
            c.DrawPath(right, p);
        }
        // Sixteen rays about 0.39 radians apart, each 0.12 wide. Their length of 700 passes the
        // farthest corner, some 560 away from (270, 470), so no ray ends inside the poster.
        for (int i = 0; i < 16; i++)
        {
            float a = i / 16f * MathF.PI * 2;
            using var ray = ArtShapes.Polygon(new SKPoint(270, 470), new SKPoint(270 + MathF.Cos(a) * 700, 470 + MathF.Sin(a) * 700),
                new SKPoint(270 + MathF.Cos(a + 0.12f) * 700, 470 + MathF.Sin(a + 0.12f) * 700));
            using var p = ArtPen.Fill(Palette.WithAlpha(SKColors.White, 0.07f));
            c.DrawPath(ray, p);
        }
        ArtPen.Glow(c, 270, 470, 210, Palette.Gold, 0.45f);
        using var bolt = ArtShapes.Polygon(new SKPoint(296, 0), new SKPoint(318, 0), new SKPoint(262, 960), new SKPoint(240, 960));
        using var bp = ArtPen.Fill(Palette.WithAlpha(Palette.Gold, 0.9f));
        c.DrawPath(bolt, bp);
        // Ground strip for the figures to stand on.
        using var ground = ArtShapes.RoundRect(-20, 720, 580, 300, 60);
        // The shape runs past the left, right and bottom edges, and its lower corners begin to
        // round only at y 960, out of sight.
        ArtPen.GradientShape(c, ground, Palette.Grass, Palette.GrassShadow);
    }

    private static void DrawClipFrame(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 540, 960), Palette.Hex("#1E1A3A"), Palette.Hex("#2B2F6B"));
        using var screen = ArtShapes.RoundRect(24, 150, 492, 560, 36);
        ArtPen.DropShadow(c, screen, 0, 10, 14, 0.5f);
        ArtPen.GradientShape(c, screen, Palette.SkyTop, Palette.SkyBottom);
        // Ends at y 710 like the screen (520 + 190 and 150 + 560), so the hill fills its lower
        // part.
        using var hill = ArtShapes.RoundRect(24, 520, 492, 190, 36, 36);
        ArtPen.GradientShape(c, hill, Palette.Grass, Palette.GrassShadow);
        using var cloud = ArtShapes.Cloud(70, 200, 150, 60, 3);
        using var cp = ArtPen.Fill(SKColors.White);
        c.DrawPath(cloud, cp);
        using var cloud2 = ArtShapes.Cloud(320, 250, 130, 50, 5);
        c.DrawPath(cloud2, cp);
        // Painted last, over the edges of sky and hill.
        using var rim = ArtShapes.RoundRect(24, 150, 492, 560, 36);
        ArtPen.Outline(c, rim, Palette.Hex("#0E0B22"), 8);
    }

    private static void DrawRing(SKCanvas c)
    {
        using var disc = ArtShapes.Circle(80, 80, 66);
        ArtPen.DropShadow(c, disc, 0, 5, 6, 0.4f);
        ArtPen.Shape(c, disc, Palette.Hex("#2D2A4A"));
        // A stroke of 10 on radius 56 covers 51 to 61, leaving a dark edge of 5 on the disc of
        // radius 66.
        using var ring = ArtPen.Stroke(Palette.Gold, 10);
        c.DrawCircle(80, 80, 56, ring);
    }

    private static void DrawTag(SKCanvas c)
    {
        using var tag = ArtShapes.RoundRect(4, 4, 88, 48, 14);
        ArtPen.Flat(c, tag, Palette.Gold, 4);
    }

    private static void DrawIconFrame(SKCanvas c)
    {
        // At the banner's 92 units this 164 pixel card is about 84 wide, so the 76 unit icon keeps
        // a white edge of about 4.
        using var frame = ArtShapes.RoundRect(8, 8, 164, 164, 30);
        ArtPen.DropShadow(c, frame, 0, 6, 6, 0.35f);
        ArtPen.Shape(c, frame, SKColors.White);
    }
}
