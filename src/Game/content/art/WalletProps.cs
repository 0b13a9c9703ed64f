/*
 * Paints one wallet at fixed coordinates, from back to front: two notes, a card, the body, the
 * flap, the stitching and the clasp. The body starts at y = 34 and hides what lies below that, so
 * moving it or changing the order alters how much of the notes and card shows.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A fat brown leather wallet with banknotes and a card peeking out.</summary>
public static class WalletProps
{
    public static void Wallet(SKCanvas c)
    {
        var leather = Palette.Hex("#8E5A34");
        var note = Palette.Hex("#8FD18A");
        using var bill1 = ArtShapes.RoundRect(24, 10, 86, 44, 6);
        // Rotates the path, not the canvas, so no Save and Restore are needed; the pivot lies
        // close to the note's centre.
        bill1.Transform(SKMatrix.CreateRotationDegrees(-12, 66, 32));
        ArtPen.Shape(c, bill1, note, 0.1f, false, 4f);
        using var bill2 = ArtShapes.RoundRect(40, 8, 86, 44, 6);
        bill2.Transform(SKMatrix.CreateRotationDegrees(8, 82, 30));
        ArtPen.Shape(c, bill2, Palette.Lighten(note, 0.1f), 0.1f, false, 4f);
        using (var mark = ArtShapes.Circle(86, 28, 9)) ArtPen.Paint(c, mark, Palette.Darken(note, 0.25f));
        using var card = ArtShapes.RoundRect(96, 26, 40, 30, 5);
        ArtPen.Shape(c, card, Palette.ButtonBlue, 0.1f, false, 4f);
        using var body = ArtShapes.RoundRect(12, 34, 136, 80, 16);
        ArtPen.Shape(c, body, leather, 0.18f, true);
        using var flap = ArtShapes.RoundRect(12, 34, 136, 34, 16, 6);
        ArtPen.Shape(c, flap, Palette.Lighten(leather, 0.08f), 0.2f, false, 4f);
        using (var stitch = ArtPen.Stroke(Palette.WithAlpha(Palette.Cream, 0.8f), 3f))
        {
            stitch.PathEffect = SKPathEffect.CreateDash(new[] { 8f, 6f }, 0);
            using var seam = ArtShapes.RoundRect(22, 44, 116, 62, 10);
            c.DrawPath(seam, stitch);
        }
        // Centred on the flap's lower edge: 34 + 34 = 68.
        using var clasp = ArtShapes.Circle(80, 68, 8);
        ArtPen.Shape(c, clasp, Palette.Gold, 0.2f, true, 3f);
    }
}
