/*
 * Ties the level icons to the catalogue: an icon exists exactly for the indices that have a
 * registered script, and the resource path and the scroll list must hand out that same sprite. A
 * second test rasterises two icons and counts differing pixels, so portraits that are distinct
 * objects but look alike still fail.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Levels;
using Tavrel.Content.Panels;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Menu;

[Collection("Game")]
public class LevelIconTests
{
    [Fact]
    public void Every_built_level_with_a_culprit_has_its_portrait_as_its_icon_and_the_others_keep_their_thumbnail()
    {
        // Registration comes first because the set of built indices is read from the registered
        // scripts.
        LevelContent.RegisterAll();
        var built = LevelContent.Scripts.Select(s => s.Index).ToHashSet();
        var rows = ScrollPanelContent.Rows().levelScrollItemInfos;
        foreach (var entry in LevelCatalogue.All)
        {
            var icon = LevelIcons.Of(entry);
            Assert.Equal(built.Contains(entry.Index), icon is not null);
            if (icon is not null) Assert.Same(icon, Resources.Load<Sprite>(entry.IconPath));
            if (icon is not null) Assert.Same(icon, rows[entry.Index].normalSprite);
            else if (entry.Kind != LevelType.Normal) Assert.Same(MenuArt.Thumbnail(entry.Number), rows[entry.Index].normalSprite);
        }
    }

    [Fact]
    public void Two_levels_in_the_same_place_differ_by_the_face_in_their_icon()
    {
        // levels 1 and 5 both play on the street: only the culprit tells their icons apart
        using var first = ArtSheet.Rasterise(LevelIcons.Of(LevelCatalogue.ByNumber(1)!)!);
        using var fifth = ArtSheet.Rasterise(LevelIcons.Of(LevelCatalogue.ByNumber(5)!)!);
        // Only the middle half of each axis is compared. In a 200 by 200 picture that is 10,000
        // pixels, and over 2,000 of them must differ by more than 60, summed over the three colour
        // channels.
        int differing = 0, centre = 0;
        for (int y = first.Height / 4; y < first.Height * 3 / 4; y++)
            for (int x = first.Width / 4; x < first.Width * 3 / 4; x++, centre++)
            {
                var a = first.GetPixel(x, y);
                var b = fifth.GetPixel(x, y);
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60) differing++;
            }
        Assert.True(differing > centre / 5, $"only {differing} of {centre} centre pixels differ");
    }
}
