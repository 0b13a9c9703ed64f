/*
 * Tests the claim screen: the six-slot strip of culprits, the boss figure and the delayed claim
 * button. The nested Game fixture loads the scene, stores a level id and switches to Claim, so
 * each test starts with the screen open for that id. Tests then inspect the strip's components, or
 * run time forward and tap the button. The expectations rest on chapters of nine levels, with the
 * stored id being the level to play next.
 */
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.UI;

namespace Glimward.Game.Tests.Judgement;

[Collection("Game")]
public class ClaimPanelTests
{
    private sealed class Game : IDisposable
    {
        public readonly GameRun Run = new();
        public readonly GameManager Gm;
        public ClaimPanel Claim => Gm.UiManager!.ClaimPanel!;
        /// <summary>
        /// The lookup includes inactive objects, so the strip is found whether or not its screen is
        /// showing.
        /// </summary>
        public ClaimItemsManager Strip => Run.World.FindObjectOfType<ClaimItemsManager>(includeInactive: true)!;

        public Game(int storedLevel)
        {
            Gm = Run.LoadGame();
            Run.Host.Step();
            // The id is stored before the switch to Claim so that the screen opens with it; the
            // step afterwards lets a frame run on the opened screen.
            PlayerData.CurrentLevelId = storedLevel;
            Gm.State = GameState.Claim;
            Run.Host.Step();
        }

        public void Dispose() => Run.Dispose();
    }

    /// <summary>Per slot: G greyed with the beaten character, C coloured; * marks the lit next slot.</summary>
    [Theory]
    [InlineData(3, 0, "G G G C* C C", false)]
    [InlineData(4, 0, "G G G C* C C", false)]
    [InlineData(8, 0, "G G G G G G", true)]
    [InlineData(9, 1, "C* C C C C C", false)]
    [InlineData(14, 1, "G G G G C* C", false)]
    public void The_strip_marks_the_chapter_beaten_so_far_and_lights_the_next_slot(int level, int chapter, string slots, bool bossShown)
    {
        // Slots stand for chapter positions 0, 1, 2, 4, 5 and 6. Id 3 means positions 0 to 2 are
        // beaten: three G, then the lit slot. Id 4 adds position 3, which has no slot, so the
        // strip looks the same. Id 14 is position 5 of chapter 1: positions 0, 1, 2 and 4 are grey
        // and slot 4 is lit.
        using var g = new Game(level);
        var strip = g.Strip;
        Assert.Equal(6, strip.claimPanelItems.Count);
        var seen = strip.claimPanelItems.Select(item =>
        {
            bool greyed = item.frameGreyed!.ActiveSelf;
            bool lit = item.lightRotator!.Enabled;
            // Cross-checks the parts of a slot: one of the two frames is active, the beaten figure
            // goes with the grey one, and the idle figure moves just in the lit slot. A mismatch
            // adds "!" and the values to the string, so the failure message shows them.
            bool consistent = greyed != item.frameColoured!.ActiveSelf && greyed == item.wastedAnimation!.GameObject.ActiveSelf
                && item.itemIdleCharacterAnimation!.TimeScale == (lit ? 1f : 0f);
            return (greyed ? "G" : "C") + (lit ? "*" : "") + (consistent ? "" : "!" + item.itemIdleCharacterAnimation!.TimeScale + item.wastedAnimation!.GameObject.ActiveSelf);
        });
        Assert.Equal(slots, string.Join(" ", seen));

        for (int c = 0; c < strip._bossAnimParentObject.Count; c++)
            Assert.Equal(c == chapter, strip._bossAnimParentObject[c].ActiveSelf);
        // The boss appears for id 8, the last position of chapter 0, when all six slots are grey.
        Assert.Equal(bossShown, strip._bossSkeletonAnimation[chapter].GameObject.ActiveSelf);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    /// <summary>Slot k of chapter c stands for the level at position k (k &lt; 3) or k + 1 of that chapter.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(18)]
    [InlineData(27)]
    public void Each_chapter_s_strip_shows_the_portraits_of_its_own_levels(int firstOfChapter)
    {
        using var g = new Game(firstOfChapter);
        var items = g.Strip.claimPanelItems;
        for (int k = 0; k < items.Count; k++)
        {
            // Skips position 3: in the chapter starting at 9, slot 2 is row 11 and slot 3 is row
            // 13.
            var row = LevelCatalogue.All[firstOfChapter + (k < 3 ? k : k + 1)];
            var portrait = Tavrel.Content.Levels.LevelIcons.Of(row);
            var image = items[k]._portraitImage!;
            // A slot shows either the portrait of its level or, where the level has none, the idle
            // figure.
            Assert.Equal(portrait is not null, image.GameObject.ActiveSelf);
            Assert.Equal(portrait is null, items[k].itemIdleCharacterAnimation!.GameObject.ActiveSelf);
            if (portrait is not null) Assert.Same(portrait, image.Sprite);
        }
    }

    [Fact]
    public void A_beaten_slot_falls_as_the_culprit_of_its_level()
    {
        // Id 14 lies in the second chapter with its first level beaten, so slot 0 shows the
        // culprit of row 9.
        using var g = new Game(9 + 5);
        var items = g.Strip.claimPanelItems;
        var teaser = Tavrel.Content.Characters.HumanoidRig.SkinOf(Tavrel.Content.Characters.CharacterLooks.CatTeaser);
        Assert.Same(teaser, items[0].wastedAnimation!.Skeleton.Skin);
        Assert.True(items[0].wastedAnimation!.GameObject.ActiveSelf);

        // back in the first chapter the same slot shows the first chapter's culprit again
        g.Gm.State = GameState.MainMenu;
        // The detour through the menu is needed because assigning Claim while in Claim raises no
        // change, and the strip would not be refilled.
        PlayerData.CurrentLevelId = 3;
        g.Gm.State = GameState.Claim;
        g.Run.Host.Step();
        Assert.NotSame(teaser, items[0].wastedAnimation!.Skeleton.Skin);
    }

    [Fact]
    public void Beaten_characters_rest_in_their_finished_pose_but_the_latest_falls_again()
    {
        using var g = new Game(4);
        var items = g.Strip.claimPanelItems;
        // The track starts at the finished pose; the 0.05 s allowance covers the frame already
        // run.
        Assert.InRange(items[0].wastedAnimation!.AnimationState.GetCurrent(0)!.TrackTime, ClaimItemsManager.WastedPoseTime, ClaimItemsManager.WastedPoseTime + 0.05f);
        Assert.InRange(items[1].wastedAnimation!.AnimationState.GetCurrent(0)!.TrackTime, ClaimItemsManager.WastedPoseTime, ClaimItemsManager.WastedPoseTime + 0.05f);
        // Id 4 leaves slots 0 to 2 grey. Slot 2 is the latest of them, so its fall plays from the
        // start.
        Assert.True(items[2].wastedAnimation!.AnimationState.GetCurrent(0)!.TrackTime < 0.5f);
    }

    [Theory]
    [InlineData(5, "level5_complete")]
    [InlineData(0, "game_completed")]
    public void The_claim_button_shows_after_its_delay_sends_the_claim_and_returns_to_the_menu(int storedLevel, string sent)
    {
        // The stored id goes into the event name unchanged, so 5 gives level5_complete. Id 0 is
        // reported as game_completed.
        using var g = new Game(storedLevel);
        var button = g.Claim._claimButton!;
        // Brackets the delay: the button is still hidden after about 2.8 s and visible by about
        // 3.2 s.
        g.Run.Host.RunFor(2.8f);
        Assert.False(button.GameObject.ActiveSelf);
        g.Run.Host.RunFor(0.4f);
        Assert.True(button.GameObject.ActiveInHierarchy);

        g.Run.Host.RunFor(0.6f);
        var rt = (Glimward.Engine.Core.RectTransform)button.Transform;
        // Taps through the pointer at the button's world position, so hit testing is covered as
        // well as the click handler.
        g.Run.Host.Pointer.TapWorld(rt.Position);
        g.Run.Host.Step(3);

        Assert.Equal(GameState.MainMenu, g.Gm.State);
        Assert.Contains(g.Run.Lines, l => l.Contains("EventName: " + sent + ","));
        Assert.False(g.Claim.subMain!.GameObject.ActiveSelf);
        Assert.Equal(0, g.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void A_reveal_still_pending_when_the_screen_reopens_is_not_doubled()
    {
        using var g = new Game(2);
        g.Run.Host.RunFor(1f);
        g.Gm.State = GameState.MainMenu;
        g.Gm.State = GameState.Claim;
        // a fresh reveal starts with the reopening; the old one shows the button when its own time is up
        g.Run.Host.RunFor(2.2f);
        // About 3.2 s have passed since the first opening but 2.2 s since the second. A reveal
        // begun at the reopening would still be waiting, so the button can be visible here just
        // through the first one.
        Assert.True(g.Claim._claimButton!.GameObject.ActiveSelf);
    }
}
