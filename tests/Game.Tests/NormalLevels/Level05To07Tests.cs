/*
 * Plays three levels from the judgement stage on and checks both what the player sees and what the
 * game records. Built registers the content and confirms that the row is playable, NormalRoad
 * loads the level with its zones, and the tests then move the pointer and let time run. Catalogue
 * indices count from 0, so 4 to 6 stand for levels 5 to 7. Each test ends by requiring that no
 * exception was logged, since the run itself may carry on after one.
 */
using Glimward.Engine.Animation;
using Tavrel.Content.Characters;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.NormalLevels;

/// <summary>Levels 5 to 7 (the puddle, the shoplifter, the graffiti) played headless through the game.</summary>
[Collection("Game")]
public class Level05To07Tests
{
    /// <summary>
    /// Pairs a catalogue index with the name of the actor object whose body ActorBody looks up.
    /// </summary>
    public static TheoryData<int, string> Victims => new()
    {
        { 4, "man" },
        { 5, "cashier" },
        { 6, "painter" },
    };

    /// <summary>
    /// The expected look per index, kept apart from the catalogue so that the stage's choice is
    /// compared with the level's own definition. Each index in Victims needs an entry here.
    /// </summary>
    private static readonly Dictionary<int, CharacterLook> Culprits = new()
    {
        [4] = Level05Puddle.Driver,
        [5] = Level06Shoplifter.Shoplifter,
        [6] = Level07Graffiti.Tagger,
    };

    [Theory]
    [MemberData(nameof(Victims))]
    public void The_culprit_waits_as_its_catalogue_look_and_pulling_it_out_clears_the_side_props_and_cheers_the_victim(
        int catalogueIndex, string victim)
    {
        var row = LevelCatalogue.All[catalogueIndex];
        var script = LevelContent.Scripts.Single(s => s.Index == catalogueIndex).Script;
        Assert.Equal(Culprits[catalogueIndex], LevelStage.CulpritLookOf(script, row));

        // Built runs first, as the argument, so the content is registered before the road loads
        // the level.
        using var road = NormalRoad.WithBothZones(Built(catalogueIndex));
        Assert.Equal(row.Path, road.Gm.LevelManager!.levelFolderName);
        var level = road.Level;
        Assert.NotEmpty(level._listOfSideObjectsUtilityBones);
        road.WaitForJudgement();

        var victimBody = ActorBody(level, victim);
        // The starting point for the check below: without it, a victim who celebrates all along
        // would pass.
        Assert.NotEqual(HumanoidAnimations.Celebrate, Current(victimBody));

        road.Run.Host.Pointer.DownWorld(road.Figure);
        // The press gets a frame of its own before the pointer moves, so that the movement counts
        // as a drag of a figure already held. The pointer is not released, so the checks below see
        // the culprit still in hand.
        road.Run.Host.Step();
        road.Run.Host.Pointer.MoveWorld(new System.Numerics.Vector3(0f, 3f, 0f));
        road.Run.Host.RunFor(1.5f);

        Assert.All(level._listOfSideObjectsUtilityBones, s => Assert.True(s.Bone!.WorldY > 15f, s.GameObject.Name + " leaves the view"));
        Assert.Equal(HumanoidAnimations.Celebrate, Current(victimBody));
        Assert.Equal(HumanoidAnimations.Panic, Current(level.characterIdleAnimation!));
        Assert.Equal(0, road.Run.Host.World.Log.ExceptionCount);
    }

    [Fact]
    public void The_shoplifter_dragged_onto_karma_ends_the_level_in_the_karma_state()
    {
        int index = Built(5);
        using var road = NormalRoad.WithBothZones(index);
        road.WaitForJudgement();
        road.DragFigureTo(NormalRoad.KarmaAt);
        road.Run.Host.RunFor(2f);

        Assert.Equal(GameState.Karma, road.Gm.State);
        // Karma also moves progress on: the stored level must be the one that road.Next gives for
        // this index.
        Assert.Equal(road.Next(index), PlayerData.CurrentLevelId);
        // The event counts levels from 1, so index 5 is looked for as karma_start_lvl_6 and the
        // comma.
        Assert.Contains(road.Events, l => l.Contains("EventName: karma_start_lvl_" + (index + 1) + ",", StringComparison.Ordinal));
        Assert.Equal(0, road.Run.Host.World.Log.ExceptionCount);
    }

    /// <summary>The catalogue index itself (the stored level index counts the whole catalogue), once the row is built.</summary>
    private static int Built(int catalogueIndex)
    {
        GameBoot.RegisterContent();
        Assert.True(LevelCatalogue.All[catalogueIndex].IsBuilt, LevelCatalogue.All[catalogueIndex].Path + " is playable");
        return catalogueIndex;
    }

    /// <summary>
    /// Matches the skeleton whose direct parent carries the actor's name, inactive ones included.
    /// Single throws when there is no match or more than one, so actor names must be unique within
    /// a level.
    /// </summary>
    private static SkeletonAnimation ActorBody(LevelBase level, string actor) =>
        level.GameObject.GetComponentsInChildren<SkeletonAnimation>(includeInactive: true)
            .Single(s => s.Transform.Parent?.GameObject.Name == actor);

    /// <summary>
    /// Reads track 0 and gives the animation's index in this body's own skeleton, the form the
    /// HumanoidAnimations values are compared in. A body with nothing playing there fails with an
    /// exception.
    /// </summary>
    private static int Current(SkeletonAnimation body) =>
        body.AnimationState.GetCurrent(0)!.Animation.Index(body);
}
