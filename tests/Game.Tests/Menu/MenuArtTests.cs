/*
 * Rasterises the menu's drawn pictures to catch ones that come out empty or nearly transparent,
 * and checks that the catalogue has a thumbnail for each level and the expected titles.
 */
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Panels;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class MenuArtTests
{
    /// <summary>
    /// The test data holds names, which the switch in the test turns into sprites. Its last arm
    /// takes whatever is not listed, so a new name here needs its own arm or it will test the last
    /// thumbnail instead.
    /// </summary>
    public static TheoryData<string> Sprites() => new()
    {
        "logo", "backdrop", "pill", "card", "card_current", "list_frame", "icon_ring", "dots", "round", "thumb_first", "thumb_last",
    };

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Each_menu_picture_is_drawn_and_mostly_opaque_where_it_should_be(string name)
    {
        Sprite sprite = name switch
        {
            "logo" => MenuArt.Logo,
            "backdrop" => MenuArt.Backdrop,
            "pill" => MenuArt.Pill,
            "card" => MenuArt.Card,
            "card_current" => MenuArt.CardCurrent,
            "list_frame" => MenuArt.ListFrame,
            "icon_ring" => MenuArt.IconRing,
            "dots" => MenuArt.Dots,
            "round" => MenuArt.RoundButton("#3FA9F5"),
            "thumb_first" => MenuArt.Thumbnail(1)!,
            _ => MenuArt.Thumbnail(LevelCatalogue.All.Count)!,
        };
        using var bmp = ArtSheet.Rasterise(sprite);
        // A pixel counts as opaque above alpha 200 of 255, and more than a tenth must be. A 100 by
        // 50 picture needs over 500 such pixels.
        int opaque = bmp.Pixels.Count(p => p.Alpha > 200);
        Assert.True(opaque > bmp.Width * bmp.Height / 10, $"{sprite.Name}: only {opaque} opaque pixels");
    }

    [Fact]
    public void Every_catalogue_level_has_a_thumbnail_and_a_readable_title()
    {
        Assert.All(LevelCatalogue.All, e => Assert.NotNull(MenuArt.Thumbnail(e.Number)));
        // Thumbnails go by level number from 1, so Count is the last valid number and Count + 1
        // gives null.
        Assert.Null(MenuArt.Thumbnail(LevelCatalogue.All.Count + 1));
        Assert.Equal("Bag Snatch", ScrollPanelContent.TitleOf(LevelCatalogue.All[0]));
        Assert.Equal("Stairway Heaven", ScrollPanelContent.TitleOf(LevelCatalogue.All[8]));
    }
}
