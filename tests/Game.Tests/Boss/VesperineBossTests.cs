/*
 * Plays the museum boss level through its real scene with simulated taps and drags, and checks
 * which animation runs, when the book can be tapped and where the game goes after a drag. Both
 * tests start from NormalRoad, fetch the level with Level and press step buttons with TapOn; the
 * test itself runs the host forward between actions. The first follows the steps up to the offered
 * figure, the second repeats them and goes on to the two drop targets.
 */
using System.Numerics;
using Glimward.Engine.UI;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests.Boss;

/// <summary>The museum job (catalogue index 16) through its real scene: either arm, the police by itself, the book's delay, both targets.</summary>
[Collection("Game")]
public class VesperineBossTests
{
    private const int MuseumJob = 16;

    /// <summary>
    /// IsType accepts only this exact class, so a catalogue entry that points to another kind of
    /// level fails here.
    /// </summary>
    private static VesperineBossLevelBase Level(NormalRoad road) =>
        Assert.IsType<VesperineBossLevelBase>(road.Gm.LevelManager!.CurrentLevel);

    /// <summary>
    /// Casts the position of the track 0 animation in the skeleton's list to the enum, so the enum
    /// values must keep the order of that list.
    /// </summary>
    private static VesperineAnimations Playing(BossLevelBase level)
    {
        var main = level.levelMainAnimation!;
        return (VesperineAnimations)main.AnimationState.GetCurrent(0)!.Animation.Index(main);
    }

    private static Button StepButton(BossLevelBase level, string name) =>
        level.GetComponent<BossStepButtons>()!.Buttons.Single(b => b.GameObject.Name == "Step_" + name);

    /// <summary>
    /// The extra 0.05 s lets the tap reach the button, so callers can assert straight after.
    /// </summary>
    private static void TapOn(NormalRoad road, Button button)
    {
        road.Run.Host.Pointer.TapWorld(button.Transform.Position);
        road.Run.Host.RunFor(0.05f);
    }

    [Theory]
    [InlineData("right_arm", VesperineAnimations.RightArm)]
    [InlineData("left_arm", VesperineAnimations.LeftArm)]
    public void Either_arm_leads_by_itself_to_the_police_and_the_book_opens_4_2_s_after_the_police_began(string arm, VesperineAnimations plays)
    {
        using var road = NormalRoad.WithBothZones(MuseumJob);
        var level = Level(road);
        Assert.Equal(VesperineAnimations.FirstIdleLoop, Playing(level));
        var other = StepButton(level, arm == "right_arm" ? "left_arm" : "right_arm");
        TapOn(road, StepButton(level, arm));
        Assert.Equal(plays, Playing(level));
        Assert.False(other.GameObject.ActiveInHierarchy);

        float armLength = SpineTools.Duration(level.levelMainAnimation!, (int)plays);
        Assert.True(road.Run.Host.RunUntil(() => Playing(level) == VesperineAnimations.PoliceIdleSecondRoom, armLength + 0.2f));
        float policeAt = road.Run.Host.Now;
        // The clock reading is compared with the arm's length alone, so the window also has to
        // hold whatever time passed up to the tap.
        Assert.InRange(policeAt, armLength - 0.1f, armLength + 0.3f);
        var book = StepButton(level, "book");
        Assert.Same(book.GetComponent<Image>(), level.bookButton);

        // shown with the police, but a tap does nothing until 4.2 s have passed
        road.Run.Host.RunFor(1f);
        Assert.True(book.GameObject.ActiveInHierarchy);
        Assert.False(level.bookButton!.RaycastTarget);
        TapOn(road, book);
        Assert.Equal(VesperineAnimations.PoliceIdleSecondRoom, Playing(level));
        Assert.True(road.Run.Host.RunUntil(() => level.bookButton.RaycastTarget, 5f));
        // Counted from policeAt, so the 1.05 s spent on the early tap is included; the 5 s above
        // only limits the remaining wait.
        Assert.InRange(road.Run.Host.Now - policeAt, 4.1f, 4.35f);

        TapOn(road, book);
        Assert.Equal(VesperineAnimations.BookClicked, Playing(level));
        Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered, 3f));
        Assert.Equal(VesperineAnimations.FinalIdleLoop, Playing(level));
        Assert.Same(road.Gm.UiManager!.DecisionPanel!.karmaTransform, level._karmaTransform);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData(true, GameState.Karma)]
    [InlineData(false, GameState.Punishment)]
    public void Both_targets_take_her_the_level_goes_first_and_a_miss_brings_her_back_at_order_400(bool karma, GameState expected)
    {
        using var road = NormalRoad.WithBothZones(MuseumJob);
        var level = Level(road);
        TapOn(road, StepButton(level, "right_arm"));
        var book = StepButton(level, "book");
        Assert.True(road.Run.Host.RunUntil(() => level.bookButton!.RaycastTarget, 12f));
        TapOn(road, book);
        Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered, 4f));
        road.Run.Host.RunFor(1.5f);

        // The finger stays down so that the dragged order can be read in mid-drag; Up then drops
        // her away from both targets.
        road.Run.Host.Pointer.DragWorld(level.characterIdle!.Position, new Vector3(0f, 4f, 0f), 0.4f, release: false);
        road.Run.Host.RunFor(0.1f);
        Assert.Equal(VesperineBossLevelBase.DraggedOrder, level.characterIdleAnimation!.SortingOrder);
        road.Run.Host.Pointer.Up();
        road.Run.Host.RunFor(1f);
        Assert.Equal(VesperineBossLevelBase.RestingOrder, level.characterIdleAnimation.SortingOrder);
        Assert.Equal(GameState.Playing, road.Gm.State);

        road.Run.Host.Pointer.DragWorld(level.characterIdle.Position, new Vector3(karma ? NormalRoad.KarmaAt : NormalRoad.PunishmentAt, 0f), 0.4f);
        // The state is still Playing 1.35 s after the drag and has changed 0.3 s later, so the
        // judgement must fall between 1.35 and 1.65 s.
        road.Run.Host.RunFor(1.35f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        road.Run.Host.RunFor(0.3f);
        Assert.Equal(expected, road.Gm.State);
        Assert.False(level.IsAlive);
        Assert.Equal(road.Next(MuseumJob), PlayerData.CurrentLevelId);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }
}
