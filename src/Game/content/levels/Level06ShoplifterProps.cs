/*
 * Paints the shop level's perfume stand, bottle and alarm mark and hands them out as lazily
 * created, shared sprites. The stand is drawn with an empty middle because the level places the
 * bottle as a separate prop that can be taken and returned. Painters use pixel numbers that fit
 * the canvas sizes given to Make, with y counting down from the top.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Levels;

/// <summary>The pictures only level 6 needs: the perfume display, one bottle, and the cashier's alarm mark.</summary>
public static class Level06ShoplifterProps
{
    private static readonly Lazy<Sprite> _display = Make("level06/perfume_display", 300, 330, DrawDisplay, StreetProps.Foot / 330f);
    private static readonly Lazy<Sprite> _bottle = Make("level06/perfume", 90, 120, DrawBottle, 0.5f);
    /// <summary>
    /// 0.1 of 160 is 16 px up, or y = 144, just under the burst, which reaches down to 76 + 66 =
    /// 142.
    /// </summary>
    private static readonly Lazy<Sprite> _alarm = Make("level06/alarm_mark", 140, 160, DrawAlarm, 0.1f);

    /// <summary>A glass-topped stand with two bottles on it and a gap where the stolen one stood.</summary>
    public static Sprite Display => _display.Value;
    /// <summary>
    /// The level uses this one sprite for two props, the stolen bottle and the returned one.
    /// </summary>
    public static Sprite Bottle => _bottle.Value;
    /// <summary>A red speech burst with an exclamation mark, drawn from shapes.</summary>
    public static Sprite Alarm => _alarm.Value;

    private static void DrawDisplay(SKCanvas c)
    {
        float g = 330 - StreetProps.Foot;
        ArtPen.GroundShadow(c, 150, g, 130, 14);
        // The leg goes first so that the foot plate and the table top cover its ends; the top
        // reaches g - 142, 8 px over the leg.
        using var leg = ArtShapes.RoundRect(120, g - 150, 60, 150, 10);
        ArtPen.Shape(c, leg, Palette.Hex("#C38D9E"), 0.18f);
        using var foot = ArtShapes.RoundRect(70, g - 26, 160, 26, 12);
        ArtPen.Shape(c, foot, Palette.Hex("#A9708A"), 0.15f);
        using var top = ArtShapes.RoundRect(26, g - 176, 248, 34, 14);
        ArtPen.Shape(c, top, Palette.Hex("#F4E4EC"), 0.2f, true);
        ArtPen.Line2(c, 40, g - 166, 260, g - 166, Palette.White, 3);
        SmallBottle(c, 80, g - 176, Palette.Hex("#7B5CFF"), 0.9f);
        SmallBottle(c, 220, g - 176, Palette.Hex("#4CC35B"), 0.8f);
        // a star sticker over the empty spot: the best one stood here
        using var star = ArtShapes.Star(150, g - 230, 26, 12);
        ArtPen.Shape(c, star, Palette.Gold, 0.1f, false, 4f);
    }

    /// <summary>
    /// Sizes are offsets from the bottle's bottom centre times s, so it stands on floor at any
    /// scale: at 0.9 the body is 63 px tall. The outline width of 4 is not scaled.
    /// </summary>
    private static void SmallBottle(SKCanvas c, float cx, float floor, SKColor glass, float s)
    {
        using var body = ArtShapes.RoundRect(cx - 28 * s, floor - 70 * s, 56 * s, 70 * s, 16 * s);
        ArtPen.GradientShape(c, body, Palette.Lighten(glass, 0.4f), glass, 0.12f, 4f);
        using var cap = ArtShapes.RoundRect(cx - 12 * s, floor - 94 * s, 24 * s, 26 * s, 6 * s);
        ArtPen.Shape(c, cap, Palette.Gold, 0.2f, false, 4f);
        ArtPen.Glint(c, cx - 12 * s, floor - 50 * s, 6 * s, 14 * s, 0.7f, 0);
    }

    private static void DrawBottle(SKCanvas c)
    {
        var glass = Palette.Hex("#FF5FA2");
        using var body = new SKPath();
        // The halves mirror each other about x = 45, where neck, cap and heart are centred too, so
        // move curve points in pairs.
        body.MoveTo(45, 40);
        body.CubicTo(84, 44, 86, 70, 84, 92);
        body.CubicTo(82, 110, 70, 114, 45, 114);
        body.CubicTo(20, 114, 8, 110, 6, 92);
        body.CubicTo(4, 70, 6, 44, 45, 40);
        body.Close();
        ArtPen.GradientShape(c, body, Palette.Lighten(glass, 0.45f), glass, 0.14f, 5f);
        ArtPen.Glint(c, 26, 72, 7, 18, 0.8f, 0);
        using var neck = ArtShapes.RoundRect(36, 26, 18, 18, 4);
        ArtPen.Shape(c, neck, Palette.MetalLight, 0.1f, false, 4f);
        using var cap = ArtShapes.Circle(45, 18, 14);
        ArtPen.Shape(c, cap, Palette.Gold, 0.2f, true, 4f);
        using var heart = ArtShapes.Heart(45, 84, 26);
        ArtPen.Paint(c, heart, Palette.WithAlpha(Palette.White, 0.75f));
    }

    private static void DrawAlarm(SKCanvas c)
    {
        using var burst = ArtShapes.Star(70, 76, 66, 50, 12, 0);
        ArtPen.Shape(c, burst, Palette.Punish, 0.1f, true, 5f);
        // Bar and dot share the burst's centre x = 70; the bar ends at 92 and the dot starts at
        // 99, a 7 px gap.
        using var bar = ArtShapes.RoundRect(60, 36, 20, 56, 10);
        ArtPen.Paint(c, bar, Palette.White);
        using var dot = ArtShapes.Circle(70, 110, 11);
        ArtPen.Paint(c, dot, Palette.White);
    }

    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(0.5f, pivotY) });
}
