/*
 * Plays the harbour chase in the headless host and checks that the skeleton, the sliding road and
 * the buttons stay in step. An intro leads to two wheels that may be shot in either order; the
 * second one starts the road's halt and the run to the depot, and shooting the depot leads to the
 * surrender and the draggable figure. Waits are built from the animations' lengths and the level's
 * own constants, less or plus a few tenths, so that each change is seen from both sides. The
 * theories swap wheel order and target to cover the mirrored paths.
 */
using System.Numerics;
using Glimward.Engine.UI;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests.Boss;

/// <summary>The harbour chase (catalogue index 34) through its real scene: the wheels either way, the road's stop and enlargement, the depot, the drop.</summary>
[Collection("Game")]
public class GrinmawBossTests
{
    private const int HarbourChase = 34;

    private static GrinmawBossLevel Level(NormalRoad road) => Assert.IsType<GrinmawBossLevel>(road.Gm.LevelManager!.CurrentLevel);

    /// <summary>
    /// The level's animations are plain int constants, so this index is compared with them
    /// directly, without a cast.
    /// </summary>
    private static int Playing(GrinmawBossLevel level)
    {
        var main = level.levelMainAnimation!;
        return main.AnimationState.GetCurrent(0)!.Animation.Index(main);
    }

    private static bool Looping(GrinmawBossLevel level) => level.levelMainAnimation!.AnimationState.GetCurrent(0)!.Loop;

    private static float Length(GrinmawBossLevel level, int animation) => SpineTools.Duration(level.levelMainAnimation!, animation);

    /// <summary>
    /// Uses up 0.05 s, about three frames of 1/60 s; the timed waits that follow a tap start that
    /// much late.
    /// </summary>
    private static void TapOn(NormalRoad road, Button button)
    {
        road.Run.Host.Pointer.TapWorld(button.Transform.Position);
        road.Run.Host.RunFor(0.05f);
    }

    /// <summary>Runs the chase to the figure, shooting the left wheel first or the right one.</summary>
    private static GrinmawBossLevel PlayToJudgement(NormalRoad road, bool leftFirst = true)
    {
        var level = Level(road);
        Assert.True(road.Run.Host.RunUntil(() => level._wheelButtons[0].Enabled, 6f));
        // Index 0 is the left wheel and 1 the right, so leftFirst only swaps the two indexes. Both
        // become touchable when the intro ends, which is why waiting for one is enough.
        TapOn(road, level._wheelButtons[leftFirst ? 0 : 1]);
        road.Run.Host.RunFor(0.3f);
        TapOn(road, level._wheelButtons[leftFirst ? 1 : 0]);
        Assert.True(road.Run.Host.RunUntil(() => level._waterDepotButton!.Enabled, 12f));
        TapOn(road, level._waterDepotButton!);
        Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered, 8f));
        road.Run.Host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Each row gives the order, then the three animations it must produce. With true, the left
    /// wheel bursts, the car limps on its left side in a loop, and the next shot plays
    /// RightWheelSecond; false mirrors this.
    /// </summary>
    [Theory]
    [InlineData(true, GrinmawBossLevel.LeftWheelFirst, GrinmawBossLevel.LeftBrokenLoop, GrinmawBossLevel.RightWheelSecond)]
    [InlineData(false, GrinmawBossLevel.RightWheelFirst, GrinmawBossLevel.RightBrokenLoop, GrinmawBossLevel.LeftWheelSecond)]
    public void The_wheels_go_in_either_order_the_chaseslows_to_rest_and_the_run_leads_to_the_depot_and_the_surrender(
        bool leftFirst, int first, int limping, int second)
    {
        using var road = NormalRoad.WithBothZones(HarbourChase);
        var level = Level(road);
        var chase = level._movableBackgroundController!;
        // Tile 1, because enlarging moves tile i by i times the spread: tile 0 would not shift at
        // all. The object is held directly, so it can be followed whatever its place in the list.
        var tile = chase._bgTransforms[1];
        int firstIndex = leftFirst ? 0 : 1, otherIndex = 1 - firstIndex;
        var firstWheel = level._wheelButtons[firstIndex];
        var otherWheel = level._wheelButtons[otherIndex];

        // the intro: no wheel takes a shot yet, and the depot never before its time
        Assert.Equal(GrinmawBossLevel.Intro, Playing(level));
        Assert.All(level._wheelButtons, b => Assert.False(b.Enabled));
        Assert.False(level._waterDepotButton!.Enabled);
        TapOn(road, firstWheel);
        Assert.Equal(GrinmawBossLevel.Intro, Playing(level));
        Assert.True(road.Run.Host.RunUntil(() => firstWheel.Enabled, Length(level, GrinmawBossLevel.Intro) + 0.2f));
        Assert.Equal(GrinmawBossLevel.WheelsLoop, Playing(level));
        Assert.True(Looping(level));
        Assert.Equal(MovableBackgroundController.StartSpeed, chase.Speed);

        TapOn(road, firstWheel);
        Assert.Equal(first, Playing(level));
        Assert.Equal(leftFirst, level._isLeftWheelBrokenFirst);
        Assert.Equal(!leftFirst, level._isRightWheelBrokenFirst);
        Assert.False(firstWheel.Enabled);
        Assert.True(otherWheel.Enabled);
        // the same wheel a second time does nothing
        if (leftFirst) level.LeftWheelBroken(); else level.RightWheelBroken();
        // The level's method was called directly here, since the wheel's button is already
        // disabled. It checks that the level itself ignores a second hit.
        Assert.Equal(first, Playing(level));
        TapOn(road, level._waterDepotButton);
        Assert.Equal(first, Playing(level));

        // The tap has already used 0.05 s, so a full length more ends just past the burst, when
        // the limping loop must have taken over.
        road.Run.Host.RunFor(Length(level, first));
        Assert.Equal(limping, Playing(level));
        Assert.True(Looping(level));
        Assert.False(chase._isDeactivated);

        TapOn(road, otherWheel);
        Assert.Equal(second, Playing(level));
        Assert.All(level._wheelButtons, b => Assert.False(b.Enabled));
        // The halt is flagged at once with the second wheel, but IsDisabled turns true only when
        // the road has come to rest.
        Assert.True(chase._isDeactivated);
        var row = chase._bgTransforms;
        // The distance between neighbours doesn't change while the row slides, so it can be
        // measured now and compared after the enlargement. The halt has begun, so recycling no
        // longer changes which tiles sit at 0 and 1.
        float gap = row[1].LocalPosition.X - row[0].LocalPosition.X;

        road.Run.Host.RunFor(Length(level, second));
        Assert.Equal(GrinmawBossLevel.Run, Playing(level));
        // the run: the tiles at 2.2, tile 1 spread by 2464, the depot sliding to its end point in 3 s
        Assert.Equal(MovableBackgroundController.EnlargedScale, tile.LocalScale.X, 3);
        Assert.Equal(gap + MovableBackgroundController.ScaledTileSpread, row[1].LocalPosition.X - row[0].LocalPosition.X, 1);
        var end = level._factoryLastTransform!.Position;
        // Shows that the depot is still on its way, so that reaching the end point after
        // FactorySeconds means something.
        Assert.NotEqual(end.X, level._factoryTransform!.Position.X, 1);
        Assert.False(level._waterDepotButton.Enabled);
        road.Run.Host.RunFor(GrinmawBossLevel.FactorySeconds + 0.1f);
        Assert.Equal(end.X, level._factoryTransform.Position.X, 2);

        Assert.True(road.Run.Host.RunUntil(() => level._waterDepotButton.Enabled, Length(level, GrinmawBossLevel.Run)));
        Assert.Equal(GrinmawBossLevel.ShootLoop, Playing(level));
        Assert.True(level._waterDepotButton.GetComponent<Image>()!.RaycastTarget);

        // the road has come to rest 6 s after the second wheel, and no tile moved since
        Assert.True(road.Run.Host.RunUntil(() => chase.IsDisabled, 6.5f));
        float still = tile.Position.X;
        road.Run.Host.RunFor(2f);
        Assert.Equal(still, tile.Position.X, 4);

        TapOn(road, level._waterDepotButton);
        Assert.Equal(GrinmawBossLevel.DepotBlown, Playing(level));
        TapOn(road, level._waterDepotButton);
        Assert.Equal(GrinmawBossLevel.DepotBlown, Playing(level));
        // the figure: 3 s after the depot plus the length of the surrender
        float offerAt = GrinmawBossLevel.SurrenderSeconds + Length(level, GrinmawBossLevel.Surrender);
        // The two taps have used 0.1 s since the depot blew, so this stops about 0.2 s before the
        // offer. Surrender has been playing since the 3 s mark, yet the figure must still be
        // hidden; the 0.6 s limit below spans the offer.
        road.Run.Host.RunFor(offerAt - 0.3f);
        Assert.Equal(GrinmawBossLevel.Surrender, Playing(level));
        Assert.False(level.IsFigureOffered);
        Assert.False(level.characterIdle!.GameObject.ActiveSelf);
        Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered, 0.6f));
        Assert.True(level.characterIdle.GameObject.ActiveSelf);
        Assert.True(level.characterIdleImage!.RaycastTarget);
        // The offer doesn't change the animation: Surrender stays on track 0, now looping.
        Assert.Equal(GrinmawBossLevel.Surrender, Playing(level));
        Assert.True(Looping(level));
        Assert.Same(road.Gm.UiManager!.DecisionPanel!.karmaTransform, level._karmaTransform);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Both_wheels_shot_at_once_still_lead_to_one_run()
    {
        using var road = NormalRoad.WithBothZones(HarbourChase);
        var level = Level(road);
        Assert.True(road.Run.Host.RunUntil(() => level._wheelButtons[0].Enabled, 6f));
        // the second wheel before the first wheel's burst has played out: its follow-on must not fight the halt
        TapOn(road, level._wheelButtons[1]);
        // Comes 0.05 s after the right wheel, far inside its burst. The left one therefore plays
        // as LeftWheelSecond, and the right wheel's limping loop must not replace it later.
        TapOn(road, level._wheelButtons[0]);
        Assert.Equal(GrinmawBossLevel.LeftWheelSecond, Playing(level));
        road.Run.Host.RunFor(Length(level, GrinmawBossLevel.LeftWheelSecond) + 0.1f);
        Assert.Equal(GrinmawBossLevel.Run, Playing(level));
        Assert.True(road.Run.Host.RunUntil(() => level._waterDepotButton!.Enabled, 5f));
        Assert.Equal(GrinmawBossLevel.ShootLoop, Playing(level));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_outside_brings_him_back_and_a_drop_on_a_target_judges_him_1_5_s_later(bool onKarma)
    {
        using var road = NormalRoad.WithBothZones(HarbourChase);
        // Ties the wheel order to the target, so the two rows also run both orders: karma with the
        // right wheel first, punishment with the left.
        var level = PlayToJudgement(road, leftFirst: !onKarma);
        var rest = level.characterIdle!.LocalPosition;

        road.Run.Host.Pointer.DragWorld(level.characterIdle.Position, new Vector3(0f, 3f, 0f), 0.4f);
        road.Run.Host.RunFor(1f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.True(Vector3.Distance(rest, level.characterIdle.LocalPosition) < 0.5f);
        // A returned figure must be back at its resting sorting order, not left at the one used
        // while it was dragged.
        Assert.Equal(GrinmawBossLevel.RestingOrder, level.characterIdleAnimation!.SortingOrder);

        var target = onKarma ? NormalRoad.KarmaAt : NormalRoad.PunishmentAt;
        road.Run.Host.Pointer.DragWorld(level.characterIdle.Position, new Vector3(target, 0f), 0.4f);
        // Brackets the 1.5 s delay: still Playing at 1.3 s, judged by 1.7 s.
        road.Run.Host.RunFor(1.3f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        road.Run.Host.RunFor(0.4f);
        Assert.Equal(onKarma ? GameState.Karma : GameState.Punishment, road.Gm.State);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }
}
