/*
 * Plays the ray-gun night and the eviction by pressing their step buttons, and compares how far
 * outside a target each boss still accepts a drop. A step counts as open when its Image takes
 * raycasts, so the tests watch RaycastTarget rather than the object's activity. Waits use each
 * animation's length less a few tenths, to see a button or the figure still closed just before the
 * end and open just after. The last step of each level must lead to its closing loop without
 * another tap.
 */
using System.Numerics;
using Glimward.Engine.UI;
using Glimward.Game.Tests.NormalLevels;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests.Boss;

/// <summary>The ray-gun night (catalogue index 32) and the eviction (25) through their real scenes, and the drop radius of the two-target bosses.</summary>
[Collection("Game")]
public class MorvathBossTests
{
    /// <summary>
    /// MuseumJob serves only the drop test, as the one boss of the three that accepts a drop beyond
    /// the target's edge.
    /// </summary>
    private const int RayGunNight = 32, MuseumJob = 16, Eviction = 25;

    /// <summary>
    /// The cast suits only levels whose skeleton follows MorvathAnimations; the eviction test has
    /// its own reader for DrelkanAnimations.
    /// </summary>
    private static MorvathAnimations Playing(BossLevelBase level)
    {
        var main = level.levelMainAnimation!;
        return (MorvathAnimations)main.AnimationState.GetCurrent(0)!.Animation.Index(main);
    }

    private static Button StepButton(BossLevelBase level, string name) =>
        level.GetComponent<BossStepButtons>()!.Buttons.Single(b => b.GameObject.Name == "Step_" + name);

    private static void TapOn(NormalRoad road, Button button)
    {
        road.Run.Host.Pointer.TapWorld(button.Transform.Position);
        road.Run.Host.RunFor(0.05f);
    }

    /// <summary>Taps every step as it becomes touchable until the figure is offered.</summary>
    private static BossLevelBase PlayToJudgement(NormalRoad road)
    {
        // Unlike IsType, this accepts derived levels, which lets one helper play all three bosses
        // without knowing their step names.
        var level = Assert.IsAssignableFrom<BossLevelBase>(road.Gm.LevelManager!.CurrentLevel);
        var steps = level.GetComponent<BossStepButtons>()!;
        // Ten rounds at most, so a button that stays touchable after its tap fails the assert
        // below instead of looping forever.
        for (int i = 0; i < 10 && !level.IsFigureOffered; i++)
        {
            Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered ||
                steps.Buttons.Any(b => b.GameObject.ActiveInHierarchy && b.GetComponent<Image>()!.RaycastTarget), 12f));
            // Null when the wait ended because the figure was offered rather than because a button
            // opened; then there is nothing to tap.
            var next = steps.Buttons.FirstOrDefault(b => b.GameObject.ActiveInHierarchy && b.GetComponent<Image>()!.RaycastTarget);
            if (next is not null) TapOn(road, next);
            road.Run.Host.RunFor(0.1f);
        }
        Assert.True(road.Run.Host.RunUntil(() => level.IsFigureOffered, 6f));
        road.Run.Host.RunFor(1.5f);
        return level;
    }

    [Fact]
    public void The_weapon_opens_when_the_queen_has_escaped_and_its_step_leads_by_itself_to_the_weapon_loop_and_the_figure()
    {
        using var road = NormalRoad.WithBothZones(RayGunNight);
        var level = Assert.IsType<MorvathBossLevelBase>(road.Gm.LevelManager!.CurrentLevel);
        Assert.Equal(MorvathAnimations.FirstIdleLoop, Playing(level));
        var weapon = StepButton(level, "weapon");
        // The level's field is the Image of the step button itself, so its RaycastTarget tells
        // whether this step can be tapped.
        Assert.Same(weapon.GetComponent<Image>(), level.weaponTargetButton);

        TapOn(road, StepButton(level, "queen"));
        Assert.Equal(MorvathAnimations.QueenEscape, Playing(level));
        float escape = SpineTools.Duration(level.levelMainAnimation!, (int)MorvathAnimations.QueenEscape);
        // With the tap's 0.05 s this is about 0.25 s before the escape ends. The early tap on the
        // weapon must change nothing, and the 0.6 s limit then spans the opening.
        road.Run.Host.RunFor(escape - 0.3f);
        Assert.False(level.weaponTargetButton!.RaycastTarget);
        TapOn(road, weapon);
        Assert.Equal(MorvathAnimations.QueenEscape, Playing(level));
        Assert.True(road.Run.Host.RunUntil(() => level.weaponTargetButton.RaycastTarget, 0.6f));

        TapOn(road, weapon);
        Assert.Equal(MorvathAnimations.WeaponTarget, Playing(level));
        // Stops about 0.15 s before the weapon step ends; the 0.3 s below passes the end by as
        // much.
        road.Run.Host.RunFor(SpineTools.Duration(level.levelMainAnimation!, (int)MorvathAnimations.WeaponTarget) - 0.2f);
        Assert.False(level.IsFigureOffered);
        road.Run.Host.RunFor(0.3f);
        Assert.True(level.IsFigureOffered);
        Assert.Equal(MorvathAnimations.WeaponIdleLoop, Playing(level));
        Assert.True(level.levelMainAnimation!.AnimationState.GetCurrent(0)!.Loop);
        Assert.True(level.characterIdle!.GameObject.ActiveSelf);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Theory]
    [InlineData(MuseumJob, true)]
    [InlineData(RayGunNight, false)]
    [InlineData(Eviction, false)]
    public void A_drop_half_a_unit_outside_the_targets_edge_is_taken_with_the_wide_circle_and_comes_back_with_the_narrow_one(
        int index, bool taken)
    {
        using var road = NormalRoad.WithBothZones(index);
        var level = PlayToJudgement(road);
        // the punishment zone is 3 units wide around its centre: its right edge, and half a unit beyond it
        var beyond = NormalRoad.PunishmentAt + new Vector2(1.5f + 0.5f, 0f);
        // The drop lies 1.5 + 0.5 = 2 units right of the target's centre, so only a boss whose
        // drop circle reaches half a unit or more can take it. The 2 s wait covers the judgement
        // delay, so Playing means refused, not pending.
        road.Run.Host.Pointer.DragWorld(level.characterIdle!.Position, new Vector3(beyond, 0f), 0.4f);
        road.Run.Host.RunFor(2f);
        Assert.Equal(taken ? GameState.Punishment : GameState.Playing, road.Gm.State);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }

    [Fact]
    public void Each_stairs_button_opens_when_the_step_before_has_ended_and_the_way_up_leads_by_itself_to_the_shock()
    {
        using var road = NormalRoad.WithBothZones(Eviction);
        var level = Assert.IsType<DrelkanBossLevelBase>(road.Gm.LevelManager!.CurrentLevel);
        var main = level.levelMainAnimation!;
        DrelkanAnimations Now() => (DrelkanAnimations)main.AnimationState.GetCurrent(0)!.Animation.Index(main);
        float Length(DrelkanAnimations a) => SpineTools.Duration(main, (int)a);
        Assert.Equal(DrelkanAnimations.FirstIdleLoop, Now());
        // The enum casts depend on the skeleton's order, so a changed number of animations fails
        // here before an index can mislead.
        Assert.Equal(8, main.Skeleton.Data.Animations.Count);

        TapOn(road, StepButton(level, "jump"));
        Assert.Equal(DrelkanAnimations.JumpToApartment, Now());
        road.Run.Host.RunFor(Length(DrelkanAnimations.JumpToApartment) - 0.3f);
        Assert.False(level.downStairsButton!.RaycastTarget);
        Assert.True(road.Run.Host.RunUntil(() => level.downStairsButton.RaycastTarget, 0.6f));
        // Opening one flight must not open the next: up waits until the way down has been played.
        Assert.False(level.upStairsButton!.RaycastTarget);

        TapOn(road, StepButton(level, "down_stairs"));
        Assert.Equal(DrelkanAnimations.DownStairs, Now());
        road.Run.Host.RunFor(Length(DrelkanAnimations.DownStairs) - 0.3f);
        Assert.False(level.upStairsButton.RaycastTarget);
        Assert.True(road.Run.Host.RunUntil(() => level.upStairsButton.RaycastTarget, 0.6f));

        TapOn(road, StepButton(level, "up_stairs"));
        Assert.Equal(DrelkanAnimations.UpStairs, Now());
        // About 0.15 s short of the end, then as much past it, with no tap between: Shocked and
        // the offer must follow by themselves.
        road.Run.Host.RunFor(Length(DrelkanAnimations.UpStairs) - 0.2f);
        Assert.False(level.IsFigureOffered);
        road.Run.Host.RunFor(0.3f);
        Assert.True(level.IsFigureOffered);
        Assert.Equal(DrelkanAnimations.Shocked, Now());
        Assert.True(main.AnimationState.GetCurrent(0)!.Loop);
        Assert.Equal(0, road.Run.World.Log.ExceptionCount);
    }
}
