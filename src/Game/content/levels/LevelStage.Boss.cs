using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Glimward.Engine.UI;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// Boss levels on the level kit: instead of scene, waiting and reaction, the stage's animations are the boss's
/// numbered steps (<see cref="Step"/>, each starting from the previous step's last pose), and step buttons over the
/// scene advance it. The boss is the culprit; his figure waits where the last step leaves him.
/// </summary>
public sealed partial class LevelStage
{
    private List<(float Length, Action<LevelTimeline> Keys)>? _steps;
    private readonly List<BossStepButtons.Spec> _buttons = new();

    /// <summary>The number of steps declared so far.</summary>
    public int StepCount => _steps?.Count ?? 0;

    /// <summary>The next numbered animation of the boss's stage (0 first: the opening loop).</summary>
    public LevelStage Step(float seconds, Action<LevelTimeline> keys)
    {
        (_steps ??= new()).Add((seconds, keys));
        return this;
    }

    /// <summary>
    /// A pulsing button over the scene at world (x, y) in round <paramref name="round"/>: round 0 is touchable at
    /// start, each later round once the animation the previous round's tap played (<paramref name="plays"/>) ends.
    /// </summary>
    public LevelStage StepButton(string name, Sprite sprite, float x, float y, int round, int plays,
        Action<BossLevelBase> operation, float size = 1.5f)
    {
        _buttons.Add(new BossStepButtons.Spec(name, sprite, new Vector2(x, y), size, round, plays, operation));
        return this;
    }

    private void BuildBoss(GameObject root)
    {
        var level = root.AddComponent<BossLevelBase>();
        level.levelType = LevelType.BossLevel;

        var world = new GameObject("Scene", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        if (_background is not null) world.AddComponent<SpriteRenderer>().Sprite = _background;

        var (data, figureAt) = BuildBossStage();
        var stageObject = new GameObject("Stage", world.Transform);
        var stage = stageObject.AddComponent<SkeletonAnimation>();
        stage.AnimationName = data.Animations[0].Name;
        stage.Loop = true;
        stage.SkeletonData = data;
        level.levelMainAnimation = stage;

        var director = root.AddComponent<StageDirector>();
        director.Stage = stage;
        foreach (var p in _placements)
        {
            var member = Member(p, world.Transform, stage);
            director.Add(member);
            if (p.Name == _culprit) level.characterUtilityBone = member.Follower;
        }

        var (handle, figure, back) = BuildFigure(root.Transform, FigurePlace ?? figureAt, _byName[_culprit!], Expression.Scared);
        level.characterIdle = handle;
        level.characterIdleAnimation = figure;
        level.comeBackAnimation = back;
        handle.GameObject.SetActive(false);

        var buttons = root.AddComponent<BossStepButtons>();
        buttons.Build(level, root.Transform, _buttons);
    }

    private (SkeletonData Data, Vector2 CulpritEnd) BuildBossStage()
    {
        var b = new SkeletonBuilder(Name(Entry) + "/stage");
        foreach (var p in _placements) b.Bone(p.Name, x: p.X, y: p.Y);

        var pose = _placements.ToDictionary(p => p.Name, _ => StagePose.Home);
        for (int i = 0; i < _steps!.Count; i++)
        {
            var (length, keys) = _steps[i];
            var start = new Dictionary<string, StagePose>(pose);
            b.Animation("step" + i, a =>
            {
                var t = new LevelTimeline(this, a, start);
                keys(t);
                t.HoldTheRest();
                a.Duration(length);
            });
            pose = start;
        }

        var home = _byName[_culprit!];
        var end = pose[_culprit!];
        return (b.Build(), new Vector2(home.X + end.X, home.Y + end.Y));
    }
}
