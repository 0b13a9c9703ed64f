namespace Glimward.Engine.Animation;

/// <summary>
/// One animation playing (or queued) on a track. Its events fire from <see cref="AnimationState.Update"/>, before the
/// state's own events of the same name. After <see cref="End"/> the entry raises nothing more.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry? _next;
    internal TrackEntry? _mixingFrom;
    internal float _prevTrackTime;
    internal bool _ended;
    internal bool _silenced;
    internal bool _completedHold;
    private float _trackTime;

    public AnimationState State { get; }
    public int TrackIndex { get; }
    public Animation Animation { get; }
    public bool Loop { get; set; }

    /// <summary>Seconds this entry has played (scaled); setting it jumps there. Non-looping entries hold their last pose past the end.</summary>
    public float TrackTime
    {
        get => _trackTime;
        set
        {
            _trackTime = value;
            _prevTrackTime = value;
            if (value < Animation.Duration) _completedHold = false;
        }
    }

    internal void Advance(float delta)
    {
        _prevTrackTime = _trackTime;
        _trackTime += delta;
    }

    /// <summary>Multiplies the state's time scale for this entry; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds to wait before playing (counted down by the state, for queued entries measured from the previous entry's start).</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of crossfade from the previous entry's pose.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds of crossfade so far.</summary>
    public float MixTime { get; internal set; }

    /// <summary>Weight of this entry over the tracks below it (tracks above 0).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The entry queued after this one by <see cref="AnimationState.AddAnimation(int, Animation, bool, float)"/>.</summary>
    public TrackEntry? Next => _next;

    /// <summary>The entry this one is crossfading from, while the mix lasts.</summary>
    public TrackEntry? MixingFrom => _mixingFrom;

    public bool IsEnded => _ended;

    /// <summary>Time inside the animation: wrapped for a looping entry, clamped to the duration otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0f) return 0f;
            if (Loop) return TrackTime % d;
            return MathF.Min(TrackTime, d);
        }
    }

    /// <summary>True once a non-looping entry has reached its end (it keeps holding the last pose).</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, AnimationEvent>? Event;

    internal TrackEntry(AnimationState state, int track, Animation animation, bool loop)
    {
        State = state;
        TrackIndex = track;
        Animation = animation;
        Loop = loop;
    }

    internal void RaiseStart() => Start?.Invoke(this);
    internal void RaiseComplete() => Complete?.Invoke(this);
    internal void RaiseEnd() => End?.Invoke(this);
    internal void RaiseEvent(AnimationEvent e) => Event?.Invoke(this, e);

    public override string ToString() => $"{Animation.Name} on track {TrackIndex}";
}
