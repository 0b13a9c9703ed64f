namespace Glimward.Engine.Rendering;

/// <summary>Named sorting layers, drawn in the order they were registered; "Default" always exists first.</summary>
public static class SortingLayers
{
    private static readonly object Gate = new();
    private static readonly List<string> Names = new() { "Default" };

    /// <summary>Adds a layer drawn above the existing ones (idempotent); returns its id.</summary>
    public static int Register(string name)
    {
        lock (Gate)
        {
            int i = Names.IndexOf(name);
            if (i >= 0) return i;
            Names.Add(name);
            return Names.Count - 1;
        }
    }

    public static int IdOf(string name)
    {
        lock (Gate)
        {
            int i = Names.IndexOf(name);
            return i >= 0 ? i : Register(name);
        }
    }

    public static string NameOf(int id)
    {
        lock (Gate) return id >= 0 && id < Names.Count ? Names[id] : "Default";
    }

    /// <summary>Draw rank of a layer: ids are ranks, registration order is draw order.</summary>
    public static int RankOf(int id) => id;
}
