using System.Collections.Concurrent;

namespace Glimward.Engine.Content;

/// <summary>Content by resource path (templates, materials, clips), registered once per process by the content.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, object> Registry = new();

    public static void Register(string path, object resource) => Registry[path] = resource;

    /// <summary>The resource at <paramref name="path"/>, or null when none of that type is registered.</summary>
    public static T? Load<T>(string path) where T : class => Registry.TryGetValue(path, out var r) ? r as T : null;

    public static bool Contains(string path) => Registry.ContainsKey(path);

    public static IEnumerable<string> Paths => Registry.Keys;
}
