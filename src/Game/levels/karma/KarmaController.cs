using Glimward.Engine.Content;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Levels;

/// <summary>Finds the culprit figure of a catalogue level for its karma sequence.</summary>
public class KarmaController : CustomBehaviour
{
    public LevelManager? _levelManager;

    private LevelManager? Levels => Exists(_levelManager) ? _levelManager : _levelManager = GameManager.Instance?.LevelManager;

    public override void Initialize(GameManager gameManager) => base.Initialize(gameManager);

    /// <summary>
    /// The karma character of catalogue entry <paramref name="levelId"/>; −1 means the last entry (the level before
    /// the first). An index outside the catalogue, or an entry without a character, falls back to the first culprit.
    /// </summary>
    public Template? GetDesiredSkeletonAnimation(int levelId)
    {
        var list = Levels?.LevelDataList;
        int count = list?.Count ?? 0;
        if (levelId == -1) levelId = count - 1;
        // Entries not built yet were passed over: the culprit is the one of the built level played there.
        if (Levels is { } levels && levels.PlayableAtOrBefore(levelId) is >= 0 and var played) levelId = played;
        var template = levelId >= 0 && levelId < count ? list![levelId].LevelDataModel.KarmaPrefabObject : null;
        if (template is not null) return template;

        var fallback = LevelCatalogue.All[0].KarmaCharacterPath;
        this.Print("No karma character for level " + levelId + "; using " + fallback);
        return Resources.Load<Template>(fallback);
    }
}
