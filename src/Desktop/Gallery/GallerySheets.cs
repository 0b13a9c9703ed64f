/*
 * Joins the pages of the themed sheet classes into one list, built once on first use, in the order
 * of the calls.
 */
namespace Glimward.Desktop.Gallery;

/// <summary>Every sheet of the gallery, in the order a reviewer reads them.</summary>
public static class GallerySheets
{
    public static IReadOnlyList<GallerySheet> All { get; } = Build();

    private static List<GallerySheet> Build()
    {
        var sheets = new List<GallerySheet>();
        sheets.AddRange(ArtSheets.All());
        sheets.AddRange(CharacterSheets.All());
        // AddRange runs this iterator to its end, so every karma sequence is instantiated and
        // probed here.
        sheets.AddRange(KarmaSheets.All());
        sheets.AddRange(LevelSheets.All());
        sheets.AddRange(ClaimSheets.All());
        sheets.AddRange(CrowdSheets.All());
        sheets.AddRange(WheelSheets.All());
        sheets.AddRange(StairwaySheets.All());
        sheets.AddRange(BossSheets.All());
        return sheets;
    }
}
