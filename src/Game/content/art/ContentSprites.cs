using System.Reflection;
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

/// <summary>
/// Every picture the content keeps in a static field (levels, karma, weapons, the prisoner, menus), for the
/// window to draw ahead while the first scene plays. Pictures made per character stay drawn on first use.
/// </summary>
public static class ContentSprites
{
    public static List<Sprite> All()
    {
        var found = new List<Sprite>();
        var seen = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(ContentSprites).Assembly.GetTypes())
        {
            if (type.Namespace is not { } ns || !ns.StartsWith("Tavrel.Content", StringComparison.Ordinal) || type.ContainsGenericParameters) continue;
            foreach (var field in type.GetFields(Statics))
            {
                try
                {
                    var sprite = field.GetValue(null) switch
                    {
                        Lazy<Sprite> lazy => lazy.Value,
                        Sprite s => s,
                        _ => null,
                    };
                    if (sprite is not null && seen.Add(sprite)) found.Add(sprite);
                }
                catch (Exception e) when (e is TargetInvocationException or TypeInitializationException or InvalidOperationException) { }
            }
        }
        return found;
    }
}
