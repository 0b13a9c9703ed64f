using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// Every playable boss level at each of its steps (the opening with the first button pulsing, then a moment into
/// the animation each tap plays), at its judgement (the villain offered, the targets in) and with the villain
/// lifted. Taps go to the step buttons as soon as they open, as a player's would; the clock is frozen for the
/// step pictures so they hold the moment whenever they are taken.
/// </summary>
public static class BossSheets
{
    private const float OpeningAt = 1.5f;
    private const float TapsFrom = 1f, TryEvery = 0.1f;
    private const int Tries = 400;
    private const float IntoStep = 1.2f;
    private const float PictureAt = 45f;

    public static IEnumerable<GallerySheet> All()
    {
        foreach (var entry in LevelCatalogue.Playable)
        {
            if (entry.Kind != LevelType.BossLevel) continue;
            int index = entry.Index;
            string stem = $"level-{entry.Number:00}";
            GallerySheet Page(string moment, float at, Action<GameManager> script) => GameSheet.Moment($"{stem}-{moment}",
                $"Level {entry.Number} · {entry.Culprit} · {moment}", at,
                store =>
                {
                    StartLevel.StoreLevel(store, index);
                    store.SetInt(nameof(PlayerData.IsKarmaTutorialDone), 1);
                    store.SetInt(nameof(PlayerData.IsPunishTutorialDone), 1);
                },
                script);
            yield return Page("step-0", OpeningAt, _ => { });
            for (int taps = 1; taps <= Rounds(entry.Variant); taps++)
            {
                int n = taps;
                yield return Page($"step-{n}", PictureAt, gm => Tap(gm, n, () => GameSheet.At(IntoStep, () => Time.TimeScale = 0f)));
            }
            // a boss whose opening offers two ways (either arm) shows the other one too
            if (entry.Variant == "VesperineBossLevelBase")
                yield return Page("step-1-left", PictureAt, gm => Tap(gm, 1, () => GameSheet.At(IntoStep, () => Time.TimeScale = 0f), last: true));
            yield return Page("judgement", PictureAt, gm => Tap(gm, int.MaxValue, null));
            yield return Page("lifted", PictureAt, gm => Tap(gm, int.MaxValue, null, lift: true));
        }
    }

    /// <summary>Taps up to <paramref name="count"/> step buttons as they open; then runs <paramref name="after"/> (or lifts the villain).</summary>
    /// <summary>How many taps a boss's sequence takes.</summary>
    private static int Rounds(string variant) => variant switch
    {
        "VesperineBossLevelBase" or "MorvathBossLevelBase" => 2,
        "DrelkanBossLevelBase" or "GrinmawBossLevel" => 3,
        _ => 4,
    };

    private static void Tap(GameManager gm, int count, Action? after, bool lift = false, bool last = false)
    {
        int done = 0;
        bool lifted = false;
        for (int i = 0; i < Tries; i++)
            GameSheet.At(TapsFrom + i * TryEvery, () =>
            {
                if (gm.LevelManager?.CurrentLevel is not BossLevelBase level || !EngineObject.Exists(level)) return;
                if (level.IsFigureOffered)
                {
                    if (lift && !lifted) { lifted = true; GameSheet.At(2.5f, level.OnCharacterIdleDragBegin); }
                    return;
                }
                if (done >= count || level.GetComponent<BossStepButtons>() is not { } steps) return;
                var ready = steps.Buttons.Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable() && b.GetComponent<Image>() is { RaycastTarget: true });
                var open = last ? ready.LastOrDefault() : ready.FirstOrDefault();
                if (open is null) return;
                open.Click();
                if (++done == count) after?.Invoke();
            });
    }
}
