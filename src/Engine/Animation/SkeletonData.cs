namespace Glimward.Engine.Animation;

/// <summary>
/// The shared, immutable description of a skeleton: bones (parents first), slots in setup draw order, skins,
/// events and a fixed-order list of animations that callers may address by position. Built by
/// <see cref="SkeletonBuilder"/>; one instance serves every skeleton of that kind.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, BoneData> _bonesByName;
    private readonly Dictionary<string, SlotData> _slotsByName;
    private readonly Dictionary<string, Animation> _animationsByName;
    private readonly Dictionary<string, Skin> _skinsByName;
    private readonly Dictionary<string, EventData> _eventsByName;

    public string Name { get; }
    public IReadOnlyList<BoneData> Bones { get; }
    public IReadOnlyList<SlotData> Slots { get; }
    public Skin DefaultSkin { get; }
    public IReadOnlyList<Skin> Skins { get; }
    public IReadOnlyList<EventData> Events { get; }

    /// <summary>Animations in their authored order; animation number i is <c>Animations[i]</c>.</summary>
    public IReadOnlyList<Animation> Animations { get; }

    /// <summary>The material every skeleton of this data draws with unless given another (shared, so switching its shader switches them all).</summary>
    public SkeletonMaterial Material { get; }

    internal SkeletonData(string name, List<BoneData> bones, List<SlotData> slots, Skin defaultSkin, List<Skin> skins,
        List<EventData> events, List<Animation> animations)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        DefaultSkin = defaultSkin;
        Skins = skins;
        Events = events;
        Animations = animations;
        _bonesByName = bones.ToDictionary(b => b.Name);
        _slotsByName = slots.ToDictionary(s => s.Name);
        _animationsByName = animations.ToDictionary(a => a.Name);
        _skinsByName = skins.ToDictionary(s => s.Name);
        _eventsByName = events.ToDictionary(e => e.Name);
        Material = new SkeletonMaterial(name) { MainTexture = this };
    }

    public BoneData? FindBone(string name) => _bonesByName.GetValueOrDefault(name);
    public SlotData? FindSlot(string name) => _slotsByName.GetValueOrDefault(name);
    public Animation? FindAnimation(string name) => _animationsByName.GetValueOrDefault(name);
    public Skin? FindSkin(string name) => name == DefaultSkin.Name ? DefaultSkin : _skinsByName.GetValueOrDefault(name);
    public EventData? FindEvent(string name) => _eventsByName.GetValueOrDefault(name);

    /// <summary>Position of the named animation in <see cref="Animations"/>, or -1.</summary>
    public int IndexOfAnimation(string name)
    {
        for (int i = 0; i < Animations.Count; i++)
            if (Animations[i].Name == name) return i;
        return -1;
    }

    public override string ToString() => Name;
}
