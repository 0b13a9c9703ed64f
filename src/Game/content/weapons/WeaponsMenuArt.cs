/*
 * Draws the nine-sliced backgrounds of the weapons menu in code. Each picture pairs a draw method
 * with a lazy sprite, so drawing waits until WeaponsMenuContent first asks for it, and later cards
 * reuse the same sprite. Shape sizes and slice borders belong together: change one and the other
 * has to be checked.
 */
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Weapons;

/// <summary>Pictures of the weapons menu that the kit lacks: the card, its selection frame and the locked veil.</summary>
public static class WeaponsMenuArt
{
    private static readonly Lazy<Sprite> _card = Sliced("weapon_menu/card", 240, 240, 48, DrawCard);
    private static readonly Lazy<Sprite> _selected = Sliced("weapon_menu/selected", 240, 240, 56, DrawSelected);
    private static readonly Lazy<Sprite> _veil = Sliced("weapon_menu/veil", 240, 240, 48, DrawVeil);
    private static readonly Lazy<Sprite> _strip = Sliced("weapon_menu/strip", 320, 320, 64, DrawStrip);

    public static Sprite Card => _card.Value;
    public static Sprite SelectedFrame => _selected.Value;
    public static Sprite Veil => _veil.Value;
    public static Sprite Strip => _strip.Value;

    /// <summary>
    /// The border is equal on all four sides and must contain the rounded corner, or stretching
    /// would distort it. For the card, inset 10 plus radius 34 gives 44, within its border of 48;
    /// for the strip, 8 + 48 = 56, within 64.
    /// </summary>
    private static Lazy<Sprite> Sliced(string name, int w, int h, float border, Action<SKCanvas> draw) =>
        new(() => new Sprite(name, w, h, draw) { Border = new System.Numerics.Vector4(border, border, border, border) });

    private static void DrawCard(SKCanvas c)
    {
        using var shadow = ArtShapes.RoundRect(10, 16, 220, 216, 34);
        ArtPen.DropShadow(c, shadow, 0, 6, 8, 0.3f);
        using var card = ArtShapes.RoundRect(10, 8, 220, 216, 34);
        ArtPen.GradientShape(c, card, Palette.Hex("#FFFDF7"), Palette.Hex("#F1E3CB"), 0.06f);
        using var inner = ArtShapes.RoundRect(24, 22, 192, 160, 26);
        ArtPen.Paint(c, inner, Palette.WithAlpha(Palette.Hex("#E6D3B3"), 0.55f));
    }

    /// <summary>
    /// One path is stroked three times, wide to narrow, so each pass leaves the edges of the last
    /// visible: 16 under 10 shows 3 of outline on either side. Reversing the order would hide the
    /// thinner strokes.
    /// </summary>
    private static void DrawSelected(SKCanvas c)
    {
        ArtPen.Glow(c, 120, 120, 118, Palette.Check, 0.25f);
        using var frame = ArtShapes.RoundRect(8, 6, 224, 220, 36);
        using (var s = ArtPen.Stroke(Palette.Outline(Palette.Check), 16)) c.DrawPath(frame, s);
        using (var s = ArtPen.Stroke(Palette.Check, 10)) c.DrawPath(frame, s);
        using (var s = ArtPen.Stroke(Palette.Highlight(Palette.Check), 3)) c.DrawPath(frame, s);
    }

    private static void DrawVeil(SKCanvas c)
    {
        // Same rectangle and radius as the card in DrawCard, and the same slice border, so the
        // veil covers the card exactly at equal size.
        using var veil = ArtShapes.RoundRect(10, 8, 220, 216, 34);
        ArtPen.Paint(c, veil, Palette.WithAlpha(Palette.Hex("#2D2A40"), 0.45f));
    }

    private static void DrawStrip(SKCanvas c)
    {
        using var shadow = ArtShapes.RoundRect(8, 14, 304, 300, 48);
        ArtPen.DropShadow(c, shadow, 0, 8, 12, 0.35f);
        using var body = ArtShapes.RoundRect(8, 8, 304, 300, 48);
        ArtPen.GradientShape(c, body, Palette.Hex("#4A4170"), Palette.PanelDark, 0.05f, 6f);
    }
}
