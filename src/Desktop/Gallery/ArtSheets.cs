/*
 * Yields the art kit's pages lazily, in a fixed order, as named grids of sprites. Lists that may
 * outgrow a page go through Pages and get numbered names; the others are given a grid size by
 * hand. Sprites are drawn only when a sheet's callback receives its grid.
 */
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;

namespace Glimward.Desktop.Gallery;

/// <summary>Gallery pages of the art kit: backgrounds one by one, then props, UI pieces and icons.</summary>
public static class ArtSheets
{
    public static IEnumerable<GallerySheet> All()
    {
        yield return Grid("art-backgrounds", ArtKit.Backgrounds.All, 3, 4);
        foreach (var (page, i) in Pages(ArtKit.Props.All, 16).Select((p, i) => (p, i)))
            yield return Grid($"art-props-{i + 1}", page, 4, 4);
        yield return Grid("art-chapter2-places", ArtKit.Backgrounds.Chapter2, 3, 2);
        foreach (var (page, i) in Pages(ArtKit.Props.Chapter2, 16).Select((p, i) => (p, i)))
            yield return Grid($"art-chapter2-props-{i + 1}", page, 4, 4);
        // OfType also drops nulls, so a level without an icon takes no cell.
        yield return Grid("art-level-icons", Tavrel.Scripts.Levels.LevelCatalogue.All.Select(Tavrel.Content.Levels.LevelIcons.Of)
            .OfType<Sprite>().ToList(), 6, 6);
        yield return Grid("art-backgrounds-chapter4", ArtKit.Backgrounds.Chapter4, 2, 2);
        yield return Grid("art-props-chapter4", ArtKit.Props.Chapter4, 4, 5);
        yield return Grid("art-backgrounds-chapter3", ArtKit.Backgrounds.Chapter3, 3, 2);
        foreach (var (page, i) in Pages(ArtKit.Props.Chapter3, 16).Select((p, i) => (p, i)))
            yield return Grid($"art-props-chapter3-{i + 1}", page, 4, 4);
        yield return Grid("art-backgrounds-stairway", ArtKit.Backgrounds.StairwayPlaces, 3, 1);
        yield return Grid("art-props-stairway", ArtKit.Props.StairwayPieces, 4, 3);
        yield return Grid("art-ui", ArtKit.Ui.All, 4, 6);
        yield return Grid("art-icons", ArtKit.Icons.All, 5, 5);
        yield return Grid("art-house-ads", Tavrel.Content.Ads.HouseAdArt.All, 3, 2);
    }

    /// <summary>
    /// The list must fit cols × rows, as nothing here cuts it: on a 3 × 4 page a 13th sprite has
    /// index 12, hence row 4, below the last row.
    /// </summary>
    private static GallerySheet Grid(string name, IReadOnlyList<Sprite> sprites, int cols, int rows) =>
        new(name, cols, rows, grid => { foreach (var s in sprites) grid.Add(s); });

    /// <summary>
    /// Splits in order, the last page taking the remainder: 20 sprites at 16 a page give 16 and 4.
    /// An empty list gives no page.
    /// </summary>
    private static IEnumerable<IReadOnlyList<Sprite>> Pages(IReadOnlyList<Sprite> sprites, int perPage)
    {
        for (int i = 0; i < sprites.Count; i += perPage) yield return sprites.Skip(i).Take(perPage).ToList();
    }
}
