using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// Every playable normal level, one page per moment: three moments of its scene as it tells the misdeed, and its
/// judgement with the decision panel and both targets shown (both tutorials done, so no tutorial overlay), and the
/// scene's reaction once the culprit is pulled out of it.
/// </summary>
public static class LevelSheets
{
    private static readonly (string Name, float At)[] SceneMoments = { ("scene-0.8s", 0.8f), ("scene-2.4s", 2.4f), ("scene-4.8s", 4.8f) };

    /// <summary>Every scene has told its misdeed (3–8 s) and the targets have come in by then.</summary>
    private const float Judgement = 10.5f;

    /// <summary>The culprit is picked up at the judgement and the picture is taken this long into the reaction.</summary>
    private const float ReactionSeen = 1.8f;

    public static IEnumerable<GallerySheet> All()
    {
        var playable = LevelCatalogue.Playable;
        for (int i = 0; i < playable.Count; i++)
        {
            var entry = playable[i];
            if (entry.Kind != LevelType.Normal) continue;
            int index = i;
            string stem = $"level-{entry.Number:00}";
            GallerySheet Page(string moment, float at, Action<Tavrel.Scripts.Controllers.GameManager>? script = null) => GameSheet.Moment($"{stem}-{moment}",
                $"Level {entry.Number} · {entry.Culprit} · {moment}", at,
                store =>
                {
                    store.SetInt(nameof(PlayerData.CurrentLevelId), index);
                    store.SetInt(nameof(PlayerData.IsKarmaTutorialDone), 1);
                    store.SetInt(nameof(PlayerData.IsPunishTutorialDone), 1);
                },
                script ?? (_ => { }));
            foreach (var (name, at) in SceneMoments) yield return Page(name, at);
            yield return Page("judgement", Judgement);
            yield return Page("pulled-out", Judgement + ReactionSeen, game => GameSheet.At(Judgement,
                () => (game.LevelManager?.CurrentLevel as NormalLevelBase)?.OnCharacterIdleDragBegin()));
        }
    }
}
