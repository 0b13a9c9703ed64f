/*
 * Builds every registered normal level from its template on a bare canvas, without loading the
 * whole game, and checks that the parts the level script relies on are present. It then plays the
 * opening scene to its end, presses the culprit during the waiting loop and starts the drag. The
 * order matters: statics are reset and content registered before anything is loaded, and the touch
 * checks need the waiting loop that follows the scene. Most messages carry the row's path, because
 * one test body serves all levels.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Input;
using Glimward.Engine.UI;
using Tavrel.Content.Levels;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.NormalLevels;

[Collection("Game")]
public class NormalLevelContentTests
{
    /// <summary>
    /// Takes its indices from the registered scripts and keeps those the catalogue marks as Normal,
    /// so a newly registered normal level is covered without a change here.
    /// </summary>
    public static TheoryData<int> Levels =>
        new(LevelContent.Scripts.Select(s => s.Index).Where(i => LevelCatalogue.All[i].Kind == LevelType.Normal));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_builds_with_its_animations_figure_bones_and_plays_its_scene_in_3_to_8_seconds(int index)
    {
        GameStatics.ResetAll();
        using var host = new HeadlessHost();
        GameBoot.RegisterContent();
        var row = LevelCatalogue.All[index];
        Assert.Equal(LevelType.Normal, row.Kind);
        var template = Assert.IsType<Template>(Resources.Load<Template>(row.Path));
        Assert.NotNull(Resources.Load<Template>(row.KarmaCharacterPath));

        var canvas = Canvas.Create();
        var level = Assert.IsType<NormalLevelBase>(template.Instantiate(canvas.Transform).GetComponent<LevelBase>());
        Assert.Equal(LevelType.Normal, level.levelType);
        // the level's own clip plays once under the play music: a place's sound, never a second copy of a theme
        var clip = Assert.IsType<Glimward.Engine.Audio.AudioClip>(level._normalLevelAudioClip);
        Assert.DoesNotContain(clip.Name, new[] { Tavrel.Content.Sound.SoundBank.GameplayTheme, Tavrel.Content.Sound.SoundBank.KarmaTheme });

        var main = Assert.IsType<SkeletonAnimation>(level.levelMainAnimation);
        // Animations are addressed by index, so using index 3 needs at least four of them. The
        // figure's check further down works alike: index 5 needs more than five.
        Assert.True(main.Skeleton.Data.Animations.Count >= 4, "animations 0, 1 and 3 exist");
        Assert.NotNull(level.characterUtilityBone!.Bone);
        Assert.All(level._listOfSideObjectsUtilityBones, f => Assert.NotNull(f.Bone));
        foreach (var follower in level.GameObject.GetComponentsInChildren<BoneFollower>(includeInactive: true))
            Assert.True(follower.Bone is not null, $"{row.Path}: {follower.GameObject.Name} follows a missing bone");

        var handle = level.characterIdle!.GameObject;
        Assert.NotNull(handle.GetComponent<Image>());
        Assert.NotNull(handle.GetComponent<UIDrag>());
        Assert.NotNull(handle.GetComponent<Rotator>());
        Assert.NotNull(level.comeBackAnimation);
        var figure = level.characterIdleAnimation!;
        Assert.True(figure.Skeleton.Data.Animations.Count > 5, "the figure has animations 0 and 5");
        Assert.Equal(NormalLevelBase.RestingOrder, figure.SortingOrder);

        // -1 means the scene has not ended; the handler replaces it with the host's clock. No time
        // has been run before this, so the value is the scene's length from its start. RunUntil
        // gives up after 10 s, so a scene that never ends fails instead of hanging.
        float completedAt = -1f;
        level.OnFirstMainAnimationCompleted += () => completedAt = host.Now;
        Assert.True(host.RunUntil(() => completedAt >= 0f, 10f), "the scene ends");
        // The upper bound leaves 0.1 s beyond the 8 seconds for the frame in which the end is
        // noticed.
        Assert.InRange(completedAt, 3f, 8.1f);
        host.RunFor(0.5f);
        Assert.Equal(NormalLevelBase.WaitingAnimation, main.AnimationState.GetCurrent(0)!.Animation.Index(main));

        // the figure's touch area covers the culprit as the waiting loop draws him, and a press there picks him up
        var drawn = level.characterUtilityBone.GameObject.GetComponentInChildren<SkeletonAnimation>();
        Vector3 centre = default;
        // Samples four moments, 0.37 s apart, because the loop moves the culprit: the touch area
        // has to cover his centre in different poses. The last centre is then used for the press.
        for (int i = 0; i < 4; i++)
        {
            host.RunFor(0.37f);
            Assert.True(DrawnBounds.TryOf(drawn, out var bounds), $"{row.Path}: the culprit is drawn while the level waits");
            centre = new Vector3(bounds.Center, 0f);
            Assert.True(level.characterIdle.ContainsWorldPoint(centre),
                $"{row.Path}: the touch area misses the drawn culprit's centre {bounds.Center} at {host.Now:0.00} s");
        }
        host.Pointer.DownWorld(centre);
        host.Step();
        Assert.True(figure.GameObject.ActiveSelf, $"{row.Path}: a press on the drawn culprit does not pick him up");
        host.Pointer.Up();
        host.Step();
        // Calls the drag handler directly once the press is released, so this part tests the
        // level's reaction and not the pointer's drag detection. Within 0.5 s the culprit's bone
        // must have risen above 15.
        level.OnCharacterIdleDragBegin();
        host.RunFor(0.5f);
        Assert.True(level.characterUtilityBone.Bone!.WorldY > 15f);
        Assert.Equal(0, host.World.Log.ExceptionCount);
    }
}
