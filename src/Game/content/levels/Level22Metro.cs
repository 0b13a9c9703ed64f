using Glimward.Engine.Content;
using Tavrel.Content.Crowd;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 22: a bomb ticks on the station pillar. Drag the frightened passengers onto the train's door (criminals
/// ride along but do not count); after four the train moves on to its second car, after eight it leaves and the
/// bomb goes off behind it, ending the level on the lucky wheel.
/// </summary>
public static class Level22Metro
{
    public const int Index = 21;

    public static Template Build(LevelCatalogueEntry row) => MetroStation.Template(row);
}
