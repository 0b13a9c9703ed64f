namespace Glimward.Engine.Animation;

/// <summary>A bone's name, parent and setup pose (parent space; degrees counter-clockwise, skeleton units).</summary>
public sealed class BoneData
{
    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }
    public float X { get; internal set; }
    public float Y { get; internal set; }
    public float Rotation { get; internal set; }
    public float ScaleX { get; internal set; } = 1f;
    public float ScaleY { get; internal set; } = 1f;

    /// <summary>Length along the bone's x axis; informational (tools, tip position).</summary>
    public float Length { get; internal set; }

    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public override string ToString() => Name;
}
