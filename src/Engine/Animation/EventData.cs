namespace Glimward.Engine.Animation;

/// <summary>A named animation event with its default payload.</summary>
public sealed class EventData
{
    public string Name { get; }
    public int Int { get; internal set; }
    public float Float { get; internal set; }
    public string? String { get; internal set; }

    internal EventData(string name) => Name = name;

    public override string ToString() => Name;
}
