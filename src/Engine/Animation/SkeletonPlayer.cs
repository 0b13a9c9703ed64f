using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>
/// The runtime shared by both skeleton components: data, pose, animation state, time scale, the initial animation
/// settings and the bone followers. Advanced once a frame in the animation phase by the world's skeleton system:
/// state update (events) → pose → <see cref="UpdateLocal"/> → world transforms → override followers → followers.
/// </summary>
public sealed class SkeletonPlayer
{
    private readonly ISkeletonComponent _owner;
    private readonly List<BoneFollower> _followers = new();
    private SkeletonData? _data;
    private Skeleton? _skeleton;
    private AnimationState? _state;
    private TrackEntry? _initialEntry;
    private string? _animationName;
    private bool _loop;
    internal int _systemSlot = -1;

    internal SkeletonPlayer(ISkeletonComponent owner) => _owner = owner;

    /// <summary>Setting the data builds a fresh skeleton and state and starts <see cref="AnimationName"/> if set.</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            _initialEntry = null;
            if (value is null) { _skeleton = null; _state = null; return; }
            _skeleton = new Skeleton(value);
            _state = new AnimationState(value);
            if (_animationName is not null) StartInitial();
            _state.Apply(_skeleton);
            _skeleton.UpdateWorldTransform();
        }
    }

    public bool IsValid => _skeleton is not null;

    public Skeleton Skeleton => _skeleton ?? throw NoData();
    public AnimationState State => _state ?? throw NoData();

    /// <summary>Multiplies the game's scaled frame time for this skeleton; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Skeleton units per unit of the owning object (1 in the world; the UI form uses 100).</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The material drawn with; the data's shared material unless replaced.</summary>
    public SkeletonMaterial? Material { get; set; }

    public SkeletonMaterial SharedMaterial => Material ?? Data?.Material ?? throw NoData();

    /// <summary>Whether the initial animation loops; changing it also changes that entry while it still plays.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_initialEntry is { IsEnded: false } e) e.Loop = value;
        }
    }

    /// <summary>What plays on track 0 (or the initial name before data is set); setting another name plays it with <see cref="Loop"/>, null clears track 0.</summary>
    public string? AnimationName
    {
        get => _state?.GetCurrent(0)?.Animation.Name ?? (_state is null ? _animationName : null);
        set
        {
            _animationName = value;
            if (_state is null) return;
            if (value is null) { _state.ClearTrack(0); _initialEntry = null; return; }
            if (_state.GetCurrent(0)?.Animation.Name == value) return;
            StartInitial();
        }
    }

    /// <summary>Raised after the animation posed the bones, before world transforms: the place to adjust local poses.</summary>
    public event Action<ISkeletonComponent>? UpdateLocal;

    /// <summary>Raised after world transforms and followers are up to date.</summary>
    public event Action<ISkeletonComponent>? UpdateWorld;

    /// <summary>Skeleton space to world space: the skeleton's scale, then the owning object's world matrix.</summary>
    public Matrix4x4 SkeletonToWorld => Matrix4x4.CreateScale(Scale, Scale, 1f) * _owner.Transform.LocalToWorldMatrix;

    /// <summary>One frame: advances the state by <paramref name="delta"/> × <see cref="TimeScale"/> and poses the skeleton.</summary>
    public void Advance(float delta)
    {
        var skeleton = _skeleton;
        var state = _state;
        if (skeleton is null || state is null) return;
        state.Update(delta * TimeScale);
        if (!ReferenceEquals(_skeleton, skeleton)) return; // a handler swapped the data
        state.Apply(skeleton);
        UpdateLocal?.Invoke(_owner);
        skeleton.UpdateWorldTransform();
        if (_followers.Count > 0)
        {
            bool overridden = false;
            var toWorld = SkeletonToWorld;
            for (int i = 0; i < _followers.Count; i++)
                if (_followers[i].Mode == BoneFollowerMode.Override)
                    overridden |= _followers[i].WriteBone(skeleton, toWorld);
            if (overridden) skeleton.UpdateWorldTransform();
            for (int i = 0; i < _followers.Count; i++)
                if (_followers[i].Mode == BoneFollowerMode.Follow) _followers[i].FollowBone(skeleton, toWorld);
        }
        UpdateWorld?.Invoke(_owner);
    }

    internal void AddFollower(BoneFollower f)
    {
        if (!_followers.Contains(f)) _followers.Add(f);
    }

    internal void RemoveFollower(BoneFollower f) => _followers.Remove(f);

    private void StartInitial()
    {
        var anim = _state!.Data.FindAnimation(_animationName!)
                   ?? throw new ArgumentException($"skeleton '{_state.Data.Name}' has no animation '{_animationName}'");
        _initialEntry = _state.SetAnimation(0, anim, _loop);
    }

    private static InvalidOperationException NoData() => new("the skeleton component has no skeleton data yet");
}
