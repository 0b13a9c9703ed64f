using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;

namespace Glimward.Desktop.Gallery;

/// <summary>The claim screen of each chapter part-way through: four slots beaten, the fifth lit, the rest to come.</summary>
public static class ClaimSheets
{
    public static IEnumerable<GallerySheet> All()
    {
        for (int chapter = 0; chapter < 4; chapter++)
        {
            int level = chapter * 9 + 5;
            yield return GameSheet.Moment($"claim-chapter-{chapter + 1}", $"Claim · chapter {chapter + 1}", 2.5f,
                store =>
                {
                    store.SetInt(nameof(PlayerData.IsKarmaTutorialDone), 1);
                    store.SetInt(nameof(PlayerData.IsPunishTutorialDone), 1);
                },
                game => GameSheet.At(0.2f, () =>
                {
                    PlayerData.CurrentLevelId = level;
                    game.State = GameState.Claim;
                }));
        }
    }
}
