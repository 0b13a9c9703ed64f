using Glimward.Engine.Content;
using Glimward.Engine.Rendering;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// One row of the level catalogue. <see cref="Path"/> is where the level file registers its template; the culprit's
/// karma character and the level icon are looked up by the paths derived from the row.
/// </summary>
public sealed record LevelCatalogueEntry(
    int Index,
    int Number,
    string Path,
    LevelType Kind,
    string Variant,
    LevelBase.LevelChapter Chapter,
    string Culprit,
    int Head,
    GenderType Body,
    string Story)
{
    public const string KarmaCharacterFolder = "Karma/Characters/";
    public const string IconFolder = "Levels/Icons/";

    /// <summary>The resource path of the culprit's animated character for the karma sequence.</summary>
    public string KarmaCharacterPath => KarmaCharacterFolder + Culprit;

    /// <summary>The resource path of the level's icon sprite.</summary>
    public string IconPath => IconFolder + Number.ToString("00");

    /// <summary>The prisoner's head id in the room (see <see cref="LevelCatalogue.StockHeadBase"/>).</summary>
    public int PrisonerHead => Head == LevelCatalogue.OwnHead ? Index : LevelCatalogue.StockHeadBase + Head;

    /// <summary>True once the level file has registered its template.</summary>
    public bool IsBuilt => Resources.Load<Template>(Path) is not null;

    /// <summary>The entry as the level manager holds it, with whatever icon and karma character are registered now.</summary>
    public LevelData ToLevelData() => new()
    {
        LevelID = Number,
        levelPath = Path,
        levelType = Kind,
        GenderType = Body,
        LevelIcon = Resources.Load<Sprite>(IconPath),
        LevelDataModel = new LevelBase.LevelDataModel
        {
            LevelChapter = Chapter,
            KarmaPrefabObject = Resources.Load<Template>(KarmaCharacterPath),
            PunishmentHeadId = PrisonerHead,
        },
    };
}
