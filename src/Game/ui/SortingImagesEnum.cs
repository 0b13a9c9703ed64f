namespace Tavrel.Scripts.UI;

/// <summary>Indexes the UI manager's sorting images; only the first three address an image.</summary>
public enum SortingImagesEnum
{
    Default_0 = 0,
    MOVIE_1 = 1,
    HUD_2 = 2,
    LIST_3 = 3,
}
