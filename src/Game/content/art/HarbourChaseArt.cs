/*
 * Draws the scenery and props of a harbour road on a Skia canvas. Quay and Yard each make a whole
 * 1024 × 960 tile: Base fills in sky, hills, sea and quay stone, then the tile's own objects go
 * on, and Road closes the foreground. Base and Road are shared so that the two tiles match at
 * their side edges, and changes there must keep both edges alike. Lorry, WaterDepot and Splash are
 * separate pictures in their own local coordinates and do not use the tile constants.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// The harbour road of Grinmaw's chase: tiles 1024 × 960 that join end to end (the same sky, sea line, kerb and lane
/// marks at both edges), his pirate lorry and the harbour's water depot.
/// </summary>
public static class HarbourChaseArt
{
    /// <summary>
    /// TileW is also four times the 256 spacing of the lane dashes in Road; a new width needs a new
    /// spacing, or the marks will break at the joins.
    /// </summary>
    public const int TileW = 1024, TileH = 960;
    /// <summary>The kerb's line in the tile: where everyone's feet are.</summary>
    public const float KerbY = 700f;
    /// <summary>
    /// The horizon: sky ends, sea begins and the hills rest here. It must stay above KerbY - 40,
    /// where the sea's gradient ends.
    /// </summary>
    private const float SeaY = 470f;

    private static readonly SKColor Sea = Palette.Hex("#3FA9F5");
    private static readonly SKColor SeaDeep = Palette.Hex("#2C7FC4");
    private static readonly SKColor Crate = Palette.Hex("#E5484D");
    private static readonly SKColor CrateBlue = Palette.Hex("#3FA9F5");
    private static readonly SKColor CrateGreen = Palette.Hex("#4CC35B");

    /// <summary>The quay: the sea with a moored ship and a crane.</summary>
    public static void Quay(SKCanvas c)
    {
        // Base has to come first, because its gradients fill the full width and would cover
        // anything already drawn.
        Base(c, seed: 3);
        Ship(c, 330, SeaY + 10);
        Crane(c, 760);
        Bollards(c);
        Road(c);
    }

    /// <summary>The container yard: stacked boxes, a warehouse and gulls.</summary>
    public static void Yard(SKCanvas c)
    {
        Base(c, seed: 8);
        // The shed, its door and the sky-side objects stand at KerbY - 10, on the quay stone and
        // just above the kerb, which starts at KerbY - 6.
        using (var shed = ArtShapes.Polygon(new SKPoint(520, KerbY - 10), new SKPoint(520, 420), new SKPoint(700, 330),
                   new SKPoint(880, 420), new SKPoint(880, KerbY - 10)))
            ArtPen.Shape(c, shed, Palette.BuildingApricot, 0.15f);
        using (var door = ArtShapes.RoundRect(610, 500, 180, 190, 14, 0))
            ArtPen.Shape(c, door, Palette.Metal, 0.18f);
        for (int i = 0; i < 5; i++) ArtPen.Line2(c, 618, 530 + i * 32, 782, 530 + i * 32, Palette.Darken(Palette.Metal, 0.25f), 4f);
        var colours = new[] { Crate, CrateBlue, CrateGreen, Palette.Warning };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3 - row; col++)
            {
                float x = 90 + col * 130 + row * 65, y = KerbY - 10 - (row + 1) * 78;
                using var box = ArtShapes.RoundRect(x, y, 124, 74, 8);
                // The step of 2 keeps neighbours in a row different: the bottom row takes colours
                // 0, 2, 0, the next 1, 3, and the top one 2.
                var colour = colours[(row + col * 2) % colours.Length];
                ArtPen.Shape(c, box, colour, 0.16f);
                for (int k = 1; k < 5; k++) ArtPen.Line2(c, x + k * 24, y + 10, x + k * 24, y + 64, Palette.Darken(colour, 0.25f), 3f);
            }
        // Gulls get a generator of their own, so changing them leaves the clouds and waves from
        // Base as they are.
        Gulls(c, new ArtRandom(21));
        Road(c);
    }

    /// <summary>The sky, the sea line and distant hills common to every tile; edges left plain so tiles join.</summary>
    private static void Base(SKCanvas c, int seed)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, TileW, SeaY), Palette.SkyTop, Palette.SkyBottom);
        // One generator feeds the clouds and then the waves, so an extra draw in the cloud loop
        // would also move every wave.
        var rnd = new ArtRandom(seed);
        for (int i = 0; i < 3; i++)
            using (var cloud = ArtShapes.Cloud(rnd.Range(80, 800), rnd.Range(60, 240), rnd.Range(150, 230), rnd.Range(60, 90), seed + i))
                ArtPen.Shape(c, cloud, Palette.White, 0.06f, false, 0f);
        // The ridge starts and ends exactly at SeaY, so it meets the neighbouring tile at the same
        // height.
        using (var hills = ArtShapes.Smooth(new[] { new SKPoint(0, SeaY), new SKPoint(200, SeaY - 60), new SKPoint(512, SeaY - 20),
                   new SKPoint(800, SeaY - 70), new SKPoint(TileW, SeaY) }))
        {
            // Runs back along the sea line to turn the open ridge curve into a closed area that
            // can be filled.
            hills.LineTo(TileW, SeaY); hills.LineTo(0, SeaY); hills.Close();
            ArtPen.Shape(c, hills, Palette.Distant(Palette.Grass, 0.5f), 0.08f, false, 0f);
        }
        // Ends at KerbY - 40, 6 below the top of the quay stone drawn later, so no gap can show
        // between them.
        ArtPen.VerticalGradient(c, new SKRect(0, SeaY, TileW, KerbY - 40), Sea, SeaDeep);
        using (var wave = ArtPen.Stroke(Palette.WithAlpha(Palette.White, 0.5f), 5f))
            for (int i = 0; i < 6; i++)
            {
                // x is at most 900 and a wave is 60 long, so none reaches the tile's right edge
                // and is cut at the join.
                float y = SeaY + 30 + i * 34, x = rnd.Range(40, 900);
                c.DrawLine(x, y, x + 60, y, wave);
            }
        // the quay's stone edge
        using (var quay = ArtShapes.RoundRect(-10, KerbY - 46, TileW + 20, 46, 0))
            ArtPen.Shape(c, quay, Palette.Pavement, 0.12f, false, 4f);
    }

    private static void Road(SKCanvas c)
    {
        using (var road = ArtShapes.RoundRect(-10, KerbY, TileW + 20, TileH - KerbY + 10, 0))
            ArtPen.Shape(c, road, Palette.Asphalt, 0.1f, false, 0f);
        // Drawn over the road's top edge, from KerbY - 6 to KerbY + 10, so it hides where road and
        // quay meet.
        using (var kerb = ArtShapes.RoundRect(-10, KerbY - 6, TileW + 20, 16, 0))
            ArtPen.Shape(c, kerb, Palette.Darken(Palette.Pavement, 0.1f), 0.1f, false, 3f);
        // four dashes per tile, so the marks run on across the joins
        for (int i = 0; i < 4; i++)
            using (var dash = ArtShapes.RoundRect(40 + i * 256, KerbY + 130, 150, 16, 8))
                ArtPen.Shape(c, dash, Palette.White, 0f, false, 0f);
    }

    /// <summary>
    /// The hull reaches 70 above water and 40 below it. Nothing is painted over its lower part, so
    /// the ship shows whole against the sea.
    /// </summary>
    private static void Ship(SKCanvas c, float cx, float water)
    {
        using (var hull = ArtShapes.RoundedPolygon(18, new SKPoint(cx - 240, water - 70), new SKPoint(cx + 250, water - 70),
                   new SKPoint(cx + 200, water + 40), new SKPoint(cx - 200, water + 40)))
            ArtPen.Shape(c, hull, Palette.Hex("#2D2D2D"), 0.15f);
        using (var stripe = ArtShapes.RoundRect(cx - 225, water - 40, 460, 16, 6)) ArtPen.Shape(c, stripe, Palette.Punish, 0f, false, 0f);
        using (var bridge = ArtShapes.RoundRect(cx + 60, water - 190, 150, 120, 14, 0)) ArtPen.Shape(c, bridge, Palette.White, 0.14f);
        for (int i = 0; i < 3; i++)
            using (var w = ArtShapes.RoundRect(cx + 76 + i * 44, water - 170, 30, 26, 6)) ArtPen.Shape(c, w, Palette.Glass, 0.1f, true, 3f);
        using (var funnel = ArtShapes.RoundRect(cx + 110, water - 260, 56, 72, 10, 0)) ArtPen.Shape(c, funnel, Palette.Warning, 0.18f);
        var box = new[] { Crate, CrateBlue, CrateGreen };
        // The third box ends at cx + 46, just short of the bridge at cx + 60.
        for (int i = 0; i < 3; i++)
            using (var b = ArtShapes.RoundRect(cx - 200 + i * 84, water - 130, 78, 58, 6)) ArtPen.Shape(c, b, box[i], 0.16f);
    }

    private static void Crane(SKCanvas c, float x)
    {
        var steel = Palette.Warning;
        // The legs start at 230, so a height of KerbY - 276 puts their feet at KerbY - 46, the top
        // edge of the quay stone.
        using (var legL = ArtShapes.RoundRect(x - 60, 230, 22, KerbY - 276, 6)) ArtPen.Shape(c, legL, steel, 0.18f);
        using (var legR = ArtShapes.RoundRect(x + 40, 230, 22, KerbY - 276, 6)) ArtPen.Shape(c, legR, steel, 0.18f);
        using (var boom = ArtShapes.RoundRect(x - 200, 200, 330, 30, 8)) ArtPen.Shape(c, boom, steel, 0.18f);
        using (var cab = ArtShapes.RoundRect(x - 30, 236, 70, 56, 10)) ArtPen.Shape(c, cab, Palette.White, 0.14f);
        // The cable hangs from the boom's underside at x - 170, which is also the middle of the
        // hook; move the two together.
        ArtPen.Line2(c, x - 170, 230, x - 170, 380, Palette.Steel, 4f);
        using (var hook = ArtShapes.RoundRect(x - 186, 376, 32, 22, 6)) ArtPen.Shape(c, hook, Palette.Steel, 0.1f);
    }

    private static void Bollards(SKCanvas c)
    {
        // The feet reach KerbY - 40, 6 into the quay stone, so the bollards stand on it with the
        // sea behind.
        foreach (float x in new[] { 120f, 560f, 940f })
            using (var b = ArtShapes.RoundRect(x - 16, KerbY - 80, 32, 40, 12, 4)) ArtPen.Shape(c, b, Palette.Steel, 0.15f, true);
    }

    private static void Gulls(SKCanvas c, ArtRandom rnd)
    {
        using var pen = ArtPen.Stroke(Palette.Hex("#4A4A5A"), 5f);
        for (int i = 0; i < 4; i++)
        {
            float x = rnd.Range(200, 900), y = rnd.Range(120, 300);
            using var gull = new SKPath();
            gull.MoveTo(x - 22, y); gull.QuadTo(x - 10, y - 14, x, y); gull.QuadTo(x + 10, y - 14, x + 22, y);
            c.DrawPath(gull, pen);
        }
    }

    /// <summary>Grinmaw's black lorry with the skull flag; wheels at (120, 250) and (380, 250) of 500 × 320; pivot at its wheels' foot.</summary>
    public static void Lorry(SKCanvas c)
    {
        // The shadow lies at 300, where the tyres touch the ground (250 + 50).
        ArtPen.GroundShadow(c, 250, 300, 230, 16);
        using (var bed = ArtShapes.RoundRect(20, 110, 320, 130, 16)) ArtPen.Shape(c, bed, Palette.Hex("#3A2A20"), 0.18f);
        for (int i = 0; i < 4; i++) ArtPen.Line2(c, 40, 140 + i * 26, 320, 140 + i * 26, Palette.Darken(Palette.Wood, 0.35f), 4f);
        using (var cab = ArtShapes.RoundRect(340, 90, 140, 150, 30, 10)) ArtPen.Shape(c, cab, Palette.Punish, 0.16f, true);
        using (var window = ArtShapes.RoundRect(370, 108, 84, 56, 12)) ArtPen.Shape(c, window, Palette.Glass, 0.1f, true, 4f);
        using (var lamp = ArtShapes.Circle(474, 200, 12)) ArtPen.Shape(c, lamp, Palette.Warning, 0f, true, 3f);
        ArtPen.Line2(c, 60, 110, 60, 10, Palette.WoodDark, 8f);
        using (var flag = ArtShapes.RoundedPolygon(6, new SKPoint(64, 14), new SKPoint(170, 22), new SKPoint(160, 52), new SKPoint(170, 84),
                   new SKPoint(64, 80)))
            ArtPen.Shape(c, flag, Palette.Hex("#2D2D2D"), 0.1f, false, 4f);
        using (var skull = ArtShapes.Circle(112, 44, 16)) ArtPen.Shape(c, skull, Palette.White, 0f, false, 3f);
        ArtPen.Line2(c, 92, 66, 132, 76, Palette.White, 5f);
        ArtPen.Line2(c, 92, 76, 132, 66, Palette.White, 5f);
        using (var eye = ArtPen.Fill(Palette.Hex("#2D2D2D")))
        {
            c.DrawCircle(106, 42, 4, eye);
            c.DrawCircle(118, 42, 4, eye);
        }
        // Wheels go last so that they cover the lower edge of bed and cab at 240. Their centres
        // are stated in the summary, so change both together.
        foreach (float x in new[] { 120f, 380f })
        {
            using var tyre = ArtShapes.Circle(x, 250, 50);
            ArtPen.Shape(c, tyre, Palette.Hex("#2D2D2D"), 0.1f, false, 5f);
            using var hub = ArtShapes.Circle(x, 250, 22);
            ArtPen.Shape(c, hub, Palette.MetalLight, 0.2f, true, 4f);
        }
    }

    /// <summary>The harbour's water depot: a round tank on legs, 320 × 560, pivot at its foot.</summary>
    public static void WaterDepot(SKCanvas c)
    {
        ArtPen.GroundShadow(c, 160, 545, 130, 14);
        // The legs start at 280 and the tank, drawn later, ends at 290, so it hides their tops.
        foreach (float x in new[] { 70f, 250f })
            using (var leg = ArtShapes.RoundRect(x - 10, 280, 20, 264, 6)) ArtPen.Shape(c, leg, Palette.Steel, 0.15f);
        ArtPen.Line2(c, 70, 330, 250, 500, Palette.Steel, 8f);
        ArtPen.Line2(c, 250, 330, 70, 500, Palette.Steel, 8f);
        using (var tank = ArtShapes.RoundRect(30, 70, 260, 220, 60, 30)) ArtPen.Shape(c, tank, Palette.BuildingTeal, 0.16f, true);
        using (var roof = ArtShapes.RoundedPolygon(10, new SKPoint(20, 90), new SKPoint(160, 14), new SKPoint(300, 90))) ArtPen.Shape(c, roof, Palette.Punish, 0.18f);
        using (var drop = ArtShapes.Polygon(new SKPoint(160, 130), new SKPoint(190, 190), new SKPoint(130, 190)))
            ArtPen.Shape(c, drop, Palette.White, 0f, false, 0f);
        // The circle is as wide as the triangle's base, 130 to 190, and has the same white, so the
        // two read as one drop.
        using (var d2 = ArtShapes.Circle(160, 200, 30)) ArtPen.Shape(c, d2, Palette.White, 0f, false, 0f);
    }

    /// <summary>The burst tank's splash, 360 × 300.</summary>
    public static void Splash(SKCanvas c)
    {
        var rnd = new ArtRandom(35);
        for (int i = 0; i < 14; i++)
        {
            // Arguments are evaluated left to right, so reordering these calls would change the
            // picture. The index seeds the outline, and every third blob from 0 is white, five of
            // the fourteen.
            using var blob = ArtShapes.Blob(rnd.Range(40, 320), rnd.Range(40, 260), rnd.Range(22, 46), rnd.Range(18, 40), i);
            ArtPen.Shape(c, blob, i % 3 == 0 ? Palette.White : Sea, 0.12f, true, 4f);
        }
    }
}
