namespace Glimward.Engine.Core;

/// <summary>Base of everything that lives in a world and can be destroyed: objects and their components.</summary>
public abstract class EngineObject
{
    internal bool _destroyed;
    internal bool _destroyQueued;

    /// <summary>False once the object has been destroyed (at the end of the frame that asked for it).</summary>
    public bool IsAlive => !_destroyed;

    /// <summary>True when <paramref name="obj"/> is set and not destroyed; the game's "live" check.</summary>
    public static bool Exists(EngineObject? obj) => obj is not null && !obj._destroyed;

    public abstract string Name { get; set; }

    /// <summary>Destroys an object (with its children) or a component at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj._destroyed || obj._destroyQueued) return;
        obj._destroyQueued = true;
        World.Current.QueueDestroy(obj);
    }

    /// <summary>Destroys an object (with its children) or a component at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds)
    {
        if (delaySeconds <= 0f) { Destroy(obj); return; }
        if (obj is null) return;
        World.Current.Routines.StartGlobal(DestroyLater(obj, delaySeconds));
    }

    private static System.Collections.IEnumerator DestroyLater(EngineObject obj, float seconds)
    {
        yield return new Routines.WaitForSeconds(seconds);
        Destroy(obj);
    }

    /// <summary>Keeps a root object (and its children) alive when a scene replaces the current one.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go is null || go._destroyed) return;
        World.Current.Scenes.MoveToPersistent(go.Transform.Root.GameObject);
    }

    /// <summary>Builds a new object tree from a template; its components wake inside this call.</summary>
    public static GameObject Instantiate(Content.Template template, Transform? parent = null) =>
        template.Instantiate(parent);

    /// <summary>Builds a new object tree from a template at a world position and rotation.</summary>
    public static GameObject Instantiate(Content.Template template, System.Numerics.Vector3 position,
        System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var go = template.Instantiate(parent, position, rotation);
        return go;
    }

    /// <summary>A copy of an object made from a template: the template is built again.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        if (original.SourceTemplate is null)
            throw new InvalidOperationException($"'{original.Name}' was not built from a template and cannot be copied");
        return original.SourceTemplate.Instantiate(parent);
    }

    /// <summary>The first live component of type T on an active object of the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FindObjectOfType<T>(includeInactive);

    /// <summary>Every live component of type T in the loaded scenes, in hierarchy order.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FindObjectsOfType<T>(includeInactive);
}
