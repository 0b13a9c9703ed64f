namespace Glimward.Desktop.Gallery;

/// <summary>One page of the gallery: a title, how its cells are laid out, and what goes in them.</summary>
/// <param name="Name">File name of the page (without ".png").</param>
/// <param name="Columns">Cells across.</param>
/// <param name="Rows">Cells down.</param>
/// <param name="Fill">Places the page's items into the grid.</param>
/// <param name="Settle">Game seconds to run before the picture (lets animations reach their pose).</param>
public sealed record GallerySheet(string Name, int Columns, int Rows, Action<GalleryGrid> Fill, float Settle = 0.1f);
