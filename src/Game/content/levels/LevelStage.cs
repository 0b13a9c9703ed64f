using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Audio;
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI;
using Glimward.Engine.UI.Transitions;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using SkiaSharp;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// The level-authoring kit. One level is one small script:
/// <code>
/// public static Template Build(LevelCatalogueEntry row) => LevelStage.Template(row, s =>
/// {
///     s.Background(ArtKit.Backgrounds.Street);
///     s.Prop("stop", ArtKit.Props.BusStop, x: -2.6f, y: -3.4f);            // back to front, world units
///     s.Actor("lady", CharacterLooks.OldLady, x: 1.2f, y: -4.2f, faceLeft: true);
///     s.Culprit("thief", CharacterLooks.Thief, x: 6.5f, y: -4.4f);          // the figure the player drags
///     s.Scene(5f, t => t.Walk("thief", 0.2f, 1.8f, 2.4f, -4.4f).Play("thief", 1.9f, HumanoidAnimations.Grab));
///     s.Waiting(2f, t => t.Play("thief", 0f, HumanoidAnimations.Smug).Play("lady", 0f, HumanoidAnimations.Cry));
///     s.Reaction(3f, t => t.Play("lady", 0f, HumanoidAnimations.Celebrate));
///     s.Music(SoundBank.StreetAmbience);                                   // the place's sound, under the play music
/// });
/// </code>
/// Everything sits on one invisible stage skeleton, the level's main animation: each actor and prop follows a
/// bone of its own name, and the three timelines (<see cref="Scene"/> = animation 0, played once;
/// <see cref="Waiting"/> = 1, looped until the judgement; <see cref="Reaction"/> = 3, looped once the culprit is
/// pulled out) move those bones and cue the actors' own animations, faces and sounds. The camera sees x from
/// −5.4 to 5.4 and y from −9.6 to 9.6; the backgrounds' floor lies between y ≈ −2 and −5.4. Actors stand with
/// their feet at (x, y) and face right unless told otherwise. Lower actors should be declared later (in front).
/// </summary>
public sealed partial class LevelStage
{
    private readonly List<Placement> _placements = new();
    private readonly Dictionary<string, Placement> _byName = new();
    private Sprite? _background;
    private Action<LevelTimeline>? _scene, _waiting, _reaction;
    private float _sceneLength = 4f, _waitingLength = 2f, _reactionLength = 3f;
    private string? _culprit;
    private string _music = SoundBank.StreetAmbience;

    public LevelCatalogueEntry Entry { get; }

    /// <summary>
    /// Where the culprit figure stands once pulled out and released (world units, its feet); by default where the
    /// scene leaves the culprit. Until then its touch area follows the culprit as the scene draws him.
    /// </summary>
    public Vector2? FigurePlace { get; set; }

    /// <summary>Spin of the figure as it flies into a target, degrees per second (negative: clockwise).</summary>
    public float FigureSpin { get; set; } = -720f;

    private LevelStage(LevelCatalogueEntry entry) => Entry = entry;

    /// <summary>The level's template: every instantiation runs <paramref name="script"/> and builds a fresh stage.</summary>
    public static Template Template(LevelCatalogueEntry entry, Action<LevelStage> script) =>
        new(Name(entry), root =>
        {
            var stage = new LevelStage(entry);
            script(stage);
            stage.Build(root);
        }, ui: true);

    /// <summary>The look of the catalogue row's culprit, once a script has named it; used for the karma character.</summary>
    public static CharacterLook? CulpritLookOf(Action<LevelStage> script, LevelCatalogueEntry entry)
    {
        var stage = new LevelStage(entry);
        script(stage);
        return stage._culprit is { } c ? stage._byName[c].Look : null;
    }

    /// <summary>The picture a script puts behind its scene, or null; used for the level's icon.</summary>
    public static Sprite? BackgroundOf(Action<LevelStage> script, LevelCatalogueEntry entry)
    {
        var stage = new LevelStage(entry);
        script(stage);
        return stage._background;
    }

    public static string Name(LevelCatalogueEntry entry) => "Level" + entry.Number.ToString("00");

    public LevelStage Background(Sprite sprite)
    {
        _background = sprite;
        return this;
    }

    /// <summary>A picture standing at (x, y) (its pivot: the ground line for standing props). Side props leave when the culprit is pulled out.</summary>
    public LevelStage Prop(string name, Sprite sprite, float x, float y, float scale = 1f, bool faceLeft = false,
        bool side = false, bool shadow = false) =>
        Place(new Placement(name, x, y, scale, faceLeft) { Sprite = sprite, Side = side, Shadow = shadow });

    /// <summary>A prop drawn here in code (pixels at 100 per world unit, pivot at the bottom centre).</summary>
    public LevelStage Prop(string name, int width, int height, Action<SKCanvas> draw, float x, float y, float scale = 1f,
        bool side = false, bool shadow = false) =>
        Prop(name, new Sprite("level/" + Name(Entry) + "/" + name, width, height, draw) { Pivot = new Vector2(0.5f, 0f) },
            x, y, scale, false, side, shadow);

    /// <summary>A character with its feet at (x, y), playing <paramref name="animation"/> from the start.</summary>
    public LevelStage Actor(string name, CharacterLook look, float x, float y, bool faceLeft = false,
        int animation = HumanoidAnimations.Idle, Expression? face = null, float scale = 1f) =>
        Place(new Placement(name, x, y, scale, faceLeft) { Look = look, Animation = animation, Face = face });

    /// <summary>The culprit: an actor whose bone the level holds, and whose look the draggable figure wears.</summary>
    public LevelStage Culprit(string name, CharacterLook look, float x, float y, bool faceLeft = false,
        int animation = HumanoidAnimations.Idle, Expression? face = null, float scale = 1f)
    {
        if (_culprit is not null) throw new InvalidOperationException(Name(Entry) + ": one culprit per level");
        _culprit = name;
        return Actor(name, look, x, y, faceLeft, animation, face, scale);
    }

    /// <summary>Animation 0: the misdeed, played once; its end brings the targets and makes the culprit draggable.</summary>
    public LevelStage Scene(float seconds, Action<LevelTimeline> keys) { _sceneLength = seconds; _scene = keys; return this; }

    /// <summary>Animation 1: the loop while the player decides (starts from the scene's last pose).</summary>
    public LevelStage Waiting(float seconds, Action<LevelTimeline> keys) { _waitingLength = seconds; _waiting = keys; return this; }

    /// <summary>Animation 3: the loop once the culprit is pulled out of the scene (starts from the scene's last pose).</summary>
    public LevelStage Reaction(float seconds, Action<LevelTimeline> keys) { _reactionLength = seconds; _reaction = keys; return this; }

    /// <summary>The level's own clip (by sound-bank name), heard once on the level channel under the play music.</summary>
    public LevelStage Music(string sound) { _music = sound; return this; }

    internal (float X, float Y) HomeOf(string who) =>
        _byName.TryGetValue(who, out var p) ? (p.X, p.Y) : throw new ArgumentException($"{Name(Entry)}: nothing named '{who}' on the stage");

    internal void RequireActor(string who)
    {
        if (!_byName.TryGetValue(who, out var p) || p.Look is null)
            throw new ArgumentException($"{Name(Entry)}: no actor named '{who}'");
    }

    private LevelStage Place(Placement p)
    {
        if (!_byName.TryAdd(p.Name, p)) throw new ArgumentException($"{Name(Entry)}: '{p.Name}' is placed twice");
        _placements.Add(p);
        return this;
    }

    private void Build(GameObject root)
    {
        if (_culprit is null) throw new InvalidOperationException(Name(Entry) + ": a level needs a culprit");
        ((RectTransform)root.Transform).Stretch();
        if (_steps is not null) { BuildBoss(root); return; }
        var level = root.AddComponent<NormalLevelBase>();
        level.levelType = LevelType.Normal;
        if (SoundBank.Contains(_music)) level._normalLevelAudioClip = SoundBank.Get(_music);

        var world = new GameObject("Scene", root.Transform) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        if (_background is not null)
            world.AddComponent<SpriteRenderer>().Sprite = _background;

        var (data, figureAt) = BuildStage();
        var stageObject = new GameObject("Stage", world.Transform);
        var stage = stageObject.AddComponent<SkeletonAnimation>();
        stage.AnimationName = data.Animations[0].Name;
        stage.Loop = false;
        stage.SkeletonData = data;
        level.levelMainAnimation = stage;

        var director = root.AddComponent<StageDirector>();
        director.Stage = stage;
        level.SideObjectsLeaving += () => director.GiveBackHeldProps(level._listOfSideObjectsUtilityBones);
        SkeletonAnimation? drawnCulprit = null;
        foreach (var p in _placements)
        {
            var member = Member(p, world.Transform, stage);
            director.Add(member);
            if (p.Name == _culprit)
            {
                level.characterUtilityBone = member.Follower;
                drawnCulprit = member.Character;
            }
            else if (p.Side) level._listOfSideObjectsUtilityBones.Add(member.Follower);
        }

        (level.characterIdle, level.characterIdleAnimation, level.comeBackAnimation) =
            BuildFigure(root.Transform, FigurePlace ?? figureAt, _byName[_culprit], Expression.Smug);
        var touch = root.AddComponent<CulpritTouchArea>();
        touch.Level = level;
        touch.Drawn = drawnCulprit;
    }

    private (SkeletonData Data, Vector2 CulpritEnd) BuildStage()
    {
        var b = new SkeletonBuilder(Name(Entry) + "/stage");
        foreach (var p in _placements) b.Bone(p.Name, x: p.X, y: p.Y);

        var pose = _placements.ToDictionary(p => p.Name, _ => StagePose.Home);
        Dictionary<string, StagePose>? sceneEnd = null;
        void Add(string name, float length, Action<LevelTimeline>? keys, bool fromScene)
        {
            var start = fromScene && sceneEnd is not null ? new Dictionary<string, StagePose>(sceneEnd) : pose;
            b.Animation(name, a =>
            {
                var t = new LevelTimeline(this, a, start);
                keys?.Invoke(t);
                t.HoldTheRest();
                a.Duration(length);
            });
            if (!fromScene) sceneEnd = new Dictionary<string, StagePose>(start);
        }

        Add("scene", _sceneLength, _scene, fromScene: false);
        Add("waiting", _waitingLength, _waiting, fromScene: true);
        Add("spare", _waitingLength, _waiting, fromScene: true);
        Add("reaction", _reactionLength, _reaction, fromScene: true);

        var home = _byName[_culprit!];
        var end = sceneEnd![_culprit!];
        return (b.Build(), new Vector2(home.X + end.X, home.Y + end.Y));
    }

    private static StageMember Member(Placement p, Transform world, SkeletonAnimation stage)
    {
        var anchor = new GameObject(p.Name, world);
        var follower = anchor.AddComponent<BoneFollower>().Attach(stage, p.Name);
        follower.FollowRotation = true;
        follower.FollowScale = true;
        anchor.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        if (p.Shadow || p.Look is not null) Shadow(anchor.Transform, p.Look is not null ? 0.75f * p.Scale : 0.5f * p.Scale);

        Transform visual;
        SkeletonAnimation? character = null;
        if (p.Look is { } look)
        {
            character = Characters.Characters.Create(look, anchor.Transform, p.Animation, HumanoidAnimations.Loops(p.Animation),
                p.Face, "Body");
            visual = character.Transform;
        }
        else
        {
            var go = new GameObject("Body", anchor.Transform);
            go.AddComponent<SpriteRenderer>().Sprite = p.Sprite;
            visual = go.Transform;
        }
        visual.LocalScale = new Vector3(p.FaceLeft ? -p.Scale : p.Scale, p.Scale, 1f);
        return new StageMember(p.Name, follower, visual, character, p.Scale);
    }

    private (RectTransform Handle, SkeletonAnimation Figure, UITransitionSet Back) BuildFigure(Transform root, Vector2 feet,
        Placement culprit, Expression face)
    {
        const float width = 1.7f, height = 3.2f;
        var handle = GameObject.CreateUI("CharacterIdle", root);
        var rect = (RectTransform)handle.Transform;
        rect.SizeDelta = new Vector2(width, height) / Canvas.UnitScale;
        var rest = new Vector3(feet.X, feet.Y + height * 0.5f * culprit.Scale, 0f) / Canvas.UnitScale;
        rect.LocalPosition = rest;
        var image = handle.AddComponent<Image>();
        image.Color = new Color(1f, 1f, 1f, 0f);
        image.RaycastTarget = false;
        handle.AddComponent<UIDrag>();
        handle.AddComponent<Rotator>().DegreesPerSecond = FigureSpin;
        var back = handle.AddComponent<UITransitionSet>();
        back.Add(new PositionTransitionStep { To = rest, FromCurrent = true, Duration = 0.35f, Ease = Ease.OutBack });
        back.Add(new ScaleTransitionStep { To = Vector3.One, FromCurrent = true, Duration = 0.2f, Timing = TransitionTiming.WithPrevious });

        var holder = new GameObject("Figure", rect) { Transform = { LocalScale = new Vector3(1f / Canvas.UnitScale) } };
        holder.Transform.LocalPosition = new Vector3(0f, -height * 0.5f * culprit.Scale / Canvas.UnitScale, 0f);
        // waiting to be judged the culprit still looks pleased with the deed; the drag's panic scares that away
        var figure = Characters.Characters.Create(culprit.Look!, holder.Transform, HumanoidAnimations.Idle, true, face,
            "CulpritFigure");
        figure.Transform.LocalScale = new Vector3(culprit.FaceLeft ? -culprit.Scale : culprit.Scale, culprit.Scale, 1f);
        figure.SortingOrder = NormalLevelBase.RestingOrder;
        return (rect, figure, back);
    }

    private static readonly Lazy<Sprite> ShadowSprite = new(() =>
        new Sprite("level/ground_shadow", 200, 60, c => ArtPen.GroundShadow(c, 100, 30, 92, 24, 0.3f)));

    private static void Shadow(Transform anchor, float scale)
    {
        var go = new GameObject("Shadow", anchor);
        go.AddComponent<SpriteRenderer>().Sprite = ShadowSprite.Value;
        go.Transform.LocalScale = new Vector3(scale * 1.4f, scale * 1.4f, 1f);
    }

    private sealed record Placement(string Name, float X, float Y, float Scale, bool FaceLeft)
    {
        public Sprite? Sprite { get; init; }
        public CharacterLook? Look { get; init; }
        public int Animation { get; init; }
        public Expression? Face { get; init; }
        public bool Side { get; init; }
        public bool Shadow { get; init; }
    }
}
