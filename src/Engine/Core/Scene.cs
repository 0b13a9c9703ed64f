namespace Glimward.Engine.Core;

/// <summary>A named set of root objects. The persistent scene holds objects that survive scene changes.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> _roots = new();

    public string Name { get; }
    public bool IsPersistent { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<GameObject> RootObjects => _roots;

    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        IsPersistent = persistent;
    }

    public override string ToString() => Name;
}
