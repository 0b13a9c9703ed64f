/*
 * Plays the bank heist boss in the headless host, with taps and drags sent through the pointer and
 * time moved on by RunFor and RunUntil. The run has a fixed order: a road with the level current,
 * four step buttons tapped one after another, the figure offered, then a drag onto a target. The
 * helpers read track 0 of the main skeleton to tell which step is playing, and waits are cut to
 * fall just before or just after an animation's end. PlayerData is static, and the "Game"
 * collection keeps xUnit from running these tests in parallel with others of that collection.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.UI;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests.Boss;

/// <summary>The bank heist (catalogue index 7) played through its real scene: step buttons, the figure, the drop.</summary>
[Collection("Game")]
public class BossLevelTests
{
    private const int BankHeist = 7;

    /// <summary>
    /// IsType accepts the exact type only, so a level class derived from BossLevelBase fails here
    /// instead of passing as the generic boss.
    /// </summary>
    private static BossLevelBase Level(NormalRoad road) =>
        Assert.IsType<BossLevelBase>(road.Gm.LevelManager!.CurrentLevel);

    /// <summary>
    /// Returns the position of track 0's animation in the skeleton's own list. Callers cast it to
    /// VesperineAnimations, which holds only while the enum's values follow that list's order.
    /// </summary>
    private static int Playing(BossLevelBase level)
    {
        var main = level.levelMainAnimation!;
        return main.AnimationState.GetCurrent(0)!.Animation.Index(main);
    }

    /// <summary>
    /// Looks the button up by object name, whether or not it is active, so a test can hold a step
    /// that has not opened yet. Single throws if the name is missing or doubled.
    /// </summary>
    private static Button StepButton(BossLevelBase level, string name) =>
        level.GetComponent<BossStepButtons>()!.Buttons.Single(b => b.GameObject.Name == "Step_" + name);

    /// <summary>
    /// The tap goes to the button's world position, not to its handler, so activity and raycast
    /// state count as they do for a player. Each call also uses up 0.1 s, which the waits in the
    /// tests have to allow for.
    /// </summary>
    private static void TapOn(NormalRoad road, Button button)
    {
        road.Run.Host.Pointer.TapWorld(button.Transform.Position);
        road.Run.Host.RunFor(0.1f);
    }

    private static float Length(BossLevelBase level, VesperineAnimations a) => SpineTools.Duration(level.levelMainAnimation!, (int)a);

    /// <summary>Taps the four steps as each opens and runs until the figure is offered.</summary>
    private static BossLevelBase PlayToJudgement(NormalRoad road)
    {
        var level = Level(road);
        // Order matters: each button becomes active only after the step before it has played out.
        // The pairs name the animation that a tap must start, and the 10 s limit applies to each
        // step, not to the whole run.
        foreach (var (name, a) in new[] { ("right_arm", VesperineAnimations.RightArm), ("left_arm", VesperineAnimations.LeftArm),
                     ("alarm", VesperineAnimations.PoliceIdleSecondRoom), ("book", VesperineAnimations.BookClicked) })
        {
            var button = StepButton(level, name);
            Assert.True(road.Run.Host.RunUntil(() => button.GameObject.ActiveInHierarchy, 10f), name + " never opened");
            TapOn(road, button);
            Assert.Equal(a, (VesperineAnimations)Playing(level));
        }
        Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered, 10f), "the figure is never offered");
        // Leaves time for the decision targets to move in before a caller drags the figure to
        // them.
        road.Run.Host.RunFor(1.5f);
        return level;
    }

    [Fact]
    public void Each_step_button_opens_only_when_the_previous_steps_animation_has_ended_and_taps_before_or_twice_do_nothing()
    {
        using var road = NormalRoad.WithBothZones(BankHeist);
        var level = Level(road);
        Assert.Equal(LevelType.BossLevel, level.levelType);
        Assert.Equal(VesperineAnimations.FirstIdleLoop, (VesperineAnimations)Playing(level));
        Assert.True(level.levelMainAnimation!.AnimationState.GetCurrent(0)!.Loop);
        // Until the figure is offered, its drag object, its own skeleton and its rotator are all
        // off, so nothing can be judged early.
        Assert.False(level.characterIdle!.GameObject.ActiveSelf);
        Assert.False(level.characterIdleAnimation!.GameObject.ActiveSelf);
        Assert.False(level.characterIdleRotator!.Enabled);
        // The level must hold the panel's own transform; with another one, the level and the panel
        // could disagree on where the target is.
        Assert.Same(road.Gm.UiManager!.DecisionPanel!.punishmentTransform, level.punishmentTransform);

        var right = StepButton(level, "right_arm");
        var left = StepButton(level, "left_arm");
        Assert.True(right.GameObject.ActiveInHierarchy);
        Assert.False(left.GameObject.ActiveInHierarchy);

        // a tap where the left arm's button will be does nothing yet
        road.Run.Host.Pointer.TapWorld(left.Transform.Position);
        road.Run.Host.RunFor(0.1f);
        Assert.Equal(VesperineAnimations.FirstIdleLoop, (VesperineAnimations)Playing(level));

        TapOn(road, right);
        // Kept for the identity check below. A restarted animation would have the same index, so
        // only a different track entry gives a restart away.
        var entry = level.levelMainAnimation.AnimationState.GetCurrent(0)!;
        Assert.Equal(VesperineAnimations.RightArm, (VesperineAnimations)Playing(level));
        Assert.False(entry.Loop);
        // the same button again, and the next one before the arm is down: no restart, no skip
        road.Run.Host.Pointer.TapWorld(right.Transform.Position);
        road.Run.Host.RunFor(0.1f);
        TapOn(road, left);
        Assert.Same(entry, level.levelMainAnimation.AnimationState.GetCurrent(0));

        float rightArm = Length(level, VesperineAnimations.RightArm);
        // The taps since the arm began have used 0.3 s, so this stops about 0.2 s before the
        // animation ends. The next 0.4 s carries the clock about 0.2 s past it, which brackets the
        // moment the left button opens.
        road.Run.Host.RunFor(rightArm - 0.5f);
        Assert.False(left.GameObject.ActiveInHierarchy);
        road.Run.Host.RunFor(0.4f);
        Assert.True(left.GameObject.ActiveInHierarchy);
        Assert.True(left.GetComponent<Image>()!.RaycastTarget);
        // in the generic boss nothing follows an arm by itself
        Assert.Equal(VesperineAnimations.RightArm, (VesperineAnimations)Playing(level));
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void The_book_leads_by_itself_to_the_final_pose_and_the_figure_offered_to_the_targets()
    {
        using var road = NormalRoad.WithBothZones(BankHeist);
        var level = Level(road);
        foreach (var name in new[] { "right_arm", "left_arm", "alarm" })
        {
            var b = StepButton(level, name);
            Assert.True(road.Run.Host.RunUntil(() => b.GameObject.ActiveInHierarchy, 10f));
            TapOn(road, b);
        }
        Assert.Equal(VesperineAnimations.PoliceIdleSecondRoom, (VesperineAnimations)Playing(level));
        var book = StepButton(level, "book");
        Assert.True(road.Run.Host.RunUntil(() => book.GameObject.ActiveInHierarchy, 10f));
        TapOn(road, book);
        Assert.Equal(VesperineAnimations.BookClicked, (VesperineAnimations)Playing(level));

        // With the 0.1 s spent in TapOn, this ends about 0.2 s before the book animation does, and
        // the 0.4 s below ends about 0.2 s after it. No tap comes between, so the final pose and
        // the offer must follow by themselves.
        road.Run.Host.RunFor(Length(level, VesperineAnimations.BookClicked) - 0.3f);
        Assert.False(level.IsFigureOffered);
        Assert.False(level.characterIdle!.GameObject.ActiveSelf);
        road.Run.Host.RunFor(0.4f);
        Assert.True(level.IsFigureOffered);
        Assert.Equal(VesperineAnimations.FinalIdleLoop, (VesperineAnimations)Playing(level));
        Assert.True(level.characterIdle.GameObject.ActiveSelf);
        Assert.True(level.characterIdleImage!.RaycastTarget);
        // In Override the object drives the bone, so dragging the figure also moves the villain in
        // the main skeleton; the drop test relies on this when it reads the bone's WorldY.
        Assert.Equal(BoneFollowerMode.Override, level.characterUtilityBone!.Mode);
        Assert.All(level.GetComponent<BossStepButtons>()!.Buttons, b => Assert.False(b.GameObject.ActiveInHierarchy));
        // the targets come in on the boss's own call (no scene-end announcement for a boss)
        var decisions = road.Gm.UiManager!.DecisionPanel!;
        var before = decisions.punishmentTransform!.AnchoredPosition;
        road.Run.Host.RunFor(1.5f);
        Assert.NotEqual(before, decisions.punishmentTransform.AnchoredPosition);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData("Karma")]
    [InlineData("nowhere")]
    public void Dropped_on_karma_or_outside_the_targets_the_boss_comes_back_and_can_be_dragged_again(string where)
    {
        using var road = NormalRoad.WithBothZones(BankHeist);
        var level = PlayToJudgement(road);
        var rest = level.characterIdle!.LocalPosition;
        // Any value other than "Karma" drops at (0, 4), clear of both targets. Karma is expected
        // to end the same way, because this boss accepts punishment only.
        var to = where == "Karma" ? NormalRoad.KarmaAt : new Vector2(0f, 4f);
        road.Run.Host.Pointer.DragWorld(level.characterIdle.Position, new Vector3(to, 0f), 0.4f);
        // Looks in early, while the dragged figure's own skeleton is still showing; the longer
        // wait below covers the way back.
        road.Run.Host.RunFor(0.2f);
        Assert.True(level.characterIdleAnimation!.GameObject.ActiveSelf);
        Assert.True(level.characterUtilityBone!.Bone!.WorldY > 14f, "the villain's bone is carried out of view");
        road.Run.Host.RunFor(2.5f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.True(Vector3.Distance(rest, level.characterIdle.LocalPosition) < 1f);
        Assert.False(level.characterIdleRotator!.Enabled);

        // Starts from where the figure stands now, so it also proves that the return left it
        // touchable. Two seconds covers the 1.5 s between drop and judgement.
        road.Run.Host.Pointer.DragWorld(level.characterIdle.Position, new Vector3(NormalRoad.PunishmentAt, 0f), 0.4f);
        road.Run.Host.RunFor(2f);
        Assert.Equal(GameState.Punishment, road.Gm.State);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Dropped_on_punishment_the_boss_spins_in_and_the_room_opens_1_5_s_later_with_the_level_gone_and_no_event()
    {
        using var road = NormalRoad.WithBothZones(BankHeist);
        var level = PlayToJudgement(road);
        // Counted after the steps and before the drag, so a difference at the end can come only
        // from the judgement.
        int events = road.Events.Count();
        road.Run.Host.Pointer.DragWorld(level.characterIdle!.Position, new Vector3(NormalRoad.PunishmentAt, 0f), 0.4f);
        // Brackets the 1.5 s delay: at 1.35 s the game is still Playing with the rotator on, and
        // 0.3 s later, at 1.65 s, the room must be open.
        road.Run.Host.RunFor(1.35f);
        Assert.Equal(GameState.Playing, road.Gm.State);
        Assert.True(level.characterIdleRotator!.Enabled);
        road.Run.Host.RunFor(0.3f);
        Assert.Equal(GameState.Punishment, road.Gm.State);
        // By the time the room opens the level object is gone and the saved level id has already
        // moved to the next one, so code running after the judgement can't count on either.
        Assert.False(level.IsAlive);
        Assert.Equal(road.Next(BankHeist), PlayerData.CurrentLevelId);
        Assert.Equal(events, road.Events.Count());
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void With_the_karma_tutorial_still_to_do_the_punishment_target_stays_open_for_the_punishment_only_boss()
    {
        using var road = new NormalRoad();
        // The order counts: content is registered before the game loads, and the saved values are
        // set before the first Step, after which the current level must be the bank heist.
        GameBoot.RegisterContent();
        road.Gm = road.Run.LoadGame();
        PlayerData.CurrentLevelId = BankHeist;
        PlayerData.IsKarmaTutorialDone = 0;
        PlayerData.IsPunishTutorialDone = 0;
        road.Run.Host.Step();
        var level = PlayToJudgement(road);
        var decisions = road.Gm.UiManager!.DecisionPanel!;
        Assert.True(decisions.PunishmentZone!.Enabled);
        road.Run.Host.Pointer.DragWorld(level.characterIdle!.Position, decisions.punishmentTransform!.Position, 0.4f);
        road.Run.Host.RunFor(2f);
        Assert.Equal(GameState.Punishment, road.Gm.State);
        // A punishment verdict must not tick off the karma tutorial, which stays at 0 for a later
        // level.
        Assert.Equal(0, PlayerData.IsKarmaTutorialDone);
    }
}
