/*
 * Reuses the whole daytime street and darkens it with one multiplied gradient, so changes to the
 * day scene carry over. Whatever must shine, the stars, moon and lamp light, is drawn after the
 * wash; drawn earlier, it would be darkened too.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>The town street after dark: the day scene under a night wash, with a moon, stars and the lamp lit.</summary>
public static class NightStreetBackground
{
    public static void Draw(SKCanvas c)
    {
        StreetBackground.Draw(c);
        using (var wash = ArtPen.Fill(SKColors.White))
        {
            // Multiply scales what is already there: a white pixel at the top becomes about (74,
            // 78, 129), while black stays black. The paler lower stops darken the ground less than
            // the sky.
            wash.BlendMode = SKBlendMode.Multiply;
            wash.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1920),
                new[] { Palette.Lighten(Palette.NightTop, 0.15f), Palette.Lighten(Palette.NightBottom, 0.35f), Palette.Lighten(Palette.NightBottom, 0.5f) },
                new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 1080, 1920, wash);
        }
        var rnd = new ArtRandom(19);
        using (var star = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFF6C8"), 0.9f)))
            for (int i = 0; i < 24; i++)
            {
                using var s = ArtShapes.Star(rnd.Range(20, 1060), rnd.Range(20, 230), rnd.Range(4, 9), 2, 4);
                c.DrawPath(s, star);
            }
        ArtPen.Glow(c, 860, 130, 140, Palette.Hex("#FFF6C8"), 0.45f);
        // The bite's centre lies about 36 px up and right, leaving a crescent 44 px thick at its
        // lower left. Op returns null on failure, and then a copy of the full disc is used.
        using (var moon = ArtShapes.Circle(860, 130, 58))
        using (var bite = ArtShapes.Circle(890, 110, 50))
        using (var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon))
            ArtPen.Shape(c, crescent, Palette.Hex("#FFF1B8"), 0f, false, 4f, Palette.Hex("#C9A85C"));
        // the street lamp and shop windows glow through the dark
        float lampX = 240, lampY = StreetBackground.KerbY + 10 - 560;
        using (var pool = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#FFE9A0"), 0.22f)))
        {
            pool.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30);
            using var cone = ArtShapes.Polygon(new SKPoint(lampX - 30, lampY), new SKPoint(lampX + 30, lampY),
                new SKPoint(lampX + 190, StreetBackground.KerbY + 20), new SKPoint(lampX - 190, StreetBackground.KerbY + 20));
            c.DrawPath(cone, pool);
        }
        ArtPen.Glow(c, lampX, lampY, 130, Palette.Hex("#FFE9A0"), 0.8f);
        ArtPen.Glow(c, 70, 960, 170, Palette.Hex("#FFD27A"), 0.35f);
        ArtPen.Glow(c, 660, 940, 170, Palette.Hex("#FFD27A"), 0.35f);
    }
}
