using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>A slot's runtime state: its tint and the attachment it shows (resolved by name through the skeleton's skin).</summary>
public sealed class Slot
{
    private string? _attachmentName;

    public SlotData Data { get; }
    public Bone Bone { get; }
    public Skeleton Skeleton => Bone.Skeleton;
    public string Name => Data.Name;
    public Color Color { get; set; }
    public Attachment? Attachment { get; private set; }

    /// <summary>Name of the shown attachment, kept so a new skin can supply its own version of it.</summary>
    public string? AttachmentName => _attachmentName;

    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
    }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        SetAttachmentName(Data.AttachmentName, force: true);
    }

    /// <summary>Shows the attachment with this name from the skin (or the default skin); null or an unknown name shows nothing.</summary>
    public void SetAttachmentName(string? name) => SetAttachmentName(name, force: false);

    internal void SetAttachmentName(string? name, bool force)
    {
        if (!force && ReferenceEquals(name, _attachmentName)) return;
        _attachmentName = name;
        Attachment = name is null ? null : Skeleton.GetAttachment(Data.Index, name);
    }

    /// <summary>Shows a given attachment directly (not through the skin).</summary>
    public void SetAttachment(Attachment? attachment)
    {
        Attachment = attachment;
        _attachmentName = attachment?.Name;
    }

    public override string ToString() => Name;
}
