/*
 * Draws the karma props as vector pictures and hands them out as sprites that are created on first
 * use and then shared. Each prop is a Lazy field made by Make, a property that reads it, and a
 * drawing method that paints on a canvas of the size given to Make. Coordinates are canvas pixels
 * with y growing downwards, so a change of canvas size needs matching changes in the drawing.
 * Later shapes cover earlier ones, and many joints rely on that order.
 */
using System.Numerics;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using SkiaSharp;

namespace Tavrel.Content.Karma;

/// <summary>Vector props of the karma sequences, drawn in the art kit's style (100 px = 1 unit).</summary>
public static class KarmaProps
{
    private static readonly Lazy<Sprite> _balcony = Make("karma/balcony", 460, 220, Balcony, 0.5f);
    private static readonly Lazy<Sprite> _flowerpot = Make("karma/flowerpot", 170, 210, Flowerpot, 0f);
    /// <summary>
    /// Pivot 0.1 of 130 px is the canvas line y 117, just under the pieces' lower edges at 104 to
    /// 112, so the prop is placed by its ground line.
    /// </summary>
    private static readonly Lazy<Sprite> _shards = Make("karma/pot_shards", 300, 130, Shards, 0.1f);
    private static readonly Lazy<Sprite> _stormCloud = Make("karma/storm_cloud", 460, 250, StormCloud, 0.5f);
    /// <summary>
    /// Pivot y 1 is the top edge, where the bolt's first point lies, so the prop is placed by the
    /// point it strikes from and stretches downwards.
    /// </summary>
    private static readonly Lazy<Sprite> _bolt = Make("karma/lightning", 200, 620, Bolt, 1f);
    private static readonly Lazy<Sprite> _flash = Make("karma/flash", 64, 64, c => c.Clear(SKColors.White), 0.5f);
    /// <summary>
    /// Pivot 0.15 of 110 px is the canvas line y 93.5, close to the ground shadow at y 96.
    /// </summary>
    private static readonly Lazy<Sprite> _banana = Make("karma/banana_peel", 200, 110, BananaPeel, 0.15f);
    private static readonly Lazy<Sprite> _puddle = Make("karma/puddle", 420, 120, Puddle, 0.5f);
    private static readonly Lazy<Sprite> _piano = Make("karma/piano", 360, 330, Piano, 0f);
    private static readonly Lazy<Sprite> _pianoBroken = Make("karma/piano_broken", 440, 200, DrawPianoBroken, 0.05f);
    private static readonly Lazy<Sprite> _rope = Make("karma/rope", 40, 600, Rope, 0f);
    private static readonly Lazy<Sprite> _pulley = Make("karma/pulley", 420, 150, Pulley, 0.5f);
    /// <summary>
    /// Also serves as the particle picture of KarmaEffects.Notes, so a change here shows up in that
    /// effect.
    /// </summary>
    private static readonly Lazy<Sprite> _note = Make("karma/note", 64, 64, NoteDraw, 0.5f);

    /// <summary>A balcony slab with railing (pivot at its middle).</summary>
    public static Sprite BalconySprite => _balcony.Value;
    /// <summary>A terracotta pot of red flowers (pivot at the bottom).</summary>
    public static Sprite FlowerpotSprite => _flowerpot.Value;
    public static Sprite PotShards => _shards.Value;
    public static Sprite StormCloudSprite => _stormCloud.Value;
    /// <summary>A lightning bolt hanging from its top (pivot at the top).</summary>
    public static Sprite Lightning => _bolt.Value;
    /// <summary>A white square to stretch over the screen for a flash.</summary>
    public static Sprite Flash => _flash.Value;
    public static Sprite BananaPeelSprite => _banana.Value;
    public static Sprite PuddleSprite => _puddle.Value;
    /// <summary>An upright piano (pivot at the bottom).</summary>
    public static Sprite PianoSprite => _piano.Value;
    public static Sprite PianoBroken => _pianoBroken.Value;
    /// <summary>A rope hanging down from its top (pivot at the bottom: rotate to swing).</summary>
    public static Sprite RopeSprite => _rope.Value;
    public static Sprite PulleySprite => _pulley.Value;
    public static Sprite Note => _note.Value;

    /// <summary>
    /// Reading the list creates the sprites in it that do not exist yet. Flash is not among them.
    /// </summary>
    public static IReadOnlyList<Sprite> All =>
        [BalconySprite, FlowerpotSprite, PotShards, StormCloudSprite, Lightning, BananaPeelSprite, PuddleSprite, PianoSprite,
         PianoBroken, RopeSprite, PulleySprite, Note];

    /// <summary>
    /// Pivot x is fixed at the middle; pivotY is a fraction counted up from the bottom edge, the
    /// opposite direction to canvas y. The Lazy runs its factory once, so callers share one sprite.
    /// </summary>
    private static Lazy<Sprite> Make(string name, int w, int h, Action<SKCanvas> draw, float pivotY) =>
        new(() => new Sprite(name, w, h, draw) { Pivot = new Vector2(0.5f, pivotY) });

    private static void Balcony(SKCanvas c)
    {
        var stone = Palette.Hex("#EDE3D3");
        var rail = Palette.Hex("#4A5A6B");
        // The shadow has the slab's exact rectangle; change both together.
        ArtPen.DropShadow(c, ArtShapes.RoundRect(20, 150, 420, 50, 14), 0, 10, 10, 0.25f);
        using (var slab = ArtShapes.RoundRect(20, 150, 420, 50, 14)) ArtPen.Shape(c, slab, stone, 0.25f);
        using (var bar = ArtShapes.RoundRect(40, 40, 380, 20, 10)) ArtPen.Shape(c, bar, rail, 0.2f);
        // Nine posts, at x 60 to 396. Each runs from y 56 to 152 and so overlaps the rail, which
        // ends at 60, and the slab, which starts at 150, leaving no gap.
        for (float x = 60; x <= 400; x += 42)
            using (var post = ArtShapes.RoundRect(x - 6, 56, 12, 96, 6)) ArtPen.Shape(c, post, rail, 0f, false, 4f);
        // The braces start 2 px above the slab's lower edge at y 200, so they look attached.
        using (var brace = ArtShapes.RoundRect(60, 198, 40, 18, 6)) ArtPen.Shape(c, brace, Palette.Darken(stone, 0.1f), 0.2f, false, 4f);
        using (var brace = ArtShapes.RoundRect(360, 198, 40, 18, 6)) ArtPen.Shape(c, brace, Palette.Darken(stone, 0.1f), 0.2f, false, 4f);
    }

    private static void Flowerpot(SKCanvas c)
    {
        var clay = Palette.Hex("#D9743F");
        var leaf = Palette.Hex("#4FA85A");
        var petal = Palette.Hex("#E5484D");
        foreach (var (x, y, r) in new[] { (55f, 70f, 26f), (115f, 64f, 28f), (85f, 40f, 30f) })
        {
            // The stem comes before its bloom, so the petals hide its upper end.
            using var stem = ArtShapes.RoundRect(x - 4, y, 8, 70, 4);
            ArtPen.Shape(c, stem, leaf, 0f, false, 3f);
            using var flower = ArtShapes.Star(x, y, r, r * 0.62f, 6, 0f);
            ArtPen.Shape(c, flower, petal, 0.15f, true);
            using var heart = ArtShapes.Circle(x, y, r * 0.35f);
            ArtPen.Shape(c, heart, Palette.Gold, 0f, false, 3f);
        }
        using (var l1 = ArtShapes.Ellipse(45, 112, 30, 13)) ArtPen.Shape(c, l1, leaf, 0.2f);
        using (var l2 = ArtShapes.Ellipse(125, 108, 30, 13)) ArtPen.Shape(c, l2, leaf, 0.2f);
        // Pot and rim follow the plants and cover what reaches down into them. The rim spans y 118
        // to 144 and hides the pot's upper edge at 128.
        using var pot = ArtShapes.Polygon(new SKPoint(30, 128), new SKPoint(140, 128), new SKPoint(122, 204), new SKPoint(48, 204));
        ArtPen.Shape(c, pot, clay, 0.22f, true);
        using var rim = ArtShapes.RoundRect(22, 118, 126, 26, 8);
        ArtPen.Shape(c, rim, Palette.Lighten(clay, 0.08f), 0.2f);
    }

    private static void Shards(SKCanvas c)
    {
        var clay = Palette.Hex("#D9743F");
        ArtPen.GroundShadow(c, 150, 112, 130, 12);
        using (var soil = ArtShapes.Blob(150, 96, 110, 26, 4)) ArtPen.Shape(c, soil, Palette.Hex("#6B4A2E"), 0.2f);
        var pieces = new[]
        {
            ArtShapes.Polygon(new SKPoint(30, 110), new SKPoint(70, 60), new SKPoint(95, 108)),
            ArtShapes.Polygon(new SKPoint(200, 108), new SKPoint(228, 54), new SKPoint(270, 104)),
            ArtShapes.Polygon(new SKPoint(110, 112), new SKPoint(150, 80), new SKPoint(190, 112)),
        };
        // The pieces sit in an array instead of using declarations, so each path is disposed here
        // once it has been drawn.
        foreach (var p in pieces) { ArtPen.Shape(c, p, clay, 0.2f, true); p.Dispose(); }
        using var flower = ArtShapes.Star(160, 62, 26, 16, 6, 0.4f);
        ArtPen.Shape(c, flower, Palette.Hex("#E5484D"), 0.15f, true);
        using var stem = ArtShapes.RoundRect(100, 84, 64, 8, 4);
        ArtPen.Shape(c, stem, Palette.Hex("#4FA85A"), 0f, false, 3f);
    }

    private static void StormCloud(SKCanvas c)
    {
        var grey = Palette.Hex("#6E7491");
        using var cloud = ArtShapes.Cloud(20, 30, 420, 190, 7);
        // One cloud path serves both the shadow and the body, so their outlines cannot drift
        // apart.
        ArtPen.DropShadow(c, cloud, 0, 12, 12, 0.3f);
        ArtPen.GradientShape(c, cloud, Palette.Hex("#8C91AE"), Palette.Hex("#4E536E"), 0.18f, 6f, Palette.Outline(grey));
        // an angry face, so the cloud reads as the instrument of karma
        using (var brow = ArtPen.Stroke(Palette.Hex("#2B2F45"), 9f))
        {
            // The face is mirrored about x 230, half the canvas width: 160 + 300 and 205 + 255
            // both give 460. The inner ends of the brows are lower, which makes the scowl.
            c.DrawLine(160, 110, 205, 126, brow);
            c.DrawLine(300, 110, 255, 126, brow);
        }
        using (var eye = ArtPen.Fill(SKColors.White)) { c.DrawCircle(190, 146, 14, eye); c.DrawCircle(270, 146, 14, eye); }
        using (var pupil = ArtPen.Fill(Palette.Hex("#2B2F45"))) { c.DrawCircle(194, 150, 7, pupil); c.DrawCircle(266, 150, 7, pupil); }
        using var mouth = new SKPath();
        // The control point lies above the corners, as 172 is less than 190, so the mouth bends
        // into a frown with its middle at y 181.
        mouth.MoveTo(205, 190); mouth.QuadTo(230, 172, 255, 190);
        using (var m = ArtPen.Stroke(Palette.Hex("#2B2F45"), 7f)) c.DrawPath(mouth, m);
    }

    private static void Bolt(SKCanvas c)
    {
        // The points run down the left side to the tip at (88, 620) and back up the right. The
        // shape fills the full 620 px height, so the tip lies on the lower edge of the sprite.
        using var bolt = ArtShapes.Polygon(new SKPoint(120, 0), new SKPoint(40, 260), new SKPoint(105, 250), new SKPoint(50, 470),
            new SKPoint(125, 455), new SKPoint(88, 620), new SKPoint(180, 380), new SKPoint(118, 392), new SKPoint(170, 210),
            new SKPoint(108, 222), new SKPoint(160, 0));
        // The glow is painted first so that it stays behind the bolt.
        ArtPen.Glow(c, 100, 300, 110, Palette.Hex("#FFF8B0"), 0.5f);
        ArtPen.Shape(c, bolt, Palette.Hex("#FFE24A"), 0.1f, true, 5f, Palette.Hex("#C98A00"));
    }

    private static void BananaPeel(SKCanvas c)
    {
        var yellow = Palette.Hex("#FFD93D");
        ArtPen.GroundShadow(c, 100, 96, 80, 10);
        using var left = new SKPath();
        // The left and right strips share the points (100, 80) and (100, 56), so they meet without
        // a gap; moving one means moving the other.
        left.MoveTo(100, 80); left.CubicTo(60, 70, 30, 90, 12, 100); left.CubicTo(40, 70, 70, 50, 100, 56); left.Close();
        using var right = new SKPath();
        right.MoveTo(100, 80); right.CubicTo(140, 70, 170, 90, 190, 100); right.CubicTo(160, 66, 130, 50, 100, 56); right.Close();
        using var top = new SKPath();
        top.MoveTo(90, 60); top.CubicTo(80, 30, 92, 14, 104, 10); top.CubicTo(116, 20, 118, 40, 110, 60); top.Close();
        ArtPen.Shape(c, left, yellow, 0.2f, true);
        ArtPen.Shape(c, right, yellow, 0.2f, true);
        ArtPen.Shape(c, top, Palette.Darken(yellow, 0.05f), 0.2f);
        // Painted over the strips to cover the place where they meet.
        using var body = ArtShapes.Ellipse(100, 74, 24, 16);
        ArtPen.Shape(c, body, Palette.Hex("#FFF1B0"), 0.15f);
        using (var tip = ArtShapes.Circle(104, 12, 6)) ArtPen.Shape(c, tip, Palette.Hex("#5A3D2B"), 0f, false, 3f);
    }

    private static void Puddle(SKCanvas c)
    {
        using var water = ArtShapes.Blob(210, 60, 195, 44, 11, 11, 0.1f);
        ArtPen.GradientShape(c, water, Palette.Hex("#A9D4F2"), Palette.Hex("#5E9CCB"), 0.1f, 5f, Palette.Hex("#3F6F96"));
        ArtPen.Glint(c, 150, 48, 50, 8, 0.8f, 0);
        ArtPen.Glint(c, 280, 70, 26, 5, 0.6f, 0);
    }

    private static void Piano(SKCanvas c)
    {
        var wood = Palette.Hex("#5A3828");
        ArtPen.GroundShadow(c, 180, 318, 170, 12);
        using (var body = ArtShapes.RoundRect(20, 20, 320, 250, 16, 8)) ArtPen.Shape(c, body, wood, 0.18f, true);
        using (var lid = ArtShapes.RoundRect(10, 10, 340, 34, 12)) ArtPen.Shape(c, lid, Palette.Lighten(wood, 0.1f), 0.2f);
        using (var panel = ArtShapes.RoundRect(60, 60, 240, 90, 12)) ArtPen.Shape(c, panel, Palette.Darken(wood, 0.12f), 0f, false, 4f);
        using (var keybed = ArtShapes.RoundRect(16, 160, 328, 46, 8)) ArtPen.Shape(c, keybed, Palette.Hex("#F7F3EA"), 0.1f);
        // Black keys at 13 places, x 36 to 324, of which four are skipped. x / 24 cut to a whole
        // number counts 1 to 13, and 2, 6, 9 and 13 leave remainder 2 or 6. The gaps sort the rest
        // into groups of three and two, as on a real keyboard: 3, 4, 5, then 7, 8, then 10, 11,
        // 12.
        using (var key = ArtPen.Fill(Palette.Hex("#2D2D2D")))
            for (float x = 36; x < 330; x += 24)
                if (((int)(x / 24)) % 7 is not (2 or 6)) c.DrawRoundRect(x, 160, 12, 28, 3, 3, key);
        // The legs start 10 px above the body's lower edge at y 270, so they join it.
        using (var leg = ArtShapes.RoundRect(36, 260, 32, 62, 8)) ArtPen.Shape(c, leg, wood, 0.2f);
        using (var leg = ArtShapes.RoundRect(292, 260, 32, 62, 8)) ArtPen.Shape(c, leg, wood, 0.2f);
        using (var candle = ArtShapes.RoundRect(250, 0, 16, 26, 5)) ArtPen.Shape(c, candle, Palette.Hex("#FFF6E8"), 0f, false, 3f);
    }

    private static void DrawPianoBroken(SKCanvas c)
    {
        var wood = Palette.Hex("#5A3828");
        ArtPen.GroundShadow(c, 220, 186, 210, 14);
        using (var body = ArtShapes.RoundedPolygon(10, new SKPoint(30, 186), new SKPoint(60, 70), new SKPoint(200, 40), new SKPoint(360, 60),
                   new SKPoint(420, 186))) ArtPen.Shape(c, body, wood, 0.2f, true);
        using (var keys = ArtShapes.RoundRect(80, 100, 280, 40, 8)) ArtPen.Shape(c, keys, Palette.Hex("#F7F3EA"), 0.1f);
        using (var key = ArtPen.Fill(Palette.Hex("#2D2D2D")))
            for (float x = 96; x < 350; x += 26) c.DrawRoundRect(x, 100, 12, 22, 3, 3, key);
        // Turned about its own centre: 0 + 150 / 2 = 75 and 150 + 26 / 2 = 163. If the plank
        // moves, this point has to move with it. Restore keeps the tilt away from the next plank.
        using (var plank = ArtShapes.RoundRect(0, 150, 150, 26, 8)) { c.Save(); c.RotateDegrees(-12, 75, 163); ArtPen.Shape(c, plank, Palette.Lighten(wood, 0.08f), 0.2f); c.Restore(); }
        using (var plank = ArtShapes.RoundRect(300, 140, 130, 24, 8)) { c.Save(); c.RotateDegrees(15, 365, 152); ArtPen.Shape(c, plank, Palette.Lighten(wood, 0.08f), 0.2f); c.Restore(); }
    }

    private static void Rope(SKCanvas c)
    {
        var rope = Palette.Hex("#C9A46A");
        using (var r = ArtShapes.RoundRect(12, 0, 16, 600, 8)) ArtPen.Shape(c, r, rope, 0.25f, false, 4f);
        using var twist = ArtPen.Stroke(Palette.Darken(rope, 0.25f), 3f);
        // Slanted strokes every 22 px suggest twisted strands. They run from x 14 to 26, inside
        // the rope's 12 to 28, and the last one ends at y 592, short of the rope's end.
        for (float y = 10; y < 600; y += 22) c.DrawLine(14, y, 26, y + 10, twist);
    }

    private static void Pulley(SKCanvas c)
    {
        var steel = Palette.Hex("#5B6B7A");
        using (var beam = ArtShapes.RoundRect(0, 30, 420, 50, 10)) ArtPen.Shape(c, beam, Palette.Hex("#E0A800"), 0.2f);
        // Seven stripes, from x 20 to 380, each leaving 6 px of the beam free above and below.
        using (var stripe = ArtPen.Fill(Palette.Hex("#2D2D2D")))
            for (float x = 20; x < 400; x += 60) c.DrawRect(x, 36, 24, 38, stripe);
        // Drawn after the beam, whose lower edge is at y 80, so the wheel, reaching up to y 60,
        // hangs in front of it.
        using (var wheel = ArtShapes.Circle(210, 100, 40)) ArtPen.Shape(c, wheel, steel, 0.2f, true);
        using (var hub = ArtShapes.Circle(210, 100, 12)) ArtPen.Shape(c, hub, Palette.Lighten(steel, 0.3f), 0f, false, 3f);
    }

    private static void NoteDraw(SKCanvas c)
    {
        using var head = ArtShapes.Ellipse(22, 48, 14, 10);
        using var ink = ArtPen.Fill(Palette.Hex("#2D2D2D"));
        c.DrawPath(head, ink);
        // The stem starts at x 32 and the head reaches x 36, so the two overlap and read as one
        // shape.
        c.DrawRect(32, 8, 6, 42, ink);
        c.DrawRect(32, 8, 22, 8, ink);
    }
}
