/*
 * Plays whole levels headless through the virtual pointer and checks how a drag of the culprit can
 * end: back at its place, in karma or in punishment. Each test builds a NormalRoad, which boots
 * the game and counts a static sort-order event, and disposes it with using so that the handler
 * comes off again. Tests that expect a drag to take hold call WaitForJudgement first, because the
 * figure ignores the pointer until the scene has played once. AnimationIndex turns the playing
 * animation into its position in the skeleton's list, which is what the animation constants are
 * compared with.
 */
using Glimward.Engine.UI.Transitions;
using System.Numerics;
using Glimward.Engine.Input;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.NormalLevels;

/// <summary>
/// Tests in one xUnit collection do not run in parallel; these share static state such as
/// PlayerData, so they must stay in it.
/// </summary>
[Collection("Game")]
public class NormalLevelRoadTests
{
    [Fact]
    public void Before_the_scene_has_played_once_the_culprit_cannot_be_dragged()
    {
        // One second is too short for the scene to end, and the drag aims at the karma zone, so a
        // drag that took hold would change the state and the stored index.
        using var road = NormalRoad.WithBothZones();
        road.Run.Host.RunFor(1f);
        var before = road.Figure;
        road.DragFigureTo(NormalRoad.KarmaAt);
        road.Run.Host.RunFor(2f);

        Assert.False(road.Level.characterIdleAnimation!.GameObject.ActiveSelf);
        Assert.Equal(before, road.Figure);
        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.Equal(0, PlayerData.CurrentLevelId);
    }

    [Fact]
    public void Dragging_pulls_the_culprit_out_and_a_release_outside_both_zones_brings_it_back_at_order_700()
    {
        using var road = NormalRoad.WithBothZones();
        road.WaitForJudgement();
        var level = road.Level;
        // where the figure comes back to: its own place, not where the scene draws the culprit
        var rest = level.comeBackAnimation!.Steps.OfType<PositionTransitionStep>().Single().To;
        Assert.Equal(NormalLevelBase.WaitingAnimation, level.mainAnimationState!.GetCurrent(0)!.Animation.Index(level));

        // The pointer is moved by hand instead of with DragFigureTo, because the checks below need
        // the moment between press and release.
        road.Run.Host.Pointer.DownWorld(road.Figure);
        road.Run.Host.Step();
        road.Run.Host.Pointer.MoveWorld(new Vector3(0f, 4f, 0f));
        road.Run.Host.Step(3);
        Assert.True(level.characterIdleAnimation!.GameObject.ActiveSelf);
        Assert.Equal(HumanoidAnimations.Panic, level.characterIdleAnimation.AnimationState.GetCurrent(0)!.Animation.Index(level.characterIdleAnimation));
        Assert.Equal(NormalLevelBase.DraggedOrder, level.idleMeshRenderer!.SortingOrder);
        Assert.Equal(NormalLevelBase.OutOfView, level.characterUtilityBone!.Transform.Position);
        // Checks the skeleton's bone as well as the transform above, since the drawn culprit only
        // disappears if the bone follows.
        Assert.True(level.characterUtilityBone.Bone!.WorldY > 15f, "the culprit's bone leaves the view");
        Assert.All(level._listOfSideObjectsUtilityBones, s => Assert.Equal(NormalLevelBase.OutOfView, s.Transform.Position));
        Assert.Equal(NormalLevelBase.ReactionAnimation, level.mainAnimationState!.GetCurrent(0)!.Animation.Index(level));
        // The event fires once when the drag begins and, further down, a second time when the
        // figure has come back.
        Assert.Equal(1, road.SortOrderUpdates);

        road.Run.Host.Pointer.Up();
        road.Run.Host.RunFor(1f);
        Assert.True(Vector3.Distance(rest, level.characterIdle!.LocalPosition) < 0.01f, "the figure is back at its place");
        Assert.Equal(NormalLevelBase.RestingOrder, level.idleMeshRenderer.SortingOrder);
        Assert.Equal(HumanoidAnimations.Idle, level.characterIdleAnimation.AnimationState.GetCurrent(0)!.Animation.Index(level.characterIdleAnimation));
        Assert.Equal(2, road.SortOrderUpdates);
        Assert.Equal(GameState.Playing, road.Gm.State);

        // A second drag from the restored place shows that a missed drop leaves the figure
        // draggable.
        road.DragFigureTo(NormalRoad.PunishmentAt);
        road.Run.Host.RunFor(2f);
        Assert.Equal(GameState.Punishment, road.Gm.State);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    /// <summary>
    /// The number in the event name is the index plus one: index 2 reports lvl_3.
    /// </summary>
    [Theory]
    [InlineData(true, GameState.Karma, "karma_start_lvl_1", 0)]
    [InlineData(false, GameState.Punishment, "punish_start_lvl_1", 0)]
    [InlineData(true, GameState.Karma, "karma_start_lvl_3", 2)]
    public void A_drop_on_a_zone_flies_in_then_removes_the_level_advances_the_index_and_changes_state(
        bool karma, GameState expected, string eventName, int index)
    {
        using var road = NormalRoad.WithBothZones(index);
        road.WaitForJudgement();
        // Taken before the drop, because road.Level reads the manager's current level and the last
        // checks need the one that was removed.
        var level = road.Level;
        // Start sets both flags to 1, so the one under test is cleared first; finding 1 at the end
        // then proves that the drop wrote it.
        if (karma) PlayerData.IsKarmaTutorialDone = 0;
        else PlayerData.IsPunishTutorialDone = 0;
        road.DragFigureTo(karma ? NormalRoad.KarmaAt : NormalRoad.PunishmentAt);

        // At 1.3 s the figure is still flying in, shrunk and spinning, and nothing is decided; by
        // 1.7 s the level is gone and the state has changed.
        road.Run.Host.RunFor(1.3f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.True(level.characterIdleRotator!.Enabled);
        Assert.True(level.characterIdle!.LocalScale.X < 0.2f);

        road.Run.Host.RunFor(0.4f);
        Assert.Equal(expected, road.Gm.State);
        Assert.Equal(road.Next(index), PlayerData.CurrentLevelId);
        Assert.Contains(road.Run.Lines, l => l.EndsWith("Current Level Index: " + road.Next(index), StringComparison.Ordinal));
        Assert.False(level.IsAlive);
        Assert.Equal(1, karma ? PlayerData.IsKarmaTutorialDone : PlayerData.IsPunishTutorialDone);
        Assert.Contains(road.Events, l => l.Contains("EventName: " + eventName + ",", StringComparison.Ordinal));
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData("Karma", "Punishment", GameState.Karma)]
    [InlineData("Punishment", "Karma", GameState.Punishment)]
    public void When_the_drop_touches_both_zones_the_first_collider_returned_wins(string first, string second, GameState expected)
    {
        // Both zones share one centre, so the order in which they are added is the only difference
        // between the two rows.
        var spot = new Vector2(0f, -7.2f);
        using var road = NormalRoad.Start(0, (first, spot), (second, spot));
        road.WaitForJudgement();
        road.DragFigureTo(spot);
        road.Run.Host.RunFor(2f);
        Assert.Equal(expected, road.Gm.State);
    }

    [Fact]
    public void A_collider_with_neither_tag_is_a_release_over_nothing()
    {
        // Start destroys the panel's own zones, which leaves this untagged collider as the one
        // thing under the drop.
        using var road = NormalRoad.Start(0, ("Untagged", NormalRoad.KarmaAt));
        road.WaitForJudgement();
        road.DragFigureTo(NormalRoad.KarmaAt);
        road.Run.Host.RunFor(2f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.Equal(NormalLevelBase.RestingOrder, road.Level.idleMeshRenderer!.SortingOrder);
    }

    [Theory]
    [InlineData(KeyCode.K, GameState.Karma)]
    [InlineData(KeyCode.P, GameState.Punishment)]
    public void The_k_and_p_keys_skip_straight_to_the_outcome_without_an_event(KeyCode key, GameState expected)
    {
        using var road = NormalRoad.WithBothZones();
        // No WaitForJudgement here: half a second in, the scene is still running and the keys must
        // work all the same.
        road.Run.Host.RunFor(0.5f);
        PlayerData.IsKarmaTutorialDone = 0;
        PlayerData.IsPunishTutorialDone = 0;
        road.Run.Host.PressKey(key);
        road.Run.Host.Step();
        Assert.Equal(expected, road.Gm.State);
        Assert.Equal(road.Next(0), PlayerData.CurrentLevelId);
        Assert.Equal(1, key == KeyCode.K ? PlayerData.IsKarmaTutorialDone : PlayerData.IsPunishTutorialDone);
        // This fragment occurs in both the karma and the punish event names, so one check rules
        // out either.
        Assert.DoesNotContain(road.Events, l => l.Contains("_start_lvl_", StringComparison.Ordinal));
    }
}

internal static class AnimationIndex
{
    /// <summary>
    /// Looks the animation up in the level's main skeleton; for the loose figure, pass its own
    /// SkeletonAnimation to the other overload.
    /// </summary>
    public static int Index(this Glimward.Engine.Animation.Animation a, LevelBase level) => Index(a, level.levelMainAnimation!);

    public static int Index(this Glimward.Engine.Animation.Animation a, Glimward.Engine.Animation.SkeletonAnimation owner)
    {
        var list = owner.Skeleton.Data.Animations;
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], a)) return i;
        // An animation from another skeleton gives -1 even if its name is the same, because
        // entries are matched by reference.
        return -1;
    }
}
