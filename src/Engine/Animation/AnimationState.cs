using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>
/// Plays animations on tracks (track 0 is the main one; higher tracks pose over it). <see cref="Update"/> advances
/// time and raises events; <see cref="Apply"/> poses a skeleton. Handlers subscribed here hear every entry on
/// every track; they may unsubscribe themselves or set new animations while being called. Replacing an entry
/// crossfades from its pose over the mix duration (<see cref="DefaultMix"/> unless set per pair); the replaced entry
/// ends at once and raises nothing after its End.
/// </summary>
public sealed class AnimationState
{
    private enum Kind : byte { Start, Event, Complete, End }

    private readonly record struct Queued(Kind Kind, TrackEntry Entry, AnimationEvent? Event);

    private const int MaxCompletesPerUpdate = 16;

    private readonly List<TrackEntry?> _tracks = new();
    private readonly List<Queued> _queue = new();
    private readonly List<AnimationEvent> _eventScratch = new();
    private readonly Dictionary<(Animation From, Animation To), float> _mixes = new();
    private bool _draining;

    public SkeletonData Data { get; }

    /// <summary>Multiplies every track's time; 0 freezes the state.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Crossfade seconds when an entry replaces another and no pair mix is set (0 cuts).</summary>
    public float DefaultMix { get; set; } = 0.15f;

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry, AnimationEvent>? Event;

    public AnimationState(SkeletonData data) => Data = data;

    public void SetMix(string from, string to, float duration) =>
        _mixes[(Find(from), Find(to))] = MathF.Max(0f, duration);

    public float GetMix(Animation from, Animation to) =>
        _mixes.TryGetValue((from, to), out float d) ? d : DefaultMix;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    /// <summary>Plays animation number <paramref name="index"/> of the data's list.</summary>
    public TrackEntry SetAnimation(int track, int index, bool loop) => SetAnimation(track, FindAt(index), loop);

    /// <summary>Replaces what plays on the track (after a mix from its pose); the new entry starts at time 0.</summary>
    public TrackEntry SetAnimation(int track, Animation animation, bool loop)
    {
        ArgumentNullException.ThrowIfNull(animation);
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track));
        var entry = new TrackEntry(this, track, animation, loop);
        var current = GetCurrent(track);
        if (current is not null)
        {
            current._next = null;
            if (current.Delay > 0f && current.TrackTime <= 0f && current._mixingFrom is null)
            {
                EndEntry(current); // never played: nothing to mix from
            }
            else
            {
                entry._mixingFrom = current;
                current._mixingFrom = null;
                entry.MixDuration = GetMix(current.Animation, animation);
                EndEntry(current);
            }
        }
        SetCurrent(track, entry);
        _queue.Add(new Queued(Kind.Start, entry, null));
        Drain();
        return entry;
    }

    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0f) =>
        AddAnimation(track, Find(name), loop, delay);

    public TrackEntry AddAnimation(int track, int index, bool loop, float delay = 0f) =>
        AddAnimation(track, FindAt(index), loop, delay);

    /// <summary>
    /// Queues an animation after the last one of the track: it starts <paramref name="delay"/> seconds after that one
    /// started, or, for delay ≤ 0, at its end plus delay. On an empty track it starts after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int track, Animation animation, bool loop, float delay = 0f)
    {
        var last = GetCurrent(track);
        if (last is null)
        {
            var first = SetAnimation(track, animation, loop);
            first.Delay = MathF.Max(0f, delay);
            return first;
        }
        while (last._next is not null) last = last._next;
        var entry = new TrackEntry(this, track, animation, loop)
        {
            Delay = delay <= 0f ? MathF.Max(0f, last.Animation.Duration + delay) : delay,
            MixDuration = GetMix(last.Animation, animation),
        };
        last._next = entry;
        return entry;
    }

    /// <summary>Stops the track: its entry ends and the pose stays as it was.</summary>
    public void ClearTrack(int track)
    {
        var current = GetCurrent(track);
        if (current is null) return;
        current._next = null;
        current._mixingFrom = null;
        EndEntry(current);
        _tracks[track] = null;
        Drain();
    }

    public void ClearTracks()
    {
        for (int i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by <paramref name="delta"/> × <see cref="TimeScale"/> seconds, then raises the events that fell due (animation events, Complete at each loop end, End/Start of queued entries).</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (int i = 0; i < _tracks.Count; i++)
        {
            var e = _tracks[i];
            if (e is null) continue;
            float d = delta * e.TimeScale;
            if (e.Delay > 0f)
            {
                e.Delay -= d;
                if (e.Delay > 0f) continue;
                d = -e.Delay;
                e.Delay = 0f;
            }
            e.Advance(d);
            if (e._mixingFrom is { } from)
            {
                from.Advance(delta * from.TimeScale);
                e.MixTime += delta;
            }
            QueueTimeEvents(e);
            var next = e._next;
            if (next is not null && e.TrackTime >= next.Delay)
            {
                float leftover = e.TrackTime - next.Delay;
                e._next = null;
                next.Delay = 0f;
                next._mixingFrom = e;
                e._mixingFrom = null;
                EndEntry(e);
                SetCurrent(i, next);
                next.TrackTime = 0f;
                next.Advance(leftover);
                _queue.Add(new Queued(Kind.Start, next, null));
            }
        }
        Drain();
    }

    /// <summary>Poses <paramref name="skeleton"/> from every track, lowest first. Properties no entry keys keep their values.</summary>
    public void Apply(Skeleton skeleton)
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var e = _tracks[i];
            if (e is null || e.Delay > 0f) continue;
            float alpha = i == 0 ? 1f : e.Alpha;
            if (e._mixingFrom is { } from)
            {
                float m = e.MixDuration <= 0f ? 1f : MathF.Min(1f, e.MixTime / e.MixDuration);
                from.Animation.Apply(skeleton, from.AnimationTime, alpha);
                from.Animation.MixOutUnshared(skeleton, e.Animation, alpha * m);
                e.Animation.Apply(skeleton, e.AnimationTime, alpha * m);
                if (m >= 1f) e._mixingFrom = null;
            }
            else
            {
                e.Animation.Apply(skeleton, e.AnimationTime, alpha);
            }
        }
    }

    private void QueueTimeEvents(TrackEntry e)
    {
        float dur = e.Animation.Duration;
        float prev = e._prevTrackTime, now = e.TrackTime;
        bool advanced = now > prev;
        var timeline = e.Animation.Events;
        if (!e.Loop)
        {
            if (timeline is not null && advanced && prev < dur)
            {
                _eventScratch.Clear();
                timeline.Collect(prev <= 0f ? -1f : prev, MathF.Min(now, dur), _eventScratch);
                QueueEvents(e);
            }
            if (!e._completedHold && now >= dur)
            {
                e._completedHold = true;
                _queue.Add(new Queued(Kind.Complete, e, null));
            }
            return;
        }
        if (!advanced) return;
        if (dur <= 0f)
        {
            _queue.Add(new Queued(Kind.Complete, e, null));
            return;
        }
        int loopsBefore = (int)(prev / dur), loopsNow = (int)(now / dur);
        int wraps = loopsNow - loopsBefore;
        float p = prev - loopsBefore * dur, n = now - loopsNow * dur;
        if (timeline is not null)
        {
            _eventScratch.Clear();
            float from = prev <= 0f ? -1f : p;
            if (wraps == 0) timeline.Collect(from, n, _eventScratch);
            else
            {
                timeline.Collect(from, dur, _eventScratch);
                timeline.Collect(-1f, n, _eventScratch);
            }
            QueueEvents(e);
        }
        for (int k = 0; k < Math.Min(wraps, MaxCompletesPerUpdate); k++)
            _queue.Add(new Queued(Kind.Complete, e, null));
    }

    private void QueueEvents(TrackEntry e)
    {
        for (int i = 0; i < _eventScratch.Count; i++) _queue.Add(new Queued(Kind.Event, e, _eventScratch[i]));
    }

    private void SetCurrent(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track) _tracks.Add(null);
        _tracks[track] = entry;
    }

    private void EndEntry(TrackEntry e)
    {
        if (e._ended) return;
        e._ended = true;
        // Replaced from inside a handler: what it had still queued is stale.
        if (_draining) e._silenced = true;
        _queue.Add(new Queued(Kind.End, e, null));
    }

    private void Drain()
    {
        if (_draining) return;
        _draining = true;
        try
        {
            for (int i = 0; i < _queue.Count; i++)
            {
                var q = _queue[i];
                try { Dispatch(q); }
                catch (Exception ex) { World.CurrentOrNull?.Log.Exception(ex); }
            }
        }
        finally
        {
            _queue.Clear();
            _draining = false;
        }
    }

    private void Dispatch(in Queued q)
    {
        var e = q.Entry;
        switch (q.Kind)
        {
            case Kind.Start:
                if (e._silenced) return;
                e.RaiseStart();
                Start?.Invoke(e);
                break;
            case Kind.Event:
                if (e._silenced) return;
                e.RaiseEvent(q.Event!);
                Event?.Invoke(e, q.Event!);
                break;
            case Kind.Complete:
                if (e._silenced) return;
                e.RaiseComplete();
                Complete?.Invoke(e);
                break;
            case Kind.End:
                e.RaiseEnd();
                End?.Invoke(e);
                break;
        }
    }

    private Animation Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"skeleton '{Data.Name}' has no animation '{name}'");

    private Animation FindAt(int index) =>
        index >= 0 && index < Data.Animations.Count
            ? Data.Animations[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"skeleton '{Data.Name}' has {Data.Animations.Count} animations, not number {index}");
}
