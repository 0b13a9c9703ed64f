using Glimward.Engine.Content;
using Tavrel.Content.Crowd;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 31: escaped prisoners in orange, ball and chain in hand, mingle with the visitors crossing the prison yard.
/// Drag them back into the cells of gates A and B; a full cell slides its bars shut and turns its lamp red. The
/// eighth capture ends the level on the lucky wheel.
/// </summary>
public static class Level31Prison
{
    public const int Index = 30;

    public static Template Build(LevelCatalogueEntry row) => PrisonYard.Template(row);
}
