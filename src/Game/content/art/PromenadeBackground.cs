/*
 * Paints a seaside view from far to near on a 1080 by 1920 picture: sky and sun, sea, sand,
 * railing, paved walk, then the bunting and a tree in front. Draw fixes that order, and each
 * helper relies on it, because nearer layers overlap the edges of farther ones. HorizonY and RailY
 * are the two shared levels, but the shoreline, the umbrella and the bunting use plain numbers and
 * will not follow if those levels move.
 */
using SkiaSharp;

namespace Tavrel.Content.Art;

/// <summary>
/// A sunny seaside promenade: the sea to the horizon with a pale headland and a sail, a strip of sand, a white
/// railing, bunting between the lamp posts and a wide paved walk in front.
/// </summary>
public static class PromenadeBackground
{
    public const float HorizonY = 820f, RailY = 1150f;

    public static void Draw(SKCanvas c)
    {
        ArtPen.VerticalGradient(c, new SKRect(0, 0, 1080, HorizonY), Palette.SkyTop, Palette.SkyBottom);
        ArtPen.Glow(c, 880, 180, 260, Palette.Hex("#FFF3B0"), 0.7f);
        using (var sun = ArtShapes.Circle(880, 180, 70)) ArtPen.Shape(c, sun, Palette.Hex("#FFE066"), 0f, true, 0f);
        ArtParts.Cloud(c, 60, 140, 260, 100, 11, 0.95f);
        ArtParts.Cloud(c, 520, 330, 200, 70, 13, 0.8f);
        Sea(c);
        Sand(c);
        Rail(c);
        Walk(c);
        Bunting(c);
        ArtParts.Tree(c, 60, RailY + 40, 420, 21);
    }

    private static void Sea(SKCanvas c)
    {
        // a pale headland far off, then the water darkening towards us
        var land = Palette.Distant(Palette.Hex("#6FAF7A"), 0.55f);
        using (var head = ArtShapes.Smooth(new[] { new SKPoint(-20, HorizonY), new SKPoint(60, HorizonY - 90), new SKPoint(200, HorizonY - 120),
            new SKPoint(330, HorizonY - 60), new SKPoint(420, HorizonY) }))
        {
            // The curve begins and ends on the horizon, so closing it adds a flat base there. The
            // water is painted next from the same level and covers the lower half of that edge.
            head.Close();
            ArtPen.Shape(c, head, land, 0f, false, 3f, Palette.Distant(Palette.Outline(land), 0.5f));
        }
        ArtPen.VerticalGradient(c, new SKRect(0, HorizonY, 1080, 1060), Palette.Hex("#8FD3F0"), Palette.Hex("#3C9AD8"));
        using (var glitter = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.7f), 4))
        {
            var rnd = new ArtRandom(33);
            for (int i = 0; i < 28; i++)
            {
                // Glints lengthen towards the viewer: the factor is about 0.67 at y = 840 and 1.33
                // near 1040, so a drawn length of 27 becomes 18 or 36. y has to be drawn before w,
                // which depends on it.
                float x = rnd.Range(0, 1080), y = rnd.Range(HorizonY + 20, 1040), w = rnd.Range(14, 40) * (0.6f + (y - HorizonY) / 300f);
                c.DrawLine(x, y, x + w, y, glitter);
            }
        }
        Sail(c, 640, HorizonY + 30);
    }

    private static void Sail(SKCanvas c, float x, float waterY)
    {
        var white = Palette.Distant(SKColors.White, 0.2f);
        // waterY is the bottom of the hull. Draw puts it 30 below the horizon, so the boat sits in
        // the water rather than on the skyline.
        using var hull = ArtShapes.RoundedPolygon(6, new SKPoint(x - 60, waterY - 20), new SKPoint(x + 60, waterY - 20), new SKPoint(x + 40, waterY),
            new SKPoint(x - 40, waterY));
        ArtPen.Shape(c, hull, Palette.Distant(Palette.Punish, 0.3f), 0f, false, 3f);
        using var sail = ArtShapes.RoundedPolygon(4, new SKPoint(x, waterY - 150), new SKPoint(x + 50, waterY - 30), new SKPoint(x, waterY - 30));
        ArtPen.Shape(c, sail, white, 0.1f, false, 3f, Palette.Distant(Palette.Hex("#8A97A8"), 0.3f));
    }

    private static void Sand(SKCanvas c)
    {
        using var beach = ArtShapes.Smooth(new[] { new SKPoint(-20, 1075), new SKPoint(300, 1040), new SKPoint(700, 1060), new SKPoint(1100, 1035) });
        // Turns the open shoreline into a filled area reaching down to RailY; the wall in Rail
        // starts 10 higher and covers the lower edge.
        beach.LineTo(1100, RailY); beach.LineTo(-20, RailY); beach.Close();
        ArtPen.Shape(c, beach, Palette.Hex("#F6DCA0"), 0.05f, false, 0f);
        // Repeats the four shoreline points as an open curve, so that the foam is stroked along
        // the water only and not around the whole beach. The two lists must be changed together.
        using var foam = ArtShapes.Smooth(new[] { new SKPoint(-20, 1075), new SKPoint(300, 1040), new SKPoint(700, 1060), new SKPoint(1100, 1035) });
        using (var f = ArtPen.Stroke(Palette.WithAlpha(SKColors.White, 0.9f), 8)) c.DrawPath(foam, f);
        // a beach umbrella and a towel on the sand
        using var towel = ArtShapes.RoundRect(730, 1100, 120, 30, 8);
        ArtPen.Shape(c, towel, Palette.Hex("#FF8FB1"), 0.1f, false, 4f);
        ArtPen.Line2(c, 820, 1110, 800, 980, Palette.Hex("#FFFFFF"), 7);
        // The canopy goes over the pole, whose top at 980 lies between the peak at 950 and the rim
        // at 1000.
        using var shade = ArtShapes.RoundedPolygon(8, new SKPoint(710, 1000), new SKPoint(800, 950), new SKPoint(890, 1000));
        ArtPen.Shape(c, shade, Palette.Hex("#FFB020"), 0.15f, false, 4f);
    }

    private static void Rail(SKCanvas c)
    {
        var white = Palette.Hex("#F4F7FA");
        using var wall = ArtShapes.RoundRect(-10, RailY - 10, 1100, 60, 0);
        ArtPen.Shape(c, wall, Palette.Hex("#D8CFC0"), 0.12f, false, 4f);
        for (float x = 10; x < 1080; x += 60)
        {
            // Posts span 1040 to 1144: the feet overlap the wall top at 1140, and the handrail,
            // painted afterwards down to 1046, covers the heads.
            using var post = ArtShapes.RoundRect(x, RailY - 110, 14, 104, 6);
            ArtPen.Shape(c, post, white, 0.25f, false, 4f);
        }
        using var top = ArtShapes.RoundRect(-10, RailY - 124, 1100, 20, 8);
        ArtPen.Shape(c, top, white, 0.25f, false, 4f);
    }

    private static void Walk(SKCanvas c)
    {
        var tile = Palette.Hex("#EFE4D2");
        // Starts at RailY + 50, exactly where the wall in Rail ends, so the two offsets belong
        // together.
        ArtPen.VerticalGradient(c, new SKRect(0, RailY + 50, 1080, 1920), Palette.Darken(tile, 0.06f), tile);
        using var shade = ArtPen.Fill(Palette.WithAlpha(Palette.Hex("#3A2A40"), 0.14f));
        c.DrawRect(0, RailY + 50, 1080, 22, shade);
        // a band of rosy paving down the middle of the walk, tiles in perspective
        using var band = ArtPen.Fill(Palette.Hex("#E8C2B0"));
        c.DrawRect(0, 1480, 1080, 120, band);
        using var seam = ArtPen.Stroke(Palette.Darken(tile, 0.14f), 3);
        float y = RailY + 50, h = 50;
        // Rows deepen by 16 percent each time to suggest perspective: seams fall at 1200, 1250,
        // 1308, about 1375 and so on.
        while (y < 1920) { c.DrawLine(0, y, 1080, y, seam); y += h; h *= 1.16f; }
        // Far ends are pulled to 45 percent of their distance from the middle, so seams fan out
        // towards the viewer. The range goes well beyond the picture because x = -800 lands at -63
        // at the top, just enough to fill the far corners.
        for (float x = -800; x <= 1900; x += 120) c.DrawLine(540 + (x - 540) * 0.45f, RailY + 50, x, 1920, seam);
    }

    private static void Bunting(SKCanvas c)
    {
        var colours = new[] { Palette.Punish, Palette.Hex("#FFD54A"), Palette.ButtonBlue, Palette.ButtonGreen, Palette.Pink };
        using var line = new SKPath();
        line.MoveTo(-10, 560); line.QuadTo(540, 700, 1090, 560);
        using (var s = ArtPen.Stroke(Palette.Hex("#8A6A50"), 4)) c.DrawPath(line, s);
        using var measure = new SKPathMeasure(line);
        int n = 16;
        for (int i = 1; i < n; i++)
        {
            // Flags are spaced by length along the rope, not by x, so the sag does not bunch them.
            // Counting from 1 to 15 of 16 leaves out both ends, which lie off the picture; flag 8
            // hangs at the lowest point, (540, 630).
            measure.GetPositionAndTangent(measure.Length * i / n, out var p, out _);
            using var flag = ArtShapes.RoundedPolygon(3, new SKPoint(p.X - 22, p.Y), new SKPoint(p.X + 22, p.Y), new SKPoint(p.X, p.Y + 50));
            ArtPen.Shape(c, flag, colours[i % colours.Length], 0.12f, false, 3f);
        }
    }
}
