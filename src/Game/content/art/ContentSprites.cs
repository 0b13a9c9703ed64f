using System.Reflection;
using Glimward.Engine.Rendering;

namespace Tavrel.Content.Art;

/// <summary>
/// Every picture the content keeps in a static field (levels, karma, weapons, the prisoner, menus) and the body
/// parts of every character look kept in one, for the window to draw ahead while the first scene plays. Looks
/// made on the spot are drawn on first use.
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
                    switch (field.GetValue(null))
                    {
                        case Lazy<Sprite> lazy: Add(lazy.Value); break;
                        case Sprite s: Add(s); break;
                        case Characters.CharacterLook look: foreach (var part in Characters.HumanoidRig.SkinOf(look).Sprites()) Add(part); break;
                        // a picture in stages (a sheet filling up, a bed being picked) keeps one per stage
                        case IEnumerable<Lazy<Sprite>> stages: foreach (var l in stages) Add(l.Value); break;
                        case IEnumerable<Sprite> sprites: foreach (var x in sprites) Add(x); break;
                    }
                }
                catch (Exception e) when (e is TargetInvocationException or TypeInitializationException or InvalidOperationException) { }
            }
        }
        return found;

        void Add(Sprite? sprite)
        {
            if (sprite is not null && seen.Add(sprite)) found.Add(sprite);
        }
    }
}
