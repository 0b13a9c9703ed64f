/*
 * Yields one page of crowd art, then scripted pages for each playable level of the
 * MultipleJudgement kind. Each scripted page stores its level as the one to start and queues timed
 * actions through GameSheet.At, which judge, lift or freeze before the picture is due. Judge, Lift
 * and FreezeAtTheEnd look up the current level when they run and branch on its type, because
 * crowd, prison and metro levels keep their characters and counts differently.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// Every playable crowd level at its start (the rows filling), mid-way (some criminals judged, one held up in the
/// air) and at its end (the count reached, the check mark up). The judging is done by the page's script.
/// </summary>
public static class CrowdSheets
{
    public static IEnumerable<GallerySheet> All()
    {
        var art = Tavrel.Content.Crowd.CrowdArt.All.Concat(Tavrel.Content.Crowd.MetroArt.All).Concat(Tavrel.Content.Panels.WheelArt.All)
            .Append(Tavrel.Content.Art.ArtKit.Backgrounds.Harbour).Append(Tavrel.Content.Art.ArtKit.Backgrounds.PrisonYard).ToList();
        yield return new GallerySheet("art-crowd", 5, 5, grid => { foreach (var s in art) grid.Add(s); });
        foreach (var entry in LevelCatalogue.Playable)
        {
            if (entry.Kind != LevelType.MultipleJudgement) continue;
            int index = entry.Index;
            string stem = $"level-{entry.Number:00}";
            GallerySheet Page(string moment, float at, int kills, bool hold) => GameSheet.Moment($"{stem}-{moment}",
                $"Level {entry.Number} · {entry.Variant} · {moment}", at,
                store => StartLevel.StoreLevel(store, index),
                gm =>
                {
                    // Queues more tries than kills, since a try does nothing when no character is
                    // suitable. Three kills get 42 tries, a quarter second apart from 2.5 s; once
                    // the limit is reached the rest have no effect.
                    for (int k = 0; k < kills * 14; k++) GameSheet.At(2.5f + k * 0.25f, () => Judge(gm, kills));
                    // Lifts 0.2 s before the picture, so the character is still held up when it is
                    // taken.
                    if (hold) GameSheet.At(at - 0.2f, () => Lift(gm));
                    // Subscribes at 1 s, ahead of the first judgement at 2.5 s, so the level's end
                    // cannot be missed.
                    if (kills >= 8) GameSheet.At(1f, () => FreezeAtTheEnd(gm));
                });
            yield return Page("start", 3.5f, 0, false);
            // The picture comes 0.12 s after the kill, at 4.62 s against 4.5 s, to catch the splat
            // while it shows.
            if (entry.Variant is "grinder" or "propeller")
                yield return GameSheet.Moment($"{stem}-kill", $"Level {entry.Number} · {entry.Variant} · kill", 4.62f,
                    store => StartLevel.StoreLevel(store, index),
                    gm => GameSheet.At(4.5f, () => KillAny(gm)));
            yield return Page("mid", 7f, 3, true);
            yield return Page("end", 30f, 8, false);
        }
    }

    /// <summary>
    /// Null for prison and metro levels, which do not derive from MJLevelBase and so need branches
    /// of their own.
    /// </summary>
    private static MJLevelBase? Level(GameManager gm) => gm.LevelManager?.CurrentLevel as MJLevelBase;

    /// <summary>Drops the first walking criminal in view onto the machine (or the first prisoner into an open cell).</summary>
    private static void Judge(GameManager gm, int limit)
    {
        // On the metro the roles turn round: innocents are sent aboard and counted, and only while
        // the level allows evacuation.
        if (gm.LevelManager?.CurrentLevel is MJMetroLevel metro)
        {
            if (metro.GoodCharacterCount >= limit || !metro.CanEvacuate) return;
            var passenger = metro._createdCharacters.FirstOrDefault(w => EngineObject.Exists(w) && w.isInnocent && !w.IsAboard
                && MathF.Abs(w.Transform.Position.X) < 4.5f);
            passenger?.SendCharacterToTrain();
            return;
        }
        if (gm.LevelManager?.CurrentLevel is MJPrisonLevel prison)
        {
            if (prison._keptPrisonerCount >= limit) return;
            var gate = gm.LevelManager.CurrentLevel.GameObject.GetComponentsInChildren<PrisonGateBehaviour>().FirstOrDefault(g => !g.IsLocked);
            var prisoner = prison._createdCharacters.FirstOrDefault(w => EngineObject.Exists(w) && w.isPrisoner && !w._isCaptured
                && MathF.Abs(w.Transform.Position.X) < 4.5f);
            // Needs both an unlocked gate and a free prisoner near the centre; otherwise a later
            // try takes over.
            if (gate is not null && prisoner is not null) prisoner.SendPrisonerToPrison(gate);
            return;
        }
        if (Level(gm) is not { } level || level.badCharacterCount >= limit) return;
        foreach (var walker in level._createdMJCharacters)
        {
            // Skips walkers more than 4.5 units from the centre, so that the judging happens in
            // view.
            if (!EngineObject.Exists(walker) || !walker.isCriminal || MathF.Abs(walker.Transform.Position.X) > 4.5f) continue;
            // One criminal per call keeps the kills spread over time. Returning at once also means
            // the list is not walked further after the character is destroyed.
            walker.DestroyCharacter();
            return;
        }
    }

    /// <summary>Stops the clock half a second after the level's end (the check mark up), so a late picture still shows it.</summary>
    private static void FreezeAtTheEnd(GameManager gm)
    {
        var world = World.Current!;
        void Freeze() => Tavrel.Scripts.Tools.GenericTools.Delay(() => world.Clock.TimeScale = 0f, 0.5f);
        // Hooks whichever event marks the end for the level's type; for the metro that is
        // Exploded, not Completed.
        switch (gm.LevelManager?.CurrentLevel)
        {
            case MJLevelBase crowd: crowd.Completed += Freeze; break;
            case MJPrisonLevel prison: prison.Completed += Freeze; break;
            case MJMetroLevel metro: metro.Exploded += Freeze; break;
        }
    }

    /// <summary>Drops any criminal on the level onto the machine (the splat's moment).</summary>
    private static void KillAny(GameManager gm)
    {
        // Falls back to any existing walker when there is no criminal, so the page still shows a
        // kill. Position is not checked here, unlike in Judge.
        var walker = Level(gm)?._createdMJCharacters.FirstOrDefault(w => EngineObject.Exists(w) && w.isCriminal)
            ?? Level(gm)?._createdMJCharacters.FirstOrDefault(w => EngineObject.Exists(w));
        walker?.DestroyCharacter();
    }

    /// <summary>Picks one innocent up into the air, panicking, as a finger would.</summary>
    private static void Lift(GameManager gm)
    {
        if (gm.LevelManager?.CurrentLevel is MJPrisonLevel prison)
        {
            // Visitors stand in for innocents here, and the limit of 3.5 is tighter than Judge's
            // 4.5, keeping the lifted figure well inside the picture.
            var visitor = prison._createdCharacters.FirstOrDefault(w => EngineObject.Exists(w) && !w.isPrisoner && MathF.Abs(w.Transform.Position.X) < 3.5f);
            if (visitor is null) return;
            visitor.OnDragStart();
            visitor.Transform.Position += new System.Numerics.Vector3(0f, 2.2f, 0f);
            return;
        }
        // A metro level ends here with nobody lifted, as Level gives null for it.
        if (Level(gm) is not { } level) return;
        foreach (var walker in level._createdMJCharacters)
        {
            if (!EngineObject.Exists(walker) || walker.isCriminal || MathF.Abs(walker.Transform.Position.X) > 3.5f) continue;
            // The drag begins where the walker stands, and only then is it moved up 2.2 units, the
            // order a real drag would follow.
            walker.OnDragStart();
            walker.Transform.Position += new System.Numerics.Vector3(0f, 2.2f, 0f);
            return;
        }
    }
}
