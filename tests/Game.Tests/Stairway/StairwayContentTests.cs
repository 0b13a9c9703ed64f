/*
 * Checks the stairway levels twice over, with one case per level for each test. The first builds a
 * level straight from its registered template and inspects its counter and the people it can send.
 * The second lets the bot play the level in the running game and follows it through the lucky
 * wheel to the next level. The level list comes from StairwayContent, so a level added there is
 * tested without any change here.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.UI;
using Glimward.Game.Tests.Bot;
using Tavrel.Content.Levels.Stairway;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Levels.Stairway;

namespace Glimward.Game.Tests.Stairway;

[Collection("Game")]
public class StairwayContentTests
{
    public static TheoryData<int> Levels => new(StairwayContent.Levels.Select(l => l.Index));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_stairway_level_builds_with_its_points_counter_and_souls_of_both_kinds(int index)
    {
        // The order matters: statics left by earlier tests are cleared, then a world is made, then
        // the content is registered, and only then can the template be loaded by path.
        GameStatics.ResetAll();
        using var host = new HeadlessHost();
        GameBoot.RegisterContent();
        var row = LevelCatalogue.All[index];
        var template = Assert.IsType<Template>(Resources.Load<Template>(row.Path));
        var canvas = Canvas.Create();
        var level = Assert.IsAssignableFrom<StairwayLevel>(template.Instantiate(canvas.Transform).GetComponent<LevelBase>());
        Assert.Equal(row.Kind, level.levelType);
        Assert.NotNull(level.counterText);
        Assert.Equal(StairwayLevel.DefaultStepCount, level.stepCount);

        // The four level classes are matched one by one to reach their lists. A stairway level of
        // another class ends in the exception until it gets its own arm.
        var (innocent, guilty) = level switch
        {
            STHeavenLevelBase l => (l._innocentCharacters, l._guiltyCharacters),
            STHellLevelBase l => (l._innocentCharacters, l._guiltyCharacters),
            STHeavenHoseLevel l => (l._innocentCharacters, l._guiltyCharacters),
            STHellLadderLevel l => (l._innocentCharacters, l._guiltyCharacters),
            _ => throw new InvalidOperationException(),
        };
        Assert.NotEmpty(innocent);
        Assert.NotEmpty(guilty);
        // Pairs each list with the answer expected of its people: false for the innocent, true for
        // the guilty.
        foreach (var (list, sinner) in new[] { (innocent, false), (guilty, true) })
            foreach (var soul in list)
            {
                var go = soul.Instantiate(level.Transform);
                // The skeleton is looked for under the person's first child.
                var body = go.Transform.GetChild(0).GetComponentInChildren<Glimward.Engine.Animation.SkeletonAnimation>();
                Assert.NotNull(body);
                Assert.True(body!.Skeleton.Data.Animations.Count > 10, "the soul's animations include panic and angel");
                Assert.Equal(sinner, StairwayRoad.IsSinner(go));
                // A person carries one of four character components. The first one found answers,
                // and the last is read without a null check, so a person with none of them fails
                // the test.
                bool criminal = go.GetComponent<STHeavenCharacter>()?.isCriminal ?? go.GetComponent<STHellCharacter>()?.isCriminal
                    ?? go.GetComponent<STHeavenHoseCharacter>()?.IsCriminal ?? go.GetComponent<STHellLadderCharacter>()!.IsCriminal;
                Assert.Equal(sinner, criminal);
            }
        // Errors that the world logs instead of throwing would otherwise go unnoticed.
        Assert.Equal(0, host.World.Log.ExceptionCount);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_plays_each_stairway_level_through_the_game_to_the_wheel_and_on(int index)
    {
        using var road = StairwayRoad.Start(index, seed: 1);
        var (code, lines, errors) = BotRun.Play(road.Run.Host, 1);
        // The bot's error text serves as the failure message.
        Assert.True(code == 0, errors);
        var changes = BotRun.Changes(lines);
        // Only the first two changes are compared, so whatever the bot does after the main menu is
        // left open.
        Assert.Equal(new[] { "Playing>LuckyWheel", "LuckyWheel>MainMenu" }, changes.Take(2).ToArray());
        var levels = road.Gm.LevelManager!;
        // Past the last level the search starts again from 0. With 36 levels, index 35 would
        // continue at PlayableAtOrAfter(0), and index 8 at PlayableAtOrAfter(9).
        int next = index + 1 < levels.LevelDataList.Count ? levels.PlayableAtOrAfter(index + 1) : levels.PlayableAtOrAfter(0);
        Assert.Equal(next, PlayerData.CurrentLevelId);
    }
}
