using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>
/// Keys of one animation inside <see cref="SkeletonBuilder.Animation"/>. Rotations are degrees added to the bone's
/// setup rotation, translations offsets from its setup position, scales factors of its setup scale; colours are
/// absolute. Several calls for the same bone or slot add keys to one timeline.
/// </summary>
public sealed class AnimationBuilder
{
    private readonly SkeletonBuilder _owner;
    private readonly string _name;
    private readonly Dictionary<int, List<FloatKey>> _rotate = new();
    private readonly Dictionary<int, List<VectorKey>> _translate = new();
    private readonly Dictionary<int, List<VectorKey>> _scale = new();
    private readonly Dictionary<int, List<ColorKey>> _color = new();
    private readonly Dictionary<int, List<(float Time, string? Name)>> _attachments = new();
    private readonly List<(float Time, int[]? Order)> _drawOrder = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _duration;

    internal AnimationBuilder(SkeletonBuilder owner, string name)
    {
        _owner = owner;
        _name = name;
    }

    public AnimationBuilder Rotate(string bone, params FloatKey[] keys)
    {
        Keys(_rotate, _owner.BoneOf(bone).Index).AddRange(keys);
        return this;
    }

    public AnimationBuilder Translate(string bone, params VectorKey[] keys)
    {
        Keys(_translate, _owner.BoneOf(bone).Index).AddRange(keys);
        return this;
    }

    public AnimationBuilder Scale(string bone, params VectorKey[] keys)
    {
        Keys(_scale, _owner.BoneOf(bone).Index).AddRange(keys);
        return this;
    }

    public AnimationBuilder Color(string slot, params ColorKey[] keys)
    {
        Keys(_color, _owner.SlotIndex(slot)).AddRange(keys);
        return this;
    }

    /// <summary>From <paramref name="time"/> the slot shows the attachment of that name (null: nothing).</summary>
    public AnimationBuilder Attachment(string slot, float time, string? name)
    {
        Keys(_attachments, _owner.SlotIndex(slot)).Add((time, name));
        return this;
    }

    /// <summary>
    /// From <paramref name="time"/> the listed slots move by their offsets in the setup draw order (+1 draws one
    /// slot later, i.e. on top of the next); no offsets restores the setup order.
    /// </summary>
    public AnimationBuilder DrawOrder(float time, params (string Slot, int Offset)[] offsets)
    {
        _drawOrder.Add((time, offsets.Length == 0 ? null : OrderFromOffsets(offsets)));
        return this;
    }

    /// <summary>An event at <paramref name="time"/>; payload values left out take the event's declared defaults.</summary>
    public AnimationBuilder Event(float time, string name, int? i = null, float? f = null, string? s = null)
    {
        var data = _owner.EventOf(name);
        _events.Add(new AnimationEvent(data, time, i ?? data.Int, f ?? data.Float, s ?? data.String));
        return this;
    }

    /// <summary>Makes the animation last at least this long (its last key time otherwise).</summary>
    public AnimationBuilder Duration(float seconds)
    {
        _duration = seconds;
        return this;
    }

    internal Animation Build()
    {
        var timelines = new List<Timeline>();
        foreach (var (bone, keys) in _rotate)
        {
            var k = Sorted(keys, x => x.Time);
            timelines.Add(new RotateTimeline(bone, k.Select(x => x.Time).ToArray(), k.Select(x => x.Value).ToArray(),
                k.Select(x => x.Curve).ToArray()));
        }
        foreach (var (bone, keys) in _translate)
        {
            var k = Sorted(keys, x => x.Time);
            timelines.Add(new TranslateTimeline(bone, k.Select(x => x.Time).ToArray(),
                k.Select(x => new Vector2(x.X, x.Y)).ToArray(), k.Select(x => x.Curve).ToArray()));
        }
        foreach (var (bone, keys) in _scale)
        {
            var k = Sorted(keys, x => x.Time);
            timelines.Add(new ScaleTimeline(bone, k.Select(x => x.Time).ToArray(),
                k.Select(x => new Vector2(x.X, x.Y)).ToArray(), k.Select(x => x.Curve).ToArray()));
        }
        foreach (var (slot, keys) in _color)
        {
            var k = Sorted(keys, x => x.Time);
            timelines.Add(new ColorTimeline(slot, k.Select(x => x.Time).ToArray(), k.Select(x => x.Color).ToArray(),
                k.Select(x => x.Curve).ToArray()));
        }
        foreach (var (slot, keys) in _attachments)
        {
            var k = Sorted(keys, x => x.Time);
            timelines.Add(new AttachmentTimeline(slot, k.Select(x => x.Time).ToArray(), k.Select(x => x.Name).ToArray()));
        }
        if (_drawOrder.Count > 0)
        {
            var k = Sorted(_drawOrder, x => x.Time);
            timelines.Add(new DrawOrderTimeline(k.Select(x => x.Time).ToArray(), k.Select(x => x.Order).ToArray()));
        }
        if (_events.Count > 0) timelines.Add(new EventTimeline(Sorted(_events, e => e.Time).ToArray()));
        return new Animation(_name, timelines, _duration);
    }

    private int[] OrderFromOffsets((string Slot, int Offset)[] offsets)
    {
        int n = _owner.SlotCount;
        var order = Enumerable.Repeat(-1, n).ToArray();
        var unchanged = new int[n];
        int original = 0, kept = 0;
        foreach (var (slot, offset) in offsets.Select(o => (Slot: _owner.SlotIndex(o.Slot), o.Offset)).OrderBy(o => o.Slot))
        {
            while (original != slot) unchanged[kept++] = original++;
            int target = original + offset;
            if (target < 0 || target >= n || order[target] != -1)
                throw new ArgumentException($"{_owner.Name}/{_name}: draw order offset of slot {slot} does not fit");
            order[target] = original++;
        }
        while (original < n) unchanged[kept++] = original++;
        for (int i = n - 1; i >= 0; i--)
            if (order[i] == -1) order[i] = unchanged[--kept];
        return order;
    }

    private static List<TValue> Keys<TValue>(Dictionary<int, List<TValue>> map, int index)
    {
        if (!map.TryGetValue(index, out var list)) map[index] = list = new List<TValue>();
        return list;
    }

    private List<T> Sorted<T>(List<T> keys, Func<T, float> time)
    {
        if (keys.Count == 0) throw new ArgumentException($"{_owner.Name}/{_name}: a timeline needs at least one key");
        if (keys.Any(k => time(k) < 0f)) throw new ArgumentException($"{_owner.Name}/{_name}: key times must be ≥ 0");
        return keys.OrderBy(time).ToList(); // stable: equal times keep their authored order
    }
}
