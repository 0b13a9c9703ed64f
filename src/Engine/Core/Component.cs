namespace Glimward.Engine.Core;

/// <summary>A part of a <see cref="GameObject"/>. Components are added with <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    internal bool _awoken;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }
    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public World World => GameObject.World;

    internal void Attach(GameObject go) => _gameObject = go;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Runs once, when the component first becomes part of an active object.</summary>
    internal virtual void InternalAwake() { }
    internal virtual void InternalActivated() { }
    internal virtual void InternalDeactivated() { }
    internal virtual void InternalDestroy() { }

    /// <summary>The engine's description of a component: its object's name and its full type name.</summary>
    public override string ToString() =>
        _gameObject is null ? $"({GetType().FullName})" : $"{_gameObject.Name} ({GetType().FullName})";
}
