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
/// scene advance it. The boss is the culprit; his figure waits where the last step leaves him. A boss level plays
/// no clip of its own (a <see cref="Music"/> call is ignored).
/// </summary>
public sealed partial class LevelStage
{
    private List<(float Length, Action<LevelTimeline> Keys, int After)>? _steps;
    private readonly List<BossStepButtons.Step> _buttons = new();
    private Func<GameObject, BossLevelBase> _bossKind = root => root.AddComponent<BossLevelBase>();

    /// <summary>The number of steps declared so far.</summary>
    public int StepCount => _steps?.Count ?? 0;

    /// <summary>The boss class on the level's root (the generic boss unless told).</summary>
    public LevelStage Boss<T>() where T : BossLevelBase, new()
    {
        _bossKind = root => root.AddComponent<T>();
        return this;
    }

    /// <summary>
    /// The next numbered animation of the boss's stage (0 first: the opening loop). It starts from the last pose of
    /// the step before it, or of step <paramref name="after"/> when it is an alternative to the steps between.
    /// </summary>
    public LevelStage Step(float seconds, Action<LevelTimeline> keys, int? after = null)
    {
        _steps ??= new();
        int from = after ?? _steps.Count - 1;
        if (from >= _steps.Count) throw new ArgumentException($"{Name(Entry)}: step {_steps.Count} cannot follow step {from}");
        _steps.Add((seconds, keys, from));
        return this;
    }

    /// <summary>
    /// A pulsing button over the scene at world (x, y) in round <paramref name="round"/>: round 0 is touchable at
    /// start, each later round once the animation the previous round's tap played (<paramref name="plays"/>) ends.
    /// A button the boss's own code makes touchable shows with its round but takes taps only once the code says so;
    /// <paramref name="bind"/> hands its image to the boss.
    /// </summary>
    public LevelStage StepButton(string name, Sprite sprite, float x, float y, int round, int plays,
        Action<BossLevelBase> operation, float size = 1.5f, Action<BossLevelBase, Image>? bind = null)
    {
        _buttons.Add(new BossStepButtons.Step(name, sprite, new Vector2(x, y), size, round, plays, operation)
            { Bind = bind, TouchedByCode = bind is not null });
        return this;
    }

    private void BuildBoss(GameObject root)
    {
        var level = _bossKind(root);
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

        BuildChase(level, root, world);
        var buttons = root.AddComponent<BossStepButtons>();
        buttons.Build(level, root.Transform, _buttons);
    }

    private (SkeletonData Data, Vector2 CulpritEnd) BuildBossStage()
    {
        var b = new SkeletonBuilder(Name(Entry) + "/stage");
        foreach (var p in _placements) b.Bone(p.Name, x: p.X, y: p.Y);

        var home = _placements.ToDictionary(p => p.Name, _ => StagePose.Home);
        var ends = new List<Dictionary<string, StagePose>>();
        var pose = home;
        for (int i = 0; i < _steps!.Count; i++)
        {
            var (length, keys, after) = _steps[i];
            var start = new Dictionary<string, StagePose>(after < 0 ? home : ends[after]);
            b.Animation("step" + i, a =>
            {
                var t = new LevelTimeline(this, a, start);
                keys(t);
                t.HoldTheRest();
                a.Duration(length);
            });
            ends.Add(start);
            pose = start;
        }

        var culprit = _byName[_culprit!];
        var end = pose[_culprit!];
        return (b.Build(), new Vector2(culprit.X + end.X, culprit.Y + end.Y));
    }
}
