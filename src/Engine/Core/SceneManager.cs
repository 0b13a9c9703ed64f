using System.Collections.Concurrent;

namespace Glimward.Engine.Core;

/// <summary>
/// Scenes by name. A load replaces the active scene: its objects are destroyed, the new scene is built
/// (its components wake once the whole scene exists). Objects in the persistent scene live on.
/// </summary>
public sealed class SceneManager
{
    private static readonly ConcurrentDictionary<string, Action> Registry = new();
    private readonly World _world;
    private readonly List<SceneLoadOperation> _pending = new();

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    internal SceneManager(World world)
    {
        _world = world;
        ActiveScene = new Scene("Untitled");
        PersistentScene = new Scene("DontDestroyOnLoad", persistent: true);
    }

    /// <summary>Registers the builder of a scene; content does this once per process.</summary>
    public static void Register(string name, Action build) => Registry[name] = build;
    public static bool IsRegistered(string name) => Registry.ContainsKey(name);
    public static IEnumerable<string> RegisteredNames => Registry.Keys;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public SceneLoadOperation LoadScene(string name) => Queue(name, 0);

    /// <summary>Replaces the active scene at the end of the next frame.</summary>
    public SceneLoadOperation LoadSceneAsync(string name) => Queue(name, 1);

    private SceneLoadOperation Queue(string name, int frames)
    {
        if (!Registry.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        var op = new SceneLoadOperation(name, frames);
        _pending.Add(op);
        return op;
    }

    /// <summary>Builds a scene at once; hosts use it to boot, outside the frame loop.</summary>
    public Scene LoadSceneNow(string name)
    {
        if (!Registry.TryGetValue(name, out var build)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        foreach (var root in ActiveScene._roots.ToArray()) _world.DestroyImmediate(root);
        ActiveScene.IsLoaded = false;
        var scene = new Scene(name);
        ActiveScene = scene;
        _world.SuspendWake();
        try { build(); }
        finally { _world.ResumeWake(); }
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    internal void ProcessPending()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var op = _pending[i];
            if (op.FramesLeft-- > 0) continue;
            _pending.RemoveAt(i--);
            LoadSceneNow(op.SceneName);
            op.Complete();
        }
    }

    internal IEnumerable<Scene> Loaded
    {
        get { yield return ActiveScene; yield return PersistentScene; }
    }

    internal void AddRoot(GameObject go, Scene? preferred = null)
    {
        var scene = preferred is { IsLoaded: true } ? preferred : ActiveScene;
        scene._roots.Add(go);
        go._scene = scene;
    }

    internal void RemoveRoot(GameObject go)
    {
        go._scene?._roots.Remove(go);
        go._scene = null;
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root._scene == PersistentScene) return;
        RemoveRoot(root);
        AddRoot(root, PersistentScene);
    }

    internal int RootIndex(GameObject go) => go._scene?._roots.IndexOf(go) ?? -1;

    internal void SetRootIndex(GameObject go, int index)
    {
        var roots = go._scene?._roots;
        if (roots is null) return;
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }
}
