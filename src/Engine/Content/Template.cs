using System.Numerics;
using Glimward.Engine.Core;

namespace Glimward.Engine.Content;

/// <summary>
/// A recipe for an object tree, authored in code. Instantiating builds the tree, then wakes every component of
/// its active objects (Awake, OnEnable) before returning.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> _build;

    public string Name { get; }
    public bool UI { get; }

    /// <param name="name">Name of the root object.</param>
    /// <param name="build">Adds components and children to the given root.</param>
    /// <param name="ui">Whether the root has a rect transform.</param>
    public Template(string name, Action<GameObject> build, bool ui = false)
    {
        Name = name;
        _build = build;
        UI = ui;
    }

    public GameObject Instantiate(Transform? parent = null) => Build(parent, null, null);

    public GameObject Instantiate(Transform? parent, Vector3 position, Quaternion rotation) =>
        Build(parent, position, rotation);

    private GameObject Build(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var world = World.Current;
        world.SuspendWake();
        GameObject root;
        try
        {
            root = new GameObject(Name, parent, UI) { SourceTemplate = this };
            _build(root);
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
        }
        finally { world.ResumeWake(); }
        return root;
    }
}
