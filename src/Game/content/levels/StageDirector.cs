using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Tavrel.Content.Characters;
using Tavrel.Scripts.Levels;

namespace Tavrel.Content.Levels;

/// <summary>
/// Carries out the cues of a level's stage animation (animation phase, as the stage's state raises its events):
/// actors' own animations and faces, turning, holding props, showing and hiding, and sounds. Cues of a looping
/// animation play on its first pass only, so a waiting loop or reaction does not restart its one-off moments.
/// </summary>
public sealed class StageDirector : Behaviour
{
    internal const string ActEvent = "act", FaceEvent = "face", TurnEvent = "turn", SoundEvent = "sound",
        HoldEvent = "hold", ReleaseEvent = "release", ShowEvent = "show";

    private readonly Dictionary<string, StageMember> _members = new();
    private SkeletonAnimation? _stage;
    private readonly HashSet<string> _gone = new();

    /// <summary>The stage whose cues this director follows.</summary>
    public SkeletonAnimation? Stage
    {
        get => _stage;
        set
        {
            Unhook();
            _stage = value;
            if (IsActiveAndEnabled) Hook();
        }
    }

    public IReadOnlyDictionary<string, StageMember> Members => _members;

    internal void Add(StageMember member) => _members[member.Name] = member;

    /// <summary>The actor's character skeleton, or null for a prop or an unknown name.</summary>
    public SkeletonAnimation? ActorBody(string name) => _members.TryGetValue(name, out var m) ? m.Character : null;

    protected override void OnEnable() => Hook();
    protected override void OnDisable() => Unhook();

    private void Hook()
    {
        if (_stage is { IsValid: true }) _stage.AnimationState.Event += OnCue;
    }

    private void Unhook()
    {
        if (_stage is { IsValid: true }) _stage.AnimationState.Event -= OnCue;
    }

    private void OnCue(TrackEntry entry, AnimationEvent cue)
    {
        if (entry.Loop && entry.TrackTime > entry.Animation.Duration) return;
        switch (cue.Name)
        {
            case ActEvent when Member(cue.String)?.Character is { } body:
            {
                var current = body.AnimationState.GetCurrent(0);
                bool loop = cue.Float > 0.5f;
                if (loop && current is { Loop: true } && current.Animation == body.Skeleton.Data.Animations[cue.Int]) break;
                body.AnimationState.SetAnimation(0, cue.Int, loop);
                break;
            }
            case FaceEvent when Member(cue.String)?.Character is { } body:
                HumanoidRig.SetExpression(body.Skeleton, (Expression)cue.Int);
                break;
            case TurnEvent when Member(cue.String) is { } m:
                m.FaceLeft(cue.Int < 0);
                break;
            case ShowEvent when Member(cue.String) is { } m:
                m.Visual.GameObject.SetActive(cue.Int != 0);
                break;
            case HoldEvent:
                Hold(cue.String);
                break;
            case ReleaseEvent when Member(cue.String) is { } m && !_gone.Contains(m.Name):
                Release(m);
                break;
            case SoundEvent when cue.String is { } sound:
                LevelSounds.Play(this, sound);
                break;
        }
    }

    /// <summary>
    /// Dragging has begun: every side prop held in a hand goes back to its own stage bone, where the level's override
    /// takes it out of view; later hold and release cues of those props (a reaction's) no longer apply.
    /// </summary>
    public void GiveBackHeldProps(IReadOnlyCollection<BoneFollower> sides)
    {
        foreach (var m in _members.Values)
        {
            if (!sides.Contains(m.Follower)) continue;
            _gone.Add(m.Name);
            if (!ReferenceEquals(m.Follower.Skeleton, _stage)) Release(m);
        }
    }

    private void Hold(string? cue)
    {
        var parts = cue?.Split('|');
        if (parts is not { Length: 3 } || Member(parts[0]) is not { } prop || Member(parts[1])?.Character is not { } body) return;
        if (_gone.Contains(prop.Name)) return;
        prop.Follower.Attach(body, parts[2]);
        // In a hand the prop keeps its size and stays upright whatever the arm does.
        prop.Follower.FollowRotation = false;
        prop.Follower.FollowScale = false;
    }

    private void Release(StageMember m)
    {
        if (_stage is null) return;
        m.Follower.Attach(_stage, m.Name);
        m.Follower.FollowRotation = true;
        m.Follower.FollowScale = true;
    }

    private StageMember? Member(string? name) => name is not null && _members.TryGetValue(name, out var m) ? m : null;
}

/// <summary>An actor or prop on the stage: the object that follows its stage bone, and what it shows.</summary>
public sealed class StageMember
{
    internal StageMember(string name, BoneFollower follower, Transform visual, SkeletonAnimation? character, float scale)
    {
        Name = name;
        Follower = follower;
        Visual = visual;
        Character = character;
        _scale = scale;
    }

    private readonly float _scale;

    public string Name { get; }
    /// <summary>Follows the member's stage bone (or a hand it is held in); the level's bone followers are these.</summary>
    public BoneFollower Follower { get; }
    /// <summary>The drawn part: the character or the prop's picture, mirrored to face left.</summary>
    public Transform Visual { get; }
    public SkeletonAnimation? Character { get; }

    public bool IsFacingLeft => Visual.LocalScale.X < 0f;

    public void FaceLeft(bool left)
    {
        var s = Visual.LocalScale;
        Visual.LocalScale = new Vector3(left ? -_scale : _scale, s.Y, s.Z);
    }
}
