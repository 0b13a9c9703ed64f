using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// Every playable stairway level at three moments: its start (the first soul on its way), mid-way (two counted
/// and a soul being sorted: held off the stairs, its balloon bursting, in the hose's jet, sprouting wings) and its
/// end (the last one counted, the check mark showing). The sorting moments freeze the game's clock so the picture
/// holds them whenever it is taken.
/// </summary>
public static class StairwaySheets
{
    private const float StartAt = 4.2f;
    private const float TriesFrom = 6f, TryEvery = 0.1f;
    private const int Tries = 80;
    private const float PictureAt = 16f;

    public static IEnumerable<GallerySheet> All()
    {
        foreach (var entry in LevelCatalogue.Playable)
        {
            if (entry.Kind is not (LevelType.StairwayToHeaven or LevelType.StairwayToHell)) continue;
            int index = entry.Index;
            string stem = $"level-{entry.Number:00}";
            GallerySheet Page(string moment, float at, Action<GameManager> script) => GameSheet.Moment($"{stem}-{moment}",
                $"Level {entry.Number} · {entry.Variant} · {moment}", at, store => StartLevel.StoreLevel(store, index), script);
            yield return Page("start", StartAt, _ => { });
            yield return Page("mid-way", PictureAt, gm => Sort(gm, counted: 2, ending: false));
            yield return Page("end", PictureAt, gm => Sort(gm, counted: StairwayLevel.DefaultStepCount - 1, ending: true));
        }
    }

    /// <summary>From <see cref="TriesFrom"/> on, sorts the first soul that counts and is on screen, then freezes the clock.</summary>
    private static void Sort(GameManager gm, int counted, bool ending)
    {
        bool done = false;
        for (int i = 0; i < Tries; i++)
            GameSheet.At(TriesFrom + i * TryEvery, () =>
            {
                if (done || gm.LevelManager?.CurrentLevel is not StairwayLevel level || !EngineObject.Exists(level)) return;
                var hold = Act(level, ending);
                if (hold < 0f) return;
                done = true;
                level.badCharacterCount = counted;
                level.UpdateCounterText(counted);
                GameSheet.At(hold, () => Time.TimeScale = 0f);
            });
    }

    /// <summary>Sorts one soul as the player would; returns how long until the moment worth a picture, or −1 for none.</summary>
    private static float Act(StairwayLevel level, bool ending)
    {
        foreach (var go in level.People)
        {
            if (!EngineObject.Exists(go) || !OnScreen(go.Transform.Position)) continue;
            switch (level)
            {
                case STHeavenLevelBase when go.GetComponent<STHeavenCharacter>() is { isCriminal: true, IsFalling: false } p:
                    p.OnDragBegin();
                    go.Transform.Position += new Vector3(-1.2f, 0.9f, 0f);
                    if (!ending) return 0.3f;
                    p.FallDown();
                    return STHeavenCharacter.FallSeconds + 0.5f;
                case STHellLevelBase when go.GetComponent<STHellCharacter>() is { isCriminal: true, IsFalling: false } p:
                    p.FallDown();
                    return ending ? STHellCharacter.FallSeconds + 0.5f : 0.12f;
                case STHeavenHoseLevel hose when !hose.IsHosing && go.GetComponent<STHeavenHoseCharacter>() is { IsCriminal: false, IsTapped: false } p:
                    p.OnClicked();
                    return STHeavenHoseLevel.HoseMoveSeconds + (ending ? STHeavenHoseCharacter.BeforeFlightSeconds + 0.15f : 0.5f);
                case STHellLadderLevel when go.GetComponent<STHellLadderCharacter>() is { IsCriminal: false, IsTapped: false } p:
                    p.OnClicked();
                    return ending ? STHellLadderCharacter.BeforeFlightSeconds + 0.15f : 0.7f;
            }
        }
        return -1f;
    }

    private static bool OnScreen(Vector3 p) => p.X > -4f && p.X < 4f && p.Y > -8f && p.Y < 6f;
}
