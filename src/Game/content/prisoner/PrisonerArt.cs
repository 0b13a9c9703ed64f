using Glimward.Engine.Rendering;
using SkiaSharp;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.CharacterPalette;

namespace Tavrel.Content.Prisoner;

/// <summary>
/// The prisoner's damage pictures, drawn in the characters' head space (the face looks towards +x) so they sit on
/// every head: bruises, scratches, plasters, the black-and-bloody eye and the bump of the last stage.
/// </summary>
internal static class PrisonerArt
{
    public static readonly SKColor Orange = new(0xFF, 0x8A, 0x1F);
    private static readonly SKColor Bruise = new(0x8A, 0x4F, 0xB8, 150);
    private static readonly SKColor Scratch = new(0xD6, 0x28, 0x39);
    private static readonly SKColor Plaster = new(0xF3, 0xD2, 0xA2);
    private static readonly SKColor Blood = new(0xD6, 0x28, 0x39);

    // Spots on the face in head space, in the order damage reaches them.
    private static readonly (float X, float Y, float R)[] BruiseSpots = { (152, 170, 13), (88, 110, 15), (165, 128, 10), (120, 196, 11) };
    private static readonly (float X, float Y, float A)[] ScratchSpots = { (78, 150, 20), (128, 96, -15), (160, 188, 30), (96, 186, -25) };
    private static readonly (float X, float Y, float A)[] PlasterSpots = { (108, 92, -20), (158, 176, 35), (80, 132, 80), (132, 206, 5) };

    /// <summary>Bruises of a damage stage: none at 0, one more per stage.</summary>
    public static Sprite Bruises(int stage) => PartCache.Head($"prisoner/bruises/{stage}", c =>
    {
        for (int i = 0; i < Math.Min(stage, BruiseSpots.Length); i++)
        {
            var (x, y, r) = BruiseSpots[i];
            using var blur = new SKPaint { IsAntialias = true, Color = Bruise, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f) };
            c.DrawOval(x, y, r * 1.2f, r, blur);
            using var core = new SKPaint { IsAntialias = true, Color = Bruise.WithAlpha(110) };
            c.DrawOval(x + 2, y + 1, r * 0.6f, r * 0.5f, core);
        }
        if (stage >= 4)
        {
            // a bump on the skull and a crack of stars above it
            using var bump = Ink.Oval(96, 78, 16, 12);
            Ink.Shape(c, bump, new SKColor(0xF2, 0x9A, 0x8A), shine: true, line: 4f);
            Star(c, 70, 52, 9); Star(c, 118, 40, 11); Star(c, 150, 58, 8);
        }
    });

    /// <summary>The first <paramref name="count"/> scratches.</summary>
    public static Sprite Scratches(int count) => PartCache.Head($"prisoner/scratches/{count}", c =>
    {
        for (int i = 0; i < Math.Min(count, ScratchSpots.Length); i++)
        {
            var (x, y, a) = ScratchSpots[i];
            c.Save();
            c.RotateDegrees(a, x, y);
            for (int k = -1; k <= 1; k++) Ink.Line2(c, x - 12, y + k * 6, x + 12, y + k * 6 - 3, Scratch, 2.5f);
            c.Restore();
        }
    });

    /// <summary>The first <paramref name="count"/> plasters, crossed.</summary>
    public static Sprite Plasters(int count) => PartCache.Head($"prisoner/plasters/{count}", c =>
    {
        for (int i = 0; i < Math.Min(count, PlasterSpots.Length); i++)
        {
            var (x, y, a) = PlasterSpots[i];
            for (int k = 0; k < 2; k++)
            {
                c.Save();
                c.RotateDegrees(a + (k == 0 ? 45 : -45), x, y);
                using var strip = Ink.RoundRect(x - 20, y - 6, 40, 12, 5);
                Ink.Shape(c, strip, Plaster, line: 3f);
                using var pad = Ink.RoundRect(x - 6, y - 5, 12, 10, 3);
                Ink.Fill(c, pad, Darken(Plaster, 0.12f));
                c.Restore();
            }
        }
    });

    /// <summary>A black eye on the far eye with a drop of blood running down the cheek.</summary>
    public static Sprite BloodyEye() => PartCache.Head("prisoner/bloody_eye", c =>
    {
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = new SKColor(0x5B, 0x2A, 0x7A, 190) })
            c.DrawOval(HeadParts.EyeFarX, HeadParts.EyeY, 17, 15, ring);
        using var drip = new SKPath();
        float x = HeadParts.EyeFarX + 4, y = HeadParts.EyeY + 12;
        drip.MoveTo(x - 4, y);
        drip.CubicTo(x - 5, y + 14, x - 6, y + 22, x, y + 28);
        drip.CubicTo(x + 6, y + 22, x + 5, y + 14, x + 4, y);
        drip.Close();
        Ink.Shape(c, drip, Blood, line: 3f);
        Ink.Dot(c, HeadParts.EyeFarX - 8, HeadParts.EyeY - 4, 3, Blood.WithAlpha(200));
    });

    /// <summary>A torn, dirty patch on the jumpsuit for the later stages.</summary>
    public static Sprite Tear(int stage) => PartCache.Get($"prisoner/tear/{stage}", 140, 150, 70, 126, c =>
    {
        var dirt = new SKColor(0x8A, 0x55, 0x2A, 120);
        if (stage >= 2) Ink.Dot(c, 52, 70, 14, dirt);
        if (stage >= 3)
        {
            Ink.Dot(c, 96, 40, 10, dirt);
            using var rip = new SKPath();
            rip.MoveTo(78, 88); rip.LineTo(86, 100); rip.LineTo(80, 108); rip.LineTo(90, 118);
            Ink.Stroke(c, rip, Darken(Orange, 0.5f), 4f);
        }
        if (stage >= 4) Ink.Dot(c, 40, 110, 9, Blood.WithAlpha(200));
    });

    /// <summary>The number on the jumpsuit's chest.</summary>
    public static Sprite ChestNumber() => PartCache.Get("prisoner/number", 140, 150, 70, 126, c =>
    {
        using var patch = Ink.RoundRect(48, 30, 56, 26, 6);
        Ink.Shape(c, patch, new SKColor(0xF5, 0xF0, 0xE6), shade: false, line: 3f);
        for (int i = 0; i < 4; i++) Ink.Line2(c, 55 + i * 12, 36, 55 + i * 12, 50, new SKColor(0x2D, 0x2D, 0x2D), 3f);
    });

    /// <summary>The soft shadow under a standing body, centred on its bone.</summary>
    public static Sprite Shadow() => PartCache.Get("prisoner/shadow", 200, 50, 100, 25, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f) };
        c.DrawOval(100, 25, 80, 14, p);
    });

    private static void Star(SKCanvas c, float x, float y, float r)
    {
        using var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5, rr = i % 2 == 0 ? r : r * 0.45f;
            var pt = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        Ink.Shape(c, path, new SKColor(0xFF, 0xD5, 0x4A), line: 3f);
    }
}
