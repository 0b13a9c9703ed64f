/*
 * Plays the first level in a headless game until the karma tutorial starts by itself, then checks
 * how level, tutorial and drop zones are linked. Content is registered before the scene loads, and
 * level 0 is chosen before the first frame starts play. The static sort-order event is counted
 * meanwhile to show that the culprit was brought forward once.
 */
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Judgement;

[Collection("Game")]
public class TutorialLevelTests
{
    [Fact]
    public void The_first_judgement_brings_the_culprit_out_once_and_keeps_it_above_the_mask()
    {
        using var run = new GameRun();
        GameBoot.RegisterContent();
        var gm = run.LoadGame();
        PlayerData.CurrentLevelId = 0;
        int updates = 0;
        // Kept in a variable so that the same delegate can be unsubscribed at the end.
        Action counted = () => updates++;
        NormalLevelBase.OnSortOrderUpdated += counted;
        try
        {
            run.Host.Step();
            var level = Assert.IsAssignableFrom<NormalLevelBase>(gm.LevelManager!.CurrentLevel);
            var tutorial = gm.UiManager!.TutorailPanel!;
            // Waits up to 12 s of game time and stops as soon as the tutorial's root is active.
            Assert.True(run.Host.RunUntil(() => tutorial._main!.ActiveSelf, 12f), "the tutorial never started");

            Assert.Same(level, tutorial._normalLevelBase);
            Assert.Equal(2, updates); // the one drag begin and drag end it ran
            Assert.Equal(TutorailPanel.CulpritSortingOrder, level.IdleMeshRenderer!.SortingOrder);
            Assert.Same(level.characterIdle, tutorial._hand!.From);
            Assert.True(gm.UiManager.DecisionPanel!.KarmaZone!.Enabled);
            Assert.False(gm.UiManager.DecisionPanel.PunishmentZone!.Enabled);
            Assert.Equal(0, run.World.Log.ExceptionCount);
        }
        finally
        {
            // The event is static and outlives this run, so the handler is removed even when an
            // assertion fails.
            NormalLevelBase.OnSortOrderUpdated -= counted;
        }
    }
}
