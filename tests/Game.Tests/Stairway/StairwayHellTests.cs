/*
 * Plays the level at index 17 frame by frame and checks when people spawn, from which side, and
 * which of them raise the level's count. Each test boots its own headless game through
 * StairwayRoad with the default seed. Time moves only inside RunFor and Next, which also record
 * spawns, so assertions between those calls all read the same frame. Disposing the road unhooks
 * its static state listener before the next game starts.
 */
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Glimward.Game.Tests.Stairway;

[Collection("Game")]
public class StairwayHellTests
{
    private const int Hell = 17;
    private const float Frame = 1f / 60f;

    [Fact]
    public void Souls_drift_across_right_to_left_one_second_in_then_left_to_right_a_second_and_a_half_later()
    {
        using var road = StairwayRoad.Start(Hell);
        var level = Assert.IsType<STHellLevelBase>(road.Level);
        Assert.Equal(LevelType.StairwayToHell, level.levelType);
        Assert.NotNull(level.GetComponent<StairwayToHellController>());
        Assert.Equal("0/6", level.counterText!.Value);

        road.RunFor(9.5f);
        Assert.Equal(5, road.Spawns.Count);
        // LoadedAt is read after the first step, and a spawn is stamped at the end of the frame
        // that shows it, so the one-second delay may measure a frame short or three frames long.
        Assert.InRange(road.Spawns[0].At - road.LoadedAt, 1f - Frame, 1f + 3 * Frame);
        // The gaps put spawns at about 1, 2.5, 5, 6.5 and 9 s. The sixth would come at 10.5 s, so
        // a 9.5 s run holds exactly five.
        float[] gaps = { 1.5f, 2.5f, 1.5f, 2.5f };
        for (int i = 1; i < 5; i++) Assert.Equal(gaps[i - 1], road.Spawns[i].At - road.Spawns[i - 1].At, 0.02f);
        for (int i = 0; i < 5; i++)
        {
            var from = i % 2 == 0 ? level.rightInstantiatePoint! : level.leftInstantiatePoint!;
            Assert.Equal(from.Position.X, road.Spawns[i].From.X, 0.05f);
        }
    }

    [Fact]
    public void A_burst_sinner_counts_when_it_reaches_the_fire_a_burst_good_soul_falls_and_does_not()
    {
        using var road = StairwayRoad.Start(Hell);
        var level = (STHellLevelBase)road.Level;

        var good = road.Next<STHellCharacter>(p => !p.isCriminal);
        good.FallDown();
        Assert.Equal(Tavrel.Content.Levels.Stairway.StairwaySkeletons.BalloonBurst,
            good.balloonAnimation!.AnimationState.GetCurrent(0)!.Animation.Index(good.balloonAnimation));
        road.RunFor(0.5f + 2 * Frame);
        Assert.False(EngineObject.Exists(good));
        Assert.Equal(0, level.badCharacterCount);

        // Next picks the youngest match, which leaves the sinner the most walking time before the
        // tap.
        var bad = road.Next<STHellCharacter>(p => p.isCriminal);
        var tap = bad.GetComponentInChildren<Button>()!;
        tap.Click();
        Assert.True(bad.IsFalling);
        // Halfway through the fall the count must still be 0, which proves that the tap alone does
        // not score.
        road.RunFor(0.25f);
        Assert.Equal(0, level.badCharacterCount);
        road.RunFor(0.25f + 2 * Frame);
        Assert.False(EngineObject.Exists(bad));
        Assert.Equal(1, level.badCharacterCount);
        Assert.Equal("1/6", level.counterText!.Value);
    }

    [Fact]
    public void A_soul_that_drifts_all_the_way_across_stays_there_inert()
    {
        using var road = StairwayRoad.Start(Hell);
        var level = (STHellLevelBase)road.Level;
        road.RunFor(1f + 3 * Frame);
        var first = road.Spawns[0].Person;
        // The button is fetched while the soul is still drifting, because the test taps this same
        // button after the character component has gone.
        var button = first.GetComponentInChildren<Button>()!;
        road.RunFor(6f);
        Assert.True(EngineObject.Exists(first));
        Assert.Null(first.GetComponent<STHellCharacter>());
        Assert.Equal(level.leftEndPoint!.Position.X, first.Transform.Position.X, 0.01f);
        // a tap on its balloon now does nothing
        button.Click();
        road.RunFor(1f);
        Assert.Equal(level.leftEndPoint.Position.Y, first.Transform.Position.Y, 0.01f);
        Assert.Equal(0, level.badCharacterCount);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }
}
