namespace Glimward.Engine.Animation;

/// <summary>Which attachment a slot shows (by name, looked up in the skeleton's skin); null hides the slot. Always stepped; before the first key the setup attachment shows.</summary>
public sealed class AttachmentTimeline : Timeline
{
    private readonly string?[] _names;

    public int SlotIndex { get; }

    public AttachmentTimeline(int slotIndex, float[] times, string?[] names)
        : base(Id(TimelineKind.Attachment, slotIndex), times, new Curve[times.Length])
    {
        SlotIndex = slotIndex;
        _names = names;
    }

    /// <summary>The keyed name at <paramref name="time"/>; <paramref name="keyed"/> is false before the first key (the setup attachment shows then).</summary>
    public string? Sample(float time, out bool keyed)
    {
        int k = KeyAt(time);
        keyed = k >= 0;
        return keyed ? _names[k] : null;
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha <= 0f) return;
        var slot = skeleton.Slots[SlotIndex];
        var name = Sample(time, out bool keyed);
        slot.SetAttachmentName(keyed ? name : slot.Data.AttachmentName);
    }

    public override void MixToSetup(Skeleton skeleton, float alpha)
    {
        var slot = skeleton.Slots[SlotIndex];
        slot.SetAttachmentName(slot.Data.AttachmentName);
    }
}
