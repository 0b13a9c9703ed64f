/*
 * Plays one heaven stairway level in the running game and checks its timing, its counting of
 * sinners and its ending. StairwayRoad starts the level, records who appears and when, and
 * advances time, while the tests drop people or remove them directly. The counter belongs to the
 * level, but the ending acts on the game's state two seconds later. Two tests therefore make sure
 * that the wheel opens once, and not at all when the level has been replaced in the meantime.
 */
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Glimward.Game.Tests.Stairway;

[Collection("Game")]
public class StairwayHeavenTests
{
    /// <summary>
    /// The level's index in the catalogue, also used to work out which level follows.
    /// </summary>
    private const int Heaven = 8;
    /// <summary>
    /// Events fall on whole frames, so the time limits below allow a few frames of slack.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void People_come_every_two_and_a_half_seconds_from_the_foot_of_the_stairs_and_walk_to_the_gate_in_six()
    {
        using var road = StairwayRoad.Start(Heaven);
        var level = Assert.IsType<STHeavenLevelBase>(road.Level);
        Assert.Equal(LevelType.StairwayToHeaven, level.levelType);
        Assert.Equal("0/6", level.counterText!.Value);

        // Arrivals are due at 2.5, 5 and 7.5 s, so 8 s shows three.
        road.RunFor(8f);
        Assert.Equal(3, road.Spawns.Count);
        Assert.InRange(road.Spawns[0].At - road.LoadedAt, 2.5f - Frame, 2.5f + 3 * Frame);
        for (int i = 1; i < 3; i++) Assert.Equal(2.5f, road.Spawns[i].At - road.Spawns[i - 1].At, 0.02f);
        var first = road.Spawns[0].Person;
        Assert.Equal(level.instantiatePoint!.Position.X, road.Spawns[0].From.X, 0.05f);
        Assert.Equal(System.Numerics.Quaternion.Identity, first.Transform.GetChild(0).LocalRotation);

        // whoever reaches the gate is gone; the one behind is still on the stairs
        road.RunUntil(() => !EngineObject.Exists(first), 1f);
        Assert.False(EngineObject.Exists(first));
        // The first person came at about 2.5 s and is due at the gate at about 8.5 s, within the 1
        // s wait that began at 8 s. The second is not due before 11 s.
        Assert.InRange(road.Now - road.Spawns[0].At, 6f - Frame, 6f + 3 * Frame);
        Assert.True(EngineObject.Exists(road.Spawns[1].Person));
    }

    [Fact]
    public void The_file_of_people_is_drawn_the_same_from_the_same_seed_and_holds_both_kinds()
    {
        // Each call starts a road of its own with the same seed and disposes it on return, so the
        // second draw begins from the start.
        bool[] Draw()
        {
            using var road = StairwayRoad.Start(Heaven, seed: 11);
            // Ten arrivals 2.5 s apart take 25 s, and the extra 0.1 s lets the tenth appear.
            road.RunFor(25.1f);
            return road.Spawns.Select(s => StairwayRoad.IsSinner(s.Person)).ToArray();
        }
        var once = Draw();
        Assert.Equal(10, once.Length);
        Assert.Equal(once, Draw());
        // An equal but one-sided draw would prove little, so both kinds must occur among the ten.
        Assert.Contains(true, once);
        Assert.Contains(false, once);
    }

    [Fact]
    public void A_dropped_sinner_counts_a_dropped_good_soul_falls_all_the_same_and_does_not()
    {
        using var road = StairwayRoad.Start(Heaven);
        var level = (STHeavenLevelBase)road.Level;

        var good = road.Next<STHeavenCharacter>(p => !p.isCriminal);
        good.OnDragBegin();
        // Longer than a frame or two, so that a person who walked on or fell while held would
        // show.
        road.RunFor(1f);
        Assert.True(EngineObject.Exists(good), "held, it stops and waits");
        good.FallDown();
        Assert.Equal(StairwayLevel.FallingOrder, good.characterAnimation!.SortingOrder);
        // The fall takes 1 s, and the two extra frames let the removal take place.
        road.RunFor(1f + 2 * Frame);
        Assert.False(EngineObject.Exists(good), "it fell to hell's line in 1 s and is gone");
        Assert.Equal(0, level.badCharacterCount);

        var bad = road.Next<STHeavenCharacter>(p => p.isCriminal);
        var fallFrom = bad.Transform.Position.Y;
        bad.FallDown();
        road.RunFor(0.5f);
        // Halfway through, the sinner is at least 1 unit lower but not yet below hell's line. The
        // count is still 0, because landing counts and letting go does not.
        Assert.InRange(bad.Transform.Position.Y, level.hell!.Position.Y, fallFrom - 1f);
        Assert.Equal(0, level.badCharacterCount);
        road.RunFor(0.5f + 2 * Frame);
        Assert.Equal(1, level.badCharacterCount);
        Assert.Equal("1/6", level.counterText!.Value);
    }

    [Fact]
    public void The_sixth_sinner_shows_the_check_mark_and_two_seconds_later_the_wheel_comes_once()
    {
        using var road = StairwayRoad.Start(Heaven);
        var level = (STHeavenLevelBase)road.Level;
        var mark = road.Gm.UiManager!.GameplayPanel!._checkMarkImage!;
        // Starts one short of the six needed, so a single sinner brings the ending.
        level.badCharacterCount = 5;

        List<STHeavenCharacter> sinners = new();
        // The condition also fills the list, so the sinners found are still at hand after the
        // wait. Two must be on the stairs together, one for the ending and one for the second
        // after it.
        Assert.True(road.RunUntil(() => (sinners = road.People<STHeavenCharacter>().Where(p => p.isCriminal).ToList()).Count >= 2, 60f));
        // Removing the sinner directly counts at once, without the 1 s fall.
        sinners[0].DestroyObject();
        Assert.Equal("6/6", level.counterText!.Value);
        Assert.True(mark.ActiveSelf);
        // one more sinner falling in the 2 s before the end counts no second ending
        road.RunFor(1f);
        sinners[1].DestroyObject();
        // The count itself goes on to 7; what must not happen twice is the ending.
        Assert.Equal(7, level.badCharacterCount);

        // One of the two seconds has already passed, so 3 s is ample.
        road.RunUntil(() => road.Gm.State == GameState.LuckyWheel, 3f);
        Assert.Equal(GameState.LuckyWheel, road.Gm.State);
        Assert.False(EngineObject.Exists(level));
        Assert.Equal(road.Gm.LevelManager!.PlayableAtOrAfter(Heaven + 1), Tavrel.Scripts.Data.PlayerData.CurrentLevelId);
        // the wheel is left at once: no late ending sends the game back to it
        road.Gm.State = GameState.MainMenu;
        road.RunFor(3f);
        // Counts the openings of the wheel over the whole run, including the 3 s after it was
        // left.
        Assert.Equal(1, road.Wheels);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void An_ending_whose_level_was_replaced_within_the_two_seconds_neither_removes_the_new_level_nor_opens_the_wheel()
    {
        using var road = StairwayRoad.Start(Heaven);
        var ended = (STHeavenLevelBase)road.Level;
        ended.badCharacterCount = 5;
        List<STHeavenCharacter> sinners = new();
        Assert.True(road.RunUntil(() => (sinners = road.People<STHeavenCharacter>().Where(p => p.isCriminal).ToList()).Count >= 1, 60f));
        // Starts the two-second ending, which is still pending when the level is replaced below.
        sinners[0].DestroyObject();
        int index = Tavrel.Scripts.Data.PlayerData.CurrentLevelId;

        // home, then start again at once: the level is loaded afresh
        road.Gm.State = GameState.MainMenu;
        // Both changes are made without a step between them, so no time passes for the old ending.
        road.Gm.State = GameState.Playing;
        var again = road.Gm.LevelManager!.CurrentLevel;
        Assert.NotSame(ended, again);
        // Runs half a second beyond the moment at which the old level's ending falls due.
        road.RunFor(StairwayLevel.EndSeconds + 0.5f);

        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.Equal(0, road.Wheels);
        Assert.Same(again, road.Gm.LevelManager.CurrentLevel);
        Assert.True(EngineObject.Exists(again));
        // The old ending must not move the player on to the next level either.
        Assert.Equal(index, Tavrel.Scripts.Data.PlayerData.CurrentLevelId);
    }
}
