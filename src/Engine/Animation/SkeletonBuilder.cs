using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Engine.Animation;

/// <summary>
/// Authors a <see cref="SkeletonData"/> in code. Declare bones (parents first; a bone named "root" exists from the
/// start and is the default parent), then slots (their order is the setup draw order, back to front), attachments
/// and skins, then animations (their order is their number). Unknown names fail at once, naming what is missing.
/// <code>
/// var b = new SkeletonBuilder("humanoid");
/// b.Bone("hip", y: 1.1f).Bone("torso", parent: "hip", y: 0.2f, rotation: 90, length: 1f);
/// b.SpriteSlot("torso", "torso", torsoSprite, x: 0.5f);
/// b.Animation("idle", a => a.Rotate("torso", (0, 0), (0.5f, 4, Ease.InOutSine), (1f, 0)));
/// var data = b.Build();
/// </code>
/// </summary>
public sealed class SkeletonBuilder
{
    public const string RootName = "root";

    private readonly string _name;
    private readonly List<BoneData> _bones = new();
    private readonly List<SlotData> _slots = new();
    private readonly Skin _defaultSkin = new("default");
    private readonly List<Skin> _skins = new();
    private readonly List<EventData> _events = new();
    private readonly List<Animation> _animations = new();

    public string Name => _name;

    public SkeletonBuilder(string name)
    {
        _name = name;
        _bones.Add(new BoneData(0, RootName, null));
    }

    /// <summary>Adds a bone under <paramref name="parent"/> with its setup pose (parent space, degrees, skeleton units).</summary>
    public SkeletonBuilder Bone(string name, string parent = RootName, float x = 0f, float y = 0f, float rotation = 0f,
        float scaleX = 1f, float scaleY = 1f, float length = 0f)
    {
        if (FindBone(name) is not null) throw new ArgumentException($"{_name}: bone '{name}' already exists");
        var p = BoneOf(parent);
        _bones.Add(new BoneData(_bones.Count, name, p)
            { X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY, Length = length });
        return this;
    }

    /// <summary>Changes the setup pose of an existing bone (the root included).</summary>
    public SkeletonBuilder Pose(string bone, float? x = null, float? y = null, float? rotation = null,
        float? scaleX = null, float? scaleY = null)
    {
        var b = BoneOf(bone);
        if (x is { } vx) b.X = vx;
        if (y is { } vy) b.Y = vy;
        if (rotation is { } vr) b.Rotation = vr;
        if (scaleX is { } sx) b.ScaleX = sx;
        if (scaleY is { } sy) b.ScaleY = sy;
        return this;
    }

    /// <summary>Adds a slot on a bone, drawn above every slot declared before it; it shows <paramref name="attachment"/> in the setup pose.</summary>
    public SkeletonBuilder Slot(string name, string bone, string? attachment = null, Color? color = null)
    {
        if (FindSlot(name) is not null) throw new ArgumentException($"{_name}: slot '{name}' already exists");
        _slots.Add(new SlotData(_slots.Count, name, BoneOf(bone)) { AttachmentName = attachment, Color = color ?? Color.White });
        return this;
    }

    /// <summary>A slot showing a sprite attachment of the same name (the common case).</summary>
    public SkeletonBuilder SpriteSlot(string name, string bone, Sprite sprite, float x = 0f, float y = 0f,
        float rotation = 0f, float scaleX = 1f, float scaleY = 1f, float? width = null, float? height = null,
        Color? color = null)
    {
        Slot(name, bone, name, color);
        return Attachment(name, name, sprite, x, y, rotation, scaleX, scaleY, width, height);
    }

    /// <summary>Adds an attachment to the default skin.</summary>
    public SkeletonBuilder Attachment(string slot, Attachment attachment, string? name = null)
    {
        _defaultSkin.SetAttachment(SlotIndex(slot), name ?? attachment.Name, attachment);
        return this;
    }

    public SkeletonBuilder Attachment(string slot, string name, Sprite sprite, float x = 0f, float y = 0f,
        float rotation = 0f, float scaleX = 1f, float scaleY = 1f, float? width = null, float? height = null) =>
        Attachment(slot, new SpriteAttachment(name, sprite, x, y, rotation, scaleX, scaleY, width, height));

    /// <summary>Adds a vector-drawn attachment of <paramref name="pixelWidth"/> × <paramref name="pixelHeight"/> to the default skin.</summary>
    public SkeletonBuilder Drawing(string slot, string name, int pixelWidth, int pixelHeight, Action<SKCanvas> draw,
        float x = 0f, float y = 0f, float rotation = 0f, float? width = null, float? height = null,
        float pivotX = 0.5f, float pivotY = 0.5f) =>
        Attachment(slot, new DrawingAttachment(name, pixelWidth, pixelHeight, draw, x, y, rotation,
            width: width, height: height, pivotX: pivotX, pivotY: pivotY, spriteName: $"{_name}/{slot}/{name}"));

    /// <summary>Adds a named skin; attachments it lacks come from the default skin.</summary>
    public SkeletonBuilder Skin(string name, Action<SkinBuilder> build)
    {
        if (name == _defaultSkin.Name || _skins.Any(s => s.Name == name))
            throw new ArgumentException($"{_name}: skin '{name}' already exists");
        var skin = new Skin(name);
        build(new SkinBuilder(this, skin));
        _skins.Add(skin);
        return this;
    }

    /// <summary>Declares an event and its default payload (animations may also use undeclared names).</summary>
    public SkeletonBuilder Event(string name, int i = 0, float f = 0f, string? s = null)
    {
        var e = EventOf(name);
        e.Int = i;
        e.Float = f;
        e.String = s;
        return this;
    }

    /// <summary>Adds the next animation of the list (its number is its position); names are unique.</summary>
    public SkeletonBuilder Animation(string name, Action<AnimationBuilder> build)
    {
        if (_animations.Any(a => a.Name == name)) throw new ArgumentException($"{_name}: animation '{name}' already exists");
        var ab = new AnimationBuilder(this, name);
        build(ab);
        _animations.Add(ab.Build());
        return this;
    }

    public int AnimationCount => _animations.Count;

    public SkeletonData Build() =>
        new(_name, _bones.ToList(), _slots.ToList(), _defaultSkin, _skins.ToList(), _events.ToList(), _animations.ToList());

    internal BoneData? FindBone(string name) => _bones.FirstOrDefault(b => b.Name == name);
    internal SlotData? FindSlot(string name) => _slots.FirstOrDefault(s => s.Name == name);
    internal int SlotCount => _slots.Count;

    internal BoneData BoneOf(string name) =>
        FindBone(name) ?? throw new ArgumentException($"{_name}: no bone '{name}' (declare bones parents first)");

    internal int SlotIndex(string name) =>
        (FindSlot(name) ?? throw new ArgumentException($"{_name}: no slot '{name}'")).Index;

    internal EventData EventOf(string name)
    {
        var e = _events.FirstOrDefault(x => x.Name == name);
        if (e is null) _events.Add(e = new EventData(name));
        return e;
    }
}
