using Glimward.Engine.Animation;
using Glimward.Engine.Tweening;
using Tavrel.Content.Characters;

namespace Tavrel.Content.Levels;

/// <summary>
/// The keys of one animation of a level's stage, in the level's own terms: positions are absolute world
/// coordinates of the actor or prop named, times are seconds from the start of the animation. Write each
/// actor's moves in time order; an actor the animation never mentions holds the pose the scene left it in.
/// </summary>
public sealed class LevelTimeline
{
    private readonly LevelStage _stage;
    private readonly AnimationBuilder _keys;
    private readonly Dictionary<string, StagePose> _pose;
    private readonly HashSet<string> _moved = new(), _turned = new(), _scaled = new();

    internal LevelTimeline(LevelStage stage, AnimationBuilder keys, Dictionary<string, StagePose> pose)
    {
        _stage = stage;
        _keys = keys;
        _pose = pose;
    }

    /// <summary>Where <paramref name="who"/> is at the latest key written so far (world units).</summary>
    public (float X, float Y) PositionOf(string who)
    {
        var home = _stage.HomeOf(who);
        var p = _pose[who];
        return (home.X + p.X, home.Y + p.Y);
    }

    /// <summary>Slides from where it is at <paramref name="from"/> to (x, y) at <paramref name="to"/>.</summary>
    public LevelTimeline Move(string who, float from, float to, float x, float y, Ease ease = Ease.InOutSine)
    {
        var home = _stage.HomeOf(who);
        var p = _pose[who];
        _keys.Translate(who, (from, p.X, p.Y, ease), (to, x - home.X, y - home.Y));
        _pose[who] = p with { X = x - home.X, Y = y - home.Y };
        _moved.Add(who);
        return this;
    }

    /// <summary>Walks to (x, y): turns that way, plays the walk cycle, then <paramref name="then"/> on arrival.</summary>
    public LevelTimeline Walk(string who, float from, float to, float x, float y, int then = HumanoidAnimations.Idle) =>
        Travel(who, from, to, x, y, HumanoidAnimations.Walk, then, Ease.InOutSine);

    /// <summary>Runs to (x, y), as <see cref="Walk"/> with the run cycle and a quick start.</summary>
    public LevelTimeline Run(string who, float from, float to, float x, float y, int then = HumanoidAnimations.Run) =>
        Travel(who, from, to, x, y, HumanoidAnimations.Run, then, Ease.InQuad);

    /// <summary>A jump of <paramref name="height"/> with a crouch before and a squash on landing.</summary>
    public LevelTimeline Hop(string who, float at, float height = 0.6f, float duration = 0.45f)
    {
        var p = _pose[who];
        _keys.Translate(who, (at, p.X, p.Y, Ease.OutQuad), (at + duration * 0.5f, p.X, p.Y + height, Ease.InQuad),
            (at + duration, p.X, p.Y));
        _keys.Scale(who, (at, p.ScaleX, p.ScaleY, Ease.OutQuad), (at + 0.08f, p.ScaleX * 1.08f, p.ScaleY * 0.9f, Ease.OutQuad),
            (at + 0.2f, p.ScaleX * 0.94f, p.ScaleY * 1.08f, Ease.InOutSine), (at + duration, p.ScaleX * 1.06f, p.ScaleY * 0.92f, Ease.OutBack),
            (at + duration + 0.15f, p.ScaleX, p.ScaleY));
        _moved.Add(who);
        _scaled.Add(who);
        return this;
    }

    /// <summary>Turns (degrees, about the actor's feet or the prop's pivot) from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public LevelTimeline Rotate(string who, float from, float to, float degrees, Ease ease = Ease.OutBack)
    {
        var p = _pose[who];
        _keys.Rotate(who, (from, p.Rotation, ease), (to, degrees));
        _pose[who] = p with { Rotation = degrees };
        _turned.Add(who);
        return this;
    }

    /// <summary>Scales (factor of its placed size) from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public LevelTimeline Scale(string who, float from, float to, float factor, Ease ease = Ease.OutBack)
    {
        var p = _pose[who];
        _keys.Scale(who, (from, p.ScaleX, p.ScaleY, ease), (to, factor, factor));
        _pose[who] = p with { ScaleX = factor, ScaleY = factor };
        _scaled.Add(who);
        return this;
    }

    /// <summary>From <paramref name="at"/> the actor plays one of the <see cref="HumanoidAnimations"/> (looping by its kind).</summary>
    public LevelTimeline Play(string actor, float at, int animation, Expression? face = null)
    {
        _stage.RequireActor(actor);
        _keys.Event(at, StageDirector.ActEvent, i: animation, f: HumanoidAnimations.Loops(animation) ? 1f : 0f, s: actor);
        if (face is { } e) Face(actor, at, e);
        return this;
    }

    /// <summary>From <paramref name="at"/> the actor wears this face (animations that key the face override it while they play).</summary>
    public LevelTimeline Face(string actor, float at, Expression face)
    {
        _stage.RequireActor(actor);
        _keys.Event(at, StageDirector.FaceEvent, i: (int)face, s: actor);
        return this;
    }

    /// <summary>From <paramref name="at"/> the actor or prop faces left (true) or right.</summary>
    public LevelTimeline Turn(string who, float at, bool left)
    {
        _stage.HomeOf(who);
        _keys.Event(at, StageDirector.TurnEvent, i: left ? -1 : 1, s: who);
        return this;
    }

    /// <summary>A sound of the sound bank at <paramref name="at"/>.</summary>
    public LevelTimeline Sound(float at, string sound)
    {
        _keys.Event(at, StageDirector.SoundEvent, s: sound);
        return this;
    }

    /// <summary>From <paramref name="at"/> the prop sits in the actor's front (or back) hand and goes where the hand goes.</summary>
    public LevelTimeline Hold(string prop, float at, string actor, bool frontHand = true)
    {
        _stage.HomeOf(prop);
        _stage.RequireActor(actor);
        _keys.Event(at, StageDirector.HoldEvent, s: prop + "|" + actor + "|" + (frontHand ? "hand_front" : "hand_back"));
        return this;
    }

    /// <summary>From <paramref name="at"/> a held prop follows its own stage bone again (key the bone near the hand then).</summary>
    public LevelTimeline Release(string prop, float at)
    {
        _stage.HomeOf(prop);
        _keys.Event(at, StageDirector.ReleaseEvent, s: prop);
        return this;
    }

    /// <summary>Shows or hides an actor or prop from <paramref name="at"/>.</summary>
    public LevelTimeline Show(string who, float at, bool visible)
    {
        _stage.HomeOf(who);
        _keys.Event(at, StageDirector.ShowEvent, i: visible ? 1 : 0, s: who);
        return this;
    }

    /// <summary>Makes the animation last at least this long.</summary>
    public LevelTimeline Length(float seconds)
    {
        _keys.Duration(seconds);
        return this;
    }

    /// <summary>Keys every property this animation did not move at the pose it starts from, so mixing never slides it home.</summary>
    internal void HoldTheRest()
    {
        foreach (var (who, p) in _pose)
        {
            if (!_moved.Contains(who)) _keys.Translate(who, (0f, p.X, p.Y));
            if (!_turned.Contains(who)) _keys.Rotate(who, (0f, p.Rotation));
            if (!_scaled.Contains(who)) _keys.Scale(who, (0f, p.ScaleX, p.ScaleY));
        }
    }

    private LevelTimeline Travel(string who, float from, float to, float x, float y, int cycle, int then, Ease ease)
    {
        var (cx, _) = PositionOf(who);
        if (MathF.Abs(x - cx) > 0.01f) Turn(who, from, x < cx);
        Play(who, from, cycle);
        Move(who, from, to, x, y, ease);
        if (then != cycle) Play(who, to, then);
        return this;
    }
}

/// <summary>Offsets of one stage bone from its placed pose.</summary>
internal readonly record struct StagePose(float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    public static readonly StagePose Home = new(0f, 0f, 0f, 1f, 1f);
}
