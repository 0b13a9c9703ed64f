namespace Glimward.Engine.Animation;

/// <summary>Which attachment a slot shows (by name, looked up in the skeleton's skin); null hides the slot. Always stepped.</summary>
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

    public string? Sample(float time)
    {
        int k = KeyAt(time);
        return k < 0 ? _names[0] : _names[k];
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha <= 0f) return;
        skeleton.Slots[SlotIndex].SetAttachmentName(Sample(time));
    }

    public override void MixToSetup(Skeleton skeleton, float alpha)
    {
        var slot = skeleton.Slots[SlotIndex];
        slot.SetAttachmentName(slot.Data.AttachmentName);
    }
}
