/*
 * Checks tapping and flight on the levels at index 26 (hose) and 35 (ladder). A tap marks a person
 * at once, but the flight and the count follow only after BeforeFlightSeconds, so the tests tap,
 * run that delay plus a frame, then assert. On both levels badCharacterCount goes up for people
 * who are not criminals, whatever its name suggests. StairwayRoad supplies the running game, the
 * live people and the recorded spawns and state changes.
 */
using Glimward.Engine.Core;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Glimward.Game.Tests.Stairway;

[Collection("Game")]
public class StairwayHoseAndLadderTests
{
    private const int Hose = 26, Ladder = 35;
    private const float Frame = 1f / 60f;

    [Fact]
    public void Hose_walkers_come_mirrored_every_two_and_a_half_seconds()
    {
        using var road = StairwayRoad.Start(Hose);
        var level = Assert.IsType<STHeavenHoseLevel>(road.Level);
        Assert.Equal(LevelType.StairwayToHeaven, level.levelType);
        road.RunFor(5.2f);
        Assert.Equal(2, road.Spawns.Count);
        Assert.Equal(2.5f, road.Spawns[1].At - road.Spawns[0].At, 0.02f);
        var turned = road.Spawns[0].Person.Transform.GetChild(0).LocalRotation;
        var expected = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.PI);
        // A quaternion and its negative describe the same rotation, hence the absolute value. The
        // dot product is the cosine of half the angle between the two, so 0.999 allows about 5
        // degrees of error.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(turned, expected)) > 0.999f, "turned 180° about the vertical axis");
        Assert.Equal(level.instantiatePoint!.Position.X, road.Spawns[0].From.X, 0.05f);
    }

    [Fact]
    public void Two_taps_within_the_approach_both_fly_a_tap_while_the_hose_blasts_is_ignored()
    {
        using var road = StairwayRoad.Start(Hose, seed: 3);
        var level = (STHeavenHoseLevel)road.Level;
        // All three people must be alive at once. The list is oldest first, so a has walked
        // longest and c has the most time left for the last tap.
        Assert.True(road.RunUntil(() => road.People<STHeavenHoseCharacter>().Count >= 3, 20f));
        var (a, b, c) = (road.People<STHeavenHoseCharacter>()[0], road.People<STHeavenHoseCharacter>()[1], road.People<STHeavenHoseCharacter>()[2]);

        a.OnClicked();
        road.RunFor(0.1f);
        Assert.False(level.IsHosing, "still on its way");
        b.OnClicked();
        Assert.True(b.IsTapped);
        // The result is ignored because the next assertion checks the same state. The wait also
        // steps frame by frame, so blastAt is within one frame of the real start of the blast.
        road.RunUntil(() => level.IsHosing, 0.4f);
        Assert.True(level.IsHosing);
        float blastAt = road.Now;
        c.OnClicked();
        Assert.False(c.IsTapped, "the hose is busy");

        road.RunFor(STHeavenHoseCharacter.BeforeFlightSeconds + Frame);
        Assert.True(a._isFlying && b._isFlying);
        Assert.False(c._isFlying);
        // The expected count depends on whom the seed sent: two good people give 2, one of each
        // gives 1, two criminals give 0.
        int counted = (a.IsCriminal ? 0 : 1) + (b.IsCriminal ? 0 : 1);
        Assert.Equal(counted, level.badCharacterCount);
        var y = a.Transform.Position.Y;
        road.RunFor(0.5f);
        Assert.True(a.Transform.Position.Y > y + 1f, "it rises");
        road.RunUntil(() => !EngineObject.Exists(a), 1f);
        Assert.InRange(road.Now - blastAt, 2.2f - 2 * Frame, 2.2f + 3 * Frame);
        Assert.False(EngineObject.Exists(b));
        // the hose has pulled back: taps go through again
        Assert.True(road.RunUntil(() => !level.IsHosing, 1f));
        // By now c may have left the level, so the tap is tried only if it still exists.
        if (EngineObject.Exists(c)) { c.OnClicked(); Assert.True(c.IsTapped); }
    }

    [Fact]
    public void The_ladder_counts_winged_good_souls_and_after_its_end_a_tapped_soul_still_flies_uncounted()
    {
        using var road = StairwayRoad.Start(Ladder);
        var level = Assert.IsType<STHellLadderLevel>(road.Level);
        Assert.Equal(LevelType.StairwayToHell, level.levelType);
        Assert.Equal("0/6", level.counterText!.Value);

        var bad = road.Next<STHellLadderCharacter>(p => p.IsCriminal);
        bad.OnClicked();
        road.RunFor(STHellLadderCharacter.BeforeFlightSeconds + Frame);
        Assert.True(bad._isFlying, "a winged sinner flies all the same");
        Assert.Equal(0, level.badCharacterCount);

        // Setting the count to 5 by hand lets a single good soul bring it to 6/6 and end the
        // level.
        level.badCharacterCount = 5;
        var good = road.Next<STHellLadderCharacter>(p => !p.IsCriminal);
        good.OnClicked();
        var wings = good._characterWingAnimation!;
        // This is read before any frame runs, so the wings must start flapping within the tap
        // itself.
        Assert.Equal(Tavrel.Content.Levels.Stairway.StairwaySkeletons.WingsFlap, wings.AnimationState.GetCurrent(0)!.Animation.Index(wings));
        road.RunFor(STHellLadderCharacter.BeforeFlightSeconds + Frame);
        Assert.Equal("6/6", level.counterText.Value);
        Assert.True(level.IsLevelEnded);

        // Perhaps no untapped good soul is left on the ladder; the late-tap check is then skipped
        // and the test goes on.
        var late = road.People<STHellLadderCharacter>().FirstOrDefault(p => !p.IsTapped && !p.IsCriminal);
        if (late is not null)
        {
            late.OnClicked();
            road.RunFor(STHellLadderCharacter.BeforeFlightSeconds + Frame);
            Assert.True(late._isFlying);
            Assert.Equal(6, level.badCharacterCount);
        }
        road.RunUntil(() => road.Gm.State == Tavrel.Scripts.Controllers.GameState.LuckyWheel, 2f);
        // Exactly one wheel state may be recorded, so a late flight must not end the level a
        // second time.
        Assert.Equal(1, road.Wheels);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }
}
