using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>
/// A posable instance of <see cref="SkeletonData"/>: bones, slots, draw order and skin. Mirroring is a negative
/// <see cref="ScaleX"/> or <see cref="ScaleY"/>. Call <see cref="UpdateWorldTransform"/> after changing the pose.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Slot[] _drawOrder;

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => _bones;
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>Slots back to front, as they draw this frame.</summary>
    public IReadOnlyList<Slot> DrawOrder => _drawOrder;

    public Skin? Skin { get; private set; }
    public Bone RootBone => _bones[0];
    public Color Color { get; set; } = Color.White;
    public float X { get; set; }
    public float Y { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        for (int i = 0; i < _bones.Length; i++)
        {
            var bd = data.Bones[i];
            _bones[i] = new Bone(bd, this, bd.Parent is null ? null : _bones[bd.Parent.Index]);
        }
        _slots = new Slot[data.Slots.Count];
        for (int i = 0; i < _slots.Length; i++) _slots[i] = new Slot(data.Slots[i], _bones[data.Slots[i].Bone.Index]);
        _drawOrder = (Slot[])_slots.Clone();
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    internal Slot[] DrawOrderArray => _drawOrder;

    public Bone? FindBone(string name)
    {
        foreach (var b in _bones) if (b.Data.Name == name) return b;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var s in _slots) if (s.Data.Name == name) return s;
        return null;
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        var bones = _bones;
        for (int i = 0; i < bones.Length; i++) bones[i].SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        SetDrawOrder(null);
        foreach (var s in _slots) s.SetToSetupPose();
    }

    /// <summary>Switches skin; every slot then shows the new skin's attachment of the name it showed (or nothing).</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var s in _slots) s.SetAttachmentName(s.AttachmentName, force: true);
    }

    /// <summary>Switches to a skin of the data by name; throws for an unknown name.</summary>
    public void SetSkin(string name) =>
        SetSkin(Data.FindSkin(name) ?? throw new ArgumentException($"skeleton '{Data.Name}' has no skin '{name}'"));

    /// <summary>The attachment the skin (then the default skin) has under this name for a slot, or null.</summary>
    public Attachment? GetAttachment(int slotIndex, string name) =>
        Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin.GetAttachment(slotIndex, name);

    /// <summary>Shows the named attachment in a slot (null hides it); throws when the slot or a non-null attachment is unknown.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = FindSlot(slotName) ?? throw new ArgumentException($"skeleton '{Data.Name}' has no slot '{slotName}'");
        if (attachmentName is not null && GetAttachment(slot.Data.Index, attachmentName) is null)
            throw new ArgumentException($"slot '{slotName}' has no attachment '{attachmentName}'");
        slot.SetAttachmentName(attachmentName, force: true);
    }

    /// <summary>Sets the draw order from slot indices back to front; null restores the setup order.</summary>
    public void SetDrawOrder(int[]? order)
    {
        var d = _drawOrder;
        if (order is null) { Array.Copy(_slots, d, d.Length); return; }
        for (int i = 0; i < d.Length; i++) d[i] = _slots[order[i]];
    }

    /// <summary>Recomputes every bone's world affine from the local poses (parents first).</summary>
    public void UpdateWorldTransform()
    {
        var bones = _bones;
        for (int i = 0; i < bones.Length; i++)
        {
            var b = bones[i];
            var p = b.Parent;
            if (p is null) b.UpdateWorld(ScaleX, 0f, 0f, ScaleY, X, Y);
            else b.UpdateWorld(p.A, p.B, p.C, p.D, p.WorldX, p.WorldY);
        }
    }

    public override string ToString() => Data.Name;
}
