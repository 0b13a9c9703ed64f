/*
 * Searches by walking the hierarchy: ForEachObject goes through the loaded scenes' roots and Visit
 * recurses into children, parent first. The finders pass it a closure that collects matches. A
 * visitor cannot stop the walk, so single-result finders keep the first match and ignore later
 * ones.
 */
namespace Glimward.Engine.Core;

/// <summary>Finding objects and components across the loaded scenes, in hierarchy order.</summary>
public sealed partial class World
{
    /// <summary>Every object of the loaded scenes, depth first, roots in scene order (active scene first).</summary>
    public void ForEachObject(Action<GameObject> visit, bool includeInactive = true)
    {
        foreach (var scene in Scenes.Loaded)
        {
            var roots = scene._roots;
            for (int i = 0; i < roots.Count; i++) Visit(roots[i], visit, includeInactive);
        }
    }

    private static void Visit(GameObject go, Action<GameObject> visit, bool includeInactive)
    {
        // Skipping an inactive object skips its whole subtree, which is inactive as well.
        if (go._destroyed || (!includeInactive && !go.ActiveInHierarchy)) return;
        visit(go);
        var children = go.Transform._children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].GameObject, visit, includeInactive);
    }

    public GameObject? FindByName(string name)
    {
        int slash = name.IndexOf('/');
        if (slash >= 0)
        {
            // "Canvas/Panel/Title" finds the first active Canvas at any depth, then follows
            // Panel/Title by child names, where inactive children also match.
            var root = FindByName(name[..slash]);
            return root?.Transform.Find(name[(slash + 1)..])?.GameObject;
        }
        GameObject? found = null;
        ForEachObject(go => { if (found is null && go.Name == name) found = go; }, includeInactive: false);
        return found;
    }

    public GameObject? FindByTag(string tag)
    {
        GameObject? found = null;
        ForEachObject(go => { if (found is null && go.Tag == tag) found = go; }, includeInactive: false);
        return found;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        T? found = null;
        ForEachObject(go => { if (found is null) found = go.GetComponent<T>(); }, includeInactive);
        return found;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        ForEachObject(go =>
        {
            // One object can add several matches. A component being destroyed may still be listed,
            // hence the flag check.
            foreach (var c in go._components) if (c is T t && !c._destroyed) result.Add(t);
        }, includeInactive);
        return result;
    }
}
