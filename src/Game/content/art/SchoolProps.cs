/*
 * Draws classroom furniture, exam papers, a newspaper and a line-of-sight arrow as vector art on a
 * Skia canvas. Each picture has its own small pixel space and is painted from back to front, so
 * later shapes hide the joints and cut ends of earlier ones. The three exam papers all pass
 * through Sheet, which takes flags and a line count to choose the writing and calls Scribble for
 * each answer. The methods share only fixed colours and the ground margin, so they can be called
 * in any order.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>A classroom's furniture and an exam paper. Standing props have the ground line 16 px above the bottom.</summary>
public static class SchoolProps
{
    /// <summary>
    /// Taken from the street props so that both sets stand on the same ground line; each standing
    /// prop computes g as its picture height minus this margin.
    /// </summary>
    private const float Foot = StreetProps.Foot;
    private static readonly SKColor Steel = Palette.Hex("#5A6F8C");
    private static readonly SKColor Top = Palette.Hex("#E9C48E");

    /// <summary>110 × 170: a pupil's chair facing right, seat at knee height (55 px), back on the left.</summary>
    public static void Chair(SKCanvas c)
    {
        // Heights are measured upwards from g: with the 16 px margin g is 154, so the seat's upper
        // edge at g - 66 lies at y 88.
        float g = 170 - Foot;
        ArtPen.GroundShadow(c, 55, g, 50, 8);
        using var legs = new SKPath();
        legs.MoveTo(20, g); legs.LineTo(24, g - 56); legs.MoveTo(90, g); legs.LineTo(86, g - 56);
        legs.MoveTo(22, g - 56); legs.LineTo(18, g - 150);
        // The same path is stroked twice: 16 px of outline colour, then 8 px of steel, which
        // leaves a 4 px dark edge on each side. Swapping the two would bury the steel.
        using (var o = ArtPen.Stroke(Palette.Outline(Steel), 16)) c.DrawPath(legs, o);
        using (var f = ArtPen.Stroke(Steel, 8)) c.DrawPath(legs, f);
        // The seat spans g - 66 to g - 50 and so covers the leg tops and the foot of the back
        // post, which all end at g - 56.
        using var seat = ArtShapes.RoundRect(10, g - 66, 92, 16, 8);
        ArtPen.Shape(c, seat, Palette.Wood, 0.25f, false, 4f);
        using var back = ArtShapes.RoundRect(6, g - 150, 28, 60, 10);
        ArtPen.Shape(c, back, Palette.Wood, 0.2f, false, 4f);
    }

    /// <summary>150 × 130: a pupil's desk, its top at 96 px, with a book shelf under the top.</summary>
    public static void Desk(SKCanvas c)
    {
        float g = 130 - Foot;
        ArtPen.GroundShadow(c, 75, g, 70, 9);
        using var legs = new SKPath();
        legs.MoveTo(20, g); legs.LineTo(24, g - 90); legs.MoveTo(130, g); legs.LineTo(126, g - 90);
        using (var o = ArtPen.Stroke(Palette.Outline(Steel), 16)) c.DrawPath(legs, o);
        using (var f = ArtPen.Stroke(Steel, 8)) c.DrawPath(legs, f);
        // The shelf runs from g - 86 to g - 60. The desk top is drawn last and reaches down to g -
        // 84, hiding the shelf's upper edge and the leg ends at g - 90.
        using var shelf = ArtShapes.RoundRect(20, g - 86, 110, 26, 4);
        ArtPen.Shape(c, shelf, Palette.Darken(Top, 0.2f), 0.2f, false, 4f);
        using var book = ArtShapes.RoundRect(40, g - 84, 60, 12, 3);
        ArtPen.Shape(c, book, Palette.ButtonRed, 0f, false, 3f);
        using var top = ArtShapes.RoundRect(4, g - 104, 142, 20, 8);
        ArtPen.Shape(c, top, Top, 0.25f);
    }

    /// <summary>90 × 110: an exam sheet tipped towards us: a header line, answers and red ticks.</summary>
    public static void ExamSheet(SKCanvas c) => Sheet(c, answers: true, question: false);

    /// <summary>The same sheet left blank but for a big worried question mark.</summary>
    public static void BlankSheet(SKCanvas c) => Sheet(c, answers: false, question: true);

    /// <summary>The sheet with the first <paramref name="lines"/> answers written in (no marks yet).</summary>
    public static void CopiedSheet(SKCanvas c, int lines) => Sheet(c, answers: false, question: false, written: lines);

    /// <summary>
    /// The paper, rules and header are common to all variants; the flags then add ink on top. The
    /// four ruled lines set the range of written to 0 to 4: a fifth answer would fall at y 104,
    /// below the paper's lower edge at 102. Zero writes nothing.
    /// </summary>
    private static void Sheet(SKCanvas c, bool answers, bool question, int written = 0)
    {
        var paper = Palette.Hex("#FFFFFF");
        using var sheet = ArtShapes.RoundRect(8, 6, 74, 96, 6);
        ArtPen.DropShadow(c, sheet, 3, 4, 3, 0.2f);
        ArtPen.Shape(c, sheet, paper, 0.06f, false, 4f, Palette.Hex("#8A97A8"));
        using var rule = ArtPen.Stroke(Palette.Hex("#BFD8F0"), 3);
        // Gives rules at y 40, 56, 72 and 88. The scribbles use the same start and 16 px step, so
        // a change here must be made there too.
        for (float y = 40; y < 100; y += 16) c.DrawLine(16, y, 74, y, rule);
        ArtPen.Line2(c, 18, 22, 60, 22, Palette.Hex("#3A2A20"), 4);
        if (answers)
        {
            using var ink = ArtPen.Stroke(Palette.Hex("#3A4A8C"), 5);
            // Odd rows are 10 px shorter, so the widths alternate 42, 32, 42, 32 and the answers
            // look handwritten.
            for (int i = 0; i < 4; i++) Scribble(c, ink, 20, 40 + i * 16, 42 - (i % 2) * 10);
            using var tick = ArtPen.Stroke(Palette.Punish, 5);
            for (int i = 0; i < 4; i++)
            {
                // Each tick starts 2 px above its rule; the first runs (66, 38), (70, 43), (78,
                // 32), which stays inside the paper's right edge at 82.
                float y = 38 + i * 16;
                c.DrawLine(66, y, 70, y + 5, tick);
                c.DrawLine(70, y + 5, 78, y - 6, tick);
            }
        }
        // Position, width and ink match the full exam sheet, so a copied answer lands exactly
        // where the finished one has it.
        using (var pen = ArtPen.Stroke(Palette.Hex("#3A4A8C"), 5))
            for (int i = 0; i < written; i++) Scribble(c, pen, 20, 40 + i * 16, 42 - (i % 2) * 10);
        if (question)
        {
            using var q = new SKPath();
            q.MoveTo(34, 44); q.QuadTo(45, 28, 56, 44); q.QuadTo(58, 54, 46, 62); q.LineTo(46, 70);
            // The dot is a circle of radius 2 under a 6 px stroke; the stroke reaches past the
            // centre, so it comes out as a solid dot of radius 5.
            using (var p = ArtPen.Stroke(Palette.Hex("#E5484D"), 6)) { c.DrawPath(q, p); c.DrawCircle(46, 82, 2, p); }
        }
    }

    private static void Scribble(SKCanvas c, SKPaint ink, float x, float y, float w)
    {
        using var s = new SKPath();
        s.MoveTo(x, y);
        // Every pass adds one 8 px wave, so the length is rounded up to a multiple of 8: a width
        // of 42 gives six waves and ends at x + 48, while 32 gives four and ends at x + 32.
        for (float k = 0; k < w; k += 8) s.QuadTo(x + k + 4, y - 5, x + k + 8, y);
        c.DrawPath(s, ink);
    }

    /// <summary>160 × 80: a dotted line of sight curving down to the right, ending in an arrow head (pivot at its left end).</summary>
    public static void Gaze(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(10, 20); path.QuadTo(90, 0, 140, 60);
        // Both strokes need the same path and the same 14 on, 12 off dash pattern, otherwise the
        // red dashes would slip out of their white borders, which are 3 px wide on each side.
        using (var o = ArtPen.Stroke(SKColors.White, 12)) { o.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 12f }, 0); c.DrawPath(path, o); }
        using (var f = ArtPen.Stroke(Palette.Hex("#E5484D"), 6)) { f.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 12f }, 0); c.DrawPath(path, f); }
        // Drawn last so that the head covers the end of the dashed curve at (140, 60), whatever
        // part of the dash pattern falls there.
        using var head = ArtShapes.RoundedPolygon(3, new SKPoint(126, 46), new SKPoint(154, 48), new SKPoint(146, 76));
        ArtPen.Shape(c, head, Palette.Hex("#E5484D"), 0f, false, 4f, SKColors.White);
    }

    /// <summary>280 × 230: the teacher's desk, its top at 124 px, with a stack of books and a red apple.</summary>
    public static void TeacherDesk(SKCanvas c)
    {
        float g = 230 - Foot;
        var wood = Palette.Hex("#B9784A");
        ArtPen.GroundShadow(c, 140, g, 130, 10);
        using var panel = ArtShapes.RoundRect(20, g - 110, 240, 110, 6, 2);
        ArtPen.Shape(c, panel, wood, 0.1f);
        using var drawer = ArtShapes.RoundRect(44, g - 92, 90, 36, 6);
        ArtPen.Shape(c, drawer, Palette.Lighten(wood, 0.12f), 0.15f, false, 4f);
        // The knob sits at the drawer's centre: 44 + 90 / 2 = 89 across and g - 92 + 36 / 2 = g -
        // 74 down.
        using var knob = ArtShapes.Circle(89, g - 74, 6);
        ArtPen.Shape(c, knob, Palette.Gold, 0f, true, 3f);
        using var top = ArtShapes.RoundRect(6, g - 124, 268, 22, 8);
        ArtPen.Shape(c, top, Palette.Lighten(wood, 0.2f), 0.25f);
        var books = new[] { Palette.Hex("#3FA9F5"), Palette.Hex("#FFB020"), Palette.Hex("#4CC35B") };
        for (int i = 0; i < books.Length; i++)
        {
            // Each book is 8 px narrower and starts 4 px further right, which keeps the whole
            // stack centred on x 210; the third spans 178 to 242.
            using var book = ArtShapes.RoundRect(170 + i * 4, g - 146 - i * 20, 80 - i * 8, 20, 4);
            ArtPen.Shape(c, book, books[i], 0.15f, false, 4f);
        }
        using var apple = ArtShapes.Blob(60, g - 146, 22, 20, 4, 8, 0.06f);
        ArtPen.Shape(c, apple, Palette.Punish, 0.18f, true, 4f);
        ArtPen.Line2(c, 60, g - 166, 64, g - 178, Palette.Trunk, 5);
        using var leaf = ArtShapes.Ellipse(74, g - 174, 10, 5);
        ArtPen.Shape(c, leaf, Palette.Leaf, 0f, false, 3f);
    }

    /// <summary>200 × 150: an open newspaper held up, headline bars, a photo and columns of print.</summary>
    public static void Newspaper(SKCanvas c)
    {
        var paper = Palette.Hex("#F4F1E8");
        // The middle points lie 8 px higher than the outer corners, which bends the sheet at x
        // 100, where the fold line is drawn.
        using var sheet = ArtShapes.RoundedPolygon(6, new SKPoint(8, 14), new SKPoint(100, 6), new SKPoint(192, 14),
            new SKPoint(188, 142), new SKPoint(100, 134), new SKPoint(12, 142));
        ArtPen.DropShadow(c, sheet, 4, 6, 4, 0.2f);
        ArtPen.Shape(c, sheet, paper, 0.08f, false, 5f, Palette.Hex("#8A8478"));
        ArtPen.Line2(c, 100, 8, 100, 134, Palette.Darken(paper, 0.2f), 4);
        var ink = Palette.Hex("#5A5A66");
        using var headline = ArtShapes.RoundRect(22, 24, 64, 12, 4);
        ArtPen.Paint(c, headline, ink);
        using var headline2 = ArtShapes.RoundRect(114, 24, 64, 12, 4);
        ArtPen.Paint(c, headline2, ink);
        using var photo = ArtShapes.RoundRect(114, 46, 62, 40, 4);
        ArtPen.Shape(c, photo, Palette.Hex("#8ED6FF"), 0f, false, 3f, ink);
        using (var sun = ArtShapes.Circle(160, 58, 8)) ArtPen.Paint(c, sun, Palette.Gold);
        using var print = ArtPen.Stroke(Palette.WithAlpha(ink, 0.6f), 3);
        for (float y = 48; y < 126; y += 10) { c.DrawLine(22, y, 60, y, print); c.DrawLine(66, y, 88, y, print); }
        // The right page has print only below the photo, which ends at y 86: three lines, at 96,
        // 106 and 116.
        for (float y = 96; y < 126; y += 10) c.DrawLine(114, y, 178, y, print);
    }
}
