using Glimward.Engine.Core;

namespace Glimward.Engine.Input;

/// <summary>Depth-first (drawing) order of two transforms: parents before children, siblings by index, the active scene first.</summary>
public static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/> in a depth-first walk.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        var x = a;
        var y = b;
        while (da > db) { x = x.Parent!; da--; }
        while (db > da) { y = y.Parent!; db--; }
        if (x == y) return Depth(a) < Depth(b) ? -1 : 1; // one is the other's ancestor
        while (x.Parent != y.Parent) { x = x.Parent!; y = y.Parent!; }
        if (x.Parent is not null)
            return x.Parent._children.IndexOf(x).CompareTo(x.Parent._children.IndexOf(y));
        return RootRank(x).CompareTo(RootRank(y));
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }

    private static long RootRank(Transform root)
    {
        var go = root.GameObject;
        var scene = go.Scene;
        long sceneRank = scene is null ? 2 : scene.IsPersistent ? 1 : 0;
        return sceneRank * int.MaxValue + root.GetSiblingIndex();
    }
}
