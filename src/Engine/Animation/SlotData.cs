using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>A drawing place on a bone; slots draw in their index order unless a draw order key changes it.</summary>
public sealed class SlotData
{
    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    public Color Color { get; internal set; } = Color.White;

    /// <summary>The attachment shown in the setup pose, looked up by name in the skin; null shows nothing.</summary>
    public string? AttachmentName { get; internal set; }

    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public override string ToString() => Name;
}
