/*
 * Checks the drawn art kit: unique names, one shared instance per sprite, and pictures that are
 * really finished. Every sprite is rasterised and its pixels are counted against thresholds that
 * depend on the name's prefix, then its border and pivot are checked. Two further tests cover
 * nine-slice borders and the contact sheet.
 */
using Tavrel.Content.Art;
using SkiaSharp;

namespace Glimward.Game.Tests.Art;

[Collection("Game")]
public class ArtKitTests
{
    /// <summary>
    /// Passes names rather than sprites, so each sprite is a case of its own that shows its name
    /// when it fails.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var s in ArtKit.All) data.Add(s.Name);
        return data;
    }

    [Fact]
    public void Names_are_unique_and_each_sprite_is_made_once()
    {
        var names = ArtKit.All.Select(s => s.Name).ToList();
        // Compares the list of duplicates with empty, so a failure names them.
        Assert.Empty(names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Same(ArtKit.Props.Coin, ArtKit.Props.Coin);
        Assert.Same(ArtKit.Backgrounds.Street, ArtKit.Find("bg/street"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Sprite_draws_a_finished_picture(string name)
    {
        var sprite = ArtKit.Find(name)!;
        using var bmp = ArtSheet.Rasterise(sprite);
        Assert.Equal((sprite.Width, sprite.Height), (bmp.Width, bmp.Height));

        var colours = new HashSet<uint>();
        int opaque = 0, dark = 0;
        var pixels = bmp.Pixels;
        foreach (var p in pixels)
        {
            // Soft edges and shadows below alpha 200 count neither as opaque nor towards the
            // colours.
            if (p.Alpha < 200) continue;
            opaque++;
            // The shift binds before the mask, so each 8-bit channel loses its two lowest bits:
            // 200 and 203 both become 50. Near-equal shades thus count as one colour.
            colours.Add((uint)p >> 2 & 0x3F3F3F3Fu);
            // Weighted brightness from 0 to 255. Pure red gives about 76 and is dark; pure green
            // gives about 150 and is not.
            if (0.299f * p.Red + 0.587f * p.Green + 0.114f * p.Blue < 110) dark++;
        }
        // Effect overlays (a sight line, steam, a snore, a limp string) are thin or soft by nature: they must draw
        // something; props, widgets and icons are full pictures with the house outline; sky scenery may be soft-edged.
        if (name.StartsWith("fx/"))
            Assert.True(pixels.Count(p => p.Alpha > 0) > 200, $"{name}: draws almost nothing");
        else
        {
            Assert.True(opaque > pixels.Length / 20, $"{name}: only {opaque} opaque pixels");
            Assert.True(colours.Count > 12, $"{name}: only {colours.Count} colours");
            if (!name.StartsWith("bg/"))
                Assert.True(dark > 40, $"{name}: only {dark} outline pixels");
        }

        var b = sprite.Border;
        Assert.True(b.X >= 0 && b.Y >= 0 && b.Z >= 0 && b.W >= 0, $"{name}: negative border");
        // The strict comparison leaves at least some middle to stretch between the two fixed
        // edges.
        Assert.True(b.X + b.Z < sprite.Width && b.Y + b.W < sprite.Height, $"{name}: border {b} does not fit");
        Assert.InRange(sprite.Pivot.X, 0f, 1f);
        Assert.InRange(sprite.Pivot.Y, 0f, 1f);
    }

    [Fact]
    public void Stretchable_widgets_are_nine_sliced()
    {
        foreach (var s in new[] { ArtKit.Ui.ButtonGreen, ArtKit.Ui.ButtonRedPressed, ArtKit.Ui.PanelLight, ArtKit.Ui.PanelDark, ArtKit.Ui.BarFrame })
            Assert.True(s.Border.X >= UiArt.Radius && s.Border.Z >= UiArt.Radius, $"{s.Name} would stretch its corners");
    }

    [Fact]
    public void Contact_sheet_writes_a_png()
    {
        var path = Path.Combine(Path.GetTempPath(), $"artsheet-{Guid.NewGuid():N}.png");
        try
        {
            ArtSheet.Write([ArtKit.Props.Coin, ArtKit.Icons.Star, ArtKit.Ui.ButtonBlue], path, 2, 160);
            using var bmp = SKBitmap.Decode(path);
            // Three sprites in two columns make two rows. Cells are 160 plus 24 wide and 160 plus
            // 34 plus 24 high, so the sheet is 368 by 436.
            Assert.Equal(2 * (160 + 24), bmp.Width);
            Assert.Equal(2 * (160 + 34 + 24), bmp.Height);
        }
        finally { File.Delete(path); }
    }
}
